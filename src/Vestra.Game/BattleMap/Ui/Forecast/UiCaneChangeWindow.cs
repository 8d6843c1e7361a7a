namespace Vestra.Game;

/// <summary>The forecast of a heal or a cure, in which the player chooses the cane. The target stands on the left.</summary>
public sealed class UiCaneChangeWindow : ForecastWindow
{
    public const string TemplatePath = "Prefabs/MapUI/UiCaneChangeWindow";

    public const int STATE_DECSION_UNIT_INFO_ALLY = STATE_DECISION_UNIT_INFO_ALLY;
    public const int STATE_DECSION_UNIT_INFO_ENEMY = STATE_DECISION_UNIT_INFO_ENEMY;

    public const int CANE_TYPE_HEAL = 0;
    public const int CANE_TYPE_MEDICAL_POISON = 1;
    public const int CANE_TYPE_MEDICAL_STAN = 2;
    public const int CANE_TYPE_MEDICAL_DARK = 3;

    public int caneType;

    bool Heals => caneType == CANE_TYPE_HEAL;

    Node caneTypeHealObject => Node.Child("heal_0");

    Node caneTypeMedicalObject => Node.Child("medical");

    Node enemyHpGaugeAftar => Enemy.Panel.Child("hpGaugeAfter");

    Node enemyHpGaugeAftarBar => enemyHpGaugeAftar.Child("bar");

    [Template(TemplatePath)]
    public static Node Layout() =>
        Layout(
                nameof(UiCaneChangeWindow),
                Drop,
                AllyPanel("回復"),
                EnemyPanel(
                    FaceOffSide.Strip(
                        "heal_0",
                        right: false,
                        Kit.Sprites.Frame("well", 296, 48, Skin.Inset),
                        Kit.Sprites.Icon("heart", "Ui/heart", 30).At(-124, 0),
                        CombatKit.Caption("HP", 20).At(-104, 0),
                        Kit.Sprites.Icon("arrow", Skin.ArrowRight, 32).At(30, 0).Swaying(Channel.X)
                    ),
                    FaceOffSide.Strip("medical", right: false, Kit.Sprites.Frame("well", 296, 48, Skin.Inset))
                )
            )
            .With<UiCaneChangeWindow>();

    public void open(UnitObject _ally, UnitObject _enemy, int _attackRange, int _caneType)
    {
        setUnit(_ally, _enemy);
        (attackRange, caneType) = (_attackRange, _caneType);
        setAttributePlate(_ally.attributeColorId, _enemy.attributeColorId);
        Array.ForEach(Sides, side => side.SlideIn(0, FarSlideDistance));
        caneTypeHealObject.Active = enemyHpGaugeAftarBar.Active = Heals;
        caneTypeMedicalObject.Active = !Heals;

        var suits =
            _ally.checkEquipHealRange(attackRange)
            && _ally.getEquipWeaponEffectType() == DefineData.WEAPON_EFFECT_TYPE_HEAL;
        if (!suits)
            EquipNext(backward: false);
        weaponNumber = _ally.getHealPossibleWeaponNumber(attackRange);
        Controller?.updataUnitSkillParam(false);
        setState(STATE_OPEN);
        healKeisan();
    }

    protected override bool IsArmed(FaceOffSide side) => side == Ally;

    protected override void EquipNext(bool backward) => unitAlly.nextHealWeapon(attackRange, backward);

    protected override void ShowAllyWeaponIcon()
    {
        if (unitAlly.getEquipWeaponIndex() >= 0)
            Ally.ShowWeaponIcon(armed: true);
        else
            Ally.RemoveWeaponIcon();
    }

    protected override void createText()
    {
        Ally.CreateTexts(blinkHp: true, FaceOffText.Weapon, FaceOffText.WeaponCounter);
        Enemy.CreateTexts(blinkHp: true, Heals ? [FaceOffText.HealBefore, FaceOffText.HealAfter] : [FaceOffText.Cure]);
        Enemy.WriteFigures(
            unitEnemy.getParamAttackPowerBoth(null),
            unitEnemy.getParamHitPower(),
            unitEnemy.getParamCriticalHit()
        );
        if (Heals)
            Enemy.textList.Set(FaceOffText.HealBefore, unitEnemy.hpNow);
        else
            Enemy.textList.Set(FaceOffText.Cure, CureText(unitEnemy));
        WriteForecast();
    }

    protected override void WriteForecast()
    {
        Ally.WriteWeapon(armed: true);
        Ally.WriteFigures(unitAlly.getParamAttackPowerBoth(null), null, null);
        healKeisan();
    }

    protected override void ShowCancel()
    {
        buttonCancel?.cancel(0, true);
        buttonCancel = null;
    }

    protected override void SlideOut() => Array.ForEach(Sides, side => side.SlideOut(SlideDistance, SlideDistance));

    protected override void Report(GameManager_2 controller, bool decided)
    {
        if (decided)
            controller.uiHealDecition();
        else
            controller.uiHealCancel();
    }

    // No cane wakes a sleeper.
    static string CureText(UnitObject target)
    {
        (bool Applies, string Name)[] states =
        [
            (target.poisonFlag, DefineData.ABNORMAL_STATE_TEXT_POISON),
            (target.darkFlag, DefineData.ABNORMAL_STATE_TEXT_DARK),
            (target.stanFlag, DefineData.ABNORMAL_STATE_TEXT_STAN),
        ];
        var names = string.Join(",", states.Where(each => each.Applies).Select(each => each.Name));
        return names == "" ? "" : names + "を治療";
    }

    void healKeisan()
    {
        if (!Heals)
            return;
        var after = Math.Min(unitEnemy.hpNow + MapUtil.getHealValue(unitAlly, unitEnemy), unitEnemy.getParamHpMax());
        Enemy.textList.Find(FaceOffText.HealAfter)?.setText($"{after}");
        CombatKit.ShowHp(enemyHpGaugeAftar, after, unitEnemy);
        MyTween.Add(enemyHpGaugeAftarBar, 1, 0, MyTween.Loop.PING_PONG_LOOP).Fade(1, 0.5f);
    }
}
