namespace Vestra.Game;

public sealed partial class QuestSelectSectionContainer2
{
    public const string PlateArt = "Sprites/QuestSelect/stage_plate";
    public const string StampArt = "Sprites/QuestSelect/stamp_stage";
    public const string UnlockArt = "Sprites/QuestSelect/lock_open";

    // The lock sits in the plate's socket, the label and the digits left of the middle, the cost at the right. The plate
    // starts hidden: it shows itself when it slides out of its chapter plate.
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(QuestSelectSectionContainer2),
            Kit.Sprites.Image("PlateSp", PlateArt),
            Kit.Sprites.Image("LabelSp"),
            Kit.Sprites.Text("ApCaption", "AP", 16, 40).At(150, -14),
            Kit.Sprites.Image("LockSp", Skin.Lock).At(-205, 0),
            Kit.Sprites.Image("UnlockSp", UnlockArt).At(-205, 0).Hidden(),
            LockOpening().At(-205, 0),
            Kit.Sprites.Image("ClearSp", StampArt).At(105, 6).Scaled(0.6f).Hidden(),
            Kit.Sprites.Image("NewSp", Skin.New).At(-196, 30).Hidden(),
            Kit.Sprites.Flash("button effect stageselect decision", 490, 84)
        )
            .Sorted(SortingLayer.Other)
            .Hidden()
            .With<QuestSelectSectionContainer2>();

    /// <summary>Light bursting from the socket while the lock springs open.</summary>
    static Node LockOpening() =>
        new Node(
            "lock to unlock",
            Kit.Sprites.Image("Rays", Skin.Rays, 120, 120).Tinted(Palette.Heading).Glowing().Spinning(90),
            Kit.Sprites.Image("Sparkle", Skin.Sparkle, 70, 70).Glowing().Pulsing(0.3f, 0.5f),
            Kit.Sprites.Image("Lock", UnlockArt)
        ).Hidden();

    [Template(NumberTemplatePath)]
    internal static Node NumberLayout() =>
        new Node("QuestSelectSectionNumberSp").With(new SpriteView()).Sorted(SortingLayer.Other, 1);
}
