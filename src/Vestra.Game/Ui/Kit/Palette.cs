/*
 * Supplies the shared colours as values set once at type initialisation. Kit takes Text for its
 * lines, Heading for titles and Ink for outlines, while KitExtensions.Inked takes Sepia.
 */
namespace Vestra.Game;

/// <summary>The colours of text and tints, matched to the art's own in content/art/colours.csv.</summary>
public static class Palette
{
    /// <summary>
    /// Kit.Dimmer also covers the screen with this at its own alpha, so changing it alters the
    /// shade as well as the outlines.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x0a1020);
    public static readonly Color Night = Color.Hex(0x1b2b50);
    public static readonly Color Brass = Color.Hex(0xd0a24c);
    public static readonly Color Teal = Color.Hex(0x5fdcca);
    public static readonly Color Ally = Color.Hex(0x79b8ff);
    public static readonly Color Enemy = Color.Hex(0xff8f78);

    public static readonly Color Text = Color.Hex(0xffffe8);
    public static readonly Color Heading = Color.Hex(0xffe29a);
    public static readonly Color Muted = Color.Hex(0xa9b6d3);
    public static readonly Color Good = Color.Hex(0xa2e87c);
    public static readonly Color Warning = Color.Hex(0xff8a4c);

    /// <summary>For text on parchment.</summary>
    public static readonly Color Sepia = Color.Hex(0x3d2812);
}
