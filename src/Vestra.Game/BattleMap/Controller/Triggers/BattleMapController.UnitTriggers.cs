/*
 * Supplies the actions of the triggers that concern units. UnitTrigger maps an opcode to a
 * delegate and answers null for a foreign one, so that TriggerAction can ask the next group.
 * Making the delegate changes nothing: ParkTrigger only tests it for null, and exeTriggerEvent
 * calls it later. A result of true means that a state has been entered and the chain must wait,
 * false that it goes on. While mapEventSkipFlag is set no such state is entered, and the methods
 * either apply the outcome at once or leave it out.
 */
using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The triggers that place, move, change and recruit units. One that finds no unit does nothing.
public abstract partial class BattleMapController
{
    /// <summary>
    /// Units are looked up inside the delegates, so a trigger can be parked before its unit is on
    /// the map. An opcode whose action is neither here nor in another group, and which is no
    /// branch, is not parked at all.
    /// </summary>
    Func<bool>? UnitTrigger(List<int> p) =>
        p[0] switch
        {
            TRIGGER_SET_UNIT_SET_STAGE_DATA => () => BringOnUnit(new UnitSetStageData(p)),
            TRIGGER_SET_UNIT_SET_RANDOM => () => BringOnUnit(new TriggerSetUnitSetRandom(p)),
            TRIGGER_SET_REWARD_NPC => () => !mapEventSkipFlag && RecruitByTrigger(ActorOf(p)),
            TRIGGER_SET_TETTAI_UNIT => () => WithdrawUnit(ActorOf(p), p),
            TRIGGER_SET_UNIT_MOVE or TRIGGER_SET_UNIT_FREE_MOVE => () =>
                MoveUnitByTrigger(p[0] == TRIGGER_SET_UNIT_FREE_MOVE, new(p)),
            TRIGGER_SET_UNIT_FREE_SET_POSITION => AtOnce(() => PutUnitAnywhere(new UnitFreeSetPosition(p))),
            TRIGGER_SET_UNIT_RESURRECTION => () => ActorOf(p) is { } unit && ReviveOrLayDown(unit),
            TRIGGER_SET_SET_AI_GROUP => AtOnce(() => SetGroupAi(new(p))),
            TRIGGER_SET_DELETE_TALK => AtOnce(() =>
                unitList.ForEach(unit => unit.deleteTalkEventUnitId(new OfUnit(p).Unit))
            ),
            TRIGGER_SET_UNIT_SET_MARK => AtOnce(() => SetUnitMark(new TriggerSetUnitSetMark(p))),
            TRIGGER_SET_UNIT_SET_MARK_2 => AtOnce(() => SetUnitMark(new TriggerSetUnitSetMark2(p))),
            TRIGGER_SET_SET_AI => AtOnce(() => SetUnitAi(new(p))),
            TRIGGER_SET_UNIT_AIM_CHEST_SET => OnUnit(p, unit => AimAtChest(unit, new(p))),
            TRIGGER_SET_UNIT_SET_MOVE_POWER => OnUnit(
                p,
                unit => unit.spMovePowerLimit = new TriggerSetUnitSetMovePower(p).Move
            ),
            TRIGGER_SET_UNIT_NAME_SET => AtOnce(() => NameUnit(new(p))),
            TRIGGER_SET_UNIT_NAME_CANCEL => OnUnit(p, unit => unit.setParamName(null, 0)),
            TIRGGER_SET_EVENT_PERSUASION => OnUnit(p, unit => OpenToPersuasion(unit, p)),
            TRIGGER_SET_PERSUASION_DELETE => OnUnit(p, unit => unit.deletePersuasionEvent()),
            TRIGGER_SET_UNIT_EFFECT_GET_UP => OnUnit(p, unit => RouseUnit(unit, shown: unit.sleepFlag)),
            TRIGGER_SET_UNIT_EFFECT_EXCLAMATION => OnUnit(p, StartleUnit),
            TRIGGER_SET_UNIT_EEFECT_SET_EXCLAMATION => OnUnit(p, unit => unit.findExclamationFlag = true),
            TRIGGER_SET_UNIT_HEAL => OnUnit(p, unit => ShowHealing(unit, percent: new ActorPercent(p).Percent)),
            TRIGGER_SET_UNIT_DAMAGE => OnUnit(p, unit => ShowHurt(unit, percent: new ActorPercent(p).Percent)),
            TRIGGER_SET_UNIT_HIDE_HP => OnUnit(p, unit => SetHpBarShown(unit, new TriggerSetUnitHideHp(p).Show == 1)),
            _ => null,
        };

    /// <summary>The unit on the map that a trigger names first.</summary>
    UnitObject? ActorOf(List<int> p) => getMapUnitIdObject(new TriggerOnActor(p).Actor);

