namespace Vestra.Game;

public sealed partial class QuestSelectChapterContainer2
{
    public const string BoardArt = "Sprites/QuestSelect/chapter_board";
    public const string StampArt = "Sprites/QuestSelect/stamp_chapter";
    public const string WellArt = "Sprites/QuestSelect/chapter_well";

    // The board's header holds the title at the plate's origin; its well, below, is where the stage plates hang and the
    // chapter detail opens. Its box covers both, so a flick anywhere on the page turns it.
    const float BoxWidth = 530;
    const float BoxHeight = 510;
    const float BoxCentreY = -215;

    // The stamp goes down at the header's right end, clear of the longest title (300 wide, from x 20).
    const float StampX = 215;

    // The well hangs from under the header and is as deep as the stages it holds, or the whole depth while the
    // chapter's detail stands in it.
    const float WellWidth = 530;
    const float WellTop = -40;
    const float FullWellDepth = 430;

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(QuestSelectChapterContainer2),
            Kit.Sprites.Frame("WellSp", WellWidth, ShallowestWell, WellArt).At(0, WellTop).Hidden(),
            Kit.Sprites.Image("PlateSp", BoardArt)
                .Touchable(BoxWidth, BoxHeight)
                .Set<TouchBox>(box => box.Offset = new(0, BoxCentreY)),
            Kit.Sprites.Image("TitleSp").At(20, -14),
            Kit.Sprites.Image("LockSp", Skin.Lock).At(-215, -14),
            Kit.Sprites.Image("UnlockSp", QuestSelectSectionContainer2.UnlockArt).At(-215, -14).Hidden(),
            new Node(
                "lock to unlock",
                Kit.Sprites.Image("Rays", Skin.Rays, 150, 150).Tinted(Palette.Heading).Glowing().Spinning(90),
                Kit.Sprites.Image("Sparkle", Skin.Sparkle, 90, 90).Glowing().Pulsing(0.3f, 0.5f),
                Kit.Sprites.Image("Lock", QuestSelectSectionContainer2.UnlockArt)
            )
                .At(-215, -14)
                .Hidden(),
            Kit.Sprites.Image("ClearSp", StampArt).At(StampX, -26, -2).Hidden()
        )
            .Sorted(SortingLayer.Other)
            .With<QuestSelectChapterContainer2>();
}
