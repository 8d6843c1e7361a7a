using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Vestra.Game;

// The body of a request: the common block and the fields of each connect id. docs/protocol.md describes it.
public sealed partial class ConnectObject
{
    /// <summary>Newer than any release of the older edition, whose server would otherwise demand an update.</summary>
    const string OlderEditionAppVersion = "9.9.9";

    /// <summary>The ids that pass on fields of <see cref="dicSendParam"/>, and send nothing of their own without it.</summary>
    static readonly Dictionary<int, CallerFields> CallerFieldsById = new()
    {
        [CONNECT_ID_GET_RANKING] = new(SaveSet: false, "ranking_id"),
        [CONNECT_ID_EXEC_HUNT] = new(
            SaveSet: true,
            "id hunt_id class_id get_item_type get_item_id charm get_unit_id first_exec_flg ticket_exec_flg"
        ),
        [CONNECT_ID_EXEC_CHANGE_ITEM] = new(
            SaveSet: true,
            "data_id change_id unit_id rare level get_item_type get_item_id"
        ),
        [CONNECT_ID_EXEC_MIX] = new(
            SaveSet: true,
            "mix_id get_weapon_id price_type price"
                + string.Concat(Enumerable.Range(1, 5).Select(k => $" mat_{k}_type mat_{k}_id mat_{k}_num"))
                + " used_gold_flg"
        ),
        [CONNECT_ID_EXEC_WEAPON_REAPIR] = new(SaveSet: true, "weapon_repair_list"),
        // A tier-up names its record beside the add-skill fields.
        [CONNECT_ID_EXEC_WEAPON_STRENGTH] = new(
            SaveSet: true,
            "result price used_gold_flg weapon_id material_id add_skill",
            OptionalKey: "strength_id"
        ),
        [CONNECT_ID_EXEC_SHOP_BUY] = new(SaveSet: true, "buy_item_list"),
        [CONNECT_ID_EXEC_SHOP_SELL] = new(SaveSet: true, "sell_item_list"),
        [CONNECT_ID_EXEC_CHANGE_CLASS] = new(
            SaveSet: true,
            "data_id unit_id before_class_id after_class_id used_item_type used_item_id price need_level"
        ),
        [CONNECT_ID_EXEC_EVOLUTION] = new(
            SaveSet: true,
            "data_id before_unit_id after_unit_id used_item_type used_item_id price need_level"
        ),
        [CONNECT_ID_EXEC_DELIVERY] = new(SaveSet: true, "delivery_id"),
        [CONEECT_ID_GET_INHERIT] = new(SaveSet: false, "type"),
        [CONEECT_ID_EXEC_INHERIT] = new(SaveSet: false, "type inherit_code user_name"),
        [CONNECT_ID_GET_PURCHASE] = new(SaveSet: false, "item"),
        [CONNECT_ID_EXEC_PURCHASE] = new(SaveSet: false, "item receipt transaction_id"),
        [CONNECT_ID_EXEC_EVENT_INFO_READ] = new(SaveSet: false, "event_info_arr"),
        [CONNECT_ID_EXEC_REVIEW] = new(SaveSet: false, "review_id review_status review_type review_value"),
        [CONNECT_ID_EXEC_INHERIT_NEXT] = new(SaveSet: false, "inherit_code"),
        [CONNECT_ID_GET_COLLECTION] = new(SaveSet: true, "type"),
        [CONNECT_ID_EXEC_AD_MOVIE_START] = new(SaveSet: true, "target_id"),
        [CONNECT_ID_EXEC_AD_MOVIE_END] = new(SaveSet: true, "token_id result_status", OptionalKey: "get_item"),
        [CONNECT_ID_EXEC_ERROR_REPORT] = new(SaveSet: true, "type date text note"),
    };

    /// <summary>The packed body, null until the first attempt.</summary>
    public byte[]? paramData;

    public Dictionary<string, string> postHeader = [];

    Fields? sentFields;

    static string? StageToken => UserVestraData.Get().stageTokenId;

    /// <summary>Builds and packs the body, and fills in the header.</summary>
    public byte[] getParamData()
    {
        postHeader["User-Agent"] = $"{Device.OperatingSystem}; {Device.Model}; {GlobalData.Get().app_version}";
        sentFields = new() { ["user"] = UserBlock(), ["get_general_param_flg"] = getGeneralParamFlg ? 1 : 0 };
        getGeneralParamFlg = false;
        GeneralParamData.Get.SetFormData(sentFields);
        foreach (var (key, value) in OwnFields())
            sentFields[key] = value;
        return new BoxingPacker().Pack(sentFields);
    }

    static (string, object?)[] Message(string type) => [("message_type", type), ("message_id", get_message_id)];

    static (string, object?)[] Friend(int type) =>
        [(CONNECT_KEY_FRIEND_TARGET_USER_ID, targetUserId), (CONNECT_KEY_FRIEND_TARGET_TYPE, type)];

    static (string, object?)[] DebugTool(int action, int value = 0) => [("action", action), ("value", value)];

    /// <summary>Doubles the purse, by 1000 at least and no further than its cap.</summary>
    static int DebugSilver(int held) =>
        held <= 1000 ? 1000
        : held < UserVestraData.MAX_MONEY_HAND / 2 ? held
        : UserVestraData.MAX_MONEY_HAND - held;

    Fields UserBlock()
    {
        var (global, user) = (GlobalData.Get(), UserVestraData.Get());
        var block = new Fields { ["term_id"] = global.uuid };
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
        block["ver_app"] = connectId == CONNECT_ID_EXEC_INHERIT_NEXT ? OlderEditionAppVersion : global.app_version;
        return block;
    }

