namespace Vestra.Game;

public sealed partial class BattleManager
{
    // Orders on SortingLayer.BattleEffect, above the effects.
    public const int TextOrder = 700;
    const int CoverOrder = 800;
    const int WipeOrder = 900;

    const float DimTime = 0.4f;
    const float DimAlpha = 0.6f;
    const float SlashDimTime = 0.1f;

    public CameraBattle cameraBattle = null!;
    public Node rootOther = null!;
    public Node layerUnit = null!;
    public Node layerBattleBg = null!;

    /// <summary>Dims the background, behind the fighters.</summary>
    public FadeObject fadeBattle = null!;

    /// <summary>Covers the whole band, between two scenes of a film.</summary>
    public FadeObject fadeInsideBattle = null!;
    public BattleEffectManager effectManager = null!;
    public BattleWindow battleWindow = null!;

    /// <summary>Follows the camera, so that the fades and the wipe always fill the band.</summary>
    Node lens = null!;

    /// <summary>The stage of the fights and the window around it. The camera must draw before the screen's own.</summary>
    public static Node Layout(CameraBattle camera)
    {
        var overlays = new Node(
            nameof(lens),
            FadeObject.Layout(nameof(fadeBattle), DimTime, DimAlpha, SortingLayer.Battle, sortingOrder: 0),
            FadeObject.Layout("fadeSlash", SlashDimTime, DimAlpha, SortingLayer.Battle, sortingOrder: 1),
            FadeObject.Layout(nameof(fadeInsideBattle), DimTime, alphaIn: 1, SortingLayer.BattleEffect, CoverOrder),
            AnimSceneChange.Layout().Sorted(SortingLayer.BattleEffect, WipeOrder)
        );
        var effects = new BattleEffectManager
        {
            fade = overlays.Child<FadeObject>("fadeSlash"),
            fadeInside = overlays.Child<FadeObject>(nameof(fadeInsideBattle)),
            fadeSceneChange = overlays.Child<AnimSceneChange>(nameof(AnimSceneChange)),
        };
        var manager = new BattleManager
        {
            cameraBattle = camera,
            rootOther = new Node(nameof(rootOther), BattleWindow.Layout()),
            layerUnit = new(nameof(layerUnit)),
            layerBattleBg = new(nameof(layerBattleBg)),
            lens = overlays,
            fadeBattle = overlays.Child<FadeObject>(nameof(fadeBattle)),
            fadeInsideBattle = effects.fadeInside,
            effectManager = effects,
        };
        manager.battleWindow = manager.rootOther.Child<BattleWindow>(nameof(BattleWindow));
        return new Node(
            nameof(BattleManager),
            new Node(
                "stage",
                manager.layerBattleBg,
                manager.layerUnit,
                new Node(nameof(effectManager)).With(effects),
                overlays
            )
                .At(cameraDefault_x, cameraDefault_y)
                .OnLayer(RenderLayer.Battle),
            manager.rootOther.OnLayer(RenderLayer.UiLayer)
        ).With(manager);
    }
}
