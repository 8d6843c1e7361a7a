/*
 * Tests how AdManager chooses among ad networks, loads and plays videos, and reports what happened
 * to AdResult. Lists of AdInfo and MovieInfo go in through UpdateAdNetworks and UpdateMovies, and
 * then the tests hang fake plugins on the resulting entries. The fakes count the calls they get
 * and answer as their flags say, so no ad library takes part. A plugin must be in place before the
 * manager is told to show or load anything.
 */
using Tovanel.Ad;

namespace Vestra.Tests;

public class AdManagerTests
{
    /// <summary>
    /// A zero weight is passed over only while another weight is above zero. When the weights are
    /// all zero any index may come up, and an empty array gives -1.
    /// </summary>
    public static TheoryData<int[], int[]> Weights =>
        new()
        {
            // weights, and the indexes that 300 draws reach
            { [5, 0, 5], [0, 2] },
            { [0, 0, 0], [0, 1, 2] },
            { [0], [0] },
            { [], [-1] },
        };

    [Theory]
    [MemberData(nameof(Weights))]
    public void TheWeightedDrawNeverPicksAZeroWeightWhileOthersHaveWeight(int[] weights, int[] reached)
    {
        using var run = new TestRun();
        var manager = AdManager.instance;

        // With two indexes drawn evenly, the chance that 300 draws miss one is about 2 in 2 to the
        // power 300, so the set can be compared exactly.
        var drawn = Enumerable.Range(0, 300).Select(_ => manager.ChoiceRandomIndex(weights)).ToHashSet();

        Assert.Equal(reached, drawn.Order());
    }

    [Fact]
    public void AFailedBannerGivesWayToTheOtherNetworkAndAClickIsLoggedOnce()
    {
        using var host = GameHost.Blank();
        // With the server down the results cannot be delivered, so they stay in the log to be read
        // at the end.
        host.Server.Stop();
        var manager = AdManager.instance;
        manager.UpdateAdNetworks([Banner(AdNetwork.Id.Nend, 3), Banner(AdNetwork.Id.AdMob, 7)]);
        var plugins = manager.adNetworks.Select(_ => manager.Node.Add(new FakeBanner())).ToList();
        manager.adNetworks[0].plugin = plugins[0];
        manager.adNetworks[1].plugin = plugins[1];
        // Naming the current network replaces the weighted draw, so the test knows which banner is
        // created first.
        manager.SetAdNetworkCurrent(manager.adNetworks[0]);

        manager.SetVisible(true);
        Assert.Equal([1, 0], plugins.Select(plugin => plugin.created));
        // The answer arrives as text, and blanks and letter case around the word are ignored. A
        // failure sets the network's priority to 0, which leaves AdMob as the one entry with
        // weight, so the switch is certain here.
        manager.OnFinishReloadBanner(" FALSE ");

        Assert.Equal(AdNetwork.Id.AdMob, manager.GetAdNetworkIdCurrent());
        Assert.Equal(0, manager.adNetworks[0].priority);
        manager.Reload();
        // Reload is what creates the banner of the new network. The first count is still 1, so the
        // failed banner was not destroyed, which would have set it to 0.
        Assert.Equal([1, 1], plugins.Select(plugin => plugin.created));
        manager.OnFinishReloadBanner("true");
        manager.OnClickBanner("");

        var log = AdResult.instance;
        Assert.Equal(
            [
                (AdConfig.ResultType.Failed, AdNetwork.Id.Nend),
                (AdConfig.ResultType.Success, AdNetwork.Id.AdMob),
                (AdConfig.ResultType.Click, AdNetwork.Id.AdMob),
            ],
            log.results.Select(result => (result.resultType, result.adNetworkId))
        );
        host.ToleratesFaults = true;
        // Text that is neither true nor false throws before a result is recorded, so the count
        // stays at 3.
        Assert.Throws<FormatException>(() => manager.OnFinishReloadBanner("maybe"));
        Assert.Equal(3, log.results.Count);
    }

    [Fact]
    public void VideosAreAskedByPriorityAndTheNextOnlyOnceTheFirstHasAnsweredOrTimedOut()
    {
        using var host = GameHost.Blank();
        var manager = AdManager.instance;
        manager.UpdateMovies([
            Movie(AdNetworkMovie.Id.Nend, 1),
            Movie(AdNetworkMovie.Id.Maio, 9),
            Movie(AdNetworkMovie.Id.AppLovin, 5),
        ]);
        Assert.Equal(
            [AdNetworkMovie.Id.Maio, AdNetworkMovie.Id.AppLovin, AdNetworkMovie.Id.Nend],
            manager.movies.Select(movie => movie.id)
        );
        // The three fakes cover the ways a load can go: no answer, an answer without a video, and
        // an answer with one.
        var silent = new FakeMovie { answers = false };
        var empty = new FakeMovie { answers = true };
        var ready = new FakeMovie { answers = true, loads = true };
        manager.movies[0].plugin = manager.Node.Add(silent);
        manager.movies[1].plugin = manager.Node.Add(empty);
        manager.movies[2].plugin = manager.Node.Add(ready);

        var task = manager.ReadyMovie();
        // One second before the limit the silent network still holds up the queue. Two seconds
        // later it has timed out, the empty one has answered at once without a video, and the
        // third has been asked.
        host.Wait(AdManager.READY_TIME_LIMIT - 1);
        Assert.Equal((1, 0, 0), (silent.asked, empty.asked, ready.asked));
        host.Wait(2);

        Assert.True(task.IsDone);
        Assert.Equal((1, 1, 1), (silent.asked, empty.asked, ready.asked));
        Assert.True(manager.IsReadyMovie());
    }

