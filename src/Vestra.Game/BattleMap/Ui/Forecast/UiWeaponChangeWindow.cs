using static Vestra.Game.UiUnitCommandButton;

namespace Vestra.Game;

/// <summary>
/// The forecast of a fight, in which the player chooses the weapon of an attack or of a counter. Each unit's
/// <see cref="UnitObject.attackFlag"/> says whether it strikes at all.
/// </summary>
public sealed partial class UiWeaponChangeWindow : ForecastWindow
{
    public const string TemplatePath = "Prefabs/MapUI/UiWeaponChangeWindow";

    public const int STATE_DECISION_UNIT_INFO_ALLY = 8;
    public const int STATE_DECISION_UNIT_INFO_ENEMY = 9;

    const string DoubleAttack = "doubleAttack";
    const string NoValue = "-";

    /// <summary>
    /// The shared rows, the unit on the right's and the left one's name, level, HP and max HP; then the left one's
    /// weapon, uses, damage, hit, critical and move.
    /// </summary>
    static readonly float[,] textPosition = AfterSharedRows(
        new float[,]
        {
            { -226, -357 },
            { -56, -359 },
            { -192, -258 },
            { -54, -258 },
            { -54, -289 },
            { -298, -302 },
        }
    );

    /// <summary>The unit on the right is the one attacked.</summary>
    public bool counterFlag;

    /// <summary>The flash of the left panel's weapon-icon button.</summary>
    public Node buttonItemInfoDecisionEnemy = null!;

    public Node doubleAttackAlly = null!,
        doubleAttackEnemy = null!;

    /// <summary>The left panel's weapon-icon button.</summary>
    public Node buttonWeaponInfoLeft = null!;

    /// <summary>The icon of the left-hand unit's weapon.</summary>
    public ItemIconObject? itemIconObject_2;

    /// <summary>What the unit on the right would do to the one on the left, leaving aside skills that trigger by chance.</summary>
    public int drawAttack_1,
        drawHit_1,
        drawCritical_1;

    /// <summary>What the unit on the left would do to the one on the right.</summary>
    public int drawAttack_2,
        drawHit_2,
        drawCritical_2;

    public NGUILabel? textUnitWeapon_2,
        textUnitWeaponCounter_2;

    public float nextStateWaitTime;

    protected override (int AllyInfo, int EnemyInfo, int Pause) OwnStates =>
        (STATE_DECISION_UNIT_INFO_ALLY, STATE_DECISION_UNIT_INFO_ENEMY, STATE_WAIT_TIME);

    protected override float CloseTime => 0.3f;

    protected override float PauseTime => nextStateWaitTime;

    /// <summary>A large opponent can also be struck at its far side.</summary>
    int FarRange => attackRange + unitEnemy.sizeWidth - 1;

    float Distance => SlideDistance - screenAdjustX;

    public void open(UnitObject _ally, UnitObject _enemy, int _attackRange, bool _counterFlag)
    {
        setUnit(_ally, _enemy);
        (attackRange, counterFlag) = (_attackRange, _counterFlag);
        setAttributePlate(_ally.attribute, _enemy.attribute);
        SlideIn(Distance, Distance, portraitDelay: 0.05f);

        var equipped = (_ally.getEquipWeaponIndex(), _enemy.getEquipWeaponIndex());
        EquipForRange();
        ShowWeaponChoice();
        if (equipped != (_ally.getEquipWeaponIndex(), _enemy.getEquipWeaponIndex()))
            Controller?.updataUnitSkillParam(false);

        ShowAllyWeaponIcon();
        RemoveIcon(ref itemIconObject_2);
        itemIconObject_2 = CombatKit.WeaponIcon(EnemyObject, -254, FaceOffPanel.WeaponIconY, _enemy, _enemy.attackFlag);
        ShowStates();
        setState(STATE_OPEN);
    }

    public void setWaitState(int _nextState, float _nextStateWaitTime)
    {
        nextStateWaitTime = _nextStateWaitTime;
        base.Pause(_nextState);
    }

    public void onWeaponIconEnemy(Node go) =>
        AskForWeapon(unitEnemy, buttonItemInfoDecisionEnemy, STATE_WEAPON_INFO_OPEN_ENEMY);

