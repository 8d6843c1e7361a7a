namespace Vestra.Game;

// The five rows of worn weapons and their pages. The rows are filled each time the weapons are listed and stand in
// place, without sliding in; the paging and the sideways drag are the workshop lists' own.
public sealed partial class WeaponClaftRepairListWindow
{
    public readonly WorkshopPagedList pagedList = new();

    public int page => pagedList.page;

    public int pageMax => pagedList.pageMax;

    public Node listObj => pagedList.listObj;

    public Node textLabelRoot => pagedList.textLabelRoot;

    public NGUILabel pageLabelNum => pagedList.pageLabelNum;

    public List<WeaponClaftRepairListContainer2> containerList =>
        [.. pagedList.containers.Cast<WeaponClaftRepairListContainer2>()];

    /// <summary>Lists the weapons of the source that need a repair, on page 1; answers how many.</summary>
    public int SetList(List<ItemData> list)
    {
        pagedList.page = 0;
        repairList = [.. WeaponClaftRepairData.Get().CreateList(list).Where(entry => NeedsRepair(entry.itemData))];
        pagedList.pageObject.Active = true;
        pagedList.SetPageLabelActive(true);
        pagedList.SetEntryCount(repairList.Count);
        pagedList.SetCollidersEnable(true);
        SetContainer();
        return repairList.Count;
    }

    /// <summary>Re-applies each row's own entry to it.</summary>
    public void SetRefresh()
    {
        foreach (var row in containerList)
            row.SetRefresh();
    }

    public void OnEventContainerSelect(int index)
    {
        if (containerList[index].weaponData is not { } entry)
            return;
        if (WeaponClaftRepairListContainer2.NeedsRepair(entry))
            OnEventSelectContainer(entry);
        else
            OnEventWeaponDetailOpen(entry);
    }

    public void OnEventContainerDragStart(int index, TouchBox collider) =>
        pagedList.OnEventContainerDragStart(index, collider);

    public void OnEventContainerDrag(Vector2 delta) => pagedList.OnEventContainerDrag(delta);

    public void OnEventContainerRelease() => pagedList.OnEventContainerRelease();

    void CreatePaging()
    {
        pagedList.onSetContainer = SetContainer;
        pagedList.Init(Node, index => WeaponClaftRepairListContainer2.CreateObject(pagedList.listObj, this, index));
        ClearList();
    }

    void SetContainer()
    {
        foreach (var row in containerList)
        {
            var entry = pagedList.EntryIndex(row.index);
            row.SetData(entry < repairList.Count ? repairList[entry] : null);
        }
    }

    void SetPageActive(bool active) => pagedList.SetPageLabelActive(active);

    void ClearList()
    {
        foreach (var row in containerList)
            row.SetData(null);
        pagedList.pageObject.Active = false;
        pagedList.bgCollider.EnableBoxes(false);
        SetPageActive(false);
        pagedList.dragFlg = false;
    }
}
