namespace Vestra.Game;

public static partial class Kit
{
    /// <summary>
    /// The kit as sprites, which draw behind all widgets and are touched through 2D boxes. Equal sorting orders draw in
    /// layout order, so one <see cref="KitExtensions.Sorted"/> on the top node is enough.
    /// </summary>
    public static class Sprites
    {
        /// <summary>A sprite at its own size; without a path, an empty renderer for code to fill.</summary>
        public static Node Image(string name, string? path = null) => new Node(name).With(new SpriteView(Load(path)));

        public static Node Image(string name, string? path, float width, float height) =>
            Image(name, path).Sized(width, height);

        /// <summary>Draws a square sprite at this size, whatever its own.</summary>
        public static Node Icon(string name, string? path = null, float size = 64) => Image(name, path, size, size);

        public static Node Frame(string name, float width, float height, string skin = Skin.Window) =>
            Image(name, skin, width, height);

        public static Node Window(string name, float width, float height) =>
            Frame(name, width, height).Containing(Crests(Image, height));

        public static Node Plate(string name, string text, float width, float height = 36, string skin = Skin.Plate) =>
            Frame(name, width, height, skin).Containing(Fitted(Text, text, width - 20, height));

        public static Node Title(string name, string text, float width = 420) =>
            Frame(name, width, 60, Skin.Title).Containing(Text("Label", text, 28, width - 100).Tinted(Palette.Heading));

        public static Node Rule(string name, float width) => Frame(name, width, 4, Skin.Rule);

        /// <summary>Text that sorts, fades and is tinted as a sprite is; see <see cref="SpriteText"/>.</summary>
        public static Node Text(
            string name,
            string text,
            int size = 24,
            float width = 560,
            Pivot pivot = Pivot.Center
        ) =>
            new Node(name).With(
                new SpriteView { Color = Palette.Text },
                new Panel(),
                Line(text, size, width, pivot),
                new SpriteText()
            );

        /// <summary>A trough and its bar, which grows from the left by its x scale.</summary>
        public static Node Gauge(
            string name,
            float width,
            float height = 20,
            Enamel enamel = Enamel.Teal,
            string bar = "Fill"
        ) => Frame(name, width, height, Skin.GaugeBack).Containing(Bar(Image, bar, width, height, enamel));

        public static Node Gear(string name, float size, float degreesPerSecond = 20, string skin = Skin.Gear) =>
            Image(name, skin, size, size).Spinning(degreesPerSecond);

        public static Node Fill(string name, float width, float height, Color color) =>
            Image(name, Skin.White, width, height).Tinted(color);

        public static Node Dimmer(string name, float alpha = DimmerAlpha) =>
            Fill(name, Everywhere, Everywhere, Palette.Ink.WithAlpha(alpha));

        /// <summary>A <see cref="TouchBox"/> with the children "Background", "Label" and "NGUIButtonEffect".</summary>
        public static Node Button(
            string name,
            string text,
            float width = ButtonWidth,
            float height = ButtonHeight,
            Enamel enamel = Enamel.Teal
        ) => ImageButton(name, Skin.Button(enamel), width, height, Fitted(Text, text, width - 28, height).At(0, 1));

        /// <summary>One node that is the face and the touch box, for code that tints and scales the sprite it binds.</summary>
        public static Node ButtonBody(
            string name,
            float width = ButtonWidth,
            float height = ButtonHeight,
            Enamel enamel = Enamel.Teal
        ) =>
            Frame(name, width, height, Skin.Button(enamel))
                .Touchable(width, height)
                .With(new ButtonFace(Skin.Button(enamel)));

        public static Node RoundButton(string name, Sign sign, float size = RoundSize) =>
            ImageButton(name, Skin.Round(sign), size, size);

        public static Node ImageButton(string name, string path, float width, float height, params Node?[] content) =>
            Face(Image, name, path, width, height, content).Touchable(width, height);

        public static Node Flash(string name, float width, float height) => Kit.Flash(Image, name, width, height);
    }
}
