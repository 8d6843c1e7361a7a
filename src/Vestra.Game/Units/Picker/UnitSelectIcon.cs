namespace Vestra.Game;

/// <summary>One tile of a unit grid: a unit, an empty place in the roster, or an invisible spacer.</summary>
public sealed partial class UnitSelectIcon : PickerTile
{
    public const int BUTTON_TYPE_REPAIR = 13;
    public const int BUTTON_TYPE_SIZE = 14;

    public UnitData? unitData;

    /// <summary>A hidden map unit made from <see cref="unitData"/>. It goes with the tile, but stays readable.</summary>
    public UnitObject? unitObject;
    public IUnitTileOwner? uiSortieUnitSelect;
    public NGUILabel? handItemCountLabel;
    public Node? newObject;

    /// <summary>The unit is shown darkened, with question marks.</summary>
    public bool hideFlag;
    public bool newFlag;

    public Node windowObject => Node.Child("window");

    public Node buttonObject => Node.Child("button");

    public Node unitIconBg_1 => buttonObject.Child("unitIconBg");

    public Node unitIconBg_2 => buttonObject.Child("unitIconBg2");

    /// <summary>Dims the tile while it is pressed; off on a tile without a unit.</summary>
    public MyButtonEffect myButtonEffect => Node.Require<MyButtonEffect>();

    /// <summary>The ten plates, in the order of their button types.</summary>
    public IReadOnlyList<Node> textPlateList => [.. Plates.Select(plate => Node.Child(plate.Name))];

    IUnitTileOwner? Owner => unitSelectManager ?? uiSortieUnitSelect;

    public static UnitSelectIcon CreateObject(Node? parent, UnitData? unit, float x, float y, Node? textParent) =>
        Create(parent, unit, x, y, textParent, false);

    public static UnitSelectIcon CreateObjectHide(Node? parent, UnitData? unit, float x, float y, Node? textParent) =>
        Create(parent, unit, x, y, textParent, true);

    public void Init(UnitData? unit, Node? textParent, bool hideFlag)
    {
        (unitData, this.hideFlag) = (unit, hideFlag);
        Prepare(textParent);
        myButtonEffect.Enabled = unit != null;
        unitIconBg_1.Active = unitIconBg_2.Active = buttonObject.Active = unit != null;
        if (unit == null)
        {
            ShowVacant();
            setState(STATE_WAIT);
            return;
        }
        unitObject = UnitObject.CreateObjectSimple(Node, unit);
        unitObject.fellowFlag = true;
        unitObject.Node.OnLayer(RenderLayer.UiLayer).At(-65, -36).Hidden();
        setButtonLabel(BUTTON_TYPE_NON);
        setUnitInfo(unit, unitObject);
        setState(STATE_WAIT);
    }

    /// <summary>
    /// An empty place in the roster is drawn sunken, with an empty socket where a portrait would sit, so that it reads
    /// as room for a unit rather than a tile whose content failed to draw. Hiding the window hides it too.
    /// </summary>
    void ShowVacant()
    {
        windowObject.Require<SpriteView>().Enabled = false;
        windowObject.Child("vacant").Active = true;
    }

    public UnitObject? getUnitObject() => unitObject;

    public bool getHideFlag() => hideFlag;

    public void setUiSortieUnitSelect(IUnitTileOwner owner) => uiSortieUnitSelect = owner;

    public void setHandItemCount()
    {
        if (unitData == null)
            return;
        var held = DefineData.ITEM_MAX_HAVE - unitData.getBlankHandItemNumber();
        handItemCountLabel ??= textList.Add(HandItemSlot);
        handItemCountLabel.setText($"持ち物 {held}/{DefineData.ITEM_MAX_HAVE}");
    }

    public void setNewFlag(bool flag)
    {
        newFlag = flag;
        if (!flag)
            newObject.IfAlive()?.Destroy();
        else if (!newObject.IsAlive())
            newObject = NGUIUnitSelectIconNew.CreateObject(
                textParent ?? GlobalData.Get().uiPanel?.Node,
                Node.X + 70,
                Node.Y + 50
            );
    }

    public void setTellStone() => ShowTellStone(!hideFlag && unitData?.checkExpLearning() == true);

    public void setActiveTellStone(bool active) => tellStoneObject.Active = active;

    public void setActiveWindow(bool active) => windowObject.Active = active;

    /// <summary>Shows or hides what does not hang under the tile; the tile itself goes with its parent.</summary>
    public override void setActive(bool active)
    {
        base.setActive(active);
        newObject.IfAlive()?.Active = active;
        dicisionObject.Active = false;
        if (active)
            setTellStone();
    }

    public override void destroy()
    {
        newObject.IfAlive()?.Destroy();
        base.destroy();
    }

    public override void onIconClick(Node go) => Owner?.onUnitIconClick(this);

    public override void onIconDrag(Node go, Vector2 delta) => Owner?.onUnitIconDrag(this, delta);

    public override void onIconTouch(Node go) => Owner?.setUnitInfoWindow(this);

    protected override void ShowButtonType()
    {
        var forced = buttonType == BUTTON_TYPE_SORTIE && unitData?.sortieType == UnitData.SortieForced;
        var selected = buttonType is BUTTON_TYPE_SELECT or BUTTON_TYPE_CHANGE;
        foreach (var (plate, plateObject) in Plates.Zip(textPlateList))
        {
            // Selecting or deselecting a tile keeps what its plate says of the unit, except about the sortie.
            var kept = selected || (buttonType < 0 && plate.Type > BUTTON_TYPE_NO_SORTIE);
            if (!kept)
                plateObject.Active = plate.Type == buttonType && plate.Forced == forced;
        }
        if (buttonType != BUTTON_TYPE_NO_SORTIE)
            setSelectEffect(selected || buttonType == BUTTON_TYPE_SORTIE);
    }

    static UnitSelectIcon Create(Node? parent, UnitData? unit, float x, float y, Node? textParent, bool hide)
    {
        var icon = Templates.Create<UnitSelectIcon>(TemplatePath, parent, new(x, y, -1));
        icon.Init(unit, textParent, hide);
        return icon;
    }

    void setUnitInfo(UnitData unit, UnitObject figure)
    {
        var portrait = Node.Child<SpriteView>("unitIcon");
        portrait.Sprite = UnitMasterData.GetCharaIconSprite(figure.getInfoCharaId(), figure.getParamClassId());
        textList.AddRange(Slots);
        if (hideFlag)
        {
            portrait.Color = new(0.3f, 0.3f, 0.3f);
            return;
        }
        var level = LevelText.Of(unit);
        textList.Set(TextIndex.Name, unit.shortName);
        textList.Set(TextIndex.Level, level.Text, level.Color);
        textList.Set(TextIndex.Class, figure.getParamClassName());
        setTellStone();
    }
}
