namespace Vestra.Game;

/// <summary>What every chapter and stage has, whether of the main story, a sub-story or an event.</summary>
public abstract class QuestRow(IQuestPlace record)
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

    public readonly int id = record.id;
    public readonly string title = record.title;
    public readonly int rewardType1 = record.reward_type_1;
    public readonly int rewardId1 = record.reward_id_1;
    public readonly int rewardNum1 = record.reward_num_1;
    public readonly int rewardType2 = record.reward_type_2;
    public readonly int rewardId2 = record.reward_id_2;
    public readonly int rewardNum2 = record.reward_num_2;
    public readonly string recommendLv = record.recommend_lv;

    /// <summary>The place on the world-map picture, from its top-left corner with y downwards.</summary>
    public readonly Vector2 pos = new(record.pos_x, record.pos_y);

    /// <summary>Which world map. Only the player's own main and event lists say; elsewhere it is 0.</summary>
    public int mapNo { get; init; }

    /// <summary>A row of a built-in text as a record of the kind, its columns named in order.</summary>
    internal static T FromRow<T>(string[] columns, string[] values)
        where T : ApiEntry =>
        ApiEntry.Read<T>(columns.Zip(values).ToDictionary(field => field.First, object? (field) => field.Second));

    /// <summary>A field that a list of this kind always has, although the record leaves it to other lists.</summary>
    internal static T Required<T>(T? value, string key)
        where T : struct => value ?? throw new FormatException($"The field \"{key}\" is not there.");

    /// <inheritdoc cref="Required{T}(T?, string)"/>
    internal static string Required(string? value, string key) =>
        value ?? throw new FormatException($"The field \"{key}\" is not there.");
}
