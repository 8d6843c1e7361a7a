/*
 * Walks the gold-bar shop by taps, checking each service's price, refusal and return state against
 * both the device's figures and the server's request log. Open enters the scene and lets the main
 * menu settle; TapRow, TapBack and Confirm then each perform one step and wait for the state it
 * should lead to. The balance is shared through UserVestraData, so the long service test is one
 * running account in which each expected sum builds on the step before. The last test leaves the
 * shop and checks that the bought perk also suppresses the video after a cleared stage.
 */
using static Vestra.Game.DefineData;
using ParamKey = Vestra.Game.GeneralParamData.ParamKey;
using State = Vestra.Game.SceneJemShopManager.State;

namespace Vestra.Tests;

/// <summary>The gold-bar shop's menus and services, played by taps against the server.</summary>
public sealed class GoldShopSceneTests : IDisposable
{
    const string ItemUse = "/exec_item_use";
    const string VideoNotice = "練習用の広告です";

    readonly GameHost host = new();

    public GoldShopSceneTests() => host.SignIn();

    public void Dispose() => host.Dispose();

    static UserVestraData User => UserVestraData.Get();

    /// <summary>
    /// Looked up on every use, so it waits for the scene's manager to exist and does not hold on to
    /// one from a scene that has been left.
    /// </summary>
    SceneJemShopManager Manager => host.WaitFor<SceneJemShopManager>();

    /// <summary>
    /// Counts the item-use requests the server has received so far; an unchanged count shows that a
    /// refusal was made on the device alone.
    /// </summary>
    int ItemUses => host.Server.Requests.Count(path => path.EndsWith(ItemUse));

    void Open()
    {
        host.GoTo(SCENE_JEM_SHOP);
        WaitFor(State.MAIN_MENU);
        // The state turns to MAIN_MENU before the last balloon stands, so a further second is
        // given for the rows and texts to come up.
        host.Wait(1);
    }

    void WaitFor(State state) => host.WaitUntil(() => Manager.state == state, state.ToString());

    /// <summary>Taps a row of the menu on screen once it has opened, and waits for the state it leads to.</summary>
    void TapRow(int row, State next)
    {
        host.Wait(0.5f);
        // Rows are tapped by position: a fixed x and the height that the manager gives for the
        // row. The same row number therefore means a different service in each menu.
        host.Tap(-170, SceneJemShopManager.MenuButtonY(row));
        WaitFor(next);
    }

    void TapBack(State next)
    {
        host.Wait(0.5f);
        host.Tap(BACK_BUTTON_POS_2.X, BACK_BUTTON_POS_2.Y);
        WaitFor(next);
    }

    /// <summary>
    /// Answers yes to a question, dismisses the message that reports the result and waits for the
    /// menu behind it. The confirm state is awaited first, so the tap cannot land on the menu.
    /// </summary>
    void Confirm(State confirm, string done, State back)
    {
        WaitFor(confirm);
        host.Wait(0.5f);
        host.Tap("ButtonYes");
        host.Dismiss(done);
        WaitFor(back);
    }

