namespace Vestra.Game;

/// <summary>Marks a renderer whose layer its template sets; the sorting itself is the renderer's own.</summary>
public sealed class RendererLayer : Component;
