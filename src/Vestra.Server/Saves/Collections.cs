namespace Vestra.Server;

/// <summary>Every weapon, unit and material that the player has ever obtained, in order, as the item logs told it.</summary>
sealed class Collections
{
    public List<int> Weapons { get; set; } = [];

    public List<int> Units { get; set; } = [];

    public List<int> Materials { get; set; } = [];

    /// <summary>Takes the request's log of obtained items, if it has one. An id that the tables lack is left out.</summary>
    public static void Take(Call call)
    {
        // A video ad's end has a "get_item" of its own, which is a wish and has no batch number.
        if (call.Request.OptionalMap("get_item") is not { } log || !log.Has("index"))
            return;
        var collections = call.Player.Get<Collections>();
        foreach (var entry in log.Map("list").Rows)
        {
            var id = entry.Int("item_id");
            var list = (Goods)entry.Int("item_type") switch
            {
                Goods.Weapon when Record("mst_weapon") is { } weapon && weapon.Text("_collectionInfo") != "0" =>
                    collections.Weapons,
                Goods.Unit when Record("mst_unit") != null => collections.Units,
                Goods.Material when Record("mst_weapon_strength_material") != null => collections.Materials,
                _ => null,
            };
            if (list?.Contains(id) == false)
                list.Add(id);

            Fields? Record(string table) => call.Content[table].OptionalMap($"{id}");
        }
    }

    /// <summary>A weapon that the workshop made, unless the collection leaves it out.</summary>
    public static void AddWeapon(Call call, int id)
    {
        var weapons = call.Player.Get<Collections>().Weapons;
        var weapon = call.Content["mst_weapon"].OptionalMap($"{id}");
        if (weapon != null && weapon.Text("_collectionInfo") != "0" && !weapons.Contains(id))
            weapons.Add(id);
    }

    [Handler("/get_collection", IgnoresSaveSet = true)]
    internal static void Send(Call call)
    {
        var collections = call.Player.Get<Collections>();
        call.Reply["collection"] = new Fields
        {
            ["weapon"] = collections.Weapons,
            ["unit"] = collections.Units,
            ["material"] = collections.Materials,
        };
    }
}
