/*
 * Tests the tables behind crafting: weapon recipes, tier-ups, their random outcomes, repairs and
 * the weapon shop. Rows are written as short field texts laid over zeroed templates and loaded
 * into the shared table instances, while the player's units, storage and money come from GearRows.
 * The tables and the player are global, so each test works within its own TestRun, which is
 * disposed after it.
 */
using static Vestra.Game.DefineData;
using static Vestra.Tests.GearRows;

namespace Vestra.Tests;

public sealed class CraftingTableTests : IDisposable
{
    /// <summary>
    /// Every field of the five material slots is given as zero. A test repeats a field later in the
    /// row to set it, and the later value counts.
    /// </summary>
    static readonly string EmptySlots = string.Concat(
        Enumerable.Range(1, 5).Select(slot => Sections.Zeros($"_mat_{slot}_type _mat_{slot}_id _mat_{slot}_num"))
    );
    static readonly string Recipe = EmptySlots + Sections.Zeros("_weapon_id _price _success_rate") + "_price_type=1 ";
    static readonly string TierUp =
        EmptySlots + Sections.Zeros("_base_weapon_id _strength_weapon_id _price _success_rate _random_id");

    readonly TestRun run = new();

    static WeaponCompMasterData Recipes => WeaponCompMasterData.Get;

    static WeaponShopData Shop => WeaponShopData.Get();

    public void Dispose() => run.Dispose();

    [Fact]
    public void RecipeNeedsItsOwnCurrencyAndEnoughStorageEntries()
    {
        // Recipe 1 costs 500 silver and two of material 5, asked for in the last slot only; recipe
        // 2 costs 3 of the other currency and no material.
        Recipes.Reload(
            Recipe + "id=1 _price=500 _mat_5_type=8 _mat_5_id=5 _mat_5_num=2",
            Recipe + "id=2 _price_type=2 _price=3"
        );
        Player.setMoneyHand(500);
        // One entry with a number of 3 is still one entry, and the item that shares the id 5 is of
        // another type, so recipe 1 stays one short.
        AddToStorage(ITEM_TYPE_MATERIAL, 5, number: 3);
        AddToStorage(ITEM_TYPE_ITEM, 5);
        Assert.False(Recipes.CheckCanComposition(1));
        Assert.False(Recipes.CheckCanComposition(2));

        AddToStorage(ITEM_TYPE_MATERIAL, 5);
        Assert.True(Recipes.CheckCanComposition(1));

        // The two currencies do not stand in for each other: 499 silver fails recipe 1 while 3 of
        // chargeMoneyHand pays for recipe 2.
        Player.setMoneyHand(499);
        Player.chargeMoneyHand = 3;
        Assert.False(Recipes.CheckCanComposition(1));
        Assert.True(Recipes.CheckCanComposition(2));
    }

    [Fact]
    public void RecipesForAClassIgnoreItsThirdWeaponType()
    {
        // The class can use weapon types 1, 3 and 4, but only the first two count, so the recipe
        // for weapon 11 of type 4 is left out. A class of -1 lists all recipes.
        ClassMasterData.Instance.Reload(
            UnitTableTests.ClassRow + "id=1000 _weapon_type_1=1 _weapon_type_2=3 _weapon_type_3=4"
        );
        LoadWeapons("id=10 _type=3", "id=11 _type=4", "id=12 _type=1");
        Recipes.Reload(Recipe + "id=1 _weapon_id=10", Recipe + "id=2 _weapon_id=11", Recipe + "id=3 _weapon_id=12");

        Assert.Equal([1, 3], Recipes.GetList(1000).Select(recipe => recipe.id));
        Assert.Equal(3, Recipes.GetList(-1).Count);
    }

