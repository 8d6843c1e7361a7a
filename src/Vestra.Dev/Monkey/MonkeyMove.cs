using System.Globalization;

namespace Vestra.Dev;

/// <summary>
/// One thing the monkey does: a tap or drag of the autoplayer's kind, the back key, or typing into the focused field.
/// Each writes itself as the lines of a script that <c>./dev run</c> plays frame for frame the same.
/// </summary>
public abstract record MonkeyMove(string Reason)
{
    public abstract void Perform(GameHost host);

    public abstract IEnumerable<string> ScriptLines();

    /// <summary>The move with its points on whole units, as a script writes them.</summary>
    public static MonkeyMove Of(AutoplayMove move) =>
        new Pointer(move with { Point = Whole(move.Point), DragTo = move.DragTo is { } to ? Whole(to) : null });

    static Vector2 Whole(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));

    protected static string Number(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    protected static string At(Vector2 point) => $"{Number(point.X)} {Number(point.Y)}";

    public sealed record Pointer(AutoplayMove Move) : MonkeyMove(Move.Reason)
    {
        public override void Perform(GameHost host) => Move.Perform(host);

        public override IEnumerable<string> ScriptLines()
        {
            if (Move.DragTo is not { } to)
            {
                yield return $"tap {At(Move.Point)}";
                yield break;
            }
            // As AutoplayMove.Perform moves the finger: ten steps, then a rest at the end.
            yield return $"press {At(Move.Point)}";
            for (var i = 1; i <= 10; i++)
                yield return $"move {At(Vector2.Lerp(Move.Point, to, i / 10f))}";
            for (var i = 0; i < 8; i++)
                yield return $"move {At(to)}";
            yield return $"release {At(to)}";
        }
    }

    public sealed record BackKey() : MonkeyMove("presses the back key")
    {
        public override void Perform(GameHost host) => host.Back();

        public override IEnumerable<string> ScriptLines() => ["back"];
    }

    /// <summary>Types a text and, when asked, ends it with the enter key.</summary>
    public sealed record Typing(string Text, bool Enters) : MonkeyMove($"types \"{Text}\"")
    {
        public override void Perform(GameHost host)
        {
            host.Type(Text);
            if (Enters)
                host.Edit(EditKey.Enter);
        }

        public override IEnumerable<string> ScriptLines() => Enters ? [$"type {Text}", "key Enter"] : [$"type {Text}"];
    }
}
