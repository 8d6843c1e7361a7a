/*
 * Holds a unit's nine stats and the gains of its last level-up, and converts between stored tenths
 * and whole points. The getParam and setParam methods work in whole points, while the
 * getConnectParam methods hand out the tenths unchanged. Growth and saving go through the Stats
 * array instead, which gathers the fields and spreads them again. Stats, SetLevelupGains and
 * StatRules are matched by index alone, so a stat must keep the same position in all three, and in
 * StatKeys.
 */
namespace Vestra.Game;

// The nine stats are kept in tenths, so that fractions of growth carry over from one level to the next.
public sealed partial class UnitData
{
    const int Tenths = 10;

    /// <summary>
    /// In tenths: 127 stands for 12.7 and is shown as 12.
    /// </summary>
    public int paramHpMax;
    public int paramPower;
    public int paramMagic;
    public int paramTechnique;
    public int paramSpeed;
    public int paramLuck;
    public int paramCharm;
    public int paramDefense;
    public int paramMagicDefense;

    // The shown gains of the last level-up.
    public int levelupHpMax;
    public int levelupPower;
    public int levelupMagic;
    public int levelupTechnique;
    public int levelupSpeed;
    public int levelupLuck;
    public int levelupCharm;
    public int levelupDefense;
    public int levelupMagicDefense;

    /// <summary>
    /// Integer division drops the fraction, so 129 gives 12.
    /// </summary>
    public int getParamHpMax() => paramHpMax / Tenths;

    public int getParamPower() => paramPower / Tenths;

    public int getParamMagic() => paramMagic / Tenths;

    public int getParamTechnique() => paramTechnique / Tenths;

    public int getParamSpeed() => paramSpeed / Tenths;

    public int getParamLuck() => paramLuck / Tenths;

    public int getParamCharm() => paramCharm / Tenths;

    public int getParamDefense() => paramDefense / Tenths;

    public int getParamMagicDefense() => paramMagicDefense / Tenths;

    /// <summary>
    /// Takes whole points and wipes the stored fraction: reading 129 as 12 and setting it again
    /// leaves 120. No limit is applied here; levelUp is where stats are capped.
    /// </summary>
    public void setParamHpMax(int value) => paramHpMax = value * Tenths;

    public void setParamPower(int value) => paramPower = value * Tenths;

    public void setParamMagic(int value) => paramMagic = value * Tenths;

    public void setParamTechnique(int value) => paramTechnique = value * Tenths;

    public void setParamSpeed(int value) => paramSpeed = value * Tenths;

    public void setParamLuck(int value) => paramLuck = value * Tenths;

    public void setParamCharm(int value) => paramCharm = value * Tenths;

    public void setParamDefense(int value) => paramDefense = value * Tenths;

    public void setParamMagicDefense(int value) => paramMagicDefense = value * Tenths;

    /// <summary>
    /// Gives tenths, ten times the scale of getParamHpMax, so the two must not be mixed.
    /// </summary>
    public int getConnectParamHpMax() => paramHpMax;

    public int getConnectParamPower() => paramPower;

    public int getConnectParamMagic() => paramMagic;

    public int getConnectParamTechnique() => paramTechnique;

    public int getConnectParamSpeed() => paramSpeed;

    public int getConnectParamLuck() => paramLuck;

    public int getConnectParamCharm() => paramCharm;

    public int getConnectParamDefense() => paramDefense;

    public int getConnectParamMagicDefense() => paramMagicDefense;

    /// <summary>
    /// Already in whole points, so there is no division. levelUp subtracts the shown values: a stat
    /// going from 118 to 131 counts as 13 - 11 = 2, although it grew by only 1.3.
    /// </summary>
    public int getLevelupParamHpMax() => levelupHpMax;

    public int getLevelupParamPower() => levelupPower;

    public int getLevelupParamMagic() => levelupMagic;

    public int getLevelupParamTechnique() => levelupTechnique;

