using static Vestra.Game.ConnectObject;
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>
/// Delivery orders on the server: the hand-in rides in the save set of the request, and is kept only when the order is
/// open, below its count, and the set shows the goods given and no more than the reward added. Gold and units are the
/// server's to pay and grant.
/// </summary>
public sealed class DeliveryRuleTests : IDisposable
{
    const int BellOil = 5;
    const int Collars = 3;
    const int Clockmaker = 4;
    const int Goldsmith = 7;
    const int Fangs = 8;
    const int Watchtower = 9;
    const int Salve = 1;
    const int Collar = 9;
    const int Gear = 52;
    const int Carbuncle = 500051;
    const int SilverKnife = 104;
    const int StrongFang = 1;
    const int Refused = 2;

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    static QuestDeliveryMasterData Orders => QuestDeliveryMasterData.Get;

    public void Dispose() => host.Dispose();

    /// <summary>An account whose story has come through 3-1, which opens every order but the one after the clockmaker's.</summary>
    void OpenAccount(int silver = 1000)
    {
        host.OpenAccount();
        host.Server.Options = host.Server.Options with { AllowsDebugTools = true };
        exec_debug_select_story = 302;
        Assert.True(host.Request(CONNECT_ID_DEBUG_MAIN_QUEST_MOVE).Succeeded);
        User.storageItemList.Clear();
        User.setMoneyHand(silver);
        for (var i = 0; i < 3; i++)
            User.addStorageItem(ITEM_TYPE_ITEM, Collar);
        for (var i = 0; i < 2; i++)
            User.addStorageItem(ITEM_TYPE_MATERIAL, StrongFang);
        Assert.True(host.Request(CONNECT_ID_EXEC_SAVE).Succeeded);
        Assert.True(host.Request(CONNECT_ID_STATUS_GET).Succeeded);
    }

    /// <summary>What the window does to the player's data before it asks: the goods out, a reward of things or silver in.</summary>
    static void HandIn(int orderId, int keeps = ITEM_TYPE_NON, int extraReward = 0)
    {
        var order = Orders.GetData(orderId)!;
        foreach (var slot in order.Slots.Where(slot => slot.Type != keeps))
        {
            if (slot.Type == ITEM_TYPE_MONEY)
                User.payMoneyHand(slot.Num);
            else if (slot.Type != ITEM_TYPE_PAY)
                foreach (
                    var item in User.storageItemList.Where(item => item.Is(slot.Type, slot.Id)).Take(slot.Num).ToList()
                )
                    User.deleteStorageItem(item);
        }
        var reward = order.rewardItemNum + extraReward;
        if (order.rewardItemType is ITEM_TYPE_WEAPON or ITEM_TYPE_ITEM or ITEM_TYPE_MATERIAL)
            for (var i = 0; i < reward; i++)
                User.addStorageItem(order.rewardItemType, order.rewardItemId);
        else if (order.rewardItemType == ITEM_TYPE_MONEY)
            User.getMoneyHand(reward);
        User.logAddGetItem(GET_ITEM_TYPE_DELIVERY, order.rewardItemType, order.rewardItemId, order);
    }

    ConnectObject Send(int orderId, bool losesTheFirstReply = false, bool isRefused = false)
    {
        var fields = ExecDelivery.Of(ShippedTables.Rows<DeliveryTarget>()[$"{orderId}"]);
        if (losesTheFirstReply)
            return host.RequestLosingTheFirstReply(CONNECT_ID_EXEC_DELIVERY, fields);
        host.Runtime.MakeCurrent();
        var request = createObject(null, CONNECT_ID_EXEC_DELIVERY, null, null, false);
        request.dicSendParam = fields;
        if (isRefused)
            host.Dismiss("納品を受け付けられませんでした。");
        host.WaitUntil(request.checkFinish, "the reply");
        return request;
    }

