namespace Vestra.Game;

// What stands or lies on the cell.
public sealed partial class MapChipObject
{
    public TrapObject? trapObject;

    /// <summary>Null once the unit has been destroyed, so a plain null test is safe.</summary>
    public UnitObject? unitObject
    {
        get => field.IfAlive();
        set;
    }

    /// <summary>Null once the object has been destroyed, so a plain null test is safe.</summary>
    public MapObject? mapObject
    {
        get => field.IfAlive();
        set;
    }

    public void setUnitObject(UnitObject? unit) => unitObject = unit;

    public UnitObject? getUnitObject() => unitObject;

    public void setMapObject(MapObject? obj) => mapObject = obj;

    public MapObject? getMapObject() => mapObject;

    public void setTrapObject(TrapObject trap)
    {
        trapObject = trap;
        trap.setMapChipObject(this);
    }

    public TrapObject? getTrapObject() => trapObject;

    public void deleteTrapObject()
    {
        trapObject?.setMapChipObject(null);
        trapObject = null;
    }

    /// <summary>Whether the cell's trap fires on the unit that stands here.</summary>
    public bool checkTrap() =>
        unitObject is { } unit
        && trapObject?.onType switch
        {
            TrapObject.ON_TYPE_ALL => true,
            TrapObject.ON_TYPE_ALLY => unit.attribute is UnitObject.ATTRIBUTE_ALLY or UnitObject.ATTRIBUTE_FRIEND,
            TrapObject.ON_TYPE_ENEMY => unit.attribute == UnitObject.ATTRIBUTE_ENEMY,
            _ => false,
        };

    public bool checkHealing() => mapObject?.onSpecialEffectType == MapObject.ON_SPECIAL_EFFECT_TYPE_HEAL;

    public bool checkGuard() => mapObject?.onSpecialEffectType == MapObject.ON_SPECIAL_EFFECT_TYPE_GUARD;

    public bool checkRepair() => mapObject?.onSpecialEffectType == MapObject.ON_SPECIAL_EFFECT_TYPE_REPAIR;

    public void setTreasureId(int id) => mapObject?.treasureId = id;

    public void setChestId(int id) => setTreasureId(id);

    /// <summary>The treasure row of an item dropped here, or -1.</summary>
    public int getTreasureId() => mapObject is { typeId: MapObject.TYPE_ID_DORPITEM } item ? item.treasureId : -1;

    /// <summary>The treasure row of a chest here, or -1.</summary>
    public int getChestId() => checkChest() ? mapObject!.treasureId : -1;

    public bool checkChest() => mapObject?.typeId is MapObject.TYPE_ID_TREASUREBOX or MapObject.TYPE_ID_TREASUREBOX_2;

    public void setChestType(int type) => mapObject?.chestType = type;

    public int getChestType() => mapObject?.chestType ?? -1;
}
