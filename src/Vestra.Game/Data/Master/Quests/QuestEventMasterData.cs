namespace Vestra.Game;

/// <summary>The event quests, and the names of their rankings.</summary>
public sealed class QuestEventMasterData()
    : WorldMapQuestMasterData<QuestEventMasterData, QuestEventMasterData.ChapterData, QuestEventMasterData.SectionData>(
        DATA_FILE_NAME_CHAPTER,
        DATA_FILE_NAME_SECTION
    )
{
    public const string DATA_FILE_NAME_CHAPTER = "questEventChapter";
    public const string DATA_FILE_NAME_SECTION = "questEventSection";
    public const string DATA_FILE_NAME_RANKING = "questEventRanking";

    public sealed class ChapterData(QuestChapter record) : QuestChapterRow<ChapterData, SectionData>(record)
    {
        /// <summary>The kind of event. The stages of kinds 10 and 11 start as ranking stages.</summary>
        public readonly int eventType = QuestRow.Required(record.event_type, "event_type");

        /// <summary>An id within the kind of event; for a ranking event, the id of its ranking.</summary>
        public readonly int eventId = QuestRow.Required(record.event_type_id, "event_type_id");
        public readonly string openDate = QuestRow.Required(record.open_date, "open_date");
        public readonly string closeDate = QuestRow.Required(record.close_date, "close_date");

        /// <summary>The bracketed part of the title, if it has one.</summary>
        public string? titleImageText => Util.bracketsDecomp(title);
    }

    public sealed class SectionData(QuestStage record) : QuestSectionRow(record)
    {
        /// <inheritdoc cref="ChapterData.titleImageText"/>
        public string? titleImageText => Util.bracketsDecomp(title);
    }

    public sealed record RankingData(int id, string rankingName);

    static readonly string[] ChapterColumns =
    [
        "id",
        "chapter",
        "title",
        "detail",
        "event_type",
        "event_type_id",
        .. QuestRow.RewardColumns,
        "recommend_lv",
        "pos_x",
        "pos_y",
        "open_date",
        "close_date",
    ];

    readonly Dictionary<int, RankingData> dicRanking = [];

    public override void Load()
    {
        base.Load();
        if (BuiltInText(DATA_FILE_NAME_CHAPTER) == null || BuiltInText(DATA_FILE_NAME_SECTION) == null)
            return;
        foreach (var ranking in BuiltInRows(DATA_FILE_NAME_RANKING).Select(CreateRankingData))
            dicRanking.Add(ranking.id, ranking);
    }

    public override ChapterData CreateChapterData(string[] values) =>
        new(QuestChapterRow.FromBuiltIn(values, ChapterColumns));

    public override SectionData CreateSectionData(string[] values) => new(QuestSectionRow.FromBuiltIn(values));

    public RankingData CreateRankingData(string[] values) => new(int.Parse(values[0]), values[1]);

    /// <param name="unlockCheck">Gives copies that hold only what the player may see.</param>
    public List<ChapterData> GetChapterList(bool unlockCheck) =>
        ListChapters(unlockCheck, listLocked: true, lockedKeepStages: false);

    /// <summary>The id must be one of the table's.</summary>
    public RankingData GetRankingData(int rankingId) => dicRanking[rankingId];

    protected override ChapterData ReadChapter(QuestChapter record) => new(record) { mapNo = record.map_no ?? 0 };

    protected override SectionData ReadSection(QuestStage record) => new(record) { mapNo = record.map_no ?? 0 };

    protected override QuestPlayData.SaveData ChapterProgress(int id) => QuestPlayData.Get.GetEventChapter(id);

    protected override QuestPlayData.SaveData SectionProgress(int id) => QuestPlayData.Get.GetEventSection(id);

    protected override void TakeChapterProgress(int id, QuestChapter record)
    {
        var progress = QuestPlayData.Get.GetEventChapter(id);
        progress.newFlg = IsUntouched(record);
        TakeFlags(progress, record);
    }

    protected override void TakeSectionProgress(int id, QuestStage record)
    {
        var progress = QuestPlayData.Get.GetEventSection(id);
        progress.newFlg = IsUntouched(record);
        TakeFlags(progress, record);
        // The device's own rules decide the lock of an event stage, whatever the reply says.
        progress.lockFlg = !QuestUnlockMasterData.Get.CheckUnlock(
            QuestUnlockMasterData.QuestType.EVENT_SECTION,
            id,
            false
        );
    }
}
