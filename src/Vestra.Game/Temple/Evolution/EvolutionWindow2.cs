/*
 * Runs the beast evolution screen as a state machine whose actions come from one shared table.
 * `SetState` makes each change and `Step` drives the current state. `Open` leads through a timed
 * OPEN to WAIT, which lasts until a tap; closing is timed too and ends in NON, which `isFinish`
 * reports. OPEN and CLOSE share `waitTime`, so each starts it on entry before polling it. `Init`
 * has to come first, because the later methods use the panels it finds.
 */
namespace Vestra.Game;

/// <summary>
/// The temple's evolution screen for the beast that the player picked: the beast, its present form and the two forms it
/// can take, each with what it needs. A reachable form chosen and confirmed is made on the device, sent to the server
/// with the save set, and shown by the evolution's cut-scene; then the window closes by itself. The scene holds the
/// window, calls <see cref="Init"/> once, and for each beast sets <see cref="selectUnitData"/>, calls
/// <see cref="SetWeapon"/> and <see cref="Open"/>, and polls <see cref="isFinish"/>.
/// </summary>
public sealed partial class EvolutionWindow2 : Component
{
    const float OpenTime = 0.4f;
    const float CloseTime = 0.4f;
    const float DetailBackTime = 0.3f;
    const float DimTime = 0.3f;
    const float DimAlpha = 0.7f;
    /// <summary>
    /// Shares the back button's height, so the two buttons stand in one row.
    /// </summary>
    static readonly Vector2 DebugButtonPos = new(170, DefineData.BACK_BUTTON_POS_2.Y);

    /// <summary>
    /// One table serves every instance, so its actions take the window as an argument and must
    /// capture nothing from a particular one.
    /// </summary>
    static readonly StateTable<EvolutionWindow2, State> States = new(PanelStates(), ChoiceStates(), ConnectStates());

    public Node touchArea = null!;
    public Picture nguiFade = null!;
    public UserStatusWindow2? userStatusWindow2;
    public ClassChangeCharacterWindow charWindow = null!;
    public ClassChangeJobWindow nowJobWindow = null!;
    public ClassChangeJobWindow nextJob1Window = null!;
    public ClassChangeJobWindow nextJob2Window = null!;
    public ClassChangeInfo changeInfo = null!;
    public ClassChangeJobWindow detailWindow = null!;
    public ClassChangeCharacterWindow charWindow_2 = null!;
    public ClassInfoWindow classInfoWindow = null!;
    /// <summary>
    /// Change it through `SetState` so that the table's actions run; the direct assignment in
    /// `Init` runs none.
    /// </summary>
    public State state;
    public WaitTimeObject? waitTime;
    public ConnectObject? connectObject;
    public EvolutionAnimeWindow animeWindow = null!;
    public UnitData? selectUnitData;
    public SelectWindow? selectWindow;
    public bool selectWindowCloseFlag;
    public MessageWindow? messageWindow;
    public List<EvolutionMasterData.Data> evolUnitList = [];
    public int evolutionIndex = -1;
    /// <summary>
    /// Buttons that `CancelButtons` takes down together. `debugButton` is kept apart and cancelled
    /// in `LeaveWait`.
    /// </summary>
    public readonly List<CommonButton> buttonList = [];
    public readonly bool[] availables = new bool[2];
    public int oldClassWeaponType;
    public string oldClassWeaponSpriteId = "";
    public int newClassWeaponType_1;
    public string newClassWeaponSpriteId_1 = "";
    public int newClassWeaponType_2;
    public string newClassWeaponSpriteId_2 = "";
    public CommonButton? debugButton;

    public enum State
    {
        NON,
        OPEN,
        WAIT,
        EVOLUTION_CONFIRM,
        EVOLUTION_CONNECT,
        EVOLUTION_CONNECT_ERROR,
        EVOLUTION_ASSETBUNDLE_LOAD,
        EVOLUTION_ANIMETION,
        EVOLUTION_MESSAGE,
        EVOLUTION_DETAIL_INFO,
        EVOLUTION_DETAIL_INFO_BACK,
        CLOSE,
    }

    /// <summary>
    /// Built anew from the fields on each read, so it holds usable panels only once `Init` has
    /// filled them.
    /// </summary>
    ClassChangeJobWindow[] JobWindows => [nowJobWindow, nextJob1Window, nextJob2Window];

