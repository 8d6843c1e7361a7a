namespace Vestra.Game;

// What lies on the road to the first stage does nothing rather than throw, so that the title can be played.

public partial class MyAdManager
{
    public bool loadEndFlag = true;

    public void SetVisible(bool _active) { }
}

public partial class MyAdMovieManager : Component
{
    public void open(int _adMovieRewardType) => throw new NotImplementedException();

    public bool checkFinish() => throw new NotImplementedException();
}

public partial class SnsInductionWindow : Component
{
    public static SnsInductionWindow CreateObject(bool selfDestroy) =>
        new Node(nameof(SnsInductionWindow)).With<SnsInductionWindow>().Hidden().Spawn().Require<SnsInductionWindow>();

    public void Open() { }
}

public partial class InAppPurchase : Component
{
    public enum Result
    {
        SUCCESS,
        FAILED,
        RESUME,
    }

    public delegate void OnPurchasedDelegate(Result result, string id, string receipt);

    public OnPurchasedDelegate? onPurchased;
    public bool isResume;
    public bool isConsume;
    public int cntResume;

    public static InAppPurchase instance => PerRun.Get(() => new InAppPurchase());

    public IEnumerator Init(OnPurchasedDelegate onPurchased, string[] productIds)
    {
        yield return null;
    }

    public void Consume(string productId) => throw new NotImplementedException();

    public void CompleteResume() => throw new NotImplementedException();
}

public static partial class PurchaseData
{
    public sealed partial class Record
    {
        public int id;
        public string transactionId = "";
        public string receipt = "";
    }

    public static void Init() { }

    public static Record? GetPurchaseRecord() => null;

    public static Record? GetPurchaseRecordFromProductId(string productId) => throw new NotImplementedException();

    public static void RemovePurchaseRecord(string transactionId) => throw new NotImplementedException();

    public static void Save() => throw new NotImplementedException();
}
