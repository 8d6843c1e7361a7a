/*
 * Carries out the script opcodes that act on units: placing, spawning, walking, renaming,
 * retreating and dying. RunUnitOpcode serves those that never hold the script up, while the walks,
 * the death and the sortie return a bool, having perhaps sent the script into a state that waits.
 * In skip mode the walks and the death leave the map as they would have after being watched, with
 * no state to wait for. A unit and its cell point at each other through nowMapChip and unitObject,
 * so a unit comes off its old cell before it takes a new one.
 */
using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The script's opcodes that place, move, change and remove units.
public abstract partial class BattleMapController
{
    /// <summary>
    /// Values of the Camera operand: 0 pans to the goal and waits for the walk, 2 waits without
    /// panning, and with others the script goes straight on.
    /// </summary>
    const int CameraFollows = 0;
    const int CameraStaysAndWaits = 2;
    const float CameraFollowTime = 2;
    const int RetreatAtOnce = 0;
    const int RetreatWalking = 1;

    /// <summary>Runs the death trigger of a unit that skip mode has removed.</summary>
    public void mapEventSkipDeadUnit(UnitObject unit)
    {
        // Only the first entry for the unit counts. Without one, triggerEventId becomes None, at
        // which the chain ends.
        var index = deadTriggerEventList.FindIndex(trigger => trigger.unitId == unit.mapUnitId);
        triggerEventId = index < 0 ? None : deadTriggerEventList[index].eventId;
        // Removed after its event id has been read and before the chain runs, so that the chain
        // does not meet it again.
        if (index >= 0)
            deadTriggerEventList.RemoveAt(index);
        RunTriggerChainUnseen();
    }

    void RunUnitOpcode(List<int> p)
    {
        switch (p[0])
        {
            case UNIT_SET_STAGE_DATA:
                PlaceStageUnit(new(p));
                break;
            case UNIT_SET_MASTER_DATA:
                PlaceMasterUnit(new(p));
                break;
            case UNIT_SET_RANDOM:
                PlaceRandomUnit(new(p));
                break;
            case ENEMY_SPAWN_SET:
                AddSpawn(new EnemySpawnSet(p));
                break;
            case ENEMY_AI_SEARCH_AREA_SET:
                WatchSearchArea(new(p));
                break;
            case ENEMY_AI_SEARCH_AREA_CLEAR:
                aiWaitRelease(new EnemyAiSearchAreaClear(p).Area);
                break;
            case ENEMY_AI_SET:
                SetUnitAi(new(p));
                break;
            case UNIT_EFFECT:
                ShowUnitEffect(new(p));
                break;
            case UNIT_EFFECT_AROUSAL:
                RouseByEffect(new(p));
                break;
            case UNIT_SET_HP:
                SetUnitHp(new(p));
                break;
            case UNIT_SET_WALK_SPEED:
                SetWalkSpeed(new(p));
                break;
            case UNIT_NAME_SET:
                NameUnit(new(p));
                break;
            case UNIT_NAME_CANCEL:
                getMapUnitIdObject(new OfActor(p).Actor)?.setParamName(null, 0);
                break;
            case UNIT_HIDE_HP:
                HideUnitHp(getMapUnitIdObject(new OfActor(p).Actor));
                break;
            case UNIT_FREE_SET_POSITION:
                PutUnitAnywhere(new(p));
                break;
            case UNIT_POS_RESET_INIT:
                Regroup(unit => (unit.initX, unit.initY), int.MaxValue);
                break;
            case UNIT_POS_RESET_SET:
                RegroupInBlock(new(p));
                break;
            case TETTAI_SET_ID:
                RetreatOne(new(p));
                break;
            default:
                RetreatSide(p);
                break;
        }
    }

