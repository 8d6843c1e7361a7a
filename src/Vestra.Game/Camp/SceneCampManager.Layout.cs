namespace Vestra.Game;

public sealed partial class SceneCampManager
{
    const float HostX = 160;
    const float HostY = 84;
    const float HintPlateWidth = 336;
    const float HintPlateHeight = 62;
    const float SpeechWidth = 620;
    const float SpeechHeight = 104;
    const float SpeechY = -96;
    const float NamePlateWidth = 150;
    const float NamePlateHeight = 40;

    /// <summary>Where the unit count stands on a phone's screen, under the menus and beside the back buttons.</summary>
    static readonly Vector2 UnitCountAt = new(170, -428);

    Node speechFrame => Node.Parent!.Child(nameof(speechFrame));

    [Scene(DefineData.SCENE_CAMP)]
    internal static Node Layout() =>
        new Node(
            DefineData.SCENE_CAMP,
            ScreenRig.Layout(UserStatusWindow2.Layout()),
            AllShopsBase.Layout(HostX, HostY),
            new Node(
                nameof(speechFrame),
                Kit.Sprites.Window("frame", SpeechWidth, SpeechHeight).At(0, SpeechY),
                Kit.Sprites.Frame("name", NamePlateWidth, NamePlateHeight, Skin.Ribbon).At(NameAt.X, NameAt.Y - 14)
            )
                .Sorted(SortingLayer.Default, 1)
                .Hidden(),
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
