namespace Vestra.Game;

// Action points and their recovery clock. The clock is not stored: after a restart the server sets it again.
public sealed partial class UserVestraData
{
    const long ClockEpochSeconds = 63_500_000_000;

    /// <summary>The seconds that one point takes to recover.</summary>
    public int oneActionRecoveryTime = 300;

    /// <summary>What one action of the running stage costs.</summary>
    public int oneActionAct;
    public int actionPowerNow = 100;
    public int actionPowerMax = 100;

    /// <summary>The lowest that paying may take the points.</summary>
    public int actionPowerLimit = -9999;

    /// <summary>The moment at which the points will be full, or 0 while no recovery runs.</summary>
    public long recoveryTime;

    /// <summary>The seconds until full, as last computed.</summary>
    public int recoveryTimeNow;

    /// <summary>The seconds until the next point, as last computed.</summary>
    public int recoveryTimeNext;

    /// <summary>Not 0 while the account has the perk that removes action-point costs and banners.</summary>
    public int staminaFreeFlag;

    static long NowSeconds => Clock.Now.Ticks / TimeSpan.TicksPerSecond - ClockEpochSeconds;

    public int getActionPowerNow() => actionPowerNow;

    public int getActionPowerMax() => actionPowerMax;

    public void setActionPowerMax(int max) => actionPowerMax = max;

    public int getActionPowerMin() => actionPowerLimit;

    public void setActionPowerMin(int min) => actionPowerLimit = min;

    /// <summary>How many points may still be paid.</summary>
    public int getActionPowerLimitDis() => actionPowerNow - actionPowerLimit;

    public bool checkActionPower(int payAct) => actionPowerNow - payAct >= actionPowerLimit;

    /// <summary>The seconds shown until the next point.</summary>
    public int getRecoveryTime() => recoveryTimeNext;

    /// <summary>Takes the server's view: the points now and the seconds until they are full.</summary>
    public void setRecoveryTime(int actionPowerNow, int recoveryTime)
    {
        this.actionPowerNow = actionPowerNow;
        this.recoveryTime = NowSeconds + recoveryTime;
    }

    /// <summary>Paying from above the maximum stops the clock until the server sets it again.</summary>
    public void payActionPower(int power)
    {
        if (actionPowerNow > actionPowerMax)
            recoveryTime = 0;
        else if (actionPowerNow == actionPowerMax)
            recoveryTime = NowSeconds + power * oneActionRecoveryTime;
        else if (recoveryTime != 0)
            recoveryTime += power * oneActionRecoveryTime;
        actionPowerNow -= power;
    }

    /// <summary>Brings points and countdowns up to the clock. True when what is shown may have changed.</summary>
    public bool updateRecoveryTime()
    {
        if (actionPowerNow > actionPowerMax)
            return true;
        if (recoveryTime == 0)
            return false;
        var left = (int)Math.Max(0, recoveryTime - NowSeconds);

        // A clock that ran out unseen has the same 0 as the one before it, and must still fill the points.
        if (left == recoveryTimeNow && left > 0)
            return false;

        recoveryTimeNow = left;
        if (left == 0)
        {
            actionPowerNow = actionPowerMax;
            recoveryTimeNext = 0;
            recoveryTime = 0;
            return true;
        }
        (var laterPoints, recoveryTimeNext) =
            oneActionRecoveryTime == 0 ? (0, left - 1) : Math.DivRem(left - 1, oneActionRecoveryTime);
        actionPowerNow = actionPowerMax - 1 - laterPoints;
        return true;
    }
}
