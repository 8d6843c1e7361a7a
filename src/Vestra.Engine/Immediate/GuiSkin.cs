namespace Vestra.Engine;

/// <summary>How an <see cref="ImmediateGui"/> looks: sizes in its own units and the colours of its controls.</summary>
public sealed record GuiSkin
{
    public static readonly GuiSkin Default = new();

    public int FontSize { get; init; } = 12;

    /// <summary>The height of one line of controls.</summary>
    public float LineHeight { get; init; } = 22;

    /// <summary>Between a control's edge and its text.</summary>
    public float Padding { get; init; } = 6;

    /// <summary>Between two controls of a group.</summary>
    public float Spacing { get; init; } = 2;

    public float Corner { get; init; } = 4;

    public Color Text { get; init; } = Color.White;

    /// <summary>The text on buttons, cells and fields, which sit on their own colour.</summary>
    public Color ControlText { get; init; } = Color.White;

    public Color Control { get; init; } = Color.Hex(0x3a3f4b);

    public Color Hover { get; init; } = Color.Hex(0x4a5161);

    public Color Pressed { get; init; } = Color.Hex(0x22262e);

    public Color Edge { get; init; } = Color.Hex(0x15181d);

    /// <summary>A chosen cell and a ticked box.</summary>
    public Color Selected { get; init; } = Color.Hex(0x2e8b8b);

    public Color Field { get; init; } = Color.Hex(0x1c1f25);

    /// <summary>Behind a scroll view's content.</summary>
    public Color Well { get; init; } = Color.Hex(0x000000, 0.15f);
}
