/*
 * Checks the main, sub and event quest tables together with the unlock rules and the progress they
 * write. A reply of chapters and stages goes in through LoadServerData, which rebuilds the chapter
 * lists and also updates QuestPlayData, so tests read results from both places. Unlock rules go
 * through their cache file with Reload and are judged against the player's level, collections,
 * quests and crystals. Other tests cover the stored complete list and the built-in comma-separated
 * texts.
 */
using static Vestra.Game.QuestUnlockMasterData;
using static Vestra.Tests.GearRows;

namespace Vestra.Tests;

public sealed class QuestTableTests : IDisposable
{
    /// <summary>
    /// These strings set each listed column to 0 so that a test row names just what it checks. They
    /// end in a space because rows are appended directly, and a later pair replaces the zero.
    /// </summary>
    static readonly string Shared =
        Sections.Zeros("title reward_type_1 reward_id_1 reward_num_1 reward_type_2 reward_id_2 reward_num_2")
        + Sections.Zeros("recommend_lv pos_x pos_y BEGIN CLEAR LOCK DISP");
    static readonly string Chapter =
        Shared + Sections.Zeros("chapter detail event_type event_type_id open_date close_date");
    static readonly string Stage =
        Shared + Sections.Zeros("used_stamina res_name rate_drop_item rate_drop_gold rate_drop_exp");

    readonly BuiltInTexts texts = new();

    static QuestMainMasterData Main => QuestMainMasterData.Get;

    static QuestUnlockMasterData Rules => QuestUnlockMasterData.Get;

    public void Dispose() => texts.Dispose();

    [Fact]
    public void IntakeBuildsChaptersAndWritesProgress()
    {
        Assert.Null(Main.GetChapterData(1));
        // Set before the reply to show that progress the row doesn't carry is kept: the world best
        // stays 4 while TURN_MYBEST makes the personal best 6.
        QuestPlayData.Get.GetMainSection(21).clearTurnWorldBest = 4;

        Main.LoadServerData(
            Chapters("id=2 chapter=2 detail=a@b pos_x=30 pos_y=40 BEGIN=1 CLEAR=1", "id=1 chapter=1"),
            Stages(
                "id=22 chapter_id=2 section=2",
                "id=21 chapter_id=2 section=1 TURN_MYBEST=6",
                "id=91 chapter_id=9 section=1 CLEAR=1"
            )
        );

        // Once chapters are loaded, an unknown id gives a chapter instead of null; here it is
        // chapter 2, the first row sent. Its "@" is kept, unlike in the built-in texts, where it
        // becomes a line break.
        var fallback = Main.GetChapterData(404)!;
        Assert.Equal((2, "a@b", new Vector2(30, 40)), (fallback.id, fallback.detail, fallback.pos));
        // Chapters are listed by chapter number, though they arrived as 2, 1.
        Assert.Equal([1, 2], Main.GetChapterList(false, false).Select(chapter => chapter.id));
        // Stage 22 has index 1 because stages are ordered by section number, not by arrival. Stage
        // 91 names chapter 9, which was not sent, so it has no index and its CLEAR=1 is not
        // written to the progress either.
        Assert.Equal((1, -1), (Main.GetSectionIndex(22, 1), Main.GetSectionIndex(91, 9)));
        Assert.True(QuestPlayData.Get.GetMainChapter(2) is { clearFlg: true, newFlg: false, lockFlg: false });
        Assert.True(
            QuestPlayData.Get.GetMainSection(21) is { newFlg: true, clearTurnPersonalBest: 6, clearTurnWorldBest: 4 }
        );
        Assert.False(QuestPlayData.Get.GetMainSection(91).clearFlg);
    }

