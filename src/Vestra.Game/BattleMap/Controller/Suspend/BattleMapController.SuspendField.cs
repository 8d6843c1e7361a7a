/*
 * Carries the ground of a suspended battle, its objects and its traps to and from the record.
 * Plain lists use one lambda for both directions, but map objects have a method for each, since
 * reading must place them on their cells again and bring doors, chests and switches back to their
 * state. ExchangeGround runs before the units are restored and ExchangeMapObjects after them,
 * because a door's state depends on who stands in it and houses are linked to units by index.
 */
namespace Vestra.Game;

// The ground and the things on it in the record of a suspended battle.
public abstract partial class BattleMapController
{
    void ExchangeGround(Archive a)
    {
        a.List(
            "mapChipDamageDataListCounter",
            mapChipDamageDataList,
            (ref rule, i) =>
            {
                a.Value($"mCDDId_{i}", ref rule.mapChipId);
                a.Value($"mCDDDT_{i}", ref rule.damageType);
                a.Value($"mCDDDV_{i}", ref rule.damageValue);
            }
        );
        a.List(
            "mapWarpAreaListCounter",
            mapWarpAreaList,
            (ref warp, i) =>
            {
                a.Value($"mapWarpAreaId_{i}", ref warp.id);
                a.Value($"mapWarpAreaAX_{i}", ref warp.a_posX);
                a.Value($"mapWarpAreaAY_{i}", ref warp.a_posY);
                a.Value($"mapWarpAreaBX_{i}", ref warp.b_posX);
                a.Value($"mapWarpAreaBY_{i}", ref warp.b_posY);
                a.Value($"mapWarpAreaWT_{i}", ref warp.warpType);
            }
        );
        a.List(
            "aiWaitReleaseAreaDataCounter",
            aiWaitReleaseAreaData,
            (ref area, i) =>
            {
                // These areas have a type of their own, so the values are packed into the one that
                // ExchangeArea takes and then unpacked into a new area.
                var (id, x, y, w, h) = ExchangeArea(
                    a,
                    "aiWaitReleaseArea",
                    i,
                    new(area.id, area.x, area.y, area.w, area.h)
                );
                area = new(id, x, y, w, h);
            }
        );
        ExchangeChipHistory(a);
    }

    void ExchangeChipHistory(Archive a)
    {
        // A copy goes through the archive, so reading does not fill the controller's own list
        // directly. The changes are made again through ChangeChip instead.
        List<MapChipAddHistoryData> history = [.. mapChipAddHistoryDataList];
        a.List(
            "mapChipAHDLCounter",
            history,
            (ref change, i) =>
            {
                var member = a.Within("mapChipAHDL").Within($"{i}");
                member.Value("X", ref change.x);
                member.Value("Y", ref change.y);
                member.Value("Id", ref change.mapChipId);
            },
            optional: true
        );
        // Changes are replayed in recorded order, so the later of two changes to one cell wins.
        // Math.Max lifts any id below DeletedChip up to DeletedChip.
        if (a.IsReading)
            history.ForEach(change => ChangeChip(map[change.x][change.y], Math.Max(change.mapChipId, DeletedChip), 0));
    }

    void ExchangeMapObjects(Archive a)
    {
        var count = a.Value("mapObjectListC", mapObjectList.Count);
        if (a.IsReading)
        {
            // The stage has laid some objects of its own, and the record holds those too.
            deleteMapObjectList([.. mapObjectList]);
            // Objects must come back in the order in which they were stored, because the house
            // links below name them by their place in the list.
            for (var i = 0; i < count; i++)
                RestoreMapObject(a.Within("mapObjectList").Within($"{i}"));
        }
        else
        {
            foreach (var (i, mapObject) in mapObjectList.Index())
                StoreMapObject(a.Within("mapObjectList").Within($"{i}"), mapObject);
        }

        // Maps a unit's index to that of its house, so unit 4 living in object 7 gives the pair 4
        // and 7. Units without an object, or with one that is not in the list, are left out.
        var houses = unitList
            .Select(
                (unit, index) => (index, House: unit.mapObject == null ? None : mapObjectList.IndexOf(unit.mapObject))
            )
            .Where(link => link.House >= 0)
            .ToDictionary();
        a.Pairs("mapObjectHomeCount", "mapObjectHome_1_", "mapObjectHome_2_", houses, optional: true);
        // On writing, this gives each unit the house it already has. On reading it makes the link,
        // so both lists must be complete by now.
        foreach (var (unit, house) in houses)
            unitList[unit].mapObject = mapObjectList[house];
    }

