namespace Vestra.Dev;

/// <summary>
/// The add-skill flow over a stand-in of the workshop's screen: the status header, the flow with its confirmation and
/// smith windows, and a storage of weapons and materials. Tests and previews share it.
/// </summary>
public static class AddSkillSample
{
    /// <summary>The hawk-eye stone: certain, and 150 silver.</summary>
    public const int CertainStone = 4;

    /// <summary>The fire stone, for fire weapons only.</summary>
    public const int FireStone = 6;

    /// <summary>The sword-master's fang, for swords only.</summary>
    public const int SwordFang = 9;

    public static WeaponAddSkillManager Open(int weapons = 3, params int[] materials)
    {
        SampleData.Load(units: 3, items: 0);
        var storage = SampleData.Storage;
        var withSlots = WeaponMasterData.GetList().Where(weapon => weapon.addSkillSlot > 0).ToList();
        for (var i = 0; i < weapons; i++)
            storage.Add(ItemData.CreateUnused(DefineData.ITEM_TYPE_WEAPON, withSlots[i % withSlots.Count].id));
        foreach (var id in materials.Length > 0 ? materials : [CertainStone, SampleData.Fang, FireStone])
            storage.Add(ItemData.CreateUnused(DefineData.ITEM_TYPE_MATERIAL, id));
        return Stage();
    }

    /// <summary>The flow and its windows, as the workshop's screen holds them.</summary>
    public static WeaponAddSkillManager Stage()
    {
        var root = SampleData.Root;
        WorkshopPagedList.TextLabelRootLayout().Spawn(root);
        var header = UserStatusWindow2.Layout().Spawn(root).Require<UserStatusWindow2>();
        header.SetTitle("武器強化");
        header.UpdateText();
        var confirm = WeaponAddSkillConfirmWindow.Layout().Spawn(root).Require<WeaponAddSkillConfirmWindow>();
        confirm.userStatusWindow = header;
        var anime = WeaponAddSkillAnimeWindow.Layout().Spawn().Require<WeaponAddSkillAnimeWindow>();
        var manager = WeaponAddSkillManager.Layout().Spawn(root).Require<WeaponAddSkillManager>();
        manager.Init(header, confirm, anime);
        return manager;
    }

    /// <summary>Where the picker shows its n-th row.</summary>
    public static Vector2 Row(int row) =>
        new(0, HandItemListContainer.BASE_POS_Y - HandItemListContainer.OFFSET_POS_Y * row);

    /// <summary>Opens the flow and picks the storage, then the weapon and the material in those rows.</summary>
    public static WeaponAddSkillManager Pick(GameHost host, int weaponRow = -1, int materialRow = -1, int weapons = 3)
    {
        var manager = Open(weapons);
        manager.open();
        host.WaitUntil(() => manager.unitSelectManager?.checkPause() == true, "the unit picker");
        host.Tap(manager.unitSelectManager!.getStorageSelectIcon()!.Node);
        host.WaitUntil(() => manager.state == WeaponAddSkillManager.State.WEAPON_SELECT, "the weapon list");
        host.Wait(0.5f);
        if (weaponRow < 0)
            return manager;
        host.Tap(Row(weaponRow));
        host.WaitUntil(() => manager.state == WeaponAddSkillManager.State.MATERIAL_SELECT, "the material list");
        host.Wait(0.5f);
        if (materialRow < 0)
            return manager;
        host.Tap(Row(materialRow));
        host.Wait(1);
        return manager;
    }
}
