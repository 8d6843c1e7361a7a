/*
 * Runs a row as a small state machine: open and close choose a state, Step polls the one shared
 * wait, and States says what entering and stepping do. A row must be given its player by
 * setMessageData before it opens, since its labels are written from that data once the slide has
 * settled. The labels are placed from baseX and baseY and do not travel with the plate, so hiding,
 * closing and destroying a row each deal with them separately. Touches are passed on by id to
 * whichever owning window is set and still alive.
 */
namespace Vestra.Game;

/// <summary>
/// One player of a friends list: a plate that slides in from the right with the player's name, rank and last play, and
/// the leading unit's face, level, name and class. A touch on the plate, or on the face of a row with a unit, goes to
/// the window that owns the row.
/// </summary>
public sealed partial class FriendIcon : Component
{
    public const string TemplatePath = "Prefabs/SceneBar/FriendIcon";

    /// <summary>
    /// STATE_NON has no entry in States; a row holds it from its making until open or close is
    /// called.
    /// </summary>
    public const int STATE_NON = 0;
    public const int STATE_OPEN_WAIT = 1;
    public const int STATE_OPEN = 2;
    public const int STATE_WAIT = 3;
    public const int STATE_CLOSE_WAIT = 4;
    public const int STATE_CLOSE = 5;

    public const int TAG_NONE = -1;
    /// <summary>
    /// These three values also index TAB_NAMES, TabX and Tabs of the friend list window, so they
    /// must keep to the order of those arrays.
    /// </summary>
    public const int TAG_FRIEND = 0;
    public const int TAG_APPROVAL = 1;
    public const int TAG_REQUEST = 2;

    const float OutDistance = 700;
    const float SlideTime = 0.2f;
    /// <summary>
    /// Longer than SlideTime, so the slide has been over for 0.1 second when the labels appear or
    /// the row is destroyed.
    /// </summary>
    const float SettleTime = 0.3f;

    /// <summary>
    /// A new value needs an entry in Slots to be placed and a case in Caption to have words;
    /// without the case its label is skipped.
    /// </summary>
    enum Text
    {
        Name,
        Rank,
        LastPlay,
        Unit,
        UnitLevel,
        Tag,
    }

    // Placed from the row's centre so that no text runs into the next, whatever the names.
    static readonly LabelSlot[] Slots =
    [
        new(Text.Name, -210, 22, 22, Width: 280),
        new(Text.Rank, 90, 22, 20, Width: 110),
        new(Text.Unit, -210, -16, 18, Width: 260),
        new(Text.LastPlay, 66, -16, 18, Width: 150),
        new(Text.UnitLevel, -255, -30, 16, Anchor.Center, Width: 70),
        new(Text.Tag, 252, 22, 18, Anchor.Center, Width: 84),
    ];

    /// <summary>Each tab's mark and the colour of its outline.</summary>
    static readonly Dictionary<int, (string Text, Color Outline)> TagMarks = new()
    {
        [TAG_FRIEND] = ("フレンド", new(0, 0.6f, 0.2f)),
        [TAG_APPROVAL] = ("承認待ち", DefineData.FONT_RED),
        [TAG_REQUEST] = ("申請中", new(0.85f, 0.7f, 0)),
    };

    public int state;
    public int id;
    public Node windowObject = null!;
    public SpriteView charaIcon = null!;
    public List<NGUILabel> textList = [];
    public UserFriendData.Data data;
    public UnitData? ud;
    public float baseX;
    public float baseY;
    public float openTime;
    public float closeTime;
    public FriendListWindow? friendListWindow;
    public FriendSearchWindow? friendSearchWindow;
    /// <summary>
    /// Shared by the delays and the slides. A state that polls it sets it on entering, so closing a
    /// row that still waits to open simply replaces the wait.
    /// </summary>
    public WaitTimeObject waitTime = new();
    public int tagId = TAG_NONE;

    static readonly StateTable<FriendIcon, int> States = new(Rows());

    static StateActions<FriendIcon, int>[] Rows() =>
        [
            new(STATE_OPEN_WAIT, Enter: row => row.waitTime.setTime(row.openTime), Step: row => row.After(STATE_OPEN)),
            new(STATE_OPEN, Enter: row => row.Slide(row.baseX), Step: row => row.After(STATE_WAIT)),
            new(STATE_WAIT, Enter: row => row.CreateLabels()),
            new(
                STATE_CLOSE_WAIT,
                Enter: row => row.waitTime.setTime(row.closeTime),
                Step: row => row.After(STATE_CLOSE)
            ),
            new(STATE_CLOSE, Enter: row => row.EnterClose(), Step: row => row.StepClose()),
        ];

