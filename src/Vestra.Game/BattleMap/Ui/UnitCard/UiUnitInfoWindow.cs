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

    /// <summary>The texts sort among the card's sprites, above its weapon icon, which raises itself one step.</summary>
    const int TextOrder = SortingLayer.WindowStep + 1;

    public UnitObject unit = null!;

    /// <summary>The card is of a unit other than the acting one, so it has a back button.</summary>
    public bool bgWindowFlag;

    /// <summary>The card has the button that shows an enemy's reach on the map.</summary>
    public bool enemyFlag;
    public bool areaDrawFlag;

    /// <summary>The card keeps taps from the screen while it is busy with one of its own.</summary>
    public bool touchAreaFlag;

    readonly LabelTable textList = new();
    Node? textLayer;
    List<SpriteView> spriteRendererList = [];
    ItemIconObject? itemIconObject;
    bool charaSemitransparentFlag;

    /// <summary>The player has asked for the unit's full status.</summary>
    public Action? onUnitDetail { get; set; }

    /// <summary>Null away from the battle map.</summary>
    static GameManager_2? Controller => GlobalData.Get().gameManager.IfAlive();

    Node infoWindow => Node.Child("infoWindow");

    Node touchArea => Node.Child("touchArea");

    Node charaObject => Node.Child("chara");

    SpriteView charaSprite => charaObject.Child<SpriteView>("charaSprite");

    Node backButton => infoWindow.Child("backButton");

    Node checkButton => infoWindow.Child("checkButton");

    Node charaDetailButtonWait => infoWindow.Child("unitInfoButton");

    Node WeaponButton => infoWindow.Child("itemIconCollider");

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
        (this.unit, bgWindowFlag, this.enemyFlag, this.touchAreaFlag) = (unit, !active, enemyFlag, touchAreaFlag);
        spriteRendererList = Node.SortBelow<SpriteView>(SortingLayer.MapInfo);
        StartTask(LoadPortrait(unit.getUnitData()));
        charaObject.SlideIn(0, CharaOutX - CombatKit.ScreenAdjustX, CharaX);
        CreateTexts();
        ShowMarks();
        BindButtons();
        itemIconObject = CombatKit.WeaponIcon(infoWindow, -262, -81, unit, armed: true);
        itemIconObject.layerUp();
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
    public void SetChangeItemNoneActive() =>
        Array.ForEach(changeItemNoneActiveList, name => infoWindow.Child(name).Active = false);

    public bool getCharaSemitransparentFlag() => charaSemitransparentFlag;

    /// <summary>Fades the portrait, to show what stands behind it, or brings it back.</summary>
    public void setCharaSemitransparent(bool flag)
    {
        if (flag == charaSemitransparentFlag || state == STATE_CLOSE)
            return;
        charaSemitransparentFlag = flag;
        MyTween.Add(charaSprite.Node, 0.2f).Fade(flag ? 1 : FadedAlpha, flag ? FadedAlpha : 1);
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
    }

    void CreateTexts()
    {
        textList.Parent = textLayer = MapHud.LabelLayer("unitInfoTexts", TextOrder);
        textList.AddRange(textPosition);
        textList.Set(Text.Weapon, getWeaponName(), CombatKit.WeaponColor(unit));
        textList.Set(Text.WeaponCounter, getWeaponCounter(), CombatKit.WeaponColor(unit));
        textList.Set(Text.Name, unit.getParamName());
        textList.Set(Text.ClassName, ClassMasterData.Get(unit.getParamClassId()).name);
        textList.Set(Text.Level, unit.getParamLevel());
        textList.Set(Text.Hp, unit.hpNow);
        textList.Set(Text.HpMax, $"/{unit.getParamHpMax()}");
        textList.Set(Text.Exp, unit.getExpText(0));
        textList.Set(Text.Attack, unit.getParamStringAttackPowerBoth(null));
        textList.Set(Text.Hit, unit.getParamStringHitPower());
        textList.Set(Text.Critical, unit.getParamStringCriticalHit());
        textList.Set(Text.Avoid, unit.getParamStringAvoidPower());
        textList.Set(Text.Move, unit.getParamMoveDraw());
        foreach (var blinking in new[] { Text.Hp, Text.HpMax, Text.Exp })
            textList[blinking].Node.Add<MyLabelFlashEffect>();
        textList.SetActive(false);
    }

    void ShowMarks()
    {
        HighClassMark.Show(infoWindow.Child(HighClassMark.Name), unit.getParamClassId());
        if (!unit.checkObject())
        {
            var ally = unit.attribute == UnitObject.ATTRIBUTE_ALLY;
            infoWindow.Child(ally ? "plate_PLAYER" : "plate_ENEMY").Active = true;
            infoWindow.Child<SpriteView>("ground").Sprite = CombatKit.PanelOf(unit.attribute);
        }
        CombatKit.ShowHp(infoWindow.Child("hpBar"), unit.hpNow, unit);
        var exp = unit.getExpParcent();
        infoWindow.Child("expBar").Scaled(float.IsNaN(exp) ? 0 : Math.Clamp(exp, 0, 1), 1);
    }
}
