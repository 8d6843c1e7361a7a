using static Vestra.Game.Kit.Sprites;

namespace Vestra.Game;

/// <summary>
/// The layout of one unit's side of a <see cref="FaceOffWindow"/>, and the look of its labels. Positions are those in
/// the window of a side that has not been lowered.
/// </summary>
public static class FaceOffPanel
{
    /// <summary>The middle of the strip below the panel, on which a forecast shows the weapon.</summary>
    public const float WeaponY = -280;
    public const float PanelWidth = 316;
    public const float ButtonZ = -50;

    /// <summary>The top edge of a panel, in the window.</summary>
    public const float PanelTop = -80;

    /// <summary>How far a panel's weapon icon stands above the panel's own origin.</summary>
    public const float WeaponIconY = WeaponY - PanelY;

    const float PanelY = -323;
    const float PanelHeight = 172;
    const float GaugeWidth = 250;
    const float GaugeHeight = 26;
    const int CaptionSize = 16;

    // The look of each kind of label; where it stands is the window's own table.
    public static readonly LabelSlot Name = Look(20, Anchor.LeftMid, 136, height: 24);
    public static readonly LabelSlot Level = Look(18, Anchor.Left, 150);
    public static readonly LabelSlot Hp = Look(32, Anchor.Right, 150, outline: true);
    public static readonly LabelSlot HpMax = Look(24, Anchor.Left, 150, outline: true);
    public static readonly LabelSlot Weapon = Look(18, Anchor.Left, 300);
    public static readonly LabelSlot WeaponCounter = Look(14, Anchor.Center, 150);
    public static readonly LabelSlot Figure = Look(24, Anchor.Center, 150);
    public static readonly LabelSlot Move = Look(26, Anchor.Center, 150, outline: true);

    public static LabelSlot Look(int size, Anchor anchor, float width, float height = 0, bool outline = false) =>
        new(null, 0, 0, size, anchor, Width: width, Height: height, Outline: outline);

    public static float CentreX(bool right) => right ? 160 : -160;

    /// <summary>The hidden portrait, facing the middle of the screen.</summary>
    public static Node PortraitLayout(bool right, float drop) =>
        Image(PortraitName(right))
            .Scaled(right ? 0.66f : -0.66f, 0.66f)
            .At(right ? 186 : -186, PanelTop + 66 - drop)
            .Hidden();

    /// <summary>The hidden panel.</summary>
    /// <param name="drop">How much lower than usual it stands.</param>
    /// <param name="powerCaption">What the first of the three figures is.</param>
    /// <param name="hitCaption">What the second is: a unit's own hit, or the chance of a blow.</param>
    /// <param name="extras">What else the window shows on this side.</param>
    /// <param name="gaugeHeightScale">How much taller than its picture the HP bar is shown; it fills its trough.</param>
    public static Node PanelLayout(
        bool right,
        float drop,
        string powerCaption,
        string hitCaption,
        Node[] extras,
        float gaugeHeightScale = 1
    )
    {
        var (outward, x) = (right ? 1 : -1, CentreX(right));
        var middle = PanelTop - PanelHeight / 2;
        var body = new Node(
            "body",
            Frame("ground", PanelWidth, PanelHeight, Skin.Panel).At(x, middle),
            new Node("guard").Touchable(PanelWidth, PanelHeight).At(x, middle, ButtonZ + 5),
            new Node("plate", CombatKit.SidePlate("PLAYER", true), CombatKit.SidePlate("ENEMY", false)).At(
                outward * 48,
                PanelTop + 12
            ),
            Frame("namePlate", 248, 32, Skin.Inset).At(outward * 184, -104),
            CombatKit.Caption("Lv", 16).At(right ? 211 : -259, -108),
            CombatKit.Button(RoundButton("unitInfoButton", Sign.Info, 44)).At(outward * 34, -108, ButtonZ),
            CombatKit.Caption(Captions.Hp, 20).At(x - 142, -147),
            HpGauge(gaugeHeightScale).At(x + 22, -147),
            // A forecast's captions are longer than the card's, and a three-figure value must still stand clear of them.
            CombatKit.Cell(powerCaption, 144, 30, CaptionSize).At(x - 75, -183),
            CombatKit.Cell(hitCaption, 144, 30, CaptionSize).At(x + 75, -183),
            CombatKit.Cell(Captions.Critical, 144, 30, CaptionSize).At(outward * 85, -215),
            // Narrow, so that it stands inside the panel by the screen's edge.
            CombatKit.MoveMedal(width: 34).At(outward * 298, -223)
        );
        return new Node(PanelName(right), body.Containing(extras).At(0, -PanelY)).At(0, PanelY - drop).Hidden();
    }

    /// <summary>The row of abnormal states, which starts at the screen's edge above the panel.</summary>
    public static Node StatesLayout(bool right) =>
        AbnormalStateIconManager.Layout("abnormalStateIcon").At(right ? 290 : -290, PanelTop + 28, ButtonZ);

    /// <summary>A strip below the panel, with a box that keeps a near miss from counting as a tap on the screen.</summary>
    public static Node Strip(string name, bool right, params Node[] content) =>
        Frame(name, PanelWidth, 60, Skin.Panel)
            .Containing(new Node("guard").Touchable(PanelWidth, 60).AtZ(ButtonZ + 5))
            .Containing(content)
            .At(CentreX(right), WeaponY);

    static string PanelName(bool right) => right ? "charaInfoWindowAlly" : "charaInfoWindowEnemy";

    static string PortraitName(bool right) => right ? "charaAlly" : "charaEnemy";

    // The bar of the HP after a heal lies behind the present one, so that only the gain shows: in the same green, as
    // the bar will grow, and pulsing.
    static Node HpGauge(float heightScale)
    {
        const float Left = 3 - GaugeWidth / 2;
        return Frame("hpTrough", GaugeWidth, GaugeHeight, Skin.GaugeBack)
            .Containing(
                new Node("hpGaugeAfter", Bar("bar", Enamel.Green, 1).Hidden()).At(Left, 0),
                Bar("hpGauge", Enamel.Green, heightScale).At(Left, 0)
            );

        static Node Bar(string name, Enamel enamel, float heightScale) =>
            Image(name, Skin.Gauge(enamel), GaugeWidth - 6, (GaugeHeight - 6) / heightScale);
    }
}
