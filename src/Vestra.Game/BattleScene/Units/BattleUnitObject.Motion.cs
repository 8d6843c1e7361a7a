namespace Vestra.Game;

// Walks, shakes, blows and glides, which run beside the state. The root carries x and y, the body the height.
public sealed partial class BattleUnitObject
{
    /// <summary>The way a blow throws the figure; by its side unless set.</summary>
    public int sideFlag;
    public float base_x;
    public float base_y;
    public float base_h;
    public float moveSpeed;

    /// <summary>A mode of <see cref="StopLine"/>, which returns to none when the walk stops at <see cref="destroyPosX"/>.</summary>
    public int destroyPosDis;
    public float destroyPosX;

    DampedWave? shake;
    DampedWave? blow;
    float damageBlowSpeedX;
    WaitTimeObject? glideTime;
    float glideSpeedX;
    float glideSpeedY;
    float glideSpeedYA;

    public void set_x(float x) => Node.X = base_x = x;

    public void set_y(float y) => Node.Y = base_y = y;

    public void set_xy(float x, float y)
    {
        set_x(x);
        set_y(y);
    }

    public void set_h(float height) => bodyObject.Y = base_h = height;

    /// <summary>Keeps the animation. A negative speed walks left.</summary>
    public void setMove(float speed)
    {
        moveSpeed = speed;
        setState(STATE_MOVE, true);
    }

    public void setGlide(float time, float speedX, float speedY, float upPower)
    {
        glideTime = WaitTimeObject.startTime(time);
        (glideSpeedX, glideSpeedY, glideSpeedYA) = (speedX, speedY, upPower);
    }

    /// <summary>Swings about the x that was last set, wherever the figure has walked since.</summary>
    public void damageShake(float h, float time, int counter) => shake = new(h, time, counter);

    /// <param name="speed">How far the figure slides in all.</param>
    /// <param name="flg_dead">Leaves the figure as it is when the blow ends, instead of waiting again.</param>
    public void damageBlow(float h, float time, int counter, float speed, bool flg_dead)
    {
        blow = new(h, time, counter);
        damageBlowSpeedX = speed / time;
        defeated = flg_dead;
    }

    void StepWalk()
    {
        Node.X += moveSpeed * Clock.Delta;
        if (StopLine.IsCrossed(destroyPosDis, Node.X, destroyPosX))
            (moveSpeed, destroyPosDis, Node.X) = (0, StopLine.None, destroyPosX);
    }

    void StepShake()
    {
        if (shake is { IsOver: false })
            Node.X = base_x + shake.Next();
    }

    void StepBlow()
    {
        if (blow is not { IsOver: false })
            return;
        bodyObject.Y = Math.Abs(blow.Next());
        var rightwards = sideFlag == SIDE_AUTO ? attribute == ATTRIBUTE_ALLY : sideFlag == SIDE_RIGHT;
        Node.X += (rightwards ? damageBlowSpeedX : -damageBlowSpeedX) * Clock.Delta;
        if (blow.IsOver && !defeated)
            setState(STATE_WAIT, true);
    }

    void StepGlide()
    {
        if (glideTime?.checkWaitTime() != false)
        {
            glideTime = null;
            return;
        }
        Node.X += glideSpeedX * Clock.Delta;
        bodyObject.Y += glideSpeedY * Clock.Delta;
        glideSpeedY += glideSpeedYA * Clock.Delta;
    }
}
