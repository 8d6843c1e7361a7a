namespace Vestra.Game;

/// <summary>
/// The unit that is to receive a purchase, before the purchase is confirmed: its status, the change that equipping the
/// bought weapon would make to each value, and its hand items with the bought pieces added and marked. Its owner, a
/// shop list, holds it as a child and hears Buy and Cancel through two callbacks.
/// </summary>
public sealed partial class ShopUnitDetailInfoWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_ITEM_ICON_WAIT = 3;
    public const int STATE_ITEM_ICON_WAIT_2 = 4;
    public const int STATE_SKILL_ICON_WAIT = 5;
    public const int STATE_SKILL_ICON_WAIT_2 = 6;
    public const int STATE_CLOSE = 7;
    public const int STATE_WAIT_MESSAGE = 8;

    const float OpenTime = 0.4f;
    const float SlideTime = 0.3f;
    const float IconWaitTime = 0.3f;
    const float MarkerDelay = 0.3f;
    static readonly Color NewSlot = new(1, 0.4f, 0.4f, 1);

    public int state;
    public UnitObject? unit;
    public ShopData.Data? buyShopData;
    public int buyNum;
    public Action? onFinishBuy;
    public Action? onFinishClose;

    /// <summary>
    /// The changes to power, magic, technique, speed, luck, defence, magic defence, charm and move, then to attack, hit,
    /// critical and avoid, in the order of the markers and the change labels.
    /// </summary>
    public readonly int[] changeParam = new int[13];

    public int changeParamAddPower => changeParam[0];
    public int changeParamAddMagic => changeParam[1];
    public int changeParamAddTechnique => changeParam[2];
    public int changeParamAddSpeed => changeParam[3];
    public int changeParamAddLuck => changeParam[4];
    public int changeParamAddDefense => changeParam[5];
    public int changeParamAddMagicDefense => changeParam[6];
    public int changeParamAddCharm => changeParam[7];
    public int changeParamAddMove => changeParam[8];
    public int changeParamAddAttackPowerBoth => changeParam[9];
    public int changeParamAddHitPower => changeParam[10];
    public int changeParamAddCritical => changeParam[11];
    public int changeParamAddAvoidPower => changeParam[12];

    public int handItemNum;
    public int selectItemIndex;
    public float screenAdjustX;
    public WaitTimeObject waitTime = new();
    public CommonButton? buttonBuy;
    public CommonButton? buttonBack;

    readonly LabelTable textList = new();
    readonly List<ItemIcon> haveItemList = [];
    List<Node> myTweenObjectList = [];
    List<float> objectXList = [];

    /// <summary>1: the part slides in from the right; 0: from the left.</summary>
    static readonly int[] myTweenDis = [1, 0, 1];

    public Node leftObject => Node.Child(nameof(leftObject));

    public Node rightObject => Node.Child(nameof(rightObject));

    public SpriteView charaSprite => Node.Child<SpriteView>("chara");

    public TouchBox boxCollider2D => Node.Child("collider").Require<TouchBox>();

    public IReadOnlyList<Node> addStatusBgObjectList =>
        [
            .. Enumerable.Range(1, 9).Select(i => leftObject.Child($"status/addIcon_{i}")),
            .. Enumerable.Range(1, 4).Select(i => leftObject.Child($"battleStatus/addIcon_{i}")),
        ];

    public IReadOnlyList<Node> itemSelectEffectList =>
        [.. Enumerable.Range(1, DefineData.ITEM_MAX_HAVE).Select(i => rightObject.Child($"handItem/itemSelect_{i}"))];

    public IReadOnlyList<SpriteView> itemWindowBgList =>
        [
            .. Enumerable
                .Range(1, DefineData.ITEM_MAX_HAVE)
                .Select(i => rightObject.Child<SpriteView>($"handItem/itemWindow_{i}/Unit_info_8")),
        ];

    public Node hpGaugeObject => rightObject.Child("unitInfo/info/hp/hpGauge");

    public Node expGaugeObject => rightObject.Child("unitInfo/info/exp/expGauge");

    /// <summary>The labels, in the order of their making.</summary>
    public LabelTable textLabels => textList;

    protected override void Created()
    {
        screenAdjustX = CombatKit.ScreenAdjustX;
        myTweenObjectList = [charaSprite.Node, leftObject, rightObject];
        objectXList = [.. myTweenObjectList.Select(part => part.X)];
        var screen = GlobalData.Get();
        boxCollider2D.Size = new(screen.screenWidth, screen.screenHeight);
        boxCollider2D.Enabled = false;
        ShowParts(false);
    }

    public void Init() { }

    public void setUnitObject(UnitObject unit)
    {
        this.unit = unit;
        charaSprite.Sprite = CharaData.getCharaSprite(unit.getInfoCharaId(), -1);
    }

    public void setBuyShopData(ShopData.Data record, int num) => (buyShopData, buyNum) = (record, num);

    public void open() => setState(STATE_OPEN);

    public void close() => setState(STATE_CLOSE);

    public bool checkFinish() => state == STATE_NON;

    public bool checkItem(int index) => unit!.getHandItemType(index) != DefineData.ITEM_TYPE_NON;

    /// <summary>The value with the bought weapon equipped minus the value as the unit stands; all 0 for anything else.</summary>
    public void setChangeParam()
    {
        Array.Clear(changeParam);
        if (buyShopData is not { itemType: DefineData.ITEM_TYPE_WEAPON } || unit == null)
            return;
        var weapon = WeaponMasterData.Get(buyShopData.itemId);
        if (unit.checkClassWeaponLimit(weapon) != UnitData.WEAPON_LIMIT_NONE)
            return;
        var before = Values(unit);
        var slot = unit.unitData.getBlankHandItemIndex();
        if (slot < 0)
            return;
        var equipped = unit.getEquipWeaponIndex();
        unit.addHandItem(DefineData.ITEM_TYPE_WEAPON, weapon.id);
        unit.setEquipWeaponIndex(slot);
        var after = Values(unit);
        unit.setEquipWeaponIndex(equipped);
        unit.deleteHandItem(slot);
        for (var i = 0; i < changeParam.Length; i++)
            changeParam[i] = after[i] - before[i];
    }

    static int[] Values(UnitObject unit) =>
        [
            unit.getParamPower(),
            unit.getParamMagic(),
            unit.getParamTechnique(),
            unit.getParamSpeed(),
            unit.getParamLuck(),
            unit.getParamDefense(),
            unit.getParamMagicDefense(),
            unit.getParamCharm(),
            unit.getParamMove(),
            unit.getParamAttackPowerBoth(null),
            unit.getParamHitPower(),
            unit.getParamCriticalHit(),
            unit.getParamAvoidPower(),
        ];

    /// <summary>The gauges, and a marker for each value that would change, which pops up once the panels are in.</summary>
    public void setUnitObject_2()
    {
        var unit = this.unit!;
        hpGaugeObject.Scale = new(unit.getParamHpMax() > 0 ? (float)unit.hpNow / unit.getParamHpMax() : 0, 1, 1);
        expGaugeObject.Scale = new(unit.getExpParcent(), 1, 1);
        foreach (var (i, marker) in addStatusBgObjectList.Index())
        {
            var change = changeParam[i];
            marker.Active = change != 0;
            if (change == 0)
                continue;
            marker.Child("plus").Active = change > 0;
            marker.Child("minus").Active = change < 0;
            marker.Scale = Vector3.Zero;
            MyTween.Add(marker, SlideTime, MarkerDelay).Scale(Vector3.One);
        }
    }

    void ShowParts(bool shown)
    {
        myTweenObjectList.ForEach(part => part.Active = shown);
    }

    protected override void Destroyed() => ClearContents();

    void ClearContents()
    {
        textList.Clear();
        haveItemList.ForEach(icon => icon.IfAlive()?.destroy());
        haveItemList.Clear();
    }
}
