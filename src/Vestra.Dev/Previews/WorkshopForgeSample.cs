namespace Vestra.Dev;

/// <summary>
/// A stage for the workshop's making and tier-up lists with what the workshop's scene gives them: the header, the rows'
/// label root, the dimming and the smith's scene. Tests and previews share it.
/// </summary>
public static class WorkshopForgeSample
{
    public const string SceneName = "WorkshopForgeSample";

    [Scene(SceneName)]
    internal static Node Layout() =>
        new(
            SceneName,
            new Node("Backdrop").With(
                new Camera
                {
                    Order = -100,
                    LayerMask = 0,
                    Background = Color.Hex(0x2a2320),
                }
            ),
            ScreenRig.Layout(
                WorkshopPagedList.TextLabelRootLayout(),
                WeaponCompositionListWindow.Layout(),
                WeaponStrengthListWindow.Layout(),
                WorkshopListFade.Layout(),
                UserStatusWindow2.Layout()
            ),
            WeaponCompositionAnimeWindow.Layout()
        );

    /// <summary>Loads the stage and opens the tier-up list on the player's weapons.</summary>
    public static WeaponStrengthListWindow OpenTierUp(GameHost host)
    {
        host.LoadScene(SceneName);
        var list = host.WaitFor<WeaponStrengthListWindow>();
        list.Init();
        list.Open();
        return list;
    }

    /// <summary>Loads the stage and opens the making list on every recipe.</summary>
    public static WeaponCompositionListWindow OpenMaking(GameHost host)
    {
        host.LoadScene(SceneName);
        var list = host.WaitFor<WeaponCompositionListWindow>();
        list.Init();
        list.SetList(WeaponCompMasterData.Get.GetList(-1));
        list.Open();
        return list;
    }
}