    /// <summary>Works out both sides' blows, each with its own weapon.</summary>
    public void damageKeisan()
    {
        (drawAttack_2, drawHit_2, drawCritical_2) = StrikeForecast.Of(unitEnemy, unitAlly, startsFight: counterFlag);
        (drawAttack_1, drawHit_1, drawCritical_1) = StrikeForecast.Of(unitAlly, unitEnemy, startsFight: !counterFlag);
    }

    public override void setWeaponInfoTextAlly() =>
        WriteSide(
            unitAlly,
            unitEnemy,
            [textUnitWeapon_1, textUnitWeaponCounter_1, textUnitAttack_1, textUnitHit_1, textUnitCritical_1],
            [drawAttack_1, drawHit_1, drawCritical_1],
            doubleAttackAlly,
            buttonWeaponInfoRight
        );

    public void setWeaponInfoTextEnemy() =>
        WriteSide(
            unitEnemy,
            unitAlly,
            [textUnitWeapon_2, textUnitWeaponCounter_2, textUnitAttack_2, textUnitHit_2, textUnitCritical_2],
            [drawAttack_2, drawHit_2, drawCritical_2],
            doubleAttackEnemy,
            buttonWeaponInfoLeft
        );

    protected override void Created()
    {
        base.Created();
        doubleAttackAlly = PlayerObject.Child(DoubleAttack);
        doubleAttackEnemy = EnemyObject.Child(DoubleAttack);
        buttonWeaponInfoLeft = EnemyObject.Child("weaponIconButton");
        buttonItemInfoDecisionEnemy = buttonWeaponInfoLeft.Child(CombatKit.Decision);
        buttonWeaponInfoLeft.OnTap(onWeaponIconEnemy);
        foreach (var mark in new[] { doubleAttackAlly, doubleAttackEnemy })
            MyTween.Add(mark, 0.5f, 0, MyTween.Loop.PING_PONG_LOOP).Move(mark.Position with { X = mark.X + 8 });
    }

    static readonly StateTable<UiWeaponChangeWindow, int> States = new(
        FaceOffStates<UiWeaponChangeWindow>(
            STATE_DECISION_UNIT_INFO_ALLY,
            STATE_DECISION_UNIT_INFO_ENEMY,
            STATE_WAIT_TIME
        ),
        ForecastStates<UiWeaponChangeWindow>(),
        [new(STATE_WEAPON_INFO_OPEN_ENEMY, Enter: w => w.OpenWeaponDetail(w.unitEnemy, w.buttonItemInfoDecisionEnemy))]
    );

    protected override void EnterState() => States.Enter(this, state);

    protected override void StepState() => States.Step(this, state);

    protected override void Closing()
    {
        RemoveIcon(ref itemIconObject_2);
        base.Closing();
    }

    protected override (int? Decision, int? Cancel) ButtonIds() =>
        counterFlag
            ? (!autoFlag && weaponNumber > 0 ? BUTTON_ID_COUNTER : null, BUTTON_ID_WAIT)
            : (BUTTON_ID_DECISION, autoFlag ? null : BUTTON_ID_CANCEL);

    // A button's pause is always long enough for its flash, whatever an earlier one waited.
    protected override void Pause(int next) => setWaitState(next, FlashTime);

    protected override bool IsArmed(UnitObject unit) => unit.attackFlag;

    protected override void EquipNext(bool backward) => unitAlly.nextWeapon_2(attackRange, FarRange, backward);

    protected override void ShowAllyWeaponIcon()
    {
        RemoveIcon(ref itemIconObject_1);
        itemIconObject_1 = CombatKit.WeaponIcon(
            PlayerObject,
            68,
            FaceOffPanel.WeaponIconY,
            unitAlly,
            unitAlly.attackFlag
        );
    }

    protected override void createText()
    {
        CreateAllyTexts(textPosition);
        (
            textUnitName_2,
            textUnitLevel_2,
            textUnitHp_2,
            textUnitMaxHp_2,
            textUnitWeapon_2,
            textUnitWeaponCounter_2,
            textUnitAttack_2,
            textUnitHit_2,
            textUnitCritical_2,
            textUnitMove_2
        ) = CreateSideTexts(textPosition, 10, LeftSide);
        WriteUnit(unitAlly, textUnitName_1, textUnitLevel_1, textUnitHp_1, textUnitMaxHp_1, textUnitMove_1);
        WriteUnit(unitEnemy, textUnitName_2, textUnitLevel_2, textUnitHp_2, textUnitMaxHp_2, textUnitMove_2);
        damageKeisan();
        setWeaponInfoTextEnemy();
        setWeaponInfoTextAlly();
        if (NoCounterReason() is { } reason)
        {
            textList.Add((NoCounterNote with { Text = reason }).Create(null, new(0, baseY)));
            Node.Child(NoCounterPlate).Active = true;
        }
    }

