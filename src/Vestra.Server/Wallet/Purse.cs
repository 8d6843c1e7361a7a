namespace Vestra.Server;

/// <summary>The premium currency, and the lasting things that it has bought.</summary>
sealed class Purse
{
    public int FreeGold { get; set; } = Limits.FirstGold;

    public int BoughtGold { get; set; }

    public int StoragePlaces { get; set; } = Limits.FirstStoragePlaces;

    public int RosterPlaces { get; set; } = Limits.FirstRosterPlaces;

    /// <summary>Stages cost no action points, and there is no banner.</summary>
    public bool PlaysFree { get; set; }

    public int Gold => FreeGold + BoughtGold;

    /// <summary>Free gold is spent first.</summary>
    public void Pay(int price)
    {
        if (price > Gold)
            throw new Refusal($"{Gold} gold does not pay for {price}") { Text = "金塊が足りません。" };
        var free = Math.Min(price, FreeGold);
        FreeGold -= free;
        BoughtGold -= price - free;
    }
}
