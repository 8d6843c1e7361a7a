/*
 * Turns a pivot into the offset to the sprite's middle, as shares of its width and height with y
 * up. TopLeft gives (0.5, -0.5), which is (100, -50) for a sprite of 200 by 100. Custom gives
 * zero, like Center.
 */
namespace Vestra.Game;

/// <summary>Where a sprite's pivot lies.</summary>
public enum SpriteAlignment
{
    Center,
    /// <summary>
    /// ToMiddle tests the top and bottom rows as ranges, so the members of each row must stay
    /// together.
    /// </summary>
    TopLeft,
    TopCenter,
    TopRight,
    LeftCenter,
    RightCenter,
    BottomLeft,
    BottomCenter,
    BottomRight,
    Custom,
}

public static class SpriteAlignments
{
    /// <summary>From the pivot towards the middle of the sprite, in its own sizes.</summary>
    public static Vector2 ToMiddle(this SpriteAlignment pivot) =>
        new(
            pivot switch
            {
                SpriteAlignment.TopLeft or SpriteAlignment.LeftCenter or SpriteAlignment.BottomLeft => 0.5f,
                SpriteAlignment.TopRight or SpriteAlignment.RightCenter or SpriteAlignment.BottomRight => -0.5f,
                _ => 0,
            },
            pivot switch
            {
                >= SpriteAlignment.TopLeft and <= SpriteAlignment.TopRight => -0.5f,
                >= SpriteAlignment.BottomLeft and <= SpriteAlignment.BottomRight => 0.5f,
                _ => 0,
            }
        );
}
