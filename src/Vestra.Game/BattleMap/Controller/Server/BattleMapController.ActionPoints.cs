/*
 * Settles the action points of a turn with the server and leads the player through recovery,
 * purchase or suspension when they run short. Each state pairs an Enter method, which sends a
 * request or opens a dialog, with a Step method that waits for the outcome and picks the next
 * state. Payments share payActPost, the running total, and payActConnectCounter, which decides
 * whether play waits for the reply. A shortage reported by the server leads to
 * STATE_ACT_NOT_ENOUGH, from which the gold, video and interrupt states branch off.
 */
namespace Vestra.Game;

// Paying a turn's action points, and the ways on when there are too few.
public abstract partial class BattleMapController
{
    /// <summary>
    /// The lambdas receive the controller as c, so the static table holds no instance. The retry
    /// state borrows EnterConnectError for its dialog and has only its Step here.
    /// </summary>
    static StateActions<BattleMapController, int>[] ActionPointsStates() =>
        [
            new(STATE_CONNECT_ACT_PAY, Enter: c => c.EnterConnectActPay(), Step: c => c.StepConnectActPay()),
            new(
                STATE_CONNECT_ACT_RECOVERY,
                Enter: c => c.EnterConnectActRecovery(),
                Step: c => c.StepConnectActRecovery()
            ),
            new(
                STATE_CONNECT_ACT_PAY_SCENE_END,
                Enter: c => c.EnterConnectActPaySceneEnd(),
                Step: c => c.StepConnectActPaySceneEnd()
            ),
            new(STATE_ACT_NOT_ENOUGH, Enter: c => c.EnterActNotEnough(), Step: c => c.StepActNotEnough()),
            new(
                STATE_ACT_NOT_ENOUGH_DIALOG_1,
                Enter: c => c.EnterActNotEnoughDialog1(),
                Step: c => c.StepActNotEnoughDialog1()
            ),
            new(
                STATE_ACT_NOT_ENOUGH_DIALOG_2,
                Enter: c => c.EnterActNotEnoughDialog2(),
                Step: c => c.StepActNotEnoughDialog2()
            ),
            new(
                STATE_ACT_NOT_ENOUGH_USE_GOLD_DIALOG,
                Enter: c => c.EnterActNotEnoughUseGoldDialog(),
                Step: c => c.StepActNotEnoughUseGoldDialog()
            ),
            new(STATE_AD_MOVIE_WINDOW, Enter: c => c.EnterAdMovieWindow(), Step: c => c.StepAdMovieWindow()),
            new(STATE_DIALOG_INTERRUPT, Enter: c => c.EnterDialogInterrupt(), Step: c => c.StepDialogInterrupt()),
            new(STATE_MESSAGE_INTERRUPT, Enter: c => c.EnterMessageInterrupt(), Step: c => c.StepMessageInterrupt()),
            new(STATE_JEM_BUY, Enter: c => c.EnterJemBuy(), Step: c => c.StepJemBuy()),
            new(
                STATE_RESUME_CONNECT_START,
                Enter: c => c.EnterResumeConnectStart(),
                Step: c => c.StepResumeConnectStart()
            ),
            new(STATE_RESUME_CONNECT_RETRY, Enter: c => c.EnterConnectError(), Step: c => c.StepResumeConnectRetry()),
        ];

    /// <summary>The payment's action that carries a stage's running total, which makes a repeated request harmless.</summary>
    const int PayRunningTotal = 11;
    /// <summary>
    /// In the test state this action goes out with a fixed value of 1 instead of the running total.
    /// </summary>
    const int PayTestStage = 1;
    const int TooFewActionPoints = 12;

    // What premium currency is spent on.
    const int CoinForRecovery = 1;
    const int CoinForRevival = 2;

    // The answers of the recovery choice.
    const int RecoveryDeclined = 0;
    /// <summary>
    /// An answer other than this and RecoveryDeclined falls through to the gold dialogs.
    /// </summary>
    const int RecoveryByVideo = 2;

    const int VideoRewardRecovery = 1;

    /// <summary>
    /// Decides both whether the choice window opens and whether spending gold needs a second
    /// confirmation.
    /// </summary>
    static bool OffersRecoveryChoice => DefineData.FLAG_USE_AD_MOVIE is 1 or 3;

    static string ShortageText
    {
        get
        {
            // Time per point times the missing points, turned from seconds into minutes: at 180 a
            // point with 10 missing, 1800 / 60 gives 30.
            var minutes = User.oneActionRecoveryTime * (User.actionPowerMax - User.actionPowerNow) / 60;
            return $"APが不足しています（消費AP：{User.oneActionAct}）\nAP全回復まで {minutes}分\n";
        }
    }

