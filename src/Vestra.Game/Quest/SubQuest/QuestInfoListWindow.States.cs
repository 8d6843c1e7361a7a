/*
 * Runs the list's life as rows of a state table, each with what happens on entry, per step and on
 * leaving. A first opening goes through CONNECT_GET_STATE, LOAD_ASSET_BUNDLE, OPEN and WAIT; a
 * pending clearChapterId puts QUEST_CLEAR, QUEST_CLEAR_MESSAGE and QUEST_CLEAR_END before OPEN,
 * and a failed status request leads to CLOSE. CLOSE ends in NON, which isFinished reports to the
 * polling owner. The rows share waitTime, messageWindow and connectObject, so each must be set
 * before the Step that polls it.
 */
using static Vestra.Game.MenuUnlockMasterData;

namespace Vestra.Game;

// The list's own states: the status refresh and the icons, opening and closing, the messages and the clear of a quest.
public sealed partial class QuestInfoListWindow
{
    const float OpenWaitEmpty = 0.1f;
    const float OpenWaitBase = 0.3f;
    const float OpenWaitPerRow = 0.15f;
    const float OpenWaitFull = 1.2f;
    const float CloseWait = 0.1f;
    const int BoneCrystalsToWake = 3;

    static readonly int[] BoneCrystalIds =
    [
        DefineData.ITEM_ID_BONE_CRYSTAL_1,
        DefineData.ITEM_ID_BONE_CRYSTAL_2,
        DefineData.ITEM_ID_BONE_CRYSTAL_3,
        DefineData.ITEM_ID_BONE_CRYSTAL_4,
    ];

    static readonly StateTable<QuestInfoListWindow, State> States = new(ListStates(), StartStates());

    static StateActions<QuestInfoListWindow, State>[] ListStates() =>
        [
            new(
                State.OPEN,
                Enter: w => w.EnterOpen(),
                Step: w => w.AfterWait(State.WAIT),
                Leave: (w, _) => w.SetControlsActive(true)
            ),
            new(State.WAIT, Enter: w => w.EnterWait()),
            new(State.CONFIRM_MESSAGE, Step: w => w.AfterMessage(() => w.SetState(w.getBackState()))),
            new(
                State.NONE_CONTAINE_MESSAGE,
                Enter: w => w.Tell(TEXT_NO_QUEST),
                Step: w => w.AfterMessage(() => w.SetState(State.CLOSE))
            ),
            new(State.CONNECT_GET_STATE, Enter: w => w.EnterGetState(), Step: w => w.StepGetState()),
            new(
                State.LOAD_ASSET_BUNDLE,
                Enter: w => w.EnterLoad(),
                Step: w => w.StepLoad(),
                Leave: (w, _) => w.LeaveLoad()
            ),
            new(State.QUEST_CLEAR, Enter: w => w.EnterQuestClear(), Step: w => w.StepQuestClear()),
            new(
                State.QUEST_CLEAR_MESSAGE,
                Enter: w => w.EnterClearMessage(),
                Step: w => w.AfterMessage(() => w.SetState(State.QUEST_CLEAR_END))
            ),
            new(
                State.QUEST_CLEAR_END,
                Enter: w => w.clearContainer.StartTask(w.clearContainer.ClearAnimeEnd()),
                Step: w => w.StepClearEnd()
            ),
            new(
                State.CLOSE,
                Enter: w => w.EnterClose(),
                Step: w => w.AfterWait(State.NON),
                Leave: (w, _) => w.LeaveClose()
            ),
        ];

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void AfterWait(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    /// <summary>
    /// A message window that was never made or is already gone counts as finished, so the list
    /// cannot hang on it. CONFIRM_MESSAGE pops its back state in the callback, so one must have
    /// been pushed before, as Filter does with WAIT; getBackState throws on an empty stack.
    /// </summary>
    void AfterMessage(Action then)
    {
        if (messageWindow.IfAlive()?.checkFinish() ?? true)
            then();
    }

    void EnterOpen()
    {
        // Comes first because it sets viewList, page and pageMax, which the wait below reads, and
        // gives the rows their quests before they move in.
        RefreshPage(true);
        containers.ForEach(row => row.MoveInAnime());
        listObj.Active = true;
        // With 8 entries the second page holds 8 - 6 * 1 = 2, so the wait is 0.3 + 0.15 * 2 = 0.6;
        // a full last page gives 0.3 + 0.15 * 6 = 1.2, the same as OpenWaitFull.
        waitTime.setTime(
            viewList.Count == 0 ? OpenWaitEmpty
            : page + 1 == pageMax ? OpenWaitBase + OpenWaitPerRow * EntriesOnPage
            : OpenWaitFull
        );
    }

    void EnterWait()
    {
        FadeOut();
        if (subList.Count == 0)
            SetState(State.NONE_CONTAINE_MESSAGE);
        // WAIT is entered again after a CONFIRM_MESSAGE, so the button is made only if none is
        // there; EnterClose empties the list for the next opening.
        if (buttonList.Count == 0)
            buttonList.Add(WorkshopListButtons.Back(root, OnButtonBack));
        bgCollider.Require<TouchBox>().Enabled = true;
    }

    void EnterGetState()
    {
        FadeIn();
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_STATUS_GET, null, null, false);
    }

