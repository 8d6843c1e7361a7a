namespace Vestra.Game;

/// <summary>What the attack and the heal forecast add to a face-off: the choice of a weapon, and the detail popups.</summary>
public abstract partial class ForecastWindow : FaceOffWindow
{
    public const int STATE_WEAPON_INFO_OPEN_ALLY = 5;
    public const int STATE_WEAPON_INFO_OPEN_ENEMY = 6;
    public const int STATE_WEAPON_INFO_CLOSE = 7;
    public const int STATE_DECISION_ABNORMAL_STATE = 10;
    public const int STATE_WAIT_TIME = 11;

    const float AfterPopupTime = 0.3f;

    /// <summary>The distance between the two units, in cells.</summary>
    public int attackRange;

    /// <summary>The unit on the right acts by itself.</summary>
    public bool autoFlag;

    /// <summary>The right panel's weapon plate without the arrows, and the one with them.</summary>
    public Node weaponPlate_1 = null!,
        weaponPlate_2 = null!;

    public Node buttonWeaponChangeColliderLeft = null!,
        buttonWeaponChangeColliderRight = null!;

    /// <summary>The flashes of the two arrows.</summary>
    public Node buttonWeaponChangeDicisionLeft = null!,
        buttonWeaponChangeDicisionRight = null!;

    /// <summary>The right panel's weapon-icon button, and its flash.</summary>
    public Node buttonWeaponInfoRight = null!,
        buttonItemInfoDecisionAlly = null!;

    /// <summary>How many weapons the unit on the right can choose from.</summary>
    public int weaponNumber;

    /// <summary>The icon of the right-hand unit's weapon.</summary>
    public ItemIconObject? itemIconObject_1;

    /// <summary>Null for a panel that shows no abnormal states.</summary>
    public AbnormalStateIconManager? abnormalStateIconManagerAlly,
        abnormalStateIconManagerEnemy;

    public NGUILabel? textUnitMaxHp_1,
        textUnitWeapon_1,
        textUnitWeaponCounter_1,
        textUnitMaxHp_2;

    public void setAutoFlag(bool _flag) => autoFlag = _flag;

    public override bool checkClose() => base.checkClose() && state != STATE_DECISION_ABNORMAL_STATE;

    public void OnButtonWeaponChangeLeft(Node go) => ChangeWeapon(buttonWeaponChangeDicisionLeft, backward: true);

    public void OnButtonWeaponChangeRight(Node go) => ChangeWeapon(buttonWeaponChangeDicisionRight, backward: false);

    public void onWeaponIconAlly(Node go) =>
        AskForWeapon(unitAlly, buttonItemInfoDecisionAlly, STATE_WEAPON_INFO_OPEN_ALLY);

    public void onScreenTouch(Node go)
    {
        if (buttonDecision.IsAlive())
            OnButtonDecition(go);
        else
            OnButtonCancel(go);
    }

    /// <summary>Writes the right-hand unit's weapon and the uses left on it.</summary>
    public abstract void setWeaponInfoTextAlly();

    protected override void Created()
    {
        base.Created();
        weaponPlate_1 = Node.Child(PlainPlate);
        weaponPlate_2 = Node.Child(ChoicePlate);
        buttonWeaponChangeColliderLeft = Node.Child("weaponChangeButtonLeft");
        buttonWeaponChangeColliderRight = Node.Child("weaponChangeButtonRight");
        buttonWeaponChangeDicisionLeft = buttonWeaponChangeColliderLeft.Child(CombatKit.Decision);
        buttonWeaponChangeDicisionRight = buttonWeaponChangeColliderRight.Child(CombatKit.Decision);
        buttonWeaponInfoRight = PlayerObject.Child("weaponIconButton");
        buttonItemInfoDecisionAlly = buttonWeaponInfoRight.Child(CombatKit.Decision);
        abnormalStateIconManagerAlly = StateIcons(PlayerObject);
        abnormalStateIconManagerEnemy = StateIcons(EnemyObject);

        touchArea.OnTap(onScreenTouch);
        buttonWeaponChangeColliderLeft.OnTap(OnButtonWeaponChangeLeft);
        buttonWeaponChangeColliderRight.OnTap(OnButtonWeaponChangeRight);
        buttonWeaponInfoRight.OnTap(onWeaponIconAlly);
        foreach (var icons in new[] { abnormalStateIconManagerAlly, abnormalStateIconManagerEnemy })
        {
            if (icons == null)
                continue;
            icons.Init();
            icons.onStart = () => Move(from: STATE_WAIT, to: STATE_DECISION_ABNORMAL_STATE);
            // The window may have been closed while the popup was open.
            icons.onFinish = () => Move(from: STATE_DECISION_ABNORMAL_STATE, to: STATE_WAIT);
        }
    }

