using Sprites = Vestra.Game.Kit.Sprites;

namespace Vestra.Game;

public sealed partial class UiUnitInfoWindow
{
    public const string TemplatePath = "Prefabs/MapUI/UiUnitInfoWindow";

    /// <summary>The point that the card grows from.</summary>
    const float BodyY = -62;
    const float ButtonZ = -2;

    // The bust rises from behind the card's upper edge at its right end: a head over the last column, small enough to
    // leave the board's lower rows readable, and so low that the card hides the rest of it.
    const float BustScale = 0.36f;
    const float BustInsetX = 80;
    const float BustY = 16;

    /// <summary>
    /// How far above the card's upper edge a bust may reach: about a row of the board. A person's hair ends a little
    /// below it; a kind that stands taller, with long ears, horns or a crest, is drawn smaller so that it ends there
    /// too, and covers no more of the board than a person does.
    /// </summary>
    public const float BustHeadRoom = 80;

    /// <summary>
    /// The state icons run leftwards from here over the card's upper edge, between the enemy's buttons and the bust,
    /// so that four of them leave its face clear.
    /// </summary>
    const float StateIconsX = 200;

    /// <summary>Where every portrait has its face, above its picture's middle, and so where a bust's face shows.</summary>
    const float PortraitFaceY = 105;
    const float BustFaceY = BustScale * PortraitFaceY;

    static readonly string[] ChangeItemNoneActiveNames =
    [
        "battle status_A_0",
        "battle status_A_6",
        "battle status_A_7",
    ];

    /// <summary>The texts' rows, from the card's position, in the order in which the texts are made.</summary>
    static readonly LabelSlot[] textPosition =
    [
        new(null, -260, -20, 26, Width: 262), // textUnitName
        new(null, -260, -72, 20, Width: 155, Height: 26), // textClassName
        new(null, 200, 7, 32, Anchor.Right), // textUnitHp
        new(null, 200, -1, 24), // textUnitHpMax
        new(null, 122, -56, 26, Anchor.Center, Width: 64), // textUnitAttackPower
        new(null, 260, -56, 26, Anchor.Center, Width: 64), // textUnitHitPower
        new(null, 122, -86, 26, Anchor.Center, Width: 64), // textUnitSpHit
        new(null, 260, -86, 26, Anchor.Center, Width: 64), // textUnitAvoidPower
        new(null, 294, -136, 26, Anchor.Center, Width: 38), // textUnitMovePower
        new(null, -220, -128, 26, Width: 212), // textUnitWeapon
        new(null, -236, -150, 18, Anchor.Center, Width: 40), // textUnitWeaponCounter
        new(null, -21, -68, 26, Anchor.Center, Width: 50), // textLevel
        new(null, 200, -30, 20, Anchor.Center, Width: 200), // textExp
    ];

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(UiUnitInfoWindow),
            new Node("chara", Sprites.Image("charaSprite").Scaled(BustScale).At(BustInsetX, 0)).At(CharaX, BustY),
            new Node(
                "infoWindow",
                new Node("content", [.. Ground(), .. Identity(), .. Figures(), .. Buttons()]).At(0, -BodyY),
                Sprites.Text("hpNumberSlash", "/", 26, 30).At(200, -12 - BodyY).Hidden()
            ).At(0, BodyY),
            CombatKit.ScreenBox("touchArea", ButtonZ - 3)
        ).With<UiUnitInfoWindow>();

    static Node[] Ground() =>
        [
            Sprites.Image("bgWindow", Skin.Glow, 760, 300).Tinted(Palette.Ink.WithAlpha(0.7f)).At(-130, 10).Hidden(),
            Sprites.Fill("battle status_A_0", Kit.Everywhere, 40, Palette.Ink.WithAlpha(0.85f)).At(0, -160),
            Sprites.Gear("battle status_A_6", 76, 14).At(-286, 6),
            Sprites.Gear("battle status_A_7", 44, -24, Skin.GearSmall).At(-234, 16),
            Sprites.Frame("ground", 636, 192, Skin.Panel).Touchable(636, 192).At(0, -80),
        ];

    static Node[] Identity() =>
        [
            new Node(
                "unitAttribute",
                CombatKit.SidePlate("plate_PLAYER", true),
                CombatKit.SidePlate("plate_ENEMY", false)
            ).At(-46, 8),
            Sprites.Frame("namePlate", 312, 44, Skin.Inset).At(-150, -35),
            Sprites.Icon("nameCog", Skin.GearSmall, 28).At(-283, -35),
            Sprites.Frame("classPlate", 312, 38, Skin.Inset).At(-150, -84),
            Sprites.Icon("classPip", "Ui/pip_on", 16).At(-283, -84),
            HighClassMark.Layout().At(-283, -84),
            CombatKit.Caption("Lv").At(-72, -85),
            Sprites.Frame("weaponPlate", 312, 54, Skin.Inset).At(-150, -141),
        ];

    static Node[] Figures() =>
        [
            CombatKit.Caption(Captions.Hp, 20).At(24, -12),
            Sprites.Gauge("hpGauge", 236, 26, Enamel.Green, "hpBar").At(188, -12),
            CombatKit.Caption("EXP").At(24, -42),
            Sprites.Gauge("expGauge", 236, 18, Enamel.Blue, "expBar").At(188, -42),
            CombatKit.Cell(Captions.Attack, 144, 29).At(86, -71),
            CombatKit.Cell(Captions.Hit, 144, 29).At(234, -71),
            CombatKit.Cell(Captions.Critical, 144, 29).At(86, -102),
            CombatKit.Cell(Captions.Avoid, 144, 29).At(234, -102),
            CombatKit.MoveMedal().At(294, -145),
        ];

    static Node[] Buttons() =>
        [
            CombatKit.Hotspot("itemIconCollider", 312, 54).At(-150, -141, ButtonZ),
            CombatKit.Button(Sprites.Button("unitInfoButton", "ステータス", 240, 48)).At(134, -144, ButtonZ),
            CombatKit
                .Button(Sprites.Button("backButton", Captions.Back, 130, 58, Enamel.Navy))
                .At(-248, 78, ButtonZ)
                .Hidden(),
            CombatKit
                .Button(
                    Sprites.ImageButton(
                        "checkButton",
                        Skin.Button(Enamel.Red),
                        190,
                        58,
                        Sprites.Text("LabelOnSp", "範囲を表示", 24, 160),
                        Sprites.Text("LabelOffSp", "範囲を隠す", 24, 160)
                    )
                )
                .At(-82, 78, ButtonZ)
                .Hidden(),
            AbnormalStateIconManager.Layout("abnormalStateIcon").At(StateIconsX, 40, ButtonZ),
        ];
}
