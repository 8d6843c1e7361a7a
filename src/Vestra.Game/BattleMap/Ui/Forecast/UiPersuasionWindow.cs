/*
 * Forecasts an attempt to persuade an enemy unit, offers certain success for premium currency
 * where a price is set, and rolls the result on request. open stores the chance and price and
 * picks the matching info band, then createText builds the labels. While the window waits, the
 * player may toggle payment. MayDecide refuses a paid attempt that the balance can't cover and
 * leads through a purchase question and the shop back to waiting. Report only passes on the
 * decision; the roll happens when checkPersuasionSuccess is called, and it reads the same
 * goldUseFlag.
 */
namespace Vestra.Game;

/// <summary>The forecast of a persuasion, which premium currency can make certain. It also rolls the outcome.</summary>
public sealed partial class UiPersuasionWindow : FaceOffWindow
{
    /// <summary>
    /// States 5, 6 and 9 are handed to the shared face-off states and must match OwnStates. States
    /// 7 and 8 are the purchase detour, entered from MayDecide.
    /// </summary>
    public const int STATE_DECISION_UNIT_INFO_ALLY = 5;
    public const int STATE_DECISION_UNIT_INFO_ENEMY = 6;
    public const int STATE_GOLD_BUY_WINDOW_CONFIRM = 7;
    public const int STATE_GOLD_BUY_WINDOW_WAIT = 8;
    public const int STATE_WAIT_TIME = 9;

    /// <summary>
    /// This is both the range of the roll and the percentage shown when the player pays: a
    /// persuasionParcent of 35 is rolled as 35 out of 100.
    /// </summary>
    public const int LOT_AMOUNT_MAX = 100;

    const float DimAlpha = 0.7f;
    const string NoValue = "-";

    /// <summary>The info band with the premium option, and the one without it.</summary>
    public Node infoWindow = null!,
        infoWindow_2 = null!;

    /// <summary>The band behind the middle of the window.</summary>
    public Node bgObiObject = null!;

    /// <summary>The premium toggle, its flash, and its captions while the option is on and while it is off.</summary>
    public Node goldUseButton = null!,
        buttonGoldUseDecision = null!,
        buttonGoldUseLabel_1 = null!,
        buttonGoldUseLabel_2 = null!;

    /// <summary>What the unit on the left would do to the persuader.</summary>
    public int drawAttack_2,
        drawHit_2,
        drawCritical_2;

    /// <summary>
    /// The unpaid chance, out of LOT_AMOUNT_MAX. Paying leaves it untouched, so switching payment
    /// off shows the old rate again.
    /// </summary>
    public int persuasionParcent;

    /// <summary>The price of a certain success; below 1, none is offered.</summary>
    public int persuationMoney;

    /// <summary>The player chose to pay, which the controller sees to before the roll.</summary>
    public bool goldUseFlag;

    /// <summary>The state of the lottery that all of a battle's persuasions share; a suspended battle keeps it.</summary>
    public int lotAmountHitPoint = -1,
        lotAmount;

    public NGUILabel? textUnitHpMax_1,
        textUnitHpMax_2;

    /// <summary>
    /// The four gold labels stay null when no premium option is offered, which is why textGold is
    /// checked before each write.
    /// </summary>
    public NGUILabel? textPersuasionInfo,
        textPersuasionProbability,
        textGoldInfo_1,
        textGoldInfo_2,
        textGoldInfo_3,
        textGold;

    public SelectWindow? selectWindow;
    public JemBuyListWindow? jemBuyListWindow;
    /// <summary>
    /// Set by OfferPurchase and cleared by the next EnterWait, so the screen stays dimmed while the
    /// player goes from the question to the shop.
    /// </summary>
    public NGUIFadeObject? nguiFade;

    /// <summary>
    /// The same stretch that Layout gives the two panels, so that the bars fill their troughs.
    /// </summary>
    protected override float HpGaugeHeightScale => HpBarStretch;

    protected override (int AllyInfo, int EnemyInfo, int Pause) OwnStates =>
        (STATE_DECISION_UNIT_INFO_ALLY, STATE_DECISION_UNIT_INFO_ENEMY, STATE_WAIT_TIME);

