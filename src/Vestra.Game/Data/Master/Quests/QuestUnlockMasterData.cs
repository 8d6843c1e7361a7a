namespace Vestra.Game;

/// <summary>The conditions that open chapters, stages and delivery orders. All conditions of an entry must hold.</summary>
public sealed partial class QuestUnlockMasterData()
    : StoredTable<QuestUnlockMasterData>(MasterDataFileName.MASTER_QUEST_UNLOCK)
{
    /// <summary>What the id of a guarded entry names.</summary>
    public enum QuestType
    {
        MAIN_CHAPTER = 1,
        MAIN_SECTION = 2,
        SUB_CHAPTER = 3,
        SUB_SECTION = 4,
        EVENT_CHAPTER = 10,
        EVENT_SECTION = 11,
        DELIVERY = 20,
    }

    /// <summary>One condition as the player is shown it: whether it holds, and its message.</summary>
    public sealed record UnlockInfo(bool unlockClearFlg, string unlockMessage);

    readonly Dictionary<(QuestType Type, int Id), List<UnlockData>> dic = [];

    public static QuestUnlockMasterData Get => Instance;

    /// <param name="keyCheck">Ends the test with success at the first condition whose key is 0.</param>
    public bool CheckUnlock(QuestType questType, int id, bool keyCheck) =>
        dic.ListOf((questType, id))
            .TakeWhile(condition => !keyCheck || condition.unlockKey != 0)
            .All(condition => condition.CheckUnlok());

    /// <summary>The entry's conditions, met and unmet, in table order.</summary>
    /// <param name="removeMain">Leaves out those that ask for a main-story stage.</param>
    public List<UnlockInfo> GetUnlockMessage(QuestType questType, int id, bool removeMain) =>
        [
            .. dic.ListOf((questType, id))
                .Where(condition => !removeMain || condition.unlockType != UnlockType.MAIN_QUEST_CLEAR)
                .Select(Describe),
        ];

    /// <summary>Whether the table has conditions for the entry.</summary>
    public bool CheckChapter(QuestType questType, int id) => dic.ContainsKey((questType, id));

    /// <summary>Rewrites the cache file. The records change only at the next <see cref="StoredTable{TSelf}.LoadStorageData"/>.</summary>
    public void LoadServerData(IReadOnlyDictionary<string, MasterQuestUnlock> rules) => Store(rules);

    protected override void Clear() => dic.Clear();

    protected override void Add(MasterRecord record)
    {
        if (ReadCondition(ApiEntry.Read<MasterQuestUnlock>(record.Fields)) is { } condition)
            dic.AddTo((condition.questType, condition.questId), condition);
    }

    static UnlockInfo Describe(UnlockData condition)
    {
        var met = condition.CheckUnlok();
        return !met && condition.unlockType == UnlockType.BONE_CRYSTAL
            ? new(met, $"{condition.GetUnlockMessage()}（{CountBoneCrystals()}個所持）")
            : new(met, condition.GetUnlockMessage());
    }

    static int CountBoneCrystals()
    {
        int[] ids =
        [
            DefineData.ITEM_ID_BONE_CRYSTAL_1,
            DefineData.ITEM_ID_BONE_CRYSTAL_2,
            DefineData.ITEM_ID_BONE_CRYSTAL_3,
            DefineData.ITEM_ID_BONE_CRYSTAL_4,
        ];
        return ids.Sum(id => UserVestraData.Get().getBothAllItemCounter(DefineData.ITEM_TYPE_ITEM, id));
    }
}
