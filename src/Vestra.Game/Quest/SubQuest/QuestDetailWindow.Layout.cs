/*
 * Builds the node tree that QuestDetailWindow drives: three sibling pictures named start, wait and
 * end, of which the window shows one at a time, and a touch blocker over which reward popups open.
 * The window's Created finds these nodes by name and path, so the names, odd spellings included,
 * must change in both places together.
 */
namespace Vestra.Game;

// The opening, shown and closing pictures of the earliest detail: a scroll rolled up, open with its two panels and the
// receive button, and rolled up again. The labels are made by the window.
public sealed partial class QuestDetailWindow
{
    /// <summary>
    /// The check marks stand at -282, -305 and -328, the same heights Fill computes for the
    /// condition texts with -282 - 23 * i. Moving a mark without changing that formula would part
    /// it from its line.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(QuestDetailWindow),
            Kit.Sprites.Frame("start", 600, 120, Skin.Window).At(0, -200),
            new Node(
                "wait",
                new Node(
                    "Bar qest detail wait",
                    Kit.Sprites.Frame("Sheet", 620, 420, Skin.Window).At(0, -200),
                    new Node(
                        "1 Quest_0",
                        Kit.Sprites.Image("0 Chack mark", Skin.Check, 20, 20).At(-215, -282),
                        Kit.Sprites.Image("1 Chack mark", Skin.Check, 20, 20).At(-215, -305),
                        Kit.Sprites.Image("2 Chack mark", Skin.Check, 20, 20).At(-215, -328)
                    ),
                    new Node(
                        "2 Quest_1",
                        Kit.Sprites.Image("IconFrameSp1").At(-120, -372),
                        Kit.Sprites.Image("IconSp1").Touchable(RewardBox, RewardBox).At(-120, -372),
                        Kit.Sprites.Image("IconFrameSp2").At(-50, -372),
                        Kit.Sprites.Image("IconSp2").Touchable(RewardBox, RewardBox).At(-50, -372)
                    ),
                    Kit.Sprites.Frame("ButtonSp", 200, 70, Skin.Button(Enamel.Teal))
                        .Containing(Kit.Sprites.Text("Label", "受け取る", 24, 170))
                        .Touchable(BUTTON_SIZE.X, BUTTON_SIZE.Y)
                        .At(180, -360)
                )
            ),
            Kit.Sprites.Frame("end", 600, 120, Skin.Window).At(0, -200),
            Kit.Blocker("touchArea").AtZ(Kit.WindowBlockerZ)
        )
            .Sorted(SortingLayer.MapInfo)
            .With<QuestDetailWindow>();
}
