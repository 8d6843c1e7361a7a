/*
 * Fades a set of sprites between two alphas. The first frame collects them; CameraMap then calls
 * CallOnHover with true on a press, and with false on release or once the pointer leaves.
 * Activation puts them back to startAlpha.
 */
namespace Vestra.Game;

/// <summary>Lights the sprites below <see cref="targetEffectObject"/> while its node's box is held down.</summary>
public sealed class MyButtonEffect : Component
{
    const float FadeTime = 0.3f;

    public float startAlpha;
    public float endAlpha = 0.7f;
    public Node? targetEffectObject;

    readonly List<SpriteView> spriteRendererList = [];
    readonly List<MyTween> myTweenList = [];
    bool initFlag;

    public void CallOnHover(bool isOver)
    {
        if (!initFlag)
            return;
        StopTweens();
        // Each fade starts from a fixed alpha, not the current one: with the default values a
        // release runs from 0.7 to 0.
        var (from, to) = isOver ? (startAlpha, endAlpha) : (endAlpha, startAlpha);
        myTweenList.AddRange(spriteRendererList.Select(sprite => MyTween.Add(sprite.Node, FadeTime).Fade(from, to)));
    }

    public void setLayer(Node t) => spriteRendererList.AddRange(t.Below<SpriteView>());

    protected override void FirstFrame()
    {
        if (targetEffectObject.IsAlive())
            setLayer(targetEffectObject);
        initFlag = true;
    }

    protected override void Activated()
    {
        StopTweens();
        spriteRendererList.ForEach(sprite => sprite.Alpha = startAlpha);
    }

    void StopTweens()
    {
        myTweenList.ForEach(tween => tween.Stop());
        myTweenList.Clear();
    }
}