    ClassChangeJobWindow[] Candidates => [nextJob1Window, nextJob2Window];

    /// <summary>
    /// Needs both a debug build and a post URL flag other than release; either one failing hides
    /// the button.
    /// </summary>
    static bool HasDebugButton => Device.IsDebugBuild && DebugDefine.postUrlFlag != DebugDefine.POST_URL_FLAG_RELEASE;

    public void Init()
    {
        touchArea = Node.Child("TouchArea");
        nguiFade = Node.Child<Picture>("NguiFade");
        animeWindow = Node.Child("EvolutionAnimeWindow").Require<EvolutionAnimeWindow>();
        charWindow = Node.Child("ClassChangeCharacterWindow").Require<ClassChangeCharacterWindow>();
        nowJobWindow = Node.Child("ChangePrevWindow").Require<ClassChangeJobWindow>();
        nextJob1Window = Node.Child("ChangeNext1Window").Require<ClassChangeJobWindow>();
        nextJob2Window = Node.Child("ChangeNext2Window").Require<ClassChangeJobWindow>();
        changeInfo = Node.Child("ClassChangeInfo").Require<ClassChangeInfo>();
        detailWindow = Node.Child("ClassChangeJobDetailWindow").Require<ClassChangeJobWindow>();
        charWindow_2 = Node.Child("ClassChangeCharacterWindow_2").Require<ClassChangeCharacterWindow>();
        classInfoWindow = Node.Child("ClassInfoWindow").Require<ClassInfoWindow>();
        // Panels are initialised only after all the lookups above, and before the candidates'
        // buttons are asked for below.
        foreach (var panel in (ClassChangeCharacterWindow[])[charWindow, charWindow_2])
            panel.Init();
        foreach (var panel in JobWindows.Append(detailWindow))
            panel.Init();
        changeInfo.Init();
        classInfoWindow.Init();
        animeWindow.Init();
        // A panel that returns no button object is skipped, leaving that candidate without a tap
        // handler.
        nextJob1Window.GetButtonObj()?.OnTap(_ => OnWindowEvolutionA());
        nextJob2Window.GetButtonObj()?.OnTap(_ => OnWindowEvolutionB());
        // Looked up from the parent rather than among this window's children; it stays null when
        // there is no parent or no such node.
        userStatusWindow2 = Node.Parent?.Find(nameof(UserStatusWindow2))?.Get<UserStatusWindow2>();
        touchArea.Active = false;
        state = State.NON;
    }

    public void SetSelectUnitData(UnitData unit) => selectUnitData = unit;

    /// <summary>The weapons drawn on the beast before and after, in its present form and each candidate's.</summary>
    public void SetWeapon(
        int oldType,
        string oldSpriteId,
        int newType1,
        string newSpriteId1,
        int newType2,
        string newSpriteId2
    )
    {
        (oldClassWeaponType, oldClassWeaponSpriteId) = (oldType, oldSpriteId);
        (newClassWeaponType_1, newClassWeaponSpriteId_1) = (newType1, newSpriteId1);
        (newClassWeaponType_2, newClassWeaponSpriteId_2) = (newType2, newSpriteId2);
    }

    /// <summary>
    /// Without a unit nothing happens and the state stays as it was. `Closed` clears the unit, so
    /// it must be set again before each opening.
    /// </summary>
    public void Open()
    {
        if (selectUnitData != null)
            SetState(State.OPEN);
    }

    /// <summary>
    /// Checks no state first. The window counts as finished only after `CloseTime` has run out, not
    /// when this returns.
    /// </summary>
    public void Close() => SetState(State.CLOSE);

    /// <summary>
    /// NON is also the state before the first opening, so polling ahead of `Open` already gives
    /// true.
    /// </summary>
    public bool isFinish() => state == State.NON;

