/*
 * Flattens an HTML page into blocks that can be set one below the other. The constructor parses
 * the page and walks its body: ReadChildren passes text to Add and elements to Read, which starts
 * and ends blocks and goes back into ReadChildren. The field open is the block that takes the next
 * text; while it is null, the next text starts a new one. Text blocks with nothing visible in them
 * are removed at the end.
 */
using System.Text.RegularExpressions;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Vestra.Game;

/// <summary>What the web view makes of an HTML page: a list of blocks. Styles and scripts are ignored.</summary>
public sealed partial class WebPage
{
    static readonly string[] Ignored = ["script", "style", "template", "noscript", "iframe", "object", "svg"];
    /// <summary>
    /// Tags that do not end the block around them. Table cells are among them, so the cells of a
    /// row share a block, while tr separates the rows.
    /// </summary>
    static readonly string[] Inline = ["a", "b", "strong", "em", "i", "u", "span", "small", "code", "time", "td", "th"];

    readonly Uri address;
    Block? open;

    public WebPage(string html, Uri address)
    {
        this.address = address;
        using var document = new HtmlParser().ParseDocument(html);
        Title = document.Title ?? "";
        if (document.Body is { } body)
            ReadChildren(body, new(Kind.Paragraph), 0);
        // Relies on the order of Kind. All is true of an empty list, so an item without text goes
        // too; rules and pictures never have runs and are spared by the comparison.
        Blocks.RemoveAll(block => block.Kind < Kind.Rule && block.Runs.All(run => run.Text.Trim() == ""));
    }

    /// <summary>The kinds with text come first.</summary>
    public enum Kind
    {
        Paragraph,
        Heading,
        Subheading,
        Item,
        Rule,
        Picture,
    }

    /// <summary>A stretch of text in one style.</summary>
    public sealed record Run(string Text, bool Strong, Uri? Link);

    /// <param name="Indent">How many lists deep the block lies.</param>
    /// <param name="Marker">The bullet or number of a list's item.</param>
    public sealed record Block(Kind Kind, int Indent = 0, string Marker = "", Uri? Source = null)
    {
        public List<Run> Runs { get; } = [];
    }

    public string Title { get; }
    public List<Block> Blocks { get; } = [];

    /// <summary>
    /// A line break between two non-ASCII characters vanishes instead of becoming a space: "読み\n込み"
    /// gives "読み込み", but "a\nb" gives "a b". The lookarounds see one text node at a time.
    /// </summary>
    [GeneratedRegex(@"(?<=[^\x00-\x7f])[ \t\r]*\n[ \t\r\n]*(?=[^\x00-\x7f])")]
    private static partial Regex BreakInJapanese();

    [GeneratedRegex(@"[ \t\r\n]+")]
    private static partial Regex Blanks();

    void ReadChildren(IElement parent, Style style, int depth)
    {
        // Bounds the recursion: elements more than 64 levels below the body are skipped with their
        // text.
        const int Deepest = 64;
        foreach (var child in parent.ChildNodes)
        {
            if (child is IText text)
                Add(Blanks().Replace(BreakInJapanese().Replace(text.Data, ""), " "), style);
            else if (child is IElement element && depth < Deepest && !Ignored.Contains(element.LocalName))
                Read(element, style, depth + 1);
        }
    }

    void Read(IElement element, Style style, int depth)
    {
        var tag = element.LocalName;
        if (tag == "br")
        {
            // Only br yields a line break here, because ReadChildren has already turned those of
            // the source into spaces or nothing.
            Add("\n", style);
            return;
        }
        // The first paragraph of an item belongs beside its marker.
        if (!Inline.Contains(tag) && open is not { Kind: Kind.Item, Runs: [] })
            open = null;
        // Rules and pictures do not become the open block, so text after them starts a new one.
        if (tag == "hr")
            Blocks.Add(new(Kind.Rule));
        else if (tag == "img" && Resolve(element, "src") is { } source)
            Blocks.Add(new(Kind.Picture, Source: source));
        else if (tag == "li")
            Blocks.Add(open = new(Kind.Item, Math.Max(style.Indent, 1), MarkerOf(element)));
        ReadChildren(element, Restyle(element, style), depth);
        if (!Inline.Contains(tag))
            open = null;
    }

    /// <summary>
    /// Style is a value, so a change reaches the element's descendants and not its siblings.
    /// </summary>
    Style Restyle(IElement element, Style style) =>
        element.LocalName switch
        {
            "h1" => style with { Kind = Kind.Heading },
            "h2" or "h3" or "h4" or "h5" or "h6" => style with { Kind = Kind.Subheading },
            "ul" or "ol" or "dd" => style with { Indent = style.Indent + 1 },
            "b" or "strong" or "em" or "dt" or "th" => style with { Strong = true },
            "a" => style with { Link = Resolve(element, "href") },
            _ => style,
        };

    /// <summary>
    /// Counts the sibling elements before the item, so the third child of an ol gets "3.".
    /// </summary>
    static string MarkerOf(IElement item) =>
        item.ParentElement is { LocalName: "ol" } list
            ? $"{list.Children.TakeWhile(each => each != item).Count() + 1}."
            : "・";

    /// <summary>
    /// Takes a relative target from the page's own address. A missing attribute or an unusable
    /// target gives null, and then there is no picture or link.
    /// </summary>
    Uri? Resolve(IElement element, string attribute) =>
        element.GetAttribute(attribute) is { } target && Uri.TryCreate(address, target, out var resolved)
            ? resolved
            : null;

    void Add(string text, Style style)
    {
        // The white space between tags arrives as a single space; dropped here, it neither opens a
        // block nor indents its first line.
        if (text == " " && open is null or { Runs: [] })
            return;
        if (open == null)
            Blocks.Add(open = new(style.Kind, style.Indent));
        open.Runs.Add(new(text, style.Strong, style.Link));
    }

    readonly record struct Style(Kind Kind, int Indent = 0, bool Strong = false, Uri? Link = null);
}
