namespace Vestra.Engine;

/// <summary>The pointer and the back key in this frame.</summary>
public static class Pointer
{
    static InputQueue Input => Runtime.Current.Input;

    /// <summary>In screen pixels from the bottom left; see <see cref="Camera.ScreenToWorld"/>.</summary>
    public static Vector2 Position => Input.Position;

    public static bool Pressed => Input.Changed && Input.Held;

    public static bool Released => Input.Changed && !Input.Held;

    /// <summary>True from the frame of the press until the frame before the release.</summary>
    public static bool Held => Input.Held;

    /// <summary>Whether a widget box lay under the pointer as the frame began.</summary>
    public static bool OverWidget => PerRun.Get<WidgetPointer>().IsOverBox;

    public static bool BackPressed => Input.BackPressed;
}
