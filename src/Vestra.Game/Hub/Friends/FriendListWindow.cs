namespace Vestra.Game;

/// <summary>
/// The player's friends, the requests that wait for the player's answer and the requests the player has sent, each a
/// tab of paged rows that the server lists afresh. A request waiting is approved or, at a no, denied; one sent is
/// cancelled; a friend opens a menu to see its leader or remove it. Its owner calls <see cref="open"/> and polls
/// <see cref="checkFinish"/>.
/// </summary>
public sealed partial class FriendListWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_CONNECT_GET_FRIEND = 1;
    public const int STATE_CONNECT_GET_APPROVAL = 2;
    public const int STATE_CONNECT_GET_REQUEST = 3;
    public const int STATE_WAIT = 4;
    public const int STATE_UNIT_DETAIL = 5;
    public const int STATE_CONFIRM_APPROVAL_OK = 6;
    public const int STATE_CONFIRM_APPROVAL_NG = 7;
    public const int STATE_CONFIRM_REQUEST = 8;
    public const int STATE_CONFIRM_DELETE = 9;
    public const int STATE_CONNECT_APPROVAL_OK = 10;
    public const int STATE_CONNECT_APPROVAL_NG = 11;
    public const int STATE_CONNECT_REQUEST = 12;
    public const int STATE_CONNECT_DELETE = 13;
    public const int STATE_FRIEND_MENU_OPEN = 14;
    public const int STATE_FRIEND_MENU_WAIT = 15;
    public const int STATE_CLOSE = 16;

    /// <summary>Each tab's caption, its button's place and the header's sub-title, by tab.</summary>
    public static readonly string[] TAB_NAMES = ["フレンド", "承認待ち", "申請中"];

    static readonly float[] TabX = [-200, 0, 200];
    const float TabY = 315;
    const float TabScale = 0.92f;
    const float MenuOpenTime = 0.3f;
    const float CloseTime = 0.3f;
    static readonly Color TabIdle = new(0.55f, 0.55f, 0.6f);

    public int state;
    public float baseX = FriendPages.baseX;
    public float baseY = FriendPages.baseY;
    public float spaceY = FriendPages.spaceY;

    /// <summary>The tab shown; -1 after a list could not be had.</summary>
    public int tagId = FriendIcon.TAG_NONE;

    // Set by the scene: its dimming, its header (the older or the newer, whichever it has), and the unit detail that both friends windows share.
    public FadeObject? fade;
    public UserStatusWindow? userStatusWindow;
    public UserStatusWindow2? userStatusWindow2;
    public UiUnitDetailInfoWindow uiUnitDetailInfoWindow = null!;

    public KariButtonObject? friendButton;
    public KariButtonObject? approvalButton;
    public KariButtonObject? requestButton;
    public UiUnitCommandButton_3? backButton;
    public Node friendMenuRoot = null!;
    public Node friendMenuWindow = null!;
    public KariButtonObject? friendInfoButton;
    public KariButtonObject? friendDeleteButton;
    public KariButtonObject? friendBackButton;
    public FriendIcon? selectFriendIcon;
    public bool initFlag;
    public readonly FriendPages pages = new();
    public readonly FriendUnitDetail detail = new();
    public int selectIndex;
    public UserFriendData.Data selectFriend;
    public SelectWindow? selectWindow;
    public ConnectObject? connectObject;
    public WaitTimeObject waitTime = new();

    /// <summary>Where the unit detail goes back to.</summary>
    public readonly Stack<int> backState = [];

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
        SetState(STATE_CONNECT_GET_FRIEND);
    }

    public bool checkFinish() => state == STATE_NON;

    public void Init()
    {
        if (initFlag)
            return;
        initFlag = true;
        pages.Init(Node, row => row.setFriendListWindow(this));
        friendMenuRoot = Node.Child("FriendMenu");
        friendMenuWindow = friendMenuRoot.Child("window");
    }

    public void OnButtonFriend(Node go) => OnTab(FriendIcon.TAG_FRIEND, STATE_CONNECT_GET_FRIEND);

    public void OnButtonApproval(Node go) => OnTab(FriendIcon.TAG_APPROVAL, STATE_CONNECT_GET_APPROVAL);

    public void OnButtonRequest(Node go) => OnTab(FriendIcon.TAG_REQUEST, STATE_CONNECT_GET_REQUEST);

    /// <summary>Closes the list, also from the friend menu, whose leaving puts its pieces away.</summary>
    public void OnButtonBack(Node go)
    {
        if (state is not (STATE_WAIT or STATE_FRIEND_MENU_WAIT))
            return;
        Sfx.Cancel();
        SetState(STATE_CLOSE);
    }

    public void OnButtonFriendMenuInfo(Node go)
    {
        if (state != STATE_FRIEND_MENU_WAIT || selectFriend.unitData == null)
            return;
        Sfx.Decision();
        backState.Push(STATE_FRIEND_MENU_OPEN);
        SetState(STATE_UNIT_DETAIL);
    }

    public void OnButtonFriendMenuDelete(Node go)
    {
        if (state != STATE_FRIEND_MENU_WAIT)
            return;
        Sfx.Decision();
        SetState(STATE_CONFIRM_DELETE);
    }

    public void OnButtonFriendMenuBack(Node go)
    {
        if (state != STATE_FRIEND_MENU_WAIT)
            return;
        Sfx.Cancel();
        SetState(STATE_WAIT);
    }

    public void onPageChangeLeft() => pages.onPageChangeLeft();

    public void onPageChangeRight() => pages.onPageChangeRight();

    /// <summary>A row of the list chooses its player, and what follows goes by the tab.</summary>
    public void onFriendIconTouch(int id)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Decision();
        Select(id);
        SetState(
            tagId switch
            {
                FriendIcon.TAG_REQUEST => STATE_CONFIRM_REQUEST,
                FriendIcon.TAG_APPROVAL => STATE_CONFIRM_APPROVAL_OK,
                _ => STATE_FRIEND_MENU_OPEN,
            }
        );
    }

    /// <summary>A face shows its unit; in the friend menu the face is the chosen friend's, and the menu comes back after.</summary>
    public void onCharaIconTouch(int id)
    {
        if (state == STATE_FRIEND_MENU_WAIT)
        {
            OnButtonFriendMenuInfo(Node);
            return;
        }
        if (state != STATE_WAIT)
            return;
        Sfx.Decision();
        Select(id);
        backState.Push(state);
        SetState(STATE_UNIT_DETAIL);
    }

    void OnTab(int tab, int connect)
    {
        if (state != STATE_WAIT || tagId == tab)
            return;
        Sfx.Decision();
        SetState(connect);
    }

    void Select(int id)
    {
        selectIndex = pages.page * PAGE_DRAW_MAX + id;
        selectFriend = pages.Entry(id);
    }

    protected override void Destroyed()
    {
        pages.RemoveRows();
        pages.DestroyPageText();
        DestroyTabs();
    }
}
