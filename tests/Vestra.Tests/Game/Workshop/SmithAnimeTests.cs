/*
 * Runs the smith's scenes for adding a skill and for making or tiering up a weapon, and follows
 * their state from start to close. Both scenes come to rest in ANIMETION_WAIT, where they show the
 * result until a tap closes the band. They differ before that: a tap during the add-skill forging
 * skips ahead, while the making scene ignores it. Outcome and texts are handed to SetStart, so no
 * server or chance decides them.
 */
namespace Vestra.Tests;

/// <summary>The smith's scenes: what a tap does in each state, and what a run shows at its end.</summary>
public sealed class SmithAnimeTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The rate is given as 90, but a premium run shows 100 instead, whatever the outcome.
    /// </summary>
    WeaponAddSkillAnimeWindow StartAddSkill(bool success = true, bool premium = false)
    {
        var window = SmithAnimePreviews.Spawn<WeaponAddSkillAnimeWindow>(WeaponAddSkillAnimeWindow.Layout);
        window.SetStart(SampleData.Sword, SampleData.Fang, "90", "結果", success, premium);
        return window;
    }

    [Fact]
    public void TapsBeforeTheForgingDoNothingAndATapDuringItSkipsToTheClose()
    {
        var window = StartAddSkill();
        Assert.Equal(SkippableSmithAnimeWindow.State.ASSETBUNDLE_LOADING, window.state);
        host.Tap(0, 0);
        host.WaitUntil(() => window.state == SkippableSmithAnimeWindow.State.START, "the smith to be loaded");
        host.Tap(0, 0);
        // The taps during loading and in START must not be remembered as a skip, or the forging
        // would be cut short later.
        Assert.False(window.checkSkip());
        host.WaitUntil(() => window.state == SkippableSmithAnimeWindow.State.ANIMETION, "the forging");
        host.Wait(2.5f);
        Assert.Contains("成功確率 90%", host.Texts);

        host.Tap(0, 0);
        host.WaitUntil(window.isFinish, "the band to close");
        Assert.True(window.checkSkip());
        Assert.False(window.Node.Active);
        // A skipped run goes straight to the close, so its result text must not be on screen.
        Assert.DoesNotContain("結果", host.Texts);
    }

    [Fact]
    public void AnUnskippedRunShowsItsResultAndWaitsForATapAndASecondStartRunsAgain()
    {
        var window = StartAddSkill(success: false, premium: true);
        host.WaitUntil(() => window.state == SkippableSmithAnimeWindow.State.ANIMETION_WAIT, "the result", 30);
        Assert.Contains("結果", host.Texts);
        Assert.Contains("成功確率 100%", host.Texts);
        // A failure gives no sparks.
        Assert.False(window.particle.Node.Active);
        // Three idle seconds prove that the result leaves only by a tap and not by itself.
        host.Wait(3);
        Assert.Equal(SkippableSmithAnimeWindow.State.ANIMETION_WAIT, window.state);

        host.Tap(0, 0);
        host.WaitUntil(window.isFinish, "the band to close");
        // The tap that closes a finished run is not a skip, so checkSkip stays false here, unlike
        // in the test above.
        Assert.False(window.checkSkip());
        Assert.False(window.animeUnit.IsAlive());

        // The first run's animeUnit is gone by now, so the second start has to build what it needs
        // anew on the same window.
        window.SetStart(SampleData.Sword, SampleData.Fang, "90", "二度目", true, false);
        host.WaitUntil(() => window.state == SkippableSmithAnimeWindow.State.ANIMETION_WAIT, "the second result", 30);
        Assert.Contains("二度目", host.Texts);
        Assert.True(window.particle.Node.Active);
    }

    /// <summary>
    /// The growth is 100 divided by the throws after the first: 3 throws give 100 / 2 = 50 and 5
    /// give 100 / 4 = 25. A single throw has none after it and must yield 100 instead of dividing
    /// by zero.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 100)]
    [InlineData(3, 50)]
    [InlineData(5, 25)]
    public void TheLightSharesItsGrowthAmongTheThrowsAfterTheFirst(int throws, float growth) =>
        Assert.Equal(growth, SmithAnimeWindow.GrowthPerThrow(throws));

    [Fact]
    public void TheMakingSceneIgnoresTapsUntilItsResultAndTellsAFailure()
    {
        var window = SmithAnimePreviews.Spawn<WeaponCompositionAnimeWindow>(WeaponCompositionAnimeWindow.Layout);
        var recipe = WeaponCompMasterData.Get.GetList(-1)[0];
        // The outcome -1 stands for a failed making: the failure text appears, with no weapon
        // picture and no sparks.
        window.SetStart(recipe, -1, 2);
        Assert.Equal(recipe.Materials.Count(m => m.Type != 0), window.matList.Count);
        // Twelve taps over six seconds fall within the scene, and none may bring it to its close.
        for (var i = 0; i < 12; i++)
        {
            host.Tap(0, 0);
            host.Wait(0.5f);
            Assert.NotEqual(WeaponCompositionAnimeWindow.State.ANIMETION_CLOSE, window.state);
        }
        host.WaitUntil(() => window.state == WeaponCompositionAnimeWindow.State.ANIMETION_WAIT, "the result", 30);
        Assert.Contains(WeaponCompositionAnimeWindow.FailedText, host.Texts);
        Assert.Null(window.resultSpRenderer2.Sprite);
        Assert.False(window.particle.Node.Active);

        host.Tap(0, 0);
        host.WaitUntil(window.isFinish, "the band to close");
        Assert.False(window.Node.Active);
    }

    [Fact]
    public void ATierUpWithThePremiumOptionShowsACertainRate()
    {
        var window = SmithAnimePreviews.Spawn<WeaponCompositionAnimeWindow>(WeaponCompositionAnimeWindow.Layout);
        // A record below 100 is picked on purpose, so that the 100% on screen can only come from
        // the premium option.
        var record = WeaponMasterData
            .GetList()
            .SelectMany(weapon => WeaponStrengthMasterData.Get.GetStrengthDataList(weapon.id))
            .First(r => r.getDrawSuccessRate() < 100);
        window.SetStart(record, record.strengthWeaponId, 1, true);
        host.WaitUntil(() => window.state == WeaponCompositionAnimeWindow.State.ANIMETION_WAIT, "the result", 30);
        Assert.Contains("成功確率 100%", host.Texts);
        Assert.Contains($"{WeaponMasterData.Get(record.strengthWeaponId).name}\nを作ることに成功しました", host.Texts);
    }
}
