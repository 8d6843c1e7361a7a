namespace Vestra.Game;

/// <summary>The main story: the player's own lists, and beside them the complete list from the master-data cache.</summary>
public sealed class QuestMainMasterData()
    : WorldMapQuestMasterData<QuestMainMasterData, QuestMainMasterData.ChapterData, QuestMainMasterData.SectionData>(
        DATA_FILE_NAME_CHAPTER,
        DATA_FILE_NAME_SECTION
    )
{
    public const string DATA_FILE_NAME_CHAPTER = "questMainChapter";
    public const string DATA_FILE_NAME_SECTION = "questMainSection";

    public sealed class ChapterData(QuestChapter record) : QuestChapterRow<ChapterData, SectionData>(record);

    public sealed class SectionData(QuestStage record) : QuestSectionRow(record)
    {
        /// <summary>1 makes the quest map show its magnifier at the stage.</summary>
        public int loupe_flag { get; init; }
    }

    readonly Dictionary<int, ChapterData> dicChapterAll = [];
    readonly Dictionary<int, SectionData> dicSectionAll = [];

    public override void Load()
    {
        base.Load();
        foreach (var chapter in BuiltInRows(DATA_FILE_NAME_CHAPTER).Select(CreateChapterData))
            dicChapterAll.Add(chapter.id, chapter);
        foreach (var section in dicSection.Values)
            AddSection(section, dicChapterAll, dicSectionAll);
    }

    public override ChapterData CreateChapterData(string[] values) =>
        ReadChapter(QuestChapterRow.FromBuiltIn(values, QuestChapterRow.Columns));

    public override SectionData CreateSectionData(string[] values) =>
        ReadSection(QuestSectionRow.FromBuiltIn(values, "loupe_flag"));

    /// <summary>Stores the complete list. The records change only at the next <see cref="LoadStorageData"/>.</summary>
    public void LoadServerDataAll(
        IReadOnlyDictionary<string, QuestChapter> chapterValues,
        IReadOnlyDictionary<string, QuestStage> sectionValues
    )
    {
        Store(MasterDataFileName.MASTER_QUEST_MAIN_CHAPTER, chapterValues);
        Store(MasterDataFileName.MASTER_QUEST_MAIN_SECTION, sectionValues);
    }

    /// <summary>Replaces the complete list by the stored one and leaves the player's own lists alone.</summary>
    public bool LoadStorageData() =>
        Restore(
            ClearCompleteList,
            (
                MasterDataFileName.MASTER_QUEST_MAIN_CHAPTER,
                record => AddChapter(new(ApiEntry.Read<QuestChapter>(record.Fields)), dicChapterAll)
            ),
            (
                MasterDataFileName.MASTER_QUEST_MAIN_SECTION,
                record => AddSection(new(ApiEntry.Read<QuestStage>(record.Fields)), dicChapterAll, dicSectionAll)
            )
        );

    /// <param name="unlockCheck">Gives copies that hold only what the player may see.</param>
    /// <param name="unlockDis">With the check, also lists the chapters that are shown although locked, without stages.</param>
    public List<ChapterData> GetChapterList(bool unlockCheck, bool unlockDis) =>
        ListChapters(unlockCheck, listLocked: unlockDis, lockedKeepStages: false);

    /// <summary>The complete list, unsorted.</summary>
    public List<ChapterData> GetChapterListAll() => [.. dicChapterAll.Values];

    /// <summary>An unknown id gives the first chapter; null only when the table is empty.</summary>
    public override ChapterData? GetChapterData(int chapterId) =>
        base.GetChapterData(chapterId) ?? dicChapter.Values.FirstOrDefault();

    /// <summary>
    /// Whether the chapter can be played: its conditions hold and it has a stage. One whose stages are still to come
    /// stays locked, as the server lists it, however far the player has come.
    /// </summary>
    public bool IsChapterOpen(int chapterId) =>
        HasStages(chapterId)
        && QuestUnlockMasterData.Get.CheckUnlock(QuestUnlockMasterData.QuestType.MAIN_CHAPTER, chapterId, false);

    /// <summary>Whether the player's lists hold a stage of the chapter, open or not.</summary>
    public bool HasStages(int chapterId) => dicChapter.GetValueOrDefault(chapterId)?.dicSection.Count > 0;

    /// <summary>The stage's position among the stages of its own chapter, or -1.</summary>
    /// <param name="chapterId">Narrows the search to that chapter only when it is negative and in the table.</param>
    public int GetSectionIndex(int sectionId, int chapterId)
    {
        if (GetSectionData(sectionId) is not { } section)
            return -1;
        var searched = chapterId < 0 && dicChapter.ContainsKey(chapterId) ? chapterId : section.chapterId;
        return dicChapter.GetValueOrDefault(searched)?.GetSectionList().IndexOf(section) ?? -1;
    }

    protected override ChapterData ReadChapter(QuestChapter record) => new(record) { mapNo = record.map_no ?? 0 };

    protected override SectionData ReadSection(QuestStage record) =>
        new(record) { mapNo = record.map_no ?? 0, loupe_flag = record.loupe_flag ?? 0 };

    protected override int KeyInChapter(SectionData section) => section.id;

    protected override QuestPlayData.SaveData ChapterProgress(int id) => QuestPlayData.Get.GetMainChapter(id);

    protected override QuestPlayData.SaveData SectionProgress(int id) => QuestPlayData.Get.GetMainSection(id);

    protected override void TakeChapterProgress(int id, QuestChapter record)
    {
        var progress = QuestPlayData.Get.GetMainChapter(id);
        progress.newFlg = IsUntouched(record);
        TakeFlags(progress, record);
    }

    protected override void TakeSectionProgress(int id, QuestStage record)
    {
        var progress = QuestPlayData.Get.GetMainSection(id);
        progress.newFlg = IsUntouched(record);
        TakeFlags(progress, record);
        TakeBestTurns(ref progress.clearTurnPersonalBest, ref progress.clearTurnWorldBest, record);
    }

    static void AddChapter(ChapterData chapter, Dictionary<int, ChapterData> chapters) =>
        chapters.Add(chapter.id, chapter);

    void ClearCompleteList()
    {
        dicChapterAll.Clear();
        dicSectionAll.Clear();
    }
}