    /// <summary>
    /// Read afresh at each use, so currency bought in the shop counts as soon as the window is
    /// waiting again.
    /// </summary>
    static int Balance => UserVestraData.Get().chargeMoneyHand;

    static Node WidgetRoot => GlobalData.Get().uiPanel!.Node;

    /// <summary>
    /// open, createText and SlideOut each ask this anew, so the price must not change while the
    /// window is up, or the band scaled out would not be the one scaled in.
    /// </summary>
    bool OffersGold => persuationMoney >= 1;

    /// <summary>
    /// The chance and price are stored before the bands and the rate text are set, since both are
    /// worked out from them. Payment starts switched off each time the window opens.
    /// </summary>
    public void open(UnitObject ally, UnitObject enemy, int par, int money)
    {
        setUnit(ally, enemy);
        (persuasionParcent, persuationMoney) = (par, money);
        SlideIn(SlideDistance, SlideDistance);
        setAttributePlate(ally.attribute, enemy.attribute);
        setGoldUseText(goldUseFlag = false);

        (bgObiObject.Active, infoWindow.Active, infoWindow_2.Active) = (true, OffersGold, !OffersGold);
        // The band starts with no height and grows to full size; SlideOut plays the reverse.
        MyTween.Add(bgObiObject.Scaled(1, 0), WindowMotion.Time).Scale(Vector3.One);
        (OffersGold ? infoWindow : infoWindow_2).ScaleIn();
        setState(STATE_OPEN);
    }

    public bool getGoldUseFlag() => goldUseFlag;

    public void setWaitState(int _nextState) => Pause(_nextState);

    /// <summary>Rolls the outcome; each call is a new draw.</summary>
    public bool checkPersuasionSuccess() =>
        goldUseFlag
        || Util.RandamManagementLots(persuasionParcent, LOT_AMOUNT_MAX, ref lotAmountHitPoint, ref lotAmount);

    /// <summary>The unit on the left striking the persuader.</summary>
    public void damageKeisan() =>
        (drawAttack_2, drawHit_2, drawCritical_2) = StrikeForecast.Of(unitEnemy, unitAlly, startsFight: false);

    public void onGoldUseButton(Node go)
    {
        // Taps count only in the waiting state, so the choice can't change during the purchase
        // question or the shop. The toggle doesn't look at the balance; MayDecide does that when
        // the player confirms.
        if (state != STATE_WAIT)
            return;
        Sfx.Decision();
        buttonGoldUseDecision.Replay();
        setGoldUseText(goldUseFlag = !goldUseFlag);
    }

    public void setGoldUseText(bool useFlag)
    {
        // With a chance of 35, switching payment on shows 100% and switching it off shows 35%. The
        // button's caption names what the next tap would do: label_1, for not using gold, shows
        // while payment is on.
        textPersuasionProbability.IfAlive()?.setText($"{(useFlag ? LOT_AMOUNT_MAX : persuasionParcent)}%");
        (buttonGoldUseLabel_1.Active, buttonGoldUseLabel_2.Active) = (useFlag, !useFlag);
    }

    protected override void Created()
    {
        base.Created();
        infoWindow = Node.Child("infoWindow");
        infoWindow_2 = Node.Child("infoWindow_2");
        bgObiObject = Node.Child("persuasion_2");
        // The button is looked up inside infoWindow, so it disappears with that band when there is
        // no offer.
        goldUseButton = infoWindow.Child("goldUseButton");
        buttonGoldUseDecision = goldUseButton.Child(CombatKit.Decision);
        buttonGoldUseLabel_1 = goldUseButton.Child("label_1");
        buttonGoldUseLabel_2 = goldUseButton.Child("label_2");
        goldUseButton.OnTap(onGoldUseButton);
    }

