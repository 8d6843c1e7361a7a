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

    /// <summary>A worn weapon with four skills, a full one and one that never wears out, for the earlier row.</summary>
    public static List<WeaponClaftRepairData.Data> EarlierEntries()
    {
        var weapons = WeaponMasterData.GetList();
        var skilled = weapons.Where(weapon => weapon.maxUseCounter > 0).MaxBy(weapon => weapon.FixedSkillIds.Count());
        var plain = weapons.First(weapon => weapon.maxUseCounter > 0 && weapon.id != skilled.id);
        var unworn = weapons.First(weapon => weapon.maxUseCounter < 0 && weapon.id > 0 && weapon.weaponType > 0);
        ItemData[] items =
        [
            ItemData.CreateData(DefineData.ITEM_TYPE_WEAPON, skilled.id, 1, null),
            ItemData.CreateData(DefineData.ITEM_TYPE_WEAPON, plain.id, plain.maxUseCounter, null),
            ItemData.CreateData(DefineData.ITEM_TYPE_WEAPON, unworn.id, unworn.maxUseCounter, null),
        ];
        return WeaponClaftRepairData.Get().CreateList(items);
    }

    /// <summary>Taps the picker's storage tile.</summary>
    public static void PickStorage(GameHost host, WeaponClaftRepairListWindow window)
    {
        var storage = window.unitSelectManager!.Node.Descendants().First(node => node.Get<StorageSelectIcon>() != null);
        host.Tap(storage.Require<StorageSelectIcon>().windowObject);
    }
}
