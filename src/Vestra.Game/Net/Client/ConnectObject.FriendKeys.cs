namespace Vestra.Game;

// The words of the friends requests and their replies; docs/protocol.md gives the shapes.
public sealed partial class ConnectObject
{
    public const string CONNECT_KEY_FRIEND_USER_LIST = "user_list";
    public const string CONNECT_KEY_FRIEND_TARGET = "target";
    public const string CONNECT_KEY_FRIEND_GAME = "game";
    public const string CONNECT_KEY_FRIEND_UNIT = "unit";
    public const string CONNECT_KEY_FRIEND_USER_ID = "user_id";
    public const string CONNECT_KEY_FRIEND_NICKNAME = "nickname";
    public const string CONNECT_KEY_FRIEND_LEVEL = "level";
    public const string CONNECT_KEY_FRIEND_PAST_LOGIN = "past_login";

    /// <summary>A player's nine-digit friend id, which the search by id takes.</summary>
    public const string CONNECT_KEY_FRIEND_TARGET_FRIEND_ID = "target_friend_id";
    public const string CONNECT_KEY_FRIEND_TARGET_USER_ID = "target_user_id";
    public const string CONNECT_KEY_FRIEND_TARGET_TYPE = "target_type";
}
