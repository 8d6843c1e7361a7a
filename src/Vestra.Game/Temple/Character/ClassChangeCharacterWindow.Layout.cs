namespace Vestra.Game;

public sealed partial class ClassChangeCharacterWindow
{
    public const string TemplatePath = "Prefabs/SceneClassChange/ClassChangeCharacterWindow";

    const float Width = 300;
    const float Height = 350;
    const float PortraitScale = 0.44f;
    const float GaugeWidth = 212;

    // The name and level share the plate under the portrait; the experience reads over its gauge, whose bar is as
    // much narrower than the trough as its full scale is wider than 1.
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.NAME, -140, -124, 20, Anchor.LeftMid, Width: 200, Height: 23),
        new(TextIndex.LV, 130, -124, 20, Anchor.RightMid, Width: 200, Height: 23),
        new(TextIndex.EXP, 30, -150, 20, Anchor.Center, Width: 200, Height: 23),
    ];

    /// <summary>The panel, found by its owner under this name.</summary>
    public static Node Layout(string name) =>
        new Node(
            name,
            Kit.Sprites.Frame("WindowSp", Width, Height, Skin.PanelBlue).At(0, -5),
            Kit.Sprites.Frame("PortraitBack", Width - 24, 236, Skin.Inset).At(0, 42),
            Kit.Sprites.Image("CharSp").Scaled(PortraitScale, PortraitScale).At(0, 34),
            Kit.Sprites.Frame("NamePlate", Width - 4, 34, Skin.PlateDark).At(0, -124),
            Kit.Sprites.Text("ExpCaption", "EXP", 16, 44, Pivot.Left).Tinted(Palette.Heading).At(-132, -161),
            ExpGauge().At(30, -161)
        )
            .Sorted(SortingLayer.MapInfo)
            .With<ClassChangeCharacterWindow>()
            .Hidden();

    static Node ExpGauge()
    {
        const float Height = 22;
        const float Rim = 3;
        var gauge = Kit.Sprites.Gauge("ExpGauge", GaugeWidth, Height, Enamel.Teal, "ExpGaudeSp");
        gauge.Child("ExpGaudeSp").Sized((GaugeWidth - Rim * 2) / GUADE_SCALE.X, (Height - Rim * 2) / GUADE_SCALE.Y);
        return gauge;
    }

    [Template(TemplatePath)]
    internal static Node Template() => Layout(nameof(ClassChangeCharacterWindow));
}
