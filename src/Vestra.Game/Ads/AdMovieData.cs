namespace Vestra.Game;

/// <summary>The reward videos on offer. The first one is the one that plays.</summary>
public sealed class AdMovieData : AdMovieTable<AdMovieData, AdMovieData.Data>
{
    public sealed class Data(MasterRecord record)
    {
        public readonly int id = record.Int("id");
        public readonly int admovie_type = record.Int("admovie_type");
        public readonly string start_date = record.Text("start_date");
        public readonly string end_date = record.Text("end_date");
        public readonly int open = record.Int("open");
        public readonly int reward_id = record.Int("reward_id");
        public readonly int param1 = record.Int("param1");
        public readonly int param2 = record.Int("param2");
        public readonly int param3 = record.Int("param3");
        public readonly int param4 = record.Int("param4");
        public readonly int param5 = record.Int("param5");
    }

    public override void Load() => dic = [];

    protected override Data Read(MasterRecord record) => new(record);
}
