/*
 * Supplies the node's sprite, looked up afresh on each read, to the inherited loop.
 */
namespace Vestra.Game;

/// <summary>Blinks its node's sprite.</summary>
public sealed class SpriteRendererFlashAnimetion : BlinkLoop
{
    public SpriteView? spRenderer => Node.Get<SpriteView>();

    protected override Drawable? Target => spRenderer;
}
