namespace Vestra.Game;

/// <summary>Anything on the battle map that is not a unit: a chest, a door, a magic circle, a house, a drift of snow.</summary>
public sealed partial class MapObject : Component
{
    public const int STATE_NON = 0;
    public const int STATE_WAIT = 1;
    public const int STATE_WAIT_ANIME = 2;

    public const int ON_SPECIAL_EFFECT_TYPE_NON = 0;
    public const int ON_SPECIAL_EFFECT_TYPE_HEAL = 1;
    public const int ON_SPECIAL_EFFECT_TYPE_GUARD = 2;
    public const int ON_SPECIAL_EFFECT_TYPE_REPAIR = 3;

    public const string TemplateFolder = "Prefabs/MapObject/";

    const float FadeSeconds = 0.3f;

    public int state;
    public int typeId;
    public int onSpecialEffectType;

    /// <summary>What has been added to the sorting order of every renderer.</summary>
    public int layerNumber;

    /// <summary>The id by which the stage script knows the object.</summary>
    public int mapObjectId;

    /// <summary>The anchor cell's position; the footprint extends right and down from it.</summary>
    public float x;
    public float y;
    public int sizeWidth = 1;
    public int sizeHeight = 1;
    public List<List<MapChipObject>>? map;
    public WaitTimeObject? waitTime;
    public int treasureId = -1;

    /// <summary>Units may pass.</summary>
    public bool moveFlag;

    /// <summary>The alpha last given to <see cref="setAlpha"/>; 0 until then, so see <see cref="alphaSetFlag"/>.</summary>
    public float alpha;
    public bool alphaSetFlag;
    public bool destroyFlag;
    public MapChipObject? mapChipObject;
    public List<SpriteView> spriteRendererList = [];
    public string layerName = SortingLayer.MapUnit;

    /// <summary>The render layer of the children; -1 keeps the template's.</summary>
    public int layerId = -1;
    public bool splashAnimeFlag;
    public Node? targetAnimeObject;
    public List<RankingNextStageData> rankingNextStageData = [];

    public static MapObject CreateObject(Node? parent, int id, float x, float y, List<List<MapChipObject>>? map) =>
        CreateObject(parent, id, x, y, SortingLayer.MapUnit, -1, 0, map);

    public static MapObject CreateObject(
        Node? parent,
        int id,
        float x,
        float y,
        string layerName,
        int layerId,
        int layerNumber,
        List<List<MapChipObject>>? map
    )
    {
        var created = Templates.Create<MapObject>(TemplateFolder + prefabName[id], parent, new(x, y, -1));
        created.Node.Rotation = parent?.Rotation ?? default;
        created.map = map;
        created.Init(id, x, y, layerName, layerId, layerNumber);
        return created;
    }

    public void Init(int id, float x, float y, string layerName, int layerId, int layerNumber)
    {
        (typeId, sizeWidth, sizeHeight, this.layerName, this.layerId) = (id, 1, 1, layerName, layerId);
        // Lower rows draw over higher ones, and within a row the right over the left.
        this.layerNumber = layerNumber + 3 * ((int)(x / 40) + (int)-y);
        if (Kinds.TryGetValue(id, out var kind))
        {
            this.layerNumber = kind.FixedOrder ? kind.Order : this.layerNumber + kind.Order;
            (sizeWidth, sizeHeight, onSpecialEffectType) = (kind.Width, kind.Height, kind.Effect);
            moveFlag = kind.Access != Access.Solid;
            Node.Scaled(kind.Scale);
        }
        spriteRendererList = [];
        setLayer(Node);
        (treasureId, openDoorFlag) = (-1, false);
        setXY(x, y);
    }

    /// <summary>Sorts everything below a node into the object's layers.</summary>
    public void setLayer(Node transform)
    {
        if (layerId >= 0)
            Util.changeLayer(transform, layerId);
        foreach (var child in transform.Children)
            spriteRendererList.AddRange(child.Sorted(layerName, layerNumber).GetAll<SpriteView>());
    }

    public void setXY(float x, float y)
    {
        (this.x, this.y) = (x, y);
        Node.At(getSizeHoseiX(x), getSizeHoseiY(y));
    }

    /// <summary>The middle of the footprint whose anchor is at this x.</summary>
    public float getSizeHoseiX(float x) => x + DefineData.MAP_CHIP_SIZE * (sizeWidth - 1) / 2;

    public float getSizeHoseiY(float y) => y - DefineData.MAP_CHIP_SIZE * (sizeHeight - 1) / 2;

