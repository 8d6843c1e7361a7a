/*
 * Checks tables that compare their rows with the player's state: quest progress, coins, storage
 * items, unit level and unit class. A test sets that state through UserVestraData or
 * QuestPlayData, loads the rules, and asks the table. The menu, class change and evolution tables
 * go through their cache file with Reload, while delivery orders take effect straight from
 * LoadServerData.
 */
using static Vestra.Game.MenuUnlockMasterData.MenuType;

namespace Vestra.Tests;

/// <summary>The tables whose answers depend on what the player has.</summary>
public sealed class PlayerRuleTableTests : IDisposable
{
    readonly TestRun run = new();

    static UserVestraData Player => UserVestraData.Get();

    public void Dispose() => run.Dispose();

    [Fact]
    public void MenuOpensWhenAllItsRulesAreMet()
    {
        // The messages carry the section number, so an answer shows which rule it came from.
        static string Rule(int menu, int type, int section) =>
            $"id=1 menu_type={menu} unlock_type={type} unlock_section_id={section} lock_message=lock{section} unlock_message=open{section}";
        var menus = MenuUnlockMasterData.Get;
        // Menu 10 has two rules: type 1 asks for main section 101 and type 2 for sub section 5.
        // Both must be met.
        Assert.True(menus.Reload(Rule(10, 1, 101), Rule(10, 2, 5), Rule(30, -1, 0), Rule(50, 7, 9)));

        Assert.Equal((false, true, true), (menus.CheckUnlock(SHOP), menus.CheckUnlock(BAR), menus.CheckUnlock(WEAPON)));
        Assert.Equal("lock101", menus.GetLockMessage(CAMP));
        // Meeting the first rule moves the lock message on to the next unmet one, from lock101 to
        // lock5. With both met the lock message is empty and the unlock message is the first
        // rule's.
        QuestPlayData.Get.GetMainSection(101).clearFlg = true;
        Assert.Equal((false, "lock5"), (menus.CheckUnlock(CAMP), menus.GetLockMessage(CAMP)));
        QuestPlayData.Get.GetSubSection(5).clearFlg = true;
        Assert.Equal(
            (true, "", "open101"),
            (menus.CheckUnlock(CAMP), menus.GetLockMessage(CAMP), menus.GetUnlockMessage(CAMP))
        );
    }

    /// <summary>
    /// Held and asked amounts may be equal. An item counts by storage entries: two stacks of item
    /// 11 with number 5 count as 2, not 10. Type NON asks for nothing, so it is deliverable with 0
    /// held against 9.
    /// </summary>
    [Theory]
    [InlineData(DefineData.ITEM_TYPE_ITEM, 2, 2, true)]
    [InlineData(DefineData.ITEM_TYPE_ITEM, 3, 2, false)]
    [InlineData(DefineData.ITEM_TYPE_MONEY, 500, 500, true)]
    [InlineData(DefineData.ITEM_TYPE_MONEY, 501, 500, false)]
    [InlineData(DefineData.ITEM_TYPE_PAY, 7, 7, true)]
    [InlineData(DefineData.ITEM_TYPE_PAY, 8, 7, false)]
    [InlineData(DefineData.ITEM_TYPE_NON, 9, 0, true)]
    public void DeliveryCountsStorageEntriesAndCurrencies(int type, int asked, int held, bool deliverable)
    {
        (Player.moneyHand, Player.chargeMoneyHand) = (500, 7);
        Player.storageItemList = [Stack(11), Stack(11), Stack(12)];
        var orders = QuestDeliveryMasterData.Get;
        // The appended pairs replace the zeros that Order wrote for the second slot, leaving slots
        // 1 and 3 without a demand.
        orders.LoadServerData(
            Sections.Rows<DeliveryTarget>(
                Order(1, set: 1) + $"delivery_item_2_type={type} delivery_item_2_id=11 delivery_item_2_num={asked}"
            )
        );

        Assert.Equal([0, held, 0], orders.GetHasDeliveryNum(1));
        Assert.Equal(deliverable, orders.CheckCanDelivery(1));
        // No order with id 2 was loaded, and an unknown order can't be delivered.
        Assert.False(orders.CheckCanDelivery(2));
    }

