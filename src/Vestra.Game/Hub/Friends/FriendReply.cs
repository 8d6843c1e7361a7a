using static Vestra.Game.ConnectObject;

namespace Vestra.Game;

/// <summary>
/// Takes the players of a friends request's reply into <see cref="UserFriendData"/>: the list that the request asked
/// for, and the player that a search by id found into the list of users. docs/protocol.md gives the shape.
/// </summary>
public static class FriendReply
{
    /// <summary>Fills the list that goes with the request's connect id; a reply without players fills nothing.</summary>
    public static void Take(ConnectObject request)
    {
        var friends = UserFriendData.Get();
        Action<UserFriendData.Data> add = request.connectId switch
        {
            CONNECT_ID_GET_FRIEND_LIST => friends.addFriend,
            CONNECT_ID_GET_FRIEND_REQUEST_LIST => friends.addRequest,
            CONNECT_ID_GET_FRIEND_APPROVAL_LIST => friends.addApproval,
            _ => friends.addUser,
        };
        if (ApiSections.In<FriendSearchSections>(request.parseMsg) is { } found)
            add(Read(found.target));
        foreach (var player in ApiSections.In<FriendListSections>(request.parseMsg)?.user_list ?? [])
            add(Read(player));
    }

    /// <summary>One player, with a fresh unit of the leader's kind raised to its class and level.</summary>
    public static UserFriendData.Data Read(FriendPlayer player)
    {
        var data = new UserFriendData.Data
        {
            userId = player.user_id,
            usreName = player.game.nickname,
            userLevel = player.game.level,
            updateTime = player.game.past_login ?? "",
        };
        if (player.unit is not { } leader)
            return data;
        (data.unitId, data.unitClassId, data.unitLevel) = (leader.unit_id, leader.class_id, leader.level);
        if (UnitMasterData.CheckExistingId(data.unitId))
            data.unitData = Leader(data.unitId, data.unitClassId, data.unitLevel);
        return data;
    }

    static UnitData Leader(int unitId, int classId, int level)
    {
        var unit = new UnitData();
        unit.createUnitData(unitId);
        if (ClassMasterData.CheckExistingId(classId))
            unit.SetClassData(classId);
        unit.initParam(Math.Max(level, 1), true);
        return unit;
    }
}
