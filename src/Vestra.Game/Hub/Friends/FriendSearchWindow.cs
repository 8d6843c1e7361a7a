namespace Vestra.Game;

/// <summary>
/// The search for friends: the host offers a list of players whom the server picks at random, or a search by friend
/// id; a player found is asked to be a friend. The tavern's backdrop changes to its list look while a list or the id
/// popup is shown. Its owner calls <see cref="open"/> and polls <see cref="checkFinish"/>.
/// </summary>
public sealed partial class FriendSearchWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CONNECT_GET_USER_LIST = 3;
    public const int STATE_USER_LIST = 4;
    public const int STATE_FRIEND_ID_INPUT = 5;
    public const int STATE_CONNECT_GET_FRIEND_ID = 6;
    public const int STATE_DRAW_FRIEND_ID = 7;
    public const int STATE_DIALOG_FRIEND_REQUEST = 8;
    public const int STATE_CONNECT_FRIEND_REQUEST = 9;
    public const int STATE_UNIT_DETAIL = 10;
    public const int STATE_CLOSE = 11;

    public const string MAIN_MENU_CHAR_NAME = "マスター";
    public const string MAIN_MENU_CHAR_MESSAGE = "フレンド検索ね！\nどんな方法を使う？";
    public static readonly string[] BUTTON_INFO_MSG =
    [
        "ランダムでユーザーを表示しますよ。",
        "友達のIDから検索しますよ。",
        "",
    ];
    public const string SUB_TITLE = "フレンド検索";

    /// <summary>The two ways to search, each with its hint strip.</summary>
    const int CommandCount = 2;

    public int state;
    public float baseY = FriendPages.baseY;
    public float spaceY = FriendPages.spaceY;

    // Set by the scene: its dimming, its header (the older or the newer, whichever it has), its backdrop, and the unit detail that both friends windows share.
    public FadeObject? fade;
    public UserStatusWindow? userStatusWindow;
    public UserStatusWindow2? userStatusWindow2;
    public AllBarBase? allBarBase;
    public UiUnitDetailInfoWindow uiUnitDetailInfoWindow = null!;

    public InputFriendIdWindow inputFriendIdWindow = null!;
    public MessageObject? message;
    public NGUILabel? charNameText;
    public List<SpriteView> buttonsBg = [];
    public List<UiUnitCommandButton_3> buttonList = [];
    public List<NGUILabel> textList = [];
    public UiUnitCommandButton_3? backButton;
    public readonly FriendPages pages = new();
    public readonly FriendUnitDetail detail = new();
    public UserFriendData.Data selectFriend;
    public FriendIcon? selectFriendIcon;
    public SelectWindow? selectWindow;
    public ConnectObject? connectObject;
    public WaitTimeObject waitTime = new();
    public readonly Stack<int> backState = [];
    public bool initFlag;

    /// <summary>The state left for the current one, which closing asks after.</summary>
    int previousState;

    public List<FriendIcon> friendIconList => pages.friendIconList;

    public List<UserFriendData.Data> list => pages.list;

    public int page => pages.page;

    public int pageMax => pages.pageMax;

    public const int PAGE_DRAW_MAX = FriendPages.PAGE_DRAW_MAX;

    public Node pageObject => pages.pageObject;

    public NGUILabel? pageText => pages.pageText;

    static UserFriendData Friends => UserFriendData.Get();

    public void open()
    {
        Init();
        SetState(STATE_OPEN);
    }

    public bool checkFinish() => state == STATE_NON;

    public void Init()
    {
        if (initFlag)
            return;
        initFlag = true;
        pages.Init(Node, row => row.setFriendSearchWindow(this));
        buttonsBg =
        [
            .. Enumerable.Range(0, CommandCount).Select(i => Node.Child<SpriteView>($"InfoStrips/InfoStrip{i}")),
        ];
        inputFriendIdWindow = Node.Child<InputFriendIdWindow>(nameof(InputFriendIdWindow));
        inputFriendIdWindow.Node.Active = false;
    }

    public void OnButtonGetList(Node go) => OnCommand(STATE_CONNECT_GET_USER_LIST);

    public void OnButtonIdSerch(Node go) => OnCommand(STATE_FRIEND_ID_INPUT);

    public void OnButtonBack(Node go)
    {
        if (state is not (STATE_WAIT or STATE_USER_LIST))
            return;
        Sfx.Cancel();
        SetState(STATE_CLOSE);
    }

    public void onPageChangeLeft() => pages.onPageChangeLeft();

    public void onPageChangeRight() => pages.onPageChangeRight();

    /// <summary>A player of the list is asked to be a friend.</summary>
    public void onFriendIconTouch(int id)
    {
        if (state != STATE_USER_LIST)
            return;
        Sfx.Decision();
        selectFriend = pages.Entry(id);
        SetState(STATE_DIALOG_FRIEND_REQUEST);
    }

    /// <summary>A face of the list shows its unit; the list comes back at the same page.</summary>
    public void onCharaIconTouch(int id)
    {
        if (state != STATE_USER_LIST)
            return;
        Sfx.Decision();
        selectFriend = pages.Entry(id);
        backState.Push(state);
        SetState(STATE_UNIT_DETAIL);
    }

    void OnCommand(int next)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Decision();
        SetState(next);
    }

    protected override void Destroyed()
    {
        pages.RemoveRows();
        pages.DestroyPageText();
        DestroyMenu();
    }
}
