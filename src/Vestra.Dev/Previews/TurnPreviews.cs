/*
 * Shows what surrounds a battle: terrain panel, command menu, title, option menu, sortie page and
 * the details of map objects. Previews that need a map call SampleBattle.Open first and work on
 * the battle it returns; a few windows are spawned alone under SampleData.Root. Floor, Explain,
 * OpenMenu and PracticeBanner hold the steps that several previews share. Sortie, Exchange and
 * ExchangeHands form a chain in which each runs the one before and goes one step further, so a
 * change to an earlier one carries into the later ones.
 */
namespace Vestra.Dev;

/// <summary>The bars and menus that carry a stage along, in the battle map's own scene.</summary>
static class TurnPreviews
{
    const string Hud = "BattleHud#";

    [Preview(UiActiveBattleIcon.TemplatePath, Settle = 2)]
    internal static void Bars(GameHost _)
    {
        // Deploying comes first, because the terrain panel below is opened on the first unit's
        // cell.
        var battle = SampleBattle.Open().Deploy(6, acted: 3);
        UserVestraData.Get().payActionPower(36);
        battle.uiTerrainWindow.open(battle.unitList[0].Cell);
        battle.uiActiveBattleWindow.setActiveWaitButton(true);
    }

    // The terrain panel over a plain floor of each kind of ground: the cell nearest the map's middle that holds one chip
    // and nothing on it.
    [Preview(Hud + "floor_grass", Settle = 2)]
    internal static void GrassFloor(GameHost _) => Floor("map_001-1", "map_1");

    [Preview(Hud + "floor_snow", Settle = 2)]
    internal static void SnowFloor(GameHost _) => Floor("sample_snow", "map_9");

    [Preview(Hud + "floor_sand", Settle = 2)]
    internal static void SandFloor(GameHost _) => Floor("sample_oasis", "map_12");

    [Preview(Hud + "floor_barrow", Settle = 2)]
    internal static void BarrowFloor(GameHost _) => Floor("map_007-3", "map_13");

    [Preview(Hud + "floor_hall", Settle = 2)]
    internal static void HallFloor(GameHost _) => Floor("map_sub08", "map_6");

    /// <summary>
    /// Opens the given map with the given chips and picks a plain cell: one chip, a move cost above
    /// 0, no defence bonus and no living object. Among those it takes the one with the fewest
    /// steps, across plus down, to the middle. On a map of 20 columns by 16 rows the middle is (10,
    /// 8), so a cell at (12, 7) counts 3 and beats one at (10, 12), which counts 4.
    /// </summary>
    static void Floor(string map, string chips)
    {
        var battle = SampleBattle.Open(map: map, chips: chips);
        // The map is a list of columns, so its own count is the width and the first column's count
        // is the height. Integer division rounds the middle down.
        var (middleX, middleY) = (battle.map.Count / 2, battle.map[0].Count / 2);
        // On a tie MinBy keeps the first cell met, that is the one in the leftmost column. The map
        // must hold at least one such cell, as the result is used unchecked.
        var cell = battle
            .map.SelectMany(column => column)
            .Where(cell =>
                cell.mapChipSprite.Count == 1
                && cell.moveCost > 0
                && cell.terrainDefence == 0
                && !cell.mapObject.IsAlive()
            )
            .MinBy(cell => Math.Abs(cell.x - middleX) + Math.Abs(cell.y - middleY))!;
        battle.uiTerrainWindow.open(cell);
    }

    [Preview(Hud + "commands", Settle = 2)]
    internal static void Commands(GameHost _)
    {
        var user = UserVestraData.Get();
        var battle = SampleBattle.Open();
        (user.actionPowerMax, user.actionPowerNow) = (999, 999);
        // A three-digit turn number beside action power of 999 out of 999 shows the bars at their
        // widest.
        battle.Deploy(8).uiActiveBattleWindow.setTurnNumber(128);
        // Column 4, row 6.
        var cell = battle.map[4][6];
        var spring = MapObject.CreateObject(
            cell.Node.Parent,
            MapObject.TYPE_ID_MAGICCIRCLE_GUARD,
            cell.x,
            cell.y,
            null
        );
        // CreateObject places the object by the cell's coordinates; this call ties it to the cell.
        // Both this and the negative terrainAvoid come before the terrain panel opens on the cell,
        // so that it shows them.
        cell.setMapObject(spring);
        cell.terrainAvoid = -10;
        battle.uiTerrainWindow.open(cell);
        // Five commands are lit: attack, wait, cancel, item and order.
        battle.uiUnitCommandWindow.setActive(
            _attack: true,
            _wait: true,
            _cancel: true,
            _item: true,
            _decision: false,
            _talk: false,
            _persuasion: false,
            _call: false,
            _heal: false,
            _medical: false,
            _change: false,
            _chest: false,
            _order: true,
            _step: false,
            _next: false,
            _examine: false
        );
    }

    [Preview(Hud + "title", Settle = 2)]
    internal static void Title(GameHost host)
    {
        var battle = SampleBattle.Open(banner: true).Deploy(6);
        // The battle is opened with banner: true to leave the band free, and this fills it.
        PracticeBanner(host);
        battle.titleWindow.setTextTitle("ユニットを配置してください");
        battle.titleWindow.open();
        battle.uiUnitCommandWindow.setActiveActionOrder(true, true, true);
    }

    [Preview(NGUITitleWindow.TemplatePath)]
    internal static void HandOverTitle(GameHost _)
    {
        var title = NGUITitleWindow.CreateObject(SampleData.Root, "倉庫へ送るアイテムを選択してください");
        title.open();
        title.setFontSize(22);
    }

