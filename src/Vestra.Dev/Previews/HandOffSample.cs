namespace Vestra.Dev;

/// <summary>
/// The keeper's hand-off list on the blank screen, with the lists' text root and dimming that the forest gives it, over
/// a storage of things worth points and things the keeper refuses. Tests and previews share it.
/// </summary>
public static class HandOffSample
{
    public const int Salve = 1;
    public const int Medal = 7;
    public const int StarSilver = 54;
    public const int IronSword = 1;
    public const int KeepersSword = 2;
    public const int StrengthFang = 1;

    /// <summary>
    /// A salve (1 point), an iron sword (2), a fang (3), star silver of rarity 4 (8), the bound keeper's sword and a
    /// medal (refused both), then salves to fill the rest.
    /// </summary>
    public static readonly (int Type, int Id)[] Stock =
    [
        (DefineData.ITEM_TYPE_ITEM, Salve),
        (DefineData.ITEM_TYPE_WEAPON, IronSword),
        (DefineData.ITEM_TYPE_MATERIAL, StrengthFang),
        (DefineData.ITEM_TYPE_ITEM, StarSilver),
        (DefineData.ITEM_TYPE_WEAPON, KeepersSword),
        (DefineData.ITEM_TYPE_ITEM, Medal),
    ];

    /// <summary>The shipped tables and a storage of that many entries from <see cref="Stock"/>, salves after it.</summary>
    public static void Load(int entries = 12)
    {
        SampleData.Load(units: 3, items: 0);
        FillStorage(entries);
    }

    public static void FillStorage(int entries)
    {
        var storage = SampleData.Storage;
        storage.Clear();
        for (var i = 0; i < entries; i++)
        {
            var (type, id) = i < Stock.Length ? Stock[i] : (DefineData.ITEM_TYPE_ITEM, Salve);
            storage.Add(ItemData.CreateUnused(type, id));
        }
    }

    /// <summary>Sets the keeper's level and points; -1 leaves them unset.</summary>
    public static void Keeper(int level, int points)
    {
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.POOT_LV, level);
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.MONSTER_POINT, points);
    }

    /// <summary>The list and what the scene gives it: the header, the rows' text root and the dimming.</summary>
    public static HandOffItemListWindow Stage()
    {
        var root = SampleData.Root;
        var header = UserStatusWindow2.Layout().Spawn(root).Require<UserStatusWindow2>();
        header.SetTitle("森");
        header.UpdateText();
        var window = HandOffItemListWindow.Layout().Spawn(root).Require<HandOffItemListWindow>();
        WorkshopPagedList.TextLabelRootLayout().Spawn(root);
        WorkshopListFade.Layout().Spawn(root);
        return window;
    }

    /// <summary>Opens the list on the storage, or on the unit's hands, and waits until it takes choices.</summary>
    public static HandOffItemListWindow Open(GameHost host, UnitData? unit = null, HandOffItemListWindow? window = null)
    {
        window ??= Stage();
        window.Init();
        window.SetOpen(unit);
        host.WaitUntil(() => window.state != HandOffItemListWindow.State.OPEN, "the hand-off list");
        host.Wait(0.5f);
        return window;
    }
}
