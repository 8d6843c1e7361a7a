namespace Vestra.Game;

/// <summary>
/// A unit's full status, which slides in over the screen that opened it. Its owner embeds <see cref="Layout"/>, and calls
/// <see cref="setUnitObject"/> before every <see cref="open"/>.
/// </summary>
public sealed partial class UiUnitDetailInfoWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN_WAIT = 1;
    public const int STATE_OPEN = 2;
    public const int STATE_WAIT = 3;
    public const int STATE_ITEM_ICON_WAIT = 4;
    public const int STATE_ITEM_ICON_WAIT_2 = 5;
    public const int STATE_SKILL_ICON_WAIT = 6;
    public const int STATE_SKILL_ICON_WAIT_2 = 7;
    public const int STATE_ABNORMAL_STATE_ICON_WAIT = 8;
    public const int STATE_DEBUG_SKILL_LEARNING_WAIT = 9;
    public const int STATE_CLOSE = 10;
    public const int STATE_WAIT_MESSAGE = 11;

    public int state;

    float screenAdjustX;
    Node leftObject = null!;
    Node rightObject = null!;
    CommonButton? buttonBack;

    /// <summary>Covers the screen while the window is open, so that nothing under it takes a touch.</summary>
    Node boxCollider2D = null!;

    /// <summary>The caller's own.</summary>
    public UnitObject unit = null!;

    SpriteView charaSprite = null!;
    readonly WaitTimeObject waitTime = new();

    /// <summary>No battle is under way for the unit, so it works out its skills' effects by itself.</summary>
    bool sortieStateFlag;

    AbnormalStateIconManager abnormalStateIconManager = null!;
    List<Node> highClassIconList = [];

    /// <summary>The touch boxes that go with the window's buttons: the back button's.</summary>
    readonly List<TouchBox> buttonBoxColliderList = [];

    /// <summary>What slides: the portrait, the left panel and the right panel, with their x at rest.</summary>
    List<Node> myTweenObjectList = [];
    List<float> objectXList = [];

    static GameManager_2? Controller => GlobalData.Get().gameManager.IfAlive();

    /// <param name="unit">The unit to show.</param>
    /// <param name="skillUpdate">Whether to work out the effects of its skills first.</param>
    public void setUnitObject(UnitObject unit, bool skillUpdate)
    {
        (this.unit, sortieStateFlag) = (unit, skillUpdate);
        charaSprite.Sprite = CharaData.getCharaSprite(unit.getParamCharaId(), unit.getParamClassId());
        if (skillUpdate)
            ApplyOwnSkills(firstFlag: !GlobalData.Get().fieldFlag);
        setUnitObject_2();
        NoteFieldOnlySkills();
    }

    /// <summary>
    /// Off the battle map the values leave out the skills that work only there, by health, turn, ground or neighbours,
    /// so the same unit reads higher on the map's card: the note under the battle values names them.
    /// </summary>
    void NoteFieldOnlySkills()
    {
        var note = leftObject.Child<Label>(FieldSkillNoteName);
        var names = Controller == null ? unit.getFieldOnlySkillNames() : [];
        note.Node.Active = names.Count > 0;
        note.Text = FieldSkillNote(names);
    }

    public static string FieldSkillNote(IReadOnlyList<string> names) =>
        names.Count == 0 ? "" : $"※{string.Join("・", names)}の効果は戦場でのみ加わります";

    public void open() => setState(STATE_OPEN_WAIT);

    public void close() => setState(STATE_CLOSE);

    public bool checkFinish() => state == STATE_NON;

    // Every change starts the slide's wait, and the icons and buttons take taps in the wait alone.
    public void setState(int state)
    {
        this.state = state;
        abnormalStateIconManager.setIconCollider(state == STATE_WAIT);
        setActiveButtonCollider(state == STATE_WAIT);
        waitTime.setTime(WindowMotion.Time);
        States.Enter(this, state);
    }

    static readonly StateTable<UiUnitDetailInfoWindow, int> States = new(Rows());

    // The portrait is looked up once, by setUnitObject: a unit without one opens without it.
    static StateActions<UiUnitDetailInfoWindow, int>[] Rows() =>
        [
            new(STATE_NON, Enter: w => w.ShowParts(false)),
            new(STATE_OPEN_WAIT, Step: w => w.setState(STATE_OPEN)),
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.StepOpen()),
            new(STATE_ITEM_ICON_WAIT, Step: w => w.AfterWait(STATE_ITEM_ICON_WAIT_2)),
            new(STATE_ITEM_ICON_WAIT_2, Enter: w => w.OpenItemPopup()),
            new(STATE_SKILL_ICON_WAIT, Step: w => w.AfterWait(STATE_SKILL_ICON_WAIT_2)),
            new(STATE_SKILL_ICON_WAIT_2, Enter: w => w.OpenSkillPopup()),
            new(STATE_WAIT_MESSAGE, Step: w => w.StepWaitMessage()),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
        ];

    void StepOpen()
    {
        if (waitTime.checkWaitTime())
            FinishOpen();
    }

    void AfterWait(int next)
    {
        if (waitTime.checkWaitTime())
            setState(next);
    }

    void StepClose()
    {
        if (waitTime.checkWaitTime())
            FinishClose();
    }

    void StepWaitMessage()
    {
        if (messageWindow!.checkFinish())
            setState(STATE_WAIT);
    }

    public void OnButtonBack(Node go)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Cancel();
        setState(STATE_CLOSE);
    }

    protected override void Created()
    {
        screenAdjustX = CombatKit.ScreenAdjustX;
        leftObject = Node.Child(nameof(leftObject));
        rightObject = Node.Child(nameof(rightObject));
        charaSprite = Node.Child<SpriteView>("chara");
        FindContents();
        skillColliderList.ForEach(box => box.OnTap(onSkillIcon));

        abnormalStateIconManager = rightObject.Child<AbnormalStateIconManager>("abnormalStateIcon");
        abnormalStateIconManager.Init();
        abnormalStateIconManager.onStart += () =>
        {
            if (state == STATE_WAIT)
                setState(STATE_ABNORMAL_STATE_ICON_WAIT);
        };
        abnormalStateIconManager.onFinish += Resume;

        myTweenObjectList = [charaSprite.Node, leftObject, rightObject];
        objectXList = [.. myTweenObjectList.Select(part => part.X)];
        boxCollider2D = Node.Child("blocker");
        BindDebugTools();
        ShowParts(false);
    }

    protected override void Step() => States.Step(this, state);

    protected override void Destroyed() => textList.Clear();

    /// <summary>Switches the touch boxes of the window's buttons.</summary>
    void setActiveButtonCollider(bool active) => buttonBoxColliderList.ForEach(box => box.Enabled = active);

    /// <summary>Takes input again after a popup, unless the owner has closed the window meanwhile.</summary>
    void Resume()
    {
        if (state is not (STATE_CLOSE or STATE_NON))
            setState(STATE_WAIT);
    }

    void ApplyOwnSkills(bool firstFlag) => unit.applyOwnSkills(firstFlag);

    void ShowParts(bool shown)
    {
        myTweenObjectList.ForEach(part => part.Active = shown);
        boxCollider2D.Active = shown;
        if (!shown)
            skillColliderList.ForEach(box => box.Active = false);
    }

    /// <summary>Where a sliding part waits off screen: beyond the right edge, or the left.</summary>
    float OutX(int part) => objectXList[part] + (screenAdjustX - 400) * (myTweenDis[part] == 1 ? -1 : 1);

    void EnterOpen()
    {
        for (var part = 0; part < myTweenObjectList.Count; part++)
            myTweenObjectList[part].SlideIn(myTweenTime[part, 1], OutX(part), objectXList[part], myTweenTime[part, 0]);
        foreach (var mark in itemSelectEffectList.Concat(skillSelectEffectList))
            mark.Active = false;
        ShowParts(true);

        var place = DefineData.BACK_BUTTON_POS_2;
        buttonBack = CommonButton.CreateObject(Node, MenuButtonBase.ButtonTextType.BACK, place.X, place.Y, false);
        buttonBack.setSortingOrder(Order);
        buttonBack.Open(0);
        buttonBack.buttonSp.Node.OnTap(OnButtonBack);
        buttonBoxColliderList.Clear();
        buttonBoxColliderList.Add(buttonBack.buttonSp.Node.Require<TouchBox>());
        setActiveButtonCollider(false);

        foreach (var mark in DebugMarks)
            mark.Active = false;
        setLogWin();
        abnormalStateIconManager.setIcon(unit.sleepFlag, unit.poisonFlag, unit.darkFlag, unit.stanFlag, false);
        HighClassMark.Show(highClassIconList, unit.getParamClassId());
    }

    void FinishOpen()
    {
        createText();
        initList();
        setState(STATE_WAIT);
    }

    void EnterClose()
    {
        ClearContents();
        for (var part = 0; part < myTweenObjectList.Count; part++)
            myTweenObjectList[part].SlideToX(OutX(part));
    }

    void FinishClose()
    {
        charaSprite.Node.Active = false;
        setState(STATE_NON);
        Controller?.statusBackButton();
    }

    void ClearContents()
    {
        textList.Clear();
        textDebugLevelInfo = null;
        haveItemList.ForEach(icon => icon.destroy());
        haveItemList.Clear();
        buttonBack?.Cancel(0, false);
        buttonBack = null;
        buttonBoxColliderList.Clear();
    }
}
