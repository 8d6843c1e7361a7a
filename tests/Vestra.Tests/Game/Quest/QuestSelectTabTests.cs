/*
 * Checks QuestSelectChapter tabs and their QuestSelectSection rows, which the tests build by hand
 * on a blank GameHost from the sample quest map. A Recorder stands as the listener of both, so a
 * tap is proved by the event text it leaves. The first test follows one tab from rest through
 * opening and tapping to its destruction. The second reads the labels a tab has straight after
 * creation.
 */
namespace Vestra.Tests;

/// <summary>The first chapter tabs and stage rows, which no scene places.</summary>
public sealed class QuestSelectTabTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();
    readonly Recorder owner = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Writes each callback as a line of text with its ids, so a test can compare the newest entry,
    /// Events[^1], with a plain string.
    /// </summary>
    sealed class Recorder : QuestSelectChapter.EventListner
    {
        public readonly List<string> Events = [];

        public void eventChapterPlate(int chapterId) => Events.Add($"chapter {chapterId}");

        public void eventStagePlate(int _chapterId, int _stageId) => Events.Add($"stage {_chapterId} {_stageId}");

        public void eventChapterSelectBack() => Events.Add("back");
    }

    static List<string> Labels(IEnumerable<NGUILabel> labels) => [.. labels.Select(label => label.uiLabel.Text)];

    [Fact]
    public void ATabOpensOnlyFromRestAndItsRowsDropInOneAfterAnother()
    {
        QuestMapSample.Load();
        QuestMapSample.Clear(101);
        var chapter = QuestMainMasterData.Get.GetChapterData(1)!;
        var tab = QuestSelectChapter.CreateObject(SampleData.Root, owner, chapter, 0);
        foreach (var (i, section) in chapter.GetSectionList().Index())
            tab.selectSectionList.Add(QuestSelectSection.CreateObject(tab.Node, owner, i, section));
        // Copied, so the rows can still be checked after the tab is closed and gone.
        var rows = tab.selectSectionList.ToList();
        Assert.Equal(["1節 風車の丘", "ACT:0", "Clear"], Labels(rows[0].textList));

        // Closing a tab at rest leaves it in NONE.
        tab.ChangeStateClose();
        Assert.Equal(QuestSelectChapter.State.NONE, tab.state);
        tab.ChangeStateOpen();
        host.WaitUntil(() => tab.state == QuestSelectChapter.State.OPEN, "the tab to open");
        tab.ChangeStateOpen();
        Assert.Equal(QuestSelectChapter.State.OPEN, tab.state);

        // Each row waits a twentieth of a second longer than the one above it.
        host.Wait(0.35f);
        Assert.Equal(QuestSelectSection.State.WAIT, rows[0].state);
        Assert.Equal(QuestSelectSection.State.START, rows[2].state);
        // Row 2 starts 2 × 0.05 = 0.1 seconds after row 0, and this wait makes up that difference.
        host.Wait(0.1f);
        Assert.Equal(QuestSelectSection.State.WAIT, rows[2].state);

        host.Tap(rows[1].Node);
        Assert.Equal("stage 1 102", owner.Events[^1]);
        host.Tap(tab.Node);
        Assert.Equal("chapter 1", owner.Events[^1]);

        // From OPEN the close is taken, and it destroys the rows along with the tab.
        tab.ChangeStateClose();
        host.Wait(0.8f);
        Assert.False(tab.IsAlive());
        Assert.All(rows, row => Assert.False(row.IsAlive()));
    }

    [Theory]
    [InlineData(true, true, "New")]
    [InlineData(false, true, "Clear")]
    [InlineData(false, false, null)]
    public void ATabMarksANewChapterAsNewEvenWhenItIsCleared(bool isNew, bool cleared, string? mark)
    {
        QuestMapSample.Load();
        var chapter = QuestMainMasterData.Get.GetChapterData(1)!;
        var progress = QuestPlayData.Get.GetMainChapter(1);
        (progress.newFlg, progress.clearFlg) = (isNew, cleared);

        // The flags are set before this call because the labels are compared right after it.
        var tab = QuestSelectChapter.CreateObject(SampleData.Root, owner, chapter, 0);

        List<string> expected = [$"{chapter.chapter}章 {chapter.title}"];
        if (mark != null)
            expected.Add(mark);
        Assert.Equal(expected, Labels(tab.textList));
    }
}
