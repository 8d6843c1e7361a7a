/*
 * Builds the notice window's node tree, hidden until a run starts. Init and ShowTexts look up
 * Fade, View, rule and the two labels by name, so a renamed node must be renamed there too. Pop
 * scales View and fades the backdrop separately, which is why they are siblings.
 */
namespace Vestra.Game;

public sealed partial class UnlockViewWindow
{
    const float WindowWidth = 520;
    const float WindowHeight = 320;
    const float MessageY = -44;
    /// <summary>
    /// ShowTexts picks between the two heights for each notice; an untitled message stands 38 units
    /// higher, at -6 instead of -44.
    /// </summary>
    const float UntitledMessageY = -6;

    /// <summary>A brass-trimmed card over a dark backdrop, with an opened padlock above its title.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(UnlockViewWindow),
            Kit.Fill("Fade", Kit.Everywhere, Kit.Everywhere, Palette.Ink)
                .Faded(0)
                .Clickable(Kit.Everywhere, Kit.Everywhere),
            new Node(
                "View",
                Kit.Window("frame", WindowWidth, WindowHeight),
                Kit.Icon("Emblem", "Ui/unlock", 64).At(0, 100),
                Kit.Rule("rule", WindowWidth - 120).At(0, 22),
                new Node(
                    "Labels",
                    Kit.Text("LabelTitle", "", 28, WindowWidth - 80).Tinted(Palette.Heading).At(0, 46),
                    Kit.Paragraph("LabelMessage", "", WindowWidth - 80, 130, 26, Pivot.Center).At(0, MessageY)
                ),
                Kit.Text("Next", "タップで次へ", 18, 200).Tinted(Palette.Muted).At(0, -WindowHeight / 2 + 48)
            )
        )
            .With(new Panel { Depth = PanelDepth.Dialog }, new UnlockViewWindow())
            .Hidden();
}
