using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>
/// Choices on the story's stages that the autoplayer does not make, played by taps: lighting the vault's old crystal
/// rather than beating its chief, and winning the graves' keeper over before the pits open.
/// </summary>
public sealed class StoryStageChoicesTests
{
    const int Anne = 0;

    static GameManager_2 Battle => TrialField.Battle;

    static UnitObject Named(string name) =>
        Battle.unitList.Find(unit => unit.getParamName() == name) ?? throw new HostFailure($"No {name} on the map.");

    /// <summary>
    /// Lets everyone before Anne wait where they stand, then carries her to a free cell as a script would, with her
    /// moves lit from there.
    /// </summary>
    static void BringAnne(TrialField trial, int x, int y)
    {
        var anne = Battle.unitList.Find(unit => unit.checkUnitId(Anne)) ?? throw new HostFailure("Anne is not out.");
        for (var waits = 0; TrialField.Actor != anne; waits++)
        {
            Assert.True(waits < 12, $"Anne never came to act; {TrialField.Actor.getParamName()} acts.");
            WaitInPlace(trial);
        }
        anne.deleteUnitObject();
        anne.nowMapChip = TrialField.Cell(x, y);
        anne.setXY(anne.nowMapChip.x, anne.nowMapChip.y);
        anne.setUnitObject(true);
        Battle.setMovePossibleAlly(anne, drawOnlyFlag: false, resetFlashArea: true);
    }

    /// <summary>
    /// The acting unit waits where it stands, and the foes' moves, fights and stories play on as a player who only
    /// strikes back would see them, until the next unit that the player moves.
    /// </summary>
    static void WaitInPlace(TrialField trial)
    {
        var (actor, turn) = (TrialField.Actor, Battle.turn);
        trial.Walk(actor.Cell.posX, actor.Cell.posY, "待機");
        PlayOnToTheNextUnit(trial, actor, turn);
    }

    static void PlayOnToTheNextUnit(TrialField trial, UnitObject actor, int turn)
    {
        var player = new Autoplayer(trial.Host, passive: true);
        for (
            var looks = 0;
            Battle.actionUnit == actor && Battle.turn == turn || Battle.state != STATE_INPUT_UNIT;
            looks++
        )
        {
            Assert.True(looks < 100, $"The map never came back to the player; it is in state {Battle.state}.");
            Assert.Null(player.Play(stopAt: STATE_INPUT_UNIT));
            trial.Host.Wait(0.2f);
        }
    }

    /// <summary>Notes every one of the restless dead that is on the map, standing or fallen, and says how many it has seen.</summary>
    static int WraithsSeen(HashSet<UnitObject> seen)
    {
        seen.UnionWith(Battle.unitList.Where(unit => unit.getParamName() == "墓所のレイス"));
        return seen.Count;
    }

    [Fact]
    public void InTheVaultAnneBesideTheOldCrystalEndsTheFightWhileZairaStillStands()
    {
        using var trial = new TrialField("006-3", host => host.Train(Anne, 20, []));
        var zaira = Named("砂隠れの長ザイラ");

        BringAnne(trial, 4, 2);
        trial.Walk(5, 2, "待機");
        trial.ReadOnUntil(() => trial.Host.Shows("刃を収めよ"));
        trial.ReadOnUntil(() => Battle.state == STATE_STAGE_CLEAR);

        Assert.True(zaira.hpNow > 0, "Zaira fell, so the crystal did not end the fight.");
    }

    [Fact]
    public void TheKeeperWonOverOnTheFirstTurnLeavesThePitsShutThroughTheTurnsWhenTheyWouldOpen()
    {
        using var trial = new TrialField("007-2", host => host.Train(Anne, 20, []));
        var nox = Named("墓守ノクス");

        BringAnne(trial, 7, 4);
        trial.Walk(6, 3, "説得");
        trial.ReadOnUntil(() => Battle.state == STATE_EVENT_PERSUASION_WINDOW && trial.Host.CanTap("決定"));
        trial.Host.Tap("決定");
        PlayOnToTheNextUnit(trial, TrialField.Actor, Battle.turn);

        Assert.True(nox.fellowFlag, "Nox was not won over.");
        var seen = new HashSet<UnitObject>();
        Assert.Equal(2, WraithsSeen(seen));
        while (Battle.turn < 6)
        {
            WaitInPlace(trial);
            Assert.True(WraithsSeen(seen) == 2, $"{seen.Count} of the dead have come out by turn {Battle.turn}.");
        }
        // Laid to rest, the two that were out neither fought nor struck back, so they stand yet.
        Assert.All(seen, wraith => Assert.False(wraith.checkDead(), "One of the dead that was laid to rest fell."));
    }
}
