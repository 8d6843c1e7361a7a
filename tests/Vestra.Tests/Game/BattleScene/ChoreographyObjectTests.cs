/*
 * Runs the wizard's attack script on a fight stage and checks both the tokens it writes and the HP
 * the film leaves. Script hands the fight over, commits it and only then calls BT_AttackWizard,
 * because the script takes its two units from BattleTokenData's static fields. The fire case
 * splices the script into the manager's film and plays it; the other elements only have their last
 * tokens read.
 */
using static Vestra.Game.BattleToken;
using static Vestra.Game.ClassMasterData;

namespace Vestra.Tests;

public sealed class ChoreographyObjectTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();
    readonly FightStage stage = FightStage.Create();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, false, false, 2)]
    [InlineData(true, true, false, 4)]
    [InlineData(true, true, true, 2)]
    public void TheFireWizardPlaysToItsEndWithTheTargetOnItsOwnGround(
        bool enemy,
        bool critical,
        bool missed,
        int pillars
    )
    {
        var fight = new Fight(CLASS_ID_WIZARD, CLASS_ID_ORC)
        {
            EnemyAttacks = enemy,
            Result = new(Critical: critical, Missed: missed),
        };
        var script = Script(fight, DefineData.WEAPON_EFFECT_TYPE_FIRE);
        var manager = stage.Manager;
        // Keeps the manager's own opening up to the first turn token, then puts the separately
        // built script and an end token in place of the rest.
        manager.battleToken =
        [
            .. manager.battleToken.TakeWhile(token => token.type != TYPE_TURN_SET),
            .. script,
            endBattle(),
        ];
        stage.Play();
        host.WaitUntil(() => !stage.IsPlaying, "the end of the film");

        var hp = enemy ? stage.Window.hpNowAlly : stage.Window.hpNowEnemy;
        Assert.Equal(FightStage.StartHp - (missed ? 0 : FightStage.HitDamage), hp, 0.001f);
        // The bright effect is left out of the count. A critical hit doubles the pillars from 2 to
        // 4, but a miss brings them back to 2 even when critical is set.
        Assert.Equal(
            pillars,
            script.Count(token => token is { type: TYPE_EFFECT_CREATE, id: not BattleEffectObject.EFF_BRIGHT })
        );
        // Single also demands that the script places a unit just once, at the height of the orc's
        // own place.
        Assert.Equal(
            BattleTokenData.PlaceOf(CLASS_ID_ORC, 0).Y2,
            script.Single(token => token.type == TYPE_UNIT_POSITION_XY).y
        );
        Assert.Equal(enemy ? -200 : 200, script.Single(token => token.type == TYPE_CAMERA_POSITION).x);
    }

    [Theory]
    [InlineData(DefineData.WEAPON_EFFECT_TYPE_NON)]
    [InlineData(DefineData.WEAPON_EFFECT_TYPE_POISON)]
    [InlineData(DefineData.WEAPON_EFFECT_TYPE_THUNDER)]
    [InlineData(DefineData.WEAPON_EFFECT_TYPE_ICE)]
    public void AnyOtherElementEndsInAPlaceholderPlate(int element)
    {
        var script = Script(new(CLASS_ID_WIZARD, CLASS_ID_ORC), element);

        Assert.Equal([waitAnime(0), drawSkillTrigger(0, "未実装", 0, 0), waitTime(2)], script[^3..]);
    }

    List<BattleToken> Script(Fight fight, int element)
    {
        stage.HandOver(fight);
        stage.Manager.dataCommit();
        var script = new List<BattleToken>();
        new BT_AttackWizard().Play(
            BattleTokenData.attackUnit,
            BattleTokenData.defenseUnit,
            script,
            fight.Side,
            fight.Result,
            element
        );
        return script;
    }
}
