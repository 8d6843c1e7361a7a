using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// What releases a trigger: a turn, a spot on the map, an arrival, a death, a fight, a chest, a warp or a story.
public abstract partial class BattleMapController
{
    const int CallBalloonOrder = 30000;
    const float CallBalloonLift = 50;

    /// <param name="waitTurn">The turn at whose end the trigger is due.</param>
    public void addTriggerEventWaitTurn(int waitTurn, int triggerEventId) =>
        triggerEventWaitTurnList.Add(new() { triggerEventId = triggerEventId, waiTurn = waitTurn });

    /// <summary>Takes the first trigger that is due out of the queue.</summary>
    public TriggerEventWaitTurn? getTriggerEventWaitTurn(int turn)
    {
        var due = triggerEventWaitTurnList.Find(entry => entry.waiTurn <= turn);
        if (due != null)
            triggerEventWaitTurnList.Remove(due);
        return due;
    }

    public void addTriggerEventExamine(int x, int y, int w, int h, int counter, int mapId, int triggerEventId) =>
        triggerEventExamineDataList.Add(AreaSpot(x, y, w, h, counter, mapId, triggerEventId));

    public void addTriggerEventExamine(MapObject target, int counter, int mapId, int triggerEventId) =>
        triggerEventExamineDataList.Add(ObjectSpot(target, counter, mapId, triggerEventId));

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

    void AddWatcher(List<int> p)
    {
        switch (p[0])
        {
            case TRIGGER_CALL_ARRIVAL_POSITION_PC:
                MarkEventArea(
                    p,
                    new() { mapChipTriggerEventUnitId_1 = p[5], mapChipTriggerEventId_1 = p[6] },
                    cell => (cell.mapChipTriggerEventUnitId_1, cell.mapChipTriggerEventId_1) = (p[5], p[6])
                );
                break;
            case TRIGGER_CALL_ARRIVAL_POSITION_NPC:
                MarkEventArea(
                    p,
                    new() { mapChipTriggerEventUnitId_2 = p[5], mapChipTriggerEventId_2 = p[6] },
                    cell => (cell.mapChipTriggerEventUnitId_2, cell.mapChipTriggerEventId_2) = (p[5], p[6])
                );
                break;
            case TRIGGER_CALL_TARGET_ENEMY_DEAD:
                deadTriggerEventList.Add(new(state: 0, unitId: p[1], eventId: p[2], mapId: 0));
                break;
            case TRIGGER_CALL_TARGET_ENEMY_DEAD_WHO:
                deadTriggerEventList.Add(new(state: 1, unitId: p[1], eventId: p[2], mapId: p[3]));
                break;
            case TRIGGER_CALL_BATTLE_AFTER_PC:
                battleTriggerEventList.Add(new(state: 0, unitId: p[1], eventId: p[2], mapId: 0));
                break;
            case TRIGGER_CALL_BATTLE_AFTER_NPC:
                battleTriggerEventList.Add(new(state: 0, unitId: p[1], eventId: p[2], mapId: 1));
                break;
            case TRIGGER_CALL_CHEST_OPEN:
                openChestTriggerEventList.Add(new(state: 0, unitId: p[1], eventId: p[2], mapId: 0));
                break;
            case TRIGGER_CALL_CHEST_OPEN_PC:
                openChestTriggerEventList.Add(new(state: 0, unitId: p[1], eventId: p[3], mapId: p[2]));
                break;
            case TRIGGER_CALL_ADV_AFTER:
                addAdvEventData(p[1] - 1, AdvEventData.TYPE_TRIGGER_ALWAYS, p[2]);
                break;
            case TRIGGER_CALL_WAIT_TURN:
                addTriggerEventWaitTurn(turn + p[1], p[2]);
                break;
            case TRIGGER_CALL_HP_NPC:
                (unitHpParcentTriggerEventUnitId, unitHpParcentTriggerEventHpParcent) = (p[1], p[2]);
                unitHpParcentTriggerEventId = p[3];
                break;
            case TRIGGER_CALL_WARP_COUNTER:
                WatchWarp(p);
                break;
            case TRIGGER_CALL_TRAP:
                foreach (var trap in trapObjectList.Where(trap => trap.mapId == p[1]))
                    trap.triggerEventId = p[2];
                break;
            default:
                AddSpotWatcher(p);
                break;
        }
    }

