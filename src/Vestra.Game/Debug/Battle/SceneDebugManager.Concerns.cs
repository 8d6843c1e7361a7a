namespace Vestra.Game;

// The fight test and the battle-unit tests join the scene here: their states, their pages and their lists.
public sealed partial class SceneDebugManager
{
    static partial void AddStates(List<StateActions<SceneDebugManager, int>> rows)
    {
        rows.AddRange(BattleTestStates());
    }

    static partial void AddPages(Dictionary<int, Action<SceneDebugManager, Gui>> pages)
    {
        pages[STATE_BATTLE_SELECT] = (m, g) => m.DrawFightersPage(g);
        pages[STATE_BATTLE_WEAPON_SELECT] = (m, g) => m.DrawWeaponsPage(g);
        pages[STATE_BATTLE_BG_SELECT] = (m, g) => m.DrawBackgroundPage(g);
        pages[STATE_CHECK_EFFECT] = (m, g) => m.DrawEffectPage(g);
    }

    partial void BuildLists() => BuildBattleLists();
}
