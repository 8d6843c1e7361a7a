namespace Vestra.Game;

/// <summary>One unit's half of a <see cref="FaceOffWindow"/>: its portrait, its panel and the labels on the panel.</summary>
public sealed partial class FaceOffSide
{
    const string NoValue = "-";

    readonly bool right;
    readonly float gaugeHeightScale;
    readonly float panelBaseX;
    readonly float charaBaseX;
    ItemIconObject? itemIconObject;

    /// <summary>Finds the side in a window that stands in its place already, and moves it out to the screen's edge.</summary>
    /// <param name="gaugeHeightScale">The one that the panel's layout was given.</param>
    public FaceOffSide(Node window, bool right, float gaugeHeightScale)
    {
        (this.right, this.gaugeHeightScale) = (right, gaugeHeightScale);
        Panel = window.Child(PanelName(right));
        advChara = window.Child<SpriteView>(PortraitName(right));
        var toEdge = -Outward * CombatKit.ScreenAdjustX;
        (panelBaseX, charaBaseX) = (Panel.X + toEdge, advChara.Node.X + toEdge);
        textList.Origin = new(toEdge, window.Y + Panel.Y - PanelY);
    }

    public Node Panel { get; }

    public SpriteView advChara { get; }

    public LabelTable textList { get; } = new();

    public UnitObject Unit { get; set; } = null!;

    public Node UnitInfoButton => Panel.Child("unitInfoButton");

    public Node? WeaponButton => Panel.FindDeep("weaponIconButton");

    public AbnormalStateIconManager? StateIcons => Panel.FindDeep("abnormalStateIcon")?.Get<AbnormalStateIconManager>();

    float Outward => right ? 1 : -1;

    /// <summary>Shows the unit, with its panel and portrait coming in from that far out.</summary>
    public void SlideIn(float panelDistance, float portraitDistance, float portraitDelay = 0)
    {
        Panel.Active = advChara.Node.Active = true;
        advChara.Sprite = CharaData.getCharaSprite(Unit.getInfoCharaId(), -1);
        Panel.SlideIn(0, panelBaseX + Outward * panelDistance, panelBaseX);
        advChara.Node.SlideIn(portraitDelay, charaBaseX + Outward * portraitDistance, charaBaseX);
        CombatKit.ShowHp(Panel.Child("hpGauge"), Unit.hpNow, Unit, gaugeHeightScale);
    }

    public void SlideOut(float panelDistance, float portraitDistance)
    {
        Panel.SlideToX(panelBaseX + Outward * panelDistance);
        advChara.Node.SlideToX(charaBaseX + Outward * portraitDistance);
    }

    public void Hide()
    {
        // A flash that stayed on would play again at the next opening.
        Panel.Descendants().FindAll(node => node.Name == CombatKit.Decision).ForEach(flash => flash.Active = false);
        Panel.Active = advChara.Node.Active = false;
    }

    public void ShowSide(int attribute)
    {
        Panel.Child("plate/PLAYER").Active = attribute == UnitObject.ATTRIBUTE_ALLY;
        Panel.Child("plate/ENEMY").Active = attribute == UnitObject.ATTRIBUTE_ENEMY;
        Panel.Child<SpriteView>("ground").Sprite = CombatKit.PanelOf(attribute);
    }

    public void ShowStates() =>
        StateIcons?.setIcon(Unit.sleepFlag, Unit.poisonFlag, Unit.darkFlag, Unit.stanFlag, !right);

    /// <param name="armed">False shows an empty ground, whatever the unit holds.</param>
    public void ShowWeaponIcon(bool armed)
    {
        RemoveWeaponIcon();
        itemIconObject = CombatKit.WeaponIcon(Panel, right ? 68 : -254, WeaponY - PanelY, Unit, armed);
    }

    public void RemoveWeaponIcon() => itemIconObject.IfAlive()?.Node.Destroy();

    /// <summary>Makes the labels of the panel and those further ones, and writes who the unit is.</summary>
    public void CreateTexts(bool blinkHp, params FaceOffText[] further)
    {
        var rows = textPosition.Where(row => row.Text <= FaceOffText.Move || further.Contains(row.Text));
        textList.AddRange(rows.Select(row => row.Slot(right)));
        textList.Set(FaceOffText.Name, Unit.getParamShortName());
        textList.Set(FaceOffText.Level, Unit.getParamLevel());
        textList.Set(FaceOffText.Hp, Unit.hpNow);
        textList.Set(FaceOffText.HpMax, $"/{Unit.getParamHpMax()}");
        textList.Set(FaceOffText.Move, Unit.getParamMoveDraw());
        if (!blinkHp)
            return;
        textList[FaceOffText.Hp].Node.Add<MyLabelFlashEffect>();
        textList[FaceOffText.HpMax].Node.Add<MyLabelFlashEffect>();
    }

    /// <summary>A value that is null shows as a dash.</summary>
    public void WriteFigures(int? attack, int? hit, int? critical)
    {
        textList.Set(FaceOffText.Attack, attack?.ToString() ?? NoValue);
        textList.Set(FaceOffText.Hit, hit?.ToString() ?? NoValue);
        textList.Set(FaceOffText.Critical, critical?.ToString() ?? NoValue);
    }

    /// <param name="blow">Null for a unit that does not strike.</param>
    public void WriteFigures(StrikeForecast? blow) => WriteFigures(blow?.Damage, blow?.Hit, blow?.Critical);

    /// <param name="armed">False writes dashes, whatever the unit holds.</param>
    public void WriteWeapon(bool armed)
    {
        var color = armed ? CombatKit.WeaponColor(Unit) : NGUILabel.COLOR_WHITE;
        textList.Set(FaceOffText.Weapon, armed ? CombatKit.WeaponName(Unit, longest: 8, kept: 7) : NoValue, color);
        textList.Set(FaceOffText.WeaponCounter, armed ? CombatKit.WeaponUses(Unit) : NoValue, color);
    }
}
