/*
 * Keeps the top-level elements of the drawing files by id and composes sprites from them. Add has
 * to take in every file before Compose runs, since links are looked up by id across all files.
 * Compose lays the named drawings over each other, gathers what they link to into one defs block,
 * and has the ramps colour the whole.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Vestra.Content.Drawings;

/// <summary>The drawings of every "_*.drawings.svg" file, by id, and the sprites composed of them.</summary>
sealed partial class DrawingLibrary(Ramps ramps)
{
    readonly Dictionary<string, Drawing> drawings = [];

    public sealed record Drawing(string Id, XElement Element, SourceFile File)
    {
        public ContentException Fault(string message, string mend) =>
            new(File.Path, ((IXmlLineInfo)Element).LineNumber, message, mend);
    }

    /// <summary>The drawings whose id is a resource path: they are sprites as they stand.</summary>
    public IEnumerable<Drawing> Finished => drawings.Values.Where(drawing => drawing.Id.Contains('/'));

    [GeneratedRegex("""(?:href="|url\()#([\w-]+)""")]
    private static partial Regex Link();

    public void Add(SourceFile file)
    {
        var root = Parse(file);
        // Without namespaces, names compare as plain text such as "svg", and a layer written on
        // its own carries no xmlns.
        foreach (var element in root.DescendantsAndSelf())
            element.Name = element.Name.LocalName;
        Shapes.Expand(root);
        foreach (var element in root.Elements())
        {
            var drawing = new Drawing((string?)element.Attribute("id") ?? "", element, file);
            if (drawing.Id == "" || !drawings.TryAdd(drawing.Id, drawing))
                throw drawing.Fault($"The id \"{drawing.Id}\" is missing or taken", "give it an id of its own");
        }
    }

    /// <summary>SVG text of drawings laid over each other; the first gives the size, pivot and border.</summary>
    public string Compose(string[] ids, string[] colours, Func<string, string, ContentException> fault)
    {
        if (ids.Length == 0)
            throw fault("No drawing is named", "name one");
        var layers = ids.Select(Find).ToList();
        var body = string.Concat(layers.Select(Layer));
        var parts = new Dictionary<string, string>();
        // Has to come before the markup is built, which reads the parts it gathers.
        Collect(body);
        var markup = ramps.Paint($"<defs>{string.Concat(parts.Values)}</defs>{body}", colours, fault);
        var sizing = string.Join(' ', layers[0].Attributes().Where(IsSizing));
        return $"""<svg xmlns="http://www.w3.org/2000/svg" {sizing} stroke-linejoin="round" stroke-linecap="round">{markup}</svg>""";

        XElement Find(string id) =>
            drawings.GetValueOrDefault(id)?.Element
            ?? throw fault($"There is no drawing \"{id}\"", "add it to a _*.drawings.svg file, or correct the name");

        // A part is entered before its own links are followed, so a shared part is written once
        // and a ring of links comes to an end.
        void Collect(string text)
        {
            foreach (var id in Link().Matches(text).Select(link => link.Groups[1].Value))
                if (parts.TryAdd(id, Layer(Find(id), keepId: true)))
                    Collect(parts[id]);
        }
    }

    static string Layer(XElement element) => Layer(element, keepId: false);

    static string Layer(XElement element, bool keepId)
    {
        var name = element.Name == "svg" ? "g" : element.Name;
        // Only linked parts keep their id; a layer that kept it could repeat the id of the same
        // drawing in defs. Sizing is dropped from groups alone, as a rect needs its width and
        // height.
        var attributes = element.Attributes().Where(a => (keepId || a.Name != "id") && (name != "g" || !IsSizing(a)));
        // XElement clones children that already have a parent, so the stored drawing stays whole
        // for the next sprite.
        return new XElement(name, attributes, element.Elements()).ToString(SaveOptions.DisableFormatting);
    }

    static bool IsSizing(XAttribute attribute) =>
        attribute.Name.LocalName is "width" or "height" || attribute.Name.LocalName.StartsWith("data-");

    static XElement Parse(SourceFile file)
    {
        try
        {
            return XElement.Parse(file.Text, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new ContentException(file.Path, exception.LineNumber, exception.Message, "make it well-formed XML");
        }
    }
}
