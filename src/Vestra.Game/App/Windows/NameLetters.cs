using System.Buffers;
using System.Globalization;
using System.Text;

namespace Vestra.Game;

/// <summary>What a player's name may be made of. The server judges the same, and says the same when it refuses.</summary>
public static class NameLetters
{
    public const string RefusalText = "この名前は使用できません。";

    static readonly UnicodeCategory[] Unshown =
    [
        UnicodeCategory.Control,
        UnicodeCategory.Format,
        UnicodeCategory.LineSeparator,
        UnicodeCategory.ParagraphSeparator,
        UnicodeCategory.Surrogate,
        UnicodeCategory.PrivateUse,
        UnicodeCategory.OtherNotAssigned,
    ];

    /// <summary>
    /// False for a name of spaces alone, and for one with a letter that would not show, or would change how the letters
    /// around it show: control and format characters (zero-width joiners, right-to-left overrides), separators of lines
    /// and paragraphs, private and unassigned code points, or half of a surrogate pair.
    /// </summary>
    public static bool AreShown(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
            return false;
        for (var rest = name.AsSpan(); !rest.IsEmpty; )
        {
            if (Rune.DecodeFromUtf16(rest, out var letter, out var used) != OperationStatus.Done)
                return false;
            if (Unshown.Contains(Rune.GetUnicodeCategory(letter)))
                return false;
            rest = rest[used..];
        }
        return true;
    }
}
