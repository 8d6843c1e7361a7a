/*
 * Stages the add-skill flow at successive steps for the preview pictures. AddSkillSample.Pick does
 * the shared work: it loads sample data, opens the flow and taps from the unit picker to the
 * weapon list, the material list and the confirmation window, stopping where a row is left at its
 * default of -1. FullWeapon walks the first steps itself, and InTheWorkshop starts from the
 * workshop's own menu.
 */
namespace Vestra.Dev;

/// <summary>The add-skill flow's picker and confirmation window, over the stand-in of the workshop's screen.</summary>
static class AddSkillPreviews
{
    const string Picker = HandItemSelectManager.TemplatePath;
    const string Confirm = nameof(WeaponAddSkillConfirmWindow);

    [Preview(Picker)]
    internal static void Weapons(GameHost host) => AddSkillSample.Pick(host, weapons: 7);

    [Preview(Picker + "#materials")]
    internal static void Materials(GameHost host) => AddSkillSample.Pick(host, weaponRow: 0);

    [Preview(Picker + "#full")]
    internal static void FullWeapon(GameHost host)
    {
        // Pick opens the flow as soon as it has stocked the storage, so the weapon has to be
        // filled between Open and open() here.
        var manager = AddSkillSample.Open(weapons: 2);
        var full = SampleData.Storage[0];
        // One skill goes in per slot: a weapon with two slots gets two, which leaves none free.
        foreach (var _ in Enumerable.Range(0, WeaponMasterData.Get(full.id).addSkillSlot))
            full.addSkillData(new() { materialId = SampleData.Fang, id = SampleData.LongestSkill.id });
        manager.open();
        host.WaitUntil(() => manager.unitSelectManager?.checkPause() == true, "the unit picker");
        host.Tap(manager.unitSelectManager!.getStorageSelectIcon()!.Node);
        host.Wait(1);
    }

    [Preview(Confirm)]
    internal static void Confirmation(GameHost host) => AddSkillSample.Pick(host, weaponRow: 0, materialRow: 1);

    /// <summary>A certain stone: the gold bar has nothing to add, so its button is grey.</summary>
    [Preview(Confirm + "#certain")]
    internal static void Certain(GameHost host) => AddSkillSample.Pick(host, weaponRow: 0, materialRow: 0);

    [Preview(Confirm + "#gold")]
    internal static void WithGold(GameHost host)
    {
        AddSkillSample.Pick(host, weaponRow: 0, materialRow: 1);
        host.Tap("ButtonGold");
    }

    [Preview(Confirm + "#short")]
    internal static void ShortOfSilver(GameHost host)
    {
        var manager = AddSkillSample.Pick(host, weaponRow: 0);
        // Set after Pick, which reloads the sample data, and before the tap that brings up the
        // window.
        UserVestraData.Get().moneyHand = 10;
        UserVestraData.Get().chargeMoneyHand = 0;
        host.Tap(AddSkillSample.Row(1));
        host.WaitUntil(
            () => manager.weaponAddSkillConfirmWindow.state == WeaponAddSkillConfirmWindow.State.WAIT,
            "the window"
        );
    }

    /// <summary>
    /// Row 2 is the third default material, the fire stone, which only fire weapons take.
    /// </summary>
    [Preview(Confirm + "#refused")]
    internal static void Refused(GameHost host) => AddSkillSample.Pick(host, weaponRow: 0, materialRow: 2);

    [Preview(Confirm + "#dialog")]
    internal static void Dialog(GameHost host)
    {
        AddSkillSample.Pick(host, weaponRow: 0, materialRow: 1);
        host.Tap("ButtonExec");
    }

    /// <summary>The flow as the workshop opens it, on the unit picker.</summary>
    [Preview(DefineData.SCENE_WEAPON_CLAFT + "#add-skill", Settle = 1.5f)]
    internal static void InTheWorkshop(GameHost host)
    {
        WorkshopSample.Open(host);
        WorkshopSample.WaitForMenu(host);
        var scene = WorkshopSample.Manager;
        host.Tap(scene.buttonList[SceneWeaponClaftManager.BUTTON_ADD_SKILL].buttonSp.Node);
    }
}
