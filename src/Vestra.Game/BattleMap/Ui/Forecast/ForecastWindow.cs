namespace Vestra.Game;

/// <summary>What the attack and the heal forecast add to a face-off: the choice of a weapon, and the detail popups.</summary>
public abstract partial class ForecastWindow : FaceOffWindow
{
    public const int STATE_WEAPON_INFO_OPEN_ALLY = 5;
    public const int STATE_WEAPON_INFO_OPEN_ENEMY = 6;
    public const int STATE_WEAPON_INFO_CLOSE = 7;
    public const int STATE_DECISION_UNIT_INFO_ALLY = 8;
    public const int STATE_DECISION_UNIT_INFO_ENEMY = 9;
    public const int STATE_DECISION_ABNORMAL_STATE = 10;
    public const int STATE_WAIT_TIME = 11;

    const float AfterPopupTime = 0.3f;

    /// <summary>The distance between the two units, in cells.</summary>
    public int attackRange;

    /// <summary>The unit on the right acts by itself.</summary>
    public bool autoFlag;

    /// <summary>How many weapons the unit on the right can choose from.</summary>
    public int weaponNumber;

    protected override (int AllyInfo, int EnemyInfo, int Pause) OwnStates =>
        (STATE_DECISION_UNIT_INFO_ALLY, STATE_DECISION_UNIT_INFO_ENEMY, STATE_WAIT_TIME);

    Node buttonWeaponChangeColliderLeft => Node.Child("weaponChangeButtonLeft");

    Node buttonWeaponChangeColliderRight => Node.Child("weaponChangeButtonRight");

    public void setAutoFlag(bool _flag) => autoFlag = _flag;

    public override bool checkClose() => base.checkClose() && state != STATE_DECISION_ABNORMAL_STATE;

    public void OnButtonWeaponChangeLeft(Node go) => ChangeWeapon(buttonWeaponChangeColliderLeft, backward: true);

    public void OnButtonWeaponChangeRight(Node go) => ChangeWeapon(buttonWeaponChangeColliderRight, backward: false);

    public void onWeaponIconAlly(Node go) => AskForWeapon(Ally, STATE_WEAPON_INFO_OPEN_ALLY);

    public void onWeaponIconEnemy(Node go) => AskForWeapon(Enemy, STATE_WEAPON_INFO_OPEN_ENEMY);

    public void onScreenTouch(Node go)
    {
        if (buttonDecision.IsAlive())
            OnButtonDecition(go);
        else
            OnButtonCancel(go);
    }

    protected override void Created()
    {
        base.Created();
        touchArea.OnTap(onScreenTouch);
        buttonWeaponChangeColliderLeft.OnTap(OnButtonWeaponChangeLeft);
        buttonWeaponChangeColliderRight.OnTap(OnButtonWeaponChangeRight);
        Ally.WeaponButton?.OnTap(onWeaponIconAlly);
        Enemy.WeaponButton?.OnTap(onWeaponIconEnemy);
        foreach (var icons in Sides.Select(side => side.StateIcons).OfType<AbnormalStateIconManager>())
        {
            icons.Init();
            icons.onStart = () => Move(from: STATE_WAIT, to: STATE_DECISION_ABNORMAL_STATE);
            icons.onFinish = () => Move(from: STATE_DECISION_ABNORMAL_STATE, to: STATE_WAIT);
        }
    }

    protected override void Step()
    {
        if (state != STATE_WEAPON_INFO_CLOSE)
            base.Step();
        else if (waitTime.checkWaitTime())
            setState(STATE_WAIT);
    }

    protected override void EnterState()
    {
        switch (state)
        {
            case STATE_OPEN:
                ShowWeaponChoice();
                Array.ForEach(Sides, side => side.ShowStates());
                break;
            case STATE_CLOSE:
                Array.ForEach(Sides, side => side.RemoveWeaponIcon());
                break;
            case STATE_WEAPON_INFO_OPEN_ALLY:
                OpenWeaponDetail(Ally);
                break;
            case STATE_WEAPON_INFO_OPEN_ENEMY:
                OpenWeaponDetail(Enemy);
                break;
            case STATE_WEAPON_INFO_CLOSE:
                waitTime.setTime(AfterPopupTime);
                break;
        }
        base.EnterState();
    }

    protected override void TakeInput(bool take)
    {
        base.TakeInput(take);
        Array.ForEach(Sides, side => side.StateIcons?.setIconCollider(take));
    }

    /// <summary>Whether the side's weapon takes part, and so can be looked at.</summary>
    protected abstract bool IsArmed(FaceOffSide side);

    /// <summary>Equips the next or the previous weapon that reaches. Cancelling the forecast does not undo it.</summary>
    protected abstract void EquipNext(bool backward);

    /// <summary>Writes all that depends on the weapons.</summary>
    protected abstract void WriteForecast();

    protected abstract void ShowAllyWeaponIcon();

    void Move(int from, int to)
    {
        if (state == from)
            setState(to);
    }

    void ShowWeaponChoice()
    {
        var choice = weaponNumber > 1;
        (Node.Child(PlainPlate).Active, Node.Child(ChoicePlate).Active) = (!choice, choice);
        buttonWeaponChangeColliderLeft.Active = buttonWeaponChangeColliderRight.Active = choice;
        ShowAllyWeaponIcon();
    }

    void ChangeWeapon(Node arrow, bool backward)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Play(SoundManager.SE_EQUIP);
        arrow.Child(CombatKit.Decision).Replay();
        EquipNext(backward);
        Controller?.updataUnitSkillParam(false);
        ShowAllyWeaponIcon();
        WriteForecast();
    }

    void AskForWeapon(FaceOffSide side, int infoState)
    {
        if (state != STATE_WAIT || !IsArmed(side) || side.Unit.getEquipWeaponIndex() < 0)
            return;
        side.WeaponButton!.Child(CombatKit.Decision).Replay();
        setWaitState(infoState);
    }

    void OpenWeaponDetail(FaceOffSide side)
    {
        var opened = state;
        side.WeaponButton!.Child(CombatKit.Decision).Active = false;
        CombatKit.OpenWeaponDetail(side.Unit, sound: true, () => Move(from: opened, to: STATE_WEAPON_INFO_CLOSE));
    }
}
