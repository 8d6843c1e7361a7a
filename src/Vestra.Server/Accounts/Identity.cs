using System.Security.Cryptography;

namespace Vestra.Server;

/// <summary>The name and the code by which a player finds the account from another device.</summary>
sealed class Identity
{
    /// <summary>Without the letters and digits that are read for one another.</summary>
    const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    const int CodeLength = 12;

    /// <summary>Empty until the player has registered.</summary>
    public string Name { get; set; } = "";

    public string Code { get; set; } = NewCode();

    public int Transfers { get; set; }

    /// <summary>The fingerprint of the request that brought the account to its device.</summary>
    public string ArrivedBy { get; set; } = "";

    public static string NewCode() => RandomNumberGenerator.GetString(CodeLetters, CodeLength);

    public static bool IsFitName(string name) =>
        name.Length is >= Limits.ShortestName and <= Limits.LongestName
        && !string.IsNullOrWhiteSpace(name)
        && !name.Any(char.IsControl);
}
