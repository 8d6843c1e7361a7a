/*
 * Supplies measurements to the shared ConfirmLayout, placing the reward left of the wanted things.
 */
namespace Vestra.Game;

public sealed partial class QuestDeliveryExecWindow2
{
    /// <summary>
    /// Backgrounds must stay true: Init looks up DeliveryBgSp inside each frame.
    /// </summary>
    static readonly Design Look = new(
        nameof(QuestDeliveryExecWindow2),
        Height: 660,
        SheetTop: 236,
        SheetBottom: -92,
        RewardAt: new(-135, -188),
        RewardIcon: 100,
        WantedY: -196,
        WantedIcon: 60,
        ButtonY: -298,
        Backgrounds: true
    );

    /// <summary>
    /// SetData later moves three used slots to 45, 135 and 225.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() => ConfirmLayout(Look, 135).With<QuestDeliveryExecWindow2>();
}
