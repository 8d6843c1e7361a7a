/*
 * Brings the master tables and then the asset bundles up to date before the game starts.
 * STATE_CHECK_GET_MASTER either loads the stored tables or fetches them in two parts first, and
 * JudgeMasterData decides between going on, fetching again and giving up. The bundles follow:
 * OpenDownload starts the work with its window, and PollDownload or PollLoadOnly waits for it.
 * Global.dicAssetbundle holds the list between these steps, and versions are saved only after the
 * data they describe has arrived.
 */
using static Vestra.Game.ConnectObject;

namespace Vestra.Game;

// The master tables and the bundles.
public sealed partial class SceneTitleManager
{
    static StateActions<SceneTitleManager, int>[] DownloadsStates() =>
        [
            new(STATE_RES_DOWNLOAD, Enter: c => c.OpenDownload(loadOnly: false), Step: c => c.PollDownload()),
            new(STATE_RES_DOWNLOAD_TOUCH_WAIT, Enter: c => c.EnterDownloadDone()),
            new(STATE_RES_READ_ONLY, Enter: c => c.EnterLoadOnly(), Step: c => c.PollLoadOnly()),
            new(
                STATE_GET_MASTER,
                Enter: c => c.EnterMasterRequest(CONNECT_ID_GET_MASTER),
                Step: c => c.PollLastMasterRequest()
            ),
            new(
                STATE_CHECK_GET_MASTER,
                Step: c => c.setState(Global.checkMasterDataVersion() ? STATE_LOAD_MASTER : STATE_GET_MASTER_1)
            ),
            new(
                STATE_GET_MASTER_1,
                Enter: c => c.EnterMasterRequest(CONNECT_ID_GET_MASTER_01),
                Step: c => c.AfterRequest(STATE_GET_MASTER_2)
            ),
            new(
                STATE_GET_MASTER_2,
                Enter: c => c.Request(CONNECT_ID_GET_MASTER_02),
                Step: c => c.PollLastMasterRequest()
            ),
            new(STATE_LOAD_MASTER, Enter: c => c.LoadMasterData(), Step: c => c.JudgeMasterData()),
            new(STATE_LOAD_MASTER_ERROR, Enter: c => c.EnterMasterError(), Step: c => c.AfterMessage(Device.Quit)),
            new(
                STATE_GET_RESOURCE_LIST,
                Enter: c => c.Request(CONNECT_ID_GET_RESOURCE, indicator: false),
                Step: c => c.AfterRequest(STATE_RES_DOWNLOAD)
            ),
        ];

    /// <summary>
    /// The first failure leaves the counter at 1, which is below 2, so the tables are fetched and
    /// loaded once more. The second makes it 2 and leads to the error.
    /// </summary>
    const int MostMasterDataFailures = 2;
    const float DownloadWindowY = -320;

    /// <summary>In loading order; the error message counts them from 1.</summary>
    static readonly Func<bool>[] MasterTables =
    [
        () => UnitMasterData.Instance.LoadStorageData(),
        () => ClassMasterData.Instance.LoadStorageData(),
        () => ClassChangeMasterData.Instance.LoadStorageData(),
        () => EvolutionMasterData.Instance.LoadStorageData(),
        () => ChangeItemListMasterData.Instance.LoadStorageData(),
        () => WeaponMasterData.Instance.LoadStorageData(),
        () => WeaponCompMasterData.Instance.LoadStorageData(),
        () => WeaponCompRandomMasterData.Instance.LoadStorageData(),
        () => WeaponStrengthMasterData.Instance.LoadStorageData(),
        () => WeaponStrengthMaterialMasterData.Instance.LoadStorageData(),
        () => ItemMasterData.Instance.LoadStorageData(),
        () => SkillMasterData.Instance.LoadStorageData(),
        () => SkillLearningMasterData.Instance.LoadStorageData(),
        () => ExpTableMasterData.Instance.LoadStorageData(),
        () => CharaData.Instance.LoadStorageData(),
        () => QuestUnlockMasterData.Instance.LoadStorageData(),
        () => MenuUnlockMasterData.Instance.LoadStorageData(),
        () => HuntMasterData.Instance.LoadStorageData(),
        () => HuntUnlockMasterData.Instance.LoadStorageData(),
        () => ItemHuntMasterData.Instance.LoadStorageData(),
        () => PurchaseMasterData.Instance.LoadStorageData(),
        () => UnitLinesLevelUpData.Instance.LoadStorageData(),
        () => UnitLinesPersuasionData.Instance.LoadStorageData(),
        () => QuestMainMasterData.Instance.LoadStorageData(),
        () => WeaponShopData.Instance.LoadStorageData(),
    ];

    /// <summary>0 after a complete load, else the number of the table that failed.</summary>
    public int masterDataLoadState;
    /// <summary>
    /// Counts failed loads over several rounds; LoadMasterData raises it, and a successful load
    /// doesn't set it back.
    /// </summary>
    public int masterDataLoadErrorCounter;

    /// <summary>
    /// Set by OpenDownload once there is a list, and polled by both kinds of loading.
    /// </summary>
    AssetBundleDownloadWindow assetbundleDlWindow = null!;

