/*
 * Records what will release the parked triggers. RunTriggerOpcode hands each token to AddWatcher
 * after ParkTrigger has seen it, and the watcher goes into the list, cell or field that belongs to
 * its cause. Watchers hold the id of a trigger and not its token, so they may be added before that
 * trigger is parked. Asking for a spot's trigger changes nothing and its use is counted by a
 * separate call, whereas asking for a due turn takes the entry out. PurgeTrigger has to search
 * these stores one by one, so a new kind of watcher needs a place there too.
 */
using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// What releases a trigger: a turn, a spot on the map, an arrival, a death, a fight, a chest, a warp or a story.
public abstract partial class BattleMapController
{
    /// <summary>The fight watchers of a unit of the roster, and of a unit on the map, told apart by their mapId.</summary>
    const int BattleOfUnit = 0;
    /// <summary>
    /// Both kinds share battleTriggerEventList, where roster unit 5 and map unit 5 would otherwise
    /// look the same.
    /// </summary>
    const int BattleOfActor = 1;

    const int CallBalloonOrder = 30000;
    const float CallBalloonLift = 50;

    /// <param name="waitTurn">The turn at whose end the trigger is due.</param>
    public void addTriggerEventWaitTurn(int waitTurn, int triggerEventId) =>
        triggerEventWaitTurnList.Add(new() { triggerEventId = triggerEventId, waiTurn = waitTurn });

    /// <summary>Takes the first trigger that is due out of the queue.</summary>
    public TriggerEventWaitTurn? getTriggerEventWaitTurn(int turn)
    {
        // An entry whose turn has already passed still counts as due. The order is that of adding,
        // not of turns: with entries for 7 and then 5, turn 8 yields the one for 7 first. Since
        // one call gives one entry, the caller has to ask again until it gets null.
        var due = triggerEventWaitTurnList.Find(entry => entry.waiTurn <= turn);
        if (due != null)
            triggerEventWaitTurnList.Remove(due);
        return due;
    }

    /// <summary>
    /// Here mapId is the group by which spots are removed together, and a counter of zero or less
    /// means that uses are not counted.
    /// </summary>
    public void addTriggerEventExamine(int x, int y, int w, int h, int counter, int mapId, int triggerEventId) =>
        triggerEventExamineDataList.Add(AreaSpot(x, y, w, h, counter, mapId, triggerEventId));

    public void addTriggerEventExamine(MapObject target, int counter, int mapId, int triggerEventId) =>
        triggerEventExamineDataList.Add(ObjectSpot(target, counter, mapId, triggerEventId));

    /// <summary>
    /// Call spots have to go through AddCallSpot, which gives them the balloon that examine spots
    /// lack.
    /// </summary>
    public void addTriggerEventCall(int x, int y, int w, int h, int counter, int mapId, int triggerEventId) =>
        AddCallSpot(AreaSpot(x, y, w, h, counter, mapId, triggerEventId));

    public void addTriggerEventCall(MapObject target, int counter, int mapId, int triggerEventId) =>
        AddCallSpot(ObjectSpot(target, counter, mapId, triggerEventId));

    /// <summary>The trigger that Examine would release from a cell, or <see cref="None"/>.</summary>
    public int getTriggerEventExamine(int posX, int posY) => SpotTriggerAt(triggerEventExamineDataList, posX, posY);

    /// <summary>The trigger that Call would release from a cell, or <see cref="None"/>.</summary>
    public int getTriggerEventCall(int posX, int posY) => SpotTriggerAt(triggerEventCallDataList, posX, posY);

    /// <summary>Counts one use of a trigger's examine spots.</summary>
    public void deleteTriggerEventWaitTurn(int triggerEventId) => UseSpots(triggerEventExamineDataList, triggerEventId);

    /// <summary>Counts one use of a trigger's call spots.</summary>
    public void deleteTriggerEventWaitTurnCall(int triggerEventId) =>
        UseSpots(triggerEventCallDataList, triggerEventId);

    /// <summary>Removes a group of examine spots.</summary>
    public void deleteTriggerEventWaitTurn_2(int mapId) =>
        RemoveSpots(triggerEventExamineDataList, spot => spot.id == mapId);

