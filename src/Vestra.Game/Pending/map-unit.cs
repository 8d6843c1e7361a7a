namespace Vestra.Game;

public partial class UiActiveBattleIcon : Component
{
    public const int STATE_DEAD = 8;
    public const int STATE_RETREAT = 10;
    public const int STATE_RESURRECTION = 11;
    public const int STATE_DELETE = 12;

    public void setState(int state) => throw new NotImplementedException();

    public void setBgIcon() => throw new NotImplementedException();
}

public partial class MapChipObject : Component
{
    public float x;
    public float y;
    public int posX;
    public int posY;
    public int terrainEffect;
    public bool onSnowFlag;
    public UnitObject? unitObject;
    public MapObject? mapObject;

    public void OnSnowMapChip() => throw new NotImplementedException();

    public void setActiveFlash(int type, float time) => throw new NotImplementedException();

    public void setActiveCollider(bool active) => throw new NotImplementedException();

    public bool checkChest() => throw new NotImplementedException();

    public int getMoveCost(UnitObject targetUnit) => throw new NotImplementedException();

    public int getTerrainAvoid(bool flyFlag) => throw new NotImplementedException();

    public int getTerrainDefence(bool flyFlag) => throw new NotImplementedException();
}

public partial class MapObject : Component
{
    public const int TYPE_ID_HOUSE_1 = 15;
    public const int TYPE_ID_HOUSE_1_night = 16;
    public const int TYPE_ID_HOUSE_2 = 17;
    public const int TYPE_ID_HOUSE_2_night = 18;
    public const int TYPE_ID_SNOW = 42;
    public const int TYPE_ID_LIGHT_BIG = 46;
    public const int TYPE_ID_LIGHT_SMALL = 47;
    public int typeId;
    public bool openDoorFlag;
    public bool closeReserveFlag;
    public MapChipObject? mapChipObject;

    public static MapObject CreateObject(Node? parent, int id, float x, float y, List<List<MapChipObject>>? map) =>
        throw new NotImplementedException();

    public void delete() => throw new NotImplementedException();

    public void setMapChipObject(MapChipObject cell) => throw new NotImplementedException();

    public void setMapObject() => throw new NotImplementedException();

    public bool checkDoor() => throw new NotImplementedException();

    public void openDoor(bool animeFlag) => throw new NotImplementedException();

    public void OnSnowEffect() => throw new NotImplementedException();

    public void OnSnowCancel() => throw new NotImplementedException();
}

public partial class MapEffectObject : Component
{
    public const int MAP_EFFECT_ID_HEAL = 0;
    public const int MAP_EFFECT_ID_POISON = 1;
    public const int MAP_EFFECT_ID_EXCLAMATION = 2;
    public const int MAP_EFFECT_ID_SLEEP = 3;
    public const int MAP_EFFECT_ID_TEXT_MISS = 4;
    public const int MAP_EFFECT_ID_TEXT_GAUDE = 5;
    public const int MAP_EFFECT_ID_TEXT_CRITICAL = 6;
    public const int MAP_EFFECT_ID_TEXT_POISON = 7;
    public const int MAP_EFFECT_ID_TEXT_STAN = 8;
    public const int MAP_EFFECT_ID_GLASS = 9;
    public const int MAP_EFFECT_ID_BLIND = 10;
    public const int MAP_EFFECT_ID_STAN = 11;
    public const int MAP_EFFECT_ID_SUN = 12;
    public const int MAP_EFFECT_ID_DESERT = 13;
    public const int MAP_EFFECT_ID_SPLASH = 16;

    public static MapEffectObject CreateObject(
        Node? parent,
        int id,
        float x,
        float y,
        int layerNumber,
        float waitTime
    ) => throw new NotImplementedException();

    public void setReversal(bool revers) => throw new NotImplementedException();

    public void resetLayerNumber(int layerNumber) => throw new NotImplementedException();
}

public partial class MapUnitHpGauge : Component
{
    public float baseScaleX;

    public static MapUnitHpGauge CreateObject(Node? parent, int attribute, float x, float y) =>
        throw new NotImplementedException();

    public void setHpNow(float hpPar) => throw new NotImplementedException();

    public void setHpTarget(float hpPar) => throw new NotImplementedException();

    public void setRevers(bool flag) => throw new NotImplementedException();

    public void setAttribute(int attribute) => throw new NotImplementedException();

    public bool checkHendouFinish() => throw new NotImplementedException();
}

public partial class ActiveCursor : Component
{
    public static ActiveCursor CreateObject(Node? parent, float x, float y) => throw new NotImplementedException();

    public void setActive(bool active) => throw new NotImplementedException();
}

public partial class ParamIcon : Component
{
    public static ParamIcon CreateObject(Node? parent, float x, float y, bool upFlag) =>
        throw new NotImplementedException();

    public void setPosition(float x, float y) => throw new NotImplementedException();

    public void setLayer(int n) => throw new NotImplementedException();

    public void destroy() => throw new NotImplementedException();
}

public partial class LeaderMark : Component
{
    public static LeaderMark CreateObject(Node? parent, float x, float y, int id) =>
        throw new NotImplementedException();

    public void setLayer(int order) => throw new NotImplementedException();
}

public partial class UnitDamageNumberObject : Component
{
    public const int TYPE_DAMAGE = 0;
    public const int TYPE_HEAL = 1;
}

public partial class UnitDamageNumberManager : Component
{
    public static UnitDamageNumberManager CreateObject(
        Node? parent,
        int number,
        int type,
        float x,
        float y,
        int layerNumber
    ) => throw new NotImplementedException();
}
