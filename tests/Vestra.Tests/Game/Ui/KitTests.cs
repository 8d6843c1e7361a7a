/*
 * Checks the kit's building blocks: that the named sprites exist, how a button's face follows a
 * press, and how a row is laid out. The first two need a running game or its assets, while the row
 * is plain arithmetic on nodes that are never spawned.
 */
namespace Vestra.Tests;

public sealed class KitTests
{
    [Fact]
    public void EverySpriteThatTheKitNamesIsBuilt()
    {
        using var run = new TestRun();
        // Reflection picks up a constant added to `Skin` by itself. A public field there that
        // isn't a string constant would make this query throw.
        var paths = typeof(Skin)
            .GetFields()
            .Select(field => (string)field.GetRawConstantValue()!)
            .Concat(Enum.GetValues<Enamel>().SelectMany(e => new[] { Skin.Button(e), Skin.Round(e), Skin.Gauge(e) }))
            .Concat(Enum.GetValues<Sign>().Select(Skin.Round));
        Assert.All(paths, path => Assert.NotNull(Assets.Load<Sprite>(path)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AButtonLooksPressedOnlyUnderAPressThatBeganOnIt(bool widget)
    {
        using var host = GameHost.Blank();
        var button = (widget ? Kit.Button("ok", "はい") : Kit.Sprites.Button("ok", "はい")).Spawn();
        var face = button.Child("Background");
        var (on, off) = (Vector2.Zero, new Vector2(0, 200));

        AssertFace(() => host.Press(on), "button_teal_pressed");
        AssertFace(() => host.Move(off), "button_teal");
        host.Release(off);
        host.Press(off);
        // This press began outside, so sliding onto the button must not make it look pressed.
        AssertFace(() => host.Move(on), "button_teal");
        host.Release(on);

        Kit.Blocker("blocker").Spawn();
        AssertFace(() => host.Press(on), "button_teal");
        AssertFace(() => button.Require<ButtonFace>().Disabled = true, "button_disabled");

        void AssertFace(Action act, string sprite)
        {
            act();
            host.Step();
            // The face has either a `Picture` or a `SpriteView`, depending on the kind of button,
            // so whichever is present is read.
            Assert.Equal(sprite, (face.Get<Picture>()?.Sprite ?? face.Get<SpriteView>()?.Sprite)?.Name);
        }
    }

    /// <summary>
    /// Node i stands at (i - (count - 1) / 2) * 250, so two nodes get -125 and 125.
    /// </summary>
    [Theory]
    [InlineData(1, new float[] { 0 })]
    [InlineData(2, new float[] { -125, 125 })]
    [InlineData(3, new float[] { -250, 0, 250 })]
    public void ARowIsCentredAPitchApartAndKeepsEachZ(int count, float[] xs)
    {
        var nodes = Enumerable.Range(0, count).Select(i => new Node($"n{i}").AtZ(-i)).ToArray();
        Assert.Same(nodes, Kit.Row(-62, 250, nodes));
        Assert.Equal(xs.Select((x, i) => new Vector3(x, -62, -i)), nodes.Select(node => node.Position));
    }
}
