/*
 * Checks the tavern's material book through its window, and the row type it shares with the weapon
 * book by filling one row directly. OpenBook gets most tests to a settled first page, either on
 * sample data with the server request suppressed or signed in with the request allowed. The test
 * of collected rows repeats those steps itself, because it must prepare the collection before the
 * scene loads. Collections and master tables are reached through static accessors, so what a test
 * puts there is what the window reads.
 */
using static Vestra.Game.DefineData;
using State = Vestra.Game.ItemCollectionListWindow.State;
using Text = Vestra.Game.WeaponCollectionListContaier.TextIndex;

namespace Vestra.Tests;

/// <summary>The tavern's book of materials and the collection row it shares with the weapon book.</summary>
public sealed class MaterialBookTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The order the book must follow: rarity first, then id among equals. It is worked out from
    /// the master table at each call, so the tests hold when materials are added.
    /// </summary>
    static List<int> MaterialIds =>
        [.. WeaponStrengthMaterialMasterData.GetList().OrderBy(m => m.rare).ThenBy(m => m.id).Select(m => m.id)];

    ItemCollectionListWindow OpenBook(bool signedIn = false)
    {
        if (signedIn)
            host.SignIn();
        else
            SampleData.Load(units: 8);
        host.LoadScene(SCENE_BAR);
        var manager = TavernSample.MainMenu(host);
        var window = manager.itemCollectionListWindow;
        // With sample data the flag is forced on, which tells the window that the collection has
        // already been fetched. When signed in it keeps its value, so the opening sends the
        // request. It must be set before the tap.
        window.getCollectionFlag |= !signedIn;
        host.Tap(manager.buttonList[SceneBarManager.BUTTON_ITEM].buttonSp.Node);
        host.WaitUntil(() => window.state == State.WAIT, "the material book");
        host.Wait(0.5f);
        return window;
    }

    void TurnPage(ItemCollectionListWindow window, Node button)
    {
        host.Tap(button);
        host.WaitUntil(() => window.state == State.WAIT, "the next page");
    }

    [Fact]
    public void PagesWrapBothWaysAndListEveryMaterialByRarity()
    {
        var window = OpenBook();
        // Rounds up at five rows a page: 10 materials give 14 / 5 = 2 pages, 11 give 15 / 5 = 3.
        var pages = (MaterialIds.Count + 4) / 5;
        Assert.True(pages > 1, "the table has more than one page of materials");
        Assert.Equal((0, pages), (window.page, window.pageMax));
        Assert.Equal(MaterialIds, window.itemIdList);
        Assert.Equal($"1/{pages}", window.paging.pageLabelNum.uiLabel.Text);

        TurnPage(window, window.paging.pageButtonLeft);
        Assert.Equal(pages - 1, window.page);
        // A last page may fill fewer than five rows; the check drops those that hold no item,
        // whose itemId would spoil the comparison.
        var shown = window.containers.Where(row => row.CheckNoneShopData()).Select(row => row.itemId);
        Assert.Equal(MaterialIds.Skip((pages - 1) * 5), shown);
        TurnPage(window, window.paging.pageButtonRight);
        Assert.Equal(0, window.page);
    }

    [Fact]
    public void CollectedRowsOpenTheirPopupHiddenOnesReadQuestionMarksAndClosingClearsEveryNewMark()
    {
        SampleData.Load(units: 8);
        var ids = MaterialIds;
        var collection = MaterialCollectionData.Instance;
        // Both lists are emptied before the two additions. addCollection alone is then what gives
        // the first row its NEW mark, as nothing here calls addNewMaterial.
        collection.clearCollection();
        collection.clearNewMaterial();
        collection.addCollection(ids[0]);
        collection.addCollection(ids[^1]);
        host.LoadScene(SCENE_BAR);
        var manager = TavernSample.MainMenu(host);
        var window = manager.itemCollectionListWindow;
        window.getCollectionFlag = true;
        host.Tap(manager.buttonList[SceneBarManager.BUTTON_ITEM].buttonSp.Node);
        host.WaitUntil(() => window.state == State.WAIT, "the material book");
        host.Wait(0.5f);

        // The 2 stands for the first and last ids added above. The first lands in row 0, which
        // leaves row 1 as a material not yet found.
        Assert.True(host.Shows($"アイテム数\u3000{2}/{ids.Count}"));
        var (found, unknown) = (window.containers[0], window.containers[1]);
        Assert.Equal((false, true), (found.hideFlag, found.newFlag));
        Assert.Equal(
            ["？？？", "？？？", "？"],
            new[] { Text.NAME, Text.DETAIL, Text.ICON_HIDE }.Select(key => unknown.dicText[key].uiLabel.Text)
        );
        Assert.Null(unknown.iconSp.Sprite);
        Assert.NotNull(unknown.iconBgSp.Sprite);

        // A hidden row must ignore the tap, so the state is still WAIT after half a second.
        host.Tap(unknown.Node);
        host.Wait(0.5f);
        Assert.Equal(State.WAIT, window.state);
        host.Tap(found.Node);
        host.Wait(0.5f);
        Assert.Equal(State.ITEM_DETAIL_INFO, window.state);
        Assert.True(host.Shows(WeaponStrengthMaterialMasterData.Get(ids[0]).name));
        host.Wait(0.5f);
        host.Tap(0, -420);
        host.WaitUntil(() => window.state == State.WAIT, "the list again");

        host.Tap(window.backButton!.buttonSp.Node);
        host.WaitUntil(window.isFinish, "the book to close");
        // The last material was marked new too, though its page was never turned to: closing
        // clears marks for the whole book, not just for rows that were seen.
        Assert.Empty(collection.newIdList);
        host.WaitUntil(() => manager.state == SceneBarManager.State.MAIN_MENU, "the menu again");
    }

    [Fact]
    public void TheCollectionIsAskedOfTheServerOnceAVisit()
    {
        var window = OpenBook(signedIn: true);
        Assert.True(window.getCollectionFlag);
        host.Tap(window.backButton!.buttonSp.Node);
        host.WaitUntil(window.isFinish, "the book to close");
        var manager = TavernSample.MainMenu(host);
        host.Tap(manager.buttonList[SceneBarManager.BUTTON_ITEM].buttonSp.Node);
        // Looks shortly after the tap instead of waiting for WAIT, by which time a request that
        // had been sent could be over and leave no trace in the state.
        host.Wait(0.1f);
        Assert.NotEqual(State.CONNECT, window.state);
        Assert.Null(window.connectObject);
    }

    [Theory]
    // A hidden weapon keeps its kind, its captions and its ground; every value turns into question marks.
    [InlineData(ITEM_TYPE_WEAPON, 2, false, "時計守の剣", "∞")]
    [InlineData(ITEM_TYPE_WEAPON, 2, true, "？？？", "？/？")]
    [InlineData(ITEM_TYPE_ITEM, 1, true, "？？？", "？/？")]
    public void ARowDrawsAWeaponOrAnItemInFullOrHidden(int type, int id, bool hidden, string name, string uses)
    {
        // The book is opened just to get a live row; SetData then overwrites whatever the page had
        // put in it.
        var window = OpenBook();
        var row = window.containers[0];
        row.SetData(type, id, hidden, false);
        Assert.Equal((name, uses), (row.dicText[Text.NAME].uiLabel.Text, row.dicText[Text.USE_NUM_VALUE].uiLabel.Text));
        Assert.Equal(hidden, row.iconSp.Sprite == null);
        // Attack and description exclude each other: a weapon shows the first, an item the second,
        // hidden or not.
        Assert.Equal(type == ITEM_TYPE_WEAPON, row.dicText[Text.ATK].Node.Active);
        Assert.Equal(type != ITEM_TYPE_WEAPON, row.dicText[Text.DETAIL].Node.Active);
        if (type == ITEM_TYPE_WEAPON)
            Assert.Equal(WEAPN_TYPE_NAMES[WeaponMasterData.Get(id).weaponType], row.dicText[Text.TYPE].uiLabel.Text);

        // An empty row must lose its collider as well as its node, so that it can't be tapped.
        row.SetData(ITEM_TYPE_NON, 0, false, false);
        Assert.False(row.Node.Active);
        Assert.False(row.collider.Enabled);
    }
}
