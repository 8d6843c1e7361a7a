/*
 * Sends presses and drags through the host's pointer calls into a bare battle and checks which of
 * them reach the map. The constructor arms one cell to note its taps in a shared list, and each
 * test then brings something in front of that cell: a window, or the drag surface.
 */
namespace Vestra.Tests;

public sealed class BattleSceneInputTests : IDisposable
{
    readonly BareBattle battle = new();
    readonly List<(int, int)> tapped = [];

    public BattleSceneInputTests()
    {
        // Cell (10, 10) is in the middle of the screen.
        Controller.panelMap.Position += new Vector3(800, -800, 0);
        Controller.dragArea.setState(DragSurface.STATE_MOVE_MAP);
        var cell = Controller.map[10][10];
        cell.setActiveCollider(true);
        cell.mapChipTouch = (x, y) => tapped.Add((x, y));
        battle.Host.Step();
    }

    BattleMapController Controller => battle.Controller;

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APressOnAWindowNeverReachesTheMapEvenIfItClosesTheWindow(bool widget)
    {
        var window = new Node("window").With(widget ? new WidgetBox(200, 200) : new TouchBox(200, 200));
        window.Get<WidgetBox>()?.Press = (_, _) => window.Destroy();
        MyEventListener.Get(window).onClick = _ => window.Destroy();
        window.Spawn(widget ? Controller.uiPanel.Node : Controller.layerUi);

        battle.Host.Tap(0, 0);
        Assert.False(window.IsAlive());
        Assert.Empty(tapped);

        // With the window gone the same point reaches the cell, so it was the window that held the
        // first tap back.
        battle.Host.Tap(0, 0);
        Assert.Equal([(10, 10)], tapped);
    }

    [Fact]
    public void ADragThatBeganOnACellScrollsOnceTheSurfaceIsInFront()
    {
        var start = Controller.panelMap.X;

        battle.Host.Press(default);
        Controller.dragArea.setSideOn(true);
        battle.Host.Move(new(10, 0));
        battle.Host.Move(new(60, 0));
        battle.Host.Move(new(110, 0));
        // The 100 is the travel from 10 to 110; the first move, to 10, scrolls nothing.
        Assert.Equal(start - 100, Controller.panelMap.X, 0.1f);

        battle.Host.Release(new(110, 0));
        Assert.Empty(tapped);
    }
}
