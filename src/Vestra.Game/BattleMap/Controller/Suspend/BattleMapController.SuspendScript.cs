/*
 * Carries the progress of the event script, its triggers, the marked areas and the places to
 * examine between the controller's fields and an Archive. The same calls serve both directions,
 * and IsReading picks out the extra work of a restore, so a renamed key no longer matches records
 * already stored. Plain numbers go straight between field and key. What belongs to the stage or
 * the map is stored as an index or as cell coordinates and looked up again, so stageData and the
 * map with its objects must be in place before a restore.
 */
namespace Vestra.Game;

// The event script and its triggers in the record of a suspended battle.
public abstract partial class BattleMapController
{
    void ExchangeScript(Archive a)
    {
        a.Value("mapETI", ref mapEventTokenIndex);
        a.Value("mapEWS", ref mapEventWaitState);
        a.Optional("mapWenl", ref waitEnemyNumberLess);
        a.Optional("mapEWTN", ref mapEventWaitTurnNumber);
        a.Value("mapEWAId", ref mapEventWaitAdvId);
        a.Value("mapEWTEId", ref mapEventWaitTriggerEventId);
        a.Value("mapEFS", ref mapEventFinishState);
        a.Value("subRoutineFinishState", ref subRoutineFinishState, None);
        a.Value("cameraSPX", ref cameraSavePositionX);
        a.Value("cameraSPY", ref cameraSavePositionY);
        a.Value("tutorialButtonState", ref tutorialButtonState);
        a.Value("tutorialButtonId", ref tutorialButtonId);
        a.Optional("unitGroupSetFlag", ref unitGroupSetFlag);
        a.Numbers("finishAdvIdListCounter", "finishAdvId_", finishAdvIdList);
        // Each entry takes two numbered keys, one for its key and one for its value, under a
        // shared counter.
        a.Pairs(
            "subRoutineExecBackIndexListCounter",
            "subRoutineExecBackIndexListKey_",
            "subRoutineExecBackIndexListId_",
            subRoutineExecBackIndexList
        );
        a.Pairs("rankingSGUIC", "rankingSGUIK_", "rankingSGUIV_", rankingStageGroupUnitId, optional: true);
        // The index i keeps the entries apart: the second tutorial uses tutorialId_1, tutorialSt_1
        // and tutorialOt_1. The same three lines save an entry or fill a new one, because the
        // entry is passed by ref.
        a.List(
            "tutorialListCounter",
            tutorialList,
            (ref tutorial, i) =>
            {
                a.Value($"tutorialId_{i}", ref tutorial.tutorialId);
                a.Value($"tutorialSt_{i}", ref tutorial.tutorialState);
                a.Value($"tutorialOt_{i}", ref tutorial.other);
            }
        );
        a.List(
            "advEventDataListCounter",
            advEventDataList,
            (ref hook, i) =>
            {
                a.Value($"advEventId_{i}", ref hook.advId);
                a.Value($"advEventTy_{i}", ref hook.eventType);
                a.Value($"advEventVa_{i}", ref hook.eventValue);
            }
        );
    }

