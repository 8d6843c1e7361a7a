/*
 * Checks how a fight between two units is rolled and what experience it pays. A test places Hero
 * and Foe side by side on a small arena, changes their stats or skills, calls FightResolution.Roll
 * and compares the two sides of the result. Fighter gives both units equal speed, a certain hit
 * and no bonuses, so a blow deals exactly its weapon's attack unless the test changes that. Blows
 * turns the four possible strikes into one short string to compare.
 */
using static Vestra.Game.SkillTypeDefine;
using Skill = Vestra.Game.SkillMasterData.Data;

namespace Vestra.Tests;

public sealed class FightResolutionTests : IDisposable
{
    const int MaxHp = 40;
    /// <summary>
    /// Passed as a skill's first value where the test needs the skill to take effect without luck.
    /// </summary>
    const int Always = 10000;

    readonly Arena arena = new("111");

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The second blow needs at least double the speed: 19 against 10 gets none, 20 against 10
    /// does. A kill ends the exchange, so a foe with 5 HP neither counters nor is struck again.
    /// With 10 HP the first 5 leaves it standing and the second 5 kills.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 40, 40, "5 3 - -")]
    [InlineData(19, 10, 40, 40, "5 3 - -")]
    [InlineData(20, 10, 40, 40, "5 3 5 -")]
    [InlineData(10, 20, 40, 40, "5 3 - 3")]
    [InlineData(20, 10, 40, 5, "5! - - -")]
    [InlineData(20, 10, 3, 40, "5 3! - -")]
    [InlineData(20, 10, 40, 10, "5 3 5! -")]
    [InlineData(10, 20, 6, 40, "5 3 - 3!")]
    public void TwiceTheSpeedStrikesAgainAndTheFallenStrikeNoMore(
        int speed,
        int foeSpeed,
        int hp,
        int foeHp,
        string blows
    )
    {
        // Parameters are stored at ten times the value they stand for, while hpNow is not scaled.
        var (hero, foe) = (Hero(), Foe());
        (hero.unitData.paramSpeed, hero.hpNow) = (speed * 10, hp);
        (foe.unitData.paramSpeed, foe.hpNow) = (foeSpeed * 10, foeHp);

        Assert.Equal(blows, Blows(FightResolution.Roll(hero, foe)));
    }

    /// <summary>
    /// Speeds are equal here, so a second blow comes from the skill alone. In "3 5 - 5" the foe's 3
    /// stands first: a foe that counters first takes the Attacker side of the result, and the
    /// hero's double attack then shows up on the Defender side.
    /// </summary>
    [Theory]
    [InlineData(SKILL_TYPE_DOUBLE_ATTACK, SKILL_TYPE_NON, "5 3 5 -")]
    [InlineData(SKILL_TYPE_DOUBLE_ATTACK, SKILL_TYPE_PREVENT_DOUBLE_ATTACK, "5 3 - -")]
    [InlineData(SKILL_TYPE_DOUBLE_ATTACK, SKILL_TYPE_COUNTER_FIRST_ATTACK, "3 5 - 5")]
    [InlineData(SKILL_TYPE_ABNORMAL_STAN, SKILL_TYPE_DOUBLE_ATTACK, "5 - - -")]
    public void SkillsChangeWhoStrikesWhen(int heroSkill, int foeSkill, string blows) =>
        Assert.Equal(
            blows,
            Blows(FightResolution.Roll(Hero(Arena.Skill(heroSkill, Always)), Foe(Arena.Skill(foeSkill))))
        );

    [Fact]
    public void AUnitToldNotToCounterDoesNotStrikeTwiceEither()
    {
        var foe = Foe(Arena.Skill(SKILL_TYPE_DOUBLE_ATTACK));
        // This setting outranks the double attack skill: the foe loses the second blow together
        // with the counter.
        foe.aiCounterAttack = UnitObject.AI_COUNTER_ATTACK_OFF;

        Assert.Equal("5 - - -", Blows(FightResolution.Roll(Hero(), foe)));
    }

    [Theory]
    [InlineData(SKILL_TYPE_NON, 0, 0)]
    [InlineData(SKILL_TYPE_ATTACK_UP, 12, 3)]
    [InlineData(SKILL_TYPE_SELF_DAMAGE_POWER, 20, 0)]
    public void EachBlowDealsWhatTheForecastSaid(int foeSkill, int power, int defense)
    {
        var (hero, foe) = (Hero(), Foe(Arena.Skill(foeSkill, 50)));
        (hero.unitData.paramPower, foe.unitData.paramPower) = (power * 10, power * 10);
        (hero.unitData.paramDefense, foe.unitData.paramDefense) = (defense * 10, defense * 10);
        // The last argument tells whether the first unit is the one attacking, so each side is
        // forecast in its own role.
        var forecast = (StrikeForecast.Of(hero, foe, true).Damage, StrikeForecast.Of(foe, hero, false).Damage);

        var fight = FightResolution.Roll(hero, foe);

        Assert.Equal(forecast, (fight.Attacker.First.Damage, fight.Defender.First.Damage));
        // Without this, a forecast and a fight that both gave 0 would pass as agreeing.
        Assert.NotEqual(0, forecast.Item1);
    }

