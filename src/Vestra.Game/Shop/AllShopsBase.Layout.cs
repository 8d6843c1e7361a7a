namespace Vestra.Game;

public sealed partial class AllShopsBase
{
    /// <param name="speechY">The middle of the host's speech frame, which the main menu's variant shows.</param>
    public static Node Layout(float speechY) =>
        Layout(nameof(AllShopsBase), CHAR_MOVE_POS[0], speechY).With<AllShopsBase>();
}
