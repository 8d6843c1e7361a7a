/*
 * Checks the workshop's paged list: dragging and tapping rows, page buttons, the sliding in and
 * out of rows, and the dimming that blocks them. WorkshopListSample opens a list with a given
 * number of weapons, shows five to a page and records the picked entries in selected. The rows
 * slide in behind a blocker at first, so tests that touch them wait a second before they begin.
 * Most input goes through the host's pointer; the exact page threshold is tested by calling the
 * list's own handlers.
 */
using State = Vestra.Game.WorkshopListContainer.State;

namespace Vestra.Tests;

public sealed class WorkshopListTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Rows lie 130 apart, starting at a height of 200, so row 1 is at 70 and row 2 at -60.
    /// </summary>
    static Vector2 Row(int index) => new(0, 200 - 130 * index);

    /// <summary>
    /// Read from the label itself and compared with NameOf, which takes the name from the master
    /// data; together they tell which entry a row really shows.
    /// </summary>
    string ShownName(WorkshopListSample sample, int row) =>
        sample.Rows.ElementAt(row).dicText[WeaponBreakContainer.TextIndex.NAME].uiLabel.Text;

    string NameOf(WorkshopListSample sample, int entry) => WeaponMasterData.Get(sample.entries[entry].id).name;

    // The first 15 units only tell a drag from a tap; the list moves by what follows.
    [Theory]
    [InlineData(-10, false, 0, 1)]
    [InlineData(-120, false, 0, 0)]
    [InlineData(-130, false, 1, 0)]
    [InlineData(130, false, 2, 0)]
    [InlineData(-110, true, 1, 0)]
    [InlineData(90, true, 0, 0)]
    public void ADragIsATapASnapBackOrAPageTurnThatWraps(float distance, bool fromBackground, int page, int picks)
    {
        // Twelve weapons make pages of 5, 5 and 2. From the first page a pull to the right wraps
        // to page 2, whose first row shows entry 10.
        var sample = WorkshopListSample.Open(weapons: 12);
        host.Wait(1);
        // Between two rows lies only the background.
        var from = fromBackground ? new Vector2(0, 200 - 65) : Row(1);

        host.Drag(from, from + new Vector2(distance, 0));
        host.Wait(1);

        Assert.Equal((page, picks), (sample.list.page, sample.selected.Count));
        Assert.InRange(sample.list.listObj.X, -1, 1);
        // The labels hang from a root of their own, so they must come to rest at the same offset
        // as the list or the texts would stand beside their rows.
        Assert.Equal(sample.list.listObj.X, sample.list.textLabelRoot.X);
        Assert.Equal(NameOf(sample, page * 5), ShownName(sample, 0));
        Assert.Contains($"{page + 1}/3", host.Texts);
        Assert.InRange(
            host.PointOf(sample.Rows.First().dicText[WeaponBreakContainer.TextIndex.NAME].Node).X,
            -216,
            -214
        );
        // A drag switches off the colliders of the other rows; the shown ones must work again once
        // the list has settled.
        Assert.All(sample.Rows.Where(row => row.IsShown), row => Assert.True(row.collider.Enabled));
    }

    // Only the distance counts, and a distance of exactly 100 is not yet a turn.
    [Theory]
    [InlineData(100f, 0)]
    [InlineData(-100f, 0)]
    [InlineData(100.5f, 2)]
    [InlineData(-100.5f, 1)]
    public void AReleaseTurnsThePageOnlyBeyondAHundred(float x, int page)
    {
        var sample = WorkshopListSample.Open(weapons: 12);
        host.Wait(1);
        // The handlers are called directly, with the background as the thing pressed, so the
        // offset is exactly the one given and not one shortened by the pointer's drag threshold.
        sample.list.OnEventClickCollider(sample.list.bgCollider);
        sample.list.OnEventContainerDrag(new(x, 0));
        Assert.Equal(x, sample.list.listObj.X);

        sample.list.OnEventContainerRelease();
        host.Wait(1);

        Assert.Equal(page, sample.list.page);
        // The slide's curve stops a thousandth short of its end.
        Assert.InRange(sample.list.listObj.X, -1, 1);
    }

    [Fact]
    public void DuringADragTheLabelsFollowAndOnlyTheDraggedRowTakesThePointer()
    {
        // Seven weapons give two pages, so the list is free to move, and the first page is full.
        var sample = WorkshopListSample.Open(weapons: 7);
        host.Wait(1);
        var name = sample.Rows.ElementAt(1).dicText[WeaponBreakContainer.TextIndex.NAME].Node;
        var before = host.PointOf(name);

        host.Press(Row(1));
        // The pointer moves in steps of 10, so that the list is seen following it and not merely
        // jumping to the end.
        for (var x = -10; x >= -70; x -= 10)
            host.Move(Row(1) + new Vector2(x, 0));

        var moved = sample.list.listObj.X;
        Assert.InRange(moved, -60, -40);
        Assert.Equal(moved, sample.list.textLabelRoot.X);
        Assert.Equal(before.X + moved, host.PointOf(name).X, 1);
        var dragged = sample.Rows.ElementAt(1).collider;
        // While dragged, the row takes the list's collider size in place of its own, and the other
        // rows are off, so the pointer cannot pass to a neighbour. The release restores the row's
        // size.
        Assert.Equal(WorkshopPagedList.COLLIDER_SIZE, dragged.Size);
        Assert.Equal(
            [false, true, false],
            sample.Rows.Where(row => row.IsShown).Take(3).Select(row => row.collider.Enabled)
        );

        host.Release(Row(1) + new Vector2(-70, 0));
        host.Wait(0.5f);
        Assert.Equal(WorkshopListContainer.COLLIDER_SIZE, dragged.Size);
        Assert.Equal(0, sample.list.page);
        Assert.InRange(sample.list.listObj.X, -1, 1);
        Assert.Empty(sample.selected);
    }

    [Fact]
    public void ASinglePageDoesNotMoveAndAReleaseOverARowPicksItsEntry()
    {
        var sample = WorkshopListSample.Open(weapons: 3);
        host.Wait(1);

        host.Press(Row(2));
        host.Move(Row(2) + new Vector2(-90, 0));
        host.Move(Row(2) + new Vector2(-200, 0));
        // With a single page there is nowhere to turn to, so even 200 units leave the list in
        // place.
        Assert.Equal(0, sample.list.listObj.X);
        host.Release(Row(2) + new Vector2(-200, 0));
        host.Wait(0.5f);
        host.Tap(Row(2));

        // The drag and the tap together leave exactly one pick.
        Assert.Equal([2], sample.selected);
        Assert.Contains("1/1", host.Texts);
        Assert.False(sample.Rows.ElementAt(3).IsShown);
    }

    [Fact]
    public void PageButtonsWrapAndRefillAtOnceAndARebuildKeepsThePageWithinTheList()
    {
        var sample = WorkshopListSample.Open(weapons: 12);
        host.Wait(1);

        // Left from page 0 wraps to page 2, which holds entries 10 and 11 and so shows two rows.
        // Unlike a drag, a button refills the rows in place, with no slide.
        host.Tap(sample.list.pageButtonLeft);
        Assert.Equal(2, sample.list.page);
        Assert.Equal(NameOf(sample, 10), ShownName(sample, 0));
        Assert.Equal(0, sample.Rows.First().Node.X);
        Assert.Equal([true, true, false, false, false], sample.Rows.Select(row => row.IsShown));
        Assert.True(sample.list.pageButtonLeft.Child("button effect E decision").Active);
        host.Tap(sample.list.pageButtonRight);
        Assert.Equal(0, sample.list.page);
        host.Tap(sample.list.pageButtonRight);
        host.Tap(sample.list.pageButtonRight);
        host.Wait(0.6f);
        // Two quick taps restart the button's effect, and it must still end.
        Assert.False(sample.list.pageButtonRight.Child("button effect E decision").Active);

        // The list stands on page 2 at this point. Six entries leave two pages, so the page drops
        // to 1; with none it drops to 0, while pageMax stays at 1.
        sample.list.SetEntryCount(6);
        Assert.Equal((1, 2), (sample.list.page, sample.list.pageMax));
        sample.list.SetEntryCount(0);
        Assert.Equal((0, 1), (sample.list.page, sample.list.pageMax));
        host.Step();
        Assert.Contains("1/1", host.Texts);
    }

    [Fact]
    public void RowsSlideInOneAfterAnotherBehindTheBlockerAndSlideOut()
    {
        var sample = WorkshopListSample.Open(weapons: 4);
        var rows = sample.Rows.ToList();
        // After one frame the last row still waits at its outer position, and the first row's
        // labels stay hidden until it has arrived.
        host.Step();
        Assert.Equal(WorkshopListContainer.OUT_POS_X, rows[3].Node.X, 1);
        Assert.False(rows[0].dicText[0].Node.Active);
        Assert.True(sample.fade.touchArea.Active);

        host.Wait(0.4f);
        // The rows start one after another, so at this moment the first is ready while the fourth
        // is still opening. The fifth has no entry and stays in NONE.
        Assert.Equal((State.WAIT, State.OPEN), (rows[0].state, rows[3].state));
        Assert.True(rows[0].dicText[0].Node.Active);
        host.Wait(0.4f);
        Assert.All(rows.Take(4), row => Assert.Equal(State.WAIT, row.state));
        Assert.Equal(State.NONE, rows[4].state);
        host.Wait(0.1f);
        Assert.False(sample.fade.touchArea.Active);

        sample.list.CloseContainers();
        host.Wait(0.4f);
        Assert.All(rows, row => Assert.False(row.IsShown));
    }

    [Fact]
    public void TheDimmingBlocksTheRowsUntilItHasFadedOut()
    {
        var sample = WorkshopListSample.Open(weapons: 2);
        host.Wait(1);

        sample.fade.FadeIn();
        host.Wait(0.4f);
        Assert.Equal(WorkshopListFade.FADE_ALPHA, sample.fade.nguiFade.Alpha, 3);
        // This tap falls on the dimmed list and must pick nothing; the later tap on row 1 is the
        // one that counts.
        host.Tap(Row(0));
        sample.fade.FadeOut();
        host.Wait(0.2f);
        // The block outlasts the start of the fade-out and lifts only when it is over.
        Assert.True(sample.fade.touchArea.Active);
        host.Wait(0.2f);
        host.Tap(Row(1));

        Assert.Equal([1], sample.selected);
        Assert.Equal(0, sample.fade.nguiFade.Alpha);
    }
}
