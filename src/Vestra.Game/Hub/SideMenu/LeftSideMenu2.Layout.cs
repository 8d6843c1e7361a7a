namespace Vestra.Game;

public sealed partial class LeftSideMenu2
{
    /// <summary>The menu for the hub's layout; <see cref="Init"/> places it and its buttons for the screen.</summary>
    public static Node Layout() =>
        new Node(
            "LeftSide2",
            new Node(
                "List",
                Entries.Select(
                    (entry, index) => LeftSideMenu2Button.Layout($"Button{index + 1}", entry.Caption, entry.Icon)
                )
            )
        )
            .Sorted(SortingLayer.Other)
            .With<LeftSideMenu2>();
}
