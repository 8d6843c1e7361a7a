/*
 * Sets up the temple with a beast that can evolve and drives the menu to its evolution window.
 * Open builds the state: it loads the sample data, adds the menu rules, the beast and the fruit on
 * top, and loads the scene last. OpenWindow needs that scene standing, and it needs the unit that
 * Open returned, because it finds the picker's tile by that record.
 */
using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;

namespace Vestra.Dev;

/// <summary>The temple with its evolution open and Rusty at the level and with the fruit for his first form.</summary>
public static class TempleEvolutionSample
{
    public const int Rusty = 4;
    public const int Evolved = 75;
    const int Fruit = 102;

    public static UnitData Open(GameHost host)
    {
        var player = SampleData.Load(units: 8);
        // Leaves MONSTER_CHANGE_ITEM shut: it has index 0 in the entries, so it becomes row 1 with
        // a lock text that names stage 3-2.
        TempleSample.OpenMenus([MenuType.CLASS_CHANGE_EVOLUTION, MenuType.CLASS_CHANGE_HIGHT_CLASS]);
        var beast = SampleData.Unit(Rusty, 17);
        beast.dataId = player.getDataId();
        player.addUnitData(beast);
        player.addStorageItem(DefineData.ITEM_TYPE_ITEM, Fruit);
        host.LoadScene(DefineData.SCENE_CLASS_CHANGE);
        return beast;
    }

    /// <summary>From the main menu through the picker to the window on the beast.</summary>
    public static EvolutionWindow2 OpenWindow(GameHost host, UnitData beast)
    {
        var manager = TempleSample.Manager;
        host.WaitUntil(() => manager.state == SceneClassChangeManager.State.MAIN_MENU, "the main menu");
        host.Wait(1);
        host.Tap(manager.buttonList[SceneClassChangeManager.BUTTON_EVOLUTION].buttonSp.Node);
        host.WaitUntil(() => manager.state == SceneClassChangeManager.State.EVOLUTION_SELECT, "the picker");
        host.Wait(1);
        var tile = manager
            .unitSelectManager!.Node.Descendants()
            .Select(node => node.Get<UnitSelectIcon>())
            .First(icon => icon?.unitObject?.unitData == beast)!;
        host.Tap(tile.Node.Child("button"));
        var window = manager.evolutionWindow;
        host.WaitUntil(() => window.state == EvolutionWindow2.State.WAIT, "the evolution window");
        host.Wait(0.5f);
        return window;
    }
}
