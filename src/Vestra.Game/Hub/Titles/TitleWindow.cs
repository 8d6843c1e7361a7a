/*
 * Gives the shared title bar its state numbers and a guarded close; the cycle itself runs in
 * TitleBar.
 */
namespace Vestra.Game;

/// <summary>The plain title bar of the older screens; its owner opens and closes it.</summary>
public sealed class TitleWindow : TitleBar
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    protected override int StateNon => STATE_NON;
    protected override int StateOpen => STATE_OPEN;
    protected override int StateWait => STATE_WAIT;
    protected override int StateClose => STATE_CLOSE;

    public static Node Layout(string name) => Layout<TitleWindow>(name, false);

    /// <summary>
    /// Does nothing on a closed bar or one already closing, so a repeated call cannot restart the
    /// exit.
    /// </summary>
    public void close()
    {
        if (state is STATE_OPEN or STATE_WAIT)
            setState(STATE_CLOSE);
    }

    public bool checkFinish() => state == STATE_NON;

    public void setActive(bool active)
    {
        // The label is no child of the bar, so it must be switched separately.
        textTitle?.Node.Active = active;
        Node.Active = active;
    }

    public void layerDown() => spriteRendererList.ForEach(sprite => sprite.SortingOrder -= SortingLayer.WindowStep);

    /// <summary>
    /// Fills the sprite list before the first opening, so layerDown has sprites to work on; Init in
    /// open() then returns at once.
    /// </summary>
    protected override void Created() => Init();
}
