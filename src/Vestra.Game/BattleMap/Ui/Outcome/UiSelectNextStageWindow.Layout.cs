/*
 * Holds the three arrangements of the go-on-or-go-home window and its template. An arrangement
 * fixes the height, the button positions and the captions together, so a change to one button's y
 * usually means moving its caption too. open picks the arrangement and applies it.
 */
namespace Vestra.Game;

public sealed partial class UiSelectNextStageWindow
{
    const string OnwardText = "さらに先へ進みます";
    const string HomewardText = "今までに手に入れた\n武器、アイテムを持ち帰ります";

    /// <summary>By the tens of the type.</summary>
    static readonly Arrangement[] Arrangements =
    [
        new(
            Height: 520,
            Next: ChoiceY(0),
            Home: ChoiceY(1),
            Cancel: -130,
            [ExplanationUnder(0, OnwardText), ExplanationUnder(1, HomewardText)]
        ),
        new(Height: 340, Next: 70, Home: null, Cancel: -80, [Explanation(20, OnwardText)]),
        new(
            Height: 400,
            Next: 90,
            Home: -50,
            Cancel: null,
            [Explanation(40, OnwardText), Explanation(-84, HomewardText)]
        ),
    ];

    /// <summary>
    /// The buttons get no position here, since open places or hides each of them from the
    /// arrangement. Their names must match the paths in the button properties.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Framed(
            new UiSelectNextStageWindow(),
            "どうしますか？",
            new Node(
                "Buttons",
                Choice("ButtonNext", Captions.GoOn, Enamel.Teal),
                Choice("ButtonGoHome", "帰還する", Enamel.Amber),
                Choice("ButtonCancel", Captions.Cancel, Enamel.Navy)
            )
        );

    /// <summary>The y of each button; null hides it.</summary>
    sealed record Arrangement(float Height, float Next, float? Home, float? Cancel, LabelSlot[] Labels);
}
