using System.Diagnostics.CodeAnalysis;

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

    // A shake swings damageShakeCounter half-waves about base_x, a blow hops the body damageBlowCounter times; either
    // falls evenly from its height to nothing over its length.
    bool damageShakeFlag;
    float damageShakeHeight;
    float damageShakeTimeEnd;
    float damageShakeTimeNow;
    int damageShakeCounter;
    bool damageBlowFlag;
    float damageBlowHeight;
    float damageBlowTimeEnd;
    float damageBlowTimeNow;
    int damageBlowCounter;
    float damageBlowSpeedX;

    [MemberNotNullWhen(true, nameof(glideTime))]
    bool glideFlag => glideTime is not null;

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
    public void damageShake(float h, float time, int counter)
    {
        (damageShakeHeight, damageShakeTimeEnd, damageShakeCounter) = (h, time, counter);
        (damageShakeTimeNow, damageShakeFlag) = (0, time > 0);
    }

    /// <param name="speed">How far the figure slides in all.</param>
    /// <param name="flg_dead">Leaves the figure as it is when the blow ends, instead of waiting again.</param>
    public void damageBlow(float h, float time, int counter, float speed, bool flg_dead)
    {
        (damageBlowHeight, damageBlowTimeEnd, damageBlowCounter) = (h, time, counter);
        (damageBlowTimeNow, damageBlowFlag) = (0, time > 0);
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
        if (!damageShakeFlag)
            return;
        damageShakeTimeNow += Clock.Delta;
        damageShakeFlag = damageShakeTimeNow < damageShakeTimeEnd;
        Node.X =
            base_x
            + Wave(damageShakeFlag, damageShakeHeight, damageShakeTimeNow, damageShakeTimeEnd, damageShakeCounter);
    }

    void StepBlow()
    {
        if (!damageBlowFlag)
            return;
        damageBlowTimeNow += Clock.Delta;
        damageBlowFlag = damageBlowTimeNow < damageBlowTimeEnd;
        bodyObject.Y = Math.Abs(
            Wave(damageBlowFlag, damageBlowHeight, damageBlowTimeNow, damageBlowTimeEnd, damageBlowCounter)
        );
        var rightwards = sideFlag == SIDE_AUTO ? attribute == ATTRIBUTE_ALLY : sideFlag == SIDE_RIGHT;
        Node.X += (rightwards ? damageBlowSpeedX : -damageBlowSpeedX) * Clock.Delta;
        if (!damageBlowFlag && !defeated)
            setState(STATE_WAIT, true);
    }

    /// <summary>The displacement of a sine of <paramref name="halfWaves"/> whose height falls evenly to 0 at the end.</summary>
    static float Wave(bool running, float height, float timeNow, float timeEnd, int halfWaves) =>
        running ? height * (1 - timeNow / timeEnd) * float.SinPi(halfWaves * timeNow / timeEnd) : 0;

    void StepGlide()
    {
        if (!glideFlag)
            return;
        if (glideTime.checkWaitTime())
        {
            glideTime = null;
            return;
        }
        Node.X += glideSpeedX * Clock.Delta;
        bodyObject.Y += glideSpeedY * Clock.Delta;
        glideSpeedY += glideSpeedYA * Clock.Delta;
    }
}
