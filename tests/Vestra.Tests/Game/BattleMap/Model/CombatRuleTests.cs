/*
 * Checks the rules of a single exchange of blows: hit percent, damage, triggered skills,
 * reflection and distance. Tests place a striker and a target on neighbouring cells and either ask
 * MapUtil for a forecast or go through Strike, which first lets both units trigger their skills.
 * Triggered skills are kept on the units under a strike number, 1 in these tests, and are read
 * back from there. Expected values are mostly measured against a plain unit, so they do not depend
 * on the fencer's own figures.
 */
using static Vestra.Game.SkillTypeDefine;
using static Vestra.Game.UnitObject;
using static Vestra.Tests.Arena;

namespace Vestra.Tests;

public sealed class CombatRuleTests : IDisposable
{
    /// <summary>
    /// A chance in percent at which a rolled skill succeeds each time, which keeps these tests free
    /// of luck.
    /// </summary>
    const int Always = 100;

    readonly Arena arena = new("1111", "1111");

    public void Dispose() => arena.Dispose();

    [Fact]
    public void PerfectAvoidBeatsACertainHit()
    {
        var striker = Striker(Skill(SKILL_TYPE_ATTACK_CERTAINLY_HIT));

        // The fencer's blow is not magic, so the target's magic avoidance is passed over and the
        // certain hit gives 100 even against a terrain avoid of 90.
        Assert.Equal(
            100,
            MapUtil.getParcentBattleHit(striker, Target(Skill(SKILL_TYPE_PERFECT_AVOID_MAGIC)), 90, true)
        );
        // Here the avoidance fits the blow and outranks the certain hit, even with no help from
        // the terrain.
        Assert.Equal(0, MapUtil.getParcentBattleHit(striker, Target(Skill(SKILL_TYPE_PERFECT_AVOID_ATTACK)), 0, true));
    }

    [Theory]
    [InlineData(true, 50 + 7 - 3 - 5)]
    [InlineData(false, 50 - 5)]
    public void StanceSkillsTiltTheHitPercentForTheActingUnit(bool acting, int expected)
    {
        var striker = Striker(Skill(SKILL_TYPE_ATTACK_SELF_UP_HIT_AVOID, 7));
        var target = Target(
            Skill(SKILL_TYPE_COUNTER_SELF_UP_HIT_AVOID, 3),
            Skill(SKILL_TYPE_BATTLE_RANGE_PARAM_UP, 1, 1, (int)StanceEffect.Avoid, 5)
        );

        // TerrainFor measures the percent at an avoid of 50 and shifts the avoid by the
        // difference: if that gave 80, a wanted 50 would need 50 + 80 - 50 = 80. From that base
        // the acting striker gains 7 and loses 3 and 5, which makes 49; when it is not acting,
        // only the range skill's 5 counts, which makes 45.
        Assert.Equal(expected, MapUtil.getParcentBattleHit(striker, target, TerrainFor(50), acting));
    }

    [Fact]
    public void AnAllysMissAtNinetyBuysEightSureHits()
    {
        var (striker, target) = (Striker(), Target());
        var terrain = TerrainFor(90);
        // ToList rolls the 200 strikes once; a lazy query would roll afresh on each pass.
        var hits = Enumerable
            .Range(0, 200)
            .Select(_ => MapUtil.checkBattleHitSuccess(striker, target, terrain, true))
            .ToList();

        var misses = hits.Index().Where(strike => !strike.Item).Select(strike => strike.Index).ToList();
        // A miss is followed by eight sure hits and then about ten strikes to the next miss, so
        // some 11 are expected in 200. The bound also keeps the check below from passing on an
        // empty list.
        Assert.True(misses.Count > 5);
        Assert.All(misses.Zip(misses.Skip(1)), pair => Assert.True(pair.Second - pair.First > 8));
    }

