/*
 * Defines the records of quest progress and how each kind is stored. A kind is a class that passes
 * its label and version to SaveData<T>, whose static Load and Save turn a whole map into one JSON
 * record and back. They go through the records by position and call _Load or _Save on each, which
 * handle the id and leave the flags to the kind's LoadFlags and SaveFlags. Fields that those two
 * methods do not name are not stored and have their initial values after loading.
 */
namespace Vestra.Game;

public sealed partial class QuestPlayData
{
    /// <summary>The progress of one chapter or stage. The lock and display flags come with every quest list and are not stored.</summary>
    public abstract class SaveData
    {
        public int id;
        public bool clearFlg;
        public bool lockFlg = true;
        public bool dispFlg;

        public void _Load(JsonRecord s, int index)
        {
            id = s.GetInt($"id_{index}");
            LoadFlags(name => s.GetBool($"{name}_{index}"));
        }

        /// <summary>
        /// The position in the map becomes a suffix that keeps the records apart: the third record,
        /// with id 105, gives id_2 = 105 and clearFlg_2.
        /// </summary>
        public void _Save(JsonRecord s, int index)
        {
            s.Add($"id_{index}", id);
            SaveFlags((name, value) => s.Add($"{name}_{index}", value));
        }

        /// <summary>
        /// Implementations pass bare flag names, as the delegate adds the suffix. The names must
        /// match those in SaveFlags, or a flag will not be read back.
        /// </summary>
        protected abstract void LoadFlags(Func<string, bool> read);

        protected abstract void SaveFlags(Action<string, bool> write);
    }

    /// <summary>A kind of record, stored as one map under a key of its own.</summary>
    public abstract class SaveData<T>(string label, string version) : SaveData
        where T : SaveData<T>, new()
    {
        /// <summary>
        /// A static field of a generic type exists once for each T, so every kind has its own key.
        /// The label and version are constructor arguments, so one throwaway record is built to
        /// read them.
        /// </summary>
        static readonly string StoreKey = new T().KindKey;

        string KindKey => $"{label}_{version}";

        public static OrderedDictionary<int, T> Load()
        {
            var json = JsonRecord.Load(StoreKey);
            var map = new OrderedDictionary<int, T>();
            for (var i = 0; i < json.GetCount("num"); i++)
            {
                var record = new T();
                record._Load(json, i);
                // Records are keyed by their own id, not by position; if an id is stored twice,
                // the later record replaces the earlier.
                map[record.id] = record;
            }
            return map;
        }

        public static void Save(OrderedDictionary<int, T> map)
        {
            // The record is built anew from the whole map, so entries removed from the map also
            // disappear from the store.
            var json = new JsonRecord { { "num", map.Count } };
            foreach (var (i, record) in map.Values.Index())
                record._Save(json, i);
            json.Store(StoreKey);
        }
    }

    /// <summary>The records of the main story and the events, which share their stored flags.</summary>
    public abstract class StorySaveData<T>(string label, string version) : SaveData<T>(label, version)
        where T : StorySaveData<T>, new()
    {
        /// <summary>Not yet begun or opened.</summary>
        public bool newFlg = true;

        protected override void LoadFlags(Func<string, bool> read) =>
            (clearFlg, newFlg) = (read("clearFlg"), read("newFlg"));

        protected override void SaveFlags(Action<string, bool> write)
        {
            write("clearFlg", clearFlg);
            write("newFlg", newFlg);
        }
    }

    public sealed class QuestMainChapterSaveData()
        : StorySaveData<QuestMainChapterSaveData>(SAVE_LABEL_MAIN_CHAPTER_QUEST, SAVE_VERSION_MAIN_CHAPTER_QUEST);

    public sealed class QuestMainSectionSaveData()
        : StorySaveData<QuestMainSectionSaveData>(SAVE_LABEL_MAIN_SECTION_QUEST, SAVE_VERSION_MAIN_SECTION_QUEST)
    {
        /// <summary>
        /// Neither best is written by SaveFlags, so both are 0 again after a load.
        /// </summary>
        public int clearTurnPersonalBest;
        public int clearTurnWorldBest;
    }

    public sealed class QuestEventChapterSaveData()
        : StorySaveData<QuestEventChapterSaveData>(SAVE_LABEL_EVENT_CHAPTER_QUEST, SAVE_VERSION_EVENT_CHAPTER_QUEST);

    public sealed class QuestEventSectionSaveData()
        : StorySaveData<QuestEventSectionSaveData>(SAVE_LABEL_EVENT_SECTION_QUEST, SAVE_VERSION_EVENT_SECTION_QUEST)
    {
        public int clearTurnPersonalBest;
        public int clearTurnWorldBest;
    }

    public sealed class QuestSubChapterSaveData()
        : SaveData<QuestSubChapterSaveData>(SAVE_LABEL_SUB_CHAPTER_QUEST, SAVE_VERSION_SUB_CHAPTER_QUEST)
    {
        /// <summary>Not yet seen in the list.</summary>
        public bool viewNewFlg = true;

        /// <summary>Not yet seen since it was taken on.</summary>
        public bool takeViewNewFlg = true;
        public bool takeFlg;

        /// <summary>
        /// Replaces the initial true of the two view flags with the stored values, so those
        /// defaults matter just for records created in memory.
        /// </summary>
        protected override void LoadFlags(Func<string, bool> read)
        {
            viewNewFlg = read("viewNewFlg");
            takeViewNewFlg = read("takeViewNewFlg");
            takeFlg = read("takeFlg");
            clearFlg = read("clearFlg");
        }

        protected override void SaveFlags(Action<string, bool> write)
        {
            write("viewNewFlg", viewNewFlg);
            write("takeViewNewFlg", takeViewNewFlg);
            write("takeFlg", takeFlg);
            write("clearFlg", clearFlg);
        }
    }

    public sealed class QuestSubSectionSaveData()
        : SaveData<QuestSubSectionSaveData>(SAVE_LABEL_SUB_SECTION_QUEST, SAVE_VERSION_SUB_SECTION_QUEST)
    {
        public bool takeViewNewFlg = true;
        public int clearTurnPersonalBest;
        public int clearTurnWorldBest;

        protected override void LoadFlags(Func<string, bool> read) =>
            (takeViewNewFlg, clearFlg) = (read("takeViewNewFlg"), read("clearFlg"));

        protected override void SaveFlags(Action<string, bool> write)
        {
            write("takeViewNewFlg", takeViewNewFlg);
            write("clearFlg", clearFlg);
        }
    }
}
