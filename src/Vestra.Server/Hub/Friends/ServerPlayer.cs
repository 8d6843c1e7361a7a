namespace Vestra.Server;

/// <summary>
/// One of the made-up players that the server keeps for itself, so that the friends lists have someone to show on a
/// server where no other person plays. They are no accounts: they never play, never change, and answer no request.
/// </summary>
/// <param name="FriendId">The nine digits that a search by id takes.</param>
/// <param name="HoursAway">How long ago the player last played, as the lists tell it.</param>
sealed record ServerPlayer(
    string FriendId,
    string Name,
    int Level,
    int UnitId,
    int ClassId,
    int UnitLevel,
    int HoursAway
)
{
    /// <summary>A real account's id is a number, so that these never stand for one.</summary>
    public string UserId => "P" + FriendId;

    /// <summary>How long ago the player last played, as a list row has room for.</summary>
    public string LastPlay => HoursAway < 24 ? $"{HoursAway}時間前" : $"{HoursAway / 24}日前";

    /// <summary>The player as the lists and the search describe it.</summary>
    public FriendPlayer Listed() => new(UserId, FriendId, new(Name, Level, LastPlay), new(UnitId, ClassId, UnitLevel));
}
