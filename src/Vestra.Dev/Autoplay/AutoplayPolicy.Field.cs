using static Vestra.Game.BattleMapController;
using static Vestra.Game.UiUnitCommandButton;

namespace Vestra.Dev;

// The player's turn: the unit, the cell, the command, the target and the forecast.
public sealed partial class AutoplayPolicy
{
    /// <summary>Where a cell is brought to when it has to be scrolled into reach: a little above the screen's middle.</summary>
    static readonly Vector2 Focus = new(0, 40);

    /// <summary>The longest drag, so that the finger stays on the screen.</summary>
    const float LongestDrag = 260;

    /// <summary>The cells that the acting unit of this turn cannot be given, since no scroll brings them into reach.</summary>
    HashSet<MapChipObject> outOfReach = [];
    (UnitObject?, int) reachOf;

    /// <summary>The cell that the last drag was for, and where the map stood before it.</summary>
    (MapChipObject? Cell, Vector3 View) lastScroll;

    /// <summary>
    /// Where a unit found none of its targets in reach of a tap, as one at the map's edge under the turn-order bar: it
    /// then takes no blow or heal from there this turn, or it would open the target list again and again.
    /// </summary>
    (UnitObject? Actor, int Turn, MapChipObject? Cell) noTargetInReach;

    /// <summary>Turns without a blow landing on a foe after which the battle counts as standing still.</summary>
    const int StandoffTurns = 3;

    /// <summary>The foes' health and number as last seen, and the turn on which they last changed.</summary>
    (long Health, int Since) foesSeen = (-1, 0);

    /// <summary>Whether no foe has lost health, fallen or come on the map for some turns.</summary>
    bool StandsStill(BattleMapController game)
    {
        var foes = game
            .unitList.Where(unit => unit.attribute == UnitObject.ATTRIBUTE_ENEMY && unit.nowMapChip != null)
            .ToList();
        var health = foes.Sum(foe => (long)foe.hpNow) + 100_000L * foes.Count;
        if (health != foesSeen.Health)
            foesSeen = (health, game.turn);
        return game.turn - foesSeen.Since >= StandoffTurns;
    }

    AutoplayMove? Field(BattleMapController game)
    {
        if (game.actionUnit.IfAlive() is not { } actor)
            return game.state == STATE_SORTIE_MAP_SET ? TapOn(game.cancelButton, "leaves the placement") : null;
        return game.state switch
        {
            // For a moment after a drag the map's drag surface stays in front of the cells, so that the drag is not
            // taken for a tap: a cell is judged out of reach only once it is back behind them.
            STATE_INPUT_UNIT when !actor.autoFlag => game.dragArea.getDragOnFlag() ? null : Act(game, actor),
            STATE_UNIT_INFO => TapCell(game, actor.Cell, "goes back to the acting unit"),
            STATE_COMMAND_ATTACK => Command(game, actor),
            STATE_COMMAND_ACTION_ORDER => CommandButton(BUTTON_ID_CANCEL, "keeps the order of turns"),
            STATE_UNIT_ATTACK_SELECT => PickTarget(game, actor, game.attackTargetList, heals: false),
            STATE_UNIT_HEAL_SELECT => PickTarget(
                game,
                actor,
                [.. game.healTargetList, .. game.medicalTargetList],
                true
            ),
            STATE_UNIT_WEAPON_SELECT or STATE_UNIT_COUNTER_SELECT => Forecast(game, game.uiWeaponChangeWindow),
            STATE_UNIT_CANE_SELECT => Forecast(game, game.uiCaneChangeWindow),
            STATE_EVENT_PERSUASION_WINDOW when game.uiPersuasionWindow.state == FaceOffWindow.STATE_WAIT => TapOn(
                game.uiPersuasionWindow.buttonDecision,
                "makes the plea"
            ),
            STATE_EVENT_PERSUASION_SELECT_TARGET => PickListener(game, actor),
            STATE_UNIT_ITEM_HAND_OVER_WINDOW
                when game.uiUnitHandItemWindow.state == UiUnitHandItemWindow.STATE_ITEM_HAND_OVER => CommandButton(
                BUTTON_ID_DECISION,
                "sends the new find to storage"
            ),
            STATE_ITEM_LIST => Drink(game, actor),
            STATE_SORTIE_MAP_SET or STATE_ITEM_CHANGE_SELECT_UNIT => TapOn(game.cancelButton, "backs out"),
            _ => null,
        };
    }

