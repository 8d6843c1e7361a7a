/*
 * Builds the skill window's node tree and fits it to the number of rows. Layout supplies the
 * template, with a single row and empty texts. Init then fills skillWindowList through CreateRows,
 * which makes further rows with Row, and calls Arrange, which needs that list complete.
 */
namespace Vestra.Game;

public sealed partial class DebugSkillLearningWindow
{
    const int RowsThatFit = 4;
    /// <summary>
    /// Row frames are 2 shorter than this, so a gap of 2 shows between neighbours.
    /// </summary>
    const float RowPitch = 60;
    const float RowWidth = 556;
    const string HoverEffect = "NGUIButtonHoverEffect";

    /// <summary>
    /// The window's properties and CreateRows find these nodes by name, so a name changed here must
    /// change there too.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(DebugSkillLearningWindow),
            Kit.ScreenBlocker("collider"),
            Kit.Dimmer("dim"),
            new Node(
                "View",
                Kit.Window("Window", 610, 480),
                Kit.Text("Info", "習得するスキルを選んでください", 26, 420).Tinted(Palette.Heading).At(-56, 170),
                Kit.Text("Number", "", 26, 130).At(216, 170),
                new Node("SkillList", Row()),
                new Node(
                    "Buttons",
                    Kit.Pair(
                        Hovering(Kit.BackButton("ButtonBack")),
                        Hovering(Kit.Button("ButtonExec", Captions.Decide)),
                        y: -14,
                        pitch: 260
                    )
                ).At(0, -150)
            )
        ).With(new Panel { Depth = PanelDepth.Window }, new DebugSkillLearningWindow());

    /// <summary>The button's flash goes by the name that the window looks for.</summary>
    static Node Hovering(Node button)
    {
        button.Child(Kit.ButtonEffect).Name = HoverEffect;
        return button;
    }

    // The rows are copies of the one in the template, and are written when the window opens.
    static Node Row() =>
        new Node(
            "NGUIItemIcon",
            Kit.Frame("IconBg", RowWidth, RowPitch - 2, Skin.Row),
            Kit.Frame("box", 32, 32, Skin.Slot).At(-252, 0),
            Kit.Icon("Learning", Skin.Check, 34).At(-251, 1),
            Kit.Text("ItemName", "", 21, 230, Pivot.Left).At(-228, 12),
            Kit.Text("Timing", "", 16, 250, Pivot.Right).Tinted(Palette.Heading).At(266, 12),
            Kit.Text("ItemInfo", "", 16, 494, Pivot.Left).At(-228, -13)
        ).Clickable(RowWidth, RowPitch);

    /// <summary>Centres the rows, and grows the window around them.</summary>
    void Arrange()
    {
        var count = skillWindowList.Count;
        // The block's middle stays at y = 20 for any count: four rows stand at 110, 50, -10 and
        // -70.
        foreach (var (i, row) in skillWindowList.Index())
            row.Y = (count / 2f - i) * RowPitch - 10;
        // Zero up to four rows; six give 120, so the height goes from 480 to 600 and each edge
        // moves 60. The growth is added to present values, so a second call would add it again.
        var growth = Math.Max(0, count - RowsThatFit) * RowPitch;
        windowObject.Height += growth;
        // The gears stand on the frame's edges, and move with them.
        foreach (var upper in (Node[])[infoObject, numberObject.Node, windowObject.Node.Child("GearTop")])
            upper.Y += growth / 2;
        foreach (var lower in (Node[])[buttonsObject, windowObject.Node.Child("GearBottom")])
            lower.Y -= growth / 2;
    }
}
