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

public partial class BattleUnitPrefabDataManager : Component
{
    public static BattleUnitPrefabDataManager? instance
    {
        get => PerRun.Get<Shared>().instance;
        set => PerRun.Get<Shared>().instance = value;
    }

    sealed class Shared
    {
        public BattleUnitPrefabDataManager? instance;
    }
}

public partial class InheritSelectWindow : Component
{
    public int selectResult = 3;

    public static Node Layout() => new Node(nameof(InheritSelectWindow)).With<InheritSelectWindow>();

    public void Open() { }

    public bool isFinish() => true;
}

public partial class InheritInputWindow : Component
{
    public int selectResult = 2;

    public static Node Layout() => new Node(nameof(InheritInputWindow)).With<InheritInputWindow>();

    public void Open() { }

    public bool isFinish() => true;

    public void Init() { }
}

public partial class InheritOldAppInputWindow : Component
{
    public int selectResult = 2;

    public static Node Layout() => new Node(nameof(InheritOldAppInputWindow)).With<InheritOldAppInputWindow>();

    public void Open() { }

    public bool isFinish() => true;

    public void Init() { }

    public void InheritChangeData() => throw new NotImplementedException();
}

public partial class InheritWindow : Component
{
    public static InheritWindow CreateObject(bool selfDestroy) =>
        new Node(nameof(InheritWindow)).With<InheritWindow>().Spawn().Require<InheritWindow>();

    public void Open() { }

    public bool checkFinish() => true;
}

public partial class WebViewWindow : Component
{
    public Action? onFinish;

    public static WebViewWindow CreateObject(string url, int webviewHeight, int webviewWidth, bool selfDestroy) =>
        new Node(nameof(WebViewWindow)).With<WebViewWindow>().Spawn().Require<WebViewWindow>();

    public void Open() => onFinish?.Invoke();
}

public partial class OptionSettingWindow : Component
{
    public static OptionSettingWindow CreateObject(Component? userStatusWindow2, bool selfDestroy) =>
        new Node(nameof(OptionSettingWindow))
            .With<OptionSettingWindow>()
            .Hidden()
            .Spawn()
            .Require<OptionSettingWindow>();

    public void Open() { }

    public void SetTitleButton() { }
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
