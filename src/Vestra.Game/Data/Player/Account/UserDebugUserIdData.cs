/*
 * Remembers the user id of each server environment, so that switching postUrlFlag also switches
 * the user. LoadUserIdList must run first: until then userIdList is null, reads give NoUserId, and
 * changes and saves do nothing.
 */
namespace Vestra.Game;

/// <summary>One user id for each server environment. Until the list is loaded, every answer is "no user".</summary>
public sealed class UserDebugUserIdData
{
    const string StoreKey = "UserIdList";

    /// <summary>
    /// Loading asks only for these, so an environment needs an entry here for its id to survive a
    /// restart.
    /// </summary>
    static readonly int[] KnownEnvironments =
    [
        1,
        2,
        DebugDefine.POST_URL_FLAG_DEVELOP,
        DebugDefine.POST_URL_FLAG_STAGING,
        DebugDefine.POST_URL_FLAG_RELEASE,
    ];

    OrderedDictionary<string, string>? userIdList;

    static string CurrentKey => KeyOf(DebugDefine.postUrlFlag);

    public static UserDebugUserIdData Get() => PerRun.Get<UserDebugUserIdData>();

    public void LoadUserIdList()
    {
        // Loading again must not replace ids that were changed in memory but not yet saved.
        if (userIdList != null)
            return;
        var json = JsonRecord.Load(StoreKey);
        userIdList = [];
        foreach (var key in KnownEnvironments.Select(KeyOf))
            userIdList[key] = json.GetString(key, UserVestraData.NoUserId);
    }

    public void SaveUserIdList()
    {
        // Without a loaded list there is nothing to write, and storing would replace the saved ids
        // with an empty record.
        if (userIdList == null)
            return;
        var json = new JsonRecord();
        foreach (var (key, userId) in userIdList)
            json.Add(key, userId);
        json.Store(StoreKey);
    }

    public string getUserId() => userIdList?.GetValueOrDefault(CurrentKey) ?? UserVestraData.NoUserId;

    /// <summary>Forgets the current environment's id, in memory only.</summary>
    public void initUserId() => userIdList?[CurrentKey] = UserVestraData.NoUserId;

    public void setUserIdList(string _userId)
    {
        userIdList?[CurrentKey] = _userId;
        SaveUserIdList();
    }

    static string KeyOf(int environment) => $"userId_{environment}";
}
