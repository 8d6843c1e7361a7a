namespace Vestra.Game;

/// <summary>
/// The title scene, which carries the player from a cold start to the first playable scene: prologue, title, account,
/// terms, master data, unfinished purchases, registration or transfer, and the download.
/// </summary>
public sealed partial class SceneTitleManager : Component
{
    static StateActions<SceneTitleManager, int>[] MachineStates() =>
        [
            new(STATE_ERROR, Enter: c => c.EnterError(), Step: c => c.AfterMessage(STATE_WAIT)),
            new(
                STATE_SERVER_ACCESS_POINT_ERROR,
                Enter: c => c.Tell("問題が発生したためアプリを終了します"),
                Step: c => c.AfterMessage(Device.Quit)
            ),
        ];

    const string EnvironmentKey = "postUrlFlag";
    const int NotRegistered = -1;
    const int Registered = 1;
    const string SupportAdvice = "\n\n問題が解決しない場合は\nお問い合わせから\nご連絡をお願い致します";

    public int state;

    readonly WaitTimeObject waitObject = new();

    // Each of these is set on entering the states that poll it.
    ConnectObject connectObject = null!;
    MessageWindow messageWindow = null!;
    SelectWindow selectWindow = null!;

    /// <summary>The title's own indicator, which stays up across a run of requests.</summary>
    Loading loadingObject = null!;

    static readonly StateTable<SceneTitleManager, int> States = new(
        AccountStates(),
        ControlsStates(),
        DownloadsStates(),
        LeavingStates(),
        OpeningStates(),
        PurchasesStates(),
        ResumeStates(),
        MachineStates()
    );

    /// <summary>The states of the status and the master data, whose step comes before that of the state they lead to.</summary>
    static readonly HashSet<int> PolledFirst =
    [
        STATE_GET_STATE,
        STATE_GET_MASTER,
        STATE_CHECK_GET_MASTER,
        STATE_GET_MASTER_1,
        STATE_GET_MASTER_2,
        STATE_LOAD_MASTER,
        STATE_LOAD_MASTER_ERROR,
        STATE_GET_RESOURCE_LIST,
    ];

    static GlobalData Global => GlobalData.Get();

    static UserVestraData User => UserVestraData.Get();

    static MyAdManager? Banner => Global.myAdManager.IfAlive();

    static bool HasName => !string.IsNullOrEmpty(User.userName);

    static bool HasSuspendedBattle => UserSystemData.Get().checkInterruptStageData();

    public void setState(int state)
    {
        States.Leave(this, this.state, state);
        this.state = state;
        States.Enter(this, state);
    }

    public IEnumerator setStateDelay(int state, float delay)
    {
        yield return Wait.Seconds(delay);
        setState(state);
    }

    protected override void Created()
    {
        // This may wipe the store, so it comes before anything that reads it.
        var errorFlag = !AdoptEnvironment();
        // Before any question of the title's: one that the player will not answer must not hide the damage.
        if (!errorFlag)
        {
            Global.SetDamagedAssetBundleListAside();
            NoticeCommandRecord.SetDamagedAside();
        }
        Global.uiPanel = uiPanel;
        Global.soundManager = SoundManager.Get();
        Global.myAdManager = Banner ?? CreateBannerManager();
        StorageWatch.Ensure();
        PreparePictures();
        PrepareControls();
        PrepareNotices();
        User.boxGiftGetFlag = false;
        AssetBundleManager.instance.InitFlag();
        AssetBundleManager.instance.UnLoadBundlesBgm();
        PurchaseData.Init();
        inheritInputWindow.Init();
        inheritOldAppInputWindow.Init();
        loadingObject = Loading.CreateObject(uiPanel.Node);
        ShowIndicator(false);
        setState(errorFlag ? STATE_SERVER_ACCESS_POINT_ERROR : STATE_PROLOG);
    }

    protected override void Step()
    {
        // A state reached from the status or the master data gets its first poll in the same frame.
        if (PolledFirst.Contains(state))
            States.Step(this, state);
        if (!PolledFirst.Contains(state))
            States.Step(this, state);
    }

