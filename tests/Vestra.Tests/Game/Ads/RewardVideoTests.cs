/*
 * Takes MyAdMovieManager through its reward flow: offer, video, close and grant, and the ways out
 * of it by skipping, declining or finding no network. The constructor opens an account and spawns
 * the flow, and each test then calls open with a reward type and waits on texts or on checkFinish.
 * Points reads the player's action power, and the simulator's history shows which ads really ran.
 */
using Tovanel.Ad;

namespace Vestra.Tests;

public sealed class RewardVideoTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();
    readonly MyAdMovieManager flow;

    public RewardVideoTests()
    {
        host.OpenAccount();
        // Banners stay off, as they ship: the flow must fetch the video networks itself.
        Assert.NotEqual(1, DefineData.FLAG_USE_AD_BANNER);
        flow = MyAdMovieManager.Layout().Spawn().Require<MyAdMovieManager>();
        host.Step();
    }

    static int Points => UserVestraData.Get().getActionPowerNow();

    static AdSimulator Simulator => AdSimulator.Get();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AWatchedVideoMutesTheSoundAndGrantsItsPointsOnceWithBannersOff()
    {
        var before = Points;
        // A level below full shows that the flow restores the volume it found and does not simply
        // set it to the maximum.
        Mixer.Current.MasterVolume = 0.8f;
        flow.open(MyAdMovieManager.REWARD_TYPE_GET);
        host.WaitText("APが10回復します");
        host.Tap("動画を見る");
        host.WaitText("スキップ");
        Assert.Equal(0, Mixer.Current.MasterVolume);

        // One second more than the film's length, so the close button stands for a video watched
        // to its end.
        host.Wait(Simulator.VideoSeconds + 1);
        host.Tap("閉じる");
        host.WaitText("APが10回復しました");
        Assert.Equal(0.8f, Mixer.Current.MasterVolume);
        Assert.Equal(before + 10, Points);
        // Nothing in this test fetches the networks, so the flow itself must have done it.
        Assert.True(AdManager.instance.isInitialized);
        Assert.DoesNotContain(Simulator.History, happened => happened.Kind == AdKind.Banner);
        host.Dismiss("APが10回復しました");
        host.WaitUntil(flow.checkFinish, "the flow to end");

        // The same token again, as after a lost reply: the server has paid already.
        var again = host.Request(
            ConnectObject.CONNECT_ID_EXEC_AD_MOVIE_END,
            new ExecAdmovieEnd(flow.selectAdMovieTokenId, 1)
        );
        Assert.True(again.Succeeded);
        Assert.Equal(before + 10, Points);
    }

    [Fact]
    public void ASkippedVideoAndADeclinedOfferGrantNothing()
    {
        var before = Points;
        flow.open(MyAdMovieManager.REWARD_TYPE_GET);
        host.WaitText("APが10回復します");
        host.Tap("動画を見る");
        host.Tap("スキップ");
        host.WaitUntil(flow.checkFinish, "the flow to end");
        Assert.Equal(MyAdMovieManager.PLAY_RESULT_INCOMPLETE, flow.adMoviePlayResult);
        // This is the common ending of the reward message, so the check holds for any number of
        // points.
        Assert.False(host.Shows("回復しました"));

        flow.open(MyAdMovieManager.REWARD_TYPE_GET);
        host.WaitText("APが10回復します");
        host.Tap("戻る");
        host.WaitUntil(flow.checkFinish, "the flow to end");
        Assert.Equal(before, Points);
        // The declined offer never reaches a video, so the one skip comes from the first round.
        Assert.Single(Simulator.History, happened => happened.Event == "skipped");
    }

    [Fact]
    public void WithNoNetworkReadyTheFlowGivesUpAfterTenSeconds()
    {
        foreach (var network in new[] { AdConfig.AD_CODE_APPLOVIN, AdConfig.AD_CODE_MAIO, AdConfig.AD_CODE_NEND })
            Simulator.SetFailure(network, AdKind.Video, SimulatedFailure.Load);
        // Three networks report a failure but this one never answers, so the flow cannot conclude
        // early that all have failed and has to run into its own time limit.
        Simulator.SetFailure(AdConfig.AD_CODE_ENGINE_ADS, AdKind.Video, SimulatedFailure.Silent);

        flow.open(MyAdMovieManager.REWARD_TYPE_GET);
        // Nine seconds stay under the limit of ten, and the two allowed below reach to eleven.
        host.Wait(9);
        Assert.False(host.Shows("動画の取得に失敗しました"));
        host.WaitText("動画の取得に失敗しました", timeout: 2);
    }

    [Fact]
    public void AfterAClearTheVideoPlaysWithoutOfferOrReward()
    {
        var before = Points;
        flow.open(MyAdMovieManager.REWARD_TYPE_NONE);
        host.WaitText("スキップ");
        Assert.False(host.Shows("動画を見る"));
        host.Wait(Simulator.VideoSeconds + 1);
        host.Tap("閉じる");
        host.WaitUntil(flow.checkFinish, "the flow to end");
        Assert.Equal(before, Points);
        // Unchanged points alone could also mean a refused grant; this shows that no request for
        // one was sent.
        Assert.DoesNotContain(host.Server.Requests, path => path.Contains("exec_admovie/end"));
    }
}
