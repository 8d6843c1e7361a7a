namespace Vestra.Game;

// The beast's portrait rising out of the right of a frame, its lines and the gift on the left, and the dimmer with its
// blocker in front of the screen. The pieces are sprites, behind the buttons that sit on the frame's foot.
public sealed partial class MonsterChangeItemWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(MonsterChangeItemWindow),
            new Node(
                "UnitInfo",
                Kit.Sprites.Window("frame", 620, 330).At(0, -15),
                Kit.Sprites.Icon("UnitSp", null, 300).At(150, 40),
                Kit.Sprites.Frame("slot", 92, 92, Skin.Slot).At(-250, -150),
                Kit.Sprites.Image("ItemIconSp").At(-250, -150)
            )
                .Sorted(SortingLayer.MapInfo)
                .Hidden(),
            new Node(
                "Front",
                Kit.Dimmer("nguiFade", 1).Faded(0),
                Kit.Blocker("touchArea").AtZ(Kit.WindowBlockerZ).Hidden()
            ).With(new Panel { Depth = PanelDepth.Window })
        ).With<MonsterChangeItemWindow>();
}
