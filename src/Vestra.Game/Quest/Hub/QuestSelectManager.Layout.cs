namespace Vestra.Game;

// The hub: the world map on its own camera behind, the story band over it, and the interface in front: page controls,
// story switch, side menu and header, the text root of the plates, the blockers and the dimmer.
public sealed partial class QuestSelectManager
{
    const int MapCameraOrder = -2;
    const int FrontCameraOrder = 1;
    const float PageY = 215;
    const float SwitchY = 292;
    const float PlateX = 48;
    const float ArrowX = 200;
    const float ArrowSize = 60;

    static readonly Color OffArrow = new(0.35f, 0.35f, 0.4f);

    /// <summary>Over every widget of the screen, the plates' labels among them; the dialogs have panels of their own.</summary>
    const int DimmerDepth = 500;

    [Scene(DefineData.SCENE_QUEST_SELECT)]
    internal static Node Layout()
    {
        var storyCamera = CameraBattle.Layout(nameof(cameraBattle), RenderLayer.Battle);
        return new Node(
            DefineData.SCENE_QUEST_SELECT,
            WorldMap(),
            storyCamera,
            ScreenRig.Layout(
                new Node("battleLayer"),
                new Node("ChapterContainerTextRoot"),
                PageControls(),
                QuestChangeButtons2.Layout().At(0, SwitchY),
                LeftSideMenu2.Layout(),
                UserStatusWindow2.Layout(),
                // In front of the side menu: while the hub blocks, behind a window or during its own steps, a tap on a
                // side button neither leaves the scene nor opens a lock message that would clear the dimmer on closing.
                Kit.Blocker("TouchArea").AtZ(Kit.WindowBlockerZ).Hidden(),
                Kit.Blocker("TouchArea_2").AtZ(Kit.WindowBlockerZ - 1).Hidden(),
                // Opaque until the start-up has loaded the map and fades it away, so that the hub is never seen
                // half made; the loading indicator stands in front of it.
                Kit.Fill("fade", Kit.Everywhere, Kit.Everywhere, Color.Black)
                    .Faded(1)
                    .Set<Picture>(dimmer => dimmer.Depth = DimmerDepth)
            ),
            FrontPanel(),
            new Node(nameof(cameraNGUINearSide))
                .AtZ(ScreenRig.RootZ)
                .With(new Camera { LayerMask = Camera.MaskOf(RenderLayer.NGUINearSideLayer) }),
            AdvManager.Layout(storyCamera.Require<CameraBattle>()),
            FadeObject.Layout(nameof(fade), 0.3f, 0.6f, SortingLayer.Front, 0),
            MyAdMovieManager.Layout(),
            new Node(nameof(QuestSelectManager)).With<QuestSelectManager>()
        );
    }

    /// <summary>The map on the map layer, seen by a camera that pans over it.</summary>
    static Node WorldMap() =>
        new Node(
            "WorldMapRoot",
            new Node(nameof(mapCamera))
                .AtZ(-100)
                .With(
                    new Camera
                    {
                        Order = MapCameraOrder,
                        LayerMask = Camera.MaskOf(RenderLayer.Map),
                        Background = Color.Black,
                    }
                ),
            new Node(
                nameof(panelMap),
                WorldMapPicture(),
                new Node("UnitObj"),
                Kit.Sprites.Image("LoupeSp").Hidden(),
                Kit.Sprites.Image("ShipSp").Hidden(),
                WorldMapFadeObject.Layout()
            )
        ).OnLayer(RenderLayer.Map);

    /// <summary>The front layer's panel, to which the header's texts move while a plate is dragged.</summary>
    static Node FrontPanel() =>
        new Node(
            "UI Root Front",
            new Node("Camera", new Node("Panel").With(new Panel { Depth = PanelDepth.Screen + 1 })).With(
                new Camera { Order = FrontCameraOrder, LayerMask = Camera.MaskOf(RenderLayer.NGUIFrontLayer) }
            )
        )
            .OnLayer(RenderLayer.NGUIFrontLayer)
            .AtZ(ScreenRig.RootZ);

