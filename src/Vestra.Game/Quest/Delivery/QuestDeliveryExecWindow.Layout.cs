/*
 * Supplies this design's measurements to the shared ConfirmLayout, which stacks the reward above
 * the wanted things.
 */
namespace Vestra.Game;

public sealed partial class QuestDeliveryExecWindow
{
    static readonly Design Look = new(
        nameof(QuestDeliveryExecWindow),
        Height: 760,
        SheetTop: 296,
        SheetBottom: -64,
        RewardAt: new(0, -142),
        RewardIcon: 50,
        WantedY: -262,
        WantedIcon: 50,
        ButtonY: -344,
        Backgrounds: false
    );

    /// <summary>
    /// The 0 is provisional: SetData respaces the wanted icons around IconRowCentre.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() => ConfirmLayout(Look, 0).With<QuestDeliveryExecWindow>();
}