    /// <summary>
    /// Taps the cell where the acting unit's best plan ends, its own when it stays, scrolling it into reach first: the
    /// plan is chosen as if the whole map were on the screen, so that where the view stands never changes the play. Only
    /// a cell that no scroll brings into reach gives way to the next best plan. A unit that does best to stay and wait
    /// takes the bar's wait button, as does one for which no cell can be reached.
    /// </summary>
    AutoplayMove? Act(BattleMapController game, UnitObject actor)
    {
        if (reachOf != (actor, game.turn))
            (reachOf, outOfReach) = ((actor, game.turn), []);
        var name = actor.getParamName();
        if (Passive)
            return WaitButton(game, name);
        var plans = new FieldTactics(game, Heedless, StandsStill(game)).Plans(actor).ToList();
        if (game.turn == 1 && actor.growFlag)
            FirstTurn.TryAdd(actor.getUnitData().dataId, HasSomethingToDo(game, actor, plans));
        if (
            plans.FirstOrDefault() is { Target: null, Potion: null } idle
            && idle.Cell == actor.nowMapChip
            && WaitButton(game, name) is { } wait
        )
            return wait;
        while (plans.Find(plan => !outOfReach.Contains(plan.Cell)) is { } best)
        {
            if (TapCell(game, best.Cell, $"{name} will {best}") is { } move)
                return move;
            plans.Remove(best);
        }
        return WaitButton(game, name);
    }

    /// <summary>
    /// Whether one of the unit's plans ends where it does something: a blow, a heal or a plea, or beside a chest still
    /// closed, or on a cell that the stage asks the company to reach or examine.
    /// </summary>
    static bool HasSomethingToDo(BattleMapController game, UnitObject actor, List<UnitPlan> plans)
    {
        var goals = GoalMap.For(game, actor);
        var spots = GoalMap.SpotsToExamine(game, actor).ToHashSet();
        var chests = game.map.SelectMany(column => column).Where(cell => cell.getChestId() >= 0).ToList();
        return plans.Exists(plan =>
            plan.Target != null
            || goals.IsArrival && goals.StepsFrom(plan.Cell) == 0
            || spots.Contains(plan.Cell)
            || chests.Exists(chest =>
                Math.Abs(chest.posX - plan.Cell.posX) + Math.Abs(chest.posY - plan.Cell.posY) == 1
            )
        );
    }

    /// <summary>The turn-order bar's wait button, unless a tutorial wants the attack.</summary>
    static AutoplayMove? WaitButton(BattleMapController game, string name) =>
        game.tutorialButtonState == TUTORIAL_BUTTON_ATTACK
            ? null
            : TapOn(game.uiActiveBattleWindow.Node.Child("waitButton"), $"{name} waits where it stands");

