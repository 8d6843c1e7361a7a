namespace Vestra.Game;

public abstract partial class TempleAnimeWindow
{
    /// <summary>Where the band is staged, far from the temple's windows, which its own camera does not see.</summary>
    const float BandY = CameraBattle.StageY;

    const int BandCameraOrder = CameraBattle.DrawOrder;
    const int EdgeOrder = 200;
    const float ResultY = 140;
    const float ResultWidth = 480;

    static readonly Color BandShade = new(0.03f, 0.02f, 0.08f, 1);

    /// <summary>
    /// The band is a near view of the altar: the temple's picture drawn larger and a little lower, so that the clock
    /// fills the band's top and the figures stand on the altar's step rather than in the same temple again.
    /// </summary>
    const float BackdropZoom = 1.4f;

    const float BackdropY = -8;

    /// <summary>How far the temple round the band sinks while the band is open.</summary>
    const float VeilAlpha = 0.8f;

    /// <summary>Hidden until it plays. It takes every press on both paths while it shows.</summary>
    public static Node Layout<T>(string name)
        where T : TempleAnimeWindow, new() => new Node(
            name,
            new Node(
                "Band",
                new Node("CameraAdjust").With(
                    new Camera
                    {
                        Order = BandCameraOrder,
                        LayerMask = Camera.MaskOf(RenderLayer.Battle),
                        Background = Palette.Ink,
                    },
                    new CameraAdjust()
                ),
                // The band is the altar's own light: the temple round the figures sinks into shade, so that the band
                // reads as the rite and not as the temple behind the windows over again.
                Kit.Sprites.Image("bg")
                    .Containing(
                        Kit.Sprites.Image(
                                "shade",
                                Skin.Vignette,
                                (DefineData.SCREEN_WIDTH - 40) / BackdropZoom,
                                (BG_OPEN_SCALE.Y - 20) / BackdropZoom
                            )
                            .Tinted(BandShade)
                            .At(0, -BackdropY / BackdropZoom)
                            .Sorted(SortingLayer.Default, 1)
                    )
                    .Scaled(BackdropZoom)
                    .At(0, BackdropY)
                    .Hidden(),
                new Node(
                    "Objects",
                    Kit.Sprites.Image("LightEffectSp", Skin.Glow, 1, 1).At(UnitX, -20).Glowing().Hidden(),
                    new Node("Particle3")
                        .With(
                            new ParticleEmitter(Skin.Sparkle)
                            {
                                Color = Palette.Heading,
                                Rate = 24,
                                Area = new(170, 150),
                                Lifetime = (0.9f, 1.6f),
                                Speed = (18, 60),
                                Direction = (70, 110),
                                Size = (0.25f, 0.6f),
                                FadeIn = 0.2f,
                            }
                        )
                        .At(UnitX, -10)
                        .Hidden()
                ).Sorted(SortingLayer.Battle)
            ).At(0, BandY).OnLayer(RenderLayer.Battle),
            // The temple outside the band darkens as a letterbox's bars do. The gears turn behind the band's edges,
            // drawn by the screen's camera before the band's; the edges' lines are drawn after it.
            Kit.Sprites.Fill("Veil", DefineData.SCREEN_WIDTH + 40, DefineData.SCREEN_HEIGHT + 200, Palette.Ink)
                .Sorted(SortingLayer.Front, EdgeOrder - 1)
                .Hidden(),
            AdvGear.Layout("AdvGear", SortingLayer.Front, EdgeOrder),
            new Node("Edges", Edge("LineUp"), Edge("LineDown")).OnLayer(RenderLayer.NGUIFrontLayer),
            new Node(
                "UI Root Front",
                new Node(
                    "Camera",
                    new Node(
                        "Panel",
                        new Node(
                            "AnimeResultLabel",
                            Kit.Frame("ResultPlate", ResultWidth + 60, 92, Skin.PlateDark)
                                .Set<Picture>(plate => plate.Depth = -1)
                        )
                            .With(
                                new Label
                                {
                                    FontSize = 28,
                                    Outline = Color.Black,
                                    Color = Palette.Text,
                                    Pivot = Pivot.Center,
                                    Width = ResultWidth,
                                }
                            )
                            .At(0, ResultY)
                            .Hidden()
                    ).With(new Panel { Depth = PanelDepth.Screen + 1 })
                ).With(
                    new Camera { Order = BandCameraOrder + 1, LayerMask = Camera.MaskOf(RenderLayer.NGUIFrontLayer) }
                )
            ).OnLayer(RenderLayer.NGUIFrontLayer)
        ).Touchable(0, 0).Clickable(DefineData.SCREEN_WIDTH, DefineData.SCREEN_HEIGHT).AtZ(-40).With(new T()).Hidden();

    static Node Edge(string name) =>
        Kit.Sprites.Fill(name, DefineData.SCREEN_WIDTH + 40, 6, Palette.Brass).Sorted(SortingLayer.Front, EdgeOrder);
}
