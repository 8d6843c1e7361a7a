/*
 * Drives the bundle manager from a state table. Open starts with a short wait, then waits for the
 * manager's check, polls the download, and on errors retries or asks the player; afterwards the
 * entries of LOAD_DATA_LIST are loaded one after another and the window hides itself. The manager
 * works in started tasks and reports through its flags, which Step reads. A caller creates the
 * window, calls Open and polls isFinished; CheckExecDl then tells whether there was anything to
 * fetch.
 */
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

/// <summary>
/// Shows the progress of the bundle download, retries what failed, and then loads the bundles that every scene needs.
/// </summary>
public sealed partial class AssetBundleDownloadWindow : Component
{
    public const string TemplatePath = "Prefabs/Common/AssetBundleDownloadWindow";

    const float StartTime = 0.6f;
    const int AutomaticRetries = 3;

    public enum State
    {
        NONE,
        START,
        DOWNLOAD_CHECK_TIME,
        DOWNLOAD_TIME,
        LOADING_TIME,
        RETRY_ERROR,
        CONFIRM_APPLICATION_END,
        END,
    }

    public enum LoadType
    {
        DIRECTORY,
        FILE,
    }

    public enum SpriteIndex
    {
        DL,
        LOAD,
    }

    public sealed record LoadData(LoadType loadType, string loadName);

    public State state;

    /// <summary>Whether there was anything to fetch.</summary>
    public bool execDl;

    readonly WaitTimeObject waitTime = new();
    Loading? loading;
    /// <summary>
    /// Null until the first question is asked. Only the two question states read it, and both
    /// create their window on entry.
    /// </summary>
    SelectWindow selectWindow = null!;
    int loadIndex;
    /// <summary>
    /// Failed downloads since the start or since the player last chose to try again.
    /// </summary>
    int retryCnt;

    /// <summary>What is loaded into the main slot: the stage data, and the sounds that play anywhere.</summary>
    public static List<LoadData> LOAD_DATA_LIST => PerRun.Get<Shared>().loadList;

    static AssetBundleManager Bundles => AssetBundleManager.instance;

    static Node Screen => GlobalData.Get().uiPanel!.Node;

    Label progressLabel => Node.Child<Label>("Labels/Progress");

    Node gaugeBar => Node.Child("Gauge/Fill");

    public static AssetBundleDownloadWindow CreateObject()
    {
        var window = Templates.Create<AssetBundleDownloadWindow>(TemplatePath, Screen);
        window.Init();
        return window;
    }

    public void Init()
    {
        ShowHeading(SpriteIndex.DL);
        gaugeBar.Scale.X = 0;
        // Empty names are dropped before BundleName.Sound turns the rest into entries. The sounds
        // are appended, so the stage data at the head of the list is loaded first.
        var sounds = GetSeUsedFlgFileNameList(SE_USED_FLG.SE_USED_GLOBAL)
            .Concat(GetSeUsedFlgFileNameList(SE_USED_FLG.SE_USED_FIELD))
            .Concat(JINGLE_FILE_NAMES)
            .Where(name => name != "")
            .Select(name => new LoadData(LoadType.FILE, BundleName.Sound(name)));
        LOAD_DATA_LIST.AddRange(sounds);
    }

    /// <param name="nonDownLoadFlag">Only load; the bundles are known to be on the device.</param>
    public void Open(bool nonDownLoadFlag)
    {
        Node.Active = true;
        // Going straight to loading leaves execDl false, because it is set on entering
        // DOWNLOAD_TIME.
        SetState(nonDownLoadFlag ? State.LOADING_TIME : State.START);
    }

    /// <summary>
    /// NONE is both the first and the last state, so this is also true for a window that has not
    /// been opened yet.
    /// </summary>
    public bool isFinished() => state == State.NONE;

    public bool CheckExecDl() => execDl;

    static readonly StateTable<AssetBundleDownloadWindow, State> States = new(DownloadStates());

    /// <summary>
    /// A no to the retry question leads to the quit question, and a no there starts the download
    /// again. The player leaves this pair of states only by trying again or by quitting.
    /// </summary>
    static StateActions<AssetBundleDownloadWindow, State>[] DownloadStates() =>
        [
            new(
                State.START,
                Enter: w => w.waitTime.setTime(StartTime),
                Step: w => w.GoOnWhen(w.waitTime.checkWaitTime(), State.DOWNLOAD_CHECK_TIME)
            ),
            new(State.DOWNLOAD_CHECK_TIME, Step: w => w.GoOnWhen(Bundles.downloadCheckEndFlg, State.DOWNLOAD_TIME)),
            new(State.DOWNLOAD_TIME, Enter: w => w.execDl = Bundles.downloadMaxNum > 0, Step: w => w.PollDownload()),
            new(State.LOADING_TIME, Enter: w => w.EnterLoading(), Step: w => w.StepLoading()),
            new(
                State.RETRY_ERROR,
                Enter: w => w.AskToRetry(),
                Step: w => w.AfterAnswer(yes: w.TryAfresh, no: () => w.SetState(State.CONFIRM_APPLICATION_END))
            ),
            new(
                State.CONFIRM_APPLICATION_END,
                Enter: w => w.AskToQuit(),
                Step: w => w.AfterAnswer(yes: Device.Quit, no: w.TryAfresh)
            ),
            new(
                State.END,
                Enter: w => w.loading.IfAlive()?.Node.Destroy(),
                Step: w => w.SetState(State.NONE),
                Leave: (w, _) => w.Node.Active = false
            ),
        ];

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step()
    {
        // A progress window that says it is downloading would contradict the question whether to download at all.
        var shown = !Bundles.downloadQuestionFlg;
        // The node itself stays active; only its direct children are switched, and only those that
        // differ from the wanted setting.
        foreach (var part in Node.Children.Where(part => part.Active != shown))
            part.Active = shown;
        States.Step(this, state);
    }

