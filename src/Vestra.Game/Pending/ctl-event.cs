/*
 * Declares the controller's public calls for map events: reading event tokens, placing units and
 * houses, changing map chips and objects, queuing story events and capping levels. Each one throws
 * NotImplementedException when called.
 */
namespace Vestra.Game;

public abstract partial class BattleMapController
{
    public bool mapEventTokenAnalysis(List<int> token) => throw new NotImplementedException();

    /// <summary>
    /// The result may be null, here and in loadStageDataUnitObject, so check it before using the
    /// unit.
    /// </summary>
    public UnitObject? createStageDataUnitObjectNormal(int id, int x, int y) => throw new NotImplementedException();

    public UnitObject? loadStageDataUnitObject(int id, int x, int y) => throw new NotImplementedException();

    /// <summary>
    /// The compiler picks between the two overloads by the declared type of the argument, not by
    /// the object's type at run time.
    /// </summary>
    public void setHouseObject(UnitObject newHouse) => throw new NotImplementedException();

    public void setHouseObject(MapObject newHouse) => throw new NotImplementedException();

    public void setMapChipAreaOutSprite() => throw new NotImplementedException();

    public void addMapChip(MapChipObject targetMap, int id, bool effectFlag) => throw new NotImplementedException();

    public void deleteMapChip(MapChipObject targetMap, bool effectFlag) => throw new NotImplementedException();

    public void addMapObjectList(MapObject obj) => throw new NotImplementedException();

    public void deleteMapObjectList(MapObject obj) => throw new NotImplementedException();

    /// <summary>
    /// Accepts a null list, unlike the overload above, which takes a single object and expects one.
    /// </summary>
    public void deleteMapObjectList(List<MapObject>? objects) => throw new NotImplementedException();

    public void deleteMapObject(MapObject? mapObject) => throw new NotImplementedException();

    public void mapEventSkipAdvAfter(int advId) => throw new NotImplementedException();

    public void mapEventSkipDeadUnit(UnitObject unit) => throw new NotImplementedException();

    public void addAdvEventData(int advId, int eventType, int eventValue) => throw new NotImplementedException();

    public void setLevelCap(int levelCap) => throw new NotImplementedException();

    public void releaseLevelCap() => throw new NotImplementedException();
}
