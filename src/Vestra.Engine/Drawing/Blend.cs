/*
 * Chooses how drawn colours combine with the canvas; Normal, being zero, is the default.
 */
namespace Vestra.Engine;

public enum Blend
{
    Normal,
    Add,
    Multiply,
    Screen,
}
