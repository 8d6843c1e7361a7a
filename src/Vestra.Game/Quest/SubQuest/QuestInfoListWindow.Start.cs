/*
 * Takes a quest from the detail window's start button to the battle scene as a set of states.
 * OnEventQuestDetailExec picks the first state. From then on a state's Enter opens a window or
 * sends a request and leaves it in a field, and its Step polls that field and chooses the next
 * state. The Steps dereference those fields without a null check, so a state must be entered
 * through its Enter. The back state remembers which question to return to after a detour through
 * the gold purchase. Mending a shortage leads back to WAIT, not on to the request, so the next
 * press runs all the checks again.
 */
using static Vestra.Game.MenuUnlockMasterData;

namespace Vestra.Game;

// The start of a quest from its detail: the checks of action points, storage and roster in that order, the dialogs
// and purchases that mend a shortage and come back to the list, then the quest-start request and the battle field.
public sealed partial class QuestInfoListWindow
{
    /// <summary>
    /// Codes that Use hands to the item-use request to say what is being bought.
    /// </summary>
    const int ItemUseRecovery = 1;
    const int ItemUseStorage = 3;
    const int ItemUseUnitBox = 4;
    const int RoomMessageHeight = 284;
    /// <summary>
    /// Shared by the fade and the timer in EnterStartWait, so that the level loads when the fade
    /// has run its length.
    /// </summary>
    const float SceneChangeTime = 0.3f;

    static StateActions<QuestInfoListWindow, State>[] StartStates() =>
        [
            new(State.QUEST_START_CONNECT, Enter: w => w.EnterStartConnect(), Step: w => w.StepStartConnect()),
            new(
                State.QUEST_START_WAIT,
                Enter: w => w.EnterStartWait(),
                Step: w =>
                {
                    if (w.waitTime.checkWaitTime())
                        SceneTransition.LoadLevel(DefineData.SCENE_BATTLE_FIELD);
                }
            ),
            new(State.DIALOG_ACT_SHORTAGE, Enter: w => w.EnterActShortage(), Step: w => w.StepActShortage()),
            new(
                State.AD_MOVIE_WINDOW,
                Enter: w => w.myAdMovieManager?.open(1),
                Step: w =>
                {
                    // Without a manager nothing was opened, so the missing answer counts as
                    // finished and the state falls back to the list instead of hanging.
                    if (w.myAdMovieManager?.checkFinish() ?? true)
                        w.SetState(State.WAIT);
                }
            ),
            new(
                State.CONFIRM_USE_GOLD_WINDOW,
                Enter: w => w.selectWindow = QuestSelectManager.getActionRecoverySelectWindow(),
                Step: w => w.StepConfirmUseGold()
            ),
            new(
                State.JEM_BUY,
                Enter: w => w.EnterJemBuy(),
                Step: w =>
                {
                    // The back state was set by whichever question found too little gold, so that
                    // question is asked again and the balance is compared afresh.
                    if (w.jemBuyListWindow!.isFinished())
                        w.SetState(w.getBackState());
                }
            ),
            new(State.CONNECT_ACT_RECOVERY, Enter: w => w.Use(ItemUseRecovery), Step: w => w.StepActRecovery()),
            new(
                State.MESSAGE_ACT_RECOVERY,
                Enter: w => w.Tell("ＡＰが回復しました。"),
                Step: w => w.AfterMessage(w.FadeOutToWait)
            ),
            new(State.BUY_ITEM_BOX_CONFIRM, Enter: w => w.EnterItemBoxConfirm(), Step: w => w.StepBoxConfirm()),
            new(State.BUY_UNIT_BOX_CONFIRM, Enter: w => w.EnterUnitBoxConfirm(), Step: w => w.StepBoxConfirm()),
            new(
                State.GOLD_BUY_CONFIRM,
                Enter: w => w.Ask("金塊が足りません。\n購入しますか？", 2),
                Step: w => w.StepGoldBuyConfirm()
            ),
            new(State.CONNECT_BUY_ITEM_BOX, Enter: w => w.Use(ItemUseStorage), Step: w => w.StepExpansion(false)),
            new(State.CONNECT_BUY_UNIT_BOX, Enter: w => w.Use(ItemUseUnitBox), Step: w => w.StepExpansion(true)),
        ];

    /// <summary>
    /// With any other flag value a shortage skips the choice dialog and goes straight to the gold
    /// question.
    /// </summary>
    static bool OffersVideo => DefineData.FLAG_USE_AD_MOVIE is 1 or 3;

    /// <summary>
    /// Multiplies before the integer division, which drops the remainder: at 100 seconds a point
    /// and 5 points missing, 500 / 60 gives 8 minutes, where dividing first would give 5.
    /// </summary>
    static int MinutesToFull => User.oneActionRecoveryTime * (User.getActionPowerMax() - User.getActionPowerNow()) / 60;