    /// <summary>
    /// LOCK=1 with DISP=1 means locked but shown; LOCK=1 alone means hidden. Chapters 1, 2 and 3
    /// cover open, shown locked and hidden, and so do stages 11, 12 and 13.
    /// </summary>
    [Fact]
    public void EachKindOfQuestFiltersLockedChaptersInItsOwnWay()
    {
        var chapters = Chapters("id=1 chapter=1 map_no=3", "id=2 chapter=2 LOCK=1 DISP=1", "id=3 chapter=3 LOCK=1");
        var stages = Stages(
            "id=11 chapter_id=1 section=1",
            "id=12 chapter_id=1 section=2 LOCK=1 DISP=1",
            "id=13 chapter_id=1 section=3 LOCK=1",
            "id=21 chapter_id=2 section=1"
        );
        Main.LoadServerData(chapters, stages);
        QuestSubMasterData.Get.LoadServerData(chapters, stages);
        QuestEventMasterData.Get.LoadServerData(chapters, stages);

        Assert.Equal(["1:11,12"], Main.GetChapterList(true, false).Select(Outline));
        // The second argument lets shown locked chapters in, but without their stages, so chapter
        // 2 appears empty although stage 21 itself is not locked.
        Assert.Equal(["1:11,12", "2:"], Main.GetChapterList(true, true).Select(Outline));
        // Sub quests keep the shown locked chapter, with its stage, even when that argument is
        // false.
        Assert.Equal(["1:11,12", "2:21"], QuestSubMasterData.Get.GetChapterList(true, false).Select(Outline));
        // Event quests keep stage 13 despite its LOCK=1, and list the locked chapter 2 without
        // stages.
        Assert.Equal(["1:11,12,13", "2:"], QuestEventMasterData.Get.GetChapterList(true).Select(Outline));
        Assert.Equal(3, Main.GetChapterList(true, true)[0].mapNo);
        // Filtering works on what the list returns; the stored chapter still has its three stages.
        Assert.Equal(3, Main.GetChapterData(1)!.dicSection.Count);
        Assert.Equal(1, QuestSubMasterData.Get.GetOpenQuestNum());
    }

    [Fact]
    public void DefaultChapterIsTheLatestThatIsUnlocked()
    {
        var global = GlobalData.Get();
        global.SetChapterSectionId();
        // With no chapters loaded, the selection is 1 and the last chapter is 0.
        Assert.Equal((1, 0), (global.selectChapterId, global.GetMainLastChapterId()));

        // Ids fall as chapter numbers rise, so the answers show that the chapter number decides.
        // The selection stops at the unlocked chapter 2, id 8, while the last chapter counts the
        // locked but shown id 7.
        Main.LoadServerData(Chapters("id=9 chapter=1", "id=8 chapter=2", "id=7 chapter=3 LOCK=1 DISP=1"), Stages());
        global.SetChapterSectionId();
        Assert.Equal((8, 7), (global.selectChapterId, global.GetMainLastChapterId()));

        // No event chapters are loaded, and for this quest type that gives -1 rather than 1.
        global.selectQuestTypeId = GlobalData.QUEST_TYPE_EVENT;
        global.SetChapterSectionId();
        Assert.Equal(-1, global.selectChapterId);
    }

    [Fact]
    public void OnlyWhatWasShownLockedIsAnnouncedAndOnlyOnce()
    {
        // Chapter 1 and stage 11 are shown while locked. Chapter 2 is locked without DISP, so its
        // opening must not be announced.
        void Reply(int locked) =>
            Main.LoadServerData(
                Chapters($"id=1 LOCK={locked} DISP=1", $"id=2 LOCK={locked}"),
                Stages($"id=11 chapter_id=1 section=1 LOCK={locked} DISP=1")
            );

        Reply(locked: 1);
        Assert.Empty(Main.GetNewViewUnlockChapter());
        Reply(locked: 0);
        // Locking and opening a second time must not add a second entry: the chapter list still
        // holds one 1, and the stage queue gives 11 and then -1 for empty.
        Reply(locked: 1);
        Reply(locked: 0);

        Assert.Equal([1], Main.GetNewViewUnlockChapter());
        Assert.Equal((11, -1), (Main.PopNewViewUnlockSection(), Main.PopNewViewUnlockSection()));
    }

    [Fact]
    public void SubStoryStaysTakenAndIsNotNewOnceCleared()
    {
        QuestSubMasterData.Get.LoadServerData(Chapters("id=1 BEGIN=1"), Stages());
        // This reply has BEGIN=0 for chapter 1, so its takeFlg must come from the earlier reply or
        // from CLEAR. Chapter 2 has neither flag and counts as new.
        QuestSubMasterData.Get.LoadServerData(Chapters("id=1 CLEAR=1", "id=2"), Stages());

        Assert.True(QuestPlayData.Get.GetSubChapter(1) is { takeFlg: true, viewNewFlg: false, takeViewNewFlg: false });
        Assert.True(QuestPlayData.Get.GetSubChapter(2) is { takeFlg: false, viewNewFlg: true, takeViewNewFlg: true });
    }

