/*
 * Works out a window in the sprite's own 0 to 1 coordinates and hands it to the edge blur shader.
 * Created fixes the window's size and puts the shader in place. Step then recalculates only when
 * the sprite has changed or the node was activated, so other settings changed in between wait for
 * one of these.
 */
namespace Vestra.Game;

/// <summary>Cuts its node's sprite to a window with soft edges.</summary>
public sealed class SpriteEdgeBlur : Component
{
    public const string SHADER = "Tovanel/Sprites/EdgeBlur";

    /// <summary>When set, the window takes its size.</summary>
    public Sprite? targetSprite;
    public float targetWidth = 50;
    public float targetHeight = 50;
    public float blurWidth;
    public float blurHeight;
    public bool checkHorizon;
    public bool checkVertical;
    public SpriteAlignment pivot;

    Sprite? viewSprite;
    bool activeFlag;

    SpriteView View => Node.Require<SpriteView>();

    protected override void Created()
    {
        if (targetSprite != null)
            (targetWidth, targetHeight) = (targetSprite.Width, targetSprite.Height);
        if (View.Material?.Shader.Name != SHADER && Shaders.TryFind(SHADER) is { } shader)
            View.Material = new(shader);
    }

    protected override void Activated() => activeFlag = true;

    protected override void Step()
    {
        if (View.Sprite == viewSprite && !activeFlag)
            return;
        (activeFlag, viewSprite) = (false, View.Sprite);
        if (viewSprite == null)
            return;
        // Custom only warns; the window is then placed as for Center.
        if (pivot == SpriteAlignment.Custom)
            Log.Warning("[SpriteEdgeBlur]Pivot Custom Not Supported");

        // With a Center pivot and bounds centred on zero this is (0.5, 0.5).
        var middle = new Vector2(0.5f) + pivot.ToMiddle() * new Vector2(1, -1) - View.Bounds.Center / viewSprite.Size;
        var (left, right) = Range(checkHorizon, middle.X, targetWidth / viewSprite.Width);
        var (bottom, top) = Range(checkVertical, middle.Y, targetHeight / viewSprite.Height);
        View.Material?.Set("_ShowArea", new Vector4(left, bottom, right, top));
        // The shader measures the blur in shares of the window: 5 of 50 gives 0.1.
        View.Material?.Set("_BlurArea", new Vector4(blurWidth / targetWidth, blurHeight / targetHeight, 0, 0));
    }

    /// <summary>
    /// A window of 50 on a sprite of 200 has a share of 0.25 and, around 0.5, runs from 0.375 to
    /// 0.625. A share of 1 or more leaves the axis whole.
    /// </summary>
    static (float, float) Range(bool cut, float middle, float share) =>
        cut && share < 1 ? (middle - share / 2, middle + share / 2) : (0, 1);
}
