/*
 * Turns progress into a value between start and end, in shapes that fit the Easing delegate and
 * keep no state. Only EaseLiner clamps its progress, so callers of the others must keep v within 0
 * to 1.
 */
namespace Vestra.Game;

public sealed partial class MyTween
{
    /// <param name="v">The progress, from 0 to 1.</param>
    public delegate float Easing(float start, float end, float v);

    public static float EaseLiner(float start, float end, float v) => start + (end - start) * Math.Clamp(v, 0, 1);

    /// <summary>
    /// Begins 1/1024 of the way in, is at 1/32 halfway, and ends exactly on end.
    /// </summary>
    public static float EaseExpoIn(float start, float end, float v) =>
        (end - start) * MathF.Pow(2, 10 * (v - 1)) + start;

    /// <summary>The default for moves, turns and scales. It stops 1/1024 of the way short.</summary>
    public static float EaseExpoOut(float start, float end, float v) =>
        (end - start) * (1 - MathF.Pow(2, -10 * v)) + start;

    /// <summary>
    /// Backs away before advancing: from 0 to 1, v = 0.5 gives about -0.088.
    /// </summary>
    public static float EaseBackIn(float start, float end, float v) =>
        (end - start) * v * v * (2.70158f * v - 1.70158f) + start;

    public static float EaseBounceOut(float start, float end, float v)
    {
        // Four parabolas, one per bounce; v = 0.5 falls in the second and gives about 0.766.
        var (centre, floor) =
            v < 1 / 2.75f ? (0f, 0f)
            : v < 2 / 2.75f ? (1.5f / 2.75f, 0.75f)
            : v < 2.5 / 2.75 ? (2.25f / 2.75f, 0.9375f)
            : (2.625f / 2.75f, 0.984375f);
        return (end - start) * (7.5625f * (v - centre) * (v - centre) + floor) + start;
    }

    public static float EaseOutCirc(float start, float end, float v) =>
        (end - start) * MathF.Sqrt(1 - (v - 1) * (v - 1)) + start;

    public static float EaseOutSine(float start, float end, float v) =>
        (end - start) * MathF.Sin(v * (MathF.PI / 2)) + start;

    public static float EaseCubicInOut(float start, float end, float v)
    {
        // Each half is its own cubic: v = 0.25 gives 0.0625 and v = 0.75 gives 0.9375.
        var u = v < 0.5f ? 2 * v : 2 * v - 2;
        return (end - start) / 2 * (u * u * u + (v < 0.5f ? 0 : 2)) + start;
    }
}
