namespace Vestra.Server;

/// <summary>
/// The built tables as the server reads them, and the server's own rules for what they let play give, for a check that
/// stands outside its requests: a row that lacks a field of its record fails to load here as it fails a request.
/// </summary>
/// <param name="contentFolder">The built content that the server serves.</param>
public sealed class ContentRules(string contentFolder)
{
    readonly ServedContent content = new(contentFolder);

    /// <summary>A table as records of its rows, by id in table order.</summary>
    /// <exception cref="FormatException">A row lacks a field of its record, or holds another kind.</exception>
    public IReadOnlyDictionary<string, T> Table<T>()
        where T : ApiEntry => content.Table<T>();

    /// <summary>A table of several of one kind of record, by its name.</summary>
    public IReadOnlyDictionary<string, T> Table<T>(string name)
        where T : ApiEntry => content.Table<T>(name);

    /// <summary>
    /// What a unit brings in its hands as it joins, by the tables: a beast's own weapon with the next ones of its line.
    /// </summary>
    public IEnumerable<(int Type, int Id)> Hands(int unitId) =>
        Ledger.Hands(content, unitId).Select(hand => ((int)hand.Kind, hand.Id));

    /// <summary>A weapon's full uses, raised by its added skills; below zero for one that never wears out.</summary>
    public int FullUses(MasterWeapon weapon, SavedItem item) => ShopSales.WeaponUses(content, weapon, item);

    /// <summary>The gold bars that a purchase of the item grants; none where it is not on sale.</summary>
    public int GoldOf(int item) => Purchases.OptionalProduct(content, item)?.target_count ?? 0;

    /// <summary>
    /// What one attempt at a stage can give by its bounds to the company that begins it, silver, things and units, as
    /// "type, id, count".
    /// </summary>
    public IEnumerable<(int Type, int Id, int Count)> Finds(MasterStageBounds bounds, IEnumerable<SavedUnit> company) =>
        StageLimits.Given(content, bounds, Joiners.Of(company)).Select(find => ((int)find.Kind, find.Id, find.Count));

    /// <summary>A unit that a gift brings joins the company: a beast always, anyone else when the company lacks them.</summary>
    public bool Joins(int unitId, IEnumerable<SavedUnit> company) =>
        Joiners.Joins(content, unitId, Joiners.Of(company));

    /// <summary>
    /// What the command block of a notice's text adds when it runs against the company, once: the units that join, and
    /// each weapon and item.
    /// </summary>
    public IEnumerable<(int Type, int Id)> NoticeGoods(string body, IEnumerable<SavedUnit> company) =>
        NoticeCommands.Goods(content, body, Joiners.Of(company)).Select(goods => ((int)goods.Kind, goods.Id));

    /// <summary>The server keeps the save set that a request to the path carries, once it takes the request.</summary>
    public static bool KeepsSaveSet(string path) => GameApi.KeepsSaveSet(path);
}
