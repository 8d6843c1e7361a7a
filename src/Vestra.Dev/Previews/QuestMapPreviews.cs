using static Vestra.Dev.QuestMapSample;

namespace Vestra.Dev;

/// <summary>The chapter and stage plates of the quest map and the windows that they open.</summary>
static class QuestMapPreviews
{
    sealed class Owner
        : QuestSelectChapterContainer2.EventListner,
            QuestSelectSectionInfoWindow.EventListner,
            QuestSelectSectionInfoWindow2.EventListner,
            QuestSelectChapter.EventListner
    {
        public void eventStagePlate(int _chapterId, int _stageId) { }

        public void OnEventChapterOnClick(Node container, Node textRoot) { }

        public void OnEventChapterOnDrag(Vector2 delta, Node container, Node textRoot) { }

        public void OnEventChapterOnUp(Node container, Node textRoot) { }

        public void OnEventSelectSectionWindowOpen() { }

        public void OnEventSelectSectionWindowClose() { }

        public void OnEventExecSelectSection() { }

        public void OnEventBackSectionInfo() { }

        public void eventChapterPlate(int chapterId) { }

        public void eventChapterSelectBack() { }
    }

    // A long name and a cost of three digits on the second stage; the first stage is cleared, the third locked.
    static void LongStage(string id, Dictionary<string, object?> record)
    {
        if (id != "302")
            return;
        (record["title"], record["used_stamina"]) = (LongTitle, "120");
    }

    [Preview(QuestSelectChapterContainer2.TemplatePath, Settle = 1.5f)]
    internal static void Chapter(GameHost _)
    {
        Load(LongStage);
        Clear(101, 102, 103, 104, 201, 202, 203, 301);
        QuestPlayData.Get.GetMainChapter(3).newFlg = false;
        var chapter = QuestMainMasterData.Get.GetChapterData(3)!;
        QuestSelectChapterContainer2
            .CreateObjectWithSection(SampleData.Root, new Owner(), chapter, Blocker)
            .SetNoneAnimation();
    }

    [Preview(QuestSelectChapterContainer2.TemplatePath + "#cleared", Settle = 1.5f)]
    internal static void ClearedChapter(GameHost _)
    {
        // The longest title, which the stamp must leave readable.
        Load();
        Clear(101, 102, 103, 104, 201, 202, 203, 301, 302, 303);
        var progress = QuestPlayData.Get.GetMainChapter(3);
        (progress.clearFlg, progress.newFlg) = (true, false);
        QuestPlayData.Get.GetMainSection(303).newFlg = true;
        var chapter = QuestMainMasterData.Get.GetChapterData(3)!;
        QuestSelectChapterContainer2
            .CreateObjectWithSection(SampleData.Root, new Owner(), chapter, Blocker)
            .SetMoveIn(QuestSelectChapterContainer2.Move.LEFT);
    }

    [Preview(QuestSelectChapterContainer2.TemplatePath + "#locked", Settle = 1.5f)]
    internal static void LockedChapter(GameHost _)
    {
        Load();
        var chapter = QuestMainMasterData.Get.GetChapterData(2)!;
        QuestSelectChapterContainer2
            .CreateObjectWithSection(SampleData.Root, new Owner(), chapter, Blocker)
            .SetMoveIn(QuestSelectChapterContainer2.Move.RIGHT);
    }

