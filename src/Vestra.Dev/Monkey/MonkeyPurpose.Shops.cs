using BuyState = Vestra.Game.ShopItemBuyListWindow.State;
using GoldState = Vestra.Game.SceneJemShopManager.State;
using SellState = Vestra.Game.ShopSellListWindow.State;

namespace Vestra.Dev;

// Now and then a visit to one of the town's shops: in the item shop something bought for the storage or something of
// the storage sold; in the gold-bar shop one of the keeper's offers looked into; and back to the hub.
public sealed partial class MonkeyPurpose
{
    /// <summary>How often an arrival at the hub goes to a shop first.</summary>
    const double VisitShop = 0.5;

    /// <summary>How often a purchase that the item shop asks about is made, rather than declined.</summary>
    const double BuyInShop = 0.6;

    const int ItemShopButton = 2;
    const int GoldShopButton = 6;

    /// <summary>The storage's tile, first in the unit picker.</summary>
    static readonly Vector2 StorageTile = new(-212, 224);

    (QuestSelectManager? Hub, bool Goes) shopVisit;

    /// <summary>How often each shop has been set out for, by its place in the side menu.</summary>
    readonly Dictionary<int, int> shopVisits = [];

    /// <summary>The shop of this visit, and whether its shopErrand has begun and ended.</summary>
    (Component? Shop, bool Begun, bool Done) shopErrand;

    /// <summary>The purchase question answered, so that asking again does not change the answer.</summary>
    (SelectWindow? Window, bool Agrees) purchase;

    AutoplayMove? ToShop()
    {
        var hub = Scenes.FindAll<QuestSelectManager>().Find(each => each.IsRunning);
        if (hub == null || hub.state != QuestSelectManager.STATE_QUEST_STAGE_SELECT)
            return null;
        if (shopVisit.Hub != hub)
            shopVisit = (hub, random.NextDouble() < VisitShop);
        if (!shopVisit.Goes)
            return null;
        shopVisit.Goes = false;
        // The open shop visited least so far, so that both are seen.
        var open = new[] { ItemShopButton, GoldShopButton }
            .Where(i => hub.leftSideMenu2.unlockFlgs.ElementAtOrDefault(i))
            .OrderBy(i => shopVisits.GetValueOrDefault(i))
            .ToList();
        if (open.Count == 0 || hub.leftSideMenu2.buttons.ElementAtOrDefault(open[0]) is not { } shop)
            return null;
        shopVisits[open[0]] = shopVisits.GetValueOrDefault(open[0]) + 1;
        return TapOn(shop.Node, open[0] == ItemShopButton ? "visits the item shop" : "visits the gold-bar shop");
    }

    /// <summary>Sets out the errand of a new visit.</summary>
    void Arrive(Component shop)
    {
        if (shopErrand.Shop != shop)
            shopErrand = (shop, false, false);
    }

    AutoplayMove? ItemShop()
    {
        if (Scenes.FindAll<SceneShopManager>().Find(each => each.IsRunning) is not { } shop)
            return null;
        Arrive(shop);
        return AnswerPurchase()
            ?? AutoplayPolicy.Dialog()
            ?? shop.state switch
            {
                SceneShopManager.STATE_SHOP_MENU => ShopMenu(shop),
                SceneShopManager.STATE_SHOP_BUY_GOODS_SELECT => Buying(shop.shopItemBuyListWindow),
                SceneShopManager.STATE_SHOP_SELL_UNIT_SELECT => shopErrand.Done
                || shop.unitSelectManager?.checkPause() != true
                    ? Back(shop.backButton, "leaves the sale")
                    : AutoplayMove.Tap("sells from the storage", StorageTile),
                SceneShopManager.STATE_SHOP_SELL_ITEM_SELECT => Selling(shop.shopSellListListWindow),
                _ => null,
            };
    }

    AutoplayMove? ShopMenu(SceneShopManager shop)
    {
        if (shop.buttonSell?.isWait() != true)
            return null;
        if (shopErrand.Begun)
            return TapOn("SceneBackButton", "leaves the shop");
        shopErrand.Begun = true;
        var button = random.Next(2) == 0 ? shop.buttonBuy : shop.buttonSell;
        return button.IsAlive() ? TapOn(button!.buttonSp.Node, "looks at the shop's wares") : null;
    }