    void RetreatSide(List<int> p)
    {
        // Allies and friends are told apart by attributeColorId, enemies by attribute. Objects are
        // left out for friends and enemies but not for allies, and just the friends are also
        // struck from loseConditionsTarget.
        switch (p[0])
        {
            case TETTAI_SET_ALL_ZIGUN:
                RetreatAll(unit => unit.attributeColorId == UnitObject.ATTRIBUTE_ALLY, new(p));
                break;
            case TETTAI_SET_ALL_YUGUN:
                RetreatAll(
                    unit => !unit.checkObject() && unit.attributeColorId == UnitObject.ATTRIBUTE_FRIEND,
                    new(p),
                    excused: true
                );
                break;
            case TETTAI_SET_ALL_ENEMY:
                RetreatAll(unit => !unit.checkObject() && unit.attribute == UnitObject.ATTRIBUTE_ENEMY, new(p));
                break;
        }
    }

    void PlaceStageUnit(UnitSetStageData op) => Admit(loadStageDataUnitObject(op.Row, op.X, op.Y), op.As, op.Effect);

    void AddSpawn(EnemySpawnSet op) =>
        rebornEnemyList.Add(SpawnEntry(op.X, op.Y, op.W, op.H, op.Group, op.First, op.Every, op.Count, id: None));

    /// <summary>
    /// A spawn set by a trigger has no operand for its first turn, so it starts at 0, and it
    /// carries an id of its own where the script's spawns have None.
    /// </summary>
    void AddSpawn(TriggerSetEnemySpawnSet op) =>
        rebornEnemyList.Add(SpawnEntry(op.X, op.Y, op.W, op.H, op.Group, firstTurn: 0, op.Every, op.Count, id: op.As));

    void WatchSearchArea(EnemyAiSearchAreaSet op) => setAiWaitReleaseArea(op.Area, op.X, op.Y, op.W, op.H);

    void SetUnitAi(EnemyAiSet op) => getMapUnitIdObject(op.Actor)?.readStageDataAi(op.Ai);

    void RouseByEffect(UnitEffectArousal op)
    {
        // The operand is a switch for off: 0 starts the effect and any other value ends it.
        if (op.Off != 0)
            getMapUnitIdObject(op.Actor)?.setEffectArousal(false, 0, 0, 0, 0);
        else
            getMapUnitIdObject(op.Actor)?.setEffectArousal(true, op.Fade, op.Grow, op.Percent, op.Wait);
    }

    void SetUnitHp(ActorPercent op) => getMapUnitIdObject(op.Actor)?.setUnitHp(op.Percent);

    void SetWalkSpeed(ActorPercent op) => getMapUnitIdObject(op.Actor)?.setMoveSpeed_2(op.Percent);

    void NameUnit(UnitNameSet op) => getMapUnitIdObject(op.Actor)?.setParamName(stageData.strList[op.Text], op.Text);

    void PutUnitAnywhere(UnitFreeSetPosition op) => PutUnitAnywhere(getMapUnitIdObject(op.Actor), op.X, op.Y);

    /// <summary>
    /// An unknown id gives null, which equals no unit in the list, so nobody leaves.
    /// </summary>
    void RetreatOne(TettaiSetId op) =>
        RetreatMatching(unit => unit == getMapUnitIdObject(op.Actor), () => op.How, excused: true);

    static RebornEnemyData SpawnEntry(
        int x,
        int y,
        int w,
        int h,
        int group,
        int firstTurn,
        int rebornTurn,
        int loop,
        int id
    ) =>
        new()
        {
            x = x,
            y = y,
            w = w,
            h = h,
            groupId = group,
            firstTurn = firstTurn,
            nextReborn = firstTurn,
            rebornTurn = rebornTurn,
            loop = loop,
            id = id,
        };

    void ShowUnitEffect(UnitEffect op)
    {
        const int Heal = 0;
        const int Poison = 1;
        var (unit, effect) = (getMapUnitIdObject(op.Actor), op.Effect);
        if (effect == Poison)
            unit?.poisonDamage = 0;
        if (effect is Heal or Poison)
            unit?.setState(effect == Heal ? UnitObject.STATE_HEAL_EFFECT : UnitObject.STATE_POISON_EFFECT_2);
    }

    void HideUnitHp(UnitObject? unit)
    {
        if (unit == null)
            return;
        unit.setHpGaugeDraw(false);
        if (unit.uiActiveBattleIcon is { } icon)
            uiActiveBattleWindow.deleteIcon(icon);
        unit.deleteUiActiveBattleIcon();
    }

