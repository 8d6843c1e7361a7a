namespace Vestra.Game;

// The silver held on a plate at the top; the weapon's sheet under it, icon at the left and figures at the right; the
// four skill slots; the cost and the verdict on parchment; the two buttons at the foot.
public sealed partial class WeaponRepairExecWindow
{
    const float WindowWidth = 620;
    const float WindowHeight = 620;
    const float WindowY = -6;
    const float SlotWidth = 268;
    const float SlotHeight = 56;
    const float ButtonY = -248;
    const string IconName = "WeaponIconSp";

    public static Node Layout() =>
        new Node(
            nameof(WeaponRepairExecWindow),
            [
                Kit.Window("WindowSp", WindowWidth, WindowHeight).At(0, WindowY),
                Kit.Frame("SilverPlate", 520, 44, Skin.PlateDark).At(0, 238),
                Kit.Frame("Sheet", 568, 124, Skin.Inset).At(0, 160),
                Kit.Rule("NameRule", 420).At(40, 172),
                new Node(
                    "Icons",
                    Kit.Frame("IconFrame", 86, 86, Skin.Slot).At(WEAPON_ICON_POS.X, WEAPON_ICON_POS.Y),
                    Kit.Icon("IconBgSp", size: 76).At(WEAPON_ICON_POS.X, WEAPON_ICON_POS.Y),
                    IconZoom.Icon(64, 110, IconName).At(WEAPON_ICON_POS.X, WEAPON_ICON_POS.Y)
                ),
                new Node("Skills", Enumerable.Range(0, SkillSlots).Select(SkillFrame)),
                Kit.Frame("CostSheet", 540, 104, Skin.PlateDark).At(0, -154),
                Buttons(),
                .. IconZoom.Grounds(),
            ]
        )
            // Over the lists' dimming.
            .With(new Panel { Depth = PanelDepth.Window + 1 })
            .With<WeaponRepairExecWindow>();

    static Node SkillFrame(int slot) =>
        Kit.Frame($"SkillBg{slot + 1}Sp", SlotWidth, SlotHeight, Skin.Row)
            .Containing(Kit.Flash(Kit.ButtonEffect, SlotWidth, SlotHeight))
            .Clickable(SlotWidth, SlotHeight)
            .At(SkillPlace(slot).X, SkillPlace(slot).Y);

    static Node Buttons() =>
        WorkshopConfirmButtons.Layout(Enamel.Teal, MenuButtonBase.ButtonTextType.WEAPON_REPAIR, ButtonY);
}
