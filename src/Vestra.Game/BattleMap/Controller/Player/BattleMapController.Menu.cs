/*
 * Runs the states in which a unit is offered its commands, changes its place in the order, or uses
 * or trades the items in hand. MenuStates ties each state id to the methods that enter, step and
 * leave it. EnterCommandAttack asks GatherCommands for a Commands record and passes it to the
 * window, while the target behind several commands stays in shared fields such as talkAdvId,
 * persuasionUnit and chestOnMapChipObect. The two hand-item states use one window and one step
 * method, and ExitItemChange extends ExitItemList.
 */
namespace Vestra.Game;

// The command menu, and the hand-item windows that it opens.
public abstract partial class BattleMapController
{
    /// <summary>
    /// The order change has no Leave because it opens no window that would have to be closed. Both
    /// item states share StepHandItems, as the same window reports the finish in either case.
    /// </summary>
    static StateActions<BattleMapController, int>[] MenuStates() =>
        [
            new(STATE_COMMAND_ATTACK, Enter: c => c.EnterCommandAttack(), Leave: (c, _) => c.ExitCommandAttack()),
            new(STATE_COMMAND_ACTION_ORDER, Enter: c => c.EnterCommandActionOrder()),
            new(
                STATE_COMMAND_ORDER_CHANGE,
                Enter: c => c.EnterCommandOrderChange(),
                Step: c => c.StepCommandOrderChange()
            ),
            new(
                STATE_ITEM_LIST,
                Enter: c => c.EnterItemList(),
                Step: c => c.StepHandItems(),
                Leave: (c, _) => c.ExitItemList()
            ),
            new(
                STATE_ITEM_CHANGE,
                Enter: c => c.EnterItemChange(),
                Step: c => c.StepHandItems(),
                Leave: (c, _) => c.ExitItemChange()
            ),
        ];

    /// <summary>
    /// Height counted for one menu row when EnterCommandAttack decides whether the terrain window
    /// still fits; five rows take 400.
    /// </summary>
    const int CommandRowHeight = 80;

    /// <summary>How much of the screen's height the terrain window and the menu's margin take.</summary>
    const int TerrainWindowRoom = 540;

    // The chest types.
    const int OpenChestType = 0;
    /// <summary>
    /// Opens only for a unit whose checkOpenChest returns true, whereas an open type needs no such
    /// check.
    /// </summary>
    const int LockedChestType = 1;

    void EnterCommandAttack()
    {
        // The areas are drawn before the menu opens, and the mark 0 is neither MarkAttackTargets
        // nor MarkHealTargets.
        areaDrawUnit();
        drawAttackRange(0);
        var menu = GatherCommands(Actor);
        uiUnitCommandWindow.setActive(
            menu.Attack,
            _wait: true,
            _cancel: !menu.Exchanged,
            _item: !IsVersus,
            _decision: false,
            menu.Talk,
            menu.Candidates > 0,
            menu.CallStory || menu.CallTrigger,
            menu.Heal,
            menu.Treat,
            menu.Exchange,
            menu.Chest,
            menu.Order && !IsVersus,
            menu.Step,
            menu.Next,
            menu.Examine
        );
        drawSkillAll();

        // The room left after the banner and the terrain window must exceed the menu's height.
        // With a screen height of 1280 and no banner, 740 remains, so nine rows (720) let the
        // terrain window open and ten (800) keep it shut.
        var banner = BannerAreaObject.checkDraw() ? BannerAreaObject.AREA_HEIGHT : 0;
        if (Global.screenHeight - banner - TerrainWindowRoom > menu.Rows * CommandRowHeight)
            uiTerrainWindow.open(Actor.Cell);

        // An armed tutorial step moves on only once the menu is up. The attack step also needs
        // Attack to be offered, and otherwise stays armed for a later opening.
        if (tutorialButtonState == TUTORIAL_BUTTON_WAIT_ARMED)
            tutorialButtonState = TUTORIAL_BUTTON_WAIT;
        else if (tutorialButtonState == TUTORIAL_BUTTON_ATTACK_ARMED && menu.Attack)
            tutorialButtonState = TUTORIAL_BUTTON_ATTACK;
    }

    void ExitCommandAttack()
    {
        offFlashMapChipAll();
        // The window may already be closed when the state is left, so it is asked first and then
        // shut without its animation.
        if (!uiUnitCommandWindow.checkClose())
            uiUnitCommandWindow.CloseNonAnime();
        uiTerrainWindow.close();
    }

    /// <summary>Finds what the unit can do where it stands, and leaves each command's target in its field.</summary>
    Commands GatherCommands(UnitObject unit)
    {
        var cell = unit.Cell;
        // Once changeFlag is set, the partner list is not rebuilt and neither Exchange nor Order
        // is offered. EnterCommandAttack then withholds cancel too.
        var exchanged = uiUnitHandItemWindow.changeFlag;
        if (!exchanged)
            changeItemList(unit);
        FindListeners(unit);
        callTriggerEventId = getTriggerEventCall(cell.posX, cell.posY);
        examineTriggerEventId = getTriggerEventExamine(cell.posX, cell.posY);
        // Escape needs winConditionStep. A negative winStepTargetUnitMapId demands no particular
        // unit; otherwise that unit must be found and have fellowFlag set, and a missing one fails
        // the pattern.
        var mayEscape =
            winConditionStep
            && (winStepTargetUnitMapId < 0 || getMapUnitIdObject(winStepTargetUnitMapId) is { fellowFlag: true });
        return new()
        {
            Attack = attackTargetList.Count > 0,
            Heal = healTargetList.Count > 0,
            Treat = medicalTargetList.Count > 0,
            Exchanged = exchanged,
            Exchange = !exchanged && !IsVersus && changeItemTargetList.Count > 0,
            Talk = talkAdvId >= 0,
            Candidates = persuasionUnitList.Count,
            Chest = FindChest(unit),
            CallStory = cell.mapChipCallAdvEventId >= 0,
            CallTrigger = callTriggerEventId >= 0,
            Examine = examineTriggerEventId >= 0,
            Order = !unit.checkMoveFlag && !exchanged && checkorderButoon(),
            Step = mayEscape && IsOnStairs(unit),
            Next = mayEscape && IsOnWayOut(unit),
        };
    }

