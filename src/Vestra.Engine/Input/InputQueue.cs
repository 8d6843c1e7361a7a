namespace Vestra.Engine;

/// <summary>The player's input on its way from the host into frames. Positions are screen pixels from the bottom left.</summary>
public sealed class InputQueue
{
    readonly Queue<(Vector2 Position, bool? Down)> pointer = [];
    readonly Queue<Action<TextField>> edits = [];
    bool back;

    internal Vector2 Position { get; private set; } = new(-1);

    internal bool Held { get; private set; }

    internal bool Changed { get; private set; }

    internal bool BackPressed { get; private set; }

    public void Move(Vector2 position) => pointer.Enqueue((position, null));

    public void Press(Vector2 position) => pointer.Enqueue((position, true));

    public void Release(Vector2 position) => pointer.Enqueue((position, false));

    public void Back() => back = true;

    /// <summary>Typed, pasted or confirmed text for the focused field.</summary>
    public void Type(string text) => edits.Enqueue(field => field.Insert(text));

    /// <summary>The input method's unconfirmed text.</summary>
    public void Compose(string text) => edits.Enqueue(field => field.Compose(text));

    public void Edit(EditKey key) => edits.Enqueue(field => field.Edit(key));

    internal void BeginFrame()
    {
        (BackPressed, back) = (back, false);
        Changed = false;

        // A frame takes one change of the button at most, so the quickest click is still a press and then a release.
        while (!Changed && pointer.TryDequeue(out var next))
        {
            Position = next.Position;
            Changed = next.Down is { } down && down != Held;
            Held ^= Changed;
        }
        while (edits.TryDequeue(out var edit))
            if (TextField.Focused is { } field)
                Log.Guard(() => edit(field));
    }
}
