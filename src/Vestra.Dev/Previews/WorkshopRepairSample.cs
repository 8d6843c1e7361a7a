namespace Vestra.Dev;

/// <summary>The repair screen on the blank screen, with the lists' text root and dimming that the workshop gives it.</summary>
public static class WorkshopRepairSample
{
    public static WeaponClaftRepairListWindow Spawn()
    {
        var root = SampleData.Root;
        WorkshopPagedList.TextLabelRootLayout().Spawn(root);
        WorkshopListFade.Layout().Spawn(root);
        return WeaponClaftRepairListWindow.Layout().Spawn(root).Require<WeaponClaftRepairListWindow>();
    }

    /// <summary>Taps the picker's storage tile.</summary>
    public static void PickStorage(GameHost host, WeaponClaftRepairListWindow window)
    {
        var storage = window.unitSelectManager!.Node.Descendants().First(node => node.Get<StorageSelectIcon>() != null);
        host.Tap(storage.Require<StorageSelectIcon>().windowObject);
    }
}
