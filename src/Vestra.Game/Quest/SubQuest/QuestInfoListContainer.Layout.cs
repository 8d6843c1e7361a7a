namespace Vestra.Game;

// The first design of a row: the open and the shut plate on top of each other, the lock over the shut one, and the
// two rewards in their frames at the right. The labels are made by the row.
public sealed partial class QuestInfoListContainer
{
    static readonly float[] RewardX = [-150, -90];

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(QuestInfoListContainer),
            [
                Kit
                    .Sprites.Frame("OkWindow", WINDOW_SIZE.X - 16, WINDOW_SIZE.Y - 6, Skin.Row)
                    .Touchable(WINDOW_SIZE.X, WINDOW_SIZE.Y),
                Kit
                    .Sprites.Frame("NgWindow", WINDOW_SIZE.X - 16, WINDOW_SIZE.Y - 6, Skin.PlateDark)
                    .Touchable(WINDOW_SIZE.X, WINDOW_SIZE.Y)
                    .Hidden(),
                Kit.Sprites.Frame("EventWindow", WINDOW_SIZE.X - 16, WINDOW_SIZE.Y - 6, Skin.Row).Hidden(),
                .. RewardX.SelectMany(
                    (x, i) =>
                        new[]
                        {
                            Kit.Sprites.Image($"RewardIconFrame{i + 1}").At(x, -8),
                            Kit.Sprites.Image($"RewardIcon{i + 1}").Touchable(60, 60).At(x, -8),
                        }
                ),
                Kit.Sprites.Image("ButtonLock", Skin.Lock, 40, 40).At(250, 0).Hidden(),
            ]
        )
            .Sorted(SortingLayer.MapInfo)
            .With<QuestInfoListContainer>();
}
