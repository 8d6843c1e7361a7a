/*
 * Checks the window shown when AP runs short: it asks the server about a video, opens whether or
 * not that succeeds, and leaves the player's choice in select. The tests wait for the text to know
 * that it has opened, tap a button, and read select once checkFinish turns true. Replies and
 * tables must be set before Open.
 */
namespace Vestra.Tests;

public sealed class ApRecoverySelectWindowTests : IDisposable
{
    const string Text = "APが不足しています";

    readonly GameHost host = GameHost.Blank();

    public ApRecoverySelectWindowTests() => host.OpenAccount();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFailedOfferOpensTheWindowWithoutTheVideo()
    {
        // Stopped before the window is created, so that its request for the video cannot succeed.
        host.Server.Stop();
        var window = Open();
        // Such a request ends in failure, where another would ask to retry.
        window.connectObject!.backgroundFlag = true;
        host.WaitText(Text);
        Assert.False(host.Shows("動画を見る"));
        host.Tap("ButtonRecoveryGold");
        host.WaitUntil(window.checkFinish);
        Assert.Equal(ApRecoverySelectWindow.SELECT_GOLD, window.select);
    }

    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(0, 2, false)]
    // Only the first video counts, though the second would give points.
    [InlineData(1, 3, false)]
    public void OnlyAnOfferThatSucceedsShowsTheVideoAndEitherWayTheWindowOpensAndAnswers(
        int status,
        int firstReward,
        bool offered
    )
    {
        var server = new ScriptedServer();
        server.Reply("/exec_admovie/check", status);
        using var scripted = server.Host();
        // Tables from an earlier reply: reward 2 is up to 20 points, reward 3 an item.
        var video = Sections.Zeros(
            "admovie_type start_date end_date open reward_id param1 param2 param3 param4 param5"
        );
        // The second video gets the other reward, 5 - 2 = 3 or 5 - 3 = 2, so in the third case a
        // points reward is present but stands second and brings no offer.
        AdMovieData
            .Get()
            .LoadServerData(
                Sections.Of(video + $"id=7 reward_id={firstReward}", video + $"id=8 reward_id={5 - firstReward}")
            );
        AdMovieRewardData
            .Get()
            .LoadServerData(
                Sections.Of(
                    "id=1 reward_id=2 item_type=7 item_id=0 item_count_min=10 item_count_max=20 rate=100",
                    "id=2 reward_id=3 item_type=2 item_id=1 item_count_min=1 item_count_max=1 rate=100"
                )
            );

        var window = Open();
        scripted.WaitText(Text);
        // The 20 is item_count_max of reward 2, not its minimum of 10.
        Assert.Equal(offered, scripted.Shows("動画を見る\nAP20回復"));
        // The crest stands at half the height less 7, so a rise of 78 means a window 156 taller
        // than the default, with or without the video.
        Assert.Equal(78, window.gearTop.Y - ApRecoveryLayoutGearTop(), 0.01);
        scripted.Tap(offered ? "ButtonRecoveryAdMovie" : "ButtonBack");
        Assert.False(window.checkFinish());
        scripted.WaitUntil(window.checkFinish);
        Assert.Equal(offered ? ApRecoverySelectWindow.SELECT_MOVIE : ApRecoverySelectWindow.SELECT_BACK, window.select);
    }

    // Where the upper crest of a window of the default height stands.
    static float ApRecoveryLayoutGearTop() => ApRecoverySelectWindow.DEFAULT_WINDOW_HEIGHT / 2f - 7;

    static ApRecoverySelectWindow Open() =>
        ApRecoverySelectWindow.CreateObject(SampleData.Root, Text, ApRecoverySelectWindow.getHeight(6), true);
}
