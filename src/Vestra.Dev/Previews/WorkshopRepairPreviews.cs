namespace Vestra.Dev;

/// <summary>The workshop's repair of worn weapons.</summary>
static class WorkshopRepairPreviews
{
    const string Confirm = nameof(WeaponRepairExecWindow);
    const string List = nameof(WeaponClaftRepairListWindow);

    /// <summary>The repair entry of the workshop's menu, with every unit's first weapon and some stored ones worn.</summary>
    [Preview(DefineData.SCENE_WEAPON_CLAFT + "#repair", Settle = 1.5f)]
    internal static void FromTheMenu(GameHost host)
    {
        WorkshopSample.Open(host);
        Wear();
        WorkshopSample.WaitForMenu(host);
        host.Tap(WorkshopSample.Manager.buttonList[SceneWeaponClaftManager.BUTTON_REPAIR].buttonSp.Node);
    }

    [Preview(DefineData.SCENE_WEAPON_CLAFT + "#repair-list", Settle = 1)]
    internal static void SceneList(GameHost host)
    {
        FromTheMenu(host);
        var window = WorkshopSample.Manager.repairListWindow;
        host.WaitUntil(() => window.state == WeaponClaftRepairListWindow.State.SELECT_UNIT, "the unit picker");
        host.Wait(0.5f);
        PickStorage(host, window);
    }

    [Preview(List, Settle = 1)]
    internal static void Picker(GameHost host) => OpenList(host);

    /// <summary>Six worn weapons in the storage: two pages, the second with one row.</summary>
    [Preview(List + "#weapons", Settle = 1)]
    internal static void Weapons(GameHost host) => PickStorage(host, OpenList(host));

    [Preview(List + "#all", Settle = 1)]
    internal static void AllRepair(GameHost host)
    {
        var window = OpenList(host);
        host.Tap(window.buttonList[1].buttonSp.Node);
    }

    /// <summary>A weapon that the silver held cannot pay for is offered for a gold bar.</summary>
    [Preview(List + "#gold", Settle = 1.5f)]
    internal static void Gold(GameHost host)
    {
        var window = OpenList(host);
        PickStorage(host, window);
        UserVestraData.Get().moneyHand = 1;
        host.Tap(window.containerList[0].windowObject.Node);
    }

    [Preview(List + "#confirm", Settle = 1)]
    internal static void ListConfirm(GameHost host)
    {
        var window = OpenList(host);
        PickStorage(host, window);
        host.Tap(window.containerList[1].windowObject.Node);
    }

    /// <summary>The earlier row, which no list makes any more: a worn weapon, a full one and one that never wears out.</summary>
    [Preview(WeaponClaftRepairListContainer.TemplatePath)]
    internal static void EarlierRows(GameHost _)
    {
        SampleData.Load();
        foreach (var (i, entry) in WorkshopRepairSample.EarlierEntries().Index())
            WeaponClaftRepairListContainer.CreateObject(new Listener(), SampleData.Root, entry, i);
    }

    /// <summary>The list with a worn weapon in each unit's first hand and six worn ones in the storage.</summary>
    static WeaponClaftRepairListWindow OpenList(GameHost host)
    {
        SampleData.Load(units: 6, items: 0);
        Wear();
        var window = WorkshopRepairSample.Spawn();
        window.Open();
        host.WaitUntil(() => window.state == WeaponClaftRepairListWindow.State.SELECT_UNIT, "the unit picker");
        host.Wait(0.5f);
        return window;
    }

    /// <summary>Wears each unit's first weapon, and adds six worn weapons to the storage.</summary>
    static void Wear()
    {
        foreach (var (i, unit) in SampleData.Roster.Index())
        {
            if (
                unit.equipItem.FirstOrDefault(item => item.IsWeapon && ItemData.getItemNumberMax(item) > 0) is
                { } weapon
            )
                weapon.number = i * 3;
        }
        var worn = WeaponMasterData.GetList().Where(each => each is { maxUseCounter: > 10, weaponType: > 0 }).Take(6);
        foreach (var (i, weapon) in worn.Index())
            SampleData.Storage.Add(ItemData.CreateData(DefineData.ITEM_TYPE_WEAPON, weapon.id, i * 2, null));
        UserVestraData.Get().moneyHand = 24000;
    }

    static void PickStorage(GameHost host, WeaponClaftRepairListWindow window)
    {
        WorkshopRepairSample.PickStorage(host, window);
        host.WaitUntil(() => window.state == WeaponClaftRepairListWindow.State.SELECT_WEAPON, "the weapon list");
        host.Wait(0.3f);
    }

    [Preview(Confirm)]
    internal static void Affordable(GameHost _) => OpenConfirm(Crested(left: 4), silver: 2000);

    [Preview(Confirm + "#short", Settle = 1)]
    internal static void Short(GameHost _) => OpenConfirm(Crested(left: 0), silver: 30);

    [Preview(Confirm + "#full", Settle = 1)]
    internal static void Full(GameHost _) => OpenConfirm(Crested(left: -1), silver: 2000);

    /// <summary>Two base skills, one of two added slots filled, and the uses an added skill gives.</summary>
    [Preview(Confirm + "#skills", Settle = 1)]
    internal static void Skills(GameHost _)
    {
        SampleData.Load();
        var weapon = WeaponMasterData
            .GetList()
            .Where(each => each is { skillId_1: > 0, skillId_2: 0, maxUseCounter: > 0 } && each.addSkillSlot >= 2)
            .MaxBy(each => each.name.Length);
        var item = ItemData.CreateData(DefineData.ITEM_TYPE_WEAPON, weapon.id, 6, null);
        item.addSkillData(new() { id = SampleData.LongestSkill.id, param = SampleData.LongestSkill.param });
        item.addDurabilitySkillValue = 10;
        OpenConfirm(item, silver: 99999);
    }

    /// <summary>A weapon of the longest name with an attribute, at <paramref name="left"/> uses (-1: full).</summary>
    static ItemData Crested(int left)
    {
        SampleData.Load();
        var weapon = WeaponMasterData
            .GetList()
            .Where(each => each is { maxUseCounter: > 0, effectId: > 0 })
            .MaxBy(each => each.name.Length);
        return ItemData.CreateData(
            DefineData.ITEM_TYPE_WEAPON,
            weapon.id,
            left < 0 ? weapon.maxUseCounter : left,
            null
        );
    }

    static void OpenConfirm(ItemData item, int silver)
    {
        UserVestraData.Get().moneyHand = silver;
        var window = WeaponRepairExecWindow.Layout().Spawn(SampleData.Root).Require<WeaponRepairExecWindow>();
        window.Init(new Listener());
        window.SetData(item);
        window.Open();
    }

    sealed class Listener : WeaponRepairExecWindow.EventListner, WeaponClaftRepairListContainer.EventListner
    {
        public void OnEventSelectContainer(WeaponClaftRepairData.Data weaponData) { }

        public void OnEventWeaponDetailOpen(WeaponClaftRepairData.Data weaponData) { }

        public void OnEventRepaierExec(bool useGoldFlg) { }

        public void OnEventRepaierClose() { }
    }
}