    /// <summary>
    /// The page row over the plate: the arrows, whose greyed pictures cover them at the ends, the chapter label with its
    /// digits, and the map button beside the story switch.
    /// </summary>
    static Node PageControls() =>
        new Node(
            "page2",
            [
                // The map scrolls under the row, so its label and count lie on a band of their own.
                Kit.Sprites.Image("PageBandSp", Skin.PlateDark, 2 * ArrowX - 80, 50).At(PlateX, 0),
                Kit
                    .Sprites.Image("PageLabelSp")
                    .Containing(
                        Kit.Sprites.Image("Number1"),
                        Kit.Sprites.Image("Number2"),
                        Kit.Sprites.Image("Number3")
                    ),
                .. Arrow("Left", Sign.Left, -ArrowX + PlateX),
                .. Arrow("Right", Sign.Right, ArrowX + PlateX),
                Kit
                    .Sprites.ImageButton(
                        "ButtonMap",
                        Skin.Button(Enamel.Navy),
                        110,
                        56,
                        Kit.Sprites.Text("ButtonMapTextMap", "地図", 24, 90),
                        Kit.Sprites.Text("ButtonMapTextBack", Captions.Back, 24, 90).Hidden()
                    )
                    .At(250, SwitchY - PageY),
                new Node("MapViewCollider").Touchable(Kit.Everywhere, Kit.Everywhere).AtZ(1).Hidden(),
            ]
        ).At(0, PageY);

    /// <summary>An arrow picture with its touch area, a flash, and the greyed picture that hides it at an end.</summary>
    static IEnumerable<Node> Arrow(string side, Sign sign, float x) =>
        [
            Kit.Sprites.Image($"{side}ArrowSp", Skin.Round(sign), ArrowSize, ArrowSize).At(x, 0),
            new Node($"{side}Collider").Touchable(ArrowSize + 16, ArrowSize + 16).At(x, 0),
            Kit.Sprites.Flash($"button effect E decision {side[0]}", ArrowSize, ArrowSize).At(x, 0).Hidden(),
            Kit.Sprites.Image($"{side}OffButtonSp", Skin.Round(sign), ArrowSize, ArrowSize).Tinted(OffArrow).At(x, 0),
        ];

    /// <summary>Finds the scene's objects; they come with the layout, so nothing here can fail.</summary>
    void FindSceneObjects()
    {
        var scene = Node.Parent!;
        uiRoot = scene.Child<Panel>("UI Root/Camera/Panel");
        uiRootFront = scene.Child<Panel>("UI Root Front/Camera/Panel");
        chapterContainerTextRoot = uiRoot.Node.Child("ChapterContainerTextRoot");
        panelMap = scene.Child(nameof(panelMap));
        worldMap = panelMap.Child<SpriteView>("WorldMapSp");
        mapCamera = scene.Child(nameof(mapCamera));
        userStatusWindow2 = uiRoot.Node.Child<UserStatusWindow2>(nameof(UserStatusWindow2));
        questChangeButton2 = uiRoot.Node.Child<QuestChangeButtons2>(nameof(QuestChangeButtons2));
        advManager = scene.Child<AdvManager>(nameof(AdvManager));
        cameraBattle = scene.Child<CameraBattle>(nameof(cameraBattle));
        cameraOther = mapCamera.Require<Camera>();
        cameraNGUINearSide = scene.Child(nameof(cameraNGUINearSide));
        fade = scene.Child<FadeObject>(nameof(fade));
        worldMapFadeObject = panelMap.Child<WorldMapFadeObject>(nameof(WorldMapFadeObject));
        nguiFade = uiRoot.Node.Child<Widget>("fade");
        myAdMovieManager = scene.Child<MyAdMovieManager>(nameof(MyAdMovieManager));
        touchArea = uiRoot.Node.Child("TouchArea");
        touchArea_2 = uiRoot.Node.Child("TouchArea_2");
        questChangeButton2.touchArea = touchArea;

        // The video flow ends by freeing the blocker and clearing the dimmer that it was handed: the hub's own, which
        // the stage info window and the shortage dialog left on.
        myAdMovieManager.touchArea = touchArea;
        myAdMovieManager.nguiFade = nguiFade;
    }
}
