namespace Vestra.Game;

/// <summary>The bar with two page buttons and the page number. Its labels hang under the widget root.</summary>
public sealed class PageSwitch : Component
{
    const float ButtonX = 132;
    const float FlashTime = 0.5f;

    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.Title, -38, -4, 22, Anchor.CenterMid, "ページ切替", 200, 26),
        new(TextIndex.Number, 78, -4, 22, Anchor.CenterMid, "1/1", 70, 26),
    ];

    enum TextIndex
    {
        Title,
        Number,
    }

    /// <summary>Empty until the first <see cref="Show"/>.</summary>
    public LabelTable Labels { get; } = new();

    public NGUILabel pageLabelTitle => Labels[TextIndex.Title];

    /// <summary>The page over the number of pages.</summary>
    public NGUILabel pageLabelNum => Labels[TextIndex.Number];

    public Node pageLeftButton => Node.Child("pageButtonLeft");

    public Node pageRightButton => Node.Child("pageButtonRight");

    public Node pageLeftButtonDecision => Node.Child("pageButtonLeftDecision");

    public Node pageRightButtonDecision => Node.Child("pageButtonRightDecision");

    /// <summary>The pages that so many entries fill; at least one.</summary>
    public static int CountPages(int entries, int perPage) => (entries - 1) / perPage + 1;

    /// <summary>Before the first page comes the last, and after the last the first.</summary>
    public static int Wrap(int page, int pageMax) =>
        page < 0 ? pageMax - 1
        : page >= pageMax ? 0
        : page;

    /// <summary>Sprites, some 310 wide and 48 high.</summary>
    public static Node Layout(string name) =>
        new Node(
            name,
            Kit.Sprites.Frame("bar", ButtonX * 2, 42, Skin.PlateDark).At(0, -4),
            Button("pageButtonLeft", Skin.ArrowLeft, -ButtonX),
            Button("pageButtonRight", Skin.ArrowRight, ButtonX + 2),
            Kit.Sprites.Flash("pageButtonLeftDecision", 36, 40).At(-ButtonX, -4),
            Kit.Sprites.Flash("pageButtonRightDecision", 36, 40).At(ButtonX + 2, -4)
        ).With<PageSwitch>();

    public void Bind(Action<Node> onLeft, Action<Node> onRight)
    {
        pageLeftButton.OnTap(onLeft);
        pageRightButton.OnTap(onRight);
    }

    /// <summary>Writes the page, counted from 0. The first call makes the labels at the bar's local position.</summary>
    public void Show(int page, int pageMax)
    {
        if (Labels.Count == 0)
        {
            Labels.Origin = new(Node.X, Node.Y);
            Labels.AddRange(Slots);
        }
        pageLabelNum.setText($"{page + 1}/{pageMax}");
    }

    public void Flash(bool next) => (next ? pageRightButtonDecision : pageLeftButtonDecision).Replay(FlashTime);

    protected override void Destroyed() => Labels.Clear();

    static Node Button(string name, string arrow, float x) =>
        Kit.Sprites.Image(name, arrow, 40, 48).Touchable(64, 56).At(x, -4);
}
