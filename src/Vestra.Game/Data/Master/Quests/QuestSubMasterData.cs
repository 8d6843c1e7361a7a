/*
 * Holds the sub-story chapters and stages, filled from the built-in texts by Load or from the
 * player's own lists by LoadServerData. Both run in the base class, which calls back the Create,
 * Read and Take overrides here and files chapters before stages, because a stage without its
 * chapter is dropped. Titles, rewards and positions stay in this table, while the lock, clear and
 * new flags go to the sub entries of QuestPlayData, where listing and counting read them again.
 */
namespace Vestra.Game;

/// <summary>The sub-story quests.</summary>
public sealed class QuestSubMasterData()
    : QuestMasterData<QuestSubMasterData, QuestSubMasterData.ChapterData, QuestSubMasterData.SectionData>(
        DATA_FILE_NAME_CHAPTER,
        DATA_FILE_NAME_SECTION
    )
{
    public const string DATA_FILE_NAME_CHAPTER = "questSubChapter";
    public const string DATA_FILE_NAME_SECTION = "questSubSection";

    public sealed class ChapterData(QuestChapter record) : QuestChapterRow<ChapterData, SectionData>(record)
    {
        /// <summary>A copy with a map of its own that holds the same stages.</summary>
        public override ChapterData Clone()
        {
            // The base copy gets a new map, so adding or removing stages in the copy leaves the
            // table's chapter as it is; the stage objects themselves stay shared.
            var copy = base.Clone();
            copy.dicSection = new(dicSection);
            return copy;
        }
    }

    public sealed class SectionData(QuestStage record) : QuestSectionRow(record);

    public override ChapterData CreateChapterData(string[] values) =>
        new(QuestChapterRow.FromBuiltIn(values, QuestChapterRow.Columns));

    public override SectionData CreateSectionData(string[] values) => new(QuestSectionRow.FromBuiltIn(values));

    /// <param name="unlockCheck">Gives copies that hold only what the player may see.</param>
    /// <param name="keyCheck">Has no effect.</param>
    public List<ChapterData> GetChapterList(bool unlockCheck, bool keyCheck) =>
        ListChapters(unlockCheck, listLocked: true, lockedKeepStages: true);

    /// <summary>The id must be one of the table's.</summary>
    public SectionData GetSectionData(int sectionId) => dicSection[sectionId];

    /// <summary>How many quests are neither locked nor cleared.</summary>
    public int GetOpenQuestNum() =>
        dicChapter.Keys.Count(id => ChapterProgress(id) is { clearFlg: false, lockFlg: false });

    protected override ChapterData ReadChapter(QuestChapter record) => new(record);

    protected override SectionData ReadSection(QuestStage record) => new(record);

    protected override QuestPlayData.SaveData ChapterProgress(int id) => QuestPlayData.Get.GetSubChapter(id);

    protected override QuestPlayData.SaveData SectionProgress(int id) => QuestPlayData.Get.GetSubSection(id);

    protected override void TakeChapterProgress(int id, QuestChapter record)
    {
        var progress = QuestPlayData.Get.GetSubChapter(id);
        TakeFlags(progress, record);
        // Reads the clearFlg that TakeFlags has just written, so it must come after that call.
        // BEGIN 0 with CLEAR 0 marks the chapter new; BEGIN 1 or CLEAR 1 does not.
        progress.viewNewFlg = progress.takeViewNewFlg = !progress.clearFlg && IsUntouched(record);
        // Only ever turns the flag on: a later record with BEGIN 0 leaves a takeFlg that is
        // already true.
        progress.takeFlg |= !IsUntouched(record);
    }

    protected override void TakeSectionProgress(int id, QuestStage record)
    {
        var progress = QuestPlayData.Get.GetSubSection(id);
        progress.takeViewNewFlg = IsUntouched(record);
        TakeFlags(progress, record);
        // Passed by reference so that a record without a best turn count keeps the stored one.
        TakeBestTurns(ref progress.clearTurnPersonalBest, ref progress.clearTurnWorldBest, record);
    }
}
