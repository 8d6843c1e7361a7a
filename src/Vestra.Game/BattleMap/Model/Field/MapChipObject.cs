namespace Vestra.Game;

/// <summary>One cell of the battle map: its chips, its ground, what stands on it and the marks that events put on it.</summary>
public sealed partial class MapChipObject : Component
{
    const string TemplatePath = "Prefabs/MapChip/MapChipObject";
    const float DragSlop = 4;

    /// <summary>
    /// How far a touch may travel and still be a tap. A drag at an even pace never changes its step by the slop, so the
    /// distance travelled makes it a drag of the map too.
    /// </summary>
    const float DragTravel = 15;
    const int BalloonOrder = 30000;

    public MapChipTouch? mapChipTouch;

    /// <summary>The node of the route search; ice has one for each axis in its place.</summary>
    public RouteObject? routeObject;
    public RouteObject? routeObjectUD;
    public RouteObject? routeObjectLR;

    /// <summary>Set by whoever builds the field.</summary>
    public AttackRangeObject attackRangeObject = null!;
    public MapEffectObject? fukidasiObject;
    public bool attackAreaFlag;
    public float x;
    public float y;
    public int posX;
    public int posY;
    public MapChipFlashSprite? mapChipFlashSprite;
    public int mapChipFlashSpriteType = MapChipFlashSprite.FLASH_TYPE_NON;
    public TouchBox boxCollider = null!;

    /// <summary>The first drag step of the current touch.</summary>
    public Vector2 dragPos;

    /// <summary>How far the current touch has moved.</summary>
    Vector2 dragged;
    public int mapChipAdvEventId = -1;
    public int mapChipAdvUnitId = -1;
    public int mapChipCallAdvEventId = -1;
    public int mapChipTriggerEventId_1 = -1;
    public int mapChipTriggerEventUnitId_1 = -1;
    public int mapChipTriggerEventId_2 = -1;
    public int mapChipTriggerEventUnitId_2 = -1;
    public int treasureId = -1;

    public delegate void MapChipTouch(int posX, int posY);

    static DragArea? Surface => GlobalData.Get().gameManager.IfAlive()?.dragArea;

    public static MapChipObject CreateObject(Node? parent, float x, float y, int posX, int posY)
    {
        var cell = Templates.Create<MapChipObject>(TemplatePath, parent, new(x, y, 0));
        cell.Node.Scaled(DefineData.MAP_CHIP_SIZE / DefineData.MAP_CHIP_IMAGE_SIZE);
        cell.Init();
        (cell.posX, cell.posY, cell.x, cell.y) = (posX, posY, x, y);
        return cell;
    }

    public void Init()
    {
        boxCollider = Node.Require<TouchBox>();
        boxCollider.Size = new(DefineData.MAP_CHIP_IMAGE_SIZE);
        (moveCost, battleBgId, attackAreaFlag) = (-1, -1, false);
        mapChipFlashSpriteType = MapChipFlashSprite.FLASH_TYPE_NON;
    }

    public void delete()
    {
        foreach (var sprite in mapChipSprite)
            sprite.Node.Destroy();
        mapChipSprite.Clear();
        mapChipFlashSprite?.Node.Destroy();
        mapObject?.delete();
        mapObject = null;
        Node.Destroy();
    }

    /// <summary>Drops the unit, the searches and the triggers. The story, map object, trap and ground stay.</summary>
    public void clear()
    {
        setActiveFlash(MapChipFlashSprite.FLASH_TYPE_NON, 0);
        setActiveCollider(false);
        clearRouteObject();
        attackRangeObject?.clear();
        unitObject = null;
        deleteMapChipCallAdvEventId();
        (mapChipTriggerEventId_1, mapChipTriggerEventUnitId_1) = (-1, -1);
        (mapChipTriggerEventId_2, mapChipTriggerEventUnitId_2) = (-1, -1);
    }

    public void OnTouch(Node go)
    {
        Surface?.setSideOn(false);
        (dragPos, dragged) = (default, default);
    }

    /// <summary>Hands the touch to the drag surface once it has become a drag.</summary>
    public void OnDrag(Node go, Vector2 delta)
    {
        dragged += delta;
        if (dragPos == default)
            dragPos = delta;
        else if (Vector2.Distance(dragPos, delta) > DragSlop || dragged.Length() > DragTravel)
            Surface?.setSideOn(true);
    }

    public void OnUp(Node go)
    {
        if (Surface is not { sideOn: true })
            mapChipTouch?.Invoke(posX, posY);
        dragPos = default;
    }

    public void setFlashSprite(MapChipFlashSprite sprite) => mapChipFlashSprite = sprite;

    /// <summary>Shows a highlight after a delay, or hides it.</summary>
    public void setActiveFlash(int type, float time)
    {
        mapChipFlashSpriteType = type;
        mapChipFlashSprite?.setActive(type, time);
    }

    public int getActiveFlashType() => mapChipFlashSpriteType;

    /// <summary>Shows the attack highlight without changing what <see cref="getActiveFlashType"/> answers.</summary>
    public void setAttackAreaOn(float time)
    {
        attackAreaFlag = true;
        mapChipFlashSprite?.setActive(MapChipFlashSprite.FLASH_TYPE_ATTACK, time);
    }

    public void setActiveCollider(bool active)
    {
        boxCollider.Enabled = active;
        unitObject.IfAlive()?.syncFigureTouch();
    }

    public bool checkCollider() => boxCollider.Enabled;

    /// <summary>Makes the route nodes that the ground needs; call it again whenever the top chip changes.</summary>
    public void createRouteObject(List<List<MapChipObject>> map)
    {
        var ice = terrainEffect == DefineData.TERRIAN_EFFECT_ICE;
        Keep(ref routeObject, !ice);
        Keep(ref routeObjectUD, ice);
        Keep(ref routeObjectLR, ice);

        void Keep(ref RouteObject? node, bool wanted)
        {
            if (!wanted)
            {
                node?.clear();
                node = null;
            }
            else if (node == null)
            {
                node = new RouteObject();
                node.clear();
                node.setMapChipObject(map, posX, posY);
            }
        }
    }

    /// <param name="iceLimit">On ice: 1 for the column's node, 2 for the row's, 0 for the one with more power left.</param>
    public RouteObject getRouteObject(int iceLimit = 0) =>
        routeObject
        ?? iceLimit switch
        {
            0 => routeObjectUD!.movePower >= routeObjectLR!.movePower ? routeObjectUD : routeObjectLR,
            1 => routeObjectUD!,
            _ => routeObjectLR!,
        };

    public void clearRouteObject()
    {
        routeObject?.clear();
        routeObjectUD?.clear();
        routeObjectLR?.clear();
    }

    public void setMapChipCallAdvEventId(int id)
    {
        mapChipCallAdvEventId = id;
        if (id < 0 || fukidasiObject.IsAlive())
            return;
        fukidasiObject = MapEffectObject.CreateObject(
            Node,
            MapEffectObject.MAP_EFFECT_ID_FUKIDASI,
            40,
            DefineData.MAP_CHIP_SIZE + 50,
            BalloonOrder,
            0
        );
    }

    public void deleteMapChipCallAdvEventId()
    {
        mapChipCallAdvEventId = -1;
        fukidasiObject.IfAlive()?.Node.Destroy();
        fukidasiObject = null;
    }

    protected override void Created()
    {
        var listener = MyEventListener.Get(Node);
        (listener.onClick, listener.onUp, listener.onDrag) = (OnTouch, OnUp, OnDrag);
    }
}
