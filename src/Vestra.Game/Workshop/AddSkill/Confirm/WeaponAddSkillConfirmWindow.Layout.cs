/*
 * Describes the add-skill confirmation window: a table of label positions and a node tree with the
 * header, material line, skill slots, buttons and gold toggle. The behaviour half depends on it by
 * name and number: FindParts looks up the node names used here, and Init turns Slots into the
 * labels of dicText. Slot counts and the icon position come from constants in that half, so both
 * sides change together. Layout places the tree at OUT_POS, off to the right, where Init also puts
 * it.
 */
namespace Vestra.Game;

public sealed partial class WeaponAddSkillConfirmWindow
{
    const float Width = 600;
    const float Height = 900;
    const float SkillWidth = 264;
    const float SkillHeight = 56;
    /// <summary>
    /// Centre of the first material icon; the later ones follow to its right in MaterialIcon.
    /// </summary>
    const float MaterialIconX = -250;
    /// <summary>
    /// Shared by the icons and the sheet behind them. The MAT_1 labels carry their own y values and
    /// must be moved by hand with it.
    /// </summary>
    const float MaterialIconY = 58;
    const float MaterialIconSize = 56;
    const float ButtonsY = -400;
    const float GoldButtonX = 170;
    const int LabelDepth = 110;
    /// <summary>
    /// Higher than LabelDepth, for the names that lie over the skill slot frames. The material
    /// icons are raised to the same depth.
    /// </summary>
    const int SkillNameDepth = 130;

    /// <summary>
    /// Applied by Init to the success rate note, since a LabelSlot made here carries no colour.
    /// </summary>
    static readonly Color NoteColor = new(1, 1, 0.35f);

    /// <summary>The labels of the window, at their places in it.</summary>
    static readonly LabelSlot[] Slots =
    [
        Label(TextIndex.WEAPON_NAME, -190, 397, Anchor.LeftMid, 20, 200),
        Label(TextIndex.WEAPON_TYPE, -236, 328, Anchor.CenterMid, 18, 80),
        Label(TextIndex.RARE, -180, 364, Anchor.LeftMid, 16, 100, "スキル"),
        Label(TextIndex.RARE_VALUE, -60, 364, Anchor.CenterMid, 16, 120),
        Label(TextIndex.LV_LIMIT_VALUE, 180, 397, Anchor.LeftMid, 20, 100, height: 24),
        Label(TextIndex.USE_NUM, -180, 338, Anchor.LeftMid, 18, 100, "耐久度"),
        Label(TextIndex.USE_NUM_VALUE, -60, 338, Anchor.CenterMid, 18, 100),
        Label(TextIndex.ATK, 20, 364, Anchor.LeftMid, 16, 64, Captions.Attack),
        Label(TextIndex.ATK_VALUE, 135, 364, Anchor.RightMid, 16, 64),
        Label(TextIndex.HIT, 20, 338, Anchor.LeftMid, 16, 64, Captions.Hit),
        Label(TextIndex.HIT_VALUE, 135, 338, Anchor.RightMid, 16, 64, height: 20),
        Label(TextIndex.CRT, 155, 364, Anchor.LeftMid, 16, 64, "会心"),
        Label(TextIndex.CRT_VALUE, 265, 364, Anchor.RightMid, 16, 64),
        Label(TextIndex.RANGE, 155, 338, Anchor.LeftMid, 16, 64, "範囲"),
        Label(TextIndex.RANGE_VALUE, 265, 338, Anchor.RightMid, 16, 64),
        Label(TextIndex.SKILL_NAME_1, -140, 238, Anchor.CenterMid, 24, 240, height: 30, depth: SkillNameDepth),
        Label(TextIndex.SKILL_NAME_2, 140, 238, Anchor.CenterMid, 24, 240, height: 30, depth: SkillNameDepth),
        Label(TextIndex.SKILL_NAME_3, -140, 168, Anchor.CenterMid, 24, 240, height: 30, depth: SkillNameDepth),
        Label(TextIndex.SKILL_NAME_4, 140, 168, Anchor.CenterMid, 24, 240, height: 30, depth: SkillNameDepth),
        Label(TextIndex.EFFECT_ID, 178, 397, Anchor.RightMid, 20, 80),
        Label(TextIndex.NEED_ITEM_NAME, -220, 100, Anchor.LeftMid, 26, 100, "強化素材", 30),
        Label(TextIndex.HAS, 160, 100, Anchor.RightMid, 26, 100, height: 30),
        Label(TextIndex.NEED, 162, 100, Anchor.LeftMid, 26, 100, height: 30),
        Label(TextIndex.MAT_1_NAME, -210, 58, Anchor.LeftMid, 22, 260, height: 30),
        Label(TextIndex.MAT_1_HAS, 160, 58, Anchor.RightMid, 22, 60, height: 30),
        Label(TextIndex.MAT_1_NEED, 162, 56, Anchor.LeftMid, 18, 180),
        Label(TextIndex.ADD_SKILL_TEXT, -220, 0, Anchor.LeftMid, 26, 300, "強化により付与されるスキル", 30),
        Label(TextIndex.ADD_SKILL_NAME, -210, -50, Anchor.LeftMid, 22, 260),
        Label(TextIndex.ADD_SKILL_INFO, -215, -86, Anchor.Left, 18, 440, height: 120),
        Label(TextIndex.SUCCESS_RATE, -220, -250, Anchor.LeftMid, 26, 100, "成功確率", 30),
        Label(TextIndex.SUCCESS_RATE_VALUE, 20, -250, Anchor.RightMid, 26, 100, height: 30),
        Label(TextIndex.SUCCESS_RATE_MESSAGE, 0, -290, Anchor.CenterMid, 16, 500, RateNote, 20),
        Label(TextIndex.PRICE, -220, -330, Anchor.LeftMid, 26, 120, "強化費", 30),
        Label(TextIndex.PRICE_VALUE, 220, -330, Anchor.RightMid, 26, 320, height: 30),
    ];

