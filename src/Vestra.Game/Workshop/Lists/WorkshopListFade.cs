namespace Vestra.Game;

/// <summary>
/// The dimming and the full-screen touch blocker of the workshop's list windows: a list fades in before it opens a
/// window over itself and fades out when that window ends. Windows over the dimming sit on a panel of depth
/// <see cref="PanelDepth.Window"/> or deeper.
/// </summary>
public sealed partial class WorkshopListFade : Component
{
    public const float FADE_ALPHA = 0.7f;
    public const float FADE_TIME = 0.3f;

    /// <summary>Takes every press behind the windows over the list; off unless the list has something open.</summary>
    public Node touchArea => Node.Child("touchArea");

    public Widget nguiFade => Node.Child<Widget>("nguiFade");

    /// <summary>Switches the blocker on and darkens the list.</summary>
    public void FadeIn()
    {
        touchArea.Active = true;
        // A fade-out still under way keeps its handler on the node's tween, which would switch the blocker off under
        // the window now opening.
        nguiFade.Node.Get<MyTween>()?.Clear();
        MyTween.Add(nguiFade.Node, FADE_TIME).FadeUIWidget(FADE_ALPHA);
    }

    /// <summary>Lightens the list and switches the blocker off once it is light.</summary>
    public void FadeOut() =>
        MyTween.Add(nguiFade.Node, FADE_TIME).FadeUIWidget(0).Then(() => touchArea.IfAlive()?.Active = false);

    /// <summary>Holds the blocker on for a while without darkening, as while rows slide in.</summary>
    public void Block(float seconds)
    {
        touchArea.Active = true;
        var timer = touchArea.GetOrAdd<BlockTimer>();
        timer.StopAllTasks();
        timer.After(seconds, () => touchArea.Active = nguiFade.Alpha > 0);
    }

    // Owns the wait, which therefore restarts with the next block.
    sealed class BlockTimer : Component;
}
