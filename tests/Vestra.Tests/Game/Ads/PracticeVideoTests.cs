using Tovanel.Ad;

namespace Vestra.Tests;

/// <summary>The simulator's video is the game's own short film, labelled as practice, with its timing and buttons kept.</summary>
public sealed class PracticeVideoTests : IDisposable
{
    const string Journey = "少女と狐の、はじまりの旅";
    const string Battle = "仲間と挑む、マス目の戦い";
    const string Tagline = "歯車と火薬の物語、新しい章へ";
    const string Notice = "練習用の広告です";

    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFilmPlaysItsBeatsInTurnAndHoldsOnTheLogoUntilClosed()
    {
        var simulator = AdSimulator.Get();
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

        host.Wait(seconds * 0.25f);
        Assert.Equal((true, false, false, true), Beats());
        var arriving = HeroineX();
        host.Wait(seconds * 0.25f);
        Assert.Equal((false, true, false, true), Beats());
        Assert.True(HeroineX() > arriving, $"the heroine stands at {HeroineX()}, and stood at {arriving}");

        host.Wait(seconds * 0.5f + 0.5f);
        Assert.Equal((false, false, true, true), Beats());
        Assert.True(host.Shows("再生が終わりました"));
        Assert.Equal(false, skipped);
        host.Tap("閉じる");
        host.WaitUntil(() => closed, "the video to close");
        Assert.False(host.Shows(Notice));

        (bool Journey, bool Battle, bool Tagline, bool Notice) Beats() =>
            (host.Shows(Journey), host.Shows(Battle), host.Shows(Tagline), host.Shows(Notice));
    }

    float HeroineX() => host.Read(() => Scenes.FindAll<HouseFilm>().Single().Node.Child("scene/heroine").X);
}
