namespace Vestra.Content;

/// <summary>Something owned, paid or won: "weapon:3", "item:50x2", "silver:300". The default is an empty slot.</summary>
public readonly record struct TableGoods(int Kind, int Id, int Count)
{
    /// <summary>The kinds that name a row, and that a unit can hold. For the others the number is an amount.</summary>
    static readonly Dictionary<string, string> Sheets = new()
    {
        ["weapon"] = "weapons",
        ["item"] = "items",
        ["material"] = "materials",
        ["unit"] = "units",
    };

    /// <summary>A list of goods of any kind and amount.</summary>
    public static TableGoods[] List(TableRow row, string column, int slots) =>
        List(row, column, slots, TableWords.GoodsKinds);

    /// <summary>A list of goods of the given kinds, as a delivery's reward, which may also be a unit.</summary>
    public static TableGoods[] List(TableRow row, string column, int slots, TableWords kinds) =>
        row.Slots(column, slots, word => Read(row, column, word, kinds));

    /// <summary>A list of weapons, items and materials, in any amount.</summary>
    public static TableGoods[] Things(TableRow row, string column, int slots) =>
        row.Slots(column, slots, word => Thing(row, column, word));

    /// <summary>One weapon, item or material, by default the whole cell.</summary>
    public static TableGoods One(TableRow row, string column, string? word = null)
    {
        var goods = Thing(row, column, word ?? row.Text(column));
        if (goods.Count > 1)
            row.Error($"\"{column}\" gives an amount", "remove it: this column holds single pieces");
        return goods;
    }

    /// <summary>"silver:300" or "gold:5", as the shops' currency code and the amount.</summary>
    public static (int Currency, int Amount) Price(TableRow row)
    {
        var (currency, amount) = TableRow.Split(row.Text("price"));
        return (row.Word("price", TableWords.Currencies, currency), Amount(row, "price", amount));
    }

    static TableGoods Thing(TableRow row, string column, string word)
    {
        if (Sheets.ContainsKey(TableRow.Split(word).Name))
            return Read(row, column, word);
        if (word != "")
            row.Error($"\"{column}\" holds \"{word}\"", "name a weapon, an item or a material, as in item:1");
        return default;
    }

    static TableGoods Read(TableRow row, string column, string word, TableWords? kinds = null)
    {
        var (name, value) = TableRow.Split(word);
        var kind = row.Word(column, kinds ?? TableWords.GoodsKinds, name);
        if (!Sheets.TryGetValue(name, out var sheet))
            return new(kind, 0, Amount(row, column, value));
        var parts = value.Split('x', 2);
        return new(kind, row.Ref(column, sheet, parts[0]), parts.Length > 1 ? Amount(row, column, parts[1]) : 1);
    }

    static int Amount(TableRow row, string column, string word)
    {
        var amount = row.Number(column, word);
        if (amount < 1 && row[column] != "")
            row.Error($"\"{column}\" gives an amount of {amount}", "use 1 or more");
        return amount;
    }
}
