/*
 * Shows one item in a reusable row: CreateObject places the row from its template, Init caches the
 * sprites and hands over the label table, and SetData may then be called repeatedly as pages
 * change. SetData branches on the item type and then shows the plate and labels that belong to
 * that branch. Both branches write to the same labels and icon sprites, so each one has to
 * overwrite text, colour and font size that the other may have left behind. The picker reads
 * notSellFlag when the row is touched; the row itself only sets it.
 */
namespace Vestra.Game;

/// <summary>
/// A row of the add-skill picker: a weapon with its stats, skill marks, uses and free slots, or a material with the
/// skill it adds. A weapon without a free slot shows so in red and refuses to be picked.
/// </summary>
public sealed partial class HandItemListContainer : WorkshopListContainer
{
    public const string TemplatePath = "Prefabs/SceneWeaponClaft/AddSkillWeaponListContainer";

    /// <summary>
    /// Row 0 sits at this height and each further row OFFSET_POS_Y lower, so rows 0, 1 and 2 lie at
    /// 170, 60 and -50. The constants hide those of the base class, which gets these values through
    /// the BaseY and PitchY overrides.
    /// </summary>
    public new const float BASE_POS_Y = 170;
    public new const float OFFSET_POS_Y = 110;
    public const float ICON_SIZE = 64;
    public const float ICON_BG_SIZE = 84;