    /// <summary>An action on the unit on the map that the trigger names first, if it is there.</summary>
    Func<bool> OnUnit(List<int> p, Action<UnitObject> action) =>
        AtOnce(() =>
        {
            // A missing unit is passed over, and the chain still goes on to its next trigger.
            if (ActorOf(p) is { } unit)
                action(unit);
        });

    bool BringOnUnit(UnitSetStageData op) => BringOnUnit(op.Row, op.X, op.Y, op.As, op.Effect);

    /// <summary>
    /// Row 0 is a valid row; a negative answer means that the group yields none, and then nothing
    /// is created and the chain goes on.
    /// </summary>
    bool BringOnUnit(TriggerSetUnitSetRandom op) =>
        getStageGroupUnitId(op.Group) is >= 0 and var row && BringOnUnit(row, op.X, op.Y, op.As, op.Effect);

    /// <summary>
    /// Both ways of naming a unit end here. The chain waits only if the entrance is really shown,
    /// which takes a created unit, an effect of exactly 1 and a script that is not being skipped.
    /// </summary>
    bool BringOnUnit(int row, int x, int y, int mapUnitId, int effect)
    {
        var unit = createStageDataUnitObjectNormal(row, x, y);
        var shown = unit != null && effect == 1 && !mapEventSkipFlag;
        // Called even when no unit was created, with null and no effect.
        Admit(unit, mapUnitId, effect: shown ? 1 : 0);
        return shown && TriggerWaitsIn(STATE_EVENT_MAP_WAIT_UNIT_SET_EFFECT);
    }

    void SetGroupAi(TriggerSetSetAiGroup op) =>
        unitList.FindAll(unit => unit.groupId == op.Group).ForEach(unit => unit.readStageDataAi(op.Ai));

    /// <summary>A unit that the player already owns changes sides without a word.</summary>
    bool RecruitByTrigger(UnitObject? unit)
    {
        // One test covers both a missing unit and a getFellow that does not answer true; either
        // way there is no jingle, no message and no wait.
        if (unit?.getFellow() != true)
            return false;
        User.LogRecruit(unit.unitData);
        unit.unitData.sortieType = UnitData.SortieForced;
        soundManager.IfAlive()?.playJingle(SoundManager.JINGLE_PARTY, true);
        messageWindow = MessageWindow.CreateObject(
            uiPanel.Node,
            $"{unit.getParamName()}が仲間になった",
            MessageWindow.getHeight(1),
            true
        );
        return TriggerWaitsIn(STATE_WAIT_MESSAGE);
    }

    bool WithdrawUnit(UnitObject? unit, List<int> p)
    {
        // A skipped script plays no retreat, so the unit leaves at once whatever kind the token
        // names.
        if (mapEventSkipFlag)
        {
            if (unit != null)
                Retreat(unit, RetreatAtOnce);
            return false;
        }
        // Old files have no kind.
        var atOnce = p is [_, _, _, _, _] && new TriggerSetTettaiUnit(p).How == RetreatAtOnce;
        // Without a kind the unit takes the ordinary retreat, since p[2] would then be the
        // trigger's own id.
        unit?.setState(atOnce ? UnitObject.STATE_RETREAT_END_2 : UnitObject.STATE_RETREAT);
        // The wait is entered whether or not a unit was found.
        return TriggerWaitsIn(STATE_EVENT_MAP_WAIT_UNIT_RETREAT);
    }

    bool MoveUnitByTrigger(bool free, UnitWalk op)
    {
        var (x, y, speed, camera) = (op.X, op.Y, op.Speed, op.Camera);
        // The field is overwritten even when the lookup fails, and then holds null.
        if ((mapEventTargetUnitObject = getMapUnitIdObject(op.Actor)) is not { } unit)
            return false;
        // The unit has to end up at its goal without a walk, because later commands may count on
        // its place.
        if (mapEventSkipFlag)
        {
            if (free)
                PutUnitAnywhere(unit, x, y);
            else
                SkipWalk(unit, x, y, UnitObject.MOVE_AFTER_WAIT);
            return false;
        }
        if (free)
            WalkUnitStraight(unit, x, y, speed);
        else
            WalkUnit(unit, x, y, speed);
        // Aims at the end of the walk just started, not at the operands; without such an end the
        // camera stays where it is.
        if (camera == CameraFollows && unit.getMapChipMoveEnd() is { } goal)
            setMapMove(goal.posX, goal.posY, CameraFollowTime, 0);
        // With any other camera value the walk has been started but the chain does not wait for
        // it, so the next trigger runs while the unit moves.
        return camera is CameraFollows or CameraStaysAndWaits && TriggerWaitsIn(STATE_EVENT_MAP_WAIT_UNIT_MOVE);
    }

