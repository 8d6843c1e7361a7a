/*
 * Builds the node tree that the weapon popups share. WeaponLayout lays the window body first, then
 * the message and buttons under "DownObj", and the sheet, skill frames, labels and icon under
 * "UpObj"; labels that only one popup has join the rest under "Labels". Frames and the texts on
 * them are separate nodes, lined up only by using the same constants, SkillPlace and ValueX. Node
 * names serve as lookup keys for the popups, so renaming one here breaks its lookup there.
 */
namespace Vestra.Game;

public abstract partial class WeaponPopup
{
    protected const float IconX = -228;
    protected const float IconY = 200;
    /// <summary>
    /// The skill frames stand 276 apart across and 58 down, so this size leaves gaps of 8 and 6; a
    /// larger one needs new steps in SkillPlace.
    /// </summary>
    protected const float SkillWidth = 268;
    protected const float SkillHeight = 52;

    /// <summary>
    /// The middle of the value frames; each caption sits 20 above it and each number 12 below.
    /// </summary>
    const float ValueY = -6;

    /// <summary>
    /// The order gives the columns from left to right. Each label name also yields a second one, as
    /// "LabelAtk" gives "LabelAtkValue" for the number.
    /// </summary>
    static readonly (string Label, string Caption)[] Values =
    [
        ("LabelAtk", Captions.Attack),
        ("LabelHit", Captions.Hit),
        ("LabelCritical", Captions.Critical),
        ("LabelRange", Captions.Range),
    ];

    /// <summary>
    /// Two columns, filled row by row: even slots go left, odd ones right, and the whole-number
    /// division gives the row. Slot 3 is in row 1, at x 138 and y -138 - 58 = -196.
    /// </summary>
    protected static Vector2 SkillPlace(int slot) => new(slot % 2 == 0 ? -138 : 138, -138 - slot / 2 * 58);

    /// <param name="name">The root's.</param>
    /// <param name="icon">What the icon shows until it is filled.</param>
    /// <param name="labels">Those that only one of the popups has.</param>
    protected static Node WeaponLayout(string name, string? icon, params Node[] labels) =>
        Layout(
            name,
            [
                Body(),
                new Node("DownObj", Kit.Paragraph("LabelMessage", "", 500, 60), Buttons()).At(0, -MESSAGE_MARGIN),
                new Node(
                    "UpObj",
                    [
                        .. Sheet(),
                        .. Enumerable.Range(0, SkillSlots).Select(SkillFrame),
                        new Node(
                            "Labels",
                            [.. Heading(), .. Values.SelectMany(ValueLabels), .. SkillNames(), .. labels]
                        ),
                        IconZoom
                            .Icon(ICON_SIZE.X, ICON_COLLIDER_SIZE.X)
                            .Set<Picture>(picture => picture.Sprite = icon == null ? null : Assets.Sprite(icon))
                            .At(IconX, IconY),
                    ]
                ),
                .. IconZoom.Grounds(),
            ]
        );

    // Without a backdrop the popup lies on sprite buttons, which must not be pressed through it.
    static Node Body() =>
        Kit.Window("WindowSp", Width, DEFAULT_WINDOW_HEIGHT)
            .Touchable(Width, DEFAULT_WINDOW_HEIGHT)
            .With<MyEventListener>()
            .AtZ(-65);

    /// <summary>
    /// Only the grounds and rules, without text. One value frame is made per entry of Values, so a
    /// fifth entry would add a frame to the right of the fourth.
    /// </summary>
    static Node[] Sheet() =>
        [
            Kit.Frame("iconFrame", 84, 84, Skin.Slot).At(IconX, IconY),
            Kit.Icon("IconBgSp", size: 72).At(IconX, IconY),
            Kit.Frame("typePlate", 116, 32, "Ui/plate_teal").At(212, 222),
            Kit.Rule("rule", 444).At(48, 196),
            Kit.Frame("sheet", 544, 108, Skin.Parchment).At(0, 94),
            .. Values.Select((_, i) => Kit.Frame("valueFrame", 130, 76, Skin.Inset).At(ValueX(i), ValueY)),
            Kit.Rule("skillRule", 544).At(0, -58),
        ];