    /// <summary>The account as the server keeps it: silver, gold, units and the storage's counts, and the order's count.</summary>
    (int Silver, int Gold, int Units, string Storage, int Count) Stored(int orderId)
    {
        Assert.True(host.Request(CONNECT_ID_STATUS_GET).Succeeded);
        var count = Orders.GetData(orderId)?.userDeliveryCount ?? -1;
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_GET).Succeeded);
        User.LoadUnitData(true);
        var storage = string.Join(
            " ",
            User.storageItemList.GroupBy(item => $"{item.type}:{item.id}")
                .OrderBy(group => group.Key)
                .Select(group => $"{group.Key}x{group.Count()}")
        );
        return (User.getMoneyHand(), User.chargeMoneyHand, User.unitList.Count, storage, count);
    }

    /// <summary>The two gears that the clockmaker wants, stored.</summary>
    void StoreGears()
    {
        for (var i = 0; i < 2; i++)
            User.addStorageItem(ITEM_TYPE_ITEM, Gear);
        Assert.True(host.Request(CONNECT_ID_EXEC_SAVE).Succeeded);
        Assert.True(host.Request(CONNECT_ID_STATUS_GET).Succeeded);
    }

    [Fact]
    public void HonestDeliveriesAreKeptCountedOnceAndPaidAndGrantedByTheServer()
    {
        OpenAccount();
        var start = Stored(BellOil);

        // Silver for two salves, with the first reply lost: the retry counts nothing again.
        HandIn(BellOil);
        Assert.True(Send(BellOil, losesTheFirstReply: true).Succeeded);
        var afterOil = Stored(BellOil);
        Assert.Equal((start.Silver - 300, 1), (afterOil.Silver, afterOil.Count));
        Assert.Contains($"{ITEM_TYPE_ITEM}:{Salve}x2", afterOil.Storage);

        // Gold for a knife: the server takes the gold, once.
        HandIn(Goldsmith);
        Assert.True(Send(Goldsmith, losesTheFirstReply: true).Succeeded);
        // Handed in as often as it may be, the order is no longer listed.
        var afterKnife = Stored(Goldsmith);
        Assert.Equal((start.Gold - 2, -1), (afterKnife.Gold, afterKnife.Count));
        Assert.Contains($"{ITEM_TYPE_WEAPON}:{SilverKnife}x1", afterKnife.Storage);

        // Fangs for a gold bar, which the server grants.
        HandIn(Fangs);
        Assert.True(Send(Fangs).Succeeded);
        Assert.Equal(start.Gold - 2 + 1, Stored(Fangs).Gold);

        // Collars for a carbuncle, which the reply brings into the roster with its hands filled.
        HandIn(Collars);
        var reply = Send(Collars);
        Assert.True(reply.Succeeded);
        Assert.True(reply.Reply.Has("unit"));
        var carbuncle = User.unitList.Single(unit => unit.unitId == Carbuncle);
        Assert.NotEqual(ITEM_TYPE_NON, carbuncle.equipItem[0].type);
        Assert.Equal((start.Units + 1, -1), (Stored(Collars).Units, Stored(Collars).Count));
    }

    [Theory]
    [InlineData("switch")]
    [InlineData("goods kept")]
    [InlineData("reward doubled")]
    [InlineData("not open")]
    [InlineData("over its count")]
    [InlineData("silver kept")]
    public void ADeliveryThatDoesNotHoldStoresNothing(string spoiled)
    {
        OpenAccount();
        var order = spoiled switch
        {
            "not open" => Watchtower,
            "silver kept" => Clockmaker,
            "over its count" => Goldsmith,
            "reward doubled" => BellOil,
            _ => Collars,
        };
        if (spoiled == "over its count")
        {
            HandIn(Goldsmith);
            Assert.True(Send(Goldsmith).Succeeded);
        }
        if (spoiled == "silver kept")
            StoreGears();
        if (spoiled == "switch")
            host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };
        var before = Stored(order);

        // The device of a forger knows every order, open or not.
        Orders.LoadServerData(ShippedTables.Rows<DeliveryTarget>().Values);
        var keeps = spoiled switch
        {
            "goods kept" => ITEM_TYPE_ITEM,
            "silver kept" => ITEM_TYPE_MONEY,
            _ => ITEM_TYPE_NON,
        };
        HandIn(order, keeps, extraReward: spoiled == "reward doubled" ? 1 : 0);
        var request = Send(order, isRefused: true);

        Assert.Equal((CONNECT_RESULT_SUCCESS, Refused), (request.connectResult, request.result_status));
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = false };
        Assert.Equal(before, Stored(order));
    }

    [Fact]
    public void AnOrderOpensWithTheStoryAndWithTheOneItFollows()
    {
        host.OpenAccount();
        Assert.Null(Orders.GetData(BellOil));

        OpenAccount();
        Assert.NotNull(Orders.GetData(BellOil));
        Assert.Null(Orders.GetData(Watchtower));
        StoreGears();
        HandIn(Clockmaker);
        Assert.True(Send(Clockmaker).Succeeded);
        Assert.NotNull(Orders.GetData(Watchtower));

        // An order with a count leaves the list once it is reached.
        HandIn(Goldsmith);
        Assert.True(Send(Goldsmith).Succeeded);
        Assert.Null(Orders.GetData(Goldsmith));
    }
}