    /// <summary>
    /// Both purchase states create their dialog on entry and poll it on each step. Every way out of
    /// them ends in STATE_WAIT, whose entry clears the dimming.
    /// </summary>
    static readonly StateTable<UiPersuasionWindow, int> States = new(
        FaceOffStates<UiPersuasionWindow>(
            STATE_DECISION_UNIT_INFO_ALLY,
            STATE_DECISION_UNIT_INFO_ENEMY,
            STATE_WAIT_TIME
        ),
        [
            new(STATE_WAIT, Enter: w => w.EnterWait()),
            new(STATE_GOLD_BUY_WINDOW_CONFIRM, Enter: w => w.OfferPurchase(), Step: w => w.StepPurchaseAnswer()),
            new(STATE_GOLD_BUY_WINDOW_WAIT, Enter: w => w.OpenGoldShop(), Step: w => w.StepGoldShop()),
        ]
    );

    protected override void EnterState() => States.Enter(this, state);

    protected override void StepState() => States.Step(this, state);

    void EnterWait()
    {
        // On the first wait there is no fade and this is skipped. After a purchase question it
        // lifts the dimming, and clearing the field keeps a later entry from fading it out again.
        // The balance is rewritten because the shop may have changed it.
        nguiFade.IfAlive()?.fadeOut(0.2f, DimAlpha, 0);
        nguiFade = null;
        textGold.IfAlive()?.setText($"{Balance}");
    }

    void StepPurchaseAnswer()
    {
        // Only a yes opens the shop; any other answer returns to waiting. The payment choice stays
        // on in both cases.
        if (selectWindow!.checkFinish())
            setState(selectWindow.select == SelectWindow.SELECT_YES ? STATE_GOLD_BUY_WINDOW_WAIT : STATE_WAIT);
    }

    void OpenGoldShop()
    {
        jemBuyListWindow = JemBuyListWindow.CreateObject(WidgetRoot, null, true);
        jemBuyListWindow.SetStart(true);
    }

    void StepGoldShop()
    {
        // What was bought is not checked here. The player has to confirm again, and MayDecide then
        // compares the new balance.
        if (jemBuyListWindow!.isFinished())
            setState(STATE_WAIT);
    }

    protected override void createText()
    {
        // The counterblow must be worked out first, because createUnitTexts writes its three
        // figures.
        damageKeisan();
        createUnitTexts();
        textPersuasionProbability = CreateText(textPosition, 16, Probability, Middle);
        textPersuasionInfo = CreateText(textPosition, 17, Explanation, Middle);
        // Row 16 puts the rate at x -233, over the plate at the left of infoWindow. Without an
        // offer the plate sits in the middle of infoWindow_2, so the label moves to x 0 and no
        // gold labels are made.
        if (OffersGold)
        {
            textGold = CreateText(textPosition, 18, GoldLook, Middle);
            textGoldInfo_1 = CreateText(textPosition, 19, BeforePrice, Middle);
            textGoldInfo_2 = CreateText(textPosition, 20, Price, Middle);
            textGoldInfo_3 = CreateText(textPosition, 21, AfterPrice, Middle);
            WritePrice();
        }
        else
            textPersuasionProbability.setXY(0, baseY + FreeProbabilityY);
        textGold.IfAlive()?.setText($"{Balance}");
        setGoldUseText(goldUseFlag);
    }

    protected override bool MayDecide()
    {
        // An unpaid attempt passes whatever the balance. At a price of 30, a balance of 30 passes,
        // while 20 opens the purchase question and returns false. Nothing is deducted here.
        if (!goldUseFlag || Balance >= persuationMoney)
            return true;
        setState(STATE_GOLD_BUY_WINDOW_CONFIRM);
        return false;
    }

    protected override void SlideOut()
    {
        // The info buttons and the toggle's flash are switched off at once, ahead of the sliding
        // and scaling.
        buttonUnitInfoDecisionAlly.Active = buttonUnitInfoDecisionEnemy.Active = false;
        buttonGoldUseDecision.Active = false;
        SlideAway(SlideDistance, FarSlideDistance);
        (OffersGold ? infoWindow : infoWindow_2).ScaleOut();
        MyTween.Add(bgObiObject, 0.2f).Scale(new(1, 0, 1));
    }

