namespace Vestra.Dev;

/// <summary>
/// The quest map's shipped chapters as the player's own lists, on the blank screen with the scene objects that the
/// plates look for. Tests and previews share it.
/// </summary>
public static class QuestMapSample
{
    /// <summary>A stage name as long as a stage plate or the stage info window can take.</summary>
    public const string LongTitle = "時計塔の地下に眠る大歯車の間";

    /// <summary>Loads the tables, gives the player the shipped chapters and makes the text root, the dimmer and the blocker.</summary>
    /// <param name="adjust">Changes stage records, by id, before the player's lists are made from them.</param>
    /// <param name="adjustChapters">The same for the chapters.</param>
    public static void Load(
        Action<string, Dictionary<string, object?>>? adjust = null,
        Action<string, Dictionary<string, object?>>? adjustChapters = null
    )
    {
        SampleData.Load();
        // The titles come from a bundle that the hub loads on its way in; here they are read from the resources.
        AssetBundleManager.loadPathType = AssetBundleManager.LoadPathType.LOCAL_RES_FILE;
        var stages = Listed("mst_quest_main_section");
        if (adjust != null)
            foreach (var (id, record) in stages)
                adjust(id, (Dictionary<string, object?>)record!);
        var chapters = Listed("mst_quest_main_chapter");
        if (adjustChapters != null)
            foreach (var (id, record) in chapters)
                adjustChapters(id, (Dictionary<string, object?>)record!);
        QuestMainMasterData.Get.LoadServerData(
            ShippedTables.Entries<QuestChapter>(chapters),
            ShippedTables.Entries<QuestStage>(stages)
        );
        QuestEventMasterData.Get.LoadServerData(
            ShippedTables.Entries<QuestChapter>(Listed("quest_event_chapter")),
            ShippedTables.Entries<QuestStage>(Listed("quest_event_section"))
        );
        var root = SampleData.Root;
        if (root.Find(QuestMapTextRoot.Name) == null)
            new Node(QuestMapTextRoot.Name).Spawn(root);
        if (root.Find(QuestMapTextRoot.FadeName) == null)
            Kit.Fill(QuestMapTextRoot.FadeName, Kit.Everywhere, Kit.Everywhere, Palette.Ink).Faded(0).Spawn(root);
        if (root.Find(TouchArea) == null)
            Kit.ScreenBlocker(TouchArea).Hidden().Spawn(root);
    }

    public const string TouchArea = "touchArea";

    // As a status reply lists them: shown, open, neither begun nor cleared.
    static Dictionary<string, object?> Listed(string section)
    {
        var records = ShippedTables.Section(section);
        foreach (var record in records.Values.Cast<Dictionary<string, object?>>())
            (record["BEGIN"], record["CLEAR"], record["LOCK"], record["DISP"]) = ("0", "0", "0", "1");
        return records;
    }

    public static Node Blocker => SampleData.Root.Child(TouchArea);

    /// <summary>Marks stages cleared, with best turns, as a status reply would.</summary>
    public static void Clear(params int[] stageIds)
    {
        foreach (var id in stageIds)
        {
            var progress = QuestPlayData.Get.GetMainSection(id);
            (progress.clearFlg, progress.newFlg, progress.lockFlg) = (true, false, false);
            (progress.clearTurnPersonalBest, progress.clearTurnWorldBest) = (12, 7);
        }
    }

    /// <summary>Puts weapons and materials in the player's collections, so that some drops show.</summary>
    public static void Collect(IEnumerable<int> weapons, IEnumerable<int> materials)
    {
        foreach (var id in weapons)
            WeaponCollectionData.Instance.weaponIdList.Add(id);
        foreach (var id in materials)
            MaterialCollectionData.Instance.idList.Add(id);
    }
}
