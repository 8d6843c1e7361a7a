namespace Vestra.Game;

/// <summary>The last words of a fallen ally, or the line with which a stage is lost. It waits for a tap.</summary>
public sealed partial class UiBattleDeadWindow : Component
{
    public const string TemplatePath = "Prefabs/MapUI/UiBattleDeadWindow";

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    const float CharaX = 160;
    const float CharaOutX = 800;
    const float SpeechY = -312;

    /// <summary>In the order of the controller's GAMEOVER_SAY constants.</summary>
    static readonly string[] LoseLines =
    [
        "仲間を見捨てて進むなんて私には出来ない！",
        "守れなかったわ……。\nごめんなさい……。",
        "到達されてしまったわ……。\nごめんなさい……。",
        "間に合わなかったわ……。",
    ];

    static readonly LabelSlot NameSlot = new(null, 188, -227, 26, Anchor.CenterMid, Width: 210, Height: 30);

    public int state;

    /// <summary>Null for a stage's line.</summary>
    public UnitObject? unit;
    public string nameString = "";
    public string sayMessage = "";

    readonly WaitTimeObject waitTime = new();
    MessageObject? messageObject;
    NGUILabel? nameText;
    bool initFlag;
    SpriteView charaSprite = null!;

    /// <summary>The speech frame.</summary>
    Node messageWindow = null!;
    Node collider = null!;

    /// <summary>This moment alone takes longer at a higher game speed.</summary>
    static float MotionTime => WindowMotion.Time * GlobalData.Get().gameSpeed;

    public void open(UnitObject _unit)
    {
        open_2(_unit.getInfoCharaId(), _unit.getParamShortName(), _unit.getDeadMessage());
        unit = _unit;
    }

    /// <summary>The heroine says one of the built-in lines; for an unknown id she is lost for words.</summary>
    public void open_2(int _sayId) => open_2(LoseLines.ElementAtOrDefault(_sayId) ?? "……。");

    /// <summary>The heroine says the line.</summary>
    public void open_2(string _sayString) =>
        open_2(DefineData.ANNE_CHARA_ID, UnitMasterData.Get(DefineData.ANNE_UNIT_MST_ID).name, _sayString);

    public void open_2(int _charaId, string _charaName, string _sayString)
    {
        SetUp();
        (unit, nameString, sayMessage) = (null, _charaName, _sayString);
        charaSprite.Sprite = CharaData.getCharaSprite(_charaId, -1);
        setState(STATE_OPEN);
    }

    public bool checkFinish() => state == STATE_NON;

    public void onUp(Node go)
    {
        if (state == STATE_WAIT)
            setState(STATE_CLOSE);
    }

    // Every change takes the shown texts down, and the window shows, and takes taps, by the state it enters.
    void setState(int next)
    {
        state = next;
        DestroyTexts();
        Node.Active = state != STATE_NON;
        collider.Active = state is STATE_OPEN or STATE_WAIT;
        States.Enter(this, state);
    }

    static readonly StateTable<UiBattleDeadWindow, int> States = new(Rows());

    static StateActions<UiBattleDeadWindow, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterMotion(STATE_WAIT)),
            new(STATE_WAIT, Enter: w => w.EnterWait()),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterMotion(STATE_NON)),
        ];

    void EnterOpen()
    {
        messageWindow.Active = true;
        messageWindow.ScaleIn(MotionTime);
        charaSprite.Node.SlideIn(0, CharaOutX, CharaX, MotionTime);
        waitTime.setTime(MotionTime);
    }

    void EnterWait()
    {
        messageObject = MessageObject.CreateObject(Node, sayMessage, 0, SpeechY);
        messageObject.setWidth(540);
        nameText = (NameSlot with { Text = nameString }).Create();
    }

    void EnterClose()
    {
        messageWindow.ScaleOut(MotionTime);
        charaSprite.Node.SlideToX(CharaOutX, MotionTime);
        waitTime.setTime(WindowMotion.Time);
    }

    void AfterMotion(int next)
    {
        if (waitTime.checkWaitTime())
            setState(next);
    }

    protected override void Destroyed() => DestroyTexts();

    protected override void Step() => States.Step(this, state);

    void SetUp()
    {
        if (initFlag)
            return;
        initFlag = true;
        charaSprite = Node.Child<SpriteView>("chara");
        messageWindow = Node.Child("messageWindow");
        collider = Node.Child("collider");
        collider.OnTap(onUp);
    }

    void DestroyTexts()
    {
        messageObject.IfAlive()?.Destroy();
        nameText.IfAlive()?.Node.Destroy();
    }
}
