namespace Vestra.Dev;

/// <summary>The workshop's making and tier-up lists, opened from its menu on the player as it stands. Tests and previews share it.</summary>
public static class WorkshopForgeSample
{
    /// <summary>Loads the workshop, every entry open, and opens the making list from its menu.</summary>
    public static WeaponCompositionListWindow OpenMaking(GameHost host)
    {
        var manager = Enter(host, SceneWeaponClaftManager.BUTTON_CREATE);
        host.WaitUntil(() => manager.compListWindow.state == WeaponCompositionListWindow.State.WAIT, "the recipes");
        return manager.compListWindow;
    }

    /// <summary>Loads the workshop, every entry open, and opens the tier-up from its menu.</summary>
    public static WeaponStrengthListWindow OpenTierUp(GameHost host)
    {
        var manager = Enter(host, SceneWeaponClaftManager.BUTTON_STRENGTH);
        host.WaitUntil(() => !manager.strengthListWindow.isFinish(), "the tier-up");
        return manager.strengthListWindow;
    }

    static SceneWeaponClaftManager Enter(GameHost host, int button)
    {
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.FIRST_WEAPON_COME, 1);
        WorkshopSample.Lock([]);
        host.LoadScene(DefineData.SCENE_WEAPON_CLAFT);
        WorkshopSample.WaitForMenu(host);
        var manager = WorkshopSample.Manager;
        host.Tap(manager.buttonList[button].buttonSp.Node);
        return manager;
    }
}
