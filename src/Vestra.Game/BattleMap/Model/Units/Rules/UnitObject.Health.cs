namespace Vestra.Game;

// Hit points. The effect states show the amount asked for, even where less was gained or lost.
public partial class UnitObject
{
    public int getParamHpMax() => Modified(unitData.getParamHpMax(), addParamHpMax);

    public int getParamHpNow() => hpNow;

    public int getParamHpNowPercent() => getParamHpMax() is not 0 and var max ? hpNow * 100 / max : 0;

    /// <summary>Sets the HP to a percentage of the maximum.</summary>
    public void setUnitHp(int hpPar) => ChangeHp(ShareOfHp(hpPar));

    public void setUnitHpMax() => ChangeHp(getParamHpMax());

    public void healing(int amount)
    {
        shortEffectHeal = amount;
        ChangeHp(Math.Min(hpNow + amount, getParamHpMax()));
    }

    /// <summary>Heals a percentage of the maximum.</summary>
    public void healing_2(int percent) => healing(ShareOfHp(percent));

    public void damage(int amount)
    {
        shortEffectDamage = amount;
        ChangeHp(Math.Min(Math.Max(hpNow - amount, 0), getParamHpMax()));
    }

    /// <summary>Takes a percentage of the maximum, but leaves at least <paramref name="minHp"/>.</summary>
    public void damage_2(int percent, int minHp)
    {
        shortEffectDamage = ShareOfHp(percent);
        ChangeHp(Math.Max(hpNow - shortEffectDamage, minHp));
    }

    public bool checkAttackTarget() => !hpHideFlag && state != STATE_RESURRECTION_END && !checkDead();

    public bool checkHealTarget() => checkAttackTarget();

    int ShareOfHp(int percent) => percent * getParamHpMax() / 100;

    void ChangeHp(int hp)
    {
        hpNow = hp;
        hpGauge.IfAlive()?.setHpTarget((float)hpNow / Math.Max(1, getParamHpMax()));
    }
}
