/*
 * Runs the menu as a state machine: setState performs what belongs to entering a state, and Step
 * leaves the timed states and the message state when their wait is over. A normal run goes from
 * open() through STATE_OPEN to STATE_WAIT, and from close() through STATE_CLOSE to STATE_NON,
 * which the owner sees through checkFinish. The buttons take touches only in STATE_WAIT. A button
 * that is not ready makes a detour through STATE_MESSAGE and back to STATE_WAIT.
 */
namespace Vestra.Game;

/// <summary>
/// The older scene-jump menu: a button for each scene that it can load, and three that only say they are not ready. It
/// comes in ("start"), stands ("wait") and goes out ("end"), and its owner polls <see cref="checkFinish"/>.
/// </summary>
public sealed partial class MenuWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_MESSAGE = 3;
    public const int STATE_CLOSE = 4;

    public const string sceneHomeName = DefineData.SCENE_HOME;
    public const string sceneCampName = DefineData.SCENE_CAMP;
    public const string sceneQuestName = DefineData.SCENE_QUEST_SELECT;
    public const string sceneShopName = DefineData.SCENE_SHOP;
    public const string sceneWeaponClaftName = DefineData.SCENE_WEAPON_CLAFT;
    public const string sceneClassChange = DefineData.SCENE_CLASS_CHANGE;
    public const string sceneBar = DefineData.SCENE_BAR;

    public const string NOT_IMPLEMENTED_MESSAGE = "未実装です";

    const float StageTime = 0.3f;

    /// <summary>
    /// Starts at 0, which is STATE_NON, so a menu that was never opened already counts as finished.
    /// </summary>
    public int state;
    public Node? startObject;
    public Node? waitObject;
    public Node? dicisionObject;
    public Node? endObject;
    public FadeObject? fade;
    public Node? touchEventArea;
    public MessageWindow? messageWindow;
    public bool initFlag;
    public List<SpriteView> spriteRendererList = [];
    public readonly WaitTimeObject waitTime = new();

    /// <summary>
    /// The state is STATE_OPEN as soon as this returns. An owner that polls checkFinish must
    /// therefore call open() first, as TitleMenuWindow does, or it would take the menu for
    /// finished.
    /// </summary>
    public void open()
    {
        Init();
        setState(STATE_OPEN);
    }

    public void close() => setState(STATE_CLOSE);

    public bool checkFinish() => state == STATE_NON;

    /// <summary>
    /// Every call runs the entry work again, even for the current state; entering STATE_OPEN or
    /// STATE_CLOSE twice restarts its wait.
    /// </summary>
    public void setState(int n)
    {
        state = n;
        switch (n)
        {
            case STATE_NON:
                EnterNon();
                break;
            case STATE_OPEN:
                EnterOpen();
                break;
            case STATE_WAIT:
                Show(waitObject, buttons: true);
                // Coming from STATE_MESSAGE the dimmer was switched off and has to come back;
                // coming from STATE_OPEN it is already on.
                fade?.Node.Active = true;
                break;
            case STATE_MESSAGE:
                Show(null, buttons: false);
                fade?.Node.Active = false;
                break;
            case STATE_CLOSE:
                EnterClose();
                break;
        }
    }

    public void onQuestButton(Node go) => Jump(sceneQuestName);

    public void onCampButton(Node go) => Jump(sceneCampName);

    public void onClassChangeButton(Node go) => Jump(sceneClassChange);

    public void onShopButton(Node go) => Jump(sceneShopName);

    public void onWeaponButton(Node go) => Jump(sceneWeaponClaftName);

    public void onBarButton(Node go) => Jump(sceneBar);

    /// <summary>There is no home scene: home is the hub, where the player comes back between battles.</summary>
    public void onHomeButton(Node go) => Jump(sceneQuestName);

    public void onCloseButton(Node go) => close();

    /// <summary>
    /// The message hangs under the menu's parent, beside the menu and not inside it. It is kept in
    /// messageWindow because Step watches it to know when to bring the menu back.
    /// </summary>
    public void onNotImplementedButton(Node go)
    {
        messageWindow = MessageWindow.CreateObject(
            Node.Parent,
            NOT_IMPLEMENTED_MESSAGE,
            MessageWindow.DEFAULT_WINDOW_HEIGHT,
            true
        );
        setState(STATE_MESSAGE);
    }

    /// <summary>The scene loaded now is not loaded again.</summary>
    static void Jump(string scene)
    {
        if (Scenes.Current != scene)
            SceneTransition.LoadLevel(scene);
    }

    /// <summary>
    /// Runs its body on the first opening only, so that fade.Init, the handlers and LayerUp are
    /// applied once however often the menu opens.
    /// </summary>
    void Init()
    {
        if (initFlag)
            return;
        initFlag = true;
        startObject = Node.Child("start");
        waitObject = Node.Child("wait");
        dicisionObject = Node.Child("dicision");
        endObject = Node.Child("end");
        fade = Node.Child<FadeObject>("FadeObject");
        fade.Init();
        touchEventArea = Node.Child("touchEventArea");
        // Each name listed in Handlers must exist under touchEventArea, where Layout puts the ten
        // table buttons and the close button.
        foreach (var (name, handler) in Handlers())
            MyEventListener.Get(touchEventArea.Child(name)).onClick = handler;
        spriteRendererList = Node.SortBelow<SpriteView>(SortingLayer.MapInfo);
        spriteRendererList.LayerUp();
    }

    (string Name, MyEventListener.VoidDelegate Handler)[] Handlers() =>
        [
            ("closeButton", onCloseButton),
            ("questButton", onQuestButton),
            ("campButton", onCampButton),
            ("classChangeButton", onClassChangeButton),
            ("shopButton", onShopButton),
            ("weaponButton", onWeaponButton),
            ("barButton", onBarButton),
            ("gachaButton", onNotImplementedButton),
            ("monsterButton", onNotImplementedButton),
            ("optionButton", onNotImplementedButton),
            ("homeButton", onHomeButton),
        ];

    void EnterNon()
    {
        Show(null, buttons: false);
        Node.Active = false;
    }

    /// <summary>
    /// The root is switched on first, since Layout and EnterNon both leave it inactive and its
    /// children could not show.
    /// </summary>
    void EnterOpen()
    {
        Node.Active = true;
        fade.IfAlive()?.fadeIn();
        Show(startObject, buttons: false);
        waitTime.setTime(StageTime);
    }

    void EnterClose()
    {
        Show(endObject, buttons: false);
        fade.IfAlive()?.fadeOut();
        waitTime.setTime(StageTime);
    }

    /// <summary>
    /// Leaves at most one stage active; null hides all three. A field that is still null is
    /// skipped, so null passed as the stage matches nothing.
    /// </summary>
    void Show(Node? stage, bool buttons)
    {
        foreach (var each in new[] { startObject, waitObject, endObject })
            each?.Active = each == stage;
        touchEventArea?.Active = buttons;
    }

    /// <summary>
    /// Makes at most one transition a step. A message that is no longer alive counts as answered,
    /// and that test comes first so that checkFinish is asked only of a living one.
    /// </summary>
    protected override void Step()
    {
        if (state is STATE_OPEN && waitTime.checkWaitTime())
            setState(STATE_WAIT);
        else if (state is STATE_CLOSE && waitTime.checkWaitTime())
            setState(STATE_NON);
        else if (state is STATE_MESSAGE && (!messageWindow.IsAlive() || messageWindow.checkFinish()))
            setState(STATE_WAIT);
    }
}