    [Fact]
    public void EachServiceIsChargedByTheServerAndTheSecondPerkIsRefusedOnBothSides()
    {
        // Spending 30 of the 100 action points leaves 70, which gives the full recovery below
        // something to restore.
        host.SpendActionPoints(30);
        Open();
        Assert.Equal((5, 70), (User.chargeMoneyHand, User.actionPowerNow));

        // Twenty-eight more gold bars from the practice store.
        TapRow(SceneJemShopManager.BUTTON_JEM_BUY, State.MAIN_MENU);
        // The main menu's state does not change while the store opens over it, so TapRow returned
        // at once and the store has to be awaited by itself.
        var store = host.WaitFor<JemBuyListWindow>();
        host.WaitUntil(() => store.state == JemBuyListWindow.State.WAIT);
        host.Tap(store.Node.Child("List3/Button"));
        host.Tap("購入する");
        host.Dismiss("金塊を28個 購入しました");
        host.WaitUntil(() => !store.IsAlive());
        Assert.False(Manager.touchArea.Active);
        // 5 + 28 = 33 gold bars.
        Assert.Equal(33, User.chargeMoneyHand);

        TapRow(SceneJemShopManager.BUTTON_BUY_AP, State.ITEM_BUY_AP_WAIT);
        TapRow(0, State.ITEM_BUY_ACT_RECOVERY_CONFIRM);
        host.WaitText("APを全回復しますか？\n1回金塊　1個（所持数　33個）");
        Confirm(State.ITEM_BUY_ACT_RECOVERY_CONFIRM, "APを全回復しました", State.ITEM_BUY_AP_WAIT);
        // The recovery costs one bar, 33 to 32, and fills the points from 70 to 100.
        Assert.Equal((32, 100), (User.chargeMoneyHand, User.actionPowerNow));

        // Counted before the purchase, because buying the perk must be followed by exactly one new
        // status request.
        var statuses = host.Server.Requests.Count(path => path.EndsWith("/get_status_self"));
        TapRow(1, State.ITEM_BUY_FREE_ACT_CONFIRM);
        Confirm(State.ITEM_BUY_FREE_ACT_CONFIRM, "「消費APなし」を購入しました", State.ITEM_BUY_AP_WAIT);
        // The perk costs 28 bars: 32 - 28 = 4.
        Assert.Equal((4, 1), (User.chargeMoneyHand, User.staminaFreeFlag));
        Assert.Equal(statuses + 1, host.Server.Requests.Count(path => path.EndsWith("/get_status_self")));

        // With the perk held, the row leads to a refusal instead of a question, and the count
        // taken here must not grow.
        var uses = ItemUses;
        TapRow(1, State.ITEM_BUY_FREE_ACT_NG);
        host.Dismiss(SceneJemShopManager.FREE_ACT_NG_MESSAGE);
        WaitFor(State.ITEM_BUY_AP_WAIT);
        Assert.Equal(uses, ItemUses);

        TapBack(State.MAIN_MENU);
        TapRow(SceneJemShopManager.BUTTON_BUY_BOX, State.ITEM_BUY_BOX_WAIT);
        TapRow(0, State.ITEM_BUY_ITEM_BOX_CONFIRM);
        host.WaitText("倉庫を拡張しますか？\n1回金塊　1個（所持数　4個）\n50 ⇒ 55");
        Confirm(State.ITEM_BUY_ITEM_BOX_CONFIRM, "倉庫を拡張しました", State.ITEM_BUY_BOX_WAIT);
        TapRow(1, State.ITEM_BUY_UNIT_BOX_CONFIRM);
        Confirm(State.ITEM_BUY_UNIT_BOX_CONFIRM, "所持可能ユニット数を拡張しました", State.ITEM_BUY_BOX_WAIT);
        // Two extensions at one bar each take 4 to 2. The storage grows from 50 to 55, and the
        // number shown in the window has to follow it.
        Assert.Equal((2, 55, 25), (User.chargeMoneyHand, User.boxItemMax, User.boxUnitMax));
        Assert.Contains("55", Manager.storageNumberWindow.numberMaxText!.uiLabel.Text);
        Assert.False(Manager.touchArea.Active);

        // A device that believes it has no perk yet is still refused, and keeps its gold.
        ConnectObject.exec_item_use_item = SceneJemShopManager.ITEM_USE_FREE_ACT;
        // Sends the request without going through the menu, which would have refused it. The item
        // travels in a static field, so that has to be set before the request is created.
        var again = ConnectObject.createObject(null, ConnectObject.CONNECT_ID_ITEM_USE, null, null, false);
        host.Dismiss(SceneJemShopManager.FREE_ACT_NG_MESSAGE);
        host.WaitUntil(again.checkFinish);
        // The server's own check fails the request and the two bars stay.
        Assert.Equal((false, 2), (again.Succeeded, User.chargeMoneyHand));
    }

    [Fact]
    public void ShortagesAndCapsAreToldBeforeAnyRequestAndAYesOffersTheStore()
    {
        Open();
        TapRow(SceneJemShopManager.BUTTON_BUY_BOX, State.ITEM_BUY_BOX_WAIT);

        // Only the device's balance is emptied. In the box menu the shortage is found as soon as
        // the row is tapped, so no price question comes first.
        User.chargeMoneyHand = 0;
        TapRow(0, State.SHORT_CONFIRM);
        host.WaitText(SceneJemShopManager.SHORT_MESSAGE);
        host.Wait(0.5f);
        host.Tap("ButtonYes");
        WaitFor(State.ITEM_BUY_BOX_WAIT);
        var store = host.WaitFor<JemBuyListWindow>();
        // The submenu stays blocked until the store closes.
        Assert.True(Manager.touchArea.Active);
        host.WaitUntil(() => store.state == JemBuyListWindow.State.WAIT);
        host.Tap("閉じる");
        host.WaitUntil(() => !Manager.touchArea.Active);

        // Plenty of gold rules out the shortage, so the message can only come from the storage
        // being at its limit.
        User.chargeMoneyHand = 99;
        User.boxItemMax = MAXNUM_BOX_ITEM;
        TapRow(0, State.ITEM_BUY_ITEM_NG_MESSAGE);
        host.Dismiss("これ以上、倉庫を\n拡張することはできません");
        WaitFor(State.ITEM_BUY_BOX_WAIT);

        TapBack(State.MAIN_MENU);
        TapRow(SceneJemShopManager.BUTTON_BUY_AP, State.ITEM_BUY_AP_WAIT);
        // In the action-point menu the price question comes first and the shortage is told only
        // after a yes. Both rows are tried one bar short: 0 where 1 is needed, and one below the
        // perk's price.
        foreach (
            var (row, gold, confirm) in new[]
            {
                (0, 0, State.ITEM_BUY_ACT_RECOVERY_CONFIRM),
                (1, USENUM_STAMINA_FREE_COIN - 1, State.ITEM_BUY_FREE_ACT_CONFIRM),
            }
        )
        {
            User.chargeMoneyHand = gold;
            TapRow(row, confirm);
            host.Wait(0.5f);
            host.Tap("ButtonYes");
            WaitFor(State.SHORT_CONFIRM_2);
            host.Wait(0.5f);
            host.Tap("ButtonNo");
            WaitFor(State.ITEM_BUY_AP_WAIT);
            Assert.False(Manager.touchArea.Active);
        }
        // None of the shortages or limits above may reach the server.
        Assert.Equal(0, ItemUses);
        // The dimmer removes itself when its fade is over, so its end is awaited instead of being
        // read from a value.
        host.WaitUntil(() => !Manager.nguiFade.IsAlive(), "the dimming to lift");
    }

