/*
 * Builds the node tree of the pause menu and later refits its frame. The touch collider is a
 * sibling of "window", not its child, so scaling the window leaves the touch area alone. FitFrame
 * looks up "frame" and "heading" by name, so the strings in both methods have to agree.
 */
namespace Vestra.Game;

public sealed partial class UiOptionWindow
{
    const float RowPitch = 80;
    const float FirstRowY = 160;
    const float HeadingY = 240;
    const float FrameWidth = 420;
    const float FrameBottom = -300;

    public static Node Layout() =>
        new Node(
            nameof(UiOptionWindow),
            new Node("collider").Touchable(Kit.Everywhere, Kit.Everywhere),
            new Node(
                "window",
                Kit.Sprites.Frame("frame", FrameWidth, HeadingY - FrameBottom),
                new Node(
                    "heading",
                    Kit.Sprites.Title("menuLabel", "メニュー", 300),
                    Kit.Sprites.Title("optionLabel", Captions.Settings, 300).Sorted(SortingLayer.MapInfo, 1).Hidden()
                ).At(0, HeadingY - 6)
            ).Hidden()
        )
            .Sorted(SortingLayer.MapInfo, SortingLayer.WindowStep)
            .With<UiOptionWindow>()
            .AtZ(-40)
            .Hidden();

    /// <summary>The ranking button takes the heading's place, so that the other buttons keep theirs.</summary>
    void FitFrame(bool extraRow)
    {
        var top = HeadingY + (extraRow ? 60 : 0);
        // The bottom edge stays at -300 and only the top moves: normally top 240, height 540,
        // centre -30; with the extra row top 300, height 600, centre 0.
        windowObject.Child("frame").Sized(FrameWidth, top - FrameBottom).Y = (top + FrameBottom) / 2;
        windowObject.Child("heading").Active = !extraRow;
    }
}
