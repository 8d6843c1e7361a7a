/*
 * Drives both designs of the delivery confirmation by taps and checks the icons' places, the
 * number colours, the detail text and what the listener hears. Order fills the shared storage and
 * loads the order table; Open builds the chosen design, ties it to the owner, hands it the order
 * and waits until it has slid in. Taps are then followed by waits on the window's state or on
 * time, because the window moves and may report later. The owner's list grows through a whole
 * test, so the expected lists are cumulative.
 */
using static Vestra.Game.DefineData;
using State = Vestra.Game.QuestDeliveryExecBase.State;
using TextIndex = Vestra.Game.QuestDeliveryExecBase.TextIndex;

namespace Vestra.Tests;

/// <summary>Both designs of the delivery confirmation, over the shipped orders, driven by taps.</summary>
public sealed class QuestDeliveryExecWindowTests : IDisposable
{
    /// <summary>
    /// The first four are ids of orders, looked up through GetData, while Salve and Antidote are
    /// ids of items put in the storage. The two ranges overlap: 2 is both the clinic's order and
    /// the antidote.
    /// </summary>
    const int BellOil = 5;
    const int Clinic = 2;
    const int Collars = 3;
    const int Watchtower = 9;
    const int Salve = 1;
    const int Antidote = 2;

    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// One listener serves both designs, whose interfaces ask for the same two methods, so a test
    /// reads the same list whichever window it opened.
    /// </summary>
    sealed class Owner : QuestDeliveryExecWindow2.EventListner, QuestDeliveryExecWindow.EventListner
    {
        public List<string> Heard { get; } = [];

        public void OnQuestDeliveryWindowExec() => Heard.Add("exec");

        public void OnQuestDeliveryWindowBack() => Heard.Add("back");
    }

    readonly Owner owner = new();

    /// <summary>The shipped orders and a player with 987654 silver and 120 gold; the storage holds what is given.</summary>
    static QuestDeliveryMasterData.Data Order(int id, params (int Type, int Id)[] held)
    {
        SampleData.Load();
        // The storage is global and is emptied first, so a second Order in one test starts its
        // counts afresh instead of adding to the first.
        UserVestraData.Get().storageItemList.Clear();
        foreach (var (type, thing) in held)
            UserVestraData.Get().addStorageItem(type, thing);
        QuestDeliveryMasterData.Get.LoadServerData(ShippedTables.Rows<DeliveryTarget>().Values);
        return QuestDeliveryMasterData.Get.GetData(id)!;
    }

    T Open<T>(QuestDeliveryMasterData.Data order)
        where T : QuestDeliveryExecBase
    {
        var path =
            typeof(T) == typeof(QuestDeliveryExecWindow)
                ? QuestDeliveryExecWindow.TemplatePath
                : QuestDeliveryExecWindow2.TemplatePath;
        // Only one of the two Init calls below takes effect, as the cast to the other design gives
        // null. Init and SetData both come before Open, so the window slides in with its listener
        // and its order already set.
        var window = Templates.Create<T>(path, SampleData.Root);
        (window as QuestDeliveryExecWindow2)?.Init(owner);
        (window as QuestDeliveryExecWindow)?.Init(owner);
        window.SetData(order);
        window.Open();
        host.WaitUntil(() => window.state == State.WAIT, "the window to slide in");
        return window;
    }

    /// <summary>
    /// Only the slots in use are read; the slots beyond them say nothing about the centring.
    /// </summary>
    static float[] IconsX(QuestDeliveryExecBase window, int used) =>
        [.. window.deliveryIconSpList.Take(used).Select(icon => icon.Node.X)];

    /// <summary>
    /// Neighbouring icons stand 90 apart around a centre, which is 135 in the one design and 0 in
    /// the other. Two icons therefore stand 45 to each side: 90 and 180, or -45 and 45.
    /// </summary>
    [Theory]
    [InlineData(BellOil, 1, new[] { 135f }, new[] { 0f })]
    [InlineData(Clinic, 2, new[] { 90f, 180f }, new[] { -45f, 45f })]
    [InlineData(Watchtower, 3, new[] { 45f, 135f, 225f }, new[] { -90f, 0f, 90f })]
    public void TheWantedThingsStandCentredUnderTheirCaption(int id, int used, float[] live, float[] first)
    {
        var order = Order(id);
        Assert.Equal(live, IconsX(Open<QuestDeliveryExecWindow2>(order), used));
        Assert.Equal(first, IconsX(Open<QuestDeliveryExecWindow>(order), used));
    }

