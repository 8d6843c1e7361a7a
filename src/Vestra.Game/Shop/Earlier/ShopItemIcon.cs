/*
 * Shows one stock entry in a row that the list window reuses from page to page. CreateObject
 * builds the row and Init binds its parts, adds the labels and passes the first entry to setData,
 * which the window calls again at each page turn. setData clears the row, then hands over to the
 * fill method of the entry's kind, which writes the texts and returns the icon and frame. Taps go
 * to the window through list; the window keeps the lasting record of ticks, and setSelect merely
 * shows it.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// One row of the first shop list: a weapon, an item or a material on sale, framed by its rarity, which a tap ticks for
/// the purchase of several things at once.
/// </summary>
public sealed partial class ShopItemIcon : Component
{
    public const string TemplatePath = "Prefabs/SceneShop/ShopItemIcon";

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;
    public const int ICON_SIZE = 80;

    /// <summary>The tint of a ticked row.</summary>
    static readonly Color TickedTint = new(1, 0.5f, 0.5f);

    /// <summary>
    /// Captions and values alternate, which FillWeapon relies on when it steps through them two at
    /// a time. Slots needs an entry for a key before text can be shown under it.
    /// </summary>
    public enum TextIndex
    {
        NAME,
        CAPTION_1,
        VALUE_1,
        CAPTION_2,
        VALUE_2,
        CAPTION_3,
        VALUE_3,
        CAPTION_4,
        VALUE_4,
        CAPTION_5,
        VALUE_5,
        CAPTION_6,
        VALUE_6,
        PRICE,
        PRICE_VALUE,
        DETAIL,
    }

    public int state;
    public ShopItemListWindow? list;
    public Picture windowObject = null!;
    public Picture iconSp = null!;
    public Picture iconFrameSp = null!;
    public Vector3 basePos;
    public int itemIndex;
    public int itemType;
    public int itemId;
    public int itemCounter;
    public int priceType;
    public int price;
    public bool selectFlag;
    public readonly LabelTable dicText = new();

    WidgetBox collider => Node.Child("Collider").Require<WidgetBox>();

    public static ShopItemIcon CreateObject(
        Node parent,
        int index,
        int itemType,
        int itemId,
        int itemCounter,
        int priceType,
        int price,
        float x,
        float y
    )
    {
        // The depth of -1 is fixed here; callers choose just x and y.
        var icon = Templates.Create<ShopItemIcon>(TemplatePath, parent, new Vector3(x, y, -1));
        icon.Init(index, itemType, itemId, itemCounter, priceType, price);
        return icon;
    }

    public void Init(int index, int itemType, int itemId, int itemCounter, int priceType, int price)
    {
        basePos = Node.Position;
        windowObject = Node.Child<Picture>("window");
        iconSp = Node.Child<Picture>("IconSp");
        iconFrameSp = Node.Child<Picture>("IconFrameSp");
        // list is read at the tap, not now, so the window can assign it after CreateObject has
        // returned. Until then a tap does nothing.
        collider.Click = _ => list?.OnIconTap(this);
        (dicText.Parent, dicText.Origin) = (Node, Vector2.Zero);
        // The labels must exist before setData, which clears and fills them.
        dicText.AddRange(Slots);
        setData(index, itemType, itemId, itemCounter, priceType, price);
    }

    /// <summary>Shows a stock entry, or empties the row for kind 0.</summary>
    public void setData(int index, int itemType, int itemId, int itemCounter, int priceType, int price)
    {
        (itemIndex, this.itemType, this.itemId, this.itemCounter, this.priceType, this.price) = (
            index,
            itemType,
            itemId,
            itemCounter,
            priceType,
            price
        );
        // The fill methods write just the labels their kind uses, so a row that turns from a
        // weapon into a material would otherwise keep the old uses and figures. The tick is not
        // reset here; the window calls setSelect afterwards.
        foreach (var label in dicText)
            label.setText("");
        // Kind 0 falls to the default pair of nulls, which removes both the icon and the frame.
        var look = itemType switch
        {
            ITEM_TYPE_WEAPON => FillWeapon(WeaponMasterData.Get(itemId)),
            ITEM_TYPE_ITEM => FillItem(ItemMasterData.Get(itemId)),
            ITEM_TYPE_MATERIAL => FillMaterial(WeaponStrengthMaterialMasterData.Get(itemId)),
            _ => default,
        };
        (iconSp.Sprite, iconFrameSp.Sprite) = (look.Icon, look.Frame);
        // An empty row takes no taps, so places past the end of the stock cannot be ticked.
        collider.Enabled = itemType != ITEM_TYPE_NON;
        if (itemType == ITEM_TYPE_NON)
            return;
        dicText.Set(TextIndex.PRICE, "価格");
        dicText.Set(TextIndex.PRICE_VALUE, PriceText(priceType, price));
    }

    /// <summary>
    /// Changes this row's flag and tint alone. The caller must keep its own list of ticked entries
    /// in step, because the row will show another entry after a page turn.
    /// </summary>
    public void setSelect(bool select)
    {
        selectFlag = select;
        windowObject.Color = select ? TickedTint : Color.White;
    }

    /// <summary>Always with a blank after the currency, whatever the amount.</summary>
    public static string PriceText(int priceType, int price) =>
        priceType == ShopData.PriceTypeSilver ? $"銀貨 {price}枚" : $"金塊 {price}個";

    /// <summary>"∞" for anything that never wears out, else the uses over the uses.</summary>
    public static string UsesText(int maxUseCounter) => maxUseCounter < 1 ? "∞" : $"{maxUseCounter}/{maxUseCounter}";

    /// <summary>
    /// A single distance is written once: 1 and 1 give "1", while 1 and 2 give "1～2".
    /// </summary>
    public static string RangeText(WeaponMasterData.Data weapon) =>
        weapon.rangeMin == weapon.rangeMax ? $"{weapon.rangeMin}" : $"{weapon.rangeMin}～{weapon.rangeMax}";

    (Sprite? Icon, Sprite? Frame) FillWeapon(WeaponMasterData.Data weapon)
    {
        // A weapon's first pair holds its skills, where items and materials show their rarity.
        Fill(weapon.name, weapon.info, (Captions.Skill, ItemMasterData.getSkillString(weapon, null)));
        dicText.Set(TextIndex.CAPTION_2, Captions.Uses);
        dicText.Set(TextIndex.VALUE_2, UsesText(weapon.maxUseCounter));
        (string, string)[] figures =
        [
            (Captions.Attack, $"{weapon.attack}"),
            (Captions.Hit, $"{weapon.hitAttack}"),
            ("会心", $"{weapon.spHit}"),
            ("範囲", RangeText(weapon)),
        ];
        // The step of two skips over the value between captions: for i = 2, CAPTION_3 + 4 is
        // CAPTION_5 and VALUE_3 + 4 is VALUE_5. The order of figures thus decides their places:
        // attack above hit, then 会心 above 範囲 to their right.
        foreach (var (i, (caption, value)) in figures.Index())
        {
            dicText.Set(TextIndex.CAPTION_3 + 2 * i, caption);
            dicText.Set(TextIndex.VALUE_3 + 2 * i, value);
        }
        return (
            WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId),
            WeaponMasterData.GetIconFrameSprite(weapon.rare)
        );
    }

    (Sprite? Icon, Sprite? Frame) FillItem(ItemMasterData.Data item)
    {
        Fill(item.name, item.info, ("レアリティ", ItemMasterData.getReaeString(item.rare)));
        dicText.Set(TextIndex.CAPTION_2, Captions.Uses);
        dicText.Set(TextIndex.VALUE_2, UsesText(item.maxUseCounter));
        return (ItemMasterData.GetIconSprite(item.imageId), ItemMasterData.GetIconFrameSprite(item.rare));
    }

    (Sprite? Icon, Sprite? Frame) FillMaterial(WeaponStrengthMaterialMasterData.Data material)
    {
        // A material has no uses or figures, so the pairs from the second on stay blank from the
        // clearing in setData.
        Fill(material.name, material.info, ("レアリティ", ItemMasterData.getReaeString(material.rare)));
        return (
            WeaponStrengthMaterialMasterData.GetIconSprite(material.imageId),
            WeaponStrengthMaterialMasterData.GetIconFrameSprite(material.rare)
        );
    }

    void Fill(string name, string info, (string Caption, string Value) first)
    {
        dicText.Set(TextIndex.NAME, name);
        dicText.Set(TextIndex.CAPTION_1, first.Caption);
        dicText.Set(TextIndex.VALUE_1, first.Value);
        dicText.Set(TextIndex.DETAIL, info);
    }

    protected override void Destroyed() => dicText.Clear();
}
