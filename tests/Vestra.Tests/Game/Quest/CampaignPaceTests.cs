namespace Vestra.Tests;

/// <summary>
/// The main story as a new player meets it: every stage won in turn, without grinding, buying or selling. Each chapter
/// is played from the save that the chapter before it left, so that the chapters are tests of their own; the chapters
/// are those that the stage table lists.
/// </summary>
[RunsLong(TakesUpTheRoad = true)]
public sealed class CampaignPaceTests
{
    public static TheoryData<int> Chapters => [.. Road.ChaptersListed()];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void EachStageOfTheChapterIsWonAtTheFirstTryAndTheStorageNeverOutgrowsTheRoomANewAccountHas(int chapter)
    {
        var save = Road.Through(chapter);
        var stages = save.Stages.Where(stage => stage.Stage / 100 == chapter).ToList();
        Assert.NotEmpty(stages);
        foreach (var stage in stages)
        {
            Assert.True(
                stage.Tries == 1,
                $"Stage {stage.Stage} was lost {stage.Tries - 1} times ({string.Join("; then ", stage.Lost)}) before it "
                    + $"was won on turn {stage.Turns}; {stage.FallenReport}."
            );
            Assert.True(
                stage.Stored <= save.NewAccountRoom,
                $"After stage {stage.Stage} the storage holds {stage.Stored} things in a room of {save.NewAccountRoom}."
            );
        }
        // The whole company grows with the foes, the hero most of all.
        var gaps = stages.Where(stage => stage.Levels?.Gap() != null).Select(stage => stage.Stage).ToList();
        Assert.True(
            gaps.Count == 0,
            $"After stages {string.Join(", ", gaps)} the company lags or leads its foes:\n"
                + string.Join("\n", stages.Select(stage => $"{stage.Stage}: {stage.Levels}; {stage.Levels?.Gap()}"))
        );
        if (chapter != 1)
            return;

        // Even the gentle start asks for care: most blows there can miss.
        var hits = stages.SelectMany(stage => stage.HitChances).ToList();
        Assert.NotEmpty(hits);
        var certain = hits.Count(hit => hit >= 100);
        Assert.True(certain * 2 < hits.Count, $"{certain} of the first chapter's {hits.Count} blows could not miss.");
    }
}
