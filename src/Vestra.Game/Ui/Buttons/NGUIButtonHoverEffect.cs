/*
 * Fades a set of widgets in when the button is pressed and out when it is released or left.
 * Created collects the widgets and subscribes to the box's events; OnEventHover turns a leave into
 * a release, and OnEventPress starts a fade only when the pressed state changes.
 */
namespace Vestra.Game;

/// <summary>Lights the widgets below <see cref="targetEffectObject"/> while its node's widget box is held down.</summary>
public sealed class NGUIButtonHoverEffect : Component
{
    const float FadeTime = 0.3f;

    public float startAlpha;
    public float endAlpha = 0.7f;
    public Node? targetEffectObject;

    readonly List<MyTween> myTweenList = [];
    List<Widget> widgetList = [];
    bool downFlg;

    public void OnEventPress(Node go, bool isPressed)
    {
        // Leaving the button and then letting go reports the end twice; the second is dropped
        // here, so the fade out does not run again.
        if (isPressed == downFlg)
            return;
        downFlg = isPressed;
        if (isPressed)
            StartHoverEffect();
        else
            EndHoverEffect();
    }

    /// <summary>Leaving the button ends the press; coming back does not light it again.</summary>
    public void OnEventHover(Node go, bool isOver)
    {
        if (!isOver)
            OnEventPress(go, false);
    }

    public void StartHoverEffect() => Fade(startAlpha, endAlpha);

    public void EndHoverEffect() => Fade(endAlpha, startAlpha);

    /// <summary>
    /// Goes dark at once, without a fade, and to 0 whatever startAlpha is.
    /// </summary>
    public void CancelHoverEffect()
    {
        StopTweens();
        widgetList.ForEach(widget => widget.Alpha = 0);
    }

    protected override void Created()
    {
        if (!targetEffectObject.IsAlive())
            return;
        // Collected once, so widgets put below the target later are not lit.
        widgetList = targetEffectObject.Below<Widget>();
        var box = Node.Require<WidgetBox>();
        box.Hover += OnEventHover;
        box.Press += OnEventPress;
    }

    void Fade(float from, float to)
    {
        // Old fades stop first; otherwise a quick press and release would leave two tweens driving
        // the same alpha.
        StopTweens();
        myTweenList.AddRange(widgetList.Select(widget => MyTween.Add(widget.Node, FadeTime).FadeUIWidget(from, to)));
    }

    void StopTweens()
    {
        myTweenList.ForEach(tween => tween.Stop());
        myTweenList.Clear();
    }
}
