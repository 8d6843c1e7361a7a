/*
 * Builds the first evolution window's node tree from the shared temple layout, with the common
 * cut-scene layout typed for evolution.
 */
namespace Vestra.Game;

public sealed partial class EvolutionWindow
{
    public const string TemplatePath = "Prefabs/SceneClassChange/EvolutionWindow";

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout<EvolutionWindow>(
            nameof(EvolutionWindow),
            "進化",
            TempleAnimeWindow.Layout<EvolutionAnimeWindow>(nameof(EvolutionAnimeWindow))
        );
}
