/*
 * Builds the body of a request and remembers what went into it. getParamData starts with the user
 * block and the general parameters, lays the fields that OwnFields picks for the connect id over
 * them, and packs the result. The values come from fields of this object and from GlobalData and
 * UserVestraData, read at the moment of building, so callers must set them and connectId first.
 * Building also changes state: it lowers getGeneralParamFlg, and a stage start clears flags in
 * GlobalData. sentFields outlives the packing, because the intake of the reply asks SentSaveSet
 * whether a save went out.
 */
using Fields = System.Collections.Generic.Dictionary<string, object?>;
using Part = System.Collections.Generic.KeyValuePair<string, object?>;

namespace Vestra.Game;

// The body of a request: the common block, and the fields of each connect id as its request type writes them, with the
// save set in its place. docs/protocol.md describes it.
public sealed partial class ConnectObject
{
    /// <summary>Newer than any release of the older edition, whose server would otherwise demand an update.</summary>
    const string OlderEditionAppVersion = "9.9.9";

    /// <summary>The packed body, null until the first attempt.</summary>
    public byte[]? paramData;

    public Dictionary<string, string> postHeader = [];

    /// <summary>
    /// The last body before packing, replaced at each build. TakeSuccess needs it through
    /// SentSaveSet: a result other than OK that comes with a roster is taken as a refused save only
    /// if this body held one.
    /// </summary>
    Fields? sentFields;

    /// <summary>The last body built carried the save set.</summary>
    bool SentSaveSet => sentFields?.ContainsKey(nameof(SaveSetFields.game)) == true;

    /// <summary>
    /// Set by TakeQuestInfo from a reply and kept until another reply brings a new one; item use,
    /// stamina, persuasion and the stage's end send it back.
    /// </summary>
    static string? StageToken => UserVestraData.Get().stageTokenId;

    /// <summary>Builds and packs the body, and fills in the header.</summary>
    public byte[] getParamData()
    {
        // Set by key, not with Add, so that building a second time replaces the entry instead of
        // throwing.
        postHeader["User-Agent"] = $"{Device.OperatingSystem}; {Device.Model}; {GlobalData.Get().app_version}";
        // A new map for each build, so that a save set from the last body cannot linger and make
        // SentSaveSet true for this one.
        sentFields = new() { ["user"] = UserBlock(), ["get_general_param_flg"] = getGeneralParamFlg ? 1 : 0 };
        // The request for general parameters holds for one body: the next build sends 0 unless the
        // flag is raised again.
        getGeneralParamFlg = false;
        GeneralParamData.Get.SetFormData(sentFields);
        // Laid on last and by key, so where a name is already in the body the connect id's own
        // value wins.
        foreach (var (key, value) in OwnFields())
            sentFields[key] = value;
        return new BoxingPacker().Pack(sentFields);
    }

    /// <summary>
    /// Types "1" to "4" each act on the message in get_message_id; the list, type "0", is built
    /// without this helper because it names none.
    /// </summary>
    static GetMessage Message(string type) => new(type, get_message_id);

    static ExecFriend Friend(int type) => new(targetUserId, type);

    /// <summary>
    /// Actions that need no value, such as 2, 3, 9 and 41, send 0.
    /// </summary>
    static ExecDebugTool DebugTool(int action, int value = 0) => new(action, value);

    /// <summary>Doubles the purse, by 1000 at least and no further than its cap.</summary>
    static int DebugSilver(int held) =>
        held <= 1000 ? 1000
        : held < UserVestraData.MAX_MONEY_HAND / 2 ? held
        : UserVestraData.MAX_MONEY_HAND - held;

    Fields UserBlock()
    {
        var (global, user) = (GlobalData.Get(), UserVestraData.Get());
        var block = new Fields { ["term_id"] = global.uuid };
        // For these four ids the key "user_id" is left out altogether, not sent as null; term_id
        // still goes with them.
        var anonymous =
            connectId
            is CONNECT_ID_GET_MASTER
                or CONNECT_ID_GET_USER_CHECK
                or CONNECT_ID_GET_MASTER_01
                or CONNECT_ID_GET_MASTER_02;
        if (!anonymous)
            block["user_id"] = user.userId;
        block["ver_user"] = user.ver_user;
        block["user_os"] = DefineData.osInfo;
        // Only this field gives the other version: the User-Agent header carries the real
        // app_version for this connect id too.
        block["ver_app"] = connectId == CONNECT_ID_EXEC_INHERIT_NEXT ? OlderEditionAppVersion : global.app_version;
        return block;
    }

