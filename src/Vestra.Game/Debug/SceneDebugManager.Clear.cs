namespace Vestra.Game;

// The data clear, which cannot be undone: the server forgets the account, the device keeps only its downloaded bundles
// and a new first unit, and the app quits.
public sealed partial class SceneDebugManager
{
    /// <summary>Set once the device's data has been cleared, while the clear's message stands.</summary>
    bool cleared;

    static StateActions<SceneDebugManager, int>[] ClearStates() =>
        [
            new(STATE_DATA_CLEAR, Enter: m => m.ForgetAccount(), Step: m => m.StepDataClear()),
            new(STATE_GOTO_TITLE, Step: _ => Quit()),
        ];

    /// <summary>
    /// The server is asked first, while the request still carries the account's user id: the device's clear empties it.
    /// </summary>
    void ForgetAccount()
    {
        cleared = false;
        fade.fadeIn();
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_DEBUG_ALL_DELETE, null, null, false);
    }

    void StepDataClear()
    {
        if (connectObject.IfAlive()?.checkFinish() == false)
            return;
        if (!cleared)
        {
            cleared = true;
            LiftCover();
            ClearDevice();
            ShowMessage("データを初期化しました\nアプリを終了します");
        }
        else if (messageWindow.IfAlive()?.checkFinish() != false)
            setState(STATE_GOTO_TITLE);
    }

    static void ClearDevice()
    {
        (Global.selectQuestTypeId, Global.selectChapterId, Global.selectStageId) = (0, 1, 1);
        Prefs.DeleteAll();
        AssetBundleManager.instance.LocalSaveResVersionAll();
        var player = Player;
        player.userId = "";
        player.Init();
        UserDebugUserIdData.Get().initUserId();
        if (player.unitList.Count == 0)
            player.firstUnit();
        WeaponCollectionData.Instance.AllClear();
        UnitCollectionData.Instance.AllClear();
        MaterialCollectionData.Instance.AllClear();
        TitleLocalSaveData.Get.InitParam();
        GeneralParamData.Get.InitParam();
        HuntUnlockMasterData.Instance.HuntUnlockFlgClear();
        ItemHuntMasterData.Instance.HuntUnlockFlgClear();
        BigNewsMasterData.Instance.DebugInit();
        player.Save(true);
    }

    static void Quit()
    {
        if (Global.soundManager.IfAlive() is { } sound)
        {
            sound.stopBgm();
            sound.stopBgmField();
            sound.clearTitleBgm();
        }
        var player = Player;
        player.logClearGetItem();
        player.logClearDeleteItem();
        player.SaveItemLogData();
        var progress = QuestPlayData.Get;
        progress.DeleteMain();
        progress.DeleteSub();
        progress.DeleteEvent();
        MenuUnlockPlayData.Get.ClearUnlockState();
        (player.userId, player.ver_user) = (UserVestraData.NoUserId, "0");
        player.Save(false);
        Device.Quit();
    }
}
