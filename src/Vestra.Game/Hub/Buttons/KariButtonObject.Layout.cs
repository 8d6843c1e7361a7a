/*
 * Builds the button's two templates, which differ only in their enamel.
 */
namespace Vestra.Game;

public sealed partial class KariButtonObject
{
    [Template(TemplatePath)]
    internal static Node Layout() => Layout(Enamel.Teal);

    [Template(TemplatePath_2)]
    internal static Node Layout_2() => Layout(Enamel.Navy);

    /// <summary>
    /// Init looks up both children by these names, "window" and "decision", so a rename here must
    /// be matched there.
    /// </summary>
    static Node Layout(Enamel enamel) =>
        new Node(
            nameof(KariButtonObject),
            Kit.Sprites.Frame("window", Width, Height, Skin.Button(enamel)),
            Kit.Sprites.Flash("decision", Width, Height)
        )
            .Touchable(Width, Height)
            .Sorted(SortingLayer.Other)
            .With<KariButtonObject>();
}
