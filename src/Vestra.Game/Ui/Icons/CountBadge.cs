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
        spNumRenderers[SpriteIndex.NEW] = Node.Child("NewIcon");
        spNumRenderers[SpriteIndex.BG] = Node.Child("NumBgSp");
        foreach (var count in Counts)
            spNumRenderers[(SpriteIndex)count] = Node.Child($"NumbersIcon{count}");
    }

    /// <summary>Does nothing while NEW shows.</summary>
    public void SetButtonNumber(int sum)
    {
        if (spNumRenderers[SpriteIndex.NEW].Active)
            return;
        foreach (var count in Counts)
            spNumRenderers[(SpriteIndex)count].Active = count == Math.Min(sum, (int)SpriteIndex.ICON_10);
        ShowBackground(sum > 0);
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
