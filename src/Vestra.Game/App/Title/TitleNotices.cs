namespace Vestra.Game;

/// <summary>
/// The run's notices on the title: each line that something said about the player's own files, on a dark plate in the
/// sky between the logo and the side buttons. They wait until the title picture is up, and go at the player's next
/// touch once they have stood in plain view long enough to be read.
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

    readonly List<Node> lines = [];

    /// <summary>Since when the newest line has been in plain view.</summary>
    float readFrom;

    /// <summary>Whether the title has come far enough for the lines to be seen; set by the title.</summary>
    public Func<bool> CanShow { get; set; } = () => true;

    /// <summary>The lines on the screen, oldest first.</summary>
    public IEnumerable<string> Shown => lines.Select(line => line.Child<Label>("Label").Text);

    public static Node Layout() => new Node(Name).With<TitleNotices>();

    protected override void Step()
    {
        // A dialog in front hides the lines: their reading time starts again once it has gone.
        if (Scenes.FindAll<ModalDialog>().Exists(dialog => dialog.IsRunning))
            readFrom = Clock.Time;
        else if (lines.Count > 0 && Pointer.Pressed && Clock.Time - readFrom >= ReadingSeconds)
            Dismiss();
        if (Notices.Pending.Count > 0 && CanShow())
            foreach (var text in Notices.Take())
                Add(text);
    }

    void Add(string text)
    {
        if (lines.Count == MostLines)
        {
            lines[0].Destroy();
            lines.RemoveAt(0);
        }
        var plate = Kit.Plate("Line", text, Width, 40, Skin.PlateDark).Faded(0).Spawn(Node);
        MyTween.Add(plate, FadeSeconds).FadeInUIWidget();
        lines.Add(plate);
        readFrom = Clock.Time;
        for (var index = 0; index < lines.Count; index++)
            lines[index].At(0, Top - LineStep * index);
    }

    void Dismiss()
    {
        foreach (var plate in lines)
            MyTween.Add(plate, FadeSeconds).FadeOutUIWidget().Then(plate.Destroy);
        lines.Clear();
    }
}
