namespace Vestra.Dev;

/// <summary>The shipped tables and a well-stocked player, for previews and tests. Call <see cref="Load"/> first.</summary>
public static class SampleData
{
    public const int Sword = 1;
    public const int Potion = 1;
    public const int TellStone = 11;
    public const int Fang = 1;

    /// <summary>Where windows are opened.</summary>
    public static Node Root => GlobalData.Get().uiPanel!.Node;

    public static List<UnitData> Roster => UserVestraData.Get().unitList;

    public static List<ItemData> Storage => UserVestraData.Get().storageItemList;

    // The records with the longest texts, which try a layout hardest.
    public static WeaponMasterData.Data LongestWeapon => WeaponMasterData.GetList().MaxBy(each => each.name.Length);

    public static ItemMasterData.Data LongestItem =>
        ItemMasterData.getItemList().Values.MaxBy(each => each.info.Length);

    public static SkillMasterData.Data LongestSkill =>
        Ids(ApiEntry.TableOf<MasterSkill>()).Select(id => SkillMasterData.Get(id)).MaxBy(each => each.info.Length);

    /// <summary>Loads the tables and gives the player that many units and stored items, with room for ten more of each.</summary>
    public static UserVestraData Load(int units = 20, int items = 12)
    {
        ShippedTables.Load();
        var player = UserVestraData.Get();
        player.unitList.Clear();
        player.storageItemList.Clear();
        (player.userName, player.unitLevelMax) = ("ミルベルの時計守", 30);
        (player.moneyHand, player.chargeMoneyHand, player.ticketNumber) = (987654, 120, 12);
        (player.boxUnitMax, player.boxItemMax) = (units + 10, items + 10);
        foreach (var (i, unitId) in Ids(ApiEntry.TableOf<MasterUnit>()).Take(units).Index())
        {
            var unit = Unit(unitId, 1 + (i * 7 + 11) % 30);
            unit.dataId = player.getDataId();
            player.addUnitData(unit);
        }
        player.storageItemList.AddRange(Enumerable.Range(0, items).Select(Stock));
        return player;
    }

    /// <summary>A unit with its own hand items, in no roster.</summary>
    public static UnitData Unit(int unitId, int level = 1)
    {
        var unit = new UnitData();
        unit.createUnitData(unitId);
        unit.initParam(Math.Min(level, unit.GetLevleMax()), true);
        return unit;
    }

    /// <summary>A unit with the longest name in the tables, three-digit values and full hands, in no roster.</summary>
    public static UnitData Veteran()
    {
        var unit = Ids(ApiEntry.TableOf<MasterUnit>()).Select(id => Unit(id, 30)).MaxBy(each => each.name.Length)!;
        unit.paramHpMax = 9990;
        unit.paramPower = unit.paramMagic = unit.paramTechnique = unit.paramSpeed = 1880;
        unit.paramLuck = unit.paramCharm = unit.paramDefense = unit.paramMagicDefense = 2460;
        (unit.logWin, unit.logLose) = (1205, 38);
        while (unit.getBlankHandItemNumber() > 1)
            unit.addHandItem(DefineData.ITEM_TYPE_WEAPON, LongestWeapon.id);
        unit.addHandItem(DefineData.ITEM_TYPE_ITEM, TellStone);
        return unit;
    }

    static IEnumerable<int> Ids(string section) => ShippedTables.Section(section).Keys.Select(int.Parse).Order();

    // A long name, an item, a material, a broken weapon and the tell-stone; then plain weapons.
    static ItemData Stock(int index) =>
        index switch
        {
            0 => ItemData.CreateUnused(DefineData.ITEM_TYPE_WEAPON, LongestWeapon.id),
            1 => ItemData.CreateUnused(DefineData.ITEM_TYPE_ITEM, Potion),
            2 => ItemData.CreateUnused(DefineData.ITEM_TYPE_MATERIAL, Fang),
            3 => ItemData.CreateData(DefineData.ITEM_TYPE_WEAPON, Sword, 0, null),
            4 => ItemData.CreateUnused(DefineData.ITEM_TYPE_ITEM, TellStone),
            _ => ItemData.CreateUnused(DefineData.ITEM_TYPE_WEAPON, WeaponMasterData.GetList()[index % 100 + 1].id),
        };
}
