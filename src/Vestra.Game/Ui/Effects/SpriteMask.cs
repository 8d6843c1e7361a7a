namespace Vestra.Game;

/// <summary>Marks a sprite that a template uses as a mask; clipping is done by the panel that holds it.</summary>
public sealed class SpriteMask : Component;
