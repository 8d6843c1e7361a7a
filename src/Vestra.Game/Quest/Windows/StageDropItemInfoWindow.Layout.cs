/*
 * Builds the node tree behind TemplatePath, the key that CreateObject passes to Templates.Create.
 * The node names are a contract: the window finds its labels, arrows and flashes by paths such as
 * "Page/PageLeft", so a rename here must be matched there. "ListObject" starts empty, since the
 * cards are made in it when the first page is shown. "AchievementBar" and "LabelEmpty" start
 * hidden until the loaded lists tell which of them is wanted.
 */
namespace Vestra.Game;

public sealed partial class StageDropItemInfoWindow
{
    /// <summary>
    /// Passed to the shared Layout helper as the window's height; the title at 390 and the page bar
    /// at -385 are placed by hand and don't follow it.
    /// </summary>
    const int Height = 900;
    /// <summary>
    /// Used by the row of arrows and by the row of flashes alike, so that each flash stays over its
    /// arrow; change both together.
    /// </summary>
    const float PagePitch = 260;

    // The title and the collection rate on top, on a bar that the rate fills, the five rows, then the page bar beside
    // the back button. A stage that drops nothing shows an open, empty chest over its message.
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
                nameof(StageDropItemInfoWindow),
                -1,
                Height,
                Kit.Title("Title", Captions.DropItems, 380).At(0, 390),
                Kit.Frame("AchievementBar", 540, 50, Skin.PlateDark)
                    .Containing(
                        Kit.Image("AchievementIcon", Skin.Star, 34, 34).At(-240, 0),
                        Kit.Gauge("AchievementGauge", 250, 18).At(108, 0)
                    )
                    .At(0, 302)
                    .Hidden(),
                NGUILabel.Layout("LabelAchievement").Pivoted(Pivot.Left).Sized(220, 30).At(-214, 302),
                new Node("ListObject"),
                Kit.Paragraph(
                        "LabelEmpty",
                        "このステージで手に入る\n武器と強化素材はありません",
                        480,
                        80,
                        26,
                        Pivot.Center
                    )
                    .Containing(
                        Kit.Icon("glow", Skin.Glow, 300).Tinted(Palette.Heading.WithAlpha(0.16f)).At(0, 150),
                        Kit.Image("chest", "Map/Objects/chest_1_wide", 150, 150).At(0, 150)
                    )
                    .At(0, 40)
                    .Hidden(),
                new Node(
                    "Page",
                    [
                        Kit.Frame("PageBar", 220, 48, Skin.PlateDark),
                        .. Kit.Row(
                            0,
                            PagePitch,
                            Kit.RoundButton("PageLeft", Sign.Left, 64),
                            Kit.RoundButton("PageRight", Sign.Right, 64)
                        ),
                        .. Kit.Row(
                            0,
                            PagePitch,
                            Kit.Flash("PageLeftButtonEffect", 64, 64),
                            Kit.Flash("PageRightButtonEffect", 64, 64)
                        ),
                        NGUILabel.Layout("LabelPageNumber").Pivoted(Pivot.Center).Sized(120, 30),
                    ]
                ).At(90, -385),
                Kit.BackButton("BackButton", width: 160).At(-200, -385)
            )
            .With<StageDropItemInfoWindow>();
}
