/*
 * Builds the announcement window's template: the common web window layout plus a row with the
 * start and end of the period. The node names are a contract with ShowDate, which reaches each
 * digit by a path such as date/start/month/10.
 */
namespace Vestra.Game;

public sealed partial class BigNewsWebViewWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
            new BigNewsWebViewWindow(),
            [
                .. GearsAndBackButton(),
                new Node(
                    "Period",
                    new Node(
                        "date",
                        Kit.Plate("heading", "期間", 80).At(-222, 0),
                        Date("start").At(-72, 0),
                        Kit.Text("until", "～").At(44, 0),
                        Date("end").At(160, 0)
                    ).At(0, 14)
                ),
            ]
        );

    static Node Date(string name) =>
        new(
            name,
            Number("month").At(-74, 0),
            Kit.Text("slash", "/").At(-51, 0),
            Number("day").At(-28, 0),
            Number("hour").At(26, 0),
            Kit.Text("colon", ":").At(49, 2),
            Number("min").At(72, 0)
        );

    /// <summary>
    /// Tens first, named 10, then units, named 11: the names mark the digit's place, and ShowDate
    /// sets the sprites.
    /// </summary>
    static Node Number(string name) => new(name, Kit.Row(0, 16, Kit.Icon("10", size: 30), Kit.Icon("11", size: 30)));
}
