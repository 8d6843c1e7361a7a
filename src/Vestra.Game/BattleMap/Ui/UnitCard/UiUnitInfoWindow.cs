using System.Collections;

namespace Vestra.Game;

/// <summary>
/// The card of a unit, along the bottom of the screen. It opens when it is made and never again: an owner closes it and
/// makes another.
/// </summary>
public sealed partial class UiUnitInfoWindow : Component
{
    const float AboveScreenBottom = 176;
    const float CharaX = 175;
    const float CharaOutX = 600;
    const float FadedAlpha = 0.2f;
    const float FadeTime = 0.2f;

    /// <summary>The texts sort among the card's sprites, above its weapon icon, which raises itself one step.</summary>
    const int TextOrder = SortingLayer.WindowStep + 1;

    /// <summary>The card body, which grows on opening and shrinks on closing.</summary>
    Node infoWindow = null!;

    // The backdrop, back button and range button of a card of another unit; a card of the acting unit never looks them up.
    Node? bgWindow;
    Node? backButton;
    Node? checkButton;

    /// <summary>The texts, in the order of <see cref="textPosition"/>. They hang under the widget root, not the card.</summary>
    readonly LabelTable textList = new();
    Node? textLayer;

    // The range button's two captions.
    Node? textCheckButtonLabelOnSp;
    Node? textCheckButtonLabelOffSp;

    /// <summary>The card is of a unit other than the acting one, so it has a back button.</summary>
    public bool bgWindowFlag;

    /// <summary>The unit's reach is drawn on the map.</summary>
    public bool areaDrawFlag;

    /// <summary>The card has the button that shows an enemy's reach on the map.</summary>
    public bool enemyFlag;

    float screenAdjustX;

    Node charaDetailButtonWait = null!;

    // The flashes of the full-status button, the weapon, the back button and the range button.
    Node decsionUnitInfo = null!;
    Node? decsionWeaponInfo;
    Node? decsionBack;
    Node? decsionDrawArea;

    Node platePlayer = null!;
    Node plateEnemy = null!;

    public UnitObject unit = null!;

    List<SpriteView> spriteRendererList = [];

    /// <summary>The portrait's holder, which slides in.</summary>
    Node charaObject = null!;
    SpriteView charaSprite = null!;
    MyTween? charaSpriteMyTween;
    ItemIconObject? itemIconObject;
    bool charaSemitransparentFlag;

    /// <summary>The portrait's slide.</summary>
    MyTween? myTween;

    /// <summary>The card keeps taps from the screen while it is busy with one of its own.</summary>
    public bool touchAreaFlag;
    Node touchArea = null!;

    /// <summary>The player has asked for the unit's full status.</summary>
    public Action? onUnitDetail { get; set; }

    /// <summary>The ornaments that suit only the bottom of the screen.</summary>
    readonly List<Node> changeItemNoneActiveList = [];

    AbnormalStateIconManager abnormalStateIconManager = null!;

    /// <summary>The emblems of a higher class, in the order of <see cref="ClassMasterData.getHighClassIconValue"/>.</summary>
    List<Node> highClassIconList = [];

    /// <summary>Null away from the battle map.</summary>
    static GameManager_2? Controller => GlobalData.Get().gameManager.IfAlive();

    /// <param name="active">The unit is the player's acting one: no back button and no range button.</param>
    public static UiUnitInfoWindow CreateObject(
        Node? parent,
        UnitObject unit,
        bool active,
        bool enemyFlag,
        bool touchAreaFlag
    )
    {
        var card = Templates.Create<UiUnitInfoWindow>(TemplatePath, parent, new(0, 0, -10));
        card.Init(unit, active, enemyFlag, touchAreaFlag);
        return card;
    }

