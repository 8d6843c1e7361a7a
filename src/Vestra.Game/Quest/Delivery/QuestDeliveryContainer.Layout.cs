namespace Vestra.Game;

// The row's plate; the reward at the left with its caption and slot, the wanted things in three slots at the right;
// the marks along the top edge. The labels are made beside it by the row itself.
public sealed partial class QuestDeliveryContainer
{
    const float RowHeight = 100;
    const float IconY = -22;
    const float SlotSize = 40;
    const float RewardX = -130;
    static readonly float[] WantedX = [132, 174, 218];

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(QuestDeliveryContainer),
            [
                Kit.Sprites.Frame("WindowSp", WorkshopListContainer.WINDOW_WIDTH, RowHeight, Skin.Row),
                Kit.Sprites.Rule("TitleRule", 300).At(-110, 2),
                Kit.Sprites.Text("RewardCaption", "報酬", 16, 60).Tinted(Palette.Muted).At(-196, IconY),
                Kit.Sprites.Text("WantedCaption", "納品物", 16, 80).Tinted(Palette.Muted).At(70, IconY),
                Slot("RewardSlot", RewardX),
                Kit.Sprites.Image("RewardIconSp").At(RewardX, IconY),
                .. WantedX.SelectMany(
                    (x, i) =>
                        new[]
                        {
                            Slot($"DeliverySlot{i + 1}", x),
                            Kit.Sprites.Image($"DeliveryIconSp{i + 1}").At(x, IconY),
                        }
                ),
                Kit.Sprites.Plate("OkSp", "納品できます", 120, 28, Skin.Ribbon).At(176, 26).Hidden(),
                Kit.Sprites.Image("NgSp").Hidden(),
                Kit.Sprites.Image("NewSp", Skin.New, 52, 26).At(-276, 38).Hidden(),
                Kit.Sprites.Image("ClearSp", Skin.Clear, 96, 48).Scaled(ClearTo).At(-30, -20).Hidden(),
            ]
        )
            .Touchable(COLLIDER_SIZE.X, COLLIDER_SIZE.Y)
            .Sorted(SortingLayer.MapInfo)
            .With<QuestDeliveryContainer>();

    static Node Slot(string name, float x) => Kit.Sprites.Frame(name, SlotSize, SlotSize, Skin.Slot).At(x, IconY);
}
