namespace Vestra.Game;

/// <summary>
/// The labels that a window has made from <see cref="LabelSlot"/> rows, in the order of their making. They need not hang
/// under the window, so it moves, hides and destroys them through this table.
/// </summary>
/// <param name="parent">Null puts the labels under the widget root.</param>
public sealed class LabelTable(Node? parent = null) : IReadOnlyList<NGUILabel>
{
    readonly List<(LabelSlot Slot, NGUILabel Label)> rows = [];

    /// <summary>Where labels made from now on hang.</summary>
    public Node? Parent { get; set; } = parent;

    /// <summary>What the rows' positions are offsets from, for labels made from now on.</summary>
    public Vector2 Origin { get; set; }

    public int Count => rows.Count;

    public NGUILabel this[int position] => rows[position].Label;

    public NGUILabel this[Enum index] => Find(index) ?? throw new KeyNotFoundException($"There is no label {index}.");

    public NGUILabel? Find(Enum index) => rows.Find(row => index.Equals(row.Slot.Index)).Label;

    public NGUILabel Add(LabelSlot slot)
    {
        var label = slot.Create(Parent, Origin);
        rows.Add((slot, label));
        return label;
    }

    public LabelTable AddRange(IEnumerable<LabelSlot> slots)
    {
        foreach (var slot in slots)
            Add(slot);
        return this;
    }

    /// <summary>Sets a label's text, and its colour if one is given.</summary>
    public void Set(Enum index, object? text, int? colorId = null)
    {
        var label = this[index];
        label.setText(text?.ToString());
        if (colorId is { } color)
            label.setFontColor(color);
    }

    /// <summary>Puts every label at its row's offset from a new origin.</summary>
    public void MoveTo(float x, float y)
    {
        Origin = new(x, y);
        foreach (var (slot, label) in rows)
            label.setXY(x + slot.X, y + slot.Y);
    }

    public void SetActive(bool active) => rows.ForEach(row => row.Label.IfAlive()?.Node.Active = active);

    /// <summary>Destroys the labels; the table can be filled again.</summary>
    public void Clear()
    {
        rows.ForEach(row => row.Label.IfAlive()?.Node.Destroy());
        rows.Clear();
    }

    public IEnumerator<NGUILabel> GetEnumerator() => rows.Select(row => row.Label).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
