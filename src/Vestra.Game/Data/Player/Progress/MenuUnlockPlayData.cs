/*
 * Remembers a lock state for each menu and stores the states as numbered pairs in one JSON record.
 * The first use of Get builds the instance, which loads itself. After that, reads and changes
 * touch only the dictionary until Save or ClearUnlockState writes it out.
 */
namespace Vestra.Game;

/// <summary>For each menu of the hub, whether the player has been told that it is unlocked.</summary>
public sealed class MenuUnlockPlayData
{
    public const string SAVE_LABEL_MENU_UNLOCK_PLAY_DATA = "SAVE_LABEL_MENU_UNLOCK_PLAY_DATA";
    public const string SAVE_VERSION_MENU_UNLOCK_PLAY_DATA = "1";
    const string StoreKey = $"{SAVE_LABEL_MENU_UNLOCK_PLAY_DATA}_{SAVE_VERSION_MENU_UNLOCK_PLAY_DATA}";

    /// <summary>
    /// The numeric values are what is stored, so the members must keep their order: LOCK is 0 and
    /// UNLOCK is 1.
    /// </summary>
    public enum UnlockState
    {
        LOCK,
        UNLOCK,
    }

    public readonly OrderedDictionary<MenuUnlockMasterData.MenuType, UnlockState> dicData = [];

    MenuUnlockPlayData() => Load();

    public static MenuUnlockPlayData Get => PerRun.Get(() => new MenuUnlockPlayData());

    public void Load()
    {
        // Without a stored record the dictionary stays as it is.
        if (JsonRecord.Find(StoreKey) is not { } json)
            return;
        dicData.Clear();
        for (var i = 0; i < json.GetCount("num"); i++)
            dicData[(MenuUnlockMasterData.MenuType)json.GetInt($"type_{i}")] = (UnlockState)json.GetInt($"state_{i}");
    }

    public void Save()
    {
        // One unlocked menu is stored as num = 1, type_0 = the menu's number and state_0 = 1.
        var json = new JsonRecord { { "num", dicData.Count } };
        foreach (var (i, (menu, state)) in dicData.Index())
        {
            json.Add($"type_{i}", (int)menu);
            json.Add($"state_{i}", (int)state);
        }
        json.Store(StoreKey);
    }

    public UnlockState GetUnlockState(MenuUnlockMasterData.MenuType menu) =>
        dicData.GetValueOrDefault(menu, UnlockState.LOCK);

    /// <summary>Not stored until <see cref="Save"/>, so that a notice that was never shown comes again.</summary>
    public void SetUnlockState(MenuUnlockMasterData.MenuType menu, UnlockState state) => dicData[menu] = state;

    public void ClearUnlockState()
    {
        dicData.Clear();
        Save();
    }
}