    [Fact]
    public void NumbersAreWhiteWhenEnoughIsHeldAndExecWorksOnlyWhenEverySlotIs()
    {
        // Two salves and no antidote: the first slot is met, the second one short.
        var window = Open<QuestDeliveryExecWindow2>(Order(Clinic, (ITEM_TYPE_ITEM, Salve), (ITEM_TYPE_ITEM, Salve)));
        Assert.Equal(
            (NGUILabel.COLOR_WHITE, NGUILabel.COLOR_RED, ""),
            (
                window.dicText[TextIndex.DELIVERY_1_NUM].colorId,
                window.dicText[TextIndex.DELIVERY_2_NUM].colorId,
                window.dicText[TextIndex.DELIVERY_3_NUM].uiLabel.Text
            )
        );
        Assert.Contains("【きずぐすり】 ・・・ 現在 2/2個", window.dicText[TextIndex.DETAIL].uiLabel.Text);
        Assert.False(window.execFlg);
        // This is where exec stands. With a slot short the tap must change nothing, and the half
        // second gives a wrong close time to show in the state.
        host.Tap(140, -298);
        host.Wait(0.5f);
        Assert.Equal(State.WAIT, window.state);

        host.Tap(-140, -298);
        host.WaitUntil(() => window.state == State.NONE, "the window to leave");
        Assert.Equal(["back"], owner.Heard);
        Assert.Equal(QuestDeliveryExecBase.OUT_POS, window.Node.Position);

        // With the antidote too, exec leaves and reports a little later; a silver slot adds no line to the text.
        window.SetData(Order(Clinic, (ITEM_TYPE_ITEM, Salve), (ITEM_TYPE_ITEM, Salve), (ITEM_TYPE_ITEM, Antidote)));
        window.Open();
        host.WaitUntil(() => window.state == State.WAIT, "the window again");
        host.Tap(140, -298);
        // Nothing new is heard right after the tap, because this design holds the report back by
        // its delay of 0.1; the half second below is ample for it.
        Assert.Equal(["back"], owner.Heard);
        host.Wait(0.5f);
        Assert.Equal(["back", "exec"], owner.Heard);
        Assert.Equal(0.1f, ((QuestDeliveryExecWindow2)window).delay);
        // An order of silver alone has no held line, and no empty heading of the list either.
        var bellOil = Order(BellOil);
        window.SetData(bellOil);
        Assert.Equal(bellOil.detail, window.dicText[TextIndex.DETAIL].uiLabel.Text);
    }

    [Fact]
    public void AnIconOpensItsDetailAndBringsTheWindowBackWhileAUnitOrAnEmptySlotDoesNothing()
    {
        var window = Open<QuestDeliveryExecWindow2>(Order(Collars));
        // A unit shows no icon and no frame.
        Assert.Equal((null, false), (window.rewardIconSp.Sprite, window.rewardIcpnFrameSp.Node.Active));
        // The unit's reward icon and the unused third slot are both tapped, and the window must
        // stay in WAIT after either.
        host.Tap(window.rewardIconSp.Node);
        host.Tap(window.deliveryIconSpList[2].Node);
        host.Wait(0.5f);
        Assert.Equal(State.WAIT, window.state);

        host.Tap(window.deliveryIconSpList[0].Node);
        host.WaitText("壊れたゼンマイ枷");
        host.WaitUntil(() => window.state == State.NONE, "the window to leave for the detail");
        host.Wait(0.5f);
        // This tap closes the item's detail. The confirmation then returns by itself and the
        // listener hears nothing, since looking at a detail is neither exec nor back.
        host.Tap(0, -400);
        host.WaitUntil(() => window.state == State.WAIT, "the window to come back");
        Assert.Empty(owner.Heard);
    }

    [Fact]
    public void TheFirstDesignShowsTheDescriptionAloneAndReportsExecAtOnce()
    {
        var window = Open<QuestDeliveryExecWindow>(Order(BellOil));
        // Silver has an icon and no frame.
        Assert.Equal(
            (true, false),
            (window.deliveryIconSpList[0].Sprite != null, window.deliveryIconFrameSpList[0].Sprite != null)
        );
        Assert.Equal("x2", window.dicText[TextIndex.REWARD_NUM].uiLabel.Text);
        Assert.Equal(
            QuestDeliveryMasterData.Get.GetData(BellOil)!.detail,
            window.dicText[TextIndex.DETAIL].uiLabel.Text
        );
        // There is no wait between this tap and the checks: the report must be there while the
        // window is still in CLOSE.
        host.Tap(window.buttonExec);
        Assert.Equal(["exec"], owner.Heard);
        Assert.Equal(State.CLOSE, window.state);
    }
}
