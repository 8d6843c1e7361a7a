namespace Vestra.Game;

/// <summary>The slow blink of a sprite.</summary>
public sealed class MySpriteFlashEffect : FixedBlink<SpriteView>;