    void ExchangeTriggers(Archive a)
    {
        a.Value("unitDeadTriggerEventId", ref unitDeadTriggerEventId);
        a.Value("battleTriggerEventId", ref battleTriggerEventId);
        a.Value("unitHpParcentTriggerEventId", ref unitHpParcentTriggerEventId);
        a.Value("unitHpParcentTriggerEventUnitId", ref unitHpParcentTriggerEventUnitId);
        a.Value("unitHpParcentTriggerEventHpParcent", ref unitHpParcentTriggerEventHpParcent);
        ExchangeTriggerTable(a);
        // Only this list stores a state for each watcher. Changing withState for a list adds or
        // drops its St_ keys and so changes the stored format.
        ExchangeWatchers(a, "deadTriggerEventList", deadTriggerEventList, withState: true);
        ExchangeWatchers(a, "battleTriggerEventList", battleTriggerEventList, withState: false);
        ExchangeWatchers(a, "openChestTriggerEventList", openChestTriggerEventList, withState: false);
        a.Pairs(
            "triggerEventDropItemListCounter",
            "triggerEventDropItemListKey_",
            "triggerEventDropItemListId_",
            triggerEventDropItemList
        );
        a.Numbers("triggerEFLCounter", "triggerEFL_", triggerEventFlagList, optional: true);
        a.List(
            "mapWarpCTDLCounter",
            mapWarpCounterTriggerDataList,
            (ref warp, i) =>
            {
                a.Value($"mapWarpCTDLId_{i}", ref warp.id);
                a.Value($"mapWarpCTDLCo_{i}", ref warp.counter);
                a.Value($"mapWarpCTDLTr_{i}", ref warp.triggerId);
            }
        );
        a.List(
            "triggerEWTDLCounter",
            triggerEventWaitTurnList,
            (ref wait, i) =>
            {
                a.Value($"triggerEWTDTurn_{i}", ref wait.waiTurn);
                a.Value($"triggerEWTDId_{i}", ref wait.triggerEventId);
            }
        );
    }

    /// <summary>Triggers are stored as the places of their tokens in the stage's script.</summary>
    void ExchangeTriggerTable(Archive a)
    {
        // A token is found by its position in mapEventData, so the eighth one is stored as 7. A
        // trigger whose token is not in the script gives -1 and is left out of the record.
        var places = triggerEventList
            .Select(trigger => (trigger.Key, Place: stageData.mapEventData.IndexOf(trigger.Value)))
            .Where(trigger => trigger.Place >= 0)
            .ToDictionary();
        a.Pairs("triggerEventListCounter", "triggerEventListId_", "triggerEventListIndex_", places);
        // The positions mean something only against the script they were taken from: if tokens
        // were inserted or reordered in the stage since the save, an id would be tied to another
        // token. A position past the end throws.
        if (a.IsReading)
            foreach (var (id, place) in places)
                triggerEventList[id] = stageData.mapEventData[place];
    }

    /// <summary>
    /// A watcher is built anew from its parts instead of being filled field by field, so the
    /// assignment to the ref parameter is what puts it into the list. Without withState, the state
    /// it already had is passed through and no St_ key is touched.
    /// </summary>
    static void ExchangeWatchers(Archive a, string stem, List<triggerUnitEventData> watchers, bool withState) =>
        a.List(
            stem,
            watchers,
            (ref watcher, i) =>
                watcher = new(
                    withState ? a.Value($"{stem}St_{i}", watcher.state) : watcher.state,
                    a.Value($"{stem}UId_{i}", watcher.unitId),
                    a.Value($"{stem}EId_{i}", watcher.eventId),
                    a.Value($"{stem}MId_{i}", watcher.mapId)
                ),
            optional: true
        );

    /// <summary>
    /// The areas themselves are stored, not the cells they cover. A restore therefore has to mark
    /// the cells again from the areas, after the whole list has been read.
    /// </summary>
    void ExchangeEventAreas(Archive a)
    {
        a.List(
            "eventMapChipListC",
            eventMapChipDataList,
            (ref area, i) => ExchangeEventArea(a.Within("eventMapChipListD"), area, i),
            optional: true
        );
        if (!a.IsReading)
            return;
        // Areas are applied in list order, so where two set the same kind of event on a cell, the
        // later one wins. A cell under two areas is also added to eventMapChipList twice.
        foreach (var area in eventMapChipDataList)
        foreach (var cell in CellsIn(area.x, area.y, area.w, area.h))
        {
            MarkAgain(cell, area);
            eventMapChipList.Add(cell);
        }
    }