    [Fact]
    public void OrdersAreListedSetAfterSet()
    {
        var orders = QuestDeliveryMasterData.Get;
        // This order must be gone after the next reply, which replaces the list.
        orders.LoadServerData(Sections.Rows<DeliveryTarget>(Order(9, set: 1)));
        orders.LoadServerData(Sections.Rows<DeliveryTarget>(Order(1, set: 2), Order(2, set: 1), Order(3, set: 2)));

        // The two orders of set 2 come together ahead of set 1, so the list follows neither
        // ascending id nor ascending set number.
        Assert.Equal([1, 3, 2], orders.GetSetIndexList().Select(order => order.id));
    }

    /// <summary>
    /// Level 20 and 300 coins are just enough. Item id 0 means no item is needed; 100 is in storage
    /// and 101 is not.
    /// </summary>
    [Theory]
    [InlineData(20, 300, 0, true)]
    [InlineData(19, 300, 0, false)]
    [InlineData(20, 299, 0, false)]
    [InlineData(20, 300, 100, true)]
    [InlineData(20, 300, 101, false)]
    public void PromotionNeedsLevelCoinsAndItem(int level, int coins, int itemId, bool available)
    {
        Player.moneyHand = coins;
        Player.storageItemList = [Stack(100)];
        var unit = new UnitData { level = level };
        // Both tables share these conditions, but the evolution table's columns have no leading
        // underscore. Replacing " _" strips just that one and keeps the inner underscore of
        // need_level, which is why a space must stand before needs.
        var needs =
            $"_info=x _price=300 _need_level=20 _item_type={(itemId == 0 ? 0 : DefineData.ITEM_TYPE_ITEM)} _item_id={itemId}";
        ClassChangeMasterData.Instance.Reload("id=1 _class_id=1010 _high_class_id=1011 " + needs);
        EvolutionMasterData.Instance.Reload($"id=1 unit_id=4 evolution_unit_id=75 {needs}".Replace(" _", " "));

        var change = Assert.Single(ClassChangeMasterData.Instance.GetHighClassList(1010));
        // The lookup goes by the evolved unit's id, 75, not by the unit it starts from, 4.
        var evolution = Assert.Single(EvolutionMasterData.Instance.GetEvolutionUnitListLow(75));
        Assert.Equal(available, ClassChangeMasterData.IsAvailableClassChange(change, unit));
        Assert.Equal(available, EvolutionMasterData.IsAvailableClassChange(evolution, unit));
    }

    /// <summary>
    /// Character 0 alone has class pictures here: 99 asked with class 1002 falls to "0000". For her
    /// an asked class beats the owned one, so 1001 gives _L although she holds 1002; -1 uses the
    /// owned class, and without her unit the plain picture remains.
    /// </summary>
    [Theory]
    [InlineData(12, -1, null, "0012")]
    [InlineData(99, 1002, null, "0000")]
    [InlineData(0, 1001, 1002, "0000_L")]
    [InlineData(0, -1, 1002, "0000_D")]
    [InlineData(0, -1, null, "0000")]
    public void HeroinesPortraitFollowsHerClass(int charaId, int askedClass, int? ownedClass, string picture)
    {
        Player.unitList = ownedClass is { } classId ? [new UnitData { unitId = 0, classId = classId }] : [];

        Assert.Equal(picture, CharaData.getCharaSpriteString(charaId, askedClass));
    }

    /// <summary>
    /// The number 5 differs from the count of entries, so adding up numbers instead of entries
    /// would show.
    /// </summary>
    static ItemData Stack(int id) =>
        new()
        {
            type = DefineData.ITEM_TYPE_ITEM,
            id = id,
            number = 5,
        };

    /// <summary>
    /// Fills every slot with zeros and ends in a space, so a caller can append pairs that replace
    /// them.
    /// </summary>
    static string Order(int id, int set)
    {
        string[] slots = ["reward_item", "delivery_item_1", "delivery_item_2", "delivery_item_3"];
        return $"id={id} set_index={set} title=x detail=x user_delivery_count=0 max_delivery_count=-1 "
            + string.Concat(slots.Select(slot => Sections.Zeros($"{slot}_type {slot}_id {slot}_num")));
    }
}
