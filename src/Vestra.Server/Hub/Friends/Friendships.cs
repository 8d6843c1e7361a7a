namespace Vestra.Server;

/// <summary>
/// One account's friends among the server's made-up players, the requests it has sent and those it has still to answer.
/// Every action is checked against these lists, so that nothing can be approved that was never asked, nor removed that
/// is not there.
/// </summary>
sealed class Friendships
{
    const int ListFriends = 0;
    const int ListRequested = 1;
    const int ListAwaiting = 2;

    const int Request = 1;
    const int CancelRequest = 2;
    const int Deny = 3;
    const int Approve = 10;
    const int Remove = 20;

    /// <summary>How many players the random list shows at most: two pages.</summary>
    const int RandomCount = 12;

    public const string NotFoundText = "そのIDのユーザーは\n見つかりませんでした。";
    public const string AlreadyFriendText = "すでにフレンドです。";
    public const string AlreadyRequestedText = "すでにフレンド申請しています。";
    public const string AskedByThemText = "このユーザーから\nフレンド申請が届いています。";
    public const string NoRequestText = "このフレンド申請は\nすでにありません。";
    public const string NotFriendText = "このユーザーは\nフレンドではありません。";

    /// <summary>The new account has been given the requests of <see cref="ServerPlayers.FirstAsking"/>.</summary>
    public bool Greeted { get; set; }

    public List<string> Friends { get; set; } = [];

    /// <summary>The requests that the account has sent.</summary>
    public List<string> Requested { get; set; } = [];

    /// <summary>The requests that wait for the account's answer.</summary>
    public List<string> Awaiting { get; set; } = [];

    static Friendships Of(Call call)
    {
        var friendships = call.Player.Get<Friendships>();
        if (!friendships.Greeted)
        {
            friendships.Greeted = true;
            friendships.Awaiting.AddRange(ServerPlayers.FirstAsking);
        }
        return friendships;
    }

    bool Knows(string userId) => Friends.Contains(userId) || Requested.Contains(userId) || Awaiting.Contains(userId);

    [Handler("/get_friend")]
    internal static void Lists(Call call)
    {
        var friendships = Of(call);
        var ids = call.Read<GetFriend>().target_type switch
        {
            ListFriends => friendships.Friends,
            ListRequested => friendships.Requested,
            ListAwaiting => friendships.Awaiting,
            var other => throw new Refusal($"there is no friends list {other}"),
        };
        call.Reply.Put(Listed(ids.Select(ServerPlayers.ByUserId).OfType<ServerPlayer>()));
    }

    /// <summary>Players whom the account has neither befriended nor asked, nor been asked by, in a new order each time.</summary>
    [Handler("/get_user_list")]
    internal static void Strangers(Call call)
    {
        var friendships = Of(call);
        var strangers = ServerPlayers.All.Where(player => !friendships.Knows(player.UserId)).ToArray();
        Random.Shared.Shuffle(strangers);
        call.Reply.Put(Listed(strangers.Take(RandomCount)));
    }

    /// <summary>The search by friend id: the one player with that id, whoever it is to the account.</summary>
    [Handler("/get_status_target")]
    internal static void Search(Call call)
    {
        var typed = call.Read<GetStatusTarget>().target_user_id;
        var found =
            ServerPlayers.ByFriendId(typed)
            ?? throw new Refusal($"no player has the friend id {typed}") { Text = NotFoundText };
        call.Reply.Put(new FriendSearchSections(found.Listed()));
    }

    /// <summary>A retry, whose first answer was lost, is answered as the first was and changes nothing again.</summary>
    [Handler("/exec_friend")]
    internal static void Act(Call call)
    {
        if (call.IsRetry)
            return;
        var friendships = Of(call);
        var request = call.Read<ExecFriend>();
        var target = request.target_user_id;
        if (ServerPlayers.ByUserId(target) == null)
            throw new Refusal($"there is no player {target}") { Text = NotFoundText };
        switch (request.target_type)
        {
            case Request:
                friendships.Ask(target);
                break;
            case CancelRequest:
                Take(friendships.Requested, target, NoRequestText);
                break;
            case Deny:
                Take(friendships.Awaiting, target, NoRequestText);
                break;
            case Approve:
                Take(friendships.Awaiting, target, NoRequestText);
                friendships.Friends.Add(target);
                break;
            case Remove:
                Take(friendships.Friends, target, NotFriendText);
                break;
            case var other:
                throw new Refusal($"there is no friends action {other}");
        }
    }

    void Ask(string target)
    {
        if (Friends.Contains(target))
            throw new Refusal($"{target} is a friend already") { Text = AlreadyFriendText };
        if (Requested.Contains(target))
            throw new Refusal($"{target} has been asked already") { Text = AlreadyRequestedText };
        if (Awaiting.Contains(target))
            throw new Refusal($"{target} has asked first") { Text = AskedByThemText };
        Requested.Add(target);
    }

    static void Take(List<string> list, string target, string refusal)
    {
        if (!list.Remove(target))
            throw new Refusal($"{target} is not on the list") { Text = refusal };
    }

    static FriendListSections Listed(IEnumerable<ServerPlayer> players) =>
        new([.. players.Select(player => player.Listed())]);
}
