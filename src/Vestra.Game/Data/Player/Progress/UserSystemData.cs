namespace Vestra.Game;

/// <summary>The device's settings. Users change the fields directly and then call <see cref="Save"/>.</summary>
public sealed class UserSystemData
{
    /// <summary>Each member's name is the key under which its setting is stored.</summary>
    public enum Index
    {
        SOUND_FLAG,
        VIBRATION_FLAG,
        SOUND_BGM_FLAG,
        SOUND_SE_FLAG,
        CHILD_LOCK_FLAG,
        QUEST_LIST_FILTER_TYPE,
        QUEST_LIST_SORT_TYPE,
        BATTLE_ANIME_SKIP_FLAG,
        GAME_SPEED,
        REVIEW_LATER_FLAG,
        REVIEW_FLAG,
        BIG_NEWS_FLAG,
    }

    /// <summary>Holds "TRUE" while a suspended stage is stored.</summary>
    public const string InterruptFlagKey = "StageInterruptFlag";

    /// <summary>Holds the suspended stage's resource name.</summary>
    public const string InterruptDataIdKey = "StageInterruptDataId";

    public static readonly string[] Label = Enum.GetNames<Index>();

    public int soundFlag;
    public int vibrationFlag;

    // Volume steps from 0 to 5.
    public int soundBgmFlg;
    public int soundSeFlg;

    /// <summary>1 locks the purchase list.</summary>
    public int childLockFlg;
    public int questListFilterType;
    public int questListSortType;
    public int battleAnimeSkipFlag;

    /// <summary>0 normal, 1 high.</summary>
    public int gameSpeed;
    public int reviewLaterFlag;

    /// <summary>The review prompt sets 2; the notices scene and then the hub each count it down.</summary>
    public int reviewFlag;

    /// <summary>The big news that the hub last opened by itself, or -1.</summary>
    public int bigNewsFlag;

    delegate void Visitor(string key, ref int value, int fallback);

    UserSystemData() => Load();

    public static UserSystemData Get() => PerRun.Get(() => new UserSystemData());

    public void Load() => Visit((key, ref value, fallback) => value = Prefs.GetInt(key, fallback));

    public void Save() => Visit((key, ref value, _) => Prefs.SetInt(key, value));

    /// <summary>
    /// Whether a suspended stage can be resumed; if so it becomes the selected stage. A record that does not read back as
    /// one the game wrote cannot (<see cref="SuspendRecord"/>).
    /// </summary>
    public bool checkInterruptStageData()
    {
        if (!SuspendRecord.IsSound)
            return false;
        GlobalData.Get().selectStageDataId = Prefs.GetString(InterruptDataIdKey);
        return true;
    }

    /// <summary>
    /// Stops offering the suspended stage; its record stays until the next one replaces it. The write runs behind the
    /// frame, which a stage's end would otherwise hold for as long as the disk takes.
    /// </summary>
    public void deleteInterruptStageData()
    {
        Prefs.DeleteKey(InterruptFlagKey);
        Prefs.SaveBehind();
    }

    void Visit(Visitor visit)
    {
        Setting(Index.SOUND_FLAG, ref soundFlag, 1);
        Setting(Index.VIBRATION_FLAG, ref vibrationFlag, 1);
        Setting(Index.SOUND_BGM_FLAG, ref soundBgmFlg, 5);
        Setting(Index.SOUND_SE_FLAG, ref soundSeFlg, 5);
        Setting(Index.CHILD_LOCK_FLAG, ref childLockFlg, 0);
        Setting(Index.QUEST_LIST_FILTER_TYPE, ref questListFilterType, (int)QuestFilterWindow.FilterType.NONE_CLEAR);
        Setting(Index.QUEST_LIST_SORT_TYPE, ref questListSortType, (int)QuestSortWindow.SortType.CHAPTER_ASC);
        Setting(Index.BATTLE_ANIME_SKIP_FLAG, ref battleAnimeSkipFlag, 0);
        Setting(Index.GAME_SPEED, ref gameSpeed, 0);
        Setting(Index.REVIEW_LATER_FLAG, ref reviewLaterFlag, 0);
        Setting(Index.REVIEW_FLAG, ref reviewFlag, 0);
        Setting(Index.BIG_NEWS_FLAG, ref bigNewsFlag, -1);

        void Setting(Index index, ref int value, int fallback) => visit(Label[(int)index], ref value, fallback);
    }
}
