/*
 * Turns pointer state into hover, press, drag and click calls on boxes. Each Dispatch first
 * settles which box is hovered, then follows one press from Begin through Continue to End. The box
 * pressed at the start gets the drag and the release, wherever the pointer goes. Raise makes the
 * calls, so a handler that throws is logged and the gesture goes on.
 */
namespace Vestra.Engine;

/// <summary>Turns the pointer's state into the handlers of widget boxes.</summary>
sealed class WidgetPointer
{
    const float DragThreshold = 10;

    WidgetBox? hovered;
    WidgetBox? pressed;
    Vector2 pressPosition;
    Vector2 lastPosition;
    bool dragging;

    public bool IsOverBox => hovered != null;

    public void Dispatch()
    {
        var under = WidgetBox.At(Pointer.Position);
        if (under != hovered)
        {
            Raise(hovered, box => box.Hover?.Invoke(box.Node, false));
            hovered = under;
            Raise(hovered, box => box.Hover?.Invoke(box.Node, true));
        }

        if (Pointer.Pressed)
            Begin(under);
        else if (Pointer.Held)
            Continue();
        else if (Pointer.Released)
            End(under);
    }

    void Begin(WidgetBox? under)
    {
        (pressed, dragging) = (under, false);
        pressPosition = lastPosition = Pointer.Position;
        // A press anywhere but on the focused field's own node takes the focus away.
        if (TextField.Focused is { } field && field.Node != under?.Node)
            Log.Guard(field.Blur);
        Raise(pressed, box => box.Press?.Invoke(box.Node, true));
    }

    void Continue()
    {
        if (!dragging && Vector2.Distance(Pointer.Position, pressPosition) > DragThreshold)
        {
            dragging = true;
            Raise(pressed, box => box.DragStart?.Invoke(box.Node));
        }
        // Until a drag starts, lastPosition stays at the press, so the first step covers the whole
        // distance: moving from x 0 to 6 raises nothing, then on to 12 raises DragStart and a step
        // of 12.
        var step = Pointer.Position - lastPosition;
        if (!dragging || step == default)
            return;
        lastPosition = Pointer.Position;
        Raise(pressed, box => box.Drag?.Invoke(box.Node, step));
    }

    void End(WidgetBox? under)
    {
        // The release can bring a new position, and that last movement must arrive before DragEnd.
        Continue();
        if (dragging)
            Raise(pressed, box => box.DragEnd?.Invoke(box.Node));
        Raise(pressed, box => box.Press?.Invoke(box.Node, false));

        // A mouse wobbles, so only a box that takes drags loses its click to one.
        if (under == pressed && !(dragging && pressed?.Drag != null))
            Raise(pressed, box => box.Click?.Invoke(box.Node));
        pressed = null;
    }

    static void Raise(WidgetBox? box, Action<WidgetBox> handler)
    {
        // Checked at each call, since an earlier handler may have destroyed the box.
        if (box.IsAlive() && box.Node.ActiveInHierarchy)
            Log.Guard(() => handler(box));
    }
}
