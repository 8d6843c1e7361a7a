/*
 * Builds the class-change window's node tree from the shared temple layout, adding its caption and
 * cut-scene.
 */
namespace Vestra.Game;

public sealed partial class ClassChangeWindow
{
    public const string TemplatePath = "Prefabs/SceneClassChange/ClassChangeWindow";

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout<ClassChangeWindow>(nameof(ClassChangeWindow), "転職", ClassChangeAnimeWindow.Layout());
}
