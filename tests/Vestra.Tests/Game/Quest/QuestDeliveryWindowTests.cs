using static Vestra.Game.DefineData;
using State = Vestra.Game.QuestDeliveryWindow.State;

namespace Vestra.Tests;

/// <summary>The delivery orders in the item shop, handed in by taps against the local server.</summary>
public sealed class QuestDeliveryWindowTests : IDisposable
{
    const int Windmill = 1;
    const int Clinic = 2;
    const int BellOil = 5;
    const int Goldsmith = 7;
    const int Oak = 51;
    const int Salve = 1;

    /// <summary>Where the confirmation's exec button stands.</summary>
    static readonly Vector2 ExecButton = new(140, -298);

    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    static UserVestraData User => UserVestraData.Get();

    int Held(int type, int id) => User.storageItemList.Count(item => item.Is(type, id));

    /// <summary>
    /// An account through 3-1 with 1000 silver and three oak, in the shop with the orders open. The orders that can be
    /// handed in are the windmill's (oak), the bell tower's (silver) and the goldsmith's (gold).
    /// </summary>
    QuestDeliveryWindow OpenOrders(Action? stock = null)
    {
        host.SignIn();
        host.Server.Options = host.Server.Options with { AllowsDebugTools = true };
        ConnectObject.exec_debug_select_story = 302;
        Assert.True(host.Request(ConnectObject.CONNECT_ID_DEBUG_MAIN_QUEST_MOVE).Succeeded);
        User.storageItemList.Clear();
        User.setMoneyHand(1000);
        for (var i = 0; i < 3; i++)
            User.addStorageItem(ITEM_TYPE_ITEM, Oak);
        stock?.Invoke();
        host.SaveSetUp();
        Assert.True(host.Request(ConnectObject.CONNECT_ID_STATUS_GET).Succeeded);
        host.GoTo(SCENE_SHOP);
        var shop = host.WaitFor<SceneShopManager>();
        host.WaitUntil(() => shop.buttonItemChange?.isWait() == true, "the shop's menu");
        host.Wait(1);
        host.Tap(shop.buttonItemChange!.buttonSp.Node);
        var window = shop.questDeliveryWindow;
        host.WaitUntil(() => window.state == State.WAIT, "the delivery orders");
        return window;
    }

    int[] Listed(QuestDeliveryWindow window) => [.. window.viewList.Select(order => order.id)];

    /// <summary>Taps the order's row, exec and yes; answers whether the window stamped the row on the way back.</summary>
    bool HandIn(QuestDeliveryWindow window, int orderId, bool refused = false)
    {
        var row = window.containers.Find(row => row.data?.id == orderId)!;
        host.Tap(row.Node);
        host.WaitUntil(() => window.execWindow.state == QuestDeliveryExecBase.State.WAIT, "the confirmation");
        host.Tap(ExecButton);
        host.WaitText(QuestDeliveryWindow.TEXT_CONFIRM);
        host.Wait(0.5f);
        host.Tap(Captions.Yes);
        if (refused)
        {
            host.Dismiss("納品を受け付けられませんでした。");
            host.WaitUntil(() => window.state == State.WAIT, "the list again");
            return false;
        }
        host.WaitUntil(() => window.state == State.SUCCESS_MESSAGE, "the reward");
        var stamped = false;
        while (window.state != State.WAIT)
        {
            host.Wait(0.5f);
            host.Tap(0, 0);
            stamped |= window.state == State.CLEAR_ANIMETION;
        }
        return stamped;
    }

    // A row draws a slot only for each thing its order wants: the windmill wants one, the clinic two.
    [Fact]
    public void ARowLeavesNoEmptySlotForAThingItsOrderDoesNotWant()
    {
        var window = OpenOrders();
        bool[] Slots(int order) =>
            [
                .. new[] { 1, 2, 3 }.Select(i =>
                    window
                        .containers.Find(row => row.data?.id == order)!
                        .Node.Child($"DeliverySlot{i}")
                        .ActiveInHierarchy
                ),
            ];

        Assert.Equal([true, false, false], Slots(Windmill));
        Assert.Equal([true, true, false], Slots(Clinic));
    }