    [Fact]
    public void EventStagesAreLockedByTheDevicesRules()
    {
        // The appended pairs move the rule from the main section to event stage 11.
        Rules.Reload(Rule(UnlockType.NEED_LEVEL, 5) + "quest_type=11 quest_id=11");
        // The row itself has LOCK=0, so any lock comes from the rule on the device. The title
        // supplies the text between 【 and 】, which becomes titleImageText.
        void Reply() =>
            QuestEventMasterData.Get.LoadServerData(
                Chapters("id=1"),
                Stages("id=11 chapter_id=1 section=1 DISP=1 title=【春】祭")
            );

        Reply();
        Assert.True(QuestPlayData.Get.GetEventSection(11).lockFlg);

        Player.userLevel = 5;
        // The rules are applied when a reply arrives, so a second one is sent after the level
        // reaches 5. The stage was shown locked before, and therefore joins the newly unlocked
        // list.
        Reply();
        Assert.Equal([11], QuestEventMasterData.Get.newViewUnlockSectionList);
        Assert.Equal("春", QuestEventMasterData.Get.GetSectionData(11)?.titleImageText);
    }

    [Fact]
    public void CompleteListLoadsOnlyWhenBothFilesAreSound()
    {
        Main.LoadServerDataAll(
            Chapters("id=2", "id=1"),
            Stages("id=11 chapter_id=1 section=1", "id=91 chapter_id=9 section=1")
        );
        // LoadServerDataAll writes the files but leaves memory alone; the list appears after
        // LoadStorageData.
        Assert.Empty(Main.GetChapterListAll());
        Assert.True(Main.LoadStorageData());

        Main.LoadServerDataAll(Chapters("id=5"), Stages());
        // Without the check value of one file the whole load fails, and the earlier list stays in
        // place of chapter 5.
        Prefs.DeleteKey("Data_101CRC");
        Assert.False(Main.LoadStorageData());

        // Stage 91 is dropped because chapter 9 is missing. Both chapters have number 0, so they
        // keep the order sent.
        Assert.Equal(["2:", "1:11"], Main.GetChapterListAll().Select(Outline));
        // The complete list is kept apart from the one that replies fill.
        Assert.Empty(Main.GetChapterList(false, false));
    }

    [Fact]
    public void BuiltInTextsFillTheTablesByColumn()
    {
        // Columns are read by position, and the kinds differ: an event chapter has its type and id
        // after the detail and two dates at the end, and an event stage has no loupe_flag, so 10
        // follows 9 directly. An extra or missing column would shift the values after it.
        texts.Add("questMainChapter", "1,1,題,上@下,1,2,3,4,5,6,Lv3,70,80");
        texts.Add("questMainSection", "11,1,1,節,1,2,3,4,5,6,7,s11,Lv2,8,9,1,10,20,30");
        texts.Add("questEventChapter", "5,1,題,説明,10,2,1,2,3,4,5,6,Lv3,70,80,開始,終了");
        texts.Add("questEventSection", "51,5,1,節,1,2,3,4,5,6,7,e51,Lv2,8,9,10,20,30");
        texts.Add("questEventRanking", "2,最短");
        var events = QuestEventMasterData.Get;

        Assert.True(Main.GetChapterData(1) is { detail: "上\n下\n", rewardNum2: 6, pos.Y: 80 });
        Assert.True(Main.GetSectionData(11) is { resName: "s11", loupe_flag: 1, rateDropExp: 30 });
        Assert.Equal(["1:11"], Main.GetChapterListAll().Select(Outline));
        Assert.True(events.GetChapterData(5) is { eventType: 10, eventId: 2, rewardType1: 1, closeDate: "終了" });
        Assert.Equal(10, events.GetSectionData(51)?.rateDropItem);
        Assert.Equal("最短", events.GetRankingData(2).rankingName);
    }

