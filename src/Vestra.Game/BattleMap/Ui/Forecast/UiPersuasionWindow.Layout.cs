using static Vestra.Game.Kit.Sprites;

namespace Vestra.Game;

public sealed partial class UiPersuasionWindow
{
    public const string TemplatePath = "Prefabs/MapUI/UiPersuasionWindow";

    const float BandY = -326;

    /// <summary>The HP bars are drawn thinner than the forecasts' and stretched to fill the same troughs.</summary>
    const float HpBarStretch = 1.24f;

    static readonly LabelSlot Explanation = new(
        null,
        0,
        -260,
        22,
        Anchor.Center,
        "説得に成功すると仲間にすることができます",
        Width: 600
    );

    static readonly LabelSlot[] FreeTexts = [new(Line.Probability, 0, -336, 26, Anchor.Center)];

    static readonly LabelSlot[] PaidTexts =
    [
        new(Line.Probability, -243, -336, 26, Anchor.Center),
        new(Line.Gold, -6, -347, 26, Anchor.Right, Width: 110),
        new(Line.BeforePrice, -124, -304, 16, Anchor.Right, "金塊を"),
        new(Line.Price, -116, -302, 18, Anchor.Center, Color: NGUILabel.COLOR_RED),
        new(Line.AfterPrice, -108, -304, 16, Anchor.Left, "個使用する事で成功確率を100%にできます"),
    ];

    enum Line
    {
        Probability,
        Gold,
        BeforePrice,
        Price,
        AfterPrice,
    }

    [Template(TemplatePath)]
    public static Node Layout() =>
        Layout(
                nameof(UiPersuasionWindow),
                drop: 0,
                new Node("persuasion_2", Frame("band", 636, 148, Skin.Panel), Rule("rule", 560).At(0, 34))
                    .At(0, BandY)
                    .Hidden(),
                new Node(
                    "infoWindow",
                    RatePlate(112).At(-243, -16),
                    Frame("purse", 168, 40, Skin.Inset).At(-80, -36),
                    Icon("gold", DefineData.ITEM_ICON_PAY_FILE_NAME, 36).At(-141, -36),
                    GoldButton().At(160, -36, FaceOffSide.ButtonZ)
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
                FaceOffSide.PanelLayout(right: true, drop: 0, "攻撃", [], HpBarStretch),
                FaceOffSide.PanelLayout(right: false, drop: 0, "攻撃", [], HpBarStretch)
            )
            .With<UiPersuasionWindow>();

    static Node RatePlate(float width) =>
        Frame("ratePlate", width, 76, Skin.Inset)
            .Containing(Text("caption", "成功確率", 18, 100).Tinted(Palette.Heading).At(0, 20));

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
