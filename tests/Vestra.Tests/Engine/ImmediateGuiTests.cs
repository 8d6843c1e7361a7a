/*
 * Draws controls through an ImmediateGui node under the UI panel and works them with simulated
 * taps, drags and typing. Each pass of the onGui callback reads fields such as ticked, chosen,
 * typed and scroll and stores the controls' answers back in them, so a test sends input, lets
 * frames run, and then reads the fields. Show must come first, because it spawns the node and
 * steps the host before a control is located.
 */
namespace Vestra.Tests;

public sealed class ImmediateGuiTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();
    readonly List<string> clicks = [];
    bool ticked;
    int chosen;
    string typed = "abc";
    Vector2 scroll;

    static Node Panel => GlobalData.Get().uiPanel!.Node;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ControlsAnswerRealPointerInputOnce()
    {
        Show(gui =>
        {
            if (gui.Button("押す"))
                clicks.Add("押す");
            ticked = gui.Toggle(ticked, "音");
            chosen = gui.SelectionGrid(chosen, ["一", "二", "三"], 3);
        });

        host.Tap("押す");
        host.Step();
        // The whole list is compared, so a click reported in two passes would fail here.
        Assert.Equal(["押す"], clicks);
        host.Tap("音");
        host.Tap("三");
        Assert.Equal((true, 2), (ticked, chosen));

        // Sliding off a button, or pressing and dragging on it, clicks nothing.
        var button = host.Locate("押す");
        host.Drag(button, button + new Vector2(0, -300));
        host.Drag(button, button + new Vector2(40, 0));
        host.Step();
        Assert.Equal(["押す"], clicks);
    }

    [Fact]
    public void AWindowAboveKeepsItsPressesAndAFieldTakesTheKeyboard()
    {
        Show(gui =>
        {
            if (gui.Button("押す", height: 200))
                clicks.Add("押す");
            typed = gui.TextField(typed);
        });
        host.Tap("abc");
        // Moves the caret behind "abc", so the typed letter is appended.
        host.Edit(EditKey.End);
        host.Type("d");
        host.Step();
        Assert.Equal("abcd", typed);

        var point = host.Locate("押す");
        // The window's depth of 50 puts it above the gui's 5, and its cover of 640 by 960 matches
        // the gui's 320 by 480 at scale 2. The tap at the button's place must reach the cover
        // alone.
        var window = new Node("window").With(new Panel { Depth = 50 }).Spawn(Panel);
        new Node("cover").Clickable(640, 960).Spawn(window).OnTap(_ => clicks.Add("cover"));
        host.Tap(point);
        host.Step();
        Assert.Equal(["cover"], clicks);
    }

    [Fact]
    public void AScrollViewBringsWhatIsBelowItsEdgeIntoReach()
    {
        Show(gui =>
        {
            scroll = gui.BeginScrollView(scroll, 300);
            for (var i = 0; i < 20; i++)
                if (gui.Button($"行{i}"))
                    clicks.Add($"行{i}");
            gui.EndScrollView();
        });
        Assert.False(host.CanTap("行19"));

        var start = host.Locate("行5");
        // The drag starts on a row's button, so it must scroll the view without clicking that row.
        host.Drag(start, start + new Vector2(0, 600), frames: 20);
        Assert.True(scroll.Y > 0);
        Assert.Empty(clicks);
        host.Step();
        host.Tap("行19");
        host.Step();
        Assert.Equal(["行19"], clicks);
    }

    void Show(Action<Gui> onGui)
    {
        new Node("gui")
            .With(
                new ImmediateGui(onGui)
                {
                    Width = 320,
                    Height = 480,
                    Depth = 5,
                }
            )
            .Scaled(2)
            .Spawn(Panel);
        host.Step();
        host.Step();
    }
}