    void AddSpotWatcher(List<int> p)
    {
        switch (p[0])
        {
            case TRIGGER_CALL_EVENT_EXAMINE_MAPCHIP:
                addTriggerEventExamine(p[1], p[2], p[3], p[4], p[5], GroupAt(6), p[^1]);
                break;
            case TRIGGER_CALL_EVENT_EXAMINE_OBJECT when getMapObjectMapId(p[1]) is { } examined:
                addTriggerEventExamine(examined, p[2], GroupAt(3), p[^1]);
                break;
            case TRIGGER_CALL_EVENT_CALL_MAPCHIP:
                addTriggerEventCall(p[1], p[2], p[3], p[4], p[5], p[6], p[7]);
                break;
            case TRIGGER_CALL_EVENT_CALL_OBJECT when getMapObjectMapId(p[1]) is { } visited:
                addTriggerEventCall(visited, p[2], p[3], p[4]);
                break;
        }

        // Old files have no group in front of the trigger.
        int GroupAt(int index) => index < p.Count - 1 ? p[index] : 0;
    }

    void WatchWarp(List<int> p) =>
        mapWarpCounterTriggerDataList.Add(
            new()
            {
                id = p[1],
                counter = p[2],
                triggerId = p[3],
            }
        );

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
        var (corner, columns, rise) = spot.target?.mapChipObject is { } cell
            ? (cell, 1, 0)
            : (map[spot.x][spot.y], spot.w, DefineData.MAP_CHIP_SIZE);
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
        return spots.Find(Covers)?.triggerEventId ?? None;

        bool Covers(TriggerEventExamineData spot) =>
            spot.target.IfAlive()?.mapChipObject is { } cell
                ? Math.Abs(cell.posX - x) + Math.Abs(cell.posY - y) == 1
                : AreaHolds(spot.x, spot.y, spot.w, spot.h, x, y);
    }

    static void UseSpots(List<TriggerEventExamineData> spots, int trigger)
    {
        var limited = spots.FindAll(spot => spot.triggerEventId == trigger && spot.examineCounter > 0);
        limited.ForEach(spot => spot.examineCounter--);
        RemoveSpots(spots, spot => spot.examineCounter == 0 && limited.Contains(spot));
    }

    static void RemoveSpots(List<TriggerEventExamineData> spots, Predicate<TriggerEventExamineData> gone)
    {
        foreach (var spot in spots.FindAll(gone))
        {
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
        deadTriggerEventList.RemoveAll(watcher => watcher.eventId == id || (watcher.state == 1 && watcher.mapId == id));
        battleTriggerEventList.RemoveAll(watcher => watcher.eventId == id);
        openChestTriggerEventList.RemoveAll(watcher => watcher.eventId == id);
        mapWarpCounterTriggerDataList.RemoveAll(watcher => watcher.triggerId == id);
        // Every area holds None for the kinds that it does not set.
        if (id >= 0)
            eventMapChipDataList.RemoveAll(area =>
                area.mapChipTriggerEventId_1 == id || area.mapChipTriggerEventId_2 == id
            );
        foreach (var cell in AllCells)
        {
            if (cell.mapChipTriggerEventId_1 == id)
                cell.mapChipTriggerEventId_1 = cell.mapChipTriggerEventUnitId_1 = None;
            if (cell.mapChipTriggerEventId_2 == id)
                cell.mapChipTriggerEventId_2 = cell.mapChipTriggerEventUnitId_2 = None;
        }
    }
}