    public int getLevelupParamSpeed() => levelupSpeed;

    public int getLevelupParamLuck() => levelupLuck;

    public int getLevelupParamCharm() => levelupCharm;

    public int getLevelupParamDefense() => levelupDefense;

    public int getLevelupParamMagicDefense() => levelupMagicDefense;

    /// <summary>The stats in their fixed order, for the rules that treat all nine alike.</summary>
    int[] Stats
    {
        // Builds a new array on each read. levelUp relies on this: the array it took before
        // assigning still holds the old values when it works out the gains. Writing to an element
        // of the result does not change the unit.
        get =>
            [
                paramHpMax,
                paramPower,
                paramMagic,
                paramTechnique,
                paramSpeed,
                paramLuck,
                paramCharm,
                paramDefense,
                paramMagicDefense,
            ];
        // Needs nine entries in the getter's order. A shorter array throws partway, with the
        // earlier fields already overwritten; further entries are ignored.
        set
        {
            paramHpMax = value[0];
            paramPower = value[1];
            paramMagic = value[2];
            paramTechnique = value[3];
            paramSpeed = value[4];
            paramLuck = value[5];
            paramCharm = value[6];
            paramDefense = value[7];
            paramMagicDefense = value[8];
        }
    }

    /// <summary>
    /// Takes whole points in the order of Stats. Each levelUp overwrites the last gains, so after
    /// initParam has climbed several levels only those of the final one remain. ResetToLevelOne
    /// does not clear them.
    /// </summary>
    void SetLevelupGains(int[] gains)
    {
        levelupHpMax = gains[0];
        levelupPower = gains[1];
        levelupMagic = gains[2];
        levelupTechnique = gains[3];
        levelupSpeed = gains[4];
        levelupLuck = gains[5];
        levelupCharm = gains[6];
        levelupDefense = gains[7];
        levelupMagicDefense = gains[8];
    }

    /// <summary>What the master records say about each stat, in the order of <see cref="Stats"/>.</summary>
    static StatRule[] StatRules(UnitMasterData.Data u, ClassMasterData.Data c) =>
        [
            new(u.initParamHpMax + c.initParamHpMax, u.growParamHpMax + c.growParamHpMax, u.limitParamHpMax),
            new(u.initParamPower + c.initParamPower, u.growParamPower + c.growParamPower, u.limitParamPower),
            new(u.initParamMagic + c.initParamMagic, u.growParamMagic + c.growParamMagic, u.limitParamMagic),
            new(
                u.initParamTechnique + c.initParamTechnique,
                u.growParamTechnique + c.growParamTechnique,
                u.limitParamTechnique
            ),
            new(u.initParamSpeed + c.initParamSpeed, u.growParamSpeed + c.growParamSpeed, u.limitParamSpeed),
            new(u.initParamLuck + c.initParamLuck, u.growParamLuck + c.growParamLuck, u.limitParamLuck),
            new(u.initParamCharm + c.initParamCharm, u.growParamCharm + c.growParamCharm, u.limitParamCharm),
            new(u.initParamDefense + c.initParamDefense, u.growParamDefense + c.growParamDefense, u.limitParamDefense),
            new(
                u.initParamMagicDefense + c.initParamMagicDefense,
                u.growParamMagicDefense + c.growParamMagicDefense,
                u.limitParamMagicDefense
            ),
        ];

    /// <summary>
    /// Start and Limit are whole points, which the growth code multiplies by Tenths. Start and
    /// Growth add up unit and class, but Limit comes from the unit alone. levelUp adds Growth *
    /// (new level + 1) * 5 tenths, cut to an integer: with Growth 0.5, reaching level 2 adds 0.5 *
    /// 3 * 5 = 7.5, so 7 tenths. Limit is applied at level-ups, not to Start itself.
    /// </summary>
    readonly record struct StatRule(int Start, float Growth, int Limit);
}
