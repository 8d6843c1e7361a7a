namespace Vestra.Game;

public static class VibrationManager
{
    const long StandardMilliseconds = 400;

    /// <summary>Gives the device's standard buzz, if the player allows vibration.</summary>
    /// <param name="time">Not used.</param>
    public static void vibrationStart(float time)
    {
        if (UserSystemData.Get().vibrationFlag != 0)
            Device.Vibrate(StandardMilliseconds);
    }
}
