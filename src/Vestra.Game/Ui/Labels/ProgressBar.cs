namespace Vestra.Game;

/// <summary>A percentage bar that runs up to its target, faster when far behind, and never backwards.</summary>
public sealed class ProgressBar : Component
{
    const float FadeTime = 0.2f;

    public int nowParcent;
    public int targetParcent;

    Node bgObject => Node.Child("bgImage");

    Node barObject => Node.Child("barImage");

    Label labelObject => Node.Child<Label>("Label");

    /// <summary>A bar for a scene's layout, hidden until <see cref="init"/>.</summary>
    public static Node Layout(string name, float width = 440) =>
        new Node(name, Kit.Gauge("bgImage", width, 26, bar: "barImage"), Kit.Text("Label", "", 22).At(0, -34))
            .With<ProgressBar>()
            .Hidden();

    public void init()
    {
        Node.Active = true;
        nowParcent = 0;
        barObject.Scaled(0, 1);
        MyTween.Add(bgObject, FadeTime).FadeUIWidget(0, 1);
        MyTween.Add(barObject, FadeTime).FadeUIWidget(0, 1);
        setParcentText(0);
    }

    public void setTargetParcent(int par) => targetParcent = par;

    public int getParcent() => nowParcent;

    /// <summary>Does nothing: the bar shows no time, only the share done.</summary>
    public void setTimeParcent(int par) { }

    public void setParcentText(int par) => labelObject.Text = $"{par}%";

    protected override void Step()
    {
        var behind = targetParcent - nowParcent;
        if (behind <= 0)
            return;
        nowParcent +=
            behind > 30 ? 5
            : behind > 10 ? 3
            : 1;
        barObject.Scale.X = nowParcent / 100f;
        setParcentText(nowParcent);
    }
}
