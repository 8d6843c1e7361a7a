/*
 * Sets getStorageItemNumber against boxItemMax through WriteAgainstCap, so the count turns red
 * only once it exceeds the room, not when storage is just full.
 */
namespace Vestra.Game;

/// <summary>The stacks in storage, against the room for them.</summary>
public sealed class StorageNumberWindow : CountWindow
{
    protected override LabelSlot[] Slots => [Title(Captions.Storage, -18, Anchor.Right), CountBeforeCap, Cap];

    public static Node Layout() => Plate(nameof(StorageNumberWindow), -80, 118).With<StorageNumberWindow>();

    protected override void Write(UserVestraData player) =>
        WriteAgainstCap(player.getStorageItemNumber(), player.boxItemMax);
}
