/*
 * Lays out the payment question on the shared dialog frame: the text above, yes and no side by
 * side, and a wider button below for buying currency. The button names are those that the dialog's
 * yesButton, noButton and buyButton look up, and EnterClose disables all three through their
 * common parent, Buttons.
 */
namespace Vestra.Game;

public sealed partial class SelectPayJemWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
                nameof(SelectPayJemWindow),
                -1,
                370,
                TextLayout().At(0, 86),
                new Node(
                    "Buttons",
                    [
                        .. Kit.Pair(
                            Kit.Button("ButtonYes", Captions.Yes),
                            Kit.BackButton("ButtonNo", Captions.No),
                            y: -26,
                            pitch: 250
                        ),
                        Kit.Button("ButtonBuy", "金塊を購入", 300, enamel: Enamel.Blue)
                            .Containing(Kit.Icon("gold", "Sprites/ItemIcon/gold_icon", 46).At(-108, 1))
                            .At(0, -112),
                    ]
                )
            )
            .With<SelectPayJemWindow>();
}
