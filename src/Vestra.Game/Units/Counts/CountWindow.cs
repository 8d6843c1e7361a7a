/*
 * Keeps a LabelTable beside the plate's node and fills it from the player data. A subclass
 * supplies the Slots and a Write that sets their text; open, Init and createText all lead to the
 * same refresh. As the labels are not the node's children, showing, hiding and destroying have to
 * handle the table and the node together.
 */
namespace Vestra.Game;

/// <summary>
/// A plate with one of the player's counts. Its labels are made under the widget root, where the plate stands at the
/// time, and are rewritten only when the owner asks.
/// </summary>
public abstract class CountWindow : Component
{
    protected const float Top = 10;
    protected const int FontSize = 22;

    /// <summary>
    /// Anchored right at 54, the x that Cap also uses, so a longer count grows to the left, away
    /// from the cap.
    /// </summary>
    protected static readonly LabelSlot CountBeforeCap = new(
        TextIndex.Number,
        54,
        Top,
        FontSize,
        Anchor.Right,
        Width: 200
    );
    protected static readonly LabelSlot Cap = new(TextIndex.NumberMax, 54, Top, FontSize, Width: 200);
    protected static readonly LabelSlot CountAlone = new(
        TextIndex.Number,
        82,
        Top,
        FontSize,
        Anchor.Center,
        Width: 200
    );

    protected enum TextIndex
    {
        Title,
        Number,
        NumberMax,
    }

    public LabelTable textList { get; } = new();

    public NGUILabel? unitText => textList.Find(TextIndex.Title);

    public NGUILabel? numberText => textList.Find(TextIndex.Number);

    public NGUILabel? numberMaxText => textList.Find(TextIndex.NumberMax);

    protected abstract LabelSlot[] Slots { get; }

    public void open() => createText();

    public void Init() => createText();

    public void createText()
    {
        // Only the first call makes labels; later ones just rewrite them.
        if (textList.Count == 0)
        {
            // Read once, before the slots are added: place the plate first, since moving it later
            // does not carry the labels along.
            textList.Origin = new(Node.X, Node.Y);
            textList.AddRange(Slots);
        }
        Write(UserVestraData.Get());
    }

    public void setActive(bool active)
    {
        textList.SetActive(active);
        Node.Active = active;
    }

    public void SetView(bool active) => setActive(active);

    public void destroy()
    {
        textList.Clear();
        Node.Destroy();
    }

    protected static LabelSlot Title(string text, float x, Anchor anchor) =>
        new(TextIndex.Title, x, Top, FontSize, anchor, text, 200);

    /// <summary>A plate that spans from one x to another.</summary>
    protected static Node Plate(string name, float left, float right) =>
        new Node(name, Kit.Sprites.Frame("plate", right - left, 40, Skin.PlateDark).At((left + right) / 2, -1)).Sorted(
            SortingLayer.MapInfo,
            SortingLayer.WindowStep
        );

    /// <summary>
    /// Called at the end of each createText, when the slots already exist.
    /// </summary>
    protected abstract void Write(UserVestraData player);

    protected void WriteAgainstCap(int count, int cap)
    {
        // A full store is still white: 50 of 50 stays white and 51 of 50 turns red.
        textList.Set(TextIndex.Number, count, count > cap ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE);
        textList.Set(TextIndex.NumberMax, $"/{cap}");
    }

    /// <summary>
    /// Covers a node destroyed by other means than destroy, which would leave its labels behind.
    /// </summary>
    protected override void Destroyed() => textList.Clear();
}