    /// <summary>Removes a group of call spots.</summary>
    public void deleteTriggerEventWaitTurnCall_2(int mapId) =>
        RemoveSpots(triggerEventCallDataList, spot => spot.id == mapId);

    /// <summary>
    /// Also receives tokens that were just parked as triggers; they match no case here or in
    /// AddSpotWatcher and pass without effect.
    /// </summary>
    void AddWatcher(List<int> p)
    {
        switch (p[0])
        {
            case TRIGGER_CALL_ARRIVAL_POSITION_PC:
                WatchArrival(new(p), new TriggerCallArrivalPositionPc(p));
                break;
            case TRIGGER_CALL_ARRIVAL_POSITION_NPC:
                WatchArrival(new(p), new TriggerCallArrivalPositionNpc(p));
                break;
            // The pattern with var always matches, so the when clause filters nothing and only
            // gives the operands a name.
            case TRIGGER_CALL_TARGET_ENEMY_DEAD when new ActorThenTrigger(p) is var op:
                deadTriggerEventList.Add(new(DeathByAnyone, op.Actor, op.Trigger, mapId: 0));
                break;
            case TRIGGER_CALL_TARGET_ENEMY_DEAD_WHO when new TriggerCallTargetEnemyDeadWho(p) is var op:
                // The second trigger travels in mapId, and the state DeathBySide marks that it is
                // to be read so.
                deadTriggerEventList.Add(new(DeathBySide, op.Actor, eventId: op.ByAlly, mapId: op.ByFriend));
                break;
            case TRIGGER_CALL_BATTLE_AFTER_PC when new TriggerCallBattleAfterPc(p) is var op:
                battleTriggerEventList.Add(new(state: 0, op.Unit, op.Trigger, mapId: BattleOfUnit));
                break;
            case TRIGGER_CALL_BATTLE_AFTER_NPC when new ActorThenTrigger(p) is var op:
                battleTriggerEventList.Add(new(state: 0, op.Actor, op.Trigger, mapId: BattleOfActor));
                break;
            case TRIGGER_CALL_CHEST_OPEN when new ActorThenTrigger(p) is var op:
                openChestTriggerEventList.Add(new(state: 0, op.Actor, op.Trigger, mapId: 0));
                break;
            case TRIGGER_CALL_CHEST_OPEN_PC when new TriggerCallChestOpenPc(p) is var op:
                // The object goes into mapId, next to the 0 of the watchers that name none.
                openChestTriggerEventList.Add(new(state: 0, op.Unit, op.Trigger, mapId: op.Object));
                break;
            case TRIGGER_CALL_ADV_AFTER when new StoryThenTrigger(p) is var op:
                // The token counts stories from one and the event data from zero: story 12 is
                // registered as 11.
                addAdvEventData(op.Story - 1, AdvEventData.TYPE_TRIGGER_ALWAYS, op.Trigger);
                break;
            case TRIGGER_CALL_WAIT_TURN when new TriggerCallWaitTurn(p) is var op:
                addTriggerEventWaitTurn(turn + op.Turns, op.Trigger);
                break;
            case TRIGGER_CALL_HP_NPC when new TriggerCallHpNpc(p) is var op:
                (unitHpParcentTriggerEventUnitId, unitHpParcentTriggerEventHpParcent) = (op.Actor, op.Percent);
                // Part of the single slot for HP watches, so the previous watch is lost when
                // another token arrives.
                unitHpParcentTriggerEventId = op.Trigger;
                break;
            case TRIGGER_CALL_WARP_COUNTER:
                WatchWarp(new(p));
                break;
            case TRIGGER_CALL_TRAP when new TriggerCallTrap(p) is var op:
                // The trigger is written into the traps themselves, so only traps that exist when
                // the token is read receive it.
                foreach (var trap in trapObjectList.Where(trap => trap.mapId == op.Trap))
                    trap.triggerEventId = op.Trigger;
                break;
            default:
                AddSpotWatcher(p);
                break;
        }
    }

