/*
 * Shows what a cane will do to its target, as a heal with HP before and after or as a cure with
 * the states it lifts, and lets the player switch canes. open stores the units, range and cane
 * type, makes sure a healing weapon is equipped and starts the state machine. createText then
 * builds the labels for the type chosen, and healKeisan and setWeaponInfoTextAlly fill in what
 * depends on the healer. The answer goes to the controller through Report. The choice between heal
 * and cure hangs on caneType, so it must be set before any labels are made.
 */
namespace Vestra.Game;

/// <summary>The forecast of a heal or a cure, in which the player chooses the cane. The target stands on the left.</summary>
public sealed partial class UiCaneChangeWindow : ForecastWindow
{
    public const string TemplatePath = "Prefabs/MapUI/UiCaneChangeWindow";

    /// <summary>
    /// These two numbers go to the base through OwnStates and into the States table as well, so
    /// both places must use the same pair.
    /// </summary>
    public const int STATE_DECSION_UNIT_INFO_ALLY = 8;
    public const int STATE_DECSION_UNIT_INFO_ENEMY = 9;

    /// <summary>
    /// Only CANE_TYPE_HEAL is tested in this class. The values 1 to 3 share one cure path, where
    /// the wording comes from the target's own flags and not from the value passed in.
    /// </summary>
    public const int CANE_TYPE_HEAL = 0;
    public const int CANE_TYPE_MEDICAL_POISON = 1;
    public const int CANE_TYPE_MEDICAL_STAN = 2;
    public const int CANE_TYPE_MEDICAL_DARK = 3;

    const string NoValue = "-";

    /// <summary>
    /// The shared rows, the healer's and the target's name, level, HP and max HP; then the target's HP before and after
    /// a heal, the cure, and its own attack, hit, critical and move.
    /// </summary>
    static readonly float[,] textPosition = AfterSharedRows(
        new float[,]
        {
            { -192, -351 },
            { -62, -351 },
            { -160, -352 },
            { -192, -258 },
            { -54, -258 },
            { -54, -289 },
            { -298, -302 },
        }
    );

    /// <summary>The look of the HP before a heal and of the cure, and that of the HP after the heal.</summary>
    static readonly LabelSlot HealBefore = FaceOffPanel.Look(32, Anchor.Center, 300),
        HealAfter = FaceOffPanel.Look(32, Anchor.Center, 150);

    public int caneType;

    /// <summary>The left panel's art for a heal, and that for a cure: one of them shows.</summary>
    public Node caneTypeHealObject = null!,
        caneTypeMedicalObject = null!;

    /// <summary>The target's HP after the heal, and the bar of it that blinks.</summary>
    public Node enemyHpGaugeAftar = null!,
        enemyHpGaugeAftarBar = null!;

    /// <summary>The target's HP before and after a heal; for a cure, the first holds what is cured.</summary>
    public NGUILabel? textUnitHealBefor_2,
        textUnitHealAfter_2;

    /// <summary>
    /// The pause state is the inherited STATE_WAIT_TIME, as in the States table; only the two unit
    /// info states are this window's own.
    /// </summary>
    protected override (int AllyInfo, int EnemyInfo, int Pause) OwnStates =>
        (STATE_DECSION_UNIT_INFO_ALLY, STATE_DECSION_UNIT_INFO_ENEMY, STATE_WAIT_TIME);

    bool Heals => caneType == CANE_TYPE_HEAL;

    /// <summary>
    /// The units, range and type are stored first because the later steps read them: Heals picks
    /// the art, and EquipNext searches with attackRange.
    /// </summary>
    public void open(UnitObject _ally, UnitObject _enemy, int _attackRange, int _caneType)
    {
        setUnit(_ally, _enemy);
        (attackRange, caneType) = (_attackRange, _caneType);
        setAttributePlate(_ally.attributeColorId, _enemy.attributeColorId);
        SlideIn(0, FarSlideDistance);
        caneTypeHealObject.Active = enemyHpGaugeAftarBar.Active = Heals;
        caneTypeMedicalObject.Active = !Heals;

        // The equipped weapon is kept only if it reaches the target and has the heal effect type,
        // and this test is the same for a cure. Otherwise the next healing weapon is equipped
        // before anything about the weapon is shown.
        var suits =
            _ally.checkEquipHealRange(attackRange)
            && _ally.getEquipWeaponEffectType() == DefineData.WEAPON_EFFECT_TYPE_HEAL;
        if (!suits)
            EquipNext(backward: false);
        weaponNumber = _ally.getHealPossibleWeaponNumber(attackRange);
        ShowWeaponChoice();
        Controller?.updataUnitSkillParam(false);
        setState(STATE_OPEN);
    }

