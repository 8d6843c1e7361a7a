/*
 * Turns the server's reward records into read-only rows and looks them up by reward group. The
 * base table keys them by id, while GetRewardList scans the values.
 */
namespace Vestra.Game;

/// <summary>What the reward videos grant.</summary>
public sealed class AdMovieRewardData : AdMovieTable<AdMovieRewardData, AdMovieRewardData.Data>
{
    public sealed class Data(MasterAdMovieReward row)
    {
        public readonly int id = row.id;
        /// <summary>
        /// GetRewardList matches this field, not id, so several rows may share a value; one that no
        /// row has gives an empty list.
        /// </summary>
        public readonly int reward_id = row.reward_id;
        public readonly int item_type = row.item_type;
        public readonly int item_id = row.item_id;
        public readonly int number_min = row.item_count_min;
        public readonly int number_max = row.item_count_max;
        public readonly int rate = row.rate;
    }

    /// <summary>The rewards of one video; null until the server has sent any.</summary>
    public static List<Data>? GetRewardList(int _rewardId) =>
        Instance.dic?.Values.Where(reward => reward.reward_id == _rewardId).ToList();

    protected override Data Read(MasterRecord record) => new(ApiEntry.Read<MasterAdMovieReward>(record.Fields));
}
