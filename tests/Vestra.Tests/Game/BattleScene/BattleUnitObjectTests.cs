/*
 * Checks the battle figures, the cache that loads their templates and the small HP gauge, by
 * letting a blank host run for set times and reading nodes, sprites and state fields directly. The
 * Figure helper builds an attacking figure without a parent at the origin, and a test then drives
 * it through setState, setMove or damageBlow. Animation, tint and fade move on with the host's
 * time, so an assertion holds only for the moment its wait reaches. xUnit makes a new instance for
 * each case, so no host is shared.
 */
using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.ClassMasterData;

namespace Vestra.Tests;

public sealed class BattleUnitObjectTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(CLASS_ID_ARCHMAGE, DefineData.WEAPON_TYPE_RING, false, CLASS_ID_HEALER)]
    [InlineData(CLASS_ID_HEALER, DefineData.WEAPON_TYPE_MAGIC, true, CLASS_ID_WIZARD)]
    [InlineData(CLASS_ID_HEALER, DefineData.WEAPON_TYPE_NECRO_STAFF, false, CLASS_ID_WIZARD)]
    [InlineData(CLASS_ID_HEALER, DefineData.WEAPON_TYPE_NECRO_STAFF, true, CLASS_ID_HEALER)]
    public void ACasterTakesTheTemplateOfItsWeapon(int classId, int weaponType, bool healing, int template)
    {
        // The action picks the factory, and the weapon alone does not settle the template: a
        // healer with the necro staff gets the wizard's figure when attacking but its own when
        // healing.
        var figure = healing
            ? CreateObjectHeal(null, ATTRIBUTE_ALLY, classId, classId, 0, 0, weaponType)
            : CreateObjectAttack(null, ATTRIBUTE_ALLY, classId, classId, 0, 0, weaponType);

        Assert.EndsWith(figure.Node.Name, FighterTemplates.PathOf(template));
    }

    [Fact]
    public void EndEventsQueueUpAndOnlyAnotherAnimationOrAResumeForgetsThem()
    {
        var figure = Figure(CLASS_ID_WORRIOR);
        figure.setState(STATE_ATTACK_1, true);
        host.Wait(2);
        figure.setState(STATE_ATTACK_1, true);
        // Neither entering the same attack again, nor setMove(0), nor clearAnimeEnd brings the
        // count of 2 down; the clearing works only after animeResume.
        figure.setMove(0);
        figure.clearAnimeEnd();
        Assert.Equal(2, figure.animeEndFlag);

        figure.animeResume();
        figure.clearAnimeEnd();
        Assert.Equal(0, figure.animeEndFlag);

        figure.setState(STATE_TURN, true);
        Assert.Equal(ANIME_ID_WAIT, figure.animeId);
    }

    [Theory]
    [InlineData(ATTRIBUTE_ALLY, false, 60, STATE_WAIT)]
    [InlineData(ATTRIBUTE_ENEMY, true, -60, STATE_DAMAGE)]
    public void ABlowThrowsAFigureBackAndOnlyTheLivingRecover(int side, bool dead, float x, int state)
    {
        var figure = Figure(CLASS_ID_FENCER, side);
        figure.setState(STATE_DAMAGE, true);
        figure.damageBlow(100, 0.39f, 1, 60, dead);
        host.Wait(0.2f);
        // The lift is on bodyObject and the push is on the figure's node, so height and distance
        // are read from different objects.
        Assert.InRange(figure.bodyObject.Y, 40, 60);

        host.Wait(1);
        // The sign follows the side: an ally ends at 60 and an enemy at -60, give or take 2. The
        // height has no tolerance, so the landing must set exactly 0.
        Assert.Equal(x, figure.Node.X, 2f);
        Assert.Equal((0, state), (figure.bodyObject.Y, figure.state));
    }

    [Fact]
    public void ATintPassesAndDeathDarkensAndFadesTheHiddenAnimationsToo()
    {
        var figure = Figure(CLASS_ID_FENCER);
        figure.setState(STATE_ABNORMAL_STAN_EFFECT_1, true);
        host.Wait(0.33f);
        Assert.All(figure.spriteRendererList, part => Assert.True(part.Color.G > part.Color.R));
        host.Wait(0.5f);
        Assert.Equal((STATE_WAIT, Color.White), (figure.state, figure.Hue));

        figure.setState(STATE_DEAD, true);
        host.Wait(1.5f);
        Assert.All(figure.spriteRendererList, part => Assert.Equal(Color.Clear, part.Color));
    }

    [Fact]
    public void TheCacheLoadsATemplateAFrameAndHandsOutNewFigures()
    {
        var cache = BattleUnitPrefabDataManager.CreateObject();
        cache.SetData([CLASS_ID_ZILANT, CLASS_ID_ZILANT, CLASS_ID_ORC]);
        // Loading only begins here: right after it the cache is unfinished and getData still gives
        // null. The repeated class id in the list must do no harm.
        cache.LoadStart();
        Assert.False(cache.checkFinish());
        Assert.Null(cache.getData(CLASS_ID_ORC));
        host.WaitUntil(cache.checkFinish, timeout: 0.1f);

        var (first, second) = (Figure(CLASS_ID_ZILANT), Figure(CLASS_ID_ZILANT));
        Assert.NotSame(first, second);
        Assert.Equal((true, 1.1f), (second.IsRunning, second.Node.Scale.X));
    }

    [Fact]
    public void TheSmallGaugeEasesToItsTargetAndStops()
    {
        var gauge = BattleUnitHpGauge.CreateObject(null, 0, 0);
        gauge.setHpNow(1);
        gauge.setHpTarget(0.2f);
        host.WaitUntil(() => gauge.hp_now < 1);
        // The first change covers half the way: from 1 towards 0.2 is 0.8, so the gauge stands at
        // 1 - 0.4 = 0.6.
        Assert.Equal(0.6f, gauge.hp_now, 0.001f);

        host.WaitUntil(() => !gauge.getHendouFlag(), timeout: 0.2f);
        Assert.Equal(0.2f, gauge.Node.Child("battle_gauge_1").Scale.X);
    }

    [Fact]
    public void AStruckFigureFlashesWhiteForAMomentButItsShadowDoesNot()
    {
        var figure = Figure(CLASS_ID_TROLL);
        figure.setState(STATE_WAIT, true);
        var shadow = figure.Node.Child("shadow").GetAll<SpriteView>();
        // The figure's sprite list holds the shadow's sprites too, so they are taken out before
        // the body is checked for the flash material.
        var body = figure.spriteRendererList.Except(shadow).ToList();

        figure.setState(STATE_DAMAGE, true);
        host.Step();
        Assert.All(body, part => Assert.Equal("Vestra/Fight/HitFlash", part.Material?.Shader.Name));
        Assert.All(shadow, part => Assert.Null(part.Material));

        host.Wait(0.3f);
        Assert.All(body, part => Assert.Null(part.Material));
    }

    static BattleUnitObject Figure(int classId, int side = ATTRIBUTE_ALLY) =>
        CreateObjectAttack(null, side, classId, classId, 0, 0, 0);
}
