/*
 * Checks message windows, questions, speech, the dimming fade and the menu button by tapping a
 * blank game at chosen moments. The constructor puts two buttons at (0, 400) on the panel that the
 * dialogs also use, and both add to `pressesBehind`. A tap there that leaves the count at 0 was
 * therefore held back by the window on top. Timing matters throughout: many taps are sent on
 * purpose while a window is still opening or closing.
 */
namespace Vestra.Tests;

public sealed class DialogTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the game and its panel exist by the
    /// time the constructor spawns the buttons.
    /// </summary>
    readonly GameHost host = GameHost.Blank();
    int pressesBehind;

    public DialogTests()
    {
        Kit.Button("widget", "後ろ").At(0, 400).Spawn(Panel).OnTap(_ => pressesBehind++);
        // A widget button and a sprite button take taps by different components, so a window has
        // to shield both kinds.
        Kit.Sprites.Button("sprite", "後ろ").At(0, 400, -3).Spawn(Panel).OnTap(_ => pressesBehind++);
    }

    static Node Panel => GlobalData.Get().uiPanel!.Node;

    public void Dispose() => host.Dispose();

    [Fact]
    public void APagedMessageIgnoresEarlyTapsPagesClosesAndShieldsTheScreen()
    {
        var window = MessageWindow.CreateObject(Panel, ["一", "二", "三"], MessageWindow.getHeight(1), false);
        var finishes = 0;
        window.onFinish = () => finishes++;
        host.Tap(0, 400);
        // The window is still growing, so the tap above has neither finished the opening nor
        // skipped the first page.
        Assert.InRange(window.Node.Scale.X, 0.1f, 0.9f);

        foreach (var page in (string[])["一", "二", "三"])
        {
            host.WaitText(page, timeout: 1);
            host.Tap(0, 400);
        }
        // The third tap in the loop has begun the closing. This one falls into it and must not
        // speed it up, reach the buttons or finish the window twice.
        host.Tap(0, 400);
        Assert.False(window.checkFinish());
        host.WaitUntil(window.checkFinish, timeout: 1);
        Assert.Equal((0, 1), (pressesBehind, finishes));

        host.Tap(0, 400);
        // A finished window shields nothing: one tap now reaches both buttons, hence 2. The
        // window's node has 1.1 more seconds to disappear.
        Assert.Equal(2, pressesBehind);
        host.Wait(1.1f);
        Assert.False(window.IsAlive());
    }

    [Fact]
    public void ATouchGuardHoldsTapsOff()
    {
        var window = MessageWindow.CreateObject(Panel, "待って", 180, false);
        window.setTouchGuardTime(0.6f);
        host.Wait(0.4f);
        host.Tap(0, 0);
        // The window is already open and waiting at 0.4 seconds, so it is the guard of 0.6 seconds
        // that refuses the tap. The next one comes after about 0.7 seconds and closes it.
        Assert.Equal(MessageWindow.STATE_WAIT, window.state);
        host.Wait(0.3f);
        host.Tap(0, 0);
        Assert.Equal(MessageWindow.STATE_CLOSE, window.state);
    }

    [Fact]
    public void AFrameNarrowsToItsWidestLineButKeepsRoomForItsAnswersAndItsFullWidth()
    {
        var question = SelectWindow.CreateObject(Panel, "はい？", false, false);
        var pages = MessageWindow.CreateObject(Panel, ["短い", "二ページ目はずっと長い一行の文です"], 180, false);
        var wide = MessageWindow.CreateObject(Panel, new string('長', 40), 180, false);

        // The answers need 520; the longer page sets the paged window's width, whichever page shows; a line that the
        // label wraps takes the whole frame.
        Assert.Equal(520, question.windowObject.Width);
        Assert.InRange(pages.windowObject.Width, 470, 560);
        Assert.Equal(600, wide.windowObject.Width);
        var shadow = pages.Node.Child<Picture>("shadow");
        // The shadow is 80 larger than the frame both ways: a height of 180 gives 260, and the
        // width follows the narrowed frame.
        Assert.Equal((pages.windowObject.Width + 80, 260f), (shadow.Width, shadow.Height));
    }

    [Theory]
    [InlineData("はい", "ButtonNo", SelectWindow.SELECT_YES)]
    [InlineData("いいえ", "ButtonYes", SelectWindow.SELECT_NO)]
    public void AQuestionTakesOnlyItsFirstAnswer(string answer, string other, int expected)
    {
        var window = SelectWindow.CreateObject(Panel, "よろしいですか？", SelectWindow.getHeight(2), false);
        host.WaitText("よろしいですか？");
        host.Tap(0, 400);
        // A press that starts on the answer but is dragged 100 away is no answer, so `select`
        // keeps its -1.
        host.Drag(host.Locate(answer), new(0, 100));
        Assert.Equal(-1, window.select);

        // The point is found once, before the first tap, so that the second tap lands on the same
        // spot even if the window is already closing.
        var point = host.Locate(answer);
        host.Tap(point);
        host.Tap(point);
        host.Tap(window.Node.Child(other));
        host.WaitUntil(() => !window.IsAlive(), timeout: 2);

        Assert.Equal((expected, 0), (window.select, pressesBehind));
    }

    [Fact]
    public void SpeechStopsAfterThreeLinesAndANewMessageStartsItsCountAfresh()
    {
        var speech = MessageObject.CreateObject(Panel, "あ\nい\nう\nえ", 0, 0);
        host.Wait(2);
        Assert.Equal("あ\nい\nう", speech.guiTextMessage.uiLabel.Text);
        speech.nextMessage();
        host.WaitUntil(speech.checkMessageScrollEnd, timeout: 1);
        Assert.Equal("え", speech.guiTextMessage.uiLabel.Text);

        // Each message has exactly three lines. If the count of lines went on from the message
        // before, the speech would stop part-way and the wait would time out.
        foreach (var message in (string[])["か\nき\nく", "さ\nし\nす"])
        {
            speech.setMessage(message);
            host.WaitUntil(speech.checkMessageScrollEnd, timeout: 2);
        }
    }

    [Fact]
    public void AWindowWithItsFadeFlagDimsTheScreenAtGameSpeedAndClearsItAgain()
    {
        var fade = FadeObject.Layout("dim", 0.4f, 0.5f, SortingLayer.MapInfo, 0).Spawn(Panel).Require<FadeObject>();
        (GlobalData.Get().fade, GlobalData.Get().gameSpeed) = (fade, 2);

        var window = MessageWindow.CreateObject(Panel, "暗転", 180, true);
        host.Step(3);
        // The fade follows the game speed of 2, so three frames already bring it halfway to 0.5.
        Assert.Equal(0.25, fade.GetAlpha(), 0.01);
        host.Wait(0.2f);
        Assert.True(fade.checkFinish() && fade.checkFadeOut());

        window.close();
        host.Wait(0.6f);
        Assert.False(fade.Node.Active);
    }

    [Fact]
    public void AMenuButtonTakesTapsOnceOpenAndGoesWithItsLabel()
    {
        var button = CommonButton.CreateObject(Panel, "デバッグ", 0, 0, false);
        button.buttonSp.Node.OnTap(_ => button.Decision(0, true));
        button.Open(0.2f);
        // This tap comes during the opening and must be ignored. Otherwise the button would be
        // decided at once and `isWait` would not be reached.
        host.Tap(0, 0);
        host.WaitUntil(button.isWait, timeout: 1);

        host.Tap("デバッグ");
        host.Wait(0.2f);

        // The label is checked separately from the button, since both have to be gone.
        Assert.False(button.IsAlive() || button.textLabel.IsAlive());
    }
}
