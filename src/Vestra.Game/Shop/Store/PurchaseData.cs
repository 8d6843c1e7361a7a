namespace Vestra.Game;

/// <summary>
/// The purchases that the server has opened but not yet granted, kept so that the next start can report them again.
/// Changes stay in memory until <see cref="Save"/>.
/// </summary>
public static class PurchaseData
{
    public const string SAVE_LABEL = "PURCHASE_RECORD_DATA";
    public const string SAVE_VERSION = "1";

    const string StoreKey = SAVE_LABEL + "_" + SAVE_VERSION;

    /// <summary>By transaction id, oldest first.</summary>
    static OrderedDictionary<string, Record> recordList => PerRun.Get<OrderedDictionary<string, Record>>();

    public static void Init() => Load();

    public static void Load()
    {
        recordList.Clear();
        if (JsonRecord.Find(StoreKey) is not { } json)
        {
            Trace("Load None Data");
            return;
        }
        var count = json.GetCount("num");
        Trace($"num:{count}");
        for (var i = 0; i < count; i++)
        {
            var record = new Record(
                json.GetInt($"id_{i}"),
                json.GetString($"transitionId_{i}"),
                json.GetString($"receipt_{i}"),
                json.GetString($"productId_{i}")
            );
            AddPurchaseRecord(record);
            Trace($"Load id:{record.id} transactionId:{record.transactionId}");
        }
    }

    public static void Save()
    {
        var json = new JsonRecord { { "num", recordList.Count } };
        foreach (var (i, record) in recordList.Values.Index())
        {
            json.Add($"id_{i}", record.id);
            json.Add($"transitionId_{i}", record.transactionId);
            json.Add($"receipt_{i}", record.receipt);
            json.Add($"productId_{i}", record.productId);
        }
        json.Store(StoreKey);
        Prefs.Save();
    }

    /// <summary>Ignores a record without a product or a transaction, and replaces one of the same transaction.</summary>
    public static void AddPurchaseRecord(Record record)
    {
        if (record.id >= 0 && record.transactionId != "")
            recordList[record.transactionId] = record;
    }

    public static void RemovePurchaseRecord(string transitionId) => recordList.Remove(transitionId);

    /// <summary>The first record that has been paid for.</summary>
    public static Record? GetPurchaseRecord() => recordList.Values.FirstOrDefault(record => record.receipt != "");

    /// <summary>The product's first record that still waits for a receipt.</summary>
    public static Record? GetPurchaseRecordFromProductId(string productId) =>
        recordList.Values.FirstOrDefault(record => record.productId == productId && record.receipt == "");

    public static Record? GetPurchaseRecordFromTransitionId(string transitionId) =>
        recordList.GetValueOrDefault(transitionId);

    /// <summary>Saves a receipt in the product's first record that waits for one, unless a record holds it already.</summary>
    public static void KeepReceipt(string productId, string? receipt)
    {
        if (string.IsNullOrEmpty(receipt) || recordList.Values.Any(record => record.receipt == receipt))
            return;
        GetPurchaseRecordFromProductId(productId)?.receipt = receipt;
        Save();
    }

    static void Trace(string text)
    {
        if (Device.IsDebugBuild)
            Log.Info("PurchaseData " + text);
    }

    public sealed class Record(int id = 0, string transactionId = "", string receipt = "", string productId = "")
    {
        /// <summary>The product's id in <see cref="PurchaseMasterData"/>.</summary>
        public int id = id;

        /// <summary>The game server's name for the purchase.</summary>
        public string transactionId = transactionId;

        /// <summary>Empty until the store has been paid.</summary>
        public string receipt = receipt;

        /// <summary>The product's id at the store.</summary>
        public string productId = productId;
    }
}