    static void StoreMapObject(Archive a, MapObject stored)
    {
        a.Record.Add("TId", stored.typeId);
        a.Record.Add("LNu", stored.layerNumber);
        a.Record.Add("MId", stored.mapObjectId);
        a.Record.Add("LId", stored.layerId);
        a.Record.Add("X", stored.mapChipObject!.posX);
        a.Record.Add("Y", stored.mapChipObject.posY);
        // Written only when a transparency was set, and the reader tests for the key before
        // applying it.
        if (stored.alphaSetFlag)
            a.Record.Add("alp", stored.alpha);
        // Snow has neither door flag nor contents in the record. RestoreMapObject skips the
        // contents for the same type, and the two tests must agree.
        if (stored.typeId == MapObject.TYPE_ID_SNOW)
            return;
        a.Record.Add("DFl", stored.openDoorFlag);
        ExchangeContents(a, stored);
    }

    void RestoreMapObject(Archive a)
    {
        var (type, cell) = (a.Record.GetInt("TId"), map[a.Record.GetInt("X")][a.Record.GetInt("Y")]);
        // The range test relies on the door types having consecutive ids from the first to the
        // third.
        var flat = type is MapObject.TYPE_ID_SWITCH or (>= MapObject.TYPE_ID_DOOR_1 and <= MapObject.TYPE_ID_DOOR_3);
        var restored = flat ? PlaceFlatObject(cell, type) : PlaceMapObject(cell, type, 0);
        restored.mapObjectId = a.Record.GetInt("MId");
        if (type != MapObject.TYPE_ID_SNOW)
            ExchangeContents(a, restored);
        if (a.Record.Has("alp"))
            restored.setAlpha(a.Record.GetFloat("alp"));

        var open = a.Record.GetBool("DFl");
        if (open && restored.checkChest())
        {
            // The stored look is already the opened one, which opening again would turn into the locked chest's.
            var look = restored.chestType;
            restored.openChest(false);
            restored.chestType = look;
        }
        else if (open && restored.checkSwitch())
            restored.setSwitch(true, false);
        else if (restored.checkDoor() && (open || cell.unitObject.IsAlive()))
            restored.openDoor(false);

        // A door that was to close on a unit stays open until the unit has left.
        if (restored.checkDoor() && !open && cell.unitObject.IsAlive())
            restored.closeDoor(false);
    }

    /// <summary>
    /// Serves both directions. The archive is already inside the object's own section, so short
    /// keys such as TrId do not clash between objects.
    /// </summary>
    static void ExchangeContents(Archive a, MapObject holder)
    {
        a.Value("TrId", ref holder.treasureId);
        a.Value("CTy", ref holder.chestType);
        a.List(
            "Rc",
            holder.rankingNextStageData,
            (ref exit, i) =>
            {
                exit.stageId = a.Value($"Rsi_{i}", exit.stageId);
                a.Value($"Rlv_{i}", ref exit.lotValue);
                a.Value($"Rav_{i}", ref exit.addLevel);
            },
            optional: true
        );
    }

    void ExchangeTraps(Archive a)
    {
        // Each trap writes and reads its own data, and only the count and the key of each entry
        // are settled here.
        a.List(
            "trapObjectCount",
            trapObjectList,
            (ref trap, i) => a.Nested($"trapObject_{i}", trap.getInterruptData, trap.setInterruptData),
            optional: true
        );
        // A cell holds its own reference to its trap, so each trap is entered on the map again.
        // This must follow the list, since the positions come from the data just read.
        if (a.IsReading)
            trapObjectList.ForEach(trap => map[trap.mapPosX][trap.mapPosY].setTrapObject(trap));
    }
}
