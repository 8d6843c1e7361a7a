using System.Globalization;

namespace Vestra.Dev;

/// <summary>How a monkey run went.</summary>
public sealed class MonkeyReport
{
    public int Steps { get; set; }

    /// <summary>Game time played, all runs together.</summary>
    public float Minutes { get; set; }

    public int Kills { get; set; }

    /// <summary>The kills that fell while a notice of the inbox was open, its commands already run.</summary>
    public int KillsInInbox { get; set; }

    /// <summary>The kills, among those counted, that fell while a hunt was sent or its result played.</summary>
    public int KillsInForest { get; set; }

    /// <summary>The kill, among those counted, that fell while a book of the tavern was open.</summary>
    public int KillsInTavern { get; set; }

    /// <summary>Times the game ended itself, as its quit buttons do, and was started again.</summary>
    public int Quits { get; set; }

    public int Exchanges { get; set; }

    public Dictionary<LineFault, int> Faults { get; set; } = [];

    public int StagesBegun { get; set; }

    /// <summary>The scenes in which the monkey made a move: the places of the town that it reached among them.</summary>
    public SortedSet<string> Scenes { get; } = new(StringComparer.Ordinal);

    /// <summary>The stages that the server counts as cleared at the end, such as "quest_main/101".</summary>
    public List<string> Cleared { get; set; } = [];

    public int SavesChecked { get; set; }

    public int KillsChecked { get; set; }

    /// <summary>The damage that each kill did to the profile, by name, in order.</summary>
    public List<string> Damages { get; set; } = [];

    /// <summary>The account's requests that the audit of the server went through.</summary>
    public int Audited { get; set; }

    /// <summary>What the audit found held, beside what play could have reached.</summary>
    public string AuditBounds { get; set; } = "";

    /// <summary>Null for a run that met nothing wrong.</summary>
    public string? Failure { get; set; }

    public int FailedAtStep { get; set; }

    /// <summary>The screen at the failure, or at the end.</summary>
    public string? Screen { get; set; }

    /// <summary>The script of the run's moves.</summary>
    public string Script { get; set; } = "";

    public string Summary() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Steps} steps, {Minutes:0.0} game minutes, {Kills} kills ({KillsInInbox} in the inbox, {KillsInForest} in the forest, {KillsInTavern} in the tavern), {Quits} quits, {StagesBegun} stages begun, "
                + $"{Cleared.Count} cleared ({string.Join(' ', Cleared.Select(stage => stage.Split('/')[^1]))}), "
                + $"{Exchanges} exchanges ({string.Join(", ", Faults.Select(fault => $"{fault.Value} {fault.Key}"))}), "
                + $"{SavesChecked} saves and {KillsChecked} kills checked, "
                + $"{(Damages.Count > 0 ? $"damaged: {string.Join(' ', Damages)}, " : "")}{Audited} requests audited"
                + $"{(AuditBounds == "" ? "" : $" ({AuditBounds})")}"
                + $", played in {string.Join(' ', Scenes.Select(scene => scene.Replace("Scene", "")))}"
        );
}
