/*
 * Shows the break-down list alone on a blank screen, then the workshop's scene at its menu and at
 * the windows behind its buttons. Scene previews load through WorkshopSample and wait for the menu
 * before they tap a button, and the break confirmation carries on from the break list.
 */
using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;

namespace Vestra.Dev;

static class WorkshopPreviews
{
    [Preview(WeaponBreakContainer.TemplatePath)]
    internal static void SampleList(GameHost _) => WorkshopListSample.Open(weapons: 7);

    [Preview(WeaponBreakContainer.TemplatePath + "#dimmed")]
    internal static void Dimmed(GameHost host)
    {
        var sample = WorkshopListSample.Open(weapons: 3);
        host.Wait(1);
        sample.fade.FadeIn();
    }

    const string Scene = DefineData.SCENE_WEAPON_CLAFT;

    [Preview(Scene, Settle = 2)]
    internal static void MainMenu(GameHost host) =>
        WorkshopSample.Open(host, MenuType.WEAPON_BREAK, MenuType.WEAPON_CLAFT);

    [Preview(Scene + "#break-list", Settle = 1.5f)]
    internal static void BreakList(GameHost host)
    {
        WorkshopSample.Open(host);
        // Has to follow Open, which loads the sample data afresh, and come before the tap that
        // opens the list over these weapons.
        WorkshopSample.GiveAddedSkills(stored: 6);
        WorkshopSample.WaitForMenu(host);
        host.Tap(WorkshopSample.Manager.buttonList[SceneWeaponClaftManager.BUTTON_BREAK].buttonSp.Node);
    }

    [Preview(Scene + "#break-confirm", Settle = 1)]
    internal static void BreakConfirmation(GameHost host)
    {
        BreakList(host);
        host.Wait(1.5f);
        // A bare point, 200 above the screen's centre, so it depends on where the list lays out
        // its rows.
        host.Tap(0, 200);
    }

    [Preview(Scene + "#making", Settle = 1.5f)]
    internal static void Making(GameHost host)
    {
        WorkshopSample.Open(host);
        WorkshopSample.WaitForMenu(host);
        host.Tap(WorkshopSample.Manager.buttonList[SceneWeaponClaftManager.BUTTON_CREATE].buttonSp.Node);
    }
}