    /// <summary>
    /// The sound plays whatever the state. Back then leaves the detail view or closes the waiting
    /// window, and in other states changes nothing.
    /// </summary>
    public void OnButtonBack()
    {
        Sfx.Cancel();
        if (state == State.EVOLUTION_DETAIL_INFO)
            SetState(State.EVOLUTION_DETAIL_INFO_BACK);
        else if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    // Nothing presses these: a candidate is chosen by the button of its panel.
    public void OnButtonEvolutionA() { }

    public void OnButtonEvolutionB() { }

    /// <summary>
    /// Colours a difference by its sign: 3 gives green, -2 the red font colour, and 0 white.
    /// </summary>
    public static Color GetDiffCol(int diff) =>
        diff switch
        {
            0 => Color.White,
            > 0 => new(0, 1, 0),
            _ => DefineData.FONT_RED,
        };

    /// <summary>
    /// Passes `state` by reference, so the table itself writes the new value.
    /// </summary>
    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// OPEN and CLOSE move on by timer. WAIT has no step action, so only a tap or an outside call
    /// ends it.
    /// </summary>
    static StateActions<EvolutionWindow2, State>[] PanelStates() =>
        [
            new(State.OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterWait(State.WAIT)),
            new(State.WAIT, Enter: w => w.EnterWait(), Leave: (w, _) => w.LeaveWait()),
            new(
                State.CLOSE,
                Enter: w => w.EnterClose(),
                Step: w => w.AfterWait(State.NON),
                Leave: (w, _) => w.Closed()
            ),
        ];

    void EnterOpen()
    {
        SetData();
        waitTime = WaitTimeObject.startTime(OpenTime);
    }

    /// <summary>
    /// Makes its buttons afresh on each entry, which is why `LeaveWait` has to remove them whatever
    /// state follows.
    /// </summary>
    void EnterWait()
    {
        AddBackButton();
        if (!HasDebugButton)
            return;
        debugButton = CommonButton.CreateObject(Node, "デバッグ", DebugButtonPos.X, DebugButtonPos.Y, true);
        debugButton.Open(0);
        debugButton.buttonSp.Node.OnTap(_ => OnButtonEventDebugAnimetion());
    }

    void LeaveWait()
    {
        CancelButtons();
        debugButton.IfAlive()?.Cancel(0, false);
        debugButton = null;
    }

    /// <summary>
    /// The panels start closing together and one timer covers them all; none is asked whether it
    /// has finished.
    /// </summary>
    void EnterClose()
    {
        charWindow.Close();
        foreach (var panel in JobWindows)
            panel.Close();
        changeInfo.Close();
        waitTime = WaitTimeObject.startTime(CloseTime);
    }

    /// <summary>
    /// Runs on leaving CLOSE, not on entering it, so the unit can still be read while the panels
    /// close.
    /// </summary>
    void Closed() => selectUnitData = null;

    void AddBackButton()
    {
        var place = DefineData.BACK_BUTTON_POS_2;
        var button = CommonButton.CreateObject(Node, MenuButtonBase.ButtonTextType.BACK, place.X, place.Y, false);
        button.Open(0);
        button.buttonSp.Node.OnTap(_ => OnButtonBack());
        buttonList.Add(button);
    }

    /// <summary>
    /// Skips buttons that are already gone, then empties the list so that none is cancelled twice.
    /// </summary>
    void CancelButtons()
    {
        foreach (var button in buttonList)
            button.IfAlive()?.Cancel(0, false);
        buttonList.Clear();
    }

    /// <summary>
    /// A missing timer counts as run out, so the state moves on at once instead of hanging.
    /// </summary>
    void AfterWait(State next)
    {
        if (waitTime?.checkWaitTime() ?? true)
            SetState(next);
    }

    /// <summary>Dims the screen behind a dialog, and keeps every tap away from what the dimming covers.</summary>
    void FadeIn()
    {
        // Blocks taps at once, before the dimming has become visible.
        touchArea.Active = true;
        MyTween.Add(nguiFade.Node, DimTime).FadeUIWidget(DimAlpha);
    }

    /// <summary>
    /// The blocker goes only when the tween ends, so taps stay blocked for the whole 0.3 seconds of
    /// brightening.
    /// </summary>
    void FadeOut() => MyTween.Add(nguiFade.Node, DimTime).FadeUIWidget(0).Then(() => touchArea.Active = false);

    /// <summary>The beast's panel, its present form's and the candidates', with the arrow and markers between them.</summary>
    void setActiveWindows(bool active)
    {
        // Text is switched by its own call besides the nodes below. The detail panel, the second
        // character panel and the class info window are left as they are.
        charWindow.SetTextActive(active);
        foreach (var panel in JobWindows)
            panel.SetTextActive(active);
        foreach (var node in JobWindows.Select(panel => panel.Node).Append(charWindow.Node).Append(changeInfo.Node))
            node.Active = active;
    }
}
