namespace Vestra.Game;

/// <summary>Vibration of a chosen length, whatever the player's setting; the game uses <see cref="VibrationManager"/>.</summary>
public static class HandheldUtil
{
    public static void vibrate(float sec) => Device.Vibrate((long)(sec * 1000));
}
