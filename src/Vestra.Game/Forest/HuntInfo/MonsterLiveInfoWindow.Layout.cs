namespace Vestra.Game;

// The panel, whose height the texts set, with the back button under the list; its own panel keeps it over the screen.
// It blocks nothing behind it, since it stays active beside the screen once closed.
public sealed partial class MonsterLiveInfoWindow
{
    const float PanelWidth = 580;

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(MonsterLiveInfoWindow),
            Kit.Frame("WindowSp", PanelWidth, PanelMargin),
            new Node("Labels"),
            Kit.BackButton("ButtonBack")
        ).With(new Panel { Depth = PanelDepth.Window }, new MonsterLiveInfoWindow());
}
