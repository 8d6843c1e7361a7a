/*
 * Holds four separate lists of other players for the current run, shared through Get. Code that
 * fills a list adds entries one by one and calls clear first if the old ones should go, since
 * adding neither replaces nor checks for duplicates. The getters hand out the lists themselves,
 * not copies, so a caller that changes one changes it for everybody.
 */
namespace Vestra.Game;

/// <summary>Friends, approvals waiting, requests sent and users found.</summary>
public sealed class UserFriendData
{
    /// <summary>Another player, with their leader.</summary>
    public struct Data()
    {
        public string userId = "";
        public string usreName = "";
        public int userLevel;
        public int unitId;
        public int unitClassId;
        public int unitLevel;
        public UnitData? unitData;
        public string updateTime = "";
    }

    public readonly List<Data> listFriend = [];
    public readonly List<Data> listapproval = [];
    public readonly List<Data> listRequest = [];
    public readonly List<Data> listUser = [];

    public static UserFriendData Get() => PerRun.Get<UserFriendData>();

    public void clear()
    {
        listFriend.Clear();
        listapproval.Clear();
        listRequest.Clear();
        listUser.Clear();
    }

    /// <summary>
    /// Data is a struct, so the list keeps a copy. Changes made to the caller's value afterwards do
    /// not reach the list.
    /// </summary>
    public void addFriend(Data data) => listFriend.Add(data);

    public void addApproval(Data data) => listapproval.Add(data);

    public void addRequest(Data data) => listRequest.Add(data);

    public void addUser(Data data) => listUser.Add(data);

    public List<Data> getFriendList() => listFriend;

    public List<Data> getApprovalList() => listapproval;

    public List<Data> getRequestList() => listRequest;

    public List<Data> getUserList() => listUser;

    /// <summary>The list of users must not be empty.</summary>
    public Data getRandomUser() => listUser[Rng.Range(0, listUser.Count)];
}
