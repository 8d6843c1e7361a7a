/*
 * Carries out the script opcodes that tie stories to units, cells and consequences. RunStoryOpcode
 * picks a handler by p[0], and the handler reads the list through a named operand struct. Script
 * story numbers start at 1, so handlers subtract one and an absent story becomes -1. Consequences
 * are queued in advEventDataList under that lowered id; in skip mode PlayScriptStory has
 * mapEventSkipAdvAfter apply them at once. The third kind of persuasion takes two opcodes, the
 * first filling persuasionEventData and the second completing it, so they have to run in that
 * order.
 */
using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The script's opcodes that play stories, attach them to units and cells, and attach consequences to them.
public abstract partial class BattleMapController
{
    /// <summary>
    /// Nothing here looks for an entry with the same advId, so one story can carry several hooks.
    /// </summary>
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
        // Searches from the start on each pass, because the triggers run by a hook may change the
        // list, which an enumerator would not survive.
        while (advEventDataList.Find(hook => hook.advId == advId) is { } hook)
        {
            // Removed before it is applied, so that a trigger chain that comes back to this story
            // cannot apply the same hook twice.
            advEventDataList.Remove(hook);
            ApplyHookUnseen(hook);
        }
    }

    void RunStoryOpcode(List<int> p)
    {
        switch (p[0])
        {
            case ADV_EVENT_TALK:
                AttachTalk(new(p));
                break;
            case ADV_EVENT_PERSUASION:
                AttachPaidPersuasion(p);
                break;
            case ADV_EVENT_PERSUASION_2:
                AttachPersuasion(new(p));
                break;
            case ADV_EVENT_PERSUASION_3_vol1:
                BeginPersuasionRecord(new(p), new(p));
                break;
            case ADV_EVENT_PERSUASION_3_vol2:
                FinishPersuasionRecord(new(p));
                break;
            case ADV_EVENT_CALL_PC:
                MarkCallArea(new(p), new(p));
                break;
            case ADV_EVENT_DESTINATION_PC:
                MarkDestination(new(p), new(p), new(p));
                break;
            case ADV_EVENT_DEAD_NPC:
                AttachLastWords(new(p));
                break;
            case ADV_EVENT_REWARD_ITEM:
                AttachReward(new(p));
                break;
            case ADV_EVENT_REWARD_PC when new StoryThenTrigger(p) is var hook:
                addAdvEventData(hook.Story - 1, AdvEventData.TYPE_TRIGGER, hook.Trigger);
                break;
            case ADV_EVENT_REWARD_NPC when new StoryThenActor(p) is var hook:
                addAdvEventData(hook.Story - 1, AdvEventData.TYPE_JOIN, hook.Actor);
                break;
            case ADV_EVENT_TETTAI_NPC when new StoryThenActor(p) is var hook:
                addAdvEventData(hook.Story - 1, AdvEventData.TYPE_RETREAT, hook.Actor);
                break;
        }
    }

    /// <summary>
    /// Takes the lowered id that the hooks hold, not the script's own number. False after a skip
    /// means that there is nothing left to wait for.
    /// </summary>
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

    /// <summary>
    /// Types without a branch, such as TYPE_TRIGGER and TYPE_ITEM, have no effect here and are
    /// lost, as the caller has taken the hook off the list. The same goes for a join or retreat
    /// whose unit is not found.
    /// </summary>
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
        // Relies on exeTriggerEvent to move triggerEventId on, to the next link or to a negative
        // value that ends the loop. Zero is a valid id.
        while (triggerEventId >= 0)
            exeTriggerEvent(triggerEventId);
    }

    void AttachTalk(AdvEventTalk op)
    {
        const int Anyone = 9999;
        var (talkerId, partnerId) = (op.Talker, op.Partner);
        // The chance is rolled once, when the opcode runs, and not at each talk. If it fails with
        // Otherwise at 0, the units get -1.
        var story = (Util.successCheck(op.Chance) ? op.Story : op.Otherwise) - 1;
        // Ids 0 to 9998 name one talker; a negative id, or 9999 and above, gives the talk to the
        // whole unitList.
        if (talkerId is >= 0 and < Anyone)
            getUnitObjectTargetUnitId(talkerId)?.setTalkEvent(talkerId, partnerId, story);
        else
            unitList.ForEach(unit => unit.setTalkEvent(talkerId, partnerId, story));
    }

    void AttachPaidPersuasion(List<int> p)
    {
        const int OwnedChanceSince = 26;
        var op = new AdvEventPersuasion(p);
        if (getMapUnitIdObject(op.Actor) is not { } unit || unit.dataType == UnitObject.DATA_TYPE_STAGE)
            return;
        // The newer layout puts the chance for an owned unit third, which moves the tries and the
        // price one place on. An old list [op, 7, 50, 3, 200] means unit 7, chance 50, 3 tries and
        // a price of 200; without the last number the price is 0.
        if (stageData.dataVersion >= OwnedChanceSince)
            OfferPersuasion(unit, op);
        // Older files have one chance for all, and the oldest no price either.
        else if (p is [_, _, var chance, var tries, .. var price])
            unit.setPersuasionEventParcent(chance, tries, price is [var money] ? money : 0);
    }

    /// <summary>Lets a unit be persuaded, with its own chance for a unit that the player owns already.</summary>
    static void OfferPersuasion(UnitObject unit, AdvEventPersuasion op) =>
        unit.setPersuasionEventParcent(
            User.checkUnitId(unit.getParamUnitId()) ? op.ChanceIfOwned : op.Chance,
            op.Tries,
            op.Money
        );

    void AttachPersuasion(PersuasionByStory op) =>
        getMapUnitIdObject(op.Actor)
            ?.setPersuasionEventParcent_2(op.Chance, op.By, op.Tries, op.OnFail, op.Story - 1, op.FailStory - 1);

    void AttachLastWords(AdvEventDeadNpc op) => getMapUnitIdObject(op.Actor)?.deadAdvId = op.Story - 1;

    /// <summary>
    /// The treasure is drawn when the opcode runs, so the hook keeps the result of the draw and not
    /// the treasure's number.
    /// </summary>
    void AttachReward(AdvEventRewardItem op) =>
        addAdvEventData(op.Story - 1, AdvEventData.TYPE_ITEM, treasureManager.lotItem(op.Treasure));

    /// <summary>
    /// Only the id of the target is kept, so the unit need not be on the map until the second
    /// opcode looks it up. Another first half before that replaces this record.
    /// </summary>
    void BeginPersuasionRecord(PersuasionByStory op, AdvEventPersuasion3Vol1 favourite)
    {
        persuasionTargetUnitMapId = op.Actor;
        persuasionEventData = new()
        {
            persuasionEventState = UnitObject.PersuasionEventData.STATE_SET,
            persuasionEventType = UnitObject.PersuasionEventData.TYPE_STORY,
            persuasionEventTargetUnitId = op.By,
            persuasionEventParcent = op.Chance,
            persuasionCounterMax = op.Tries,
            persuasinEventFailSetting = op.OnFail,
            persuasinEventSuccessAdvId = op.Story - 1,
            persuasinEventFailAdvId = op.FailStory - 1,
            changeParcentUnitId = favourite.Favourite,
            changeParcent = favourite.FavouriteChance,
        };
    }

    void FinishPersuasionRecord(AdvEventPersuasion3Vol2 op)
    {
        if (persuasionEventData is not { } record || getMapUnitIdObject(persuasionTargetUnitMapId) is not { } unit)
            return;
        (record.failAfter, record.persuasinEventSuccessAdvId_2) = (op.FailAfter, op.Story2 - 1);
        (record.persuasinEventFailAdvId_2, record.persuasinEventFailAdvId_3) = (op.FailStory2 - 1, op.FailStory3 - 1);
        unit.setPersuasionEventParcent_3(record);
    }

    void MarkCallArea(OfArea area, StoryArea op) =>
        MarkEventArea(
            area,
            new() { mapChipCallAdvEventId = op.Story - 1 },
            cell => cell.setMapChipCallAdvEventId(op.Story - 1)
        );

    void MarkDestination(OfArea area, StoryArea op, AdvEventDestinationPc destination) =>
        MarkEventArea(
            area,
            new() { mapChipAdvEventId = op.Story - 1, mapChipAdvUnitId = destination.Unit },
            cell => (cell.mapChipAdvEventId, cell.mapChipAdvUnitId) = (op.Story - 1, destination.Unit)
        );

    /// <summary>Marks the cells of the area, and keeps the area for the suspend record.</summary>
    void MarkEventArea(OfArea rectangle, EventMapChipData area, Action<MapChipObject> mark)
    {
        (area.x, area.y, area.w, area.h) = (rectangle.X, rectangle.Y, rectangle.W, rectangle.H);
        eventMapChipDataList.Add(area);
        // A cell that lies in two areas enters eventMapChipList twice, and a later destination
        // overwrites an earlier one.
        foreach (var cell in CellsIn(area.x, area.y, area.w, area.h))
        {
            mark(cell);
            eventMapChipList.Add(cell);
        }
    }
}
