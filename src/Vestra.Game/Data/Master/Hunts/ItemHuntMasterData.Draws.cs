namespace Vestra.Game;

public sealed partial class ItemHuntMasterData
{
    /// <summary>The entries of a list that are not held back by their unlock.</summary>
    public List<HuntData> GetUnlockItemHuntDataList(int id)
    {
        var open = GetUnlockState();
        return [.. dicHuntListIdList.ListOf(id).Where(entry => open.GetValueOrDefault(entry.unlockId, true))];
    }

    /// <summary>The candidates of the item draw: open items and materials, and open weapons that suit the roster.</summary>
    public List<HuntData> GetUnlockUnitItemHuntDataList(int id)
    {
        var bestLevels = GetItemHuntDataTypeMap();
        return GetUnlockItemHuntDataList(id)
            .FindAll(entry =>
                entry.itemType is DefineData.ITEM_TYPE_ITEM or DefineData.ITEM_TYPE_MATERIAL
                || (IsWeaponInBand(entry, bestLevels) && OwnsRequiredClasses(WeaponOf(entry)))
            );
    }

    public List<HuntData> GetUnlockUnitItemHuntDataListWithItem(int id) =>
        GetUnlockItemHuntDataList(id).FindAll(entry => entry.itemType == DefineData.ITEM_TYPE_ITEM);

    /// <summary>The open weapons in their level band, grouped by weapon type, the highest weapon level first.</summary>
    public List<HuntData> GetUnlockUnitItemHuntDataListWithEquipLvSort(int id)
    {
        var bestLevels = GetItemHuntDataTypeMap();
        return
        [
            .. GetUnlockItemHuntDataList(id)
                .Where(entry => IsWeaponInBand(entry, bestLevels))
                .GroupBy(entry => WeaponOf(entry).weaponType)
                .SelectMany(sameType => sameType.OrderByDescending(entry => WeaponOf(entry).equipLv)),
        ];
    }

    /// <summary>Draws the item of a hunt, never the one of the hunt before; null when no candidate carries weight.</summary>
    public HuntData? LotsItemHunt(int id, int classId)
    {
        var candidates = GetUnlockUnitItemHuntDataList(id);
        if (GlobalData.Get().prevGetHuntItem is { } previous)
            candidates.RemoveAll(entry => previous.Is(entry.itemType, entry.itemId));

        var pool = candidates.FindAll(entry => entry.classId == classId);
        if (pool.Count == 0)
            pool = candidates.FindAll(entry => entry.classId == DEFAULT_CLASS_ID);
        return pool.Draw(entry => entry.rate);
    }

    /// <summary>Whether a monster comes back with the hunt. The lottery's state is kept on the server.</summary>
    public bool LotsGetMonster(int id)
    {
        var list = GetItemHuntListData(id);
        var parameters = GeneralParamData.Get;
        var point = parameters.GetParam(GeneralParamData.ParamKey.HUNT_MONSTER_RANDOM_POINT);
        var left = parameters.GetParam(GeneralParamData.ParamKey.HUNT_MONSTER_RANDOM_LEFT);

        var won = Util.RandamManagementLots(list.monsterRate, list.monsterRateMax, ref point, ref left);

        parameters.SetParam(GeneralParamData.ParamKey.HUNT_MONSTER_RANDOM_POINT, point);
        parameters.SetParam(GeneralParamData.ParamKey.HUNT_MONSTER_RANDOM_LEFT, left);
        return won;
    }

    /// <summary>For each weapon type, the level of the best unit that can wield it. Hunting units do not count.</summary>
    static Dictionary<int, int> GetItemHuntDataTypeMap()
    {
        var bestLevels = new Dictionary<int, int>();
        foreach (var unit in UserVestraData.Get().unitList.Where(unit => !unit.unitMstData.huntingFlg))
        {
            var unitClass = unit.classMstData;
            int[] types = [unitClass.equipWeaponType_1, unitClass.equipWeaponType_2, unitClass.equipWeaponType_3];
            foreach (var type in types.Where(type => type != DefineData.WEAPON_TYPE_NON))
                bestLevels[type] = Math.Max(bestLevels.GetValueOrDefault(type), unit.level);
        }
        return bestLevels;
    }

    static WeaponMasterData.Data WeaponOf(HuntData entry) => WeaponMasterData.Get(entry.itemId);

    static bool IsWeaponInBand(HuntData entry, Dictionary<int, int> bestLevels) =>
        entry.itemType == DefineData.ITEM_TYPE_WEAPON
        && bestLevels.TryGetValue(WeaponOf(entry).weaponType, out var level)
        && LevelBand.Holds(level, entry.lotsLvMin, entry.lotsLvMax);

    static bool OwnsRequiredClasses(WeaponMasterData.Data weapon) =>
        weapon
            .EquipLimits.Where(limit => limit.Type == DefineData.WEAPON_EQUIP_LIMIT_TYPE_CLASS)
            .All(limit => UserVestraData.Get().checkUnitClassId(limit.Id));
}
