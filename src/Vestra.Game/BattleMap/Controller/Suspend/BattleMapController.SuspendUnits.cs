/*
 * Saves and restores the units, the respawn rules, the turn bar and a fight under way through one
 * set of calls for both directions. A unit's index in unitList is its identity throughout: the
 * turn bar and the acting, targeted and persuaded units are stored as such indexes. A restore must
 * therefore bring back the respawn rules first, then the units, and only then the turn bar and the
 * actors, with the fight after the actors.
 */
namespace Vestra.Game;

// The units, their order and a fight under way in the record of a suspended battle.
public abstract partial class BattleMapController
{
    void ExchangeRespawns(Archive a) =>
        a.List(
            "rebornEnemyListCounter",
            rebornEnemyList,
            (ref area, i) =>
            {
                a.Value($"rebornEnemyX_{i}", ref area.x);
                a.Value($"rebornEnemyY_{i}", ref area.y);
                a.Value($"rebornEnemyW_{i}", ref area.w);
                a.Value($"rebornEnemyH_{i}", ref area.h);
                a.Value($"rebornEnemyGr_{i}", ref area.groupId);
                a.Value($"rebornEnemyFi_{i}", ref area.firstTurn);
                a.Value($"rebornEnemyReT_{i}", ref area.rebornTurn);
                a.Value($"rebornEnemyLo_{i}", ref area.loop);
                a.Value($"rebornEnemyReC_{i}", ref area.rebornCounter);
                a.Value($"rebornEnemyNe_{i}", ref area.nextReborn);
                a.Value($"rebornEnemyId_{i}", ref area.id);
            }
        );

    void ExchangeUnits(Archive a)
    {
        // The counter is taken before any unit is created and put back at the end, so that
        // creating the restored units cannot leave it at another value.
        var created = a.Value("createIndexCounter", UnitObject.createIndexCounter);
        ExchangeUnitList(a, "deadUnitCounter", "dUnit_", deadUnitList);
        ExchangeUnitList(a, "unitCounter", "unit_", unitList);
        foreach (var (i, unit) in unitList.Index())
        {
            // The link is a place in rebornEnemyList, so the rules must already be loaded. It also
            // has to precede SettleRestoredUnit, which makes the rule wait on the unit.
            if (LinksRespawns)
                a.Reference($"unitReborn_{i}", ref unit.reborn, rebornEnemyList);
            else if (a.IsReading)
                WatchForRespawn(a, $"unitReborn_{i}", unit);
            // Settling creates the unit's icon. Done after the next step, it would leave no icon
            // to receive the stored icon data.
            if (a.IsReading)
                SettleRestoredUnit(unit);
            if (unit.uiActiveBattleIcon.IfAlive() is { } icon)
                a.Nested($"unitIcon_{i}", icon.getInterruptData, icon.setInterruptData);
        }
        UnitObject.createIndexCounter = created;
        if (a.IsReading)
            deadUnitList.ForEach(unit => unit.Node.Active = false);
    }

    /// <summary>
    /// The earlier controller writes no respawn links, but a record of the live one still tells it which respawn
    /// rule waits on a unit; the unit itself is not tied to the rule.
    /// </summary>
    void WatchForRespawn(Archive a, string key, UnitObject unit)
    {
        RebornEnemyData? rule = null;
        a.Reference(key, ref rule, rebornEnemyList);
        // A dead unit is not watched, just as SettleRestoredUnit leaves its rule alone.
        if (rule != null && !unit.checkDead())
            rule.checkUnitObject = unit;
    }

    /// <summary>
    /// Three units are stored as a count of 3 and the nested records unit_0 to unit_2. Restoring
    /// appends in that order, so the list must start empty for the stored indexes to fit.
    /// </summary>
    void ExchangeUnitList(Archive a, string countKey, string stem, List<UnitObject> units)
    {
        var count = a.Value(countKey, units.Count);
        for (var i = 0; i < count; i++)
            a.Nested(
                stem + i,
                () => units[i].getInterruptData(),
                record => units.Add(UnitObject.CreateObjectInterrupt(mapLayerPanel[MAP_LAYER_UNIT], map, record))
            );
    }

    void SettleRestoredUnit(UnitObject unit)
    {
        // A dead unit still in unitList keeps its place, and with it the indexes of those behind
        // it, but gets neither attack range nor icon.
        if (unit.checkDead())
        {
            unit.setState(UnitObject.STATE_RETREAT_END_2);
            return;
        }
        unit.updateAttackRange();
        unit.reborn?.checkUnitObject = unit;
        if (!unit.checkObject() && unit.checkDrawHpBar())
            unit.uiActiveBattleIcon = uiActiveBattleWindow.createIcon(unit, 1);
    }

