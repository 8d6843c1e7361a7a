/*
 * Tests the log of ad results that AdResult keeps in memory and in a file until the ad server has
 * accepted them. Results are recorded by the On... methods in three lists, for banners, videos and
 * interstitials, and a send cycle delivers them list by list in that order. A list is emptied once
 * its batch is accepted; otherwise it waits for a later cycle or the next start. The tests stop
 * the server or put a handler in front of it to break the sending, then compare the lists with
 * what the server received. Others write the file's bytes directly to check how it is read.
 */
using Tovanel.Ad;

namespace Vestra.Tests;

public class AdResultTests
{
    const string MoviePath = "/ad/index.php/exec_ad_result_movie";

    /// <summary>A log cut short is moved whole beside its place, not deleted, and the log starts empty.</summary>
    [Fact]
    public void AnUnreadableLogIsSetAsideWhole()
    {
        using var host = GameHost.Blank();
        // The first four bytes announce two records, but only one byte follows, so the reading
        // runs out of data.
        byte[] cut = [2, 0, 0, 0, 1];
        Directory.CreateDirectory(Path.GetDirectoryName(AdResult.path)!);
        File.WriteAllBytes(AdResult.path, cut);

        AdResult.instance.Load();

        Assert.Empty(AdResult.instance.results);
        Assert.False(File.Exists(AdResult.path));
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(AdResult.path)!, "*.damaged-*"));
        Assert.Equal(cut, File.ReadAllBytes(aside));
    }

    [Fact]
    public void AnAcceptedBatchIsSentOnceAcrossALaterFailureAndARestart()
    {
        // The folder is declared before the server and the host, so it is disposed after them and
        // their files stay in place while they run.
        using var profile = new TempFolder();
        using var server = new HostedServer(Path.Combine(profile.Path, "server"));
        server.Options = server.Options with { Ads = new() { ResultSendMode = (int)AdConfig.ResultSendMode.InBoot } };
        // Only the video batch is refused, so one cycle has both a success and a failure.
        var line = new FailingPaths(server.Handler) { Failing = { MoviePath } };
        using var host = Host(profile, server, line);
        var log = AdResult.instance;
        // With this mode the two results gather without being sent, and SendResult starts the one
        // cycle that the test watches.
        log.resultSendMode = AdConfig.ResultSendMode.InBoot;
        log.OnFinishReloadBanner(AdNetwork.Id.Nend, true);
        log.OnShowMovie(AdNetworkMovie.Id.Maio);

        log.SendResult();
        host.WaitUntil(() => !log.connecting, "the send cycle");

        Assert.Equal(["banner 1 nend"], server.AdResults);
        // The accepted banner batch is gone, while the refused video result is kept.
        Assert.Empty(log.results);
        Assert.Single(log.resultsMovie);

        line.Failing.Clear();
        host.Kill();
        // The instance is fetched anew after the kill, since log belongs to the run that ended.
        // Finding the video result here shows that it was stored in the file.
        Assert.Single(AdResult.instance.resultsMovie);
        host.WaitUntil(() => server.AdResults.Count == 2, "the send at start");
        Assert.Equal(["banner 1 nend", "movie 3 maio"], server.AdResults);
        // An empty log takes 14 bytes: three counts of four bytes and two single bytes, with no
        // records.
        Assert.Equal(14, new FileInfo(AdResult.path).Length);

        host.Kill();
        Assert.Empty(AdResult.instance.resultsMovie);
        // The wait gives a wrongly repeated send time to reach the server before the count is
        // checked.
        host.Wait(2);
        Assert.Equal(2, server.AdResults.Count);
    }

    [Fact]
    public void AResultRecordedWhileACycleSendsWaitsForTheNextCycle()
    {
        using var profile = new TempFolder();
        using var server = new HostedServer(Path.Combine(profile.Path, "server"));
        using var host = Host(profile, server, server.Handler);
        var log = AdResult.instance;
        log.resultSendMode = AdConfig.ResultSendMode.InBoot;
        log.OnFinishReloadBanner(AdNetwork.Id.Nend, true);
        log.OnShowMovie(AdNetworkMovie.Id.Maio);
        // The mode is changed only after both results are in the log; had it been set earlier, the
        // first result would have started a cycle by itself.
        log.resultSendMode = AdConfig.ResultSendMode.EveryTime;

        log.SendResult();
        // The cycle is caught between its batches: the banners have been accepted and the video is
        // still to go.
        host.WaitUntil(() => log.results.Count == 0, "the banner batch");
        Assert.True(log.connecting);
        log.OnClickBanner(AdNetwork.Id.Nend);
        host.WaitUntil(() => !log.connecting, "the first cycle");

        Assert.Equal(["banner 1 nend", "movie 3 maio"], server.AdResults);
        // The click was neither added to the running cycle nor lost when that cycle ended, and no
        // new cycle starts for it.
        Assert.Single(log.results);
        // Recording another result starts the second cycle, which takes the waiting click along,
        // oldest first. In the server's lines a banner's 1 is a success, 2 a failure and 3 a
        // click.
        log.OnFinishReloadBanner(AdNetwork.Id.Nend, false);
        host.WaitUntil(() => !log.connecting && log.results.Count == 0, "the second cycle");
        Assert.Equal(["banner 1 nend", "movie 3 maio", "banner 3 nend", "banner 2 nend"], server.AdResults);
    }

    [Fact]
    public void WithTheAdServerDownResultsWaitAndGoOnceItReturns()
    {
        using var host = GameHost.Blank();
        host.Server.Stop();
        var log = AdResult.instance;

        log.OnClickInterstitial(AdNetworkInterstitial.Id.AdMob);
        log.OnFinishShowInterstitial(AdNetworkInterstitial.Id.AdMob, true);
        host.Wait(1);
        Assert.Equal(2, log.resultsInterstitial.Count);

        host.Server.Start();
        // The return of the server is not noticed by itself here; a new result starts the cycle.
        // The video goes before the older interstitials because the order of the lists decides,
        // not the time of recording.
        log.OnFinishMovie(AdNetworkMovie.Id.Nend, true);
        host.WaitUntil(() => log.resultsInterstitial.Count == 0 && !log.connecting, "the send");
        log.OnClickBanner(AdNetwork.Id.AdMob);
        host.WaitUntil(() => log.results.Count == 0 && !log.connecting, "the click");

        Assert.Equal(
            ["movie 1 nend", "interstitial 3 admob", "interstitial 1 admob", "banner 3 admob"],
            host.Server.AdResults
        );
    }

    [Fact]
    public void WithTheAdServerSilentScenesStillLoadAndWhatWaitedIsSentOnceItAnswers()
    {
        using var profile = new TempFolder();
        using var server = new HostedServer(Path.Combine(profile.Path, "server"));
        server.Options = server.Options with { ShowsBanners = true };
        // The line is silent before the host starts, so the requests made at start-up get no
        // answer either.
        var line = new SilentAdServer(server.Handler) { Silent = true };
        using var host = Host(profile, server, line);
        host.SignIn();
        var banner = GlobalData.Get().myAdManager!;
        Assert.Equal(1, DefineData.FLAG_USE_AD_BANNER);
        AdResult.instance.OnFinishMovie(AdNetworkMovie.Id.Maio, true);

        // The other menu asks for the banner, and the loading scene waits for the network list that never comes.
        banner.SetVisible(true);
        Assert.False(banner.loadEndFlag);
        SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT);
        // The limit is a little longer than the connector's own timeout, because the scene can
        // load only after the wait for the list is given up.
        host.WaitScene(DefineData.SCENE_QUEST_SELECT, timeout: Connector.TIME_OUT + 5);
        Assert.True(banner.loadEndFlag);
        Assert.Empty(AdManager.instance.adNetworks);
        Assert.Single(AdResult.instance.resultsMovie);

        line.Silent = false;
        // A new result sets off a cycle that also delivers the video result recorded during the
        // silence.
        AdResult.instance.OnClickBanner(AdNetwork.Id.None);
        host.WaitUntil(() => AdResult.instance.resultsMovie.Count == 0 && !AdResult.instance.connecting, "the send");
        // A restart must not send again what was accepted, so the server still has only two lines
        // after the wait.
        host.Kill();
        host.Wait(2);
        Assert.Equal(["banner 3 None", "movie 1 maio"], server.AdResults);
    }

    [Fact]
    public void StopRecordsNothingAndKeepsWhatIsPending()
    {
        using var host = GameHost.Blank();
        // The first click cannot be delivered, so it is still pending when the mode changes to
        // Stop.
        host.Server.Stop();
        var log = AdResult.instance;
        log.enableAnalytics = true;
        log.OnClickBanner(AdNetwork.Id.iMobile);

        log.resultSendMode = AdConfig.ResultSendMode.Stop;
        log.OnClickBanner(AdNetwork.Id.iMobile);
        // Reading the file again shows that the pending click is stored there and that the second
        // click never was.
        log.Load();

        Assert.Single(log.results);
        // Stop holds back the analytics event too: two clicks were made but only one was logged.
        Assert.Single(host.Logged, entry => entry.Text.Contains("banner_click") && entry.Text.Contains("imobile"));
    }

    /// <summary>
    /// The layout is a banner count with its records, a video count with its records, the mode
    /// byte, one more byte, then an interstitial count with its records. Counts take four bytes,
    /// low byte first, and a record takes two. A count of FFFFFFFF is read as no records. The last
    /// two rows end too early, one inside its second record and one before the interstitial count,
    /// and nothing from them is kept.
    /// </summary>
    public static TheoryData<string, bool, int, int, int, int> Files =>
        new()
        {
            // file bytes; whether the file is kept; the banner, video and interstitial counts and the send mode
            { "01000000 0104 00000000 0101 00000000", true, 1, 0, 0, 1 },
            { "FFFFFFFF 01000000 0303 02 01 01000000 0205", true, 0, 1, 1, 2 },
            { "00000000 00000000 2C 00 00000000", true, 0, 0, 0, 44 },
            { "02000000 0104 01", false, 0, 0, 0, 0 },
            { "01000000 0104 00000000 0101", false, 0, 0, 0, 0 },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void TheFileReadsBackOrIsDeleted(string hex, bool kept, int banners, int movies, int interstitials, int mode)
    {
        using var run = new TestRun();
        // The bytes are written before AdResult.instance is first used, because that first use
        // reads the file.
        Vestra.Engine.Files.WriteBytes(AdResult.path, Convert.FromHexString(hex.Replace(" ", "")));

        var log = AdResult.instance;

        // Not kept means gone from this path; the bytes are set aside under another name, as
        // AnUnreadableLogIsSetAsideWhole shows.
        Assert.Equal(kept, File.Exists(AdResult.path));
        Assert.Equal(banners, log.results.Count);
        Assert.Equal(movies, log.resultsMovie.Count);
        Assert.Equal(interstitials, log.resultsInterstitial.Count);
        Assert.Equal(mode, (int)log.resultSendMode);
    }

    [Fact]
    public void AMissingFileGivesAnEmptyLogAndNothingIsWrittenUntilAResult()
    {
        using var run = new TestRun();
        var log = AdResult.instance;
        Assert.Equal((AdConfig.ResultSendMode.EveryTime, false), (log.resultSendMode, log.enableAnalytics));
        Assert.False(File.Exists(AdResult.path));
    }

    [Fact]
    public void AModeBeyondAByteIsKeptInMemoryAndStoredByItsLowBits()
    {
        using var run = new TestRun();
        var log = AdResult.instance;
        log.resultSendMode = (AdConfig.ResultSendMode)300;

        log.Save();
        log.Load();

        // The mode is stored in one byte, so 300 comes back as 300 - 256 = 44.
        Assert.Equal(44, (int)log.resultSendMode);
    }

    /// <summary>
    /// Builds a host on a given profile and server whose requests pass through line, so a test can
    /// break the connection while the server keeps running.
    /// </summary>
    static GameHost Host(TempFolder profile, HostedServer server, HttpMessageHandler line) =>
        GameHost.Blank(
            new()
            {
                Profile = profile.Path,
                Server = server,
                Configure = options => options with { Http = line },
            }
        );

    /// <summary>Passes requests on to the server; while silent, those to the ad server get no answer at all.</summary>
    sealed class SilentAdServer(HttpMessageHandler server) : DelegatingHandler(server)
    {
        /// <summary>
        /// Volatile because the test changes it while requests may be read on other threads.
        /// </summary>
        public volatile bool Silent;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            Silent && request.RequestUri!.AbsolutePath.StartsWith("/ad/", StringComparison.Ordinal)
                ? Task.FromException<HttpResponseMessage>(new NoAnswerException())
                : base.SendAsync(request, cancel);
    }

    /// <summary>Passes requests on to the server, but fails those of the paths it holds.</summary>
    sealed class FailingPaths(HttpMessageHandler server) : DelegatingHandler(server)
    {
        /// <summary>
        /// Holds whole paths that must match exactly. The test clears it only after the send cycle
        /// has ended.
        /// </summary>
        public HashSet<string> Failing { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            Failing.Contains(request.RequestUri!.AbsolutePath)
                ? Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.ServiceUnavailable))
                : base.SendAsync(request, cancel);
    }
}
