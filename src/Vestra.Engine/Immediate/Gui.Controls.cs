namespace Vestra.Engine;

public sealed partial class Gui
{
    readonly Dictionary<int, float> scrollHeights = [];
    readonly Stack<(int Id, Rect View, Vector2 Scroll)> scrolls = [];

    /// <summary>Text in the current group, broken to its width; in a row, as wide as the text.</summary>
    public void Label(string text, float? width = null)
    {
        var room = width ?? (Current.Horizontal ? float.PositiveInfinity : Current.Room);
        var size = Drawing.Measure(text, Skin.FontSize, room);
        var area = Place(width ?? (Current.Horizontal ? size.X : null), Math.Max(Skin.LineHeight, size.Y));
        Drawing.Text(text, Skin.FontSize, room, new(area.X, area.Y + (area.Height - size.Y) / 2), TextColor);
    }

    /// <summary>True in the frame of a click. In a row a button is as wide as its text unless given a width.</summary>
    public bool Button(string text, float? width = null, float? height = null) =>
        Button(Place(width ?? NaturalWidth(text), height ?? ControlHeight(text, width)), text);

    /// <summary>A button at a place of its own, outside the groups.</summary>
    public bool Button(Rect area, string text)
    {
        var (clicked, down, over) = Interact(area);
        Drawing.Box(
            area,
            down ? Skin.Pressed
                : over ? Skin.Hover
                : Skin.Control,
            Skin.Edge,
            Skin.Corner
        );
        Centred(text, area, Skin.ControlText);
        return clicked;
    }

    /// <summary>A box with a tick and its text; the answer is the new value.</summary>
    public bool Toggle(bool value, string text, float? width = null)
    {
        var mark = Skin.LineHeight - 6;
        var size = Drawing.Measure(text, Skin.FontSize, float.PositiveInfinity);
        var area = Place(width ?? (Current.Horizontal ? mark + Skin.Padding + size.X : null), Skin.LineHeight);
        var (clicked, down, over) = Interact(area);
        var box = new Rect(area.X, area.Y + 3, mark, mark);
        Drawing.Box(
            box,
            down ? Skin.Pressed
                : over ? Skin.Hover
                : Skin.Field,
            Skin.Edge,
            Skin.Corner / 2
        );
        if (value != clicked)
            Drawing.Box(new(box.X + 4, box.Y + 4, mark - 8, mark - 8), Skin.Selected, default, Skin.Corner / 2);
        Drawing.Text(
            text,
            Skin.FontSize,
            float.PositiveInfinity,
            new(box.X + mark + Skin.Padding, area.Y + (area.Height - size.Y) / 2),
            TextColor
        );
        return value != clicked;
    }

    /// <summary>Cells in rows of a number of columns, one of them chosen; the answer is the chosen index.</summary>
    public int SelectionGrid(int selected, IReadOnlyList<string> texts, int columns)
    {
        columns = Math.Max(1, columns);
        var rows = (texts.Count + columns - 1) / columns;
        var area = Place(null, rows * Skin.LineHeight + Math.Max(0, rows - 1) * Skin.Spacing);
        var cell = new Vector2((area.Width - (columns - 1) * Skin.Spacing) / columns, Skin.LineHeight);
        var answer = selected;
        for (var i = 0; i < texts.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var at = new Rect(
                area.X + column * (cell.X + Skin.Spacing),
                area.Y + row * (cell.Y + Skin.Spacing),
                cell.X,
                cell.Y
            );
            var (clicked, down, over) = Interact(at);
            if (clicked)
                answer = i;
            var fill =
                i == selected ? Skin.Selected
                : down ? Skin.Pressed
                : over ? Skin.Hover
                : Skin.Control;
            Drawing.Box(at, fill, Skin.Edge, Skin.Corner);
            Centred(texts[i], at, Skin.ControlText);
        }
        return answer;
    }

    /// <summary>One line of editable text, which a click gives the keyboard; the answer is the text as it now stands.</summary>
    public string TextField(string text, float? width = null)
    {
        var area = Place(width, Skin.LineHeight);
        var id = nextId++;
        Drawing.Box(area, Skin.Field, Skin.Edge, Skin.Corner);
        Used = Union(Used, area);
        return owner.Field(id, area, text);
    }

    /// <summary>
    /// A window of a given height onto what follows until <see cref="EndScrollView"/>; a drag moves it. The answer is the
    /// scroll position to pass back next frame.
    /// </summary>
    public Vector2 BeginScrollView(Vector2 scroll, float height)
    {
        var view = Place(null, height);
        var id = nextId++;
        Used = Union(Used, view);
        var over = PointerAt is { } at && view.Contains(at) && Current.Shows(at);
        if (pressed && over)
            draggedScroll = id;
        if (draggedScroll == id && held && dragged && PointerAt is { } now)
            scroll.Y -= now.Y - lastAt.Y;
        // The content stands a padding in from the well's edges, at the foot as well as at the head.
        var most = Math.Max(0, scrollHeights.GetValueOrDefault(id) + Skin.Padding * 2 - height);
        scroll = new(0, Math.Clamp(scroll.Y, 0, most));

        Drawing.Box(view, Skin.Well, default, Skin.Corner);
        Drawing.BeginClip(view);
        scrolls.Push((id, view, scroll));
        var clip = Current.Clip is { } outer ? Intersect(outer, view) : view;
        var inset = new Vector2(view.X + Skin.Padding, view.Y + Skin.Padding - scroll.Y);
        groups.Add(new(horizontal: false, inset, view.Width - Skin.Padding * 2, clip) { Spacing = Skin.Spacing });
        Drawing.Clip = clip;
        return scroll;
    }

    public void EndScrollView()
    {
        var content = Current;
        groups.RemoveAt(groups.Count - 1);
        var (id, _, _) = scrolls.Pop();
        scrollHeights[id] = content.Extent.Y;
        Drawing.EndClip();
        Drawing.Clip = Current.Clip;
    }

    float NaturalWidth(string text) =>
        Current.Horizontal
            ? Math.Min(Current.Room, Drawing.Measure(text, Skin.FontSize, float.PositiveInfinity).X + Skin.Padding * 2)
            : Current.Room;

    float ControlHeight(string text, float? width) =>
        Math.Max(
            Skin.LineHeight,
            Drawing.Measure(text, Skin.FontSize, (width ?? Current.Room) - Skin.Padding * 2).Y + Skin.Padding
        );

    void Centred(string text, Rect area, Color color)
    {
        var room = Math.Max(1, area.Width - Skin.Padding * 2);
        var size = Drawing.Measure(text, Skin.FontSize, room);
        Drawing.Text(
            text,
            Skin.FontSize,
            room,
            new(area.X + (area.Width - size.X) / 2, area.Y + (area.Height - size.Y) / 2),
            color,
            alignment: 0.5f
        );
    }

    static Rect Intersect(Rect a, Rect b)
    {
        var (left, top) = (Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        var (right, bottom) = (Math.Min(a.X + a.Width, b.X + b.Width), Math.Min(a.Y + a.Height, b.Y + b.Height));
        return new(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
