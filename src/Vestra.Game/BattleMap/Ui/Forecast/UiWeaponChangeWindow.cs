using static Vestra.Game.UiUnitCommandButton;

namespace Vestra.Game;

/// <summary>
/// The forecast of a fight, in which the player chooses the weapon of an attack or of a counter. Each unit's
/// <see cref="UnitObject.attackFlag"/> says whether it strikes at all.
/// </summary>
public sealed class UiWeaponChangeWindow : ForecastWindow
{
    public const string TemplatePath = "Prefabs/MapUI/UiWeaponChangeWindow";

    const string DoubleAttack = "doubleAttack";

    /// <summary>The unit on the right is the one attacked.</summary>
    public bool counterFlag;

    protected override float CloseTime => 0.3f;

    /// <summary>A large opponent can also be struck at its far side.</summary>
    int FarRange => attackRange + unitEnemy.sizeWidth - 1;

    static float Distance => SlideDistance - CombatKit.ScreenAdjustX;

    [Template(TemplatePath)]
    public static Node Layout() =>
        Layout(
                nameof(UiWeaponChangeWindow),
                Drop,
                AllyPanel("攻撃", DoubleAttackMark().At(206, -219)),
                EnemyPanel(
                    WeaponPlate("weaponPlate", right: false, 296),
                    WeaponButton(right: false),
                    DoubleAttackMark().At(-214, -219)
                )
            )
            .With<UiWeaponChangeWindow>();

    public void open(UnitObject _ally, UnitObject _enemy, int _attackRange, bool _counterFlag)
    {
        setUnit(_ally, _enemy);
        (attackRange, counterFlag) = (_attackRange, _counterFlag);
        setAttributePlate(_ally.attribute, _enemy.attribute);
        Array.ForEach(Sides, side => side.SlideIn(Distance, Distance, portraitDelay: 0.05f));

        var equipped = (_ally.getEquipWeaponIndex(), _enemy.getEquipWeaponIndex());
        EquipForRange();
        if (equipped != (_ally.getEquipWeaponIndex(), _enemy.getEquipWeaponIndex()))
            Controller?.updataUnitSkillParam(false);

        Enemy.ShowWeaponIcon(IsArmed(Enemy));
        setState(STATE_OPEN);
    }

    protected override void Created()
    {
        base.Created();
        foreach (var mark in Sides.Select(side => side.Panel.Child(DoubleAttack)))
            MyTween.Add(mark, 0.5f, 0, MyTween.Loop.PING_PONG_LOOP).Move(mark.Position with { X = mark.X + 8 });
    }

    protected override (int? Decision, int? Cancel) ButtonIds() =>
        counterFlag
            ? (!autoFlag && weaponNumber > 0 ? BUTTON_ID_COUNTER : null, BUTTON_ID_WAIT)
            : (BUTTON_ID_DECISION, autoFlag ? null : BUTTON_ID_CANCEL);

    protected override bool IsArmed(FaceOffSide side) => side.Unit.attackFlag;

    protected override void EquipNext(bool backward) => unitAlly.nextWeapon_2(attackRange, FarRange, backward);

    protected override void ShowAllyWeaponIcon() => Ally.ShowWeaponIcon(IsArmed(Ally));

    protected override void createText()
    {
        Array.ForEach(Sides, side => side.CreateTexts(blinkHp: false, FaceOffText.Weapon, FaceOffText.WeaponCounter));
        WriteForecast();
    }

    protected override void WriteForecast()
    {
        WriteSide(Enemy, unitAlly, damageKeisan(Enemy, unitAlly));
        WriteSide(Ally, unitEnemy, damageKeisan(Ally, unitEnemy));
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
        foreach (var side in Sides)
        {
            side.Panel.Child(DoubleAttack).Active = false;
            side.SlideOut(Distance, Distance);
        }
    }

    protected override void Report(GameManager_2 controller, bool decided)
    {
        if (decided)
            controller.uiWeaponChangeDecition(0);
        else
            controller.uiWeaponChangeCancel();
    }

    static Node DoubleAttackMark() => Kit.Sprites.Plate(DoubleAttack, "2回攻撃", 92, 30, "Ui/plate_amber").Hidden();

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

    StrikeForecast? damageKeisan(FaceOffSide side, UnitObject opponent) =>
        IsArmed(side)
            ? StrikeForecast.Of(side.Unit, opponent, startsFight: side == (counterFlag ? Enemy : Ally))
            : null;

    static void WriteSide(FaceOffSide side, UnitObject opponent, StrikeForecast? blow)
    {
        var strikes = blow != null;
        side.WriteWeapon(strikes);
        side.WriteFigures(blow);
        side.Panel.Child(DoubleAttack).Active = strikes && StrikeForecast.StrikesTwice(side.Unit, opponent);
        side.WeaponButton!.Active = strikes;
    }
}
