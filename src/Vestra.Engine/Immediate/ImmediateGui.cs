namespace Vestra.Engine;

/// <summary>
/// An interface that code describes afresh every frame instead of building it from nodes: <see cref="OnGui"/> lays out
/// labels, buttons, toggles, grids, scroll views and text fields and learns at once what the pointer did to them. Its
/// area is the widget's; scaling the node scales the whole interface. It takes a press only where it has controls and
/// nothing stands above it.
/// </summary>
public sealed class ImmediateGui : Widget
{
    readonly Dictionary<int, TextField> fields = [];
    readonly HashSet<int> fieldsUsed = [];
    Gui? gui;
    WidgetBox? blocker;

    public ImmediateGui(Action<Gui>? onGui = null) => OnGui = onGui;

    public Action<Gui>? OnGui { get; set; }

    public GuiSkin Skin { get; set; } = GuiSkin.Default;

    /// <summary>The texts of the last frame, each with its middle in the node's space.</summary>
    public IEnumerable<(string Text, Vector2 Point)> Texts =>
        gui?.Drawing.Texts.Select(shown => (shown.Text, new Vector2(Bounds.X + shown.Centre.X, Top - shown.Centre.Y)))
        ?? [];

    Gui Context => gui ??= new(this);

    float Top => Bounds.Y + Bounds.Height;

    protected override void Created() => blocker = Node.Add(new WidgetBox { Enabled = false });

    protected override void LateStep()
    {
        var context = Context;
        context.Begin(PointerInGui(), OwnsPress());
        fieldsUsed.Clear();
        Log.Guard(() => OnGui?.Invoke(context));
        context.End();
        foreach (var (id, field) in fields)
            field.Node.Active = fieldsUsed.Contains(id);
        Block(context.Used);
    }

    protected override void Destroyed() => gui?.Drawing.Dispose();

    internal override void Draw(Painter painter, Color color) =>
        gui?.Drawing.Draw(painter, new(Bounds.X, -Top), color.A);

    /// <summary>A text field's own node, made at its first use and placed where the GUI puts it this frame.</summary>
    internal string Field(int id, Rect area, string text)
    {
        if (!fields.TryGetValue(id, out var field))
            fields[id] = field = MakeField(id);
        fieldsUsed.Add(id);
        var padding = Skin.Padding;
        field.Node.Position = new(Bounds.X + area.X + padding, Top - area.Y - area.Height / 2, 0);
        var label = field.Node.Require<Label>();
        (label.Width, label.Height, label.FontSize) = (area.Width - padding * 2, area.Height, Skin.FontSize);
        label.Color = Skin.ControlText;
        var box = field.Node.Require<WidgetBox>();
        (box.Size, box.Offset) = (area.Size, new(area.Width / 2 - padding, 0));
        if (TextField.Focused != field && field.Value != text)
            field.Value = text;
        return field.Value;
    }

    TextField MakeField(int id)
    {
        var node = new Node($"field{id}")
            .With(
                new Label { Pivot = Pivot.Left, Depth = Depth + 1 },
                new WidgetBox { Depth = Depth + 1 },
                new TextField()
            )
            .Spawn(Node);
        return node.Require<TextField>();
    }

    Vector2? PointerInGui()
    {
        if (
            Camera.Showing(Node) is not { } camera
            || Node.ToLocal(camera.ScreenToWorld(Pointer.Position)) is not { } at
        )
            return null;
        return new(at.X - Bounds.X, Top - at.Y);
    }

    /// <summary>Only a press on this GUI's own boxes counts, so a window above it keeps its presses.</summary>
    bool OwnsPress() =>
        Pointer.Pressed && WidgetBox.At(Pointer.Position) is { } top && (top == blocker || top.Node.Parent == Node);

    void Block(Rect used)
    {
        blocker!.Enabled = used.Width > 0 && used.Height > 0;
        blocker.Depth = Depth;
        blocker.Size = used.Size;
        blocker.Offset = new(Bounds.X + used.X + used.Width / 2, Top - used.Y - used.Height / 2);
    }
}
