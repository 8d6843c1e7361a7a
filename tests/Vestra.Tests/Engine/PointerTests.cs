/*
 * Spawns boxes under the UI panel, sends presses, drags and typing through the host, and checks
 * which node answers. Tappable gives a node a handler that writes its name into calls, so the list
 * shows who was hit and in what order. Touchable boxes and widget boxes are two separate paths,
 * and one press can click the top box of each.
 */
namespace Vestra.Tests;

public sealed class PointerTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();
    readonly List<string> calls = [];

    static Node Panel => GlobalData.Get().uiPanel!.Node;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachPathGivesAClickWithinOneFrameToItsOwnTopBox()
    {
        // Four boxes overlap at the centre. Z of -1 puts near above far on one path, and a depth
        // of 1 puts high above low on the other.
        Tappable(new Node("near").Touchable(100, 100).AtZ(-1));
        Tappable(new Node("far").Touchable(100, 100));
        Tappable(new Node("high").With(new WidgetBox(100, 100) { Depth = 1 }));
        Tappable(new Node("low").Clickable(100, 100));
        host.Step();

        // Press and release both arrive before one step. The click must not be lost: it is absent
        // after the first step and comes with the second.
        host.Runtime.Input.Press(ScreenReader.Centre);
        host.Runtime.Input.Release(ScreenReader.Centre);
        host.Step();
        Assert.Empty(calls);
        host.Step();
        Assert.Equal(["high", "near"], calls);
    }

    /// <summary>Of two boxes at one depth the newer wins, however often either was switched off and on.</summary>
    [Fact]
    public void ATouchBoxSwitchedOffIsNotFoundAndKeepsItsPlaceAmongEqualsWhenOnAgain()
    {
        var older = Tappable(new Node("older").Touchable(100, 100));
        var newer = Tappable(new Node("newer").Touchable(100, 100));
        host.Step();
        Assert.Equal(newer, TouchBox.At(default)?.Node);

        newer.Active = false;
        Assert.Equal(older, TouchBox.At(default)?.Node);
        older.Active = false;
        Assert.Null(TouchBox.At(default));

        // The older box is switched on last, by its node and then by its own Enabled, and must
        // still not pass the newer one.
        newer.Active = true;
        older.Active = true;
        Assert.Equal(newer, TouchBox.At(default)?.Node);
        older.Get<TouchBox>()!.Enabled = false;
        older.Get<TouchBox>()!.Enabled = true;
        Assert.Equal(newer, TouchBox.At(default)?.Node);
    }

    [Fact]
    public void SlidingOffAButtonFiresNothingOnEitherPath()
    {
        Tappable(Kit.Button("widget", "はい"));
        Tappable(Kit.Sprites.Button("sprite", "はい"));
        host.Step();

        // The first drag starts on the button and ends off it; the second starts off it and ends
        // on it.
        host.Drag(default, new(0, 200));
        host.Drag(new(0, 200), default);

        Assert.Empty(calls);
    }

    [Fact]
    public void AClippedBoxTakesNoPressOutsideItsPanel()
    {
        var list = new Node("list").With(new Panel { Clip = Rect.Around(default, new(100, 100)) }).Spawn(Panel);
        Tappable(new Node("row").Clickable(100, 400)).SetParent(list);

        // A y of 120 lies within the row's height of 400 but outside the panel's clip, while 20
        // lies within both.
        host.Tap(0, 120);
        Assert.Empty(calls);
        host.Tap(0, 20);
        Assert.Equal(["row"], calls);
    }

    [Fact]
    public void AFieldTakesTypedAndComposedTextUpToItsLimit()
    {
        var field = Kit.Field("name", 300, limit: 4).Spawn(Panel).Require<TextField>();
        // No field has the focus yet, so this text must not turn up in the value.
        host.Type("ignored");
        host.Tap("name");
        host.Runtime.Input.Compose("り");
        host.Step();
        Assert.True(host.Shows("り"));

        // The line break is dropped and 𠮷 counts as one character although it takes two UTF-16
        // units, so ト would be the fifth and is cut by the limit of 4. Left then puts the caret
        // before ッ, and Backspace removes 𠮷 whole.
        host.Type("リ\nゼ𠮷ット");
        Assert.Equal("リゼ𠮷ッ", field.Value);
        host.Edit(EditKey.Left);
        host.Edit(EditKey.Backspace);
        Assert.Equal("リゼッ", field.Value);
    }

    Node Tappable(Node node) => node.Spawn(Panel).OnTap(tapped => calls.Add(tapped.Name));
}
