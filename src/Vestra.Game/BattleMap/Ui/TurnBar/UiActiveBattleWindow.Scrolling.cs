/*
 * Scrolls the bar by moving iconParent, and keeps one icon selected, either among those to act or
 * among those that have acted. A drag moves the holder freely and selects the icon whose slot is
 * nearest the left end; once the drag rests, StepDrag, run from Step, brings the bar back into
 * range or onto the selected slot. Automatic scrolls go through ScrollTo, which holds moveFlag
 * until the slide ends, and drags are ignored meanwhile.
 */
namespace Vestra.Game;

// Looking along the bar. The selected icon is the enlarged one, which the bar brings to its left end.
public sealed partial class UiActiveBattleWindow
{
    const float DragRestTime = 0.5f;
    const float FrontZ = -3;

    /// <summary>How far past its own place a slot stays selected.</summary>
    const float SlotReach = 43;

    /// <summary>The selection's index in <see cref="iconList"/>, or -1.</summary>
    public int selectUnitId;

    /// <summary>The selection's index in <see cref="iconListNext"/>, or -1.</summary>
    public int selectUnitIdNext = -1;

    /// <summary>The bar is scrolling by itself, and takes no drags.</summary>
    public bool moveFlag;
    public bool sideOn;

    /// <summary>
    /// Runs from the latest drag step; null when no rest is awaited.
    /// </summary>
    WaitTimeObject? waitTime;

    public float getLeftLimitX() => 0;

    public float getRightLimitX()
    {
        // The turn-end marker counts only when icons follow it. With 5 to act and 3 acted there
        // are 9 slots, and the limit is -(113 + 95 + 6 * 87) = -730, where the last icon is at the
        // left end.
        var slots = iconList.Count + (iconListNext.Count > 0 ? iconListNext.Count + 1 : 0);
        return Math.Min(0, -(iconSpaceFirst + iconSpaceSecond + (slots - 3) * iconSpace));
    }

    public float getDragAreaX(int id) => -SlotOffset(id);

    /// <summary>
    /// The extra 1 steps over the turn-end marker.
    /// </summary>
    public float getDragAreaNextX(int id) => -SlotOffset(iconList.Count + 1 + id);

    /// <summary>The number of icons from the selection to another.</summary>
    public int getBackDistance(int selectId, int selectIdNext) =>
        Math.Abs(Rank(selectId, selectIdNext) - Rank(selectUnitId, selectUnitIdNext));

    public void initIconPos() => MyTween.Move(iconParent, Vector3.Zero, ShuffleTime, 0);

    public void backActiveIconPosition()
    {
        for (var i = 0; i < iconList.Count; i++)
            iconList[i].setScale(i);
        iconListNext.ForEach(Shrink);
        // Must precede the change of selection, since the travel time is measured from the old
        // one.
        ScrollTo(0, TravelTime(0, -1));
        (selectUnitId, selectUnitIdNext) = (0, -1);
    }

    public void setActiveIconPosition(UnitObject targetUnit)
    {
        var id = iconList.FindIndex(icon => icon.unit == targetUnit);
        var idNext = id >= 0 ? -1 : iconListNext.FindIndex(icon => icon.unit == targetUnit);
        if (id < 0 && idNext < 0)
            return;
        ScrollTo(id >= 0 ? getDragAreaX(id) : getDragAreaNextX(idNext), TravelTime(id, idNext));
        Select(id, idNext);
    }

    /// <summary>Brings the drag area in front of the icons for a moment, where it takes over a drag begun on one.</summary>
    public void setSideOn(bool active)
    {
        // Each drag step restarts the timer, so it runs out only after half a second without
        // dragging.
        waitTime = WaitTimeObject.startTime(DragRestTime);
        MyEventListener.Get(dragArea).adoptsDrags = sideOn = active;
        dragArea.Z = active ? FrontZ : 0;
    }

    public void OnDrag(Node go, Vector2 delta)
    {
        if (moveFlag)
            return;
        // Not clamped here: the bar may be pulled past its limits until OnUp or StepDrag returns
        // it.
        iconParent.X += delta.X;
        setSideOn(true);
        if (iconList.Count == 0)
            return;

        var (slot, toAct) = (SlotAt(iconParent.X), iconList.Count);
        // The marker cannot be selected. With 5 to act and 3 acted, slot 5 gives -1, clamped to
        // the first acted icon, and slot 9 gives 3, clamped to the last, 2.
        var (id, idNext) =
            slot >= toAct && iconListNext.Count > 0
                ? (-1, Math.Clamp(slot - toAct - 1, 0, iconListNext.Count - 1))
                : (Math.Min(slot, toAct - 1), -1);
        if ((id, idNext) == (selectUnitId, selectUnitIdNext))
            return;
        var selected = Select(id, idNext);
        if (!selected.checkDead())
            MapHud.Controller?.callUiActiveBattleWindow(selected.unit!);
    }

    public void OnUp(Node go)
    {
        if (!moveFlag)
            ReturnIntoRange();
    }

    public void moveFinish() => moveFlag = false;

    /// <summary>
    /// The first gaps differ, so slots 0 to 2 have their own bounds, -43, -156 and -251; later ones
    /// are 87 apart. At -300, -135 / -87 truncates to 1, plus 2 is slot 3. The result may exceed
    /// the last slot, so OnDrag limits it.
    /// </summary>
    static int SlotAt(float x) =>
        x > -SlotReach ? 0
        : x > -SlotReach - SlotOffset(1) ? 1
        : x > -SlotReach - SlotOffset(2) ? 2
        : (int)((x - SlotReach + SlotOffset(2)) / -iconSpace) + 2;

    static void Shrink(UiActiveBattleIcon icon) => icon.setScale(int.MaxValue);

    void StepDrag()
    {
        if (waitTime?.checkWaitTime() != true)
            return;
        // Clears the timer afterwards, because setSideOn starts a new one that would fire again.
        setSideOn(false);
        waitTime = null;
        if (!moveFlag && !ReturnIntoRange())
            ScrollTo(selectUnitId >= 0 ? getDragAreaX(selectUnitId) : getDragAreaNextX(selectUnitIdNext));
    }

    /// <summary>
    /// True if a scroll was started, which tells StepDrag not to start a second.
    /// </summary>
    bool ReturnIntoRange()
    {
        var x = Math.Clamp(iconParent.X, getRightLimitX(), getLeftLimitX());
        if (x == iconParent.X)
            return false;
        ScrollTo(x);
        return true;
    }

    void ScrollTo(float x, float time = WindowMotion.Time)
    {
        moveFlag = true;
        iconParent.SlideToX(x, time).OnFinish = moveFinish;
    }

    /// <summary>
    /// Needs a valid index in one list and -1 for the other; an old index that no longer exists is
    /// skipped.
    /// </summary>
    UiActiveBattleIcon Select(int id, int idNext)
    {
        iconList.ElementAtOrDefault(selectUnitId)?.setScale(selectUnitId);
        if (iconListNext.ElementAtOrDefault(selectUnitIdNext) is { } acted)
            Shrink(acted);
        (selectUnitId, selectUnitIdNext) = (id, idNext);
        var icon = id >= 0 ? iconList[id] : iconListNext[idNext];
        icon.setScale(0);
        return icon;
    }

    /// <summary>
    /// Leaves out the marker, so with 5 to act the acted icon 2 ranks 7 though its slot is 8.
    /// </summary>
    int Rank(int id, int idNext) => id >= 0 ? id : iconList.Count + idNext;

    float TravelTime(int id, int idNext) => getBackDistance(id, idNext) * 0.1f + 0.2f;
}
