/*
 * Builds the three banners of a stage: start, clear and game over. Banner assembles the parts that
 * they share, and Unrolling makes the clip that opens and shuts the band, to which each banner
 * adds its own tracks. Closing keys are counted from the show time, so a longer showing moves them
 * along. Window and banners all start hidden, so both a banner and the window have to be activated
 * to be seen.
 */
namespace Vestra.Game;

public sealed partial class StageClearWindow
{
    public const string TemplatePath = "Prefabs/MapUI/StageClearWindow";

    const int BannerOrder = 400;
    const float BandHeight = 170;
    const float BandWidth = 1600;

    /// <summary>
    /// Listed for one side only. Banner repeats each gear with both coordinates negated, so the one
    /// at (-150, 78) also stands at (150, -78), which makes six gears in all.
    /// </summary>
    static readonly (float X, float Y, float Size, float Speed, string Skin)[] Gears =
    [
        (-150, 78, 110, -55, "Ui/gear_dark"),
        (-250, 72, 150, 40, Skin.Gear),
        (-76, 90, 60, 100, Skin.GearSmall),
    ];

    /// <summary>Where and when the lights of a clear twinkle.</summary>
    static readonly (float X, float Y, float Time)[] Sparkles =
    [
        (-232, 38, 0.55f),
        (196, -34, 0.75f),
        (-60, -40, 1),
        (250, 40, 1.25f),
        (70, 46, 1.5f),
        (-170, -30, 1.8f),
        (130, -8, 2.1f),
    ];

    [Template(TemplatePath)]
    public static Node Layout() =>
        new Node(nameof(StageClearWindow), StartBanner(), ClearBanner(), GameOverBanner())
            .Sorted(SortingLayer.MapInfo, BannerOrder)
            .With<StageClearWindow>()
            .Hidden();

    static Node StartBanner()
    {
        // The words rush in from the left to -12, drift slowly across the middle to 12 while they
        // are read, and rush out to the right as the band shuts.
        var clip = Unrolling(ShowTime)
            .Animate(
                "words",
                Channel.X,
                (0.15f, -700),
                (0.6f, -12, Ease.Out),
                (ShowTime - 0.1f, 12, Ease.Linear),
                (ShowTime + 0.25f, 700, Ease.In)
            )
            .Animate("shine", Channel.X, (0.7f, -520), (1.4f, 520))
            .Animate("shine", Channel.Alpha, (0.7f, 0), (1.05f, 0.6f), (1.4f, 0));
        return Banner("stageStart", Color.Hex(0x1d4486), clip);
    }

    static Node ClearBanner()
    {
        // The words drop from 2.4 times their size to slightly too small at 0.42 and spring back
        // to 1. The shine peaks at 0.45, so the flash goes with the impact.
        var clip = Unrolling(ShowTime)
            .Animate("words", Channel.Scale, (0.15f, 2.4f), (0.42f, 0.94f, Ease.In), (0.55f, 1))
            .Animate("words", Channel.Alpha, (0.15f, 0), (0.35f, 1), (ShowTime, 1), (ShowTime + 0.25f, 0))
            .Animate("shine", Channel.Alpha, (0.38f, 0), (0.45f, 1), (1.2f, 0))
            .Animate("rays", Channel.Alpha, (0.4f, 0), (0.7f, 0.6f), (ShowTime, 0.6f), (ShowTime + 0.3f, 0))
            .Animate("rays", Channel.Rotation, (0, 0), (ShowTime + CloseTime, -50, Ease.Linear));
        // Each sparkle lives for 0.6: the first starts at 0.55, is full at 0.75 and gone at 1.15.
        // The track name must match the node made from the same index below.
        foreach (var (index, (_, _, time)) in Sparkles.Index())
            clip.Animate($"sparkle{index}", Channel.Scale, (time, 0), (time + 0.2f, 1), (time + 0.6f, 0));
        var rays = Kit.Sprites.Icon("rays", Skin.Rays, 860).Tinted(Palette.Heading).Glowing();
        return Banner("stageClear", Color.Hex(0x125660), clip, rays)
            .Containing(
                Sparkles.Select(
                    (at, index) => Kit.Sprites.Icon($"sparkle{index}", Skin.Sparkle, 76).Glowing().At(at.X, at.Y)
                )
            );
    }

    static Node GameOverBanner()
    {
        const float End = GameOverShowTime;
        // The words sink into place while they fade in, more slowly than on the other banners. The
        // gloom lasts until the very end of the clip, after the band has begun to shut.
        var clip = Unrolling(End)
            .Animate("words", Channel.Y, (0.25f, 44), (1.3f, 0, Ease.Out))
            .Animate("words", Channel.Alpha, (0.25f, 0), (1.1f, 1), (End, 1), (End + 0.25f, 0))
            .Animate("gloom", Channel.Alpha, (0, 0), (1, 0.6f), (End, 0.6f), (End + CloseTime, 0));
        // The low factor makes the gears crawl: a speed of 40 becomes 6, and -55 becomes -8.25.
        return Banner("gameOver", Color.Hex(0x521420), clip, Kit.Sprites.Dimmer("gloom"), gearSpeed: 0.15f);
    }

    /// <summary>The band opens from a line, and shuts again after the banner's time.</summary>
    static Clip Unrolling(float time) =>
        new Clip("play", time + CloseTime).Animate(
            "band",
            Channel.ScaleY,
            (0, 0),
            (0.3f, 1, Ease.Out),
            (time + 0.15f, 1),
            (time + 0.4f, 0, Ease.In)
        );

    /// <summary>
    /// The name also picks the artwork of the words, so it must match an image under Map/Outcome.
    /// The fills are 176, 170 and 160 high, one over the other, which leaves an ink line of 3 and a
    /// brass line of 5 along each edge. Words and shine stand beside the band and not in it, so its
    /// vertical scaling does not squash them. The node passed as behind comes before the band and
    /// may be null.
    /// </summary>
    static Node Banner(string name, Color enamel, Clip clip, Node? behind = null, float gearSpeed = 1) =>
        new Node(
            name,
            behind,
            new Node(
                "band",
                from side in new[] { -1, 1 }
                from gear in Gears
                select Kit
                    .Sprites.Gear("gear", gear.Size, gear.Speed * gearSpeed, gear.Skin)
                    .At(gear.X * side, gear.Y * side)
            ).Containing(
                Kit.Sprites.Fill("outline", BandWidth, BandHeight + 6, Palette.Ink),
                Kit.Sprites.Fill("trim", BandWidth, BandHeight, Palette.Brass),
                Kit.Sprites.Fill("ground", BandWidth, BandHeight - 10, Palette.Ink),
                Kit.Sprites.Image("enamel", Skin.Glow, 1300, BandHeight - 10).Tinted(enamel).Glowing(),
                Kit.Sprites.Rule("ruleTop", 600).At(0, BandHeight / 2 - 16),
                Kit.Sprites.Rule("ruleBottom", 600).At(0, 16 - BandHeight / 2),
                Kit.Sprites.Image("crestTop", Skin.Crest).At(0, BandHeight / 2),
                Kit.Sprites.Image("crestBottom", Skin.Crest).At(0, -BandHeight / 2)
            ),
            Kit.Sprites.Image("words", "Map/Outcome/" + name),
            Kit.Sprites.Image("shine", Skin.Glow, 760, 150).Tinted(Palette.Heading).Faded(0).Glowing()
        )
            .With(new Animator(clip))
            .Hidden();
}
