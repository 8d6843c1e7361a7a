/*
 * Works out a unit's stats on demand, so a changed record, class or modifier field shows at the
 * next call. The stats from power to magic defense scale a value from unitData by a percentage,
 * while move starts from classMasterData and takes a flat amount. The move type decides
 * IsAirborne, which in turn selects the terrain values read from nowMapChip.
 */
namespace Vestra.Game;

// Each stat comes three ways: the record's value ("Base"), what the modifiers add ("Add"), and their sum.
public partial class UnitObject
{
    /// <summary>
    /// Asks getParamMoveType rather than the class record, so an override in addMoveType also
    /// changes the terrain values.
    /// </summary>
    bool IsAirborne => getParamMoveType() is DefineData.MOVE_TYPE_FLIGHT or DefineData.MOVE_TYPE_FLOAT;

    public int getParamBasePower() => unitData.getParamPower();

    /// <summary>
    /// The modifier is a percentage, and integer division drops the fraction towards zero: base 15
    /// with 25 adds 375 / 100 = 3, and with -25 takes off 3. Dividing first would turn 25 / 100
    /// into 0.
    /// </summary>
    public int getParamAddPower() => getParamBasePower() * addParamPower / 100;

    /// <summary>
    /// A modifier below -100 can outweigh the base, as 20 with -150 gives 20 - 30, so the sum stops
    /// at 0.
    /// </summary>
    public int getParamPower() => Math.Max(0, getParamBasePower() + getParamAddPower());

    public int getParamBaseMagic() => unitData.getParamMagic();

    public int getParamAddMagic() => getParamBaseMagic() * addParamMagic / 100;

    public int getParamMagic() => Math.Max(0, getParamBaseMagic() + getParamAddMagic());

    public int getParamBaseTechnique() => unitData.getParamTechnique();

    public int getParamAddTechnique() => getParamBaseTechnique() * addParamTechnique / 100;

    public int getParamTechnique() => Math.Max(0, getParamBaseTechnique() + getParamAddTechnique());

    public int getParamBaseSpeed() => unitData.getParamSpeed();

    public int getParamAddSpeed() => getParamBaseSpeed() * addParamSpeed / 100;

    public int getParamSpeed() => Math.Max(0, getParamBaseSpeed() + getParamAddSpeed());

    public int getParamBaseLuck() => unitData.getParamLuck();

    public int getParamAddLuck() => getParamBaseLuck() * addParamLuck / 100;

    public int getParamLuck() => Math.Max(0, getParamBaseLuck() + getParamAddLuck());

    public int getParamBaseCharm() => unitData.getParamCharm();

    public int getParamAddCharm() => getParamBaseCharm() * addParamCharm / 100;

    public int getParamCharm() => Math.Max(0, getParamBaseCharm() + getParamAddCharm());

    public int getParamBaseDefense() => unitData.getParamDefense();

    public int getParamAddDefense() => getParamBaseDefense() * addParamDefence / 100;

    public int getParamDefense() => Math.Max(0, getParamBaseDefense() + getParamAddDefense());

    public int getParamBaseMagicDefense() => unitData.getParamMagicDefense();

    public int getParamAddMagicDefense() => getParamBaseMagicDefense() * addParamMagicDefence / 100;

    public int getParamMagicDefense() => Math.Max(0, getParamBaseMagicDefense() + getParamAddMagicDefense());

    public int getParamBaseMove() => classMasterData.movePower;

    /// <summary>
    /// Added as it stands, not as a percentage: base 5 with 2 gives 7.
    /// </summary>
    public int getParamAddMove() => addParamMove;

    /// <summary>The move power that windows show, which ignores a limit set by the stage.</summary>
    public int getParamMoveDraw() => Math.Max(0, getParamBaseMove() + addParamMove);

    /// <summary>
    /// A limit of 0 or more replaces the sum instead of capping it, so a limit of 6 raises a move
    /// of 4 to 6.
    /// </summary>
    public int getParamMove() => spMovePowerLimit >= 0 ? spMovePowerLimit : getParamMoveDraw();

    /// <summary>Forces the move power; -1 lifts that.</summary>
    public void setSpMovePowerLimit(int spMovePowerLimit) => this.spMovePowerLimit = spMovePowerLimit;

    /// <summary>
    /// Override 0 counts as a move type; only a negative one falls back to the class.
    /// </summary>
    public int getParamMoveType() => addMoveType >= 0 ? addMoveType : classMasterData.moveType;

    /// <summary>
    /// A unit without a cell gets 0.
    /// </summary>
    public int getTerrainAvoid() => nowMapChip?.getTerrainAvoid(IsAirborne) ?? 0;

    public int getTerrainDefence() => nowMapChip?.getTerrainDefence(IsAirborne) ?? 0;

    /// <summary>The kinds of target that the unit counts as.</summary>
    public List<int> getParamUnitAttribute() => classMasterData.unitAttribute;
}
