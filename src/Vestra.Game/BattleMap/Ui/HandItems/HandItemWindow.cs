namespace Vestra.Game;

/// <summary>One unit's side of the hand-item window: its portrait, its fighting values and its five hand slots.</summary>
public sealed partial class HandItemWindow : ItemColumn
{
    /// <summary>Takes taps but no drags.</summary>
    public const int STATE_ITEM_USE = 5;

    /// <summary>Takes nothing, while the owner is busy.</summary>
    public const int STATE_ICON_SELECT = 6;
    public const int STATE_CLOSE = 7;

    public int posId;
    public UnitObject unit = null!;

    /// <summary><see cref="IconTypeExchange"/> or <see cref="IconTypeUse"/>, where slots are only tapped.</summary>
    public int iconType;
    const int IconTypeExchange = 0;
    const int IconTypeUse = 1;

    readonly LabelTable textList = new();
    float screenAdjustX;

    // Far enough to clear the edge of a screen of any width: 500 on one 640 wide.
    float moveX = 500;
    float charaBaseX;
    float hpWindowBaseX;
    bool initFlag;
    bool layerFlag;

    /// <summary>Every sprite below the panel, gathered at the first opening.</summary>
    readonly List<SpriteView> spriteRendererList = [];

    /// <summary>The five slots, one a hand slot, while the panel is open.</summary>
    public List<NGUIItemIcon> haveItemList => slotIcons;

    protected override int Side => posId;
    protected override int CloseState => STATE_CLOSE;
    protected override float OpenWaitTime => 0.1f;
    protected override bool TakesTaps => state is STATE_WAIT or STATE_ITEM_USE;

    Node charaObject => Node.Child("chara");
    SpriteView charaSprite => charaObject.Require<SpriteView>();
    Node hpWindowObject => Node.Child("hpWindow");

    /// <summary>Its x scale is the share of HP left.</summary>
    Node hpGauge_1 => hpWindowObject.Child("hpGauge");

    public void open(UnitObject _unit) => Open(_unit, IconTypeExchange);

    /// <summary>Opens for using an item, where slots are only tapped.</summary>
    public void open_2(UnitObject _unit) => Open(_unit, IconTypeUse);

    public void Init()
    {
        if (!initFlag)
        {
            screenAdjustX = 320 - GlobalData.Get().screenWidth * 0.5f;
            moveX -= screenAdjustX;
            setLayer(Node);
            (charaBaseX, hpWindowBaseX) = (charaObject.X, hpWindowObject.X);
            if (posId == SideLeft)
                moveX = -moveX;
            initFlag = true;
        }
        foreach (var part in (Node[])[charaObject, hpWindowObject])
            part.Get<MyTween>()?.Clear();
        (charaObject.X, hpWindowObject.X) = (charaBaseX + moveX, hpWindowBaseX + moveX);
        charaSprite.Sprite = CharaData.getCharaSprite(unit.getInfoCharaId(), unit.getParamClassId());
        ShowValues();
        Node.Active = true;
    }

    public bool checkOpen() => state is STATE_WAIT or STATE_ICON_MOVE or STATE_ITEM_USE;

    /// <summary>Only the first call raises the panel; its sprites are gathered when it first opens.</summary>
    public void layerUp()
    {
        if (!layerFlag)
            spriteRendererList.LayerUp();
        layerFlag = true;
    }

    /// <summary>Puts the sprites below a node over the map, and keeps them for <see cref="layerUp"/>.</summary>
    public void setLayer(Node _t) => spriteRendererList.AddRange(_t.SortBelow<SpriteView>(SortingLayer.MapInfo));

    /// <summary>Redraws the values and the slots from the unit.</summary>
    public void reloadItemIcon()
    {
        try
        {
            ShowValues();
            DrawSlots(unit.unitData.equipItem);
            foreach (var (row, slot) in slotIcons.Index())
                MarkSlot(slot, row);
        }
        catch (Exception error)
        {
            throw new ArgumentNullException($"HandItemWindow:reloadItemIcon() Error:{error.Message}", "original");
        }
    }

    public override void setState(int state)
    {
        if (state == STATE_NON)
            textList.Clear();
        var settlesForUse = iconType == IconTypeUse && this.state == STATE_OPEN && state == STATE_WAIT;
        base.setState(settlesForUse ? STATE_ITEM_USE : state);
    }

