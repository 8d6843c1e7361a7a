using static Vestra.Game.ClassMasterData;

namespace Vestra.Game;

/// <summary>
/// A side-view figure, in a fight or on any other screen. It faces left and shows nothing until it is given a state.
/// Callers apply the game speed to the times and speeds they pass, and destroy the figure when they are done with it.
/// </summary>
public sealed partial class BattleUnitObject : Component
{
    const int OrdersPerRank = 100;
    const int RaisedEffectOrder = 50;
    const string WeaponPart = "weapon";

    static readonly Vector2 KatanaOffset = new(8, 26);

    public int attribute;
    public int classId;
    public int charaId;
    public float sizeMagn = 1;
    public bool effectLayerUp;
    public int layerNumberNow;
    public Node bodyObject = null!;
    public Node? shadowObject;
    public List<SpriteView> spriteRendererList = [];

    List<Renderer> effectRenderers = [];

    public static BattleUnitObject CreateObjectAttack(
        Node? parent,
        int attribute,
        int classId,
        int charaId,
        float x,
        float y,
        int weaponType
    ) => CreateObject(parent, attribute, classId, TemplateOf(classId, weaponType, healing: false), charaId, x, y);

    public static BattleUnitObject CreateObjectHeal(
        Node? parent,
        int attribute,
        int classId,
        int charaId,
        float x,
        float y,
        int weaponType
    ) => CreateObject(parent, attribute, classId, TemplateOf(classId, weaponType, healing: true), charaId, x, y);

    public static BattleUnitObject CreateObject(
        Node? parent,
        int attribute,
        int classId,
        int baseClassId,
        int charaId,
        float x,
        float y
    )
    {
        var figure =
            BattleUnitPrefabDataManager.instance.IfAlive()?.getData(baseClassId)
            ?? CreateObjectBase(parent, baseClassId);
        return CreateObject(figure.Node, parent, attribute, classId, baseClassId, charaId, x, y);
    }

    /// <summary>Makes a figure of a template that the caller has created itself.</summary>
    public static BattleUnitObject CreateObject(
        Node go,
        Node? parent,
        int attribute,
        int classId,
        int baseClassId,
        int charaId,
        float x,
        float y
    )
    {
        go.At(x, y).SetParent(parent);
        var figure = FigureOn(go, baseClassId);
        figure.Init(attribute, classId, baseClassId, charaId);
        return figure;
    }

    /// <summary>A template in its own sprites, still to be given <see cref="Init"/>.</summary>
    public static BattleUnitObject CreateObjectBase(Node? parent, int classId)
    {
        var node = Templates.Build(FighterTemplates.PathOf(classId)).At(0, 0, -1);
        // Added while the node is dormant, since the clips' listeners look for it when they are created.
        var figure = FigureOn(node, classId);
        node.Spawn(parent);
        return figure;
    }

    public void setObjectSize(int classId)
    {
        effectLayerUp |=
            classId
                is CLASS_ID_GUNNER
                    or CLASS_ID_GUNSLINGER
                    or CLASS_ID_WIZARD
                    or CLASS_ID_HEAVY_ARMOR
                    or CLASS_ID_REISS;
        if (classId == CLASS_ID_ZILANT)
            sizeMagn = 1.1f;
    }

    public void Init(int attribute, int classId, int baseClassId, int charaId)
    {
        (this.attribute, this.classId, this.charaId) = (attribute, classId, charaId);
        bodyObject = Node.Child("body");
        shadowObject = Node.Find("shadow");
        (base_x, base_y, base_h, animeEndFlag) = (Node.X, Node.Y, 0, 0);

        var renderers = Node.SortBelow<Renderer>(SortingLayer.Battle);
        spriteRendererList = [.. renderers.OfType<SpriteView>()];
        effectRenderers = renderers.FindAll(renderer => renderer is not SpriteView);
        shadowSpriteRendererList = shadowObject?.GetAll<SpriteView>() ?? [];
        shadowSpriteRendererList.ForEach(shadow => shadow.Alpha = shadowAlpha);
        if (effectLayerUp)
            setEffectSortingOrder(RaisedEffectOrder);

        Node.Scaled(sizeMagn);
        animeObject = [.. animeName.Select(bodyObject.Find)];
        setCharaSprite();
        if (attribute == ATTRIBUTE_ENEMY && HasOneSidedTrails(baseClassId))
            Parts("Trail0").ForEach(Util.setRevers);
        setState(STATE_NON, true);
    }

    public Node getBodyObject() => bodyObject;

