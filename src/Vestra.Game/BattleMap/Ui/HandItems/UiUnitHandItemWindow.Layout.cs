namespace Vestra.Game;

public sealed partial class UiUnitHandItemWindow
{
    /// <summary>The window stands at the origin of its owner's layout, hidden until it is opened.</summary>
    public static Node Layout() => new Node(
            nameof(UiUnitHandItemWindow),
            // Keeps taps from the map while the drag surface is off.
            new Node("blocker")
                .Touchable(Kit.Everywhere, Kit.Everywhere)
                .AtZ(DragArea.RestZ + 1),
            new Node(nameof(dragArea)).With<DragArea>().AtZ(DragArea.RestZ),
            HandItemWindow.Layout("HandItemWindowRight", ItemColumn.SideRight),
            HandItemWindow.Layout("HandItemWindowLeft", ItemColumn.SideLeft),
            StorageWindow.Layout(),
            GarbageWindow.Layout(),
            SendItemWindow.Layout(),
            Kit.Dimmer(nameof(fade), 0)
                .With(
                    new Panel { Depth = PanelDepth.Window },
                    new TouchBox(Kit.Everywhere, Kit.Everywhere) { Enabled = false }
                )
                .AtZ(-65)
        ).With<UiUnitHandItemWindow>().Hidden();
}
