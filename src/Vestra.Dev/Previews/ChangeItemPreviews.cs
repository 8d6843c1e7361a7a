namespace Vestra.Dev;

/// <summary>The return of a beast to the forest, in each of its states, over a stand-in of the temple's screen.</summary>
public static class ChangeItemPreviews
{
    const string Window = MonsterChangeItemWindow2.TemplatePath;
    const string Anime = nameof(MonsterChangeItemAnimeWindow);
    const string Earlier = MonsterChangeItemWindow.TemplatePath;

    /// <summary>An orc, a harpy, a young wraith and a unit that a stage made, besides the company's humans.</summary>
    public static readonly int[] Beasts = [500031, 500061, 500072];

    public const int HighOrc = 500032;

    /// <summary>A sample company with the beasts, one of which holds a potion, and a unit that a stage made.</summary>
    public static MonsterChangeItemWindow2 Open(bool withStageUnit = true, int humans = 3)
    {
        SampleData.Load(units: humans, items: 6);
        foreach (var (i, unitId) in Beasts.Index())
            Join(SampleData.Unit(unitId, 1 + i * 11));
        var highOrc = SampleData.Unit(HighOrc, 26);
        highOrc.setEquipItem(1, DefineData.ITEM_TYPE_ITEM, SampleData.Potion, 2);
        Join(highOrc);
        if (withStageUnit)
            Join(StageUnit());
        return Stage();
    }

    /// <summary>Adds a unit to the player's roster under a new record number.</summary>
    public static UnitData Join(UnitData unit)
    {
        var user = UserVestraData.Get();
        unit.dataId = user.getDataId();
        user.addUnitData(unit);
        return unit;
    }

    /// <summary>The window over the player's roster, with the temple's pieces that it leans on: the header, the full status and the farewell's band.</summary>
    public static MonsterChangeItemWindow2 Stage()
    {
        var header = UserStatusWindow2.Layout().Spawn(SampleData.Root).Require<UserStatusWindow2>();
        header.SetTitle("アイテム化");
        var status = UiUnitDetailInfoWindow.Layout().Spawn(SampleData.Root).Require<UiUnitDetailInfoWindow>();
        MonsterChangeItemAnimeWindow.Layout().Spawn();
        var window = Templates.Create<MonsterChangeItemWindow2>(Window, SampleData.Root);
        (window.userStatusWindow2, window.uiUnitDetailInfoWindow) = (header, status);
        window.Init();
        return window;
    }

    /// <summary>A wraith of the second rank that a stage made: it has no record, and its class is its only name.</summary>
    public static UnitData StageUnit()
    {
        var unit = new UnitData
        {
            name = "さまよう亡霊",
            shortName = "亡霊",
            unitId = -1,
            charaId = 2061,
        };
        unit.SetClassData(2061);
        unit.level = 14;
        unit.setParamHpMax(38);
        (unit.paramPower, unit.paramMagic, unit.paramTechnique, unit.paramSpeed) = (6, 14, 9, 11);
        (unit.paramLuck, unit.paramCharm, unit.paramDefense, unit.paramMagicDefense) = (5, 4, 6, 12);
        unit.setEquipItem(0, DefineData.ITEM_TYPE_ITEM, SampleData.Potion, 2);
        return unit;
    }

    /// <summary>Gives the beasts' rows a weapon and a material, which the shipped rows do not give.</summary>
    public static void OtherGifts()
    {
        var rows = ShippedTables.Section("mst_change_item");
        Gift("500031", DefineData.ITEM_TYPE_WEAPON, SampleData.LongestWeapon.id);
        Gift("500061", DefineData.ITEM_TYPE_MATERIAL, SampleData.Fang);
        ChangeItemListMasterData.Instance.LoadServerData(rows);
        ChangeItemListMasterData.Instance.LoadStorageData();

        void Gift(string unit, int kind, int id)
        {
            var row = (Dictionary<string, object?>)rows[unit]!;
            (row["item_type_1"], row["item_id_1"]) = ($"{kind}", $"{id}");
            (row["item_type_2"], row["item_id_2"]) = ($"{kind}", $"{id}");
        }
    }

    /// <summary>Where the picker shows its n-th tile.</summary>
    public static Vector2 Tile(int slot) => new(slot % 3 * 212 - 212, 224 - slot / 3 * 122);

    /// <summary>Opens the list, then the card of the beast in that tile.</summary>
    public static MonsterChangeItemWindow2 Pick(GameHost host, int slot, bool otherGifts = false)
    {
        var window = Open();
        if (otherGifts)
            OtherGifts();
        window.SetStateStart();
        host.Wait(1);
        host.Tap(Tile(slot));
        host.Wait(1.5f);
        return window;
    }

