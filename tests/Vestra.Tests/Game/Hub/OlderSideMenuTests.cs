/*
 * Exercises the hub's left menu through its unlock tables, its listener and its badges. Unlock
 * rows and recorded unlock states live in shared singletons, so each test fills them first,
 * through Tables or ShippedTables, and only then has Menu spawn the menu and call Init. The checks
 * read the menu's own fields straight after Init, or tap its buttons once Open has run its course.
 * What the menu reports arrives in Listener as a list of strings, in the order heard.
 */
using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;
using UnlockState = Vestra.Game.MenuUnlockPlayData.UnlockState;

namespace Vestra.Tests;

/// <summary>The first form of the hub's left menu, which an owner has to initialise.</summary>
public sealed class OlderSideMenuTests : IDisposable
{
    const string CampLock = "キャンプはまだ\n使えません。";
    const string CampOpens = "キャンプが使えるようになりました！";
    const string ShopLock = "道具屋はまだ\n使えません。";

    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    sealed class Listener : LeftSideMenu.EventListner
    {
        public readonly List<string> Heard = [];

        public void OnEventSceneChange(string nextScene) => Heard.Add(nextScene);

        public void OnEventOpenOtherWindow() => Heard.Add("other");
    }

    /// <summary>The camp opens now with a message, the shop stays locked, and the tavern was recorded open before.</summary>
    static void Tables()
    {
        // Values go in as strings, the menu type as the number behind the enum, so a row is keyed
        // by that number and not by its name.
        Dictionary<string, object?> Row(int id, MenuType type, int unlockType, string lockText, string openText) =>
            new()
            {
                ["id"] = $"{id}",
                ["menu_type"] = $"{(int)type}",
                ["unlock_type"] = $"{unlockType}",
                ["unlock_section_id"] = "0",
                ["lock_message"] = lockText,
                ["unlock_message"] = openText,
            };
        // Camp alone has unlock type 0 and is expected to open by itself. Shop and tavern both
        // have -1, so the table gives neither of them a reason to open.
        MenuUnlockMasterData.Instance.LoadServerData(
            new Dictionary<string, object?>
            {
                ["1"] = Row(1, MenuType.CAMP, 0, CampLock, CampOpens),
                ["2"] = Row(2, MenuType.SHOP, -1, ShopLock, "道具屋が開店しました！"),
                ["3"] = Row(3, MenuType.BAR, -1, "酒場はまだ\n使えません。", "酒場が開きました！"),
            }
        );
        Assert.True(MenuUnlockMasterData.Instance.LoadStorageData());
        // This record is what separates the tavern from the shop, and it has to be in place before
        // Init.
        MenuUnlockPlayData.Get.SetUnlockState(MenuType.BAR, UnlockState.UNLOCK);
    }

    static LeftSideMenu Menu(Listener? listener)
    {
        var menu = LeftSideMenu.Layout().Spawn(SampleData.Root).Require<LeftSideMenu>();
        menu.Init(listener);
        return menu;
    }

    [Fact]
    public void AnEntryOpeningNowIsAnnouncedGreyAndShowsItsCaptionOnlyAfterTheAnnouncement()
    {
        Tables();
        var menu = Menu(new Listener());
        // These are button positions, which differ from the row order above: the shop is row 2 but
        // button 2 counted from zero, after the tavern.
        var (camp, tavern, shop) = (0, 1, 2);

        Assert.Equal([true, true, false], new[] { camp, tavern, shop }.Select(i => menu.unlockFlgs[i]));
        // A red channel below 1 is the grey tint. Camp still has it although its unlock flag is
        // already true.
        Assert.True(menu.buttons[camp].Color.R < 1 && menu.buttons[shop].Color.R < 1);
        Assert.Equal(1, menu.buttons[tavern].Color.R);
        var announcement = Assert.Single(menu.GetUnlockViewMessageList());
        Assert.Equal(CampOpens, announcement.message);
        Assert.Equal(UnlockState.UNLOCK, MenuUnlockPlayData.Get.GetUnlockState(MenuType.CAMP));
        Assert.False(menu.newFonts[camp].Node.Active);

        // Invoked by hand in place of a player dismissing the message; the caption and the white
        // tint hang on this callback.
        announcement.onViewEnd!();
        Assert.True(menu.newFonts[camp].Node.Active);
        Assert.Equal(1, menu.buttons[camp].Color.R);

        // Recorded open, it stays white and is neither announced nor captioned again.
        var again = Menu(null);
        Assert.Empty(again.GetUnlockViewMessageList());
        Assert.Equal(1, again.buttons[camp].Color.R);
        Assert.False(again.newFonts[camp].Node.Active);
        Assert.All(again.numbersIcons, badge => Assert.False(badge.Node.Active));
    }

    [Fact]
    public void AnOpenEntryTellsTheListenerAndALockedOneSaysWhyEveryTime()
    {
        Tables();
        var listener = new Listener();
        var menu = Menu(listener);
        menu.Open();
        Assert.True(menu.wait!.Active);
        host.Wait(1);
        Assert.Equal(LeftSideMenu.State.WAIT, menu.state);

        host.Tap(menu.buttons[0].Node);
        // Button 7 has no row in Tables, yet it answers, and through the other listener method.
        host.Tap(menu.buttons[7].Node);
        Assert.Equal([DefineData.SCENE_CAMP, "other"], listener.Heard);

        host.Tap(menu.buttons[2].Node);
        host.WaitText("道具屋はまだ");
        // Still the two entries from before: the locked tap showed its message and reached no
        // listener method.
        Assert.Equal(2, listener.Heard.Count);

        menu.Close();
        Assert.False(menu.wait.Active);
        // The closing object stays active only until the close has finished and the state is NON.
        Assert.True(menu.end!.Active);
        host.Wait(1);
        Assert.Equal(LeftSideMenu.State.NON, menu.state);
        Assert.False(menu.end.Active);
    }

    /// <summary>
    /// The workshop's badge is the first face of the badge sheet while the first weapon can be made, and hidden when it
    /// cannot; the tavern and forest never show one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWorkshopShowsItsBadgeOnlyWhileItsFirstWeaponCanBeMade(bool canMake)
    {
        ShippedTables.Load();
        foreach (var type in new[] { MenuType.BAR, MenuType.WEAPON, MenuType.MONSTER })
            MenuUnlockPlayData.Get.SetUnlockState(type, UnlockState.UNLOCK);
        var recipe = WeaponCompMasterData
            .Get.GetList(-1)
            .First(each => each.id == WeaponCompMasterData.TUTORIAL_COMP_DATA_ID);
        var player = UserVestraData.Get();
        // Emptied first, so that the player holds exactly the materials added below.
        player.storageItemList.Clear();
        // Both cases get the full materials; money alone decides, so they differ only while the
        // recipe's price is above zero.
        player.setMoneyHand(canMake ? recipe.price : 0);
        foreach (var material in recipe.Materials.Where(material => !material.IsEmpty))
            for (var i = 0; i < material.Num; i++)
                player.addStorageItem(material.Type, material.Id);
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.FIRST_WEAPON_COMP_STATE, -1);

        var menu = Menu(null);

        var (tavern, workshop, forest) = (1, 3, 4);
        Assert.Equal(canMake, menu.numbersIcons[workshop].Node.Active);
        Assert.Equal(canMake, menu.numbersIcons[workshop].Sprite != null);
        Assert.False(menu.numbersIcons[tavern].Node.Active || menu.numbersIcons[forest].Node.Active);
    }
}
