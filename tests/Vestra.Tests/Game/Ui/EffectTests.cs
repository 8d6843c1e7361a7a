/*
 * Checks the mesh that a moving trail builds and the render textures of two sprite effects. Both
 * tests spawn nodes on the game's panel, step the game frame by frame and look at what the effect
 * made. The trail test reads its mesh by position: two vertices to a point, the oldest point
 * first. The texture test compares object identity, so a new texture means that the effect was
 * drawn again.
 */
namespace Vestra.Tests;

public sealed class EffectTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(Trail.TrailType.CORN, 10, 0, false)]
    [InlineData(Trail.TrailType.ARC, 10, 0, true)]
    [InlineData(Trail.TrailType.RECT, 10, 10, false)]
    public void ATrailNarrowsWithAgeAsItsShapeSays(
        Trail.TrailType shape,
        float newestWidth,
        float oldestWidth,
        bool edgeOnPath
    )
    {
        var trail = new Trail
        {
            trailType = shape,
            uvType = Trail.UVType.ALWAYS_ALL,
            uvRotate = Trail.UVRotateion.ROT_180,
            trailHeight = 10,
            createPointInFrame = true,
        };
        var comet = new Node("comet").With(new MeshView(), trail).At(0, -200).Spawn(GlobalData.Get().uiPanel!.Node);
        trail.Play();
        for (var frame = 0; frame < 40; frame++)
        {
            comet.X += 5;
            host.Step();
        }

        var mesh = comet.Require<MeshView>().Mesh!;
        var points = mesh.Vertices.Length / 2;
        // Forty frames add a point each, but no more than 31 may be left, since the oldest have
        // died by now.
        Assert.InRange(points, 25, 31);
        // Neighbouring points are joined by two triangles, which is six indices for each gap.
        Assert.Equal(6 * (points - 1), mesh.Triangles.Length);
        Assert.Equal(newestWidth, Width(points - 1), 0.5f);
        Assert.Equal(oldestWidth, Width(0), 0.7f);
        // The oldest point is only near the end of its life, so a CORN still has a little width
        // there and its edge lies off the path. An ARC keeps this edge on the path itself.
        Assert.Equal(edgeOnPath, Math.Abs(mesh.Vertices[0].Y) < 0.01f);
        // The strip runs from u 0 to 1, turned half about the middle.
        Assert.Equal([new(1, 1), new(1, 0), new(0, 1), new(0, 0)], Rounded([.. mesh.Uvs[..2], .. mesh.Uvs[^2..]]));

        // Standing still, the points die one after another, and the trail stops by itself.
        host.Wait(1.1f);
        Assert.Empty(mesh.Triangles);
        Assert.False(trail.isTrail);

        // Rounding removes the small float errors that turning the coordinates leaves, so that
        // they can be compared exactly.
        static Vector2[] Rounded(Vector2[] uvs) =>
            Array.ConvertAll(uvs, uv => new Vector2(MathF.Round(uv.X, 3), MathF.Round(uv.Y, 3)));

        float Width(int point) => Vector3.Distance(mesh.Vertices[2 * point], mesh.Vertices[2 * point + 1]);
    }

    [Fact]
    public void AnEffectIsRedoneOnlyWhenASettingChanges()
    {
        var bloom = new FastBloomObject { isSprite = true };
        var shafts = new SunShaftObject { isSprite = true };
        var glowing = Kit.Sprites.Image("gear", Skin.Gear).With(bloom).Spawn(GlobalData.Get().uiPanel!.Node);
        var lit = Kit.Sprites.Image("gear", Skin.Gear).With(shafts).At(0, 200).Spawn(GlobalData.Get().uiPanel!.Node);
        host.Step();
        var (glow, rays) = (Shown(glowing, "bloom"), Shown(lit, "sunshaft"));

        host.Step();
        Assert.Same(glow, Shown(glowing, "bloom"));
        Assert.Same(rays, Shown(lit, "sunshaft"));

        (bloom.intensity, bloom.blurIterations) = (1.5f, 0);
        // The bloom is redone for a changed setting, the shafts for a caster that has moved.
        shafts.sunShaftCaster!.X = 100;
        host.Step();
        Assert.NotSame(glow, Shown(glowing, "bloom"));
        Assert.NotSame(rays, Shown(lit, "sunshaft"));
        // The replaced texture must also be released, or each change of a setting would leave one
        // behind.
        Assert.False(glow.IsCreated);
    }

    static RenderTexture Shown(Node node, string quad) =>
        (RenderTexture)node.Child(quad).Require<MeshView>().Material!.MainTexture!;
}
