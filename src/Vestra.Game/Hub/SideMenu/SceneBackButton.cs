namespace Vestra.Game;

/// <summary>
/// The back-to-hub button in the corner of a secondary scene. It slides in from beyond the left edge and out again, and
/// flashes when pressed; its owner binds the press and decides what it does.
/// </summary>
public sealed partial class SceneBackButton : Component
{
    public const string TemplatePath = "Prefabs/Common/SceneBackButton";

    const float ParkedInset = 40;
    const float ShownInset = 48;
    const float RestY = 20;
    const float Z = -3;

    public Node decisionObject = null!;
    public float startX;
    public float startY;
    public float endX;
    public float endY;

    /// <summary>Under the owner's own object, parked off screen; bind its <see cref="MyEventListener.onUp"/>.</summary>
    public static SceneBackButton CreateOcject(Node parent)
    {
        var button = Templates.Create<SceneBackButton>(TemplatePath, parent);
        button.Node.Position = new(0, 0, Z);
        button.Init();
        return button;
    }

    public void Init()
    {
        var width = GlobalData.Get().screenWidth;
        (startX, startY) = (-width * 0.5f - ParkedInset, RestY);
        (endX, endY) = (-width * 0.5f + ShownInset, startY);
        Node.Position = new(startX, startY, Node.Position.Z);
        decisionObject = Node.Child("EffectButtonMenuLight");
    }

    public void open(float _waitTime) => MyTween.Add(Node, WindowMotion.Time, _waitTime).Move(new(endX, endY, 0));

    /// <summary>Slides out and destroys the button; the owner forgets it at once.</summary>
    public void close() => MyTween.Add(Node, WindowMotion.Time).Move(new(startX, startY, 0)).Then(closeFinish);

    public void closeFinish() => Node.Destroy();

    /// <summary>Plays the light again from its start.</summary>
    public void decision() => decisionObject.Replay();
}