    [Preview(Window)]
    internal static void List(GameHost host)
    {
        Open().SetStateStart();
        host.Wait(0.5f);
    }

    [Preview(Window + "#item")]
    internal static void Item(GameHost host) => Pick(host, 3);

    [Preview(Window + "#weapon")]
    internal static void Weapon(GameHost host) => Pick(host, 0, otherGifts: true);

    [Preview(Window + "#material")]
    internal static void Material(GameHost host) => Pick(host, 1, otherGifts: true);

    [Preview(Window + "#stage-unit")]
    internal static void StageUnitCard(GameHost host) => Pick(host, 4);

    [Preview(Window + "#refused")]
    internal static void Refused(GameHost host)
    {
        var window = Open();
        // A beast that the tables do not let go: its row is gone.
        var rows = ShippedTables.Section("mst_change_item");
        rows.Remove("500031");
        ChangeItemListMasterData.Instance.LoadServerData(rows);
        ChangeItemListMasterData.Instance.LoadStorageData();
        window.SetStateStart();
        host.Wait(1);
        host.Tap(Tile(0));
    }

    [Preview(Window + "#confirm")]
    internal static void Confirm(GameHost host)
    {
        Pick(host, 4);
        host.Tap("ButtonPositiveSp");
    }

    [Preview(Window + "#none")]
    internal static void NoBeast(GameHost _)
    {
        SampleData.Load(units: 3);
        Stage().SetStateStart();
    }

    [Preview(Window + "#result", Settle = 2)]
    internal static void Skipped(GameHost host)
    {
        var window = Pick(host, 4);
        window.OnButtonEventDebugAnimetion(window.Node);
        host.Wait(2);
        host.Tap(0, 0);
    }

    /// <summary>The earlier window over the sample company, which no scene opens.</summary>
    public static MonsterChangeItemWindow OpenEarlier()
    {
        Open();
        var window = Templates.Create<MonsterChangeItemWindow>(Earlier, SampleData.Root);
        window.Init();
        return window;
    }

    [Preview(Earlier)]
    internal static void EarlierList(GameHost host)
    {
        OpenEarlier().SetStateStart();
        host.Wait(0.5f);
    }

    [Preview(Earlier + "#card")]
    internal static void EarlierCard(GameHost host)
    {
        OpenEarlier().SetStateStart();
        host.Wait(1);
        host.Tap(Tile(3));
    }

    /// <summary>The temple's own screen, with the beasts of the sample company, from its menu to the window.</summary>
    static MonsterChangeItemWindow2 InTheTemple(GameHost host)
    {
        TempleSample.Open(host, MenuUnlockMasterData.MenuType.MONSTER_CHANGE_ITEM);
        foreach (var (i, unitId) in Beasts.Index())
            Join(SampleData.Unit(unitId, 1 + i * 11));
        Join(SampleData.Unit(HighOrc, 26));
        var manager = TempleSample.Manager;
        host.WaitUntil(() => manager.state == SceneClassChangeManager.State.MAIN_MENU, "the main menu");
        host.Wait(1);
        host.Tap(manager.buttonList[SceneClassChangeManager.BUTTON_CHANGE_ITEM].buttonSp.Node);
        host.Wait(1.5f);
        return manager.monsterChangeItemWindow;
    }

    [Preview(DefineData.SCENE_CLASS_CHANGE + "#change-item-card", Settle = 1.5f)]
    internal static void TempleCard(GameHost host)
    {
        InTheTemple(host);
        host.Tap(Tile(3));
    }

    [Preview(DefineData.SCENE_CLASS_CHANGE + "#change-item-farewell", Settle = 6)]
    internal static void TempleFarewell(GameHost host)
    {
        var window = InTheTemple(host);
        host.Tap(Tile(3));
        host.Wait(1.5f);
        window.OnButtonEventDebugAnimetion(window.Node);
    }

    // The farewell at its main moments, and its end.
    [Preview(Anime, Settle = 3.5f)]
    internal static void Blessing(GameHost host) => Farewell(host);

    [Preview(Anime + "#blessing", Settle = 6)]
    internal static void Sparkles(GameHost host) => Farewell(host);

    [Preview(Anime + "#glow", Settle = 8.6f)]
    internal static void Glow(GameHost host) => Farewell(host);

    [Preview(Anime + "#burst", Settle = 9.8f)]
    internal static void Burst(GameHost host) => Farewell(host);

    [Preview(Anime + "#gift", Settle = 14.5f)]
    internal static void Gift(GameHost host) => Farewell(host);

    static void Farewell(GameHost host)
    {
        var window = Pick(host, 4);
        window.OnButtonEventDebugAnimetion(window.Node);
    }
}
