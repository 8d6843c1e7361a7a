namespace Vestra.Game;

/// <summary>The premium-currency products that the store sells, in the order in which the server lists them.</summary>
public sealed class PurchaseMasterData()
    : KeyedTable<PurchaseMasterData, PurchaseMasterData.Data>(MasterDataFileName.MASTER_PURCHASE)
{
    /// <summary>The built-in text that a developer's run with local master data reads.</summary>
    public const string DATA_FILE_NAME = "PurchaseData";
    public const string MST_DATA_NAME = "MstDataPurchaseData";

    public sealed class Data
    {
        public int id;
        public int shopId;
        public int shopType;

        /// <summary>The id under which the game server knows the product.</summary>
        public int itemId;
        public int targetType;
        public int targetId;

        /// <summary>How much premium currency the product grants.</summary>
        public int targetCount;
        public string targetName = "";

        /// <summary>The id under which the store knows the product.</summary>
        public string productId = "";

        /// <summary>The price in yen.</summary>
        public int priceReal;
        public int idx;
        public int open;
    }

    static readonly string[] Columns =
    [
        "id",
        "shop_id",
        "shop_type",
        "item_id",
        "target_type",
        "target_id",
        "target_count",
        "target_name",
        "product_id",
        "price_real",
        "idx",
        "open",
    ];

    public static PurchaseMasterData Get() => Instance;

    public override void Load()
    {
        Clear();
        if (GlobalData.Get().developMstDataLoadState == GlobalData.DevelopMstDataLoadState.SERVER)
            return;
        foreach (var product in BuiltInRows(DATA_FILE_NAME).Select(CreateData))
            dic.Add(product.id, product);
    }

    public Data CreateData(string[] values) => Read(MasterRecord.FromRow(Columns, values));

    /// <summary>The table's own map, not a copy.</summary>
    public Dictionary<int, Data> GetDictionary() => dic;

    public List<Data> GetList() => [.. dic.Values];

    public string[] GetProductIdArray() => [.. dic.Values.Select(product => product.productId)];

    public Data? GetData(int id) => dic.GetValueOrDefault(id);

    public Data? GetDataFromProductId(string productId) =>
        dic.Values.FirstOrDefault(product => product.productId == productId);

    protected override Data Read(MasterRecord record) =>
        new()
        {
            id = record.Int("id"),
            shopId = record.Int("shop_id"),
            shopType = record.Int("shop_type"),
            itemId = record.Int("item_id"),
            targetType = record.Int("target_type"),
            targetId = record.Int("target_id"),
            targetCount = record.Int("target_count"),
            targetName = record.Text("target_name"),
            productId = record.Text("product_id"),
            priceReal = record.Int("price_real"),
            idx = record.Int("idx"),
            open = record.Int("open"),
        };
}
