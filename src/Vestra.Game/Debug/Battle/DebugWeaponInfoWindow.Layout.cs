/*
 * Builds the node tree of the weapon window as a template, with the labels for the weapon's own
 * data left empty. Frames and the texts on them sit in different branches, sprites under "Sheet"
 * and widgets under "UpObj", so nothing but shared coordinates keeps them aligned. ValueX and
 * ValueY place the figures, PlatePlace the skill plates and their names. Positions are measured
 * from the window's centre, with y growing upwards.
 */
namespace Vestra.Game;

// The name and the kind across the top; the icon, level, uses and skill marks on the left beside the stage where the
// unit stands; the description on parchment; the four figures; the four skill plates; back and take. The frame is drawn
// in sprites behind the unit, which stands on the battle's sorting layer, and the labels and buttons are widgets that
// keep clear of the stage.
public sealed partial class DebugWeaponInfoWindow
{
    const float Width = 600;
    const float Height = 780;
    /// <summary>
    /// Shared by the icon's frame, its background and the icon itself, which are stacked on one
    /// centre.
    /// </summary>
    const float IconX = -212;
    const float IconY = 238;
    const float PlateWidth = 268;
    const float PlateHeight = 52;
    const float ValueY = -118;

    /// <summary>
    /// The position in this array is the column. Each entry yields a frame, a caption and a value
    /// label, but the width is spent: a fifth would be centred at x = 345, outside the window's
    /// half width of 300.
    /// </summary>
    static readonly (string Label, string Caption)[] Values =
    [
        ("LabelAtk", Captions.Attack),
        ("LabelHit", Captions.Hit),
        ("LabelCritical", Captions.Critical),
        ("LabelRange", Captions.Range),
    ];

    /// <summary>
    /// Columns 0 to 3 give -207, -69, 69 and 207, symmetrical about the centre. The step of 138
    /// leaves 8 between frames 130 wide.
    /// </summary>
    static float ValueX(int column) => -207 + column * 138;

    /// <summary>
    /// Fills row by row, even slots on the left and odd ones on the right; the integer division
    /// gives the row. Slot 0 lies at (-138, -212), slot 3 at (138, -272). The steps of 276 and 60
    /// leave a gap of 8 around plates of 268 by 52.
    /// </summary>
    static Vector2 PlatePlace(int slot) => new(slot % 2 == 0 ? -138 : 138, -212 - slot / 2 * 60);

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(DebugWeaponInfoWindow),
            Kit.Blocker("collider"),
            new Node(
                "View",
                [
                    new Node(
                        "Sheet",
                        [
                            Kit.Sprites.Window("WindowSp", Width, Height),
                            Kit.Sprites.Frame("stage", 250, 236, Skin.Inset).At(135, 176),
                            Kit.Sprites.Frame("iconFrame", 96, 96, Skin.Slot).At(IconX, IconY),
                            Kit.Sprites.Icon("ScaleUpBgSp", size: 84).At(IconX, IconY),
                            Kit.Sprites.Icon("IconSp", size: 84).At(IconX, IconY),
                            Kit.Sprites.Frame("parchment", 548, 110, Skin.Parchment).At(0, -6),
                            .. Values.Select(
                                (_, i) => Kit.Sprites.Frame("valueFrame", 130, 76, Skin.Inset).At(ValueX(i), ValueY)
                            ),
                        ]
                    ).Sorted(SortingLayer.MapInfo, 10),
                    new Node(
                        "UpObj",
                        [
                            .. Enumerable.Range(0, SkillPlates).Select(SkillPlate),
                            new Node("Labels", [.. Heading(), .. Values.SelectMany(ValueLabels), .. SkillNames()]),
                        ]
                    ),
                    .. Kit.Pair(Kit.BackButton("ButtonBack"), Kit.Button("ButtonGet", "取得"), y: -334),
                ]
            )
        )
            .With<DebugWeaponInfoWindow>()
            .With(new Panel { Depth = PanelDepth.Window })
            .AtZ(-20);

    /// <summary>
    /// With a left pivot, x is the left edge of the text. The labels beside the stage must end
    /// before x = 10, where its frame begins: -152 + 140 = -12. LabelDetail spans -252 to 252,
    /// which leaves 22 on either side of the parchment. Go by the texts rather than the node names:
    /// LabelRare carries the skill caption.
    /// </summary>
    static Node[] Heading() =>
        [
            Kit.Text("LabelName", "", 30, 380, Pivot.Left).Tinted(Palette.Heading).At(-270, 338),
            Kit.Frame("typePlate", 116, 32, "Ui/plate_teal").At(214, 338),
            Kit.Text("LabelType", "", 18, 96).At(214, 338),
            Kit.Text("LabelLvLimit", "ランク", 16, 60, Pivot.Left).Tinted(Palette.Muted).At(-152, 268),
            Kit.Text("LabelLvLimitValue", "", 22, 140, Pivot.Left).At(-152, 244),
            Kit.Text("LabelUseCnt", Captions.Uses, 16, 90, Pivot.Left).Tinted(Palette.Muted).At(-152, 212),
            Kit.Text("LabelUseCntValue", "", 22, 140, Pivot.Left).At(-152, 188),
            Kit.Text("LabelRare", Captions.Skill, 18, 70, Pivot.Left).Tinted(Palette.Muted).At(-264, 126),
            Kit.Text("LabelRareValue", "", 22, 130, Pivot.Left).Tinted(Palette.Teal).At(-194, 126),
            Kit.Paragraph("LabelDetail", "", 504, 88, 22, Pivot.Left).Inked().At(-252, -6),
        ];

    /// <summary>
    /// The caption keeps the plain name and the figure adds "Value", as in "LabelAtk" and
    /// "LabelAtkValue". The column is the index that SelectMany passes in.
    /// </summary>
    static Node[] ValueLabels((string Label, string Caption) value, int column) =>
        [
            Kit.Text(value.Label, value.Caption, 18, 110).Tinted(Palette.Muted).At(ValueX(column), ValueY + 20),
            Kit.Text(value.Label + "Value", "", 30, 114).At(ValueX(column), ValueY - 12),
        ];

    /// <summary>
    /// Slots count from 0 but node names from 1, so slot 0 becomes "SkillBg1Sp". The flash inside
    /// starts hidden.
    /// </summary>
    static Node SkillPlate(int slot) =>
        Kit.Frame($"SkillBg{slot + 1}Sp", PlateWidth, PlateHeight, Skin.Row)
            .Containing(Kit.Flash(Kit.ButtonEffect, PlateWidth, PlateHeight).Hidden())
            .Clickable()
            .At(PlatePlace(slot).X, PlatePlace(slot).Y);

    /// <summary>
    /// The names are not children of their plates, so they must use the same PlatePlace to stay on
    /// them. The width of 268 - 28 = 240 leaves a margin of 14 at each end.
    /// </summary>
    static IEnumerable<Node> SkillNames() =>
        Enumerable
            .Range(0, SkillPlates)
            .Select(slot =>
                Kit.Text($"LabelSkill{slot + 1}Name", "", 22, PlateWidth - 28)
                    .At(PlatePlace(slot).X, PlatePlace(slot).Y)
            );
}
