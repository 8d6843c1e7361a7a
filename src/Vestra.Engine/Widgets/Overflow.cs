namespace Vestra.Engine;

/// <summary>What a label does with a text that does not fit.</summary>
public enum Overflow
{
    /// <summary>Makes the letters smaller.</summary>
    Shrink,

    /// <summary>Drops the lines that do not fit.</summary>
    Clamp,

    /// <summary>Never wraps; the label takes the text's size.</summary>
    ResizeFreely,

    /// <summary>Wraps; the label takes the text's height.</summary>
    ResizeHeight,
}