    public void setCharaSprite()
    {
        var suffix = SheetSuffix(classId, enemy: attribute is ATTRIBUTE_ENEMY or ATTRIBUTE_ENEMY_HEAL);
        var sheet = AssetBundleManager.instance.LoadSpriteBattleUnitResource(
            $"battleUnitSprite_{classId:D4}_{charaId:D4}{suffix}"
        );
        if (sheet.Count == 0)
            Log.Warning("charaSprite In None");
        else
            setCharaSprite(sheet);
    }

    /// <summary>Each part takes the sprite with the name of the one it shows, if the sheet has one.</summary>
    public void setCharaSprite(IReadOnlyList<Sprite> charaSprite)
    {
        var byName = charaSprite.DistinctBy(sprite => sprite.Name).ToDictionary(sprite => sprite.Name);
        foreach (var part in spriteRendererList)
            if ((part.Node.Get<BattleUnitSpriteInfo>()?.spriteName ?? part.Sprite?.Name) is { Length: > 0 } key)
                part.Sprite = byName.GetValueOrDefault(key) ?? part.Sprite;
    }

    public void setWeapon(int weaponType, string weaponSpriteId)
    {
        var weaponSprite = WeaponData.getCharaSprite(weaponType, weaponSpriteId);
        foreach (var weapon in Parts(WeaponPart))
        {
            weapon.Active = true;
            if (weaponSprite.Count > 0)
                weapon.Get<SpriteView>()?.Sprite = weaponSprite[0];
            if (weaponType == DefineData.WEAPON_TYPE_KATANA && classId == CLASS_ID_NIGHT_STALKER)
            {
                var turn = Matrix3x2.CreateRotation(-float.DegreesToRadians(weapon.Rotation.Z));
                weapon.Position += new Vector3(Vector2.Transform(KatanaOffset, turn), 0);
            }
        }
    }

    public void hideWeapon() => Parts(WeaponPart).ForEach(weapon => weapon.Active = false);

    public void setActiveShadow(bool active) => shadowObject?.Active = active;

    /// <summary>Moves the figure to a render layer. The widgets' layer is the interface's.</summary>
    public void setLayer_2(string layerName) =>
        Util.changeLayer(Node, layerName == "NGUILayer" ? nameof(RenderLayer.UiLayer) : layerName);

    /// <summary>A figure of a higher rank is drawn wholly in front of one of a lower.</summary>
    public void setSortingOrder(int layerNumber)
    {
        var rise = (layerNumber - layerNumberNow) * OrdersPerRank;
        layerNumberNow = layerNumber;
        spriteRendererList.ForEach(part => part.SortingOrder += rise);
        setEffectSortingOrder(rise);
    }

    public void setEffectSortingOrder(int layerNumber) =>
        effectRenderers.ForEach(effect => effect.SortingOrder += layerNumber);

    /// <summary>Only people wear their side's colour.</summary>
    internal static string SheetSuffix(int classId, bool enemy) =>
        classId >= DefineData.CLASS_MONSTER ? ""
        : enemy ? BundleName.Red
        : BundleName.Blue;

    protected override void Step()
    {
        StepTimedState();
        StepWalk();
        StepShake();
        StepBlow();
        StepGlide();
    }

    /// <summary>Wizards and healers move as their weapon asks, whichever of the two they are.</summary>
    static int TemplateOf(int classId, int weaponType, bool healing) =>
        (ClassChangeMasterData.Instance.GetClassPrefab(classId), weaponType) switch
        {
            (CLASS_ID_WIZARD, DefineData.WEAPON_TYPE_RING) => CLASS_ID_HEALER,
            (CLASS_ID_HEALER, DefineData.WEAPON_TYPE_MAGIC) => CLASS_ID_WIZARD,
            (CLASS_ID_HEALER, DefineData.WEAPON_TYPE_NECRO_STAFF) when !healing => CLASS_ID_WIZARD,
            var (template, _) => template,
        };

    static bool HasOneSidedTrails(int template) =>
        template
            is CLASS_ID_HEAVY_ARMOR
                or CLASS_ID_ZILANT
                or (>= CLASS_ID_ARMORED_SOLDIER and <= CLASS_ID_ARMORED_SOLDIER_3);

    static BattleUnitObject FigureOn(Node node, int template)
    {
        if (node.Get<BattleUnitObject>() is { } present)
            return present;
        var figure = node.Add<BattleUnitObject>();
        figure.setObjectSize(template);
        return figure;
    }

    List<Node> Parts(string name) => Node.Descendants().FindAll(node => node.Name == name);
}