    void ExchangeTurnBar(Archive a)
    {
        ExchangeIcons(a, "uiActiveBwIL", uiActiveBattleWindow.iconList, acted: false);
        ExchangeIcons(a, "uiActiveBwILN", uiActiveBattleWindow.iconListNext, acted: true);
        if (!a.IsReading)
            return;
        OpenBars();
        uiActiveBattleWindow.setIconState();
        uiActiveBattleWindow.setTurnNumber(turn);
    }

    void ExchangeIcons(Archive a, string stem, List<UiActiveBattleIcon> icons, bool acted)
    {
        // Icons are stored through their owners: a bar showing units 2, 0 and 5 becomes those
        // three numbers in that order. An icon that no unit in unitList owns is dropped.
        List<int> owners =
        [
            .. icons
                .Select(icon => unitList.FindIndex(unit => unit.uiActiveBattleIcon == icon))
                .Where(owner => owner >= 0),
        ];
        a.Numbers($"{stem}C", $"{stem}_", owners);
        // Icons go back in stored order, and an owner without one is passed over, as a dead unit
        // is given none on restore.
        if (a.IsReading)
            foreach (
                var icon in owners.Select(owner => unitList[owner].uiActiveBattleIcon).OfType<UiActiveBattleIcon>()
            )
                uiActiveBattleWindow.setIcon(icon, acted);
    }

    void ExchangeActors(Archive a, int type)
    {
        // Both a missing actor and one not in unitList are stored as a negative number, which
        // reads back as null.
        var actor = a.Value("actionUnitIndex", actionUnit == null ? None : unitList.IndexOf(actionUnit));
        if (a.IsReading)
            actionUnit = actor < 0 ? null : unitList[actor];
        a.Reference("attackTargetUnitIndex", ref attackTargetUnit, unitList);
        a.Reference("itemResultTargetUnitIndex", ref itemResultTargetUnit, unitList);
        if (a.IsReading)
            a.Reference("deadUnitIndex", ref deadUnit, unitList);
        if (type == INTERRUPT_TYPE_NORMAL)
            return;

        a.Reference("persuasionUnitIndex", ref persuasionUnit, unitList);
        // The remaining keys exist only for a persuaded unit that is in unitList. Saving and
        // restoring make the same test, so neither expects keys the other skipped.
        if (persuasionUnit == null || !unitList.Contains(persuasionUnit))
            return;
        // The offer is stored as its index among the unit's own persuasion events and fetched from
        // that unit again.
        var offer = a.Value("persuasionDataIndex", persuasionUnit.getPersuasionEventIndex(persuasionData));
        a.Value("persuasionSuccessFlag", ref persuasionSuccessFlag);
        if (!a.IsReading)
            return;
        persuasionData = persuasionUnit.getPersuasionEvent_2(offer);
        uiPersuasionWindow.setUnit(Actor, persuasionUnit);
    }

    void ExchangeUnloadedUnits(Archive a)
    {
        // Both lists share one counter and are matched by position, so they must be of equal
        // length.
        a.Numbers("unLoadABC", "unLoadAB1_", unLoadAssetBundleClassId, optional: true);
        a.Numbers("unLoadABC", "unLoadAB2_", unLoadAssetBundleCharaId, optional: true);
        if (a.IsReading)
            foreach (var (classId, charaId) in unLoadAssetBundleClassId.Zip(unLoadAssetBundleCharaId))
                unloadAssetBundleUnit(classId, charaId);
    }

    void ExchangeFight(Archive a)
    {
        a.Optional("firstAttackFlag", ref firstAttackFlag);
        a.Value("damageAttackAll", ref damageAttackAll);
        a.Value("damageDefenseAll", ref damageDefenseAll);
        a.Value("drainA", ref drainAttack);
        a.Value("drainD", ref drainDefense);
        a.Value("shortDrawAttack", ref shortDrawAttack);
        a.Value("shortDrawDefense", ref shortDrawDefense);
        // With firstAttackFlag set, the target strikes first: it becomes attackUnit and the acting
        // unit defends. ExchangeActors must have restored both before this.
        if (a.IsReading)
        {
            (attackUnit, defenseUnit) = firstAttackFlag
                ? (attackTargetUnit, actionUnit)
                : (actionUnit, attackTargetUnit);
            battleManager.setActive(true);
        }
        // The sides are set and the manager is active before it takes its data, and the commit
        // comes only once that data is in.
        a.Nested("battleData", battleManager.getInterruptData, battleManager.setInterruptData);
        if (a.IsReading)
            battleManager.dataCommit();
    }
}
