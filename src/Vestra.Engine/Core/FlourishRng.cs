namespace Vestra.Engine;

/// <summary>
/// The run's seeded source for draws that change only what is seen or heard: a prop's idle wait, a cloud's shape, a
/// cave's drips, the scatter of a volley. Timers of that kind draw once per cycle, so how often they draw follows how
/// many frames pass; kept apart from <see cref="Rng"/>, whose draws decide play, they never move a drop, a find or a
/// crafting result, however long a player lingers or scrolls.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "ApiDesign",
    "RS0030",
    Justification = "This is the run's seeded source for looks, apart from the one that decides play."
)]
public static class FlourishRng
{
    /// <summary>A draw from min up to but without max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.FlourishRandom.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Runtime.Current.FlourishRandom.NextSingle();
}
