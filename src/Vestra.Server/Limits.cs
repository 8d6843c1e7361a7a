namespace Vestra.Server;

/// <summary>The limits and prices that the server enforces. The game learns most of them from the "define" section.</summary>
static class Limits
{
    public const int ShortestName = 2;
    public const int LongestName = 12;
    public const int HighestUnitLevel = 30;
    public const int MostSilver = 999_999;

    /// <summary>More hunt tickets than the rewards of every stage and video together could give.</summary>
    public const int MostTickets = 9_999;

    public const int FirstStoragePlaces = 50;
    public const int StorageStep = 5;
    public const int MostStoragePlaces = 100;

    public const int FirstRosterPlaces = 22;
    public const int RosterStep = 3;
    public const int MostRosterPlaces = 100;

    public const int FirstSilver = 1000;
    public const int FirstGold = 5;
    public const int GoldWorthANotice = 9999;

    /// <summary>The heroine, whom a new game gives the player.</summary>
    public const int FirstUnit = 0;

    /// <summary>The four bone crystals, items whose count opens the last chapter.</summary>
    public static bool IsBoneCrystal(int itemId) => itemId is >= 100004 and <= 100007;

    /// <summary>The gold that a refill, a revival or an expansion costs.</summary>
    public const int ServicePrice = 1;

    /// <summary>The gold that a hunt of the forest costs.</summary>
    public const int HuntPrice = 5;

    /// <summary>
    /// The most points the forest's keeper takes: so many for each of his levels, up to a cap. The "define" section
    /// names neither, so the device counts with the same.
    /// </summary>
    public const int KeeperPointsPerLevel = 5;

    public const int KeeperMostPoints = 150;

    /// <summary>The keeper's level rises no further.</summary>
    public const int HighestKeeperLevel = 999;

    /// <summary>The gold that ends action-point costs and banners for good.</summary>
    public const int FreePlayPrice = 28;
}
