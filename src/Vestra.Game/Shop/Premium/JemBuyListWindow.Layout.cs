/*
 * Builds the window's node tree: a full-screen dimmer, the list with its heading, product rows and
 * buttons, and a message window that starts hidden. Heap draws the coins for Row, and Layout
 * repeats Row LIST_NUM times. The node names are a contract, because the window's other code finds
 * labels, rows and buttons by them. Labels left empty here get their text at run time from
 * FillRow, ShowList and SetMessage.
 */
namespace Vestra.Game;

public sealed partial class JemBuyListWindow
{
    /// <summary>
    /// Distance by which SetMessage keeps the gears inside the message window's top and bottom
    /// edges.
    /// </summary>
    const float CrestInset = 7;
    const float FirstRowY = 240;
    /// <summary>
    /// Rows are 76 high, so a pitch of 82 leaves a gap of 6; the six rows stand at 240, 158, 76,
    /// -6, -88 and -170.
    /// </summary>
    const float RowPitch = 82;

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
                new JemBuyListWindow(),
                Kit.Dimmer("Fade", 0),
                new Node(
                    "View",
                    new Node(
                        "ListWindow",
                        Kit.Window("Frame", WINDOW_DEFAULT_WIDTH, 860)
                            .Containing([
                                new Node(
                                    "TitleWindow",
                                    Kit.Frame("plate", 420, 60, Skin.Title).At(0, 364),
                                    Kit.Text("LabelTitle_1", "金塊の購入", 28).Tinted(Palette.Heading).At(0, 364),
                                    Kit.Text("LabelTitle_2", "", 24).At(0, 307)
                                ),
                                Kit.Text("notice", "練習用ストアのため、実際のお金はかかりません", 20, 540)
                                    .Tinted(Palette.Teal)
                                    .At(0, -233),
                                .. Kit.Pair(
                                    Kit.BackButton("Window_2", "販売について", 268, 46),
                                    Kit.BackButton("Window_3", "金塊について", 268, 46),
                                    y: -283,
                                    pitch: 274
                                ),
                            ]),
                        new Node("List", Enumerable.Range(0, LIST_NUM).Select(Row)),
                        Kit.BackButton("BackButton", Captions.Close).At(0, -358)
                    ),
                    Kit.Window("MessageWindow", WINDOW_DEFAULT_WIDTH, WINDOW_DEFAULT_HEIGHT)
                        .Containing(
                            Kit.Paragraph("MessageLabel", "", 540, 170, 26, Pivot.Center),
                            new Node("collider").Clickable(Kit.Everywhere, Kit.Everywhere)
                        )
                        .Hidden()
                )
            )
            .AtZ(-20);

    /// <summary>
    /// Names count from 1 while the index counts from 0, so index 0 becomes List1. FillRow goes by
    /// the order of the children, not by these names.
    /// </summary>
    static Node Row(int index) =>
        Kit.Frame($"List{index + 1}", 544, 76, Skin.Row)
            .Containing(Heap(index))
            .Containing(
                new Node(
                    "Label",
                    Kit.Text("LabelNum", "", 30, 110, Pivot.Right).At(-36, 0),
                    Kit.Text("LabelValue", "", 26, 130, Pivot.Right).Tinted(Palette.Heading).At(112, 0)
                ),
                Kit.Button("Button", "購入", 128, 56, Enamel.Amber).At(196, 0)
            )
            .At(0, FirstRowY - RowPitch * index);

    /// <summary>The further down the list, the more gold.</summary>
    static IEnumerable<Node> Heap(int index)
    {
        // Two rows share each pile count and the second of them has larger icons: indexes 0 to 5
        // give 1, 1, 2, 2, 3 and 3 piles. Subtracting (piles - 1) / 2 centres them on -206, so
        // three piles stand at -234, -206 and -178.
        var piles = index / 2 + 1;
        var size = index % 2 == 0 ? 50 : 62;
        return Enumerable
            .Range(0, piles)
            .Select(pile =>
                Kit.Icon("gold", "Sprites/ItemIcon/gold_icon", size).At(-206 + (pile - (piles - 1) / 2f) * 28, 0)
            );
    }
}
