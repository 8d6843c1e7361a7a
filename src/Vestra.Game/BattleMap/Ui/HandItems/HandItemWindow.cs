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

    readonly LabelTable textList = new();
    bool useMode;
    bool layerFlag;

    public List<NGUIItemIcon> haveItemList => itemIconList;

    protected override int Side => posId;
    protected override int CloseState => STATE_CLOSE;
    protected override float OpenWaitTime => 0.1f;
    protected override bool TakesTaps => state is STATE_WAIT or STATE_ITEM_USE;

    Node charaObject => Node.Child("chara");
    Node hpWindowObject => Node.Child("hpWindow");

    // Far enough to clear the edge of a screen of any width.
    float moveX => (180 + GlobalData.Get().screenWidth / 2) * (posId == SideLeft ? -1 : 1);

    public void open(UnitObject _unit) => Open(_unit, useMode: false);

    /// <summary>Opens for using an item, where slots are only tapped.</summary>
    public void open_2(UnitObject _unit) => Open(_unit, useMode: true);

    public void Init()
    {
        foreach (var part in (Node[])[charaObject, hpWindowObject])
            part.Get<MyTween>()?.Clear();
        (charaObject.X, hpWindowObject.X) = (charaBaseX[posId] + moveX, itemIconX[posId] + moveX);
        charaObject.Require<SpriteView>().Sprite = CharaData.getCharaSprite(unit.getInfoCharaId(), -1);
        ShowValues();
        Node.Active = true;
    }

    public bool checkOpen() => state is STATE_WAIT or STATE_ICON_MOVE or STATE_ITEM_USE;

    /// <summary>Only the first call raises the panel.</summary>
    public void layerUp()
    {
        if (!layerFlag)
            Node.Below<SpriteView>().LayerUp();
        layerFlag = true;
    }

    /// <summary>Redraws the values and the slots from the unit.</summary>
    public void reloadItemIcon()
    {
        try
        {
            ShowValues();
            DrawSlots(unit.unitData.equipItem);
            foreach (var (row, slot) in itemIconList.Index())
                MarkSlot(slot, row);
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"HandItemWindow:reloadItemIcon() Error:{error.Message}", error);
        }
    }

    public override void setState(int state)
    {
        if (state == STATE_NON)
            textList.Clear();
        var settlesForUse = useMode && this.state == STATE_OPEN && state == STATE_WAIT;
        base.setState(settlesForUse ? STATE_ITEM_USE : state);
    }

    protected override float SlideOn()
    {
        charaObject.SlideToX(charaBaseX[posId], SlideTime);
        hpWindowObject.SlideToX(itemIconX[posId], SlideTime);
        CreateSlots(itemIconX[posId] + moveX);
        reloadItemIcon();
        SlideSlots(itemIconX[posId], stagger: 0.03f);
        return WindowMotion.Time;
    }

    protected override void Settled()
    {
        textList.Clear();
        textList.Origin = new(textX[posId], 0);
        textList.AddRange(Slots);
        textList.Set(TextIndex.Name, unit.getParamShortName());
        textList.Set(TextIndex.Level, $"Lv {unit.getParamLevel()}");
        ShowValues();
    }

    protected override float SlideOff()
    {
        charaObject.SlideToX(charaBaseX[posId] + moveX);
        hpWindowObject.SlideToX(itemIconX[posId] + moveX);
        SlideSlots(itemIconX[posId] + moveX, WindowMotion.Time);
        textList.Clear();
        return 0.5f;
    }

    protected override void MarkSlot(NGUIItemIcon slot, int row)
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

    protected override void Destroyed()
    {
        base.Destroyed();
        textList.Clear();
    }

    void Open(UnitObject unit, bool useMode)
    {
        (this.unit, this.useMode) = (unit, useMode);
        Init();
        setState(STATE_OPEN_WAIT);
    }

    void ShowValues()
    {
        var hpMax = unit.getParamHpMax();
        hpWindowObject.Child("hpGauge").Scaled(Math.Clamp((float)unit.hpNow / Math.Max(1, hpMax), 0, 1), 1);
        if (textList.Count == 0)
            return;
        textList.Set(TextIndex.Hp, unit.hpNow);
        textList.Set(TextIndex.HpMax, $"/{hpMax}");
        textList.Set(TextIndex.Attack, unit.getParamAttackPowerBoth(null));
        textList.Set(TextIndex.Hit, unit.getParamHitPower());
        textList.Set(TextIndex.Critical, unit.getParamCriticalHit());
        textList.Set(TextIndex.Avoid, unit.getParamAvoidPower());
    }
}