    /// <summary>A row of a list, parked beside the screen until it is opened.</summary>
    public static FriendIcon CreateObject(Node parent, float x, float y, int id, int tagId)
    {
        var row = Templates.Create<FriendIcon>(TemplatePath, parent, new(x, y, -3));
        var scale = DefineData.MAP_CHIP_SIZE / DefineData.MAP_CHIP_IMAGE_SIZE;
        row.Node.Scale = new(row.Node.Scale.X * scale, row.Node.Scale.Y * scale, row.Node.Scale.Z);
        row.Init(x, y, id, tagId);
        return row;
    }

    public void Init(float x, float y, int id, int tagId)
    {
        (baseX, baseY, this.id, this.tagId) = (x, y, id, tagId);
        // baseX keeps the resting place while the node itself starts 700 to the right: a row made
        // at x = 0 stands at 700 until Slide moves it to 0.
        Node.X = x + OutDistance;
        windowObject = Node.Child("window");
        charaIcon = Node.Child<SpriteView>("charaIcon");
        MyEventListener.Get(windowObject).onUp = onUp;
        MyEventListener.Get(charaIcon.Node).onUp = onTouchCharaIcon;
    }

    /// <summary>Takes the player; a row with a leader shows its face.</summary>
    public void setMessageData(UserFriendData.Data data)
    {
        this.data = data;
        ud = data.unitData;
        if (ud != null)
            charaIcon.Sprite = UnitMasterData.GetCharaIconSprite(ud.charaId);
    }

    public void open(float openTime)
    {
        this.openTime = openTime;
        // With no delay the waiting state is passed over, so open(0) goes straight to the slide.
        SetState(openTime > 0 ? STATE_OPEN_WAIT : STATE_OPEN);
    }

    public void close(float closeTime)
    {
        this.closeTime = closeTime;
        // During a delay the labels stay up; they go when STATE_CLOSE is entered.
        SetState(closeTime > 0 ? STATE_CLOSE_WAIT : STATE_CLOSE);
    }

    public void setActive(bool active)
    {
        textList.ForEach(label => label.IfAlive()?.Node.Active = active);
        Node.Active = active;
    }

    public void setFriendListWindow(FriendListWindow window) => friendListWindow = window;

    public void setFriendSearchWindow(FriendSearchWindow window) => friendSearchWindow = window;

    public void onUp(Node go)
    {
        friendListWindow.IfAlive()?.onFriendIconTouch(id);
        friendSearchWindow.IfAlive()?.onFriendIconTouch(id);
    }

    public void onTouchCharaIcon(Node go)
    {
        // A row without a leader ignores its face, which the friend list relies on: it opens the
        // unit detail without checking for a unit itself.
        if (ud == null)
            return;
        friendListWindow.IfAlive()?.onCharaIconTouch(id);
        friendSearchWindow.IfAlive()?.onCharaIconTouch(id);
    }

    void SetState(int next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    protected override void Destroyed() => DestroyLabels();

    void After(int next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    void Slide(float x)
    {
        MyTween.Add(Node, SlideTime).Move(new(x, baseY, Node.Z));
        waitTime.setTime(SettleTime);
    }

    void EnterClose()
    {
        // The labels would stay behind at the resting place while the plate slides out, so they go
        // first.
        DestroyLabels();
        Slide(baseX + OutDistance);
    }

    void StepClose()
    {
        // The row destroys its own node, so an owner that has called close can drop its reference.
        if (waitTime.checkWaitTime())
            Node.Destroy();
    }

    void CreateLabels()
    {
        // A row opened twice enters STATE_WAIT twice, and without this a second set of labels
        // would lie over the first.
        DestroyLabels();
        var origin = new Vector2(baseX, baseY);
        foreach (var slot in Slots)
        {
            if (Caption(slot.Index) is not { } text)
                continue;
            var label = slot.Create(origin: origin);
            label.setText(text);
            // The lookup cannot miss: Caption gives words for this slot only when tagId is in
            // TagMarks.
            if (slot.Index is Text.Tag)
                label.uiLabel.Outline = TagMarks[tagId].Outline;
            textList.Add(label);
        }
    }

    /// <summary>What a label says, or null when the row has none of it.</summary>
    string? Caption(Enum? index) =>
        index switch
        {
            Text.Name => data.usreName,
            Text.Rank => "Rank." + data.userLevel,
            Text.LastPlay => "最終プレイ：" + data.updateTime,
            Text.Unit when ud != null => ud.name + "/" + ClassMasterData.Get(data.unitClassId).name,
            Text.UnitLevel when ud != null => "Lv." + data.unitLevel,
            Text.Tag when TagMarks.TryGetValue(tagId, out var mark) => mark.Text,
            _ => null,
        };

    void DestroyLabels()
    {
        textList.DestroyAll();
    }
}
