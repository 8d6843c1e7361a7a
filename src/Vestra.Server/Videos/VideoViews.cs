namespace Vestra.Server;

/// <summary>
/// An account's reward videos, by play token. A token is handed out when a video starts and pays its reward once, from
/// the server's own table: what the device says it earned is not believed.
/// </summary>
sealed class VideoViews : Dictionary<string, VideoViews.View>
{
    const int WatchedToTheEnd = 1;

    /// <summary>Kept so that a player cannot hoard tokens; an unfinished view older than these is dropped.</summary>
    const int MostOpenViews = 20;

    [Handler("/exec_admovie/check")]
    static void Check(Call call)
    {
        call.Reply["mst_admovie"] = call.Content["mst_admovie"];
        call.Reply["mst_admovie_reward"] = call.Content["mst_admovie_reward"];
    }

    [Handler("/exec_admovie/start")]
    static void Start(Call call)
    {
        var video = call.Request.Int("target_id");
        _ = Video(call, video);
        var views = call.Player.Get<VideoViews>();
        foreach (var stale in views.Where(view => !view.Value.Ended).SkipLast(MostOpenViews - 1).ToList())
            views.Remove(stale.Key);
        var token = Call.NewToken();
        views[token] = new(video, Ended: false);
        call.Reply["admovie"] = new Fields { ["token_id"] = token };
    }

    /// <summary>A view that has ended already ends again without a grant: its reply was lost.</summary>
    [Handler("/exec_admovie/end")]
    static void End(Call call)
    {
        var views = call.Player.Get<VideoViews>();
        var token = call.Request.Text("token_id");
        if (!views.TryGetValue(token, out var view))
            throw new Refusal("no video was started under that token");
        if (view.Ended)
            return;
        views[token] = view with { Ended = true };
        if (call.Request.Int("result_status") != WatchedToTheEnd)
            return;
        foreach (var reward in Rewards(call, Video(call, view.Video).Int("reward_id")))
            reward.Grant(call);
        call.SendsGame = true;
    }

    static Fields Video(Call call, int id) =>
        call.Content["mst_admovie"].Rows.FirstOrDefault(row => row.Int("id") == id)
        ?? throw new Refusal($"video {id} is not on offer");

    /// <summary>Points come as the larger end of their range, as the device offers them.</summary>
    static IEnumerable<Reward> Rewards(Call call, int rewardId) =>
        from row in call.Content["mst_admovie_reward"].Rows
        where row.Int("reward_id") == rewardId
        let kind = (Goods)row.Int("item_type")
        let most = Math.Max(row.Int("item_count_min"), row.Int("item_count_max"))
        select new Reward(kind, row.Int("item_id"), most);

    public sealed record View(int Video, bool Ended);
}
