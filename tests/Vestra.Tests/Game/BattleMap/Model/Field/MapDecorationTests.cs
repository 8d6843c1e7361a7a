/*
 * Drives small battle-map visuals (gauge, range cells, cursor, leader mark, water, damage number,
 * snow, cloud) on a blank GameHost and checks the scales, positions, colours and sprites they end
 * up with. xUnit builds a new instance of the class per test case, so every case starts with its
 * own host, which Dispose releases. A test creates its object, advances time through Step or Wait,
 * and then reads the nodes, so the assertions depend on how much host time has passed.
 */
namespace Vestra.Tests;

public sealed class MapDecorationTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheGaugeDropsAtOnceAndItsTrailFollows()
    {
        var gauge = MapUnitHpGauge.CreateObject(null, UnitObject.ATTRIBUTE_ALLY, 0, 0);
        gauge.setHpNow(1);
        gauge.setHpTarget(0.25f);

        host.Step(8);
        // After eight steps the front bar is already at 0.25 while the trailing bar has not left
        // 1, so the gauge does not yet report itself finished.
        Assert.Equal((0.25f, 1, false), (gauge.hp_gauge.Scale.X, gauge.hp_gauge_2.Scale.X, gauge.checkHendouFinish()));
        host.Wait(1.1f);
        Assert.Equal((0.25f, true), (gauge.hp_gauge_2.Scale.X, gauge.checkHendouFinish()));
    }

    [Fact]
    public void EachKindOfRangeHasItsOwnPatternAndACellTakesTheNewOneWhenItsKindChanges()
    {
        int[] kinds =
        [
            MapChipFlashSprite.FLASH_TYPE_MOVE,
            MapChipFlashSprite.FLASH_TYPE_ADD_MOVE,
            MapChipFlashSprite.FLASH_TYPE_ATTACK,
            MapChipFlashSprite.FLASH_TYPE_HEAL,
            MapChipFlashSprite.FLASH_TYPE_SELECT,
        ];
        var flash = MapChipFlashSprite.CreateObject(null, 0, 0);
        // Select is lazy: setActive runs for a kind when Distinct pulls it, and the sprite is read
        // before the next kind overwrites it. Enumerate this once, or the cell is switched through
        // the kinds again.
        var patterns = kinds.Select(kind =>
        {
            flash.setActive(kind, 0);
            return flash.spriteRenderer.Sprite;
        });
        Assert.Equal(kinds.Length, patterns.Distinct().Count());

        flash.setActive(MapChipFlashSprite.FLASH_TYPE_ATTACK, 0);
        var attack = flash.spriteRenderer.Sprite;
        flash.setActive(MapChipFlashSprite.FLASH_TYPE_TARGET, 0);
        Assert.NotEqual(attack, flash.spriteRenderer.Sprite);
        Assert.Equal(new Color(0, 1, 0.9f), flash.spriteRenderer.Color);
    }

    [Fact]
    public void ACursorBobsAboveItsRestAndDropsBackWhenHiddenMidway()
    {
        var cursor = ActiveCursor.CreateObject(null, 0, 135);
        cursor.setActive(true);
        host.Wait(0.15f);
        // Rest height is 135, so the cursor must be 1 to 20 units above it.
        Assert.InRange(cursor.Node.Y, 136, 155);

        cursor.setActive(false);
        host.Step();
        Assert.Equal((135f, false), (cursor.Node.Y, cursor.Node.Active));
    }

    [Theory]
    [InlineData(3, "targetmark0")]
    [InlineData(0, null)]
    [InlineData(5, null)]
    public void ALeaderMarkShowsOnlyTheMarkOfAKnownType(int typeId, string? shown)
    {
        var mark = LeaderMark.CreateObject(null, 0, 106, typeId);
        mark.setLayer(400);

        Assert.Equal(shown, mark.spriteRenderer?.Node.Name);
        Assert.Equal(shown == null ? [] : [shown], mark.Node.Children.Where(child => child.Active).Select(c => c.Name));
        Assert.Equal(shown == null ? null : 400, mark.spriteRenderer?.SortingOrder);
    }

    [Fact]
    public void WaterScrollsWithoutEverDriftingAPatternAway()
    {
        var water = new Node("water").Spawn().Add<LayerMapWaterManager>();
        (water.moveSpeedX, water.moveSpeedY) = (70, -45);
        // Both extremes start at the rest position 0. The outer bound of 160 fails if the offset
        // runs on without wrapping, and the inner bound of 150 fails if it wraps too early.
        var (lowest, highest) = (0f, 0f);
        for (var frame = 0; frame < 300; frame++)
        {
            host.Step();
            (lowest, highest) = (Math.Min(lowest, water.Node.Y), Math.Max(highest, water.Node.X));
        }
        Assert.InRange(highest, 150, 160);
        Assert.InRange(lowest, -160, -150);
    }

    [Fact]
    public void ANumberIsCentredAndRemovesItself()
    {
        var number = UnitDamageNumberManager.CreateObject(null, 120, UnitDamageNumberObject.TYPE_DAMAGE, 0, 0, 0);

        host.Wait(1.4f);
        // Digits are listed from the units up: 120 gives 0 at x 12, 2 at 0 and 1 at -12, so the
        // number is centred with 12 units between digits.
        Assert.Equal([(0, 12f), (2, 0), (1, -12)], number.numberList.Select(digit => (digit.number, digit.Node.X)));
        host.Wait(0.6f);
        Assert.False(number.IsAlive());
    }

    /// <summary>
    /// The rows fit 40 units per cell beyond 24: (40 - 24) * 40 = 640, (26 - 24) * 40 = 80 and -(30
    /// - 24) * 40 = -240, while 19 or 20 rows give 0. Those two heights also sit on either side of
    /// a change of snow object.
    /// </summary>
    [Theory]
    [InlineData(40, 19, "Snow_2400x1200", 640, 0)]
    [InlineData(40, 20, "Snow_1800x1800", 640, 0)]
    [InlineData(26, 30, "Snow_1200x1200", 80, -240)]
    public void SnowFitsTheMapAndDiesOutBeforeItGoes(int width, int height, string fall, float x, float y)
    {
        var snow = MapEffectFallingSnow.CreateObject(null, width, height, 0, 0);
        Assert.Equal((fall, x, y), (snow.snowObject!.Name, snow.Node.X, snow.Node.Y));
        snow.Open();
        host.Wait(1);

        snow.Close();
        host.Wait(11);
        Assert.Equal((true, false), (snow.IsAlive(), snow.snowObject.Require<ParticleEmitter>().IsPlaying));
        host.Wait(1.2f);
        Assert.False(snow.IsAlive());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(135)]
    [InlineData(-90)]
    public void ACloudComesRoundAgain(int angle)
    {
        var sky = MapCloudManager.Layout().Spawn().Require<MapCloudManager>();
        sky.setInit(800, 800);
        sky.setCloudData(speed: 600, angle, number: 1, size: 25);

        // The long wait gives a cloud that fails to return time to leave the 1000-unit radius;
        // Assert.Single also catches one that is lost or duplicated.
        host.Wait(20);

        Assert.InRange(Assert.Single(sky.cloudList!).Node.Position.Length(), 0, 1000);
    }
}
