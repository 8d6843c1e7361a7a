namespace Vestra.Engine;

/// <summary>The run's seeded random source.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "ApiDesign",
    "RS0030",
    Justification = "This is the run's seeded source that the rest of the code draws from."
)]
public static class Rng
{
    /// <summary>A draw from min up to but without max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Runtime.Current.Random.NextSingle();
}
