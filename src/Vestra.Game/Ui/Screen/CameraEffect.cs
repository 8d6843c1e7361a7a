namespace Vestra.Game;

/// <summary>Keeps its camera fitted to the screen, frame by frame, so that its settings may be animated.</summary>
public sealed class CameraEffect : FittedCamera
{
    protected override void Step()
    {
        if (manualWidth > 0 && manualHeight > 0)
            Fit();
    }
}