    /// <summary>
    /// A sub-story is played through its first section only, looked up again by id. Null when no
    /// chapter is selected or its section list is empty.
    /// </summary>
    QuestSubMasterData.SectionData? SelectedStage =>
        selectChapter?.GetSectionList().FirstOrDefault() is { } first
            ? QuestSubMasterData.Get.GetSectionData(first.id)
            : null;

    /// <summary>The detail's start: the first shortage found opens its dialog, or the quest starts.</summary>
    public void OnEventQuestDetailExec()
    {
        FadeIn();
        if (SelectedStage is not { } stage)
        {
            // No dialog follows on this path, so the fade begun above has to be undone here.
            FadeOutToWait();
            return;
        }
        // Holding exactly the cost is enough: 10 points pass for a cost of 10, 9 do not. A stage
        // that costs nothing is never held back.
        if (User.getActionPowerNow() < stage.usedStamina && stage.usedStamina > 0)
        {
            SetState(OffersVideo ? State.DIALOG_ACT_SHORTAGE : State.CONFIRM_USE_GOLD_WINDOW);
            return;
        }
        var menus = MenuUnlockMasterData.Get;
        // Storage and roster count only once their menus are unlocked, and only when over the
        // limit: 50 of 50 passes, 51 does not. A player over both limits hears of storage first.
        if (menus.CheckUnlock(MenuType.CAMP) && User.getStorageItemNumber() > User.getStorageItemMax())
            TellNoRoom(
                BoxExpansionText.StorageFull(),
                User.getStorageItemMax() < DefineData.MAXNUM_BOX_ITEM ? State.BUY_ITEM_BOX_CONFIRM : State.WAIT
            );
        else if (menus.CheckUnlock(MenuType.CLASS_CHANGE) && User.getUnitNumber() > User.boxUnitMax)
            TellNoRoom(
                BoxExpansionText.UNITS_FULL,
                User.boxUnitMax < DefineData.MAXNUM_BOX_UNIT ? State.BUY_UNIT_BOX_CONFIRM : State.WAIT
            );
        else
            SetState(State.QUEST_START_CONNECT);
    }

    /// <summary>
    /// Says that there is no room, then offers to buy more; at the largest room nothing more can be bought, so the
    /// message closes back into the list.
    /// </summary>
    void TellNoRoom(string text, State afterwards)
    {
        Tell(text, RoomMessageHeight);
        setBackState(afterwards);
        SetState(State.CONFIRM_MESSAGE);
    }

    /// <summary>The quest loses its new mark and becomes the selection; the page is kept for the way back.</summary>
    void EnterStartConnect()
    {
        // Not null here: the start is requested only after SelectedStage has found a stage, which
        // needs a chapter.
        var chapter = selectChapter!;
        var progress = QuestPlayData.Get.GetSubChapter(chapter.id);
        if (progress.viewNewFlg)
        {
            progress.viewNewFlg = false;
            QuestPlayData.Get.SaveSubChapter(progress);
        }
        var global = GlobalData.Get();
        global.selectQuestTypeId = GlobalData.QUEST_TYPE_SUB;
        global.selectChapterId = chapter.id;
        // EnterStartWait reads this id back to find the data to load, so it must be set before the
        // request can succeed.
        global.selectStageId = SelectedStage!.id;
        global.barQuestPage = page;
        Request(ConnectObject.CONNECT_ID_STAGE_START);
    }

    void StepStartConnect()
    {
        if (!connectObject!.checkFinish())
            return;
        var succeeded = connectObject.Succeeded;
        connectObject = null;
        if (succeeded)
        {
            SetState(State.QUEST_START_WAIT);
            return;
        }
        // A failed start closes the list, unlike a failed purchase, which returns to it.
        FadeOut();
        SetState(State.CLOSE);
    }

    void EnterStartWait()
    {
        var global = GlobalData.Get();
        global.gameModeType = DefineData.GAME_MODE_NORMAL;
        // A sub-story is never a ranking stage, whatever the last event left.
        global.rankingStageType = DefineData.RANKING_STAGE_TYPE_NON;
        // The stage data is loaded by the section's resName, not by its id, and is in GlobalData
        // before the scene changes.
        global.selectStageDataId = QuestSubMasterData.Get.GetSectionData(global.selectStageId).resName;
        var stage = new StageData();
        stage.Load(global.selectStageDataId);
        global.stageData = stage;
        MyTween.Add(nguiFade.Node, SceneChangeTime).FadeUIWidget(1);
        waitTime.setTime(SceneChangeTime);
    }

    /// <summary>
    /// The minutes are worked out once, as the window is created; the text does not count down
    /// while it is open.
    /// </summary>
    void EnterActShortage() =>
        apRecoverySelectWindow = ApRecoverySelectWindow.CreateObject(
            GlobalData.Get().uiPanel!.Node,
            "APが不足しています\n" + "AP全回復まで " + MinutesToFull + "分\n",
            ApRecoverySelectWindow.getHeight(6),
            true
        );