    void StepGetState()
    {
        if (!connectObject!.checkFinish())
            return;
        FadeOut();
        // Success is remembered, so a later Open skips both the request and the icons; a failure
        // closes the list, which the owner sees as finished.
        getStateFlg = connectObject.Succeeded;
        connectObject = null;
        SetState(getStateFlg ? State.LOAD_ASSET_BUNDLE : State.CLOSE);
    }

    /// <summary>The icons of both rewards of every quest, each bundle once.</summary>
    void EnterLoad()
    {
        loadingObj = Loading.CreateObject(GlobalData.Get().uiPanel!.Node);
        subList = QuestSubMasterData.Get.GetChapterList(true, true);
        var names = subList
            .SelectMany(chapter =>
                new[] { (chapter.rewardType1, chapter.rewardId1), (chapter.rewardType2, chapter.rewardId2) }
            )
            .Select(reward => AssetBundleManager.GetAssetBundleFileNameFromItemType(reward.Item1, reward.Item2))
            .Where(name => name != "")
            .Distinct()
            .ToList();
        var bundles = AssetBundleManager.instance;
        bundles.StartTask(bundles.AssetBundleLoadFileList(names, AssetBundleManager.LOADTYPE_NORMAL));
    }

    void StepLoad()
    {
        // A value of -1 means that no clear is pending; QuestClear stores the quest's id before
        // the request starts.
        if (AssetBundleManager.instance.loadEndFlg)
            SetState(clearChapterId == -1 ? State.OPEN : State.QUEST_CLEAR);
    }

    void LeaveLoad()
    {
        loadingObj.IfAlive()?.Node.Destroy();
        loadingObj = null;
    }

    void EnterQuestClear()
    {
        touchArea.Active = true;
        if (QuestSubMasterData.Get.GetChapterData(clearChapterId) is { } chapter)
            clearContainer.SetClearAnimetion(chapter);
    }

    void StepQuestClear()
    {
        // A quest that the tables no longer hold has nothing to play.
        if (
            clearContainer.clearAnimeState == QuestInfoListContainer2.ClearAnimeState.WAIT
            || QuestSubMasterData.Get.GetChapterData(clearChapterId) == null
        )
            SetState(State.QUEST_CLEAR_MESSAGE);
    }

    void EnterClearMessage()
    {
        FadeIn();
        var title = QuestSubMasterData.Get.GetChapterData(clearChapterId)?.title ?? "";
        Tell(title + TEXT_CLEARED);
    }

    /// <summary>
    /// Once the clear row has gone: to the hub when a menu has just become available, so that the hub announces it, or
    /// when the bone crystals are complete; otherwise the list opens.
    /// </summary>
    void StepClearEnd()
    {
        if (clearContainer.clearAnimeState != QuestInfoListContainer2.ClearAnimeState.NONE)
            return;
        // MENU_TYPES and GENERAL_PARAMS are paired by index and must keep the same order. A menu
        // whose parameter has left DEFAULT_PARAM is passed over, even if it is unlocked.
        foreach (var (i, menu) in MENU_TYPES.Index())
        {
            if (GeneralParamData.Get.GetParam(GENERAL_PARAMS[i]) != GeneralParamData.DEFAULT_PARAM)
                continue;
            if (MenuUnlockMasterData.Get.CheckUnlock(menu))
            {
                SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT);
                return;
            }
        }
        // The comparison is strict and looks at the sum over the four ids: counts of 1, 1, 1 and 0
        // make 3 and open the list, while 1, 1, 1 and 1 make 4 and lead to the hub.
        if (BoneCrystalIds.Sum(id => User.getBothAllItemCounter(DefineData.ITEM_TYPE_ITEM, id)) > BoneCrystalsToWake)
        {
            SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT);
            return;
        }
        FadeOut();
        // Reset so that a later icon load leads to OPEN and not to the same clear again.
        clearChapterId = -1;
        SetState(State.OPEN);
    }

    void EnterClose()
    {
        buttonList.ForEach(button => button.IfAlive()?.Cancel(0, false));
        buttonList.Clear();
        SetControlsActive(false);
        containers.ForEach(row => row.MoveOutAnime(EntriesOnPage));
        waitTime.setTime(CloseWait);
    }

    void LeaveClose()
    {
        // The rows' labels hang under textLabelRoot, not under the rows, so both nodes are put
        // back and the loop below switches the texts off separately.
        foreach (var moved in (Node[])[listObj, textLabelRoot])
        {
            moved.Get<MyTween>()?.Clear();
            moved.X = 0;
        }
        foreach (var row in containers)
        {
            row.SetTextActive(false);
            row.Node.Active = false;
        }
        listObj.Active = false;
    }
}
