/*
 * Lays out the template for the fallen-ally window: three cards, a button on each, and the
 * captions that explain them. ExplanationUnder and ChoiceY take the same row numbers, 0 to 2, so a
 * caption and its button stay paired. The node names must match the paths that the window's button
 * properties look up, odd spelling included.
 */
namespace Vestra.Game;

public sealed partial class UiGameoverWindow
{
    static readonly LabelSlot Revival = ExplanationUnder(0, "金塊を使って倒れたユニットを復活させる");
    static readonly LabelSlot Retreat = ExplanationUnder(1, "倒れたユニットを退却させ戦闘を続ける");
    static readonly LabelSlot NoRetreat = Explanation(-12, "敗北条件のため、続けることはできません") with
    {
        Color = NGUILabel.COLOR_RED,
    };
    static readonly LabelSlot GivingUp = ExplanationUnder(2, "ワールドマップへ戻る");

    /// <summary>
    /// Row 1 holds two nodes in one place, the live continue button and its greyed twin; open
    /// activates just one of them. The twin is a plain frame and gets no tap handler in Offer.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Framed(
            new UiGameoverWindow(),
            "ユニットが倒れました",
            new Node("Cards", ChoiceCard(0), ChoiceCard(1), ChoiceCard(2)),
            new Node(
                "Buttons",
                Choice("ButtonResurrection", "復活させる", Enamel.Blue)
                    .Containing(Kit.Icon("gold", "Sprites/ItemIcon/gold_icon", 46).At(-108, 1))
                    .At(0, ChoiceY(0)),
                Choice("ButtonContiune", "戦闘を続ける", Enamel.Teal).At(0, ChoiceY(1)),
                Kit.Frame("ButtonContiuneNon", ButtonWidth, ButtonHeight, Skin.DisabledButton)
                    .Containing(Kit.Text("Label", "戦闘を続ける", 28, ButtonWidth).Tinted(Palette.Muted).At(0, 1))
                    .At(0, ChoiceY(1)),
                Choice("ButtonRetire", "あきらめる", Enamel.Red).At(0, ChoiceY(2))
            ),
            Kit.Image("divider", Skin.Divider).At(0, -212)
        );
}
