/*
 * Scales a bar to show HP, at once through setHpNow or eased through setHpTarget, whose flag keeps
 * Step running until the target is reached. CreateObject calls Init, which finds the bar node that
 * setHpNow needs.
 */
namespace Vestra.Game;

/// <summary>A small HP bar that eases to a target. Values are fractions of the maximum.</summary>
public sealed partial class BattleUnitHpGauge : Component
{
    public const string TemplatePath = "MapUI/hp_gauge";

    const string Bar = "battle_gauge_1";
    const float SnapGap = 0.1f;

    public float hp_now;
    public float hp_target;

    /// <summary>The share of the gap that closes each frame.</summary>
    float HENDOU_SPEED = 0.5f;
    bool hendouFlag;
    Node hp_gauge = null!;

    public static BattleUnitHpGauge CreateObject(Node? parent, float x, float y)
    {
        var gauge = Templates.Create<BattleUnitHpGauge>(TemplatePath, parent, new(x, y, -1));
        gauge.Init();
        return gauge;
    }

    public void Init() => (hp_gauge, hendouFlag) = (Node.Child(Bar), false);

    public void setHpNow(float hpPar) => hp_gauge.Scale.X = hp_now = hpPar;

    public void setHpTarget(float hpPar) => (hp_target, hendouFlag) = (hpPar, true);

    public bool getHendouFlag() => hendouFlag;

    public void setHendouSpeed(float hendouSpeed) => HENDOU_SPEED = hendouSpeed;

    protected override void Step()
    {
        if (!hendouFlag)
            return;
        var eased = float.Lerp(hp_now, hp_target, HENDOU_SPEED);
        // A gap under 0.1 snaps shut, since halving alone would never quite close it: from 1 to 0
        // the bar shows 0.5, 0.25, 0.125, then 0, and the flag drops.
        hendouFlag = Math.Abs(eased - hp_target) >= SnapGap;
        setHpNow(hendouFlag ? eased : hp_target);
    }
}
