namespace Vestra.Tests;

/// <summary>The main story as a new player meets it: every stage won in turn, without grinding, buying or selling.</summary>
public sealed class CampaignPaceTests
{
    [Fact]
    public void Every_stage_is_won_in_turn_and_the_storage_never_outgrows_the_room_a_new_account_has()
    {
        using var host = new GameHost();
        host.SignIn();
        var (stages, room) = host.Read(() =>
            (
                QuestMainMasterData
                    .Instance.GetChapterListAll()
                    .OrderBy(chapter => chapter.id)
                    .SelectMany(chapter => chapter.dicSection.Keys.Order())
                    .ToList(),
                UserVestraData.Get().getStorageItemMax()
            )
        );
        var firstChapterHits = new List<int>();
        foreach (var stage in stages)
        {
            host.StartStage(stage);
            var player = new Autoplayer(host);
            var outcome = player.Play();
            Assert.True(
                outcome == StageOutcome.Won,
                $"Stage {stage} was lost on turn {player.Turns}; {player.FallenReport}."
            );
            if (stage / 100 == 1)
                firstChapterHits.AddRange(player.Policy.HitChances);
            var stored = host.Read(() => UserVestraData.Get().getStorageItemNumber());
            Assert.True(stored <= room, $"After stage {stage} the storage holds {stored} things in a room of {room}.");
        }

        // Even the gentle start asks for care: most blows there can miss.
        Assert.NotEmpty(firstChapterHits);
        var certain = firstChapterHits.Count(hit => hit >= 100);
        Assert.True(
            certain * 2 < firstChapterHits.Count,
            $"{certain} of the first chapter's {firstChapterHits.Count} blows could not miss."
        );
    }
}