    static string RecoveryPriceText =>
        $"AP全回復：{UserVestraData.getChargeMoneyText(Global.apRecoveryGold)}（所持{User.getChargeMoneyText()}）";

    void SendPayment(bool background)
    {
        // Moving the pending amount into the total first keeps a resend harmless: with 10 posted
        // and 5 pending, 15 is sent, and a second call with nothing new sends 15 again.
        payActPost += payActTemp;
        payActTemp = 0;
        ConnectObject.exec_stamina_action = testStateFlag ? PayTestStage : PayRunningTotal;
        ConnectObject.exec_stamina_value = testStateFlag ? 1 : payActPost;
        Send(ConnectObject.CONNECT_ID_ACT_PAY, background);
    }

    /// <summary>Play goes on while the server is asked, unless an earlier payment is still owed.</summary>
    void EnterConnectActPay()
    {
        // A counter of zero means that nothing is owed, so this payment need not hold up play.
        payActBackgroundFlag = payActConnectCounter < 1;
        if (!payActBackgroundFlag)
            AllowLookingAround(false);
        else if (interruptFlag == RESUME_REPLAYING)
            interruptFlag = RESUME_DONE;
        else
            User.payActionPower(User.oneActionAct);
        // Once a background payment has set this flag, a later one that waits does not clear it.
        payActFlag |= payActBackgroundFlag;
        SendPayment(payActBackgroundFlag);
        // This state leaves without awaiting the background reply, so the request is kept in a
        // field of its own.
        if (payActBackgroundFlag)
            payActConnectObject = connectObject;
    }

    void StepConnectActPay()
    {
        // Raised ahead of the branch, so that background and awaited payments both set it.
        saveInterruptDataForcingFlag = true;
        if (payActBackgroundFlag)
        {
            GoBack();
            return;
        }
        AwaitReply(
            () =>
            {
                // Cleared only on success; after a failure the count stands, and the next payment
                // waits for its reply too.
                payActConnectCounter = 0;
                GoBack();
            },
            failed: OnPaymentFailed
        );
    }

    /// <summary>A request that never arrived has shown its own dialogs, and is owed again at the next act.</summary>
    void OnPaymentFailed()
    {
        if (connectObject is not { connectResult: ConnectObject.CONNECT_RESULT_SUCCESS })
            GoBack();
        else if (connectObject.result_status == TooFewActionPoints)
            setState(STATE_ACT_NOT_ENOUGH);
        else
            OfferRetry();
    }

    /// <summary>
    /// The rank is noted before sending, because the step compares it with the rank after the reply
    /// to detect a rank-up.
    /// </summary>
    void EnterConnectActPaySceneEnd()
    {
        (rankBeforeOwedPayment, apMaxNumber) = (User.userLevel, User.getActionPowerMax());
        SendPayment(background: true);
    }

    /// <summary>
    /// The payment owed at the end may be a replay's first, which brings the rank experience that the server held from
    /// its clear: a rank-up that it brings is told then, and the end comes after it.
    /// </summary>
    void StepConnectActPaySceneEnd() =>
        AwaitReply(() =>
        {
            payActConnectCounter = 0;
            if (User.userLevel > rankBeforeOwedPayment)
            {
                (Global.levelUpBefor, Global.levelUpAfter) = (rankBeforeOwedPayment, User.userLevel);
                setState(STATE_USER_RANK_UP);
            }
            else
            {
                endScene();
            }
        });

    /// <summary>
    /// Sends the total as already posted, without adding payActTemp. A failure asks the player, who
    /// either sends the same total again or leaves for the title.
    /// </summary>
    void EnterResumeConnectStart()
    {
        (ConnectObject.exec_stamina_action, ConnectObject.exec_stamina_value) = (PayRunningTotal, payActPost);
        Send(ConnectObject.CONNECT_ID_ACT_PAY);
    }

    void StepResumeConnectStart() => AwaitReply(GoBack, failed: () => setState(STATE_RESUME_CONNECT_RETRY));

    void StepResumeConnectRetry() => OnAnswer(yes: () => setState(STATE_RESUME_CONNECT_START), no: LeaveForTitle);

    void EnterActNotEnough()
    {
        AllowLookingAround(false);
        // Null when no choice is offered, which also keeps the step from reading an earlier
        // window's answer.
        apRecoverySelectWindow = OffersRecoveryChoice
            ? ApRecoverySelectWindow.CreateObject(uiPanel.Node, ShortageText, ApRecoverySelectWindow.getHeight(6), true)
            : null;
    }

