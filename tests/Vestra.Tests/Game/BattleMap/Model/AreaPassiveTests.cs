/*
 * Checks how skills that work over an area or change with the turn alter the sums and flags of
 * units in one row. The constructor makes its controller the global one and gives it the arena's
 * columns before a test places units. Tests that use Grant apply the skills at once; the others
 * fill the skill lists themselves and call the refresh or the heal. As the map is one row high,
 * the distance between two units is the difference of their columns.
 */
using static Vestra.Game.SkillTypeDefine;
using static Vestra.Game.UnitObject;

namespace Vestra.Tests;

public sealed class AreaPassiveTests : IDisposable
{
    readonly Arena arena = new("11111111");

    // Never spawned, so it reads no stage and only answers who stands where.
    readonly GameManager_2 controller = new();

    public AreaPassiveTests()
    {
        GlobalData.Get().gameManager = controller;
        // The column lists themselves are shared, so the controller sees the same cells on which
        // the arena places units later.
        controller.map.AddRange(arena.Map);
        controller.turn = 1;
    }

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(SKILL_TYPE_AREA_ALLY_UP_POWER, new[] { 0, 0, 3, 0, 0, 0, 0 })]
    [InlineData(SKILL_TYPE_AREA_ENEMY_DOWN_POWER, new[] { 0, -3, 0, 0, -3, 0, 0 })]
    public void AnAuraReachesOneSideWithinItsRange(int type, int[] expected)
    {
        UnitObject[] row =
        [
            Fellow(0),
            Place(1, ATTRIBUTE_ENEMY),
            Fellow(2),
            Fellow(3),
            Place(4, ATTRIBUTE_OTHER),
            Place(5, ATTRIBUTE_FRIEND),
            Place(6, ATTRIBUTE_ENEMY),
        ];

        // From column 3 with reach 2, the raising skill gives 3 to the ally at 2 but nothing to
        // the holder, the friend at 5 or the ally at 0, three cells away. The lowering skill takes
        // 3 from the enemy at 1 and the OTHER unit at 4.
        Grant(row[3], Arena.Skill(type, 2, 3));

        Assert.Equal(expected, row.Select(unit => unit.addParamPower));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 10)]
    public void ALonersSkillNeedsNoAllyInRange(int allyAt, int expected)
    {
        var loner = Fellow(0);
        Fellow(allyAt);

        // The reach is inclusive: an ally at column 2 still cancels the bonus of 10, one at column
        // 3 does not.
        Grant(loner, Arena.Skill(SKILL_TYPE_AREA_NON_ALLY_SELF_UP_CRITICAL, 2, 10));

        Assert.Equal(expected, loner.addParamCritical);
    }

    [Fact]
    public void SealsAndTauntsPassOverHiddenAndDistantOpponents()
    {
        var holder = Fellow(0);
        UnitObject[] foes = [Place(1, ATTRIBUTE_ENEMY), Place(2, ATTRIBUTE_ENEMY), Place(3, ATTRIBUTE_ENEMY)];
        foes[0].setHpGaugeDraw(false);

        Grant(holder, Arena.Skill(SKILL_TYPE_AREA_ENEMY_UNAVAILABLE, 2), Arena.Skill(SKILL_TYPE_ATTACK_TARGET_SELF, 2));
        holder.setSkillUnavailable();

        Assert.Equal([false, true, false], foes.Select(foe => foe.skillUnavailable));
        Assert.Equal([null, holder, null], foes.Select(foe => foe.skillAttackTargetUnitObject));
    }

    [Fact]
    public void TheRefreshLetsTheEarlierOfTwoSealersWinAndDarknessOutlastsTheSeal()
    {
        var (sealer, foe) = (Fellow(0), Place(1, ATTRIBUTE_ENEMY));
        sealer.extensionSkillList = [Arena.Skill(SKILL_TYPE_AREA_ENEMY_UNAVAILABLE, 1)];
        foe.extensionSkillList =
        [
            Arena.Skill(SKILL_TYPE_AREA_ENEMY_UNAVAILABLE, 1),
            Arena.Skill(SKILL_TYPE_SELF_UP_HIT, 20),
        ];
        (foe.darkFlag, foe.darkDownHit) = (true, 15);
        // The order matters: both units hold a seal of reach 1, and the one listed first wins.
        controller.unitList.AddRange([sealer, foe]);

        controller.updataUnitSkillParam(false);

        // The seal costs the foe its own 20 to hit, while the 15 of darkness still counts;
        // unsealed it would show 20 - 15 = 5.
        Assert.Equal((false, true, -15), (sealer.skillUnavailable, foe.skillUnavailable, foe.addParamHit));
    }

    [Fact]
    public void AHealerWithTwoPrayersHealsEachAllyInReachOnceByTheirSum()
    {
        var healer = Fellow(2);
        UnitObject[] wounded = [Fellow(1), Fellow(4), Place(3, ATTRIBUTE_ENEMY)];
        foreach (var unit in wounded)
            unit.damage(unit.getParamHpMax() - 1);
        healer.extensionSkillList =
        [
            Arena.Skill(SKILL_TYPE_AREA_ALLY_HEAL, 1, 10),
            Arena.Skill(SKILL_TYPE_AREA_ALLY_HEAL, 2, 20),
        ];

        Assert.True(healer.exeSkillAreaAllyHeal());

        // The ally one cell away is in both reaches and gets 10 + 20 = 30 percent, rounded once;
        // the one two cells away gets 20.
        Assert.Equal(
            [1 + wounded[0].getParamHpMax() * 30 / 100, 1 + wounded[1].getParamHpMax() * 20 / 100, 1],
            wounded.Select(unit => unit.hpNow)
        );
        Assert.False(wounded[2].exeSkillAreaAllyHeal());
    }

    [Theory]
    [InlineData(SKILL_TYPE_EVERY_TURN_SELF_UP_HIT_AVOID, 5, 3, new[] { 5, 10, 15, 0 })]
    [InlineData(SKILL_TYPE_BATTLE_START_SELF_UP_HIT_AVOID, 3, 0, new[] { 3, 2, 1, 0 })]
    [InlineData(SKILL_TYPE_TURN_ODD_SELF_UP_HIT_AVOID, 4, 0, new[] { 4, 0, 4, 0 })]
    public void TurnSkillsChangeWithTheTurn(int type, int p0, int p1, int[] expected)
    {
        var unit = Fellow(0);
        List<int> avoid = [];
        for (controller.turn = 1; controller.turn <= expected.Length; controller.turn++)
        {
            // Without this reset the turns would pile up; 5, 10, 15 is the skill's own growth.
            unit.addParamInit();
            Grant(unit, Arena.Skill(type, p0, p1));
            avoid.Add(unit.addParamAvoid);
        }

        Assert.Equal(expected, avoid);
    }

    static void Grant(UnitObject holder, params SkillMasterData.Data[] skills)
    {
        holder.extensionSkillList = [.. skills];
        holder.setSkillParam(false);
    }

    UnitObject Place(int x, int side) => arena.Place(x, 0, side);

    UnitObject Fellow(int x)
    {
        var unit = Place(x, ATTRIBUTE_ALLY);
        unit.fellowFlag = true;
        return unit;
    }
}
