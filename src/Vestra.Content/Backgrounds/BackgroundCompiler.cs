/*
 * Reads the props and the recipe files, sorts the recipes' top-level lines into shared parts and
 * pictures, and gives each picture to a painter of its own, whose SVG becomes a sprite. The head
 * of a picture line picks the frame, which sets the path prefix and the default extent. Parts make
 * no sprite themselves; they are drawn where a picture uses them.
 */
using System.Xml.Linq;

namespace Vestra.Content;

/// <summary>Composes the fight and scene backgrounds from the recipes and props in content/backgrounds.</summary>
public sealed class BackgroundCompiler : IContentCompiler
{
    const int TileWidth = 512;
    const string Battle = "Sprites/BattleBg/battleBg_";

    static readonly Dictionary<string, BackgroundFrame> Frames = new()
    {
        ["far"] = new(Battle, TileWidth, Top: 420, Bottom: -170, Repeats: true),
        ["middle"] = new(Battle, TileWidth, Top: 260, Bottom: -130, Repeats: true),
        ["near"] = new(Battle, TileWidth, Top: 40, Bottom: -300, Repeats: true),
        ["scene"] = new("Sprites/SceneBg/", Width: 640, Top: 568, Bottom: -568, Repeats: false),
    };

    public void Compile(BuildContext build)
    {
        // Prop ids must be unique across the files, since ToDictionary throws on a repeated or
        // missing one.
        var props = build
            .Sources("backgrounds/props", "*.svg")
            .SelectMany(file => XElement.Parse(file.Text).Elements())
            .ToDictionary(prop => (string)prop.Attribute("id")!);
        var recipes = build
            .Sources("backgrounds", "*.txt")
            .SelectMany(file => ScriptLine.Parse(file).Children)
            .ToLookup(line => line.Head == "part");
        // A lookup gives an empty sequence for a missing key, so recipes without parts need no
        // special case.
        var parts = recipes[true].ToDictionary(part => part.Name);

        foreach (var picture in recipes[false])
        {
            var frame =
                Frames.GetValueOrDefault(picture.Head)
                ?? throw picture.Fault(
                    $"\"{picture.Head}\" is no kind of picture",
                    "write far, middle, near, scene or part"
                );
            build.Sprite(
                frame.Prefix + picture.Name,
                new BackgroundPainter(props, parts, frame).Paint(picture),
                picture.File
            );
        }
    }
}