    void StepActNotEnough()
    {
        if (apRecoverySelectWindow?.checkFinish() == false)
            return;
        // Without a window the selection is null and matches neither constant, so the gold held
        // alone decides between offering recovery and offering a purchase.
        setState(
            apRecoverySelectWindow?.select switch
            {
                RecoveryDeclined => STATE_DIALOG_INTERRUPT,
                RecoveryByVideo => STATE_AD_MOVIE_WINDOW,
                _ when User.chargeMoneyHand < Global.apRecoveryGold => STATE_ACT_NOT_ENOUGH_DIALOG_2,
                _ => STATE_ACT_NOT_ENOUGH_DIALOG_1,
            }
        );
    }

    /// <summary>
    /// The line count includes the two lines of ShortageText: with the question and the price that
    /// makes 4, and the dialog for too little gold has one more.
    /// </summary>
    void EnterActNotEnoughDialog1() =>
        Ask($"{ShortageText}金塊を使って、APを全回復しますか？\n{RecoveryPriceText}", lines: 4, dim: true);

    void StepActNotEnoughDialog1() =>
        OnAnswer(
            yes: OffersRecoveryChoice ? STATE_CONNECT_ACT_RECOVERY : STATE_ACT_NOT_ENOUGH_USE_GOLD_DIALOG,
            no: STATE_DIALOG_INTERRUPT
        );

    void EnterActNotEnoughDialog2() =>
        Ask(
            $"{ShortageText}APを全回復するには金塊が足りません\n{RecoveryPriceText}\n金塊を購入しますか？",
            lines: 5,
            dim: true
        );

    /// <summary>
    /// Returning to STATE_ACT_NOT_ENOUGH after the shop makes the gold held be compared with the
    /// price afresh.
    /// </summary>
    void StepActNotEnoughDialog2() =>
        OnAnswer(
            yes: () => Detour(STATE_JEM_BUY, returnTo: STATE_ACT_NOT_ENOUGH),
            no: () => setState(STATE_DIALOG_INTERRUPT)
        );

    void EnterActNotEnoughUseGoldDialog() => Ask("金塊を消費しますがよろしいですか？", lines: 1, dim: true);

    /// <summary>
    /// Declining here leads back to the price dialog, not straight to the question about
    /// interrupting.
    /// </summary>
    void StepActNotEnoughUseGoldDialog() =>
        OnAnswer(yes: STATE_CONNECT_ACT_RECOVERY, no: STATE_ACT_NOT_ENOUGH_DIALOG_1);

    void EnterConnectActRecovery()
    {
        (ConnectObject.exec_gold_value, ConnectObject.exec_item_use_item) = (usedCoinCounter, CoinForRecovery);
        Send(ConnectObject.CONNECT_ID_ITEM_USE, dimmer: fade);
    }

    /// <summary>
    /// The recovery is counted only once the server has accepted it; a failure starts the shortage
    /// choice over.
    /// </summary>
    void StepConnectActRecovery() =>
        AwaitReply(
            () =>
            {
                CountCoinSpent();
                GoBack();
            },
            failed: () => setState(STATE_ACT_NOT_ENOUGH)
        );

    /// <summary>
    /// The counter goes out with the next recovery request, so it must rise only after a success:
    /// from zero, the first request carries 0 and the second 1.
    /// </summary>
    void CountCoinSpent()
    {
        Sfx.Play(SoundManager.SE_HEAL02_03);
        usedCoinCounter++;
    }

    void EnterAdMovieWindow() => myAdMovieManager.open(VideoRewardRecovery);

    void StepAdMovieWindow() => GoBackIf(myAdMovieManager.checkFinish());

    void EnterJemBuy()
    {
        jemBuyListWindow = JemBuyListWindow.CreateObject(uiPanel.Node, null, true);
        jemBuyListWindow.SetStart(false);
    }

    void StepJemBuy()
    {
        // A missing window counts as finished, so the state cannot get stuck waiting for it.
        if (jemBuyListWindow?.isFinished() != false)
            setWaitTimeState(getBackState(), 0.3f);
    }

    void EnterDialogInterrupt() =>
        Ask(
            "ゲームを中断して\nタイトル画面へ戻りますか？\n\n中断したところから、\nゲームを再開することが出来ます。",
            lines: 5,
            dim: true
        );

    void StepDialogInterrupt() => OnAnswer(yes: onButtonOptionInterrupt, no: GoBack);

    void EnterMessageInterrupt() => Tell("中断セーブしました。\nタイトル画面へ戻ります。", lines: 2);

    /// <summary>
    /// Ends in the same call as a yes to the interrupt question, once the message is over.
    /// </summary>
    void StepMessageInterrupt()
    {
        if (MessageIsOver)
            onButtonOptionInterrupt();
    }
}
