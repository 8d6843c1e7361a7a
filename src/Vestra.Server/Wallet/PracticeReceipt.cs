using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vestra.Server;

/// <summary>
/// A receipt of the game's practice store: its order and product, signed with the store's key. The key is the server's
/// own, in <see cref="ServerOptions.StoreKeyPath"/>: the store's counter (<see cref="Sell"/>) makes it at its first sale
/// and signs each order that it takes there, as a store's own servers would, and the purchase checks the signature. It
/// is read at each use, never logged and never sent, so a device holds nothing that could sign an order of its own.
/// </summary>
static class PracticeReceipt
{
    public const string KeyFileName = "store-key";

    const int LongestOrderId = 128;
    const int LongestProductId = 128;
    const int ShortestKey = 16;
    const int KeyLength = 32;

    /// <summary>
    /// The practice store's sale of a product: a new order of the store's, and its signature, which the game hands over as
    /// the receipt. No money moves, so anyone may buy; what a purchase grants stays bound to the account's opened
    /// transaction of that product, once for each order.
    /// </summary>
    [Handler("/order", Access.Bare, Base = "/store")]
    internal static void Sell(Call call)
    {
        if (call.Read<StoreCounterOrder>().product_id is not { Length: > 0 and <= LongestProductId } productId)
            throw new Refusal("the store has no such product");
        var orderId = $"{call.Now:yyyyMMdd-HHmmss}-{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8))}";
        call.Reply["order_id"] = orderId;
        call.Reply["signature"] = Signature(Key(call.Options), $"{orderId}\n{productId}");
    }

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

    static bool IsSigned(Call call, string text, string signature) =>
        CryptographicOperations.FixedTimeEquals(
            Encoding.ASCII.GetBytes(Signature(Key(call.Options), text)),
            Encoding.ASCII.GetBytes(signature.ToLowerInvariant())
        );

    static string Signature(byte[] key, string text) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// A server that cannot read the key fails the request rather than refusing the receipt: a refusal would make the
    /// game drop a paid order that the right key would grant, while a failure leaves it on the device to be reported again.
    /// A key that is not there is made, so that the receipts signed with one that was deleted are refused and dropped
    /// rather than reported at every start; a damaged one is left for whoever keeps the server to mend.
    /// </summary>
    static byte[] Key(ServerOptions options)
    {
        var file = options.StoreKeyPath;
        try
        {
            if (!File.Exists(file))
                Make(file);
            if (Convert.FromHexString(File.ReadAllText(file).Trim()) is { Length: >= ShortestKey } key)
                return key;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            // Falls through: the reason names the file, never what it holds.
        }
        throw new InvalidOperationException($"The practice store's key cannot be read from {file}.");
    }

    /// <summary>Written whole or not at all, readable by the server's user alone.</summary>
    static void Make(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var made = file + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(made, options))
            stream.Write(Encoding.ASCII.GetBytes(Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(KeyLength))));
        // Another sale may have made it meanwhile; the first one's stands.
        try
        {
            File.Move(made, file, overwrite: false);
        }
        catch (IOException) when (File.Exists(file))
        {
            File.Delete(made);
        }
    }
}
