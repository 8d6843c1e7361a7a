namespace Vestra.Game;

/// <summary>A place that a trail has passed.</summary>
public sealed class TrailPoint(Vector3 position, float time = 0)
{
    public Vector3 position = position;

    /// <summary>The unit vector across the path; zero until the path goes on.</summary>
    public Vector3 direction;

    /// <summary>Seconds lived.</summary>
    public float time = time;
}
