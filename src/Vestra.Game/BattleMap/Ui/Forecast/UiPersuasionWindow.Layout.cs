using static Vestra.Game.Kit.Sprites;

namespace Vestra.Game;

public sealed partial class UiPersuasionWindow
{
    public const string TemplatePath = "Prefabs/MapUI/UiPersuasionWindow";

    const float BandY = -326;

    /// <summary>The HP bars are drawn thinner than the forecasts' and stretched to fill the same troughs.</summary>
    const float HpBarStretch = 1.24f;

    /// <summary>Where the rate stands when no premium option is offered, below <see cref="FaceOffWindow.baseY"/>.</summary>
    const float FreeProbabilityY = -330;

    static readonly Color Yellow = new(1, 0.92f, 0.2f);

    /// <summary>
    /// Rows 0 to 7 are the persuader's name, level, HP, max HP, attack, hit, critical and move, rows 8 to 15 the same of
    /// the unit persuaded; then the rate, the explanation, the balance, and the three parts of the premium offer. The
    /// last row is spare. Each y is below <see cref="FaceOffWindow.baseY"/>.
    /// </summary>
    static readonly float[,] textPosition =
    {
        { 68, -102 },
        { 235, -98 },
        { 215, -126 },
        { 215, -134 },
        { 124, -170 },
        { 260, -170 },
        { 124, -201 },
        { 298, -214 },
        { -200, -102 },
        { -235, -98 },
        { -110, -126 },
        { -110, -134 },
        { -192, -170 },
        { -54, -170 },
        { -54, -201 },
        { -298, -214 },
        { -233, -330 },
        { 0, -254 },
        { -6, -349 },
        { -124, -304 },
        { -117, -304 },
        { -108, -304 },
        { 141, -351 },
    };

    static readonly LabelSlot Probability = FaceOffPanel.Look(26, Anchor.Center, 300, outline: true);
    static readonly LabelSlot Explanation = FaceOffPanel.Look(22, Anchor.Center, 640, outline: true) with
    {
        Text = "説得に成功すると仲間にすることができます",
    };
    static readonly LabelSlot GoldLook = FaceOffPanel.Look(26, Anchor.Right, 150, outline: true);
    static readonly LabelSlot BeforePrice = FaceOffPanel.Look(16, Anchor.Right, 400, outline: true) with
    {
        Text = "金塊を",
    };
    static readonly LabelSlot Price = FaceOffPanel.Look(18, Anchor.Center, 400, outline: true) with
    {
        Color = NGUILabel.COLOR_RED,
    };
    static readonly LabelSlot AfterPrice = FaceOffPanel.Look(16, Anchor.Left, 400, outline: true) with
    {
        Text = "個使用する事で成功確率を100%にできます",
    };

    [Template(TemplatePath)]
    public static Node Layout() =>
        Layout(
                nameof(UiPersuasionWindow),
                drop: 0,
                // The band's top edge tucks under the panels, so that the explanation has room below them.
                new Node("persuasion_2", Frame("band", 636, 154, Skin.Panel).At(0, 3), Rule("rule", 560).At(0, 34))
                    .At(0, BandY)
                    .Hidden(),
                new Node(
                    "infoWindow",
                    RatePlate(112).At(-233, -16),
                    Frame("purse", 168, 40, Skin.Inset).At(-80, -36),
                    Icon("gold", DefineData.ITEM_ICON_PAY_FILE_NAME, 36).At(-141, -36),
                    GoldButton().At(160, -36, FaceOffPanel.ButtonZ)
                )
                    .At(0, BandY)
                    .Hidden(),
                new Node(
                    "infoWindow_2",
                    Gear("gearLeft", 60, 20).At(-140, -16),
                    Gear("gearRight", 60, -20).At(140, -16),
                    RatePlate(200).At(0, -16)
                )
                    .At(0, BandY)
                    .Hidden(),
                FaceOffPanel.PanelLayout(right: true, drop: 0, Captions.Damage, Captions.HitRate, [], HpBarStretch),
                FaceOffPanel.PanelLayout(right: false, drop: 0, Captions.Damage, Captions.HitRate, [], HpBarStretch)
            )
            .With<UiPersuasionWindow>();

    static Node RatePlate(float width) =>
        Frame("ratePlate", width, 76, Skin.Inset)
            .Containing(Text("caption", "成功確率", 18, 100).Tinted(Palette.Heading).At(0, 22));

    static Node GoldButton() =>
        CombatKit.Button(
            ImageButton(
                "goldUseButton",
                Skin.Button(Enamel.Amber),
                260,
                52,
                Text("label_1", "金塊を使わない", 22, 220).Hidden(),
                Text("label_2", "金塊を使う", 22, 220)
            )
        );
}
