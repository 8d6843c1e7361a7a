namespace Vestra.Game;

// The talks that the unit can start, and the ways in which it can be won over.
public partial class UnitObject
{
    public void setTalkEvent(int unitId, int targetUnitId, int advId) =>
        talkEventDataList.Add(new(advId, unitId, targetUnitId));

    /// <summary>The story of a talk with the unit of that map unit id, or -1.</summary>
    public int checkTalkEvent(int id) =>
        talkEventDataList
            .Where(talk => talk.targetUnitId < 0 || talk.targetUnitId == id)
            .Select(talk => talk.advId)
            .FirstOrDefault(-1);

    /// <summary>The index of the first talk with that story, or -1.</summary>
    public int getTalkEventData(int advId) => talkEventDataList.FindIndex(talk => talk.advId == advId);

    public void deleteTalkEvent(int advId)
    {
        if (getTalkEventData(advId) is >= 0 and var index)
            talkEventDataList.RemoveAt(index);
    }

    /// <summary>Removes the talks aimed at a map unit id.</summary>
    public void deleteTalkEventUnitId(int unitId) => talkEventDataList.RemoveAll(talk => talk.targetUnitId == unitId);

    public void deleteTalkEventALL() => talkEventDataList.Clear();

    public bool checkPersuasionEvent() => persuasionEventDataList.Count > 0;

    /// <summary>The latest event meant for that persuader, else the latest that is open to anyone.</summary>
    public PersuasionEventData? getPersuasionEvent(int unitId) =>
        persuasionEventDataList.FindLast(each => each.persuasionEventTargetUnitId == unitId)
        ?? persuasionEventDataList.FindLast(each => each.persuasionEventTargetUnitId < 0);

    public PersuasionEventData? getPersuasionEvent_2(int index) => persuasionEventDataList.ElementAtOrDefault(index);

    public int getPersuasionEventIndex(PersuasionEventData? data) =>
        persuasionEventDataList.FindIndex(each => each == data);

    /// <summary>Adds a paid persuasion that anyone may try.</summary>
    public void setPersuasionEventParcent(int par, int counter, int money) =>
        setPersuasionEventParcent_3(
            new()
            {
                persuasionEventState = PersuasionEventData.STATE_SET,
                persuasionEventType = PersuasionEventData.TYPE_PAID,
                persuasionEventParcent = par,
                persuasionCounterMax = counter,
                persuationMoney = money,
            }
        );

    /// <summary>Adds a persuasion with stories of the stage.</summary>
    public void setPersuasionEventParcent_2(
        int par,
        int persuasionEventTargetUnitId,
        int counter,
        int persuasinEventFailSetting,
        int persuasinEventSuccessAdvId,
        int persuasinEventFailAdvId
    ) =>
        setPersuasionEventParcent_3(
            new()
            {
                persuasionEventState = PersuasionEventData.STATE_SET,
                persuasionEventType = PersuasionEventData.TYPE_STORY,
                persuasionEventParcent = par,
                persuasionEventTargetUnitId = persuasionEventTargetUnitId,
                persuasionCounterMax = counter,
                persuasinEventFailSetting = persuasinEventFailSetting,
                persuasinEventSuccessAdvId = persuasinEventSuccessAdvId,
                persuasinEventFailAdvId = persuasinEventFailAdvId,
            }
        );

    public void setPersuasionEventParcent_3(PersuasionEventData data) => persuasionEventDataList.Add(data);

    public void deletePersuasionEvent(PersuasionEventData? data) =>
        persuasionEventDataList.RemoveAll(each => each == data);

    public void deletePersuasionEvent() => persuasionEventDataList.Clear();
}
