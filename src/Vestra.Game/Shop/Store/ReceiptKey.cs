using System.Security.Cryptography;
using System.Text;

namespace Vestra.Game;

/// <summary>
/// The practice store's secret, with which it signs its receipts, so that the game server can tell them from made-up
/// ones. It is made when the store first opens, in the store's folder of the profile, readable by the player alone, and
/// is never logged or sent: the server is given the same file.
/// </summary>
public static class ReceiptKey
{
    public const string FileName = "receipt-key";

    const int Length = 32;

    static string FilePath => PathIn(Runtime.Current.Options.ProfileFolder);

    /// <summary>Where the key of a profile's environment folder lives.</summary>
    public static string PathIn(string profileFolder) => Path.Combine(profileFolder, "files", "store", FileName);

    /// <summary>The signature of the text, as lower-case hexadecimal digits.</summary>
    public static string Sign(string text) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Read(), Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Makes the key unless it is there. The store opens before the title reports the purchases left open, so the server
    /// has a key to check them with even after the player has deleted it.
    /// </summary>
    public static void Make()
    {
        try
        {
            _ = Read();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The profile cannot be written: the game says so itself, and the first sale tries again.
            Log.Warning($"The practice store's key cannot be made: {error.Message}");
        }
    }

    /// <summary>Read at each signature, as the server reads it at each check, so that the two never disagree.</summary>
    static byte[] Read()
    {
        var path = FilePath;
        if (Stored(path) is { } key)
        {
            Files.KeepSecret(path);
            return key;
        }
        if (File.Exists(path))
        {
            // Receipts are signed as they are handed over, so the orders still open are signed anew with the new key.
            // The damaged key is the player's, kept whole under a name that no earlier copy has.
            var aside = Files.FreeName(path, "damaged", Clock.Now);
            File.Move(path, aside);
            Notices.Say($"ストアの鍵を新調、元は{Path.GetFileName(aside)}");
        }
        var made = RandomNumberGenerator.GetBytes(Length);
        Files.WriteSecret(path, Convert.ToHexStringLower(made));
        return made;
    }

    static byte[]? Stored(string path)
    {
        try
        {
            return Convert.FromHexString(File.ReadAllText(path).Trim()) is { Length: Length } key ? key : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            return null;
        }
    }
}
