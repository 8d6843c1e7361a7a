namespace Vestra.Game;

// The gift's card below the beast's panel, with an arrow from the one to the other; and the dimmer with its blocker,
// which stand in front of the screen and behind the dialogs.
public sealed partial class MonsterChangeItemWindow2
{
    const float CardX = 20;
    const float CardY = -222;
    const float CardWidth = 580;
    const float CardHeight = 126;
    const float CardMiddleX = -25;
    const float CardMiddleY = -4;
    const float IconX = -260;
    const float IconY = 16;
    const float IconSlot = 88;
    const string Heading = "アイテム化で獲得出来るアイテム";

    /// <summary>Place it under the scene's widget root; the scene gives it its status window and header.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(MonsterChangeItemWindow2),
            Card().At(CardX, CardY).Hidden(),
            new Node(
                "Front",
                Kit.Dimmer("nguiFade", 1).Faded(0),
                Kit.Blocker("touchArea").AtZ(Kit.WindowBlockerZ).Hidden()
            ).With(new Panel { Depth = PanelDepth.Window })
        ).With<MonsterChangeItemWindow2>();

    static Node Card() =>
        new Node(
            "ItemObject",
            Kit.Frame("ItemWindowSp", CardWidth, CardHeight, Skin.Row).At(CardMiddleX, CardMiddleY),
            Kit.Frame("WeaponWindowSp", CardWidth, CardHeight, "Ui/row_blue").At(CardMiddleX, CardMiddleY).Hidden(),
            Kit.Plate("PartsSp", Heading, 340, 34, Skin.PlateDark).At(CardMiddleX, CardMiddleY + CardHeight / 2 + 14),
            Kit.Icon("ArrowSp", Skin.ArrowDown, 40).At(CardMiddleX + 230, CardMiddleY + CardHeight / 2 + 16),
            Kit.Frame("IconFrameSp", IconSlot, IconSlot, Skin.Slot).At(IconX, IconY),
            Kit.Icon("IconBgSp", null, ICON_BG_SIZE).At(IconX, IconY),
            Kit.Icon("IconSp", null, ICON_SIZE).At(IconX, IconY),
            Kit.Frame("TypeBgSp", IconSlot, 26, Skin.PlateDark).At(IconX, -42)
        ).Clickable(CardWidth, CardHeight);
}
