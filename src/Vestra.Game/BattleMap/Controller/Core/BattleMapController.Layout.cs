namespace Vestra.Game;

// The scene, and how the controller finds its way around it.
public abstract partial class BattleMapController
{
    /// <summary>The screen fade's order on <see cref="SortingLayer.MapInfo"/>: bars lie below it and menus above.</summary>
    public const int FadeOrder = 90;

    protected const float BackButtonX = -267;

    const int MapCameraOrder = -50;
    const int WeatherCameraOrder = -40;
    const int HudCameraOrder = -30;
    const int BattleCameraOrder = -20;
    const int BattleEffectCameraOrder = -10;

    /// <summary>Between the drag surface's two depths: a cell takes a touch unless the map is being dragged.</summary>
    public const float CellZ = (DragArea.RestZ + DragArea.FrontZ) / 2;

    /// <summary>Tutorials hang under the controller: in front of the sprite windows, behind the dialogs.</summary>
    const float ControllerZ = -80;

    /// <summary>The falling snow is laid out for a map of this many cells a side, about its centre.</summary>
    const int SnowFieldCells = 24;

    /// <summary>How far the weather's world lies from the map's.</summary>
    static readonly Vector2 WeatherOffset = new(-4000, 3000);

    /// <summary>In the order of the MAP_LAYER constants.</summary>
    static readonly string[] LayerPanelNames =
    [
        "layer1",
        "layer2",
        "layer3",
        "layer4",
        "layer5",
        "layer6",
        "layerEffect",
        "layerUnit",
        "layerTouch",
        "layerWater",
    ];

    /// <summary>The battle map's scene. The controller comes last, so that everything else exists when it starts.</summary>
    public static Node Layout(BattleMapController controller)
    {
        var mapCamera = new Camera
        {
            Order = MapCameraOrder,
            LayerMask = Camera.MaskOf(RenderLayer.Map),
            Background = Color.Black,
        };
        var battleCamera = CameraBattle.Layout(nameof(cameraBattle), RenderLayer.Battle, BattleCameraOrder);
        return new Node(
            DefineData.SCENE_BATTLE_FIELD,
            Screen(behind: [battleCamera.Require<Camera>(), mapCamera]),
            Field(mapCamera),
            Weather(),
            Windows(),
            battleCamera,
            CameraBattle.Layout(nameof(cameraBattleEffect3D), RenderLayer.BattleEffect, BattleEffectCameraOrder),
            BattleManager.Layout(battleCamera.Require<CameraBattle>()),
            AdvManager.Layout(battleCamera.Require<CameraBattle>(), behindLayer: SortingLayer.MapInfo),
            MyAdMovieManager.Layout(),
            new Node("GameManager").OnLayer(RenderLayer.UiLayer).AtZ(ControllerZ).With(controller)
        );
    }

    static Node Windows() =>
        new Node(
            nameof(layerUi),
            FadeObject.Layout(nameof(FadeObject), time: 0.3f, alphaIn: 0.6f, SortingLayer.MapInfo, FadeOrder),
            DemoManager.Layout(),
            UiActiveBattleWindow.Layout(),
            UiActWindow.Layout(),
            UiTerrainWindow.Layout(),
            UiTitleWindow.Layout(),
            UiUnitCommandWindow.Layout(),
            UiWeaponChangeWindow.Layout(),
            UiCaneChangeWindow.Layout(),
            UiPersuasionWindow.Layout(),
            UiSortiePrepareWindow.Layout(),
            UiOptionWindow.Layout(),
            UiUnitHandItemWindow.Layout(),
            UiUnitDetailInfoWindow.Layout(),
            StageClearWindow.Layout(),
            BattleAnimeSkipEffect.Layout(),
            UiBattleResultWindow.Layout(),
            UiBattleDeadWindow.Layout()
        ).OnLayer(RenderLayer.UiLayer);

