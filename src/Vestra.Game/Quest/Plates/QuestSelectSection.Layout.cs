/*
 * Builds the stage row's template from three looks of one size and offset, all hidden at first;
 * Init finds them by these exact names, and EnterStart shows the first.
 */
namespace Vestra.Game;

public sealed partial class QuestSelectSection
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(QuestSelectSection),
            Look("1A Quest window wait", Skin.Row).Hidden(),
            Look("1B Quest window start", Skin.RowSelected).Hidden(),
            Look("1C Quest window end", Skin.RowDisabled).Hidden()
        )
            .Sorted(SortingLayer.Other, 1)
            .With<QuestSelectSection>();

    static Node Look(string name, string skin) =>
        Kit.Sprites.Frame(name, RowSize.X, RowSize.Y, skin).At(RowOffset.X, RowOffset.Y);
}
