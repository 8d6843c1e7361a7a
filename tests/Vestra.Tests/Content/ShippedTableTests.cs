/*
 * Takes the shipped tables into the game's own table classes and checks what the game's getters
 * then return. Rows arrive either through cache files on disk (Store or Load, then Restore) or
 * through the LoadServerData calls. Tests that fill the game's tables open a TestRun first and
 * load before they read, since the getters are reached through static members. Where a test ends
 * on an empty run.Logged, a load that only logs a complaint fails as well.
 */
namespace Vestra.Tests;

public class ShippedTableTests
{
    [Fact]
    public void CachedTablesComeBackAfterARestart()
    {
        using var run = new TestRun();
        ShippedTables.Store();
        // Without the restart, the reads below could be answered by rows still in memory, and
        // would prove nothing about the cache files.
        run.Restart();

        Assert.True(ShippedTables.Restore(), string.Join('\n', run.Logged));
        Assert.Equal(28, Directory.GetFiles(GlobalData.Get().MstDataSavePath).Length);
        Assert.Equal(ShippedTables.Rows<MasterUnit>().Count, UnitMasterData.Length);
        // Equal on the first three ids checks the order of the chapters, not just their presence.
        Assert.Equal([1, 2, 3], QuestMainMasterData.Get.GetChapterListAll().Take(3).Select(chapter => chapter.id));

        // The sheets' words must come out as the codes that the game means by them.
        var heirloom = WeaponMasterData.Get(2);
        Assert.Equal(DefineData.WEAPON_TYPE_SWORD, heirloom.weaponType);
        Assert.Equal(DefineData.WEAPON_EQUIP_LIMIT_TYPE_CHARA, heirloom.weaponEquipLimitType_1);
        Assert.False(heirloom.passFlag);
        Assert.Equal(DefineData.WEAPON_TYPE_NECRO_STAFF, WeaponMasterData.Get(1402).weaponType);
        Assert.Equal(DefineData.WEAPON_EFFECT_TYPE_DARK, WeaponMasterData.Get(1402).effectId);
        Assert.Equal(DefineData.ITEM_TYPE_CLASSCHANGE, ItemMasterData.Get(100).resultType);
        Assert.Equal(SkillTypeDefine.SKILL_TYPE_ADD_DURABILITY_MAX, SkillMasterData.Get(83).type);
        Assert.Contains(
            SkillMasterData.Get(2).param[0],
            ClassMasterData.Get(ClassMasterData.CLASS_ID_HARPY).unitAttribute
        );
        Assert.Empty(run.Logged);
    }

    /// <summary>
    /// The hub shows each news notice once a day to every player, a late one too: none may say when an early place opens.
    /// </summary>
    [Fact]
    public void TheDailyNewsHoldsForAPlayerAtAnyPointOfTheStory()
    {
        var texts = ShippedTables
            .Section("news")
            .Values.Select(record => $"{((Dictionary<string, object?>)record!)["view_string"]}");
        // Assert.All passes on an empty collection, so an empty section has to be ruled out first.
        Assert.NotEmpty(texts);
        Assert.All(texts, text => Assert.DoesNotMatch(@"ステージ\s*\d+-\d+", text));
    }

    /// <summary>
    /// Breaks one cache file at a time, first by cutting its last four bytes and then by deleting
    /// it, and expects Restore to return false both times.
    /// </summary>
    [Fact]
    public void ADamagedOrMissingCacheFileFailsTheLoad()
    {
        using var run = new TestRun();
        ShippedTables.Load();
        foreach (var path in Directory.GetFiles(GlobalData.Get().MstDataSavePath))
        {
            var intact = File.ReadAllBytes(path);
            File.WriteAllBytes(path, intact[..^4]);
            Assert.False(ShippedTables.Restore(), $"{path} was cut short");
            File.Delete(path);
            Assert.False(ShippedTables.Restore(), $"{path} was missing");
            // Each file is put back before the next is damaged; otherwise every later Restore
            // would fail because of an earlier file.
            File.WriteAllBytes(path, intact);
        }
        // Shows that the failures came from the damage alone, as the same files load again once
        // they are whole.
        Assert.True(ShippedTables.Restore());
    }

