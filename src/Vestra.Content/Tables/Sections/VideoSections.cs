namespace Vestra.Content;

/// <summary>The reward videos on offer, what each of them grants, and how long each plays.</summary>
static class VideoSections
{
    /// <summary>How long each video plays, which the server pays a view no sooner than. No reply carries it.</summary>
    public const string Lengths = "video_lengths";

    static readonly Dictionary<string, string> Sheets = new()
    {
        ["weapon"] = "weapons",
        ["item"] = "items",
        ["material"] = "materials",
    };

    public static void Write(TableSet tables, TableOutput output)
    {
        output.Section("mst_admovie", tables["videos"], Video);
        output.Section("mst_admovie_reward", tables["video_rewards"], Reward);
        output.Section(
            Lengths,
            tables["videos"],
            row => new() { ["id"] = row.Id, ["seconds"] = row.Int("seconds", min: 1) }
        );
        if (tables["video_rewards"].Rows is [var first, ..] && first.Text("goods") != "ap")
            first.Error("The first video reward is not action points", "the action-point window offers only those");
    }

    static TableRecord Video(TableRow row)
    {
        var record = new TableRecord
        {
            ["id"] = row.Id,
            ["admovie_type"] = row.Int("kind", min: 0),
            ["start_date"] = row.Date("opens"),
            ["end_date"] = row.Date("closes"),
            ["open"] = 1,
            ["reward_id"] = RewardGroup(row),
        };
        for (var i = 1; i <= 5; i++)
            record[$"param{i}"] = 0;
        return record;
    }

    /// <summary>A video grants the rows of video_rewards that carry its number.</summary>
    static int RewardGroup(TableRow row)
    {
        var group = row.Int("reward", min: 1);
        if (!row.Tables["video_rewards"].Rows.Any(reward => reward["reward"] == row["reward"]))
            row.Error($"\"reward\" names {group}, which no row of video_rewards.csv grants", "add its rewards there");
        return group;
    }

    /// <summary>"ap" grants points, "item:50" one piece of a row; "count" is an amount or a range "5-10".</summary>
    static TableRecord Reward(TableRow row)
    {
        var (kind, id) = TableRow.Split(row.Text("goods"));
        var (least, most) = row.Range("count");
        return new()
        {
            ["id"] = row.Id,
            ["reward_id"] = row.Int("reward", min: 1),
            ["item_type"] = row.Word("goods", TableWords.VideoRewards, kind),
            ["item_id"] = Sheets.TryGetValue(kind, out var sheet) ? row.Ref("goods", sheet, id) : 0,
            ["item_count_min"] = least,
            ["item_count_max"] = most,
            ["rate"] = row.Int("rate", min: 0),
        };
    }
}
