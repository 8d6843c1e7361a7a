namespace Vestra.Game;

public sealed partial class QuestSelectDetailMessage2
{
    // Shown, the panel stands in the chapter plate's well; its labels, made while it is folded at the strip, are placed
    // for that: the description from its top and the three conditions along its foot, each behind its check mark.
    // Between them a main chapter shows its land on the world map, with a padlock on its place while it is shut.
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(QuestSelectDetailMessage2),
            Kit.Sprites.Frame("WindowSp", 490, 390, Skin.Panel).At(5, -2),
            Kit.Sprites.Rule("Rule", 440).At(5, -98),
            new Node(
                "Place",
                Kit.Sprites.Fill("edge", PlaceWidth + 6, PlaceHeight + 6, Palette.Ink),
                Kit.Sprites.Image("PlaceSp", null, PlaceWidth, PlaceHeight),
                Kit.Sprites.Fill("shade", PlaceWidth, PlaceHeight, Palette.Night.WithAlpha(0.45f)),
                Kit.Sprites.Icon("LockSp", Skin.Lock, 48)
            )
                .At(5, PlaceY)
                .Hidden(),
            Mark(1, -119),
            Mark(2, -145),
            Mark(3, -171)
        )
            .Sorted(SortingLayer.Other, 4)
            .With<QuestSelectDetailMessage2>();

    const float PlaceWidth = 440;
    const float PlaceHeight = 124;
    const float PlaceY = 24;

    static Node Mark(int number, float y) =>
        Kit.Sprites.Image($"ChackMarkSp{number}", Skin.Check, 22, 22).At(-212, y, -1).Hidden();
}
