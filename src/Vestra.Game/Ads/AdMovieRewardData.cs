namespace Vestra.Game;

/// <summary>What the reward videos grant.</summary>
public sealed class AdMovieRewardData : AdMovieTable<AdMovieRewardData, AdMovieRewardData.Data>
{
    public sealed class Data(MasterRecord record)
    {
        public readonly int id = record.Int("id");
        public readonly int reward_id = record.Int("reward_id");
        public readonly int item_type = record.Int("item_type");
        public readonly int item_id = record.Int("item_id");
        public readonly int number_min = record.Int("item_count_min");
        public readonly int number_max = record.Int("item_count_max");
        public readonly int rate = record.Int("rate");
    }

    /// <summary>The rewards of one video; null until the server has sent any.</summary>
    public static List<Data>? GetRewardList(int _rewardId) =>
        Instance.dic?.Values.Where(reward => reward.reward_id == _rewardId).ToList();

    protected override Data Read(MasterRecord record) => new(record);
}
