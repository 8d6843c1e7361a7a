/*
 * Plays through the sub-story scene against the local server: the quest list, its filter, a
 * quest's detail and the departure. OpenList makes the account and brings up the list, Choose
 * changes the filter, OpenDetail taps a quest, and each waits until the result can be tapped. The
 * tests then check both the windows and the state they leave in GlobalData, UserSystemData and
 * QuestPlayData.
 */
using static Vestra.Game.DefineData;
using FilterType = Vestra.Game.QuestFilterWindow.FilterType;
using State = Vestra.Game.QuestInfoListWindow.State;

namespace Vestra.Tests;

/// <summary>The sub-story scene's list, its filter, its detail and the start of a quest, by taps against the local server.</summary>
public sealed class SubQuestListTests : IDisposable
{
    /// <summary>
    /// The ids of the two sub-stories in the list. Patrol can be started by the test account,
    /// LostTools cannot.
    /// </summary>
    const int Patrol = 1;
    const int LostTools = 2;

    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    static UserVestraData User => UserVestraData.Get();

    /// <summary>An account through 3-3 without Tao, whom the second quest asks for, in the sub-story scene with the list waiting.</summary>
    QuestInfoListWindow OpenList()
    {
        host.SignIn();
        host.Server.Options = host.Server.Options with { AllowsDebugTools = true };
        ConnectObject.exec_debug_select_story = 304;
        Assert.True(host.Request(ConnectObject.CONNECT_ID_DEBUG_MAIN_QUEST_MOVE).Succeeded);
        host.SaveAccount();
        // Set to the main story first, so that the sub-story type found after a start must have
        // come from the start itself.
        GlobalData.Get().selectQuestTypeId = GlobalData.QUEST_TYPE_MAIN;
        host.GoTo(SCENE_SUB_QUEST_SELECT);
        var scene = host.WaitFor<SceneSubQuestSelectManager>();
        var list = scene.questInfoListWindow;
        host.WaitUntil(() => list.state == State.WAIT, "the sub-story list");
        return list;
    }

    /// <summary>
    /// The quest ids of the rows in order. A hidden row gives null whatever data it holds, so the
    /// result also shows how many rows are visible.
    /// </summary>
    static int?[] Page(QuestInfoListWindow list) =>
        [.. list.containers.Select(row => row.IsShown ? row.chapterData?.id : null)];

    /// <summary>
    /// The filter's value is also the index of its button. The wait lasts until the window is gone
    /// and the list's touch block is lifted, so the caller's next tap reaches the list.
    /// </summary>
    void Choose(QuestInfoListWindow list, FilterType filter)
    {
        host.Tap(list.filterButton);
        var window = host.WaitFor<QuestFilterWindow>();
        host.WaitUntil(() => window.state == QuestFilterWindow.State.WAIT, "the filter");
        host.Tap(window.buttonTypeList[(int)filter]);
        host.WaitUntil(() => !window.IsAlive() && list.touchArea.Active == false, "the filter to close");
    }

    /// <summary>
    /// The quest has to be on the current page, since the search covers the rows and not the whole
    /// list; otherwise there is no row to tap and the call throws.
    /// </summary>
    QuestDetailExecWindow2 OpenDetail(QuestInfoListWindow list, int chapterId)
    {
        host.Tap(list.containers.Find(row => row.chapterData?.id == chapterId)!.Node);
        var detail = list.detailExecWindow;
        host.WaitUntil(() => detail.state == QuestDetailExecWindow2.State.WAIT, "the quest's detail");
        return detail;
    }

    [Fact]
    public void TheOpenFilterPutsTheLockedQuestOnAPageOfItsOwnAndTheChoiceIsKept()
    {
        var list = OpenList();
        // Neither is cleared, so the stored filter of those not cleared lists both on one page.
        Assert.Equal([Patrol, LostTools, null, null, null, null], Page(list));
        Assert.Equal("1/1", list.pageLabelNum.uiLabel.Text);

        Choose(list, FilterType.UNLOCK);
        Assert.Equal((int)FilterType.UNLOCK, UserSystemData.Get().questListFilterType);
        // The quest that can be started stands alone on page one and the locked one alone on page
        // two, though six rows would hold both.
        Assert.Equal([Patrol, null, null, null, null, null], Page(list));
        Assert.Equal("1/2", list.pageLabelNum.uiLabel.Text);
        host.Tap(list.pageObj.Child("RightButton"));
        host.Wait(0.2f);
        Assert.Equal([LostTools, null, null, null, null, null], Page(list));

        // The same filter again changes nothing, not even the page.
        Choose(list, FilterType.UNLOCK);
        Assert.Equal(1, list.page);

        // Read again after a restart, which shows that the choice is saved and not just held by
        // the list.
        host.Restart();
        Assert.Equal((int)FilterType.UNLOCK, UserSystemData.Get().questListFilterType);
    }

