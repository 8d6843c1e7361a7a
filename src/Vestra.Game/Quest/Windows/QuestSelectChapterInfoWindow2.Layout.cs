namespace Vestra.Game;

public sealed partial class QuestSelectChapterInfoWindow2
{
    public const string StripArt = "Sprites/QuestSelect/chapter_info";

    // The strip letters its own caption; the reward sits in the socket beside it and the button at the right. The button
    // is drawn at 0.6 of the size that its box is given in.
    const float ButtonScale = 0.6f;
    const float ButtonX = 150;

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(QuestSelectChapterInfoWindow2),
            Kit.Sprites.Image("PlateSp", StripArt),
            Kit.Sprites.Image("RewardIcon1").At(0, 2, -1),
            Kit.Sprites.Image("ButtonSp", Skin.Button(Enamel.Teal), 333.3333f, 99.99999f)
                .Scaled(ButtonScale)
                .At(ButtonX, 0, -1),
            Kit.Sprites.Image("ButtonTextStorySp", "Sprites/QuestSelect/button_story").At(ButtonX, 1, -2).Hidden(),
            Kit.Sprites.Image("ButtonTextEventSp", "Sprites/QuestSelect/button_event").At(ButtonX, 1, -2).Hidden(),
            Kit.Sprites.Image("ButtonTextBackSp", "Sprites/QuestSelect/button_back").At(ButtonX, 1, -2).Hidden(),
            Kit.Sprites.Flash("ButtonEffect", 200, 60).At(ButtonX, 0, -3)
        )
            .Sorted(SortingLayer.Other, 2)
            .With<QuestSelectChapterInfoWindow2>();
}
