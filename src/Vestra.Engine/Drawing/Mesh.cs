namespace Vestra.Engine;

/// <summary>Triangles built at run time. Texture coordinates run from the bottom left.</summary>
public sealed class Mesh(string name = "")
{
    public string Name { get; } = name;

    public Vector3[] Vertices { get; set; } = [];

    /// <summary>One for each vertex, or none.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>One for each vertex, or none.</summary>
    public Color[] Colors { get; set; } = [];

    public int[] Triangles { get; set; } = [];

    public static Mesh Quad(float width, float height, string name = "") =>
        new(name)
        {
            Vertices =
            [
                new(-width / 2, height / 2, 0),
                new(-width / 2, -height / 2, 0),
                new(width / 2, -height / 2, 0),
                new(width / 2, height / 2, 0),
            ],
            Uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
            Triangles = [2, 1, 0, 3, 2, 0],
        };
}
