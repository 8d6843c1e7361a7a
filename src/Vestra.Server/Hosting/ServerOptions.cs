namespace Vestra.Server;

public sealed record ServerOptions
{
    /// <summary>Where the database lives.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The built content, with its "tables", "bundles" and "web" folders.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Whether a transaction is forced to the disk before its reply goes out.</summary>
    public bool SyncWrites { get; init; } = true;

    /// <summary>How long a connection may take to send a request's header before it is closed.</summary>
    public TimeSpan HeaderTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>False in the release environment. A server that allows them takes save sets as they come.</summary>
    public bool AllowsDebugTools { get; init; }

    /// <summary>
    /// While it answers true, save sets are taken as they come and become what the account holds: for the tools that set
    /// a player up without playing. No request can turn it on.
    /// </summary>
    public Func<bool>? TrustsSaves { get; init; }

    /// <summary>While there is a text, the game's API answers with nothing else.</summary>
    public string? Maintenance { get; init; }

    /// <summary>Older apps are told to update.</summary>
    public Version OldestApp { get; init; } = new(1, 0, 0);

    /// <summary>Raising it asks every player to agree to the terms again.</summary>
    public int TermsVersion { get; init; } = 1;

    /// <summary>Whether players are asked, once, how they like the game.</summary>
    public bool AsksForReview { get; init; }

    /// <summary>The other menu offers the present code in place of the invitation to share.</summary>
    public bool TakesPresentCodes { get; init; } = true;

    /// <summary>Whether the game shows a banner ad on the battle map and in the other menu.</summary>
    public bool ShowsBanners { get; init; }

    /// <summary>Whether a video ad may follow a cleared stage. Reward videos are always on offer.</summary>
    public bool PlaysVideoAfterClear { get; init; }

    /// <summary>
    /// Whether changes of a unit's class or form, returns of beasts to the forest, hunts and the workshop's changes of weapons
    /// are refused whatever they carry, so that a game's undoing of a refused change can be played.
    /// </summary>
    public bool RefusesUnitChanges { get; init; }

    /// <summary>Whether new purchases of gold can be opened.</summary>
    public bool SellsGold { get; init; } = true;

    /// <summary>
    /// The practice store's key, with which the server signs the receipts of the store's sales and checks them when they
    /// are reported: by default "store-key" in <see cref="DataFolder"/>, made at the store's first sale. No device holds it.
    /// </summary>
    public string? StoreKeyFile { get; init; }

    public string StoreKeyPath => StoreKeyFile ?? Path.Combine(DataFolder, PracticeReceipt.KeyFileName);

    /// <summary>The transfer code of the sample account of the older edition.</summary>
    public string OlderEditionCode { get; init; } = "OLD2VESTRA";

    /// <summary>Requests that may be read or answered at once; the rest are turned away before their bodies are read.</summary>
    public int MostRequestsAtOnce { get; init; } = 64;

    /// <summary>Of those, the requests from one address, or from one IPv6 network of 64 bits.</summary>
    public int MostRequestsAtOnceFromAnAddress { get; init; } = 8;

    /// <summary>
    /// Keys and values that the requests in flight may hold decoded, all together: twelve of the fullest save sets at once.
    /// A request that would go beyond is turned away. Each takes a hundred bytes and more until it is collected.
    /// </summary>
    public int MostValuesAtOnce { get; init; } = 250_000;

    /// <summary>New accounts that one address may open in an hour.</summary>
    public int NewAccountsPerHour { get; init; } = 20;

    /// <summary>Transfers that one address may try in an hour with a name and code that find no account.</summary>
    public int MissedTransfersPerHour { get; init; } = 30;

    /// <summary>The same for one device, which is one account.</summary>
    public int MissedTransfersPerHourForAnAccount { get; init; } = 10;

    /// <summary>The networks and house ads that the ad server hands out.</summary>
    public AdServerOptions Ads { get; init; } = new();

    /// <summary>Hears, on any thread, each ad result that the ad server takes: kind, result type and network code.</summary>
    public Action<string>? OnAdResult { get; init; }

    /// <summary>Hears, on any thread, why a request was refused or failed.</summary>
    public Action<string>? Log { get; init; }
}
