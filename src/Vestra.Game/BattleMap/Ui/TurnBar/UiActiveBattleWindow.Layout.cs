/*
 * Builds the node tree of the turn-order bar: the band with its chain, the drag area, an empty
 * holder for icons, the end plates, the turn counter and the side buttons. Init and PrepareButtons
 * later find these nodes by name, fit them to the screen and attach the handlers, so a renamed
 * node must be renamed there too.
 */
namespace Vestra.Game;

public sealed partial class UiActiveBattleWindow
{
    /// <summary>The icons run over the band and disappear under its end pieces.</summary>
    public const int IconOrder = 2;
    public const int EndOrder = 4;
    public const float BandHeight = 94;

    const float EndX = 286;
    const float SideButtonSize = 80;
    /// <summary>
    /// PrepareButtons records this as the hidden place, unless the iPad flag sets another; shown
    /// buttons stand ButtonTravel to its left, at 276.
    /// </summary>
    const float ParkedButtonX = 376;
    /// <summary>
    /// Indices -14 to 13, 32 apart, spread the links from -448 to 416.
    /// </summary>
    const int ChainLinks = 28;

    /// <summary>
    /// The drag area is one unit wide because Init scales it by the screen width.
    /// </summary>
    public static Node Layout() =>
        new Node(
            nameof(UiActiveBattleWindow),
            Kit.Sprites.Frame("band", MapHud.StripWidth, BandHeight, Skin.Bar)
                .Touchable(MapHud.StripWidth, BandHeight)
                .Containing(Enumerable.Range(-ChainLinks / 2, ChainLinks).Select(Link))
                .At(0, iconBaseY, 1),
            new Node(nameof(dragArea)).Touchable(1, BandHeight).At(0, iconBaseY).Hidden(),
            new Node(nameof(iconParent)),
            EndPiece(nameof(backObjectLeft), -EndX).Sorted(SortingLayer.MapInfo, EndOrder),
            EndPiece(nameof(backObjectRight), EndX)
                .Containing(
                    Kit.Sprites.RoundButton("AT_1B", Sign.Option, 66).At(EndX - 2, iconBaseY, -1),
                    Kit.Sprites.Flash("optionButtonDecision", 50, 50).At(EndX - 2, iconBaseY)
                )
                .Sorted(SortingLayer.MapInfo, EndOrder),
            TurnCounter(),
            SideButton("waitButton", Captions.Wait, Enamel.Blue).At(ParkedButtonX, -66, -1),
            SideButton("actionButton", "行動", Enamel.Teal).At(ParkedButtonX, -150, -1)
        )
            .Sorted(SortingLayer.MapInfo)
            .With(new UiActiveBattleWindow { iconBaseX = -192 });

    static Node Link(int index) => Kit.Sprites.Image("link", "Ui/Turn/chain").At(index * 32, 0);

    /// <summary>
    /// The offset is on the plate, not its holder, so Init can set the holder's x to the screen
    /// shift without losing EndX. Depth -4 stays beyond FrontZ, the -3 of a raised drag area.
    /// </summary>
    static Node EndPiece(string name, float x) =>
        new Node(
            name,
            Kit.Sprites.Frame("plate", 88, BandHeight + 2, Skin.Panel).Touchable(88, BandHeight).At(x, iconBaseY)
        ).AtZ(-4);

    /// <summary>
    /// The place names and the "Figure_" prefix must match what setTurnNumber looks up.
    /// </summary>
    static Node TurnCounter()
    {
        string[] places = ["number_000", "number_010", "number_100"];
        var figure = new Node("Figure", places.Select(name => Digits.Place(name, Digits.Gold, "Figure_")));
        figure.GetAll<SpriteView>().ForEach(digit => digit.Size = new(62, 92));
        return new Node(
            "Turn",
            Kit.Sprites.Text("caption", "ターン", 16, 60).Tinted(Palette.Heading).At(3 - EndX, iconBaseY + 25),
            figure.At(3 - EndX, iconBaseY - 10)
        ).Sorted(SortingLayer.MapInfo, EndOrder + 1);
    }

    static Node SideButton(string name, string text, Enamel enamel) =>
        Kit
            .Sprites.ImageButton(
                name,
                Skin.Round(enamel),
                SideButtonSize,
                SideButtonSize,
                Kit.Sprites.Text("Label", text, 22, 54),
                Kit.Sprites.Flash("decision", 60, 60)
            )
            .Hidden();
}
