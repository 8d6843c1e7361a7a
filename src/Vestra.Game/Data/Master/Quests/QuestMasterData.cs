namespace Vestra.Game;

/// <summary>
/// The chapters and stages of one kind of quest. They are both master data and progress: every reply that carries them
/// rebuilds the table and writes the player's flags into <see cref="QuestPlayData"/>.
/// </summary>
public abstract class QuestMasterData<TSelf, TChapter, TSection>(string chapterText, string sectionText)
    : MasterTable<TSelf>
    where TSelf : QuestMasterData<TSelf, TChapter, TSection>, new()
    where TChapter : QuestChapterRow<TChapter, TSection>
    where TSection : QuestSectionRow
{
    protected readonly Dictionary<int, TChapter> dicChapter = [];
    protected readonly Dictionary<int, TSection> dicSection = [];

    public static TSelf Get => Instance;

    public override void Load()
    {
        foreach (var chapter in BuiltInRows(chapterText).Select(CreateChapterData))
            dicChapter.Add(chapter.id, chapter);
        foreach (var section in BuiltInRows(sectionText).Select(CreateSectionData))
            AddSection(section, dicChapter, dicSection);
    }

    /// <summary>A chapter from a row of the built-in text.</summary>
    public abstract TChapter CreateChapterData(string[] values);

    /// <summary>A stage from a row of the built-in text.</summary>
    public abstract TSection CreateSectionData(string[] values);

    /// <summary>
    /// Takes in the player's own lists, in the order their entries come. A record without the flags of a status reply
    /// throws and leaves what came before it.
    /// </summary>
    public virtual void LoadServerData(
        IReadOnlyDictionary<string, QuestChapter> chapterValues,
        IReadOnlyDictionary<string, QuestStage> sectionValues
    )
    {
        dicChapter.Clear();
        foreach (var record in chapterValues.Values)
        {
            var chapter = ReadChapter(record);
            dicChapter.Add(chapter.id, chapter);
            TakeChapterProgress(chapter.id, record);
        }

        dicSection.Clear();
        foreach (var record in sectionValues.Values)
        {
            var section = ReadSection(record);
            if (AddSection(section, dicChapter, dicSection))
                TakeSectionProgress(section.id, record);
        }
    }

    public virtual TChapter? GetChapterData(int chapterId) => dicChapter.GetValueOrDefault(chapterId);

    protected abstract TChapter ReadChapter(QuestChapter record);

    protected abstract TSection ReadSection(QuestStage record);

    protected abstract QuestPlayData.SaveData ChapterProgress(int id);

    protected abstract QuestPlayData.SaveData SectionProgress(int id);

    protected abstract void TakeChapterProgress(int id, QuestChapter record);

    protected abstract void TakeSectionProgress(int id, QuestStage record);

    /// <summary>The key of a stage in its chapter's map.</summary>
    protected virtual int KeyInChapter(TSection section) => section.section;

    /// <summary>Files a stage under its chapter and its id. One whose chapter is absent is dropped, giving false.</summary>
    protected bool AddSection(TSection section, Dictionary<int, TChapter> chapters, Dictionary<int, TSection> sections)
    {
        if (!chapters.TryGetValue(section.chapterId, out var chapter))
            return false;
        chapter.dicSection.Add(KeyInChapter(section), section);
        sections.Add(section.id, section);
        return true;
    }

    /// <summary>The chapters by number: the table's own, or with the check, copies of what the player may see.</summary>
    /// <param name="listLocked">Whether a chapter that is shown although locked is listed.</param>
    /// <param name="lockedKeepStages">Whether such a chapter still holds its stages.</param>
    protected List<TChapter> ListChapters(bool unlockCheck, bool listLocked, bool lockedKeepStages)
    {
        var chapters = dicChapter.Values.OrderBy(chapter => chapter.chapter);
        if (!unlockCheck)
            return [.. chapters];

        var list = new List<TChapter>();
        foreach (var chapter in chapters)
        {
            var progress = ChapterProgress(chapter.id);
            if (progress.lockFlg && !(progress.dispFlg && listLocked))
                continue;
            var copy = chapter.Clone();
            copy.dicSection = progress.lockFlg && !lockedKeepStages ? [] : VisibleSections(chapter);
            list.Add(copy);
        }
        return list;
    }

    /// <summary>Whether the player has yet to begin the chapter or stage.</summary>
    protected static bool IsUntouched(IQuestFlags record) => QuestRow.Required(record.BEGIN, "BEGIN") == 0;

    protected static void TakeFlags(QuestPlayData.SaveData progress, IQuestFlags record)
    {
        progress.clearFlg = QuestRow.Required(record.CLEAR, "CLEAR") == 1;
        progress.lockFlg = QuestRow.Required(record.LOCK, "LOCK") == 1;
        progress.dispFlg = QuestRow.Required(record.DISP, "DISP") == 1;
    }

    protected static void TakeBestTurns(ref int personalBest, ref int worldBest, QuestStage record)
    {
        personalBest = record.TURN_MYBEST ?? personalBest;
        worldBest = record.TURN_WORLDBEST ?? worldBest;
    }

    Dictionary<int, TSection> VisibleSections(TChapter chapter) =>
        chapter
            .dicSection.Values.Where(section => SectionProgress(section.id) is { dispFlg: true } or { lockFlg: false })
            .ToDictionary(section => section.id);
}
