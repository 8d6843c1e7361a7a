namespace Vestra.Dev;

/// <summary>The tavern with the sample player. Tests and previews share it.</summary>
public static class TavernSample
{
    /// <summary>Loads the sample data and the tavern's scene.</summary>
    public static UserVestraData Open(GameHost host)
    {
        var player = SampleData.Load(units: 8);
        host.LoadScene(DefineData.SCENE_BAR);
        return player;
    }

    public static SceneBarManager Manager => Scenes.Find(nameof(SceneBarManager))!.Require<SceneBarManager>();

    /// <summary>Waits for the hostess's menu to stand.</summary>
    public static SceneBarManager MainMenu(GameHost host)
    {
        var manager = Manager;
        host.WaitUntil(() => manager.state == SceneBarManager.State.MAIN_MENU, "the tavern's main menu");
        host.Wait(1);
        return manager;
    }

    /// <summary>The picker's first tile on a unit that matches.</summary>
    public static UnitSelectIcon Tile(CharacterCollectionListWindow window, Func<UnitData, bool> match) =>
        window
            .unitSelectManager!.Node.Descendants()
            .Select(node => node.Get<UnitSelectIcon>())
            .First(icon => icon?.unitData is { } unit && match(unit))!;
}