    /// <summary>One row tapped, the count left as it is, the storage chosen; then the way back.</summary>
    AutoplayMove? Buying(ShopItemBuyListWindow list)
    {
        if (Waits(list.buyWindow) || Waits(list.weaponBuyWindow) || Waits(list.materialBuyWindow))
            return TapOn("ButtonBuy", "buys one");
        var closed = Closed(list.buyWindow) && Closed(list.weaponBuyWindow) && Closed(list.materialBuyWindow);
        return list.state switch
        {
            BuyState.WAIT when !shopErrand.Done && closed => PickRow(list),
            BuyState.WAIT => Back(list.backButton, "leaves the wares"),
            BuyState.UNIT_SELECT when shopErrand.Done => Back(list.backButton, "gives up the purchase"),
            BuyState.UNIT_SELECT
                when list.unitSelectManager?.checkPause() == true
                    && !list.messageFlag
                    && !list.messageWindow.IsAlive() => Choose(
                () => shopErrand.Done = true,
                AutoplayMove.Tap("has it put in the storage", StorageTile)
            ),
            _ => null,
        };
    }

    static bool Waits<T>(ShopBuyWindow<T>? window)
        where T : struct, Enum => window?.state == ShopBuyWindow<T>.State.WAIT;

    static bool Closed<T>(ShopBuyWindow<T>? window)
        where T : struct, Enum => window == null || window.state == ShopBuyWindow<T>.State.NONE;

    AutoplayMove? PickRow(ShopItemBuyListWindow list)
    {
        var rows = list.containers.Where(row =>
            row.CheckNoneShopData() && row.state == ShopBuyListContainer2.State.WAIT
        );
        var row = rows.ElementAtOrDefault(random.Next(Math.Max(1, rows.Count())));
        return row == null ? null : TapOn(row.Node, $"looks at {row.shopData!.itemType}:{row.shopData.itemId}");
    }

    /// <summary>A thing or two of the storage marked and sold; then the way back.</summary>
    AutoplayMove? Selling(ShopSellListWindow list)
    {
        if (list.state != SellState.WAIT)
            return null;
        if (shopErrand.Done)
            return Back(
                Scenes.FindAll<SceneShopManager>().Find(each => each.IsRunning)?.backButton,
                "leaves the storage"
            );
        if (list.sellButton.IsAlive() && random.Next(2) == 0)
            return Choose(() => shopErrand.Done = true, TapOn(list.sellButton!.buttonSp.Node, "sells what it marked"));
        var rows = list.containers.Where(row => row.IsShown && !row.notSellFlag).ToList();
        if (rows.Count == 0)
            return Choose(
                () => shopErrand.Done = true,
                Back(
                    Scenes.FindAll<SceneShopManager>().Find(each => each.IsRunning)?.backButton,
                    "finds nothing to sell"
                )
            );
        return TapOn(rows[random.Next(rows.Count)].Node, "marks a thing to sell");
    }

    /// <summary>The shop's purchase question, answered once: mostly yes, so that the shop's books are tried.</summary>
    AutoplayMove? AnswerPurchase()
    {
        var question = Scenes
            .FindAll<SelectWindow>()
            .Find(each =>
                each.IsRunning && each.state == ModalDialog.STATE_WAIT && each.text?.Contains("購入しますか") == true
            );
        if (question == null)
            return null;
        if (purchase.Window != question)
            purchase = (question, random.NextDouble() < BuyInShop);
        return purchase.Agrees
            ? TapOn(question.buttonYesObject, "buys it")
            : TapOn(question.buttonNoObject, "thinks better of it");
    }

    AutoplayMove? GoldShop()
    {
        if (Scenes.FindAll<SceneJemShopManager>().Find(each => each.IsRunning) is not { } shop)
            return null;
        Arrive(shop);
        if (
            (
                AutoplayPolicy.Dialog()
                ?? TapOn("JemCheckWindow/BackButton", "has seen the bars")
                ?? TapOn("閉じる", "closes the store")
            ) is
            { } answer
        )
            return answer;
        if (shop.buttonList.Count == 0 || shop.buttonList.Any(button => !button.isWait()))
            return null;
        if (shop.state == GoldState.MAIN_MENU && shopErrand.Begun)
            return TapOn("SceneBackButton", "leaves the gold-bar shop");
        if (shop.state == GoldState.MAIN_MENU)
            shopErrand.Begun = true;
        else if (shopErrand.Done || random.Next(3) == 0)
            // The offers' own back button comes last.
            return TapOn(shop.buttonList[^1].buttonSp.Node, "goes back to the keeper");
        else
            shopErrand.Done = true;
        var button = shop.buttonList[random.Next(shop.buttonList.Count)];
        return TapOn(button.buttonSp.Node, "looks into an offer");
    }

    static AutoplayMove? Back(CommonButton? button, string reason) =>
        button.IsAlive() ? TapOn(button!.buttonSp.Node, reason) : null;

    static AutoplayMove? Choose(Action then, AutoplayMove? move)
    {
        if (move != null)
            then();
        return move;
    }
}