    [Fact]
    public void AnUnmetConditionLeavesStartGreyAndUntouchableAndBackLiftsTheDimming()
    {
        var list = OpenList();
        var detail = OpenDetail(list, LostTools);
        Assert.False(detail.execFlg);
        Assert.True(detail.buttonExec.Require<ButtonFace>().Disabled);
        Assert.Equal(
            "第3章3節をクリア",
            detail.dicText[QuestDetailExecWindow2.TextIndex.UNLOCK_MESSAGE_1].uiLabel.Text
        );
        host.Tap(detail.buttonExec);
        // Gives a start that was wrongly taken time to show itself before both states are
        // compared.
        host.Wait(1);
        Assert.Equal((QuestDetailExecWindow2.State.WAIT, State.WAIT), (detail.state, list.state));

        host.Tap(detail.buttonBack);
        host.WaitUntil(() => detail.state == QuestDetailExecWindow2.State.NONE && !list.touchArea.Active, "back");
        Assert.Equal(0, list.nguiFade.Alpha);
    }

    [Fact]
    public void StartSendsTheQuestAndOpensTheBattleFieldAsASubStoryThatRanksNothing()
    {
        var list = OpenList();
        // Given another value beforehand, so that the RANKING_STAGE_TYPE_NON expected below proves
        // that the start resets it.
        GlobalData.Get().rankingStageType = RANKING_STAGE_TYPE_CLEAR;
        var detail = OpenDetail(list, Patrol);
        Assert.True(detail.execFlg);
        Assert.False(detail.buttonExec.Require<ButtonFace>().Disabled);
        host.Tap(detail.buttonExec);
        host.WaitScene(SCENE_BATTLE_FIELD);

        var global = GlobalData.Get();
        Assert.Equal(
            (GlobalData.QUEST_TYPE_SUB, Patrol, 101, RANKING_STAGE_TYPE_NON),
            (global.selectQuestTypeId, global.selectChapterId, global.selectStageId, global.rankingStageType)
        );
        // Starting the quest also takes away its new mark.
        Assert.False(QuestPlayData.Get.GetSubChapter(Patrol).viewNewFlg);
    }

    /// <summary>
    /// Here the start wins over the list, unlike in QuestSelectSectionInfoWindow, where a departure
    /// tapped at that moment is refused.
    /// </summary>
    [Fact]
    public void StartPressedWhileTheDropListIsOnItsWayStartsTheQuestWithoutOpeningTheList()
    {
        var list = OpenList();
        var detail = OpenDetail(list, Patrol);
        host.Tap(detail.buttonDropItemInfo);
        host.Tap(detail.buttonExec);
        host.WaitScene(SCENE_BATTLE_FIELD);
        Assert.Null(Scenes.FindAll<StageDropItemInfoWindow>().Find(window => window.IsAlive()));
    }

    [Fact]
    public void AFullStorageAtItsLargestIsToldAndTheListWaitsAgainWithoutOfferingMoreRoom()
    {
        var list = OpenList();
        // The status has been taken; the checks read the device's storage.
        User.boxItemMax = MAXNUM_BOX_ITEM;
        // Runs until the count is above the maximum, not merely equal to it. The maximum is raised
        // first, so there is no larger storage left to offer.
        while (User.getStorageItemNumber() <= User.getStorageItemMax())
            User.addStorageItem(ITEM_TYPE_ITEM, 1);
        // The camp menu must be open, so that the missing offer of more room at the end cannot be
        // put down to a locked menu.
        Assert.True(MenuUnlockMasterData.Get.CheckUnlock(MenuUnlockMasterData.MenuType.CAMP));
        var detail = OpenDetail(list, Patrol);
        host.Tap(detail.buttonExec);
        host.WaitText("ゴミ箱へアイテムを捨てるか");
        host.Dismiss("ゴミ箱へアイテムを捨てるか");
        host.WaitUntil(() => list.state == State.WAIT && !list.touchArea.Active, "the list again");
        Assert.DoesNotContain(host.Texts, text => text.Contains("倉庫を拡張しますか"));
    }
}
