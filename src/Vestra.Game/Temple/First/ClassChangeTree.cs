namespace Vestra.Game;

/// <summary>
/// A unit's two next steps in the first temple windows: for each branch a cover over its class panel while it is out of
/// reach, a pair of markers and a pair of change buttons, the pressable one and its greyed twin. Its objects come from
/// the window's layout; it makes nothing but the pressable buttons' boxes.
/// </summary>
public sealed class ClassChangeTree : Component
{
    /// <summary>The box that a pressable change button gets.</summary>
    public static readonly Vector2 ButtonBox = new(150, 75);

    public Node leftFilterJobWindow = null!;
    public Node rightFilterJobWindow = null!;
    public Node[] leftAvailableButtons = [];
    public Node[] rightAvailableButtons = [];
    public Node[] leftClassChangeButtons = [];
    public Node[] rightClassChangeButtons = [];

    /// <summary>Shows each branch as in reach or not: its cover, its marker and which of its two buttons stands.</summary>
    public void SetAvailable(bool leftAvailable, bool rightAvailable)
    {
        Show(leftFilterJobWindow, leftAvailableButtons, leftClassChangeButtons, leftAvailable);
        Show(rightFilterJobWindow, rightAvailableButtons, rightClassChangeButtons, rightAvailable);
    }

    /// <summary>Makes the left change button pressable, calling the handler when a touch is released on it.</summary>
    public void SetActionClassChangeA(Action<Node> handler) => Bind(leftClassChangeButtons[0], handler);

    public void SetActionClassChangeB(Action<Node> handler) => Bind(rightClassChangeButtons[0], handler);

    static void Show(Node cover, Node[] markers, Node[] buttons, bool available)
    {
        cover.Active = !available;
        (markers[0].Active, markers[1].Active) = (available, !available);
        (buttons[0].Active, buttons[1].Active) = (available, !available);
    }

    // Each call adds a box of its own; the handler replaces the one before.
    static void Bind(Node button, Action<Node> handler)
    {
        button.Add(new TouchBox(ButtonBox.X, ButtonBox.Y));
        MyEventListener.Get(button).onUp = handler.Invoke;
    }
}
