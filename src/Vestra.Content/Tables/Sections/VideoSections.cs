namespace Vestra.Content;

/// <summary>The reward videos on offer, what each of them grants, and how long each plays.</summary>
static class VideoSections
{
    static readonly Dictionary<string, string> Sheets = new()
    {
        ["weapon"] = "weapons",
        ["item"] = "items",
        ["material"] = "materials",
    };

    public static void Write(TableSet tables, TableOutput output)
    {
        output.Section(tables["videos"], Video);
        output.Section(tables["video_rewards"], Reward);
        output.Section(tables["videos"], row => new VideoLength(row.Id, row.Int("seconds", min: 1)));
        if (tables["video_rewards"].Rows is [var first, ..] && first.Text("goods") != "ap")
            first.Error("The first video reward is not action points", "the action-point window offers only those");
    }

    static MasterAdMovie Video(TableRow row) =>
        new(
            id: row.Id,
            admovie_type: row.Int("kind", min: 0),
            start_date: row.Date("opens"),
            end_date: row.Date("closes"),
            open: 1,
            reward_id: RewardGroup(row),
            param1: 0,
            param2: 0,
            param3: 0,
            param4: 0,
            param5: 0
        );

    /// <summary>A video grants the rows of video_rewards that carry its number.</summary>
    static int RewardGroup(TableRow row)
    {
        var group = row.Int("reward", min: 1);
        if (!row.Tables["video_rewards"].Rows.Any(reward => reward["reward"] == row["reward"]))
            row.Error($"\"reward\" names {group}, which no row of video_rewards.csv grants", "add its rewards there");
        return group;
    }

    /// <summary>"ap" grants points, "item:50" one piece of a row; "count" is an amount or a range "5-10".</summary>
    static MasterAdMovieReward Reward(TableRow row)
    {
        var (kind, id) = TableRow.Split(row.Text("goods"));
        var (least, most) = row.Range("count");
        var (rowId, reward) = (row.Id, row.Int("reward", min: 1));
        var type = row.Word("goods", TableWords.VideoRewards, kind);
        var item = Sheets.TryGetValue(kind, out var sheet) ? row.Ref("goods", sheet, id) : 0;
        return new(rowId, reward, type, item, least, most, row.Int("rate", min: 0));
    }
}
