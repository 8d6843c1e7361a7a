/*
 * Starts a trial stage and stops at its sortie window, once to read the fade over the map and once
 * to go on into battle and see where the chosen units stand. The constructor signs in and recruits
 * before either test starts its stage, so that the window opens with the larger party.
 */
using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>The sortie of the trial stages, from the stage's first opening of it.</summary>
public sealed class TrialSortieTests : IDisposable
{
    readonly GameHost host = new();

    public TrialSortieTests()
    {
        host.SignIn();
        host.Recruit(1010, 8);
    }

    static GameManager_2 Battle => GlobalData.Get().gameManager!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFirstOpeningDimsTheMapInsteadOfLeavingItBlack()
    {
        host.StartTrialStage("test_4");
        host.WaitText("出撃枠");
        host.Wait(1);

        Assert.Equal(STATE_SORTIE_UNIT_SELECT, Battle.state);
        // Matching alpha_in is not enough: at 1 the map would be black all the same, so the next
        // line rules that out.
        Assert.Equal(Battle.fade.alpha_in, Battle.fade.GetAlpha());
        Assert.True(Battle.fade.alpha_in < 1);
    }

    [Fact]
    public void AFullPartyFindsAStartCellForEveryone()
    {
        host.StartTrialStage("test_3");
        host.WaitText("6/6");
        host.Wait(1);
        host.Tap("button_3");
        host.WaitText("準備はよろしいですか？");
        host.Tap("はい");
        // Taps the story away until the first order can be given; the limit of 30 ends the loop on
        // a stuck stage.
        for (var taps = 0; taps < 30 && !host.CanTap("unitInfoButton"); taps++)
        {
            host.Tap(0, -200);
            host.Wait(1);
        }

        var chosen = UserVestraData.Get().unitList.Where(data => data.sortieFlag).ToList();
        Assert.Equal(6, chosen.Count);
        Assert.All(
            chosen,
            data => Assert.Contains(Battle.unitList, unit => unit.unitData == data && unit.nowMapChip != null)
        );
    }
}
