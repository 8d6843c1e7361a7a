/*
 * Checks the fight band as the map's controller shows it, on a bare battle that is disposed after
 * each case. One test opens the window and taps the band; the other skips the film and follows the
 * skip picture from full view until its node goes inactive.
 */
namespace Vestra.Tests;

public sealed class FightOnTheMapTests : IDisposable
{
    readonly BareBattle battle = new();

    BattleMapController Controller => battle.Controller;

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapOnTheBandAsksToSkipOnlyWhereThatIsOffered(bool offered)
    {
        var window = Controller.battleWindow;
        window.open(offered);
        battle.Host.WaitUntil(() => window.endOpen);
        // The battle camera's clip is set from the opened window's height, so the band is in view
        // before the tap.
        Controller.cameraBattle.setClipHeight_2(window.windowHeight);
        battle.Host.Wait(1);
        battle.Host.Tap(100, 50);

        Assert.Equal((offered, offered), (window.checkSkip(), battle.Host.Shows("画面タップで SKIP")));
    }

    [Fact]
    public void WithAnimationsOffOnlyTheSkipPictureShows()
    {
        var (manager, picture) = (Controller.battleManager, Controller.battleAnimeSkipEffect);
        manager.setActive(true);
        manager.setBackgroundImage(0, 200);
        manager.setSkip();
        picture.setActive();
        // After setSkip the battle counts as ended at once, while the picture still has its own
        // time to run.
        Assert.True(manager.checkBattleEnd());

        battle.Host.Wait(0.6f);
        Assert.False(picture.checkFinish());
        Assert.Equal(1, picture.Node.Child<SpriteView>("image").Alpha);
        Assert.DoesNotContain(manager.Node.GetAll<Renderer>(), renderer => renderer.IsRunning);

        battle.Host.WaitUntil(picture.checkFinish, timeout: 0.3f);
        battle.Host.WaitUntil(() => !picture.Node.Active, timeout: 0.4f);
    }
}
