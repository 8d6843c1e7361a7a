namespace Vestra.Game;

/// <summary>The badge of a menu button: a count from 1 to "9+", or NEW.</summary>
public abstract class CountBadge : Component
{
    readonly Dictionary<SpriteIndex, Node> spNumRenderers = [];

    public enum SpriteIndex
    {
        NEW,
        ICON_1,
        ICON_2,
        ICON_3,
        ICON_4,
        ICON_5,
        ICON_6,
        ICON_7,
        ICON_8,
        ICON_9,
        ICON_10,
        BG,
    }

    static IEnumerable<int> Counts => Enumerable.Range((int)SpriteIndex.ICON_1, (int)SpriteIndex.ICON_10);

    public void Init()
    {
        foreach (var index in Enum.GetValues<SpriteIndex>())
            spNumRenderers[index] = Node.Child(FaceName((int)index));
    }

    /// <summary>Does nothing while NEW shows.</summary>
    public void SetButtonNumber(int sum) =>
        ShowNumber(index => spNumRenderers[(SpriteIndex)index], sum, ShowBackground);

    /// <summary>The child that holds a face of a badge, numbered as <see cref="SpriteIndex"/> numbers them.</summary>
    public static string FaceName(int index) =>
        index switch
        {
            (int)SpriteIndex.NEW => "NewIcon",
            (int)SpriteIndex.BG => "NumBgSp",
            _ => $"NumbersIcon{index}",
        };

    /// <summary>
    /// Shows a count on faces numbered as <see cref="SpriteIndex"/> numbers them: from 1, with "9+" from 10 on, and below
    /// 1 no badge. Changes nothing while NEW shows.
    /// </summary>
    public static void ShowNumber(Func<int, Node> face, int sum, Action<bool> showBackground)
    {
        if (face((int)SpriteIndex.NEW).Active)
            return;
        var shown = Math.Min(sum, (int)SpriteIndex.ICON_10);
        foreach (var count in Counts)
            face(count).Active = count == shown;
        showBackground(shown >= 1);
    }

    public void SetButtonNewActive(bool active)
    {
        spNumRenderers[SpriteIndex.NEW].Active = active;
        ShowBackground(active);
    }

    protected static IEnumerable<Node> Faces(Func<string, string?, Node> image, Func<string, string, Node> text) =>
        Counts
            .Select(count => text($"NumbersIcon{count}", count < (int)SpriteIndex.ICON_10 ? $"{count}" : "9+"))
            .Prepend(image("NumBgSp", Skin.Badge).Sized(38, 38))
            .Append(image("NewIcon", Skin.New))
            .Select(face => face.Hidden());

    protected virtual void ShowBackground(bool show) => spNumRenderers[SpriteIndex.BG].Active = show;

    protected override void Created() => Init();
}
