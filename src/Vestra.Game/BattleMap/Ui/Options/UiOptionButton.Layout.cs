/*
 * Builds the node trees of two button templates, a wide one and a small one, both through Face.
 * The wide one carries a hidden caption for each id in Labels and Switches, of which setLabel
 * later reveals one; the small one has a single caption that shows from the start. Node names tie
 * this to the behaviour half of the class, which looks up "window", "labels", "label_{id}" and
 * "decision" by name, so a rename here must be matched there.
 */
namespace Vestra.Game;

public partial class UiOptionButton
{
    public const string TemplatePath = "Prefabs/MapUI/UiOptionButton";
    public const string TemplatePath_2 = "Prefabs/MapUI/UiOptionButton_2";

    protected const float Height = 64;
    protected const int CaptionSize = 24;
    protected const int Order = SortingLayer.WindowStep + 10;

    const float Width = 340;
    const float SmallWidth = 156;

    static readonly (int Id, string Text)[] Labels =
    [
        (BUTTON_ID_INTERRUPT, "中断"),
        (BUTTON_ID_RETRY, "リタイア"),
        (BUTTON_ID_VICTORY, Captions.VictoryCondition),
        (BUTTON_ID_OPTION, Captions.Settings),
        (BUTTON_ID_TURN_END, "ターン終了"),
    ];

    /// <summary>
    /// Each switch is two separate captions, not one that changes: label_4 reads BGM with ON and
    /// label_5 reads BGM with OFF. Turning a setting over on screen therefore means calling
    /// setLabel with the other id.
    /// </summary>
    static readonly (int On, int Off, string Text)[] Switches =
    [
        (BUTTON_ID_BGM_ON, BUTTON_ID_BGM_OFF, "BGM"),
        (BUTTON_ID_SE_ON, BUTTON_ID_SE_OFF, Captions.SoundEffects),
        (BUTTON_ID_VIBRATION_ON, BUTTON_ID_VIBRATION_OFF, Captions.Vibration),
        (BUTTON_ID_ANIME_SKIP_ON, BUTTON_ID_ANIME_SKIP_OFF, Captions.BattleAnimation),
        (BUTTON_ID_HIGH_SPEED_ON, BUTTON_ID_HIGH_SPEED_OFF, Captions.HighSpeed),
    ];

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Face(
            nameof(UiOptionButton),
            Width,
            Enamel.Teal,
            new Node("labels", Labels.Select(each => Caption($"label_{each.Id}", each.Text).Hidden())).Containing(
                Switches.SelectMany(each =>
                    new[] { Switch(each.On, each.Text, true), Switch(each.Off, each.Text, false) }
                )
            )
        );

    [Template(TemplatePath_2)]
    internal static Node Layout_2() =>
        Face("UiOptionButton_2", SmallWidth, Enamel.Navy, Caption("label", Captions.Back));

    /// <summary>
    /// The touch area is 8 units taller than the drawn face, 72 against 64.
    /// </summary>
    static Node Face(string name, float width, Enamel enamel, Node captions) =>
        new Node(
            name,
            Kit.Sprites.Frame("window", width, Height, Skin.Button(enamel)),
            captions,
            Kit.Sprites.Flash("decision", width, Height)
        )
            .Touchable(width, Height + 8)
            .Sorted(SortingLayer.MapInfo, Order)
            .With<UiOptionButton>();

    static Node Caption(string name, string text) => Kit.Sprites.Text(name, text, CaptionSize, Width - 40).At(0, 1);

    static Node Switch(int id, string text, bool on) =>
        new Node(
            $"label_{id}",
            Kit.Sprites.Text("name", text, CaptionSize, 190, Pivot.Left).At(-140, 1),
            Kit.Sprites.Plate("value", on ? "ON" : "OFF", 84, 38, on ? "Ui/plate_amber" : Skin.PlateDark).At(104, 1)
        ).Hidden();
}