    /// <summary>
    /// The pair is given twice, once as a record of the area and once as a write to a cell.
    /// PurgeTrigger therefore has to clear both.
    /// </summary>
    void WatchArrival(OfArea area, TriggerCallArrivalPositionPc op) =>
        MarkEventArea(
            area,
            new() { mapChipTriggerEventUnitId_1 = op.Unit, mapChipTriggerEventId_1 = op.Trigger },
            cell => (cell.mapChipTriggerEventUnitId_1, cell.mapChipTriggerEventId_1) = (op.Unit, op.Trigger)
        );

    /// <summary>
    /// Uses the second pair of fields and leaves the first alone, so a watch for a roster unit on
    /// the same cells survives.
    /// </summary>
    void WatchArrival(OfArea area, TriggerCallArrivalPositionNpc op) =>
        MarkEventArea(
            area,
            new() { mapChipTriggerEventUnitId_2 = op.Actor, mapChipTriggerEventId_2 = op.Trigger },
            cell => (cell.mapChipTriggerEventUnitId_2, cell.mapChipTriggerEventId_2) = (op.Actor, op.Trigger)
        );

    void AddSpotWatcher(List<int> p)
    {
        switch (p[0])
        {
            case TRIGGER_CALL_EVENT_EXAMINE_MAPCHIP:
                triggerEventExamineDataList.Add(AreaSpot(new(p), new(p)));
                break;
            // If the object is not on the map the guard fails, no other case matches, and no spot
            // is added.
            case TRIGGER_CALL_EVENT_EXAMINE_OBJECT when ObjectSpot(new(p)) is { } examined:
                triggerEventExamineDataList.Add(examined);
                break;
            case TRIGGER_CALL_EVENT_CALL_MAPCHIP:
                AddCallSpot(AreaSpot(new(p), new(p)));
                break;
            case TRIGGER_CALL_EVENT_CALL_OBJECT when ObjectSpot(new(p)) is { } visited:
                AddCallSpot(visited);
                break;
        }
    }

    /// <summary>
    /// Entries are not merged: a second watch on the same warp stands beside the first with its own
    /// counter.
    /// </summary>
    void WatchWarp(WarpCounter op) =>
        mapWarpCounterTriggerDataList.Add(
            new()
            {
                id = op.Warp,
                counter = op.Uses,
                triggerId = op.Trigger,
            }
        );

    static TriggerEventExamineData AreaSpot(OfArea area, SpotOnArea op) =>
        AreaSpot(area.X, area.Y, area.W, area.H, op.Uses, op.As, op.Trigger);

    /// <summary>A spot beside the object that the token names; null when there is no such object.</summary>
    TriggerEventExamineData? ObjectSpot(SpotOnObject op) =>
        getMapObjectMapId(op.Object) is { } target ? ObjectSpot(target, op.Uses, op.As, op.Trigger) : null;

    static TriggerEventExamineData AreaSpot(int x, int y, int w, int h, int uses, int group, int trigger) =>
        new()
        {
            id = group,
            triggerEventId = trigger,
            examineCounter = uses,
            x = x,
            y = y,
            w = w,
            h = h,
        };

    static TriggerEventExamineData ObjectSpot(MapObject target, int uses, int group, int trigger)
    {
        // The rectangle stays empty because a spot with a living target is judged by the cell of
        // that target.
        var spot = AreaSpot(0, 0, 0, 0, uses, group, trigger);
        spot.target = target;
        return spot;
    }

    void AddCallSpot(TriggerEventExamineData spot)
    {
        ShowCallBalloon(spot);
        triggerEventCallDataList.Add(spot);
    }

    void ShowCallBalloon(TriggerEventExamineData spot)
    {
        // An object's balloon is centred on its one cell. An area's is centred over its width and
        // raised by one more cell: with w = 3 it stands one and a half cells to the right of the
        // corner's x. The corner of an area must be a cell of the map, since it is used as an
        // index.
        var (corner, columns, rise) = spot.target?.mapChipObject is { } cell
            ? (cell, 1, 0)
            : (map[spot.x][spot.y], spot.w, DefineData.MAP_CHIP_SIZE);
        // The spot keeps the balloon so that RemoveSpots can destroy it together with the spot.
        spot.fukidasiObject = MapEffectObject.CreateObject(
            mapLayerPanel[MAP_LAYER_EFFECT],
            MapEffectObject.MAP_EFFECT_ID_FUKIDASI,
            corner.x + columns * DefineData.MAP_CHIP_SIZE / 2,
            corner.y + rise + CallBalloonLift,
            CallBalloonOrder,
            waitTime: -1
        );
    }

