using System.Text;
using System.Text.RegularExpressions;

namespace Vestra.Engine;

/// <summary>Reads the colour tags of a label's text.</summary>
static partial class TextMarkup
{
    public static string Strip(string text) => Tag().Replace(text, "");

    public static IEnumerable<(Rune Letter, Color? Color)> Letters(string text, bool markup)
    {
        var colors = new Stack<Color?>([null]);
        foreach (var (index, piece) in (markup ? Tag().Split(text) : [text]).Index())
        {
            // Splitting leaves the text at even places and the tags between.
            if (index % 2 == 0)
                foreach (var letter in piece.EnumerateRunes().ToArray())
                    yield return (letter, colors.Peek());
            else if (piece != "-")
                colors.Push(Color.Hex(Convert.ToInt32(piece[..6], 16)));
            else if (colors.Count > 1)
                colors.Pop();
        }
    }

    [GeneratedRegex(@"\[(-|[0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?)\]")]
    private static partial Regex Tag();
}