    public void setWaitState(int _nextState) => Pause(_nextState);

    /// <summary>Shows the target's HP after the heal, which stops at its most.</summary>
    public void healKeisan()
    {
        // With 20 HP, a heal of 15 and a maximum of 30, the sum of 35 is cut to 30. For a cure the
        // label is null and is skipped, while the bar is still set but stays hidden, since open
        // turned it off.
        var after = Math.Min(unitEnemy.hpNow + MapUtil.getHealValue(unitAlly, unitEnemy), unitEnemy.getParamHpMax());
        textUnitHealAfter_2.IfAlive()?.setText($"{after}");
        CombatKit.ShowHp(enemyHpGaugeAftar, after, unitEnemy);
        MyTween.Add(enemyHpGaugeAftarBar, 1, 0, MyTween.Loop.PING_PONG_LOOP).Fade(1, 0.5f);
    }

    public override void setWeaponInfoTextAlly()
    {
        WriteWeapon(unitAlly, textUnitWeapon_1, textUnitWeaponCounter_1);
        // The healer's attack power stands under the heal power caption that Layout gives this
        // panel. Hit and critical have no figure here and show dashes.
        textUnitAttack_1?.setText($"{unitAlly.getParamAttackPowerBoth(null)}");
        textUnitHit_1?.setText(NoValue);
        textUnitCritical_1?.setText(NoValue);
    }

    protected override void Created()
    {
        base.Created();
        // Both strips are found by the names Layout gave them.
        caneTypeHealObject = Node.Child("heal_0");
        caneTypeMedicalObject = Node.Child("medical");
        enemyHpGaugeAftar = EnemyObject.Child("hpGaugeAfter");
        enemyHpGaugeAftarBar = enemyHpGaugeAftar.Child("bar");
    }

    /// <summary>
    /// The table is static and holds no window of its own; EnterState and StepState pass in this
    /// window along with its current state.
    /// </summary>
    static readonly StateTable<UiCaneChangeWindow, int> States = new(
        FaceOffStates<UiCaneChangeWindow>(STATE_DECSION_UNIT_INFO_ALLY, STATE_DECSION_UNIT_INFO_ENEMY, STATE_WAIT_TIME),
        ForecastStates<UiCaneChangeWindow>()
    );

    protected override void EnterState() => States.Enter(this, state);

    protected override void StepState() => States.Step(this, state);

    protected override void Opened()
    {
        ShowAllyWeaponIcon();
        ShowStates();
        healKeisan();
    }

    /// <summary>
    /// Only the healer counts as armed, so the target is reported as unarmed whatever it carries.
    /// </summary>
    protected override bool IsArmed(UnitObject unit) => unit == unitAlly;

    /// <summary>
    /// The search keeps to the range given to open, so switching canes stays within what reaches
    /// this target.
    /// </summary>
    protected override void EquipNext(bool backward) => unitAlly.nextHealWeapon(attackRange, backward);

    protected override void ShowAllyWeaponIcon()
    {
        // The old icon goes first, so repeated calls don't pile icons up. A negative index means
        // nothing is equipped, and then no icon is made.
        RemoveIcon(ref itemIconObject_1);
        if (unitAlly.getEquipWeaponIndex() >= 0)
            itemIconObject_1 = CombatKit.WeaponIcon(PlayerObject, 68, FaceOffPanel.WeaponIconY, unitAlly, true);
    }

