namespace Vestra.Game;

/// <summary>Quests that stand on the world map, which announces the chapters and stages that a reply has unlocked.</summary>
public abstract class WorldMapQuestMasterData<TSelf, TChapter, TSection>(string chapterText, string sectionText)
    : QuestMasterData<TSelf, TChapter, TSection>(chapterText, sectionText)
    where TSelf : WorldMapQuestMasterData<TSelf, TChapter, TSection>, new()
    where TChapter : QuestChapterRow<TChapter, TSection>
    where TSection : QuestSectionRow
{
    /// <summary>The ids that went from shown and locked to unlocked and are still to be announced.</summary>
    public readonly List<int> newViewUnlockChapterList = [];
    public readonly List<int> newViewUnlockSectionList = [];

    public override void LoadServerData(
        IReadOnlyDictionary<string, QuestChapter> chapterValues,
        IReadOnlyDictionary<string, QuestStage> sectionValues
    )
    {
        var lockedChapters = ShownLocked(dicChapter.Keys, ChapterProgress);
        var lockedSections = ShownLocked(dicSection.Keys, SectionProgress);
        try
        {
            base.LoadServerData(chapterValues, sectionValues);
        }
        finally
        {
            // An intake that broke off has changed some flags already, and the next one would not see those unlocks.
            NoteUnlocks(newViewUnlockChapterList, dicChapter.Keys.Intersect(lockedChapters), ChapterProgress);
            NoteUnlocks(newViewUnlockSectionList, dicSection.Keys.Intersect(lockedSections), SectionProgress);
        }
    }

    public TSection? GetSectionData(int sectionId) => dicSection.GetValueOrDefault(sectionId);

    public List<int> GetNewViewUnlockChapter() => newViewUnlockChapterList;

    public void ClearNewViewUnlockChapter() => newViewUnlockChapterList.Clear();

    /// <summary>Removes and returns the first id; -1 when there is none.</summary>
    public int PopNewViewUnlockChapter() => Pop(newViewUnlockChapterList);

    public List<int> GetNewViewUnlockSection() => newViewUnlockSectionList;

    public void ClearNewViewUnlockSection() => newViewUnlockSectionList.Clear();

    /// <inheritdoc cref="PopNewViewUnlockChapter"/>
    public int PopNewViewUnlockSection() => Pop(newViewUnlockSectionList);

    static List<int> ShownLocked(IEnumerable<int> ids, Func<int, QuestPlayData.SaveData> progressOf) =>
        [.. ids.Where(id => progressOf(id) is { dispFlg: true, lockFlg: true })];

    static void NoteUnlocks(
        List<int> noted,
        IEnumerable<int> lockedBefore,
        Func<int, QuestPlayData.SaveData> progressOf
    ) => noted.AddRange(lockedBefore.Where(id => !progressOf(id).lockFlg).Except(noted).ToList());

    static int Pop(List<int> ids)
    {
        if (ids is not [var first, ..])
            return -1;
        ids.RemoveAt(0);
        return first;
    }
}