    /// <summary>
    /// Makes the store this environment's, setting aside what a development or staging run left. False for a store of
    /// the release environment under another one, and for one that cannot be set aside: a real account is never lost.
    /// </summary>
    static bool AdoptEnvironment()
    {
        var stored = Prefs.HoldsInt(EnvironmentKey) ? Prefs.GetInt(EnvironmentKey) : -1;
        if (stored == DebugDefine.postUrlFlag)
            return KeepsTrackOfItsAccount();
        if (stored == DebugDefine.POST_URL_FLAG_RELEASE)
            return false;
        var isOthers = stored is DebugDefine.POST_URL_FLAG_DEVELOP or DebugDefine.POST_URL_FLAG_STAGING;
        if (isOthers && !MoveStoreAside("別環境のデータのため"))
            return false;
        // A mark that names no environment was damaged, not written by another one: the store stays, and the server
        // tells whether the account in it is this one's.
        if (!isOthers && Prefs.HasKey(EnvironmentKey))
            Log.Warning("The store's mark of its server environment was unreadable: it is marked as this one's again.");
        Prefs.SetInt(EnvironmentKey, DebugDefine.postUrlFlag);
        Prefs.Save();
        return KeepsTrackOfItsAccount();
    }

    /// <summary>
    /// A store that holds a player's things without a readable record of whose they are would be played over by a new
    /// game: it goes aside whole first. False when it could not, and the store is then as it was.
    /// </summary>
    static bool KeepsTrackOfItsAccount() =>
        !UserVestraData.HasLostItsAccount || MoveStoreAside("アカウントの記録が読めないため");

    static MyAdManager CreateBannerManager()
    {
        var node = new Node(nameof(MyAdManager)).With<MyAdManager>().Spawn();
        node.KeepAcrossScenes();
        return node.Require<MyAdManager>();
    }

    void ShowIndicator(bool shown) => loadingObject.Node.Active = shown;

    /// <summary>Starts a request under the title's indicator, which it shows, hides or leaves as it is.</summary>
    ConnectObject Request(int connectId, bool? indicator = null)
    {
        if (indicator is { } shown)
            ShowIndicator(shown);
        return connectObject = ConnectObject.createObject(Node, connectId, null, loadingObject, false);
    }

    /// <summary>Starts a request that shows an indicator of its own.</summary>
    ConnectObject RequestAlone(int connectId) =>
        connectObject = ConnectObject.createObject(Node, connectId, null, null, false);

    /// <summary>Once the request has ended, goes on if it succeeded and reports the error if not.</summary>
    void AfterRequest(Action succeeded)
    {
        if (!connectObject.checkFinish())
            return;
        if (connectObject.Succeeded)
            succeeded();
        else if (connectObject.TookServersSave)
        {
            // The player has just read why the save was refused and that the server's copy came back: the line did not
            // fail, so no communication error follows, and a touch starts again from the server's copy.
            ShowIndicator(false);
            setState(STATE_WAIT);
        }
        else
            setState(STATE_ERROR);
    }

    void AfterRequest(int next) => AfterRequest(() => setState(next));

    void Tell(string text, int height = MessageWindow.DEFAULT_WINDOW_HEIGHT) =>
        messageWindow = MessageWindow.CreateObject(uiPanel.Node, text, height, true);

    void AfterMessage(Action closed)
    {
        if (messageWindow.checkFinish())
            closed();
    }

    void AfterMessage(int next) => AfterMessage(() => setState(next));

    void Ask(string text, int lines) =>
        selectWindow = SelectWindow.CreateObject(uiPanel.Node, text, SelectWindow.getHeight(lines), true);

    void AfterAnswer(int yes, int no, Action? onYes = null)
    {
        if (!selectWindow.checkFinish())
            return;
        var agreed = selectWindow.select == SelectWindow.SELECT_YES;
        if (agreed)
            onYes?.Invoke();
        setState(agreed ? yes : no);
    }

    void EnterError()
    {
        ShowIndicator(false);
        Tell("通信エラーが発生しました" + SupportAdvice, MessageWindow.getHeight(5));
    }
}
