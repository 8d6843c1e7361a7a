/*
 * Opens the tavern scene through TavernSample and reaches its menu, character book and material
 * book by tapping, as a player would. The previews build on one another: CharacterDetail and
 * CharacterUnmet first run Characters, which opens the scene and taps the menu button. Each then
 * waits for the book to be ready before it taps a tile.
 */
namespace Vestra.Dev;

static class TavernPreviews
{
    const string Scene = DefineData.SCENE_BAR;

    [Preview(Scene, Settle = 2)]
    internal static void MainMenu(GameHost host) => TavernSample.Open(host);

    [Preview(Scene + "#characters", Settle = 1.5f)]
    internal static void Characters(GameHost host)
    {
        TavernSample.Open(host);
        var manager = TavernSample.MainMenu(host);
        host.Tap(manager.buttonList[SceneBarManager.BUTTON_CHARA].buttonSp.Node);
    }

    [Preview(Scene + "#character-detail", Settle = 1.5f)]
    internal static void CharacterDetail(GameHost host)
    {
        Characters(host);
        var window = TavernSample.Manager.characterCollectionListWindow;
        // Characters returns right after its tap, while the book may still be opening. The tile is
        // looked up and tapped only after the WAIT state and one more second.
        host.WaitUntil(() => window.state == CharacterCollectionListWindow.State.WAIT, "the character book");
        host.Wait(1);
        host.Tap(TavernSample.Tile(window, unit => !unit.hideFlag).Node.Child("button"));
    }

    [Preview(Scene + "#character-unmet", Settle = 1.5f)]
    internal static void CharacterUnmet(GameHost host)
    {
        Characters(host);
        var window = TavernSample.Manager.characterCollectionListWindow;
        host.WaitUntil(() => window.state == CharacterCollectionListWindow.State.WAIT, "the character book");
        host.Wait(1);
        // Differs from CharacterDetail only in the condition, which picks a tile whose unit has
        // hideFlag set.
        host.Tap(TavernSample.Tile(window, unit => unit.hideFlag).Node.Child("button"));
    }

    [Preview(Scene + "#materials", Settle = 2)]
    internal static void Materials(GameHost host)
    {
        TavernSample.Open(host);
        var manager = TavernSample.MainMenu(host);
        // The sample player has no account on the server, so the book shows the device's collection as it stands.
        manager.itemCollectionListWindow.getCollectionFlag = true;
        // Three materials are added before the tap that opens the book, so that it has collected
        // entries to show whatever the device held before.
        foreach (var id in WeaponStrengthMaterialMasterData.GetList().Select(record => record.id).Take(3))
            MaterialCollectionData.Instance.addCollection(id);
        host.Tap(manager.buttonList[SceneBarManager.BUTTON_ITEM].buttonSp.Node);
    }
}