    /// <summary>Puts a unit on a cell at once, or at a position off the grid.</summary>
    void PutUnitAnywhere(UnitObject? unit, int x, int y)
    {
        if (unit == null)
            return;
        // Taken off while nowMapChip still names the old cell; the next statement overwrites it.
        unit.deleteUnitObject();
        unit.nowMapChip = CellOrNull(x, y);
        // Off the grid the position is reckoned from the cell size, with y negated: (-1, 2)
        // becomes minus one cell size in x and minus two in y.
        unit.setXY(
            unit.nowMapChip?.x ?? DefineData.MAP_CHIP_SIZE * x,
            unit.nowMapChip?.y ?? -DefineData.MAP_CHIP_SIZE * y
        );
        if (unit.nowMapChip != null)
            unit.setUnitObject(true);
    }

    bool MoveScriptUnit(UnitMove op)
    {
        const int RetreatAfterMoveSince = 21;
        if ((mapEventTargetUnitObject = getMapUnitIdObject(op.Actor)) is not { } unit)
            return false;
        // Lists from before version 21 are not read for Then, and count as MOVE_AFTER_WAIT.
        var afterMove = stageData.dataVersion >= RetreatAfterMoveSince ? op.Then : UnitObject.MOVE_AFTER_WAIT;
        if (mapEventSkipFlag)
        {
            SkipWalk(unit, op.X, op.Y, afterMove);
            return false;
        }

        WalkUnit(unit, op.X, op.Y, op.Speed);
        unit.moveAfterTettai = afterMove;
        // Asked after WalkUnit, which sets the route. A walk without an end cell leaves the camera
        // still, but the script waits for it all the same.
        if (op.Camera == CameraFollows && unit.getMapChipMoveEnd() is { } goal)
            setMapMove(goal.posX, goal.posY, CameraFollowTime, 0);
        if (op.Camera is CameraFollows or CameraStaysAndWaits)
            return ScriptDetour(STATE_EVENT_MAP_WAIT_UNIT_MOVE);
        // Set just for the walks that the script does not wait for.
        unit.moveAfterExecFlag = true;
        return false;
    }

    /// <summary>Sends a unit along a route to a cell or the nearest free one, or over the edge to a position off the grid.</summary>
    void WalkUnit(UnitObject unit, int x, int y, int speed)
    {
        if (!unit.nowMapChip.IsAlive())
        {
            // Off the grid there is no route to follow, so the unit walks straight to where one would have ended.
            if (CellOrNull(x, y) is not { } target)
                WalkUnitStraight(unit, x, y, speed);
            else if (ScriptWalkEnd(unit, target) is { } end)
                WalkUnitStraight(unit, end.posX, end.posY, speed);
            return;
        }
        // Has to come before WalkEnd, which reads the movePower that this search leaves on the
        // cells.
        SearchScriptRoutes(unit);
        if (CellOrNull(x, y) is not { } goal)
        {
            unit.addMapOffScreenPosition(x, y);
            // The route can only lead to the nearest edge cell. On a map of 20 columns and 10
            // rows, a goal of (22, 5) gives a route to (19, 5), and the position off the grid was
            // added above.
            mapChipMove(unit, Math.Clamp(x, 0, map.Count - 1), Math.Clamp(y, 0, map[0].Count - 1));
            unit.deleteMoveEndMapChip();
        }
        else if (WalkEnd(unit, goal) is { } end)
        {
            mapChipMove(unit, end.posX, end.posY);
        }
        unit.setMoveSpeed(speed);
        unit.setState(UnitObject.STATE_WALK);
    }

    /// <summary>Marks every cell that the unit could walk to, however far.</summary>
    void SearchScriptRoutes(UnitObject unit)
    {
        // Marks left by an earlier search would make cells look reachable.
        foreach (var cell in map.SelectMany(column => column))
            cell.clearRouteObject();
        unit.Cell.getRouteObject().search(unit, RouteObject.UnlimitedMove, 0, 0, unit.attribute, true);
    }

