namespace Vestra.Game;

// The states and the helpers that their rows share. What each state does on entry, in every frame and on exit is a
// row of the state table, kept beside the methods it names: the stage start, the navigation, the world-map script,
// the start-up and the arrival sequence.
public sealed partial class QuestSelectManager
{
    public const int STATE_INIT = 0;
    public const int STATE_QUEST_CHAPTER_SELECT = 1;
    public const int STATE_QUEST_STAGE_SELECT = 2;
    public const int STATE_QUEST_START = 3;
    public const int STATE_QUEST_CLEAR = 4;
    public const int STATE_EVENT_ADV_LOAD = 5;
    public const int STATE_EVENT_ADV_START = 6;
    public const int STATE_EVENT_ADV = 7;
    public const int STATE_EVENT_ADV_END = 8;
    public const int STATE_MAP_VIEW = 9;
    public const int STATE_EVENT_ADV_ASSET_LOAD = 10;
    public const int STATE_DIALOG_ACT_SHORTAGE = 11;
    public const int STATE_AD_MOVIE_WINDOW = 12;
    public const int STATE_CONFIRM_USE_GOLD_WINDOW = 13;
    public const int STATE_MESSAGE_ACT_RECOVERY = 14;
    public const int STATE_JEM_BUY = 15;
    public const int STATE_SORTIE_NOT = 16;
    public const int STATE_DIALOG_ALREADY_CLEAR_STAGE = 17;
    public const int STATE_ITEM_BUY_ITEM_BOX_CONFIRM = 18;
    public const int STATE_ITEM_BUY_UNIT_BOX_CONFIRM = 19;
    public const int STATE_GOLD_BUY_CONFIRM = 20;
    public const int STATE_BONE_CRYSTAL_CHECK = 21;
    public const int STATE_ADV_VIEW_CHECK = 22;
    public const int STATE_STORAGE_OVER_ADV = 23;
    public const int STATE_UNIT_OVER_ADV = 24;
    public const int STATE_COIN_OVER_ADV = 25;
    public const int STATE_NEW_STRENGTH_ADV = 26;
    public const int STATE_SHOP_NEW_WEAPON_ADV = 27;
    public const int STATE_TERMEVENT_ADV = 28;
    public const int STATE_VIEW_NEWS = 29;
    public const int STATE_VIEW_REVIEW_GUIDE = 30;
    public const int STATE_VIEW_REVIEW_GUIDE_CONNECT = 31;
    public const int STATE_VIEW_REVIEW_GUIDE_AFTER = 32;
    public const int STATE_FIRST_HUNT_ADV = 33;
    public const int STATE_NEW_BIG_NEWS_ADV = 34;
    public const int STATE_HAVE_TICKET_ADV = 35;
    public const int STATE_BAR_DELIVERY_UNLOCK_ADV = 36;
    public const int STATE_CLASSCHANGE_UNLOCK_ADV = 37;
    public const int STATE_EVOLUTION_UNLOCK_ADV = 38;
    public const int STATE_MENU_UNLOCK_CHECK = 39;
    public const int STATE_CONNECT_STAGE_START = 40;
    public const int STATE_CONNECT_ACT_RECOVERY = 41;
    public const int STATE_CONNECT_ITEM_BUY_ITEM_BOX = 42;
    public const int STATE_CONNECT_ITEM_BUY_UNIT_BOX = 43;
    public const int STATE_CONNECT_GET_STATE_START = 44;
    public const int STATE_CONNECT_GET_STATE = 45;
    public const int STATE_CONNECT_GET_MESSAGE = 46;
    public const int STATE_CONNECT_GET_NEWS = 47;
    public const int STATE_CONNECT_READ_TERMEVENT_ADV = 48;
    public const int STATE_START_LOAD_ASSETBUNDLE = 49;
    public const int STATE_CHECK_START_CONNECT_LOAD_ASSETBUNDLE = 50;
    public const int STATE_GET_BONE_CRYSTAL_WINDOW = 51;
    public const int STATE_CHECK_BONE_CRYSTAL = 52;
    public const int STATE_GET_BONE_CRYSTAL_OPEN_EFFECT = 53;
    public const int STATE_EVENT_WORLD_MAP_START = 54;
    public const int STATE_EVENT_WORLD_MAP_END = 55;
    public const int STATE_EVENT_WORLD_MAP_ANALYSIS = 56;
    public const int STATE_EVENT_WORLD_MAP_MOVE_CAMERA = 57;
    public const int STATE_EVENT_WORLD_MAP_WAIT_UNIT_SET_EFFECT = 58;
    public const int STATE_EVENT_WORLD_MAP_WAIT_UNIT_MOVE = 59;
    public const int STATE_EVENT_WORLD_MAP_WAIT_UNIT_EFFECT = 60;
    public const int STATE_EVENT_WORLD_MAP_WAIT_UNIT_RETREAT = 61;
    public const int STATE_RESUME_CHECK = 62;
    public const int STATE_CONNECT_ERROR_TITLE_BACK = 63;
    public const int STATE_STAGE_DATA_TITLE_BACK = 64;
    public const int STATE_LEFT_SIDE_SCENE_CHANGE = 65;
    public const int STATE_WAIT_MESSAGE = 66;
    public const int STATE_DELAY = 67;

    /// <summary>Sends the save after the start-up ran the commands of a notice whose receipt the game did not see.</summary>
    public const int STATE_CONNECT_SAVE_NOTICE_COMMANDS = 68;

    /// <summary>The second half of the clear animation that the review prompt interrupted; it ends in the unlock notices.</summary>
    partial void StartReviewInterruptAfter();

    // The kinds of the item-use request that the hub sends.
    const int ItemUseRecovery = 1;
    const int ItemUseStorage = 3;
    const int ItemUseUnitBox = 4;

    bool TargetUnitWaits => worldMapEventTargetUnitObject.IsAlive() && worldMapEventTargetUnitObject!.checkWait();

    void AfterTimer(Action expired)
    {
        if (waitTime.checkWaitTime())
            expired();
    }

    void AfterMessage(Action closed)
    {
        if (messageWindow!.checkFinish())
            closed();
    }

    /// <summary>Once the request has ended, goes on, or to the way back to the title after an error.</summary>
    void AfterStartupRequest(Action succeeded)
    {
        if (!connectObject!.checkFinish())
            return;
        if (connectObject.connectResult != ConnectObject.CONNECT_RESULT_SUCCESS)
        {
            HideLoading();
            setState(STATE_CONNECT_ERROR_TITLE_BACK);
        }
        else
            succeeded();
    }

    void HideLoading()
    {
        if (loadObj.IsAlive())
            loadObj!.Node.Active = false;
    }
}
