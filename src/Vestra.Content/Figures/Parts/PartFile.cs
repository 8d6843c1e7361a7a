/*
 * Reads one SVG file into pieces, one for each top-level group. The constructor parses the XML and
 * indexes the definitions by id; Pieces then gives each group a name, a fingerprint and a lazy set
 * of layers. Once the layers are asked for, Read walks down through groups and uses, gathering
 * their transforms, and ReadShape makes a Shape of each element it ends at. A use of something
 * undefined is thus reported while the pieces are listed, but a bad class, colour or outline only
 * when the layers are made.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Vestra.Content.Figures;

/// <summary>Reads the pieces of one SVG file. Their shapes are made only when something is drawn with them.</summary>
sealed partial class PartFile
{
    readonly SourceFile file;
    /// <summary>
    /// Class words that name a colour; Wardrobe passes the keys of the default palette.
    /// </summary>
    readonly IReadOnlySet<string> slots;
    readonly XElement root;
    readonly Dictionary<string, XElement> definitions;

    public PartFile(SourceFile file, IReadOnlySet<string> slots)
    {
        (this.file, this.slots) = (file, slots);
        try
        {
            // Line info must be kept, since Fault reads the line number from the element.
            root = XElement.Parse(file.Text, LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new ContentException(file.Path, fault.LineNumber, fault.Message, "make it well-formed XML");
        }
        // Ids must be unique across the definitions, as ToDictionary throws on a repeated key; a
        // missing id counts as an empty one.
        definitions = Children(root, "defs").Elements().ToDictionary(element => Text(element, "id"));
    }

    /// <summary>
    /// An id of "hat.witch" becomes the name "hat/witch". The fingerprint is worked out at once,
    /// the layers only on first use, and each enumeration makes new pieces.
    /// </summary>
    public IEnumerable<Piece> Pieces =>
        Children(root, "g")
            .Select(group => new Piece(
                Text(group, "id").Replace('.', '/'),
                Fingerprint.Of(group.DescendantsAndSelf().SelectMany(Sources)),
                new(() => [.. group.Elements().Select(ReadLayer)])
            ));

    /// <summary>
    /// Compares local names, so the SVG namespace does not get in the way.
    /// </summary>
    static IEnumerable<XElement> Children(XElement parent, string name) =>
        parent.Elements().Where(child => child.Name.LocalName == name);

    static string Text(XElement element, string name) => (string?)element.Attribute(name) ?? "";

    static float Number(XElement element, string name, float absent = 0) => (float?)element.Attribute(name) ?? absent;

    /// <summary>
    /// A use adds the attributes of its definition's children and its own transform, so that
    /// editing one of those shared shapes also changes the fingerprint of the pieces that use it.
    /// </summary>
    IEnumerable<string> Sources(XElement element) =>
        element.Name.LocalName == "use"
            ? Definition(element).Elements().SelectMany(Sources).Append(Text(element, "transform"))
            : element.Attributes().Select(attribute => attribute.Name.LocalName + attribute.Value);

    /// <summary>
    /// A use with href "#eye" finds the definition whose id is "eye".
    /// </summary>
    XElement Definition(XElement use) =>
        definitions.GetValueOrDefault(Text(use, "href").TrimStart('#'))
        ?? throw Fault(use, $"Nothing is defined as {Text(use, "href")}", "add it to this file's <defs>");

    /// <summary>
    /// A group without data-order gets order 0. Reading starts from the group itself, so its own
    /// transform counts.
    /// </summary>
    Piece.Layer ReadLayer(XElement group) =>
        new(Text(group, "data-on").Split(' '), (int)Number(group, "data-order"), [.. Read(group, SKMatrix.Identity)]);

    IEnumerable<Shape> Read(XElement element, SKMatrix outer)
    {
        // The element's own transform acts on a point before those of its parents.
        var matrix = outer.PreConcat(Transform(element));
        return element.Name.LocalName switch
        {
            "g" => element.Elements().SelectMany(child => Read(child, matrix)),
            "use" => Read(Definition(element), matrix),
            _ => [ReadShape(element, matrix)],
        };
    }

    Shape ReadShape(XElement element, SKMatrix matrix)
    {
        var (style, slot) = (ShapeStyle.None, (string?)null);
        // Slots are tried before styles, so a word that is both counts as a slot. Styles add up,
        // while the last slot named wins.
        foreach (var word in Text(element, "class").Split(' ', StringSplitOptions.RemoveEmptyEntries))
            if (slots.Contains(word))
                slot = word;
            else if (Enum.TryParse(word, ignoreCase: true, out ShapeStyle one))
                style |= one;
            else
                throw Fault(element, $"\"{word}\" is neither a colour slot nor a style", "see docs/figures.md");
        // A slot or a readable fill is enough; the fill is parsed even when there is a slot, and
        // kept beside it.
        if (!SKColor.TryParse(Text(element, "fill"), out var fill) && slot == null)
            throw Fault(element, "The shape has no colour", "name a slot in its class or give it a fill");

        var path = Outline(element);
        // Lines and tubes become the area that their stroke covers, 1 wide unless the element says
        // otherwise. Only a tube is merged, since a line gets no outline.
        if ((style & (ShapeStyle.Line | ShapeStyle.Tube)) != 0)
            path = Stroked(path, Number(element, "stroke-width", 1), merge: style.HasFlag(ShapeStyle.Tube));
        // Done after stroking, so that the stroke's width is transformed too: 2 wide under
        // scale(3) ends up 6 wide.
        path.Transform(matrix);
        return new(path, style)
        {
            Slot = slot,
            Fill = fill,
            Opacity = Number(element, "opacity", 1),
        };
    }

    SKPath Outline(XElement element)
    {
        float Get(string name) => Number(element, name);
        using var path = new SKPathBuilder();
        switch (element.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData(Text(element, "d"))
                    ?? throw Fault(element, "The path data cannot be read", "correct its d attribute");
            case "circle":
                path.AddCircle(Get("cx"), Get("cy"), Get("r"));
                break;
            case "ellipse":
                // SVG gives centre and radii, Skia wants corner and size: cx 10 with rx 4 becomes
                // left 6 and width 8.
                path.AddOval(SKRect.Create(Get("cx") - Get("rx"), Get("cy") - Get("ry"), Get("rx") * 2, Get("ry") * 2));
                break;
            case "rect":
                // Both corner radii come from rx; ry is not read.
                path.AddRoundRect(SKRect.Create(Get("x"), Get("y"), Get("width"), Get("height")), Get("rx"), Get("rx"));
                break;
            default:
                throw Fault(element, $"<{element.Name.LocalName}> is not drawn", "use path, circle, ellipse or rect");
        }
        return path.Detach();
    }

    /// <summary>Merging takes out the overlaps of a stroke, which would show in its outline.</summary>
    static SKPath Stroked(SKPath line, float width, bool merge)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The 4 is Skia's resolution scale: a higher value makes the area follow the curves more
        // finely.
        var area = pen.GetFillPath(line, 4f);
        // Simplify gives null when it fails, and then the unmerged area is kept.
        return merge ? area.Simplify() ?? area : area;
    }

    SKMatrix Transform(XElement element)
    {
        var matrix = SKMatrix.Identity;
        // As in SVG, the rightmost step acts first: "translate(10 0) scale(2)" takes x = 3 to 6
        // and then to 16.
        foreach (Match step in TransformStep().Matches(Text(element, "transform")))
        {
            var numbers = step.Groups[2].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            // The invariant culture reads "0.5" alike on machines that write decimals with a
            // comma.
            var values = Array.ConvertAll(numbers, number => float.Parse(number, CultureInfo.InvariantCulture));
            // The count of numbers must fit as well as the name, so "translate(5)" is a fault.
            matrix = matrix.PreConcat(
                (step.Groups[1].Value, values) switch
                {
                    ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                    ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                    ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                    ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
                    ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
                    _ => throw Fault(element, $"{step.Value} is not understood", "use translate, scale or rotate"),
                }
            );
        }
        return matrix;
    }

    ContentException Fault(IXmlLineInfo at, string message, string mend) =>
        new(file.Path, at.LineNumber, message, mend);

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
