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

    /// <summary>The caller's own.</summary>
    public UnitObject unit = null!;

    readonly WaitTimeObject waitTime = new();
    CommonButton? buttonBack;

    /// <summary>No battle is under way for the unit, so it works out its skills' effects by itself.</summary>
    bool sortieStateFlag;

    static GameManager_2? Controller => GlobalData.Get().gameManager.IfAlive();

    Node leftObject => Node.Child(nameof(leftObject));
    Node rightObject => Node.Child(nameof(rightObject));
    SpriteView charaSprite => Node.Child<SpriteView>("chara");
    Node Blocker => Node.Child("blocker");
    AbnormalStateIconManager abnormalStateIconManager => Node.Child<AbnormalStateIconManager>("abnormalStateIcon");

    /// <summary>What slides, each with its x at rest and the x from which it comes.</summary>
    (Node Part, float RestX, float OutX)[] myTweenObjectList
    {
        get
        {
            var away = 80 + GlobalData.Get().screenWidth / 2;
            return [(charaSprite.Node, PortraitX, PortraitX + away), (leftObject, 0, -away), (rightObject, 0, away)];
        }
    }

    /// <param name="unit">The unit to show.</param>
    /// <param name="skillUpdate">Whether to work out the effects of its skills first.</param>
    public void setUnitObject(UnitObject unit, bool skillUpdate)
    {
        (this.unit, sortieStateFlag) = (unit, skillUpdate);
        charaSprite.Sprite = CharaData.getCharaSprite(unit.getParamCharaId(), -1);
        if (skillUpdate)
            ApplyOwnSkills(firstFlag: !GlobalData.Get().fieldFlag);
        setUnitObject_2();
    }

    public void open() => setState(STATE_OPEN_WAIT);

    public void close() => setState(STATE_CLOSE);

    public bool checkFinish() => state == STATE_NON;

    public void setState(int state)
    {
        this.state = state;
        abnormalStateIconManager.setIconCollider(state == STATE_WAIT);
        buttonBack?.SetColliderEnable(state == STATE_WAIT);
        waitTime.setTime(WindowMotion.Time);
        switch (state)
        {
            case STATE_NON:
                ShowParts(false);
                break;
            case STATE_OPEN:
                EnterOpen();
                break;
            case STATE_ITEM_ICON_WAIT_2:
                OpenItemPopup();
                break;
            case STATE_SKILL_ICON_WAIT_2:
                OpenSkillPopup();
                break;
            case STATE_CLOSE:
                EnterClose();
                break;
        }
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
        skillColliderList.ForEach(box => box.OnTap(onSkillIcon));
        abnormalStateIconManager.Init();
        abnormalStateIconManager.onStart += () =>
        {
            if (state == STATE_WAIT)
                setState(STATE_ABNORMAL_STATE_ICON_WAIT);
        };
        abnormalStateIconManager.onFinish += Resume;
        BindDebugTools();
        ShowParts(false);
    }

    protected override void Step()
    {
        switch (state)
        {
            case STATE_OPEN_WAIT:
                setState(STATE_OPEN);
                break;
            case STATE_OPEN when waitTime.checkWaitTime():
                FinishOpen();
                break;
            case STATE_ITEM_ICON_WAIT when waitTime.checkWaitTime():
                setState(STATE_ITEM_ICON_WAIT_2);
                break;
            case STATE_SKILL_ICON_WAIT when waitTime.checkWaitTime():
                setState(STATE_SKILL_ICON_WAIT_2);
                break;
            case STATE_WAIT_MESSAGE when messageWindow!.checkFinish():
                setState(STATE_WAIT);
                break;
            case STATE_CLOSE when waitTime.checkWaitTime():
                FinishClose();
                break;
        }
    }

    protected override void Destroyed() => textList.Clear();

    /// <summary>Takes input again after a popup, unless the owner has closed the window meanwhile.</summary>
    void Resume()
    {
        if (state is not (STATE_CLOSE or STATE_NON))
            setState(STATE_WAIT);
    }

    void ApplyOwnSkills(bool firstFlag)
    {
        unit.updataSkillIdList(true);
        unit.addParamInit();
        unit.setSkillParam(firstFlag);
    }

    void ShowParts(bool shown)
    {
        foreach (var (part, _, _) in myTweenObjectList)
            part.Active = shown;
        Blocker.Active = Node.Child("skillCollider").Active = shown;
    }

    void EnterOpen()
    {
        ClearContents();
        foreach (var (part, restX, outX) in myTweenObjectList)
            part.SlideIn(0, outX, restX);
        foreach (var mark in itemSelectEffectList.Concat(skillSelectEffectList).Concat(DebugMarks))
            mark.Active = false;
        ShowParts(true);

        var place = DefineData.BACK_BUTTON_POS_2;
        buttonBack = CommonButton.CreateObject(Node, MenuButtonBase.ButtonTextType.BACK, place.X, place.Y, false);
        buttonBack.setSortingOrder(Order);
        buttonBack.Open(0);
        buttonBack.buttonSp.Node.OnTap(OnButtonBack);

        setLogWin();
        abnormalStateIconManager.setIcon(unit.sleepFlag, unit.poisonFlag, unit.darkFlag, unit.stanFlag, false);
        HighClassMark.Show(rightObject.Child(HighClassMark.Name), unit.getParamClassId());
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
        foreach (var (part, _, outX) in myTweenObjectList)
            part.SlideToX(outX);
    }

    void FinishClose()
    {
        setState(STATE_NON);
        Controller?.statusBackButton();
    }

    void ClearContents()
    {
        textList.Clear();
        haveItemList.ForEach(icon => icon.destroy());
        haveItemList.Clear();
        buttonBack?.Cancel(0, false);
        buttonBack = null;
    }
}
