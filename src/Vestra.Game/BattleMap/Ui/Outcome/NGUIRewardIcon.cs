/*
 * Fills one reward icon from an ItemData. CreateObject makes it from the template and calls Init,
 * which picks text and sprite by item type and hands them to Show. Some types then go on to
 * Animate, which turns the row into the large bursting icon. Show has to come before Animate,
 * because the light copies take their sprite from the icon.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>One reward of a clear: a row with icon, name and count, or a large icon that bursts into view.</summary>
public sealed partial class NGUIRewardIcon : Component
{
    public const string TemplatePath = "Prefabs/MapUI/NGUIRewardIcon";

    const string IconFolder = "Sprites/ItemIcon/";

    public NGUILabel nameText => Node.Child<NGUILabel>("NGUILabel_name");

    public Picture iconSp => Node.Child<Picture>("iconSp");

    public Picture iconFrameSp => Node.Child<Picture>("iconFrameSp");

    public Animator animator => Node.Require<Animator>();

    public Picture iconSpAdd => Node.Child<Picture>("iconSpAdd");

    public Picture iconSpLight => Node.Child<Picture>("iconSpLight");

    public Picture circleLight => Node.Child<Picture>("CircleLight");

    public static NGUIRewardIcon CreateObject(Node? parent, float x, float y, ItemData d, bool effectFlag)
    {
        var icon = Templates.Create<NGUIRewardIcon>(TemplatePath, parent, new(x, y, -10));
        icon.Init(d, effectFlag);
        return icon;
    }

    public void Init(ItemData d, bool effectFlag)
    {
        // effectFlag matters only for weapons and items. Materials, money, experience and units
        // stay rows whatever it says, while pay and ticket rewards burst even without it. A type
        // with no case leaves the icon as the template made it.
        switch (d.type)
        {
            case ITEM_TYPE_WEAPON or ITEM_TYPE_ITEM or ITEM_TYPE_MATERIAL:
                ShowGoods(d, effectFlag && d.type != ITEM_TYPE_MATERIAL);
                break;
            case ITEM_TYPE_MONEY:
                Show($"銀貨　{d.number}枚", Assets.Sprite(IconFolder + "coin_icon"));
                break;
            case ITEM_TYPE_PAY:
                Show(UserVestraData.getChargeMoneyText(d.number), Assets.Sprite(IconFolder + "gold_icon"));
                Animate(-60, -80, Anchor.LeftMid);
                break;
            case ITEM_TYPE_EXP:
                Show($"ランクポイント　{d.number}", Assets.Sprite(IconFolder + "EXP_icon"));
                break;
            case ITEM_TYPE_UNIT:
                var unit = UnitMasterData.Get(d.id);
                Show(unit.name, UnitMasterData.GetCharaIconSprite(unit.charaId, unit.classId));
                break;
            case ITEM_TYPE_TICKET:
                Show(
                    ItemMasterData.Get(DefineData.TICKET_ITEM_ID).name,
                    ItemMasterData.GetIconSprite(DefineData.TICKET_IMAGE_ID)
                );
                Animate(10, -65, Anchor.CenterMid);
                break;
        }
    }

    void ShowGoods(ItemData goods, bool animated)
    {
        // The item must be known to ItemFacts: the result is used without a null check.
        var facts = ItemFacts.Of(goods.type, goods.id)!;
        // The count appears only in a row, so three of an item read as its name and "×3", while
        // the large icon shows the name alone. The rarity frame belongs to the row as well, which
        // the burst hides.
        Show(animated ? facts.Name : $"{facts.Name} ×{goods.number}", ItemIcons.Of(goods.type, goods.id).Icon);
        if (animated)
            Animate(0, -60, Anchor.CenterMid);
        else
            iconFrameSp.Sprite = ItemMasterData.GetIconFrameSprite(facts.Rare);
    }

    void Show(string text, Sprite? icon)
    {
        nameText.setText(text);
        iconSp.Sprite = icon;
    }

    void Animate(float nameX, float nameY, Anchor anchor)
    {
        nameText.setAnchor((int)anchor);
        nameText.setXY(nameX, nameY);
        iconSpAdd.Sprite = iconSpLight.Sprite = iconSp.Sprite;
        // The clip scales the icon to 2 in the end, so a size of 34 comes to rest at 68. The two
        // light copies get the same size, to fit over the icon.
        foreach (var picture in new[] { iconSp, iconSpAdd, iconSpLight })
            picture.Node.Sized(BurstIconSize, BurstIconSize);
        // The row keeps its icon at the left edge, but the lights are laid out around the centre,
        // so the icon has to move there.
        iconSp.Node.At(0, 0);
        // Where the reveal starts from.
        iconSpAdd.Node.Scaled(2);
        // Same as the first scale keys of these nodes in the clip, 2.2 and 0.1, so nothing jumps
        // when their tracks begin.
        iconSpLight.Node.Scaled(2.2f);
        circleLight.Node.Scaled(0.1f);
        Node.Child("row").Active = false;
        Node.Child("lights").Active = true;
        (animator.Enabled, animator.Speed) = (true, GlobalData.Get().gameSpeed);
        // Played last, with the sprites, sizes and speed in place. At a game speed of 2, the clip
        // of 2 seconds takes 1.
        animator.Play(RevealClip);
    }
}
