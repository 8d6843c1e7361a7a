/*
 * Declares a choice dialog, a message dialog and two easing curves. Each dialog is created under a
 * parent and then polled through checkFinish. All the methods throw NotImplementedException.
 */
namespace Vestra.Game;

public partial class SelectWindow : Component
{
    /// <summary>
    /// Starts at -1 instead of the default 0, so a new window doesn't read as if choice 0 had been
    /// made.
    /// </summary>
    public int select = -1;

    public static SelectWindow CreateObject(Node parent, string text, int windowHeight, bool fadeFlag) =>
        throw new NotImplementedException();

    public bool checkFinish() => throw new NotImplementedException();
}

public partial class MessageWindow : Component
{
    public static MessageWindow CreateObject(Node parent, string text, int height, bool fadeFlag) =>
        throw new NotImplementedException();

    public bool checkFinish() => throw new NotImplementedException();
}

public partial class MyTween
{
    /// <summary>
    /// The order is start, end, then value; all three are floats, so the compiler won't catch a
    /// swap.
    /// </summary>
    public static float EaseExpoIn(float start, float end, float value) => throw new NotImplementedException();

    public static float EaseCubicInOut(float start, float end, float value) => throw new NotImplementedException();
}