    [Fact]
    public void TheFirstDeliveryTakesTheGoodsGrantsTheRewardAndStampsItsRowAndASecondDoesNot()
    {
        var window = OpenOrders();
        // Those that can be handed in come first, then the rest, each in the table's order.
        Assert.Equal([Windmill, BellOil, Goldsmith, Clinic, 3, 4, 6, 8], Listed(window));

        Assert.True(HandIn(window, BellOil));
        Assert.Equal((700, 2), (User.getMoneyHand(), Held(ITEM_TYPE_ITEM, Salve)));
        var row = window.containers.Find(row => row.data?.id == BellOil)!;
        Assert.Equal((true, false), (row.clearSp.Node.Active, row.newSp.Node.Active));
        // Handed in before, the bell tower's order now follows those never handed in.
        Assert.Equal([Windmill, Goldsmith, BellOil, Clinic, 3, 4, 6, 8], Listed(window));

        Assert.False(HandIn(window, BellOil));
        Assert.Equal((400, 4), (User.getMoneyHand(), Held(ITEM_TYPE_ITEM, Salve)));
        Assert.Equal(2, QuestDeliveryMasterData.Get.GetData(BellOil)!.userDeliveryCount);

        // The server keeps the same.
        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        User.LoadUnitData(true);
        Assert.Equal((400, 4), (User.getMoneyHand(), Held(ITEM_TYPE_ITEM, Salve)));
    }

    [Fact]
    public void GoldIsPaidAndAUnitJoinsFromTheServerSReply()
    {
        const int Collars = 3;
        const int Carbuncle = 500051;
        var window = OpenOrders(() =>
        {
            for (var i = 0; i < 3; i++)
                User.addStorageItem(ITEM_TYPE_ITEM, 9);
        });
        var (gold, units) = (User.chargeMoneyHand, User.unitList.Count);

        HandIn(window, Goldsmith);
        Assert.Equal((gold - 2, 1), (User.chargeMoneyHand, Held(ITEM_TYPE_WEAPON, 104)));
        Assert.True(HandIn(window, Collars));
        Assert.Equal((units + 1, 0), (User.unitList.Count, Held(ITEM_TYPE_ITEM, 9)));
        Assert.Contains(User.unitList, unit => unit.unitId == Carbuncle);
        // Both may be handed in once only, so the server lists them no more.
        Assert.DoesNotContain(Goldsmith, Listed(window));
        Assert.DoesNotContain(Collars, Listed(window));
    }

    [Fact]
    public void ARefusedDeliveryPutsTheStorageAndTheSilverBackAndDropsItsLogEntries()
    {
        var window = OpenOrders();
        var storage = User.storageItemList.ToList();
        var logged = (User.getItemList?.Count ?? 0, User.deleteItemList?.Count ?? 0);
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };

        HandIn(window, Windmill, refused: true);

        Assert.Equal(storage, User.storageItemList);
        Assert.Equal(1000, User.getMoneyHand());
        Assert.Equal(logged, (User.getItemList?.Count ?? 0, User.deleteItemList?.Count ?? 0));
        Assert.Equal(0, QuestDeliveryMasterData.Get.GetData(Windmill)!.userDeliveryCount);
        host.Wait(0.5f);
        Assert.False(window.touchArea.Active);

        // What is stored on the device is the same as what was there before.
        User.LoadUnitData(true);
        Assert.Equal((1000, 3), (User.getMoneyHand(), Held(ITEM_TYPE_ITEM, Oak)));
    }

    [Fact]
    public void ARowTappedAsTheDimmingLiftsBeforeTheConfirmationHasLeftDoesNotLeaveTheListBlocked()
    {
        var window = OpenOrders();
        var exec = window.execWindow;
        QuestDeliveryContainer Row() => window.containers.Find(row => row.data?.id == Windmill)!;

        // An exec answered no: from then on the confirmation waits a little before it slides out.
        host.Tap(Row().Node);
        host.WaitUntil(() => exec.state == QuestDeliveryExecBase.State.WAIT, "the confirmation");
        host.Tap(ExecButton);
        host.WaitText(QuestDeliveryWindow.TEXT_CONFIRM);
        host.Wait(0.5f);
        host.Tap(Captions.No);
        host.WaitUntil(() => window.state == State.WAIT && !window.touchArea.Active, "the list again");

        // Back, and a row tapped the moment the list is light again, while the confirmation is still leaving.
        host.Tap(Row().Node);
        host.WaitUntil(() => exec.state == QuestDeliveryExecBase.State.WAIT, "the confirmation");
        host.Tap(exec.buttonBack);
        host.WaitUntil(() => !window.touchArea.Active, "the dimming to lift");
        Assert.Equal(QuestDeliveryExecBase.State.CLOSE, exec.state);
        host.Tap(Row().Node);
        host.Wait(1);

        // Either the confirmation is over the list or nothing blocks it.
        Assert.True(
            exec.state == QuestDeliveryExecBase.State.WAIT || !window.touchArea.Active,
            $"blocked with the confirmation {exec.state}"
        );
        host.Tap(Row().Node);
        host.WaitUntil(() => exec.state == QuestDeliveryExecBase.State.WAIT, "the confirmation once more");
        Assert.True(window.touchArea.Active);
    }
}