    /// <summary>
    /// Filling the fields through a plain parameter works only because EventMapChipData is a
    /// reference type; with a struct the values read would be lost.
    /// </summary>
    static void ExchangeEventArea(Archive a, EventMapChipData area, int i)
    {
        a.Value($"X_{i}", ref area.x);
        a.Value($"Y_{i}", ref area.y);
        a.Value($"W_{i}", ref area.w);
        a.Value($"H_{i}", ref area.h);
        // None marks an id that the area does not set. MarkAgain relies on this, as it copies only
        // event ids of 0 or more.
        a.Value($"AEId_{i}", ref area.mapChipAdvEventId, None);
        a.Value($"AUId_{i}", ref area.mapChipAdvUnitId, None);
        a.Value($"CAEId_{i}", ref area.mapChipCallAdvEventId, None);
        a.Value($"TEId1_{i}", ref area.mapChipTriggerEventId_1, None);
        a.Value($"TEUId1_{i}", ref area.mapChipTriggerEventUnitId_1, None);
        a.Value($"TEId2_{i}", ref area.mapChipTriggerEventId_2, None);
        a.Value($"TEUId2_{i}", ref area.mapChipTriggerEventUnitId_2, None);
    }

    // Only what the area itself set is copied, since areas of different kinds may overlap.
    static void MarkAgain(MapChipObject cell, EventMapChipData area)
    {
        // With one area setting story event 5 and an overlapping one setting only trigger 9, the
        // cell ends with both; copying without the test would let the second area wipe out the 5.
        // The unit id travels with its event id and is not tested by itself.
        if (area.mapChipAdvEventId >= 0)
            (cell.mapChipAdvEventId, cell.mapChipAdvUnitId) = (area.mapChipAdvEventId, area.mapChipAdvUnitId);
        if (area.mapChipCallAdvEventId >= 0)
            cell.setMapChipCallAdvEventId(area.mapChipCallAdvEventId);
        if (area.mapChipTriggerEventId_1 >= 0)
            (cell.mapChipTriggerEventId_1, cell.mapChipTriggerEventUnitId_1) = (
                area.mapChipTriggerEventId_1,
                area.mapChipTriggerEventUnitId_1
            );
        if (area.mapChipTriggerEventId_2 >= 0)
            (cell.mapChipTriggerEventId_2, cell.mapChipTriggerEventUnitId_2) = (
                area.mapChipTriggerEventId_2,
                area.mapChipTriggerEventUnitId_2
            );
    }

    /// <summary>The places to examine or to call at: each is a map object, stored by its cell, or else an area.</summary>
    void ExchangeSpots(Archive a, string stem, List<TriggerEventExamineData> spots) =>
        a.List(
            $"{stem}Counter",
            spots,
            (ref spot, i) =>
            {
                a.Value($"{stem}Id_{i}", ref spot.id);
                a.Value($"{stem}TEId_{i}", ref spot.triggerEventId);
                a.Value($"{stem}EC_{i}", ref spot.examineCounter);
                // In a new entry being restored there is no target yet, so cell is null here and
                // the stored flag decides below. When saving, the target decides the flag.
                var cell = spot.target?.mapChipObject;
                // A target on cell (4, 7) is stored as flag 1 with TAX 4 and TAY 7. Its area keys
                // are then skipped in both directions by the return.
                if (a.Optional($"{stem}Flag_{i}", cell == null ? 0 : 1) == 1)
                {
                    // When saving, this finds the cell it started from and changes nothing. When
                    // restoring, it takes the object standing on the stored cell, so map objects
                    // must be restored before the spots.
                    cell = map[a.Value($"{stem}TAX_{i}", cell?.posX ?? 0)][a.Value($"{stem}TAY_{i}", cell?.posY ?? 0)];
                    spot.target ??= cell.mapObject;
                    return;
                }
                a.Value($"{stem}X_{i}", ref spot.x);
                a.Value($"{stem}Y_{i}", ref spot.y);
                a.Value($"{stem}W_{i}", ref spot.w);
                a.Value($"{stem}H_{i}", ref spot.h);
            }
        );
}
