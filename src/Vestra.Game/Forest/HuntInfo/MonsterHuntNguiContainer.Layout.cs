namespace Vestra.Game;

// The enlarged icon stands at the upper left, leaving the upper right to the unit that the view stands there; the body
// below carries the entry's lines and takes the card's presses.
public abstract partial class MonsterHuntNguiContainer
{
    public const float BODY_WIDTH = 600;
    public const float BODY_HEIGHT = 410;
    public const float BODY_Y = -125;
    public static readonly Vector2 SCALE_UP_POS = new(-150, 212);

    const float ScaleUpSize = 176;
    const float ScaleUpIconSize = 128;

    /// <summary>Where the top line of the body stands, with the kind, the name and the level.</summary>
    protected const float TopLineY = 58;

    protected const float TextLeft = -270;

    /// <summary>The card's tree: "View" with "WindowSp", the icons, and "UpObj" with the body's own parts and "Labels".</summary>
    protected static Node CardLayout(string name, string bodySkin, params Node[] upContent) =>
        new Node(
            name,
            new Node(
                "View",
                Kit.Frame("WindowSp", BODY_WIDTH, BODY_HEIGHT, bodySkin)
                    .At(0, BODY_Y)
                    .Clickable(BODY_WIDTH, BODY_HEIGHT),
                Kit.Frame("IconFrameSp", ScaleUpSize + 20, ScaleUpSize + 20, Skin.Slot)
                    .At(SCALE_UP_POS.X, SCALE_UP_POS.Y),
                Kit.Icon("ScaleUpBgSp", null, ScaleUpSize).At(SCALE_UP_POS.X, SCALE_UP_POS.Y),
                Kit.Icon("IconSp", null, ScaleUpIconSize).At(SCALE_UP_POS.X, SCALE_UP_POS.Y),
                new Node(
                    "UpObj",
                    [
                        Kit.Frame("NameBand", 440, 40, Skin.PlateDark).At(-60, TopLineY),
                        Kit.Frame("TypeBgSp", 96, 32, Skin.Plate).At(-232, TopLineY),
                        .. upContent,
                        new Node("Labels"),
                    ]
                )
            )
        );

    /// <summary>A sunken chip behind a caption and its value.</summary>
    protected static Node Chip(string name, float x, float y, float width, float height = 28) =>
        Kit.Frame(name, width, height, Skin.Inset).At(x, y);

    /// <summary>Makes the labels under "Labels", each named as its slot's child.</summary>
    protected static Dictionary<T, NGUILabel> MakeLabels<T>(
        Node parent,
        IEnumerable<(LabelSlot Slot, string Child)> slots
    )
        where T : struct, Enum
    {
        var table = new LabelTable(parent);
        var labels = new Dictionary<T, NGUILabel>();
        foreach (var (slot, child) in slots)
        {
            var label = table.Add(slot);
            label.Node.Name = child;
            labels[(T)slot.Index!] = label;
        }
        return labels;
    }
}