    /// <summary>Where a scripted walk to a cell of the grid ends, for a unit on the grid or off it; null for nowhere.</summary>
    MapChipObject? ScriptWalkEnd(UnitObject unit, MapChipObject goal)
    {
        // A unit off the grid has no cell to search from, so the search for a free cell by its
        // kind of move decides alone.
        if (!unit.nowMapChip.IsAlive())
            return serchSpaceMapChip(goal.posX, goal.posY, unit.getParamMoveType());
        SearchScriptRoutes(unit);
        return WalkEnd(unit, goal);
    }

    /// <summary>
    /// The goal when it is free and the routes reach it, else the free cell nearest to it that the unit can stand on;
    /// null when there is none.
    /// </summary>
    MapChipObject? WalkEnd(UnitObject unit, MapChipObject goal) =>
        !goal.unitObject.IsAlive() && goal.getRouteObject().movePower > 0
            ? goal
            : serchSpaceMapChip(goal.posX, goal.posY, unit.getParamMoveType());

    /// <summary>Leaves a unit where its walk would have.</summary>
    void SkipWalk(UnitObject unit, int x, int y, int afterMove)
    {
        // Anything but waiting counts as leaving for good. The unit is struck from the lose
        // conditions first, as it no longer has to survive.
        if (afterMove != UnitObject.MOVE_AFTER_WAIT)
        {
            loseConditionsTarget.RemoveAll(id => id == unit.mapUnitId);
            Retreat(unit, RetreatAtOnce);
        }
        else if (CellOrNull(x, y) is not { } goal)
        {
            PutUnitAnywhere(unit, x, y);
        }
        else
        {
            // The same cell as the walk would end on, even where the goal itself is closed to the unit.
            if (ScriptWalkEnd(unit, goal) is { } end)
                PutUnitAnywhere(unit, end.posX, end.posY);
        }
    }

    bool MoveScriptUnitFreely(UnitWalk op)
    {
        if ((mapEventTargetUnitObject = getMapUnitIdObject(op.Actor)) is not { } unit)
            return false;
        if (mapEventSkipFlag)
        {
            PutUnitAnywhere(unit, op.X, op.Y);
            return false;
        }

        WalkUnitStraight(unit, op.X, op.Y, op.Speed);
        if (op.Camera == CameraFollows)
            setMapMove(op.X, op.Y, CameraFollowTime, 0);
        // The "or" belongs to the pattern, so ScriptDetour is called for 0 and 2 and not
        // otherwise.
        return op.Camera is CameraFollows or CameraStaysAndWaits && ScriptDetour(STATE_EVENT_MAP_WAIT_UNIT_MOVE);
    }

    static void WalkUnitStraight(UnitObject unit, int x, int y, int speed)
    {
        unit.deleteUnitObject();
        unit.setMoveSpeed(speed);
        unit.setMovePositionAbsolutely_2(x, y);
    }

    bool KillScriptUnit(int mapUnitId)
    {
        var unit = getMapUnitIdObject(mapUnitId);
        // Outside skip mode the state does the rest with deadUnit; without a unit no state is
        // entered.
        if (!mapEventSkipFlag)
            return (deadUnit = unit) != null && HandScriptTo(STATE_UNIT_DEAD_EVENT);
        if (unit == null)
            return false;

        unitList.Remove(unit);
        // Runs after the unit has left unitList, but before its object is destroyed, as its id is
        // still needed here.
        mapEventSkipDeadUnit(unit);
        // A unit with deadAfterFlag is only taken off its cell and hidden, and its object is kept.
        if (unit.deadAfterFlag)
        {
            unit.deleteUnitObject();
            unit.Node.Active = false;
        }
        else
        {
            unit.destroyAll();
        }
        return false;
    }

    void RetreatAll(Predicate<UnitObject> leaves, TettaiSetAll op, bool excused = false) =>
        RetreatMatching(leaves, () => op.How, excused);

    /// <param name="how">How they leave; old files have no such operand.</param>
    /// <param name="excused">The units no longer have to survive.</param>
    void RetreatMatching(Predicate<UnitObject> leaves, Func<int> how, bool excused)
    {
        const int RetreatKindsSince = 41;
        // FindAll gives a list of its own, so Retreat can remove units from unitList during the
        // loop.
        foreach (var unit in unitList.FindAll(unit => !unit.checkDead() && leaves(unit)))
        {
            if (excused)
                loseConditionsTarget.RemoveAll(id => id == unit.mapUnitId);
            // The operand is read through a function because a list from before version 41 may not
            // have it, and reading past the end throws.
            Retreat(unit, stageData.dataVersion >= RetreatKindsSince ? how() : RetreatWalking);
        }
    }

