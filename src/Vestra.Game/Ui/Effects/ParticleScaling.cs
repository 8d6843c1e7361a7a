namespace Vestra.Game;

/// <summary>Marks a particle system that scales with its node; an emitter that is not in world space already draws in its node's space.</summary>
public sealed class ParticleScaling : Component;
