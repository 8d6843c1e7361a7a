namespace Vestra.Game;

/// <summary>The forecast of a persuasion, which premium currency can make certain. It also rolls the outcome.</summary>
public sealed partial class UiPersuasionWindow : FaceOffWindow
{
    public const int STATE_DECISION_UNIT_INFO_ALLY = 5;
    public const int STATE_DECISION_UNIT_INFO_ENEMY = 6;
    public const int STATE_GOLD_BUY_WINDOW_CONFIRM = 7;
    public const int STATE_GOLD_BUY_WINDOW_WAIT = 8;
    public const int STATE_WAIT_TIME = 9;

    public const int LOT_AMOUNT_MAX = 100;

    const float DimAlpha = 0.7f;

    public int persuasionParcent;

    /// <summary>The price of a certain success; below 1, none is offered.</summary>
    public int persuationMoney;

    /// <summary>The player chose to pay, which the controller sees to before the roll.</summary>
    public bool goldUseFlag;

    /// <summary>The state of the lottery that all of a battle's persuasions share; a suspended battle keeps it.</summary>
    public int lotAmountHitPoint = -1,
        lotAmount;

    readonly LabelTable textList = new();
    SelectWindow? selectWindow;
    JemBuyListWindow? jemBuyListWindow;
    NGUIFadeObject? nguiFade;

    protected override float HpGaugeHeightScale => HpBarStretch;

    protected override (int AllyInfo, int EnemyInfo, int Pause) OwnStates =>
        (STATE_DECISION_UNIT_INFO_ALLY, STATE_DECISION_UNIT_INFO_ENEMY, STATE_WAIT_TIME);

    static int Balance => UserVestraData.Get().chargeMoneyHand;

    static Node WidgetRoot => GlobalData.Get().uiPanel!.Node;

    bool OffersGold => persuationMoney >= 1;

    Node infoWindow => Node.Child("infoWindow");

    Node infoWindow_2 => Node.Child("infoWindow_2");

    Node bgObiObject => Node.Child("persuasion_2");

    Node goldUseButton => infoWindow.Child("goldUseButton");

    Node buttonGoldUseDecision => goldUseButton.Child(CombatKit.Decision);

    public void open(UnitObject ally, UnitObject enemy, int par, int money)
    {
        setUnit(ally, enemy);
        (persuasionParcent, persuationMoney) = (par, money);
        setAttributePlate(ally.attribute, enemy.attribute);
        Array.ForEach(Sides, side => side.SlideIn(SlideDistance, SlideDistance));
        setGoldUseText(goldUseFlag = false);

        (bgObiObject.Active, infoWindow.Active, infoWindow_2.Active) = (true, OffersGold, !OffersGold);
        MyTween.Add(bgObiObject.Scaled(1, 0), WindowMotion.Time).Scale(Vector3.One);
        (OffersGold ? infoWindow : infoWindow_2).ScaleIn();
        setState(STATE_OPEN);
    }

    public bool getGoldUseFlag() => goldUseFlag;

    /// <summary>Rolls the outcome; each call is a new draw.</summary>
    public bool checkPersuasionSuccess() =>
        goldUseFlag
        || Util.RandamManagementLots(persuasionParcent, LOT_AMOUNT_MAX, ref lotAmountHitPoint, ref lotAmount);

    public void onGoldUseButton(Node go)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Decision();
        buttonGoldUseDecision.Replay();
        setGoldUseText(goldUseFlag = !goldUseFlag);
    }

    protected override void Created()
    {
        base.Created();
        textList.Origin = new(0, baseY);
        goldUseButton.OnTap(onGoldUseButton);
    }

    protected override void Step()
    {
        if (state == STATE_GOLD_BUY_WINDOW_CONFIRM && selectWindow!.checkFinish())
            setState(selectWindow.select == SelectWindow.SELECT_YES ? STATE_GOLD_BUY_WINDOW_WAIT : STATE_WAIT);
        else if (state == STATE_GOLD_BUY_WINDOW_WAIT && jemBuyListWindow!.isFinished())
            setState(STATE_WAIT);
        else
            base.Step();
    }

    protected override void EnterState()
    {
        switch (state)
        {
            case STATE_WAIT:
                nguiFade.IfAlive()?.fadeOut(0.2f, DimAlpha, 0);
                nguiFade = null;
                textList.Find(Line.Gold)?.setText($"{Balance}");
                break;
            case STATE_GOLD_BUY_WINDOW_CONFIRM:
                OfferPurchase();
                break;
            case STATE_GOLD_BUY_WINDOW_WAIT:
                jemBuyListWindow = JemBuyListWindow.CreateObject(WidgetRoot, null, true);
                jemBuyListWindow.SetStart(true);
                break;
        }
        base.EnterState();
    }

    protected override void createText()
    {
        Array.ForEach(Sides, side => side.CreateTexts(blinkHp: true));
        Ally.WriteFigures(null);
        Enemy.WriteFigures(StrikeForecast.Of(unitEnemy, unitAlly, startsFight: false));
        textList.AddRange(OffersGold ? PaidTexts : FreeTexts).Add(Explanation);
        if (OffersGold)
            WritePrice();
        setGoldUseText(goldUseFlag);
    }

    protected override void DestroyTexts()
    {
        base.DestroyTexts();
        textList.Clear();
    }

    protected override bool MayDecide()
    {
        if (!goldUseFlag || Balance >= persuationMoney)
            return true;
        setState(STATE_GOLD_BUY_WINDOW_CONFIRM);
        return false;
    }

    protected override void SlideOut()
    {
        buttonGoldUseDecision.Active = false;
        Array.ForEach(Sides, side => side.SlideOut(SlideDistance, FarSlideDistance));
        (OffersGold ? infoWindow : infoWindow_2).ScaleOut();
        MyTween.Add(bgObiObject, 0.2f).Scale(new(1, 0, 1));
    }

    protected override void Hide()
    {
        base.Hide();
        infoWindow.Active = infoWindow_2.Active = bgObiObject.Active = false;
    }

    protected override void Report(GameManager_2 controller, bool decided)
    {
        if (decided)
            controller.uiPersuasionDecition();
        else
            controller.uiPersuasionCancel();
    }

    void OfferPurchase()
    {
        nguiFade = NGUIFadeObject.CreateObject(WidgetRoot);
        nguiFade.fadeIn(WindowMotion.Time, 0, DimAlpha);
        selectWindow = SelectWindow.CreateObject(
            WidgetRoot,
            "説得に必要な金塊が足りません\n購入しますか？",
            false,
            false
        );
    }

    // The three labels read as one sentence, so the words make room for a longer price.
    void WritePrice()
    {
        const float HalfDigit = 5.5f;
        var spread = HalfDigit * ($"{persuationMoney}".Length - 1);
        textList.Set(Line.Price, persuationMoney);
        foreach (var (line, shift) in new[] { (Line.BeforePrice, -spread), (Line.AfterPrice, spread) })
        {
            textList[line].Node.X += shift;
            textList[line].setFontColor(1, 0.92f, 0.2f, 1);
        }
    }

    void setGoldUseText(bool useFlag)
    {
        textList.Find(Line.Probability)?.setText($"{(useFlag ? LOT_AMOUNT_MAX : persuasionParcent)}%");
        (goldUseButton.Child("label_1").Active, goldUseButton.Child("label_2").Active) = (useFlag, !useFlag);
    }
}