    public void Init(UnitObject unit, bool active, bool enemyFlag, bool touchAreaFlag)
    {
        (this.unit, this.enemyFlag, this.touchAreaFlag, bgWindowFlag) = (unit, enemyFlag, touchAreaFlag, !active);
        screenAdjustX = CombatKit.ScreenAdjustX;
        spriteRendererList = Node.SortBelow<SpriteView>(SortingLayer.MapInfo);
        infoWindow = Node.Child(nameof(infoWindow));
        touchArea = Node.Child(nameof(touchArea));
        if (bgWindowFlag)
            FindOtherUnitButtons();
        changeItemNoneActiveList.AddRange(ChangeItemNoneActiveNames.Select(infoWindow.Child));
        platePlayer = infoWindow.Child("unitAttribute/plate_PLAYER");
        plateEnemy = infoWindow.Child("unitAttribute/plate_ENEMY");
        charaDetailButtonWait = infoWindow.Child("unitInfoButton").OnTap(charaDetailButtonUp);
        decsionUnitInfo = charaDetailButtonWait.Child(CombatKit.Decision);

        charaObject = Node.Child("chara");
        charaSprite = charaObject.Child<SpriteView>("charaSprite");
        StartTask(LoadPortrait(unit.getUnitData()));
        myTween = charaObject.SlideIn(0, CharaOutX - screenAdjustX, CharaX);

        abnormalStateIconManager = infoWindow.Child<AbnormalStateIconManager>("abnormalStateIcon");
        abnormalStateIconManager.Init();
        abnormalStateIconManager.setIcon(unit.sleepFlag, unit.poisonFlag, unit.darkFlag, unit.stanFlag, false);
        abnormalStateIconManager.onStart += OnStatePopupStart;
        abnormalStateIconManager.onFinish += OnStatePopupFinish;

        highClassIconList = [.. infoWindow.Child(HighClassMark.Name).Children];
        HighClassMark.Show(highClassIconList, unit.getParamClassId());
        CreateTexts();
        ShowPlates();
        ShowGauges();
        textList.SetActive(false);
        CreateWeaponIcon();
        setXY(0, AboveScreenBottom - GlobalData.Get().screenHeight / 2);
        SetTouchAreaPosY(-Node.Y);
        setState(STATE_OPEN);
    }

    public void close() => setState(STATE_CLOSE);

    /// <summary>Removes the card at once.</summary>
    public void closeFinish()
    {
        textList.Clear();
        Node.Destroy();
    }

    public void layerUp()
    {
        spriteRendererList.LayerUp();
        textLayer.IfAlive()?.Require<Panel>().Depth += SortingLayer.WindowStep;
    }

    public UnitObject getTargetUnitObject() => unit;

    public void setXY(float x, float y)
    {
        Node.At(x, y);
        textList.MoveTo(x, y);
    }

    public void setY(float y) => setXY(Node.X, y);

    public void moveY(float dy) => setY(Node.Y + dy);

    public void SetTouchAreaPosY(float y) => touchArea.Y = y;

    /// <summary>Hides the ornaments, which suit only the bottom of the screen.</summary>
    public void SetChangeItemNoneActive() => changeItemNoneActiveList.ForEach(ornament => ornament.Active = false);

    public bool getCharaSemitransparentFlag() => charaSemitransparentFlag;

    /// <summary>Fades the portrait, to show what stands behind it, or brings it back.</summary>
    public void setCharaSemitransparent(bool flag)
    {
        // The closing slide is the portrait's tween too, and must run to its end.
        if (flag == charaSemitransparentFlag || state == STATE_CLOSE)
            return;
        charaSemitransparentFlag = flag;
        charaSpriteMyTween?.Stop();
        charaSpriteMyTween = MyTween.Add(charaSprite.Node, FadeTime).Fade(flag ? 1 : FadedAlpha, flag ? FadedAlpha : 1);
    }

    /// <summary>Draws the HP in digit sprites, on both sides of a slash.</summary>
    public void createHpNumberObject(int hp, int hpMax)
    {
        const float Pitch = 20;
        var slash = infoWindow.Child("hpNumberSlash");
        slash.Active = true;
        slash.GetOrAdd<MyHpNumberFlashEffect>();
        foreach (var (place, digit) in Digits.Of(hp).Index())
            HpNumberObject.CreateObject(infoWindow, digit, slash.X - Pitch * (place + 1), slash.Y);
        var maxDigits = Digits.Of(hpMax);
        foreach (var (place, digit) in maxDigits.Index())
            HpNumberObject.CreateObject(infoWindow, digit, slash.X + Pitch * (maxDigits.Count - place), slash.Y);
    }

    public string getWeaponName()
    {
        unit.reloadEquipWeaponIndex();
        return CombatKit.WeaponName(unit, longest: 7, kept: 6);
    }

    public string getWeaponCounter() => CombatKit.WeaponUses(unit);

    protected override void Destroyed()
    {
        textList.Clear();
        textLayer.IfAlive()?.Destroy();
    }

