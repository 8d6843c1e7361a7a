namespace Vestra.Game;

// The fight test, the battle-unit tests and the weapon check join the scene here: their states, their pages, their
// lists and their buttons.
public sealed partial class SceneDebugManager
{
    static partial void AddStates(List<StateActions<SceneDebugManager, int>> rows)
    {
        rows.AddRange(BattleTestStates());
        rows.AddRange(WeaponCheckStates());
    }

    static partial void AddPages(Dictionary<int, Action<SceneDebugManager, Gui>> pages)
    {
        pages[STATE_BATTLE_SELECT] = (m, g) => m.DrawFightersPage(g);
        pages[STATE_BATTLE_WEAPON_SELECT] = (m, g) => m.DrawWeaponsPage(g);
        pages[STATE_BATTLE_BG_SELECT] = (m, g) => m.DrawBackgroundPage(g);
        pages[STATE_CHECK_EFFECT] = (m, g) => m.DrawEffectPage(g);
        AddUnitTestPages(pages);
    }

    partial void BuildLists() => BuildBattleLists();

    // The two free places of the menu's grid, and the two beside the purchase amount's reset button.
    static readonly (string Label, float X, float Y)[] ExtraButtons =
    [
        ("バトルユニット\nテスト1", 0, 320),
        ("バトルユニット\nテスト2", -200, -80),
        ("エフェクト確認", 0, -320),
        ("サーバーセーブ", 200, -320),
    ];

    /// <summary>The tests' and the effect page's buttons, and the server save, which the menu does not lay out itself.</summary>
    partial void AddMenuControls()
    {
        Action<Node>[] handlers = [onTestGorvButton, onTestGorvButton2, onCheckEffectButton, onServerSaveButton];
        var buttons = ExtraButtons
            .Zip(handlers)
            .Select(each =>
            {
                var ((label, x, y), handler) = each;
                var button = KariButtonObject.CreateObject(root, label, x, y);
                MyEventListener.Get(button.Node).onUp = node => handler(node);
                return button;
            })
            .ToArray();
        (testGorvButton, testGorv2Button, checkEffectButton, serverSaveButton) = (
            buttons[0],
            buttons[1],
            buttons[2],
            buttons[3]
        );
    }
}