    /// <summary>Anchors the object on a cell, clearing any snow that lies there.</summary>
    public void setMapChipObject(MapChipObject? cell)
    {
        mapChipObject = cell;
        if (cell?.mapObject is not { typeId: TYPE_ID_SNOW } snow)
            return;
        cell.OnSnowMapChip();
        GlobalData.Get().gameManager!.deleteMapObject(snow);
    }

    public MapChipObject? getMapChipObject() => mapChipObject;

    /// <summary>Marks the cells of the footprint with this object.</summary>
    public void setMapObject()
    {
        foreach (var cell in Cells())
            cell.setMapObject(this);
    }

    /// <summary>Clears the cells of the footprint.</summary>
    public void deleteMapObject()
    {
        foreach (var cell in Cells())
            cell.setMapObject(null);
    }

    public void setMapChipCollider()
    {
        foreach (var cell in Cells())
            cell.setActiveCollider(true);
    }

    public void delete()
    {
        if (destroyFlag)
            return;
        destroyFlag = true;
        deleteMapObject();
        Node.Destroy();
    }

    public int getTypeId() => typeId;

    public void setMapObjectId(int id) => mapObjectId = id;

    public int getMapObjectId() => mapObjectId;

    public void setState(int state) => this.state = state;

    /// <summary>Sets the splash playing at random intervals.</summary>
    public void setSplashAnime()
    {
        splashAnimeFlag = true;
        waitTime = WaitTimeObject.startTime(FlourishRng.Range(3f, 30f));
    }

    /// <summary>Adds to the sorting order of every sprite.</summary>
    public void setSortingOrder(int order) => spriteRendererList.ForEach(sprite => sprite.SortingOrder += order);

    public float getAlpha() => alpha;

    public void setAlpha(float a)
    {
        (alpha, alphaSetFlag) = (a, true);
        spriteRendererList.ForEach(sprite => sprite.Alpha = a);
    }

    /// <summary>Tints every sprite; the parts run from 0 to 255.</summary>
    public void setColor(float r, float g, float b)
    {
        if (spriteRendererList is not [var first, ..])
            return;
        var color = new Color(r / 255, g / 255, b / 255, first.Alpha);
        spriteRendererList.ForEach(sprite => sprite.Color = color);
    }

    public void fadeIn(float delay) => Fade(0, 1, delay);

    public void fadeOut(float delay) => Fade(1, 0, delay);

    /// <summary>A unit treads this drift of snow flat.</summary>
    public void OnSnowEffect()
    {
        MapEffectObject.CreateObject(Node.Parent, MapEffectObject.MAP_EFFECT_ID_ON_SNOW, x, y, layerNumber + 10, 1);
        MyTween.Add(Node, 0.3f).Scale(new(1.2f, 0, 1));
        Sfx.Play(SoundManager.SE_GRASS);
        mapChipObject?.OnSnowMapChip();
    }

    /// <summary>The move that trod the drift is taken back.</summary>
    public void OnSnowCancel(bool effectFlag = true)
    {
        RaiseDrift();
        mapChipObject?.CancleSnowMapChip(effectFlag);
    }

    /// <summary>Fresh snow rebuilds the drift.</summary>
    public void OnSnowReborn(bool effectFlag = true)
    {
        RaiseDrift();
        mapChipObject?.RebornSnowMapChip(effectFlag);
    }

    protected override void Step()
    {
        if (closeReserveFlag && !IsOccupied)
        {
            closeDoor(animeFlag: true);
            closeReserveFlag = false;
        }
        if (splashAnimeFlag && waitTime!.checkWaitTime())
        {
            targetAnimeObject?.Active = false;
            targetAnimeObject?.Active = true;
            setSplashAnime();
        }
    }

    /// <summary>The footprint's cells, less any that lie beyond the map.</summary>
    IEnumerable<MapChipObject> Cells() =>
        mapChipObject is { } anchor && map != null
            ? map.Skip(anchor.posX).Take(sizeWidth).SelectMany(column => column.Skip(anchor.posY).Take(sizeHeight))
            : [];

    void RaiseDrift() => MyTween.Add(Node, 0.1f).Scale(Vector3.One);

    void Fade(float from, float to, float delay) =>
        spriteRendererList.ForEach(sprite => MyTween.Add(sprite.Node, FadeSeconds, delay).Fade(from, to));

    /// <summary>One of the stages to which a ranking stage's NEXT circle may lead.</summary>
    public sealed class RankingNextStageData
    {
        public string stageId = "";
        public int lotValue;
        public int addLevel;
    }
}
