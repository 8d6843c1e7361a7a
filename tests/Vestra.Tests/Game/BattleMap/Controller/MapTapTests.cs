/*
 * Calls the battle controller's tap and menu handlers directly on a bare battle, with no host to
 * play the screens. The constructor puts an ally at (4, 4) in the input state, and each test then
 * adds units, lights cells or forces a state before one handler runs. The outcome is read from the
 * controller's state and from backState, the stack of states to return to. A cell's flash type
 * stands for what the range search would have found, so it has to be lit before the tap.
 */
using static Vestra.Game.BattleMapController;
using static Vestra.Game.MapChipFlashSprite;

namespace Vestra.Tests;

/// <summary>What a tap on the map and a press in the command menu and the forecasts choose, and where they lead back.</summary>
public sealed class MapTapTests : IDisposable
{
    readonly BareBattle battle = new();
    readonly UnitObject actor;

    public MapTapTests()
    {
        GlobalData.Get().uiPanel = Controller.uiPanel;
        UserVestraData.Get().actionPowerNow = 10;
        Controller.actionUnit = actor = battle.Ally(4, 4);
        actor.updateAttackRange();
        Controller.state = STATE_INPUT_UNIT;
    }

    BattleMapController Controller => battle.Controller;

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// With nothing owed the tap goes straight to the weapon choice, and only the input state is
    /// stacked. With one turn owed the payment comes first and the weapon choice is stacked above
    /// the input state.
    /// </summary>
    [Theory]
    [InlineData(0, STATE_UNIT_WEAPON_SELECT, new[] { STATE_INPUT_UNIT })]
    [InlineData(1, STATE_CONNECT_ACT_PAY, new[] { STATE_INPUT_UNIT, STATE_UNIT_WEAPON_SELECT })]
    public void AnEnemyInReachIsAttackedWithoutMovingAndAnOwedTurnIsPaidFirst(int owed, int entered, int[] stack)
    {
        var foe = battle.Enemy(5, 4);
        Controller.payActTemp = owed;
        Controller.map[5][4].setActiveFlash(FLASH_TYPE_ATTACK, 0);

        Controller.mapChipTouchEvent(5, 4);

        Assert.Equal(entered, Controller.state);
        Assert.Equal(stack, Controller.backState);
        Assert.Same(foe, Controller.attackTargetUnit);
        // The start cell is the one the actor already stands on, which shows that the attack
        // involved no step.
        Assert.Same(Controller.map[4][4], actor.startMapChip);
    }

    [Fact]
    public void AnEnemyWithATalkForTheActorIsTalkedToInsteadOfAttacked()
    {
        // Three empty stories make index 2, the one the talk event names, a valid entry.
        Controller.stageData = new()
        {
            advData =
            [
                [],
                [],
                [],
            ],
        };
        Controller.advManager.setStageData(Controller.stageData);
        var foe = battle.Enemy(5, 4);
        foe.mapUnitId = 9;
        actor.setTalkEvent(actor.getParamUnitId(), foe.mapUnitId, 2);
        Controller.map[5][4].setActiveFlash(FLASH_TYPE_ATTACK, 0);

        Controller.mapChipTouchEvent(5, 4);

        Assert.Equal((STATE_EVENT_ADV_LOAD, 2), (Controller.state, Controller.advId));
        // The state stacked behind the talk is the end of the unit's turn, not the input state.
        Assert.Equal([STATE_UNIT_END], Controller.backState);
    }

