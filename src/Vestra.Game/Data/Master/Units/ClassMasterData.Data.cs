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

    protected override Data Read(MasterRecord record) =>
        new()
        {
            id = record.Int("id"),
            name = record.Text("_name"),
            info = record.Text("_info"),
            maxLevel = record.OptionalInt("_max_lv"),
            growTableId = record.Int("_exp_tbl_id"),
            movePower = record.Int("_move_power"),
            moveType = record.Int("_move_type"),
            equipWeaponType_1 = record.Int("_weapon_type_1"),
            equipWeaponType_2 = record.Int("_weapon_type_2"),
            equipWeaponType_3 = record.Int("_weapon_type_3"),
            unitAttribute = ReadAttributes(record),
            unitSize = record.Int("_size"),
            initParamHpMax = record.Int("_hp"),
            initParamPower = record.Int("_power"),
            initParamMagic = record.Int("_magic"),
            initParamTechnique = record.Int("_technique"),
            initParamSpeed = record.Int("_speed"),
            initParamLuck = record.Int("_luck"),
            initParamCharm = record.Int("_charm"),
            initParamDefense = record.Int("_def"),
            initParamMagicDefense = record.Int("_magic_def"),
            growParamHpMax = record.Float("_grow_hp"),
            growParamPower = record.Float("_grow_power"),
            growParamMagic = record.Float("_grow_magic"),
            growParamTechnique = record.Float("_grow_technique"),
            growParamSpeed = record.Float("_grow_speed"),
            growParamLuck = record.Float("_grow_luck"),
            growParamCharm = record.Float("_grow_charm"),
            growParamDefense = record.Float("_grow_def"),
            growParamMagicDefense = record.Float("_grow_magic_def"),
            skillSlot = record.Int("_skill_slot"),
        };

    static List<int> ReadAttributes(MasterRecord record)
    {
        string[] optional = ["_unitAttribute4", "_unitAttribute5"];
        return [.. record.Ints("_unitAttribute", 3), .. optional.Where(record.Has).Select(record.Int)];
    }
}
