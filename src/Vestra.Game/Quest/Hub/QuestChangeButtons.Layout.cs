/*
 * Builds the node tree of the two-button story switch. QuestChangeButtons.Init finds these nodes
 * by name, so a renamed or moved node must be changed there too.
 */
namespace Vestra.Game;

public sealed partial class QuestChangeButtons
{
    public const string TemplatePath = "Prefabs/SceneQuestSelect/QuestChangeButtons";

    /// <summary>The pictures stand where the boxes that Init adds will be.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(QuestChangeButtons),
            Button("0 Main", "メイン", 0, Enamel.Teal),
            Button("2 Event", "イベント", 1, Enamel.Amber)
                .Containing(
                    Kit.Sprites.Image("numbersIcon").At(ColliderOffsets[1].X + 80, ColliderOffsets[1].Y + 20).Hidden()
                )
        ).With<QuestChangeButtons>();

    /// <summary>
    /// The button's root is not shifted; its three pictures take the offset that Init gives the
    /// touch box, so picture and touch stay together. "A" shows while the button is chosen and "B"
    /// otherwise, with the flash over both. The badge follows the same offsets: 235 + 80 and 315 +
    /// 20 put it at (315, 335).
    /// </summary>
    static Node Button(string name, string caption, int index, Enamel enamel) =>
        new Node(
            name,
            Kit.Sprites.Frame("A Button main", ColliderSize.X, ColliderSize.Y, Skin.Button(enamel))
                .Containing(Kit.Sprites.Text("Label", caption, 22, ColliderSize.X - 20))
                .At(ColliderOffsets[index].X, ColliderOffsets[index].Y),
            Kit.Sprites.Frame("B Button main", ColliderSize.X, ColliderSize.Y, Skin.Button(Enamel.Navy))
                .Containing(Kit.Sprites.Text("Label", caption, 22, ColliderSize.X - 20))
                .At(ColliderOffsets[index].X, ColliderOffsets[index].Y),
            Kit.Sprites.Flash("0 Quest button dicision", ColliderSize.X, ColliderSize.Y)
                .At(ColliderOffsets[index].X, ColliderOffsets[index].Y)
        );
}
