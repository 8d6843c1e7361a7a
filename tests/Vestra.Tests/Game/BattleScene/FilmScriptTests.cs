/*
 * Compiles fights into token lists without playing them and checks rules about places, critical
 * hits and footsteps. Compile hands a fight to the stage, commits it and returns the manager's
 * list; the tests then compare two lists that differ in one setting of the fight. The places are
 * read straight from BattleTokenData and need no fight.
 */
using static Vestra.Game.BattleToken;
using static Vestra.Game.ClassMasterData;
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>The rules that the scripts of the fights share, read from the films they compile to.</summary>
public sealed class FilmScriptTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();
    readonly FightStage stage = FightStage.Create();

    public void Dispose() => host.Dispose();

    // A class stands where its family's first class does; a few have a family of their own.
    [Theory]
    [InlineData(CLASS_ID_SHARPSHOOTER, WEAPON_TYPE_GUN, 60, -93, 0)]
    [InlineData(CLASS_ID_GUNSLINGER, WEAPON_TYPE_PISTOL, 0, -93, 0)]
    [InlineData(CLASS_ID_SENTINEL, WEAPON_TYPE_GUN_ARM, 60, -93, 0)]
    [InlineData(CLASS_ID_SENTINEL, WEAPON_TYPE_ARM, 0, -93, 0)]
    [InlineData(CLASS_ID_ARMORED_SOLDIER, WEAPON_TYPE_GUN_ARM, 0, -93, 0)]
    [InlineData(CLASS_ID_ARMORED_SOLDIER_2, WEAPON_TYPE_GUN_ARM, 0, -93, 0)]
    [InlineData(CLASS_ID_ARMORED_SOLDIER_3, WEAPON_TYPE_GUN_ARM, 60, -93, 0)]
    [InlineData(2001, WEAPON_TYPE_AXE, 0, -144, 0)]
    [InlineData(CLASS_ID_CARBUNCLE, WEAPON_TYPE_TECHNIQUE, 0, -95, 0)]
    [InlineData(CLASS_ID_ZILANT, WEAPON_TYPE_TECHNIQUE, 0, -72, 0)]
    [InlineData(CLASS_ID_DORAGON_2, WEAPON_TYPE_TECHNIQUE, 200, -133, 100)]
    [InlineData(CLASS_ID_OBJECT_HOUSE_BIG, WEAPON_TYPE_NON, 130, 0, 130)]
    [InlineData(CLASS_ID_OBJECT_BIG_ROCK, WEAPON_TYPE_NON, 0, -40, 0)]
    public void AClassStandsInItsFamilysPlace(int classId, int weaponType, float x, float y, float x2)
    {
        // The result holds two points as x, y, x2, y2, and both share one height; the big dragon,
        // for instance, has x 200 in the first and 100 in the second.
        Assert.Equal([x, y, x2, y], BattleTokenData.getUnitPosition(classId, weaponType));
    }

    [Fact]
    public void TheLongRangeDragonShowsNoCriticalHit()
    {
        var fight = new Fight(CLASS_ID_DORAGON, CLASS_ID_FENCER) { Element = WEAPON_EFFECT_TYPE_LONG_RANGE };
        var plain = Compile(fight);
        var critical = Compile(fight with { Result = new(Critical: true) });

        // The films are compared token by token, so a critical hit may change nothing at all here,
        // not just leave out its caption.
        Assert.Equal(plain, critical);
        Assert.DoesNotContain(critical, token => token.type == TYPE_DRAW_CRITICAL);
    }

    [Theory]
    [InlineData(CLASS_ID_PUNISHER)]
    [InlineData(CLASS_ID_TROLL)]
    public void HeavyFootstepsAreLeftOutAtHighSpeedAndNothingElseIs(int heavy)
    {
        var fight = new Fight(heavy, CLASS_ID_FENCER);
        static bool Footstep(BattleToken token) => token.id == SoundManager.SE_BATTLE_WALK_HEAVYWEIGHT;

        var slow = Compile(fight);
        var fast = Compile(fight with { Speed = GAME_SPEED_HIGH });

        Assert.Equal(2, slow.Count(Footstep));
        // With the footsteps filtered out, the slow film must equal the fast one in content and
        // order, which also proves that the fast one has no footsteps.
        Assert.Equal(slow.Where(token => !Footstep(token)), fast);
    }

    /// <summary>
    /// Callers still read one result after compiling the next, so a commit must leave the list
    /// returned earlier untouched.
    /// </summary>
    List<BattleToken> Compile(Fight fight)
    {
        stage.HandOver(fight);
        stage.Manager.dataCommit();
        return stage.Manager.battleToken;
    }
}