    IEnumerator LoadPortrait(UnitData data)
    {
        var file = $"Sprites/advChara/advChara_{CharaData.getCharaSpriteString(data.charaId, data.classId)}.png";
        yield return AssetBundleManager.instance.AssetBundleLoadFile(file, AssetBundleManager.LOADTYPE_TEMP);
        charaSprite.Sprite = CharaData.getCharaSprite(data.charaId, data.classId);
        HoldBustUnderHeadRoom();
    }

    /// <summary>
    /// Every bust shows its face at the same height over the card. A figure that would reach past the head room at the
    /// usual scale is drawn smaller about its face, so that ears or horns end under it and the face stays in view.
    /// </summary>
    void HoldBustUnderHeadRoom()
    {
        if (charaSprite.Sprite is not { } sprite)
            return;
        var aboveFace = sprite.Drawn.Y + sprite.Drawn.Height - PortraitFaceY;
        var scale = aboveFace <= 0 ? BustScale : Math.Min(BustScale, (BustHeadRoom - BustFaceY) / aboveFace);
        charaSprite.Node.Scaled(scale);
        charaSprite.Node.Y = BustFaceY - scale * PortraitFaceY;
    }

    void FindOtherUnitButtons()
    {
        bgWindow = infoWindow.Child(nameof(bgWindow));
        backButton = infoWindow.Child(nameof(backButton)).OnTap(backButtonUp);
        decsionBack = backButton.Child(CombatKit.Decision);
        checkButton = infoWindow.Child(nameof(checkButton)).OnTap(checkButtonUp);
        textCheckButtonLabelOnSp = checkButton.Child("LabelOnSp");
        textCheckButtonLabelOffSp = checkButton.Child("LabelOffSp");
        decsionDrawArea = checkButton.Child(CombatKit.Decision);
        checkButton.Active = enemyFlag;
        if (enemyFlag)
            areaDrawFlag = unit.areaDrawFlag;
    }

    /// <summary>Makes the texts in the order of their rows, hidden until the card has opened.</summary>
    void CreateTexts()
    {
        textList.Parent = textLayer = MapHud.LabelLayer("unitInfoTexts", TextOrder);
        var weaponColor = CombatKit.WeaponColor(unit);
        NextText(unit.getParamName());
        NextText(ClassMasterData.Get(unit.getParamClassId()).name);
        NextText(unit.hpNow, blink: true);
        NextText($"/{unit.getParamHpMax()}", blink: true);
        NextText(unit.getParamStringAttackPowerBoth(null));
        NextText(unit.getParamStringHitPower());
        NextText(unit.getParamStringCriticalHit());
        NextText(unit.getParamStringAvoidPower());
        NextText(unit.getParamMoveDraw());
        NextText(getWeaponName(), color: weaponColor);
        NextText(getWeaponCounter(), color: weaponColor);
        NextText(unit.getParamLevel());
        NextText(unit.getExpText(0) ?? "", blink: true);
    }

    NGUILabel NextText(object text, int color = NGUILabel.COLOR_WHITE, bool blink = false)
    {
        var label = textList.Add(textPosition[textList.Count]);
        label.setText($"{text}");
        label.setFontColor(color);
        if (blink)
            label.Node.Add<MyLabelFlashEffect>();
        return label;
    }

    void ShowPlates()
    {
        if (unit.checkObject())
            return;
        var ally = unit.attribute == UnitObject.ATTRIBUTE_ALLY;
        (ally ? platePlayer : plateEnemy).Active = true;
        infoWindow.Child<SpriteView>("ground").Sprite = CombatKit.PanelOf(unit.attribute);
    }

    void ShowGauges()
    {
        CombatKit.ShowHp(infoWindow.Child("hpBar"), unit.hpNow, unit);
        var exp = unit.getExpParcent();
        infoWindow.Child("expBar").Scaled(float.IsNaN(exp) ? 0 : Math.Clamp(exp, 0, 1), 1);
    }

    void CreateWeaponIcon()
    {
        var armed = unit.getEquipWeaponIndex() >= 0;
        var box = infoWindow.Child("itemIconCollider");
        box.Active = armed;
        if (armed)
            decsionWeaponInfo = box.OnTap(onItemIcon).Child(CombatKit.Decision);
        itemIconObject = CombatKit.WeaponIcon(infoWindow, -262, -81, unit, armed);
        itemIconObject.layerUp();
    }
}