    AutoplayMove? Command(BattleMapController game, UnitObject actor)
    {
        if (game.uiUnitCommandWindow.state != UiUnitCommandWindow.STATE_WAIT)
            return null;
        var offered = Scenes
            .FindAll<UiUnitCommandButton>()
            .Where(button => button.IsRunning && button.Node.Parent == game.uiUnitCommandWindow.Node)
            .Select(button => button.buttonId)
            .ToHashSet();
        var tactics = new FieldTactics(game, Heedless);
        var best = tactics.Best(actor, actor.Cell);
        if (best.Potion != null && tactics.DangerToFell(actor) is { } danger)
            best = new UnitPlan(actor.Cell, danger, false, 0);
        if (noTargetInReach == (actor, game.turn, actor.Cell) && !best.Persuades)
            best = best with { Target = null };
        var (id, reason) = game.tutorialButtonState switch
        {
            TUTORIAL_BUTTON_WAIT => (BUTTON_ID_WAIT, "waits, as the tutorial asks"),
            TUTORIAL_BUTTON_ATTACK when offered.Contains(BUTTON_ID_ATTACK) => (BUTTON_ID_ATTACK, "attacks, as asked"),
            // The way out wins the map, which no blow can better.
            _ when offered.Contains(BUTTON_ID_NEXT) => (BUTTON_ID_NEXT, "takes the way on"),
            _ when offered.Contains(BUTTON_ID_STEP) => (BUTTON_ID_STEP, "takes the stairs"),
            _ when offered.Contains(BUTTON_ID_TALK) => (BUTTON_ID_TALK, "talks"),
            _ when best.Persuades && offered.Contains(BUTTON_ID_PERSUASION) => (BUTTON_ID_PERSUASION, "persuades"),
            _ when best.Potion != null && offered.Contains(BUTTON_ID_ITEM) => (BUTTON_ID_ITEM, "takes out its potion"),
            _ when offered.Contains(BUTTON_ID_TREASURE_CHEST) => (BUTTON_ID_TREASURE_CHEST, "opens the chest"),
            // An area to examine is one that the stage asks the company to reach, as a capstan to be wound.
            _ when offered.Contains(BUTTON_ID_EXAMINE) && GoalMap.SpotsToExamine(game, actor).Contains(actor.Cell) => (
                BUTTON_ID_EXAMINE,
                "examines"
            ),
            _ when best.Target != null && best.Heals && offered.Contains(BUTTON_ID_HEAL) => (BUTTON_ID_HEAL, "heals"),
            _ when best.Target != null && best.Heals && offered.Contains(BUTTON_ID_MEDICAL) => (
                BUTTON_ID_MEDICAL,
                "treats"
            ),
            _ when best.Target != null && !best.Heals && offered.Contains(BUTTON_ID_ATTACK) => (
                BUTTON_ID_ATTACK,
                "attacks"
            ),
            _ when offered.Contains(BUTTON_ID_CALL) => (BUTTON_ID_CALL, "calls"),
            _ when offered.Contains(BUTTON_ID_EXAMINE) => (BUTTON_ID_EXAMINE, "examines"),
            _ => (BUTTON_ID_WAIT, "waits"),
        };
        return CommandButton(id, $"{actor.getParamName()} {reason}");
    }

    /// <summary>
    /// In the hand-item window that the plan to drink opened: the potion's slot, then its use button, which asks before it
    /// is used; a unit that no longer needs it goes back.
    /// </summary>
    AutoplayMove? Drink(BattleMapController game, UnitObject actor)
    {
        var hand = game.uiUnitHandItemWindow;
        if (
            hand.state != UiUnitHandItemWindow.STATE_ITEM_HAND
            || hand.handItemWindowRight.state != HandItemWindow.STATE_ITEM_USE
        )
            return null;
        var name = actor.getParamName();
        if (new FieldTactics(game, Heedless).PotionToDrink(actor, actor.Cell) is not { } slot)
            return CommandButton(BUTTON_ID_BACK, $"{name} puts its items away");
        // A tap on a marked slot takes its mark away, and with it the use button.
        if (potionMarked == (actor, game.turn) && CommandButton(BUTTON_ID_USE, $"{name} drinks its potion") is { } use)
            return use;
        potionMarked = (actor, game.turn);
        return TapOn(hand.handItemWindowRight.haveItemList.ElementAtOrDefault(slot), $"{name} picks its potion");
    }

    /// <summary>The unit that has marked its potion in the hand-item window, and on which turn.</summary>
    (UnitObject?, int) potionMarked;

