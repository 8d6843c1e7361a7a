using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// The row of weapon-type tabs over a weapon list: each tab files the list's entries of its weapon types, and shows
/// which tab is chosen, which have entries and which hold something new. Paging past a tab's last page goes on to the
/// next tab that has entries.
/// </summary>
/// <typeparam name="T">An entry of the list.</typeparam>
public sealed class WeaponTypeTabRow<T>
{
    readonly Node weaponTypeIconObject;
    readonly Dictionary<int, Node> weaponTypeIconList = [];
    readonly Dictionary<int, int> weaponNumberList = [];
    readonly Dictionary<int, bool> weaponNewFlagList = [];
    readonly Dictionary<int, List<T>> weaponIdList = [];

    /// <param name="typeIcon">The "TypeIcon" object, laid out by <see cref="WeaponTypeTabs.Layout"/>.</param>
    /// <param name="onUp">Hears the release on a tab that can be chosen, with its key.</param>
    public WeaponTypeTabRow(Node typeIcon, Action<int> onUp)
    {
        weaponTypeIconObject = typeIcon;
        foreach (var (position, (key, name)) in WeaponTypeTabs.Tabs.Index())
        {
            var tab = typeIcon.Find(name)!;
            tab.Position = new(WeaponTypeTabs.Pitch * position, 0, 0);
            tab.OnTap(_ => onUp(key));
            weaponTypeIconList[key] = tab;
            weaponIdList[key] = [];
        }
        Mark(WeaponTypeTabs.FirstTab);
    }

    public int selectWeaponType { get; private set; } = WeaponTypeTabs.FirstTab;

    /// <summary>The tab keys in tab order.</summary>
    public static IEnumerable<int> orderWeaponTypeList => WeaponTypeTabs.Tabs.Select(tab => tab.Key);

    public Node cursorObject => weaponTypeIconObject.Child("Cursor");

    /// <summary>Whether <see cref="Fill"/> has run.</summary>
    public bool isFilled { get; private set; }

    public IReadOnlyList<T> Entries(int tab) => weaponIdList[tab];

    public IReadOnlyList<T> SelectedEntries => weaponIdList[selectWeaponType];

    public int Count(int tab) => weaponNumberList.GetValueOrDefault(tab);

    public bool HasNew(int tab) => weaponNewFlagList.GetValueOrDefault(tab);

    /// <summary>Pages of the chosen tab; an empty tab still has one.</summary>
    public int PageCount(int pageSize) => Math.Max(1, (Count(selectWeaponType) + pageSize - 1) / pageSize);

    /// <summary>
    /// Files the entries under their tabs, each tab sorted, once for the list's life. An entry of a weapon type that no
    /// tab takes is left out. Empty tabs are greyed and cannot be chosen.
    /// </summary>
    public void Fill(IEnumerable<T> entries, Func<T, int> weaponType, Func<T, bool> isNew, Comparison<T> order)
    {
        foreach (var entry in entries)
        {
            var tab = WeaponTypeTabs.getWeaponType(weaponType(entry));
            if (tab == WEAPON_TYPE_NON)
                continue;
            weaponIdList[tab].Add(entry);
            weaponNumberList[tab] = Count(tab) + 1;
            if (isNew(entry))
                weaponNewFlagList[tab] = true;
        }
        foreach (var (tab, node) in weaponTypeIconList)
        {
            weaponIdList[tab].Sort(order);
            var filled = Count(tab) > 0;
            node.Require<WidgetBox>().Enabled = filled;
            node.Child("bg").Tinted(filled ? Color.White : WeaponTypeTabs.Empty);
            node.Child("icon").Faded(filled ? 1 : 0.45f);
            node.Child("new").Active = HasNew(tab);
        }
        isFilled = true;
    }

    /// <summary>Chooses a tab: the sound, its mark and flash, and the cursor over it. False for a tab without entries.</summary>
    public bool Choose(int tab)
    {
        if (Count(tab) == 0)
            return false;
        Sfx.Play(SoundManager.SE_SELECT);
        Mark(tab);
        weaponTypeIconList[tab].Child("buttonDecision").Replay(WeaponTypeTabs.FlashTime);
        return true;
    }

    /// <summary>Marks a tab as chosen without a sound, as paging across tabs does.</summary>
    public void Mark(int tab)
    {
        weaponTypeIconList[selectWeaponType].Child("buttonHoverEffect").Active = false;
        selectWeaponType = tab;
        var node = weaponTypeIconList[tab];
        node.Child("buttonHoverEffect").Active = true;
        cursorObject.Position = node.Position;
    }

    /// <summary>
    /// The next tab in tab order, one way or the other and wrapping, that has entries. When no other has any, the
    /// search stops after one round at the tab it started from.
    /// </summary>
    public int getNextWeaponType(int tab, int step)
    {
        var order = orderWeaponTypeList.ToList();
        var at = order.IndexOf(tab);
        for (var i = 1; i <= order.Count; i++)
        {
            var next = order[((at + step * i) % order.Count + order.Count) % order.Count];
            if (Count(next) > 0)
                return next;
        }
        return tab;
    }

    /// <summary>Hides every tab's "new" mark, once the player has seen the list.</summary>
    public void ClearNew()
    {
        weaponNewFlagList.Clear();
        foreach (var node in weaponTypeIconList.Values)
            node.Child("new").Active = false;
    }

    public void SetActive(bool active) => weaponTypeIconObject.Active = active;
}