    /// <summary>
    /// The patient has its full HP, so poison is the only reason to treat it. Taking away either
    /// the poison or the ring leaves the state, the result and the stack untouched.
    /// </summary>
    [Theory]
    [InlineData(true, true, DefineData.ITEM_RESULT_USE_HEAL_2)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void AWholeAllyIsTreatedOnlyWhenPoisonedAndTheHealerHoldsARing(bool poisoned, bool ring, int result)
    {
        var patient = battle.Ally(5, 4);
        patient.poisonFlag = poisoned;
        actor.equipWeaponType = ring ? DefineData.WEAPON_TYPE_RING : DefineData.WEAPON_TYPE_MAGIC;
        (actor.healRangeMin, actor.healRangeMax) = (1, 1);
        Controller.map[5][4].setActiveFlash(FLASH_TYPE_HEAL, 0);

        Controller.mapChipTouchEvent(5, 4);

        Assert.Equal(result, Controller.itemResultType);
        Assert.Equal(result == 0 ? STATE_INPUT_UNIT : STATE_UNIT_CANE_SELECT, Controller.state);
        Assert.Equal(result == 0 ? [] : [STATE_INPUT_UNIT], Controller.backState);
    }

    /// <summary>
    /// Chosen by a tap on the map, the attack leads back to the input state with the actor active
    /// again; chosen in the command menu, it leads back to the menu and the actor stays waiting.
    /// </summary>
    [Theory]
    [InlineData(STATE_INPUT_UNIT, UnitObject.STATE_WAIT_ACTIVE)]
    [InlineData(STATE_COMMAND_ATTACK, UnitObject.STATE_WAIT)]
    public void BackingOutOfTheWeaponChoiceReturnsWhereTheAttackWasChosen(int chosenIn, int actorState)
    {
        Controller.attackTargetUnit = battle.Enemy(5, 4);
        actor.startMapChip = actor.nowMapChip;
        actor.setState(UnitObject.STATE_WAIT);
        Controller.setBackState(chosenIn);
        Controller.state = STATE_UNIT_WEAPON_SELECT;

        Controller.uiWeaponChangeCancel();

        Assert.Equal(chosenIn, Controller.state);
        Assert.Equal(actorState, actor.state);
        Assert.Empty(Controller.backState);
    }

    [Fact]
    public void DecliningToStrikeBackStartsTheFightAMomentLaterWithoutTheCounter()
    {
        // The roles are turned round here: the foe acts and the player's unit is the target that
        // may strike back.
        var foe = battle.Enemy(5, 4);
        (Controller.actionUnit, Controller.attackTargetUnit) = (foe, actor);
        // Both flags start as true so that the check at the end proves they were cleared.
        actor.attackFlag = Controller.battleHealFlag = true;
        Controller.state = STATE_UNIT_COUNTER_SELECT;

        Controller.uiWeaponChangeCancel();

        Assert.Equal((STATE_WAIT_TIME, STATE_BATTLE_LOADING), (Controller.state, Controller.waitTimeNextState));
        Assert.False(actor.attackFlag || Controller.battleHealFlag);
    }

    [Fact]
    public void ATwoCellEnemyInReachTwiceIsOneTarget()
    {
        var foe = battle.Enemy(5, 4);
        // The range search lists a unit once for each of its cells in range, so a wide foe stands
        // here twice. Counted as two targets, it would call for a target choice instead of the
        // weapon choice.
        Controller.attackTargetList.AddRange([foe, foe]);
        Controller.state = STATE_COMMAND_ATTACK;

        Controller.unitCommandAttack();

        Assert.Equal((STATE_UNIT_WEAPON_SELECT, foe), (Controller.state, Controller.attackTargetUnit));
        Assert.Equal([STATE_COMMAND_ATTACK], Controller.backState);
    }

    [Fact]
    public void PlacingTheSortiePicksSwapsMovesAndUnpicks()
    {
        // Columns 2 and 3 of row 2 hold the two units and column 4 is free, which gives one cell
        // for each kind of second tap.
        var (first, second) = (battle.Ally(2, 2), battle.Ally(3, 2));
        foreach (var x in new[] { 2, 3, 4 })
            Controller.map[x][2].setActiveFlash(FLASH_TYPE_SET, 0);
        Controller.state = STATE_SORTIE_MAP_SET;

        Tap(2, 2);
        Assert.Equal(FLASH_TYPE_SELECT, Controller.map[2][2].getActiveFlashType());
        Tap(3, 2);
        Assert.Equal(("3 2", "2 2"), (Where(first), Where(second)));

        // After the swap the second unit stands at (2, 2), so this picks that one up and the next
        // tap sets it down on the free cell.
        Tap(2, 2);
        Tap(4, 2);
        Assert.Equal(("3 2", "4 2"), (Where(first), Where(second)));
        Assert.Null(Controller.map[2][2].unitObject);

        // A second tap on the picked unit's own cell drops the pick and gives the cell its placing
        // colour back.
        Tap(4, 2);
        Tap(4, 2);
        Assert.Null(Controller.selectMapObject);
        Assert.All([2, 3, 4], x => Assert.Equal(FLASH_TYPE_SET, Controller.map[x][2].getActiveFlashType()));
        Assert.Equal(STATE_SORTIE_MAP_SET, Controller.state);

        void Tap(int x, int y) => Controller.mapChipTouchEvent(x, y);

        // Checks the link in both directions, since a move has to update the unit's cell and the
        // cell's unit together.
        string Where(UnitObject unit)
        {
            Assert.Same(unit, unit.nowMapChip!.unitObject);
            return $"{unit.nowMapChip.posX} {unit.nowMapChip.posY}";
        }
    }
}