    [Fact]
    public void TheBalloonTextsStayInsideTheirBalloons()
    {
        Open();
        ItemShopTests.AssertHintsInsidePlates(Manager.textList, Manager.buttonsBg);
        TapRow(SceneJemShopManager.BUTTON_BUY_AP, State.ITEM_BUY_AP_WAIT);
        host.Wait(1);
        // The submenu brings its own texts into the balloons, so they are measured again after the
        // change.
        ItemShopTests.AssertHintsInsidePlates(Manager.textList, Manager.buttonsBg);
    }

    [Fact]
    public void TheFirstVisitMarksTheShopAndALeftMenuDropsItsBalloonTexts()
    {
        // A value of 0 becomes 1 on the first visit, while DEFAULT_PARAM, tried at the end, has to
        // come through a visit unchanged.
        GeneralParamData.Get.SetParam(ParamKey.MENU_UNLOCK_JEM_SHOP, 0);
        host.GoTo(SCENE_JEM_SHOP);
        WaitFor(State.MAIN_MENU);
        Assert.Equal(1, GeneralParamData.Get.GetParam(ParamKey.MENU_UNLOCK_JEM_SHOP));

        // Left before the last balloon stands: its label goes without ever being written.
        host.Wait(0.5f);
        // The label is held here because the submenu puts up its own texts; the old one can then
        // be checked for removal.
        var lastLabel = Manager.textList[SceneJemShopManager.BUTTON_JEM_CHECK];
        Assert.Equal("", lastLabel.uiLabel.Text);
        host.Tap(-170, SceneJemShopManager.MenuButtonY(SceneJemShopManager.BUTTON_BUY_AP));
        WaitFor(State.ITEM_BUY_AP_WAIT);
        host.Wait(1);
        Assert.False(lastLabel.IsAlive());
        Assert.DoesNotContain(SceneJemShopManager.BUTTON_INFO_MSG[SceneJemShopManager.BUTTON_JEM_CHECK], host.Texts);

        GeneralParamData.Get.SetParam(ParamKey.MENU_UNLOCK_JEM_SHOP, GeneralParamData.DEFAULT_PARAM);
        host.GoTo(SCENE_JEM_SHOP);
        WaitFor(State.MAIN_MENU);
        Assert.Equal(GeneralParamData.DEFAULT_PARAM, GeneralParamData.Get.GetParam(ParamKey.MENU_UNLOCK_JEM_SHOP));
    }

    /// <summary>
    /// A cleared stage's way back plays a video when the server offers one after clears, unless the perk has been
    /// bought: the perk takes the ads away with the action-point costs.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithThePerkNoVideoPlaysOnTheWayBackFromAClearedStage(bool perk)
    {
        host.Server.Options = host.Server.Options with { PlaysVideoAfterClear = true };
        // The status answer is how the device learns of the changed option, so it is fetched
        // before the stage flag is raised. The perk flag is set after it, so that the answer
        // cannot overwrite the value under test.
        Assert.True(host.Request(ConnectObject.CONNECT_ID_STATUS_GET).Succeeded);
        host.Runtime.MakeCurrent();
        User.staminaFreeFlag = perk ? 1 : 0;
        GlobalData.Get().adMovieStageClearFlag = true;

        SceneTransition_2.LoadLevel(SCENE_QUEST_SELECT);
        var shown = false;
        host.WaitUntil(
            () =>
            {
                // Kept once seen, because the video is closed before the hub is reached and its
                // notice is gone by the time the wait ends.
                shown |= host.Shows(VideoNotice);
                // The first video is explained once, before it plays; a video that has played is closed.
                if (host.Shows("ヒント"))
                    host.Tap(0, 0);
                else if (host.Shows("再生が終わりました"))
                    host.Tap("閉じる");
                return Scenes.Current == SCENE_QUEST_SELECT;
            },
            "the hub"
        );
        Assert.Equal(!perk, shown);
    }
}
