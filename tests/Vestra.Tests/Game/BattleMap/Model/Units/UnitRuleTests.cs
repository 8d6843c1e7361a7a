/*
 * Checks unit rules that need no grid, from equipping and repairing weapons to attack figures,
 * skills, AI orders and talk events. The constructor loads the shared tables and then reloads
 * weapons and skills with small rows, so expected numbers can be worked out by hand. Holding
 * builds a unit with exactly the given weapons in slot order, and the tests then change its hand,
 * parameters or events and read the results directly, without stepping time.
 */
using static Vestra.Game.SkillTypeDefine;
using static Vestra.Game.UnitObject;
using static Vestra.Tests.SmallWorld;

namespace Vestra.Tests;

/// <summary>The rules of a unit that need no map: weapons, hands, powers, skills, orders and events.</summary>
public sealed class UnitRuleTests : IDisposable
{
    const int Blade = 20,
        FineBlade = 21,
        Bow = 22,
        Staff = 23,
        Wand = 24,
        Charmed = 25;
    const int Bundle = 60;

    readonly TestRun run = new();

    public UnitRuleTests()
    {
        Load();
        string[] weapons =
        [
            $"id={Sword}",
            $"id={Axe} _type=3 _attack=99",
            $"id={Endless} _maxUseCount=-1",
            $"id={Blade} _attack=8 _hit=80",
            $"id={FineBlade} _attack=12",
            $"id={Bow} _attack=9 _range_min=2 _range_max=3",
            $"id={Staff} _attack=10 _type2=2 _range_max=2",
            $"id={Wand} _attack=6 _type2=1",
            $"id={Charmed} _skill_id_1={Keen} _skill_id_2={Bundle}",
        ];
        // The default range of 1 to 1 stands before a weapon's own values, which override it, as
        // for the bow with 2 to 3.
        var weaponRow = WeaponRow + "_range_min=1 _range_max=1 ";
        Assert.True(WeaponMasterData.Instance.Reload([.. weapons.Select(row => weaponRow + row)]));

        var skillRow = Sections.Zeros("_name _info") + "_arg_1=-1 _arg_2=-1 _arg_3=-1 _arg_4=-1 _arg_5=-1 ";
        Assert.True(
            SkillMasterData.Instance.Reload(
                skillRow + "id=0 _skillType=0",
                skillRow + $"id={Keen} _skillType=1",
                skillRow + $"id={Sturdy} _skillType={SKILL_TYPE_ADD_DURABILITY_MAX}",
                skillRow + $"id=61 _skillType={SKILL_TYPE_OPEN_KEY}",
                skillRow + $"id={Bundle} _skillType={SKILL_TYPE_EXTENSION_SKILL} _arg_1=61"
            )
        );
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// An attack weapon wins over a staff in an earlier slot, the axe is passed over, and -1 means
    /// nothing is equipped. The staff is chosen in the second row alone, which is why slot 1 stands
    /// for healing below.
    /// </summary>
    [Theory]
    [InlineData(new[] { Axe, Staff, Blade }, 2)]
    [InlineData(new[] { Axe, Staff }, 1)]
    [InlineData(new[] { Blade, Axe, Axe, Axe, Bow }, 0)]
    [InlineData(new[] { Axe }, -1)]
    public void ANewUnitTakesItsFirstAttackWeaponAndElseAStaff(int[] hand, int slot)
    {
        var unit = Holding(hand);
        Assert.Equal(slot, unit.getEquipWeaponIndex());
        Assert.Equal(slot < 0 ? -1 : hand[slot], unit.getEquipWeaponId());
        Assert.Equal(slot == 1, unit.checkHealWeapon());
    }

    /// <summary>
    /// Slots are Staff, Blade, Bow, Axe, Wand; staff and axe are skipped. Forward from 4 wraps past
    /// the staff to 1. At range 3 the search comes full circle to the bow itself, and at range 4
    /// nothing fits, so the unit ends up with no weapon.
    /// </summary>
    [Theory]
    [InlineData(2, AnyRange, false, 4)]
    [InlineData(2, AnyRange, true, 1)]
    [InlineData(4, AnyRange, false, 1)]
    [InlineData(1, AnyRange, true, 4)]
    [InlineData(2, 3, false, 2)]
    [InlineData(2, 4, false, -1)]
    public void CyclingWrapsAndTriesTheCurrentWeaponLast(int from, int range, bool backward, int to)
    {
        var unit = Holding(Staff, Blade, Bow, Axe, Wand);
        unit.setEquipWeaponIndex(from);
        unit.nextWeapon(range, backward);
        Assert.Equal(to, unit.getEquipWeaponIndex());
    }

    [Fact]
    public void TheBestWeaponIsTheStrongestWithUsesAndTheEarlierOfEquals()
    {
        var unit = Holding(Axe, Blade, FineBlade, Blade, Staff);
        unit.bestWeapon(1);
        // The fine blade has 12 against 8. Once it is spent the two blades tie and slot 1 beats
        // slot 3. At range 2 just the staff reaches, which bestHealWeapon takes and bestWeapon
        // refuses.
        Assert.Equal(2, unit.getEquipWeaponIndex());
        unit.getHandItem(2)!.number = 0;
        unit.bestWeapon(1);
        Assert.Equal(1, unit.getEquipWeaponIndex());
        unit.bestHealWeapon(2);
        Assert.Equal(4, unit.getEquipWeaponIndex());
        unit.bestWeapon(2);
        Assert.Equal(-1, unit.getEquipWeaponIndex());
    }

    [Fact]
    public void ASpentWeaponDoesNotHideTheRangeOfItsSpare()
    {
        var unit = Holding(Bow, Blade, Blade, Staff);
        unit.getHandItem(0)!.number = unit.getHandItem(1)!.number = 0;
        unit.updateAttackRange();
        // The first pair still includes the spent bow's reach of 3. The second pair matches the
        // one weapon with uses left, the spare blade, even though a spent blade comes before it.
        Assert.Equal((1, 3), (unit.attackRangeMin, unit.attackRangeMax));
        Assert.Equal((1, 1), (unit.attackRangeMin_2, unit.attackRangeMax_2));
        Assert.Equal((1, 1), (unit.attackRangeMin_short, unit.attackRangeMax_short));
        Assert.Equal((1, 2), (unit.healRangeMin, unit.healRangeMax));

        unit.deleteHandItem(3);
        unit.updateAttackRange();
        Assert.Equal((-1, -1), (unit.healRangeMin, unit.healRangeMax));
    }

    [Fact]
    public void TheEquippedSlotFollowsItsWeaponAsItemsComeAndGo()
    {
        var unit = Holding(Blade);
        unit.addHandItem(Item, Potion, 1, null, 0);
        // The potion goes in at slot 0 and pushes the blade to 1; using it up brings the blade
        // back to 0, and the equipped index moves along both times.
        Assert.Equal(1, unit.getEquipWeaponIndex());
        unit.useHandItem(0);
        Assert.Equal([Blade], unit.unitData.Held());
        Assert.Equal(0, unit.getEquipWeaponIndex());
        Assert.Single(UserVestraData.Get().deleteItemList!);

        var laden = Holding(Axe, Axe, Axe, Axe, Blade);
        // Without a slot, adding to a full hand of five changes nothing. Inserting the bow at slot
        // 0 instead costs the unit its equipped blade in the last slot, and no other weapon is
        // equipped in its place.
        laden.addHandItem(Item, Potion);
        Assert.Equal([Axe, Axe, Axe, Axe, Blade], laden.unitData.Held());
        laden.addHandItem(Weapon, Bow, 5, null, 0);
        Assert.Equal((-1, -1), (laden.getEquipWeaponIndex(), laden.getEquipWeaponId()));
    }

    /// <summary>
    /// Half of the blade's full 30 uses is 15: 3 becomes 18, while 20 would become 35 and is capped
    /// at 30. A weapon without a limit keeps its -1.
    /// </summary>
    [Theory]
    [InlineData(Blade, 3, 50, 18)]
    [InlineData(Blade, 20, 50, 30)]
    [InlineData(Endless, -1, 100, -1)]
    public void RepairStopsAtTheWeaponsFullCount(int weapon, int uses, int percent, int expected)
    {
        var unit = Holding(weapon);
        unit.getHandItem(0)!.number = uses;
        unit.repairWeapon(percent);
        Assert.Equal(expected, unit.getEquipWeaponCounter());
    }

    [Fact]
    public void PowersTakeInModifiersEffectivenessAndWear()
    {
        var unit = Holding(Blade, Wand, Staff);
        unit.unitData.setParamPower(10);
        unit.unitData.setParamMagic(20);
        unit.addParamAddPower(25);
        unit.addParamAddAttack(10);
        unit.battleSkillTriggerSPList.Add(new() { type = SKILL_TYPE_SP, param = [3, 200] });
        unit.battleSkillTriggerSPList.Add(new() { type = SKILL_TYPE_RANDOM_SP, param = [50, 4, 150] });
        // Power 10 plus 25 percent, cut to 2, plus the blade's 8 makes 20; the 10 percent attack
        // bonus adds 2.
        Assert.Equal((22, 2), (unit.getParamAttackPowerBoth(null), unit.getParamAddAttackPowerBoth()));
        // Effectiveness multiplies the weapon's share alone: 8 * 2 * 1.5 = 24, plus 12 is 36, and
        // 10 percent more is 39 when cut. Both skills match, on kinds 3 and 4.
        Assert.Equal(39, unit.getParamAttackPowerBoth([3, 4, 5]));

        // A spent weapon can still be used, at about a third of its strength: 22 falls to 7.
        unit.getHandItem(0)!.number = 0;
        Assert.Equal((7, 6), (unit.getParamAttackPowerBoth(null), unit.getParamBaseAttackPowerBoth()));
        unit.setEquipWeaponIndex(1);
        // The wand uses magic: 20 + 6 = 26, and 28 with the bonus. The staff gives 20 + 10 = 30,
        // without it.
        Assert.Equal("28", unit.getParamStringAttackPowerBoth(null));
        unit.setEquipWeaponIndex(2);
        Assert.Equal(30, unit.getParamAttackPowerBoth(null));
        unit.removeEquipWeapon();
        Assert.Equal("-", unit.getParamStringHitPower());

        // The modifiers add up to 25 - 175 = -150 percent, which is -15 on a power of 10. The
        // total stops at 0 while the modifier itself is reported in full.
        unit.addParamAddPower(-175);
        Assert.Equal((0, -15), (unit.getParamPower(), unit.getParamAddPower()));
        unit.addParamInit();
        Assert.Equal(10, unit.getParamPower());
    }

    [Fact]
    public void HitPointsStayInBoundsWhileTheFullAmountIsShown()
    {
        var unit = Holding();
        unit.unitData.setParamHpMax(35);
        // Half of 35 is cut to 17.
        unit.setUnitHp(50);
        Assert.Equal(17, unit.hpNow);
        // damage_2 takes a percentage and a floor: 60 percent of 35 is 21, more than the 17 left,
        // so 1 remains. healing_2 also works in percent, whereas damage below takes plain points.
        unit.damage_2(60, 1);
        Assert.Equal((1, 21), (unit.hpNow, unit.shortEffectDamage));
        unit.healing_2(100);
        Assert.Equal((35, 35), (unit.hpNow, unit.shortEffectHeal));
        unit.damage(60);
        Assert.Equal((0, 60), (unit.hpNow, unit.shortEffectDamage));
    }

    [Fact]
    public void SkillsComeFromTheWeaponItsExtensionsAndWhatWasForgedOntoIt()
    {
        var unit = Holding(Blade);
        unit.addHandItem(Weapon, Charmed, 9, SturdyText);
        Assert.False(unit.checkOpenChest());

        unit.setEquipWeaponIndex(1);
        // The bundle's id appears twice, once for itself and once for the skill it brings in. The
        // forged skill comes last.
        Assert.Equal([Keen, Bundle, Bundle, Sturdy], unit.HeldSkills.Select(skill => skill.id));
        Assert.Equal(10, unit.checkSkill(SKILL_TYPE_ADD_DURABILITY_MAX).param[0]);
        unit.updataSkillIdList(false);
        Assert.Empty(unit.handSkillList);
        // Opening a chest still works with handSkillList empty, so it does not rest on that list;
        // skillUnavailable is what blocks it.
        Assert.True(unit.checkOpenChest());
        unit.skillUnavailable = true;
        Assert.False(unit.checkOpenChest());
    }

    [Fact]
    public void AChainOfOrdersIsReadInItsOwnOrderAndALoopOnlyOnce()
    {
        // Rows are numbered from 0, and the second value of a row names the next one. Starting at
        // 1 the chain runs 1, 4, 2, 3, 5 and then points back to 2, where it stops, so the patrol
        // point is added once. Row 0 is not on the chain, which is why aiNearAttack stays on.
        GlobalData.Get().stageData = new()
        {
            unitAiData =
            [
                [UnitAiDefine.ATTACK_OFF, 1],
                [UnitAiDefine.MOVE_WAIT_TURN, 4, 3],
                [UnitAiDefine.PATROL_ROUTE_ADD, 3, 5, 6],
                [UnitAiDefine.ATTACK_TARGET_ONLY, 5, 7],
                [UnitAiDefine.MOVE_SET_AUTO, 2],
                [UnitAiDefine.STATE_SET_POISION, 2, 5, 3],
            ],
        };
        var unit = Holding();
        unit.readStageDataAi(1);
        Assert.Equal((AI_STATE_ALWAYS, AI_MOVE_STATE_MOVE, 3), (unit.aiState, unit.aiMoveState, unit.aiMoveTurn));
        Assert.Equal((AI_ATTACK_PRIORITY_TARGET_ONLY, 7), (unit.aiAttackPriority, unit.moveTargetUnitMapId));
        Assert.Equal((true, 5, 3), (unit.poisonFlag, unit.poisonDamage, unit.poisonTurn));
        Assert.Equal([new(5, 6)], unit.patrolRouteList);
        Assert.Equal(AI_NEAR_ATTACK_ON, unit.aiNearAttack);
    }

    [Fact]
    public void TheFirstFittingTalkAndTheLatestBoundPersuasionWin()
    {
        var unit = Holding();
        // Partner 5 matches both events and gets the one set first; partner 7 matches just the -1
        // entry, which accepts anyone.
        unit.setTalkEvent(0, 5, 100);
        unit.setTalkEvent(0, -1, 101);
        Assert.Equal((100, 101), (unit.checkTalkEvent(5), unit.checkTalkEvent(7)));
        unit.deleteTalkEvent(101);
        Assert.Equal(-1, unit.checkTalkEvent(7));

        unit.setPersuasionEventParcent_2(10, 3, 1, 0, -1, -1);
        unit.setPersuasionEventParcent_2(20, 3, 1, 0, -1, -1);
        unit.setPersuasionEventParcent(30, 1, 0);
        // Partner 3 has two bound entries and the later one counts, ahead of the general 30 even
        // though that was set last. Partner 4 falls back to the general entry.
        Assert.Equal(20, unit.getPersuasionEvent(3)!.persuasionEventParcent);
        Assert.Equal(30, unit.getPersuasionEvent(4)!.persuasionEventParcent);
    }

    static UnitObject Holding(params int[] weapons)
    {
        var record = Unit(Squire);
        // The record's own items are cleared first so that slot numbers match the order of the
        // arguments.
        record.deleteAllHandItem();
        foreach (var id in weapons)
            record.addHandItem(Weapon, id);
        return CreateObjectSimple(new Node("menu").Spawn(), record);
    }
}
