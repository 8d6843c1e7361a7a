namespace Vestra.Engine;

/// <summary>
/// The controls of an <see cref="ImmediateGui"/>, described anew each frame in the order in which they stand. A control
/// answers what the pointer did to it: a button is true in the frame of the release that clicked it. Positions are the
/// GUI's own units, from its top left corner, y down.
/// </summary>
public sealed partial class Gui
{
    const float DragThreshold = 10;

    readonly ImmediateGui owner;
    readonly List<Group> groups = [];
    int nextId;

    internal Gui(ImmediateGui owner) => this.owner = owner;

    public GuiSkin Skin => owner.Skin;

    /// <summary>The colour of labels and of the text beside toggles; the skin's unless a caller changes it.</summary>
    public Color TextColor { get; set; }

    public float Width => owner.Width;

    public float Height => owner.Height;

    /// <summary>Where the pointer is, or null when it is outside every camera that shows the GUI.</summary>
    public Vector2? PointerAt { get; private set; }

    Group Current => groups[^1];

    internal GuiDrawing Drawing { get; } = new();

    internal Rect Used { get; private set; }

    // The pointer, as the frame began.
    bool pressed;
    bool released;
    bool held;

    /// <summary>The control that the press in progress began on, and the scroll view under it.</summary>
    int activeId = -1;
    int draggedScroll = -1;
    bool dragged;
    Vector2 pressedAt;
    Vector2 lastAt;

    internal void Begin(Vector2? pointer, bool ownsPress)
    {
        Drawing.Clear();
        TextColor = Skin.Text;
        nextId = 0;
        PointerAt = pointer;
        (pressed, released, held) = (Pointer.Pressed && ownsPress, Pointer.Released, Pointer.Held);
        if (pressed && pointer is { } at)
            (pressedAt, lastAt, dragged) = (at, at, false);
        if (held && activeId >= 0 | draggedScroll >= 0 && pointer is { } now)
            dragged |= Vector2.Distance(now, pressedAt) > DragThreshold;
        Used = default;
        groups.Clear();
        groups.Add(new(horizontal: false, new(0, 0), Width, clip: null) { Spacing = Skin.Spacing });
    }

    internal void End()
    {
        while (groups.Count > 1)
            EndGroup();
        if (released || !held)
            (activeId, draggedScroll) = (-1, -1);
        if (PointerAt is { } at)
            lastAt = at;
    }

    /// <summary>Empty room: down in a vertical group, across in a horizontal one.</summary>
    public void Space(float pixels) => Current.Advance(Current.Horizontal ? new(pixels, 0) : new(0, pixels));

    /// <summary>Starts a row: the controls until <see cref="EndHorizontal"/> stand side by side.</summary>
    public void BeginHorizontal() => BeginGroup(horizontal: true);

    public void EndHorizontal() => EndGroup();

    /// <summary>Starts a column inside a row.</summary>
    public void BeginVertical(float? width = null) => BeginGroup(horizontal: false, width);

    public void EndVertical() => EndGroup();

    /// <summary>A place for a control of this size, at the cursor of the current group.</summary>
    Rect Place(float? width, float height)
    {
        var group = Current;
        var size = new Vector2(width ?? group.Room, height);
        var area = new Rect(group.Cursor.X, group.Cursor.Y, size.X, size.Y);
        group.Advance(size);
        return area;
    }

    void BeginGroup(bool horizontal, float? width = null)
    {
        var parent = Current;
        groups.Add(new(horizontal, parent.Cursor, width ?? parent.Room, parent.Clip) { Spacing = Skin.Spacing });
    }

    void EndGroup()
    {
        var group = Current;
        groups.RemoveAt(groups.Count - 1);
        if (group.Horizontal)
            Current.Advance(new(group.Extent.X, group.Extent.Y));
        else
            Current.Advance(new(group.Width, group.Extent.Y));
    }

    /// <summary>What the pointer does to a control in this frame.</summary>
    (bool Clicked, bool Down, bool Over) Interact(Rect area)
    {
        var id = nextId++;
        var over = PointerAt is { } at && area.Contains(at) && Current.Shows(at);
        Used = Union(Used, Current.Clip is { } clip ? Intersect(clip, area) : area);
        if (pressed && over)
            activeId = id;
        var mine = activeId == id;
        var clicked = mine && released && over && !dragged;
        return (clicked, mine && held && over && !dragged, over);
    }

    static Rect Union(Rect a, Rect b)
    {
        if (b.Width <= 0 || b.Height <= 0)
            return a;
        if (a == default)
            return b;
        var (left, top) = (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
        var (right, bottom) = (Math.Max(a.X + a.Width, b.X + b.Width), Math.Max(a.Y + a.Height, b.Y + b.Height));
        return new(left, top, right - left, bottom - top);
    }

    /// <summary>A group's cursor and the room it has used.</summary>
    sealed class Group(bool horizontal, Vector2 origin, float width, Rect? clip)
    {
        bool empty = true;

        public bool Horizontal => horizontal;

        public float Width => width;

        public Rect? Clip => clip;

        /// <summary>Where the next control goes, after the spacing that it needs.</summary>
        public Vector2 Cursor =>
            origin + (Horizontal ? new Vector2(Extent.X + Gap, 0) : new Vector2(0, Extent.Y + Gap));

        /// <summary>How far the controls so far reach, spacing included.</summary>
        public Vector2 Extent { get; private set; }

        /// <summary>What is left of the width: all of it in a column, the rest of the row in a row.</summary>
        public float Room => Horizontal ? Math.Max(0, Width - Extent.X - Gap) : Width;

        /// <summary>Set by the first control.</summary>
        public float Spacing { get; set; }

        float Gap => empty ? 0 : Spacing;

        public void Advance(Vector2 size)
        {
            Extent = Horizontal
                ? new(Extent.X + Gap + size.X, Math.Max(Extent.Y, size.Y))
                : new(Math.Max(Extent.X, size.X), Extent.Y + Gap + size.Y);
            empty = false;
        }

        public bool Shows(Vector2 point) => clip is not { } area || area.Contains(point);
    }
}
