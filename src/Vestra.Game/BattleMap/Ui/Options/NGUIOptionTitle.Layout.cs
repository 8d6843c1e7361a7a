namespace Vestra.Game;

public sealed partial class NGUIOptionTitle
{
    const float PlateWidth = 200;

    // Tall enough to cover the turn-order bar and the action points, which stay up behind the menu. A stage that is
    // no quest's, such as a trial, keeps the template's heading.
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(NGUIOptionTitle),
            [
                Kit.Frame("band", MapHud.StripWidth, 160, Skin.Bar).At(0, -36),
                Kit.Frame("plate", 620, 60, Skin.Title).At(0, -7),
                Kit.Text("NGUILabel", Captions.Options, 26, 520).At(0, -6).With<NGUILabel>(),
                .. Kit.Row(
                    -72,
                    208,
                    Amount("ap", "Ui/bolt", "消費"),
                    Amount("gold", DefineData.ITEM_ICON_PAY_FILE_NAME, DefineData.MONEY_NAME_GOLD),
                    Amount("silver", DefineData.ITEM_ICON_MONEY_FILE_NAME, DefineData.MONEY_NAME_SILVER)
                ),
            ]
        ).With(new Panel { Depth = PanelDepth.Window }, new NGUIOptionTitle());

    static Node Amount(string name, string icon, string caption) =>
        Kit.Frame(name, PlateWidth, 44, Skin.PlateDark)
            .Containing(
                Kit.Icon("icon", icon, 32).At(-74, 0),
                Kit.Text("caption", caption, 18, 40, Pivot.Left).Tinted(Palette.Heading).At(-54, 0),
                Kit.Text("Label", "", 22, 96, Pivot.Right).At(84, 0)
            );
}
