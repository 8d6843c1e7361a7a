namespace Vestra.Game;

// What the master tables say about an item.
public sealed partial class ItemData
{
    public bool IsWeapon => type == DefineData.ITEM_TYPE_WEAPON;

    public bool IsBrokenWeapon => IsWeapon && number == 0;

    /// <summary>A weapon that may not leave its unit's hands, such as a monster's claws.</summary>
    public bool IsBoundWeapon => IsWeapon && !WeaponRecord.passFlag;

    /// <summary>A weapon, item or material whose id its table does not hold.</summary>
    public bool IsUnknown =>
        type switch
        {
            DefineData.ITEM_TYPE_WEAPON => !WeaponMasterData.CheckExistingId(id),
            DefineData.ITEM_TYPE_ITEM => !ItemMasterData.CheckExistingId(id),
            DefineData.ITEM_TYPE_MATERIAL => !WeaponStrengthMaterialMasterData.CheckExistingId(id),
            _ => false,
        };

    internal WeaponMasterData.Data WeaponRecord => WeaponMasterData.Get(id);

    internal ItemMasterData.Data ItemRecord => ItemMasterData.Get(id);

    /// <summary>A new item with all its uses and no added skill.</summary>
    public static ItemData CreateUnused(int type, int id)
    {
        var item = new ItemData { type = type, id = id };
        item.number = getItemNumberMax(item);
        return item;
    }

    /// <summary>The item's full count; negative for a weapon that does not wear out.</summary>
    public static int getItemNumberMax(ItemData item) =>
        item.type switch
        {
            DefineData.ITEM_TYPE_WEAPON when item.WeaponRecord.maxUseCounter is var uses => uses < 0
                ? uses
                : uses + item.addDurabilitySkillValue,
            DefineData.ITEM_TYPE_ITEM => item.ItemRecord.maxUseCounter,
            DefineData.ITEM_TYPE_MATERIAL => 1,
            _ => 0,
        };

    /// <summary>Recomputes the durability bonus. Bonuses do not add up: the last one counts.</summary>
    public void updateSkill()
    {
        addDurabilitySkillValue = 0;
        foreach (var skill in addSkillList ?? [])
        {
            if (SkillMasterData.Get(skill.id).type == SkillTypeDefine.SKILL_TYPE_ADD_DURABILITY_MAX)
                addDurabilitySkillValue = skill.param is [var bonus, ..]
                    ? bonus
                    : throw new FormatException($"Skill {skill.id} has no parameter.");
        }
    }
}