    [Fact]
    public void UncachedSectionsAndBuiltInTextsLoad()
    {
        using var run = new TestRun();
        ShippedTables.Load();

        // Stock copies the rows into a new list, so this snapshot can be compared after the
        // shipped rows are loaded over the built-in ones.
        var builtInStock = Stock();
        ShopData.Get().LoadServerData(ShippedTables.Rows<ShopStock>().Values);
        Assert.NotEmpty(builtInStock);
        Assert.Equal(builtInStock, Stock());
        Assert.True(UnitMasterData.checkMonsterUnitId(GachaMasterData.Get.GetLotsUnitId()));
        Assert.NotEmpty(QuestEventMasterData.Get.GetRankingData(1).rankingName);

        WeaponStrengthMasterData.Get.LoadServerRandomData(ShippedTables.Section("mst_weapon_strength_random"));
        QuestDeliveryMasterData.Get.LoadServerData(ShippedTables.Rows<DeliveryTarget>().Values);
        NewsMasterData.Get.LoadServerData(ShippedTables.Section("news"));
        BigNewsMasterData.Get.LoadServerData(ShippedTables.Section("mst_news_big"));
        QuestMainMasterData.Get.LoadServerData(
            ShippedTables.Entries<QuestChapter>(Open("mst_quest_main_chapter")),
            ShippedTables.Entries<QuestStage>(Open("mst_quest_main_section"))
        );
        QuestSubMasterData.Get.LoadServerData(
            ShippedTables.Entries<QuestChapter>(Open("quest_sub_chapter")),
            ShippedTables.Entries<QuestStage>(Open("quest_sub_section"))
        );
        QuestEventMasterData.Get.LoadServerData(
            ShippedTables.Entries<QuestChapter>(Open("quest_event_chapter")),
            ShippedTables.Entries<QuestStage>(Open("quest_event_section"))
        );

        Assert.NotNull(WeaponStrengthMasterData.Get.GetLotsRandSet(1));
        Assert.NotEmpty(QuestDeliveryMasterData.Get.GetSetIndexList());
        Assert.NotEmpty(NewsMasterData.Get.GetViewList());
        Assert.NotEmpty(BigNewsMasterData.Get.GetOpenBigNewsList());
        // The null-conditional turns a missing section into a plain mismatch with "001-1" instead
        // of an exception.
        Assert.Equal("001-1", QuestMainMasterData.Get.GetSectionData(101)?.resName);
        Assert.NotEmpty(QuestSubMasterData.Get.GetChapterList(true, false));
        Assert.NotEmpty(QuestEventMasterData.Get.GetChapterList(true));
        Assert.Empty(run.Logged);
    }

    [Fact]
    public void EveryUnitCanBeMadeAndWieldsItsWeapons()
    {
        using var run = new TestRun();
        ShippedTables.Load();
        foreach (var master in UnitMasterData.GetDataList())
        {
            var unit = new UnitData();
            unit.createUnitData(master.id);
            // Index runs before the filter, so a weapon in slot 2 behind an item keeps the number
            // 2 that checkClassWeaponLimit needs.
            var weapons = unit.equipItem.Index().Where(slot => slot.Item.type == DefineData.ITEM_TYPE_WEAPON).ToList();
            Assert.NotEmpty(weapons);
            Assert.All(
                weapons,
                slot => Assert.Equal((master.id, 0), (master.id, unit.checkClassWeaponLimit(slot.Index)))
            );
        }
        Assert.Empty(run.Logged);
    }

    static List<(int, int, int, int, int)> Stock() =>
        [
            .. ShopData
                .Get()
                .GetItemShopList()
                .Select(row => (row.id, row.itemType, row.itemId, row.priceType, row.price)),
        ];

    /// <summary>A quest section with the progress fields that the server adds for a player.</summary>
    static Dictionary<string, object?> Open(string name)
    {
        var section = ShippedTables.Section(name);
        // Writes into the section's own records, replacing any of the four fields that a record
        // already has.
        foreach (var record in section.Values.Cast<Dictionary<string, object?>>())
            (record["BEGIN"], record["CLEAR"], record["LOCK"], record["DISP"]) = ("0", "0", "0", "1");
        return section;
    }
}
