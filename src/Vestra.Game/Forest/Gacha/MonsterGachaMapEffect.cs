using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// The hunt's result, played on a small field of the battle map's cells: the party walks up out of the screen into the
/// forest, searches, and comes back with a walking chest, which opens on the item found; a beast won then walks in, is
/// introduced and shows its full status. Holding the screen speeds the walking up. The object stays in the scene and
/// starts every run from empty lists.
/// </summary>
public sealed partial class MonsterGachaMapEffect : Component
{
    public const string MAP_ID = "map_001-1";
    public const string MAP_IMAGE_ID = "map_1";

    public const int STATE_NON = 0;
    public const int STATE_ASSETBUNDLE_LOADING = 1;
    public const int STATE_OPEN = 2;
    public const int STATE_OPEN_2 = 3;

    /// <summary>No path of the result leads here, nor to the other states so marked.</summary>
    public const int STATE_WAIT = 4;

    public const int STATE_UNIT_INIT = 5;
    public const int STATE_UNIT_IN = 6;

    /// <summary>The banner would show here; no path leads here.</summary>
    public const int STATE_UNIT_SEARCH_START = 7;

    public const int STATE_UNIT_SEARCH_GO = 8;
    public const int STATE_UNIT_SEARCH_WAIT = 9;
    public const int STATE_UNIT_SEARCH_BACK = 10;

    /// <summary>The banner would show here; no path leads here.</summary>
    public const int STATE_UNIT_SEARCH_FINISH = 11;

    public const int STATE_UNIT_SEARCH_BACK_SIDE = 12;
    public const int STATE_UNIT_GET_IN = 13;
    public const int STATE_UNIT_GET_MESSAGE = 14;

    /// <summary>No path of the result leads here.</summary>
    public const int STATE_UNIT_GET_INFO = 15;

    public const int STATE_UNIT_GET_INFO_DETAIL = 16;
    public const int STATE_UNIT_GET_ITEM_CHEST_ON = 17;
    public const int STATE_UNIT_GET_ITEM_CHEST_OPEN_SE = 18;
    public const int STATE_UNIT_GET_ITEM_CHEST_OPEN = 19;
    public const int STATE_UNIT_GET_ITEM_CHECK = 20;
    public const int STATE_UNIT_GET_ITEM_MESSAGE = 21;

    /// <summary>No path of the result leads here.</summary>
    public const int STATE_UNIT_GET_ITEM_DETAIL = 22;

    public const int STATE_CLOSE = 23;
    public const int STATE_DELAY = 24;
    public const int STATE_BIG_NEWS = 25;

    /// <summary>The class of the chest that walks back with the party.</summary>
    public const int CHEST_CLASS_ID = 3004;

    public int state;
    public int delayNextState;
    public WaitTimeObject? waitTime;

    public Node mapParent = null!;
    public FadeObject fade = null!;
    public SearchStart searchStart = null!;
    public Node touchArea = null!;
    public UserStatusWindow2 userStatusWindow2 = null!;
    public UiUnitDetailInfoWindow uiUnitDetailInfoWindow = null!;
    public Node? itemRareParticle;
    public Node charaObject = null!;

    public List<List<MapChipObject>> map = [];
    public List<UnitObject> searchUnit = [];
    public List<UnitObject> getUnit = [];
    public List<ItemData> getItem = [];
    public int getItemIndex;
    public int getItemRarity;
    public bool newWeaponFlag;
    public UnitObject? targetChest;
    public MapObject? chestObject;
    public UnitObject? targetUnit;
    public MessageWindow? messageWindow;
    public ItemGetWindow? itemGetWindow;
    public List<BigNewsMasterData.Data> bigNewsList = [];
    public float effectSpeed = 1;
    public int unitDefaultWaklSpeed = 75;

    static readonly StateTable<MonsterGachaMapEffect, int> States = new(WalkStates(), FindStates());

    static readonly Vector2 MapAt = new(-480, 840);

    /// <summary>Takes the scene's objects that the result shares with the hunt.</summary>
    public void Bind(FadeObject fade, UserStatusWindow2 header, Node scene)
    {
        (this.fade, userStatusWindow2) = (fade, header);
        uiUnitDetailInfoWindow = scene.Child<UiUnitDetailInfoWindow>(nameof(UiUnitDetailInfoWindow));
    }

    protected override void Created()
    {
        mapParent = Node.Child(nameof(mapParent));
        mapParent.Position = new(MapAt.X, MapAt.Y, 0);
        touchArea = Node.Child(nameof(touchArea));
        searchStart = Node.Child<SearchStart>(nameof(SearchStart));
        itemRareParticle = Node.Find(nameof(itemRareParticle));
        charaObject = Node.Child("advChara");
        charaObject.Require<CharaObject>().Init();
        var listener = MyEventListener.Get(touchArea);
        listener.onClick = _ => onTouchAreaDown();
        listener.onUp = _ => onTouchAreaUp();
        listener.onRelease = _ => onTouchAreaUp();
        touchArea.Active = false;
        bigNewsList = BigNewsMasterData.Get.GetOpenBigNewsList();
    }

    public void setSearchUnitData(UnitData unitData) => searchUnit.Add(MakeWalker(unitData));

    public void setSearchUnitId(int unitId) => setSearchUnitData(NewUnit(unitId));

    public void setGetUnitData(UnitData unitData) => getUnit.Add(MakeWalker(unitData));

    public void setGetUnitId(int unitId) => setGetUnitData(NewUnit(unitId));

    public void setGetItemData(ItemData itemData, bool newWeaponFlag)
    {
        getItem.Add(itemData);
        this.newWeaponFlag = newWeaponFlag;
    }

    public void open() => SetState(STATE_ASSETBUNDLE_LOADING);

    public bool checkFinish() => state == STATE_NON;

    public void setDelayState(int next, float seconds)
    {
        waitTime = WaitTimeObject.startTime(seconds);
        delayNextState = next;
        SetState(STATE_DELAY);
    }

    public void onTouchAreaDown() => setEffectSpeed(0.3f);

    public void onTouchAreaUp() => setEffectSpeed(1);

    public void setEffectSpeed(float speed)
    {
        effectSpeed = speed;
        var percent = (int)(unitDefaultWaklSpeed / speed);
        foreach (var unit in Walkers())
            unit.setMoveSpeed_2(percent);
    }

    public void SetState(int next)
    {
        state = next;
        States.Enter(this, next);
    }

    protected override void Step() => States.Step(this, state);

    IEnumerable<UnitObject> Walkers() =>
        searchUnit.Concat(getUnit).Append(targetChest).OfType<UnitObject>().Where(unit => unit.IsAlive());

    static UnitData NewUnit(int unitId)
    {
        var unit = new UnitData();
        unit.createUnitData(unitId);
        return unit;
    }

    UnitObject MakeWalker(UnitData unitData)
    {
        var unit = UnitObject.CreateObject(mapParent, unitData, UnitObject.ATTRIBUTE_ALLY, UnitObject.DATA_TYPE_ROSTER);
        unit.setHpGaugeDraw(false);
        unit.setMoveSpeed_2((int)(unitDefaultWaklSpeed / effectSpeed));
        return unit;
    }

    /// <summary>A state that waits for its unit to stand still again.</summary>
    bool Arrived => targetUnit.IsAlive() && targetUnit.state == UnitObject.STATE_WAIT;

    void Timer(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    /// <summary>A wait that holding the screen shortens, as it stands when the wait begins.</summary>
    void SpeedTimer(float seconds) => Timer(seconds * effectSpeed);

    void AfterTimer(int next)
    {
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }
}
