/*
 * Writes a wizard's attack in two parts: ExecPrepare adds the casting, with a freeze for a
 * critical hit, and Exec passes the same film on to BT_FireMagic.
 */
using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

/// <summary>A wizard's casting, followed by the spell of the weapon's element. Only fire has one.</summary>
public sealed class BT_AttackWizard : BT_Base
{
    public BT_EffectBase? bt_effect;

    protected override void ExecPrepare(Film f)
    {
        f.MoveTo(f.Own.X, 1).Wait(2).Play(STATE_PERSORMANCE).Wait(0.3f);
        f.Jump(40, 0.1f).Wait(0.1f).Land(0.1f).Wait(0.1f);
        f.Sound(SE_MAGIC00).Wait(0.3f).Sound(SE_MAGIC01).Cue().Dim();
        if (f.Critical)
        {
            f.Play(STATE_ATTACK_2).Cue().Freeze();
            f.Effect(BattleEffectObject.EFF_BRIGHT, Film.FlashHandle, -53, f.Own.Y + 67, 2);
            f.Sound(SE_PIKAN).Wait(0.6f).Thaw().Wait(0.6f);
        }
        else
        {
            f.Play(STATE_ATTACK_1).Wait(1.6f);
        }
        f.Sound(SE_SYUWA_2).Cue();
    }

    /// <summary>
    /// Replaces the base class's choice between miss, critical and plain hit; the spell's own Play
    /// makes it. ExecPrepare has already run, so other elements get the casting before
    /// Unimplemented.
    /// </summary>
    protected override void Exec(Film f)
    {
        if (f.Element != DefineData.WEAPON_EFFECT_TYPE_FIRE)
        {
            Unimplemented(f.Tokens);
            return;
        }
        bt_effect = new BT_FireMagic();
        bt_effect.Play(f);
    }
}