    static AutoplayMove? CommandButton(int id, string reason) =>
        Scenes
            .FindAll<UiUnitCommandButton>()
            .Where(button => button.IsRunning && button.buttonId == id)
            .Select(button => TapOn(button, reason))
            .FirstOrDefault(move => move != null);

    /// <summary>The best target whose cell a tap can reach, or else the next best; none, and the unit backs out.</summary>
    AutoplayMove? PickTarget(BattleMapController game, UnitObject actor, List<UnitObject> targets, bool heals)
    {
        var tactics = new FieldTactics(game, Heedless);
        var ranked = targets
            .Distinct()
            .OrderByDescending(unit => heals ? tactics.HealScore(unit) : tactics.AttackScore(actor, actor.Cell, unit));
        foreach (var target in ranked)
            if (TapCell(game, target.Cell, $"picks {target.getParamName()}") is { } move)
                return move;
        noTargetInReach = (actor, game.turn, actor.Cell);
        return TapOn(game.cancelButton, "finds no target that it can tap");
    }

    /// <summary>Of the neighbours that would hear a plea, the one that the plan was for.</summary>
    AutoplayMove? PickListener(BattleMapController game, UnitObject actor) =>
        game.persuasionUnitList.Find(unit => FieldTactics.Persuades(actor, unit)) is { } listener
            ? TapCell(game, listener.Cell, $"turns to {listener.getParamName()}")
            : TapOn(game.cancelButton, "finds no one to persuade");

    /// <summary>Confirms the forecast; the weapon lesson first wants its weapon, which the arrows page to.</summary>
    AutoplayMove? Forecast(BattleMapController game, ForecastWindow window)
    {
        if (window.state != FaceOffWindow.STATE_WAIT)
            return null;
        if (game.tutorialButtonState == TUTORIAL_BUTTON_WEAPON)
            return TapOn(window.Node.Child("weaponChangeButtonRight"), "pages to the weapon of the lesson")
                ?? TapOn(window.buttonDecision, "confirms");
        // Without a weapon that reaches, an attacked unit has only the button that lets the fight go on unanswered.
        if (TapOn(window.buttonDecision, "confirms the forecast") is { } confirm)
        {
            if (game.state == STATE_UNIT_WEAPON_SELECT)
                HitChances.Add(StrikeForecast.Of(window.unitAlly, window.unitEnemy, startsFight: true).Hit);
            return confirm;
        }
        return TapOn(window.buttonCancel, game.state == STATE_UNIT_COUNTER_SELECT ? "cannot strike back" : "backs out");
    }

    /// <summary>
    /// Taps a cell of the map, or first drags the map until the cell can be reached. Null for a cell that the last drag
    /// could not bring any nearer, as under a window at the map's edge.
    /// </summary>
    AutoplayMove? TapCell(BattleMapController game, MapChipObject cell, string reason)
    {
        if (ScreenReader.Reach(cell.boxCollider) is { } point)
            return AutoplayMove.Tap($"{reason}: taps ({cell.posX}, {cell.posY})", point);
        var view = game.panelMap.Position;
        if (lastScroll.Cell == cell && Vector3.Distance(lastScroll.View, view) < 8)
        {
            outOfReach.Add(cell);
            return null;
        }
        lastScroll = (cell, view);
        if (ScreenReader.ToScreen(cell.Node, default) is not { } at || Grip(game) is not { } grip)
            return null;
        var shift = Focus - at;
        if (shift.Length() > LongestDrag)
            shift *= LongestDrag / shift.Length();
        return AutoplayMove.Drag($"{reason}: brings ({cell.posX}, {cell.posY}) into reach", grip, grip + shift);
    }

    /// <summary>A point at which a press takes hold of the map and nothing else.</summary>
    static Vector2? Grip(BattleMapController game)
    {
        foreach (var y in (ReadOnlySpan<float>)[0, 120, -120, 240, -240])
        foreach (var x in (ReadOnlySpan<float>)[0, 160, -160])
            if (ScreenReader.OnlyReaches(new(x, y), game.panelMap))
                return new(x, y);
        return null;
    }
}
