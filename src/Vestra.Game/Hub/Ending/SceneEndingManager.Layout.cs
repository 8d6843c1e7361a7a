namespace Vestra.Game;

// The ending: the world map on its own camera, tinted in sepia between the stories; the story band over it; the
// screen's widgets with the captions; and in front of everything, on a camera of its own, the cover of the fades, the
// two pictures that open and close the ending, the touch catcher and the skip button.
public sealed partial class SceneEndingManager
{
    public const string MemoriesPicture = "Ending/memories";
    public const string TheEndPicture = "Ending/the_end";

    /// <summary>Round each story the world map stays in sight, in the brown of an old print, inside a brass frame.</summary>
    const string StorySurround = "Sprites/Story/memory_frame";

    const int MapCameraOrder = -2;
    const int FrontCameraOrder = AdvManager.FrontCameraOrder + 10;
    const float MapCameraZ = -100;
    const float SkipWidth = 150;
    const float SkipHeight = 54;
    const float SkipInset = 40;
    const string SkipFace = "button";

    [Scene(DefineData.SCENE_ENDING)]
    internal static Node Layout()
    {
        var storyCamera = CameraBattle.Layout(nameof(cameraBattle), RenderLayer.Battle);
        return new Node(
            DefineData.SCENE_ENDING,
            WorldMap(),
            storyCamera,
            ScreenRig.Layout(new Node("battleLayer")),
            FrontPanel(),
            AdvManager.Layout(storyCamera.Require<CameraBattle>(), surround: StorySurround),
            FadeObject.Layout(nameof(fadeObject), StartTime, 1, SortingLayer.Front, 0),
            new Node(nameof(SceneEndingManager)).With<SceneEndingManager>()
        );
    }

    static Node WorldMap() =>
        new Node(
            "WorldMapRoot",
            new Node(nameof(mapCamera))
                .AtZ(MapCameraZ)
                .With(
                    new Camera
                    {
                        Order = MapCameraOrder,
                        LayerMask = Camera.MaskOf(RenderLayer.Map),
                        Background = Color.Black,
                    },
                    new SepiaToneCustom()
                )
                .Containing(Snowfall()),
            new Node("panelMap", new Node("WorldMapSp").With(new SpriteView((Sprite?)null)))
        ).OnLayer(RenderLayer.Map);

    /// <summary>The winter come at last, snowing over the whole map wherever the camera looks.</summary>
    static Node Snowfall() =>
        new Node("Snowfall")
            .With(
                new ParticleEmitter("Map/Effects/flake")
                {
                    Area = new(DefineData.SCREEN_WIDTH + 200, DefineData.SCREEN_HEIGHT + 200),
                    Rate = 60,
                    Prewarm = 6,
                    Lifetime = (5, 8),
                    Speed = (35, 70),
                    Direction = (250, 280),
                    Size = (0.4f, 1),
                    FadeIn = 0.3f,
                    EndColor = Color.White.WithAlpha(0.3f),
                    SortingOrder = 1000,
                }
            )
            .AtZ(-MapCameraZ);

    /// <summary>Drawn after the story's own windows, so that a fade covers the band as well.</summary>
    static Node FrontPanel() => new Node(
            "UI Root Front",
            new Node(
                "Camera",
                new Node(
                    "Panel",
                    Kit.Fill(nameof(nguiFade), Kit.Everywhere, Kit.Everywhere, Color.Black).Faded(0),
                    Kit.Image(nameof(memorysObject), MemoriesPicture, DefineData.SCREEN_WIDTH, DefineData.SCREEN_HEIGHT)
                        .Hidden(),
                    Kit.Image(nameof(theEndObject), TheEndPicture, DefineData.SCREEN_WIDTH, DefineData.SCREEN_HEIGHT)
                        .Hidden(),
                    Kit.Blocker(nameof(touchArea)),
                    // The button's place is its right end, so that it stands clear of the screen's edge there.
                    new Node(
                        nameof(skipButton),
                        Kit.Button(SkipFace, "スキップ", SkipWidth, SkipHeight, Enamel.Navy)
                            .At(-SkipWidth / 2 + SkipInset, 0)
                    )
                        .AtZ(-1)
                        .Hidden()
                ).With(new Panel { Depth = PanelDepth.Overlay })
            ).With(new Camera { Order = FrontCameraOrder, LayerMask = Camera.MaskOf(RenderLayer.NGUIFrontLayer) })
        ).OnLayer(RenderLayer.NGUIFrontLayer).AtZ(ScreenRig.RootZ);

    void FindSceneObjects()
    {
        var scene = Node.Parent!;
        uiPanel = scene.Child<Panel>("UI Root/Camera/Panel");
        root = scene;
        mapCamera = scene.Child(nameof(mapCamera));
        sepiaToneCustom = mapCamera.Require<SepiaToneCustom>();
        worldMap = scene.Child<SpriteView>("WorldMapSp");
        cameraBattle = scene.Child<CameraBattle>(nameof(cameraBattle));
        advManager = scene.Child<AdvManager>(nameof(AdvManager));
        fadeObject = scene.Child<FadeObject>(nameof(fadeObject));
        var front = scene.Child("UI Root Front/Camera/Panel");
        nguiFade = front.Child<Picture>(nameof(nguiFade));
        memorysObject = front.Child<Picture>(nameof(memorysObject));
        theEndObject = front.Child<Picture>(nameof(theEndObject));
        touchArea = front.Child(nameof(touchArea));
        skipButton = front.Child(nameof(skipButton));
        skipFace = skipButton.Child(SkipFace);
    }
}
