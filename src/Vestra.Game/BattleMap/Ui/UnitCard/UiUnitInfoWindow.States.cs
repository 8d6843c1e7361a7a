/*
 * Drives the card through a table of states, each with its own enter, step and leave actions, and
 * setState is the way from one to the next. Most taps do not act at once: Choose plays a sound and
 * a flash, stores the choice and parks the card in STATE_WAIT_TIME, and the choice's own enter
 * action runs when that time is up. Opening, closing and waiting share one timer, which each sets
 * on entry. The weapon and state popups lead back through ReturnFromPopup, which returns the card
 * to STATE_WAIT and the controller to its earlier state.
 */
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
    /// <summary>
    /// How long a choice is held back after its tap, so that the button's flash is seen first.
    /// </summary>
    const float FlashTime = 0.5f;

    public int state;

    readonly WaitTimeObject waitTime = new();
    /// <summary>
    /// The state that follows STATE_WAIT_TIME; a later call to setWaitState replaces a choice still
    /// pending.
    /// </summary>
    int nextState;
    float nextStateWaitTime;

    /// <summary>The card took up the state popup that is showing, so its closing is the card's to answer.</summary>
    bool statePopupAccepted;

    public void setState(int next) => States.Change(this, ref state, next);

    static readonly StateTable<UiUnitInfoWindow, int> States = new(Rows());

    /// <summary>
    /// Entering STATE_WAIT lowers the touch area and leaving it raises it again, so the two must
    /// stay a pair.
    /// </summary>
    static StateActions<UiUnitInfoWindow, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.StepOpen(), Leave: (w, next) => w.LeaveOpen(next)),
            new(STATE_WAIT, Enter: w => w.EnterWait(), Leave: (w, _) => w.Block(true)),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
            new(STATE_DECSION_UNIT_INFO, Enter: w => w.EnterUnitInfo()),
            new(STATE_DECSION_BACK, Enter: w => w.EnterBack()),
            new(STATE_DECSION_DRAW_AREA, Enter: w => w.decsionDrawArea?.Active = false),
            new(STATE_DECSION_WEAPON_INFO, Enter: w => w.EnterWeaponInfo()),
            new(STATE_DECSION_ABNORMAL_STATE_INFO, Enter: _ => Controller?.uiUnitEquipWeaponDecition()),
            new(STATE_WAIT_TIME, Enter: w => w.waitTime.setTime(w.nextStateWaitTime), Step: w => w.StepWaitTime()),
        ];

    // A tap while the card opens ends the opening as well, and its texts must not stay hidden.
    void LeaveOpen(int next)
    {
        // A closing card skips this: its texts stay hidden until closeFinish clears them.
        if (next != STATE_CLOSE)
            textList.SetActive(true);
    }

    void EnterWait()
    {
        // This state is entered after each popup as well as after opening, so its steps must bear
        // repeating.
        itemIconObject.IfAlive()?.Node.Active = true;
        Block(false);
    }

    void EnterBack()
    {
        decsionBack?.Active = false;
        Controller?.otherUnitInfoBackButton();
    }

    void StepOpen()
    {
        if (waitTime.checkWaitTime())
            setState(STATE_WAIT);
    }

    void StepClose()
    {
        if (waitTime.checkWaitTime())
            closeFinish();
    }

    void StepWaitTime()
    {
        if (waitTime.checkWaitTime())
            setState(nextState);
    }

    /// <summary>
    /// Both values are stored before the change of state, because entering STATE_WAIT_TIME reads
    /// the time and its step reads the next state.
    /// </summary>
    public void setWaitState(int nextState, float nextStateWaitTime)
    {
        (this.nextState, this.nextStateWaitTime) = (nextState, nextStateWaitTime);
        setState(STATE_WAIT_TIME);
    }

    public void charaDetailButtonUp(Node go) =>
        Choose(decsionUnitInfo, SoundManager.SE_DECISION, STATE_DECSION_UNIT_INFO);

    public void backButtonUp(Node go) => Choose(decsionBack!, SoundManager.SE_CANCEL, STATE_DECSION_BACK);

    public void onItemIcon(Node go) =>
        Choose(decsionWeaponInfo!, SoundManager.SE_DECISION_SHORT, STATE_DECSION_WEAPON_INFO);

    /// <summary>
    /// Unlike the other buttons, this one acts at once and leaves the state alone. The flag is
    /// flipped on the unit too, so that a later card of the same enemy starts with the right
    /// caption, and it is flipped before the controller is told.
    /// </summary>
    public void checkButtonUp(Node go)
    {
        if (state == STATE_CLOSE)
            return;
        Sfx.Decision();
        decsionDrawArea!.Replay();
        areaDrawFlag = unit.areaDrawFlag = !unit.areaDrawFlag;
        Controller?.unitInfoCheckButton();
        ShowCheckCaption();
    }

    protected override void Step() => States.Step(this, state);

    void EnterOpen()
    {
        Node.Active = true;
        waitTime.setTime(WindowMotion.Time);
        infoWindow.ScaleIn(ScaleTime);
        // A card of the acting unit has never looked up the backdrop and back button, so it must
        // return before they are used.
        if (!bgWindowFlag)
            return;
        bgWindow!.Active = backButton!.Active = true;
        if (enemyFlag)
            ShowCheckCaption();
    }

    /// <summary>
    /// The texts are hidden first because they hang outside the card and would not shrink with it.
    /// The opening slide is stopped so that it does not go on moving the portrait's holder while
    /// the portrait slides out. StepClose destroys the card when the timer runs out.
    /// </summary>
    void EnterClose()
    {
        textList.SetActive(false);
        myTween?.Stop();
        itemIconObject.IfAlive()?.Node.Destroy();
        charaSprite.Node.SlideToX(CharaOutX, ScaleTime);
        infoWindow.ScaleOut(ScaleTime);
        waitTime.setTime(WindowMotion.Time);
    }

    void EnterUnitInfo()
    {
        Controller?.uiStatusInfoButton(unit);
        onUnitDetail?.Invoke();
        decsionUnitInfo.Active = false;
    }

    /// <summary>
    /// The popup opens without a sound, since Choose has already played one. A tap during the
    /// opening never passes through STATE_WAIT, whose leave action raises the touch area, so it is
    /// raised here as well.
    /// </summary>
    void EnterWeaponInfo()
    {
        decsionWeaponInfo!.Active = false;
        Controller?.uiUnitEquipWeaponDecition();
        CombatKit.OpenWeaponDetail(unit, sound: false, ReturnFromPopup);
        Block(true);
    }

    // The button offers the opposite of what the map shows.
    void ShowCheckCaption() =>
        (textCheckButtonLabelOnSp!.Active, textCheckButtonLabelOffSp!.Active) = (!areaDrawFlag, areaDrawFlag);

    /// <summary>
    /// With touchAreaFlag unset the touch area stays off, whatever is asked.
    /// </summary>
    void Block(bool block) => touchArea.Active = block && touchAreaFlag;

    void Choose(Node flash, int sound, int choice)
    {
        // A tap must not bring a closing card back to life.
        if (state == STATE_CLOSE)
            return;
        Sfx.Play(sound);
        flash.Replay();
        setWaitState(choice, FlashTime);
        Controller?.unitTouchGaude();
    }

    /// <summary>
    /// Only a waiting card takes up the popup. In any other state statePopupAccepted stays false,
    /// and the popup's finish is then ignored.
    /// </summary>
    void OnStatePopupStart()
    {
        if (state != STATE_WAIT)
            return;
        statePopupAccepted = true;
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
        // This runs even when the card is gone or closing.
        if (Controller is { } controller)
            controller.setState(controller.getBackState());
    }
}
