using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;

namespace Vestra.Dev;

/// <summary>
/// The temple with the sample player: its class change open, and the heroine at the level with the medal for her
/// first candidate but not the second's. Tests and previews share it.
/// </summary>
public static class TempleSample
{
    public const int LightMedal = 100;
    public const int DarkMedal = 101;
    public const int NeedLevel = 15;

    public static UnitData Heroine => UserVestraData.Get().getUnitData(DefineData.ANNE_UNIT_MST_ID)!;

    /// <summary>Loads the sample data, opens the entries that are given and loads the temple's scene.</summary>
    public static UserVestraData Open(GameHost host, params MenuType[] open)
    {
        var player = SampleData.Load(units: 8);
        OpenMenus(open.Length == 0 ? [MenuType.CLASS_CHANGE_HIGHT_CLASS] : open);
        Heroine.initParam(NeedLevel, true);
        player.addStorageItem(DefineData.ITEM_TYPE_ITEM, LightMedal);
        host.LoadScene(DefineData.SCENE_CLASS_CHANGE);
        return player;
    }

    /// <summary>Opens the given entries, which have no rule then; every other entry stays shut, with its lock text.</summary>
    public static void OpenMenus(IEnumerable<MenuType> open)
    {
        MenuType[] entries =
        [
            MenuType.MONSTER_CHANGE_ITEM,
            MenuType.CLASS_CHANGE_EVOLUTION,
            MenuType.CLASS_CHANGE_HIGHT_CLASS,
        ];
        var section = new Dictionary<string, object?>();
        foreach (var (i, menu) in entries.Index().Where(entry => !open.Contains(entry.Item)))
            section[$"{i + 1}"] = new Dictionary<string, object?>
            {
                ["id"] = $"{i + 1}",
                ["menu_type"] = $"{(int)menu}",
                ["unlock_type"] = "-1",
                ["unlock_section_id"] = "0",
                ["lock_message"] = $"ステージ{3 - i}-2をクリアすると\n使えるようになります。",
                ["unlock_message"] = "使えるようになりました！",
            };
        // A table without rows does not load, so with every entry open the forest, which the temple has no entry for,
        // keeps one.
        if (section.Count == 0)
            section["1"] = new Dictionary<string, object?>
            {
                ["id"] = "1",
                ["menu_type"] = $"{(int)MenuType.MONSTER}",
                ["unlock_type"] = "-1",
                ["unlock_section_id"] = "0",
                ["lock_message"] = "森はまだ深い霧の中です。",
                ["unlock_message"] = "森へ行けるようになりました！",
            };
        MenuUnlockMasterData.Instance.LoadServerData(section);
        if (!MenuUnlockMasterData.Instance.LoadStorageData())
            throw new HostFailure("The menu rules do not load.");
    }

    public static SceneClassChangeManager Manager =>
        Scenes.Find(nameof(SceneClassChangeManager))!.Require<SceneClassChangeManager>();

    /// <summary>From the main menu or the picker to the window on the heroine.</summary>
    public static ClassChangeWindow2 OpenWindow(GameHost host)
    {
        var manager = Manager;
        host.WaitUntil(
            () =>
                manager.state
                    is SceneClassChangeManager.State.MAIN_MENU
                        or SceneClassChangeManager.State.CLASS_CHANGE_SELECT,
            "the main menu or the picker"
        );
        host.Wait(1);
        if (manager.state == SceneClassChangeManager.State.MAIN_MENU)
        {
            host.Tap(manager.buttonList[SceneClassChangeManager.BUTTON_CLASS_CHANGE].buttonSp.Node);
            host.WaitUntil(() => manager.state == SceneClassChangeManager.State.CLASS_CHANGE_SELECT, "the picker");
            host.Wait(1);
        }
        var tile = manager
            .unitSelectManager!.Node.Descendants()
            .Select(node => node.Get<UnitSelectIcon>())
            .First(icon => icon?.unitObject?.unitData == Heroine)!;
        host.Tap(tile.Node.Child("button"));
        var window = manager.classChangeWindow;
        host.WaitUntil(() => window.state == ClassChangeWindow2.State.WAIT, "the class-change window");
        host.Wait(0.5f);
        return window;
    }

    /// <summary>Replaces the class-change table by these changes.</summary>
    public static void Changes(params ClassChangeMasterData.Data[] changes)
    {
        var section = new Dictionary<string, object?>();
        foreach (var change in changes)
            section[$"{change.id}"] = new Dictionary<string, object?>
            {
                ["id"] = $"{change.id}",
                ["_class_id"] = $"{change.classId}",
                ["_info"] = "試しの転職。",
                ["_high_class_id"] = $"{change.highClassId}",
                ["_item_type"] = $"{change.itemType}",
                ["_item_id"] = $"{change.itemId}",
                ["_price"] = $"{change.price}",
                ["_need_level"] = $"{change.needLevel}",
            };
        ClassChangeMasterData.Instance.LoadServerData(section);
        if (!ClassChangeMasterData.Instance.LoadStorageData())
            throw new HostFailure("The class changes do not load.");
    }

    public static ClassChangeJobWindow Candidate(this ClassChangeWindow2 window, int index) =>
        index == 0 ? window.nextJob1Window : window.nextJob2Window;
}
