namespace Vestra.Dev;

/// <summary>The tavern's weapon and beast books.</summary>
static class BookPreviews
{
    const string Scene = DefineData.SCENE_BAR;

    [Preview(Scene + "#beasts", Settle = 1.5f)]
    internal static void Beasts(GameHost host) => OpenBeasts(host);

    [Preview(Scene + "#beast-detail", Settle = 1.5f)]
    internal static void BeastDetail(GameHost host)
    {
        var window = OpenBeasts(host);
        host.Tap(Tile(window.unitSelectManager!, unit => !unit.hideFlag).Node.Child("button"));
    }

    [Preview(Scene + "#beast-habitat", Settle = 1.5f)]
    internal static void BeastHabitat(GameHost host)
    {
        var window = OpenBeasts(host);
        host.Tap(Tile(window.unitSelectManager!, unit => unit.hideFlag).Node.Child("button"));
    }

    [Preview(Scene + "#weapons", Settle = 1.5f)]
    internal static void Weapons(GameHost host) => OpenWeapons(host);

    [Preview(Scene + "#weapon-detail", Settle = 1.5f)]
    internal static void WeaponDetail(GameHost host)
    {
        var window = OpenWeapons(host);
        host.Tap(window.containers.First(row => row.CheckNoneShopData() && !row.hideFlag).Node);
    }

    [Preview(Scene + "#weapon-unknown", Settle = 1.5f)]
    internal static void WeaponUnknown(GameHost host)
    {
        var window = OpenWeapons(host);
        host.Tap(window.containers.First(row => row.hideFlag).Node);
    }

    /// <summary>Weapons obtained: swords of the first page, one of them new, and a rifle.</summary>
    static readonly int[] FoundWeapons = [1, 3, 5, 301];

    /// <summary>The weapon book of the sample player once it lists, started as after its request.</summary>
    public static WeaponCollectionListWindow OpenWeapons(GameHost host)
    {
        TavernSample.Open(host);
        var collection = WeaponCollectionData.Instance;
        foreach (var id in FoundWeapons)
            collection.addCollection(id);
        collection.clearNewWeapon();
        collection.addNewWeapon(3);
        collection.addNewWeapon(301);
        var manager = TavernSample.MainMenu(host);
        manager.weaponCollectionListWindow.getCollectionFlag = true;
        host.Tap(manager.buttonList[SceneBarManager.BUTTON_WEAPON].buttonSp.Node);
        var window = manager.weaponCollectionListWindow;
        host.WaitUntil(() => window.state == WeaponCollectionListWindow.State.WAIT, "the weapon book");
        host.Wait(1);
        return window;
    }

    /// <summary>Beasts found: two of the first type, one of them new, and one further on.</summary>
    static readonly int[] FoundBeasts = [500031, 500032, 500061, 500101];

    /// <summary>
    /// The beast book of the sample player once it lists, with a few beasts found. The sample has no account on a
    /// server, so the book starts as after its request.
    /// </summary>
    public static MonsterCollectionListWindow OpenBeasts(GameHost host)
    {
        TavernSample.Open(host);
        var collection = UnitCollectionData.Instance;
        foreach (var id in FoundBeasts)
            collection.addCollection(id);
        var manager = TavernSample.MainMenu(host);
        manager.monsterCollectionListWindow.getCollectionFlag = true;
        host.Tap(manager.buttonList[SceneBarManager.BUTTON_MONSTER].buttonSp.Node);
        var window = manager.monsterCollectionListWindow;
        host.WaitUntil(() => window.state == MonsterCollectionListWindow.State.WAIT, "the beast book");
        host.Wait(1);
        return window;
    }

    /// <summary>The picker's first tile on a unit that matches.</summary>
    public static UnitSelectIcon Tile(UnitSelectManager picker, Func<UnitData, bool> match) =>
        picker
            .Node.Descendants()
            .Select(node => node.Get<UnitSelectIcon>())
            .First(icon => icon?.unitData is { } unit && match(unit))!;
}
