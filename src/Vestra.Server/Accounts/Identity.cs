using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vestra.Server;

/// <summary>The name and the code by which a player finds the account from another device.</summary>
sealed class Identity : IFindable
{
    /// <summary>Without the letters and digits that are read for one another.</summary>
    const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    const int CodeLength = 12;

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

    /// <summary>Empty until the player has registered.</summary>
    public string Name { get; set; } = "";

    public string Code { get; set; } = NewCode();

    public int Transfers { get; set; }

    /// <summary>The fingerprint of the request that brought the account to its device.</summary>
    public string ArrivedBy { get; set; } = "";

    /// <summary>Only a registered account can be taken to another device.</summary>
    string? IFindable.FindingKey => Name.Length > 0 ? Code : null;

    public static string NewCode() => RandomNumberGenerator.GetString(CodeLetters, CodeLength);

    /// <summary>
    /// Also refuses what would not show as a letter, or would change how the letters around it show: control and format
    /// characters (zero-width joiners, right-to-left overrides), line and paragraph separators, private and unassigned
    /// code points, and a half of a surrogate pair.
    /// </summary>
    public static bool IsFitName(string name) =>
        name.Length is >= Limits.ShortestName and <= Limits.LongestName
        && !string.IsNullOrWhiteSpace(name)
        && AreAllShown(name);

    static bool AreAllShown(string name)
    {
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
