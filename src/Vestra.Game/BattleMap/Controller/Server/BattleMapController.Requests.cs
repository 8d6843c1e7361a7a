using static Vestra.Game.DataVersionUpdateMasterData;

namespace Vestra.Game;

// What the map's requests share: sending, the offer to retry, and the server's order to leave the stage.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] RequestsStates() =>
        [
            new(STATE_CONNECT_ERROR, Enter: c => c.EnterConnectError(), Step: c => c.StepConnectError()),
            new(STATE_QUEST_STATUS_NG, Step: c => c.StepQuestStatusNg()),
            new(
                STATE_QUEST_STATUS_NG_RESET,
                Enter: c => c.EnterQuestStatusNgReset(),
                Step: c => c.StepQuestStatusNgReset()
            ),
            new(
                STATE_QUEST_STATUS_NG_SAVE,
                Enter: c => c.EnterQuestStatusNgSave(),
                Step: c => c.StepQuestStatusNgSave()
            ),
        ];

    const string UpdateMessage = "データの更新があるため\nタイトル画面へ戻ります。";
    const int StatusTextLineLength = 19;

    void Send(int connectId, bool background = false, FadeObject? dimmer = null, Loading? indicator = null) =>
        connectObject = ConnectObject.createObject(Node, connectId, dimmer, indicator, background);

    void SendShowingIndicator(int connectId) => Send(connectId, indicator: ShowConnecting());

    Loading ShowConnecting()
    {
        loadingObject = loadingObject.IfAlive() ?? Loading.CreateObject(uiPanel.Node);
        loadingObject.Node.Active = true;
        return loadingObject;
    }

    void HideConnecting() => loadingObject.IfAlive()?.Node.Active = false;

    /// <summary>Polls the state's request. It is accepted when it succeeded and the stage may go on.</summary>
    /// <param name="failed">Without it, the player is asked whether to enter this state again.</param>
    void AwaitReply(Action accepted, Action? failed = null)
    {
        if (connectObject?.checkFinish() != true)
            return;
        HideConnecting();
        if (!connectObject.Succeeded && !IsRefusedWithLeave(connectObject))
        {
            (failed ?? OfferRetry)();
            return;
        }
        leavingQuestStatus = User.checkQuestStatus();
        if (leavingQuestStatus == UserVestraData.QUEST_CHECK_GO_ON)
            accepted();
        else
            setState(STATE_QUEST_STATUS_NG);
    }

    /// <summary>
    /// A refusal that orders the stage to be left, as one of a stage the server no longer knows: asking again would be
    /// refused again at every turn.
    /// </summary>
    static bool IsRefusedWithLeave(ConnectObject request) =>
        request.connectResult == ConnectObject.CONNECT_RESULT_SUCCESS
        && User.checkQuestStatus() == UserVestraData.QUEST_CHECK_LEAVE;

    void OfferRetry() => Detour(STATE_CONNECT_ERROR, returnTo: state);

    void EnterConnectError() =>
        Ask(
            "通信エラーが発生しました\n再通信を行いますか？\n\n※再通信を行わない場合\nタイトル画面へ戻ります",
            lines: 5,
            dim: true
        );

    void StepConnectError() => OnAnswer(yes: GoBack, no: LeaveForTitle);

    void StepQuestStatusNg()
    {
        Global.selectStageClearFlag = GlobalData.STAGE_RESULT_NONE;
        var reason = User.questStatusText ?? "";
        var (text, lines, next) = leavingQuestStatus switch
        {
            UserVestraData.QUEST_CHECK_LEAVE => (reason, 0, STATE_QUEST_STATUS_NG_RESET),
            UserVestraData.QUEST_CHECK_SAVE_AND_LEAVE => (
                reason,
                reason.Length / StatusTextLineLength + 1,
                STATE_QUEST_STATUS_NG_SAVE
            ),
            UserVestraData.QUEST_CHECK_SUSPEND_TO_TITLE => (
                $"{UpdateMessage}\n\n※更新後、中断データから\n再開してください",
                5,
                STATE_QUEST_STATUS_NG_RESET
            ),
            _ => (UpdateMessage, 2, STATE_QUEST_STATUS_NG_SAVE),
        };
        if (text == "")
        {
            setState(next);
            return;
        }
        Tell(text, lines, dim: true);
        Detour(STATE_WAIT_MESSAGE, returnTo: next);
    }

    /// <summary>
    /// The store may hold some of what the stage gave already: a unit that joined before the sortie was saved, and so is
    /// a clear while its request is under way. A stage that the server has ended keeps none of it, so the roster and the
    /// storage are taken from the server's save, which holds all that the player owned when the stage began.
    /// </summary>
    void EnterQuestStatusNgReset()
    {
        User.Load(false);
        User.Save(false);
        User.logClearGetItem();
        User.logClearDeleteItem();
        if (leavingQuestStatus == UserVestraData.QUEST_CHECK_LEAVE)
            SendShowingIndicator(ConnectObject.CONNECT_ID_UNIT_INFO_GET);
    }

    void StepQuestStatusNgReset()
    {
        if (leavingQuestStatus != UserVestraData.QUEST_CHECK_LEAVE)
        {
            LeaveAsOrdered();
            return;
        }
        if (connectObject?.checkFinish() != true)
            return;
        HideConnecting();
        if (connectObject.Succeeded)
            LeaveAsOrdered();
        else
            setState(STATE_QUEST_STATUS_NG_RESET);
    }

    void EnterQuestStatusNgSave()
    {
        User.addTempItemSave();
        User.Save(false);
        SendShowingIndicator(ConnectObject.CONNECT_ID_UNIT_INFO_SAVE);
    }

    void StepQuestStatusNgSave()
    {
        if (connectObject?.checkFinish() != true)
            return;
        HideConnecting();
        if (connectObject.Succeeded)
            LeaveAsOrdered();
        else
            setState(STATE_QUEST_STATUS_NG_SAVE);
    }

    void LeaveAsOrdered()
    {
        var resumable = leavingQuestStatus == UserVestraData.QUEST_CHECK_SUSPEND_TO_TITLE;
        var updates = resumable || leavingQuestStatus == UserVestraData.QUEST_CHECK_SAVE_TO_TITLE;
        if (updates)
            foreach (
                var kind in new[] { ID_PATTERN.MASTER_DATA_ID, ID_PATTERN.ASSETBUNDLE_DATA_ID, ID_PATTERN.SAVE_DATA_ID }
            )
                DataVersionUpdateMasterData.Get.SetVersionUp(kind);
        if (!resumable)
            UserSystemData.Get().deleteInterruptStageData();
        nextSceneName = updates ? DefineData.SCENE_TITLE : DefineData.SCENE_QUEST_SELECT;
        setWaitTimeState(STATE_WAIT_SCENE_OUT, 0.4f);
    }
}
