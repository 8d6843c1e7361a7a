namespace Vestra.Game;

/// <summary>One row of a window's table of labels; white with a black outline unless it says otherwise.</summary>
/// <param name="Index">What a <see cref="LabelTable"/> finds the label by; null for a caption that never changes.</param>
/// <param name="Width">The text shrinks to it; 0 leaves room to spare.</param>
/// <param name="Height">With room for two lines or more, the text wraps before it shrinks.</param>
public readonly record struct LabelSlot(
    Enum? Index,
    float X,
    float Y,
    int Size,
    Anchor Anchor = Anchor.Left,
    string Text = "",
    float Width = 0,
    float Height = 0,
    int Color = NGUILabel.COLOR_WHITE,
    bool Outline = true,
    int Depth = NGUILabel.DefaultDepth
)
{
    /// <summary>Makes the label at its offset from an origin, under a parent or else under the widget root.</summary>
    public NGUILabel Create(Node? parent = null, Vector2 origin = default)
    {
        parent ??= GlobalData.Get().uiPanel?.Node;
        var label = NGUILabel.CreateObject(parent, Text, origin.X + X, origin.Y + Y, (int)Anchor).Outlined(Size, Color);
        label.setDepth(Depth);
        label.uiLabel.Wrap = Height >= Size * 2;
        if (Size < 20)
            label.uiLabel.OutlineWidth = 1.5f;
        if (!Outline)
            label.uiLabel.Outline = null;
        if (Width > 0)
            label.setWidth(Width);
        if (Height > 0)
            label.setHeight(Height);
        return label;
    }
}
