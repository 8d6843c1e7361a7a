/*
 * Moves a gauge towards a target a little each frame. Init must run first, since it finds the node
 * that setHpNow scales; setHpTarget then starts the movement, and Step ends it.
 */
namespace Vestra.Game;

/// <summary>A bar whose fill eases towards a target.</summary>
public sealed partial class LevelupExpGauge : Component
{
    public float HENDOU_SPEED = 7;

    Node? hp_gauge;
    bool hendouFlag;
    float hp_now;
    float hp_target;

    public void Init() => hp_gauge ??= Node.Child("gauge");

    /// <summary>
    /// Only the drawn width is clamped to 0 to 1; hp_now keeps the value as given.
    /// </summary>
    public void setHpNow(float _hpPar) => hp_gauge!.Scaled(Math.Clamp(hp_now = _hpPar, 0, 1), 1);

    public void setHpTarget(float _hpPar) => (hp_target, hendouFlag) = (_hpPar, true);

    public float getHpNow() => hp_now;

    public bool getHendouFlag() => hendouFlag;

    public void setHendouSpeed(float speed) => HENDOU_SPEED = speed;

    protected override void Step()
    {
        if (!hendouFlag)
            return;
        // The cap at 1 keeps a long frame from overshooting. At speed 7, a delta of 0.02 and game
        // speed 1, a gauge going from 0 to 1 moves to 0.14.
        var next = float.Lerp(hp_now, hp_target, Math.Min(1, HENDOU_SPEED * Clock.Delta * GlobalData.Get().gameSpeed));
        // Easing alone only creeps closer, so within 0.01 the gauge snaps to the exact target and
        // stops.
        hendouFlag = Math.Abs(next - hp_target) > 0.01f;
        setHpNow(hendouFlag ? next : hp_target);
    }
}
