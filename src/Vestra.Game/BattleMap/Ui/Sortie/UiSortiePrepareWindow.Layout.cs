/*
 * Builds the window's node tree and holds the data for its row of buttons. Init and the node
 * properties find these nodes by name, so a name changed here must be changed there too. ButtonRow
 * turns entry i of MenuButtons into button_i and its flash dicrision_i, which ties the order of
 * the entries to the button properties.
 */
namespace Vestra.Game;

public sealed partial class UiSortiePrepareWindow
{
    /// <summary>
    /// Shared by the buttons and their flashes, so that a flash covers its button.
    /// </summary>
    const float ButtonHeight = 64;
    const float ButtonY = 44;
    const float TitleBandHeight = 72;

    /// <summary>In the order of the buttons' numbers.</summary>
    static readonly MenuButton[] MenuButtons =
    [
        new(Captions.Exchange, -150, 112, Enamel.Blue),
        new(Captions.VictoryCondition, -26, 132, Enamel.Blue),
        new("配置", 98, 112, Enamel.Blue),
        new(Captions.Sortie, 236, 160, Enamel.Amber),
        new("撤退", -262, 108, Enamel.Navy),
    ];

    /// <summary>
    /// The touch area, the button row and the unit grid start hidden; the menu's states bring them
    /// up.
    /// </summary>
    public static Node Layout() =>
        new Node(
            nameof(UiSortiePrepareWindow),
            new Node(nameof(dragArea)).Touchable(Kit.Everywhere, Kit.Everywhere).AtZ(-65).Hidden(),
            ButtonRow(),
            UiTitleWindow
                .Layout("TitleWindow", TitleBandHeight, -1)
                .Sorted(SortingLayer.MapInfo, SortingLayer.WindowStep),
            UiTitleWindow
                .Layout("TitleSubWindow", TitleBandHeight, -1)
                .Sorted(SortingLayer.MapInfo, SortingLayer.WindowStep),
            UiSortieUnitSelect.Layout(),
            UiUnitHandItemWindow.Layout()
        ).With<UiSortiePrepareWindow>();

    // Over the card's portrait, which reaches up behind the row.
    static Node ButtonRow() =>
        new Node(nameof(buttonParent))
            .Containing(
                MenuButtons.Select(
                    (each, i) =>
                        Kit
                            .Sprites.Button($"button_{i}", each.Text, each.Width, ButtonHeight, each.Enamel)
                            .At(each.X, ButtonY)
                )
            )
            .Containing(
                MenuButtons.Select(
                    (each, i) => Kit.Sprites.Flash($"dicrision_{i}", each.Width, ButtonHeight).At(each.X, ButtonY)
                )
            )
            .Containing(
                Kit.Sprites.ImageButton(
                        "buttonUnitSort",
                        Skin.Round(Enamel.Blue),
                        58,
                        58,
                        Kit.Sprites.Text("Label", "並替", 16, 40)
                    )
                    .At(286, 484)
            )
            .Sorted(SortingLayer.MapInfo, SortingLayer.WindowStep + 50)
            .AtZ(-3)
            .Hidden();

    /// <summary>
    /// X and Width serve both the button and its flash. Taken as centres, the X values leave gaps
    /// of 2: entry 4 ends at -262 + 54 = -208 and entry 0 begins at -150 - 56 = -206.
    /// </summary>
    sealed record MenuButton(string Text, float X, float Width, Enamel Enamel);
}
