namespace Vestra.Server;

/// <summary>
/// An account's reward videos, by play token. A token is handed out when a video starts and pays its reward once, from
/// the server's own table: what the device says it earned is not believed, nor that it watched a video that has not had
/// the time to play, or two at once.
/// </summary>
sealed class VideoViews : Dictionary<string, VideoViews.View>
{
    const int WatchedToTheEnd = 1;

    /// <summary>Kept so that a player cannot hoard tokens; an unfinished view older than these is dropped.</summary>
    const int MostOpenViews = 20;

    /// <summary>Ended views are kept only to answer a retry of their end, which comes soon after.</summary>
    const int MostEndedViews = 5;

    [Handler("/exec_admovie/check")]
    internal static void Check(Call call)
    {
        call.Reply.PutRows(call.Content.Table<MasterAdMovie>());
        call.Reply.PutRows(call.Content.Table<MasterAdMovieReward>());
    }

    [Handler("/exec_admovie/start")]
    internal static void Start(Call call)
    {
        var video = call.Read<ExecAdmovieStart>().target_id;
        _ = Video(call, video);
        var views = call.Player.Get<VideoViews>();
        views.Prune();
        var token = Call.NewToken();
        views[token] = new(video, Ended: false) { Started = call.Now };
        call.Reply.Put(new AdMovieSection(token));
    }

    /// <summary>A view that has ended already ends again without a grant: its reply was lost.</summary>
    [Handler("/exec_admovie/end")]
    internal static void End(Call call)
    {
        var request = call.Read<ExecAdmovieEnd>();
        var views = call.Player.Get<VideoViews>();
        var token = request.token_id;
        if (!views.TryGetValue(token, out var view))
            throw new Refusal("no video was started under that token");
        if (view.Ended)
            return;
        views[token] = view with { Ended = true };
        if (request.result_status != WatchedToTheEnd)
            return;

        // The refusal stores nothing, so the view can still end once it has had its time.
        var (played, length) = (call.Now - view.Started, Length(call, view.Video));
        if (played < length)
            throw new Refusal($"the video started {played.TotalSeconds:0.#} s ago and plays {length.TotalSeconds} s");
        if (views.Values.Any(other => other.Rewarded > view.Started))
            throw new Refusal("the video played while another did");
        views[token] = view with { Ended = true, Rewarded = call.Now };
        views.Prune();
        foreach (var reward in Rewards(call, Video(call, view.Video).reward_id))
            reward.Grant(call);
        call.SendsGame = true;
    }

    static MasterAdMovie Video(Call call, int id) =>
        call.Content.Table<MasterAdMovie>().Values.FirstOrDefault(row => row.id == id)
        ?? throw new Refusal($"video {id} is not on offer");

    /// <summary>How long the video plays, from the server's own table: the device's word is not taken for it.</summary>
    static TimeSpan Length(Call call, int video)
    {
        var seconds = call.Content.Row<VideoLength>(video).seconds;
        return seconds >= 1
            ? TimeSpan.FromSeconds(seconds)
            : throw new FormatException($"video {video} plays {seconds} s");
    }

    /// <summary>Points come as the larger end of their range, as the device offers them.</summary>
    static IEnumerable<Reward> Rewards(Call call, int rewardId) =>
        from row in call.Content.Table<MasterAdMovieReward>().Values
        where row.reward_id == rewardId
        let most = Math.Max(row.item_count_min, row.item_count_max)
        select new Reward((Goods)row.item_type, row.item_id, most);

    /// <summary>Unfinished views beyond the newest few are dropped, and ended ones beyond the last few.</summary>
    void Prune()
    {
        var byAge = this.OrderBy(view => view.Value.Started).ToList();
        var dropped = byAge
            .Where(view => !view.Value.Ended)
            .SkipLast(MostOpenViews - 1)
            .Concat(byAge.Where(view => view.Value.Ended).SkipLast(MostEndedViews))
            .ToList();
        foreach (var view in dropped)
            Remove(view.Key);
    }

    public sealed record View(int Video, bool Ended)
    {
        public DateTimeOffset Started { get; init; }

        /// <summary>When its reward was granted, if it was.</summary>
        public DateTimeOffset? Rewarded { get; init; }
    }
}
