using System.Globalization;

namespace Vestra.Server;

/// <summary>
/// Every weapon, unit and material that the player has ever obtained, in order: what the item logs told, what the
/// workshop made, and whatever a stored save set held before it was replaced, so that a weapon sold or a beast handed
/// back stays collected. What the device claims to have collected is never read.
/// </summary>
sealed class Collections
{
    public List<int> Weapons { get; set; } = [];

    public List<int> Units { get; set; } = [];

    public List<int> Materials { get; set; } = [];

    /// <summary>
    /// Takes the request's log of obtained items, if it has one, and what the stored save set holds before the request
    /// may replace it. An id that the tables lack is left out.
    /// </summary>
    public static void Take(Call call)
    {
        var collections = call.Player.Get<Collections>();
        collections.AddHeld(call, call.Player.Get<SaveSet>());
        if (call.SentLogs?.get_item is not { } log)
            return;
        foreach (var entry in log.list.Values)
            collections.Add(call, (Goods)entry.item_type, entry.item_id);
    }

    /// <summary>A weapon that the workshop made, unless the collection leaves it out.</summary>
    public static void AddWeapon(Call call, int id) => call.Player.Get<Collections>().Add(call, Goods.Weapon, id);

    /// <summary>
    /// One of the three lists, asked for by its kind of goods: weapons, units or materials; all three when the request
    /// names no kind, as the title's does.
    /// </summary>
    [Handler("/get_collection", IgnoresSaveSet = true)]
    internal static void Send(Call call)
    {
        var collections = call.Player.Get<Collections>();
        var kind = (Goods)(call.Read<GetCollection>().type ?? (int)Goods.None);
        if (kind is not (Goods.None or Goods.Weapon or Goods.Unit or Goods.Material))
            throw new FormatException($"There is no collection of goods of kind {kind:D}.");
        List<int>? Asked(Goods list, List<int> ids) => kind == Goods.None || kind == list ? ids : null;
        call.Reply.Put(
            new CollectionSection(
                Asked(Goods.Weapon, collections.Weapons),
                Asked(Goods.Unit, collections.Units),
                Asked(Goods.Material, collections.Materials)
            )
        );
    }

    void AddHeld(Call call, SaveSet save)
    {
        foreach (var unit in save.Units)
            Add(call, Goods.Unit, unit._unitId);
        foreach (var item in save.Equipment.Concat(save.Storage))
            Add(call, (Goods)item._type, item._id);
    }

    void Add(Call call, Goods kind, int id)
    {
        var list = kind switch
        {
            Goods.Weapon
                when call.Content.OptionalRow<MasterWeapon>(id) is { } weapon && weapon._collectionInfo != "0" =>
                Weapons,
            Goods.Unit when call.Content.OptionalRow<MasterUnit>(id) != null => Units,
            Goods.Material when call.Content.OptionalRow<MasterMaterial>(id) != null => Materials,
            _ => null,
        };
        if (list?.Contains(id) == false)
            list.Add(id);
    }
}
