namespace Vestra.Game;

// Building the figure and dressing it in a character's sprites.
public partial class UnitObject
{
    /// <summary>The glowing rocks, which carry a light.</summary>
    const int LuminousCharaId = 5017;
    const int SmallRockClassId = 3001;

    /// <summary>How much higher things hang over a unit for its height.</summary>
    float HeightLift => sizeHeight * 30;

    /// <summary>Builds the overlays and loads the sprites. Only the first call does anything.</summary>
    public void InitSprite(int charaId, int classId)
    {
        if (spriteCreateFlag)
            return;
        TakeClass(classId);

        hpGauge = MapUnitHpGauge.CreateObject(Node, attributeColorId, 0, HeightLift + 60);
        hpGauge.setHpNow(1);
        hpGauge.baseScaleX *= sizeWidth;
        hpGauge.setRevers(false);
        unitCursor = ActiveCursor.CreateObject(Node, 0, HeightLift + 105);
        unitCursor.setActive(false);
        setLayer(hpGauge.Node);
        setLayer(unitCursor.Node);
        MakeFigureTouch();
        if (charaId == LuminousCharaId)
            CreateLight(classId);

        animeObject = [.. animeName.Select(Node.Find)];
        setCharaLayer();
        setCharaSprite(charaId, classId);
        spriteCreateFlag = true;
    }

    /// <summary>Adopts the sprites below a node as overlays.</summary>
    public void setLayer(Node root) => spriteRendererList.AddRange(AdoptSprites(root));

    public void setCharaLayerChild(Node? root) => charaSpriteRendererList.AddRange(AdoptSprites(root));

    public void setShadowLayerChild(Node? root) => shadowSpriteRendererList.AddRange(AdoptSprites(root));

    /// <summary>Gathers the sprites of the figure and its shadow afresh.</summary>
    public void setCharaLayer()
    {
        charaSpriteRendererList.Clear();
        shadowSpriteRendererList.Clear();
        foreach (var name in animeName.Take(ANIME_SHADOW))
            setCharaLayerChild(Node.Find(name));
        setShadowLayerChild(Node.Find(animeName[ANIME_SHADOW]));
        setAlpha(1);
    }

    /// <summary>Gives each part the sprite of its name from the character's sheet, where the sheet has one.</summary>
    public void setCharaSprite(int charaId, int classId)
    {
        var side =
            !VestraUtil.checkClassHuman(classId) ? ""
            : attribute == ATTRIBUTE_ENEMY ? "_r"
            : "_b";
        var sheet = AssetBundleManager.instance.LoadSpriteMapUnitResource(
            $"mapUnitSprite_{classId:D4}_{charaId:D4}{side}"
        );
        foreach (var part in charaSpriteRendererList.Concat(shadowSpriteRendererList))
        {
            var key = part.Node.Get<BattleUnitSpriteInfo>()?.spriteName ?? part.Sprite?.Name;
            part.Sprite = sheet.Find(sprite => sprite.Name == key) ?? part.Sprite;
        }
    }

    public void resetCharaSprite() => setCharaSprite(unitData.charaId, unitData.classId);

    static List<SpriteView> AdoptSprites(Node? root) => root?.SortBelow<SpriteView>(SortingLayer.MapUnit) ?? [];

    void CreateLight(int classId)
    {
        int? type = classId switch
        {
            ClassMasterData.CLASS_ID_OBJECT_BIG_ROCK => MapObject.TYPE_ID_LIGHT_BIG,
            SmallRockClassId => MapObject.TYPE_ID_LIGHT_SMALL,
            _ => null,
        };
        if (type == null || lightObject.IsAlive())
            return;
        lightObject = MapObject.CreateObject(Node, type.Value, 0, 0, map);
        setLayer(lightObject.Node);
    }

    void HideLight() => lightObject.IfAlive()?.Node.Active = false;
}
