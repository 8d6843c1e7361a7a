/*
 * Checks that the player's data survives saving and loading, what its stored text looks like, and
 * that damaged text is read as defaults. A full round trip fills the account and the device
 * records, saves, takes a JSON snapshot, restarts the run and loads, then compares a second
 * snapshot. FillAccount, FillDeviceRecords and Snapshot are shared with the test that does the
 * same across two processes. SmallWorld's tables must be filled before the player is built or
 * loaded, including after a restart.
 */
using System.Text.Json;
using static Vestra.Tests.SmallWorld;

namespace Vestra.Tests;

public sealed class SaveDataTests : IDisposable
{
    /// <summary>
    /// The serializer skips public fields unless told otherwise, and the game keeps its state in
    /// them. Read-only properties are derived values and are left out, and indenting makes a
    /// mismatch easier to find.
    /// </summary>
    static readonly JsonSerializerOptions EveryField = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = true,
    };

    readonly TestRun run = new();

    public SaveDataTests() => SmallWorld.Load();

    static UserVestraData User => UserVestraData.Get();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AWholePlayerComesBackAfterARestart()
    {
        FillAccount();
        FillDeviceRecords();
        User.Save(true);
        // Taken after saving, because a save can itself change the account, for example by
        // granting waiting gifts.
        var saved = Snapshot();

        Restart();
        // Proves that the restart emptied memory, so the data compared below can only come from
        // storage.
        Assert.Empty(User.unitList);
        User.Load(true);
        Assert.Equal(saved, Snapshot());
        Assert.Empty(run.Logged);
    }

    [Fact]
    public void RecordsKeepTheirStoredForms()
    {
        User.addStorageItem(Item, Potion);
        User.addStorageItem(Weapon, Sword, 7, SturdyText);
        User.logAddDeleteItem(DefineData.DELETE_ITEM_TYPE_USE, Item, Potion, false);
        User.Save(false);
        // These lookups come after the save and still leave records behind: asking for an unknown
        // chapter or section creates one marked as new and stores it at once.
        QuestPlayData.Get.GetSubChapter(4);
        Assert.False(QuestPlayData.Get.CheckSectionClear(1, 101));

        (string Key, string Text)[] expected =
        [
            ("VestraData", """{"userId":"0","initializeState":-1,"unitSortId":2,"ver_user":"0"}"""),
            ("UserData", """{"chargeMoneyUseCounter":0,"moneyHand":1000}"""),
            ("unitData", "null"),
            ("boxGiftData", "null"),
            (
                "storageItemList",
                $$"""{"sICounter":2,"type0":2,"id0":1,"number0":3,"type1":1,"id1":1,"number1":7,"aS1":{{SturdyText}}}"""
            ),
            (
                "logItem",
                """{"getItem":{"getItemIndex":0},"delItem":{"deleteItemIndex":0,"deleteItemListC":1,"deleteItemGT0":1,"deleteItemIT0":2,"deleteItemII0":1,"deleteItemDate0":"2026-04-01 12:00:00"}}"""
            ),
            ("QUEST_MAIN_SECTION_SAVE_DATA_1", """{"num":1,"id_0":101,"clearFlg_0":false,"newFlg_0":true}"""),
            (
                "QUEST_SUB_CHAPTER_SAVE_DATA_1",
                """{"num":1,"id_0":4,"viewNewFlg_0":true,"takeViewNewFlg_0":true,"takeFlg_0":false,"clearFlg_0":false}"""
            ),
        ];
        // The potion was added without a use count and is stored with 3, its table's maximum. The
        // sword's added skill is embedded as a JSON object, not as a quoted string, and empty unit
        // and gift lists are stored as null.
        Assert.All(expected, record => Assert.Equal(record.Text, Prefs.GetString(record.Key)));
    }

    [Fact]
    public void RollbackKeepsTheLogsAndTheWaitCounts()
    {
        User.firstUnit();
        User.Save(false);
        User.unitList[0].clearLogSortieWaitCount();
        User.unitList[0].levelUp();
        User.payMoneyHand(5000);
        User.addStorageItem(Item, Potion);
        User.logAddGetItem(DefineData.GET_ITEM_TYPE_SHOP_BUY, Item, Potion);

        // Loading undoes the level, the payment and the stored potion. The purchase logged after
        // the save is still among the four entries, and the wait count stays at 0.
        User.Load(false);
        Assert.Equal((1, 0), (User.unitList[0].level, User.unitList[0].logSortieWaitCount));
        Assert.Equal((1000, 0, 4), (User.moneyHand, User.getStorageItemNumber(), User.getItemList!.Count));
    }

    [Fact]
    public void GiftedCoinsAreStoredByTheSaveThatGrantsThem()
    {
        // Adding this amount to the 1000 coins already held would overflow an int, so the cap has
        // to hold during the sum. Loading afterwards shows that the granted total was stored and
        // not the one from before.
        User.boxGiftDataList = [new() { type = DefineData.ITEM_TYPE_MONEY, count = int.MaxValue }];
        User.Save(false);
        User.Load(false);
        Assert.Equal(UserVestraData.MAX_MONEY_HAND, User.moneyHand);
    }

    [Theory]
    [InlineData("{\"num\":")]
    [InlineData("null")]
    [InlineData(
        """{"num":"x","sICounter":2000000000,"dataLen":2,"data":"a,","moneyHand":0.5,"uData0":7,"getItem":[]}"""
    )]
    public void DamagedRecordsReadAsEmpty(string text)
    {
        string[] keys =
        [
            "VestraData",
            "UserData",
            "unitData",
            "boxGiftData",
            "storageItemList",
            "logItem",
            "TitleLocalSaveData",
            "SOUND_BGM_FLAG",
            "QUEST_MAIN_SECTION_SAVE_DATA_1",
            "SAVE_LABEL_MENU_UNLOCK_PLAY_DATA_1",
            "collectionWeapon",
            "newUnitList",
        ];
        // The same text goes under every key: JSON cut short, a bare null, or known names with
        // values of the wrong type or size, such as a counter of two billion.
        foreach (var key in keys)
            Prefs.SetString(key, text);
        // Claims three units although no unit records exist, and the roster must still come out
        // empty.
        Prefs.SetInt("uCounter", 3);

        User.Load(true);
        Assert.Equal(("", -1, 0, null), (User.userId, User.initializeState, User.moneyHand, User.boxGiftDataList));
        Assert.Equal(
            (0, 0, 0),
            (User.getUnitNumber(), User.getStorageItemNumber(), QuestPlayData.Get.questMainSectionData.Count)
        );
        // Unreadable settings fall back to their defaults, 5 for the music setting and -1 for the
        // prologue count. The weapon collection keeps its one built-in entry.
        Assert.Equal(
            (5, -1),
            (UserSystemData.Get().soundBgmFlg, TitleLocalSaveData.Get.GetParam(TitleLocalSaveData.ParamKey.PROLOG_CNT))
        );
        Assert.Equal((1, 0), (WeaponCollectionData.GetCollectionNumber(), UnitCollectionData.Instance.charaNewNumber));
        Assert.Empty(MenuUnlockPlayData.Get.dicData);
    }

    internal static void FillAccount()
    {
        (User.userId, User.ver_user, User.initializeState, User.unitSortId) = ("u\"1", "12", 1, 4);
        (User.getItemIndex, User.deleteItemIndex) = (3, 4);
        // The values here differ from the defaults wherever possible, so that a field lost in
        // saving shows up in the snapshot. The quote in the user id tests escaping.
        User.firstUnit();

        var heroine = User.unitList[0];
        heroine.leaderFlag = 0; // Only the server keeps this.
        heroine.addClassChangeHistory(10, 1000);
        heroine.SetClassData(1001);
        heroine.initParam(6, true);
        (heroine.exp, heroine.equipItemIndex, heroine.logWin, heroine.logSortieCount) = (42, 1, 8, 9);
        heroine.addHandItem(Weapon, Axe, 12, SturdyText, 1);
        User.addNewUnitData(Unit(Cub, 7), true);

        User.addStorageItem(Weapon, Sword, 5, SturdyText);
        // One gift of goods and one of coins, so both kinds pass through the save.
        User.boxGiftDataList =
        [
            new()
            {
                index = 8,
                type = Stuff,
                id = Ore,
                count = 2,
            },
            new() { type = DefineData.ITEM_TYPE_MONEY, count = 50 },
        ];
        User.logAddDeleteItem(DefineData.DELETE_ITEM_TYPE_SELL, Item, Potion, false);
    }

    internal static void FillDeviceRecords()
    {
        var quests = QuestPlayData.Get;
        quests.SaveMainSection(
            new()
            {
                id = 102,
                clearFlg = true,
                newFlg = false,
            }
        );
        // Section 101 is saved after 102, so the record holds ids out of ascending order.
        quests.SaveMainSection(new() { id = 101 });
        quests.SaveSubChapter(
            new()
            {
                id = 4,
                takeFlg = true,
                viewNewFlg = false,
            }
        );
        quests.SaveSubSection(new() { id = 401, clearFlg = true });
        quests.SaveEventChapter(new() { id = 9, newFlg = false });

        var settings = UserSystemData.Get();
        (settings.soundBgmFlg, settings.gameSpeed, settings.bigNewsFlag) = (2, 1, 6);
        // Settings, title and menu records are changed in memory first and need their own Save,
        // whereas the quest calls above take a record and save it directly.
        settings.Save();
        TitleLocalSaveData.Get.AddValueParam(TitleLocalSaveData.ParamKey.PROLOG_CNT, 1, int.MaxValue);
        TitleLocalSaveData.Get.Save();
        MenuUnlockPlayData.Get.SetUnlockState(
            MenuUnlockMasterData.MenuType.SHOP,
            MenuUnlockPlayData.UnlockState.UNLOCK
        );
        MenuUnlockPlayData.Get.Save();
    }

    /// <summary>Every field that should last, read without the game's own writers.</summary>
    internal static string Snapshot()
    {
        (User.boxGiftGetFlag, User.getItemNonDataFlag) = (false, false);
        // The text form of an added skill may lag behind the skill itself, so it is rebuilt on
        // every stored and held item before comparing. This writes to the live data.
        foreach (var item in User.storageItemList.Concat(User.unitList.SelectMany(unit => unit.equipItem)))
            item.addSkillString = item.getAddSkillString();
        // Elements declared as object are serialized by their runtime type, so records of
        // different classes can share one array.
        object[] records =
        [
            User,
            QuestPlayData.Get,
            UserSystemData.Get(),
            TitleLocalSaveData.Get.dicParam,
            MenuUnlockPlayData.Get.dicData,
            WeaponCollectionData.GetList(),
            MaterialCollectionData.GetList(),
            UnitCollectionData.Instance.newUnitIdList,
        ];
        return JsonSerializer.Serialize(records, EveryField);
    }

    void Restart()
    {
        // The tables have to be filled again after the restart, because loading a player looks up
        // master records.
        run.Restart();
        SmallWorld.Load();
    }
}
