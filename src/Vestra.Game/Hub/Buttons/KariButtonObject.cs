namespace Vestra.Game;

/// <summary>
/// A plain button with a caption, for screens that need a few buttons of their own. Its owner binds the press
/// (<see cref="MyEventListener.onUp"/> of the button) and may replay its flash with <see cref="decision"/>. The caption
/// hangs under the widget root, so the owner shows, hides and destroys it through the button.
/// </summary>
public sealed partial class KariButtonObject : Component
{
    public const string TemplatePath = "Prefabs/Common/KariButtonObject";
    public const string TemplatePath_2 = "Prefabs/Common/KariButtonObject_2";

    const float Width = 200;
    const float Height = 56;
    const float Z = -1;

    // Centred on the button, so that a caption of two lines stands inside it as well as one of a line.
    static readonly LabelSlot CaptionSlot = new(
        null,
        0,
        2,
        22,
        Anchor.CenterMid,
        Width: Width - 12,
        Height: Height - 14
    );

    public NGUILabel? textButton;
    public Node bgObject = null!;
    public Node decisionObject = null!;
    public float baseX;
    public float baseY;

    public static KariButtonObject CreateObject(Node parent, string text, float x, float y) =>
        Create(TemplatePath, parent, text, x, y);

    public static KariButtonObject CreateObject_2(Node parent, string text, float x, float y) =>
        Create(TemplatePath_2, parent, text, x, y);

    /// <summary>The caption stands at the given point of the widget root, which lines up with the button only when the parent sits at the root's origin unscaled.</summary>
    public void Init(string text, float x, float y)
    {
        (baseX, baseY) = (x, y);
        bgObject = Node.Child("window");
        decisionObject = Node.Child("decision");
        textButton = CaptionSlot.Create(origin: new(x, y));
        textButton.setText(text);
    }

    public void setActive(bool active)
    {
        textButton.IfAlive()?.Node.Active = active;
        Node.Active = active;
        if (active)
            decisionObject.Active = false;
    }

    public void destroy()
    {
        textButton.IfAlive()?.Node.Destroy();
        Node.Destroy();
    }

    /// <summary>Plays the flash again from its start.</summary>
    public void decision() => decisionObject.Replay();

    /// <summary>Scales the button; the caption keeps its size.</summary>
    public void setButtonSize(float w, float h) => Node.Scale = new(w, h, Node.Scale.Z);

    public void setTextFontSize(int size) => textButton.IfAlive()?.setFontSize(size);

    public void setText(string text) => textButton.IfAlive()?.setText(text);

    static KariButtonObject Create(string template, Node parent, string text, float x, float y)
    {
        var button = Templates.Create<KariButtonObject>(template, parent);
        button.Node.Position = new(x, y, Z);
        button.Node.Rotation = parent.Rotation;
        button.Init(text, x, y);
        return button;
    }
}
