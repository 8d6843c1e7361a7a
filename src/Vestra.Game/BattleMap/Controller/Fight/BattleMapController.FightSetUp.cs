/*
 * Settles a fight or a heal before it is shown, then stages the result in battleManager.
 * EnterBattleLoading calls DecideFight, which makes Actor and Target the attackUnit and
 * defenseUnit and branches to DecideHeal or DecideAttack. These fill the damage and result fields,
 * hand shares of HP, blows and skills to battleManager through the Stage methods, and wear the
 * weapons last. Attacker and Defender read attackUnit and defenseUnit, so the pair must be set
 * before a Stage method runs. StepBattleLoading then leads to the fight scene or to the skip
 * effect.
 */
namespace Vestra.Game;

// Deciding a fight or a heal on the map, and handing the outcome to the scene that shows it.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] FightSetUpStates() =>
        [
            new(
                STATE_NPC_BATTLE_WAIT,
                Enter: c => c.EnterNpcBattleWait(),
                Step: c => c.StepNpcBattleWait(),
                Leave: (c, _) => c.offFlashMapChipAll()
            ),
            new(STATE_BATTLE_LOADING, Enter: c => c.EnterBattleLoading(), Step: c => c.StepBattleLoading()),
        ];

    // The values of weaponZeroFlag.
    const int NoWeaponWornOut = 0;
    const int AttackWeaponWornOut = 1;
    const int HealWeaponWornOut = 2;

    // The fight scene's colour rules for two units of one side.
    const int BothInAllyColors = 1;
    const int BothInEnemyColors = 2;

    /// <summary>The unit that strikes first, or the healer.</summary>
    UnitObject Attacker => attackUnit ?? throw new InvalidOperationException($"State {state} has no fight.");

    /// <summary>
    /// In an attack this is the Actor when the Target's first-attack skill has swapped the two.
    /// </summary>
    UnitObject Defender => defenseUnit ?? throw new InvalidOperationException($"State {state} has no fight.");

    /// <summary>A scripted fight is shown whatever the player's setting.</summary>
    bool SkipsFightScene => UserSystemData.Get().battleAnimeSkipFlag != 0 && !eventBattleFlag;

    /// <summary>
    /// The cast comes before the division, because whole numbers would give 0 for any HP below the
    /// maximum; 30 of 120 gives 0.25.
    /// </summary>
    static float ShareOfHp(UnitObject unit, int hp) => (float)hp / unit.getParamHpMax();

    static float HpLeft(UnitObject unit) => ShareOfHp(unit, unit.hpNow);

    /// <summary>
    /// Any side but the ally's maps to the ally's.
    /// </summary>
    static int OtherSide(int side) =>
        side == BattleUnitObject.ATTRIBUTE_ALLY ? BattleUnitObject.ATTRIBUTE_ENEMY : BattleUnitObject.ATTRIBUTE_ALLY;

    void EnterNpcBattleWait()
    {
        setMapMove(Target.Cell.posX, Target.Cell.posY, 1, 0);
        MarkPair(
            MapChipFlashSprite.FLASH_TYPE_ATTACK,
            battleHealFlag ? MapChipFlashSprite.FLASH_TYPE_HEAL : MapChipFlashSprite.FLASH_TYPE_ATTACK
        );
        FaceEachOther(Actor, Target);
        if (!battleHealFlag)
        {
            // FightResolution lets a unit strike only while its attackFlag is set, so both flags
            // are settled here: stanFlag must be clear and a weapon must be usable at exactly this
            // distance. A heal rolls no blows and leaves the flags as they are.
            var distance = MapUtil.getMapChipDistance(Actor, Target);
            foreach (var unit in new[] { Actor, Target })
                unit.attackFlag = !unit.stanFlag && unit.getAttackPossibleWeaponNumber(distance, distance) > 0;
        }
        StartWait(Paced(0.8f));
    }

    void StepNpcBattleWait()
    {
        if (WaitIsOver())
            setState(STATE_BATTLE_LOADING);
    }

    void EnterBattleLoading()
    {
        AllowLookingAround(false);
        noDrawSkillAll();
        clearBackState();
        // Must be cleared before SkipsFightScene is read below, or an ordinary fight after a
        // scripted one would be shown against the player's setting.
        eventBattleFlag = false;
        interruptSaveFlag = true;

        // A resumed fight was decided and paid for before its record was written.
        if (interruptFlag == RESUME_RESTORED)
            interruptFlag = RESUME_DONE;
        else
            DecideFight();

        if (SkipsFightScene)
            battleManager.setSkip();
        else
            battleManager.setState(BattleManager.STATE_LOADING_ASSETBUNDLE);
    }

    /// <summary>
    /// With the scene skipped no loading was started, so the state moves on at its first step;
    /// otherwise it polls until loading ends. The scripted fight shares this step, and its
    /// eventBattleFlag keeps it on the loading branch.
    /// </summary>
    void StepBattleLoading()
    {
        if (SkipsFightScene)
            setState(STATE_DRAW_BATTLE_SKIP);
        else if (battleManager.checkLoadingEnd())
            setState(STATE_BATTLE_START_WINDOW);
    }

    void DecideFight()
    {
        battleManager.setActive(true);
        foreach (var unit in new[] { Actor, Target })
        {
            if (unit.aiNearAttack == UnitObject.AI_NEAR_ATTACK_BOSS)
                unit.aiNearAttack = UnitObject.AI_NEAR_ATTACK_ON;
            aiLink(unit.aiLinkId);
        }
        (attackUnit, defenseUnit) = (Actor, Target);
        // WearWeapon only ever sets weaponZeroFlag, and a heal does not touch firstAttackFlag, so
        // leftovers of the last fight are removed here.
        weaponZeroFlag = NoWeaponWornOut;
        firstAttackFlag = false;
        if (battleHealFlag)
            DecideHeal();
        else
            DecideAttack();
        // Written last, so that the outcome is decided and the weapon uses are taken by then. The
        // resume branch in EnterBattleLoading skips DecideFight and would otherwise miss those
        // steps.
        WriteSuspendRecord(INTERRUPT_TYPE_BATTLE, flush: false);
    }

    void DecideHeal()
    {
        var (healer, patient) = (Attacker, Defender);
        healer.exeSkillBattleTriggerHeal(patient);
        // Only this result type restores a computed amount of HP; with any other the value is 0
        // and the patient's gauge is staged without a change.
        itemResultValue =
            itemResultType == DefineData.ITEM_RESULT_USE_HEAL_1 ? MapUtil.getHealValue(healer, patient) : 0;
        // A skill record with id 0 means that no boost was triggered. The boost is a percentage
        // rounded down: a heal of 45 with param[1] at 25 gains 11 and becomes 56.
        if (healer.checkSkillBattleTriggerHeal(SkillTypeDefine.SKILL_TYPE_RANDOM_ALLY_UP_HEAL) is { id: not 0 } boost)
            itemResultValue += itemResultValue * boost.param[1] / 100;

        healer.battleSkillTriggerATList_1.ForEach(skill => battleManager.setSkillTriggerAttackAT(1, skill));
        ColorVersusFighters();
        StageHeal(0, ShareOfHp(patient, itemResultValue));
        battleManager.dataCommit();
        // The weapon is worn only after StageHeal has read its type and image from the healer.
        WearWeapon(healer, 1);
        // Zero uses cost the patient nothing; the call only refreshes its attack range.
        WearWeapon(patient, 0);
    }

    void DecideAttack()
    {
        // The roll may swap the two units, so from here on the sides come from the fight and not
        // from Actor and Target.
        var fight = FightResolution.Roll(Actor, Target);
        var (attacker, defender) = (fight.Attacker, fight.Defender);
        (attackUnit, defenseUnit) = (attacker.Unit, defender.Unit);
        // The fields are named after the unit that they happen to: damageAttack is what the
        // attacker loses, which is what the defender dealt, and drainAttack is what the attacker
        // wins back.
        firstAttackFlag = fight.FirstAttackSkill != null;
        (damageAttack, drainAttack, shortDrawAttack) = (defender.Dealt, attacker.Regained, defender.Mark);
        (damageDefense, drainDefense, shortDrawDefense) = (attacker.Dealt, defender.Regained, attacker.Mark);
        // Net loss of HP, negative when a unit gains more than it loses: 20 damage, 15 drained and
        // 12 healed for the win give -7. The Attacker property is read here, so attackUnit must
        // already hold the rolled order.
        damageAttackAll = damageAttack - drainAttack - Attacker.battleFinishHealValue;
        damageDefenseAll = damageDefense - drainDefense - Defender.battleFinishHealValue;

        StageAttack(fight);
        WearWeapon(Attacker, attacker.WeaponUses);
        WearWeapon(Defender, defender.WeaponUses);
    }

    /// <summary>
    /// Takes the given number of uses from the equipped weapon and notes in weaponZeroFlag when
    /// that exhausts an ally's weapon. With 1 use left and 2 blows to pay for, the flag is set;
    /// with 3 left it is not. A counter of 0 sets no flag.
    /// </summary>
    void WearWeapon(UnitObject unit, int uses)
    {
        // The counter and the effect type are read before the loop, since useHandItem changes what
        // is in hand.
        var left = uses > 0 ? unit.getEquipWeaponCounter() : 0;
        if (unit.attribute == UnitObject.ATTRIBUTE_ALLY && left > 0 && left <= uses)
            weaponZeroFlag =
                unit.getEquipWeaponEffectType() == DefineData.WEAPON_EFFECT_TYPE_HEAL
                    ? HealWeaponWornOut
                    : AttackWeaponWornOut;
        for (var use = 0; use < uses; use++)
            unit.useHandItem(unit.getEquipWeaponIndex());
        unit.updateAttackRange();
    }

    /// <summary>The changes are shares of each unit's maximum HP.</summary>
    void StageHeal(float healerChange, float patientChange)
    {
        // The healer and the patient go into fixed slots whatever their own attribute; setDataHeal
        // is what receives the healer's real one.
        battleManager.setHpDamage(BattleUnitObject.ATTRIBUTE_ALLY, HpLeft(Attacker), healerChange, 0);
        battleManager.setHpDamage(BattleUnitObject.ATTRIBUTE_ALLY_HEAL, HpLeft(Defender), patientChange, 0);
        battleManager.setDataHeal(Attacker.attribute);
        StageFighters();
        battleManager.setDataWeapon(
            Attacker.equipWeaponType,
            Defender.equipWeaponType,
            Attacker.equipWeaponImageId,
            Defender.equipWeaponImageId
        );
    }

    void StageAttack(FightResolution fight)
    {
        var (attacker, defender) = (fight.Attacker, fight.Defender);
        // A unit of ATTRIBUTE_OTHER takes the enemy's slot and its opponent the ally's, even if
        // that opponent is an enemy. When both are of ATTRIBUTE_OTHER, the attacker takes the
        // enemy's slot.
        var side =
            Attacker.attribute == UnitObject.ATTRIBUTE_OTHER ? BattleUnitObject.ATTRIBUTE_ENEMY
            : Defender.attribute == UnitObject.ATTRIBUTE_OTHER ? BattleUnitObject.ATTRIBUTE_ALLY
            : Attacker.attribute;
        StageGauge(side, attacker, defender);
        StageGauge(OtherSide(side), defender, attacker);
        battleManager.setData(side, attacker.First.Struck, defender.First.Struck);
        StageFighters();
        battleManager.setDoubleAttack(
            attacker.Second.Struck,
            defender.Second.Struck,
            attacker.DoubleSkill,
            defender.DoubleSkill
        );
        ColorVersusFighters();
        StageWeapons();
        if (fight.FirstAttackSkill is { } skill)
            battleManager.setFirstAttack(skill);

        // The four blows in the order in which they are struck; every call below that takes four
        // values relies on it.
        var (a, b, c, d) = (attacker.First, defender.First, attacker.Second, defender.Second);
        battleManager.setDataDead(a.Killed, b.Killed, c.Killed, d.Killed);
        battleManager.setDataMiss(a.Missed, b.Missed, c.Missed, d.Missed);
        battleManager.setDataCritical(a.Critical, b.Critical, c.Critical, d.Critical);
        battleManager.setDataGuard(a.Guarded, b.Guarded, c.Guarded, d.Guarded);
        StageSkills(1, a, b);
        StageSkills(2, c, d);
        battleManager.setAbnormalState(a.Ailment, b.Ailment, c.Ailment, d.Ailment);
        battleManager.dataCommit();
    }

    /// <summary>
    /// A gauge falls by the other side's blows and rises by the unit's own recovery, both as shares
    /// of this unit's maximum HP. A blow of 30 against a maximum of 120 is staged as 0.25.
    /// </summary>
    void StageGauge(int side, FightSide own, FightSide other)
    {
        battleManager.setHpDamage(side, HpLeft(own.Unit), Share(other.First.Damage), Share(other.Second.Damage));
        battleManager.setHpDrain(side, Share(own.First.Recovery), Share(own.Second.Recovery));

        float Share(int hp) => ShareOfHp(own.Unit, hp);
    }

    /// <summary>
    /// Attack skills come from the strikes, which leave out those that TakeEffect turned into an
    /// ailment. Defence skills are read from the units' own trigger lists for the same blow number.
    /// </summary>
    void StageSkills(int number, Strike attack, Strike counter)
    {
        attack.Announced.ForEach(skill => battleManager.setSkillTriggerAttackAT(number, skill));
        counter.Announced.ForEach(skill => battleManager.setSkillTriggerDefenseAT(number, skill));
        foreach (var skill in Attacker.getSkillBattleTriggerDTList(number))
            battleManager.setSkillTriggerAttackDT(number, skill);
        foreach (var skill in Defender.getSkillBattleTriggerDTList(number))
            battleManager.setSkillTriggerDefenseDT(number, skill);
    }

    void StageFighters()
    {
        // Backgrounds matter only to a scene that is shown. SkipsFightScene depends on
        // eventBattleFlag, so that flag must be settled before this method is called.
        if (!SkipsFightScene)
            battleManager.setBackgroundImage(Attacker.Cell.battleBgId, Defender.Cell.battleBgId);
        battleManager.setAttackData(Attacker.getParamClassId(), Attacker.getParamCharaId());
        battleManager.setDefenseData(Defender.getParamClassId(), Defender.getParamCharaId());
    }

    void StageWeapons()
    {
        // Read before WearWeapon runs, so the scene shows the weapon that was used in the fight.
        var (first, second) = (Attacker.weaponMasterData, Defender.weaponMasterData);
        battleManager.setDataWeapon(first.weaponType, second.weaponType, first.imageId, second.imageId);
        battleManager.setDataWeaponEffect(first.effectId, second.effectId);
    }

    void ColorVersusFighters()
    {
        // A unit of ATTRIBUTE_OTHER on either side leaves attributeColor as it was.
        if (
            IsVersus
            && Attacker.attribute != UnitObject.ATTRIBUTE_OTHER
            && Defender.attribute != UnitObject.ATTRIBUTE_OTHER
        )
            battleManager.attributeColor = BothInAllyColors;
    }
}
