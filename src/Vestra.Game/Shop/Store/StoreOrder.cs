using System.Text.Json.Serialization;

namespace Vestra.Game;

/// <summary>A payment that the store has taken.</summary>
public sealed record StoreOrder(string OrderId, string ProductId, bool IsConfirmed = false)
{
    /// <summary>
    /// The proof of payment, which the game server checks. It never belongs in a log. It is signed as it is read, so an
    /// order kept from before the key was made is signed too.
    /// </summary>
    [JsonIgnore]
    public string Receipt =>
        new JsonRecord
        {
            { "store", "practice" },
            { "order_id", OrderId },
            { "product_id", ProductId },
            { "signature", ReceiptKey.Sign($"{OrderId}\n{ProductId}") },
        }.ToString();
}
