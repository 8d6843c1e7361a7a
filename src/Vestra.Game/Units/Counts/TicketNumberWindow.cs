/*
 * Prints the ticket count from the player data, with no cap beside it.
 */
namespace Vestra.Game;

/// <summary>The hunt tickets held.</summary>
public sealed class TicketNumberWindow : CountWindow
{
    /// <summary>
    /// Limits only the display: 1200 tickets read as 999.
    /// </summary>
    const int ShownMax = 999;

    protected override LabelSlot[] Slots => [Title("dozの好物", 30, Anchor.Right), CountAlone];

    public static Node Layout() => Plate(nameof(TicketNumberWindow), -92, 118).With<TicketNumberWindow>();

    protected override void Write(UserVestraData player) =>
        textList.Set(TextIndex.Number, Math.Min(player.getTicketNumber(), ShownMax));
}
