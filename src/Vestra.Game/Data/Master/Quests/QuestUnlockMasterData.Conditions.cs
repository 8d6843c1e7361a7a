namespace Vestra.Game;

public sealed partial class QuestUnlockMasterData
{
    public enum UnlockType
    {
        MAIN_QUEST_CLEAR = 1,
        SUB_QUEST_CLEAR = 2,
        NEED_LEVEL = 3,
        NEED_UNIT = 4,
        EVENT_QUEST_CLEAR = 5,
        DELIVERY_QUEST_CLEAR = 6,
        WEAPON_COLLECTION = 7,
        CHARA_COLLECTION = 8,
        MONSTER_COLLECTION = 9,
        ITEM_COLLECTION = 10,
        BONE_CRYSTAL = 11,
    }

    /// <summary>One condition of an entry. Each kind gives the stored value its own meaning.</summary>
    public abstract class UnlockData(MasterRecord record)
    {
        public readonly int id = record.Int("id");
        public readonly QuestType questType = (QuestType)record.Int("quest_type");
        public readonly int questId = record.Int("quest_id");
        public readonly UnlockType unlockType = (UnlockType)record.Int("unlock_type");
        public readonly int unlockKey = record.Int("unlock_key");
        public readonly string unlockMessage = record.Text("unlock_message");

        protected int Conditional { get; } = record.Int("unlock_conditional");

        /// <summary>Whether the condition holds now.</summary>
        public abstract bool CheckUnlok();

        public string GetUnlockMessage() => unlockMessage;
    }

    public sealed class MainQuestClearUnlockData(MasterRecord record) : UnlockData(record)
    {
        public int sectionId => Conditional;

        public override bool CheckUnlok() => QuestPlayData.Get.GetMainSection(sectionId).clearFlg;
    }

    public sealed class SubQuestClearUnlockData(MasterRecord record) : UnlockData(record)
    {
        public int sectionId => Conditional;

        public override bool CheckUnlok() => QuestPlayData.Get.GetSubSection(sectionId).clearFlg;
    }

    public sealed class NeedLevelUnlockData(MasterRecord record) : UnlockData(record)
    {
        public int needLevel => Conditional;

        public override bool CheckUnlok() => UserVestraData.Get().userLevel >= needLevel;
    }

    public sealed class NeedUnitUnlockData(MasterRecord record) : UnlockData(record)
    {
        public int unitId => Conditional;

        public override bool CheckUnlok() => UserVestraData.Get().unitList.Exists(unit => unit.unitId == unitId);
    }

    public sealed class EventQuestClearUnlockData(MasterRecord record) : UnlockData(record)
    {
        public int sectionId => Conditional;

        public override bool CheckUnlok() => QuestPlayData.Get.GetEventSection(sectionId).clearFlg;
    }

    /// <summary>The id is that of a delivery order. An order that the server does not list counts as not delivered.</summary>
    public sealed class DeliveryQuestClearUnlockData(MasterRecord record) : UnlockData(record)
    {
        public int sectionId => Conditional;

        public override bool CheckUnlok() => QuestDeliveryMasterData.Get.GetData(sectionId)?.userDeliveryCount > 0;
    }

    public sealed class NeedWeaponCollectionUnlockData(MasterRecord record) : UnlockData(record)
    {
        public int needNumber => Conditional;

        public override bool CheckUnlok() => WeaponCollectionData.GetCollectionNumber() >= needNumber;
    }

    public sealed class NeedCharaCollectionUnlockData(MasterRecord record) : UnlockData(record)
    {
        public int needNumber => Conditional;

        public override bool CheckUnlok() => UnitCollectionData.GetCollectionNumberChara() >= needNumber;
    }

    public sealed class NeedMonsterCollectionUnlockData(MasterRecord record) : UnlockData(record)
    {
        public int needNumber => Conditional;

        public override bool CheckUnlok() => UnitCollectionData.GetCollectionNumberMonster() >= needNumber;
    }

    public sealed class NeedItemCollectionUnlockData(MasterRecord record) : UnlockData(record)
    {
        public int needNumber => Conditional;

        public override bool CheckUnlok() => MaterialCollectionData.GetCollectionNumber() >= needNumber;
    }

    /// <summary>Counts the most crystals that the player has ever held, not those held now.</summary>
    public sealed class NeedBoneCrystalUnlockData(MasterRecord record) : UnlockData(record)
    {
        public int needNumber => Conditional;

        public override bool CheckUnlok() =>
            GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.BONE_CRYSTAL) >= needNumber;
    }

    /// <summary>Null for a kind that this version does not know, which then never blocks its entry.</summary>
    static UnlockData? ReadCondition(MasterRecord record) =>
        (UnlockType)record.Int("unlock_type") switch
        {
            UnlockType.MAIN_QUEST_CLEAR => new MainQuestClearUnlockData(record),
            UnlockType.SUB_QUEST_CLEAR => new SubQuestClearUnlockData(record),
            UnlockType.NEED_LEVEL => new NeedLevelUnlockData(record),
            UnlockType.NEED_UNIT => new NeedUnitUnlockData(record),
            UnlockType.EVENT_QUEST_CLEAR => new EventQuestClearUnlockData(record),
            UnlockType.DELIVERY_QUEST_CLEAR => new DeliveryQuestClearUnlockData(record),
            UnlockType.WEAPON_COLLECTION => new NeedWeaponCollectionUnlockData(record),
            UnlockType.CHARA_COLLECTION => new NeedCharaCollectionUnlockData(record),
            UnlockType.MONSTER_COLLECTION => new NeedMonsterCollectionUnlockData(record),
            UnlockType.ITEM_COLLECTION => new NeedItemCollectionUnlockData(record),
            UnlockType.BONE_CRYSTAL => new NeedBoneCrystalUnlockData(record),
            _ => null,
        };
}
