/*
 * Builds the unit tile's template and holds the tables that the rest of the class works from.
 * Plates serves twice: Layout makes one hidden plate for each row, and ShowButtonType walks the
 * same rows to decide which plate is visible. Slots likewise gives setUnitInfo the labels to
 * create, before it replaces their texts.
 */
namespace Vestra.Game;

public sealed partial class UnitSelectIcon
{
    public const string TemplatePath = "Prefabs/SceneCamp/UnitSelectIcon";

    /// <summary>
    /// The question marks are what a hidden unit keeps, since setUnitInfo returns before it
    /// overwrites them.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.Name, -80, 50, 20, Text: "？？？", Width: 176),
        new(TextIndex.Level, 14, 23, 14, Text: "？", Width: 120, Outline: false),
        new(TextIndex.Class, -8, 3, 14, Text: "？", Width: 110, Height: 18),
    ];

    /// <summary>
    /// Kept apart from Slots because setHandItemCount adds this label only to tiles that show the
    /// count.
    /// </summary>
    static readonly LabelSlot HandItemSlot = new(null, 40, -28, 20, Anchor.Center, Width: 200);

    /// <summary>
    /// Each name must be unique, as the plates are found by it. Two rows share BUTTON_TYPE_SORTIE,
    /// and Forced decides between them: a unit whose sortieType is SortieForced gets the red plate,
    /// any other the teal one.
    /// </summary>
    static readonly Plate[] Plates =
    [
        new("textPlateSortie", BUTTON_TYPE_SORTIE, Captions.Sortie, "teal"),
        new("textPlateSortieNot", BUTTON_TYPE_NO_SORTIE, "出撃不可", "grey"),
        new("textPlateForceSortie", BUTTON_TYPE_SORTIE, "強制出撃", "red", Forced: true),
        new("textPlateClassChange", BUTTON_TYPE_CLASS_CHANGE, "チェンジ可", "teal"),
        new("textPlateNoClassChange", BUTTON_TYPE_NO_CLASS_CHANGE, "条件不足", "grey"),
        new("textPlateEvolution", BUTTON_TYPE_EVOLUTION, "進化可能", "purple"),
        new("textPlateNoEvolution", BUTTON_TYPE_NO_EVOLUTION, "条件不足", "grey"),
        new("textPlateEquip", BUTTON_TYPE_EQUIP, "装備可能", "teal"),
        new("textPlateNoEquip", BUTTON_TYPE_NO_EQUIP, "装備不可", "grey"),
        new("textPlateRepair", BUTTON_TYPE_REPAIR, "要修理", "amber"),
    ];

    enum TextIndex
    {
        Name,
        Level,
        Class,
    }

    /// <summary>
    /// The vacant recess hangs under the window, so ShowVacant can turn off the window's own sprite
    /// and still show the recess.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
                nameof(UnitSelectIcon),
                [
                    Kit
                        .Sprites.Frame("window", FrameWidth, FrameHeight, Skin.Panel)
                        .Containing(
                            new Node(
                                "vacant",
                                // A little inside the tile, so that the board shows round the recess.
                                Kit.Sprites.Frame("ground", FrameWidth - 6, FrameHeight - 6, Skin.Vacant),
                                Kit.Sprites.Icon("socket", Skin.VacantRing, 81).At(-57, -13)
                            ).Hidden()
                        ),
                ],
                new Node("button", Medallion(72, -57, -13)).Containing(
                    Kit.Sprites.Icon("unitIcon", size: 72).At(-57, -13),
                    Kit.Sprites.Text("levelCaption", "Lv", 14, 24, Pivot.Left).Tinted(Palette.Heading).At(-8, 16)
                ),
                new Node(
                    "textPlate",
                    Plates.Select(plate =>
                        Kit.Sprites.Plate(plate.Name, plate.Text, 110, 30, $"Ui/plate_{plate.Colour}").Hidden()
                    )
                ).At(43, -36)
            )
            .With<UnitSelectIcon>();

    /// <summary>
    /// Colour completes the picture's path, so "teal" loads Ui/plate_teal.
    /// </summary>
    sealed record Plate(string Name, int Type, string Text, string Colour, bool Forced = false);
}
