using Tovanel.Ad;

namespace Vestra.Game;

/// <summary>
/// One video flow: a video is readied, the server says what is on offer, the player accepts, the server hands out a
/// token, the video plays, and the server grants the reward for a video watched to the end. In mode 0 the flow only
/// plays a video, without offer, token or reward. Callers <see cref="open"/> it and poll <see cref="checkFinish"/>.
/// </summary>
public sealed partial class MyAdMovieManager : Component
{
    public const int REWARD_TYPE_NONE = 0;
    public const int REWARD_TYPE_GET = 1;

    public const int PLAY_RESULT_COMPLETE = 1;
    public const int PLAY_RESULT_INCOMPLETE = 2;

    const float ReadyTimeLimit = 10;
    const int GetTypeVideo = 3;
    const float DimmerAlpha = 0.7f;

    public int state;

    /// <summary>1 runs the whole flow with its messages; 0 only checks and plays.</summary>
    public int adMovieRewardType = REWARD_TYPE_GET;

    public ConnectObject? connectObject;
    public MessageWindow? messageWindow;
    public AdMovieSelectWindow? adMovieSelectWindow;
    public bool initialized;
    public WaitTimeObject waitTime = new();
    public int selectAdMovieId;
    public string selectAdMovieTokenId = "";
    public int adMoviePlayResult;
    public List<SelectAdMovieRewardData> selectAdMovieRewardDataList = [];

    Node? cover;
    GameTask? loadAdMove;
    Node? sceneTouchArea;
    Widget? sceneFade;

    /// <summary>A full-screen touch blocker between the scene and the flow's windows; a scene may hand over its own.</summary>
    public Node touchArea
    {
        get => sceneTouchArea.IsAlive() ? sceneTouchArea : Cover.Child("touchArea");
        set => sceneTouchArea = value;
    }

    /// <summary>A full-screen dimming sprite under the flow's windows; a scene may hand over its own.</summary>
    public Widget nguiFade
    {
        get => sceneFade.IsAlive() ? sceneFade : Cover.Child<Widget>("nguiFade");
        set => sceneFade = value;
    }

    static AdManager Ads => AdManager.instance;

    Node Cover => cover.IsAlive() ? cover : cover = CoverLayout().Spawn(GlobalData.Get().uiPanel!.Node);

    public static Node Layout() => new Node(nameof(MyAdMovieManager)).With<MyAdMovieManager>();

    /// <summary>Starts over from the beginning, whatever the flow was doing.</summary>
    public void open(int _adMovieRewardType)
    {
        adMovieRewardType = _adMovieRewardType;
        setState(STATE_CONNECT_MOVIE_CM_GET);
    }

    public bool checkFinish() => state == STATE_NON;

    /// <summary>In mode 1 a dialog of that many lines, after which the flow ends; in mode 0 the flow ends at once.</summary>
    public void setMessage(string _message, int _len)
    {
        if (adMovieRewardType != REWARD_TYPE_GET)
        {
            setState(STATE_NON);
            return;
        }
        messageWindow = MessageWindow.CreateObject(
            GlobalData.Get().uiPanel!.Node,
            _message,
            MessageWindow.getHeight(_len),
            false
        );
        setState(STATE_MOVIE_CM_WAIT_MESSAGE);
    }

    /// <summary>
    /// Readies a video. A default manager that has no network list yet, because no banner has asked for one, fetches
    /// it first: banners may be off, and the videos must not wait for them. The flow's time limit covers both.
    /// </summary>
    public IEnumerator LoadAdMove()
    {
        initialized = false;
        var ads = Ads;
        if (!ads.isInitialized)
        {
            if (string.IsNullOrEmpty(AdConfig.appCode))
                MyAdManager.InitLibrary();
            ads.GetAdNetwork();
            while (!ads.isInitialized)
                yield return null;
        }
        ads.ReadyMovie();
        yield return null;
        initialized = true;
    }

    public sealed class SelectAdMovieRewardData
    {
        /// <summary>7 is action points.</summary>
        public int item_type;

        /// <summary>For action points the number of points, otherwise the item's id.</summary>
        public int item_id;

        public int get_type = GetTypeVideo;
    }

    static Node CoverLayout() =>
        new Node("MyAdMovieManagerCover", Kit.Dimmer("nguiFade", 0), Kit.Blocker("touchArea").Hidden()).With(
            new Panel { Depth = PanelDepth.Window - 1 }
        );

    protected override void Step() => States.Step(this, state);

    protected override void Destroyed() => cover.IfAlive()?.Destroy();

    ConnectObject Request(int connectId, ApiRequest? fields = null)
    {
        connectObject = ConnectObject.createObject(Node, connectId, null, null, false);
        connectObject.dicSendParam = fields;
        return connectObject;
    }

    bool RequestEnded(out bool succeeded)
    {
        succeeded = connectObject is { Succeeded: true };
        return connectObject == null || connectObject.checkFinish();
    }
}
