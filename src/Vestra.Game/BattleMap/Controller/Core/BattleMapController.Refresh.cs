namespace Vestra.Game;

// Keeping the units' skill effects and marks up to date, and finding units.
public abstract partial class BattleMapController
{
    /// <summary>Rebuilds every unit's modifiers. Sealed skills are settled for all before any skill is applied.</summary>
    public void updataUnitSkillParam(bool firstFlag)
    {
        unitList.ForEach(unit => unit.addParamInit());
        var inPlay = unitList.FindAll(IsInPlay);
        inPlay.ForEach(unit => unit.setSkillUnavailable());
        foreach (var unit in inPlay)
        {
            if (!unit.skillUnavailable)
                unit.setSkillParam(firstFlag);
            if (unit.darkFlag)
                unit.addParamAddHit(-unit.darkDownHit);
        }
    }

    /// <summary>Shows the sun over a unit that heat will hurt.</summary>
    public void setMapChipDamageEffect(UnitObject? targetUnit)
    {
        if (!targetUnit.IsAlive() || targetUnit.checkObject())
            return;
        var rules = TerrainRulesAt(IsInPlay(targetUnit) ? targetUnit.nowMapChip : null);
        targetUnit.setSun(
            rules.Exists(rule => rule.damageType == mapChipDamageData.TYPE_HEAT)
                && rules.Sum(rule => TerrainDamageTo(targetUnit, rule)) > 0
        );
    }

    public void drawSkillAll()
    {
        foreach (var unit in unitList.Where(unit => !unit.checkDead()))
            unit.deleteParamIcon();
        foreach (var unit in unitList.Where(IsInPlay))
            unit.drawSkillParamIcon();
    }

    /// <summary>The opponents that a unit can strike without moving.</summary>
    public List<UnitObject> getWeaponRangeUnitList(UnitObject targetUnit) =>
        unitList.FindAll(unit => !unit.checkDead() && checkNoMoveAttack(targetUnit, unit));

    /// <summary>The first living unit with that map unit id.</summary>
    public UnitObject? getMapUnitIdObject(int id) => unitList.Find(unit => unit.mapUnitId == id && !unit.checkDead());

    public UnitObject? getUnitObjectTargetMapUnitId(int id) => getMapUnitIdObject(id);

    /// <summary>The rules that name a cell's chips hide those of the whole map.</summary>
    List<mapChipDamageData> TerrainRulesAt(MapChipObject? cell)
    {
        var active = mapChipDamageDataList.FindAll(rule => rule.damageType > 0);
        var own = active.FindAll(rule => rule.mapChipId >= 0 && cell?.checkMapChipId(rule.mapChipId) == true);
        return own.Count > 0 ? own : active.FindAll(rule => rule.mapChipId < 0);
    }

    static int TerrainDamageTo(UnitObject unit, mapChipDamageData rule)
    {
        var shielded =
            unit.HoldsSkill(SkillTypeDefine.SKILL_TYPE_TERRAIN_CUT_DAMAGE, out var skill)
            && (skill.param[0] == 0 || skill.param[0] == rule.damageType);
        return shielded ? (100 - skill.param[1]) * rule.damageValue / 100 : rule.damageValue;
    }
}
