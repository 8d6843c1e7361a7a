namespace Vestra.Game;

/// <summary>The kinds of weapon.</summary>
public sealed partial class WeaponMasterData()
    : ValueTable<WeaponMasterData, WeaponMasterData.Data>(MasterDataFileName.MASTER_WEAPON)
{
    public struct Data()
    {
        public int id;
        public string name = "";
        public string info = "";
        public int rare;

        /// <summary>Names the icon and the picture in the fight scene, as in "01_0000".</summary>
        public string imageId = "";

        /// <summary>The element: WEAPON_EFFECT_TYPE_NON to WEAPON_EFFECT_TYPE_LONG_RANGE.</summary>
        public int effectId;

        /// <summary>Below 1 for a weapon that does not wear out.</summary>
        public int maxUseCounter;
        public int price;

        /// <summary>The silver that a repair costs for each use it restores.</summary>
        public int repair;
        public int huntPoint;
        public int weaponType;

        /// <summary>Physical, magical, healing and so on: WEAPON_EFFECT_TYPE_POWER to WEAPON_EFFECT_TYPE_MAGIC_DEFENSE.</summary>
        public int weaponEffectType;
        public int weaponEquipLimitType_1;
        public int weaponEquipLimitId_1;
        public int weaponEquipLimitType_2;
        public int weaponEquipLimitId_2;
        public int skillId_1;
        public int skillId_2;
        public int skillId_3;
        public int skillId_4;
        public int attack;
        public int hitAttack;

        /// <summary>The critical rate.</summary>
        public int spHit;

        /// <summary>The server sends no value for this, so it is 0.</summary>
        public int spEffectId;
        public int rangeMin;
        public int rangeMax;

        /// <summary>False for a weapon that is bound to its unit.</summary>
        public bool passFlag;
        public int equipLv;
        public int addSkillSlot;

        /// <summary>The server sends no value for this, so it is 0.</summary>
        public int breakItemId;

        /// <summary>How to obtain the weapon, for the collection.</summary>
        public string? collectionInfo;

        /// <summary>The skills that the weapon comes with, without the empty slots.</summary>
        public readonly IEnumerable<int> FixedSkillIds =>
            new[] { skillId_1, skillId_2, skillId_3, skillId_4 }.Where(skillId => skillId > 0);

        public readonly (int Type, int Id)[] EquipLimits =>
            [(weaponEquipLimitType_1, weaponEquipLimitId_1), (weaponEquipLimitType_2, weaponEquipLimitId_2)];
    }

    public static List<Data> GetList() => GetDataList();

    /// <summary>The table's own map, not a copy.</summary>
    public Dictionary<int, Data> getWeaponData() => dic;

    /// <summary>What a unit without an equipped weapon carries.</summary>
    public static Data getNonWeaponData() => new() { imageId = "01_0000", passFlag = true };

    public static bool CheckSkillHolder(int weaponId) => Get(weaponId).FixedSkillIds.Any();

    public static string getWeaponLevel(int level, int rare) =>
        $"武器Lv {level}{new string('+', Math.Clamp(rare, 0, 2))}";

    /// <summary>Rewrites the cache file. The records change only at the next <see cref="StoredTable{TSelf}.LoadStorageData"/>.</summary>
    public void LoadServerData(IReadOnlyDictionary<string, MasterWeapon> weapons) => Store(weapons);

    protected override Data Read(MasterRecord record) => Read(ApiEntry.Read<MasterWeapon>(record.Fields));

    static Data Read(MasterWeapon weapon) =>
        new()
        {
            id = weapon.id,
            name = weapon._name,
            info = weapon._info.Replace('@', '\n'),
            rare = weapon._rare,
            imageId = weapon._graphic,
            effectId = weapon._effectId,
            maxUseCounter = weapon._maxUseCount,
            price = weapon._price,
            repair = weapon._repair,
            huntPoint = weapon._huntPoint,
            weaponType = weapon._type,
            weaponEffectType = weapon._type2,
            weaponEquipLimitType_1 = weapon._equipLimitType_1,
            weaponEquipLimitId_1 = weapon._equipLimitId_1,
            weaponEquipLimitType_2 = weapon._equipLimitType_2,
            weaponEquipLimitId_2 = weapon._equipLimitId_2,
            skillId_1 = weapon._skill_id_1,
            skillId_2 = weapon._skill_id_2,
            skillId_3 = weapon._skill_id_3,
            skillId_4 = weapon._skill_id_4,
            attack = weapon._attack,
            hitAttack = weapon._hit,
            spHit = weapon._critical,
            rangeMin = weapon._range_min,
            rangeMax = weapon._range_max,
            passFlag = weapon._pass_flag == DefineData.FLAG_POSSIBLE,
            equipLv = weapon._equip_lv,
            addSkillSlot = weapon._addSkillSlot ?? 0,
            collectionInfo = weapon._collectionInfo,
        };
}
