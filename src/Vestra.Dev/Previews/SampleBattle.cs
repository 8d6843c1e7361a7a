namespace Vestra.Dev;

/// <summary>
/// The battle map's controller on the first map, without a stage. It answers its windows as in play, but does not step,
/// so nothing happens that a preview or a test has not started.
/// </summary>
public sealed class SampleBattle : GameManager_2
{
    /// <summary>Replaces the blank screen with the battle map's scene, for a player with that many units.</summary>
    public static SampleBattle Open(
        int units = 20,
        bool banner = false,
        string map = "map_001-1",
        string chips = "map_1"
    )
    {
        SampleData.Load(units);
        GlobalData.Get().adBannerFlag = banner;
        Scenes.Find(Scenes.Current)!.Destroy();
        var battle = new SampleBattle();
        Layout(battle).Spawn();
        battle.map.AddRange(FieldPreviews.Lay(battle.mapLayerPanel[MAP_LAYER_TOUCH], map, chips));
        var global = GlobalData.Get();
        global.mapChipNumber_w = global.mapMovePossible_w = battle.map.Count;
        global.mapChipNumber_h = global.mapMovePossible_h = battle.map[0].Count;
        battle.map.ForEach(column => column.ForEach(battle.Connect));
        Util.move(battle.panelMap, 6 * DefineData.MAP_CHIP_SIZE, -8 * DefineData.MAP_CHIP_SIZE);
        return battle;
    }

    /// <summary>Puts the first units of the roster on the map, allies and enemies by turns, and opens the bars.</summary>
    /// <param name="acted">How many of them, from the last, have had their turn.</param>
    public SampleBattle Deploy(int count, int acted = 0)
    {
        foreach (var (i, data) in SampleData.Roster.Take(count).Index())
        {
            var side = i % 2 == 0 ? UnitObject.ATTRIBUTE_ALLY : UnitObject.ATTRIBUTE_ENEMY;
            var cell = map[5 + i % 4][7 + i / 4 + i % 2 * 2];
            var panel = mapLayerPanel[MAP_LAYER_UNIT];
            var unit = UnitObject.CreateObject(panel, data, side, cell, map, UnitObject.DATA_TYPE_ROSTER);
            (unit.orderIndex, unit.doFlag, unit.fellowFlag) = (i, i >= count - acted, i % 2 == 0);
            unit.uiActiveBattleIcon = uiActiveBattleWindow.createIcon(
                unit,
                unit.doFlag ? UiActiveBattleWindow.IconActed : UiActiveBattleWindow.IconToAct
            );
            unitList.Add(unit);
        }
        actionUnit = unitList[0];
        uiActWindow.open();
        uiActiveBattleWindow.open();
        uiActiveBattleWindow.setIconState();
        uiActiveBattleWindow.setTurnNumber(1);
        return this;
    }

    /// <summary>Enters the sortie preparation as a stage's script does.</summary>
    public void PrepareSortie(int limit)
    {
        sortieNumberMax = uiSortieUnitSelect.sortieNumberMax = limit;
        setState(STATE_SORTIE_UNIT_SELECT);
    }

    protected override void Created()
    {
        BindScene(Node.Parent!);
        Register();
        var global = GlobalData.Get();
        (global.fade, global.fieldFlag) = (fade, true);
        BannerAreaObject.setActive(global.adBannerFlag);
        soundManager = global.soundManager = SoundManager.Get();
        cameraBattle.setClipHeight_2(0);
        state = STATE_WAIT_LOAD_CONTINUE;
    }

    protected override void Step() { }

    void Connect(MapChipObject cell)
    {
        cell.createRouteObject(map);
        cell.attackRangeObject = new();
        cell.attackRangeObject.setMapChipObject(map, cell.posX, cell.posY);
    }
}
