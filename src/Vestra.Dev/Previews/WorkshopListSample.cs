/*
 * Builds a paged break-down list without the workshop's scene and acts as the listener of its own
 * rows. Open makes the entries, hands SetContainer to the paged list as its refill callback, and
 * has the list create rows that report back to this component. Drags and releases go straight on
 * to the list, while a selection is recorded in selected for the caller to read.
 */
namespace Vestra.Dev;

/// <summary>
/// A workshop list on the blank screen: the break-down rows over the storage's weapons, with the paging and the dimming
/// that every workshop list shares. Tests and previews share it.
/// </summary>
public sealed class WorkshopListSample : Component, WorkshopListContainer.EventListner
{
    public readonly WorkshopPagedList list = new();
    public readonly List<int> selected = [];
    public List<ItemData> entries = [];
    public WorkshopListFade fade = null!;

    /// <summary>Gives the storage so many weapons, each with an added skill, and shows them five to a page.</summary>
    public static WorkshopListSample Open(int weapons)
    {
        SampleData.Load(units: 2, items: 0);
        var root = SampleData.Root;
        WorkshopPagedList.TextLabelRootLayout().Spawn(root);
        var fade = WorkshopListFade.Layout().Spawn(root).Require<WorkshopListFade>();
        var sample = new Node("WorkshopListSample", WorkshopPagedList.Layout())
            .Spawn(root)
            .Add(new WorkshopListSample());
        sample.fade = fade;
        // Only weapons with a slot can show an added skill. The table needs at least one, since
        // the remainder below would otherwise divide by zero.
        var weaponsWithSlots = WeaponMasterData.GetList().Where(weapon => weapon.addSkillSlot > 0).ToList();
        for (var i = 0; i < weapons; i++)
        {
            // Wraps round when more weapons are asked for than the table offers: with three
            // slotted weapons, the fourth entry (i = 3) is the first weapon again.
            var weapon = weaponsWithSlots[i % weaponsWithSlots.Count];
            var item = ItemData.CreateUnused(DefineData.ITEM_TYPE_WEAPON, weapon.id);
            item.addSkillData(new() { materialId = 1, id = SampleData.LongestSkill.id });
            sample.entries.Add(item);
        }
        sample.list.onSetContainer = sample.SetContainer;
        sample.list.Init(sample.Node, index => WeaponBreakContainer.CreateObject(sample.list.listObj, sample, index));
        sample.list.SetEntryCount(sample.entries.Count);
        // Fills the rows by hand for the first page; later refills come through onSetContainer.
        sample.SetContainer();
        sample.list.pageObject.Active = true;
        sample.list.SetPageLabelActive(true);
        fade.Block(sample.list.OpenContainers());
        return sample;
    }

    public IEnumerable<WeaponBreakContainer> Rows => list.containers.Cast<WeaponBreakContainer>();

    public void SetContainer()
    {
        foreach (var row in Rows)
        {
            // Turns the row's place on the page into a place among all entries. With seven weapons
            // at five to a page, the second page has entries 5 and 6, and its other three rows get
            // a null item and the number 0.
            var entry = list.EntryIndex(row.index);
            var item = entry < entries.Count ? entries[entry] : null;
            // Even entries pass -1 and odd ones the first roster unit's charaId, so that both
            // kinds of row show on one page.
            row.SetDate(item, item?.number ?? 0, entry % 2 == 0 ? -1 : SampleData.Roster[0].charaId);
        }
    }

    /// <summary>
    /// Keeps the entry's index rather than the row's, so that a selection on a later page can be
    /// told from one on the first.
    /// </summary>
    public void OnEventContainerSelect(int index) => selected.Add(list.EntryIndex(index));

    public void OnEventContainerDragStart(int index, TouchBox collider) =>
        list.OnEventContainerDragStart(index, collider);

    public void OnEventContainerDrag(Vector2 delta) => list.OnEventContainerDrag(delta);

    public void OnEventContainerRelease() => list.OnEventContainerRelease();
}
