/*
 * Builds the debug scene's node tree and later finds its parts again for the manager's fields. The
 * layout makes the manager first, because the GUI's draw callback captures it, and hands one
 * battle camera to both the screen rig and the battle manager. Node names come mostly from nameof
 * on the fields that will hold them, so a renamed field stays in step on both sides, while paths
 * written as text must be kept in step by hand. PrepareRig uses a camera that FindSceneObjects
 * supplies, so it has to run after it.
 */
namespace Vestra.Game;

public sealed partial class SceneDebugManager
{
    /// <summary>
    /// The orders rise with what lies on top: backdrop and fade at -30, the fight at -20, its
    /// effects at -10.
    /// </summary>
    const int HudCameraOrder = -30;
    const int BattleCameraOrder = -20;
    const int BattleEffectCameraOrder = -10;
    const int FadeOrder = 90;
    const int GuiDepth = 40;

    /// <summary>The GUI's skin, in its own units: one pixel of the layout each.</summary>
    static readonly GuiSkin PageSkin = GuiSkin.Default with
    {
        FontSize = (int)(DefineData.SCREEN_HEIGHT * 0.03f),
        LineHeight = DefineData.SCREEN_HEIGHT * 0.04f,
        Padding = 8,
        Spacing = 4,
        Corner = 6,
        Control = Palette.Night,
        Hover = Color.Hex(0x2a3d68),
        Pressed = Palette.Ink,
        Edge = Color.Hex(0x8a6a2c),
        Selected = Color.Hex(0x1f7f76),
        Well = Color.Hex(0x000000, 0.35f),
    };

    // The battle window's opening: its height in pixels, the closing speed in pixels a second times the opening time,
    // and the opening time in seconds.
    public float BATTLE_WINDOW_OPEN_HEIGHT = 400;
    public float BATTLE_WINDOW_OPEN_SPEED = 6000;
    public float BATTLE_WINDOW_OPEN_TIME = 0.6f;

    /// <summary>
    /// These fields hold null until FindSceneObjects has run, whatever their types say.
    /// </summary>
    public ImmediateGui gui = null!;
    public CameraBattle cameraBattle = null!;
    public CameraBattle cameraBattleEffect3D = null!;
    public BattleManager battleManager = null!;
    public BattleWindow battleWindow = null!;

    /// <summary>The scene's effect object, shown on the effect-check page.</summary>
    public Node checkEffect = null!;

    [Scene(DefineData.SCENE_DEBUG)]
    internal static Node Layout()
    {
        var battleCamera = CameraBattle.Layout(nameof(cameraBattle), RenderLayer.Battle, BattleCameraOrder);
        var manager = new SceneDebugManager();
        return new Node(
            DefineData.SCENE_DEBUG,
            Screen(battleCamera.Require<Camera>(), manager),
            new Node(nameof(root), new Node(nameof(checkWeaponUnitRoot))).OnLayer(RenderLayer.UiLayer),
            FadeObject.Layout(nameof(fade), 0.3f, 0.6f, SortingLayer.MapInfo, FadeOrder).OnLayer(RenderLayer.UiLayer),
            battleCamera,
            CameraBattle.Layout(nameof(cameraBattleEffect3D), RenderLayer.BattleEffect, BattleEffectCameraOrder),
            BattleManager.Layout(battleCamera.Require<CameraBattle>()),
            new Node(nameof(checkEffect)).OnLayer(RenderLayer.UiLayer).Hidden(),
            new Node(nameof(SceneDebugManager)).OnLayer(RenderLayer.UiLayer).With(manager)
        );
    }

    /// <summary>Two cameras share the screen, so that a fight's band lies over the backdrop and the fade but under the GUI.</summary>
    static Node Screen(Camera battleCamera, SceneDebugManager manager)
    {
        var screen = new Vector2(DefineData.SCREEN_WIDTH, DefineData.SCREEN_HEIGHT);
        var rig = ScreenRig.Layout(
            Kit.Sprites.Frame("backdrop", screen.X + 40, screen.Y * 1.5f, Skin.Backdrop),
            new Node("battleLayer"),
            new Node(nameof(gui)).With(
                new ImmediateGui(g => manager.OnGui(g))
                {
                    Width = screen.X,
                    Height = screen.Y,
                    Depth = GuiDepth,
                    Skin = PageSkin,
                }
            )
        );
        var front = rig.Child<Camera>("Camera");
        // The rig's camera starts at the Battle sorting layer and the added one ends at MapInfo.
        // The fade sorts in MapInfo, so it falls to the lower camera and a fight can be drawn over
        // it.
        front.FirstSortingLayer = SortingLayer.Battle;
        rig.Child<CameraMap>("Camera").behind = [battleCamera];
        // Taking over the front camera's layer mask leaves the sorting layer alone to decide which
        // of the two draws a node.
        var hud = new Camera
        {
            Order = HudCameraOrder,
            LayerMask = front.LayerMask,
            LastSortingLayer = SortingLayer.MapInfo,
            Background = Palette.Ink,
        };
        return rig.Containing(new Node("cameraHud").With(hud));
    }

    void FindSceneObjects()
    {
        // The manager sits on a node of its own directly under the scene's root, so the search
        // starts from its parent.
        var scene = Node.Parent!;
        uiPanel = scene.Child<Panel>("UI Root/Camera/Panel");
        gui = uiPanel.Node.Child<ImmediateGui>(nameof(gui));
        root = scene.Child(nameof(root));
        checkWeaponUnitRoot = root.Child(nameof(checkWeaponUnitRoot));
        fade = scene.Child<FadeObject>(nameof(fade));
        cameraBattle = scene.Child<CameraBattle>(nameof(cameraBattle));
        cameraBattleEffect3D = scene.Child<CameraBattle>(nameof(cameraBattleEffect3D));
        battleManager = scene.Child<BattleManager>(nameof(BattleManager));
        // Taken from the battle manager rather than searched for, so the manager must be found
        // first.
        battleWindow = battleManager.battleWindow;
        checkEffect = scene.Child(nameof(checkEffect));
    }

    void PrepareRig() => cameraBattleEffect3D.setClipHeight_2(BATTLE_WINDOW_OPEN_HEIGHT);
}
