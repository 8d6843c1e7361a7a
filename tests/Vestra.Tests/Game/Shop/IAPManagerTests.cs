/*
 * Checks which callback answers a purchase, with a practice store behind the manager. Start
 * registers two products and callbacks that write to the shared list heard, so tests compare plain
 * lines such as "bought pass". The list belongs to the test object and keeps its lines when the
 * host is killed and started again.
 */
using Tovanel.IAP;
using static Tovanel.IAP.IAPManager.RESULTCODE;

namespace Vestra.Tests;

public sealed class IAPManagerTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();
    readonly List<string> heard = [];

    static IAPManager Manager => IAPManager.instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachFailureHasItsCode()
    {
        // Start still returns after this failure, since initialized turns true even then; only the
        // purchase reports it.
        PracticeStore.Instance.StartFailure = StoreFailure.StoreClosed;
        Start();
        AssertFails("gold", FAIL_NO_INITIALIZE, -1);

        PracticeStore.Instance.StartFailure = null;
        Start();
        AssertFails("silver", FAIL_NO_PRODUCT, -1);
        // The index is the store's failure number, the value the expected result code: index 4
        // gives code 21 with reason 4.
        int[] codes = [13, 14, 13, 99, 21, 99, 14, 99];
        foreach (var (reason, code) in codes.Index())
        {
            PracticeStore.Instance.NextFailure = (StoreFailure)reason;
            AssertFails("gold", (IAPManager.RESULTCODE)code, reason);
        }
        PracticeStore.Instance.Catalogue[0].IsAvailable = false;
        AssertFails("gold", FAIL_NO_AVAILABLE_PRODUCT, -1);

        void AssertFails(string product, IAPManager.RESULTCODE code, int reason)
        {
            heard.Clear();
            Manager.Purchase(product);
            host.Step(2);
            Assert.Equal([$"{code} {reason}"], heard);
        }
    }

    [Fact]
    public void BuyingBeforeAnyStartFailsAtOnce()
    {
        InAppPurchase.instance.onPurchased += (result, id, _) => heard.Add($"{result} {id}");
        InAppPurchase.instance.Buy("gold");
        // The host takes no step in between, so Buy has to raise onPurchased before it returns.
        Assert.Equal(["FAILED gold"], heard);
    }

    [Fact]
    public void AnUnconfirmedLastingProductIsRestoredAndThenOwned()
    {
        Start();
        Manager.ClearTransactionLog();
        Manager.Purchase("pass");
        host.Tap("購入する");
        host.Wait(1);

        host.Kill();
        Start();
        Assert.False(Manager.IsEndRestore());
        Manager.ConsumeRestoreProduct("pass");
        Assert.True(Manager.IsEndRestore());

        // Once consumed, the product must not be restored by another start: heard keeps a single
        // restored line, and the pass counts as owned.
        host.Kill();
        Start();
        Assert.Equal(["bought pass", "restored pass"], heard);
        Assert.Equal(["pass"], Manager.GetOwnNonConsumable());
    }

    void Start()
    {
        Manager.Initialize(
            [new("gold", StoreProduct.KIND_CONSUMABLE), new("pass", StoreProduct.KIND_NON_CONSUMABLE)],
            (id, _) => heard.Add($"bought {id}"),
            (_, code, reason) => heard.Add($"{code} {reason}"),
            (id, _) => heard.Add($"restored {id}")
        );
        host.WaitUntil(() => Manager.initialized);
    }
}