    /// <summary>The rows of the states that the attack and the heal forecast add to a face-off.</summary>
    protected static StateActions<TWindow, int>[] ForecastStates<TWindow>()
        where TWindow : ForecastWindow =>
        [
            new(STATE_WEAPON_INFO_OPEN_ALLY, Enter: w => w.OpenWeaponDetail(w.unitAlly, w.buttonItemInfoDecisionAlly)),
            new(
                STATE_WEAPON_INFO_CLOSE,
                Enter: w => w.waitTime.setTime(AfterPopupTime),
                Step: w => w.AfterWait(STATE_WAIT)
            ),
        ];

    protected override void Closing() => RemoveIcon(ref itemIconObject_1);

    protected override void TakeInput(bool take)
    {
        base.TakeInput(take);
        abnormalStateIconManagerAlly?.setIconCollider(take);
        abnormalStateIconManagerEnemy?.setIconCollider(take);
    }

    /// <summary>Shows the plate with arrows when there is a weapon to change to.</summary>
    protected void ShowWeaponChoice()
    {
        buttonWeaponChangeDicisionLeft.Active = buttonWeaponChangeDicisionRight.Active = false;
        var choice = weaponNumber > 1;
        (weaponPlate_1.Active, weaponPlate_2.Active) = (!choice, choice);
        buttonWeaponChangeColliderLeft.Active = buttonWeaponChangeColliderRight.Active = choice;
    }

    protected void ShowStates()
    {
        abnormalStateIconManagerAlly?.setIcon(
            unitAlly.sleepFlag,
            unitAlly.poisonFlag,
            unitAlly.darkFlag,
            unitAlly.stanFlag,
            false
        );
        abnormalStateIconManagerEnemy?.setIcon(
            unitEnemy.sleepFlag,
            unitEnemy.poisonFlag,
            unitEnemy.darkFlag,
            unitEnemy.stanFlag,
            true
        );
    }

    /// <summary>
    /// Makes a side's ten rows, from the first: name, level, HP, max HP, weapon, uses, damage, hit, critical, move.
    /// </summary>
    protected (
        NGUILabel Name,
        NGUILabel Level,
        NGUILabel Hp,
        NGUILabel MaxHp,
        NGUILabel Weapon,
        NGUILabel Counter,
        NGUILabel Attack,
        NGUILabel Hit,
        NGUILabel Critical,
        NGUILabel Move
    ) CreateSideTexts(float[,] textPosition, int first, int side)
    {
        NGUILabel Row(int offset, LabelSlot look) => CreateText(textPosition, first + offset, look, side);
        return (
            Row(0, FaceOffPanel.Name),
            Row(1, FaceOffPanel.Level),
            Row(2, FaceOffPanel.Hp),
            Row(3, FaceOffPanel.HpMax),
            Row(4, FaceOffPanel.Weapon),
            Row(5, FaceOffPanel.WeaponCounter),
            Row(6, FaceOffPanel.Figure),
            Row(7, FaceOffPanel.Figure),
            Row(8, FaceOffPanel.Figure),
            Row(9, FaceOffPanel.Move)
        );
    }

