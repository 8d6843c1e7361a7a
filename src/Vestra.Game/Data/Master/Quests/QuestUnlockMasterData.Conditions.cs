/*
 * Turns unlock records into objects that test themselves against the player's present state.
 * ReadCondition picks the subclass by unlock_type, and the table's Add files the result under its
 * quest type and quest id. CheckUnlock then asks an entry's conditions in table order and stops at
 * the first that fails. No result is kept here, so an answer can change between two calls without
 * a reload. A new kind needs an enum value, a subclass and an arm in ReadCondition.
 */
namespace Vestra.Game;

public sealed partial class QuestUnlockMasterData
{
    /// <summary>
    /// The numbers are matched against unlock_type in the stored records, so renumbering a member
    /// changes what existing rows mean. A row with 3, for example, becomes a NeedLevelUnlockData.
    /// </summary>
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
    public abstract class UnlockData(MasterQuestUnlock record)
    {
        public readonly int id = record.id;
        /// <summary>
        /// Together with questId this forms the key under which the condition is filed. The cast
        /// does not check the number, so one without a name in QuestType is still filed, under that
        /// number.
        /// </summary>
        public readonly QuestType questType = (QuestType)record.quest_type;
        public readonly int questId = record.quest_id;
        public readonly UnlockType unlockType = (UnlockType)record.unlock_type;
        /// <summary>
        /// Matters only when CheckUnlock is called with keyCheck: a 0 ends the test there. With the
        /// keys 5, 0, 7 only the first condition is tested, and if it holds the entry counts as
        /// open.
        /// </summary>
        public readonly int unlockKey = record.unlock_key;
        public readonly string unlockMessage = record.unlock_message;

        /// <summary>
        /// A stage id, unit id, order id, level or count, depending on the subclass, which exposes
        /// it under a fitting name.
        /// </summary>
        protected int Conditional { get; } = record.unlock_conditional;

        /// <summary>Whether the condition holds now.</summary>
        public abstract bool CheckUnlok();

        /// <summary>
        /// Gives the bare text; Describe adds the number of crystals held when a BONE_CRYSTAL
        /// condition is unmet.
        /// </summary>
        public string GetUnlockMessage() => unlockMessage;
    }

    public sealed class MainQuestClearUnlockData(MasterQuestUnlock record) : UnlockData(record)
    {
        public int sectionId => Conditional;

        /// <summary>
        /// Looks at the clear flag of a single stage, which the main table's TakeSectionProgress
        /// sets from the CLEAR field of the player's list.
        /// </summary>
        public override bool CheckUnlok() => QuestPlayData.Get.GetMainSection(sectionId).clearFlg;
    }

    public sealed class SubQuestClearUnlockData(MasterQuestUnlock record) : UnlockData(record)
    {
        public int sectionId => Conditional;

        /// <summary>
        /// The flag is the one that QuestSubMasterData writes on taking in a stage record, so the
        /// condition follows the last list received.
        /// </summary>
        public override bool CheckUnlok() => QuestPlayData.Get.GetSubSection(sectionId).clearFlg;
    }

    public sealed class NeedLevelUnlockData(MasterQuestUnlock record) : UnlockData(record)
    {
        public int needLevel => Conditional;

        /// <summary>
        /// The bound is inclusive: with a needed level of 10, level 9 fails and level 10 passes.
        /// </summary>
        public override bool CheckUnlok() => UserVestraData.Get().userLevel >= needLevel;
    }

    public sealed class NeedUnitUnlockData(MasterQuestUnlock record) : UnlockData(record)
    {
        public int unitId => Conditional;

        /// <summary>
        /// One unit with the id is enough, and an empty list fails. The list is searched at each
        /// call, so the condition stops holding if the unit leaves it.
        /// </summary>
        public override bool CheckUnlok() => UserVestraData.Get().unitList.Exists(unit => unit.unitId == unitId);
    }

    public sealed class EventQuestClearUnlockData(MasterQuestUnlock record) : UnlockData(record)
    {
        public int sectionId => Conditional;

        public override bool CheckUnlok() => QuestPlayData.Get.GetEventSection(sectionId).clearFlg;
    }

    /// <summary>The id is that of a delivery order. An order that the server does not list counts as not delivered.</summary>
    public sealed class DeliveryQuestClearUnlockData(MasterQuestUnlock record) : UnlockData(record)
    {
        public int sectionId => Conditional;

        /// <summary>
        /// A missing order makes the left side null, and null &gt; 0 is false, so no separate null
        /// check is needed. One delivery is enough.
        /// </summary>
        public override bool CheckUnlok() => QuestDeliveryMasterData.Get.GetData(sectionId)?.userDeliveryCount > 0;
    }

    public sealed class NeedWeaponCollectionUnlockData(MasterQuestUnlock record) : UnlockData(record)
    {
        public int needNumber => Conditional;

        /// <summary>
        /// Compares a total, not a particular weapon; reaching the needed number exactly is enough.
        /// </summary>
        public override bool CheckUnlok() => WeaponCollectionData.GetCollectionNumber() >= needNumber;
    }

    public sealed class NeedCharaCollectionUnlockData(MasterQuestUnlock record) : UnlockData(record)
    {
        public int needNumber => Conditional;

        public override bool CheckUnlok() => UnitCollectionData.GetCollectionNumberChara() >= needNumber;
    }

    public sealed class NeedMonsterCollectionUnlockData(MasterQuestUnlock record) : UnlockData(record)
    {
        public int needNumber => Conditional;

        public override bool CheckUnlok() => UnitCollectionData.GetCollectionNumberMonster() >= needNumber;
    }

    public sealed class NeedItemCollectionUnlockData(MasterQuestUnlock record) : UnlockData(record)
    {
        public int needNumber => Conditional;

        public override bool CheckUnlok() => MaterialCollectionData.GetCollectionNumber() >= needNumber;
    }

    /// <summary>Counts the most crystals that the player has ever held, not those held now.</summary>
    public sealed class NeedBoneCrystalUnlockData(MasterQuestUnlock record) : UnlockData(record)
    {
        public int needNumber => Conditional;

        /// <summary>
        /// Tests the stored parameter, whereas the count that Describe shows is summed from the
        /// player's items, so the two numbers can differ.
        /// </summary>
        public override bool CheckUnlok() =>
            GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.BONE_CRYSTAL) >= needNumber;
    }

    /// <summary>Null for a kind that this version does not know, which then never blocks its entry.</summary>
    static UnlockData? ReadCondition(MasterQuestUnlock record) =>
        (UnlockType)record.unlock_type switch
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
