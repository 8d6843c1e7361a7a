namespace Vestra.Dev;

/// <summary>The workshop's repair of worn weapons.</summary>
static class WorkshopRepairPreviews
{
    const string Confirm = nameof(WeaponRepairExecWindow);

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

    sealed class Listener : WeaponRepairExecWindow.EventListner
    {
        public void OnEventRepaierExec(bool useGoldFlg) { }

        public void OnEventRepaierClose() { }
    }
}
