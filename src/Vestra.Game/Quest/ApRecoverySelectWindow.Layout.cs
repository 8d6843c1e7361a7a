/*
 * Builds the recovery window's template: a message, a gold offer and a video offer side by side,
 * and a back button below. The node names are the ones that ApRecoverySelectWindow looks up, so
 * rename both together. The video caption starts empty because OfferVideo writes it once the
 * points are known.
 */
namespace Vestra.Game;

public sealed partial class ApRecoverySelectWindow
{
    // The message and the two offers stand where they belong in a window of six lines.
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
                nameof(ApRecoverySelectWindow),
                -10,
                DEFAULT_WINDOW_HEIGHT,
                TextLayout().At(0, 96),
                new Node(
                    "Buttons",
                    [
                        .. Kit.Pair(
                            Offer(
                                "ButtonRecoveryGold",
                                "金塊を使う\nAP全回復",
                                "Sprites/ItemIcon/gold_icon",
                                Enamel.Blue
                            ),
                            Offer("ButtonRecoveryAdMovie", "", "Ui/sign_right", Enamel.Teal),
                            y: -14,
                            pitch: 272
                        ),
                        Kit.BackButton("ButtonBack").At(0, -52),
                    ]
                )
            )
            .With<ApRecoverySelectWindow>();

    /// <summary>
    /// The 256 wide button fits the pitch of 272 with 16 to spare. The icon, centred at -80, ends
    /// at -50, and the label, centred at 32, starts at -48, so widening either makes them overlap.
    /// </summary>
    static Node Offer(string name, string caption, string icon, Enamel enamel) =>
        Kit.ImageButton(
            name,
            Skin.Button(enamel),
            256,
            104,
            Kit.Icon("Icon", icon, 60).At(-80, 2),
            Kit.Paragraph("Label", caption, 160, 76, 26, Pivot.Center).At(32, 2)
        );
}
