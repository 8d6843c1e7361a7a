namespace Vestra.Game;

/// <summary>
/// One-line builders of the widgets that layouts are made of. Everything starts at depth 0, so it draws in layout order.
/// <see cref="Sprites"/> has the same pieces as sprites, and <see cref="KitExtensions"/> adjusts either.
/// </summary>
public static partial class Kit
{
    /// <summary>Covers the screen from wherever a window has slid to.</summary>
    public const float Everywhere = 4000;

    const float DimmerAlpha = 0.6f;
    const float GaugeRim = 3;

    /// <summary>A sprite at its own size; without a path, an empty picture for code to fill.</summary>
    public static Node Image(string name, string? path = null) => new Node(name).With(new Picture(Load(path)));

    public static Node Image(string name, string? path, float width, float height) =>
        Image(name, path).Sized(width, height);

    /// <summary>A square in which any sprite is fitted without distortion.</summary>
    public static Node Icon(string name, string? path = null, float size = 64) =>
        Image(name, path, size, size).Set<Picture>(picture => picture.KeepAspect = true);

    public static Node Frame(string name, float width, float height, string skin = Skin.Window) =>
        Image(name, skin, width, height);

    /// <summary>A window frame with the crests "GearTop" and "GearBottom" on its edges.</summary>
    public static Node Window(string name, float width, float height) =>
        Frame(name, width, height).Containing(Crests(Image, height));

    /// <summary>A frame with the text "Label" in its middle: a title bar, a name plate, a banner or a tooltip.</summary>
    public static Node Plate(string name, string text, float width, float height = 36, string skin = Skin.Plate) =>
        Frame(name, width, height, skin).Containing(Fitted(Text, text, width - 20, height));

    public static Node Title(string name, string text, float width = 420) =>
        Frame(name, width, 60, Skin.Title).Containing(Text("Label", text, 28, width - 100).Tinted(Palette.Heading));

    public static Node Rule(string name, float width) => Frame(name, width, 4, Skin.Rule);

    /// <summary>One outlined line, which shrinks to its width.</summary>
    public static Node Text(string name, string text, int size = 24, float width = 560, Pivot pivot = Pivot.Center) =>
        new Node(name).With(Line(text, size, width, pivot));

    /// <summary>Wrapped text, which shrinks to its box.</summary>
    public static Node Paragraph(
        string name,
        string text,
        float width,
        float height,
        int size = 22,
        Pivot pivot = Pivot.TopLeft
    ) =>
        Text(name, text, size, width, pivot)
            .Set<Label>(label => (label.Height, label.Wrap, label.LineSpacing) = (height, true, size / 4));

    /// <summary>A line of editable text.</summary>
    public static Node Field(string name, float width, string placeholder = "", int limit = 0) =>
        Frame(name, width, 56, Skin.Field)
            .Containing(Text("Label", "", 26, width - 28))
            .With(new WidgetBox(), new TextField { Placeholder = placeholder, CharacterLimit = limit });

    /// <summary>A trough and its bar. The bar grows from the left by its x scale or by <see cref="Picture.Fill"/>.</summary>
    public static Node Gauge(
        string name,
        float width,
        float height = 20,
        Enamel enamel = Enamel.Teal,
        string bar = "Fill"
    ) =>
        Frame(name, width, height, Skin.GaugeBack)
            .Containing(Bar(Image, bar, width, height, enamel).Set<Picture>(picture => picture.Pivot = Pivot.Left));

    public static Node Gear(string name, float size, float degreesPerSecond = 20, string skin = Skin.Gear) =>
        Image(name, skin, size, size).Spinning(degreesPerSecond);

    /// <summary>A plain rectangle of colour.</summary>
    public static Node Fill(string name, float width, float height, Color color) =>
        Image(name, Skin.White, width, height).Tinted(color);

    /// <summary>Darkens everything behind it. It lets presses through; see <see cref="Blocker"/>.</summary>
    public static Node Dimmer(string name, float alpha = DimmerAlpha) =>
        Fill(name, Everywhere, Everywhere, Palette.Ink.WithAlpha(alpha));

    /// <summary>
    /// Where a screen's blockers and its windows' blockers stand on the 2D path: nearer than the hub's side menu, so that
    /// nothing behind a window answers, and farther than the dialogs and the ad screen, which take their taps in front.
    /// </summary>
    public const float WindowBlockerZ = -30;

    /// <summary>Takes the presses, on both pointer paths, that miss whatever follows it in the layout.</summary>
    public static Node Blocker(string name) =>
        new Node(name).Touchable(Everywhere, Everywhere).Clickable(Everywhere, Everywhere);

    /// <summary>A blocker for a popup under the widget root: it covers the screen at any scale, as near as a dialog's.</summary>
    public static Node ScreenBlocker(string name)
    {
        var blocker = Blocker(name).AtZ(-70);
        blocker.GetAll<Box>().ForEach(box => box.Unbounded = true);
        return blocker;
    }

    /// <summary>The pieces common to widgets and sprites are written over one of these.</summary>
    delegate Node ImageBuilder(string name, string? path);

    delegate Node TextBuilder(string name, string text, int size, float width, Pivot pivot);

    static Sprite? Load(string? path) => path == null ? null : Assets.Sprite(path);

    static Label Line(string text, int size, float width, Pivot pivot) =>
        new(text)
        {
            FontSize = size,
            Width = width,
            Height = size + 6,
            Pivot = pivot,
            Wrap = false,
            Color = Palette.Text,
            Outline = Palette.Ink,
            OutlineWidth = size < 20 ? 1.5f : 2,
        };

    static Node Fitted(TextBuilder text, string wording, float width, float height) =>
        text("Label", wording, (int)Math.Clamp(height * 0.3f + 9, 14, 30), width, Pivot.Center);

    static Node[] Crests(ImageBuilder image, float height) =>
        [image("GearTop", Skin.Crest).At(0, height / 2 - 7), image("GearBottom", Skin.Crest).At(0, 7 - height / 2)];

    static Node Bar(ImageBuilder image, string name, float width, float height, Enamel enamel) =>
        image(name, Skin.Gauge(enamel)).Sized(width - GaugeRim * 2, height - GaugeRim * 2).At(GaugeRim - width / 2, 0);
}
