namespace Vestra.Game;

/// <summary>
/// The veil over the world map while its picture changes: a <see cref="FadeObject"/> that covers the picture's
/// rectangle on the map's own layer instead of the screen.
/// </summary>
public sealed class WorldMapFadeObject : Component
{
    public const int STATE_NON = FadeObject.STATE_NON;
    public const int STATE_FADE_IN = FadeObject.STATE_FADE_IN;
    public const int STATE_FADE_OUT = FadeObject.STATE_FADE_OUT;
    public const int STATE_FADE_IN_STOP = FadeObject.STATE_FADE_IN_STOP;
    public const int STATE_FADE_OUT_STOP = FadeObject.STATE_FADE_OUT_STOP;

    public const int COLOR_BLACK = FadeObject.COLOR_BLACK;
    public const int COLOR_RED = FadeObject.COLOR_RED;
    public const int COLOR_GREEN = FadeObject.COLOR_GREEN;
    public const int COLOR_BLUE = FadeObject.COLOR_BLUE;
    public const int COLOR_WHITE = FadeObject.COLOR_WHITE;
    public const int COLOR_FIRE = FadeObject.COLOR_FIRE;
    public const int COLOR_ICE = FadeObject.COLOR_ICE;

    /// <summary>Seconds of a map change's veil, which covers the old picture wholly.</summary>
    const float VeilTime = 0.3f;

    Vector3 baseScale = Vector3.One;

    FadeObject Fade => Node.Require<FadeObject>();

    public int state => Fade.state;

    /// <summary>The veil over the map, above the picture and the figures on it.</summary>
    public static Node Layout() =>
        FadeObject
            .Layout(nameof(WorldMapFadeObject), VeilTime, 1, SortingLayer.Default, short.MaxValue)
            .With<WorldMapFadeObject>();

    public void Init() => Fade.Init();

    public void fadeIn(int color = COLOR_BLACK) => Fade.fadeIn(color);

    public void fadeOut(int color = COLOR_BLACK) => Fade.fadeOut(color);

    public void fadeStop() => Fade.fadeStop();

    public bool checkFinish() => Fade.checkFinish();

    public bool checkFadeIn() => Fade.checkFadeIn();

    public bool checkFadeOut() => Fade.checkFadeOut();

    public void setParam(float time, float alphaIn, float alphaOut) => Fade.setParam(time, alphaIn, alphaOut);

    /// <summary>Only the seven colour numbers change the veil's colour.</summary>
    public void setColor(int color)
    {
        if (color is >= COLOR_BLACK and <= COLOR_ICE)
            Fade.setColor(color);
    }

    /// <summary>Covers a rectangle of that size, centred on the map.</summary>
    public void setSize(int width, int height)
    {
        Fade.Init();
        baseScale = new(width, height, 1);
        Node.Scale = baseScale;
    }

    public void setScale(float scale) => Node.Scale = baseScale * scale;

    public void setActive(bool active)
    {
        Fade.setActive(active);
        Node.Scale = baseScale;
    }

    public void setAlpha(float alpha) => Fade.setAlpha(alpha);

    public float GetAlpha() => Fade.GetAlpha();

    public void resetAlhpa() => Fade.resetAlhpa();

    public void setState(int next) => Fade.setState(next);
}
