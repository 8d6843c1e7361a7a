/*
 * Composes a reward's picture from its type and id. CreateObject builds the three-layer template
 * and Init picks a sprite for each layer, leaving null where a kind has none. Init also gathers
 * the layers in spList, which layerUp raises together, so it has to run first.
 */
namespace Vestra.Game;

/// <summary>The picture of any reward in three sprites: icon, rarity frame and background.</summary>
public sealed partial class ItemIconObject : Component
{
    public const string TemplatePath = "Prefabs/Common/ItemIconObject";

    public const float ICON_SIZE = 50;

    /// <summary>The sorting order before any <see cref="layerUp"/>: just above a window's own sprites.</summary>
    public const int Order = 5;

    public List<SpriteView> spList = [];

    public static ItemIconObject CreateObject(Node? parent, float x, float y, int type, int id)
    {
        var icon = Templates.Create<ItemIconObject>(TemplatePath, parent, new(x, y, -1));
        icon.Init(type, id);
        return icon;
    }

    public void Init(int type, int id)
    {
        // Money, pay and experience have a fixed icon and ignore the id; the empty type shows only
        // the plain ground, and the rest is looked up by type and id.
        var (icon, background) = type switch
        {
            DefineData.ITEM_TYPE_NON => (null, ItemMasterData.GetIconNormalBgSprite()),
            DefineData.ITEM_TYPE_MONEY => (Assets.Sprite(DefineData.ITEM_ICON_MONEY_FILE_NAME), null),
            DefineData.ITEM_TYPE_PAY => (Assets.Sprite(DefineData.ITEM_ICON_PAY_FILE_NAME), null),
            DefineData.ITEM_TYPE_EXP => (Assets.Sprite(DefineData.ITEM_ICON_EXP_FILE_NAME), null),
            _ => ItemIcons.Of(type, id),
        };
        // Kinds without a record have no rarity, so their frame layer stays blank.
        var frame = ItemFacts.Of(type, id) is { } facts ? ItemMasterData.GetIconFrameSprite(facts.Rare) : null;
        spList = [Layer("icon", icon), Layer("frame", frame), Layer("iconBg", background)];
    }

    public void layerUp() => spList.LayerUp();

    public void setFrameActive(bool active) => Node.Child("frame").Active = active;

    SpriteView Layer(string name, Sprite? sprite)
    {
        var layer = Node.Child<SpriteView>(name);
        layer.Sprite = sprite;
        // The scale is worked out from the sprite's own size, so a blank layer keeps the scale it
        // had.
        if (sprite != null)
            layer.Node.Scaled(Util.getTargetSizeSpriteScale(sprite, ICON_SIZE));
        return layer;
    }
}