    /// <summary>
    /// Ids that are not listed fall to GivenFields, so a new request type needs no line here if its
    /// caller fills dicSendParam.
    /// </summary>
    IEnumerable<Part> OwnFields() =>
        connectId switch
        {
            CONNECT_ID_UNIT_INFO_SAVE or CONNECT_ID_EXEC_SAVE => SaveSet(),
            CONNECT_ID_STAGE_START => StageStart().Fields(SaveSet()),
            CONNECT_ID_STAGE_CLEAR => StageEnd(),
            CONNECT_ID_ITEM_USE => new ExecItemUse(
                exec_gold_value,
                exec_item_use_item,
                StageToken,
                exec_item_use_turn_num,
                exec_item_use_dead_unit_id
            ).Fields(),
            CONNECT_ID_ACT_PAY => new ExecStamina(StageToken, exec_stamina_action, exec_stamina_value).Fields(),
            CONNECT_ID_EXEC_PERSUADE => new ExecPersuade(
                exec_persuade_target_unit_id,
                StageToken,
                1,
                exec_persuade_price_id
            ).Fields(),
            CONNECT_ID_MESSAGE_GET => new GetMessage("0").Fields(),
            CONNECT_ID_MESSAGE_GET_SINGLE => Message("1").Fields(),
            CONNECT_ID_MESSAGE_PROTECT_SET => Message("2").Fields(),
            CONNECT_ID_MESSAGE_PROTECT_CANCEL => Message("3").Fields(),
            CONNECT_ID_MESSAGE_DELETE => Message("4").Fields(),
            CONNECT_ID_CHARGE_MONEY => DebugTool(exec_charge_action, exec_charge_value).Fields(),
            CONNECT_ID_DEBUG_QUEST_INIT => DebugTool(3).Fields(),
            CONNECT_ID_DEBUG_QUEST_OPEN => DebugTool(2).Fields(),
            CONNECT_ID_DEBUG_ALL_DELETE => DebugTool(9).Fields(),
            CONNECT_ID_DEBUG_RANKUP => DebugTool(11, 1).Fields(),
            CONNECT_ID_DEBUG_ADD_MONEY => DebugTool(21, DebugSilver(UserVestraData.Get().getMoneyHand())).Fields(),
            CONNECT_ID_DEBUG_MAIN_QUEST_MOVE => DebugTool(31, exec_debug_select_story).Fields(),
            CONNECT_ID_DEBUG_UNIT_DELETE => DebugTool(41).Fields(SaveSet()),
            CONNECT_ID_DEBUG_SUB_QUEST_MOVE => new ExecDebugTool(51, null, exec_debug_select_substory).Fields(),
            CONNECT_ID_CHECK_NAME => new ExecCheckWord(1, exec_check_word_name).Fields(),
            CONNECT_ID_GET_FRIEND_LIST => new GetFriend(0).Fields(),
            CONNECT_ID_GET_FRIEND_REQUEST_LIST => new GetFriend(1).Fields(),
            CONNECT_ID_GET_FRIEND_APPROVAL_LIST => new GetFriend(2).Fields(),
            CONNECT_ID_EXEC_FRIEND_REQUEST_POST => Friend(1).Fields(),
            CONNECT_ID_EXEC_FRIEND_REQUEST_CANCEL => Friend(2).Fields(),
            CONNECT_ID_EXEC_FRIEND_REQUEST_NG => Friend(3).Fields(),
            CONNECT_ID_EXEC_FRIEND_REQUEST_OK => Friend(10).Fields(),
            CONNECT_ID_EXEC_FRIEND_CANCEL => Friend(20).Fields(),
            CONNECT_ID_GET_STATUS_TARGET => new GetStatusTarget(targetUserId, 1).Fields(),
            CONNECT_ID_EXEC_CODE_INPUT => new ExecCodeInput(exec_code_input_code).Fields(),
            _ => GivenFields(),
        };

    /// <summary>
    /// Has a side effect beyond the fields it returns: each build of a stage start body resets the
    /// flags below.
    /// </summary>
    ExecQuestBegin StageStart()
    {
        var global = GlobalData.Get();
        // TakeQuestInfo writes a clear flag only when the reply carries it, so without this reset
        // a flag from the last stage would still stand after this one.
        global.chapter_clear_flag = global.section_clear_flag = global.quest_select_section_clear_flag = 0;
        // The quest type counts from 0 here and from 1 in the request: type 0 is sent as 1.
        return new(global.selectQuestTypeId + 1, global.selectStageId, "1");
    }

    IEnumerable<Part> StageEnd()
    {
        // Going on to the next stage and going home both send "3" and differ only in the save set,
        // which goes with the way home. The turn number goes with "1" alone. Any other flag value
        // sends no result, no turn and no save.
        var (result, turn, saved) = GlobalData.Get().selectStageClearFlag switch
        {
            GlobalData.STAGE_RESULT_CLEAR => ("1", exec_item_use_turn_num, true),
            GlobalData.STAGE_RESULT_NOT_CLEAR => ("2", (int?)null, false),
            GlobalData.STAGE_RESULT_CLEAR_NEXT => ("3", null, false),
            GlobalData.STAGE_RESULT_CLEAR_HOME => ("3", null, true),
            _ => (null, null, false),
        };
        // The token and the three records go with every result, a stage not cleared included; only
        // the save set depends on it.
        return new ExecQuestFinish(StageToken, result, turn, record_1, record_2, record_3).Fields(
            saved ? SaveSet() : null
        );
    }

    /// <summary>What the caller gave, with the save set when its request carries one, or nothing without it.</summary>
    /// <exception cref="InvalidOperationException">The caller's request is not one that the connect id sends.</exception>
    IEnumerable<Part> GivenFields()
    {
        // No given request is a valid case: the body then holds just the common block and the
        // general parameters.
        if (dicSendParam is not { } given)
            return [];
        // Keeps a request that was set for one connect id from going out under another: its path
        // must be the one listed for the current id. The exception comes before packing, so no
        // body is returned.
        if (given.Path != DefineData.postScoreURL_option[connectId])
            throw new InvalidOperationException($"{given.GetType().Name} is not sent as connect id {connectId}.");
        // The request type itself says whether it carries the save; SaveSet is not called
        // otherwise, and so setPostUnitData does not run.
        return given.Fields(given.CarriesSaveSet ? SaveSet() : null);
    }

    /// <summary>
    /// Turns the pairs of setPostUnitData into the key and value form that the request types and
    /// the merge in getParamData work with.
    /// </summary>
    IEnumerable<Part> SaveSet() => setPostUnitData().Select(part => new Part(part.Item1, part.Item2));
}
