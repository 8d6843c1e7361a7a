namespace Vestra.Game;

/// <summary>Fits its node's camera to the screen: a wide screen keeps the design height, a tall one the design width.</summary>
public abstract class FittedCamera : Component
{
    public const float DesignAspect = (float)DefineData.SCREEN_HEIGHT / DefineData.SCREEN_WIDTH;

    public float manualWidth = DefineData.SCREEN_WIDTH;
    public float manualHeight = DefineData.SCREEN_HEIGHT;
    public bool fixWidthFlg;
    public float spriteBaseSize = 1;

    public Camera camera => Node.Require<Camera>();

    protected override void Created() => Fit();

    protected void Fit()
    {
        var aspect = (float)Device.ScreenHeight / Device.ScreenWidth;
        if (!fixWidthFlg && aspect < DesignAspect)
            manualWidth = manualHeight / aspect;
        else
            manualHeight = aspect * manualWidth;
        camera.HalfHeight = manualHeight / spriteBaseSize / 2;
    }

    /// <summary>Shows only a centred band, that share of the screen high, at the same scale.</summary>
    protected void ShowBand(float share)
    {
        camera.Viewport = new(0, (1 - share) / 2, 1, share);
        camera.HalfHeight = manualHeight / spriteBaseSize / 2 * share;
    }
}
