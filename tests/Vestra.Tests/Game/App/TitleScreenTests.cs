/*
 * Plays the title's opening on a fresh host: the prologue, the logo, the link buttons, the terms
 * and the check of the stored environment. Most tests launch or open the title, tap, and compare
 * its state with the constants of SceneTitleManager. The order of taps and waits matters, because
 * the same tap on the screen skips the prologue, skips the logo or moves the title on, depending
 * on the state it meets.
 */
using static Vestra.Game.SceneTitleManager;

namespace Vestra.Tests;

/// <summary>The title before it speaks to the server.</summary>
public sealed class TitleScreenTests
{
    [Fact]
    public void TheFirstPrologueTakesElevenTapsToSkipAndLaterOnesOne()
    {
        using var host = new GameHost();
        host.Launch();
        var title = host.WaitFor<SceneTitleManager>();
        for (var i = 0; i < 10; i++)
            host.Tap(0, 0);
        // Ten taps are not enough, and the screen is still kept awake; the eleventh ends both the
        // prologue and the hold on the screen.
        Assert.Equal(STATE_PROLOG, title.state);
        Assert.True(host.Platform.IsKeptAwake);

        host.Tap(0, 0);
        Assert.Equal(STATE_START_TITLE, title.state);
        Assert.False(host.Platform.IsKeptAwake);

        AssertOneTapSkipsThePrologue(host);
    }

    [Fact]
    public void LeftAloneThePrologueLeadsToTheTitleAndCountsAsSeen()
    {
        using var host = new GameHost();
        host.Launch();
        var title = host.WaitFor<SceneTitleManager>();

        host.WaitUntil(() => title.state == STATE_WAIT);

        Assert.All(Scenes.FindAll<PrologText>(), line => Assert.False(line.Node.Require<SpriteView>().Enabled));
        AssertOneTapSkipsThePrologue(host);
    }

    [Fact]
    public void SkippingTheLogoAndGoingOnAtOnceIsNotUndoneByItsAnimations()
    {
        using var host = new GameHost();
        host.Launch();
        var title = host.WaitFor<SceneTitleManager>();
        host.WaitUntil(() => title.state == STATE_TITLELOGO_FADEIN);

        // The first tap cuts the logo's fade short and the second moves on from the title. The
        // wait then gives animations still running the time to put back a state or a button, which
        // they must not do.
        host.Tap(0, 0);
        host.Tap(0, 0);
        host.Wait(5);

        Assert.Equal(STATE_INIT_CONFIRM, title.state);
        Assert.False(host.CanTap("OptionButton"));
    }

    [Fact]
    public void TheLinkButtonsOpenTheirAddressesAndLeaveTheTitleWaiting()
    {
        using var host = new GameHost();
        var title = host.OpenTitle();

        host.Tap("SupportButton");
        host.Tap("TovanelAppButton");

        Assert.StartsWith("mailto:", host.Platform.OpenedUrls[0]);
        Assert.Equal(DefineData.TOVANEL_APP_URL, host.Platform.OpenedUrls[1]);
        Assert.Equal(STATE_WAIT, title.state);
    }

    /// <summary>
    /// The rows show 12 as the flag of a release store and 10 as that of a development one. A
    /// stored 10 under a release build, or 11 under a development build, is wiped and marked anew,
    /// while a stored 12 stays even under a development build.
    /// </summary>
    [Theory]
    [InlineData(null, ServerEnvironment.Release, true, 12)]
    [InlineData(10, ServerEnvironment.Development, true, 10)]
    [InlineData(10, ServerEnvironment.Release, false, 12)]
    [InlineData(11, ServerEnvironment.Development, false, 10)]
    [InlineData(12, ServerEnvironment.Development, true, 12)]
    public void AnotherEnvironmentWipesATestStoreButNeverAReleaseOne(
        int? stored,
        ServerEnvironment build,
        bool kept,
        int storedAfter
    )
    {
        using var host = new GameHost(new() { Environment = build });
        // A key that the title has no use for: it is gone afterwards only if the whole store was
        // wiped.
        Prefs.SetInt("keepsake", 1);
        if (stored is { } flag)
            Prefs.SetInt("postUrlFlag", flag);

        host.LoadScene(DefineData.SCENE_TITLE);

        Assert.Equal((kept, storedAfter), (Prefs.HasKey("keepsake"), Prefs.GetInt("postUrlFlag")));
        // A store that now carries the build's own flag lets the title go on. Otherwise, as with
        // 12 kept under a development build, the title reports a problem and quits.
        if (storedAfter == DebugDefine.postUrlFlag)
            return;
        host.WaitText("問題が発生したためアプリを終了します");
        host.Tap("MessageWindow");
        host.WaitUntil(() => Device.QuitRequested);
    }

    [Fact]
    public void ASecondPressCannotChangeTheAnswerToTheTerms()
    {
        using var host = GameHost.Blank();
        var window = AgreeUseConfirmWindow.CreateObject(false, true);
        window.Open();
        // Found before Yes is pressed, so the second tap does not depend on finding the button
        // again afterwards.
        var no = host.Locate("ButtonNo");

        host.Tap("ButtonYes");
        host.Tap(no);
        host.WaitUntil(window.CheckSelect);

        Assert.True(window.CheckYesButton());
    }

    [Fact]
    public void TheNoticeAfterDecliningTheTermsBreaksOnlyWhereItsTextDoes()
    {
        using var host = new GameHost();
        host.OpenTitle();
        host.Tap(0, 0);
        host.Tap("はじめから");
        host.Tap("同意しない");
        host.WaitUntil(() => !host.Shows("ゲームをお楽しみください"));
        // The closing words are awaited so that the lines are read from the whole notice.
        host.WaitText("必要がございます。");

        var lines = host.Read(() =>
            Scenes
                .FindAll<Label>()
                .Single(label => label.IsRunning && label.PlainText.StartsWith("エルナのヴェストラZuneiを"))
                .Lines
        );
        Assert.Equal(
            ["エルナのヴェストラZuneiをご利用いただく", "には「利用規約」に同意していただく", "必要がございます。"],
            lines
        );
    }

    /// <summary>
    /// The restart keeps the host, and with it the store that remembers the prologue as seen, so
    /// one tap is enough where the first showing took eleven.
    /// </summary>
    static void AssertOneTapSkipsThePrologue(GameHost host)
    {
        host.Restart();
        var title = host.WaitFor<SceneTitleManager>();
        host.Tap(0, 0);
        Assert.Equal(STATE_START_TITLE, title.state);
    }
}
