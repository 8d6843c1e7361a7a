namespace Vestra.Game;

// The running stage: the server's verdict on it, its rewards and its flags in the key-value store.
public sealed partial class UserVestraData
{
    public const int QUEST_STATUS_NO_QUEST = 0;
    public const int QUEST_STATUS_OK = 1;
    public const int QUEST_STATUS_NG_RESET = 2;
    public const int QUEST_STATUS_NG_SAVE = 3;
    public const int QUEST_STATUS_UPDATE_STAGE_DATA = 10;
    public const int QUEST_STATUS_UPDATE_STAGE_DATA_OK = 11;
    public const int QUEST_STATUS_UPDATE_STAGE_DATA_RESET = 12;
    public const int QUEST_STATUS_UPDATE_STAGE_DATA_SAVE = 13;
    public const int QUEST_STATUS_UPDATE_APP = 20;
    public const int QUEST_STATUS_UPDATE_APP_OK = 21;
    public const int QUEST_STATUS_UPDATE_APP_RESET = 22;
    public const int QUEST_STATUS_UPDATE_APP_SAVE = 23;
    public const int QUEST_STATUS_UPDATE_BOTH = 30;
    public const int QUEST_STATUS_UPDATE_BOTH_OK = 31;
    public const int QUEST_STATUS_UPDATE_BOTH_RESET = 32;
    public const int QUEST_STATUS_UPDATE_BOTH_SAVE = 33;

    // What checkQuestStatus tells the battle map to do.
    public const int QUEST_CHECK_GO_ON = 0;
    public const int QUEST_CHECK_LEAVE = 1;
    public const int QUEST_CHECK_SAVE_AND_LEAVE = 2;
    public const int QUEST_CHECK_SUSPEND_TO_TITLE = 3;
    public const int QUEST_CHECK_SAVE_TO_TITLE = 4;

    const string StageClearKey = "stageClearFlag";

    public string? stageTokenId;
    public int questStatus = QUEST_STATUS_OK;
    public string? questStatusText;

    // The data versions as they were when the running stage started.
    public int version_master_data;
    public int version_assetbundle_data;
    public int version_save_data;

    public List<ItemData>? sectionRewardList;
    public List<ItemData>? chapterRewardList;

    /// <summary>Whether the running stage may go on: one of the QUEST_CHECK constants.</summary>
    public int checkQuestStatus()
    {
        if (
            MustUpdateNow(DataVersionUpdateMasterData.ID_PATTERN.SAVE_DATA_ID, version_save_data)
            || MustUpdateNow(DataVersionUpdateMasterData.ID_PATTERN.ASSETBUNDLE_DATA_ID, version_assetbundle_data)
        )
            return QUEST_CHECK_SAVE_TO_TITLE;
        if (MustUpdateNow(DataVersionUpdateMasterData.ID_PATTERN.MASTER_DATA_ID, version_master_data))
            return QUEST_CHECK_SUSPEND_TO_TITLE;
        return questStatus switch
        {
            QUEST_STATUS_NG_RESET
            or QUEST_STATUS_UPDATE_STAGE_DATA_RESET
            or QUEST_STATUS_UPDATE_APP_RESET
            or QUEST_STATUS_UPDATE_BOTH_RESET => QUEST_CHECK_LEAVE,
            QUEST_STATUS_NG_SAVE
            or QUEST_STATUS_UPDATE_STAGE_DATA
            or QUEST_STATUS_UPDATE_STAGE_DATA_SAVE
            or QUEST_STATUS_UPDATE_APP
            or QUEST_STATUS_UPDATE_APP_SAVE
            or QUEST_STATUS_UPDATE_BOTH
            or QUEST_STATUS_UPDATE_BOTH_SAVE => QUEST_CHECK_SAVE_AND_LEAVE,
            _ => QUEST_CHECK_GO_ON,
        };
    }

    /// <summary>Whether an earlier attempt reached the stage's sortie, which lets the player skip its opening.</summary>
    public bool checkStageSortie(int type, int id) => Prefs.GetInt(SortieKey(type, id)) != 0;

    public void setStageSortie(int type, int id) => Prefs.SetInt(SortieKey(type, id), 1);

    public void deleteStageSortie(int type, int id) => Prefs.DeleteKey(SortieKey(type, id));

    /// <summary>Keeps a clear until the hub has celebrated it, even if the app is closed in between.</summary>
    public void setStageClearFlag(
        int type,
        int chapterId,
        int stageId,
        int chapter_clear_flag,
        int section_clear_flag
    ) => Prefs.SetString(StageClearKey, $"{type},{chapterId},{stageId},{chapter_clear_flag},{section_clear_flag}");

    public string getStageClearFlag() => Prefs.GetString(StageClearKey);

    public void deleteStageClearFlag() => Prefs.DeleteKey(StageClearKey);

    static string SortieKey(int type, int id) => $"stageSortieFlag_{type}_{id}";

    static bool MustUpdateNow(DataVersionUpdateMasterData.ID_PATTERN kind, int version) =>
        DataVersionUpdateMasterData.Get.CheckVersionUp(kind, version)
        && DataVersionUpdateMasterData.Get.GetTiming(kind) == 0;
}