    void GoOnWhen(bool ready, State next)
    {
        if (ready)
            SetState(next);
    }

    void StepLoading()
    {
        if (Bundles.loadEndFlg)
            FinishEntry();
    }

    void ShowHeading(SpriteIndex index)
    {
        Node.Child("SpriteDL").Active = index == SpriteIndex.DL;
        Node.Child("SpriteLoad").Active = index == SpriteIndex.LOAD;
    }

    /// <summary>
    /// The percentage is a whole number from 0 to 100; 45 gives the gauge a scale of 0.45.
    /// </summary>
    void ShowProgress(int percent, string detail = "")
    {
        progressLabel.Text = $"{percent}%{detail}";
        gaugeBar.Scale.X = percent / 100f;
    }

    /// <summary>
    /// Download and loading share one indicator: the first call creates it, later calls keep it,
    /// and END destroys it.
    /// </summary>
    void ShowIndicator() => loading ??= Loading.CreateObject(Screen);

    void PollDownload()
    {
        var (done, total) = (Bundles.downloadNum, Bundles.downloadMaxNum);
        // The end flag is tested first, so a download of nothing shows 100% and [0/0] without a
        // division. Below, total > 0 guards the division, and multiplying first keeps the
        // fraction: 3 of 8 gives 300 / 8 = 37.
        if (Bundles.downloadEndFlg)
        {
            ShowProgress(100, $"\n[{done}/{total}]");
            FinishDownload();
        }
        // While the player is asked, or told that the game will quit, nothing is being fetched yet.
        else if (total > 0 && !Bundles.downloadQuestionFlg)
        {
            ShowProgress(done * 100 / total, $"\n[{done}/{total}]");
            ShowIndicator();
        }
    }

    /// <summary>
    /// The count is raised before it is compared, so failures 1 to 3 retry without asking and the
    /// fourth brings up the question.
    /// </summary>
    void FinishDownload()
    {
        if (!Bundles.CheckDownLoadError())
            SetState(State.LOADING_TIME);
        else if (++retryCnt <= AutomaticRetries)
            Retry();
        else
            SetState(State.RETRY_ERROR);
    }

    void Retry()
    {
        StartTask(Bundles.ReDownloadStart());
        SetState(State.DOWNLOAD_TIME);
    }

    void TryAfresh()
    {
        // Back at zero, the count allows three more automatic retries after this one before the
        // question returns.
        retryCnt = 0;
        Retry();
    }

    void AskToRetry() =>
        selectWindow = SelectWindow.CreateObject(
            Screen,
            "通信の応答がありません\n電波状況の良いところで\n再度通信をお試しください\n\n再通信を行いますか？",
            _bigFlag: true,
            _fadeFlag: true
        );

    void AskToQuit() =>
        selectWindow = SelectWindow.CreateObject(Screen, "アプリを終了しますか？", SelectWindow.getHeight(1), true);

    /// <summary>
    /// Called on every step of a question state, and does nothing until the question is answered.
    /// Any choice other than SELECT_YES counts as a no.
    /// </summary>
    void AfterAnswer(Action yes, Action no)
    {
        if (selectWindow.checkFinish())
            (selectWindow.select == SelectWindow.SELECT_YES ? yes : no)();
    }

    void EnterLoading()
    {
        loadIndex = 0;
        ShowHeading(SpriteIndex.LOAD);
        ShowProgress(0);
        ShowIndicator();
        LoadEntry();
    }

    void FinishEntry()
    {
        // Raising the index first makes the percentage count finished entries: the first of 4
        // gives 25 and the last gives 100. LoadEntry then goes on with the same index.
        ShowProgress(++loadIndex * 100 / LOAD_DATA_LIST.Count);
        LoadEntry();
    }

    void LoadEntry()
    {
        const int slot = AssetBundleManager.LOADTYPE_NORMAL;
        // Past the last entry ElementAtOrDefault gives null, and that ends the loading. Otherwise
        // one task is started, and StepLoading waits for its end flag before it asks for the next.
        if (LOAD_DATA_LIST.ElementAtOrDefault(loadIndex) is not { } entry)
            SetState(State.END);
        else if (entry.loadType == LoadType.FILE)
            StartTask(Bundles.AssetBundleLoadFile(entry.loadName, slot));
        else
            StartTask(Bundles.AssetBundleLoadDirectory(entry.loadName, slot));
    }

    /// <summary>
    /// Held through PerRun, so the windows of one run read and extend the same list.
    /// </summary>
    sealed class Shared
    {
        public readonly List<LoadData> loadList = [new(LoadType.FILE, "Data")];
    }
}
