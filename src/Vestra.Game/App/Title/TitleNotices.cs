namespace Vestra.Game;

/// <summary>
/// The run's notices on the title: each line that something said about the player's own files, on a dark plate in the
/// sky between the logo and the side buttons. They wait until the title picture is up, and go at the player's next
/// touch once they have been read.
/// </summary>
public sealed class TitleNotices : Component
{
    public const string Name = "Notices";

    const int MostLines = 4;
    const float Top = 98;
    const float LineStep = 46;
    const float Width = 608;
    const float ReadingSeconds = 1.5f;
    const float FadeSeconds = 0.3f;

    readonly List<(Node Plate, float Shown)> lines = [];

    /// <summary>Whether the title has come far enough for the lines to be seen; set by the title.</summary>
    public Func<bool> CanShow { get; set; } = () => true;

    /// <summary>The lines on the screen, oldest first.</summary>
    public IEnumerable<string> Shown => lines.Select(line => line.Plate.Child<Label>("Label").Text);

    public static Node Layout() => new Node(Name).With<TitleNotices>();

    protected override void Step()
    {
        if (lines.Count > 0 && Pointer.Pressed && lines.All(line => Clock.Time - line.Shown >= ReadingSeconds))
            Dismiss();
        if (Notices.Pending.Count > 0 && CanShow())
            foreach (var text in Notices.Take())
                Add(text);
    }

    void Add(string text)
    {
        if (lines.Count == MostLines)
        {
            lines[0].Plate.Destroy();
            lines.RemoveAt(0);
        }
        var plate = Kit.Plate("Line", text, Width, 40, Skin.PlateDark).Faded(0).Spawn(Node);
        MyTween.Add(plate, FadeSeconds).FadeInUIWidget();
        lines.Add((plate, Clock.Time));
        for (var index = 0; index < lines.Count; index++)
            lines[index].Plate.At(0, Top - LineStep * index);
    }

    void Dismiss()
    {
        foreach (var (plate, _) in lines)
            MyTween.Add(plate, FadeSeconds).FadeOutUIWidget().Then(plate.Destroy);
        lines.Clear();
    }
}
