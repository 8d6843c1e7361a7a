/*
 * Shows sub-story quests in the rows and detail windows of several designs, along with the filter
 * and sort windows. Quests is the common start: it takes the shipped chapter and stage records,
 * writes a player's progress into them as a server reply would, loads them into QuestSubMasterData
 * and returns the chapter list. ShowRows and the detail previews call it before they create
 * anything, because it also loads the sample data and prepares the root that they attach to.
 * Filter and Sort need only the sample data.
 */
namespace Vestra.Dev;

/// <summary>The sub-story list's rows, its detail window and its filter and sort windows, over the shipped quests.</summary>
static class SubQuestPreviews
{
    /// <summary>The shipped quests as a status reply lists them; the first is cleared with best turns.</summary>
    static List<QuestSubMasterData.ChapterData> Quests(bool loneReward = false)
    {
        SampleData.Load();
        // This is a static setting and nothing here puts it back, so it stays in force after the
        // preview.
        AssetBundleManager.loadPathType = AssetBundleManager.LoadPathType.LOCAL_RES_FILE;
        var chapters = Listed("quest_sub_chapter", viewNew: true);
        var stages = Listed("quest_sub_section", viewNew: false);
        // Listed has just written the same uncleared state to all the records, so the first stage
        // and the first chapter are changed after it. Both are marked as cleared, so that the two
        // tables agree.
        var first = (Dictionary<string, object?>)stages.Values.First()!;
        (first["CLEAR"], first["TURN_MYBEST"], first["TURN_WORLDBEST"]) = ("1", "7", "5");
        var firstQuest = (Dictionary<string, object?>)chapters.Values.First()!;
        firstQuest["CLEAR"] = "1";
        // The second reward is zeroed in the stage and in the chapter, since both records carry
        // the fields. This must happen before LoadServerData, which is given entries made from
        // these records.
        if (loneReward)
            foreach (var record in new[] { first, firstQuest })
                (record["reward_type_2"], record["reward_num_2"]) = ("0", "0");
        QuestSubMasterData.Get.LoadServerData(
            ShippedTables.Entries<QuestChapter>(chapters),
            ShippedTables.Entries<QuestStage>(stages)
        );
        // Added only when missing, so a second call on the same root doesn't leave two label
        // roots.
        if (SampleData.Root.Find(WorkshopPagedList.TextLabelRootName) == null)
            new Node(WorkshopPagedList.TextLabelRootName).SetParent(SampleData.Root);
        return QuestSubMasterData.Get.GetChapterList(true, true);
    }

    /// <summary>
    /// Returns the section's records with the progress fields written into them, as strings. With
    /// viewNew, BEGIN is "0", otherwise "1"; Quests asks for it on chapters but not on stages.
    /// </summary>
    static Dictionary<string, object?> Listed(string section, bool viewNew)
    {
        var records = ShippedTables.Section(section);
        foreach (var record in records.Values.Cast<Dictionary<string, object?>>())
            (record["BEGIN"], record["CLEAR"], record["LOCK"], record["DISP"]) = (viewNew ? "0" : "1", "0", "0", "1");
        return records;
    }

    [Preview(QuestInfoListContainer2.TemplatePath, Settle = 1.5f)]
    internal static void Rows(GameHost _) => ShowRows(false);

    // The first quest with its second reward taken away.
    [Preview(QuestInfoListContainer2.TemplatePath + "#lone-reward", Settle = 1.5f)]
    internal static void RowsLoneReward(GameHost _) => ShowRows(true);

    static void ShowRows(bool loneReward)
    {
        var quests = Quests(loneReward);
        var list = new Node("List");
        list.SetParent(SampleData.Root);
        for (var i = 0; i < QuestInfoListWindow.PAGE_VIEW_NUM; i++)
        {
            var row = QuestInfoListContainer2.CreateObject(list, null, i);
            // The first five rows get quests, starting over when the list is shorter: three quests
            // give 0, 1, 2, 0, 1. The remaining rows get null and show the row without a quest. An
            // empty list would fail on the remainder.
            row.SetQuestSubChapterData(i < 5 ? quests[i % quests.Count] : null);
            row.MoveInAnime();
        }
    }

    [Preview(QuestDetailExecWindow2.TemplatePath)]
    internal static void Detail(GameHost _) => OpenDetail(0);

    [Preview(QuestDetailExecWindow2.TemplatePath + "#locked")]
    internal static void DetailLocked(GameHost _) => OpenDetail(^1);

    // The first quest with its second reward taken away.
    [Preview(QuestDetailExecWindow2.TemplatePath + "#lone-reward")]
    internal static void DetailLoneReward(GameHost _) => OpenDetail(0, loneReward: true);

    /// <summary>
    /// The quest is an Index so that a caller can count from the end, as DetailLocked does with ^1
    /// for the last one. Init gets null because the window has no owner here, so only actions that
    /// don't need an owner can be previewed.
    /// </summary>
    static void OpenDetail(Index quest, bool loneReward = false)
    {
        var chapter = Quests(loneReward)[quest];
        var window = Templates.Create<QuestDetailExecWindow2>(QuestDetailExecWindow2.TemplatePath, SampleData.Root);
        window.Init(null!);
        window.SetData(chapter);
        window.Open();
    }

    [Preview(QuestFilterWindow.TemplatePath)]
    internal static void Filter(GameHost _)
    {
        SampleData.Load();
        QuestFilterWindow.CreateObject(null!).Open();
    }

    [Preview(QuestSortWindow.TemplatePath)]
    internal static void Sort(GameHost _)
    {
        SampleData.Load();
        QuestSortWindow.CreateObject(null!).Open();
    }

    [Preview(QuestDetailExecWindow.TemplatePath)]
    internal static void FirstDetail(GameHost _) => OpenFirstDetail(false);

    [Preview(QuestDetailExecWindow.TemplatePath + "#lone-reward")]
    internal static void FirstDetailLoneReward(GameHost _) => OpenFirstDetail(true);

    /// <summary>
    /// Follows the same steps as OpenDetail for the other window class, and takes the first quest,
    /// whose second reward can be removed.
    /// </summary>
    static void OpenFirstDetail(bool loneReward)
    {
        var chapter = Quests(loneReward)[0];
        var window = Templates.Create<QuestDetailExecWindow>(QuestDetailExecWindow.TemplatePath, SampleData.Root);
        window.Init(null!);
        window.SetData(chapter);
        window.Open();
    }

    [Preview(QuestInfoListContainer.TemplatePath, Settle = 1.5f)]
    internal static void FirstRows(GameHost _)
    {
        var quests = Quests();
        // The first design's labels stand from the rows' places as the list held them, 259 above its middle.
        var list = new Node("List").At(0, 259);
        list.SetParent(SampleData.Root);
        // Fills a fixed five rows, repeating quests if there are fewer, and unlike ShowRows adds
        // no empty ones.
        for (var i = 0; i < 5; i++)
        {
            var row = QuestInfoListContainer.CreateObject(list, null, i);
            row.SetQuestSubChapterData(quests[i % quests.Count]);
            row.MoveInAnime();
        }
    }

    [Preview(QuestDetailWindow.TemplatePath, Settle = 1)]
    internal static void EarliestDetail(GameHost _)
    {
        // Takes the second quest, so the list must hold at least two. This window has no separate
        // data step: the chapter is handed over in Open.
        var chapter = Quests()[1];
        var window = Templates.Create<QuestDetailWindow>(QuestDetailWindow.TemplatePath, SampleData.Root);
        window.Open(chapter);
    }
}