    /// <summary>Clears every slot's mark.</summary>
    public void cancelSelectIcon()
    {
        foreach (var slot in slotIcons)
        {
            slot.selectFlag = false;
            slot.setSelect(false);
        }
    }

    /// <summary>Also marks a weapon without uses as spent, which a drag's copy shows too.</summary>
    public override NGUIItemIcon getItemIcon(int _index)
    {
        var slot = base.getItemIcon(_index);
        slot.zeroFlag = unit.unitData.equipItem[_index].IsBrokenWeapon;
        return slot;
    }

    protected override ItemData? EntryAt(int row) => unit.unitData.equipItem[row];

    protected override float SlideOn()
    {
        charaObject.SlideToX(charaBaseX, SlideTime);
        hpWindowObject.SlideToX(hpWindowBaseX, SlideTime);
        CreateSlots(SlotX + moveX);
        foreach (var (row, slot) in slotIcons.Index())
            MarkSlot(slot, row);
        SlideSlots(SlotX, stagger: 0.03f);
        return WindowMotion.Time;
    }

    protected override void Settled() => createItemIcon();

    protected override float SlideOff()
    {
        charaObject.SlideToX(charaBaseX + moveX);
        hpWindowObject.SlideToX(hpWindowBaseX + moveX);
        SlideSlots(SlotX + moveX, WindowMotion.Time);
        textList.Clear();
        return 0.5f;
    }

    /// <summary>The copy that a drag carries shows whether it is equipped and spent.</summary>
    protected override void MarkCopy(NGUIItemIcon copy, NGUIItemIcon slot, int row)
    {
        copy.setEquipIcon(row == unit.getEquipWeaponIndex());
        copy.zeroFlag = slot.zeroFlag;
        copy.setItemCounterColor(slot.zeroFlag ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        textList.Clear();
    }

    void Open(UnitObject unit, int iconType)
    {
        (this.unit, this.iconType) = (unit, iconType);
        Init();
        setState(STATE_OPEN_WAIT);
    }

    /// <summary>Makes the labels of the name, the level and the values.</summary>
    void createItemIcon()
    {
        textList.Clear();
        textList.Origin = new(textX[posId], 0);
        textList.AddRange(Slots);
        textList.Set(TextIndex.Name, unit.getParamShortName());
        textList.Set(TextIndex.Level, $"Lv {unit.getParamLevel()}");
        ShowValues();
    }

    void ShowValues()
    {
        // In the camp the values agree with the unit's status, which counts its skills; on the field the map's own
        // pass has counted them.
        if (!GlobalData.Get().fieldFlag)
            unit.applyOwnSkills(firstFlag: true);
        var hpMax = unit.getParamHpMax();
        hpGauge_1.Scaled(Math.Clamp((float)unit.hpNow / Math.Max(1, hpMax), 0, 1), 1);
        if (textList.Count == 0)
            return;
        textList.Set(TextIndex.Hp, unit.hpNow);
        textList.Set(TextIndex.HpMax, $"/{hpMax}");
        textList.Set(TextIndex.Attack, unit.getParamAttackPowerBoth(null));
        textList.Set(TextIndex.Hit, unit.getParamHitPower());
        textList.Set(TextIndex.Critical, unit.getParamCriticalHit());
        textList.Set(TextIndex.Avoid, unit.getParamAvoidPower());
    }

    /// <summary>A weapon the class may not use is barred, and one bound to its unit cannot be exchanged.</summary>
    void MarkSlot(NGUIItemIcon slot, int row)
    {
        var item = unit.unitData.equipItem[row];
        var barred =
            item is { IsWeapon: true, IsBoundWeapon: false }
            && unit.checkClassWeaponLimit(row) != UnitData.WEAPON_LIMIT_NONE;
        slot.setEquipIcon(item.IsWeapon && row == unit.getEquipWeaponIndex());
        slot.setNonEquipIcon(barred);
        slot.setNonChangeIcon(item.IsBoundWeapon);
        slot.zeroFlag = item.IsBrokenWeapon;
        slot.setItemCounterColor(slot.zeroFlag ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE);
    }
}