    protected override void DestroyTexts()
    {
        base.DestroyTexts();
        Node.Child(NoCounterPlate).Active = false;
    }

    /// <summary>Where the counter button would stand, the reason that it does not.</summary>
    static readonly LabelSlot NoCounterNote = new(
        null,
        -154,
        -424,
        20,
        Anchor.Center,
        Width: UiUnitCommandButton.Width,
        Height: 56,
        Color: NGUILabel.COLOR_ORANGE
    );

    /// <summary>Why a unit that the player commands has no counter in this fight; null when it has one.</summary>
    string? NoCounterReason() =>
        !counterFlag || autoFlag || buttonDecision.IsAlive() ? null
        : unitAlly.stanFlag ? $"{DefineData.ABNORMAL_STATE_TEXT_STAN}していて\n反撃できません"
        : "この距離に届く武器がなく\n反撃できません";

    // The opponent's numbers depend on the own weapon too.
    protected override void WriteForecast()
    {
        damageKeisan();
        setWeaponInfoTextAlly();
        setWeaponInfoTextEnemy();
    }

    protected override bool MayDecide()
    {
        if (Controller?.checkTutorial_13() != true)
            return true;
        buttonDecision?.decision(false, true);
        return false;
    }

    protected override void ShowCancel()
    {
        if (Controller is { tutorialButtonState: BattleMapController.TUTORIAL_BUTTON_WEAPON } controller)
            controller.setTutorial_13();
        if (!counterFlag)
        {
            Sfx.Cancel();
            return;
        }

        // Not to counter is a choice of its own, rather than a step back.
        buttonCancel?.decision(true, true);
        buttonCancel = null;
    }

    protected override void SlideOut()
    {
        doubleAttackAlly.Active = doubleAttackEnemy.Active = false;
        SlideAway(Distance, Distance);
    }

    protected override void Report(GameManager_2 controller, bool decided)
    {
        if (decided)
            controller.uiWeaponChangeDecition(0);
        else
            controller.uiWeaponChangeCancel();
    }

    /// <summary>Writes a side's weapon and blow; a unit that does not strike shows dashes, and no more.</summary>
    /// <param name="texts">The weapon, uses, damage, hit and critical labels.</param>
    /// <param name="blow">The damage, hit and critical.</param>
    static void WriteSide(
        UnitObject unit,
        UnitObject opponent,
        NGUILabel?[] texts,
        int[] blow,
        Node doubleAttack,
        Node iconButton
    )
    {
        var strikes = unit.attackFlag;
        iconButton.Active = strikes;
        doubleAttack.Active = strikes && StrikeForecast.StrikesTwice(unit, opponent);
        if (!strikes)
        {
            foreach (var label in texts)
            {
                label?.setText(NoValue);
                label?.setFontColor(NGUILabel.COLOR_WHITE);
            }
            return;
        }
        WriteWeapon(unit, texts[0], texts[1]);
        for (var i = 0; i < blow.Length; i++)
            texts[i + 2]?.setText($"{blow[i]}");
    }

    void EquipForRange()
    {
        if (unitEnemy.attackFlag && unitEnemy.getAttackPossibleWeaponNumber(attackRange, attackRange) > 0)
            unitEnemy.bestWeapon(attackRange);

        weaponNumber = unitAlly.attackFlag ? unitAlly.getAttackPossibleWeaponNumber(attackRange, FarRange) : 0;
        var suits =
            unitAlly.checkEquipWeaponRange(attackRange, unitEnemy.sizeWidth)
            && unitAlly.getEquipWeaponEffectType()
                is DefineData.WEAPON_EFFECT_TYPE_POWER
                    or DefineData.WEAPON_EFFECT_TYPE_MAGIC;
        if (weaponNumber > 0 && !suits)
            EquipNext(backward: false);
    }
}
