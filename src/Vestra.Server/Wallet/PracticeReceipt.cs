using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vestra.Server;

/// <summary>
/// A receipt of the game's practice store: its order and product, signed with the store's key. The store makes the key
/// in the player's profile at its first sale; the server reads it from <see cref="ServerOptions.StoreKeyFile"/> at each
/// check, so a key made after the server started is found too. Neither side ever logs or sends it.
/// </summary>
static class PracticeReceipt
{
    const int LongestOrderId = 128;
    const int ShortestKey = 16;

    /// <summary>The order that the receipt proves for this product.</summary>
    public static string OrderOf(Call call, string receipt, string productId)
    {
        Dictionary<string, string?> fields;
        try
        {
            fields = JsonSerializer.Deserialize<Dictionary<string, string?>>(receipt) ?? [];
        }
        catch (JsonException)
        {
            throw new Refusal("the receipt cannot be read");
        }
        if (
            fields.GetValueOrDefault("store") != "practice"
            || fields.GetValueOrDefault("product_id") != productId
            || fields.GetValueOrDefault("order_id") is not { Length: > 0 and <= LongestOrderId } orderId
        )
            throw new Refusal($"the receipt is not one for {productId}");
        if (!IsSigned(call, $"{orderId}\n{productId}", fields.GetValueOrDefault("signature") ?? ""))
            throw new Refusal("the receipt's signature does not check");
        return orderId;
    }

    static bool IsSigned(Call call, string text, string signature)
    {
        var key = Key(call.Options.StoreKeyFile);
        var expected = HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(text));
        var given = Encoding.ASCII.GetBytes(signature.ToLowerInvariant());
        return CryptographicOperations.FixedTimeEquals(
            Encoding.ASCII.GetBytes(Convert.ToHexStringLower(expected)),
            given
        );
    }

    /// <summary>
    /// A server that cannot read the key fails the request rather than refusing the receipt: a refusal would make the
    /// game drop a paid order that the right key would grant, while a failure leaves it on the device to be reported again.
    /// </summary>
    static byte[] Key(string? file)
    {
        if (file == null)
            throw new InvalidOperationException("The server has not been given the practice store's key.");
        try
        {
            if (Convert.FromHexString(File.ReadAllText(file).Trim()) is { Length: >= ShortestKey } key)
                return key;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            // Falls through: the reason names the file, never what it holds.
        }
        throw new InvalidOperationException($"The practice store's key cannot be read from {file}.");
    }
}
