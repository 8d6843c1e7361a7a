/*
 * Sets blocks on one sheet node and breaks lines by measured text widths. The public Set hands
 * each block to the private one; Flow gathers words into lines, SetPiece makes a label of each
 * finished stretch, and Place puts it on the sheet. Height is the cursor they share: it grows
 * downwards from zero and is never reset, so an instance serves for one page.
 */
using System.Text.RegularExpressions;

namespace Vestra.Game;

/// <summary>Sets a page's blocks as widgets, in ink on parchment, downwards from the top left corner of a sheet.</summary>
/// <param name="bindLink">Gets each piece of a link's text, which has a box.</param>
sealed partial class WebTypesetter(float width, IReadOnlyDictionary<Uri, Sprite> pictures, Action<Node, Uri> bindLink)
{
    const float LineGap = 10;
    const float BlockGap = 14;
    const float IndentWidth = 32;
    const int BodySize = 21;

    static readonly Color HeadingInk = Palette.Night;
    static readonly Color StrongInk = Color.Hex(0x9a2a18);
    static readonly Color LinkInk = Color.Hex(0x0b6b66);

    readonly Node sheet = new("sheet");

    /// <summary>How much of the sheet is filled.</summary>
    public float Height { get; private set; }

    public Node Set(WebPage page)
    {
        foreach (var block in page.Blocks)
        {
            Set(block);
            // Items stand about 4.7 units apart instead of 14. The gap after the last block counts
            // towards Height too.
            Height += block.Kind == WebPage.Kind.Item ? BlockGap / 3 : BlockGap;
        }
        return sheet;
    }

    /// <summary>What a line may not be broken inside: a Latin word or one letter, with its brackets and closing marks.</summary>
    [GeneratedRegex(
        @"\n|[（「『【]*(?:[A-Za-z0-9]{1,24}|[\uD800-\uDBFF]?.)[、。，．）」』】！？,.)ー…ゃゅょっャュョッ]{0,3}"
    )]
    private static partial Regex Word();

    void Set(WebPage.Block block)
    {
        switch (block.Kind)
        {
            case WebPage.Kind.Heading:
                Flow(block, 30, HeadingInk);
                Place(Kit.Fill("rule", width, 3, HeadingInk), 0);
                Height += LineGap;
                break;
            case WebPage.Kind.Subheading:
                Height += LineGap;
                // Place leaves Height alone, so the bar and the text share a line; the margin of
                // 16 keeps the text clear of the bar's 6 units.
                Place(Kit.Fill("bar", 6, 26, LinkInk), 0);
                Flow(block, 24, HeadingInk, margin: 16);
                Height -= LineGap / 2;
                break;
            case WebPage.Kind.Rule:
                Place(Kit.Fill("rule", width, 2, Palette.Sepia.WithAlpha(0.4f)), 0);
                break;
            case WebPage.Kind.Picture:
                SetPicture(pictures.GetValueOrDefault(block.Source!));
                break;
            default:
                // The marker ends 6 units before the text, so a longer one such as "10." grows to
                // the left and the text stays aligned.
                if (block.Marker != "")
                    Place(
                        Text(block.Marker, BodySize, Palette.Sepia),
                        Left(block) - Label.Measure(block.Marker, BodySize) - 6
                    );
                Flow(block, BodySize, Palette.Sepia);
                break;
        }
    }

    void SetPicture(Sprite? sprite)
    {
        // A picture that was not loaded leaves only the block's gap.
        if (sprite == null)
            return;
        // Shrinks but never enlarges: at a width of 500, a picture of 1000 by 600 becomes 500 by
        // 300.
        var size = sprite.Size * Math.Min(1, width / sprite.Width);
        Place(new Node("picture").With(new Picture(sprite)).Sized(size.X, size.Y), (width - size.X) / 2);
        Height += size.Y;
    }

    /// <summary>
    /// The cap leaves deeply nested lists at least half the width: at a width of 500, ten levels
    /// give 250, not 320.
    /// </summary>
    float Left(WebPage.Block block) => Math.Min(block.Indent * IndentWidth, width / 2);

    /// <summary>Each run becomes one label on each line that it touches, so that a link can be hit exactly.</summary>
    void Flow(WebPage.Block block, int size, Color ink, float margin = 0)
    {
        var left = Left(block) + margin;
        var x = left;
        foreach (var run in block.Runs)
        {
            // x runs on from one run to the next, so a change of style stays on the line; start
            // marks where the current label begins.
            var (piece, start) = ("", x);
            foreach (var word in Word().Matches(run.Text).Select(match => match.Value))
            {
                var advance = word == "\n" ? 0 : Label.Measure(word, size);
                // Without x > left, a word wider than the sheet would leave an empty line before
                // it; as it is, it stands at the line's start and runs over.
                if (word == "\n" || (x + advance > width && x > left))
                {
                    SetPiece(piece, start, size, ink, run);
                    (piece, start, x) = ("", left, left);
                    Height += size + LineGap;
                }
                // A space that would begin a line is dropped, so wrapped lines stay flush left.
                if (word != "\n" && (word != " " || x > left))
                    (piece, x) = (piece + word, x + advance);
            }
            SetPiece(piece, start, size, ink, run);
        }
        // Closes the block's last line, which the loop leaves open.
        Height += size + LineGap;
    }

    void SetPiece(string piece, float x, int size, Color ink, WebPage.Run run)
    {
        // A blank piece needs no label, as its width is already in the caller's x.
        if (piece.Trim() == "")
            return;
        var text = Place(Text(piece, size, run.Strong ? StrongInk : ink), x);
        if (run.Link == null)
            return;
        // The underline is the label's child, so it is placed from the label's top and moves with
        // it.
        var underline = Kit.Fill("underline", Label.Measure(piece, size), 2, LinkInk)
            .Pivoted(Pivot.TopLeft)
            .At(0, -size - 2);
        bindLink(text.Tinted(LinkInk).Containing(underline).Clickable(), run.Link);
    }

    static Node Text(string text, int size, Color ink) =>
        Kit.Text("text", text, size, Label.Measure(text, size) + 1)
            .Inked()
            .Tinted(ink)
            .Set<Label>(label => label.Markup = false);

    Node Place(Node widget, float x)
    {
        // Height counts downwards while y points up, hence the minus. Callers advance Height
        // themselves.
        sheet.Containing(widget.Pivoted(Pivot.TopLeft).At(x, -Height));
        return widget;
    }
}
