/*
 * Builds the ranking button's template from HIT_SIZE; Init later adds the touch box of that size
 * and finds the flash by its name.
 */
namespace Vestra.Game;

public sealed partial class QuestSelectRankingButton
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(QuestSelectRankingButton),
            Kit.Sprites.Frame("Frame", HIT_SIZE.X, HIT_SIZE.Y, Skin.Button(Enamel.Amber)),
            Kit.Sprites.Text("Label", "ランキング", 22, HIT_SIZE.X - 24),
            Kit.Sprites.Flash("button effect A decision", HIT_SIZE.X, HIT_SIZE.Y)
        ).With<QuestSelectRankingButton>();
}
