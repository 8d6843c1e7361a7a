namespace Vestra.Engine;

/// <summary>Draws a mesh through its material, or in plain colour without one.</summary>
public sealed class MeshView(Mesh? mesh = null) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;

    internal override void Draw(Painter painter, Color color)
    {
        if (Mesh is { Triangles.Length: > 0 })
            painter.Mesh(Mesh, color, Material?.Shader.Blend ?? Blend, Material);
    }
}
