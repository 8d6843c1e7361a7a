namespace Vestra.Game;

/// <summary>
/// What the first class-change and evolution windows share: a unit and its two next steps drawn as a two-branch tree,
/// with a panel of needs and stats for the unit and for each step, figures and the unit's portrait. A change button
/// pressed and confirmed makes the change on the device, saves it, reports it to the server and plays the cut-scene.
/// These windows keep a change whatever the server answers, so no scene of the game opens them.
/// </summary>
/// <typeparam name="TState">The window's own states, numbered as <see cref="Phase"/>.</typeparam>
public abstract partial class FirstTempleWindow<TState> : Component
    where TState : struct, Enum
{
    public const int PARAM_TITLE_POS_X = -143;
    public const int PARAM_NOW_POS_X = 30;
    public const int PARAM_DIFF_POS_X = 40;
    public const int PARAM_OFFSET_POS_Y = -22;

    const float PictureTime = 0.4f;
    const float DimTime = 0.3f;
    const float DimAlpha = 0.7f;
    const int NoCandidateHeight = 180;
    static readonly Vector2 DebugButtonPos = new(170, DefineData.BACK_BUTTON_POS_2.Y);

    /// <summary>The states both windows have, by number; their names differ from window to window.</summary>
    protected enum Phase
    {
        Non,
        Open,
        Wait,
        Confirm,
        Connect,
        ConnectError,
        Animation,
        Message,
        Close,
    }

    static readonly StateTable<FirstTempleWindow<TState>, TState> States = new(Rows());

    public Node touchArea = null!;
    public Widget nguiFade = null!;
    public SpriteView charSp = null!;
    public UserStatusWindow2? userStatusWindow2;
    public TState state;
    public ClassChangeTree start = null!;
    public ClassChangeTree wait = null!;
    public ClassChangeTree end = null!;
    public WaitTimeObject? waitTime;
    public ConnectObject? connectObject;
    public UnitData? selectUnitData;
    public SelectWindow? selectWindow;
    public MessageWindow? messageWindow;
    public List<NGUILabel> otherTextList = [];
    public List<UnitObject> unitObjects = [];
    public CommonButton? debugButton;

    static bool HasDebugButton => Device.IsDebugBuild && DebugDefine.postUrlFlag != DebugDefine.POST_URL_FLAG_RELEASE;

    /// <summary>The pressed branch, from the press until the request is sent; -1 otherwise.</summary>
    protected abstract int Chosen { get; set; }

    /// <summary>How many of the unit's next steps the window offers: at most two.</summary>
    protected abstract int CandidateCount { get; }

    protected abstract string NoCandidateText { get; }

    /// <summary>The unit's panels, in the order present, left, right.</summary>
    protected abstract IEnumerable<List<NGUILabel>> PanelTexts { get; }

    protected abstract bool IsAvailable(int candidate);

    /// <summary>Reads the unit's next steps.</summary>
    protected abstract void ReadCandidates();

    /// <summary>The question of the yes/no dialog for a branch.</summary>
    protected abstract string Question(int candidate);

    /// <summary>Keeps a branch's record for the cut-scene, until it has started.</summary>
    protected abstract void Keep(int candidate);

    /// <summary>Makes the kept change on the device, saves it and sends it.</summary>
    protected abstract void Change();

    /// <summary>Starts the kept record's cut-scene.</summary>
    protected abstract void StartAnimation();

    protected abstract bool AnimationFinished { get; }

    /// <summary>Builds the panels of the present form and of the steps.</summary>
    public abstract void CreateText();

    public abstract void CreateUnitObject(int first, int second);

    protected abstract int[] CandidateTargets { get; }

    protected virtual bool FiguresBeforeOpen => true;

    public void Init()
    {
        start = Node.Child("start").Require<ClassChangeTree>();
        wait = Node.Child("wait").Require<ClassChangeTree>();
        end = Node.Child("end").Require<ClassChangeTree>();
        touchArea = Node.Child("TouchArea");
        nguiFade = Node.Child("NguiFade").Require<Widget>();
        charSp = Node.Child("CharSp").Require<SpriteView>();
        InitAnimation();
        foreach (var tree in Trees)
            tree.Node.Active = false;
        touchArea.Active = false;
        nguiFade.Alpha = 0;
        charSp.Node.Active = false;
        state = Of(Phase.Non);
    }

    /// <summary>The unit, whose portrait the window shows.</summary>
    public void SetSelectUnitData(UnitData unit)
    {
        selectUnitData = unit;
        charSp.Sprite = CharaData.getCharaSprite(unit.charaId, unit.classId);
    }

    public void Open()
    {
        if (selectUnitData != null)
            SetState(Of(Phase.Open));
    }

    public void Close() => SetState(Of(Phase.Close));

    public void SetState(TState next) => States.Change(this, ref state, next);

    /// <summary>Plays the first step's cut-scene without changing anything, or says that there is none.</summary>
    public void OnButtonEventDebugAnimetion(Node _)
    {
        FadeIn();
        if (CandidateCount == 0)
        {
            messageWindow = MessageWindow.CreateObject(
                GlobalData.Get().uiPanel?.Node,
                NoCandidateText,
                NoCandidateHeight,
                true
            );
            SetState(Of(Phase.Message));
            return;
        }
        Chosen = 0;
        Keep(0);
        SetState(Of(Phase.Animation));
    }

    public static int GetDiffCol(int diff) =>
        diff switch
        {
            0 => NGUILabel.COLOR_WHITE,
            > 0 => NGUILabel.COLOR_GREEN,
            _ => NGUILabel.COLOR_RED,
        };

    protected abstract void InitAnimation();

    protected static TState Of(Phase phase) => (TState)Enum.ToObject(typeof(TState), (int)phase);

    protected override void Step() => States.Step(this, state);

    protected void Press(int candidate)
    {
        if (!state.Equals(Of(Phase.Wait)) || !IsAvailable(candidate))
            return;
        FadeIn();
        Chosen = candidate;
        selectWindow = SelectWindow.CreateObject(GlobalData.Get().uiPanel?.Node, Question(candidate), false, true);
        SetState(Of(Phase.Confirm));
    }

    protected void SetAvailable()
    {
        foreach (var tree in Trees)
            tree.SetAvailable(IsAvailable(0), IsAvailable(1));
    }

    ClassChangeTree[] Trees => [start, wait, end];

    static StateActions<FirstTempleWindow<TState>, TState>[] Rows() =>
        [
            new(
                Of(Phase.Open),
                Enter: w => w.EnterOpen(),
                Step: w => w.AfterPictures(Phase.Wait),
                Leave: (w, _) => w.LeaveOpen()
            ),
            new(Of(Phase.Wait), Enter: w => w.EnterWait(), Leave: (w, _) => w.LeaveWait()),
            new(Of(Phase.Confirm), Step: w => w.StepConfirm()),
            new(
                Of(Phase.Connect),
                Enter: w => w.Change(),
                Step: w => w.StepConnect(),
                Leave: (w, _) => w.LeaveConnect()
            ),
            new(Of(Phase.Animation), Enter: w => w.StartAnimation(), Step: w => w.StepAnimation()),
            new(Of(Phase.Message), Step: w => w.StepMessage()),
            new(
                Of(Phase.Close),
                Enter: w => w.EnterClose(),
                Step: w => w.AfterPictures(Phase.Non),
                Leave: (w, _) => w.LeaveClose()
            ),
        ];

    void EnterOpen()
    {
        wait.Node.Active = false;
        ReadCandidates();
        SetAvailable();
        if (FiguresBeforeOpen)
            MakeFigures();
        start.Node.Active = true;
        waitTime = WaitTimeObject.startTime(PictureTime);
    }

    void LeaveOpen()
    {
        start.Node.Active = false;
        wait.Node.Active = true;
        wait.SetActionClassChangeA(_ => Press(0));
        wait.SetActionClassChangeB(_ => Press(1));
        if (!FiguresBeforeOpen)
            MakeFigures();
        CreateText();
        charSp.Node.Active = true;
    }

    void MakeFigures()
    {
        var targets = CandidateTargets;
        CreateUnitObject(targets.Length > 0 ? targets[0] : -1, targets.Length > 1 ? targets[1] : -1);
    }

    void EnterWait()
    {
        if (!HasDebugButton)
            return;
        debugButton = CommonButton.CreateObject(Node, "デバッグ", DebugButtonPos.X, DebugButtonPos.Y, true);
        debugButton.Open(0);
        debugButton.buttonSp.Node.OnTap(OnButtonEventDebugAnimetion);
    }

    void LeaveWait()
    {
        debugButton.IfAlive()?.Cancel(0, false);
        debugButton = null;
    }

    void StepConfirm()
    {
        if (selectWindow == null || !selectWindow.checkFinish() || Chosen < 0)
            return;
        if (selectWindow.select == SelectWindow.SELECT_YES)
        {
            Keep(Chosen);
            SetState(Of(Phase.Connect));
            return;
        }
        Chosen = -1;
        FadeOut();
        SetState(Of(Phase.Wait));
    }

    void StepConnect()
    {
        if (connectObject.IsAlive() && !connectObject!.checkFinish())
            return;
        if (connectObject?.Succeeded ?? false)
        {
            SetState(Of(Phase.Animation));
            return;
        }
        userStatusWindow2.IfAlive()?.UpdateText();
        FadeOut();
        SetState(Of(Phase.Wait));
    }

    /// <summary>The panels, the portrait and the figures follow the unit as it now stands, and its own next steps.</summary>
    void LeaveConnect()
    {
        ReadCandidates();
        SetAvailable();
        charSp.Sprite = CharaData.getCharaSprite(selectUnitData!.charaId, selectUnitData.classId);
        ClearTexts();
        DeleteUnitObject();
        MakeFigures();
        CreateText();
    }

    void StepAnimation()
    {
        if (!AnimationFinished)
            return;
        userStatusWindow2.IfAlive()?.UpdateText();
        FadeOut();
        SetState(Of(Phase.Wait));
    }

    void StepMessage()
    {
        if (messageWindow.IfAlive()?.checkFinish() ?? true)
        {
            FadeOut();
            SetState(Of(Phase.Wait));
        }
    }

    void EnterClose()
    {
        wait.Node.Active = false;
        ClearTexts();
        DeleteUnitObject();
        charSp.Node.Active = false;
        end.Node.Active = true;
        waitTime = WaitTimeObject.startTime(PictureTime);
    }

    void LeaveClose()
    {
        end.Node.Active = false;
        selectUnitData = null;
    }

    void AfterPictures(Phase next)
    {
        if (waitTime?.checkWaitTime() ?? true)
            SetState(Of(next));
    }

    protected void ClearTexts()
    {
        foreach (var list in PanelTexts.Append(otherTextList))
        {
            list.ForEach(label => label.IfAlive()?.Node.Destroy());
            list.Clear();
        }
    }

    public void DeleteUnitObject()
    {
        unitObjects.ForEach(figure => figure.IfAlive()?.Node.Destroy());
        unitObjects.Clear();
    }

    public void FadeIn()
    {
        touchArea.Active = true;
        // A fade-out still under way keeps its handler on the cover's tween, which would let the blocker go under the
        // dialog now opening.
        nguiFade.Node.Get<MyTween>()?.Clear();
        MyTween.Add(nguiFade.Node, DimTime).FadeUIWidget(DimAlpha);
    }

    public void FadeOut() => MyTween.Add(nguiFade.Node, DimTime).FadeUIWidget(0).Then(() => touchArea.Active = false);

    protected override void Destroyed()
    {
        ClearTexts();
        DeleteUnitObject();
    }
}
