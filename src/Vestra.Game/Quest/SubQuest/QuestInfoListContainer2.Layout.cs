namespace Vestra.Game;

// The plate with the quest's number and title at the left, the lock or open mark before them, the new mark on its top
// edge, the stamp of a clear over the middle, and the two rewards in slots at the right. The labels are the row's own.
public sealed partial class QuestInfoListContainer2
{
    const float RowHeight = 100;
    const float RewardY = -18;
    const float SlotSize = 52;
    static readonly float[] RewardX = [146, 205];

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(QuestInfoListContainer2),
            [
                Kit.Sprites.Frame("WindowSp", WorkshopListContainer.WINDOW_WIDTH, RowHeight, Skin.Row),
                Kit.Sprites.Rule("TitleRule", 300).At(-80, -22),
                Kit.Sprites.Text("RewardCaption", "報酬", 16, 60).Tinted(Palette.Muted).At(176, 30),
                .. RewardX.SelectMany(
                    (x, i) =>
                        new[]
                        {
                            Kit.Sprites.Frame($"RewardSlot{i + 1}", SlotSize, SlotSize, Skin.Slot).At(x, RewardY),
                            Kit.Sprites.Image($"RewardIcon{i + 1}").At(x, RewardY),
                        }
                ),
                Kit.Sprites.Image("LockIconSp", Skin.Lock, 36, 36).At(-262, 0).Hidden(),
                Kit.Sprites.Image("UnlockIconSp", Skin.Check, 36, 36).Tinted(Palette.Teal).At(-262, 0).Hidden(),
                Kit.Sprites.Image("NewIconSp", Skin.New, 52, 26).At(-276, 38).Hidden(),
                Kit.Sprites.Image("ClearIconSp", Skin.Clear, 96, 48).Scaled(ClearTo).At(60, 0).Hidden(),
                Kit.Sprites.Flash("button effect questselect decision", WorkshopListContainer.WINDOW_WIDTH, RowHeight),
            ]
        )
            .Touchable(COLLIDER_SIZE.X, COLLIDER_SIZE.Y)
            .Sorted(SortingLayer.MapInfo)
            .With<QuestInfoListContainer2>();
}
