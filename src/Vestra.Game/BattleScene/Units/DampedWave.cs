namespace Vestra.Game;

/// <summary>A sine of so many half-waves whose height falls evenly to nothing.</summary>
sealed class DampedWave(float height, float seconds, int halfWaves)
{
    float elapsed;

    public bool IsOver => elapsed >= seconds;

    /// <summary>Advances by a frame and returns the displacement.</summary>
    public float Next()
    {
        elapsed += Clock.Delta;
        return IsOver ? 0 : height * (1 - elapsed / seconds) * float.SinPi(halfWaves * elapsed / seconds);
    }
}