    protected override void createText()
    {
        CreateAllyTexts(textPosition);
        (textUnitName_2, textUnitLevel_2, textUnitHp_2, textUnitMaxHp_2) = (
            CreateText(textPosition, 10, FaceOffPanel.Name, LeftSide),
            CreateText(textPosition, 11, FaceOffPanel.Level, LeftSide),
            CreateText(textPosition, 12, FaceOffPanel.Hp, LeftSide),
            CreateText(textPosition, 13, FaceOffPanel.HpMax, LeftSide)
        );
        // A heal fills rows 14 and 15 and a cure fills row 16. The nulls added to textList take
        // the place of the rows left out, so either branch accounts for three rows, in row order,
        // before row 17.
        if (Heals)
        {
            textUnitHealBefor_2 = CreateText(textPosition, 14, HealBefore, LeftSide);
            textUnitHealAfter_2 = CreateText(textPosition, 15, HealAfter, LeftSide);
            textList.Add(null);
        }
        else
        {
            textUnitHealAfter_2 = null;
            textList.AddRange([null, null]);
            textUnitHealBefor_2 = CreateText(textPosition, 16, HealBefore, LeftSide);
        }
        (textUnitAttack_2, textUnitHit_2, textUnitCritical_2, textUnitMove_2) = (
            CreateText(textPosition, 17, FaceOffPanel.Figure, LeftSide),
            CreateText(textPosition, 18, FaceOffPanel.Figure, LeftSide),
            CreateText(textPosition, 19, FaceOffPanel.Figure, LeftSide),
            CreateText(textPosition, 20, FaceOffPanel.Move, LeftSide)
        );
        foreach (var hp in new[] { textUnitHp_1, textUnitMaxHp_1, textUnitHp_2, textUnitMaxHp_2 })
            hp!.Node.Add<MyLabelFlashEffect>();

        WriteUnit(unitAlly, textUnitName_1, textUnitLevel_1, textUnitHp_1, textUnitMaxHp_1, textUnitMove_1);
        WriteUnit(unitEnemy, textUnitName_2, textUnitLevel_2, textUnitHp_2, textUnitMaxHp_2, textUnitMove_2);
        textUnitAttack_2.setText($"{unitEnemy.getParamAttackPowerBoth(null)}");
        textUnitHit_2.setText($"{unitEnemy.getParamHitPower()}");
        textUnitCritical_2.setText($"{unitEnemy.getParamCriticalHit()}");
        // One label serves both uses: the current HP for a heal, or the list of cured states for a
        // cure.
        textUnitHealBefor_2.setText(Heals ? $"{unitEnemy.hpNow}" : CureOf(unitEnemy));
        setWeaponInfoTextAlly();
        healKeisan();
    }

    protected override void WriteForecast()
    {
        // Both the HP after the heal and the healer's figures depend on the healer, so they are
        // rewritten together.
        healKeisan();
        setWeaponInfoTextAlly();
    }

    protected override void ShowCancel()
    {
        // Clearing the field makes a second call do nothing, so the same button is not cancelled
        // twice.
        buttonCancel?.cancel(0, true);
        buttonCancel = null;
    }

    protected override void SlideOut() => SlideAway(SlideDistance, SlideDistance);

    protected override void Report(GameManager_2 controller, bool decided)
    {
        // Heals and cures are reported through the same two calls; the cane type is not passed on.
        if (decided)
            controller.uiHealDecition();
        else
            controller.uiHealCancel();
    }

    // No cane wakes a sleeper.
    static string CureOf(UnitObject target)
    {
        (bool Applies, string Name)[] states =
        [
            (target.poisonFlag, DefineData.ABNORMAL_STATE_TEXT_POISON),
            (target.darkFlag, DefineData.ABNORMAL_STATE_TEXT_DARK),
            (target.stanFlag, DefineData.ABNORMAL_STATE_TEXT_STAN),
        ];
        // The names keep the order of the array. A target with poisonFlag and stanFlag set gives
        // the poison text, a comma and the stan text, followed by the ending below; with no flag
        // set the result is empty, without the ending.
        var names = string.Join(",", states.Where(each => each.Applies).Select(each => each.Name));
        return names == "" ? "" : names + "を治療";
    }
}
