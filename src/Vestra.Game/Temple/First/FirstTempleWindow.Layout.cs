namespace Vestra.Game;

public abstract partial class FirstTempleWindow<TState>
{
    const float PanelWidth = 292;
    const float PanelHeight = 323;
    const float ButtonY = -18;
    const float BranchBarY = 24;
    const float Rule = 6;
    static readonly Vector2 PortraitAt = new(160, 236);
    static readonly Color Cover = Palette.Ink.WithAlpha(0.6f);

    /// <summary>
    /// The window: the portrait above the unit's name, the present form's panel beside it, and the tree that forks to
    /// the two steps' panels, each with its marker and change button above it. The trees "start" and "end" stand while
    /// the window opens and closes, "wait" while it waits for the player.
    /// </summary>
    /// <param name="caption">What a change button says.</param>
    protected static Node Layout<TWindow>(string name, string caption, Node animeWindow)
        where TWindow : FirstTempleWindow<TState>, new() => new Node(
            name,
            // A widget, so that it covers the panels' labels too, which hang under the widget root.
            Kit.Fill("NguiFade", Kit.Everywhere, Kit.Everywhere, Palette.Ink)
                .With(new Panel { Depth = PanelDepth.Window }),
            Kit.Blocker("TouchArea").With(new Panel { Depth = PanelDepth.Window }).AtZ(-6).Hidden(),
            Kit.Sprites.Frame("PortraitFrame", 300, 300, Skin.PanelBlue).At(PortraitAt.X, 222),
            Kit.Sprites.Frame("PortraitBack", 276, 232, Skin.Inset).At(PortraitAt.X, 250),
            Kit.Sprites.Image("CharSp").Scaled(0.4f, 0.4f).At(PortraitAt.X, PortraitAt.Y),
            Kit.Sprites.Frame("NamePlate", 296, 34, Skin.PlateDark).At(PortraitAt.X, 71),
            Tree("start", caption),
            Tree("wait", caption),
            Tree("end", caption),
            animeWindow
        ).Sorted(SortingLayer.MapInfo).With<TWindow>();

    static Node Tree(string name, string caption)
    {
        var tree = new ClassChangeTree();
        var (left, right) = (PanelBases[1].X, PanelBases[2].X);
        Node[] parts =
        [
            Panel("NowPanel", PanelBases[0]),
            Panel("LeftPanel", PanelBases[1]),
            Panel("RightPanel", PanelBases[2]),
            Bar("Stem", Rule, PanelBases[0].Y - PanelHeight / 2 + 6 - BranchBarY)
                .At(left, (PanelBases[0].Y - PanelHeight / 2 + BranchBarY) / 2),
            Bar("Branch", right - left + Rule, Rule).At(0, BranchBarY),
            Bar("Drop", Rule, BranchBarY - ButtonY).At(right, (BranchBarY + ButtonY) / 2),
            CoverOf("LeftFilter", PanelBases[1], out tree.leftFilterJobWindow),
            CoverOf("RightFilter", PanelBases[2], out tree.rightFilterJobWindow),
            .. Branch("Left", left, caption, out tree.leftAvailableButtons, out tree.leftClassChangeButtons),
            .. Branch("Right", right, caption, out tree.rightAvailableButtons, out tree.rightClassChangeButtons),
        ];
        return new Node(name, parts).With(tree).Hidden();
    }

    static Node Panel(string name, Vector2 at) =>
        new Node(
            name,
            Kit.Sprites.Frame("Frame", PanelWidth, PanelHeight, Skin.Panel),
            Kit.Sprites.Frame("Stats", PanelWidth - 14, 9 * -PARAM_OFFSET_POS_Y + 12, Skin.Inset).At(0, -59)
        ).At(at.X - 6, at.Y + 6);

    static Node CoverOf(string name, Vector2 at, out Node cover)
    {
        cover = Kit.Sprites.Fill(name, PanelWidth - 8, PanelHeight - 8, Cover).Sorted(SortingLayer.MapInfo, 5);
        return cover.At(at.X - 6, at.Y + 6);
    }

    static Node[] Branch(string side, float x, string caption, out Node[] markers, out Node[] buttons)
    {
        markers =
        [
            Kit.Sprites.Plate($"{side}Can", "チェンジ可", 112, 30, "Ui/plate_teal").At(x + 85, ButtonY),
            Kit.Sprites.Plate($"{side}Cant", "条件不足", 112, 30, "Ui/plate_grey").At(x + 85, ButtonY),
        ];
        buttons =
        [
            ButtonFace($"{side}Button", caption, Enamel.Teal, Palette.Text).At(x - 60, ButtonY),
            ButtonFace($"{side}ButtonOff", caption, Enamel.Navy, Palette.Muted)
                .Tinted(new(0.6f, 0.6f, 0.6f))
                .At(x - 60, ButtonY),
        ];
        return [.. markers, .. buttons];
    }

    /// <summary>A button's look without a box: the tree gives the pressable one its box.</summary>
    static Node ButtonFace(string name, string caption, Enamel enamel, Color text) =>
        Kit
            .Sprites.Frame(name, 150, 56, Skin.Button(enamel))
            .Containing(Kit.Sprites.Text("Label", caption, 22, 126).Tinted(text).At(0, 1));

    static Node Bar(string name, float width, float height) =>
        Kit.Sprites.Fill(name, width, height, Palette.Brass).Sorted(SortingLayer.MapInfo, -1);
}
