namespace Vestra.Game;

// What the card does about taps.
public sealed partial class UiUnitInfoWindow
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;
    public const int STATE_DECSION_UNIT_INFO = 4;
    public const int STATE_DECSION_BACK = 5;
    public const int STATE_DECSION_DRAW_AREA = 6;
    public const int STATE_DECSION_WEAPON_INFO = 7;
    public const int STATE_DECSION_ABNORMAL_STATE_INFO = 8;
    public const int STATE_WAIT_TIME = 9;

    const float ScaleTime = 0.2f;
    const float FlashTime = 0.5f;

    public int state;

    readonly WaitTimeObject waitTime = new();
    int nextState;

    /// <summary>The controller was told to wait for the state popup. One that opened at any other time owes it nothing.</summary>
    bool statePopupAccepted;

    public void setState(int next)
    {
        if (state == STATE_WAIT)
            Block(true);
        state = next;
        switch (state)
        {
            case STATE_OPEN:
                EnterOpen();
                break;
            case STATE_WAIT:
                textList.SetActive(true);
                Block(false);
                break;
            case STATE_CLOSE:
                EnterClose();
                break;
            case STATE_DECSION_UNIT_INFO:
                HideFlash(charaDetailButtonWait);
                Controller?.uiStatusInfoButton(unit);
                onUnitDetail?.Invoke();
                break;
            case STATE_DECSION_BACK:
                HideFlash(backButton);
                Controller?.otherUnitInfoBackButton();
                break;
            case STATE_DECSION_DRAW_AREA:
                HideFlash(checkButton);
                break;
            case STATE_DECSION_WEAPON_INFO:
                HideFlash(WeaponButton);
                Block(true);
                Controller?.uiUnitEquipWeaponDecition();
                CombatKit.OpenWeaponDetail(unit, sound: false, ReturnFromPopup);
                break;
            case STATE_DECSION_ABNORMAL_STATE_INFO:
                statePopupAccepted = true;
                Controller?.uiUnitEquipWeaponDecition();
                break;
        }
    }

    public void setWaitState(int nextState, float nextStateWaitTime)
    {
        this.nextState = nextState;
        waitTime.setTime(nextStateWaitTime);
        setState(STATE_WAIT_TIME);
    }

    public void charaDetailButtonUp(Node go) =>
        Choose(charaDetailButtonWait, SoundManager.SE_DECISION, STATE_DECSION_UNIT_INFO);

    public void backButtonUp(Node go) => Choose(backButton, SoundManager.SE_CANCEL, STATE_DECSION_BACK);

    public void onItemIcon(Node go) => Choose(WeaponButton, SoundManager.SE_DECISION_SHORT, STATE_DECSION_WEAPON_INFO);

    public void checkButtonUp(Node go)
    {
        if (state == STATE_CLOSE)
            return;
        Sfx.Decision();
        checkButton.Child(CombatKit.Decision).Replay();
        areaDrawFlag = unit.areaDrawFlag = !unit.areaDrawFlag;
        Controller?.unitInfoCheckButton();
        ShowCheckCaption();
    }

    protected override void Step()
    {
        if (state is not (STATE_OPEN or STATE_CLOSE or STATE_WAIT_TIME) || !waitTime.checkWaitTime())
            return;
        if (state == STATE_CLOSE)
            closeFinish();
        else
            setState(state == STATE_OPEN ? STATE_WAIT : nextState);
    }

    static void HideFlash(Node button) => button.Child(CombatKit.Decision).Active = false;

    void BindButtons()
    {
        charaDetailButtonWait.OnTap(charaDetailButtonUp);
        backButton.OnTap(backButtonUp);
        checkButton.OnTap(checkButtonUp);
        WeaponButton.OnTap(onItemIcon).Active = unit.getEquipWeaponIndex() >= 0;

        var icons = infoWindow.Child<AbnormalStateIconManager>("abnormalStateIcon");
        icons.Init();
        icons.setIcon(unit.sleepFlag, unit.poisonFlag, unit.darkFlag, unit.stanFlag, false);
        icons.onStart += OnStatePopupStart;
        icons.onFinish += OnStatePopupFinish;
    }

    void EnterOpen()
    {
        Node.Active = true;
        waitTime.setTime(WindowMotion.Time);
        infoWindow.ScaleIn(ScaleTime);
        infoWindow.Child("bgWindow").Active = backButton.Active = bgWindowFlag;
        checkButton.Active = bgWindowFlag && enemyFlag;
        areaDrawFlag = unit.areaDrawFlag;
        ShowCheckCaption();
    }

    void EnterClose()
    {
        waitTime.setTime(WindowMotion.Time);
        textList.SetActive(false);
        itemIconObject.IfAlive()?.Node.Destroy();
        charaObject.Get<MyTween>()?.Stop();
        charaSprite.Node.SlideToX(CharaOutX, ScaleTime);
        infoWindow.ScaleOut(ScaleTime);
    }

    // The button offers the opposite of what the map shows.
    void ShowCheckCaption() =>
        (checkButton.Child("LabelOnSp").Active, checkButton.Child("LabelOffSp").Active) = (!areaDrawFlag, areaDrawFlag);

    void Block(bool block) => touchArea.Active = block && touchAreaFlag;

    void Choose(Node button, int sound, int choice)
    {
        // A tap must not bring a closing card back to life.
        if (state == STATE_CLOSE)
            return;
        Sfx.Play(sound);
        button.Child(CombatKit.Decision).Replay();
        setWaitState(choice, FlashTime);
        Controller?.unitTouchGaude();
    }

    void OnStatePopupStart()
    {
        if (state == STATE_WAIT)
            setWaitState(STATE_DECSION_ABNORMAL_STATE_INFO, WindowMotion.Time);
    }

    void OnStatePopupFinish()
    {
        if (!statePopupAccepted)
            return;
        statePopupAccepted = false;
        ReturnFromPopup();
    }

    // The controller may have closed this card when it began to wait; it makes a new one on its return.
    void ReturnFromPopup()
    {
        if (this.IsAlive() && state != STATE_CLOSE)
            setState(STATE_WAIT);
        if (Controller is { } controller)
            controller.setState(controller.getBackState());
    }
}
