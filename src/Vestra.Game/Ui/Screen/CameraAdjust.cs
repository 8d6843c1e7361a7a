namespace Vestra.Game;

/// <summary>The camera of an animation window, which opens as a band across the screen.</summary>
public sealed class CameraAdjust : FittedCamera
{
    /// <param name="height">In design pixels; 0 closes the band.</param>
    public void SetClipHeight(float height) => ShowBand(height / manualHeight);
}
