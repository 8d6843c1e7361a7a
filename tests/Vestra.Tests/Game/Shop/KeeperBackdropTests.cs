/*
 * Follows the backdrop's state machine through real taps in the shop and the camp. A tap that
 * changes screens puts the backdrop in MOVE, and it comes to rest in WAIT with one of its two
 * variants active and the keeper at the matching position. Calling end leads through END to NONE,
 * with the mask left opaque. Tests read positions and variants only in WAIT, because both change
 * during MOVE.
 */
using static Vestra.Game.DefineData;
using BackdropState = Vestra.Game.HostBackdrop.State;

namespace Vestra.Tests;

/// <summary>
/// The keepers' room behind the item shop's and the camp's menus: the keeper walks in on the menu, out for a sub-screen
/// whose darker variant shows behind a short mask, in again on the way back, and the curtain falls before the hub.
/// </summary>
public sealed class KeeperBackdropTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Waits for the menu's button and the backdrop separately, as they are two states; a test that
    /// taps on from here starts with the keeper at rest.
    /// </summary>
    SceneShopManager ShopMenu()
    {
        host.SignIn();
        host.GoTo(SCENE_SHOP);
        var shop = host.WaitFor<SceneShopManager>();
        host.WaitUntil(() => shop.buttonSell?.isWait() == true, "the shop's menu");
        host.WaitUntil(() => shop.allShopsBase.state == BackdropState.WAIT, "the keeper to come in");
        return shop;
    }

    /// <summary>
    /// Puts the active variants and the keeper's place in one string, so a single comparison also
    /// catches both variants showing at once, as "waitwait2". X is rounded, so a slide that rests a
    /// fraction short still matches.
    /// </summary>
    static string Shows(HostBackdrop backdrop) =>
        $"{(backdrop.waitObject.Active ? "wait" : "")}{(backdrop.waitObject_2.Active ? "wait2" : "")} "
        + $"keeper at {MathF.Round(backdrop.charSp.Node.X)}";

    [Fact]
    public void TheKeeperWalksOutForTheBuyListAndBackInForTheMenu()
    {
        var shop = ShopMenu();
        var backdrop = shop.allShopsBase;
        Assert.Equal(CharaData.getCharaSprite(AllShopsBase.SHOP_CHARA_ID, -1), backdrop.charSp.Sprite);
        Assert.Equal(
            AssetBundleManager.instance.LoadResourceFromFileName<Sprite>("Sprites/SceneBg/", "shop_back", ".png"),
            backdrop.sceneBg.Sprite
        );
        Assert.Equal($"wait keeper at {AllShopsBase.CHAR_MOVE_POS[1].X}", Shows(backdrop));
        Assert.Equal(0, backdrop.nguiFade.Alpha);

        host.Tap(shop.buttonBuy!.buttonSp.Node);
        // Read straight after the tap, with no wait: the move has to begin along with the change
        // of screen.
        Assert.Equal(BackdropState.MOVE, backdrop.state);
        host.WaitUntil(() => backdrop.state == BackdropState.WAIT, "the sub-screen's backdrop");
        Assert.Equal($"wait2 keeper at {AllShopsBase.CHAR_MOVE_POS[0].X}", Shows(backdrop));
        Assert.False(backdrop.mainMenuFlg);

        var list = shop.shopItemBuyListWindow;
        // The backdrop and the list open independently, so the list must be ready too before its
        // back button is tapped.
        host.WaitUntil(() => list.state == ShopItemBuyListWindow.State.WAIT, "the buy list");
        host.Wait(0.5f);
        host.Tap(list.backButton!.buttonSp.Node);
        host.WaitUntil(() => shop.state == SceneShopManager.STATE_SHOP_MENU, "the menu again");
        Assert.Equal(BackdropState.MOVE, backdrop.state);
        host.WaitUntil(() => backdrop.state == BackdropState.WAIT, "the menu's backdrop");
        host.Wait(0.3f);
        Assert.Equal($"wait keeper at {AllShopsBase.CHAR_MOVE_POS[1].X}", Shows(backdrop));
        Assert.True(backdrop.mainMenuFlg);
    }

    /// <summary>The way back to the hub may come while the backdrop still swaps its variants.</summary>
    [Fact]
    public void EndingWhileTheBackdropMovesDropsTheCurtainAtOnce()
    {
        var shop = ShopMenu();
        host.Tap(shop.buttonBuy!.buttonSp.Node);
        var backdrop = shop.allShopsBase;
        // Makes sure that the swap is still running; otherwise end would be tried on a resting
        // backdrop and the test would prove nothing.
        Assert.Equal(BackdropState.MOVE, backdrop.state);
        // The next call goes straight into game code instead of through a tap, so the host's
        // runtime is made current first.
        host.Runtime.MakeCurrent();
        backdrop.end();
        Assert.Equal(BackdropState.END, backdrop.state);
        host.WaitUntil(() => backdrop.state == BackdropState.NONE, "the curtain");
        // Compared to two decimals, so an alpha of 0.998 counts as fully covered.
        Assert.Equal(1, backdrop.nguiFade.Alpha, 2);
    }

    [Fact]
    public void TheCampShowsTheHeroineBeforeItsOwnPicture()
    {
        host.SignIn();
        host.GoTo(SCENE_CAMP);
        var camp = host.WaitFor<SceneCampManager>();
        host.WaitUntil(() => camp.allShopsBase.state == BackdropState.WAIT, "the camp's backdrop");
        Assert.Equal(CharaData.getCharaSprite(ANNE_CHARA_ID, -1), camp.allShopsBase.charSp.Sprite);
        Assert.Equal(
            AssetBundleManager.instance.LoadResourceFromFileName<Sprite>("Sprites/SceneBg/", "camp_bg", ".png"),
            camp.allShopsBase.sceneBg.Sprite
        );
    }
}
