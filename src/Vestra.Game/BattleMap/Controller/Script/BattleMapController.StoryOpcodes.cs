using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The script's opcodes that play stories, attach them to units and cells, and attach consequences to them.
public abstract partial class BattleMapController
{
    public void addAdvEventData(int advId, int eventType, int eventValue) =>
        advEventDataList.Add(
            new()
            {
                advId = advId,
                eventType = eventType,
                eventValue = eventValue,
            }
        );

    /// <summary>
    /// Applies a story without showing it, and then each of its hooks but the items and the optional triggers. It counts
    /// as played, so that a later wait for it goes on as it would after watching it.
    /// </summary>
    public void mapEventSkipAdvAfter(int advId)
    {
        advManager.startAdvSkip(advId, true);
        finishAdvIdList.Add(advId);
        while (advEventDataList.Find(hook => hook.advId == advId) is { } hook)
        {
            advEventDataList.Remove(hook);
            ApplyHookUnseen(hook);
        }
    }

    void RunStoryOpcode(List<int> p)
    {
        switch (p[0])
        {
            case ADV_EVENT_TALK:
                AttachTalk(p[1], p[2], story: (Util.successCheck(p[3]) ? p[4] : p[5]) - 1);
                break;
            case ADV_EVENT_PERSUASION:
                AttachPaidPersuasion(getMapUnitIdObject(p[1]), p);
                break;
            case ADV_EVENT_PERSUASION_2:
                getMapUnitIdObject(p[1])?.setPersuasionEventParcent_2(p[3], p[2], p[4], p[5], p[6] - 1, p[7] - 1);
                break;
            case ADV_EVENT_PERSUASION_3_vol1:
                BeginPersuasionRecord(p);
                break;
            case ADV_EVENT_PERSUASION_3_vol2:
                FinishPersuasionRecord(p);
                break;
            case ADV_EVENT_CALL_PC:
                MarkCallArea(p);
                break;
            case ADV_EVENT_DESTINATION_PC:
                MarkDestination(p);
                break;
            case ADV_EVENT_DEAD_NPC:
                getMapUnitIdObject(p[1])?.deadAdvId = p[2] - 1;
                break;
            case ADV_EVENT_REWARD_ITEM:
                addAdvEventData(p[1] - 1, AdvEventData.TYPE_ITEM, treasureManager.lotItem(p[2]));
                break;
            case ADV_EVENT_REWARD_PC:
                addAdvEventData(p[1] - 1, AdvEventData.TYPE_TRIGGER, p[2]);
                break;
            case ADV_EVENT_REWARD_NPC:
                addAdvEventData(p[1] - 1, AdvEventData.TYPE_JOIN, p[2]);
                break;
            // The map unit id is the last parameter, however many the file's version gives this opcode.
            case ADV_EVENT_TETTAI_NPC:
                addAdvEventData(p[1] - 1, AdvEventData.TYPE_RETREAT, p[^1]);
                break;
        }
    }

    bool PlayScriptStory(int story, int playerState)
    {
        if (mapEventSkipFlag)
        {
            mapEventSkipAdvAfter(story);
            return false;
        }
        advId = story;
        return ScriptDetour(playerState);
    }

    void ApplyHookUnseen(AdvEventData hook)
    {
        if (hook.eventType == AdvEventData.TYPE_TRIGGER_ALWAYS)
        {
            triggerEventId = hook.eventValue;
            RunTriggerChainUnseen();
        }
        else if (hook.eventType == AdvEventData.TYPE_RETREAT && getMapUnitIdObject(hook.eventValue) is { } leaver)
        {
            Retreat(leaver, RetreatAtOnce);
        }
        else if (hook.eventType == AdvEventData.TYPE_JOIN && getMapUnitIdObject(hook.eventValue) is { } recruit)
        {
            recruit.getFellow();
            User.LogRecruit(recruit.unitData);
            recruit.unitData.sortieType = UnitData.SortieForced;
        }
    }

    void RunTriggerChainUnseen()
    {
        while (triggerEventId >= 0)
            exeTriggerEvent(triggerEventId);
    }

    void AttachTalk(int talkerId, int partnerId, int story)
    {
        const int Anyone = 9999;
        if (talkerId is >= 0 and < Anyone)
            getUnitObjectTargetUnitId(talkerId)?.setTalkEvent(talkerId, partnerId, story);
        else
            unitList.ForEach(unit => unit.setTalkEvent(talkerId, partnerId, story));
    }

    void AttachPaidPersuasion(UnitObject? unit, List<int> p)
    {
        const int PricedSince = 19;
        const int OwnedChanceSince = 26;
        if (unit == null || unit.dataType == UnitObject.DATA_TYPE_STAGE)
            return;
        if (stageData.dataVersion >= OwnedChanceSince)
            unit.setPersuasionEventParcent(User.checkUnitId(unit.getParamUnitId()) ? p[3] : p[2], p[4], p[5]);
        else
            unit.setPersuasionEventParcent(p[2], p[3], stageData.dataVersion >= PricedSince ? p[4] : 0);
    }

    void BeginPersuasionRecord(List<int> p)
    {
        persuasionTargetUnitMapId = p[1];
        persuasionEventData = new()
        {
            persuasionEventState = UnitObject.PersuasionEventData.STATE_SET,
            persuasionEventType = UnitObject.PersuasionEventData.TYPE_STORY,
            persuasionEventTargetUnitId = p[2],
            persuasionEventParcent = p[3],
            persuasionCounterMax = p[4],
            persuasinEventFailSetting = p[5],
            persuasinEventSuccessAdvId = p[6] - 1,
            persuasinEventFailAdvId = p[7] - 1,
            changeParcentUnitId = p[8],
            changeParcent = p[9],
        };
    }

    void FinishPersuasionRecord(List<int> p)
    {
        if (persuasionEventData is not { } record || getMapUnitIdObject(persuasionTargetUnitMapId) is not { } unit)
            return;
        (record.failAfter, record.persuasinEventSuccessAdvId_2) = (p[1], p[2] - 1);
        (record.persuasinEventFailAdvId_2, record.persuasinEventFailAdvId_3) = (p[3] - 1, p[4] - 1);
        unit.setPersuasionEventParcent_3(record);
    }

    void MarkCallArea(List<int> p) =>
        MarkEventArea(p, new() { mapChipCallAdvEventId = p[5] - 1 }, cell => cell.setMapChipCallAdvEventId(p[5] - 1));

    void MarkDestination(List<int> p) =>
        MarkEventArea(
            p,
            new() { mapChipAdvEventId = p[5] - 1, mapChipAdvUnitId = p[6] },
            cell => (cell.mapChipAdvEventId, cell.mapChipAdvUnitId) = (p[5] - 1, p[6])
        );

    /// <summary>Marks the cells of the rectangle p[1] to p[4], and keeps the area for the suspend record.</summary>
    void MarkEventArea(List<int> p, EventMapChipData area, Action<MapChipObject> mark)
    {
        (area.x, area.y, area.w, area.h) = (p[1], p[2], p[3], p[4]);
        eventMapChipDataList.Add(area);
        foreach (var cell in CellsIn(area.x, area.y, area.w, area.h))
        {
            mark(cell);
            eventMapChipList.Add(cell);
        }
    }
}
