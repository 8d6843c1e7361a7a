using System.Text.Json.Serialization;

namespace Vestra.Game;

/// <summary>A payment that the store has taken, with the store's signature of it.</summary>
public sealed record StoreOrder(string OrderId, string ProductId, bool IsConfirmed = false, string Signature = "")
{
    /// <summary>The proof of payment, which the game server checks. It never belongs in a log.</summary>
    [JsonIgnore]
    public string Receipt =>
        new JsonRecord
        {
            { "store", "practice" },
            { "order_id", OrderId },
            { "product_id", ProductId },
            { "signature", Signature },
        }.ToString();
}
