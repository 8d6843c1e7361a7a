/*
 * Tests what a hunt can bring: items from the forest, monsters by class and party level, gacha
 * draws and the change items of monsters. Tables are filled from short row texts, and built-in
 * resources are limited to those a test adds. Random draws are checked by collecting the distinct
 * results of many tries, or by counting successes over whole cycles. Progress, units and saved
 * notices live in global state that the run keeps apart for each test.
 */
using static Vestra.Game.DefineData;
using static Vestra.Tests.GearRows;

namespace Vestra.Tests;

public sealed class HuntTableTests : IDisposable
{
    /// <summary>
    /// Puts no limit on class or level and needs no unlock; a field repeated after it in a row
    /// replaces the value here.
    /// </summary>
    const string Entry = "hunt_id=1 class_id=-1 rate=1 item_type=2 unlock_id=0 lots_lv_min=-1 lots_lv_max=-1 ";
    const string Monster = "class_id=-1 min_value=-1 max_value=-1 rate=1 get_unit_id=1 ";

    readonly BuiltInTexts texts = new();

    static ItemHuntMasterData Items => ItemHuntMasterData.Get;

    public void Dispose() => texts.Dispose();

    /// <summary>
    /// Unlock 1 is of type 0, unlock 2 needs main section 101, unlock 3 needs user level 5, and 404
    /// names no unlock row.
    /// </summary>
    [Fact]
    public void UnlockTypesCountDifferentlyForEntriesAndNotices()
    {
        LoadItemHunt(
            "item_id=10 unlock_id=1",
            "item_id=11 unlock_id=2",
            "item_id=12 unlock_id=3",
            "item_id=13 unlock_id=404"
        );
        // An entry whose unlock row does not exist counts as open, while one of type 0 stays
        // closed, here and after the progress below.
        Assert.Equal([13], ItemIds(Items.GetUnlockItemHuntDataList(1)));
        Assert.Empty(Items.NewHuntUnlockNum());

        QuestPlayData.Get.GetMainSection(101).clearFlg = true;
        Player.userLevel = 5;
        Assert.Equal([11, 12, 13], ItemIds(Items.GetUnlockItemHuntDataList(1)));
        // Reaching the user level opens entry 12 but brings no notice. The @ in the message
        // becomes a line break.
        Assert.Equal("森\n開放", Assert.Single(Items.NewHuntUnlockNum()).unlockMessage);

        Items.HuntUnlockFlgUpdateSave();
        // For notices type 0 counts as open, so id 1 is saved beside id 2; id 3, opened by level,
        // is not saved.
        Assert.Equal("""{"num":2,"id_0":1,"id_1":2}""", Prefs.GetString("ITEM_HUNT_UNLOCK_SAVE_DATA_1"));

        // The restart drops progress held in memory, so the section is cleared again. The notice
        // still stays away because the saved ids outlive the restart, until HuntUnlockFlgClear
        // forgets them.
        texts.Run.Restart();
        Assert.True(Items.LoadStorageData());
        QuestPlayData.Get.GetMainSection(101).clearFlg = true;
        Assert.Empty(Items.NewHuntUnlockNum());
        Items.HuntUnlockFlgClear();
        Assert.Single(Items.NewHuntUnlockNum());
    }

