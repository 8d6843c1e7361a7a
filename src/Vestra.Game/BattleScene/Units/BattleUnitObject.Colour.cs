namespace Vestra.Game;

// Colour and alpha. One tween drives all the parts, so the animations that are hidden meanwhile keep up.
public sealed partial class BattleUnitObject
{
    const float ColourTime = 0.3f;

    public float shadowAlpha = 0.6f;

    List<SpriteView> shadowSpriteRendererList = [];
    MyTween? tintTween;
    MyTween? fadeTween;

    public Color Hue
    {
        get;
        private set
        {
            field = value;
            spriteRendererList.ForEach(part => part.Color = value.WithAlpha(part.Alpha));
        }
    } = Color.White;

    public float Opacity
    {
        get;
        private set
        {
            field = value;
            spriteRendererList.ForEach(part => part.Alpha = value);
            shadowSpriteRendererList.ForEach(shadow => shadow.Alpha = value * shadowAlpha);
        }
    } = 1;

    /// <summary>Always starts from white.</summary>
    public void setColor(float r, float g, float b, float time = ColourTime) =>
        Tint(Color.White, new(r, g, b), time, MyTween.EaseLiner);

    public void fadeOut(float duration, float endAlpha) =>
        fadeTween = Restart(fadeTween, duration).Tween(this, nameof(Opacity), endAlpha);

    public void fadeIn(float duration, float startAlpha)
    {
        Opacity = startAlpha;
        fadeOut(duration, endAlpha: 1);
    }

    public void resetAlpha(float a)
    {
        fadeTween?.Stop();
        Opacity = a;
    }

    void Tint(Color from, Color to, float time, MyTween.Easing easing)
    {
        Hue = from;
        tintTween = Restart(tintTween, time).Tween(this, nameof(Hue), to, easing);
    }

    /// <summary>A node has one tween, and those of the root and the body are taken by moves.</summary>
    MyTween Restart(MyTween? tween, float time) => MyTween.Add(tween?.Node ?? new Node("tween").Spawn(Node), time);
}
