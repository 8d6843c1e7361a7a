namespace Vestra.Game;

public sealed partial class UnitMasterData
{
    public struct Data()
    {
        public int id;
        public string name = "";
        public string shortName = "";
        public string info = "";
        public int rare;
        public int sex;
        public int charaId;
        public int classId;
        public int skillId_1;
        public int skillId_2;
        public int skillId_3;
        public int skillId_4;
        public int maxLevel;

        /// <summary>Which growth list of <see cref="ExpTableMasterData"/> the unit levels by.</summary>
        public int expTable;
        public int growTable;

        // Starting values and caps are whole points; a player's unit keeps its stats times ten.
        public int initParamLevel;
        public int initParamHpMax;
        public int initParamPower;
        public int initParamMagic;
        public int initParamTechnique;
        public int initParamSpeed;
        public int initParamLuck;
        public int initParamCharm;
        public int initParamDefense;
        public int initParamMagicDefense;
        public int limitParamHpMax;
        public int limitParamPower;
        public int limitParamMagic;
        public int limitParamTechnique;
        public int limitParamSpeed;
        public int limitParamLuck;
        public int limitParamCharm;
        public int limitParamDefense;
        public int limitParamMagicDefense;

        // The unit's share of the growth rates; its class adds its own.
        public float growParamHpMax;
        public float growParamPower;
        public float growParamMagic;
        public float growParamTechnique;
        public float growParamSpeed;
        public float growParamLuck;
        public float growParamCharm;
        public float growParamDefense;
        public float growParamMagicDefense;

        // The five starting hand items, paired by index.
        public List<int> equipItemType = [];
        public List<int> equipItemId = [];
        public int levelupMessageId;

        /// <summary>Whether the forest takes the unit back for items. Units without it count as fellows.</summary>
        public bool changeItemFlg;

        /// <summary>Whether forest hunts yield the unit.</summary>
        public bool huntingFlg;
        public int persuationMeesageId;

        /// <summary>How to obtain the unit; "@" still marks its line breaks.</summary>
        public string? collectionInfo;
    }

    protected override Data Read(MasterRecord record) =>
        new()
        {
            id = record.Int("id"),
            name = record.Text("_name"),
            shortName = record.Text("_name_short"),
            info = record.Lines("_info"),
            rare = record.Int("_rare"),
            sex = record.Int("_sex"),
            charaId = record.Int("_chara"),
            classId = record.Int("_class"),
            skillId_1 = record.Int("_skill_id_1"),
            skillId_2 = record.Int("_skill_id_2"),
            skillId_3 = record.OptionalInt("_skill_id_3"),
            skillId_4 = record.OptionalInt("_skill_id_4"),
            maxLevel = record.Int("_max_lv"),
            expTable = record.Int("_exp_tbl_id"),
            growTable = record.Int("_grow_tbl_id"),
            initParamLevel = record.Int("_level"),
            initParamHpMax = record.Int("_hp"),
            initParamPower = record.Int("_power"),
            initParamMagic = record.Int("_magic"),
            initParamTechnique = record.Int("_technique"),
            initParamSpeed = record.Int("_speed"),
            initParamLuck = record.Int("_luck"),
            initParamCharm = record.Int("_charm"),
            initParamDefense = record.Int("_def"),
            initParamMagicDefense = record.Int("_magic_def"),
            limitParamHpMax = record.Int("_limit_hp"),
            limitParamPower = record.Int("_limit_power"),
            limitParamMagic = record.Int("_limit_magic"),
            limitParamTechnique = record.Int("_limit_technique"),
            limitParamSpeed = record.Int("_limit_speed"),
            limitParamLuck = record.Int("_limit_luck"),
            limitParamCharm = record.Int("_limit_charm"),
            limitParamDefense = record.Int("_limit_def"),
            limitParamMagicDefense = record.Int("_limit_magic_def"),
            growParamHpMax = record.Float("_grow_hp"),
            growParamPower = record.Float("_grow_power"),
            growParamMagic = record.Float("_grow_magic"),
            growParamTechnique = record.Float("_grow_technique"),
            growParamSpeed = record.Float("_grow_speed"),
            growParamLuck = record.Float("_grow_luck"),
            growParamCharm = record.Float("_grow_charm"),
            growParamDefense = record.Float("_grow_def"),
            growParamMagicDefense = record.Float("_grow_magic_def"),
            equipItemType = record.Ints("_itemType_", DefineData.ITEM_MAX_HAVE),
            equipItemId = record.Ints("_itemTypeId_", DefineData.ITEM_MAX_HAVE),
            levelupMessageId = record.Int("_levelupMessage_id"),
            changeItemFlg = record.Flag("_canChangeItem"),
            huntingFlg = record.Flag("_canHunting"),
            persuationMeesageId = record.Int("_persuationMessage_id"),
            collectionInfo = record.OptionalText("_collectionInfo"),
        };
}
