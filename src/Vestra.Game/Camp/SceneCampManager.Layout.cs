/*
 * Lays out the camp scene: the shared screen rig, the hint plates, the windows for units and
 * equipment, and the manager on a node of its own. The plates are counted from MenuButtons, so
 * that plate i belongs to button i.
 */
namespace Vestra.Game;

public sealed partial class SceneCampManager
{
    /// <summary>
    /// Also used by the menu to place a plate: a position is its centre, so half this width is
    /// added to reach its left edge.
    /// </summary>
    const float HintPlateWidth = 336;
    const float HintPlateHeight = 62;
    const float SpeechY = -96;

    /// <summary>Where the unit count stands on a phone's screen, under the menus and beside the back buttons.</summary>
    static readonly Vector2 UnitCountAt = new(170, -428);

    [Scene(DefineData.SCENE_CAMP)]
    internal static Node Layout() =>
        new Node(
            DefineData.SCENE_CAMP,
            ScreenRig.Layout(AllShopsBase.Layout(SpeechY), UserStatusWindow2.Layout()),
            new Node(
                "buttonsBg",
                Enumerable
                    .Range(0, MenuButtons.Length)
                    .Select(i => Kit.Sprites.Frame($"buttonBg_{i}", HintPlateWidth, HintPlateHeight, Skin.Panel))
            ).Sorted(SortingLayer.Default, 1),
            new Node(nameof(root)),
            TitleWindow.Layout(nameof(titleWindowSub)).At(0, UnitEditWindow.TitleY),
            UnitNumberWindow.Layout().At(UnitCountAt.X, UnitCountAt.Y),
            UnitEditWindow.Layout(),
            UnitEquipWindow.Layout(),
            MyAdMovieManager.Layout(),
            new Node(nameof(SceneCampManager)).With<SceneCampManager>()
        ).OnLayer(RenderLayer.UiLayer);
}
