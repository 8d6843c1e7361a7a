/*
 * Plays the simulator's practice video once and samples it at points given as shares of its
 * length, to see that the map, the fight and the tagline follow one another. Beats reads which
 * captions are on screen, and Film finds a node of the running film by its path. The samples build
 * on each other, so a changed wait shifts the later ones.
 */
using Tovanel.Ad;

namespace Vestra.Tests;

/// <summary>The simulator's video is the game's own film of the map and a fight, labelled as practice, with its timing and buttons kept.</summary>
public sealed class PracticeVideoTests : IDisposable
{
    const string Board = "仲間と挑む、マス目の戦い";
    const string Fight = "刃と火薬が、火花を散らす";
    const string Tagline = "歯車と火薬の物語、新しい章へ";
    const string Notice = "練習用の広告です";

    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFilmPlaysTheMapTheFightAndTheLogoInTurnAndHoldsUntilClosed()
    {
        ShippedTables.Load();
        var simulator = AdSimulator.Get();
        // Starting from null tells a callback that never came from one that reported false.
        var (skipped, closed) = ((bool?)null, false);
        host.Read(() =>
        {
            simulator.PlayVideo(
                AdConfig.AD_CODE_ENGINE_ADS,
                AdKind.Video,
                () => { },
                each => skipped = each,
                () => closed = true
            );
            return 0;
        });
        var seconds = simulator.VideoSeconds;

        // The samples fall at 0.08, 0.08 + 0.24 = 0.32 and 0.32 + 0.22 = 0.54 of the length, and
        // the last at 0.54 + 0.46 = 1.00 plus half a second, when the film is over.
        host.Wait(seconds * 0.08f);
        var standing = Film("board/commander").Y;
        host.Wait(seconds * 0.24f);
        Assert.Equal((true, false, false, true), Beats());
        Assert.True(
            Film("board/commander").Y > standing + 100,
            $"the commander stood at {standing}, now {Film("board/commander").Y}"
        );
        Assert.False(Film("fight").Active);

        host.Wait(seconds * 0.22f);
        Assert.Equal((false, true, false, true), Beats());
        Assert.False(Film("board").Active);
        var (hero, foe) = (Film("fight/hero"), Film("fight/foe"));
        Assert.True(hero.X - foe.X < 250, $"the commander at {hero.X} has not closed on the foe at {foe.X}");

        host.Wait(seconds * 0.46f + 0.5f);
        Assert.Equal((false, false, true, true), Beats());
        Assert.True(host.Shows("再生が終わりました"));
        // The film ran to its end, so the callback must have come with false even before the close
        // button is tapped.
        Assert.Equal(false, skipped);
        host.Tap("閉じる");
        host.WaitUntil(() => closed, "the video to close");
        Assert.False(host.Shows(Notice));

        (bool Board, bool Fight, bool Tagline, bool Notice) Beats() =>
            (host.Shows(Board), host.Shows(Fight), host.Shows(Tagline), host.Shows(Notice));
    }

    /// <summary>
    /// Looks the film up anew on each call and, through Single, fails unless exactly one is
    /// running.
    /// </summary>
    Node Film(string path) => host.Read(() => Scenes.FindAll<HouseFilm>().Single().Node.Child(path));
}
