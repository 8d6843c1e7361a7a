namespace Vestra.Game;

// The stack of chips, and the ground values that it gives the cell.
public sealed partial class MapChipObject
{
    const int GuardCircleDefence = 50;
    const int SnowMoveCost = 2;

    /// <summary>The top one first.</summary>
    public readonly List<MapChipSprite> mapChipSprite = [];

    /// <summary>0 is impassable; -1, where no chip decides, is open to fliers alone.</summary>
    public int moveCost = -1;
    public int battleBgId = -1;
    public int terrainDefence;
    public int terrainAvoid;
    public int terrainEffect;

    /// <summary>An opaque chip covers the cell, so nothing need be drawn below it.</summary>
    public bool drawFlag;

    /// <summary>The last <see cref="getMoveCost"/> was waived by a skill.</summary>
    public bool skillFlag;

    /// <summary>The last <see cref="getMoveCost"/> met snow that slows the unit.</summary>
    public bool snowFlag;

    /// <summary>Adds a chip at the bottom of the stack.</summary>
    public void setMapChipSprite(MapChipSprite sprite)
    {
        mapChipSprite.Add(sprite);
        setMapChipSpriteInfo(sprite, forceOverWrite: false);
    }

    /// <summary>Adds a chip on top of the stack.</summary>
    public void setMapChipSprite_2(MapChipSprite sprite)
    {
        mapChipSprite.Insert(0, sprite);
        setMapChipSpriteInfo(sprite, forceOverWrite: true);
    }

    public void setMapChipSpriteInfo(MapChipSprite sprite, bool forceOverWrite)
    {
        var (chips, id) = (MapChipData.Instance, sprite.getMapChipId());
        if (moveCost == -1 || (forceOverWrite && chips.getMapChipType(id) != -1))
        {
            moveCost = chips.getMapChipType(id);
            terrainDefence = chips.getMapChipTerrainDefence(id);
            terrainAvoid = chips.getMapChipTerrainAvoid(id);
            terrainEffect = chips.getMapChipTerrainEffect(id);
        }
        if ((forceOverWrite || battleBgId < 0) && chips.getMapChipBattleBgId(id) is >= 0 and var background)
            battleBgId = background;
        drawFlag = chips.getMapChipDrawFlag(id, checkFlag: true) == MapChipData.DRAW_STATE_COVER;
    }

    /// <summary>Takes the top chip off the stack; the caller destroys it or fades it out.</summary>
    public MapChipSprite? deleteMapChipSprite()
    {
        if (mapChipSprite is not [var top, ..])
            return null;
        mapChipSprite.RemoveAt(0);
        // Where no chip left decides, as over a shaft whose bridge has gone, the cell is open to fliers alone again.
        moveCost = -1;
        var deciding =
            mapChipSprite.Find(sprite => MapChipData.Instance.getMapChipType(sprite.mapChipId) != -1)
            ?? mapChipSprite.LastOrDefault();
        if (deciding != null)
            setMapChipSpriteInfo(deciding, forceOverWrite: true);
        return top;
    }

    /// <summary>The top chip's id, or -1.</summary>
    public int getMapChipLastId() => mapChipSprite is [var top, ..] ? top.getMapChipId() : -1;

    public int getMapChipLastOrder() => mapChipSprite is [var top, ..] ? top.getSortingOrder() : 0;

    public List<MapChipSprite> getMapChipSpriteList() => mapChipSprite;

    public bool checkMapChipId(int id) => mapChipSprite.Count > 0 && getMapChipLastId() == id;

    public void spriteActive(bool active) => mapChipSprite.ForEach(sprite => sprite.Node.Active = active);

    public void setColorDown() => mapChipSprite.ForEach(sprite => sprite.setColorDown());

    public bool checkDrawMapChip() => drawFlag;

    /// <summary>What the unit pays to enter; at 0 or less it cannot.</summary>
    public int getMoveCost(UnitObject targetUnit)
    {
        if (IsBlocked)
            return 0;
        var moveType = targetUnit.getParamMoveType();
        var freeMove = targetUnit.checkSkill(SkillTypeDefine.SKILL_TYPE_FREE_MOVE_2);
        skillFlag = freeMove.type == SkillTypeDefine.SKILL_TYPE_FREE_MOVE_2 && freeMove.param[0] == terrainEffect;
        snowFlag = mapObject?.typeId == MapObject.TYPE_ID_SNOW && moveType == DefineData.MOVE_TYPE_NORMAL;
        if (skillFlag)
            return 1;
        if (snowFlag)
            return SnowMoveCost;
        return moveType switch
        {
            DefineData.MOVE_TYPE_NORMAL or DefineData.MOVE_TYPE_WEIGHT => moveCost,
            DefineData.MOVE_TYPE_FLIGHT => moveCost == 0 ? 0 : 1,
            _ => Math.Min(moveCost, 1),
        };
    }

    /// <summary>Whether snow slowed the unit of the last <see cref="getMoveCost"/>.</summary>
    public bool checkSnowMove() => snowFlag && !skillFlag;

    /// <summary>Whether a move type may enter at all, skills aside.</summary>
    public bool checkMoveCost(int type) =>
        !IsBlocked && (type == DefineData.MOVE_TYPE_FLIGHT ? moveCost != 0 : moveCost > 0);

    public int getTerrainDefence(bool flyFlag) =>
        checkGuard() ? GuardCircleDefence
        : flyFlag ? 0
        : terrainDefence;

    public int getTerrainAvoid(bool flyFlag) => flyFlag ? 0 : terrainAvoid;

    public int getTerrainEffect() => terrainEffect;

    public int getBattleBgId() => battleBgId;

    bool IsBlocked => mapObject is { moveFlag: false };
}
