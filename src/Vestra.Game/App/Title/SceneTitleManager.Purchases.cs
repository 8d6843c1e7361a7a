/*
 * Settles purchases left unfinished before the title goes on to the player's data. EnterStore
 * starts the store under a time limit, and OnPurchasedEmpty writes the receipts it delivers into
 * the stored records and consumes the products. PickPurchase then takes one record at a time,
 * which is reported, removed and announced, and the states loop back to it until it finds nothing
 * to report. FinishInAppPurchase waits for the store's remaining resumes and chooses the state
 * that follows.
 */
namespace Vestra.Game;

// Finishes the purchases that an earlier run began: takes their receipts from the store and reports them to the server.
public sealed partial class SceneTitleManager
{
    static StateActions<SceneTitleManager, int>[] PurchasesStates() =>
        [
            new(STATE_PURCHASE_INIT, Enter: c => c.EnterStore()),
            new(STATE_PURCHASE_CHECK, Step: c => c.PickPurchase()),
            new(STATE_PURCHASE_CONNECT, Enter: c => c.ReportPurchase(), Step: c => c.PollPurchaseReport()),
            new(
                STATE_PURCHASE_MESSAGE,
                Enter: c => c.Tell($"金塊を{c.PurchasedProduct!.targetCount}個 購入しました"),
                Step: c => c.AfterMessage(STATE_PURCHASE_CHECK)
            ),
            new(STATE_PURCHASE_END, Enter: c => c.StartTask(c.FinishInAppPurchase())),
        ];

    const float StoreTimeout = 30;

    /// <summary>
    /// Set by PickPurchase for the report and the message. PurchasedProduct dereferences it, so it
    /// must be tested for null first.
    /// </summary>
    PurchaseData.Record? purchaseRecord;
    GameTask? storeStart;

    /// <summary>True while a purchase is being confirmed to the store, which takes one at a time.</summary>
    bool consumeEndFlg;

    /// <summary>A store that has once failed to answer must not keep the player out of the game.</summary>
    bool storeTimedOut;

    static InAppPurchase Store => InAppPurchase.instance;

    PurchaseMasterData.Data? PurchasedProduct => PurchaseMasterData.Instance.GetData(purchaseRecord!.id);

    void EnterStore()
    {
        if (storeTimedOut)
            setState(STATE_PURCHASE_CHECK);
        else
            storeStart = StartTask(InitInAppPurchase());
    }

    /// <summary>
    /// Races against CheckInitAppPurchase: whichever ends first stops the other, so only one of
    /// them chooses the next state.
    /// </summary>
    IEnumerator InitInAppPurchase()
    {
        var watch = StartTask(CheckInitAppPurchase());
        yield return Store.Init(OnPurchasedEmpty, PurchaseMasterData.Instance.GetProductIdArray());
        watch.Stop();
        setState(STATE_PURCHASE_CHECK);
    }

    IEnumerator CheckInitAppPurchase()
    {
        yield return Wait.Seconds(StoreTimeout);
        storeStart?.Stop();
        storeTimedOut = true;
        Tell(
            "課金機能の初期化に失敗しました。\n課金を行う場合はGooglePlayをご確認の上\nアプリケーションの再起動を\n行なって下さい。",
            MessageWindow.getHeight(4)
        );
        // This exit goes to StateAfterTerms instead of through FinishInAppPurchase, so the handler
        // is removed here. If the purchase states are entered again, storeTimedOut makes
        // EnterStore pass over the store.
        messageWindow.onFinish = () =>
        {
            Store.onPurchased -= OnPurchasedEmpty;
            setState(StateAfterTerms);
        };
    }

    /// <summary>
    /// The receipt is saved before the product is consumed, so that the report to the server can
    /// still be made after an interruption. A product without a record is consumed too.
    /// </summary>
    void OnPurchasedEmpty(InAppPurchase.Result result, string productId, string receipt)
    {
        if (PurchaseData.GetPurchaseRecordFromProductId(productId) is { } record)
        {
            record.receipt = receipt;
            PurchaseData.Save();
        }
        StartTask(ConsumePurchase(result, productId));
    }

    IEnumerator ConsumePurchase(InAppPurchase.Result result, string productId)
    {
        // Callbacks may overlap, so each task waits its turn. There is no yield between finding
        // the flag clear and setting it, which keeps two tasks from both getting through.
        while (consumeEndFlg)
            yield return null;
        consumeEndFlg = true;
        while (!Store.isResume)
            yield return null;
        Store.Consume(productId);
        while (Store.isConsume)
            yield return null;
        if (result == InAppPurchase.Result.RESUME)
            Store.CompleteResume();
        consumeEndFlg = false;
    }

    void PickPurchase()
    {
        // A record whose product the table no longer lists cannot be reported; it is kept for a later table.
        purchaseRecord = PurchaseData.GetPurchaseRecord();
        setState(purchaseRecord != null && PurchasedProduct != null ? STATE_PURCHASE_CONNECT : STATE_PURCHASE_END);
    }

    void ReportPurchase()
    {
        PurchaseMasterData.Instance.LoadStorageData();
        Request(ConnectObject.CONNECT_ID_EXEC_PURCHASE).dicSendParam = new ExecPurchaseV2(
            PurchasedProduct!.itemId,
            purchaseRecord!.receipt,
            purchaseRecord.transactionId
        );
    }

    void PollPurchaseReport()
    {
        if (!connectObject.checkFinish())
            return;
        // Without a successful connection the same record is reported again. Once the server has
        // answered, the record is removed whatever the answer, or PickPurchase could choose it
        // again; only a success is announced. The message can still name the product, because
        // purchaseRecord keeps its reference.
        if (connectObject.connectResult != ConnectObject.CONNECT_RESULT_SUCCESS)
        {
            setState(STATE_PURCHASE_CONNECT);
            return;
        }
        PurchaseData.RemovePurchaseRecord(purchaseRecord!.transactionId);
        PurchaseData.Save();
        setState(connectObject.Succeeded ? STATE_PURCHASE_MESSAGE : STATE_PURCHASE_CHECK);
    }

    IEnumerator FinishInAppPurchase()
    {
        while (Store.cntResume > 0)
            yield return null;
        Store.onPurchased -= OnPurchasedEmpty;
        if (!oldDataFlag && !changeDeviceDataFlag)
        {
            // Both of these go on with the stored lists as they read, before the server's copy is fetched.
            var keepsStoredLists = Global.interruptFlag || NoticeCommandRecord.HasUnsent;
            // KeepDamagedListsAside copies the store, so it stands last in its condition and runs
            // only when damaged lists would really be used. With a suspended battle and damaged
            // lists, a copy that succeeds leads to STATE_UNIT_DATA_GET and one that fails to
            // STATE_RES_READ_ONLY.
            setState(
                keepsStoredLists && UserVestraData.HasDamagedLists && KeepDamagedListsAside() ? STATE_UNIT_DATA_GET
                : Global.interruptFlag ? STATE_RES_READ_ONLY
                : NoticeCommandRecord.HasUnsent ? STATE_CONNECT_NOTICE_COMMANDS_SAVE
                : STATE_UNIT_DATA_GET
            );
            yield break;
        }
        // Chosen before the flags are cleared on the next line; if both are set, the old app's
        // input wins.
        var input = oldDataFlag ? STATE_INHERIT_OLD_APP_INPUT : STATE_INHERIT_OTHER_MODEL_INPUT;
        oldDataFlag = changeDeviceDataFlag = false;
        ShowIndicator(false);
        setState(input);
    }
}
