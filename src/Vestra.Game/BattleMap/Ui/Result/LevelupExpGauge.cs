namespace Vestra.Game;

/// <summary>A bar that eases towards its value, at the game's speed. A fill of 1 is full.</summary>
public sealed class LevelupExpGauge : Component
{
    const float CloseEnough = 0.01f;

    /// <summary>The bar, which shows the fill by its x scale; the child "gauge" unless one is set.</summary>
    public Node? hp_gauge;
    public bool hendouFlag;
    public float hp_now;
    public float hp_target;
    public float HENDOU_SPEED = 7;

    public void Init()
    {
        hp_gauge ??= Node.Child("gauge");
        hendouFlag = false;
    }

    public void setHpNow(float _hpPar)
    {
        hp_now = _hpPar;
        Draw();
    }

    /// <summary>A target beyond full is taken at once, without a redraw.</summary>
    public void setHpTarget(float _hpPar)
    {
        hp_target = _hpPar;
        hendouFlag = _hpPar <= 1;
        if (!hendouFlag)
            hp_now = _hpPar;
    }

    public float getHpNow() => hp_now;

    /// <summary>Whether the bar is still moving.</summary>
    public bool getHendouFlag() => hendouFlag;

    public void setHendouSpeed(float speed) => HENDOU_SPEED = speed;

    protected override void Step()
    {
        if (!hendouFlag)
            return;
        var share = Math.Clamp(HENDOU_SPEED * Clock.Delta * GlobalData.Get().gameSpeed, 0, 1);
        hp_now = float.Lerp(hp_now, hp_target, share);
        if (Math.Abs(hp_target - hp_now) <= CloseEnough)
            (hp_now, hendouFlag) = (hp_target, false);
        Draw();
    }

    void Draw() => hp_gauge?.Scaled(Math.Clamp(hp_now, 0, 1), 1);
}
