namespace Vestra.Game;

/// <summary>What every chapter and stage has, whether of the main story, a sub-story or an event.</summary>
public abstract class QuestRow(MasterRecord record)
{
    /// <summary>The reward fields in the order of their columns in the built-in texts.</summary>
    internal static readonly string[] RewardColumns =
    [
        "reward_type_1",
        "reward_id_1",
        "reward_num_1",
        "reward_type_2",
        "reward_id_2",
        "reward_num_2",
    ];

    public readonly int id = record.Int("id");
    public readonly string title = record.Text("title");
    public readonly int rewardType1 = record.Int("reward_type_1");
    public readonly int rewardId1 = record.Int("reward_id_1");
    public readonly int rewardNum1 = record.Int("reward_num_1");
    public readonly int rewardType2 = record.Int("reward_type_2");
    public readonly int rewardId2 = record.Int("reward_id_2");
    public readonly int rewardNum2 = record.Int("reward_num_2");
    public readonly string recommendLv = record.Text("recommend_lv");

    /// <summary>The place on the world-map picture, from its top-left corner with y downwards.</summary>
    public readonly Vector2 pos = new(record.Int("pos_x"), record.Int("pos_y"));

    /// <summary>Which world map. Only the player's own main and event lists say; elsewhere it is 0.</summary>
    public int mapNo { get; init; }
}