    static int SpotTriggerAt(List<TriggerEventExamineData> spots, int x, int y)
    {
        // Where spots overlap, the one added first wins.
        return spots.Find(Covers)?.triggerEventId ?? None;

        // An object is used from a cell that shares an edge with it: one at (4, 6) answers to (4,
        // 5) and (5, 6), but not to (5, 7) or to its own cell. Without a living target that has a
        // cell, the rectangle decides.
        bool Covers(TriggerEventExamineData spot) =>
            spot.target.IfAlive()?.mapChipObject is { } cell
                ? Math.Abs(cell.posX - x) + Math.Abs(cell.posY - y) == 1
                : AreaHolds(spot.x, spot.y, spot.w, spot.h, x, y);
    }

    static void UseSpots(List<TriggerEventExamineData> spots, int trigger)
    {
        // Picks the counted spots before any counter changes, which keeps them apart from those
        // that began at zero.
        var limited = spots.FindAll(spot => spot.triggerEventId == trigger && spot.examineCounter > 0);
        limited.ForEach(spot => spot.examineCounter--);
        // Given two spots of the trigger with counters 1 and 0, the first drops to 0 and goes. The
        // second also reads 0 but is not among the limited ones, so it stays.
        RemoveSpots(spots, spot => spot.examineCounter == 0 && limited.Contains(spot));
    }

    static void RemoveSpots(List<TriggerEventExamineData> spots, Predicate<TriggerEventExamineData> gone)
    {
        // FindAll returns a list of its own, which allows removal from spots inside the loop.
        foreach (var spot in spots.FindAll(gone))
        {
            // Does nothing for a spot that has no balloon or whose balloon is already gone.
            spot.fukidasiObject.IfAlive()?.Node.Destroy();
            spot.fukidasiObject = null;
            spots.Remove(spot);
        }
    }

    /// <summary>Forgets a trigger, and everything that would release it.</summary>
    void PurgeTrigger(int id)
    {
        triggerEventList.Remove(id);
        triggerEventDropItemList.Remove(id);
        triggerEventWaitTurnList.RemoveAll(entry => entry.triggerEventId == id);
        RemoveSpots(triggerEventExamineDataList, spot => spot.triggerEventId == id);
        RemoveSpots(triggerEventCallDataList, spot => spot.triggerEventId == id);
        // Only a watcher by side has a trigger in mapId; without the state test, purging trigger 0
        // would also take the others, whose mapId is 0. A watcher by side goes as a whole: one
        // with 7 and 8 is dropped when 8 is purged, and then no longer releases 7.
        deadTriggerEventList.RemoveAll(watcher =>
            watcher.eventId == id || (watcher.state == DeathBySide && watcher.mapId == id)
        );
        battleTriggerEventList.RemoveAll(watcher => watcher.eventId == id);
        openChestTriggerEventList.RemoveAll(watcher => watcher.eventId == id);
        mapWarpCounterTriggerDataList.RemoveAll(watcher => watcher.triggerId == id);
        // Every area holds None for the kinds that it does not set.
        if (id >= 0)
            eventMapChipDataList.RemoveAll(area =>
                area.mapChipTriggerEventId_1 == id || area.mapChipTriggerEventId_2 == id
            );
        // The cells carry their own copy of the watch, so removing the area records is not enough.
        foreach (var cell in AllCells)
        {
            // Unit and trigger are cleared together, so that no cell keeps a unit to watch for
            // without a trigger to release.
            if (cell.mapChipTriggerEventId_1 == id)
                cell.mapChipTriggerEventId_1 = cell.mapChipTriggerEventUnitId_1 = None;
            if (cell.mapChipTriggerEventId_2 == id)
                cell.mapChipTriggerEventId_2 = cell.mapChipTriggerEventUnitId_2 = None;
        }
    }
}