    /// <summary>
    /// Texts left empty here are written by each popup's Fill; the captions stay as given.
    /// LabelType has the same place as "typePlate" in Sheet, so the two must move together.
    /// </summary>
    static Node[] Heading() =>
        [
            Kit.Text("LabelName", "", 30, 316, Pivot.Left).Tinted(Palette.Heading).At(-172, 222),
            Kit.Text("LabelType", "", 18, 96).At(212, 222),
            Kit.Text("LabelLvLimit", "ランク", 16, 52, Pivot.Left).Tinted(Palette.Muted).At(-172, 173),
            Kit.Text("LabelLvLimitValue", "", 22, 150, Pivot.Left).At(-116, 174),
            Kit.Text("LabelUseCnt", Captions.Uses, 18, 90, Pivot.Left).Tinted(Palette.Muted).At(66, 174),
            Kit.Text("LabelUseCntValue", "", 24, 110, Pivot.Right).At(266, 174),
            Kit.Paragraph("LabelDetail", "", 504, 84, 22, Pivot.Left).Inked().At(-252, 94),
            Kit.Text("LabelRare", Captions.Skill, 20, 70, Pivot.Left).Tinted(Palette.Muted).At(-264, -86),
            Kit.Text("LabelRareValue", "", 22, 200, Pivot.Left).Tinted(Palette.Teal).At(-192, -86),
        ];

    /// <summary>
    /// Four columns centre on 0, from -207 to -207 + 3 * 138 = 207. The pitch leaves 8 between
    /// frames 130 wide.
    /// </summary>
    static float ValueX(int column) => -207 + column * 138;

    static Node[] ValueLabels((string Label, string Caption) value, int column) =>
        [
            Kit.Text(value.Label, value.Caption, 18, 110).Tinted(Palette.Muted).At(ValueX(column), ValueY + 20),
            Kit.Text(value.Label + "Value", "", 30, 114).At(ValueX(column), ValueY - 12),
        ];

    static Node SkillFrame(int slot)
    {
        // Ten larger than the frame each way, so that a rim of 5 shows around it. It starts fully
        // faded, and the same node must be both the frame's child and the hover effect's target.
        var light = new Node("hover", Kit.Frame("light", SkillWidth + 10, SkillHeight + 10, Skin.Highlight).Faded(0));
        return Kit.Frame($"SkillBg{slot + 1}Sp", SkillWidth, SkillHeight, Skin.Row)
            .Containing(light)
            .Clickable()
            .With(new NGUIButtonHoverEffect { targetEffectObject = light })
            .At(SkillPlace(slot).X, SkillPlace(slot).Y);
    }

    /// <summary>
    /// Placed over the frames from SkillFrame, and 28 narrower to leave a margin of 14 on either
    /// side.
    /// </summary>
    static IEnumerable<Node> SkillNames() =>
        Enumerable
            .Range(0, SkillSlots)
            .Select(slot =>
                Kit.Text($"LabelSkill{slot + 1}Name", "", 24, SkillWidth - 28)
                    .At(SkillPlace(slot).X, SkillPlace(slot).Y)
            );

    /// <summary>
    /// Both buttons start hidden. The exec button has neither text nor picture yet, as its caption
    /// differs with the use and comes through AddExecButton.
    /// </summary>
    static Node Buttons()
    {
        return new Node(
            "Buttons",
            Kit.Pair(
                Button("ButtonBack", Enamel.Navy, Captions.Back, Skin.Caption((int)MenuButtonBase.ButtonTextType.BACK)),
                Button("ButtonExec", Enamel.Teal, "", null),
                y: 0,
                pitch: 276
            )
        ).At(0, -208);

        // Each button carries a text and a picture node, so its caption can be shown either way.
        static Node Button(string name, Enamel enamel, string text, string? picture) =>
            Kit.ImageButton(
                    name,
                    Skin.Button(enamel),
                    220,
                    60,
                    Kit.Text("label", text, 26, 190),
                    Kit.Image("labelSp", picture)
                )
                .Hidden();
    }
}
