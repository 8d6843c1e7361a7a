namespace Vestra.Server;

/// <summary>
/// The server's made-up players, the same for every account, so that what they cost does not grow with the accounts.
/// Each leads a unit of the tables in a class that it can reach.
/// </summary>
static class ServerPlayers
{
    public static readonly ServerPlayer[] All =
    [
        new("318204657", "ミナト", 34, 3, 1011, 24, 2),
        new("504771238", "くるみ", 27, 6, 1051, 19, 5),
        new("129958403", "歯車職人トーマ", 45, 500112, 2161, 30, 1),
        new("772031596", "ソラ", 12, 4, 2080, 11, 26),
        new("640187725", "灯台守のエマ", 21, 2, 1041, 16, 9),
        new("285546019", "ヨハン", 38, 14, 1071, 22, 3),
        new("931674480", "つばき", 16, 13, 1060, 13, 50),
        new("457302861", "ハルカ", 52, 16, 1012, 30, 1),
        new("806219344", "ギア", 9, 500041, 2040, 8, 72),
        new("193840572", "ルカ", 30, 5, 1031, 21, 7),
        new("568027913", "アトラス", 41, 15, 1081, 25, 12),
        new("724465108", "こはる", 19, 12, 1020, 14, 30),
        new("360918275", "ヴィクトル", 47, 500092, 2121, 28, 4),
        new("849123606", "セレナ", 24, 19, 2020, 17, 18),
    ];

    /// <summary>Those who have asked each new account to be friends before it has looked.</summary>
    public static readonly string[] FirstAsking = [All[0].UserId, All[1].UserId, All[2].UserId];

    public static ServerPlayer? ByUserId(string id) => All.FirstOrDefault(player => player.UserId == id);

    /// <summary>A friend id as a person types it: the dots of the shown form, and spaces, are left out.</summary>
    public static ServerPlayer? ByFriendId(string typed)
    {
        var digits = string.Concat(typed.Where(letter => letter is not ('.' or ' ' or '　')));
        return All.FirstOrDefault(player => player.FriendId == digits);
    }
}
