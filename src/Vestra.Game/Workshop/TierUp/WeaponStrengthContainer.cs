/*
 * Shows one owned weapon in a pooled-style list row whose contents are replaced on each SetDate
 * call. CreateObject makes the row from its template and runs Init, which collects the views that
 * SetDate then writes to. The caller supplies the holder and the number of payable tier-ups; the
 * row itself only looks up the weapon and whether it has tier-ups, and picks message, colour and
 * badge from that.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// A row of the tier-up's first list: a weapon that the player owns, who holds it, and how many of its tier-ups the
/// storage has every material for.
/// </summary>
public sealed partial class WeaponStrengthContainer : WorkshopListContainer
{
    public const string TemplatePath = "Prefabs/SceneWeaponClaft/WeaponStrengthContainer";

    /// <summary>
    /// WeaponRowSprites fits the icons of both tier-up lists to these two sizes, so a change here
    /// alters the result rows as well.
    /// </summary>
    public const float ICON_SIZE = 64;
    public const float ICON_BG_SIZE = 84;
    public const string STORAGE_NAME = "倉庫";
    public const string NO_TIER_UP_TEXT = "強化なし";
    public const string SHORT_TEXT = "素材が足りません";
    public const string READY_TEXT = "強化可能";

    public enum SpriteIndex
    {
        WINDOW,
        WEAPON,
        WEAPON_BG,
        CHAR,
        CHAR_BG,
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
        MSG_STRENGTH,
        CHARA_NAME,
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

    /// <summary>
    /// Reads StatLabels while it is built, and static fields are initialised in textual order, so
    /// StatLabels has to stay declared above it. The type and holder labels use x −271 and 274, the
    /// same as the icon and face in the layout.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.NAME, -215, 24, 24, Anchor.LeftMid, Width: 250, Height: 30),
        new(TextIndex.TYPE, -271, -42, 18, Anchor.CenterMid, Width: 75, Height: 23),
        new(TextIndex.LV_LIMIT, -205, -10, 18, Anchor.LeftMid, Captions.Skill, 100, 26),
        new(TextIndex.LV_LIMIT_VALUE, -90, -10, 18, Anchor.CenterMid, Width: 120, Height: 26),
        new(TextIndex.USE_COUNT, -205, -32, 18, Anchor.LeftMid, "耐久度", 100, 26),
        new(TextIndex.USE_COUNT_VALUE, -90, -32, 18, Anchor.CenterMid, Width: 100, Height: 26),
        .. StatLabels.RowGrid(-10, -8, farValue: 230),
        new(TextIndex.MSG_STRENGTH, 226, 25, 20, Anchor.RightMid, Width: 180, Height: 26, Color: NGUILabel.COLOR_RED),
        new(TextIndex.CHARA_NAME, 274, -45, 16, Anchor.CenterMid, Width: 75, Height: 23),
    ];

    /// <summary>The yellow of a weapon whose tier-ups all lack materials.</summary>
    static readonly Color Shortage = new(1, 1, 0);

    public Dictionary<SpriteIndex, SpriteView> dicSprite { get; } = [];

    public NumbersIconsObject numbersIcon = null!;

    public static WeaponStrengthContainer CreateObject(Node parent, EventListner listener, int index)
    {
        var row = Templates.Create<WeaponStrengthContainer>(TemplatePath, parent, new(0, 0, -1));
        row.Init(listener, index);
        return row;
    }

    /// <summary>
    /// Must run before SetDate, which indexes dicSprite and uses numbersIcon. The closing
    /// three-argument call is the inherited overload, which receives the label slots.
    /// </summary>
    public void Init(EventListner listener, int index)
    {
        foreach (var (sprite, name) in SpriteNames)
            dicSprite[sprite] = Node.Child<SpriteView>(name);
        numbersIcon = Node.Child<NumbersIconsObject>("NumbersIcons");
        numbersIcon.Init();
        Init(listener, index, Slots);
    }

    /// <summary>Shows a weapon with its holder, or hides the row for a weapon id of −1.</summary>
    /// <param name="charId">The holder's character; −1 for the storage.</param>
    public void SetDate(int weaponId, int useNum, string charaName, int charId, int canNum)
    {
        InitPos();
        // Done before the id is checked, so a row about to be hidden drops its tween as well.
        Node.Get<MyTween>()?.Clear();
        // Leaves before the master data is read, so −1 is not looked up as a weapon.
        if (weaponId == -1)
        {
            ShowEntry(false);
            return;
        }
        var weapon = WeaponMasterData.Get(weaponId);
        ShowEntry(true);
        StatLabels.Fill(dicText, weapon, null, WeaponMasterData.getUseCountText(useNum, weapon.maxUseCounter));
        dicText.Set(TextIndex.CHARA_NAME, charaName);
        WeaponRowSprites.Fill(dicSprite[SpriteIndex.WEAPON], dicSprite[SpriteIndex.WEAPON_BG], weapon);
        dicSprite[SpriteIndex.CHAR].Sprite = UnitMasterData.GetCharaIconSprite(charId);

        var message = dicText[TextIndex.MSG_STRENGTH];
        // No tier-up at all takes precedence over canNum, which is ignored here, and the badge
        // gets −1 rather than 0.
        if (WeaponStrengthMasterData.Get.GetStrengthDataList(weaponId).Count == 0)
        {
            message.setText(NO_TIER_UP_TEXT);
            message.setFontColor(FONT_RED);
            numbersIcon.SetButtonNumber(-1);
            return;
        }
        // With canNum 0 the row reads as short of materials, in yellow, with 0 passed to the
        // badge; with 3 it reads as ready, in white, with 3. The colour is set on both branches
        // because the label may still carry the one from its last weapon.
        message.setText(canNum < 1 ? SHORT_TEXT : READY_TEXT);
        if (canNum < 1)
            message.setFontColor(Shortage);
        else
            message.setFontColor(NGUILabel.COLOR_WHITE);
        numbersIcon.SetButtonNumber(canNum);
    }
}
