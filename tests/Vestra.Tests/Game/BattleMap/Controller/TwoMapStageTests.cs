/*
 * Plays a stage that goes on to a second map, and checks what the company takes with it and
 * whether a suspended battle comes back on the right map. TrialField brings the first map to its
 * first order, and ReachTheRiverside walks to the circle and waits for the second map. Company and
 * Lineup turn the units into lines of text, so that the state before and after can be compared in
 * one step.
 */
using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>The trial stage of two maps, test_6, played by taps: the NEXT circle of the courtyard, then the riverside.</summary>
public sealed class TwoMapStageTests : IDisposable
{
    const int Fencer = 1010;

    /// <summary>The start cells of the riverside, in the order in which they are filled.</summary>
    static readonly (int, int)[] RiversideStart = [(5, 10), (6, 10), (7, 10)];

    /// <summary>
    /// The recruiting runs after the sign-in and before the stage starts, so the recruits are there
    /// when the party is chosen.
    /// </summary>
    readonly TrialField trial = new("test_6", host => host.Recruit(Fencer, 2));

    static GameManager_2 Battle => TrialField.Battle;

    GameHost Host => trial.Host;

    public void Dispose() => trial.Dispose();

    /// <summary>Each growing unit's data id, HP and hands.</summary>
    static List<string> Company() =>
        [
            .. Battle
                .unitList.Where(unit => unit.growFlag && !unit.checkDead())
                .Select(unit =>
                    $"{unit.unitData.dataId} {unit.getParamHpNow()} "
                    + string.Join(",", unit.unitData.equipItem.Select(item => $"{item.type}:{item.id}:{item.number}"))
                ),
        ];

    /// <summary>
    /// A unit without a living cell has no place, and gives null instead of failing.
    /// </summary>
    static (int, int)? Where(UnitObject unit) =>
        unit.nowMapChip.IsAlive() ? (unit.nowMapChip!.posX, unit.nowMapChip.posY) : null;

    [Fact]
    public void TheCompanyGoesOnToTheSecondMapAndClearsTheStageOnce()
    {
        var anne = TrialField.Actor;
        // Takes Anne below her full HP, so that a second map that healed or rebuilt the company
        // would not match.
        anne.hpNow -= 7;
        var before = Company();
        Assert.Equal(3, before.Count);

        ReachTheRiverside(anne);

        Assert.Equal(("test_6-2", 2), (GlobalData.Get().selectStageDataId, Battle.continueStageCounter));
        Assert.Equal(before, Company());
        // The first map's swordsmen must stay behind; a recruit of the same name is left out by
        // growFlag.
        Assert.DoesNotContain(Battle.unitList, unit => unit.getParamName() == "剣兵" && !unit.growFlag);
        var company = Battle.unitList.FindAll(unit => unit.growFlag);
        // Compares in list order, so it also checks that the cells are filled from left to right.
        Assert.Equal(RiversideStart, company.Select(unit => Where(unit)!.Value));
        Assert.Equal(["斥候"], Battle.unitList.Where(unit => !unit.growFlag).Select(unit => unit.getParamName()));

        Assert.Equal(StageOutcome.Won, new Autoplayer(Host).Play());
        Host.WaitUntil(() => !GlobalData.Get().fieldFlag, "the way back to the hub", 30);
        Assert.DoesNotContain(Host.Server.Requests, path => path.EndsWith("/exec_quest/finish"));
    }

    [Fact]
    public void ASuspendOnTheSecondMapResumesThere()
    {
        var anne = TrialField.Actor;
        ReachTheRiverside(anne);
        var lineup = Lineup();

        // The record is written as the player's unit takes its turn.
        Assert.True(UserSystemData.Get().checkInterruptStageData());
        Assert.Equal("test_6-2", GlobalData.Get().selectStageDataId);
        // Must be set before the battle scene is entered, as it makes the scene resume the record
        // instead of starting afresh.
        GlobalData.Get().interruptFlag = true;
        Host.GoTo(DefineData.SCENE_BATTLE_FIELD);
        Host.WaitUntil(() => Battle.state == STATE_INPUT_UNIT, "the resumed battle", 30);

        Assert.Equal(2, Battle.continueStageCounter);
        // The stage where the run began is remembered apart from the selected one, which is now
        // test_6-2.
        Assert.Equal("test_6", Battle.continueStageFirstStageId);
        Assert.Equal(lineup, Lineup());
        Assert.Equal(StageOutcome.Won, new Autoplayer(Host).Play());
    }

    /// <summary>
    /// Sorted, so that a resumed battle may hold its units in another order and still match.
    /// </summary>
    static List<string> Lineup() =>
        [.. Battle.unitList.Select(unit => $"{unit.getParamName()} {unit.getParamHpNow()} {Where(unit)}").Order()];

    /// <summary>Anne walks onto the NEXT circle and the player chooses to go on.</summary>
    void ReachTheRiverside(UnitObject anne)
    {
        // The walk is made by whichever unit is acting, so this makes sure that it is Anne's turn.
        Assert.Equal("アン・ベルクロック", anne.getParamName());
        trial.Walk(5, 8, "次へ");
        trial.ReadOnUntil(() => Host.CanTap("先へ進む"));
        Host.Tap("先へ進む");
        // The input state also occurs on the first map, so the counter has to show that the second
        // one has begun.
        trial.ReadOnUntil(() => Battle.continueStageCounter == 2 && Battle.state == STATE_INPUT_UNIT);
    }
}
