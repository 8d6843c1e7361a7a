/*
 * Keeps six maps of progress records, one each for the chapters and sections of the main, sub and
 * event quests. The constructor loads them all. The Get methods find a record by id, or create and
 * store it, and the Save methods that take a record put it in its map and write that map at once.
 * SaveMain, SaveSub and SaveEvent write both maps of a quest type, which suits changes to many
 * records. Records are shared objects, so a change to a field is seen everywhere at once but
 * reaches the store only with a save.
 */
namespace Vestra.Game;

/// <summary>
/// The player's progress in every chapter and stage. The server is the authority; the device keeps the cleared and new
/// marks so that the hub can show them before the next quest list arrives.
/// </summary>
public sealed partial class QuestPlayData
{
    /// <summary>
    /// Each label is joined with its version to form a storage key, here
    /// QUEST_MAIN_CHAPTER_SAVE_DATA_1. Changing either part makes the game look under a new key,
    /// where earlier progress is not found.
    /// </summary>
    public const string SAVE_LABEL_MAIN_CHAPTER_QUEST = "QUEST_MAIN_CHAPTER_SAVE_DATA";
    public const string SAVE_VERSION_MAIN_CHAPTER_QUEST = "1";
    public const string SAVE_LABEL_MAIN_SECTION_QUEST = "QUEST_MAIN_SECTION_SAVE_DATA";
    public const string SAVE_VERSION_MAIN_SECTION_QUEST = "1";
    public const string SAVE_LABEL_SUB_CHAPTER_QUEST = "QUEST_SUB_CHAPTER_SAVE_DATA";
    public const string SAVE_VERSION_SUB_CHAPTER_QUEST = "1";
    public const string SAVE_LABEL_SUB_SECTION_QUEST = "QUEST_SUB_SECTION_SAVE_DATA";
    public const string SAVE_VERSION_SUB_SECTION_QUEST = "1";
    public const string SAVE_LABEL_EVENT_CHAPTER_QUEST = "QUEST_EVENT_CHAPTER_SAVE_DATA";
    public const string SAVE_VERSION_EVENT_CHAPTER_QUEST = "1";
    public const string SAVE_LABEL_EVENT_SECTION_QUEST = "QUEST_EVENT_SECTION_SAVE_DATA";
    public const string SAVE_VERSION_EVENT_SECTION_QUEST = "1";

    public OrderedDictionary<int, QuestMainChapterSaveData> questMainChapterData = [];
    public OrderedDictionary<int, QuestMainSectionSaveData> questMainSectionData = [];
    public OrderedDictionary<int, QuestSubChapterSaveData> questSubChapterData = [];
    public OrderedDictionary<int, QuestSubSectionSaveData> questSubSectionData = [];
    public OrderedDictionary<int, QuestEventChapterSaveData> questEventChapterData = [];
    public OrderedDictionary<int, QuestEventSectionSaveData> questEventSectionData = [];

    QuestPlayData() => Load();

    public static QuestPlayData Get => PerRun.Get(() => new QuestPlayData());

    /// <summary>
    /// Puts new maps and records in place of the old ones. Unsaved changes are lost, and records
    /// fetched earlier no longer belong to the maps.
    /// </summary>
    public void Load()
    {
        questMainChapterData = QuestMainChapterSaveData.Load();
        questMainSectionData = QuestMainSectionSaveData.Load();
        questSubChapterData = QuestSubChapterSaveData.Load();
        questSubSectionData = QuestSubSectionSaveData.Load();
        questEventChapterData = QuestEventChapterSaveData.Load();
        questEventSectionData = QuestEventSectionSaveData.Load();
    }

    /// <summary>
    /// Asking for an unknown id is also a write: the new record is stored before it is returned.
    /// The other getters by id work the same way.
    /// </summary>
    public QuestMainChapterSaveData GetMainChapter(int id) => FindOrAdd(questMainChapterData, id);

    public QuestMainSectionSaveData GetMainSection(int id) => FindOrAdd(questMainSectionData, id);

