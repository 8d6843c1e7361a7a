using System.Globalization;

namespace Vestra.Dev;

public sealed record MonkeyOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Game time to play, all runs together.</summary>
    public float Minutes { get; init; } = 30;

    /// <summary>How many times the process is ended without warning and started again.</summary>
    public int Kills { get; init; }

    /// <summary>Whether the line to the server loses, holds back, repeats and cuts short replies.</summary>
    public bool Faults { get; init; }

    /// <summary>Whether the line also hands the server copies of requests with a save set again, after later ones.</summary>
    public bool Late { get; init; }

    /// <summary>Whether each kill also damages a file of the profile before the restart.</summary>
    public bool Damage { get; init; }

    /// <summary>The scene that each kill waits for, or null for kills at any moment.</summary>
    public string? KillIn { get; init; }

    /// <summary>A profile folder of a save made by play, such as ./play's, to begin on instead of a fresh one.</summary>
    public string? From { get; init; }

    /// <summary>The end of a chapter of the main story, as the autoplayer's road leaves it, to begin on instead.</summary>
    public int? Chapter { get; init; }

    /// <summary>Where the replay script and the picture of a failure go.</summary>
    public string Out { get; init; } = Path.Combine("artifacts", "monkey");

    /// <summary>The command line that plays the same run again.</summary>
    public string CommandLine =>
        $"./dev monkey --seed {Seed} --minutes {Minutes.ToString(CultureInfo.InvariantCulture)}"
        + (Kills > 0 ? $" --kills {Kills}" : "")
        + (Faults ? " --faults" : "")
        + (Late ? " --late" : "")
        + (Damage ? " --damage" : "")
        + (KillIn != null ? $" --kill-in {KillIn}" : "")
        + (From != null ? $" --from {From}" : "")
        + (Chapter != null ? $" --chapter {Chapter}" : "");
}