    void StepActShortage()
    {
        if (!apRecoverySelectWindow!.checkFinish())
            return;
        // An answer not listed leads to the video, which fits because this dialog is opened only
        // when OffersVideo holds.
        SetState(
            apRecoverySelectWindow.getSelectButton() switch
            {
                ApRecoverySelectWindow.SELECT_BACK => State.WAIT,
                ApRecoverySelectWindow.SELECT_GOLD or 3 => State.CONFIRM_USE_GOLD_WINDOW,
                _ => State.AD_MOVIE_WINDOW,
            }
        );
    }

    void StepConfirmUseGold()
    {
        if (!selectWindow!.checkFinish())
            return;
        if (selectWindow.select != SelectWindow.SELECT_YES)
            SetState(State.WAIT);
        else if (User.chargeMoneyHand < GlobalData.Get().apRecoveryGold)
        {
            // After the purchase window the recovery question comes up again, so the player still
            // has to confirm spending the gold.
            setBackState(State.CONFIRM_USE_GOLD_WINDOW);
            SetState(State.JEM_BUY);
        }
        else
            SetState(State.CONNECT_ACT_RECOVERY);
    }

    void EnterJemBuy()
    {
        jemBuyListWindow = JemBuyListWindow.CreateObject(GlobalData.Get().uiPanel!.Node, null, true);
        jemBuyListWindow.SetStart(false);
    }

    /// <summary>
    /// The service code is not an argument of the request but a static field, so it has to be set
    /// before the request is created.
    /// </summary>
    void Use(int service)
    {
        touchArea.Active = true;
        ConnectObject.exec_item_use_item = service;
        Request(ConnectObject.CONNECT_ID_ITEM_USE);
    }

    void StepActRecovery()
    {
        if (!connectObject!.checkFinish())
            return;
        var succeeded = connectObject.Succeeded;
        connectObject = null;
        // The status display is refreshed whatever the outcome, and skipped if it no longer
        // exists.
        userStatusWindow2.IfAlive()?.UpdateText();
        if (succeeded)
        {
            Sfx.Play(SoundManager.SE_HEAL02_03);
            SetState(State.MESSAGE_ACT_RECOVERY);
        }
        else
            FadeOutToWait();
    }

    void EnterItemBoxConfirm() => Ask(BoxExpansionText.Storage(), 3);

    void EnterUnitBoxConfirm() => Ask(BoxExpansionText.Units(), 3);

    /// <summary>
    /// Serves both expansion questions; the current state tells which one was answered and so which
    /// purchase follows.
    /// </summary>
    void StepBoxConfirm()
    {
        if (!selectWindow!.checkFinish())
            return;
        var expansion = state == State.BUY_ITEM_BOX_CONFIRM ? State.CONNECT_BUY_ITEM_BOX : State.CONNECT_BUY_UNIT_BOX;
        if (selectWindow.select != SelectWindow.SELECT_YES)
            SetState(State.WAIT);
        else if (User.chargeMoneyHand < GlobalData.Get().apRecoveryGold)
        {
            // Keeps the expansion question itself as the way back: storage question, gold
            // question, purchase window, then storage question again.
            setBackState(state);
            SetState(State.GOLD_BUY_CONFIRM);
        }
        else
            SetState(expansion);
    }

    void StepGoldBuyConfirm()
    {
        if (!selectWindow!.checkFinish())
            return;
        if (selectWindow.select == SelectWindow.SELECT_YES)
            SetState(State.JEM_BUY);
        else
        {
            // The question that sent the player here is not asked again.
            getBackState();
            SetState(State.WAIT);
        }
    }

    /// <summary>
    /// Success and failure both end in the list; only a successful roster expansion adds a sound.
    /// </summary>
    void StepExpansion(bool soundsOnSuccess)
    {
        if (!connectObject!.checkFinish())
            return;
        var succeeded = connectObject.Succeeded;
        connectObject = null;
        FadeOut();
        userStatusWindow2.IfAlive()?.UpdateText();
        if (succeeded && soundsOnSuccess)
            Sfx.Play(SoundManager.SE_HEAL02_03);
        SetState(State.WAIT);
    }

    void FadeOutToWait()
    {
        FadeOut();
        SetState(State.WAIT);
    }

    /// <summary>
    /// Holds one request at a time: the Steps poll this field and clear it once they have read the
    /// outcome.
    /// </summary>
    void Request(int connectId) => connectObject = ConnectObject.createObject(Node, connectId, null, null, false);

    /// <summary>
    /// The height is derived from a number of lines here, while Tell takes the height itself. The
    /// answer is read from selectWindow by the state's Step.
    /// </summary>
    void Ask(string text, int lines) =>
        selectWindow = SelectWindow.CreateObject(
            GlobalData.Get().uiPanel!.Node,
            text,
            SelectWindow.getHeight(lines),
            true
        );

    void Tell(string text, int height) =>
        messageWindow = MessageWindow.CreateObject(GlobalData.Get().uiPanel!.Node, text, height, true);
}
