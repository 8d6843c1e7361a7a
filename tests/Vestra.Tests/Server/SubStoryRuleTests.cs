/*
 * Checks through a test host how the server opens, clears and records sub-story stages. Begin and
 * Finish put the selection or the result into shared static state and then send the request, so a
 * Finish has to follow the Begin that it completes. The one test unlocks the sub-story through the
 * main story, clears it twice and reads the server's record back in between.
 */
using static Vestra.Game.ConnectObject;

namespace Vestra.Tests;

/// <summary>A sub-story's stage as the server begins, ends and lists it, beside the main story's stage of the same id.</summary>
public sealed class SubStoryRuleTests : IDisposable
{
    const int Patrol = 1;
    const int PatrolStage = 101;
    const int LostToolsStage = 201;

    readonly GameHost host = GameHost.Blank();

    public SubStoryRuleTests() => host.OpenAccount();

    static GlobalData Global => GlobalData.Get();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASubStoryIsBegunAndClearedAsItsOwnQuestAndListsItsClearAndBestTurns()
    {
        // Shut until 1-4, as the main story's first stage is not.
        Assert.False(Begin(GlobalData.QUEST_TYPE_SUB, PatrolStage, refused: true));
        // Stage 101 is cleared here as a main-story stage, yet the sub-story's 101 still gives a
        // first clear below, so the two are kept apart by quest type.
        foreach (var stage in new[] { 101, 102, 103, 104 })
        {
            Begin(GlobalData.QUEST_TYPE_MAIN, stage);
            Finish(GlobalData.STAGE_RESULT_CLEAR);
        }
        Assert.False(Begin(GlobalData.QUEST_TYPE_SUB, LostToolsStage, refused: true));

        Begin(GlobalData.QUEST_TYPE_SUB, PatrolStage);
        Finish(GlobalData.STAGE_RESULT_CLEAR, turns: 6);
        // This one clear finishes both the section and its chapter, so both flags report a first
        // clear.
        Assert.Equal((1, 1), (Global.section_clear_flag, Global.chapter_clear_flag));
        host.Request(CONNECT_ID_STATUS_GET);
        var record = QuestPlayData.Get.GetSubSection(PatrolStage);
        Assert.Equal((true, 6, 6), (record.clearFlg, record.clearTurnPersonalBest, record.clearTurnWorldBest));
        Assert.True(QuestPlayData.Get.GetSubChapter(Patrol).clearFlg);

        // A second clear is no first clear of the chapter.
        Begin(GlobalData.QUEST_TYPE_SUB, PatrolStage);
        Finish(GlobalData.STAGE_RESULT_CLEAR);
        Assert.Equal((0, 0), (Global.section_clear_flag, Global.chapter_clear_flag));
    }

    /// <summary>
    /// Returns whether the start succeeded. A refused start is built by hand, because its message
    /// has to be dismissed and success must not be asserted.
    /// </summary>
    bool Begin(int questType, int stage, bool refused = false)
    {
        (Global.selectQuestTypeId, Global.selectStageId) = (questType, stage);
        if (!refused)
        {
            Assert.True(host.Request(CONNECT_ID_STAGE_START).Succeeded);
            return true;
        }
        var request = createObject(null, CONNECT_ID_STAGE_START, null, null, false);
        host.Dismiss("このステージは開放されていません。");
        return request.Succeeded;
    }

    void Finish(int result, int turns = 5)
    {
        (Global.selectStageClearFlag, record_2) = (result, turns);
        Assert.True(host.Request(CONNECT_ID_STAGE_CLEAR).Succeeded);
    }
}