    // The eighth chapter, whose conditions are met and whose stages are still to come.
    [Preview(QuestSelectChapterContainer2.TemplatePath + "#to-come", Settle = 1.5f)]
    internal static void ChapterToCome(GameHost _)
    {
        Load();
        Clear(701, 702, 703, 704);
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.BONE_CRYSTAL, 3);
        var chapter = QuestMainMasterData.Get.GetChapterData(8)!;
        QuestSelectChapterContainer2
            .CreateObjectWithSection(SampleData.Root, new Owner(), chapter, Blocker)
            .SetMoveIn(QuestSelectChapterContainer2.Move.RIGHT);
    }

    [Preview(QuestSelectChapterContainer2.TemplatePath + "#event", Settle = 1.5f)]
    internal static void EventChapter(GameHost _)
    {
        Load();
        var chapter = QuestEventMasterData.Get.GetChapterList(true)[0];
        QuestSelectChapterContainer2
            .CreateObjectWithSection(SampleData.Root, new Owner(), chapter, Blocker)
            .SetNoneAnimation();
    }

    // The boxes' offsets reach past the right edge from the middle of the screen; no scene places the first version.
    [Preview(QuestChangeButtons.TemplatePath)]
    internal static void StoryTypeButtons(GameHost _) =>
        Templates.Create(QuestChangeButtons.TemplatePath, SampleData.Root).At(-20, 0);

    [Preview(QuestSelectSectionInfoWindow.TemplatePath)]
    internal static void Stage(GameHost _)
    {
        Load(LongStage);
        var window = QuestSelectSectionInfoWindow.CreateObject(new Owner());
        window.SetData(GlobalData.QUEST_TYPE_MAIN, 302);
        window.Open();
    }

    [Preview(QuestSelectSectionInfoWindow.TemplatePath + "#cleared")]
    internal static void ClearedStage(GameHost _)
    {
        Load();
        Clear(104);
        // Three-digit turns, the widest that the foot has to take.
        var progress = QuestPlayData.Get.GetMainSection(104);
        (progress.clearTurnPersonalBest, progress.clearTurnWorldBest) = (128, 104);
        var window = QuestSelectSectionInfoWindow.CreateObject(new Owner());
        window.SetData(GlobalData.QUEST_TYPE_MAIN, 104);
        window.Open();
    }

    // The player has the companion that the workshop asks for, but is a rank short of it.
    [Preview(QuestSelectSectionInfoWindow.TemplatePath + "#unmet")]
    internal static void UnmetStage(GameHost _)
    {
        Load();
        UserVestraData.Get().userLevel = 5;
        var window = QuestSelectSectionInfoWindow.CreateObject(new Owner());
        window.SetData(GlobalData.QUEST_TYPE_MAIN, 303);
        window.Open();
    }

    // A stage of the sixth chapter, whose clear brings silver alone.
    [Preview(QuestSelectSectionInfoWindow.TemplatePath + "#lone-reward")]
    internal static void LoneRewardStage(GameHost _)
    {
        Load();
        var window = QuestSelectSectionInfoWindow.CreateObject(new Owner());
        window.SetData(GlobalData.QUEST_TYPE_MAIN, 601);
        window.Open();
    }

    [Preview(QuestSelectSectionInfoWindow2.TemplatePath)]
    internal static void FirstStageWindow(GameHost _)
    {
        Load(LongStage);
        var window = QuestSelectSectionInfoWindow2.CreateObject(new Owner());
        window.SetData(GlobalData.QUEST_TYPE_MAIN, 302);
        window.Open();
    }

    [Preview(StageDropItemInfoWindow.TemplatePath, Settle = 2)]
    internal static void Drops(GameHost host)
    {
        Load();
        Collect([3, 102], [1]);
        var list = StageDropItemInfoWindow.CreateObject(SampleData.Root, "003-1");
        host.WaitUntil(() => list.state == StageDropItemInfoWindow.STATE_WAIT);
        // More than a stage file holds, to fill the page: known and unknown weapons and materials.
        (list.drawWeaponList, list.drawMaterialList) = ([3, 7, 102, 402], [1, 2]);
        list.pageMax = 2;
        list.SetPageData(1);
    }

    /// <summary>The village of the first chapter, whose treasures give neither weapons nor materials.</summary>
    [Preview(StageDropItemInfoWindow.TemplatePath + "#empty", Settle = 2)]
    internal static void NoDrops(GameHost host)
    {
        Load();
        var list = StageDropItemInfoWindow.CreateObject(SampleData.Root, "001-2");
        host.WaitUntil(() => list.state == StageDropItemInfoWindow.STATE_WAIT);
    }

    [Preview(GetBoneCrystalWindow.TemplatePath, Settle = 1.5f)]
    internal static void BoneCrystal(GameHost _)
    {
        SampleData.Load();
        GetBoneCrystalWindow.CreateObject(SampleData.Root).Open(DefineData.ITEM_ID_BONE_CRYSTAL_2);
    }

    /// <summary>Each digit and the separator that a stage plate spells its number with, in a row.</summary>
    [Preview(QuestSelectSectionContainer2.NumberTemplatePath)]
    internal static void StageNumberDigits(GameHost _)
    {
        Load();
        var names = QuestSelectSectionContainer2.NUMBER_FILE_NAME;
        foreach (var (i, name) in names.Index())
        {
            var x = (i - (names.Length - 1) / 2f) * 2 * QuestSelectSectionContainer2.NUMBER_OFFSET_VALUE;
            Templates
                .Create(QuestSelectSectionContainer2.NumberTemplatePath, SampleData.Root, new(x, 0, 0))
                .Require<SpriteView>()
                .Sprite = AssetBundleManager.instance.LoadLocal<Sprite>(
                $"{QuestSelectSectionContainer2.TextFolder}/{name}"
            );
        }
    }

    /// <summary>The first chapter tab's stage rows on their own, dropped into place: the first cleared, the rest new.</summary>
    [Preview(QuestSelectSection.TemplatePath, Settle = 1)]
    internal static void FirstChapterRows(GameHost _)
    {
        Load();
        Clear(101);
        var owner = new Owner();
        // Where the first tab would stand, since a row's place is given from its tab.
        var tab = new Node("Tab").At(370, -100).Spawn(SampleData.Root);
        foreach (var (i, section) in QuestMainMasterData.Get.GetChapterData(1)!.GetSectionList().Index())
            QuestSelectSection.CreateObject(tab, owner, i, section).Open();
    }

    [Preview(QuestSelectChapter.TemplatePath, Settle = 1)]
    internal static void FirstChapterTabs(GameHost _)
    {
        Load();
        Clear(101);
        var owner = new Owner();
        var tab = QuestSelectChapter.CreateObject(
            SampleData.Root,
            owner,
            QuestMainMasterData.Get.GetChapterData(1)!,
            0
        );
        foreach (var (i, section) in QuestMainMasterData.Get.GetChapterData(1)!.GetSectionList().Index())
            tab.selectSectionList.Add(QuestSelectSection.CreateObject(tab.Node, owner, i, section));
        tab.ChangeStateOpen();
        tab.StartTask(
            QuestSelectChapter
                .CreateObject(SampleData.Root, owner, QuestMainMasterData.Get.GetChapterData(2)!, 5)
                .ChangeStateStart(0)
        );
    }
}
