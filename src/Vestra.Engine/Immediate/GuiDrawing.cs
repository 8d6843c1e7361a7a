/*
 * Records boxes, texts and clips as a list of commands while the GUI is described, then replays
 * them in the same order onto a canvas. Clear opens each description, and Draw can repeat the list
 * until the next Clear. Text layouts outlive the commands: measuring and drawing share a cache
 * keyed by request, and Clear disposes those that were not asked for since the Clear before it.
 */
using SkiaSharp;

namespace Vestra.Engine;

/// <summary>
/// What one frame of an <see cref="ImmediateGui"/> draws, kept until the next frame describes it again. Coordinates are
/// the GUI's own: from its top left corner, y down.
/// </summary>
sealed class GuiDrawing : IDisposable
{
    readonly List<Command> commands = [];
    /// <summary>
    /// Owns the layouts; commands only borrow them.
    /// </summary>
    readonly Dictionary<TextRequest, TextLayout> texts = [];
    readonly HashSet<TextRequest> used = [];

    /// <summary>Each text drawn, with the middle of where it stands.</summary>
    public List<(string Text, Vector2 Centre)> Texts { get; } = [];

    /// <summary>Texts outside this are drawn cut off, and not reported.</summary>
    public Rect? Clip { get; set; }

    public void Clear()
    {
        Clip = null;
        commands.Clear();
        Texts.Clear();
        // A text last used in frame 1 survives the Clear that opens frame 2 and is disposed by the
        // one that opens frame 3. The commands are emptied first, so none is left holding a
        // disposed layout. ToList fixes the keys before the loop removes entries.
        foreach (var request in texts.Keys.Where(request => !used.Contains(request)).ToList())
        {
            texts[request].Dispose();
            texts.Remove(request);
        }
        used.Clear();
    }

    public void Box(Rect area, Color fill, Color edge, float corner) =>
        commands.Add(new(Kind.Box, area, fill, edge, corner, null));

    /// <summary>The size of a text broken to a width; an infinite width keeps it on its lines.</summary>
    public Vector2 Measure(string text, int fontSize, float width) => Layout(text, fontSize, width).Size;

    /// <summary>Text from a corner, its lines aligned between left (0) and right (1).</summary>
    public void Text(string text, int fontSize, float width, Vector2 corner, Color color, float alignment = 0)
    {
        if (text.Length == 0)
            return;
        var layout = Layout(text, fontSize, width, alignment);
        commands.Add(new(Kind.Text, new(corner.X, corner.Y, 0, 0), color, default, 0, layout));
        var centre = corner + layout.Size / 2;
        // Only the centre decides: a text of 40 by 16 at (10, 20) is reported if the clip contains
        // (30, 28). The drawing itself is cut by the Clip commands, so callers must keep both in
        // step.
        if (Clip is not { } clip || clip.Contains(centre))
            Texts.Add((text, centre));
    }

    public void BeginClip(Rect area) => commands.Add(new(Kind.Clip, area, default, default, 0, null));

    public void EndClip() => commands.Add(new(Kind.Unclip, default, default, default, 0, null));

    public void Draw(Painter painter, Vector2 origin, float alpha)
    {
        var canvas = painter.Canvas;
        var saved = canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var command in commands)
            switch (command.Kind)
            {
                case Kind.Box:
                    DrawBox(canvas, paint, command, alpha);
                    break;
                case Kind.Text:
                    foreach (var run in command.Layout!.Runs)
                        painter.Text(run.Blob, command.Area.X, command.Area.Y, Faded(command.Fill, alpha));
                    break;
                case Kind.Clip:
                    canvas.Save();
                    canvas.ClipRect(ToSkia(command.Area));
                    break;
                case Kind.Unclip:
                    canvas.Restore();
                    break;
            }
        // Also undoes any Clip that had no Unclip, so it cannot leak into what is drawn next.
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// The commands still refer to the disposed layouts, so Draw must not follow without a Clear.
    /// </summary>
    public void Dispose()
    {
        foreach (var layout in texts.Values)
            layout.Dispose();
        texts.Clear();
    }

    /// <summary>
    /// The paint is shared by all boxes, so each sets the stroke mode and colour anew.
    /// </summary>
    static void DrawBox(SKCanvas canvas, SKPaint paint, Command command, float alpha)
    {
        var area = ToSkia(command.Area);
        paint.IsStroke = false;
        paint.Color = Faded(command.Fill, alpha).ToSkia();
        canvas.DrawRoundRect(area, command.Corner, command.Corner, paint);
        if (command.Edge.A <= 0)
            return;
        paint.IsStroke = true;
        paint.StrokeWidth = 1;
        paint.Color = Faded(command.Edge, alpha).ToSkia();
        // A stroke lies half on each side of its path, so moving the path in by half a unit keeps
        // the edge of width 1 inside the area.
        area.Inflate(-0.5f, -0.5f);
        canvas.DrawRoundRect(area, command.Corner, command.Corner, paint);
    }

    /// <summary>
    /// Scales the colour's own alpha instead of replacing it: 0.8 under 0.5 gives 0.4.
    /// </summary>
    static Color Faded(Color color, float alpha) => color.WithAlpha(color.A * alpha);

    static SKRect ToSkia(Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);

    TextLayout Layout(string text, int fontSize, float width, float alignment = 0)
    {
        var request = new TextRequest(
            text,
            fontSize,
            0,
            new(width, float.MaxValue),
            float.IsInfinity(width) ? Overflow.ResizeFreely : Overflow.ResizeHeight,
            !float.IsInfinity(width),
            false,
            alignment
        );
        // Marked on a cache hit as well, or the next Clear would dispose a layout still in use.
        // Alignment is part of the request, so a centred text that is measured at alignment 0 has
        // two layouts.
        used.Add(request);
        if (!texts.TryGetValue(request, out var layout))
            texts[request] = layout = new(request);
        return layout;
    }

    enum Kind
    {
        Box,
        Text,
        Clip,
        Unclip,
    }

    /// <summary>
    /// Text takes only the corner from Area, Clip only Area, and Unclip nothing; Layout is set for
    /// Text alone.
    /// </summary>
    readonly record struct Command(Kind Kind, Rect Area, Color Fill, Color Edge, float Corner, TextLayout? Layout);
}
