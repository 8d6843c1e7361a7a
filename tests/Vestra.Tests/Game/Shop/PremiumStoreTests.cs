/*
 * Plays purchases of one gold pack through the practice store, from the buy list to the server's
 * grant, and checks what the player is told and paid. The usual path is Open, then Choose, a tap
 * on the store dialog's buy button, and Dismiss for the message that ends the window. An
 * unfinished sale lives in two places, the order at PracticeStore and the record in PurchaseData,
 * while the balance comes from the server. Several tests cut this path partway and hand over to
 * AssertTheNextStartGrantsOnce, which restarts the game and expects the gold once.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vestra.Tests;

[RunsLong(15)]
public sealed class PremiumStoreTests : IDisposable
{
    const string Bought = "金塊を16個 購入しました";
    const string Cancelled = "購入がキャンセルされました";
    const string ProductId = "vestra.gold.16";
    const int Pack = 16;
    const string ServerError = "サーバーでエラーが発生しました";

    readonly GameHost host = new(new() { Debug = true });
    /// <summary>
    /// Balance right after sign-in. Expectations are written as start plus Pack, so they do not
    /// depend on how much gold a new profile holds.
    /// </summary>
    readonly int start;

    public PremiumStoreTests()
    {
        host.SignIn();
        start = Gold;
    }

    static int Gold => UserVestraData.Get().chargeMoneyHand;

    /// <summary>
    /// Looked up again at each use, so Order and Receipt are those of the moment. Single throws if
    /// the catalogue lacks the product or lists it twice.
    /// </summary>
    static StoreProduct AtStore => PracticeStore.Instance.Catalogue.Single(product => product.Id == ProductId);

    public void Dispose() => host.Dispose();

    [Fact]
    public void APurchaseRaisesTheBalanceAndLeavesNothingOpen()
    {
        // Kept after it finishes, because the second half starts the same window again and expects
        // onFinish to fire once more.
        var window = Choose(Open(selfDestroy: false));
        var ends = 0;
        window.onFinish += () => ends++;
        host.WaitText("実際のお金は一切かかりません");
        host.Tap("購入する");
        Dismiss(Bought, window);

        Assert.Equal((start + Pack, Pack), (Gold, GlobalData.Get().paymentGoldNum));
        // A finished sale leaves neither a record on the device nor an order at the store; an
        // order left open would be taken up at the next start.
        Assert.Null(PurchaseData.GetPurchaseRecord());
        Assert.Null(AtStore.Order);

        window.SetStart(true);
        host.WaitText($"現在の所持数 {start + Pack}個");
        Choose(window);
        host.Tap("閉じる");
        host.WaitUntil(window.isFinished);
        // One end comes from the purchase and one from the visit that was closed, and the balance
        // shows that the second visit granted nothing.
        Assert.Equal((2, start + Pack), (ends, Gold));
    }

    [Fact]
    public void CancellingTheCapTheChildLockAndClosedSalesEachHaveTheirMessage()
    {
        // One short of what the pack needs: from a start of 0 the cap is 15, and 0 + 16 is
        // refused. Raised by one below, the cap is met exactly and the purchase may go on to the
        // store.
        DefineData.MAXNUM_COIN = start + Pack - 1;
        var window = Choose(Open());
        host.WaitText($"金塊の持てる数({start + Pack - 1}個)");
        host.Wait(0.4f);
        // The cap's message leads back to the list instead of ending the window, so the same
        // window takes the next choice.
        host.Tap(0, 0);
        DefineData.MAXNUM_COIN++;
        Choose(window);
        host.Tap("ButtonCancel");
        Dismiss(Cancelled, window);
        // The record of the cancelled purchase can still be found by its product; cancelling does
        // not delete it.
        Assert.Equal("", PurchaseData.GetPurchaseRecordFromProductId(ProductId)!.receipt);

        UserSystemData.Get().childLockFlg = 1;
        // The lock is met on opening, so no pack is chosen here.
        Dismiss("チャイルドロックがON", Open());
        UserSystemData.Get().childLockFlg = 0;

        // The device learns of the closing from the refusal of its next request.
        host.Server.Options = host.Server.Options with
        {
            SellsGold = false,
        };
        Dismiss("購入に失敗しました", Choose(Open()));
        host.Request(ConnectObject.CONNECT_ID_STATUS_GET);
        // After the status request the window refuses on opening, whereas the one before it still
        // let the pack be chosen and failed only then.
        Dismiss("現在、金塊を販売しておりません。", Open());
        Assert.Equal(start, Gold);
    }

    [Fact]
    public void ALegalPageReturnsToTheList()
    {
        var window = Open();
        host.Tap("Window_2");
        var page = host.WaitFor<WebViewWindow>();
        host.WaitUntil(() => page.state == WebWindow.State.WAIT);
        Assert.False(host.Shows("金塊の購入"));
        // The way back is the page's one active button; Single fails the test if there is another
        // or none.
        host.Tap(page.Node.GetAll<ButtonFace>().Single(face => face.Node.ActiveInHierarchy).Node);
        host.WaitUntil(() => window.state == JemBuyListWindow.State.WAIT);
        Assert.True(host.Shows("金塊の購入"));
    }

    /// <summary>
    /// Three places to be cut off. "paid" has an order at the store that nobody has reported;
    /// "confirmed" has a server that is down when the report is sent; "reply lost" has a running
    /// server whose answer never arrives, so the device cannot tell whether the gold was granted
    /// and the report made again must not pay twice.
    /// </summary>
    [Theory]
    [InlineData("paid")]
    [InlineData("confirmed")]
    [InlineData("reply lost")]
    public void AKillBetweenPaymentAndGrantGrantsExactlyOnce(string moment)
    {
        var window = Choose(Open());
        host.Tap("購入する");
        host.WaitUntil(() => AtStore.Order != null);
        if (moment != "paid")
        {
            host.Server.LosesReplies = moment == "reply lost";
            if (moment == "confirmed")
                host.Server.Stop();
            host.WaitUntil(() => window.state == JemBuyListWindow.State.CONNECT_EXEC);
            host.Wait(1);
            // The store's order is closed before the server has answered, so from here on the
            // device's own record must carry the receipt to the next start.
            Assert.Null(AtStore.Order);
            // Undoes both kinds of cut, whichever was made; after a lost reply, Start meets a
            // server that is already running.
            host.Server.LosesReplies = false;
            host.Server.Start();
        }
        Assert.Equal(start, Gold);
        AssertTheNextStartGrantsOnce();
    }

    [Fact]
    public void ARefusedGrantIsAFailureAndKeepsItsRecord()
    {
        var window = Choose(Open());
        host.Tap("購入する");
        // Hands the window a success whose receipt the store never issued, so that it reports this
        // one and the server refuses it.
        window.OnPurchased(InAppPurchase.Result.SUCCESS, ProductId, "{\"store\":\"forged\"}");
        Dismiss("購入に失敗しました", window);

        // Loads the record again first, so the check is on what was saved and not on what the
        // window left in memory.
        PurchaseData.Load();
        Assert.Equal("{\"store\":\"forged\"}", PurchaseData.GetPurchaseRecord()!.receipt);
        Assert.Equal(start, Gold);
    }

    [Fact]
    public void ADuplicateKeepsTheOpenReceiptOutOfTheLogAndForTheNextStart()
    {
        // This window is created but never started, and the purchase goes straight to
        // InAppPurchase, so no window takes the outcome and the paid order stays open at the
        // store.
        var hidden = JemBuyListWindow.CreateObject(SampleData.Root, null, false);
        InAppPurchase.instance.Buy(ProductId);
        host.Tap("購入する");
        host.Wait(2);
        // The window that did not ask for this purchase has left it alone.
        Assert.True(hidden.isFinished());
        var receipt = AtStore.Receipt;
        Assert.NotEmpty(receipt);

        // Buys the pack again while its first order is still open. The window reports a
        // cancellation, yet the open order leaves the store and its gold comes with the next
        // start.
        Dismiss(Cancelled, Choose(Open()));
        Assert.Null(AtStore.Order);
        Assert.Contains(host.Logged, entry => entry.Text.Contains("OnPurchaseFailed"));
        // The failure is logged, but without the receipt, which is the proof that the server
        // grants gold for.
        Assert.DoesNotContain(host.Logged, entry => entry.Text.Contains(receipt));
        AssertTheNextStartGrantsOnce();
    }

    /// <summary>
    /// The server's counter signs each sale: the profile holds no key, so a receipt signed with one of its own is refused,
    /// and a sale whose answer from the counter is lost sells nothing.
    /// </summary>
    [Fact]
    public void TheServerSignsEachSaleAndTheProfileHoldsNoKeyThatCould()
    {
        var window = Choose(Open(selfDestroy: false));
        host.Tap("購入する");
        Dismiss(Bought, window);
        Assert.Equal(start + Pack, Gold);
        var profile = host.Read(() => Runtime.Current.Options.ProfileFolder);
        var key = File.ReadAllText(host.Server.Options.StoreKeyPath);
        // The file holds 32 bytes as 64 hex digits; checking the length makes sure that the
        // searches below look for a whole key.
        Assert.Equal(64, key.Length);
        // The server's own data folder may lie inside the profile, so its files are left out. The
        // rest are searched without regard to case, since hex digits can be written either way.
        Assert.DoesNotContain(
            Directory
                .EnumerateFiles(profile, "*", SearchOption.AllDirectories)
                .Where(file => !file.StartsWith(host.Server.Options.DataFolder, StringComparison.Ordinal)),
            file => File.ReadAllText(file).Contains(key, StringComparison.OrdinalIgnoreCase)
        );
        Assert.DoesNotContain(host.Logged, entry => entry.Text.Contains(key));

        // Signs an order in the right form, its id and product joined by a newline, but with a key
        // made here. The transaction below is opened in the regular way, so the signature is the
        // one thing wrong with the report.
        var forged = RandomNumberGenerator.GetBytes(32);
        var signature = Convert.ToHexStringLower(
            HMACSHA256.HashData(forged, Encoding.UTF8.GetBytes($"F1\n{ProductId}"))
        );
        var transaction = host.Request(ConnectObject.CONNECT_ID_GET_PURCHASE, new GetPurchase(2))
            .Reply.Child("purchase_info")
            .Text("transaction_id");
        var report = host.Request(
            ConnectObject.CONNECT_ID_EXEC_PURCHASE,
            new ExecPurchaseV2(2, new StoreOrder("F1", ProductId, Signature: signature).Receipt, transaction)
        );
        Assert.False(report.Succeeded);

        window.SetStart(true);
        Choose(window);
        host.WaitFor<PracticeStoreDialog>();
        // Replies are cut only once the dialog is up, so the one that gets lost is the counter's
        // answer to the payment and not an earlier one.
        host.Server.LosesReplies = true;
        host.Tap("購入する");
        host.WaitText(Cancelled);
        host.Server.LosesReplies = false;
        Assert.Null(AtStore.Order);
        Assert.Equal(start + Pack, Gold);
    }

    [Fact]
    public void APaidOrderWaitsOnTheDeviceWhileTheServerCannotReadTheStoreSKey()
    {
        Choose(Open());
        host.Tap("購入する");
        host.WaitUntil(() => AtStore.Order != null);
        var path = host.Server.Options.StoreKeyPath;
        var key = File.ReadAllText(path);
        // This is not hex, so the server cannot check the receipt, although the order was signed
        // with the good key.
        File.WriteAllText(path, "not a key");
        host.WaitText(ServerError);

        // The player gives up, and the title of the next start meets the same failure.
        host.Kill();
        var title = host.OpenTitle();
        host.PlayTitleUntil(() => host.Shows(ServerError));
        // The title stays at the purchase step instead of going on, so the paid order is neither
        // granted nor dropped.
        Assert.Equal(SceneTitleManager.STATE_PURCHASE_CONNECT, title.state);
        Assert.Equal(start, Gold);

        // The same key makes the old signature valid again; a new one would turn the paid order
        // into a refused one.
        File.WriteAllText(path, key);
        AssertTheNextStartGrantsOnce();
    }

    [Fact]
    public void ADeletedKeyIsMadeAgainSoTheTitleIsNotHeldByWhatItSigned()
    {
        var window = Choose(Open());
        host.Tap("購入する");
        host.WaitUntil(() => AtStore.Order != null);
        // With the server down, the report cannot get through, and the kill leaves the device
        // holding a receipt that the server has not seen.
        host.Server.Stop();
        host.WaitUntil(() => window.state == JemBuyListWindow.State.CONNECT_EXEC);
        host.Kill();
        host.Server.Start();
        var path = host.Server.Options.StoreKeyPath;
        File.Delete(path);

        var title = host.OpenTitle();
        // The receipt cannot match the new key, so its record goes without a grant and the title
        // moves on. A missing key thus ends differently from an unreadable one, which holds the
        // title at the purchase step.
        host.PlayTitleUntil(() => title.state == SceneTitleManager.STATE_GOTO_SELECT_QUEST);
        Assert.Equal(64, File.ReadAllText(path).Length);
        Assert.Null(PurchaseData.GetPurchaseRecord());
        Assert.Equal(start, Gold);
    }

    [Fact]
    public void AnOutcomeForAnotherProductIsNotTaken()
    {
        var window = Choose(Open());
        host.WaitFor<PracticeStoreDialog>();
        // A success for another pack arrives while the window waits for its own. It must stay in
        // PURCHASE and still take the real outcome afterwards.
        InAppPurchase.instance.IAPPurchaseSuccess("vestra.gold.260", "{}");
        Assert.Equal(JemBuyListWindow.State.PURCHASE, window.state);
        host.Tap("購入する");
        Dismiss(Bought, window);
    }

    [Fact]
    public void TheServerGrantsOnlyAFreshReceiptOfTheOpenedProduct()
    {
        // Two transactions are opened for the same item. The reports then try, in order, an
        // unknown transaction, an item other than the opened one, a receipt for another product,
        // broken JSON, the first good report, its receipt under the second transaction, a fresh
        // receipt on the used transaction, and the good report repeated.
        var (first, second) = (Transaction(), Transaction());
        var receipt = Signed("A", ProductId).Receipt;
        (int Item, string Transaction, string Receipt, bool Accepted)[] reports =
        [
            (2, "unknown", receipt, false),
            (6, first, Signed("A", "vestra.gold.260").Receipt, false),
            (2, first, Signed("A", "vestra.gold.5").Receipt, false),
            (2, first, "{", false),
            (2, first, receipt, true),
            (2, second, receipt, false),
            (2, first, Signed("B", ProductId).Receipt, false),
            (2, first, receipt, true),
        ];
        foreach (var (item, transaction, proof, accepted) in reports)
        {
            var fields = new ExecPurchaseV2(item, proof, transaction);
            Assert.Equal(accepted, host.Request(ConnectObject.CONNECT_ID_EXEC_PURCHASE, fields).Succeeded);
        }
        // Two reports were accepted but only one pack was paid: a repeat is answered as a success
        // without a second grant, which lets a device that lost the first reply finish its sale.
        Assert.Equal(start + Pack, Gold);

        // As the server's counter signs an order, with the key that it made at the store's first sale.
        StoreOrder Signed(string order, string product)
        {
            var path = host.Server.Options.StoreKeyPath;
            // This test sells nothing through the store, so the key may not exist yet. It is then
            // written in the server's own form, and the server has to take it up from the file.
            if (!File.Exists(path))
                File.WriteAllText(path, Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32)));
            var key = Convert.FromHexString(File.ReadAllText(path));
            var text = Encoding.UTF8.GetBytes($"{order}\n{product}");
            return new(order, product, Signature: Convert.ToHexStringLower(HMACSHA256.HashData(key, text)));
        }

        string Transaction() =>
            host.Request(ConnectObject.CONNECT_ID_GET_PURCHASE, new GetPurchase(2))
                .Reply.OptionalChild("purchase_info")!
                .Value.Text("transaction_id");
    }

    [Fact]
    public void ASilentStoreIsAnnouncedOnceAndTheTitleGoesOnWithoutIt()
    {
        host.Kill();
        // Set between the kill and the new title, so that it is the title's own start of the store
        // that fails.
        PracticeStore.Instance.IsReachable = false;
        var title = host.OpenTitle();
        host.PlayTitleUntil(() => title.state == SceneTitleManager.STATE_PURCHASE_INIT);
        host.WaitText("課金機能の初期化に失敗しました");
        host.Tap(0, 0);
        host.PlayTitleUntil(() => title.state == SceneTitleManager.STATE_GOTO_SELECT_QUEST);

        host.ShowBlank();
        // The store is still out of reach, so choosing a pack ends in the cancellation message
        // with no dialog to tap.
        Dismiss(Cancelled, Choose(Open()));
    }

    /// <summary>
    /// Waits a fixed time and not for WAIT, because under the child lock or with sales closed the
    /// window shows a message instead of the list.
    /// </summary>
    JemBuyListWindow Open(bool selfDestroy = true)
    {
        var window = JemBuyListWindow.CreateObject(SampleData.Root, null, selfDestroy);
        window.SetStart(true);
        host.Wait(0.4f);
        return window;
    }

    /// <summary>
    /// Waits for WAIT first, so it also works on a window that is coming back from a message or has
    /// been started again. It returns the window so that calls can be nested.
    /// </summary>
    JemBuyListWindow Choose(JemBuyListWindow window)
    {
        host.WaitUntil(() => window.state == JemBuyListWindow.State.WAIT);
        host.Tap(window.Node.Child("List2/Button"));
        return window;
    }

    /// <summary>
    /// Only for messages whose closing ends the window; after one that leads back to the list, such
    /// as the cap's, the last wait would not be met.
    /// </summary>
    void Dismiss(string text, JemBuyListWindow window)
    {
        host.WaitText(text);
        host.Wait(1);
        host.Tap(0, 0);
        host.WaitUntil(window.isFinished);
    }

    /// <summary>
    /// Starts the game twice. From a balance of 0, the first start must announce the purchase and
    /// show 16, and the second must announce nothing and still show 16, which catches a grant that
    /// is repeated or a sale that was not closed.
    /// </summary>
    void AssertTheNextStartGrantsOnce()
    {
        foreach (var announces in (bool[])[true, false])
        {
            host.Kill();
            var title = host.OpenTitle();
            var announced = false;
            host.PlayTitleUntil(() =>
            {
                // The announcement is gone by the time the title reaches its last state, so it is
                // noted while the title plays.
                announced |= title.state == SceneTitleManager.STATE_PURCHASE_MESSAGE && host.Shows(Bought);
                return title.state == SceneTitleManager.STATE_GOTO_SELECT_QUEST;
            });
            Assert.Equal((announces, start + Pack), (announced, Gold));
            Assert.Null(AtStore.Order);
        }
    }
}