    /// <summary>Looks among the neighbours for units to persuade, up to the first one that there is a talk with.</summary>
    void FindListeners(UnitObject unit)
    {
        // Both results are cleared first, since they still hold what the previous unit found.
        talkAdvId = None;
        persuasionUnitList.Clear();
        foreach (var neighbour in unit.getAdjacentUnitList(-1))
        {
            // A neighbour without a talk leaves a negative id here, which GatherCommands reads as
            // no talk. Returning at the first hit keeps a later neighbour from overwriting it, and
            // candidates already listed remain.
            talkAdvId = unit.checkTalkEvent(neighbour.mapUnitId);
            if (talkAdvId >= 0)
                return;
            if (neighbour.getPersuasionEvent(unit.getParamUnitId()) is not { } plea)
                continue;

            // Unless a plea names who must make it, people listen only to people and monsters only to monsters.
            if (plea.persuasionEventTargetUnitId < 0 && unit.checkMonster() != neighbour.checkMonster())
                continue;
            // The list keeps each candidate, but the pair of fields holds only the last one. When
            // a target is tapped in the persuasion choice, mapChipTouchEvent sets both fields
            // again.
            persuasionUnitList.Add(neighbour);
            (persuasionUnit, persuasionData) = (neighbour, plea);
        }
    }

    bool FindChest(UnitObject unit)
    {
        // Without an adjacent chest the type is null, which matches neither constant, so the
        // result is false. The chest field is written only on success and may hold an older cell
        // after a false result.
        var cell = unit.getAdjacentChest();
        var type = cell?.getChestType();
        var opens = type == OpenChestType || (type == LockedChestType && unit.checkOpenChest());
        if (opens)
            chestOnMapChipObect = cell;
        return opens;
    }

    void EnterCommandActionOrder() => uiUnitCommandWindow.setActiveActionOrder(true, true, true);

    void EnterCommandOrderChange()
    {
        // The unit gives up its place, so the search goes on with whoever takes it.
        activeIndex--;
        // The sort comes after the index has stepped back, and the icons are refreshed from the
        // new order.
        unitListSort_2();
        uiActiveBattleWindow.setIconState();
        StartWait(Paced(0.3f));
    }

    /// <summary>
    /// Holds the state until the pause begun on entry has passed, then lets the end check carry on.
    /// </summary>
    void StepCommandOrderChange()
    {
        if (WaitIsOver())
            setState(STATE_UNIT_END_CHECK);
    }

    void EnterItemList()
    {
        uiUnitHandItemWindow.open(Actor);
        fade.fadeIn();
    }

    /// <summary>
    /// The window decides when the state ends; its finish flag is handed to GoBackIf on each step.
    /// </summary>
    void StepHandItems() => GoBackIf(uiUnitHandItemWindow.checkFinish());

    void ExitItemList()
    {
        // The state can be left before the window has finished, and then it must be closed here.
        if (!uiUnitHandItemWindow.checkFinish())
            uiUnitHandItemWindow.close();
        RefreshActorSkills();
        fade.fadeOut();
    }

    /// <summary>
    /// A tap on a partner sets changeItemTarget before STATE_ITEM_CHANGE is entered. Without one,
    /// both entering and leaving that state throw.
    /// </summary>
    UnitObject ExchangePartner =>
        changeItemTarget ?? throw new InvalidOperationException("No partner has been chosen.");

    void EnterItemChange()
    {
        uiUnitHandItemWindow.open(Actor, ExchangePartner);
        uiActWindow.setActiveText(false);
        fade.fadeIn();
    }

    void ExitItemChange()
    {
        // The window is closed and the actor's skills are refreshed first. Both attack ranges are
        // then updated, because a trade can change what either unit holds.
        ExitItemList();
        uiActWindow.setActiveText(true);
        setMapChipDamageEffect(ExchangePartner);
        Actor.updateAttackRange();
        ExchangePartner.updateAttackRange();
    }

    /// <summary>What the command menu can offer.</summary>
    readonly record struct Commands(
        bool Attack,
        bool Heal,
        bool Treat,
        bool Exchange,
        bool Exchanged,
        bool Talk,
        int Candidates,
        bool Chest,
        bool CallStory,
        bool CallTrigger,
        bool Examine,
        bool Order,
        bool Step,
        bool Next
    )
    {
        /// <summary>The rows that the terrain window must leave free.</summary>
        public int Rows
        {
            get
            {
                const int Always = 2;
                // Exchange and Exchanged share one row, and so do Step and Next. Each candidate
                // for persuasion adds a row of its own: Attack, Talk and two candidates give 2 + 2
                // + 2 = 6 rows, or 480 in height.
                bool[] optional =
                [
                    Attack,
                    Heal,
                    Treat,
                    Exchange || Exchanged,
                    Talk,
                    Chest,
                    CallStory,
                    CallTrigger,
                    Examine,
                    Order,
                    Step || Next,
                ];
                return Always + Candidates + optional.Count(offered => offered);
            }
        }
    }
}
