/*
 * Parses an SVG text in the constructor, where its size, scale and slices are settled and faults
 * in them are thrown with their line. ToSheet then serialises those slices as JSON and ToPng draws
 * the same text at the same scale, so either can be called alone and in any order. Sizes and
 * rectangles stay in SVG units; only the PNG is in pixels, which is why the sheet carries the
 * scale.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vestra.Content;

/// <summary>An SVG text as a picture and the sheet that names the sprites in it.</summary>
public sealed class SvgSprite
{
    const float DefaultScale = 2;
    static readonly float[] Centre = [0.5f, 0.5f];
    /// <summary>
    /// The web defaults write camel-case names, which BuiltFiles.SpriteNames relies on when it
    /// reads "sprites" and "name". A slice without a border omits that property.
    /// </summary>
    static readonly JsonSerializerOptions SheetFormat = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    readonly string svg;
    readonly string source;
    readonly float width;
    readonly float height;
    readonly Sheet sheet;

    sealed record Sheet(float Scale, List<Slice> Sprites);

    sealed record Slice(string Name, float[] Rect, float[] Pivot, float[]? Border);

    public SvgSprite(string name, string svg, string source)
    {
        // Both are set before Parse, which reads them.
        this.svg = svg;
        this.source = source;
        var root = Parse();
        var viewBox = Numbers(root, "viewBox", 4);
        // An explicit size wins over the viewBox, whose last two numbers are its width and height:
        // "0 0 32 16" alone gives 32 by 16.
        width = Numbers(root, "width", 1)?[0] ?? viewBox?[2] ?? 0;
        height = Numbers(root, "height", 1)?[0] ?? viewBox?[3] ?? 0;
        if (width <= 0 || height <= 0)
            throw Fault(root, "The picture has no size", "give <svg> a width and a height");
        // Slices needs the width and height set above. Spreading it into a list runs the lazy
        // queries now, so a bad slice fails here and not in ToSheet.
        sheet = new(Numbers(root, "data-scale", 1)?[0] ?? DefaultScale, [.. Slices(root, name)]);
    }

    public byte[] ToSheet() => JsonSerializer.SerializeToUtf8Bytes(sheet, SheetFormat);

    public byte[] ToPng()
    {
        using var document = new SKSvg();
        var picture =
            document.FromSvg(svg) ?? throw new ContentException(source, 1, "Nothing to draw", "check the SVG");
        var info = new SKImageInfo(Pixels(width), Pixels(height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(sheet.Scale);
        surface.Canvas.DrawPicture(picture);
        using var pixels = surface.PeekPixels();
        // Light compression: the files stay on this machine, and encoding is most of a cold build.
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png!.ToArray();
    }

    /// <summary>
    /// Rounds up so that a fractional edge is kept: 10.3 units at scale 2 are 20.6, so 21 pixels.
    /// </summary>
    int Pixels(float units) => (int)MathF.Ceiling(units * sheet.Scale);

    XElement Parse()
    {
        try
        {
            // Without the line information Fault could not say where an element stands.
            return XElement.Parse(svg, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new ContentException(source, exception.LineNumber, exception.Message, "make it well-formed XML");
        }
    }

    /// <summary>
    /// A data-grid on the root comes first and hides any data-slice marks; then the marked elements
    /// count; with neither, the whole picture is one sprite.
    /// </summary>
    IEnumerable<Slice> Slices(XElement root, string name)
    {
        if (Numbers(root, "data-grid", 2) is [var columns, var rows])
        {
            var (w, h) = (width / columns, height / rows);
            // Cells run left to right, then down, and the integer division picks the row. With
            // data-grid="4 2" on a 64 by 32 picture a cell is 16 by 16, and i = 5 lies in column
            // 1, row 1, so its rectangle is [16, 16, 16, 16] and its name ends in "_5".
            return Enumerable
                .Range(0, (int)(columns * rows))
                .Select(i => Cut(root, root, $"{name}_{i}", [i % (int)columns * w, i / (int)columns * h, w, h]));
        }
        var marked = root.Descendants().Where(element => element.Attribute("data-slice") != null).ToList();
        if (marked.Count == 0)
            return [Cut(root, root, name, [0, 0, width, height])];
        return marked.Select(element => Cut(root, element, element.Attribute("data-slice")!.Value, RectOf(element)));
    }

    /// <summary>
    /// A missing attribute reads as 0, so x and y may be left out but width and height may not.
    /// Only the element's own attributes count; transforms are not applied.
    /// </summary>
    float[] RectOf(XElement element)
    {
        float Read(string attribute) => Numbers(element, attribute, 1)?[0] ?? 0;
        var (x, y, w, h) = (Read("x"), Read("y"), Read("width"), Read("height"));
        if (x < 0 || y < 0 || w <= 0 || h <= 0 || x + w > width || y + h > height)
            throw Fault(element, "The slice is empty or leaves the picture", "correct its x, y, width and height");
        return [x, y, w, h];
    }

    Slice Cut(XElement root, XElement element, string name, float[] rect)
    {
        // The element's own value wins, then the root's, which so serves as a default for every
        // slice.
        var pivot = Numbers(element, "data-pivot", 2) ?? Numbers(root, "data-pivot", 2) ?? Centre;
        var border = Numbers(element, "data-border", 4) ?? Numbers(root, "data-border", 4);
        // The order is left, top, right, bottom. On a slice 16 wide, 8 and 8 are refused, while 7
        // and 8 leave a middle of 1.
        if (
            border is [var left, var top, var right, var bottom]
            && (left + right >= rect[2] || top + bottom >= rect[3])
        )
            throw Fault(element, "The border leaves no middle to stretch", "make data-border smaller");
        return new(name, rect, pivot, border);
    }

    /// <summary>
    /// Returns null only when the attribute is absent, so callers can fall back with ??. One that
    /// is present but has the wrong count or a unit, such as "32px", throws instead.
    /// </summary>
    float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value is not { } text)
            return null;
        var words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length != count || !words.All(word => float.TryParse(word, out _)))
            throw Fault(element, $"{attribute}=\"{text}\" cannot be read", $"write {count} plain number(s)");
        return [.. words.Select(float.Parse)];
    }

    ContentException Fault(XElement element, string message, string mend) =>
        new(source, ((IXmlLineInfo)element).LineNumber, message, mend);
}