    /// <summary>
    /// Texts given here are the starting captions. HIT, CRT and RANGE rely on them, as nothing
    /// below writes those labels again, while RARE and ATK are overwritten when a weapon is shown.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.NAME, -210, 25, 20, Anchor.LeftMid, Width: 280, Height: 26),
        new(TextIndex.TYPE, -260, -42, 18, Anchor.CenterMid, Width: 80, Height: 26),
        new(TextIndex.RARE, -200, -10, 16, Anchor.LeftMid, "レアリティ", 100, 26),
        new(TextIndex.RARE_VALUE, -80, -10, 16, Anchor.CenterMid, Width: 120, Height: 26),
        new(TextIndex.USE_NUM, -200, -30, 16, Anchor.LeftMid, Width: 100, Height: 26),
        new(TextIndex.USE_NUM_VALUE, -80, -30, 16, Anchor.CenterMid, Width: 100, Height: 26),
        new(TextIndex.STATE_INFO, 240, 25, 18, Anchor.RightMid, Width: 300, Height: 24),
        new(TextIndex.DETAIL, 4, -3, 18, Anchor.Left, Width: 250, Height: 40),
        new(TextIndex.ATK, 0, -8, 16, Anchor.LeftMid, Captions.Attack, 64, 20),
        new(TextIndex.ATK_VALUE, 115, -8, 16, Anchor.RightMid, Width: 64, Height: 20),
        new(TextIndex.HIT, 0, -34, 16, Anchor.LeftMid, Captions.Hit, 64, 20),
        new(TextIndex.HIT_VALUE, 115, -34, 16, Anchor.RightMid, Width: 64, Height: 20),
        new(TextIndex.CRT, 135, -8, 16, Anchor.LeftMid, "会心", 64, 20),
        new(TextIndex.CRT_VALUE, 240, -8, 16, Anchor.RightMid, Width: 64, Height: 20),
        new(TextIndex.RANGE, 135, -34, 16, Anchor.LeftMid, "範囲", 64, 20),
        new(TextIndex.RANGE_VALUE, 240, -34, 16, Anchor.RightMid, Width: 64, Height: 20),
    ];

    /// <summary>The labels that only a weapon's row shows.</summary>
    static readonly TextIndex[] WeaponStats =
    [
        TextIndex.ATK,
        TextIndex.ATK_VALUE,
        TextIndex.HIT,
        TextIndex.HIT_VALUE,
        TextIndex.CRT,
        TextIndex.CRT_VALUE,
        TextIndex.RANGE,
        TextIndex.RANGE_VALUE,
    ];

    /// <summary>
    /// Font size of STATE_INFO while it holds a material's skill name; SetWeapon puts it back to 18
    /// for the free-slot text.
    /// </summary>
    const int SkillNameSize = 16;

    public enum TextIndex
    {
        NAME,
        TYPE,
        RARE,
        RARE_VALUE,
        USE_NUM,
        USE_NUM_VALUE,
        STATE_INFO,
        DETAIL,
        ATK,
        ATK_VALUE,
        HIT,
        HIT_VALUE,
        CRT,
        CRT_VALUE,
        RANGE,
        RANGE_VALUE,
    }

    public SpriteView itemBgSp = null!;
    public SpriteView weaponBgSp = null!;
    public SpriteView iconSp = null!;
    public SpriteView iconBgSp = null!;
    public SpriteView iconFrameSp = null!;
    public SpriteView partsSp = null!;
    public SpriteView typeBgSp = null!;
    public Node decisionEffect = null!;

    /// <summary>The row may not be picked: a weapon without a free slot.</summary>
    public bool notSellFlag;

    /// <summary>
    /// The item on show, or null while the row is hidden.
    /// </summary>
    public ItemData? itemData;

    protected override float BaseY => BASE_POS_Y;

    protected override float PitchY => OFFSET_POS_Y;

    /// <summary>The picker sounds the pick, or its refusal.</summary>
    protected override int SelectSound => -1;

    public static HandItemListContainer CreateObject(Node parent, EventListner listener, int index)
    {
        var row = Templates.Create<HandItemListContainer>(
            TemplatePath,
            parent,
            new(0, BASE_POS_Y - OFFSET_POS_Y * index, 0)
        );
        row.Init(listener, index);
        return row;
    }

    /// <summary>
    /// Has to run before SetData, which uses these sprites and the labels. The names must match the
    /// nodes built in Layout, and the closing call goes to the inherited overload that takes the
    /// label table.
    /// </summary>
    public void Init(EventListner listener, int index)
    {
        itemBgSp = Node.Child<SpriteView>("ItemBgSp");
        weaponBgSp = Node.Child<SpriteView>("WeaponBgSp");
        iconSp = Node.Child<SpriteView>("IconSp");
        iconBgSp = Node.Child<SpriteView>("IconBgSp");
        iconFrameSp = Node.Child<SpriteView>("IconFrameSp");
        partsSp = Node.Child<SpriteView>("PartsSp");
        typeBgSp = Node.Child<SpriteView>("TypeBgSp");
        decisionEffect = Node.Child("DecisionEffect");
        Init(listener, index, Slots);
    }

    /// <summary>Fills the row with a weapon or a material, or hides it when there is none.</summary>
    /// <param name="selectFlg">Changes nothing: a picked row shows no mark but its flash.</param>
    public void SetData(ItemData? item, bool selectFlg)
    {
        itemData = item;
        InitPos();
        if (item == null)
        {
            // An empty row is only hidden: its labels and sprites keep their last contents until
            // the next item overwrites them.
            ShowEntry(false);
            return;
        }
        ShowEntry(true);
        // Cleared for each item because only SetWeapon sets it; otherwise a row that last held a
        // full weapon would go on refusing a material.
        notSellFlag = false;
        // Whatever is not a weapon is looked up as a material, so the caller must pass items of
        // these two kinds only.
        var isWeapon = item.type == DefineData.ITEM_TYPE_WEAPON;
        if (isWeapon)
            SetWeapon(item);
        else
            SetMaterial(item);
        weaponBgSp.Node.Active = isWeapon;
        itemBgSp.Node.Active = !isWeapon;
        foreach (var stat in WeaponStats)
            dicText[stat].Node.Active = isWeapon;
        dicText[TextIndex.DETAIL].Node.Active = !isWeapon;
        // Fitting comes after the branch has assigned the sprites, because the scale is worked out
        // from the sprite currently in the view.
        Fit(iconSp, ICON_SIZE);
        Fit(iconBgSp, ICON_BG_SIZE);
    }

    /// <summary>Plays the row's flash again from its start.</summary>
    public void SetDecisionEffect() => decisionEffect.Replay();

    public void destroy() => Node.Destroy();

    /// <summary>
    /// Expects an item whose id is a weapon's. Besides filling the labels it decides notSellFlag,
    /// which also selects the text and colour of STATE_INFO.
    /// </summary>
    void SetWeapon(ItemData item)
    {
        var weapon = WeaponMasterData.Get(item.id);
        var max = ItemData.getItemNumberMax(item);
        // A weapon with 3 slots and 1 added skill has 2 free; a missing skill list counts as none
        // added. Zero or less refuses the pick, so a weapon with more skills than slots is refused
        // too.
        var free = weapon.addSkillSlot - (item.addSkillList?.Count ?? 0);
        notSellFlag = free <= 0;
        dicText.Set(TextIndex.NAME, weapon.name);
        dicText.Set(TextIndex.TYPE, DefineData.WEAPN_TYPE_NAMES[weapon.weaponType]);
        // The RARE pair is shared: a weapon shows its skills there and a material its rarity, so
        // both branches must write the caption as well as the value.
        dicText.Set(TextIndex.RARE, "スキル");
        dicText.Set(TextIndex.RARE_VALUE, ItemMasterData.getSkillString(weapon, item));
        dicText.Set(TextIndex.USE_NUM, "耐久度");
        // A maximum of -1 stands for unlimited uses and shows as ∞; otherwise 12 uses left of 30
        // read as 12/30.
        dicText.Set(TextIndex.USE_NUM_VALUE, max == -1 ? "∞" : $"{item.number}/{max}");
        dicText.Set(
            TextIndex.STATE_INFO,
            notSellFlag ? "空きスロットなし" : $"空きスロット{free}",
            notSellFlag ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE
        );
        dicText[TextIndex.STATE_INFO].setFontSize(18);
        dicText.Set(TextIndex.ATK, WeaponMasterData.getAttackCaption(weapon));
        dicText.Set(TextIndex.ATK_VALUE, weapon.attack);
        dicText.Set(TextIndex.HIT_VALUE, weapon.hitAttack);
        dicText.Set(TextIndex.CRT_VALUE, weapon.spHit);
        dicText.Set(TextIndex.RANGE_VALUE, WeaponMasterData.getRangeText(weapon));
        iconSp.Sprite = WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId);
        iconBgSp.Sprite = WeaponMasterData.GetIconBgSprite(weapon, false);
    }

    void SetMaterial(ItemData item)
    {
        var material = WeaponStrengthMaterialMasterData.Get(item.id);
        dicText.Set(TextIndex.NAME, material.name);
        dicText.Set(TextIndex.TYPE, "素材");
        dicText.Set(TextIndex.RARE, "レアリティ");
        dicText.Set(TextIndex.RARE_VALUE, ItemMasterData.getReaeString(material.rare));
        // The use labels are not in WeaponStats and stay active for a material, so they are
        // blanked to remove a former weapon's numbers.
        dicText.Set(TextIndex.USE_NUM, "");
        dicText.Set(TextIndex.USE_NUM_VALUE, "");
        // White is passed explicitly to undo the red that a weapon without free slots leaves on
        // this label.
        dicText.Set(TextIndex.STATE_INFO, SkillMasterData.Get(material.addSkillId).name, NGUILabel.COLOR_WHITE);
        dicText[TextIndex.STATE_INFO].setFontSize(SkillNameSize);
        dicText.Set(TextIndex.DETAIL, material.info);
        iconSp.Sprite = WeaponStrengthMaterialMasterData.GetIconSprite(material.imageId);
        iconBgSp.Sprite = WeaponStrengthMaterialMasterData.GetIconBgSprite(material);
    }

    /// <summary>
    /// Scales the node by the factor computed for its sprite and the wanted size, so icons of
    /// differing dimensions fill the same frame.
    /// </summary>
    static void Fit(SpriteView view, float size) => view.Node.Scaled(Util.getTargetSizeSpriteScale(view.Sprite, size));
}