    IEnumerable<(string Key, object? Value)> OwnFields() =>
        connectId switch
        {
            CONNECT_ID_UNIT_INFO_SAVE or CONNECT_ID_EXEC_SAVE => setPostUnitData(),
            CONNECT_ID_STAGE_START => StageStartFields(),
            CONNECT_ID_STAGE_CLEAR => StageEndFields(),
            CONNECT_ID_ITEM_USE =>
            [
                ("used_coin", exec_gold_value),
                ("item", exec_item_use_item),
                ("token_id", StageToken),
                ("turn_num", exec_item_use_turn_num),
                ("dead_unit_id", exec_item_use_dead_unit_id),
            ],
            CONNECT_ID_ACT_PAY =>
            [
                ("token_id", StageToken),
                ("action", exec_stamina_action),
                ("value", exec_stamina_value),
            ],
            CONNECT_ID_EXEC_PERSUADE =>
            [
                ("target_unit_id", exec_persuade_target_unit_id),
                ("token_id", StageToken),
                ("result", 1),
                ("price_id", exec_persuade_price_id),
            ],
            CONNECT_ID_MESSAGE_GET => [("message_type", "0")],
            CONNECT_ID_MESSAGE_GET_SINGLE => Message("1"),
            CONNECT_ID_MESSAGE_PROTECT_SET => Message("2"),
            CONNECT_ID_MESSAGE_PROTECT_CANCEL => Message("3"),
            CONNECT_ID_MESSAGE_DELETE => Message("4"),
            CONNECT_ID_CHARGE_MONEY => DebugTool(exec_charge_action, exec_charge_value),
            CONNECT_ID_DEBUG_QUEST_INIT => DebugTool(3),
            CONNECT_ID_DEBUG_QUEST_OPEN => DebugTool(2),
            CONNECT_ID_DEBUG_ALL_DELETE => DebugTool(9),
            CONNECT_ID_DEBUG_RANKUP => DebugTool(11, 1),
            CONNECT_ID_DEBUG_ADD_MONEY => DebugTool(21, DebugSilver(UserVestraData.Get().getMoneyHand())),
            CONNECT_ID_DEBUG_MAIN_QUEST_MOVE => DebugTool(31, exec_debug_select_story),
            CONNECT_ID_DEBUG_UNIT_DELETE => [.. DebugTool(41), .. setPostUnitData()],
            CONNECT_ID_DEBUG_SUB_QUEST_MOVE => [("action", 51), ("values", exec_debug_select_substory)],
            CONNECT_ID_CHECK_NAME => [("check_type", 1), ("check_string", exec_check_word_name)],
            CONNECT_ID_GET_FRIEND_LIST => [(CONNECT_KEY_FRIEND_TARGET_TYPE, 0)],
            CONNECT_ID_GET_FRIEND_REQUEST_LIST => [(CONNECT_KEY_FRIEND_TARGET_TYPE, 1)],
            CONNECT_ID_GET_FRIEND_APPROVAL_LIST => [(CONNECT_KEY_FRIEND_TARGET_TYPE, 2)],
            CONNECT_ID_EXEC_FRIEND_REQUEST_POST => Friend(1),
            CONNECT_ID_EXEC_FRIEND_REQUEST_CANCEL => Friend(2),
            CONNECT_ID_EXEC_FRIEND_REQUEST_NG => Friend(3),
            CONNECT_ID_EXEC_FRIEND_REQUEST_OK => Friend(10),
            CONNECT_ID_EXEC_FRIEND_CANCEL => Friend(20),
            CONNECT_ID_GET_STATUS_TARGET => [(CONNECT_KEY_FRIEND_TARGET_USER_ID, targetUserId), ("get_unit_flag", 1)],
            CONNECT_ID_EXEC_CODE_INPUT => [("code", exec_code_input_code)],
            CONNECT_ID_EXEC_INHERIT_NEXT when dicSendParam != null => [("type", 1), .. GivenFields()],
            _ => GivenFields(),
        };

    List<(string, object?)> StageStartFields()
    {
        var global = GlobalData.Get();
        global.chapter_clear_flag = global.section_clear_flag = global.quest_select_section_clear_flag = 0;
        return
        [
            .. setPostUnitData(),
            ("quest_type", global.selectQuestTypeId + 1),
            ("quest_id", global.selectStageId),
            ("target_user_id", "1"),
        ];
    }

    List<(string, object?)> StageEndFields()
    {
        const string Result = "quest_result";
        (string, object?)[] outcome = GlobalData.Get().selectStageClearFlag switch
        {
            GlobalData.STAGE_RESULT_CLEAR => [.. setPostUnitData(), (Result, "1"), ("turn", exec_item_use_turn_num)],
            GlobalData.STAGE_RESULT_NOT_CLEAR => [(Result, "2")],
            GlobalData.STAGE_RESULT_CLEAR_NEXT => [(Result, "3")],
            GlobalData.STAGE_RESULT_CLEAR_HOME => [.. setPostUnitData(), (Result, "3")],
            _ => [],
        };
        return
        [
            ("token_id", StageToken),
            .. outcome,
            ("record_1", record_1),
            ("record_2", record_2),
            ("record_3", record_3),
        ];
    }

    List<(string, object?)> GivenFields()
    {
        if (dicSendParam is not { } given || !CallerFieldsById.TryGetValue(connectId, out var wanted))
            return [];
        var fields = wanted.Keys.Split(' ').Select(key => (key, given[key])).ToList();
        if (wanted.OptionalKey is { } optional && given.TryGetValue(optional, out var value))
            fields.Add((optional, value));
        return wanted.SaveSet ? [.. fields, .. setPostUnitData()] : fields;
    }

    /// <param name="Keys">The required keys in their order, with spaces between them.</param>
    sealed record CallerFields(bool SaveSet, string Keys, string? OptionalKey = null);
}