    /// <summary>Makes the ten rows of the unit on the right, which start the table.</summary>
    protected void CreateAllyTexts(float[,] textPosition) =>
        (
            textUnitName_1,
            textUnitLevel_1,
            textUnitHp_1,
            textUnitMaxHp_1,
            textUnitWeapon_1,
            textUnitWeaponCounter_1,
            textUnitAttack_1,
            textUnitHit_1,
            textUnitCritical_1,
            textUnitMove_1
        ) = CreateSideTexts(textPosition, 0, RightSide);

    /// <summary>
    /// The rows that both forecasts start their tables with: the ten of the unit on the right (name, level, HP, max HP,
    /// weapon, uses, attack, hit, critical, move), then the name, level, HP and max HP of the unit on the left. Each y is
    /// below <see cref="FaceOffWindow.baseY"/>.
    /// </summary>
    static readonly float[,] SharedRows =
    {
        { 68, -190 },
        { 235, -186 },
        { 215, -214 },
        { 215, -222 },
        { 96, -357 },
        { 258, -359 },
        { 124, -258 },
        { 260, -258 },
        { 124, -289 },
        { 298, -302 },
        { -200, -190 },
        { -235, -186 },
        { -110, -214 },
        { -110, -222 },
    };

    /// <summary>A forecast's table of label positions: the shared rows, then the window's own from row 14 on.</summary>
    protected static float[,] AfterSharedRows(float[,] ownRows)
    {
        var shared = SharedRows.GetLength(0);
        var rows = new float[shared + ownRows.GetLength(0), 2];
        for (var row = 0; row < rows.GetLength(0); row++)
        for (var axis = 0; axis < 2; axis++)
            rows[row, axis] = row < shared ? SharedRows[row, axis] : ownRows[row - shared, axis];
        return rows;
    }

    /// <summary>Writes a weapon's name, cut short past 8 letters, and its uses: red when there are none left.</summary>
    protected static void WriteWeapon(UnitObject unit, NGUILabel? weapon, NGUILabel? counter)
    {
        var color = CombatKit.WeaponColor(unit);
        weapon?.setText(CombatKit.WeaponName(unit, longest: 8, kept: 7));
        weapon?.setFontColor(color);
        counter?.setText(CombatKit.WeaponUses(unit));
        counter?.setFontColor(color);
    }

    protected static void RemoveIcon(ref ItemIconObject? icon)
    {
        icon.IfAlive()?.Node.Destroy();
        icon = null;
    }

    /// <summary>Equips the next or the previous weapon that reaches. Cancelling the forecast does not undo it.</summary>
    protected abstract void EquipNext(bool backward);

    /// <summary>Writes all that depends on the weapon of the unit on the right.</summary>
    protected abstract void WriteForecast();

    protected abstract void ShowAllyWeaponIcon();

    protected void AskForWeapon(UnitObject unit, Node flash, int infoState)
    {
        if (state != STATE_WAIT || !IsArmed(unit) || unit.getEquipWeaponIndex() < 0)
            return;
        flash.Replay();
        Pause(infoState);
    }

    /// <summary>Whether the unit's weapon takes part, and so can be looked at.</summary>
    protected abstract bool IsArmed(UnitObject unit);

    protected void OpenWeaponDetail(UnitObject unit, Node flash)
    {
        var opened = state;
        flash.Active = false;
        CombatKit.OpenWeaponDetail(unit, sound: true, () => Move(from: opened, to: STATE_WEAPON_INFO_CLOSE));
    }

    static AbnormalStateIconManager? StateIcons(Node panel) =>
        panel.FindDeep("abnormalStateIcon")?.Get<AbnormalStateIconManager>();

    void Move(int from, int to)
    {
        if (state == from)
            setState(to);
    }

    void ChangeWeapon(Node flash, bool backward)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Play(SoundManager.SE_EQUIP);
        flash.Replay();
        EquipNext(backward);
        Controller?.updataUnitSkillParam(false);
        ShowAllyWeaponIcon();
        WriteForecast();
    }
}