    [Fact]
    public void CutsCompoundAndAForecastCountsNoRolledSkill()
    {
        var striker = Striker(Skill(SKILL_TYPE_ATTACK_UP, 900));
        var plain = MapUtil.getAttackDamage(striker, Target(), 0, 0, true);
        var target = Target(
            Skill(SKILL_TYPE_SELF_DAMAGE_POWER, 50),
            Skill(SKILL_TYPE_SELF_DAMAGE_MAGIC, 90),
            Skill(SKILL_TYPE_RANDOM_TECHNIQUE_CUT_DAMAGE, Always, 50)
        );

        // The two cuts of 50 multiply to 25 percent instead of adding up to 100, and the magic cut
        // of 90 plays no part.
        Assert.Equal(plain * 25 / 100, Strike(striker, target));
        Assert.Equal(
            [SKILL_TYPE_RANDOM_TECHNIQUE_CUT_DAMAGE, SKILL_TYPE_SELF_DAMAGE_POWER],
            target.getSkillBattleTriggerDTList(1).Select(skill => skill.type)
        );
        // A forecast asks with strike number 0, so the rolled cut is left out although it has just
        // been triggered for strike 1; the constant one alone halves the damage.
        Assert.Equal(plain / 2, MapUtil.getAttackDamage(striker, target, 0, 0, true));
    }

    [Fact]
    public void ACertainKillTakesTheMaximumUnlessTheTargetIsProtected()
    {
        var (killer, target) = (Striker(Skill(SKILL_TYPE_RANDOM_TECHNIQUE_PERFECT_KILL, Always)), Target());
        target.hpNow = 1;

        // The killing blow reports the full maximum, not the 1 hit point that is left.
        Assert.Equal(target.getParamHpMax(), Strike(killer, target));
        Assert.Equal(Strike(Striker(), Target()), Strike(killer, Target(Skill(SKILL_TYPE_PROTECT_KILL))));
    }

