using static Vestra.Game.DefineData;
using HuntData = Vestra.Game.ItemHuntMasterData.HuntData;

namespace Vestra.Game;

/// <summary>
/// One row of the hunt info list: a weapon entry with its kind, skill marks, durability, level, element and battle
/// figures, or an item entry with its kind, rarity, uses and description. A tap opens the entry's detail.
/// </summary>
public sealed partial class MonsterHuntInfoContainer : WorkshopListContainer
{
    public const string TemplatePath = "Prefabs/SceneMonster/MonsterHuntInfoContainer";
    public const int ICON_SIZE = 64;
    public const float ICON_BG_SIZE = 84.0f;

    /// <summary>What the list hears of its rows, besides their drags.</summary>
    public new interface EventListner : WorkshopListContainer.EventListner
    {
        void SelectContainer(int index, HuntData huntData);
    }

    public SpriteView itemBgSp = null!;
    public SpriteView weaponBgSp = null!;
    public SpriteView iconSp = null!;
    public SpriteView iconBgSp = null!;
    public HuntData? huntData;

    /// <summary>Whether the row holds an entry; a row that has never been filled counts as holding one.</summary>
    public bool viewFlg = true;

    static readonly WeaponStatLabels WeaponLines = new(
        TextIndex.NAME,
        TextIndex.TYPE,
        TextIndex.RARE_VALUE,
        TextIndex.LV_LIMIT_VALUE,
        TextIndex.USE_NUM_VALUE,
        TextIndex.ATK,
        TextIndex.ATK_VALUE,
        TextIndex.HIT_VALUE,
        TextIndex.CRT_VALUE,
        TextIndex.RANGE_VALUE
    );

    /// <summary>The detail popup sounds its own opening.</summary>
    protected override int SelectSound => -1;

    public bool isEmptyData => huntData == null;

    public static MonsterHuntInfoContainer CreateObject(Node parent, EventListner listner, int index)
    {
        var row = Templates.Create<MonsterHuntInfoContainer>(TemplatePath, parent, new(0, 0, -1));
        row.Init(index, listner);
        return row;
    }

    public void Init(int index, EventListner listner)
    {
        itemBgSp = Node.Child<SpriteView>("ItemBgSp");
        weaponBgSp = Node.Child<SpriteView>("WeaponBgSp");
        iconSp = Node.Child<SpriteView>("IconSp");
        iconBgSp = Node.Child<SpriteView>("IconBgSp");
        Init(listner, index, Slots);
        // Out of sight until the list slides it in.
        Node.X = OUT_POS_X;
    }

    public void SetStart() => Open();

    public void SetEnd() => Close();

    /// <summary>Shows the entry, or hides the row when there is none.</summary>
    public void SetData(HuntData? huntData)
    {
        this.huntData = huntData;
        InitPos();
        viewFlg = huntData != null;
        ShowEntry(viewFlg);
        if (huntData == null)
            return;
        var isWeapon = huntData.itemType == ITEM_TYPE_WEAPON;
        weaponBgSp.Node.Active = isWeapon;
        itemBgSp.Node.Active = !isWeapon;
        var (icon, background) = isWeapon
            ? FillWeapon(WeaponMasterData.Get(huntData.itemId))
            : FillItem(ItemMasterData.Get(huntData.itemId));
        iconSp.Sprite = icon;
        iconSp.Node.Scaled(Util.getTargetSizeSpriteScale(icon, ICON_SIZE));
        iconBgSp.Sprite = background;
        iconBgSp.Node.Scaled(Util.getTargetSizeSpriteScale(background, ICON_BG_SIZE));
    }

    (Sprite?, Sprite?) FillWeapon(WeaponMasterData.Data weapon)
    {
        ClearLabels();
        WeaponLines.Fill(dicText, weapon, null, WeaponStatLabels.FullUseText(weapon));
        dicText.Set(TextIndex.RARE, Captions.Skill);
        dicText.Set(TextIndex.USE_NUM, "耐久度");
        dicText.Set(TextIndex.HIT, Captions.Hit);
        dicText.Set(TextIndex.CRT, "会心");
        dicText.Set(TextIndex.RANGE, "範囲");
        WeaponMasterData.setWeaponEffectTypeText(dicText[TextIndex.EFFECT_ID], weapon.effectId);
        return (
            WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId),
            WeaponMasterData.GetIconBgSprite(weapon, false)
        );
    }

    (Sprite?, Sprite?) FillItem(ItemMasterData.Data item)
    {
        ClearLabels();
        dicText.Set(TextIndex.NAME, item.name);
        dicText.Set(TextIndex.TYPE, ITEM_TYPE_NAMES[item.resultType]);
        dicText.Set(TextIndex.RARE, "レアリティ");
        dicText.Set(TextIndex.RARE_VALUE, ItemMasterData.getReaeString(item.rare));
        dicText.Set(TextIndex.USE_NUM, Captions.Uses);
        dicText.Set(
            TextIndex.USE_NUM_VALUE,
            item.maxUseCounter == -1 ? "1/1" : $"{item.maxUseCounter}/{item.maxUseCounter}"
        );
        dicText.Set(TextIndex.DETAIL, item.info);
        return (ItemMasterData.GetIconSprite(item.imageId), ItemMasterData.GetIconBgSprite(item));
    }

    void ClearLabels()
    {
        foreach (var label in dicText)
            label.setText("");
    }
}
