namespace Vestra.Game;

// The row's plate, which takes the touch on the row, and the leader's face in its slot at the left, which takes the
// touch on the face. The labels are made beside it by the row itself.
public sealed partial class FriendIcon
{
    public const float WINDOW_WIDTH = 600;
    public const float WINDOW_HEIGHT = 92;
    const float FaceSize = 64;

    static readonly Vector2 FaceAt = new(-255, 6);

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(FriendIcon),
            Kit.Sprites.Frame("window", WINDOW_WIDTH, WINDOW_HEIGHT, Skin.Row).Touchable(WINDOW_WIDTH, WINDOW_HEIGHT),
            Kit.Sprites.Frame("faceSlot", FaceSize + 8, FaceSize + 8, Skin.Slot).At(FaceAt.X, FaceAt.Y),
            Kit.Sprites.Icon("charaIcon", null, FaceSize).At(FaceAt.X, FaceAt.Y).Touchable(FaceSize, FaceSize)
        )
            .Sorted(SortingLayer.MapInfo)
            .With<FriendIcon>();
}