    [Fact]
    public void AShieldTakesAwayTheBonusAgainstATargetType()
    {
        const int Armoured = 3;
        var slayer = Striker(Skill(SKILL_TYPE_SP, Armoured, 300));
        var (exposed, shielded) = (Target(), Target(Skill(SKILL_TYPE_SELF_NOT_SP_2, 9, Armoured)));
        // Both targets get the type, so the shield skill is the one difference between them.
        exposed.classMasterData.unitAttribute = shielded.classMasterData.unitAttribute = [Armoured];
        var plain = Strike(Striker(), exposed);

        Assert.True(Strike(slayer, exposed) > plain);
        Assert.Equal(plain, Strike(slayer, shielded));
        // The shield blocks the bonus without removing the type from the unit.
        Assert.Equal([Armoured], shielded.getParamUnitAttribute());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1, SKILL_TYPE_RANDOM_ATTACK_UP_AND_STAN)]
    [InlineData(2, SKILL_TYPE_ABNORMAL_POISON)]
    [InlineData(3, SKILL_TYPE_ABNORMAL_POISON, SKILL_TYPE_RANDOM_ATTACK_UP_AND_STAN)]
    public void ProtectionCancelsOnlyItsKindOfAbnormalState(int kind, params int[] left)
    {
        var striker = Striker(
            Skill(SKILL_TYPE_ABNORMAL_POISON, Always, 10, 2),
            Skill(SKILL_TYPE_RANDOM_ATTACK_UP_AND_STAN, Always, 10, 1, 1)
        );

        // Kind 0 strikes out both skills, 1 the poison, 2 the STAN skill, and 3 neither of them.
        Strike(striker, Target(Skill(SKILL_TYPE_PROTECT_ABNORMAL, kind)));

        Assert.Equal(left, striker.getSkillBattleTriggerATList(1).Select(skill => skill.type));
    }

    [Theory]
    [InlineData(Always, SKILL_TYPE_RANDOM_ATTACK_UP_AND_STAN)]
    [InlineData(0, SKILL_TYPE_ABNORMAL_POISON, SKILL_TYPE_RANDOM_ATTACK_UP_AND_STAN)]
    public void ResistanceCancelsItsKindOnlyWhenItsOwnRollSucceeds(int chance, params int[] left)
    {
        var striker = Striker(
            Skill(SKILL_TYPE_ABNORMAL_POISON, Always, 10, 2),
            Skill(SKILL_TYPE_RANDOM_ATTACK_UP_AND_STAN, Always, 10, 1, 1)
        );
        var target = Target(Skill(SKILL_TYPE_ABNORMAL_REGISTANCE, chance, 1));

        Strike(striker, target);

        Assert.Equal(left, striker.getSkillBattleTriggerATList(1).Select(skill => skill.type));
        // A successful resistance is itself listed on the target, and a failed roll leaves no such
        // entry; one skill left on the striker therefore goes with one entry here.
        Assert.Equal(left.Length == 1, target.getSkillBattleTriggerDTList(1).Count == 1);
    }

    [Fact]
    public void OnlyAFightRollsForASecondStrikeAndAWoundedUnitStrikesFirst()
    {
        var unit = Target(
            Skill(SKILL_TYPE_RANDOM_DOUBLE_ATTACK, Always),
            Skill(SKILL_TYPE_HP_UNDER_SELF_FIRST_ATTACK, 50)
        );
        // With no skill to report, the check returns an entry whose id is 0 instead of null.
        Assert.Equal(
            (0, SKILL_TYPE_RANDOM_DOUBLE_ATTACK),
            (unit.checkSkillDoubleAttack(false).id, unit.checkSkillDoubleAttack(true).type)
        );

        Assert.Equal(0, unit.checkSkillFirstAttack().id);
        // This leaves exactly half, rounded down: a maximum of 25 takes 13 and keeps 12, which is
        // within the 50 percent limit.
        unit.damage(unit.getParamHpMax() - unit.getParamHpMax() / 2);
        Assert.Equal(SKILL_TYPE_HP_UNDER_SELF_FIRST_ATTACK, unit.checkSkillFirstAttack().type);
    }

    [Fact]
    public void ReflectionsOfKindReachAndAnyStrikeAddUp()
    {
        var target = Target(
            Skill(SKILL_TYPE_REFLECTION_DAMAGE_ATTACK, 10),
            Skill(SKILL_TYPE_REFLECTION_DAMAGE_MAGIC, 50),
            Skill(SKILL_TYPE_REFLECTION_DAMAGE_LONG_RANGE, 50),
            Skill(SKILL_TYPE_RANDOM_REFLECTION_DAMAGE_SHORT_RANGE, Always, 20),
            Skill(SKILL_TYPE_REFLECTION_DAMAGE, 5)
        );

        // Blow 10, short range 20 and any strike 5 make 35 percent of 200, returned as a negative
        // number; the magic and long range skills do not fit this strike.
        Assert.Equal(-70, MapUtil.checkSkillReflection(Striker(), target, 1, 200));
    }

    [Fact]
    public void OffTheMapOwnPassivesAddUpAndThoseOfTheMapStayOff()
    {
        var unit = Striker(
            Skill(SKILL_TYPE_SELF_UP_HP, 50),
            Skill(SKILL_TYPE_SELF_UP_POWER, 10),
            Skill(SKILL_TYPE_DOWN_MOVE_UP_POWER, 1, 20),
            Skill(SKILL_TYPE_HP_OVER_SELF_UP_POWER, 1, 400),
            Skill(SKILL_TYPE_NON_ALLY_UP_ALL, 1, 400)
        );

        // Power is 10 + 20 with the move lowered by 1 in exchange. Either skill that depends on
        // the map would show up as 400, and hpNow has followed the raised maximum.
        Assert.Equal((30, -1, unit.getParamHpMax()), (unit.addParamPower, unit.addParamMove, unit.hpNow));
        // The skill comes without the parameter it needs. ArgumentException appends the parameter
        // name to its message, hence the comparison by beginnings.
        var error = Assert.Throws<ArgumentException>(() => Striker(Skill(SKILL_TYPE_SELF_UP_POWER)));
        Assert.StartsWith("original", error.Message);
        Assert.StartsWith("UnitObject:setSkillParam Error:", error.ParamName);
        Assert.EndsWith(" unitId = 3 errorSkillType = 4", error.ParamName);
    }

    [Fact]
    public void DistanceIsToTheNearestCellOfAWideUnit()
    {
        Assert.Equal(4, MapUtil.getMapChipDistance(arena.Map[0][0], 1, 1, arena.Map[3][1], 1, 1));
        // The wide unit covers columns and rows 0 to 1, so its nearest cell is (1, 1), one step
        // from (2, 1).
        Assert.Equal(1, MapUtil.getMapChipDistance(arena.Map[2][1], 1, 1, arena.Map[0][0], 2, 2));
    }

    [Fact]
    public void ATargetsRangeSkillsMeasureFromTheStrikerWhenBothAreWide()
    {
        // From the striker the targets' anchor is 1 away; from a target the striker's anchor would be 2 away.
        var striker = Striker(Skill(SKILL_TYPE_ATTACK_UP, 900));
        // Column 2 is the first one free beside a striker two cells wide.
        var plain = arena.Place(2, 0, ATTRIBUTE_ENEMY);
        var evading = arena.Place(2, 0, ATTRIBUTE_ENEMY, RangeSkill(StanceEffect.Avoid, 5));
        var guarding = arena.Place(2, 0, ATTRIBUTE_ENEMY, RangeSkill(StanceEffect.CutAny, 50));
        foreach (var unit in new[] { striker, plain, evading, guarding })
            unit.sizeWidth = unit.sizeHeight = 2;
        Assert.Equal(1, MapUtil.getMapChipDistance(striker, plain));

        var terrain = TerrainFor(50);
        // TerrainFor measures with units of one cell, so the result is compared with the plain
        // wide target and not with 50.
        Assert.Equal(
            MapUtil.getParcentBattleHit(striker, plain, terrain, true) - 5,
            MapUtil.getParcentBattleHit(striker, evading, terrain, true)
        );
        Assert.Equal(
            MapUtil.getAttackDamage(striker, plain, 0, 0, true) / 2,
            MapUtil.getAttackDamage(striker, guarding, 0, 0, true)
        );

        // The fight names the same skills that the formulas apply.
        evading.exeSkillBattleTriggerDT(1, striker);
        guarding.exeSkillBattleTriggerDT_2(1, striker);
        Assert.Equal(
            [SKILL_TYPE_BATTLE_RANGE_PARAM_UP, SKILL_TYPE_BATTLE_RANGE_PARAM_UP],
            evading.getSkillBattleTriggerDTList(1).Concat(guarding.getSkillBattleTriggerDTList(1)).Select(s => s.type)
        );

        // The size is read by effect: 5 points off the hit percent for Avoid, 50 percent off the
        // damage for CutAny.
        static SkillMasterData.Data RangeSkill(StanceEffect effect, int size) =>
            Skill(SKILL_TYPE_BATTLE_RANGE_PARAM_UP, 1, 1, (int)effect, size);
    }

    static int Strike(UnitObject striker, UnitObject target)
    {
        // The striker goes first because the target's step can cancel skills that the striker has
        // already triggered. The damage is then asked for under the same number 1, so that these
        // lists count.
        striker.exeSkillBattleTriggerAT(1, target);
        target.exeSkillBattleTriggerDT_2(1, striker);
        return MapUtil.getAttackDamage(striker, target, 1, 0, true);
    }

    /// <summary>The terrain avoid that brings two plain units to this percent.</summary>
    int TerrainFor(int percent) => 50 + MapUtil.getParcentBattleHit(Striker(), Target(), 50, true) - percent;

    UnitObject Striker(params SkillMasterData.Data[] skills) => arena.Place(0, 0, ATTRIBUTE_ALLY, skills);

    UnitObject Target(params SkillMasterData.Data[] skills) => arena.Place(1, 0, ATTRIBUTE_ENEMY, skills);
}
