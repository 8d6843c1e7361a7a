/*
 * Builds the node tree behind the window's template, with the component attached to its root.
 * Positions are fixed here, and the label table repeats them (the title plate and the title text
 * both stand at y 216), so move both together.
 */
namespace Vestra.Game;

public sealed partial class QuestSelectSectionInfoWindow2
{
    // A plainer frame than the live window's: cost and level on one row, the rewards, then the conditions as a list.
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(QuestSelectSectionInfoWindow2),
            [
                Kit.Window("Frame", 600, 600).At(0, -16),
                Kit.Title("TitlePlate", "", 440).At(0, 216),
                Reward(1, -90),
                Reward(2, 70),
                Kit.Frame("UnlockPanel", 460, 130, Skin.Inset).At(0, -88),
                .. Kit.Pair(Kit.BackButton("ButtonBack"), Kit.Button("ButtonExec", Captions.Depart), y: -235),
                Kit.Button("ButtonDropItemInfo", Captions.DropItems, 170, 44, Enamel.Blue).At(180, 120),
                new Node("Labels"),
            ]
        )
            .With(new Panel { Depth = PanelDepth.Window }, new QuestSelectSectionInfoWindow2())
            .At(0, 0, -5);

    /// <summary>
    /// Slot, icon and overlay share one centre. The tap box is 76 wide against the icon's 64, so a
    /// tap on the slot's rim counts too.
    /// </summary>
    static Node Reward(int number, float x) =>
        new Node(
            $"Reward{number}",
            Kit.Frame($"RewardSlot{number}", 76, 76, Skin.Slot),
            Kit.Icon($"RewardIconSp{number}", null, 64).Clickable(76, 76),
            Kit.Image($"RewardIconFrameSp{number}", null, 76, 76)
        ).At(x, 52);
}
