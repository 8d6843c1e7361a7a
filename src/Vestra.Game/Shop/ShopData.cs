namespace Vestra.Game;

/// <summary>The item shop's stock: built in, and replaced for the rest of the run by any reply that carries one.</summary>
public sealed class ShopData : MasterTable<ShopData>
{
    /// <summary>The price type of silver, in shops and recipes. Every other type is the premium currency.</summary>
    public const int PriceTypeSilver = 1;

    /// <summary>One thing on sale, here or in the workshop's weapon shop.</summary>
    public sealed class Data
    {
        public int id;
        public int unlockId;
        public int itemType;
        public int itemId;
        public int priceType;
        public int price;

        /// <summary>The unit level from which the weapon shop offers the row.</summary>
        public int app_level;

        /// <summary>0 for anything but a weapon.</summary>
        public int getWeaponLv() => itemType == DefineData.ITEM_TYPE_WEAPON ? WeaponMasterData.Get(itemId).equipLv : 0;

        internal static Data Read(WeaponShopStock stock) =>
            new()
            {
                id = stock.id,
                itemType = stock.item_type,
                itemId = stock.item_id,
                priceType = stock.price_type,
                price = stock.price,
                app_level = stock.app_level,
            };

        internal static Data Read(ShopStock stock) =>
            new()
            {
                id = stock.id,
                unlockId = stock.unlock_id,
                itemType = stock.item_type,
                itemId = stock.item_id,
                priceType = stock.price_type,
                price = stock.price,
            };
    }

    readonly Dictionary<int, Data> dic = [];

    public static ShopData Get() => Instance;

    public override void Load() => Replace(BuiltInRows("itemShop").Select(CreateData));

    public Data CreateData(string[] values) =>
        new()
        {
            id = int.Parse(values[0]),
            unlockId = int.Parse(values[1]),
            itemType = int.Parse(values[2]),
            itemId = int.Parse(values[3]),
            priceType = int.Parse(values[4]),
            price = int.Parse(values[5]),
        };

    public void LoadServerData(IEnumerable<ShopStock> stock) => Replace(stock.Select(Data.Read));

    public List<Data> GetItemShopList() => [.. dic.Values];

    void Replace(IEnumerable<Data> rows)
    {
        dic.Clear();
        foreach (var row in rows)
            dic.Add(row.id, row);
    }
}
