namespace Vestra.Game;

public static partial class Kit
{
    /// <summary>The hidden child of every button that flashes it when switched on.</summary>
    public const string ButtonEffect = "NGUIButtonEffect";

    const float ButtonWidth = 200;
    const float ButtonHeight = 64;
    const float RoundSize = 72;

    /// <summary>A <see cref="WidgetBox"/> with the children "Background", "Label" and "NGUIButtonEffect".</summary>
    public static Node Button(
        string name,
        string text,
        float width = ButtonWidth,
        float height = ButtonHeight,
        Enamel enamel = Enamel.Teal
    ) =>
        Face(Image, name, Skin.Button(enamel), width, height, Fitted(Text, text, width - 28, height).At(0, 1))
            .Clickable(width, height);

    /// <summary>A navy button, for going back or declining.</summary>
    public static Node BackButton(
        string name,
        string text = Captions.Back,
        float width = ButtonWidth,
        float height = ButtonHeight
    ) => Button(name, text, width, height, Enamel.Navy);

    public static Node RoundButton(string name, Sign sign, float size = RoundSize) =>
        ImageButton(name, Skin.Round(sign), size, size);

    /// <summary>A button with any sprite as its "Background": an arrow, a tab, a row.</summary>
    public static Node ImageButton(string name, string path, float width, float height, params Node?[] content) =>
        Face(Image, name, path, width, height, content).Clickable(width, height);

    /// <summary>A tab whose hidden child "Selected" lights it.</summary>
    public static Node Tab(string name, string text, float width = 150, float height = 52) =>
        ImageButton(
            name,
            Skin.Tab,
            width,
            height,
            Frame("Selected", width, height, Skin.TabSelected).Hidden(),
            Fitted(Text, text, width - 28, height).At(0, -2)
        );

    /// <summary>A box whose hidden child "Check" ticks it.</summary>
    public static Node CheckBox(string name) =>
        ImageButton(name, "Ui/checkbox", 44, 44, Image("Check", Skin.Check).Hidden());

    /// <summary>A hidden flash, "Effect1" and "Effect2", that plays each time it is switched on.</summary>
    public static Node Flash(string name, float width, float height) => Flash(Image, name, width, height);

    static Node Face(ImageBuilder image, string name, string path, float width, float height, params Node?[] content) =>
        new Node(name, image("Background", path).Sized(width, height))
            .Containing(content)
            .Containing(Flash(image, ButtonEffect, width, height))
            .With(new ButtonFace(path));

    static Node Flash(ImageBuilder image, string name, float width, float height)
    {
        var burst = new Clip("flash", 0.45f)
            .Animate("Effect1", Channel.Alpha, (0, 0.75f), (0.35f, 0, Ease.Out))
            .Animate("Effect2", Channel.Alpha, (0, 1), (0.45f, 0))
            .Animate("Effect2", Channel.ScaleX, (0, 1), (0.45f, 1 + 30 / width, Ease.Out))
            .Animate("Effect2", Channel.ScaleY, (0, 1), (0.45f, 1 + 30 / height, Ease.Out));
        return new Node(
            name,
            image("Effect1", Skin.Flash).Sized(width + 12, height + 12).Tinted(Palette.Heading).Glowing(),
            image("Effect2", Skin.Highlight).Sized(width + 14, height + 12).Glowing()
        )
            .With(new Animator(burst))
            .Hidden();
    }
}
