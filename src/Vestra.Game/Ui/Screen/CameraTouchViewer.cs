namespace Vestra.Game;

/// <summary>Fits the camera that draws the touch ripples.</summary>
public sealed class CameraTouchViewer : FittedCamera;
