namespace Vestra.Game;

/// <summary>
/// Five item slots that slide in, and report taps and drops to their owner. The slots hang under the widget root. The
/// column stands at the origin of its owner's layout, which sets <see cref="dragArea"/> and the owner before opening it.
/// </summary>
public abstract class ItemColumn : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN_WAIT = 1;
    public const int STATE_OPEN = 2;
    public const int STATE_WAIT = 3;
    public const int STATE_ICON_MOVE = 4;

    public const int PAGE_ITEM_MAX = 5;

    public const int SideRight = 0;
    public const int SideLeft = 1;

    protected const float SlideTime = 0.2f;

    const float TopY = -100;
    const float RowPitch = 57;
    const float DragTolerance = 0.05f;

    public int state;

    /// <summary>Top first; empty while the column is closed. Each column shows them under its own name.</summary>
    protected readonly List<NGUIItemIcon> slotIcons = [];
    public DragArea? dragArea;
    public IItemColumnOwner? uiUnitHandItemWindow;

    /// <summary>The camp's item window, which keeps itself here; nothing reads it back.</summary>
    public UnitEquipWindow? unitEquipWindow;

    protected readonly WaitTimeObject waitTime = new();

    int moveItemIconIndex;
    NGUIItemIcon? nguiItemIcon;
    Vector2 dragPos;

    protected abstract int Side { get; }

    /// <summary>The number of the closing state, which differs from column to column.</summary>
    protected abstract int CloseState { get; }

    protected virtual float OpenWaitTime => 0.3f;

    protected virtual bool TakesTaps => state == STATE_WAIT;

    /// <summary>Whether a slot carries its entry's description along, which the storage leaves out.</summary>
    protected virtual bool CarriesInfo => true;

    /// <summary>Shows an entry in a slot, or empties it.</summary>
    protected void Draw(NGUIItemIcon slot, ItemData? item)
    {
        if (item == null || ItemFacts.Of(item.type, item.id) is not { } facts)
        {
            slot.setItemInfo("", "", "");
            slot.deleteIconSp();
            slot.setBgActive(true);
            slot.setEquipIcon(false);
            slot.setNonEquipIcon(false);
            return;
        }
        // Only a weapon can be held in the hand, which its owner marks.
        if (item.type != DefineData.ITEM_TYPE_WEAPON)
            slot.setEquipIcon(false);
        var (icon, background) = ItemIcons.Of(item.type, item.id);
        slot.setItemInfo(facts.Name, CarriesInfo ? facts.Info : "", ItemFacts.CountText(item.number));
        slot.setIconSp(icon, background);
        slot.setBgActive(false);
        slot.setItemCounterColor(item.IsBrokenWeapon ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE);
    }

    public void close() => setState(CloseState);

    public bool checkFinish() => state == STATE_NON;

    public bool checkMoveState() => state == STATE_ICON_MOVE;

    public bool checkItem(int index) => slotIcons.ElementAtOrDefault(index)?.checkItem() == true;

    /// <summary>The row of the slot that is the given object, -1 if none is.</summary>
    public int getItemIconIndex(Node go) => slotIcons.FindIndex(slot => slot.Node == go);

    public void selectIconCancel() => slotIcons.ForEach(slot => slot.setSelect(false));

    public void setUiUnitHandItemWindow(IItemColumnOwner window) => uiUnitHandItemWindow = window;

    public void setUnitEquipWindow(UnitEquipWindow window) => unitEquipWindow = window;

    /// <summary>
    /// Enters a state by its row; the close is each column's own state (<see cref="CloseState"/>), so it is entered
    /// and stepped by that.
    /// </summary>
    public virtual void setState(int state)
    {
        this.state = state;
        if (States.Has(state))
            States.Enter(this, state);
        else if (state == CloseState)
            EnterClose();
    }

    static readonly StateTable<ItemColumn, int> States = new(Rows());

    static StateActions<ItemColumn, int>[] Rows() =>
        [
            new(STATE_NON, Enter: c => c.EnterNon()),
            new(STATE_OPEN_WAIT, Enter: c => c.waitTime.setTime(c.OpenWaitTime), Step: c => c.AfterWait()),
            new(STATE_OPEN, Enter: c => c.waitTime.setTime(c.SlideOn()), Step: c => c.AfterWait()),
            new(STATE_WAIT, Enter: c => c.dragArea?.setState(DragArea.STATE_WAIT_ITEM_ICON)),
            new(STATE_ICON_MOVE, Step: c => c.WatchDrop()),
        ];

    void EnterNon()
    {
        DestroySlots();
        Node.Active = false;
    }

    void EnterClose()
    {
        dragArea?.setState(DragSurface.STATE_NON);
        waitTime.setTime(SlideOff());
    }

    void AfterWait()
    {
        if (waitTime.checkWaitTime())
            EndWait();
    }

    public void OnTouch(Node go)
    {
        if (!TakesTaps)
            return;
        var slot = go.Require<NGUIItemIcon>();
        dragPos = default;
        slot.setSelect(!slot.selectFlag);
        Sfx.Play(slot.selectFlag ? SoundManager.SE_SELECT : SoundManager.SE_CANCEL);
        if (slot.selectFlag)
            uiUnitHandItemWindow?.itemIconSelect(slot, Side, getItemIconIndex(go));
        else
            uiUnitHandItemWindow?.itemIconSelectCancel(slot);
    }

    public void OnDrag(Node go, Vector2 delta)
    {
        if (state != STATE_WAIT || dragArea == null)
            return;
        var slot = go.Require<NGUIItemIcon>();
        if (dragPos == default)
            dragPos = delta;
        else if (Vector2.Distance(dragPos, delta) > DragTolerance && slot.checkItem())
            PickUp(slot, dragArea);
    }

    /// <summary>Starts the opening, and says how many seconds it takes.</summary>
    protected abstract float SlideOn();

    /// <summary>Starts the closing, and says how many seconds it takes.</summary>
    protected abstract float SlideOff();

    /// <summary>Runs when the opening has ended.</summary>
    protected virtual void Settled() { }

    /// <summary>Puts the marks of a row's slot on the copy that a drag carries.</summary>
    protected virtual void MarkCopy(NGUIItemIcon copy, NGUIItemIcon slot, int row) { }

    /// <summary>What a row shows; null for an empty one.</summary>
    protected abstract ItemData? EntryAt(int row);

    /// <summary>A slot showing one row's entry, under the widget root at its origin, bound to nothing.</summary>
    public virtual NGUIItemIcon getItemIcon(int _index)
    {
        var slot = NGUIItemIcon.CreateObject(GlobalData.Get().uiPanel?.Node, "", "", "", 0, 0);
        Draw(slot, EntryAt(_index));
        return slot;
    }

    /// <summary>Replaces the slots with five new ones, one a row, at that x.</summary>
    protected void CreateSlots(float x)
    {
        DestroySlots();
        for (var row = 0; row < PAGE_ITEM_MAX; row++)
        {
            var slot = getItemIcon(row);
            (slot.Node.X, slot.Node.Y) = (x, TopY - RowPitch * row);
            slot.Node.OnTap(OnTouch).Require<WidgetBox>().Drag = OnDrag;
            slotIcons.Add(slot);
        }
    }

    protected void DrawSlots(IEnumerable<ItemData> items)
    {
        foreach (var (row, slot) in slotIcons.Index())
            Draw(slot, items.ElementAtOrDefault(row));
    }

    /// <param name="x">Where the slots end up.</param>
    /// <param name="time">How long each takes.</param>
    /// <param name="stagger">How much later each starts than the one above.</param>
    protected void SlideSlots(float x, float time = SlideTime, float stagger = 0)
    {
        foreach (var (row, slot) in slotIcons.Index())
            slot.Node.SlideToX(x, time, row * stagger);
    }

    /// <summary>Has the owner close its popup and forget every mark, as a drag or a page turn begins.</summary>
    protected void allItemIconSelectCancel()
    {
        uiUnitHandItemWindow?.closeDetailItemWeaponWindow();
        uiUnitHandItemWindow?.allItemIconSelectCancel();
    }

    protected override void Step()
    {
        if (States.Has(state))
            States.Step(this, state);
        else if (state == CloseState)
            AfterWait();
    }

    protected override void Destroyed() => DestroySlots();

    void EndWait()
    {
        if (state == STATE_OPEN)
            Settled();
        setState(state == CloseState ? STATE_NON : state + 1);
    }

    void DestroySlots()
    {
        slotIcons.ForEach(slot => slot.destroy());
        slotIcons.Clear();
        nguiItemIcon.IfAlive()?.destroy();
    }

    void PickUp(NGUIItemIcon slot, DragArea surface)
    {
        allItemIconSelectCancel();
        slot.setAlpha(0.5f);
        var (parent, x, y) = (slot.Node.Parent, slot.Node.X, slot.Node.Y);
        nguiItemIcon = NGUIItemIcon.CreateObject(parent, slot.itemName, slot.itemInfo, slot.itemCounter, x, y);
        nguiItemIcon.setIconSp(slot.getIconSp(), slot.getIconBgSp());
        moveItemIconIndex = getItemIconIndex(slot.Node);
        MarkCopy(nguiItemIcon, slot, moveItemIconIndex);
        nguiItemIcon.setSideOn(true);
        nguiItemIcon.setSelect(true);
        surface.setState(DragArea.STATE_MOVE_ITEM_ICON);
        surface.setMoveObject(nguiItemIcon.Node);
        surface.setSideOn(true);
        Sfx.Play(SoundManager.SE_SELECT);
        setState(STATE_ICON_MOVE);
    }

    void WatchDrop()
    {
        // A release over a button reaches that button and not the surface.
        if (!Pointer.Held)
            dragArea?.OnRelease(dragArea.Node);
        if (dragArea?.state == DragArea.STATE_MOVE_ITEM_ICON)
            return;
        slotIcons[moveItemIconIndex].setAlpha(1);
        uiUnitHandItemWindow?.itemIconMoveFinish(Side, moveItemIconIndex);
        nguiItemIcon.IfAlive()?.destroy();
        if (state != CloseState)
            setState(STATE_WAIT);
    }
}
