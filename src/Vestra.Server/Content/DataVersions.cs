namespace Vestra.Server;

/// <summary>The rising numbers by which a running game learns that its data is out of date.</summary>
sealed class DataVersions
{
    /// <summary>The change waits until the player is back on the world map.</summary>
    const int AfterTheStage = 1;

    enum Kind
    {
        Tables = 1,
        Bundles = 2,
        Terms = 4,
        Stages = 5,
    }

    public Counter Tables { get; set; } = new();

    public Counter Bundles { get; set; } = new();

    public static VersionSections Section(Call call)
    {
        var versions = call.Database.World.Get<DataVersions>();
        return new(
            ApiEntry.Keyed([
                Entry(Kind.Tables, versions.Tables.NumberOf(call.Content.TablesVersion)),
                Entry(Kind.Bundles, versions.Bundles.NumberOf(call.Content.BundlesVersion)),
                Entry(Kind.Terms, call.Options.TermsVersion),
                Entry(Kind.Stages, call.Content.StageDataVersion),
            ])
        );
    }

    static DataVersion Entry(Kind kind, int version) => new((int)kind, version, timing: AfterTheStage);

    /// <summary>Counts the changes of a version text.</summary>
    public sealed class Counter
    {
        public string Last { get; set; } = "";

        public int Number { get; set; }

        public int NumberOf(string version)
        {
            if (version != Last)
                (Last, Number) = (version, Number + 1);
            return Number;
        }
    }
}
