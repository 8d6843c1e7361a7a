/*
 * Follows the weapon book from the tavern's menu through its list, tabs, pages and popups.
 * Tavern() sets the server and the device at odds on purpose: the server knows of an iron sword,
 * while the device claims a steel one. The first opening fetches the collection, and the tests
 * check that the server's view wins. OpenBook and Settle bring the window to rest before rows are
 * read, and Row finds a weapon among those on the page shown.
 */
using State = Vestra.Game.WeaponCollectionListWindow.State;

namespace Vestra.Tests;

/// <summary>
/// The tavern's book of weapons: what it lists and counts, one request a visit, paging across the tabs, the two popups,
/// and the NEW marks that go once it has closed.
/// </summary>
public sealed class WeaponBookTests : IDisposable
{
    const int IronSword = 1;
    const int SteelSword = 3;

    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    static UserVestraData User => UserVestraData.Get();

    int CollectionRequests => host.Server.Requests.Count(path => path.EndsWith("/get_collection"));

    /// <summary>An account that holds an iron sword, which the device's collection does not list yet, in the tavern.</summary>
    SceneBarManager Tavern()
    {
        host.OpenAccount();
        // The sword goes into the user's storage, then into the local save, then to the server
        // through EXEC_SAVE. Without that last request the server's collection would not have it,
        // and its row would stay hidden.
        User.addStorageItem(DefineData.ITEM_TYPE_WEAPON, IronSword);
        User.Save(false);
        Assert.True(host.RequestSetUp(ConnectObject.CONNECT_ID_EXEC_SAVE).Succeeded);
        var collection = WeaponCollectionData.Instance;
        collection.clearCollection();
        // A claim that the server does not back, and a new mark on the sword.
        collection.addCollection(SteelSword);
        collection.addNewWeapon(IronSword);
        host.LoadScene(DefineData.SCENE_BAR);
        return TavernSample.MainMenu(host);
    }

    WeaponCollectionListWindow OpenBook(SceneBarManager manager)
    {
        host.Tap(manager.buttonList[SceneBarManager.BUTTON_WEAPON].buttonSp.Node);
        var window = manager.weaponCollectionListWindow;
        Settle(window);
        return window;
    }

    void Settle(WeaponCollectionListWindow window)
    {
        host.WaitUntil(() => window.state == State.WAIT, "the weapon book");
        host.Wait(1);
    }

    /// <summary>
    /// Searches just the page on screen and throws if the weapon isn't there, so turn to the right
    /// tab and page first. Rows without an item are skipped.
    /// </summary>
    static WeaponCollectionListContaier Row(WeaponCollectionListWindow window, int weaponId) =>
        window.containers.First(row => row.CheckNoneShopData() && row.itemId == weaponId);

    [Fact]
    public void TheBookListsWeaponsWithACollectionTextAndATabAndAsksOnlyOnItsFirstOpening()
    {
        var manager = Tavern();
        // Taken after Tavern(), so that requests made while setting up don't count.
        var before = CollectionRequests;
        var window = OpenBook(manager);

        Assert.Equal(before + 1, CollectionRequests);
        var listed = WeaponMasterData.GetList().Where(WeaponCollectionListWindow.IsListed).ToList();
        Assert.DoesNotContain(listed, w => w.collectionInfo == "0");
        Assert.DoesNotContain(listed, w => WeaponTypeTabs.getWeaponType(w.weaponType) == DefineData.WEAPON_TYPE_NON);
        // The tabs together hold as many weapons as are listed, so none is lost or entered twice.
        Assert.Equal(listed.Count, WeaponTypeTabs.Tabs.Sum(tab => window.tabs.Count(tab.Key)));
        // Counted after the opening, when the server's answer has already replaced the device's
        // claim.
        var obtained = listed.Count(w => WeaponCollectionData.checkWeaponId(w.id));
        Assert.Equal($"武器数\u3000{obtained}/{listed.Count}", window.collectionInfoText!.uiLabel.Text);

        var iron = Row(window, IronSword);
        Assert.Equal((false, true), (iron.hideFlag, iron.newFlag));
        Assert.True(iron.newSp.Node.Active);
        // The device claimed the steel sword, but the server never had it, so its row is hidden.
        Assert.True(Row(window, SteelSword).hideFlag);
        Assert.True(window.tabs.HasNew(DefineData.WEAPON_TYPE_SWORD));

        host.Tap(window.backButton!.buttonSp.Node);
        host.WaitUntil(() => manager.state == SceneBarManager.State.MAIN_MENU, "the menu again");
        host.Wait(1);
        // The marks must outlast the visit and go at its end, so they are checked only once the
        // menu is back. On the second opening both the row and its tab are without them.
        Assert.Equal(0, WeaponCollectionData.checkNewWeaponCounter());
        window = OpenBook(manager);
        Assert.Equal(before + 1, CollectionRequests);
        Assert.False(Row(window, IronSword).newSp.Node.Active);
        Assert.False(window.tabs.HasNew(DefineData.WEAPON_TYPE_SWORD));
    }

    [Fact]
    public void PagingPastEitherEndGoesRoundTheTabsThatHaveWeapons()
    {
        var window = OpenBook(Tavern());
        // Tabs without weapons are left out, because paging jumps over them: left from the first
        // page lands on the last filled tab, at its last page.
        var filled = WeaponTypeTabs.Tabs.Select(tab => tab.Key).Where(key => window.tabs.Count(key) > 0).ToList();
        Assert.Equal((filled[0], 0), (window.selectWeaponType, window.page));

        host.Tap(window.paging.pageButtonLeft);
        Settle(window);
        // Rounds up at five a page and takes one off for the index: 7 weapons give 11 / 5 = 2
        // pages, so the last page is 1.
        var lastPage = (window.tabs.Count(filled[^1]) + 4) / 5 - 1;
        Assert.Equal((filled[^1], lastPage), (window.selectWeaponType, window.page));
        Assert.Equal($"{lastPage + 1}/{lastPage + 1}", window.paging.pageLabelNum.uiLabel.Text);

        host.Tap(window.paging.pageButtonRight);
        Settle(window);
        Assert.Equal((filled[0], 0), (window.selectWeaponType, window.page));

        // The tab buttons are siblings of the cursor, so they are found by name under its parent.
        // The check below treats the second tab as the second filled one, which holds while the
        // first two tabs both have weapons.
        host.Tap(window.tabs.cursorObject.Parent!.Child(WeaponTypeTabs.Tabs[1].Name));
        Settle(window);
        Assert.Equal((filled[1], 0), (window.selectWeaponType, window.page));
        Assert.Equal(
            window.tabs.Entries(filled[1]).Take(5),
            window.containers.Where(row => row.CheckNoneShopData()).Select(row => row.itemId)
        );
    }

    [Fact]
    public void AWeaponNotObtainedOpensThePopupThatTellsWhereToFindItAndOneObtainedItsDetail()
    {
        var window = OpenBook(Tavern());

        host.Tap(Row(window, SteelSword).Node);
        Assert.Equal(State.WEAPON_NON_INFO, window.state);
        Assert.NotNull(window.weaponNonGotWindow);
        Assert.Null(window.weaponDetailWindow);
        // Ends the popup by a direct call; the list has to settle again before the next row can be
        // tapped.
        window.weaponNonGotWindow!.SetEnd();
        Settle(window);

        host.Tap(Row(window, IronSword).Node);
        Assert.Equal(State.WEAPON_DETAIL_INFO, window.state);
        Assert.NotNull(window.weaponDetailWindow);
    }
}
