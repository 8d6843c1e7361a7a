namespace Vestra.Game;

// The forge behind everything; the hint plates and badges about the root where the menu buttons are made; the flows'
// lists, whose rows' labels hang under the text root; the dimming the lists put over themselves; the header in front;
// the smith's scenes beside the rig.
public sealed partial class SceneWeaponClaftManager
{
    const float HintPlateHeight = 62;
    const float CountY = 300;

    [Scene(DefineData.SCENE_WEAPON_CLAFT)]
    internal static Node Layout() =>
        new Node(
            DefineData.SCENE_WEAPON_CLAFT,
            ScreenRig.Layout(
                AllWeaponClaftBase.Layout(),
                MenuHints.Plates(ServiceCount, HintPlateHeight),
                new Node("root"),
                WeaponAddSkillManager.Layout(),
                MenuHints.Badges(MenuButtons.Length, MenuButtonY),
                UnitNumberWindow.Layout().At(-150, CountY),
                WeaponCompositionListWindow.Layout(),
                WeaponStrengthListWindow.Layout(),
                WeaponBreakListWindow.Layout(),
                WeaponBuyListWindow.Layout(),
                WorkshopPagedList.TextLabelRootLayout(),
                WorkshopListFade.Layout(),
                // After the text root and the dimming, which it finds as it is made.
                WeaponClaftRepairListWindow.Layout(),
                ShopItemBuyWindow.Layout(),
                ShopWeaponBuyWindow.Layout(),
                UserStatusWindow2.Layout(),
                WeaponAddSkillConfirmWindow.Layout()
            ),
            WeaponAddSkillAnimeWindow.Layout(),
            WeaponBreakAnimeWindow.Layout(),
            WeaponCompositionAnimeWindow.Layout(),
            new Node(nameof(SceneWeaponClaftManager)).With<SceneWeaponClaftManager>()
        );
}
