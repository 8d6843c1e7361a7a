namespace Vestra.Game;

/// <summary>
/// The choices of a list in which the player gives owned things away: the entries of the storage or of one unit's
/// hands, where each stands in its source, and which are chosen. The lists keep the three side by side and word the
/// worth themselves.
/// </summary>
public static class ItemTradePicks
{
    public const string RARE_WARNING = "\n※レア度４以上が含まれています";

    /// <summary>Asks whether to give the chosen entries away, with a second thought when any of them is rare.</summary>
    public static SelectWindow Confirm(string question, int rareCount) =>
        SelectWindow.CreateObject(
            GlobalData.Get().uiPanel!.Node,
            rareCount >= 1 ? question + RARE_WARNING : question,
            false,
            true
        );

    /// <summary>Every entry of the source, empty hand slots included, with nothing chosen.</summary>
    public static (List<ItemData> Items, List<int> Positions, List<bool> Chosen) Fresh(IList<ItemData> source)
    {
        List<ItemData> items = [.. source];
        return (items, [.. Enumerable.Range(0, items.Count)], [.. items.Select(_ => false)]);
    }

    /// <summary>Fills the rows of the page with the entries and their choices; true when no row shows an entry.</summary>
    public static bool FillPage<TRow>(
        WorkshopPagedList paging,
        IEnumerable<TRow> rows,
        List<ItemData> items,
        List<bool> chosen
    )
        where TRow : ItemTradeListContainer
    {
        paging.SetEntryCount(items.Count);
        var none = true;
        foreach (var (i, row) in rows.Index())
        {
            var position = paging.EntryIndex(i);
            var item = position < items.Count ? items[position] : null;
            row.SetData(item, item != null && chosen[position]);
            none &= !row.IsShown;
        }
        paging.bgCollider.Require<TouchBox>().Enabled = true;
        return none;
    }

    /// <summary>
    /// Hands each chosen entry to <paramref name="each"/> with its place in the list, then takes it out of the unit's
    /// hands or the storage. It runs from the last position down, which keeps the lower positions where they were.
    /// </summary>
    public static void TakeOutChosen(
        List<ItemData> items,
        List<int> positions,
        List<bool> chosen,
        UnitData? unit,
        Action<int, ItemData> each
    )
    {
        for (var position = items.Count - 1; position >= 0; position--)
        {
            if (!chosen[position])
                continue;
            each(position, items[position]);
            if (unit != null)
                unit.deleteHandItem(positions[position]);
            else
                UserVestraData.Get().deleteStorageItem(positions[position]);
        }
    }
}