    protected override void Hide()
    {
        base.Hide();
        // Both info bands are switched off, so it doesn't matter which of them was in use.
        infoWindow.Active = infoWindow_2.Active = bgObiObject.Active = false;
    }

    protected override void Report(GameManager_2 controller, bool decided)
    {
        // No roll is made here, and the payment choice isn't passed along; it can be read through
        // getGoldUseFlag.
        if (decided)
            controller.uiPersuasionDecition();
        else
            controller.uiPersuasionCancel();
    }

    /// <summary>The two units' rows; the persuader is not forecast, so its figures are dashes.</summary>
    void createUnitTexts()
    {
        (
            textUnitName_1,
            textUnitLevel_1,
            textUnitHp_1,
            textUnitHpMax_1,
            textUnitAttack_1,
            textUnitHit_1,
            textUnitCritical_1,
            textUnitMove_1
        ) = CreateSideTexts(0, RightSide);
        (
            textUnitName_2,
            textUnitLevel_2,
            textUnitHp_2,
            textUnitHpMax_2,
            textUnitAttack_2,
            textUnitHit_2,
            textUnitCritical_2,
            textUnitMove_2
        ) = CreateSideTexts(8, LeftSide);
        foreach (var hp in new[] { textUnitHp_1, textUnitHpMax_1, textUnitHp_2, textUnitHpMax_2 })
            hp.Node.Add<MyLabelFlashEffect>();

        WriteUnit(unitAlly, textUnitName_1, textUnitLevel_1, textUnitHp_1, textUnitHpMax_1, textUnitMove_1);
        WriteUnit(unitEnemy, textUnitName_2, textUnitLevel_2, textUnitHp_2, textUnitHpMax_2, textUnitMove_2);
        textUnitAttack_1.setText(NoValue);
        textUnitHit_1.setText(NoValue);
        textUnitCritical_1.setText(NoValue);
        // These are the results of a blow against the persuader, with damage never below 0, and
        // not the unit's raw attack power. They are only right if damageKeisan ran for the current
        // units.
        textUnitAttack_2.setText($"{drawAttack_2}");
        textUnitHit_2.setText($"{drawHit_2}");
        textUnitCritical_2.setText($"{drawCritical_2}");
    }

    /// <summary>Makes a side's eight rows, from the first: name, level, HP, max HP, attack, hit, critical, move.</summary>
    (
        NGUILabel Name,
        NGUILabel Level,
        NGUILabel Hp,
        NGUILabel HpMax,
        NGUILabel Attack,
        NGUILabel Hit,
        NGUILabel Critical,
        NGUILabel Move
    ) CreateSideTexts(int first, int side)
    {
        // A side's rows follow one another in textPosition: with first at 8, offset 5 gives row
        // 13, the hit of the unit on the left.
        NGUILabel Row(int offset, LabelSlot look) => CreateText(textPosition, first + offset, look, side);
        return (
            Row(0, FaceOffPanel.Name),
            Row(1, FaceOffPanel.Level),
            Row(2, FaceOffPanel.Hp),
            Row(3, FaceOffPanel.HpMax),
            Row(4, FaceOffPanel.Figure),
            Row(5, FaceOffPanel.Figure),
            Row(6, FaceOffPanel.Figure),
            Row(7, FaceOffPanel.Move)
        );
    }

    void OfferPurchase()
    {
        // The dimming is kept in a field because EnterWait has to remove it later, whichever way
        // the question ends.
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
        // The price is centred, so each digit beyond the first widens it by half a digit on either
        // side. For 5 the spread is 0; for 120 it is 5.5 times 2, so the outer labels move 11
        // apart in each direction. The shift is added to their current positions, so this must run
        // just once on freshly made labels.
        const float HalfDigit = 5.5f;
        var spread = HalfDigit * ($"{persuationMoney}".Length - 1);
        textGoldInfo_2!.setText($"{persuationMoney}");
        textGoldInfo_1!.Node.X -= spread;
        textGoldInfo_3!.Node.X += spread;
        textGoldInfo_1.setFontColor(Yellow);
        textGoldInfo_3.setFontColor(Yellow);
    }
}
