namespace Vestra.Game;

/// <summary>
/// What the buy windows of one stock entry share: the count set by two arrows within what the balance pays, the price,
/// the total and the balance, the enlarged icon, and Buy and Back, which hand the choice to the owner and slide the
/// window out. The window buys nothing itself.
/// </summary>
/// <typeparam name="TIndex">The window's label keys, whose first six are the money labels in this order.</typeparam>
public abstract partial class ShopBuyWindow<TIndex> : Component
    where TIndex : struct, Enum
{
    public static readonly Vector3 OUT_POS = new(700, 0, 0);
    public static readonly Vector3 IN_POS = Vector3.Zero;

    const float MoveTime = 0.3f;
    const float FlashTime = 0.5f;
    const string ShortOfSilver = "所持銀貨が不足しているため購入できません";
    const string ShortOfGold = "所持金塊が不足しているため購入できません";

    public enum State
    {
        NONE,
        START,
        WAIT,
        CLOSE,
    }

    public State state;
    public WaitTimeObject? waitTime;
    public readonly Dictionary<TIndex, NGUILabel> dicText = [];
    public Action? onFinish;
    public ShopData.Data? shopData;
    public int buyNum;
    public int buyMaxNum = 100;
    protected IconZoom zoom = null!;

    /// <summary>The skill slots hold a skill and take taps; they stay off in the windows without a skill panel.</summary>
    public readonly bool[] buttonSkillFlg = new bool[4];

    public Node view => Node.Child("View");

    public Picture itemBgSp => view.Child<Picture>("ItemBgSp");

    public Picture iconSp => view.Child<Picture>("IconSp");

    public Picture iconBgSp => view.Child<Picture>("IconBgSp");

    public WidgetBox iconCollider => zoom.iconCollider;

    public bool scaleUpViewFlg => zoom.scaleUpViewFlg;

    public Node buttonBuy => view.Child("ButtonBuy");

    public Node buttonBack => view.Child("ButtonBack");

    public Node buttonRight => view.Child("ButtonRight");

    public Node buttonLeft => view.Child("ButtonLeft");

    /// <summary>The four skill slots, "SkillBg1Sp" to "SkillBg4Sp", in the windows that have them.</summary>
    public IReadOnlyList<Node> buttonSkillList =>
        [.. Enumerable.Range(1, 4).Select(slot => view.Find($"SkillBgSp/SkillBg{slot}Sp")).OfType<Node>()];

    /// <summary>Whether an owner listens; without one Buy and Back do nothing.</summary>
    protected abstract bool HasListener { get; }

    protected abstract void ReportBuy(ShopData.Data entry, int num);

    protected abstract void ReportBack();

    /// <summary>The window's own labels, beside the money labels that every buy window has.</summary>
    protected abstract IEnumerable<LabelSlot> CardSlots { get; }

    /// <summary>Fills the card from the entry's master record.</summary>
    protected abstract void SetCard(ShopData.Data entry);

    /// <summary>The money labels' keys, which every window's label keys begin with.</summary>
    protected static class Money
    {
        public const int BUY_NUM = 0,
            PAY_ONE_VALUE = 1,
            PAY_SUM = 2,
            HAS = 3,
            SHORT_ERROR = 4,
            MULTIPLY = 5;
    }

    /// <summary>The heights of the row of price and count, of the row of total and balance, and of the refusal.</summary>
    protected abstract (float Price, float Total, float Refusal) MoneyRows { get; }

    /// <summary>Price × count; total and balance; the refusal, centred below them, in red.</summary>
    IEnumerable<LabelSlot> MoneySlots
    {
        get
        {
            var (price, total, refusal) = MoneyRows;
            return
            [
                new(Key(Money.BUY_NUM), 140, price, 32, Anchor.CenterMid, Width: 100),
                new(Key(Money.PAY_ONE_VALUE), -24, price, 32, Anchor.RightMid, Width: 262),
                new(Key(Money.PAY_SUM), -20, total, 32, Anchor.RightMid, Width: 220),
                new(Key(Money.SHORT_ERROR), 0, refusal, 26, Anchor.CenterMid, Width: 500, Color: NGUILabel.COLOR_RED),
                new(Key(Money.HAS), 260, total, 32, Anchor.RightMid, Width: 220),
                new(Key(Money.MULTIPLY), 0, price, 32, Anchor.CenterMid, "×", Width: 40),
            ];
        }
    }

    static TIndex Key(int money) => (TIndex)Enum.ToObject(typeof(TIndex), money);

    protected NGUILabel Text(TIndex key) => dicText[key];

    protected void Set(TIndex key, string text) => dicText[key].setText(text);

    /// <summary>Finds the parts, binds them and makes the labels; the window waits hidden off to the right.</summary>
    protected void SetUp()
    {
        zoom = new IconZoom(view, SetEventEnable);
        var strip = zoom.RestBox = zoom.Strip;
        (iconCollider.Offset, iconCollider.Size) = (strip.Center, strip.Size);
        iconSp.Node.OnTap(OnTouchItemIcon);
        buttonBuy.OnTap(OnEventBuyButton);
        buttonBack.OnTap(OnEventBackButton);
        buttonRight.OnTap(OnEventRightButton);
        buttonLeft.OnTap(OnEventLeftButton);
        foreach (var (slot, button) in buttonSkillList.Index())
            button.OnTap(_ => OnTouchSkill(slot));
        CreateText();
        Node.Position = OUT_POS;
        Node.Active = false;
        state = State.NONE;
    }

    void CreateText()
    {
        foreach (var label in dicText.Values)
            label.IfAlive()?.Node.Destroy();
        dicText.Clear();
        foreach (var slot in MoneySlots.Concat(CardSlots))
            dicText[(TIndex)slot.Index!] = slot.Create(view);
    }

    /// <summary>Fills the card and the price part, and starts the count at 1. It works in any state.</summary>
    public void SetData(ShopData.Data shopData)
    {
        this.shopData = shopData;
        SetCard(shopData);
        var silver = shopData.priceType == ShopData.PriceTypeSilver;
        var user = UserVestraData.Get();
        var balance = silver ? user.getMoneyHand() : user.chargeMoneyHand;
        var unit = silver ? "枚" : "個";
        Set(Key(Money.HAS), $"所持 {balance}{unit}");
        Set(Key(Money.PAY_ONE_VALUE), $"価格 {(silver ? "銀貨" : "金塊")} {shopData.price}{unit}");
        // A price of nothing would pay for any count; the stock never has one, and it buys one at a time.
        buyMaxNum = shopData.price > 0 ? balance / shopData.price : 1;
        var affordable = buyMaxNum > 0;
        buttonBuy.Child("Background").Tinted(affordable ? Color.White : Color.Gray);
        buttonBuy.Require<WidgetBox>().Enabled = affordable && state == State.WAIT;
        Text(Key(Money.HAS)).uiLabel.Color = affordable ? Palette.Text : DefineData.FONT_RED;
        Set(
            Key(Money.SHORT_ERROR),
            affordable ? ""
                : silver ? ShortOfSilver
                : ShortOfGold
        );
        SetBuyNumInfo(1);
    }

    /// <summary>Shows a count between 1 and what the balance pays, and the total.</summary>
    public void SetBuyNumInfo(int buyNum)
    {
        this.buyNum = buyNum;
        var shown = Math.Min(buyMaxNum, Math.Max(buyNum, 1));
        buttonLeft.Active = shown > 1;
        buttonRight.Active = shown != buyMaxNum && buyMaxNum > 0;
        var count = Math.Max(shown, 1);
        var silver = shopData!.priceType == ShopData.PriceTypeSilver;
        Set(Key(Money.BUY_NUM), $"{count}個");
        Set(
            Key(Money.PAY_SUM),
            silver ? $"合計 銀貨 {(long)count * shopData.price}枚" : $"合計 金塊 {(long)count * shopData.price}個"
        );
    }

    public void Open()
    {
        if (state == State.NONE)
            SetState(State.START);
    }

    public void Close()
    {
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    /// <summary>The count that Buy hands over: the one shown.</summary>
    int ShownCount => Math.Min(buyMaxNum, Math.Max(buyNum, 1));

    void OnEventBuyButton(Node go)
    {
        if (!HasListener)
            return;
        Sfx.Decision();
        buttonBuy.Child(Kit.ButtonEffect).Replay(FlashTime);
        SetEventEnable(false);
        ReportBuy(shopData!, ShownCount);
        Close();
    }

    void OnEventBackButton(Node go)
    {
        if (!HasListener)
            return;
        Sfx.Cancel();
        buttonBack.Child(Kit.ButtonEffect).Replay(FlashTime);
        SetEventEnable(false);
        ReportBack();
        Close();
    }

    void OnEventLeftButton(Node go) => Step(buttonLeft, -1);

    void OnEventRightButton(Node go) => Step(buttonRight, 1);

    void Step(Node arrow, int by)
    {
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        arrow.Child(Kit.ButtonEffect).Replay(FlashTime);
        SetBuyNumInfo(buyNum + by);
    }

    void OnTouchItemIcon(Node go) => zoom.Toggle();

    /// <summary>A filled slot opens its skill's popup; the window hides meanwhile and comes back as it was.</summary>
    protected virtual void OnTouchSkill(int slot) { }

    public void SetEventEnable(bool enable)
    {
        iconCollider.Enabled = enable;
        buttonBuy.Require<WidgetBox>().Enabled = enable && buyMaxNum > 0;
        buttonBack.Require<WidgetBox>().Enabled = enable;
        buttonRight.Require<WidgetBox>().Enabled = enable;
        buttonLeft.Require<WidgetBox>().Enabled = enable;
        foreach (var (slot, button) in buttonSkillList.Index())
            button.Require<WidgetBox>().Enabled = enable && buttonSkillFlg[slot];
    }

    static readonly StateTable<ShopBuyWindow<TIndex>, State> States = new(WindowStates());

    static StateActions<ShopBuyWindow<TIndex>, State>[] WindowStates() =>
        [
            new(
                State.START,
                Enter: w => w.EnterStart(),
                Step: w => w.AfterMove(State.WAIT),
                Leave: (w, _) => w.SetEventEnable(true)
            ),
            new(
                State.CLOSE,
                Enter: w => w.EnterClose(),
                Step: w => w.AfterMove(State.NONE),
                Leave: (w, _) => w.Closed()
            ),
        ];

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void EnterStart()
    {
        SetEventEnable(false);
        Node.Active = true;
        Node.Position = OUT_POS;
        MyTween.Add(Node, MoveTime).Move(IN_POS);
        waitTime = WaitTimeObject.startTime(MoveTime);
    }

    void EnterClose()
    {
        Node.SlideOut(toX: OUT_POS.X);
        waitTime = WaitTimeObject.startTime(MoveTime);
    }

    void AfterMove(State next)
    {
        if (waitTime!.checkWaitTime())
            SetState(next);
    }

    void Closed()
    {
        foreach (var button in (Node[])[buttonBuy, buttonBack, buttonRight, buttonLeft])
            button.Child(Kit.ButtonEffect).Active = false;
        Callback.RunOnce(ref onFinish);
        Node.Active = false;
    }
}