    /// <summary>Gifts that a reply put into the box are saved before the game begins.</summary>
    static int StateAfterBundles => User.boxGiftGetFlag ? STATE_CONNECT_UNIT_SAVE : STATE_GOTO_SELECT_QUEST;

    void EnterMasterRequest(int connectId)
    {
        Request(connectId, indicator: true);
        // Changed in memory only, as nothing is saved here.
        User.initializeState = Registered;
    }

    /// <summary>
    /// Ends both the single request and the second of the two parts. The version is saved only now,
    /// so if the connection breaks after the first part, the next check still finds the old version
    /// and fetches both.
    /// </summary>
    void PollLastMasterRequest() =>
        AfterRequest(() =>
        {
            Global.saveMasterDataVersion();
            setState(STATE_LOAD_MASTER);
        });

    void LoadMasterData()
    {
        // With local tables nothing is loaded and masterDataLoadState keeps its value, which is 0
        // unless an earlier load failed, so JudgeMasterData goes on.
        if (Global.developMstDataLoadState == GlobalData.DevelopMstDataLoadState.LOCAL)
            return;
        // FindIndex runs the loads in order and stops at the first that returns false, so the
        // tables after it aren't loaded. If the third fails, the index is 2 and the state 3; if
        // none fails, -1 becomes 0.
        masterDataLoadState = Array.FindIndex(MasterTables, load => !load()) + 1;
        if (masterDataLoadState != 0)
            masterDataLoadErrorCounter++;
    }

    void JudgeMasterData() =>
        setState(
            masterDataLoadState == 0 ? STATE_PURCHASE_INIT
            : masterDataLoadErrorCounter < MostMasterDataFailures ? STATE_GET_MASTER_1
            : STATE_LOAD_MASTER_ERROR
        );

    void EnterMasterError()
    {
        ShowIndicator(false);
        // Forgets the stored version, so that the next start fetches the tables instead of loading
        // the same damaged ones. The message ends by quitting the program.
        Global.deleteMasterDataVersion();
        var detail = Device.IsDebugBuild ? $"st[{masterDataLoadState}]\nec[{masterDataLoadErrorCounter}]" : "";
        Tell("データに異常があります" + SupportAdvice + detail, MessageWindow.getHeight(5));
    }

    /// <summary>
    /// Shared by the download and by the start that only loads stored bundles. Without a list there
    /// is nothing to do, and the title goes on without a window.
    /// </summary>
    void OpenDownload(bool loadOnly)
    {
        AssetBundleManager.instance.Init();
        if (Global.dicAssetbundle == null)
        {
            setState(STATE_GOTO_SELECT_QUEST);
            return;
        }
        // The last request left the title's indicator up, and the window brings its own.
        ShowIndicator(false);
        AssetBundleManager.instance.Download(Global.dicAssetbundle);
        // Loading alone leaves the device's sleep setting as it is; PollDownload undoes this one
        // when the download ends.
        if (!loadOnly)
            Device.KeepAwake(true);
        assetbundleDlWindow = AssetBundleDownloadWindow.CreateObject();
        assetbundleDlWindow.Node.At(0, DownloadWindowY, 0);
        assetbundleDlWindow.Open(loadOnly);
    }

    void PollDownload()
    {
        if (!assetbundleDlWindow.isFinished())
            return;
        // The list is dropped and the version saved only after the window has finished. An
        // interrupted download leaves the old version in place, so the list is requested again
        // next time.
        Global.dicAssetbundle = null;
        Global.saveResourceDataVersion();
        Device.KeepAwake(false);
        // The picture's state doubles as the answer: if something was downloaded, the player sees
        // that it is done and touches the screen; if not, the title goes straight on.
        dlEndSp.Active = assetbundleDlWindow.CheckExecDl();
        setState(dlEndSp.Active ? STATE_RES_DOWNLOAD_TOUCH_WAIT : StateAfterBundles);
    }

    void EnterDownloadDone()
    {
        Global.dicAssetbundle = null;
        // Makes the touch area live, so that onTouch can pass the tap to TouchDownloadDone, which
        // undoes this and moves on.
        AwaitTouch(true);
        connectInfoLabel.Active = false;
    }

    void EnterLoadOnly()
    {
        // Taken before the load is tried, so it tells whether there was a list at all. A device
        // that never had one also fails to load it, but goes on to OpenDownload and not to a new
        // request.
        var stored = Prefs.HasKey(GlobalData.ASSETBUNDLE_LIST_FILE_NAME) || Global.assetBundleListDamaged;
        if (!Global.loadAssetBundleList() && stored)
        {
            // The stored list was damaged: the download fetches it again, and loads what it lists.
            setState(STATE_GET_RESOURCE_LIST);
            return;
        }
        OpenDownload(loadOnly: true);
    }

    /// <summary>
    /// Nothing new was fetched, so unlike PollDownload this saves no version and waits for no
    /// touch.
    /// </summary>
    void PollLoadOnly()
    {
        if (assetbundleDlWindow.isFinished())
            setState(StateAfterBundles);
    }
}
