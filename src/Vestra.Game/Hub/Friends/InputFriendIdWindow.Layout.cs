namespace Vestra.Game;

// The plate, which grows out of nothing, and the field, which shows only while the id can be typed. Its texts and the
// search button are made as the window opens.
public sealed partial class InputFriendIdWindow
{
    const float WindowWidth = 540;
    const float WindowHeight = 380;
    const float FieldWidth = 360;
    const float FieldY = -40;
    const int LongestId = 16;

    public static Node Layout() =>
        new Node(
            nameof(InputFriendIdWindow),
            Kit.Sprites.Window("window", WindowWidth, WindowHeight).Sorted(SortingLayer.MapInfo, 30),
            Kit.Field("inputFriendIdForm", FieldWidth, Captions.TapToEnter, LongestId).At(0, FieldY).Hidden()
        ).With<InputFriendIdWindow>();
}