    [Fact]
    public void TutorialIsOfferedWhileItsRecipeCanBeMadeForSilver()
    {
        // With no recipe loaded the state is 0 and the missing tutorial recipe is logged.
        Assert.Equal(0, Recipes.GetTutorialState());
        Assert.Equal("TUTORIAL_COMP_DATA_ID NONE", Assert.Single(run.Logged).Text);

        // The price is compared with the silver held even though the recipe's price type is 2,
        // which CheckCanComposition takes from chargeMoneyHand. The material is still missing at
        // first, so the state stays 0.
        Recipes.Reload(Recipe + "id=1 _price_type=2 _price=50 _mat_1_type=2 _mat_1_id=7 _mat_1_num=1");
        Player.setMoneyHand(50);
        Assert.Equal(0, Recipes.GetTutorialState());
        AddToStorage(ITEM_TYPE_ITEM, 7);
        Assert.Equal(1, Recipes.GetTutorialState());

        // A stored state of 2 is returned in place of the 1 worked out from silver and materials.
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.FIRST_WEAPON_COMP_STATE, 2);
        Assert.Equal(2, Recipes.GetTutorialState());
    }

    [Fact]
    public void SuccessRollsCarryOverSoThatOneInFiveWinsAtTwentyPercent()
    {
        Recipes.Reload(Recipe + "id=1 _success_rate=20");
        var tierUps = WeaponStrengthMasterData.Get;
        tierUps.LoadServerStrengthData(Sections.Of(TierUp + "id=1 _success_rate=20"));
        Assert.True(tierUps.LoadStorageData());

        // Independent rolls at 20 percent would give exactly one success in five only about 41
        // percent of the time, so forty such groups in a row show that the rolls carry over.
        // Recipes and tier-ups take turns here, and each still keeps its own one in five.
        for (var cycle = 0; cycle < 20; cycle++)
        {
            Assert.Single(Enumerable.Range(0, 5), _ => Recipes.CheckCompositonSuccess(1));
            Assert.Single(Enumerable.Range(0, 5), _ => tierUps.CheckStrengthSuccess(1));
        }
    }

    [Fact]
    public void RandomSetsDrawOnlyRowsThatCarryWeight()
    {
        // Set 1 has two rows of weight 1 and one of weight 0, so only results 0 and 2 can come up;
        // a row without _result counts as 0. Set 2 has no weight at all and set 3 does not exist,
        // and both give null.
        var sets = WeaponCompRandomMasterData.Get;
        sets.Reload(
            "id=1 _rand_set_id=1 _weapon_id=10 _rate=1",
            "id=2 _rand_set_id=1 _weapon_id=11 _rate=0 _result=1",
            "id=3 _rand_set_id=1 _weapon_id=12 _rate=1 _result=2",
            "id=4 _rand_set_id=2 _weapon_id=13 _rate=0"
        );

        Assert.Equal([0, 2], Outcomes(() => sets.GetLotsRandSet(1)?.result));
        Assert.Null(sets.GetLotsRandSet(2));
        Assert.Null(sets.GetLotsRandSet(3));
    }

    [Fact]
    public void TierUpSetsSurviveAReloadButNotARestart()
    {
        WeaponStrengthMasterData.Get.LoadServerStrengthData(Sections.Of(TierUp + "id=1 _base_weapon_id=7"));
        WeaponStrengthMasterData.Get.LoadServerRandomData(
            Sections.Of("id=1 _rand_set_id=4 _weapon_id=9 _rate=5 _result=1")
        );
        // Loading from storage brings in the tier-up rows and leaves the random sets received just
        // before in place.
        Assert.True(WeaponStrengthMasterData.Get.LoadStorageData());
        Assert.Equal(9, WeaponStrengthMasterData.Get.GetLotsRandSet(4)?.weaponId);

        run.Restart();

        // After the restart the tier-up row comes back from the device's cache, but the random
        // sets were held in memory only and are gone.
        Assert.True(WeaponStrengthMasterData.Get.LoadStorageData());
        Assert.Single(WeaponStrengthMasterData.Get.GetStrengthDataList(7));
        Assert.Null(WeaponStrengthMasterData.Get.GetLotsRandSet(4));
    }

    /// <summary>
    /// The cases stand at the edges of the steps: 99 and 51 lose 10, 50 and 11 lose 5, 10 is shown
    /// as it is, and 150 is shown as 100.
    /// </summary>
    [Theory]
    [InlineData(150, 100)]
    [InlineData(99, 89)]
    [InlineData(51, 41)]
    [InlineData(50, 45)]
    [InlineData(11, 6)]
    [InlineData(10, 10)]
    public void TierUpRateIsShownUnderstated(int rate, int shown)
    {
        var record = ApiEntry.Read<MasterWeaponStrength>(Sections.Fields(TierUp + $"id=1 _success_rate={rate}"));

        Assert.Equal(shown, new WeaponStrengthMasterData.StrengthData(record).getDrawSuccessRate());
    }

    [Fact]
    public void RepairRowsRememberWhereTheirWeaponsStand()
    {
        AddToStorage(ITEM_TYPE_ITEM, 3);
        AddToStorage(ITEM_TYPE_WEAPON, 8, number: 12);

        // The item at index 0 gets no row, yet the weapon's equipIndex is 1, its place in the
        // whole storage list. The entry's number, 12, becomes usedNum.
        var row = Assert.Single(WeaponClaftRepairData.Get().CreateList(Player.storageItemList));

        Assert.Equal((1, 8, 12), (row.equipIndex, row.weaponId, row.usedNum));
        Assert.Same(Player.storageItemList[1], row.itemData);
    }

    /// <summary>
    /// The katana needs level 10 in a class that counts for it. Class 1013 at level 10 does not
    /// count, and a unit now in 1080 is judged by the level at which it left 1010, not by its
    /// present one: leaving at 10 is enough at level 1, leaving at 9 is not at level 30.
    /// </summary>
    [Theory]
    [InlineData(1011, 9, null, false)]
    [InlineData(1012, 10, null, true)]
    [InlineData(1013, 10, null, false)]
    [InlineData(1080, 1, 10, true)]
    [InlineData(1080, 30, 9, false)]
    public void ShopOffersWeaponsThatSomeUnitHasGrownInto(int classId, int level, int? leftKatanaClassAt, bool offered)
    {
        StockShop();
        var unit = AddUnit(classId, level);
        if (leftKatanaClassAt is { } changeLevel)
            unit.classChangeHistory = [new(1010, changeLevel)];

        Shop.reflash();

        // Item 7 is offered in every case although its app_level is 99, so that level holds back
        // the weapon only.
        Assert.Equal(offered ? [40, 7] : [7], Shop.GetItemShopList().Select(row => row.itemId));
    }

    [Fact]
    public void ShopCountsWeaponsAsNewUntilTheyAreSeen()
    {
        StockShop();
        // The saved list names the goods already seen; its unreadable entry does not stop item 7
        // from being recognised.
        Prefs.SetString("WeaponShopList", "7,damaged");
        Shop.reflash();
        Assert.Equal((0, false, false), (Shop.getNewCount(), Shop.checkNew(40), Shop.checkShopNewWeapon()));

        AddUnit(1010, 10);
        Shop.reflash();
        Assert.Equal((1, true, false), (Shop.getNewCount(), Shop.checkNew(40), Shop.checkNew(7)));
        // Asking clears the notice, so the second call in the same tuple gives false.
        Assert.Equal((true, false), (Shop.checkShopNewWeapon(), Shop.checkShopNewWeapon()));

        Shop.deleteAllNew();
        Assert.Equal((0, false, "40,7"), (Shop.getNewCount(), Shop.checkNew(40), Prefs.GetString("WeaponShopList")));

        // Without units the katana leaves the offer, and goods that were seen but are no longer
        // offered do not make the count negative.
        Player.unitList.Clear();
        Shop.reflash();
        Assert.Equal(0, Shop.getNewCount());
    }

    /// <summary>
    /// A cache file written by an earlier build held the reply's section as it came; the stock is now cached from its
    /// records, in the same text, so that either file reads back. One that lacks a field fails to load, as it did.
    /// </summary>
    [Fact]
    public void TheWeaponShopsCacheKeepsTheFormOfEarlierBuildsAndReadsBackThroughItsRecords()
    {
        LoadWeapons($"id=40 _type={WEAPON_TYPE_KATANA}");
        var section = Sections.Of(StockRows);
        Shop.LoadServerData(section);
        // This text must be read before the second load, which writes the same file.
        var earlier = MasterDataFileName.loadMasterDataFile(MasterDataFileName.MASTER_WEAPON_SHOP);

        Shop.LoadServerData(
            section.ToDictionary(
                row => row.Key,
                row => ApiEntry.Read<WeaponShopStock>((Dictionary<string, object?>)row.Value!)
            )
        );

        Assert.Equal(earlier, MasterDataFileName.loadMasterDataFile(MasterDataFileName.MASTER_WEAPON_SHOP));
        Assert.True(Shop.LoadStorageData());
        Assert.Equal(
            [(1, 40, 900, 10), (2, 7, 100, 99)],
            WeaponShopData.GetDataList().Select(row => (row.id, row.itemId, row.price, row.app_level))
        );
        // The row lacks app_level, so the load is refused.
        Assert.False(Shop.Reload("id=3 item_type=1 item_id=40 price_type=1 price=900"));
    }

    static readonly string[] StockRows =
    [
        "id=1 item_type=1 item_id=40 price_type=1 price=900 app_level=10",
        "id=2 item_type=2 item_id=7 price_type=1 price=100 app_level=99",
    ];

    /// <summary>
    /// The weapon's type has to be loaded as well as the stock, because it decides which classes
    /// can unlock row 1.
    /// </summary>
    static void StockShop()
    {
        LoadWeapons($"id=40 _type={WEAPON_TYPE_KATANA}");
        Shop.Reload(StockRows);
    }
}
