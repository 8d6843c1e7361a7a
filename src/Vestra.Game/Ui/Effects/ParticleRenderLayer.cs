namespace Vestra.Game;

/// <summary>Marks a particle system whose layer its template sets; the emitter sorts by its own layer and order.</summary>
public sealed class ParticleRenderLayer : Component;