    /// <summary>A standing unit lies down to wait; one that waits already gets up again.</summary>
    bool ReviveOrLayDown(UnitObject unit)
    {
        // One opcode serves both directions, so its effect depends on the state in which it finds
        // the unit.
        if (unit.state != UnitObject.STATE_WAIT_RESURRECTION)
        {
            unit.setEffectWaitResurrection();
            return false;
        }
        if (!mapEventSkipFlag)
        {
            (popUnitObject, unit.resurrectionTurnCounter) = (unit, -1);
            return TriggerWaitsIn(STATE_EVENT_UNIT_RESURRECTION_WAIT_2);
        }
        // No state will finish the revival while the script is skipped, so icon, order, HP and
        // state are restored here in one go.
        ShowInBars(unit);
        unitListSort_2();
        unit.setUnitHp(100);
        unit.setState(UnitObject.STATE_WAIT);
        return false;
    }

    void SetHpBarShown(UnitObject unit, bool shown)
    {
        // Also keeps ShowInBars from making a second icon for a unit whose bar is already shown.
        if (shown == unit.checkDrawHpBar())
            return;
        if (!shown)
        {
            HideUnitHp(unit);
            return;
        }
        unit.doFlag = true;
        ShowInBars(unit);
        if (sortieOverFlag)
            uiActiveBattleWindow.setIconState();
    }

    /// <summary>Gives a unit its HP bar and its icon in the turn order back.</summary>
    void ShowInBars(UnitObject unit)
    {
        unit.setHpGaugeDraw(true);
        // Replaces the reference without looking at an icon held before, so call this only for a
        // unit that has none in the turn order.
        unit.uiActiveBattleIcon = uiActiveBattleWindow.createIcon(unit, 0);
    }

    void SetUnitMark(TriggerSetUnitSetMark op) => SetUnitMark(getMapUnitIdObject(op.Actor), op.Mark);

    void SetUnitMark(TriggerSetUnitSetMark2 op) => SetUnitMark(getUnitIdObject(op.Unit), op.Mark);

    static void SetUnitMark(UnitObject? unit, int mark)
    {
        if (mark == 0)
            unit?.deleteMarkIcon();
        else
            unit?.setMarkIcon(mark);
    }

    void AimAtChest(UnitObject unit, TriggerSetUnitAimChestSet op)
    {
        var chest = getMapObjectMapId(op.Object);
        // An object that is not found clears the target, while the drop settings keep their former
        // values.
        unit.targetChestMapChip = chest?.mapChipObject;
        if (chest != null)
            (unit.chestGetItemIndex, unit.chestGetItemDropPercent) = (-1, op.DropChance);
    }

    /// <summary>
    /// The length tells the two forms apart: seven entries are opcode, actor, chance, tries, price,
    /// own id and next trigger. Any other length goes to OfferPersuasion, and units of
    /// DATA_TYPE_STAGE are then left out.
    /// </summary>
    static void OpenToPersuasion(UnitObject unit, List<int> p)
    {
        // Old files have one chance for all, and let any unit be persuaded.
        if (p is [_, _, var chance, var tries, var price, _, _])
            unit.setPersuasionEventParcent(chance, tries, price);
        else if (unit.dataType != UnitObject.DATA_TYPE_STAGE)
            OfferPersuasion(unit, new(p));
    }

    /// <summary>
    /// The caller decides on the effect beforehand. The trigger for getting up passes sleepFlag as
    /// it was before the call, since setSleep(false) comes before the test of shown.
    /// </summary>
    static void RouseUnit(UnitObject unit, bool shown)
    {
        if (unit.sleepFlag)
            unit.setSleep(false);
        if (shown)
            unit.setState(UnitObject.STATE_GET_UP_EFFECT);
    }

    void StartleUnit(UnitObject unit)
    {
        if (!mapEventSkipFlag)
            Sfx.Play(SoundManager.SE_EXCLAMATION_MARK);
        // Unlike the trigger for getting up, this shows the effect on a unit that was awake too;
        // when skipped, it only ends the sleep.
        RouseUnit(unit, shown: !mapEventSkipFlag);
    }

    static void ShowHurt(UnitObject unit, int percent)
    {
        // The floor of 1 asks that a trigger's damage leave the unit some HP, so no death has to
        // be handled here.
        unit.damage_2(percent, minHp: 1);
        unit.setState(UnitObject.STATE_DAMAGE_TEXT_EFFECT);
    }

    static void ShowHealing(UnitObject unit, int percent)
    {
        unit.healing_2(percent);
        // Passing through no state restarts the text when two heals follow each other.
        unit.setState(UnitObject.STATE_NON);
        unit.setState(UnitObject.STATE_HEAL_TEXT_EFFECT);
    }
}