    /// <summary>Two cameras share the interface, so that a fight's band lies over the bars and the fade but under dialogs.</summary>
    static Node Screen(Camera[] behind)
    {
        var rig = ScreenRig.Layout(new Node("battleLayer"), BannerAreaObject.Layout());
        var front = rig.Child<Camera>("Camera");
        front.FirstSortingLayer = SortingLayer.Battle;
        rig.Child<CameraMap>("Camera").behind = behind;
        var hud = new Camera
        {
            Order = HudCameraOrder,
            LayerMask = front.LayerMask,
            LastSortingLayer = SortingLayer.MapInfo,
        };
        return rig.Containing(new Node("cameraHud").With(hud));
    }

    static Node Field(Camera camera)
    {
        var rig = new Node(nameof(panelMap)).At(Global.mapBaseX, Global.mapBaseY).With(camera, new CameraAdjust());
        rig.Containing(new Node(nameof(dragArea)).AtZ(DragArea.RestZ).With(new DragArea { panelMap = rig }));
        var layers = LayerPanelNames.Select((name, layer) => new Node(name).AtZ(layer == MAP_LAYER_TOUCH ? CellZ : 0));
        return new Node(
            "field",
            rig,
            new Node("map", [.. layers, MapCloudManager.Layout(), MapFilterObject.Layout()]).At(
                Global.mapBaseX,
                Global.mapBaseY
            )
        ).OnLayer(RenderLayer.Map);
    }

    static Node Weather()
    {
        const float ToCentre = (SnowFieldCells - 1) * DefineData.MAP_CHIP_SIZE / 2;
        var origin = new Vector2(Global.mapBaseX, Global.mapBaseY) + WeatherOffset;
        var camera = new Camera { Order = WeatherCameraOrder, LayerMask = Camera.MaskOf(RenderLayer.MapEffect) };
        return new Node(
            "weather",
            new Node(nameof(cameraMapEffect3D)).At(origin.X, origin.Y).With(camera, new CameraAdjust()).Hidden(),
            new Node(nameof(rootMapEffect3D)).At(origin.X + ToCentre, origin.Y - ToCentre)
        ).OnLayer(RenderLayer.MapEffect);
    }

    protected void BindScene(Node scene)
    {
        uiPanel = scene.Child<Panel>("UI Root/Camera/Panel");
        cameraOther = scene.Child<CameraMap>("UI Root/Camera");
        layerUi = scene.Child(nameof(layerUi));
        fade = layerUi.Child<FadeObject>(nameof(FadeObject));
        panelMap = scene.Child(nameof(panelMap));
        dragArea = panelMap.Child<DragArea>(nameof(dragArea));
        mapLayerPanel = [.. LayerPanelNames.Select(name => scene.Child($"field/map/{name}"))];
        cameraMapEffect3D = scene.Child(nameof(cameraMapEffect3D));
        rootMapEffect3D = scene.Child(nameof(rootMapEffect3D));
        cameraBattle = scene.Child<CameraBattle>(nameof(cameraBattle));
        cameraBattleEffect3D = scene.Child<CameraBattle>(nameof(cameraBattleEffect3D));

        Bind(out mapCloudManager);
        Bind(out mapFilterObject);
        Bind(out battleManager);
        Bind(out advManager);
        Bind(out myAdMovieManager);
        Bind(out demoManager);
        Bind(out uiActiveBattleWindow);
        Bind(out uiActWindow);
        Bind(out uiTerrainWindow);
        Bind(out titleWindow);
        Bind(out uiUnitCommandWindow);
        Bind(out uiWeaponChangeWindow);
        Bind(out uiCaneChangeWindow);
        Bind(out uiPersuasionWindow);
        Bind(out uiSortiePrepareWindow);
        Bind(out uiSortieUnitSelect);
        Bind(out uiOptionWindow);
        Bind(out uiUnitHandItemWindow);
        Bind(out uiUnitDetailInfoWindow);
        Bind(out stageClearWindow);
        Bind(out battleAnimeSkipEffect);
        Bind(out battleWindow);
        Bind(out uiBattleResultWindow);
        Bind(out uiBattleDeadWindow);

        // A window may hold another of the same class, so the one nearest the root is the scene's own.
        void Bind<T>(out T field)
            where T : Component =>
            field =
                scene.GetAll<T>().MinBy(component => component.Node.Path.Count('/'))
                ?? throw new InvalidOperationException($"The battle map's scene has no {typeof(T).Name}.");
    }
}
