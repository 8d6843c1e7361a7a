/*
 * Carries a chosen product from the balance check in Buy to the message that ends the purchase.
 * The states run CONNECT_GET, PURCHASE, CONNECT_PURCHASE_WAIT and CONNECT_EXEC, and each leaves
 * something for the next: TakeTransaction the transaction id, OnPurchased the receipt and result.
 * Server answers are polled through AfterRequest, the store answers through the OnPurchased event,
 * and consuming runs as a coroutine. Success and failure alike end in Conclude, which shows a
 * message.
 */
namespace Vestra.Game;

// One purchase: the server opens it, the store sells it, and the server grants it. Each step is recorded on the device,
// so that the title can finish a purchase that breaks off after the payment.
public sealed partial class JemBuyListWindow
{
    const string FailureText = "購入に失敗しました";

    InAppPurchase iap = null!;
    ConnectObject? connectObject;
    string? transactionId = "";
    /// <summary>
    /// The store's last answer, kept because PurchaseConsum and ReportPurchase need it after
    /// OnPurchased has returned.
    /// </summary>
    string resultId = "";
    string resultReceipt = "";
    InAppPurchase.Result resultStatus;

    /// <summary>
    /// Valid only while onButtonId holds a row's index; the close and page selections are numbered
    /// after the rows.
    /// </summary>
    PurchaseMasterData.Data Product => mstPurchaseDataList[onButtonId];

    /// <summary>Every window hears every outcome. Those of others stay open at the store for the next start.</summary>
    public void OnPurchased(InAppPurchase.Result result, string id, string receipt)
    {
        // The state is tested first, because outside a purchase onButtonId may be a close or page
        // id, for which Product has no meaning.
        if (state != State.PURCHASE || id != Product.productId)
            return;
        (resultId, resultReceipt, resultStatus) = (id, receipt, result);
        switch (result)
        {
            case InAppPurchase.Result.SUCCESS or InAppPurchase.Result.RESUME:
                // The receipt is saved before the state moves on to consuming. If no record
                // matches the transaction, the assignment is skipped and the purchase still goes
                // on.
                PurchaseData.GetPurchaseRecordFromTransitionId(transactionId ?? "")?.receipt = receipt;
                PurchaseData.Save();
                SetState(State.CONNECT_PURCHASE_WAIT);
                break;
            case InAppPurchase.Result.FAILED:
                Conclude(
                    "購入がキャンセルされました。\n購入内容が反映されていない場合は\nアプリの再起動をお試し下さい。",
                    LongMessageHeight
                );
                break;
            default:
                throw new ArgumentException($"invalid result={result}");
        }
    }

    /// <summary>
    /// Only the two server states have a Step, since they poll. PURCHASE is left by OnPurchased,
    /// and CONNECT_PURCHASE_WAIT by its coroutine.
    /// </summary>
    static StateActions<JemBuyListWindow, State>[] PurchaseStates() =>
        [
            new(State.CONNECT_GET, Enter: w => w.OpenPurchase(), Step: w => w.AfterRequest(w.TakeTransaction)),
            new(State.PURCHASE, Enter: w => w.iap.Buy(w.Product.productId)),
            new(State.CONNECT_PURCHASE_WAIT, Enter: w => w.StartTask(w.PurchaseConsum())),
            new(State.CONNECT_EXEC, Enter: w => w.ReportPurchase(), Step: w => w.AfterRequest(w.TakeGrant)),
        ];

    /// <summary>
    /// Called on each step until the request has finished. The state's Enter must have set
    /// connectObject before.
    /// </summary>
    void AfterRequest(Action<ConnectObject> answered)
    {
        if (connectObject!.checkFinish())
            answered(connectObject);
    }

    /// <summary>
    /// Reaching the limit exactly is allowed: were it 1000, a balance of 950 could take 50 more but
    /// not 51.
    /// </summary>
    void Buy() =>
        SetState(
            Product.targetCount + Balance > DefineData.MAXNUM_COIN ? State.HAVE_GOLD_MAX_ERROR : State.CONNECT_GET
        );

    void OpenPurchase()
    {
        // The server is asked by itemId, while the store is later asked by productId.
        connectObject = Request(ConnectObject.CONNECT_ID_GET_PURCHASE, new GetPurchase(Product.itemId));
        // Hides the list while the server and the store are busy; ShowMessage brings the view back
        // with the outcome.
        view.Active = false;
    }

    void TakeTransaction(ConnectObject request)
    {
        // An answer without a purchase_info dictionary counts as a failure, even if the connection
        // succeeded. Nothing has been recorded or paid at this point.
        if (
            request.connectResult != ConnectObject.CONNECT_RESULT_SUCCESS
            || request.parseMsg.GetValueOrDefault("purchase_info") is not Dictionary<string, object?> info
        )
        {
            Conclude(FailureText);
            return;
        }
        transactionId = info.GetValueOrDefault("transaction_id") as string;
        // The record starts without a receipt, which OnPurchased adds once the store has sold the
        // product.
        PurchaseData.AddPurchaseRecord(new(Product.id, transactionId ?? "", "", Product.productId));
        PurchaseData.Save();
        SetState(State.PURCHASE);
    }

    /// <summary>
    /// Consumes the product at the store, then waits frame by frame until isConsume falls before
    /// reporting to the server. A resumed purchase is first completed as such.
    /// </summary>
    IEnumerator PurchaseConsum()
    {
        if (resultStatus == InAppPurchase.Result.RESUME)
            iap.CompleteResume();
        iap.Consume(resultId);
        while (iap.isConsume)
            yield return null;
        SetState(State.CONNECT_EXEC);
    }

    void ReportPurchase() =>
        connectObject = Request(
            ConnectObject.CONNECT_ID_EXEC_PURCHASE,
            new ExecPurchaseV2(Product.itemId, resultReceipt, transactionId)
        );

    void TakeGrant(ConnectObject request)
    {
        // A failed grant leaves the record on the device, since only the path below removes it.
        if (!request.Succeeded)
        {
            Conclude(FailureText);
            return;
        }
        Sfx.Play(SoundManager.SE_REGISTER);
        PurchaseData.RemovePurchaseRecord(transactionId ?? "");
        PurchaseData.Save();
        userStatusWindow2.IfAlive()?.UpdateText();
        Conclude($"金塊を{Product.targetCount}個 購入しました");
    }

    /// <summary>
    /// The text and height must be set before the state changes, because ShowMessage only reveals
    /// what SetMessage has prepared.
    /// </summary>
    void Conclude(string text, int height = WINDOW_DEFAULT_HEIGHT)
    {
        SetMessage(text, height);
        SetState(State.MESSAGE);
    }
}
