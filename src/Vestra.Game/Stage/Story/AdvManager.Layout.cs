namespace Vestra.Game;

public sealed partial class AdvManager
{
    /// <summary>The camera of the player's windows draws after the band's.</summary>
    public const int FrontCameraOrder = CameraBattle.DrawOrder + 10;

    const float DimTime = 0.3f;
    const float DimAlpha = 0.72f;
    const float SurroundDimAlpha = 0.3f;
    const int DimOrder = 5000;

    /// <summary>The copy of the band's place lies over the backdrop and under the gears, an order for each of its layers.</summary>
    const int SceneryOrder = DimOrder + 2;
    const int GearOrder = SceneryOrder + 3;
    const string Backdrop = "Sprites/Story/backdrop";

    // Nearer than the screen's own boxes; the buttons in turn are nearer than the message window's tap area.
    const float FrontZ = ScreenRig.RootZ - 50;
    const float ButtonZ = -5;

    /// <summary>
    /// Everything that a scene needs to play stories; the player is the child "AdvManager". Put it at the world's origin,
    /// beside the <see cref="ScreenRig"/>. From the back it draws: a dimmer, the backdrop around the band with the story's
    /// place drawn large and dark over it, and the gears, over the screen's widgets; the band on the battle layer; and the
    /// windows through a camera of their own.
    /// </summary>
    /// <param name="sharedCamera">The scene's fight camera, if it has one; otherwise the layout brings its own.</param>
    /// <param name="behindLayer">The sorting layer of the dimmer and the gears: the last that is drawn before the band.</param>
    /// <param name="surround">
    /// A picture laid over the scene round the band in place of the backdrop and the copy of the story's place, for a
    /// scene whose own picture should stay in sight behind the story; the dimmer then darkens it only a little.
    /// </param>
    public static Node Layout(
        CameraBattle? sharedCamera = null,
        string behindLayer = SortingLayer.Front,
        string? surround = null
    )
    {
        var ownCamera = sharedCamera == null ? CameraBattle.Layout("CameraBattle") : null;
        var dimmer = FadeObject.Layout(
            "storyFade",
            DimTime,
            surround == null ? DimAlpha : SurroundDimAlpha,
            behindLayer,
            DimOrder
        );
        // The backdrop belongs to the gears, so that it comes and goes with them and never outlives the band.
        var backdrop = Kit
            .Sprites.Image("backdrop", surround ?? Backdrop, DefineData.SCREEN_WIDTH, DefineData.SCREEN_HEIGHT)
            .Sorted(behindLayer, DimOrder + 1);
        var gear = AdvGear
            .Layout("advGear", behindLayer, GearOrder)
            .Containing(surround == null ? [backdrop, new Node("scenery")] : [backdrop]);
        var band = new Node(
            "band",
            new Node("layerBackGround"),
            new Node("layerChara"),
            AdvFadeObject.Layout("advFade")
        );
        var player = new AdvManager
        {
            cameraBattle = sharedCamera ?? ownCamera!.Require<CameraBattle>(),
            layerBackGround = band.Child("layerBackGround"),
            layerChara = band.Child("layerChara"),
            advFade = band.Child<AdvFadeObject>("advFade"),
            fade = dimmer.Require<FadeObject>(),
            advGear = gear.Require<AdvGear>(),
            sceneryRoot = gear.Find("scenery"),
            sceneryLayer = behindLayer,
        };
        var frontCamera = new Camera { LayerMask = Camera.MaskOf(RenderLayer.StoryFront), Order = FrontCameraOrder };
        return new Node(
            "Story",
            new Node("behind", dimmer, gear).OnLayer(RenderLayer.UiLayer),
            ownCamera,
            band.OnLayer(RenderLayer.Battle).At(0, CameraBattle.StageY),
            new Node("CameraStory").With(frontCamera, new CameraMap()),
            Windows().With(player).OnLayer(RenderLayer.StoryFront).AtZ(FrontZ)
        );
    }

    static Node Windows() =>
        new(
            nameof(AdvManager),
            // On the screen's own layer, where it keeps the story's taps from whatever lies behind.
            Kit.Blocker("blocker")
                .With(new Panel { Depth = PanelDepth.Dialog - 1 })
                .OnLayer(RenderLayer.UiLayer)
                .Hidden(),
            Bar("lineUp"),
            Bar("lineDown"),
            AdvMessageWindow.Layout("advMessageWindow"),
            NamePlateObject.Layout("namePlate"),
            PlacePlateObject.Layout("placePlate").At(0, BandHeight / 2 + 8),
            new Node(
                "skipButton",
                Kit.Sprites.Button("button", "スキップ", 150, 54, Enamel.Navy),
                Kit.Sprites.Flash("decision", 150, 54)
            )
                .With<SkipButton>()
                .At(232, 330, ButtonZ)
                .Hidden(),
            PageButton("pageBackButton", Sign.Left, HistoryLabelX - 110),
            PageButton("pageNextButton", Sign.Right, HistoryLabelX + 110)
        );

    static Node Bar(string name) => Kit.Sprites.Image(name, "Sprites/Story/rail").Hidden();

    static Node PageButton(string name, Sign sign, float x) =>
        new Node(name, Kit.Sprites.RoundButton("button", sign, 58), Kit.Sprites.Flash("dicision", 50, 50))
            .At(x, HistoryButtonY, ButtonZ)
            .Hidden();
}