    [Fact]
    public void WeaponEntriesMustSuitTheRoster()
    {
        LoadWeapons(
            "id=1 _type=3 _equip_lv=1",
            "id=2 _type=1",
            "id=3 _type=3 _equip_lv=9 _equipLimitType_2=2 _equipLimitId_2=1021",
            "id=4 _type=4",
            "id=5 _type=1"
        );
        LoadItemHunt(
            "item_type=1 item_id=1 lots_lv_min=12 lots_lv_max=12",
            "item_type=1 item_id=2",
            "item_type=1 item_id=3",
            "item_type=1 item_id=4",
            "item_type=1 item_id=5 lots_lv_min=2",
            "item_type=8 item_id=6",
            "item_type=3 item_id=7"
        );
        AddUnit(1020, 12, WEAPON_TYPE_AXE);
        AddUnit(1020, 3, WEAPON_TYPE_AXE);
        AddUnit(1000, 1, WEAPON_TYPE_SWORD);
        var hunter = AddUnit(2000, 50, WEAPON_TYPE_GUN);
        hunter.unitMstData = hunter.unitMstData with { huntingFlg = true };

        // Weapon 1 needs someone at exactly level 12, which the first unit is. Weapon 3 is limited
        // to class 1021, which nobody has yet, and weapon 5 shares weapon 2's type but asks for
        // level 2. The hunter at level 50 does not count. Entry 6 passes without regard to the
        // roster, while entry 7, of item type 3, is left out.
        Assert.Equal([1, 2, 6], ItemIds(Items.GetUnlockUnitItemHuntDataList(1)));
        // The sorted list runs from the highest _equip_lv down, 9, 1, 0. It holds weapons only,
        // and does not apply the class limit that kept weapon 3 out above.
        Assert.Equal([3, 1, 2], ItemIds(Items.GetUnlockUnitItemHuntDataListWithEquipLvSort(1)));

        AddUnit(1021, 1);
        Assert.Equal([1, 2, 3, 6], ItemIds(Items.GetUnlockUnitItemHuntDataList(1)));
    }

    [Fact]
    public void ItemDrawPrefersTheClassPoolAndNeverRepeats()
    {
        LoadItemHunt("item_id=10", "item_id=11", "item_id=12 class_id=2000");
        // A class with entries of its own draws from those alone, and -1 draws from the entries
        // open to any class.
        Assert.Equal([10, 11], Outcomes(() => Items.LotsItemHunt(1, -1)?.itemId));
        Assert.Equal([12], Outcomes(() => Items.LotsItemHunt(1, 2000)?.itemId));

        // The previous find is passed over. That empties the pool of class 2000, so the draw turns
        // to the general one; when the general pool holds nothing else, the result is null.
        GlobalData.Get().prevGetHuntItem = new() { type = ITEM_TYPE_ITEM, id = 12 };
        Assert.Equal([10, 11], Outcomes(() => Items.LotsItemHunt(1, 2000)?.itemId));
        LoadItemHunt("item_id=12");
        Assert.Null(Items.LotsItemHunt(1, -1));
    }