    /// <summary>
    /// With 2 HP the drain of 5 comes before the counter of 3, so the hero ends at 4 instead of
    /// falling. With 38 of 40 HP only 2 are missing, so 2 of the 5 are regained.
    /// </summary>
    [Theory]
    [InlineData(2, 5)]
    [InlineData(38, 2)]
    public void ADrainIsCappedByTheMissingHpAndSavesFromTheCounter(int hp, int drained)
    {
        var hero = Hero(Arena.Skill(SKILL_TYPE_RANDOM_TECHNIQUE_DAMAGE_HEAL, Always, 100));
        hero.hpNow = hp;

        var fight = FightResolution.Roll(hero, Foe());

        Assert.Equal(("5 3 - -", drained), (Blows(fight), fight.Attacker.Regained));
    }

    [Theory]
    [InlineData(DefineData.WEAPON_TYPE_SWORD, 0)]
    [InlineData(DefineData.WEAPON_TYPE_GUN, 1)]
    public void AMissWearsOnlyWeaponsThatAreFired(int weaponType, int uses)
    {
        var (hero, foe) = (Hero(), Foe());
        hero.equipWeaponType = weaponType;
        // Forces a miss even though Fighter gives the hero a skill that always hits.
        foe.addParamPerfectAvoidSkill(Arena.Skill(SKILL_TYPE_DOUBLE_ATTACK));

        var side = FightResolution.Roll(hero, foe).Attacker;

        Assert.Equal((FightSide.MarkMiss, uses), (side.Mark, side.WeaponUses));
    }

    /// <summary>
    /// An attack of 7 becomes 10.5 on a critical and is cut to 10. An attack of 0 deals nothing and
    /// is marked as a guard, and then even a certain poison does not take hold.
    /// </summary>
    [Theory]
    [InlineData(7, 10, FightSide.MarkCritical, DefineData.ABNORMAL_STATE_POISON)]
    [InlineData(0, 0, FightSide.MarkGuard, DefineData.ABNORMAL_STATE_NON)]
    public void ACriticalAddsHalfAndAGuardKeepsPoisonOut(int attack, int damage, int mark, int ailment)
    {
        var hero = Hero(Arena.Skill(SKILL_TYPE_ABNORMAL_POISON, Always, 10, 3));
        (hero.weaponMasterData.attack, hero.weaponMasterData.spHit) = (attack, 100);

        var side = FightResolution.Roll(hero, Foe()).Attacker;

        Assert.Equal((damage, mark, ailment), (side.Dealt, side.Mark, side.First.Ailment));
    }

    /// <summary>
    /// With a payExp of 10 and 40 maximum HP, 20 damage pays 10 * 20 / 40 = 5, and a kill adds the
    /// full 10 for 15. One damage would be 0.25 but pays 1. After two earlier falls the kill pays
    /// 5, after three nothing.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 0, 0)]
    [InlineData(40, 1, 0, 1)]
    [InlineData(40, 20, 0, 5)]
    [InlineData(20, 20, 0, 15)]
    [InlineData(20, 20, 2, 5)]
    [InlineData(20, 20, 3, 0)]
    public void ExperienceFollowsTheDamageAndShrinksWithEachFall(int hp, int damage, int falls, int exp)
    {
        var foe = Foe();
        (foe.payExp, foe.hpNow, foe.deadCounter) = (10, hp, falls);

        Assert.Equal(exp, FightExperience.ForAttack(Hero(), foe, damage));
    }

    [Fact]
    public void OnlyAnotherUnitTakesAShareOfTheExperience()
    {
        var hero = Hero();

        // The shares are not a division of the sum: 8 and 4 together exceed the 10 put in.
        Assert.Equal((8, 4), FightExperience.Split(10, hero, Foe()));
        Assert.Equal((10, 0), FightExperience.Split(10, hero, hero));
    }

    /// <summary>The damage of the four blows in order: "-" was not struck, and "!" killed.</summary>
    static string Blows(FightResolution fight) =>
        string.Join(
            ' ',
            new[] { fight.Attacker.First, fight.Defender.First, fight.Attacker.Second, fight.Defender.Second }.Select(
                blow => !blow.Struck ? "-" : blow.Damage + (blow.Killed ? "!" : "")
            )
        );

    /// <summary>
    /// The attacks of 5 and 3 differ so that a damage figure also tells who struck.
    /// </summary>
    UnitObject Hero(params Skill[] skills) => Fighter(0, UnitObject.ATTRIBUTE_ALLY, attack: 5, skills);

    UnitObject Foe(params Skill[] skills) => Fighter(1, UnitObject.ATTRIBUTE_ENEMY, attack: 3, skills);

    /// <summary>Always hits, for exactly its weapon's attack.</summary>
    UnitObject Fighter(int x, int side, int attack, Skill[] skills)
    {
        var unit = arena.Place(x, 0, side, [Arena.Skill(SKILL_TYPE_ATTACK_CERTAINLY_HIT), .. skills]);
        var data = unit.unitData;
        (data.paramHpMax, data.paramSpeed, data.paramTechnique) = (MaxHp * 10, 100, 10);
        // With these at zero nothing adds to or takes from the weapon's attack, and the spHit of
        // -100 below keeps criticals out.
        data.paramPower = data.paramDefense = data.paramLuck = 0;
        (unit.weaponMasterData.attack, unit.weaponMasterData.spHit) = (attack, -100);
        (unit.hpNow, unit.attackFlag) = (MaxHp, true);
        unit.updateAttackRange();
        return unit;
    }
}
