/*
 * Carries out the repair errand in the smith's scene by tapping through its menu, picker and
 * dialogs. Workshop takes the choice from ErrandChoices, enters through Visit, and hands the
 * repair window to RepairAll once or to RepairOne for each chosen pair. Each tap is followed by a
 * wait for the window state it leads to, so the steps only work in this order. The two paths end
 * in different states, which decides how Workshop gets back to the menu.
 */
using RepairState = Vestra.Game.WeaponClaftRepairListWindow.State;
using WorkshopState = Vestra.Game.SceneWeaponClaftManager.State;

namespace Vestra.Dev;

// The smith: every worn weapon at once from the unit picker when the silver pays for it, or else each that it pays for
// from its holder's list, through the repair's confirmation.
public sealed partial class Errands
{
    void Workshop()
    {
        // The choice is read before Visit taps anything, so with nothing to repair the unit stays
        // on the hub and no note is added. When Visit returns false it has already added its own
        // note to Done.
        if (
            host.Read(() => ErrandChoices.Repair(User)) is not { } repairs
            || !Visit(
                HubPlace.Workshop,
                DefineData.SCENE_WEAPON_CLAFT,
                "workshop",
                MenuUnlockMasterData.MenuType.WEAPON_REPAIR
            )
        )
            return;
        var workshop = host.WaitFor<SceneWeaponClaftManager>();
        var menu = WorkshopMenu(workshop);
        OpenFromMenu(menu, SceneWeaponClaftManager.BUTTON_REPAIR, "the smith's repair");
        var list = workshop.repairListWindow;
        Until(
            () => list.state == RepairState.SELECT_UNIT && list.unitSelectManager?.checkPause() == true,
            "the repair's picker"
        );
        // Read before the first repair, so that the difference afterwards is what was really paid:
        // 500 before and 380 after gives 120.
        var silver = host.Read(User.getMoneyHand);
        if (repairs.All)
            RepairAll(list);
        else
            foreach (var (unit, weapon) in repairs.Singles)
                RepairOne(list, unit, weapon);
        var paid = silver - host.Read(User.getMoneyHand);
        Done.Add(
            repairs.All
                ? $"workshop: every worn weapon repaired for {paid} silver"
                : $"workshop: {string.Join(", ", repairs.Singles.Select(each => $"{each.Unit.name}'s {WeaponMasterData.Get(each.Weapon.id).name}"))} repaired for {paid} silver"
        );
        // RepairOne leaves the window at the picker, which must be left by its back button;
        // RepairAll leaves it at NON, where there is no picker to go back from.
        if (host.Read(() => list.state) == RepairState.SELECT_UNIT)
            TapOn(() => list.buttonList.ElementAtOrDefault(0)?.buttonSp.Node, "the way back from the repair");
        LeaveMenu(menu);
    }

    static KeeperMenu WorkshopMenu(SceneWeaponClaftManager workshop) =>
        new(
            () => workshop.state == WorkshopState.MAIN_MENU,
            () => workshop.buttonList,
            () => workshop.backButton?.Node,
            "the smith's menu"
        );

    /// <summary>The picker's button for all at once, its question answered yes, and the message closed.</summary>
    void RepairAll(WeaponClaftRepairListWindow list)
    {
        // Button 1 repairs everything, while button 0 is the way back. A missing button gives
        // null, on which TapOn keeps waiting.
        TapOn(() => list.buttonList.ElementAtOrDefault(1)?.buttonSp.Node, "the repair of everything");
        Until(
            () =>
                list.state == RepairState.DIALOG_ALL_REPAIR_CONFIRM
                && list.selectWindow?.state == ModalDialog.STATE_WAIT,
            "the question of the repair"
        );
        // Both paths use this name, and Picture takes each name once, so of several single repairs
        // only the first is shown, before it is confirmed.
        Picture("repair");
        TapOn(() => list.selectWindow?.buttonYesObject, "yes to the repair");
        Until(() => list.state == RepairState.DIALOG_ALL_REPAIR_MESSAGE, "the repair's message");
        CloseMessage("the repair's message to close");
        Until(() => list.state == RepairState.NON, "the repair to close");
    }

    /// <summary>The holder's tile, the weapon's row, the confirmation's button, and the message closed.</summary>
    void RepairOne(WeaponClaftRepairListWindow list, UnitData unit, ItemData weapon)
    {
        Until(() => list.state == RepairState.SELECT_UNIT, "the repair's picker");
        PickUnit(() => list.unitSelectManager, unit);
        Until(() => list.state == RepairState.SELECT_WEAPON, "the unit's weapons to repair");
        // The row is found by its item data, not by the weapon's id or name, which two weapons
        // could share.
        TapOn(() => list.containerList.Find(row => row.weaponData?.itemData == weapon)?.Node, "the worn weapon's row");
        Until(() => list.repairExecWindow.state == WeaponRepairExecWindow.State.WAIT, "the repair's confirmation");
        Picture("repair");
        TapOn(() => list.repairExecWindow.Node.Child("ButtonExec"), "the repair's button");
        Until(() => list.state == RepairState.DIALOG_MESSAGE, "the repair's message");
        CloseMessage("the repair's message to close");
        // The list returns while the unit has more to repair; otherwise a message comes instead,
        // and closing it leads to the picker without the back button.
        Until(() => list.state is RepairState.SELECT_WEAPON or RepairState.DIALOG_NO_WEAPON_1, "the list again");
        if (host.Read(() => list.state) == RepairState.DIALOG_NO_WEAPON_1)
            CloseMessage("the message that nothing is left to repair");
        else
            TapOn(() => list.buttonList.ElementAtOrDefault(0)?.buttonSp.Node, "the way back to the picker");
        // Ends where the next call begins, with the picker ready for a tap.
        Until(
            () => list.state == RepairState.SELECT_UNIT && list.unitSelectManager?.checkPause() == true,
            "the repair's picker"
        );
    }
}
