namespace Vestra.Game;

// The fight test's pages of the debug GUI: the fighters with their outcomes, their weapons, the background, and the
// effect check.
public sealed partial class SceneDebugManager
{
    const string BattleBack = Captions.Back;
    const float FightersTopSpace = 0.06f;

    void DrawFightersPage(Gui gui)
    {
        var system = UserSystemData.Get();
        var fast = system.gameSpeed == 1;
        // Clear of the version in the top right corner.
        gui.BeginHorizontal();
        if (gui.Button(fast ? "ゲームスピード 高速" : "ゲームスピード ノーマル", gui.Width * 0.6f))
            (system.gameSpeed, Global.gameSpeed) = fast ? (0, 1) : (1, DefineData.GAME_SPEED_HIGH);
        gui.EndHorizontal();
        // Less room above the columns than on the other pages, so that the whole page stands on a 960-high screen.
        gui.Space(gui.Height * FightersTopSpace);
        gui.BeginHorizontal();
        var classNames = classList.ConvertAll(each => each.name);
        gui.BeginVertical(gui.Width / 2);
        selClassId_1 = BattleList(gui, ref classScroll_1, 0.4f, selClassId_1, classNames);
        RefreshColumn(
            selClassId_1,
            ref memClassId_1,
            selectEnemyList,
            ref selCharaId_1,
            weaponEnemyList,
            ref battleWeaponSelect_2
        );
        gui.Space(10);
        selCharaId_1 = BattleList(
            gui,
            ref charaScroll_1,
            0.12f,
            selCharaId_1,
            selectEnemyList.ConvertAll(each => each.name)
        );
        gui.Space(10);
        selAttackType_1 = BattleList(gui, ref outcomeScroll_1, 0.22f, selAttackType_1, attackType_1);
        gui.EndVertical();
        gui.BeginVertical(gui.Width / 2);
        selClassId_2 = BattleList(gui, ref classScroll_2, 0.4f, selClassId_2, classNames);
        RefreshColumn(
            selClassId_2,
            ref memClassId_2,
            selectCharaList,
            ref selCharaId_2,
            weaponCharaList,
            ref battleWeaponSelect_1
        );
        gui.Space(10);
        selCharaId_2 = BattleList(
            gui,
            ref charaScroll_2,
            0.12f,
            selCharaId_2,
            selectCharaList.ConvertAll(each => each.name)
        );
        gui.Space(10);
        selAttackType_2 = BattleList(gui, ref outcomeScroll_2, 0.22f, selAttackType_2, attackType_2);
        gui.EndVertical();
        gui.EndHorizontal();
        gui.Space(10);
        gui.BeginHorizontal();
        if (gui.Button("武器選択", HalfRow(gui)))
            ChooseWeapons();
        else if (gui.Button(BattleBack, HalfRow(gui)))
            setState(STATE_OPEN);
        gui.EndHorizontal();
    }

    void DrawWeaponsPage(Gui gui)
    {
        gui.Space(gui.Height * 0.16f);
        gui.BeginHorizontal();
        gui.BeginVertical(gui.Width / 2);
        battleWeaponSelect_2 = BattleList(
            gui,
            ref weaponScroll_2,
            0.65f,
            battleWeaponSelect_2,
            weaponEnemyList.ConvertAll(each => each.name)
        );
        gui.EndVertical();
        gui.BeginVertical(gui.Width / 2);
        battleWeaponSelect_1 = BattleList(
            gui,
            ref weaponScroll_1,
            0.65f,
            battleWeaponSelect_1,
            weaponCharaList.ConvertAll(each => each.name)
        );
        gui.EndVertical();
        gui.EndHorizontal();
        gui.Space(10);
        gui.BeginHorizontal();
        if (gui.Button("バトルテスト開始", HalfRow(gui)))
            StartBattleTest();
        else if (gui.Button(BattleBack, HalfRow(gui)))
            setState(STATE_BATTLE_SELECT);
        gui.EndHorizontal();
    }

    void DrawBackgroundPage(Gui gui)
    {
        // The list starts below the version and the user id, and still ends above the back button.
        gui.Space(gui.Height * 0.1f);
        battleBgSelect = BattleList(gui, ref backgroundScroll, 0.75f, battleBgSelect, battleBgStringList);
    }

    void DrawEffectPage(Gui gui)
    {
        // Clear of the version in the top right corner, as the speed on the fighters' page is.
        gui.BeginHorizontal();
        var back = gui.Button(BattleBack, gui.Width * 0.6f);
        gui.EndHorizontal();
        if (!back)
            return;
        checkEffect.IfAlive()?.Active = false;
        setState(STATE_WAIT);
    }

    static float HalfRow(Gui gui) => (gui.Width - gui.Skin.Spacing) / 2;

    /// <summary>A single column of choices in a scroll view of a share of the screen's height.</summary>
    static int BattleList(Gui gui, ref Vector2 scroll, float share, int selected, IReadOnlyList<string> texts)
    {
        scroll = gui.BeginScrollView(scroll, gui.Height * share);
        var chosen = gui.SelectionGrid(selected, texts, 1);
        gui.EndScrollView();
        return chosen;
    }
}
