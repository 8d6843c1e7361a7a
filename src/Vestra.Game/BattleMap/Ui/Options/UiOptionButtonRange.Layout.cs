/*
 * Builds the volume button's tree: a touchable face in the middle, with an arrow on either side
 * that has its own touch box. The face holds the hidden name captions and one hidden row of pips
 * for each volume step, from which setLabel and setValue each reveal one. The arrows' flashes are
 * siblings of the arrows, so a flash can still play while its arrow is inactive.
 */
namespace Vestra.Game;

public sealed partial class UiOptionButtonRange
{
    const float FaceWidth = 244;
    const float ArrowX = 150;

    [Template(TemplatePath)]
    internal static new Node Layout() =>
        new Node(
            nameof(UiOptionButtonRange),
            new Node(
                "main",
                Kit.Sprites.Frame("window", FaceWidth, Height, Skin.Button(Enamel.Navy)),
                new Node("labels", Name(BUTTON_ID_BGM, "BGM"), Name(BUTTON_ID_SE, Captions.SoundEffects)).Containing(
                    Enumerable.Range(0, ValueMax + 1).Select(Pips)
                ),
                Kit.Sprites.Flash("decision", FaceWidth, Height)
            ).Touchable(FaceWidth, Height),
            Arrow("left", Skin.ArrowLeft).At(-ArrowX, 0),
            Arrow("right", Skin.ArrowRight).At(ArrowX, 0),
            Kit.Sprites.Flash("left_decision", 36, 44).At(-ArrowX, 0),
            Kit.Sprites.Flash("right_decision", 36, 44).At(ArrowX, 0)
        )
            .Sorted(SortingLayer.MapInfo, Order)
            .With<UiOptionButtonRange>();

    static Node Name(int id, string text) =>
        Kit.Sprites.Text($"label_{id}", text, CaptionSize, 78, Pivot.Left).At(-100, 1).Hidden();

    /// <summary>
    /// Draws one complete row per value, with the first `value` pips lit: labelv_3 has three lit
    /// and two unlit, and labelv_0 has none lit. ValueMax + 1 such rows are needed, for 0 to 5.
    /// </summary>
    static Node Pips(int value) =>
        new Node(
            $"labelv_{value}",
            Enumerable
                .Range(0, ValueMax)
                .Select(i => Kit.Sprites.Icon("pip", i < value ? "Ui/pip_on" : "Ui/pip", 24).At(-4 + 23 * i, 1))
        ).Hidden();

    static Node Arrow(string name, string path) =>
        new Node(name, Kit.Sprites.Image("button", path, 44, 52)).Touchable(56, Height);
}
