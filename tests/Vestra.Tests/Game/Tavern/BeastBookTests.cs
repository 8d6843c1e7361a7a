/*
 * Drives the beast book through the tavern scene and also checks its page arithmetic without a
 * scene. TavernWithAnOrc prepares an account whose local collection disagrees with the server, and
 * OpenBook taps through to the list. Opening replaces the local collection with the server's, and
 * closing clears the marks for new beasts. The picker's pages and the type tabs follow each other
 * through the page numbers in monsterTypePageNoList.
 */
using State = Vestra.Game.MonsterCollectionListWindow.State;

namespace Vestra.Tests;

/// <summary>
/// The tavern's book of beasts: one request a visit, what counts as found, the pages of each type and their tabs, the
/// marks that go once the book has closed.
/// </summary>
public sealed class BeastBookTests : IDisposable
{
    const int Orc = 500031;
    const int HighOrc = 500032;
    const int Wolf = 500041;
    const int SilverFang = 500042;

    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    static UserVestraData User => UserVestraData.Get();

    /// <summary>
    /// Counts since the host started, so tests compare it with a value taken beforehand.
    /// </summary>
    int CollectionRequests => host.Server.Requests.Count(path => path.EndsWith("/get_collection"));

    /// <summary>An account that holds an orc, which its own collection does not list yet, in the tavern.</summary>
    SceneBarManager TavernWithAnOrc()
    {
        host.OpenAccount();
        // The orc has to reach the server before the local collection is cleared, since the book
        // will list what the server returns. The mark for a new beast is set locally afterwards.
        User.addNewUnitData(SampleData.Unit(Orc, 5), true);
        User.Save(false);
        Assert.True(host.RequestSetUp(ConnectObject.CONNECT_ID_EXEC_SAVE).Succeeded);
        UnitCollectionData.Instance.clearCollection();
        // A claim that the server does not back.
        UnitCollectionData.Instance.addCollection(Wolf);
        UnitCollectionData.Instance.addNewUnit(Orc);
        host.LoadScene(DefineData.SCENE_BAR);
        return TavernSample.MainMenu(host);
    }

    MonsterCollectionListWindow OpenBook(SceneBarManager manager)
    {
        host.Tap(manager.buttonList[SceneBarManager.BUTTON_MONSTER].buttonSp.Node);
        var window = manager.monsterCollectionListWindow;
        host.WaitUntil(() => window.state == State.WAIT, "the beast book");
        host.Wait(1);
        return window;
    }

    static UnitData Entry(MonsterCollectionListWindow window, int unitId) =>
        window.unitSelectManager!.unitList.First(unit => unit.unitId == unitId);

    [Fact]
    public void TheFirstOpeningAsksOnceAndListsWhatTheServerKeepsWithItsMarksUntilTheBookCloses()
    {
        var manager = TavernWithAnOrc();
        // Taken once the tavern has loaded, so that requests made on the way there do not count.
        var before = CollectionRequests;
        var window = OpenBook(manager);

        Assert.Equal(before + 1, CollectionRequests);
        var orc = Entry(window, Orc);
        // The entry is the player's own unit object, not a fresh one made for the list. The flags
        // read here are therefore flags of that unit.
        Assert.Same(User.unitList.First(unit => unit.unitId == Orc), orc);
        Assert.Equal((false, true), (orc.hideFlag, orc.newFlag));
        // The server's answer overrides the local claim, so the wolf is hidden again.
        Assert.True(Entry(window, Wolf).hideFlag);
        var found = MonsterCollectionListWindow
            .ListedMonsters()
            .Count(record => UnitCollectionData.checkUnitId(record.id));
        Assert.Equal(
            $"ベスティア数\u3000{found}/{MonsterCollectionListWindow.ListedMonsters().Count}",
            window.collectionInfoText!.uiLabel.Text
        );
        Assert.True(window.monsterTypeIconList[2000].Child("new").Active);
        Assert.False(window.monsterTypeIconList[2040].Child("new").Active);

        host.Tap(window.backButton!.buttonSp.Node);
        host.WaitUntil(() => manager.state == SceneBarManager.State.MAIN_MENU, "the menu again");
        host.Wait(1);
        Assert.False(UnitCollectionData.Instance.checkNewCollectionMonster());
        Assert.False(manager.numbersIcons[SceneBarManager.BUTTON_MONSTER].Node.Active);
        // Still the object fetched before closing, so closing has cleared the flag on the unit
        // itself.
        Assert.Equal((false, false), (orc.hideFlag, orc.newFlag));

        window = OpenBook(manager);
        Assert.Equal(before + 1, CollectionRequests);
        Assert.False(window.monsterTypeIconList[2000].Child("new").Active);
    }

    [Fact]
    public void TabsTurnThePickerToTheirTypeAndPagingMovesTheTab()
    {
        var window = OpenBook(TavernWithAnOrc());
        var picker = window.unitSelectManager!;
        var firstOf2100 = window.monsterTypePageNoList[2100];

        host.Tap(window.monsterTypeIconList[2100]);
        host.WaitUntil(() => picker.getPage() == firstOf2100 && picker.state == UnitSelectManager.STATE_WAIT, "page");
        Assert.Equal(2100, window.selectMonsterType);
        Assert.Equal(window.monsterTypeIconList[2100].Position, window.cursorObject!.Position);

        // The other direction: the page is turned without touching a tab, and the selected type
        // has to follow.
        picker.setPageChange(window.monsterTypePageNoList[2060]);
        host.Wait(1);
        Assert.Equal(2060, window.selectMonsterType);
        Assert.Equal(window.monsterTypePageNoList[2060], picker.getPage());
    }

    [Fact]
    public void ATypeWithNothingAtOrAfterItHasNoPageAndEachTypeKeepsItsBeastsTogether()
    {
        host.OpenAccount();
        var beasts = new[] { Orc, HighOrc, Wolf, SilverFang }
            .Select(id =>
            {
                var unit = new UnitData();
                unit.createUnitData(id);
                return unit;
            })
            .ToList();

        // Families are padded with nulls to full pages of 15. The two orcs take places 0 and 1,
        // and the wolves start at 15, with no padding after them.
        var padded = UnitSelectManager.InFamilies(beasts);
        // The wolves skip the harpies' type and still share one page.
        Assert.Equal([Wolf, SilverFang], padded.Skip(15).Select(unit => unit!.unitId));
        var pages = MonsterCollectionListWindow.FirstPages(padded);
        // Type 2020 has no beasts and takes the first page of the next type that has some, here
        // page 1. Types after 2040 have none to borrow and get no entry.
        Assert.Equal(
            new Dictionary<int, int>
            {
                [2000] = 0,
                [2020] = 1,
                [2040] = 1,
            },
            pages
        );

        var window = new MonsterCollectionListWindow { monsterTypePageNoList = pages };
        // A page belongs to the highest type that starts on it or before it. Page 1 therefore
        // gives 2040 and not 2020, and page 5, past the end, still gives 2040.
        Assert.Equal([2000, 2040, 2040], new[] { 0, 1, 5 }.Select(window.getMonterTypeDrawPage));
        // A class id rounds down to the start of its type. 2100 runs up to 2139, and everything
        // tested from 2140 on, even 2999, falls to 2140.
        Assert.Equal(
            [2000, 2000, 2020, 2100, 2100, 2140, 2140],
            new[] { 0, 2019, 2020, 2100, 2139, 2140, 2999 }.Select(MonsterCollectionListWindow.getMonterTypeClassId)
        );
    }
}
