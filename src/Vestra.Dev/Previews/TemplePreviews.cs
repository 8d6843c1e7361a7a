/*
 * Shows the temple's menu, its picker and the class-change window, up to the animation that
 * follows a change. Each preview begins with TempleSample.Open, directly or through WindowWith or
 * Heal, because that loads the sample player and the scene whose manager is then looked up. From
 * there a preview either stops at the menu, taps one of its buttons, or goes on through
 * TempleSample.OpenWindow. Waits on the manager's state stand before the taps on the menu, since a
 * tap is meant for the screen that state names.
 */
using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;

namespace Vestra.Dev;

static class TemplePreviews
{
    const string Scene = DefineData.SCENE_CLASS_CHANGE;

    [Preview(Scene, Settle = 2)]
    internal static void MainMenu(GameHost host) => TempleSample.Open(host);

    /// <summary>
    /// With the three temple entries open no lock rule is left, so OpenMenus writes a single row
    /// for MONSTER to keep the table loadable.
    /// </summary>
    [Preview(Scene + "#everything-open", Settle = 2)]
    internal static void AllOpen(GameHost host) =>
        TempleSample.Open(
            host,
            MenuType.CLASS_CHANGE_HIGHT_CLASS,
            MenuType.CLASS_CHANGE_EVOLUTION,
            MenuType.MONSTER_CHANGE_ITEM
        );

    [Preview(Scene + "#picker", Settle = 1)]
    internal static void Picker(GameHost host)
    {
        // With no entry named, Open falls back to CLASS_CHANGE_HIGHT_CLASS, the entry whose button
        // is tapped below.
        TempleSample.Open(host);
        var manager = TempleSample.Manager;
        host.WaitUntil(() => manager.state == SceneClassChangeManager.State.MAIN_MENU, "the main menu");
        host.Wait(1);
        host.Tap(manager.buttonList[SceneClassChangeManager.BUTTON_CLASS_CHANGE].buttonSp.Node);
    }

    [Preview(Scene + "#return", Settle = 1.5f)]
    internal static void Return(GameHost host)
    {
        // Naming an entry replaces the default, so class change stays shut here and the item
        // change is the one that opens.
        TempleSample.Open(host, MenuType.MONSTER_CHANGE_ITEM);
        foreach (var beast in ChangeItemPreviews.Beasts)
            ChangeItemPreviews.Join(SampleData.Unit(beast, 12));
        var manager = TempleSample.Manager;
        host.WaitUntil(() => manager.state == SceneClassChangeManager.State.MAIN_MENU, "the main menu");
        host.Wait(1);
        host.Tap(manager.buttonList[SceneClassChangeManager.BUTTON_CHANGE_ITEM].buttonSp.Node);
    }

    [Preview("ClassChangeWindow2", Settle = 0.5f)]
    internal static void Window(GameHost host)
    {
        TempleSample.Open(host);
        TempleSample.OpenWindow(host);
    }

    // A class with one change: the second candidate's panel stands empty and grey.
    [Preview("ClassChangeWindow2#one-change", Settle = 0.5f)]
    internal static void OneChange(GameHost host) =>
        WindowWith(
            host,
            new ClassChangeMasterData.Data
            {
                id = 1,
                classId = ClassMasterData.CLASS_ID_COMMANDER,
                highClassId = ClassMasterData.CLASS_ID_COMMANDER_D,
                itemType = DefineData.ITEM_TYPE_NON,
                price = 3000,
                needLevel = 20,
            }
        );

    // A class that changes no further: both candidates empty, and the level it needs is none, in red.
    [Preview("ClassChangeWindow2#no-change", Settle = 0.5f)]
    internal static void NoChange(GameHost host) =>
        WindowWith(
            host,
            new ClassChangeMasterData.Data
            {
                id = 1,
                classId = ClassMasterData.CLASS_ID_FENCER,
                highClassId = ClassMasterData.CLASS_ID_SAMURAI,
            }
        );

    /// <summary>Opens the class-change window over a table that holds only this change.</summary>
    static void WindowWith(GameHost host, ClassChangeMasterData.Data change)
    {
        TempleSample.Open(host);
        // The table is replaced after Open and before the window opens on the heroine. Changes
        // throws a HostFailure if the new rows do not load.
        TempleSample.Changes(change);
        TempleSample.OpenWindow(host);
    }

    [Preview("ClassChangeWindow2#confirm", Settle = 1)]
    internal static void Confirm(GameHost host)
    {
        TempleSample.Open(host);
        // Open gives the heroine level 15 and the light medal, which is what the first candidate
        // asks for.
        host.Tap(TempleSample.OpenWindow(host).nextJob1Window.GetButtonObj()!);
    }

    [Preview("ClassChangeWindow2#short", Settle = 1)]
    internal static void Short(GameHost host)
    {
        TempleSample.Open(host);
        // The second candidate asks for a medal that Open does not hand out, so this tap meets the
        // shortage.
        host.Tap(TempleSample.OpenWindow(host).nextJob2Window.GetButtonObj()!);
    }

    // The animation of the first candidate, as the window's test handler plays it, without asking the server.
    [Preview(ClassChangeAnimeWindow.Name + "#heal", Settle = 2.5f)]
    internal static void Heal(GameHost host)
    {
        TempleSample.Open(host);
        TempleSample.OpenWindow(host).OnButtonEventDebugAnimetion(SampleData.Root);
    }

    /// <summary>
    /// Light, Reveal and Result run the same steps as Heal and differ in Settle alone: 2.5 for
    /// Heal, then 9, 9.2 and 17 for later moments of one animation. A change to Heal therefore
    /// moves all four.
    /// </summary>
    [Preview(ClassChangeAnimeWindow.Name + "#light", Settle = 9)]
    internal static void Light(GameHost host) => Heal(host);

    [Preview(ClassChangeAnimeWindow.Name + "#reveal", Settle = 9.2f)]
    internal static void Reveal(GameHost host) => Heal(host);

    [Preview(ClassChangeAnimeWindow.Name + "#result", Settle = 17)]
    internal static void Result(GameHost host) => Heal(host);
}
