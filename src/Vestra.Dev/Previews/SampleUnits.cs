namespace Vestra.Dev;

/// <summary>Units for the windows that show them. Call <see cref="SampleData.Load"/> first.</summary>
public static class SampleUnits
{
    public const int Fencer = 3;

    /// <summary>A unit that takes part in a fight, out of sight on a map of its own; allies stand next to the others.</summary>
    public static UnitObject Of(UnitData data, int side = UnitObject.ATTRIBUTE_ALLY)
    {
        var wings = new Node("wings").At(-5000, 0).Spawn();
        List<List<MapChipObject>> map =
        [
            .. Enumerable
                .Range(0, 2)
                .Select(x => new List<MapChipObject> { MapChipObject.CreateObject(wings, 0, 0, x, 0) }),
        ];
        var cell = map[side == UnitObject.ATTRIBUTE_ALLY ? 0 : 1][0];
        var unit = UnitObject.CreateObject(wings, data, side, cell, map, UnitObject.DATA_TYPE_MASTER);
        unit.attackFlag = true;
        return unit;
    }

    /// <summary>The longest names, three-digit values and every abnormal state.</summary>
    public static UnitObject Extreme(int side)
    {
        var unit = Of(SampleData.Veteran(), side);
        var usable = WeaponMasterData.GetList().Where(each => unit.checkClassWeaponLimit(each) == 0);
        Arm(unit, [.. usable.OrderByDescending(each => each.name.Length).Take(3).Select(each => each.id)]);
        unit.sleepFlag = unit.poisonFlag = unit.darkFlag = unit.stanFlag = true;
        unit.setUnitHp(70);
        return unit;
    }

    /// <summary>A unit that holds the first two canes that it can use at a distance of one.</summary>
    public static UnitObject Healer()
    {
        var canes = WeaponMasterData
            .GetList()
            .FindAll(each => each.weaponEffectType == DefineData.WEAPON_EFFECT_TYPE_HEAL && each.rangeMin <= 1);
        var unit = Of(SampleData.Roster.First(each => canes.Count(cane => each.checkClassWeaponLimit(cane) == 0) > 1));
        return Arm(
            unit,
            [.. canes.Where(cane => unit.checkClassWeaponLimit(cane) == 0).Take(2).Select(cane => cane.id)]
        );
    }

    /// <summary>A unit one level short of a skill, and that skill.</summary>
    public static (UnitObject Unit, int Skill) Pupil(bool slotsFull)
    {
        var first = SampleData.Unit(Fencer);
        var level = Enumerable.Range(2, 28).First(each => SkillAt(each) > 0);
        var data = SampleData.Unit(Fencer, level - 1);
        for (var id = 1; slotsFull && !data.checkSkillLearningOver(); id++)
            if (id != SkillAt(level) && SkillMasterData.CheckExistingId(id) && !data.skillLearningList.Contains(id))
                data.skillLearning(id);
        return (Of(data), SkillAt(level));

        int SkillAt(int level) => SkillLearningMasterData.Instance.getSkillId(Fencer, first.classId, level);
    }

    /// <summary>Replaces what the unit holds with these weapons, and equips the first.</summary>
    public static UnitObject Arm(UnitObject unit, params int[] weaponIds)
    {
        for (var i = 0; i < DefineData.ITEM_MAX_HAVE; i++)
            unit.deleteHandItem(0);
        Array.ForEach(weaponIds, id => unit.addHandItem(DefineData.ITEM_TYPE_WEAPON, id));
        unit.setEquipWeaponIndex(0);
        return unit;
    }
}