    /// <summary>
    /// Supplies the defaults most entries share: no text, height 26 and LabelDepth. Entries without
    /// text are filled later by SetData and the methods it calls.
    /// </summary>
    static LabelSlot Label(
        TextIndex index,
        float x,
        float y,
        Anchor anchor,
        int size,
        float width,
        string text = "",
        float height = 26,
        int depth = LabelDepth
    ) => new(index, x, y, size, anchor, text, width, height, Depth: depth);

    /// <summary>The window in its parked place; the scene holds it for the whole visit.</summary>
    public static Node Layout() => new Node(
            nameof(WeaponAddSkillConfirmWindow),
            [
                // The window's own boxes keep the presses on it from reaching the screen behind.
                Kit.Window("WindowSp", Width, Height).Clickable(Width, Height).Touchable(Width, Height).At(0, 20),
                .. Sheet(),
                new Node(
                    "Icons",
                    [
                        Kit.Frame("iconFrame", 92, 92, Skin.Slot).At(WEAPON_ICON_POS.X, WEAPON_ICON_POS.Y),
                        Kit.Icon("IconBgSp", size: 80).At(WEAPON_ICON_POS.X, WEAPON_ICON_POS.Y),
                        Kit.Icon("WeaponIconSp", size: 64)
                            .Clickable(WeaponIconBox.X, WeaponIconBox.Y)
                            .Raised(IconZoom.FrontDepth + 1)
                            .At(WEAPON_ICON_POS.X, WEAPON_ICON_POS.Y),
                        .. Enumerable.Range(1, MaterialSlots).Select(MaterialIcon),
                    ]
                ),
                .. Enumerable.Range(1, SkillSlots).Select(SkillSlot),
                .. Kit.Pair(Kit.BackButton("ButtonBack"), Kit.Button("ButtonExec", "強化する"), y: ButtonsY),
                PremiumToggle.Layout().At(GoldButtonX, -250),
                .. IconZoom.Grounds(),
            ]
        ).With(new Panel { Depth = PanelDepth.Window }, new WeaponAddSkillConfirmWindow()).At(OUT_POS.X, OUT_POS.Y).AtZ(-10);

    // The header's plate behind the weapon's figures, the material's line and the added skill's sheet.
    static Node[] Sheet() =>
        [
            Kit.Frame("headerSheet", Width - 40, 110, Skin.Inset).At(0, 366),
            Kit.Frame("typePlate", 84, 26, Skin.PlateDark).At(-236, 328),
            Kit.Rule("materialRule", Width - 80).At(0, 80),
            Kit.Frame("materialSheet", Width - 40, 60, Skin.Inset).At(0, MaterialIconY),
            Kit.Rule("skillRule", Width - 80).At(0, -22),
            Kit.Frame("skillSheet", Width - 60, 180, Skin.Inset).At(0, -110),
            Kit.Rule("rateRule", Width - 80).At(0, -212),
        ];

    /// <summary>
    /// Takes a slot counted from 1 and steps by the icon size plus a gap of 8, so slot 1 is at x =
    /// -250, slot 2 at -186 and slot 5 at 6. SetData gives a sprite to the first alone; the places
    /// of the others overlap the material's name, which starts at -210.
    /// </summary>
    static Node MaterialIcon(int slot) =>
        Kit.Icon($"MatIconSp{slot}", size: MaterialIconSize)
            .Clickable()
            .At(MaterialIconX + (slot - 1) * (MaterialIconSize + 8), MaterialIconY)
            .Raised(SkillNameDepth);

    /// <summary>
    /// Counted from 1, to match the "SkillBg1Sp" to "SkillBg4Sp" names that FindParts looks up. The
    /// flash placed inside the frame is the effect replayed when the slot is tapped.
    /// </summary>
    static Node SkillSlot(int slot)
    {
        // SkillPlace counts from 0.
        var (x, y) = SkillPlace(slot - 1);
        return Kit.Frame($"SkillBg{slot}Sp", SkillWidth, SkillHeight, Skin.Row)
            .Containing(Kit.Flash(Kit.ButtonEffect, SkillWidth, SkillHeight))
            .Clickable()
            .At(x, y);
    }

    /// <summary>
    /// Fills two columns row by row, the integer division giving the row: 0 is (-140, 238), 1 is
    /// (140, 238), 2 is (-140, 168) and 3 is (140, 168). These equal the positions of SKILL_NAME_1
    /// to SKILL_NAME_4 in Slots, so a change here needs the same change there.
    /// </summary>
    static (float X, float Y) SkillPlace(int slot) => (slot % 2 == 0 ? -140 : 140, 238 - slot / 2 * 70);
}
