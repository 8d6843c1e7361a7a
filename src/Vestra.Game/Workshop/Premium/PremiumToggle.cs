namespace Vestra.Game;

/// <summary>
/// "ButtonGold" of a confirmation window: spending one gold bar makes the outcome certain. The window turns it off with
/// each <see cref="SetData"/>, lets it take taps while it waits for input, and rewrites its rate and price in
/// <see cref="onToggle"/>. Without gold bars a tap offers the purchase list instead, except in the making form, whose
/// caption reads "使う" or "使わない" and which flips either way.
/// </summary>
public sealed partial class PremiumToggle : Component
{
    public const string USE_TEXT = "使う";
    public const string NONE_USE_TEXT = "使わない";
    public const string CERTAIN_RATE_TEXT = "100％";
    public const string GOLD_PRICE_TEXT = "金塊 1個";

    const float FlashTime = 0.5f;

    static readonly Color Unavailable = new(0.55f, 0.55f, 0.55f);

    /// <summary>The gold bar is to be spent.</summary>
    public bool useGoldFlg;

    /// <summary>The player holds no gold bars.</summary>
    public bool noneGoldFlg;

    /// <summary>The rate is 100 already, so the button is grey and takes no taps.</summary>
    public bool successRateMaxFlg;

    /// <summary>The making form: a text caption, no purchase list.</summary>
    public bool mixFlg;

    /// <summary>The add-skill form: without gold bars a tap on a toggle that is on turns it off.</summary>
    public bool offWithoutGoldFlg;

    /// <summary>After every flip, for the window to rewrite its rate and price.</summary>
    public Action? onToggle;

    /// <summary>A tap without gold bars: the window opens the purchase list; see <see cref="OpenPurchaseList"/>.</summary>
    public Action? onBuy;

    public Node buttonEffect => Node.Child(Kit.ButtonEffect);

    // Each caption is named for the state it shows in: while the gold bar is to be used the button offers not to.
    public Node? useTextSp => Node.Find("LabelNoneUseSp");

    public Node? noneUseTextSp => Node.Find("LabelUseSp");

    public Node? buyTextSp => Node.Find("LabelBuySp");

    public Node? label => Node.Find("Label");

    public static string RateText(int rate, bool useGold) => useGold ? CERTAIN_RATE_TEXT : $"{rate}％";

    public static string SilverText(int price) => $"銀貨 {price}枚";

    /// <summary>What the add-skill and tier-up windows ask: the gold bar, or the silver.</summary>
    public static string PriceText(int price, bool useGold) => useGold ? GOLD_PRICE_TEXT : SilverText(price);

    /// <summary>What a silver recipe asks: the gold bar comes on top of the silver.</summary>
    public static string MixPriceText(int price, bool useGold) =>
        useGold ? $"{GOLD_PRICE_TEXT} {SilverText(price)}" : SilverText(price);

    /// <summary>
    /// The toggle goes off; a rate of 100 greys the button, its face as a disabled button's and its gold bar and caption
    /// dimmed, since a darkened amber face alone still reads as an offer.
    /// </summary>
    public void SetData(int successRate)
    {
        useGoldFlg = false;
        successRateMaxFlg = successRate >= 100;
        Node.Require<ButtonFace>().Disabled = successRateMaxFlg;
        foreach (var part in Node.Children.Where(part => part.Name is not ("Background" or Kit.ButtonEffect)))
            part.Tinted(successRateMaxFlg ? Unavailable : Color.White);
        SetInputEnable(false);
        RefreshLabels();
    }

    /// <summary>Taps count only while the window waits for input, and never at a rate of 100.</summary>
    public void SetInputEnable(bool enable) => Node.EnableBoxes(enable && !successRateMaxFlg);

    public void RefreshLabels()
    {
        noneGoldFlg = UserVestraData.Get().chargeMoneyHand <= 0;
        buyTextSp?.Active = noneGoldFlg;
        useTextSp?.Active = !noneGoldFlg && useGoldFlg;
        noneUseTextSp?.Active = !noneGoldFlg && !useGoldFlg;
        label.IfAlive()?.Require<Label>().Text = useGoldFlg ? USE_TEXT : NONE_USE_TEXT;
    }

    public void OnButtonGold(Node go)
    {
        Sfx.Decision();
        buttonEffect.Replay(FlashTime);
        RefreshLabels();
        if (mixFlg || !noneGoldFlg || (offWithoutGoldFlg && useGoldFlg))
            Flip();
        else
            onBuy?.Invoke();
    }

    /// <summary>
    /// Hides the window behind the purchase list and brings it back as it was, toggle off, with fresh labels once the
    /// list closes.
    /// </summary>
    public JemBuyListWindow OpenPurchaseList(Node window, UserStatusWindow2? header)
    {
        var list = JemBuyListWindow.CreateObject(GlobalData.Get().uiPanel?.Node, header, true);
        list.onFinish += () =>
        {
            if (!window.IsAlive())
                return;
            window.Active = true;
            this.IfAlive()?.RefreshLabels();
        };
        list.SetStart(true);
        window.Active = false;
        return list;
    }

    protected override void Created() => Node.OnTap(OnButtonGold);

    void Flip()
    {
        useGoldFlg = !useGoldFlg;
        RefreshLabels();
        onToggle?.Invoke();
    }
}
