namespace Vestra.Game;

public sealed partial class VestraBugReporter
{
    /// <summary>Where the log collector's panel draws, from the reporter's object.</summary>
    public const string GuiPath = "Camera/Panel/View";

    // The panel's own units, doubled on the screen; it hangs from the top.
    const float GuiWidth = 300;
    const float GuiHeight = 160;
    const float GuiScale = 2;

    // Any scene may lie behind the log, light or dark.
    static readonly GuiSkin Readable = GuiSkin.Default with { Well = Color.Hex(0x10141c, 0.88f) };

    /// <summary>The reporter, the log collector and its panel, over every scene.</summary>
    [Template(TemplatePath)]
    internal static Node Layout()
    {
        var camera = new Camera { Order = 950, LayerMask = Camera.MaskOf(RenderLayer.Reports) };
        var top = DefineData.SCREEN_HEIGHT / 2f - GuiHeight * GuiScale / 2 - 20;
        return new Node(
            nameof(VestraBugReporter),
            new Node(
                "Camera",
                new Node(
                    "Panel",
                    new Node("View")
                        .With(
                            new ImmediateGui
                            {
                                Width = GuiWidth,
                                Height = GuiHeight,
                                Skin = Readable,
                            }
                        )
                        .Scaled(GuiScale)
                        .At(0, top)
                ).With(new Panel { Depth = PanelDepth.Overlay + 100 })
            ).With(camera)
        ).With<VestraBugReporter>().With<BugReporter>().With<BugReporterView>().OnLayer(RenderLayer.Reports).AtZ(ScreenRig.RootZ - 60);
    }
}
