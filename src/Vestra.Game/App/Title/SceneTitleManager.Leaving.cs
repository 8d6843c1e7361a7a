/*
 * Decides which scene the title hands over to and prepares what that scene needs. The step of
 * STATE_GOTO_SELECT_QUEST calls ChooseDestination, which either sends inherited units to the
 * server and comes back, or refreshes the roster and picks the next state. A newcomer's first
 * stage is selected and requested before STATE_GOTO_GAME, and leftover ticket items are converted
 * before STATE_GOTO_QUEST_SELECT. Both of these final states start the fade and waitObject's timer
 * on entry, and load their scene from the step once the timer has run out.
 */
using static Vestra.Game.ConnectObject;
using static Vestra.Game.GeneralParamData.ParamKey;

namespace Vestra.Game;

// Where the title leads: a suspended battle, the first stage, or the hub.
public sealed partial class SceneTitleManager
{
    static StateActions<SceneTitleManager, int>[] LeavingStates() =>
        [
            new(STATE_GOTO_SELECT_QUEST, Step: c => c.ChooseDestination()),
            new(STATE_GAME_START_CONNECT, Enter: c => c.EnterFirstStageRequest(), Step: c => c.PollFirstStageRequest()),
            new(
                STATE_GOTO_GAME,
                Enter: c => c.BeginLeaving(),
                Step: c => c.AfterTimer(() => SceneTransition_2.LoadLevel(DefineData.SCENE_BATTLE_FIELD))
            ),
            new(
                STATE_GOTO_QUEST_SELECT,
                Enter: c => c.BeginLeavingForHub(),
                Step: c => c.AfterTimer(() => SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT))
            ),
            new(
                STATE_CONNECT_UNIT_SAVE,
                Enter: c => c.Request(CONNECT_ID_UNIT_INFO_SAVE, indicator: true),
                Step: c => c.AfterRequest(STATE_GOTO_SELECT_QUEST)
            ),
            new(
                STATE_DEBUG_TICKET_CHANGE,
                Enter: c => c.ConvertTickets(),
                Step: c => c.AfterRequest(STATE_GOTO_QUEST_SELECT)
            ),
        ];

    const float LeaveTime = 0.5f;

    /// <summary>Reloads the units from the store, and gives a player who has none the first one.</summary>
    public static void PrepareRoster()
    {
        var units = User.LoadUnitData(true);
        if (units.Count == 0)
        {
            User.firstUnit();
            User.Save(false);
        }
        // Raises the index past the highest dataId in the list and does not lower it: ids 3 and 7
        // give 8, so an index of 5 becomes 8 while 12 stays 12. DefaultIfEmpty makes an empty list
        // give 0, where Max alone would throw.
        var next = User.unitList.Select(unit => unit.dataId + 1).DefaultIfEmpty().Max();
        User.unitDataIdIndex = Math.Max(User.unitDataIdIndex, next);
    }

    /// <summary>Makes a stage of the main story the one to be played, and reads its file.</summary>
    public static void SelectMainStage(int chapterId, QuestMainMasterData.SectionData section)
    {
        Global.selectQuestTypeId = GlobalData.QUEST_TYPE_MAIN;
        (Global.selectChapterId, Global.selectStageId) = (chapterId, section.id);
        Global.selectStageDataId = section.resName;
        Global.stageData = new();
        Global.stageData.Load(section.resName);
    }

    void ChooseDestination()
    {
        // A successful save leads back to this method, so the rest of it is reached only once
        // OLD_DATA_FLG no longer reads 1.
        if (GeneralParamData.Get.GetParam(OLD_DATA_FLG) == 1)
        {
            inheritOldAppInputWindow.InheritChangeData();
            setState(STATE_CONNECT_UNIT_SAVE);
            return;
        }
        PrepareRoster();
        var isNewcomer = GeneralParamData.Get.GetParam(FIRST_STAGE_STATE) == GeneralParamData.DEFAULT_PARAM;
        // The order decides. A refused battle is tested before a suspended one, so that it is not
        // entered, and a suspended battle wins over the first stage. The tickets come last but
        // one, with -1 meaning that no such item was found.
        setState(
            SuspendRecord.IsRefused(withStage: true) ? STATE_INTERRUPT_REFUSED
            : HasSuspendedBattle ? STATE_GOTO_GAME
            : isNewcomer ? STATE_GAME_START_CONNECT
            : User.checkHaveItem(DefineData.ITEM_TYPE_ITEM, DefineData.TICKET_ITEM_ID) != -1 ? STATE_DEBUG_TICKET_CHANGE
            : STATE_GOTO_QUEST_SELECT
        );
    }

    void EnterFirstStageRequest()
    {
        // Both lists need at least one entry, as index 0 throws on an empty one.
        var chapter = QuestMainMasterData.Instance.GetChapterList(true, true)[0];
        SelectMainStage(chapter.id, chapter.GetSectionList()[0]);
        Request(CONNECT_ID_STAGE_START);
    }

    void PollFirstStageRequest()
    {
        if (!connectObject.checkFinish())
            return;
        if (!connectObject.Succeeded && Device.IsDebugBuild)
            Log.Info(
                connectObject.connectResult != CONNECT_RESULT_SUCCESS
                    ? $"STATE_GAME_START_CONNECT getConnectResult:{connectObject.connectResult}"
                    : $"STATE_GAME_START_CONNECT getResultState:{connectObject.result_status}"
            );
        // A failure enters the same state again, which selects the stage anew and sends another
        // request, without a limit on the tries.
        setState(connectObject.Succeeded ? STATE_GOTO_GAME : STATE_GAME_START_CONNECT);
    }

    void ConvertTickets()
    {
        // Hunt tickets were once items; they are a count now. Every one deleted becomes a ticket, those that a unit
        // holds in hand as well as those in the storage, and the server counts each item gone from the set the same way.
        User.setTicketNumber(
            User.getTicketNumber() + User.getBothAllItemCounter(DefineData.ITEM_TYPE_ITEM, DefineData.TICKET_ITEM_ID)
        );
        // The items must be counted before this: 3 tickets and 2 items make 5, whereas deleting
        // first would leave 3.
        User.deleteBothAllItem(DefineData.ITEM_TYPE_ITEM, DefineData.TICKET_ITEM_ID);
        RequestAlone(CONNECT_ID_EXEC_SAVE).execSaveOptions =
            ExecSaveOptions.GAME | ExecSaveOptions.UNIT_DATA | ExecSaveOptions.BOX_ITEM;
    }

    void BeginLeavingForHub()
    {
        Global.selectQuestTypeId = GlobalData.QUEST_TYPE_MAIN;
        Global.SetChapterSectionId();
        BeginLeaving();
    }

    void BeginLeaving()
    {
        fade.fadeIn();
        connectInfoLabel.Active = zuneiObject.Active = false;
        // The step of either leaving state polls this timer through AfterTimer, which gives the
        // fade time to show before the scene is replaced.
        waitObject.setTime(LeaveTime);
    }
}