    /// <param name="kind">At once, walking, or else by a warp.</param>
    void Retreat(UnitObject unit, int kind)
    {
        // In skip mode each kind becomes an immediate removal. Otherwise the unit stays in
        // unitList here, and its leaving is left to the state.
        if (kind != RetreatAtOnce && !mapEventSkipFlag)
        {
            unit.setState(kind == RetreatWalking ? UnitObject.STATE_RETREAT : UnitObject.STATE_RETREAT_2);
            return;
        }
        unitList.Remove(unit);
        unit.destroyAll();
    }

    void RegroupInBlock(UnitPosResetSet op)
    {
        var (x, y, columns, rows, place) = (op.X, op.Y, op.Columns, op.Rows, -1);
        // Fills the block row by row. With x 4, y 2 and 3 columns, the first four units go to (4,
        // 2), (5, 2), (6, 2) and (4, 3). The counter relies on exactly one call for each unit, and
        // on the column being worked out before the row. With 0 columns the limit is 0 too, so the
        // division is never reached.
        Regroup(_ => (x + ++place % columns, y + place / columns), columns * rows);
    }

    /// <summary>Takes the player's units off the map and puts some back. One whose cell is taken or closed stays off.</summary>
    void Regroup(Func<UnitObject, (int X, int Y)> placeOf, int most)
    {
        var company = unitList.FindAll(unit => unit.growFlag);
        // All come off before any goes back, so that a cell one of them stood on is free for
        // another.
        company.ForEach(unit => unit.deleteUnitObject());
        foreach (var unit in company.Take(most))
            if (placeOf(unit) is var (x, y) && CellOrNull(x, y) is { } cell && IsFreeGround(cell))
                StandOn(unit, cell);
    }

    /// <summary>
    /// Sets both ends of the link but clears no earlier cell, so the unit must be off the map
    /// already.
    /// </summary>
    static void StandOn(UnitObject unit, MapChipObject cell)
    {
        (unit.nowMapChip, cell.unitObject) = (cell, unit);
        unit.setXY(cell.x, cell.y);
    }

    bool BeginSortiePhase(int sortieSize)
    {
        (sortieOverFlag, mapEventSkipFlag) = (true, false);
        User.setStageSortie(Global.selectQuestTypeId + 1, Global.selectStageId);
        // In a later part the units are carried over, so there is no selection and sortieSize is
        // not used.
        if (continueStageCounter > 1)
        {
            PlaceCarriedOverUnits();
            return ScriptDetour(STATE_EVENT_MAP_WAIT_UNIT_SET_EFFECT);
        }
        sortieNumberMax = uiSortieUnitSelect.sortieNumberMax = sortieSize;
        setBackState(state);
        return HandScriptTo(STATE_SORTIE_UNIT_SELECT);
    }

    /// <summary>
    /// In a later part of a continued stage: fills the start cells, and then the free cells nearest to the corner, each
    /// search going on from the cell that the last one found. A unit takes the cell that its own kind of move finds.
    /// </summary>
    void PlaceCarriedOverUnits()
    {
        var (x, y) = (0, 0);
        foreach (var unit in unitList.FindAll(unit => unit.IsAlive() && unit.growFlag && !unit.nowMapChip.IsAlive()))
        {
            // Looked up anew for each unit, as the one before may have taken a start cell.
            var cell = StartCells().FirstOrDefault(IsFreeGround);
            if (cell == null && (cell = serchSpaceMapChip(x, y, unit.getParamMoveType())) != null)
                (x, y) = (cell.posX, cell.posY);
            // The first unit without a cell ends the placing, and those after it stay off the map.
            if (cell == null)
                return;
            (unit.map, unit.Node.Active) = (map, true);
            StandOn(unit, cell);
            unit.setState(UnitObject.STATE_SET_EFFECT);
            unit.uiActiveBattleIcon = uiActiveBattleWindow.createIcon(unit, 0);
        }
    }
}
