/*
 * Rewrites the loaded account in place for this edition and saves it. Run counts the tickets,
 * empties the storage, converts each unit, resets progress, logs what remains as newly obtained,
 * and then pays the tickets back with a bonus. The order matters: tickets are counted before their
 * items are deleted, and logging follows conversion so that it sees the new ids and equipment.
 */
using static Vestra.Game.GeneralParamData.ParamKey;

namespace Vestra.Game;

/// <summary>Brings an account of the older edition under this edition's rules: the units stay, and little else.</summary>
public static class OldAccountConversion
{
    const int BonusForEachPerson = 2;
    const int Variants = 3;

    /// <summary>The older edition had three consecutive ids for each of these units; only the first remains.</summary>
    static readonly (int FirstId, int Units)[] FoldedIds = [(200000, 11), (202000, 10), (204000, 10), (208000, 11)];

    static readonly GeneralParamData.ParamKey[] ForgottenProgress =
    [
        FIRST_STAGE_STATE,
        FIRST_WEAPON_COME,
        FIRST_WEAPON_COMP_STATE,
        HUNT_EXEC_COUNT,
        HUNT_MONSTER_RANDOM_POINT,
        HUNT_MONSTER_RANDOM_LEFT,
        HUNT_GET_MONSTER_CNT,
        MENU_UNLOCK_CAMP,
        MENU_UNLOCK_CLASS_CHANGE,
        MENU_UNLOCK_SHOP,
        MENU_UNLOCK_WEAPON,
        MENU_UNLOCK_BAR,
        MENU_UNLOCK_MONSTER,
        MENU_UNLOCK_JEM_SHOP,
        MENU_UNLOCK_SUB_QUEST,
    ];

    /// <summary>Converts and saves the loaded account, and returns how many of its tickets are a bonus.</summary>
    public static int Run()
    {
        var user = UserVestraData.Get();
        // Tickets may lie in the storage or be carried by units, and both places are emptied
        // below.
        var tickets =
            user.getStrorageHasNum(DefineData.ITEM_TYPE_ITEM, DefineData.TICKET_ITEM_ID)
            + user.unitList.Sum(unit =>
                unit.equipItem.Count(item => item.Is(DefineData.ITEM_TYPE_ITEM, DefineData.TICKET_ITEM_ID))
            );
        user.deleteStorageItemAll();
        user.unitList.ForEach(Convert);
        RestartProgress();
        user.unitList.ForEach(unit => LogAsObtained(user, unit));
        WeaponCollectionData.Instance.clearNewWeapon();
        UnitCollectionData.Instance.clearNewUnit();
        MaterialCollectionData.Instance.clearCollection();

        // Monsters earn nothing. With five people, two monsters and 3 old tickets the bonus is 10,
        // the account ends with 13, and 10 is returned.
        var bonus = BonusForEachPerson * user.unitList.Count(unit => !unit.checkMonster());
        user.setTicketNumber(tickets + bonus);
        user.Save(false);
        return bonus;
    }

    /// <summary>
    /// Maps an id within a folded range to the first of its group of three, and returns any other
    /// id unchanged. For 200004 the offset is 4, the remainder 1 and the result 200003; the first
    /// range ends at 200000 + 11 * 3 - 1 = 200032.
    /// </summary>
    public static int FoldedId(int unitId)
    {
        foreach (var (firstId, units) in FoldedIds)
            if (unitId >= firstId && unitId < firstId + units * Variants)
                return unitId - (unitId - firstId) % Variants;
        return unitId;
    }

    /// <summary>
    /// Keeps the unit and its level, but resets equipment, skills and parameters.
    /// </summary>
    static void Convert(UnitData unit)
    {
        if (FoldedId(unit.unitId) != unit.unitId)
            unit.resetUnitId(FoldedId(unit.unitId));
        unit.deleteAllHandItem();
        // Read after the id has been folded, so that the starting equipment is that of the
        // remaining unit.
        var master = unit.GetUnitMasterData();
        // Types and ids are parallel lists, paired by position; an empty slot is skipped.
        foreach (var (type, id) in master.equipItemType.Zip(master.equipItemId))
            if (type != DefineData.ITEM_TYPE_NON)
                unit.addHandItem(type, id);
        unit.skillAllForget();
        unit.startSkillLeading();
        unit.initParam(unit.level, true);
    }

    static void RestartProgress()
    {
        var global = GlobalData.Get();
        (global.selectQuestTypeId, global.selectChapterId, global.selectStageId) = (GlobalData.QUEST_TYPE_MAIN, 1, 1);
        foreach (var key in ForgottenProgress)
            GeneralParamData.Get.SetParam(key, GeneralParamData.DEFAULT_PARAM);
        // These two are set to 0 explicitly, not to DEFAULT_PARAM like the keys above.
        GeneralParamData.Get.SetParam(MENU_UNLOCK_WEAPON_STRENGTH, 0);
        GeneralParamData.Get.SetParam(OLD_DATA_FLG, 0);
    }

    /// <summary>The server builds the collections from these entries.</summary>
    static void LogAsObtained(UserVestraData user, UnitData unit)
    {
        user.logAddGetItem(DefineData.GET_ITEM_TYPE_OLD_APP, DefineData.ITEM_TYPE_UNIT, unit.unitId);
        // A monster is logged as a unit only, without its equipment.
        if (unit.checkMonster())
            return;
        foreach (var item in unit.equipItem.Where(item => item.type != DefineData.ITEM_TYPE_NON))
            user.logAddGetItem(DefineData.GET_ITEM_TYPE_OLD_APP, item.type, item.id);
    }
}
