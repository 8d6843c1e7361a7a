namespace Vestra.Engine;

/// <summary>Text, aligned as its pivot says. "[RRGGBB]" starts a colour and "[-]" ends it.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A component releases what it owns when it is destroyed."
)]
public sealed class Label(string text = "") : Widget
{
    TextLayout? layout;

    public string Text { get; set; } = text;

    public int FontSize { get; set; } = 24;

    /// <summary>Added to the font size to give the distance between lines.</summary>
    public float LineSpacing { get; set; }

    public Overflow Overflow { get; set; }

    /// <summary>When false only line feeds break lines.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>When false, colour tags are shown as they are typed.</summary>
    public bool Markup { get; set; } = true;

    /// <summary>Where lines stand between left (0) and right (1), when that is not as the pivot says.</summary>
    public float? Alignment { get; set; }

    public Color? Outline { get; set; }

    public float OutlineWidth { get; set; } = 2;

    public override float Width
    {
        get => Overflow == Overflow.ResizeFreely ? TextSize.X : base.Width;
        set => base.Width = value;
    }

    public override float Height
    {
        get => Overflow is Overflow.ResizeFreely or Overflow.ResizeHeight ? TextSize.Y : base.Height;
        set => base.Height = value;
    }

    /// <summary>The text as it is broken into lines, without its colour tags.</summary>
    public IReadOnlyList<string> Lines => [.. Layout.Lines];

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The text without its colour tags.</summary>
    public string PlainText => Markup ? TextMarkup.Strip(Text) : Text;

    /// <summary>Where the text itself lies in the node's space.</summary>
    public Rect TextBounds
    {
        get
        {
            var (bounds, size) = (Bounds, TextSize);
            var slack = (bounds.Size - size) * new Vector2(Alignment ?? PivotFraction.X, PivotFraction.Y);
            return new(bounds.X + slack.X, bounds.Y + slack.Y, size.X, size.Y);
        }
    }

    TextLayout Layout
    {
        get
        {
            var request = new TextRequest(
                Text,
                FontSize,
                LineSpacing,
                new(base.Width, base.Height),
                Overflow,
                Wrap,
                Markup,
                Alignment ?? PivotFraction.X
            );
            if (layout?.Request != request)
            {
                layout?.Dispose();
                layout = new(request);
            }
            return layout;
        }
    }

    /// <summary>The width of one line of text at a font size.</summary>
    public static float Measure(string line, int fontSize) => Fonts.Current.Measure(line) * fontSize;

    protected override void Destroyed()
    {
        layout?.Dispose();
        layout = null;
    }

    internal override void Draw(Painter painter, Color color)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        var corner = Painter.Flip(TextBounds);
        if (Outline is { } outline)
            foreach (var run in Layout.Runs)
                painter.Text(
                    run.Blob,
                    corner.Left,
                    corner.Top,
                    outline.WithAlpha(outline.A * color.A * color.A),
                    OutlineWidth
                );
        foreach (var run in Layout.Runs)
            painter.Text(run.Blob, corner.Left, corner.Top, run.Color?.WithAlpha(color.A) ?? color);
    }
}
