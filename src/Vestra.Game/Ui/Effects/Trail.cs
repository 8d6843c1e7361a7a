/*
 * Builds a ribbon mesh from the places its node has passed. CreatePoints adds points, called from
 * outside or by LateStep when createPointInFrame is set; LateStep then ages them, drops the
 * expired ones and rebuilds the mesh. Points stand oldest first, which lets expiry cut from the
 * front. Each point gives two vertices, and the UVs, colours and triangle indices all rely on that
 * order.
 */
namespace Vestra.Game;

/// <summary>A ribbon behind a moving node, drawn by the node's mesh view.</summary>
public sealed class Trail : Component
{
    public bool dbg_play;
    public bool force_play;
    public TrailType trailType = TrailType.CORN;
    public UVType uvType = UVType.TIME_PROGRESS;
    public UVRotateion uvRotate;
    public float trailHeight = 1;
    public float trailTime = 1;

    /// <summary>How far a new point lags behind the node, as a part of the squared distance.</summary>
    public float trailOffset = 0.08f;
    public float createPointDistance = 0.1f;
    public Color startColor = Color.White;
    public Color endColor = Color.White.WithAlpha(0);
    public bool isTrail;

    /// <summary>Whether the trail drops its points by itself.</summary>
    public bool createPointInFrame;

    readonly List<TrailPoint> points = [];
    readonly Mesh mesh = new("trail");
    bool doCreatePoint;

    /// <summary>Narrowing around the path, narrowing from one edge, or of constant width.</summary>
    public enum TrailType
    {
        CORN,
        ARC,
        RECT,
    }

    public enum UVType
    {
        ALWAYS_ALL,
        TIME_PROGRESS,
    }

    public enum UVRotateion
    {
        NONE = 0,
        ROT_90 = 90,
        ROT_180 = 180,
        ROT_270 = 270,
    }

    /// <summary>Pauses every trail.</summary>
    public static bool isPause
    {
        get => PerRun.Get<Shared>().IsPaused;
        set => PerRun.Get<Shared>().IsPaused = value;
    }

    /// <summary>
    /// LateStep clears isTrail when the points run out, while the other two flags keep the trail
    /// running.
    /// </summary>
    bool Runs => (isTrail || dbg_play || force_play) && !isPause;

    public void Play() => isTrail = true;

    /// <summary>Drops a point if the node has moved far enough.</summary>
    public void CreatePoints()
    {
        if (!Runs)
            return;
        var here = Node.WorldPosition;
        if (points.Count == 0)
            points.Add(new(here));
        var last = points[^1];
        var squared = Vector3.DistanceSquared(last.position, here);
        // With the defaults the squared distance must reach 0.08 + 0.01 = 0.09, a move of about
        // 0.3. The new point then lies 0.01 / 0.09, about a ninth of the way, from the last one.
        // The test for more than 0 keeps the division valid.
        if (squared > 0 && squared - trailOffset >= createPointDistance * createPointDistance)
        {
            var point = new TrailPoint(Vector3.Lerp(last.position, here, (squared - trailOffset) / squared));
            // The cross product with Z lies in the XY plane at right angles to the path: a move
            // along +X gives -Y. It is zero for a move along Z alone, which must not be
            // normalized.
            var across = Vector3.Cross(point.position - last.position, Vector3.UnitZ);
            // The last point takes the new direction too; this is also how the first point gets a
            // width.
            point.direction = last.direction = across == default ? default : Vector3.Normalize(across);
            points.Add(point);
        }
        // Set even if no point was added, so that LateStep does not try again in the same frame.
        doCreatePoint = true;
    }

    protected override void FirstFrame()
    {
        Node.Require<MeshView>().Mesh = mesh;
        // Keeps the debug switch from running the trail in other builds.
        dbg_play &= Device.IsDebugBuild;
    }

    protected override void LateStep()
    {
        if (!Runs)
            return;
        if (points.Count == 0)
            points.Add(new(Node.WorldPosition));
        if (createPointInFrame && !doCreatePoint)
            CreatePoints();
        doCreatePoint = false;

        points.ForEach(point => point.time += Clock.Delta);
        // With no expired point the index is -1 and the count 0, so nothing is removed.
        points.RemoveRange(0, points.FindLastIndex(point => point.time >= trailTime) + 1);
        isTrail &= points.Count > 0;
        // One point makes no surface, so an empty strip clears the mesh.
        Rebuild(points.Count < 2 ? [] : points);
    }

    void Rebuild(List<TrailPoint> strip)
    {
        var world = Node.WorldMatrix;
        // The row lengths are the node's world scales along X and Y; dividing by the smaller one
        // offsets the scaling that the node applies when it draws.
        var scale = Math.Min(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        var origin = Node.WorldPosition;
        mesh.Vertices = [.. strip.SelectMany(Edges).Select(vertex => (vertex - origin) / scale)];
        // The division is reached only with two or more points. ALWAYS_ALL spreads the texture by
        // index, so five points get 0, 0.25, 0.5, 0.75 and 1; TIME_PROGRESS uses the age.
        mesh.Uvs =
        [
            .. strip.SelectMany((point, i) => Uvs(uvType == UVType.ALWAYS_ALL ? i / (strip.Count - 1f) : Age(point))),
        ];
        mesh.Colors =
        [
            .. strip.SelectMany(point => Enumerable.Repeat(Color.Lerp(startColor, endColor, Age(point)), 2)),
        ];
        // One quad for each gap between neighbours: k = 0 gives the triangles 0, 1, 2 and 2, 1, 3.
        mesh.Triangles =
        [
            .. strip
                .Skip(1)
                .SelectMany((_, k) => new[] { 2 * k, 2 * k + 1, 2 * k + 2, 2 * k + 2, 2 * k + 1, 2 * k + 3 }),
        ];
    }

    float Age(TrailPoint point) => point.time / trailTime;

    Vector3[] Edges(TrailPoint point)
    {
        // At half its life and a height of 1, a tapering point is 0.5 wide: CORN puts 0.25 on each
        // side of the path, ARC puts all of it on one side.
        var width = point.direction * trailHeight * (trailType == TrailType.RECT ? 1 : 1 - Age(point));
        var first = trailType == TrailType.ARC ? point.position : point.position - width / 2;
        return [first, first + width];
    }

    Vector2[] Uvs(float u)
    {
        // Turning about the middle of the texture keeps its corners within 0 to 1: ROT_90 takes
        // (0, 0) to (1, 0).
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians((int)uvRotate), new(0.5f));
        return [Vector2.Transform(new(u, 0), turn), Vector2.Transform(new(u, 1), turn)];
    }

    sealed class Shared
    {
        public bool IsPaused;
    }
}
