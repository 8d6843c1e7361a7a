namespace Vestra.Game;

/// <summary>The slow blink of a label.</summary>
public sealed class MyLabelFlashEffect : FixedBlink<Widget>;
