/*
 * Drives the walking part of a hunt's result, from loading the bundles to clearing the field.
 * Entering a state starts a walk, a window or a timer, and its step waits for that to end before
 * choosing the next state. The walks share targetUnit, the one unit whose arrival counts for the
 * whole group, and the waits share waitTime. After the way back the run turns to the chest if
 * there are items, to the beast if there is one, or straight to the close. Units and items must be
 * added before open is called, and the final STATE_NON empties their lists.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

// The field, and the walks on it: in from below, up into the forest, back with the chest, aside for a beast, and the
// beast's entry with its introduction and full status; then the close, which clears everything for the next run.
public sealed partial class MonsterGachaMapEffect
{
    /// <summary>Each search unit's cells, by step; each step's waypoints are walked in order.</summary>
    sealed record Route((int X, int Y) Start, (int, int)[] In, (int, int)[] Go, (int, int)[] Back, (int, int)[] Side);

    /// <summary>
    /// Rows grow downwards, so going from row 13 to row 3 is a walk up the screen. Routes are
    /// matched to search units by position in the list. In the Side step only the first unit
    /// changes cell, from (6, 13) to (4, 13), which frees the cell that MonsterIn names; the other
    /// two are given the cell on which Back left them.
    /// </summary>
    static readonly Route[] Routes =
    [
        new((6, 19), [(6, 13)], [(6, 3)], [(6, 13)], [(4, 13)]),
        new((7, 20), [(7, 14)], [(7, 2)], [(7, 12)], [(7, 12)]),
        new((5, 20), [(5, 14)], [(6, 13), (6, 3), (5, 3)], [(5, 9), (6, 9), (6, 12), (5, 12)], [(5, 12)]),
    ];

    static readonly (int X, int Y) MonsterStart = (6, 3);
    static readonly (int X, int Y) MonsterIn = (6, 13);
    static readonly (int X, int Y) ChestStart = (6, 3);
    static readonly (int X, int Y) ChestIn = (6, 14);

    const float ChestRise = 40;
    const int FirstChipColumn = 2;
    const int ChipColumnMargin = 2;
    const int FirstChipRow = 3;
    const int ChipRowMargin = 6;

    const string SearchingText = "探索中…";
    const int SearchingHeight = 100;

    /// <summary>Up where the party went into the trees, so that the road it comes back down stays in sight.</summary>
    const float SearchingY = 228;
    const int JoinedHeight = 220;
    const float JoinedY = -115;
    static readonly Vector2 PortraitAt = new(0, -38);

    /// <summary>
    /// STATE_DELAY needs no Enter because setDelayState starts the timer and stores the next state
    /// before it switches. STATE_NON has no Step, so the object rests there until open is called.
    /// </summary>
    static StateActions<MonsterGachaMapEffect, int>[] WalkStates() =>
        [
            new(STATE_NON, Enter: e => e.EnterNon()),
            new(STATE_ASSETBUNDLE_LOADING, Enter: e => e.EnterLoading(), Step: e => e.StepLoading()),
            new(STATE_OPEN, Enter: e => e.EnterOpen(), Step: e => e.SetState(STATE_OPEN_2)),
            new(STATE_OPEN_2, Enter: e => e.EnterOpen2(), Step: e => e.AfterTimer(STATE_UNIT_INIT)),
            new(STATE_UNIT_INIT, Enter: e => e.EnterUnitInit(), Step: e => e.AfterTimer(STATE_UNIT_IN)),
            new(
                STATE_UNIT_IN,
                Enter: e => e.WalkAll(route => route.In),
                Step: e => e.WhenArrived(() => e.setDelayState(STATE_UNIT_SEARCH_GO, 0.5f))
            ),
            new(
                STATE_UNIT_SEARCH_GO,
                Enter: e => e.WalkAll(route => route.Go),
                Step: e => e.WhenArrived(e.FaceLeftAndSearch)
            ),
            new(STATE_UNIT_SEARCH_WAIT, Enter: e => e.EnterSearching(), Step: e => e.StepSearching()),
            new(STATE_UNIT_SEARCH_BACK, Enter: e => e.EnterBack(), Step: e => e.WhenArrived(e.AfterBack)),
            new(
                STATE_UNIT_SEARCH_BACK_SIDE,
                Enter: e => e.WalkAll(route => route.Side),
                Step: e => e.WhenArrived(e.FaceTheBeast)
            ),
            new(
                STATE_UNIT_GET_IN,
                Enter: e => e.EnterBeastIn(),
                Step: e => e.WhenArrived(() => e.setDelayState(STATE_UNIT_GET_MESSAGE, 0.3f))
            ),
            new(STATE_UNIT_GET_MESSAGE, Enter: e => e.EnterJoined(), Step: e => e.StepJoined()),
            new(STATE_UNIT_GET_INFO_DETAIL, Enter: e => e.EnterBeastStatus(), Step: e => e.StepBeastStatus()),
            new(STATE_CLOSE, Enter: e => e.EnterClose(), Step: e => e.StepClose()),
            new(STATE_DELAY, Step: e => e.AfterTimer(e.delayNextState)),
        ];

    /// <summary>
    /// The map is stored column first, so X picks the list and Y the cell within it.
    /// </summary>
    MapChipObject Cell((int X, int Y) at) => map[at.X][at.Y];

    void EnterLoading()
    {
        var files = new List<string>
        {
            BundleName.Music(SoundManager.BGM_FOREST_SEARCH_2),
            $"Sprites/MapChip/{MAP_IMAGE_ID}.png",
            BundleName.MapUnitTemplate($"{CHEST_CLASS_ID:D4}"),
        };
        files.AddRange(
            getItem.Select(item => AssetBundleManager.GetAssetBundleFileNameFromItemType(item.type, item.id))
        );
        // Empty names are dropped and repeated ones merged, so two finds of the same item ask for
        // its bundle once.
        var bundles = AssetBundleManager.instance;
        bundles.StartTask(
            bundles.AssetBundleLoadFileList(
                files.Where(file => file != "").Distinct(),
                AssetBundleManager.LOADTYPE_TEMP
            )
        );
    }

    void StepLoading()
    {
        if (AssetBundleManager.instance.loadEndFlg)
            SetState(STATE_OPEN);
    }

    void EnterOpen()
    {
        // Index and speed start afresh here, since the cleanup in EnterNon leaves both as the last
        // run had them.
        GlobalData.Get().soundManager.IfAlive()?.playBgm(SoundManager.BGM_FOREST_SEARCH_2, false);
        effectSpeed = 1;
        getItemIndex = 0;
        touchArea.Active = true;
    }

    void EnterOpen2()
    {
        fade.fadeOut();
        BuildMap();
        SpeedTimer(0.5f);
    }

    /// <summary>Every cell of the layout, but chips only inside its border, which stays bare.</summary>
    void BuildMap()
    {
        var layout = MapData.Get();
        layout.readData(MAP_ID);
        MapChipData.Instance.readData(MAP_IMAGE_ID, 0);
        map = [];
        // Border cells are made too, although they get no chips, because routes and the treasure
        // box look up cells by their full layout position.
        for (var x = 0; x < layout.mapChipNumber_w; x++)
        {
            var column = new List<MapChipObject>();
            for (var y = 0; y < layout.mapChipNumber_h; y++)
            {
                var cell = MapChipObject.CreateObject(
                    mapParent,
                    MAP_CHIP_IMAGE_SIZE * x,
                    -MAP_CHIP_IMAGE_SIZE * y,
                    x,
                    y
                );
                cell.setActiveCollider(false);
                column.Add(cell);
            }
            map.Add(column);
        }
        for (var layer = 0; layer < layout.layerNumber; layer++)
        {
            // The margins are counted from the far edge: a layout 12 columns wide would get chips
            // in columns 2 to 9.
            for (var x = FirstChipColumn; x < layout.mapChipNumber_w - ChipColumnMargin; x++)
            {
                for (var y = FirstChipRow; y < layout.mapChipNumber_h - ChipRowMargin; y++)
                    LayChip(layout, layer, map[x][y]);
            }
        }
    }

    void LayChip(MapData layout, int layer, MapChipObject cell)
    {
        // The lookup takes the row before the column, the reverse of how map is indexed. A
        // negative id, or a cell whose drawFlag is set, leaves the cell as it is.
        var chipId = layout.getMapChipPos(layer, cell.posY, cell.posX);
        if (chipId < 0 || cell.drawFlag)
            return;
        var sprite = MapChipSprite.CreateObject(mapParent, cell.x, cell.y, -layer, chipId);
        if (!MapChipData.Instance.checkDrawMapChip(chipId))
            sprite.setHide();
        cell.setMapChipSprite(sprite);
    }

    void EnterUnitInit()
    {
        // Zip stops at the shorter list, so a search unit beyond the third route is neither placed
        // here nor walked later.
        foreach (var (unit, route) in searchUnit.Zip(Routes))
            PlaceOn(unit, Cell(route.Start));
        if (getUnit is [var monster, ..])
            PlaceOn(monster, Cell(MonsterStart));
        SpeedTimer(0.3f);
    }

    /// <summary>
    /// Position and nowMapChip are set together so that the unit's cell agrees with where it
    /// stands; rise lifts the picture alone and leaves the cell unchanged.
    /// </summary>
    static void PlaceOn(UnitObject unit, MapChipObject cell, float rise = 0)
    {
        unit.setXY(cell.x, cell.y + rise);
        unit.nowMapChip = cell;
    }

    static void Walk(UnitObject unit, MapChipObject[] waypoints)
    {
        foreach (var cell in waypoints)
            unit.addNextMapChip(cell);
        // The waypoints are queued before the walk begins. Leaving STATE_WAIT at once also keeps
        // Arrived from taking the unit's earlier standstill for the end of this walk.
        unit.setState(UnitObject.STATE_WALK);
    }

    /// <summary>Every search unit with a route walks this step of it; the last of them is waited for.</summary>
    void WalkAll(Func<Route, (int, int)[]> step)
    {
        // Needs at least one search unit: with none, targetUnit keeps its former value, which is
        // null at the start of a run, and Arrived then stays false.
        foreach (var (unit, route) in searchUnit.Zip(Routes))
        {
            Walk(unit, [.. step(route).Select(Cell)]);
            targetUnit = unit;
        }
    }

    void WhenArrived(Action then)
    {
        if (Arrived)
            then();
    }

    void FaceLeftAndSearch()
    {
        searchUnit.ForEach(unit => unit.setDirectionLeft());
        SetState(STATE_UNIT_SEARCH_WAIT);
    }

    void EnterSearching()
    {
        messageWindow = MessageWindow.CreateObject(
            GlobalData.Get().uiPanel?.Node,
            SearchingText,
            SearchingHeight,
            false
        );
        messageWindow.setY(SearchingY);
        // Lasts 2 seconds, or 0.6 if the screen is held at this moment, since the hold sets
        // effectSpeed to 0.3.
        SpeedTimer(2);
    }

    /// <summary>
    /// The search lasts its time, and then as long as the message is still opening. A message that a tap has closed
    /// meanwhile lets the party come back all the same.
    /// </summary>
    void StepSearching()
    {
        // A null waitTime marks the search time as over, so later steps go straight on to the
        // message.
        if (waitTime?.checkWaitTime() == true)
            waitTime = null;
        if (waitTime != null)
            return;
        var window = messageWindow.IfAlive();
        if (window != null && !window.checkFinish())
        {
            if (window.state != MessageWindow.STATE_WAIT)
                return;
            window.setState(MessageWindow.STATE_CLOSE);
        }
        messageWindow = null;
        SetState(STATE_UNIT_SEARCH_BACK);
    }

    void EnterBack()
    {
        // WalkAll must come first, because it sets targetUnit to the last search unit; the chest
        // then takes that place below, and its arrival ends the way back.
        WalkAll(route => route.Back);
        var chestData = new UnitData { classId = CHEST_CLASS_ID, unitId = -1 };
        var chest = UnitObject.CreateObject(
            mapParent,
            chestData,
            UnitObject.ATTRIBUTE_ALLY,
            UnitObject.DATA_TYPE_ROSTER
        );
        PlaceOn(chest, Cell(ChestStart), ChestRise);
        // A chest made while the screen is held must take on the current speed itself: 75
        // normally, just under 250 during a hold.
        chest.setMoveSpeed_2((int)(unitDefaultWaklSpeed / effectSpeed));
        chest.setHpGaugeDraw(false);
        chest.setShadowDraw(false);
        Walk(chest, [Cell(ChestIn)]);
        targetChest = targetUnit = chest;
    }

    void AfterBack()
    {
        // Items come before a beast. When there are both, StepItemCheck sends the party aside
        // after the last item.
        if (getItem.Count > 0)
            setDelayState(STATE_UNIT_GET_ITEM_CHEST_ON, 0.3f);
        else if (getUnit.Count > 0)
            setDelayState(STATE_UNIT_SEARCH_BACK_SIDE, 0.3f);
        else
            SetState(STATE_CLOSE);
    }

    void FaceTheBeast()
    {
        foreach (var (i, unit) in searchUnit.Index())
        {
            // The beast arrives in column 6. The second unit stands in column 7 and looks left,
            // while the others, in columns 4 and 5, look right.
            if (i == 1)
                unit.setDirectionLeft();
            else
                unit.setDirectionRight();
        }
        SetState(STATE_UNIT_GET_IN);
    }

    void EnterBeastIn()
    {
        // The list cannot be empty here, as both ways into the side step check getUnit.Count
        // first.
        var beast = getUnit[0];
        Walk(beast, [Cell(MonsterIn)]);
        targetUnit = beast;
    }

    void EnterJoined()
    {
        GlobalData.Get().soundManager.IfAlive()?.playJingle(SoundManager.JINGLE_PARTY, false);
        var beast = getUnit[0];
        messageWindow = MessageWindow.CreateObject(
            GlobalData.Get().uiPanel?.Node,
            beast.getParamName() + "\nが仲間になった",
            JoinedHeight,
            true
        );
        messageWindow.setY(JoinedY);
        messageWindow.setSoundMuteFlag(true);
        var portrait = charaObject.Require<GachaAdvChara>();
        // The portrait leaves through the window's own closing, so StepJoined need not start its
        // exit.
        messageWindow.onClose = portrait.frameOut;
        var charaId = beast.getParamCharaId();
        charaObject.Require<CharaObject>().setCharaSprite(charaId);
        portrait.setCharaSprite(charaId);
        charaObject.Active = true;
        charaObject.Scale = new(0, 0, 1);
        charaObject.Position = new(PortraitAt.X, PortraitAt.Y, charaObject.Z);
        portrait.frameIn();
    }

    void StepJoined()
    {
        // A null window matches neither state, so only a window that has closed moves the run on.
        if (messageWindow?.state is MessageWindow.STATE_CLOSE_AFTER or MessageWindow.STATE_NON)
        {
            messageWindow = null;
            SetState(STATE_UNIT_GET_INFO_DETAIL);
        }
    }

    void EnterBeastStatus()
    {
        // The header stays hidden until EnterClose shows it again, so a way out of this state must
        // pass through the close.
        userStatusWindow2.SetViewActive(false);
        uiUnitDetailInfoWindow.setUnitObject(getUnit[0], true);
        uiUnitDetailInfoWindow.open();
        fade.time = 0.2f;
        fade.alpha_in = 0.7f;
        fade.fadeIn();
    }

    void StepBeastStatus()
    {
        if (!uiUnitDetailInfoWindow.checkFinish())
            return;
        fade.fadeOut();
        SetState(STATE_CLOSE);
    }

    void EnterClose()
    {
        userStatusWindow2.SetViewActive(true);
        touchArea.Active = false;
        // Time and depth are set again because the beast's status leaves them at 0.2 and 0.7. The
        // 0.6 second timer outlasts the 0.5 second fade, so the field is cleared only once it is
        // covered.
        fade.time = 0.5f;
        fade.alpha_in = 1;
        fade.fadeIn();
        Timer(0.6f);
    }

    void StepClose()
    {
        // Stays here both while the timer runs and if there is none.
        if (waitTime?.checkWaitTime() != true)
            return;
        GlobalData.Get().soundManager.IfAlive()?.playBgm(SoundManager.BGM_FOREST_SEARCH, false);
        // Entering STATE_NON does the cleanup, and from then on checkFinish reports true.
        SetState(STATE_NON);
    }

    void EnterNon()
    {
        foreach (var cell in map.SelectMany(column => column))
            cell.delete();
        map = [];
        // Some units may already be gone, so only living ones are destroyed, and this must happen
        // before the lists are cleared.
        foreach (var unit in searchUnit.Concat(getUnit).Where(unit => unit.IsAlive()))
            unit.destroy();
        searchUnit.Clear();
        getUnit.Clear();
        getItem.Clear();
        targetChest.IfAlive()?.destroy();
        targetChest = targetUnit = null;
        chestObject.IfAlive()?.delete();
        chestObject = null;
        charaObject.Active = false;
        fade.fadeOut();
    }
}
