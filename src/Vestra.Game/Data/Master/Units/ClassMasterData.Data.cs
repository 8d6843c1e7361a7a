namespace Vestra.Game;

public sealed partial class ClassMasterData
{
    public struct Data()
    {
        public int id;
        public string name = "";
        public string info = "";

        // Always 0: skills are learned through SkillLearningMasterData.
        public int skillId_1;
        public int learningLevelSkill_1;
        public int skillId_2;
        public int learningLevelSkill_2;

        /// <summary>A unit's level cap is the lower of this and its own.</summary>
        public int maxLevel;
        public int growTableId;
        public int movePower;
        public int moveType;

        // The weapon types that the class may wield; 0 is none.
        public int equipWeaponType_1;
        public int equipWeaponType_2;
        public int equipWeaponType_3;

        /// <summary>Three to five attributes, matched by weapons whose equip limit names one.</summary>
        public List<int> unitAttribute = [];
        public int unitSize;

        // Base stats and growth rates are added to the unit's own.
        public int initParamHpMax;
        public int initParamPower;
        public int initParamMagic;
        public int initParamTechnique;
        public int initParamSpeed;
        public int initParamLuck;
        public int initParamCharm;
        public int initParamDefense;
        public int initParamMagicDefense;
        public float growParamHpMax;
        public float growParamPower;
        public float growParamMagic;
        public float growParamTechnique;
        public float growParamSpeed;
        public float growParamLuck;
        public float growParamCharm;
        public float growParamDefense;
        public float growParamMagicDefense;

        /// <summary>How many learned skills a unit of the class can hold.</summary>
        public int skillSlot;
    }

    /// <summary>Rewrites the cache file. The records change only at the next <see cref="LoadStorageData"/>.</summary>
    public void LoadServerData(IReadOnlyDictionary<string, MasterClass> classes) => Store(classes);

    protected override Data Read(MasterRecord record) => Read(ApiEntry.Read<MasterClass>(record.Fields));

    static Data Read(MasterClass row) =>
        new()
        {
            id = row.id,
            name = row._name,
            info = row._info,
            maxLevel = row._max_lv ?? 0,
            growTableId = row._exp_tbl_id,
            movePower = row._move_power,
            moveType = row._move_type,
            equipWeaponType_1 = row._weapon_type_1,
            equipWeaponType_2 = row._weapon_type_2,
            equipWeaponType_3 = row._weapon_type_3,
            // Three traits always, then the fourth and the fifth where the table has them, with no gap.
            unitAttribute =
            [
                row._unitAttribute1,
                row._unitAttribute2,
                row._unitAttribute3,
                .. new[] { row._unitAttribute4, row._unitAttribute5 }.OfType<int>(),
            ],
            unitSize = row._size,
            initParamHpMax = row._hp,
            initParamPower = row._power,
            initParamMagic = row._magic,
            initParamTechnique = row._technique,
            initParamSpeed = row._speed,
            initParamLuck = row._luck,
            initParamCharm = row._charm,
            initParamDefense = row._def,
            initParamMagicDefense = row._magic_def,
            growParamHpMax = UnitMasterData.Rate(row._grow_hp),
            growParamPower = UnitMasterData.Rate(row._grow_power),
            growParamMagic = UnitMasterData.Rate(row._grow_magic),
            growParamTechnique = UnitMasterData.Rate(row._grow_technique),
            growParamSpeed = UnitMasterData.Rate(row._grow_speed),
            growParamLuck = UnitMasterData.Rate(row._grow_luck),
            growParamCharm = UnitMasterData.Rate(row._grow_charm),
            growParamDefense = UnitMasterData.Rate(row._grow_def),
            growParamMagicDefense = UnitMasterData.Rate(row._grow_magic_def),
            skillSlot = row._skill_slot,
        };
}
