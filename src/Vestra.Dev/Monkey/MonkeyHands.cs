/*
 * Draws one move at a time from the random source it shares with the rest of the run, and leaves
 * performing it to the caller. Typing is considered first, then a single roll picks a tap, a drag
 * or the back key. Adding, dropping or reordering a draw changes what the same seed plays
 * afterwards.
 */
namespace Vestra.Dev;

/// <summary>Moves without a purpose: taps on anything that takes them or on nothing, drags, the back key and typing.</summary>
public sealed class MonkeyHands(Random random)
{
    const float HalfWidth = 320;
    const float HalfHeight = 480;
    const float LongestDrag = 300;

    static readonly string[] Words = ["ア", "テスト", "ヴェストラ", "abc", "12345", "ーー", "名前名前名前名前名前名前"];

    public MonkeyMove Next()
    {
        if (TextField.Focused != null && random.NextDouble() < 0.3)
            return new MonkeyMove.Typing(Words[random.Next(Words.Length)], Enters: random.NextDouble() < 0.5);
        var roll = random.NextDouble();
        // With no targets, a roll below 0.45 falls through to the tap anywhere, whose share grows
        // from 0.30 to 0.75.
        if (roll < 0.45 && ScreenReader.Targets() is { Count: > 0 } targets)
        {
            var (box, point) = targets[random.Next(targets.Count)];
            return Tap($"taps {string.Join('/', box.Node.Path.Split('/').TakeLast(2))}", point);
        }
        if (roll < 0.75)
            return Tap("taps anywhere", AnyPoint());
        if (roll < 0.93)
        {
            var from = AnyPoint();
            var angle = random.NextDouble() * Math.Tau;
            var length = (float)random.NextDouble() * LongestDrag;
            var to = from + new Vector2(MathF.Cos((float)angle), MathF.Sin((float)angle)) * length;
            // Each axis is clamped by itself, so a drag can shorten and turn: from (300, 0), 200
            // units right ends at (319, 0).
            to = Vector2.Clamp(to, new(-HalfWidth + 1, -HalfHeight + 1), new(HalfWidth - 1, HalfHeight - 1));
            return MonkeyMove.Of(AutoplayMove.Drag("drags anywhere", from, to));
        }
        return new MonkeyMove.BackKey();
    }

    static MonkeyMove Tap(string reason, Vector2 point) => MonkeyMove.Of(AutoplayMove.Tap(reason, point));

    /// <summary>
    /// Coordinates are centred on zero, so x runs from -319 to 319 and y from -479 to 479, one unit
    /// inside the edges.
    /// </summary>
    Vector2 AnyPoint() =>
        new(
            MathF.Round((float)(random.NextDouble() * 2 - 1) * (HalfWidth - 1)),
            MathF.Round((float)(random.NextDouble() * 2 - 1) * (HalfHeight - 1))
        );
}
