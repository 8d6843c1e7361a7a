/*
 * Builds the node tree of the break-down confirmation once, with no weapon in it. The break-down
 * list's own layout embeds the tree, and Init later finds the nodes by name and hooks up the taps,
 * so a node renamed here must be renamed there too. Heights carry SHEET_Y, so the whole sheet
 * shifts together.
 */
namespace Vestra.Game;

// The weapon's sheet at the top, icon at the left and figures at the right; its skills now; its description; an arrow
// down to its skills after the break; the warning; the two buttons at the foot.
public sealed partial class WeaponBreakExecWindow
{
    const float WindowWidth = 620;
    const float WindowHeight = 836;
    const float SlotWidth = 268;
    const float SlotHeight = 56;
    /// <summary>
    /// The window's centre is at -20 and half its height is 418, so its lower edge lies at -438 and
    /// the buttons sit 46 above it, all before SHEET_Y.
    /// </summary>
    const float ButtonY = -392 + SHEET_Y;
    /// <summary>
    /// Shared by the layout, the lookup in Init and the zoom, which must agree on it.
    /// </summary>
    const string IconName = "WeaponIconSp";

    /// <summary>
    /// Indexed in the order of IconType: weapon, then item. ICON_COLLIDER_CENTER is 240 to the
    /// right, which brings the tap box from -238 to about the middle, so a change of X needs one
    /// there.
    /// </summary>
    public static readonly Vector3[] ICON_POS_LIST = [new(-238, 330 + SHEET_Y, 0), new(-238, -190 + SHEET_Y, 0)];

    public static Node Layout() =>
        new Node(
            nameof(WeaponBreakExecWindow),
            [
                Kit.Window("WindowSp", WindowWidth, WindowHeight).At(0, -20 + SHEET_Y),
                Kit.Frame("Sheet", 568, 124, Skin.Inset).At(0, 316 + SHEET_Y),
                Kit.Rule("NameRule", 420).At(40, 332 + SHEET_Y),
                new Node(
                    "Weapon",
                    [
                        Kit.Frame("IconFrame", 86, 86, Skin.Slot).At(ICON_POS_LIST[0].X, ICON_POS_LIST[0].Y),
                        Kit.Icon("IconBgSp", size: 76).At(ICON_POS_LIST[0].X, ICON_POS_LIST[0].Y),
                        IconZoom.Icon(64, 110, IconName).At(ICON_POS_LIST[0].X, ICON_POS_LIST[0].Y),
                        .. Enumerable.Range(0, SkillSlots).Select(slot => SkillFrame(slot, SkillPlace(slot), true)),
                    ]
                ),
                new Node(
                    "Item",
                    Kit.Icon("IconBgSp", size: 76).At(ICON_POS_LIST[1].X, ICON_POS_LIST[1].Y),
                    Kit.Icon("ItemIconSp", size: 64).At(ICON_POS_LIST[1].X, ICON_POS_LIST[1].Y)
                ).Hidden(),
                Kit.Frame("DetailSheet", 568, 140, Skin.Inset).At(0, -3 + SHEET_Y),
                Kit.Image("Arrow", Skin.ArrowDown, 40, 36).At(0, -96 + SHEET_Y),
                new Node(
                    "DeleteSkill",
                    Enumerable.Range(0, SkillSlots).Select(slot => SkillFrame(slot, AfterSkillPlace(slot), false))
                ),
                Kit.Frame("MessageSheet", 540, 96, Skin.PlateDark).At(0, -290 + SHEET_Y),
                Buttons(),
                .. IconZoom.Grounds(),
            ]
        )
            .With(new Panel { Depth = PanelDepth.Window })
            .With<WeaponBreakExecWindow>();

    /// <summary>
    /// Both skill groups reuse SlotNames, so a slot is told apart only by its parent, "Weapon" or
    /// "DeleteSkill". Only the first group gets a flash and a tap box, which SetColliderEnable
    /// switches per slot.
    /// </summary>
    static Node SkillFrame(int slot, Vector2 place, bool tappable)
    {
        var frame = Kit.Frame(SlotNames[slot], SlotWidth, SlotHeight, Skin.Row).At(place.X, place.Y);
        return tappable
            ? frame.Containing(Kit.Flash(Kit.ButtonEffect, SlotWidth, SlotHeight)).Clickable(SlotWidth, SlotHeight)
            : frame;
    }

    static Node Buttons() =>
        WorkshopConfirmButtons.Layout(Enamel.Red, MenuButtonBase.ButtonTextType.WEAPON_BREAK, ButtonY);
}