    [Preview(UiCommandInfo.TemplatePath)]
    internal static void Prompt(GameHost _) =>
        Templates.Create<UiCommandInfo>(UiCommandInfo.TemplatePath, SampleData.Root).open(UiCommandInfo.TEXT_ID_WHERE);

    [Preview(UiFriendIcon.TemplatePath)]
    internal static void Friend(GameHost _) => UiFriendIcon.CreateObject(SampleData.Root, null, 0, 0, 0);

    [Preview(MapObjectDetailWindow.TemplatePath)]
    internal static void Spring(GameHost _) => Explain(MapObject.TYPE_ID_MAGICCIRCLE_BIG_3x3, -1);

    [Preview(MapObjectDetailWindow.TemplatePath + "#emptied")]
    internal static void EmptyChest(GameHost _) => Explain(MapObject.TYPE_ID_TREASUREBOX_2, 0);

    [Preview(UiOptionButton.TemplatePath)]
    internal static void Menu(GameHost _) => OpenMenu(UiOptionWindow.NoLeaving);

    [Preview(UiOptionButton.TemplatePath_2, Debug = true)]
    internal static void RankingMenu(GameHost host)
    {
        // Set before the menu opens, so that the menu is built for a ranking stage.
        GlobalData.Get().rankingStageType = 1;
        OpenMenu(UiOptionWindow.AllCommands, banner: true);
        PracticeBanner(host);
    }

    [Preview(UiOptionButtonRange.TemplatePath)]
    internal static void Settings(GameHost host)
    {
        // Set before the menu opens, so that the settings page starts with this sound value at the
        // top of its range.
        UserSystemData.Get().soundSeFlg = UiOptionButtonRange.ValueMax;
        OpenMenu(UiOptionWindow.AllCommands);
        // Finds the button by its label, so the text has to match the menu's.
        host.Tap("設定");
    }

    [Preview(NGUIOptionTitle.TemplatePath)]
    internal static void MenuTitle(GameHost _)
    {
        var title = NGUIOptionTitle.CreateObject(SampleData.Root, 0, 440);
        title.setText("No.128 霧の谷に眠る古い時計塔と、忘れられた番人の約束");
        title.setApText("100");
        title.setGoldText("99999");
        title.setSilverText("999999");
    }

    [Preview(Hud + "sortie")]
    static void Sortie(GameHost _)
    {
        // The veteran joins the roster as a forced unit and the third unit is barred, both before
        // PrepareSortie builds the page with its limit of 4. The page so shows both special cases.
        var battle = SampleBattle.Open(units: 7);
        var veteran = SampleData.Veteran();
        veteran.sortieType = UnitData.SortieForced;
        SampleData.Roster.Add(veteran);
        battle.uiSortiePrepareWindow.setSortieBanUnitId(SampleData.Roster[2].unitId);
        battle.PrepareSortie(limit: 4);
    }

    /// <summary>A new player's company: one unit, and the rest of the page empty places.</summary>
    [Preview(Hud + "sortie-alone")]
    internal static void SortieAlone(GameHost _) => SampleBattle.Open(units: 1).PrepareSortie(limit: 4);

    [Preview(Hud + "exchange", Settle = 2)]
    static void Exchange(GameHost host)
    {
        Sortie(host);
        host.Wait(1);
        host.Tap("交換");
    }

    [Preview(Hud + "exchange-hands", Settle = 2)]
    internal static void ExchangeHands(GameHost host)
    {
        Exchange(host);
        host.Wait(1.5f);
        // The two units are copied to a list first, so the loop survives a tap that changes the
        // roster. The tile is looked up again for each unit, after the previous tap has had its
        // effect.
        foreach (var unit in SampleData.Roster.Take(2).ToList())
            host.Tap(
                Scenes
                    .Find(nameof(UnitSelectManager))!
                    .GetAll<UnitSelectIcon>()
                    .First(tile => tile.unitData == unit)
                    .Node
            );
    }

    /// <summary>
    /// Shows the detail window for a kind of map object with the given number of uses; 0 stands for
    /// an emptied chest. The data is set before SetStart.
    /// </summary>
    static void Explain(int typeId, int uses)
    {
        SampleBattle.Open();
        var window = MapObjectDetailWindow.CreateObject(false, false);
        window.SetData(typeId, uses);
        window.SetStart();
    }

    /// <summary>The practice network's banner in the band that the map leaves for it.</summary>
    static void PracticeBanner(GameHost host)
    {
        // The flag is set before the library is initialised, and the banner is handed to
        // GlobalData before it is shown. The wait ends when the banner reports that it has loaded,
        // so the picture is not taken without it.
        DefineData.FLAG_USE_AD_BANNER = 1;
        MyAdManager.InitLibrary();
        var banner = new Node(nameof(MyAdManager)).With<MyAdManager>().Spawn().Require<MyAdManager>();
        GlobalData.Get().myAdManager = banner;
        banner.SetVisible(true);
        host.WaitUntil(() => banner.loadEndFlag, "the banner");
    }

    /// <summary>
    /// The chapter and the title are set before open, which brings up the menu with them.
    /// </summary>
    static void OpenMenu(int optionType, bool banner = false)
    {
        var battle = SampleBattle.Open(banner: banner).Deploy(6);
        (GlobalData.Get().selectChapterId, battle.uiOptionWindow.originalTitle) = (1, "風車の村の防衛戦");
        battle.uiOptionWindow.open(optionType);
    }
}
