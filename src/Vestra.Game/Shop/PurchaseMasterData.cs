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

    /// <summary>The built-in text's columns, which are the record's fields in their order.</summary>
    static readonly string[] Columns = [.. ApiEntry.KeysOf<MasterPurchase>()];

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

    /// <summary>Rewrites the cache file. The records change only at the next <see cref="StoredTable{TSelf}.LoadStorageData"/>.</summary>
    public void LoadServerData(IReadOnlyDictionary<string, MasterPurchase> products) => Store(products);

    /// <summary>A row of the built-in text or of the cache file, read as the record that the server sends.</summary>
    protected override Data Read(MasterRecord record) => Read(ApiEntry.Read<MasterPurchase>(record.Fields));

    static Data Read(MasterPurchase product) =>
        new()
        {
            id = product.id,
            shopId = product.shop_id,
            shopType = product.shop_type,
            itemId = product.item_id,
            targetType = product.target_type,
            targetId = product.target_id,
            targetCount = product.target_count,
            targetName = product.target_name,
            productId = product.product_id,
            priceReal = product.price_real,
            idx = product.idx,
            open = product.open,
        };
}
