namespace Vestra.Game;

/// <summary>Two rows of turning gears, which peep out from behind the upper and lower edges of a band or window.</summary>
public sealed class AdvGear : Component
{
    const float FadeTime = 0.2f;
    const float Inset = 6;

    /// <summary>The train at a row's left end, from the corner inwards. Speed times size is constant, so the teeth mesh.</summary>
    static readonly (float X, float Y, float Size, string Skin)[] Train =
    [
        (118, -4, 104, "Ui/gear_dark"),
        (34, -8, 150, Skin.Gear),
        (128, 14, 58, "Ui/gear_small_steel"),
        (180, 4, 58, Skin.GearSmall),
    ];

    public string laynerName = SortingLayer.MapInfo;

    List<SpriteView>? spriteRendererList;

    public Node? gearTop => Node.Find("GearTop");
    public Node? gearBottom => Node.Find("GearBottom");

    /// <summary>Hidden rows of sprites; whatever they decorate must draw in front of them.</summary>
    public static Node Layout(
        string name,
        string sortingLayer = SortingLayer.MapInfo,
        int order = 0,
        float width = DefineData.SCREEN_WIDTH
    ) =>
        new Node(name, Row("GearTop", width, 1), Row("GearBottom", width, -1))
            .Sorted(sortingLayer, order)
            .With(new AdvGear { laynerName = sortingLayer })
            .Hidden();

    public void Init() => spriteRendererList ??= Node.SortBelow<SpriteView>(laynerName);

    public void setActive(bool active)
    {
        if (active)
            Init();
        Node.Active = active;
    }

    public void setHeight(float height)
    {
        gearTop?.Y = height / 2 - Inset;
        gearBottom?.Y = Inset - height / 2;
    }

    public void fadeIn() => Fade(0, 1);

    public void fadeOut() => Fade(1, 0);

    void Fade(float from, float to) =>
        spriteRendererList?.ForEach(gear => MyTween.Add(gear.Node, FadeTime).Fade(from, to));

    static Node Row(string name, float width, int outwards) =>
        new(
            name,
            from side in new[] { -1, 1 }
            from gear in Train.Index()
            let turn = (gear.Index % 2 == 0 ? side : -side) * 1500 / gear.Item.Size
            select Kit
                .Sprites.Gear("gear", gear.Item.Size, turn, gear.Item.Skin)
                .At(side * (width / 2 - gear.Item.X), outwards * gear.Item.Y)
        );
}