    [Fact]
    public void MonsterLotteryKeepsItsCycleInTheGeneralParameters()
    {
        LoadItemHunt("item_id=10");

        // The rate is 1 in 4, and each group of four draws must hold exactly one monster, so
        // successes are dealt out over a cycle rather than rolled independently.
        for (var cycle = 0; cycle < 20; cycle++)
            Assert.Single(Enumerable.Range(0, 4), _ => Items.LotsGetMonster(1));
        // One draw into a new cycle of four leaves 3, the number kept in the general parameters.
        Items.LotsGetMonster(1);

        Assert.Equal(3, GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.HUNT_MONSTER_RANDOM_LEFT));
    }

    [Fact]
    public void MonsterDrawGoesByPartyLevelUnlocksAndEvents()
    {
        UnitMasterData.Instance.Reload(
            UnitTableTests.UnitRow + "id=1 _class=2000",
            UnitTableTests.UnitRow + "id=2 _class=2020"
        );
        HuntUnlockMasterData.Get.Reload(
            "id=1 class_id=2000 unlock_type=0 unlock_conditional=0 unlock_message=-",
            "id=2 class_id=2020 unlock_type=2 unlock_conditional=7 unlock_message=-"
        );
        var hunts = HuntMasterData.Get;
        hunts.Reload(
            Monster + "id=1 min_value=99 have_weapon_id_1=5 have_weapon_id_3=6",
            Monster + "id=2 gacha_index=5",
            Monster + "id=3 class_id=10 min_value=33 max_value=33",
            Monster + "id=4 class_id=10 min_value=34",
            Monster + "id=5 class_id=20 get_unit_id=2",
            Monster + "id=6 class_id=30 rate=0"
        );
        foreach (var level in new[] { 30, 20, 10, 50 })
            AddUnit(1000, level);

        // The three highest levels average (50 + 30 + 20) / 3 = 33, rounded down, which fits row 3
        // and just misses row 4's minimum of 34. The draw also leaves the player's unit list
        // sorted by level, highest first.
        Assert.Equal([3], Outcomes(() => hunts.Hunt(10, 0)?.id));
        Assert.Equal([50, 30, 20, 10], Player.unitList.Select(unit => unit.level));
        // Row 5's monster is of class 2020, still locked, so the draw falls back to row 1 in spite
        // of its minimum of 99. Row 2 is kept out by its gacha_index.
        Assert.Equal([1], Outcomes(() => hunts.Hunt(20, 0)?.id));
        // A class whose only row has no weight gives null instead of falling back.
        Assert.Null(hunts.Hunt(30, 0));
        Assert.Equal([5, 6], hunts.GetDefaultFirstData()!.haveWeaponId);

        // Clearing sub section 7 unlocks class 2020, so row 5 is drawn and the class is reported
        // as new. The save then lists class 2000 too, which was open from the start.
        QuestPlayData.Get.GetSubSection(7).clearFlg = true;
        Assert.Equal([5], Outcomes(() => hunts.Hunt(20, 0)?.id));
        Assert.Equal(2020, Assert.Single(HuntUnlockMasterData.Get.NewHuntUnlockNum()).classId);
        HuntUnlockMasterData.Get.HuntUnlockFlgUpdateSave();
        Assert.Equal("""{"num":2,"CLASS_ID_0":2000,"CLASS_ID_1":2020}""", Prefs.GetString("HUNT_UNLOCK_SAVE_DATA_1"));
    }

    [Fact]
    public void GachaSkipsThoseWithoutASetAndDoesNotRetryAWeightlessOne()
    {
        // Entry 1 has nearly all the weight but no set. If it took part, 200 draws would hardly
        // ever reach 70 or 71, so seeing both shows that it is skipped.
        texts.Add("gachaData", "1,1000\n2,1\n3,1");
        texts.Add("gachaSetData", "1,2,70,1\n2,2,71,1\n3,3,72,0");

        // The -1 comes from entry 3, which has a set whose only row weighs 0; the draw ends there
        // and does not try another entry.
        Assert.Equal([-1, 70, 71], Outcomes(() => GachaMasterData.Get.GetLotsUnitId()));
    }

    [Fact]
    public void AMonsterHasOneChangeItemRecordForEveryRarity()
    {
        var row = Sections.Zeros(
            "item_type_1 item_id_1 need_level_1 item_type_2 item_id_2 need_level_2 item_type_3 item_id_3 need_level_3"
        );
        var table = ChangeItemListMasterData.Get;

        // The second row for unit 9 makes the load report failure, but the first one stays in the
        // table.
        Assert.False(table.Reload(row + "id=1 unit_id=9 rare=3", row + "id=2 unit_id=9 rare=4"));

        // Record 1 answers for rarities 0 and 5 although its own rare is 3; -1 is no rarity and
        // gives null.
        Assert.Equal((1, 1, null), (table.GetData(9, 0)?.id, table.GetData(9, 5)?.id, table.GetData(9, -1)?.id));
    }

    static void LoadItemHunt(params string[] entries)
    {
        // Entries are numbered from 0 in the order given, and all belong to hunt 1, whose monster
        // rate is 1 in 4.
        Items.LoadServerData(
            Sections.Of("id=1 title=森 monster_rate=1 monster_rate_max=4 open_date=- close_date=-"),
            Sections.Of(
                "id=1 unlock_type=0 unlock_conditional=0 unlock_message=-",
                "id=2 unlock_type=1 unlock_conditional=101 unlock_message=森@開放",
                "id=3 unlock_type=3 unlock_conditional=5 unlock_message=-"
            ),
            Sections.Of([.. entries.Select((entry, id) => $"id={id} {Entry}{entry}")])
        );
        // The rows are stored first and then loaded from storage; a second call replaces the
        // entries of the first.
        Assert.True(Items.LoadStorageData());
    }

    static IEnumerable<int> ItemIds(List<ItemHuntMasterData.HuntData> entries) => entries.Select(entry => entry.itemId);
}
