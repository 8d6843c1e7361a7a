/*
 * Stocks a sample player, opens the workshop's making list or tier-up list through
 * WorkshopForgeSample, and taps on until the wanted window shows. The stock has to be in place
 * first, because the sample opens the lists on the player as it stands. Deeper previews build on
 * plainer ones: the tier-up confirmation runs the targets preview and then taps once more. The
 * filter and sort windows are created directly, with no stock or scene set up for them.
 */
namespace Vestra.Dev;

/// <summary>The workshop's making and tier-up windows.</summary>
static class WorkshopForgePreviews
{
    /// <summary>
    /// Satisfies both windows' need for a listener; the empty callbacks mean that a choice changes
    /// nothing outside the window.
    /// </summary>
    sealed class Listener : WeaponFilterWindow.EventListner, WeaponSortWindow.EventListner
    {
        public void OnExecFilter(int filterType) { }

        public void OnExecSort(WeaponSortWindow.SortType sortType) { }
    }

    const string Making = "SceneWeaponClaft/WeaponCompositionListWindow";

    /// <summary>The sample player holds the tutorial recipe's materials and a few more, so that some rows can be made.</summary>
    static WeaponCompositionListWindow OpenMaking(GameHost host)
    {
        var player = SampleData.Load(units: 4, items: 0);
        // Each pass adds one item, so a repeated id makes up the count: three of 50, two of 51 and
        // two of 53.
        foreach (var id in new[] { 50, 50, 50, 51, 51, 53, 53 })
            player.addStorageItem(DefineData.ITEM_TYPE_ITEM, id);
        return WorkshopForgeSample.OpenMaking(host);
    }

    [Preview(Making, Settle = 1)]
    internal static void MakingList(GameHost host) => OpenMaking(host);

    [Preview(Making + "#confirm", Settle = 1)]
    internal static void MakingConfirm(GameHost host)
    {
        OpenMaking(host);
        host.Wait(1);
        host.Tap(host.WaitFor<WeaponCompositionListWindow>().containers[0].Node);
    }

    [Preview(Making + "#short", Settle = 1)]
    internal static void MakingShort(GameHost host)
    {
        var list = OpenMaking(host);
        host.Wait(1);
        // The last row stands for a recipe whose materials the stock above does not cover, so this
        // depends on the ids given in OpenMaking.
        host.Tap(list.containers[^1].Node);
    }

    /// <summary>A recipe priced in gold bars, with the toggle on: one bar more.</summary>
    [Preview(Making + "#gold", Settle = 1)]
    internal static void MakingWithGold(GameHost host)
    {
        var list = OpenMaking(host);
        host.Wait(1);
        host.Tap(list.containers[1].Node);
        // ButtonGold belongs to what the tap on the row opens, so it is looked for only after a
        // pause.
        host.Wait(1);
        host.Tap("ButtonGold");
    }

    const string TierUp = "SceneWeaponClaft/WeaponStrengthListWindow";

    /// <summary>Swords in the storage and the hands, with the iron ore that their first tier-ups take.</summary>
    static WeaponStrengthListWindow OpenTierUp(GameHost host)
    {
        var player = SampleData.Load(units: 4, items: 0);
        foreach (var id in new[] { 1, 7, 101, 4 })
            player.addStorageItem(DefineData.ITEM_TYPE_WEAPON, id);
        foreach (var id in new[] { 50, 50, 52 })
            player.addStorageItem(DefineData.ITEM_TYPE_ITEM, id);
        player.unitList[0].setEquipItem(0, DefineData.ITEM_TYPE_WEAPON, 3, 20);
        var list = WorkshopForgeSample.OpenTierUp(host);
        // The sample returns as soon as the window is no longer finished. Waiting on for
        // BASE_SELECT lets callers use baseContainers straight away.
        host.WaitUntil(() => list.state == WeaponStrengthListWindow.State.BASE_SELECT, "the base list");
        return list;
    }

    [Preview(TierUp, Settle = 1.5f)]
    internal static void TierUpBases(GameHost host) => OpenTierUp(host);

    [Preview(TierUp + "#targets", Settle = 1.5f)]
    internal static void TierUpTargets(GameHost host)
    {
        var list = OpenTierUp(host);
        host.Wait(1);
        host.Tap(list.baseContainers[0].Node);
    }

    [Preview(TierUp + "#confirm", Settle = 1)]
    internal static void TierUpConfirm(GameHost host)
    {
        TierUpTargets(host);
        var list = host.WaitFor<WeaponStrengthListWindow>();
        // TierUpTargets ends on its tap and returns nothing, so the window is fetched again, and
        // strengthContainers is read only once the state shows that the targets are up.
        host.WaitUntil(() => list.state == WeaponStrengthListWindow.State.STRENGTH_SELECT, "the targets");
        host.Wait(1);
        host.Tap(list.strengthContainers[0].Node);
    }

    [Preview(WeaponFilterWindow.TemplatePath)]
    internal static void Filter(GameHost _) => WeaponFilterWindow.CreateObject(new Listener()).Open();

    [Preview(WeaponSortWindow.TemplatePath)]
    internal static void Sort(GameHost _) => WeaponSortWindow.CreateObject(new Listener()).Open();
}