    [Fact]
    public void EachConditionIsMetByItsOwnKindOfProgress()
    {
        // Units 1 and 2 get class 1000 and units 3 and 4 class 2000, because characters and
        // monsters share one collection and are told apart by class.
        UnitMasterData.Instance.Reload([
            .. Enumerable
                .Range(1, 4)
                .Select(id => UnitTableTests.UnitRow + $"id={id} _class={(id <= 2 ? 1000 : 2000)}"),
        ]);
        static void Collect(CollectionData collection, params int[] ids) =>
            Array.ForEach(ids, collection.addCollection);
        (UnlockType Type, Action Meet)[] cases =
        [
            (UnlockType.WEAPON_COLLECTION, () => Collect(WeaponCollectionData.Instance, 1, 2)),
            (UnlockType.CHARA_COLLECTION, () => Collect(UnitCollectionData.Instance, 1, 2)),
            (UnlockType.MONSTER_COLLECTION, () => Collect(UnitCollectionData.Instance, 3, 4)),
            (UnlockType.ITEM_COLLECTION, () => Collect(MaterialCollectionData.Instance, 1, 2)),
            (UnlockType.MAIN_QUEST_CLEAR, () => QuestPlayData.Get.GetMainSection(2).clearFlg = true),
            (UnlockType.SUB_QUEST_CLEAR, () => QuestPlayData.Get.GetSubSection(2).clearFlg = true),
            (UnlockType.EVENT_QUEST_CLEAR, () => QuestPlayData.Get.GetEventSection(2).clearFlg = true),
            (UnlockType.NEED_LEVEL, () => Player.userLevel = 2),
            (UnlockType.NEED_UNIT, () => AddUnit(1000, 1).unitId = 2),
            (UnlockType.BONE_CRYSTAL, () => GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.BONE_CRYSTAL, 2)),
        ];
        foreach (var (type, meet) in cases)
        {
            // Replaces the previous rule, leaving one condition with the value 2: a count, a level
            // or an id, depending on the type.
            Rules.Reload(Rule(type, 2));
            Assert.False(Rules.CheckUnlock(QuestType.MAIN_SECTION, 1, false), $"{type} before");
            meet();
            Assert.True(Rules.CheckUnlock(QuestType.MAIN_SECTION, 1, false), $"{type} after");
        }
    }

    [Fact]
    public void MessagesListEveryConditionAndCountHeldCrystals()
    {
        // The rules guard the same main section. Level 1 is already met; main quest 101, the
        // delivery and the four crystals are not. The main quest rule is the one with
        // unlock_key=0.
        Assert.True(
            Rules.Reload(
                Rule(UnlockType.NEED_LEVEL, 1) + "unlock_message=Lv",
                Rule(UnlockType.MAIN_QUEST_CLEAR, 101) + "unlock_key=0",
                Rule((UnlockType)12, 0),
                Rule(UnlockType.DELIVERY_QUEST_CLEAR, 404) + "unlock_message=納品",
                Rule(UnlockType.BONE_CRYSTAL, 4) + "unlock_message=結晶"
            )
        );
        // The message reports 2 held from these two storage entries, so the number 5 of the first
        // is not added up.
        AddToStorage(DefineData.ITEM_TYPE_ITEM, DefineData.ITEM_ID_BONE_CRYSTAL_1, number: 5);
        AddToStorage(DefineData.ITEM_TYPE_ITEM, DefineData.ITEM_ID_BONE_CRYSTAL_4);

        Assert.Equal(
            [new(true, "Lv"), new(false, "納品"), new UnlockInfo(false, "結晶（2個所持）")],
            Rules.GetUnlockMessage(QuestType.MAIN_SECTION, 1, removeMain: true)
        );
        // Without keyCheck one unmet condition keeps the section locked; with it the section opens
        // although the delivery and crystal conditions are unmet. A quest without rules, like the
        // chapter below, is open.
        Assert.False(Rules.CheckUnlock(QuestType.MAIN_SECTION, 1, keyCheck: false));
        Assert.True(Rules.CheckUnlock(QuestType.MAIN_SECTION, 1, keyCheck: true));
        Assert.True(Rules.CheckUnlock(QuestType.MAIN_CHAPTER, 1, keyCheck: false));
    }

    static Dictionary<string, QuestChapter> Chapters(params string[] rows) =>
        ShippedTables.Entries<QuestChapter>(Sections.Of([.. rows.Select(row => Chapter + row)]));

    static Dictionary<string, QuestStage> Stages(params string[] rows) =>
        ShippedTables.Entries<QuestStage>(Sections.Of([.. rows.Select(row => Stage + row)]));

    /// <summary>
    /// quest_type=2 with quest_id=1 is the main section 1 that the tests ask about. The trailing
    /// space lets callers append or replace pairs.
    /// </summary>
    static string Rule(UnlockType type, int value) =>
        $"id=1 quest_type=2 quest_id=1 unlock_key=1 unlock_message=- unlock_type={(int)type} unlock_conditional={value} ";

    /// <summary>
    /// Writes a chapter as its id and stage ids, such as "1:11,12", or "2:" when it has no stages.
    /// </summary>
    static string Outline<TChapter, TSection>(QuestChapterRow<TChapter, TSection> chapter)
        where TChapter : QuestChapterRow<TChapter, TSection>
        where TSection : QuestSectionRow => $"{chapter.id}:{string.Join(',', chapter.dicSection.Keys)}";
}
