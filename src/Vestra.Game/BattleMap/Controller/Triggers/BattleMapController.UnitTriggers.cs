using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The triggers that place, move, change and recruit units. One that finds no unit does nothing.
public abstract partial class BattleMapController
{
    Func<bool>? UnitTrigger(List<int> p) =>
        p[0] switch
        {
            TRIGGER_SET_UNIT_SET_STAGE_DATA => () => BringOnUnit(row: p[3], p),
            TRIGGER_SET_UNIT_SET_RANDOM => () => getStageGroupUnitId(p[3]) is >= 0 and var row && BringOnUnit(row, p),
            TRIGGER_SET_REWARD_NPC => () => !mapEventSkipFlag && RecruitByTrigger(getMapUnitIdObject(p[1])),
            TRIGGER_SET_TETTAI_UNIT => () => WithdrawUnit(getMapUnitIdObject(p[1]), p),
            TRIGGER_SET_UNIT_MOVE or TRIGGER_SET_UNIT_FREE_MOVE => () =>
                MoveUnitByTrigger(p[0] == TRIGGER_SET_UNIT_FREE_MOVE, new(p)),
            TRIGGER_SET_UNIT_FREE_SET_POSITION => AtOnce(() => PutUnitAnywhere(getMapUnitIdObject(p[3]), p[1], p[2])),
            TRIGGER_SET_UNIT_RESURRECTION => () => getMapUnitIdObject(p[1]) is { } unit && ReviveOrLayDown(unit),
            TRIGGER_SET_SET_AI_GROUP => AtOnce(() =>
                unitList.FindAll(unit => unit.groupId == p[1]).ForEach(unit => unit.readStageDataAi(p[2]))
            ),
            TRIGGER_SET_DELETE_TALK => AtOnce(() => unitList.ForEach(unit => unit.deleteTalkEventUnitId(p[1]))),
            TRIGGER_SET_UNIT_SET_MARK => AtOnce(() => SetUnitMark(getMapUnitIdObject(p[1]), p[2])),
            TRIGGER_SET_UNIT_SET_MARK_2 => AtOnce(() => SetUnitMark(getUnitIdObject(p[1]), p[2])),
            TRIGGER_SET_SET_AI => OnUnit(p, unit => unit.readStageDataAi(p[2])),
            TRIGGER_SET_UNIT_AIM_CHEST_SET => OnUnit(p, unit => AimAtChest(unit, getMapObjectMapId(p[2]), p[3])),
            TRIGGER_SET_UNIT_SET_MOVE_POWER => OnUnit(p, unit => unit.spMovePowerLimit = p[2]),
            TRIGGER_SET_UNIT_NAME_SET => OnUnit(p, unit => unit.setParamName(stageData.strList[p[2]], p[2])),
            TRIGGER_SET_UNIT_NAME_CANCEL => OnUnit(p, unit => unit.setParamName(null, 0)),
            TIRGGER_SET_EVENT_PERSUASION => OnUnit(p, unit => OpenToPersuasion(unit, p)),
            TRIGGER_SET_PERSUASION_DELETE => OnUnit(p, unit => unit.deletePersuasionEvent()),
            TRIGGER_SET_UNIT_EFFECT_GET_UP => OnUnit(p, unit => RouseUnit(unit, shown: unit.sleepFlag)),
            TRIGGER_SET_UNIT_EFFECT_EXCLAMATION => OnUnit(p, StartleUnit),
            TRIGGER_SET_UNIT_EEFECT_SET_EXCLAMATION => OnUnit(p, unit => unit.findExclamationFlag = true),
            TRIGGER_SET_UNIT_HEAL => OnUnit(p, unit => ShowHealing(unit, percent: p[2])),
            TRIGGER_SET_UNIT_DAMAGE => OnUnit(p, unit => ShowHurt(unit, percent: p[2])),
            TRIGGER_SET_UNIT_HIDE_HP => OnUnit(p, unit => SetHpBarShown(unit, p[2] == 1)),
            _ => null,
        };

    /// <summary>An action on the unit whose map unit id is the first parameter.</summary>
    Func<bool> OnUnit(List<int> p, Action<UnitObject> action) =>
        AtOnce(() =>
        {
            if (getMapUnitIdObject(p[1]) is { } unit)
                action(unit);
        });

    bool BringOnUnit(int row, List<int> p)
    {
        var unit = createStageDataUnitObjectNormal(row, p[1], p[2]);
        var shown = unit != null && p[5] == 1 && !mapEventSkipFlag;
        Admit(unit, mapUnitId: p[4], effect: shown ? 1 : 0);
        return shown && TriggerWaitsIn(STATE_EVENT_MAP_WAIT_UNIT_SET_EFFECT);
    }

    /// <summary>A unit that the player already owns changes sides without a word.</summary>
    bool RecruitByTrigger(UnitObject? unit)
    {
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
        if (mapEventSkipFlag)
        {
            if (unit != null)
                Retreat(unit, RetreatAtOnce);
            return false;
        }
        // Old files have no kind.
        unit?.setState(p is [_, _, RetreatAtOnce, _, _] ? UnitObject.STATE_RETREAT_END_2 : UnitObject.STATE_RETREAT);
        return TriggerWaitsIn(STATE_EVENT_MAP_WAIT_UNIT_RETREAT);
    }

    bool MoveUnitByTrigger(bool free, UnitWalk op)
    {
        var (x, y, speed, camera) = (op.X, op.Y, op.Speed, op.Camera);
        if ((mapEventTargetUnitObject = getMapUnitIdObject(op.Actor)) is not { } unit)
            return false;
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
        if (camera == CameraFollows && unit.getMapChipMoveEnd() is { } goal)
            setMapMove(goal.posX, goal.posY, CameraFollowTime, 0);
        return camera is CameraFollows or CameraStaysAndWaits && TriggerWaitsIn(STATE_EVENT_MAP_WAIT_UNIT_MOVE);
    }

    /// <summary>A standing unit lies down to wait; one that waits already gets up again.</summary>
    bool ReviveOrLayDown(UnitObject unit)
    {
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
        ShowInBars(unit);
        unitListSort_2();
        unit.setUnitHp(100);
        unit.setState(UnitObject.STATE_WAIT);
        return false;
    }

    void SetHpBarShown(UnitObject unit, bool shown)
    {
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
        unit.uiActiveBattleIcon = uiActiveBattleWindow.createIcon(unit, 0);
    }

    static void SetUnitMark(UnitObject? unit, int mark)
    {
        if (mark == 0)
            unit?.deleteMarkIcon();
        else
            unit?.setMarkIcon(mark);
    }

    static void AimAtChest(UnitObject unit, MapObject? chest, int dropPercent)
    {
        unit.targetChestMapChip = chest?.mapChipObject;
        if (chest != null)
            (unit.chestGetItemIndex, unit.chestGetItemDropPercent) = (-1, dropPercent);
    }

    static void OpenToPersuasion(UnitObject unit, List<int> p)
    {
        // Old files have one chance for all, and let any unit be persuaded.
        if (p is [_, _, var chance, var tries, var price, _, _])
            unit.setPersuasionEventParcent(chance, tries, price);
        else if (unit.dataType != UnitObject.DATA_TYPE_STAGE)
            unit.setPersuasionEventParcent(User.checkUnitId(unit.getParamUnitId()) ? p[3] : p[2], p[4], p[5]);
    }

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
        RouseUnit(unit, shown: !mapEventSkipFlag);
    }

    static void ShowHurt(UnitObject unit, int percent)
    {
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