    public QuestSubChapterSaveData GetSubChapter(int id) => FindOrAdd(questSubChapterData, id);

    public QuestSubSectionSaveData GetSubSection(int id) => FindOrAdd(questSubSectionData, id);

    public QuestEventChapterSaveData GetEventChapter(int id) => FindOrAdd(questEventChapterData, id);

    public QuestEventSectionSaveData GetEventSection(int id) => FindOrAdd(questEventSectionData, id);

    public void SaveMainChapter(QuestMainChapterSaveData data) => Put(questMainChapterData, data);

    public void SaveMainSection(QuestMainSectionSaveData data) => Put(questMainSectionData, data);

    public void SaveSubChapter(QuestSubChapterSaveData data) => Put(questSubChapterData, data);

    public void SaveSubSection(QuestSubSectionSaveData data) => Put(questSubSectionData, data);

    public void SaveEventChapter(QuestEventChapterSaveData data) => Put(questEventChapterData, data);

    public void SaveEventSection(QuestEventSectionSaveData data) => Put(questEventSectionData, data);

    /// <summary>
    /// Stores changes made directly to the records, with one write per map however many records
    /// changed.
    /// </summary>
    public void SaveMain()
    {
        QuestMainChapterSaveData.Save(questMainChapterData);
        QuestMainSectionSaveData.Save(questMainSectionData);
    }

    public void SaveSub()
    {
        QuestSubChapterSaveData.Save(questSubChapterData);
        QuestSubSectionSaveData.Save(questSubSectionData);
    }

    public void SaveEvent()
    {
        QuestEventChapterSaveData.Save(questEventChapterData);
        QuestEventSectionSaveData.Save(questEventSectionData);
    }

    /// <summary>
    /// Empties the maps before saving, so the stored records are overwritten with empty ones and
    /// the progress does not return on the next load.
    /// </summary>
    public void DeleteMain()
    {
        questMainChapterData.Clear();
        questMainSectionData.Clear();
        SaveMain();
    }

    public void DeleteSub()
    {
        questSubChapterData.Clear();
        questSubSectionData.Clear();
        SaveSub();
    }

    public void DeleteEvent()
    {
        questEventChapterData.Clear();
        questEventSectionData.Clear();
        SaveEvent();
    }

    /// <summary>Locks every main chapter again, in memory only.</summary>
    public void DeleteAllClearFlag()
    {
        // These are the values of a newly created record. The sections keep their flags, and the
        // stored chapters stay unchanged until something saves the chapter map.
        foreach (var chapter in questMainChapterData.Values)
            (chapter.clearFlg, chapter.newFlg, chapter.lockFlg, chapter.dispFlg) = (false, true, true, false);
    }

    /// <param name="type">The quest type plus 1. Any other value counts as cleared.</param>
    public bool CheckSectionClear(int type, int id) =>
        (type - 1) switch
        {
            GlobalData.QUEST_TYPE_MAIN => GetMainSection(id).clearFlg,
            GlobalData.QUEST_TYPE_SUB => GetSubSection(id).clearFlg,
            GlobalData.QUEST_TYPE_EVENT => GetEventSection(id).clearFlg,
            _ => true,
        };

    /// <summary>
    /// A new record has the defaults of its kind, with clearFlg false, so a stage never met before
    /// counts as not cleared. The id is set before Put, which uses it as the key.
    /// </summary>
    static T FindOrAdd<T>(OrderedDictionary<int, T> map, int id)
        where T : SaveData<T>, new()
    {
        if (!map.TryGetValue(id, out var record))
            Put(map, record = new T { id = id });
        return record;
    }

    static void Put<T>(OrderedDictionary<int, T> map, T record)
        where T : SaveData<T>, new()
    {
        // The record's own id decides the place, so it must be set beforehand. A different record
        // with the same id is replaced.
        map[record.id] = record;
        // The whole map is written, not just this record, so unsaved changes to its neighbours are
        // stored too.
        SaveData<T>.Save(map);
    }
}
