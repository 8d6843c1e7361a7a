using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// A row of the tier-up's second list: the weapon that one tier-up gives, its silver price, the rate shown to the player
/// and whether the storage holds its materials. Its labels stay where they are while the list is dragged.
/// </summary>
public sealed partial class WeaponStrengthAfterContainer : WorkshopListContainer
{
    public const string TemplatePath = "Prefabs/SceneWeaponClaft/WeaponStrengthAfterContainer";

    public enum SpriteIndex
    {
        WINDOW,
        WEAPON,
        WEAPON_BG,
        ICON_OK,
        ICON_NG,
    }

    public enum TextIndex
    {
        NAME,
        TYPE,
        LV_LIMIT,
        LV_LIMIT_VALUE,
        USE_COUNT,
        USE_COUNT_VALUE,
        ATK,
        ATK_VALUE,
        CRT,
        CRT_VALUE,
        HIT,
        HIT_VALUE,
        RNG,
        RNG_VALUE,
        PRICE,
        PRICE_VALUE,
        SUCCESS_RATE,
    }

    // The skill text stands where the other rows show the level limit.
    static readonly WeaponStatLabels StatLabels = new(
        TextIndex.NAME,
        TextIndex.TYPE,
        TextIndex.LV_LIMIT_VALUE,
        null,
        TextIndex.USE_COUNT_VALUE,
        TextIndex.ATK,
        TextIndex.ATK_VALUE,
        TextIndex.HIT_VALUE,
        TextIndex.CRT_VALUE,
        TextIndex.RNG_VALUE,
        SpacedRange: false
    );

    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.NAME, -200, 34, 24, Anchor.LeftMid, Width: 250, Height: 30),
        new(TextIndex.TYPE, -255, -35, 18, Anchor.CenterMid, Width: 75, Height: 23),
        new(TextIndex.LV_LIMIT, -190, 0, 18, Anchor.LeftMid, Captions.Skill, 100, 26),
        new(TextIndex.LV_LIMIT_VALUE, -75, 0, 18, Anchor.CenterMid, Width: 120, Height: 26),
        new(TextIndex.USE_COUNT, -190, -22, 18, Anchor.LeftMid, "耐久度", 100, 26),
        new(TextIndex.USE_COUNT_VALUE, -75, -22, 18, Anchor.CenterMid, Width: 100, Height: 26),
        .. StatLabels.RowGrid(-15, 2),
        new(TextIndex.PRICE, 60, 34, 16, Anchor.LeftMid, "強化費", 80, 20),
        new(TextIndex.PRICE_VALUE, 238, 34, 20, Anchor.RightMid, Width: 120, Height: 26),
        new(TextIndex.SUCCESS_RATE, 238, -48, 20, Anchor.RightMid, Width: 120, Height: 26),
    ];

    public Dictionary<SpriteIndex, SpriteView> dicSprite { get; } = [];

    /// <summary>The tier-up shown, or none.</summary>
    public WeaponStrengthMasterData.StrengthData? strengthData;

    protected override bool LabelsFollowList => false;

    public static WeaponStrengthAfterContainer CreateObject(Node parent, EventListner listener, int index)
    {
        var row = Templates.Create<WeaponStrengthAfterContainer>(TemplatePath, parent, new(0, 0, -1));
        row.Init(listener, index);
        return row;
    }

    public void Init(EventListner listener, int index)
    {
        foreach (var (sprite, name) in SpriteNames)
            dicSprite[sprite] = Node.Child<SpriteView>(name);
        Init(listener, index, Slots);
    }

    /// <summary>Shows what a tier-up gives, or hides the row.</summary>
    /// <param name="storedBase">A stored base weapon, which its own tier-up does not count as a material.</param>
    public void SetData(WeaponStrengthMasterData.StrengthData? record, ItemData? storedBase = null)
    {
        strengthData = record;
        InitPos();
        ShowEntry(record != null);
        if (record == null)
            return;
        var weapon = WeaponMasterData.Get(record.strengthWeaponId);
        StatLabels.Fill(
            dicText,
            weapon,
            null,
            WeaponMasterData.getUseCountText(weapon.maxUseCounter, weapon.maxUseCounter)
        );
        var isShort = UserVestraData.Get().getMoneyHand() < record.price;
        dicText.Set(
            TextIndex.PRICE_VALUE,
            PremiumToggle.SilverText(record.price),
            isShort ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE
        );
        dicText.Set(TextIndex.SUCCESS_RATE, $"成功確率 {record.getDrawSuccessRate()}％");
        var held = record.Materials.All(material =>
            material.IsEmpty || WeaponStrengthListWindow.MaterialHasNum(material, storedBase) >= material.Num
        );
        dicSprite[SpriteIndex.ICON_OK].Node.Active = held;
        dicSprite[SpriteIndex.ICON_NG].Node.Active = !held;
        WeaponRowSprites.Fill(dicSprite[SpriteIndex.WEAPON], dicSprite[SpriteIndex.WEAPON_BG], weapon);
    }
}
