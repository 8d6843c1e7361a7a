/*
 * Keeps the videos on offer as read-only rows keyed by id. LoadServerData in the base table
 * rebuilds the dictionary from a reply and hands each record to Read, which parses it as a
 * MasterAdMovie and copies its fields into a Data.
 */
namespace Vestra.Game;

/// <summary>The reward videos on offer. The first one is the one that plays.</summary>
public sealed class AdMovieData : AdMovieTable<AdMovieData, AdMovieData.Data>
{
    public sealed class Data(MasterAdMovie row)
    {
        public readonly int id = row.id;
        public readonly int admovie_type = row.admovie_type;
        public readonly string start_date = row.start_date;
        public readonly string end_date = row.end_date;
        public readonly int open = row.open;
        public readonly int reward_id = row.reward_id;
        public readonly int param1 = row.param1;
        public readonly int param2 = row.param2;
        public readonly int param3 = row.param3;
        public readonly int param4 = row.param4;
        public readonly int param5 = row.param5;
    }

    /// <summary>
    /// Leaves an empty dictionary rather than null; GetData throws for each id until a reply
    /// arrives.
    /// </summary>
    public override void Load() => dic = [];

    protected override Data Read(MasterRecord record) => new(ApiEntry.Read<MasterAdMovie>(record.Fields));
}
