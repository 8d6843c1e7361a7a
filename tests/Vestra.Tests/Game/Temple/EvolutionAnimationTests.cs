/*
 * Plays the evolution cut-scene by itself, without an evolution window or a server. Both tests
 * spawn the band from its layout, call Init and then SetStart with the old and the new form, and
 * advance time until it reaches ANIMETION_WAIT. One checks how it answers taps and a second start,
 * the other how the two figures cross-fade.
 */
namespace Vestra.Tests;

public sealed class EvolutionAnimationTests : IDisposable
{
    const int Rusty = 4;
    const int GoldenRusty = 75;

    readonly GameHost host = GameHost.Blank();

    /// <summary>
    /// The host's field initializer runs before this body, so the sample data is loaded into a host
    /// that already exists.
    /// </summary>
    public EvolutionAnimationTests() => SampleData.Load(units: 0);

    public void Dispose() => host.Dispose();

    [Fact]
    public void TapsWaitForTheEndAndThenCloseTheBand()
    {
        var window = TempleAnimeWindow
            .Layout<EvolutionAnimeWindow>("anime")
            .Spawn(SampleData.Root)
            .Require<EvolutionAnimeWindow>();
        window.Init();
        var (before, after) = (UnitMasterData.Get(Rusty), UnitMasterData.Get(GoldenRusty));
        window.SetStart(before.classId, after.classId, before.charaId, after.charaId, "ラスティ", GoldenRusty);
        var result = $"ラスティは\n{after.name}に進化しました";

        // Twenty rounds of half a second allow about ten seconds. The cap turns an animation that
        // hangs into a failed assertion instead of an endless loop.
        for (var i = 0; i < 20 && window.state != TempleAnimeWindow.State.ANIMETION_WAIT; i++)
        {
            host.Tap(0, 0);
            host.Wait(0.5f);
            // A second start while it plays is ignored.
            window.SetStart(after.classId, before.classId, after.charaId, before.charaId, "x", Rusty);
        }
        Assert.Equal(TempleAnimeWindow.State.ANIMETION_WAIT, window.state);
        // The text names the first start's unit and new form; had the repeated start been taken,
        // it would speak of "x".
        Assert.Contains(result, host.Texts);

        // The same tap that did nothing during the animation closes the band now that it waits.
        host.Tap(0, 0);
        host.WaitUntil(window.isFinish, "the band to close");
        Assert.False(window.Node.Active);
        Assert.DoesNotContain(result, host.Texts);
    }

    [Fact]
    public void TheNewFormComesOutOfTheLightAsTheOldOneFades()
    {
        var window = TempleAnimeWindow
            .Layout<EvolutionAnimeWindow>("anime")
            .Spawn(SampleData.Root)
            .Require<EvolutionAnimeWindow>();
        window.Init();
        var (before, after) = (UnitMasterData.Get(Rusty), UnitMasterData.Get(GoldenRusty));
        window.SetStart(before.classId, after.classId, before.charaId, after.charaId, "ラスティ", GoldenRusty);

        // Searches anew on each call, because figures come and go. animeUnit2 is left out so that
        // only the figures of the two forms are counted.
        List<BattleUnitObject> Figures() =>
            window.objects.GetAll<BattleUnitObject>().Where(figure => figure != window.animeUnit2).ToList();
        var crossed = false;
        for (var i = 0; i < 200 && window.state != TempleAnimeWindow.State.ANIMETION_WAIT; i++)
        {
            host.Wait(0.1f);
            var figures = Figures();
            var old = figures.Find(figure => figure.classId == before.classId);
            var next = figures.Find(figure => figure.classId == after.classId);
            // Sampled each tenth of a second. A single sample with both figures strictly between 0
            // and 1 is enough, and the |= keeps it for the rest of the loop.
            crossed |= old != null && next != null && old.Opacity is > 0 and < 1 && next.Opacity is > 0 and < 1;
        }

        Assert.Equal(TempleAnimeWindow.State.ANIMETION_WAIT, window.state);
        Assert.True(crossed, "the old form should fade while the new one shows through it");
        // At the end the old figure must be gone and not just transparent, and the new one fully
        // opaque.
        var last = Assert.Single(Figures());
        Assert.Equal(after.classId, last.classId);
        Assert.Equal(1, last.Opacity);
    }
}
