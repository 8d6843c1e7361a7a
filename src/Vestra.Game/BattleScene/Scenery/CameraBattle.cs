namespace Vestra.Game;

/// <summary>The camera of fights and stories: it shows a centred band of the screen, which is closed at first.</summary>
public sealed class CameraBattle : FittedCamera
{
    /// <summary>The world height at which fights and stories are staged, well away from the map and the widgets.</summary>
    public const float StageY = 1000;

    /// <summary>Above the screen's own camera.</summary>
    public const int DrawOrder = 10;

    public float clipSizeNow;

    public float gameScreenWidth => manualWidth;
    public float gameScreenHeight => manualHeight;

    /// <summary>Keeps the design width on a wide screen too, so the band grows with the screen.</summary>
    public bool iPadFlag
    {
        get => fixWidthFlg;
        set => fixWidthFlg = value;
    }

    public static Node Layout(string name, int layer = RenderLayer.Battle, int order = DrawOrder) =>
        new Node(name)
            .With(new Camera { LayerMask = Camera.MaskOf(layer), Order = order }, new CameraBattle { iPadFlag = true })
            .At(0, StageY);

    /// <param name="h">A fraction of the screen's height.</param>
    public void setClipHeight(float h) => ShowBand(h);

    /// <param name="h">In layout units.</param>
    public void setClipHeight_2(float h)
    {
        clipSizeNow = h;
        setClipHeight(h / gameScreenHeight);
    }

    /// <param name="scale">2 shows everything twice as large.</param>
    public void setClipScale(float scale)
    {
        spriteBaseSize = scale;
        setClipHeight_2(clipSizeNow);
    }

    /// <summary>Takes effect when the band is next set.</summary>
    public void clearClipScale() => spriteBaseSize = 1;

    protected override void Created()
    {
        base.Created();
        setClipHeight(0);
    }
}