    [Fact]
    public void AVideoPlaysMutedWithTheBannerHiddenAndRestoresBoth()
    {
        using var host = GameHost.Blank();
        host.Server.Stop();
        var manager = AdManager.instance;
        manager.UpdateAdNetworks([Banner(AdNetwork.Id.Nend, 1)]);
        var banner = manager.Node.Add(new FakeBanner());
        manager.adNetworks[0].plugin = banner;
        manager.SetVisible(true);
        manager.UpdateMovies([Movie(AdNetworkMovie.Id.Maio, 1)]);
        var movie = new FakeMovie
        {
            answers = true,
            loads = true,
            completes = true,
        };
        manager.movies[0].plugin = manager.Node.Add(movie);
        // A volume other than the full 1 shows that the old value is put back, not a fixed one.
        Mixer.Current.MasterVolume = 0.8f;
        manager.ReadyMovie();
        bool? result = null;

        manager.ShowMovie(watched => result = watched);
        // Muting and hiding happen inside ShowMovie itself, before a frame has run.
        Assert.Equal((0f, false, true), (Mixer.Current.MasterVolume, banner.visible, manager.showingMovie));
        host.WaitUntil(() => result != null, "the video");

        Assert.True(result);
        Assert.Equal((0.8f, true, false), (Mixer.Current.MasterVolume, banner.visible, manager.showingMovie));
        Assert.Equal(
            [AdConfig.ResultTypeMovie.Show, AdConfig.ResultTypeMovie.Success],
            AdResult.instance.resultsMovie.Select(record => record.resultType)
        );
    }

    [Fact]
    public void WithNoVideoReadyTheShowEndsFalseAFrameLaterAndRecordsNothing()
    {
        using var host = GameHost.Blank();
        var manager = AdManager.instance;
        bool? result = null;

        manager.ShowMovie(watched => result = watched);
        // The callback must not run inside ShowMovie even when there is nothing to play; it comes
        // with the next frame.
        Assert.Null(result);
        host.Step();

        Assert.False(result);
        Assert.Equal(1f, Mixer.Current.MasterVolume);
        Assert.Empty(AdResult.instance.resultsMovie);
    }

    [Fact]
    public void ARefreshKeepsThePluginsOfNetworksNamedAgain()
    {
        using var host = GameHost.Blank();
        var manager = AdManager.instance;
        manager.UpdateAdNetworks([Banner(AdNetwork.Id.Nend, 1), Banner(AdNetwork.Id.AdMob, 1)]);
        var kept = manager.Node.Add(new FakeBanner());
        manager.adNetworks[0].plugin = kept;
        var dropped = manager.adNetworks[1];

        manager.UpdateAdNetworks([Banner(AdNetwork.Id.Nend, 4)]);
        // The assertion on the dropped entry is made after a frame, which gives its removal time
        // to take effect.
        host.Step();

        Assert.Same(kept, Assert.Single(manager.adNetworks).plugin);
        // The kept plugin is handed its parameters again: the count is 1 although the plugin was
        // attached only after the first update.
        Assert.Equal((4, 1), (manager.adNetworks[0].priority, kept.parameters));
        Assert.False(dropped.IsAlive());
    }

    static ConnectorGetAdNetwork.AdInfo Banner(AdNetwork.Id id, int priority) => new() { id = id, priority = priority };

    static ConnectorGetAdNetwork.MovieInfo Movie(AdNetworkMovie.Id id, int priority) =>
        new() { id = id, priority = priority };

    sealed class FakeBanner : AdPlugin
    {
        /// <summary>
        /// Counts creations since the last DestroyBanner, which sets it back to 0.
        /// </summary>
        public int created;
        public int parameters;
        public bool visible;

        public override void SetParameter(List<object> parameter) => parameters++;

        public override void CreateBanner(Position position) => (created, visible) = (created + 1, true);

        public override void DestroyBanner() => created = 0;

        public override void SetVisible(bool visible) => this.visible = visible;

        public override void Reload() { }
    }

    sealed class FakeMovie : AdPluginMovie
    {
        public bool answers;
        public bool loads;
        public bool completes;
        public int asked;
        bool loaded;

        public override void SetParameter(List<object> parameter) { }

        /// <summary>
        /// The answer is given inside the call, after loaded is set, so a listener that checks
        /// IsReady at once sees the right state.
        /// </summary>
        public override void Ready()
        {
            asked++;
            loaded = loads;
            if (answers)
                OnFinishReady();
        }

        public override bool IsReady() => loaded;

        public override void StartMovie()
        {
            // A loaded video serves for one play, so IsReady is false from here until the next
            // Ready.
            loaded = false;
            // Both flags change together, so code that waits for isShowing to drop then reads the
            // final isComplete.
            After(1, () => (isComplete, isShowing) = (completes, false));
        }
    }
}
