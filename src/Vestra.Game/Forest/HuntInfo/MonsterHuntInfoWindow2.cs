using static Vestra.Game.DefineData;
using HuntData = Vestra.Game.ItemHuntMasterData.HuntData;
using MoveType = Vestra.Game.MonsterHuntNguiContainer.MoveType;

namespace Vestra.Game;

/// <summary>
/// The forest's pick-up view: what a hunt can bring now, one large card a page, the best weapon of each kind that the
/// company can use and then the items. A weapon's card shows the first unit that could wield it, standing with it. The
/// list is made once, when the scene starts, and the view reopens on the card last shown.
/// </summary>
public sealed partial class MonsterHuntInfoWindow2 : Component, MonsterHuntNguiContainer.EventListner
{
    public const string TITLE_MAIN_MENU = "探索情報";

    /// <summary>Where the unit stands under <see cref="unitObjRoot"/>, before its template's own lift.</summary>
    public static readonly Vector3 UNIT_ANIME_POS = new(135, 215, 0);

    /// <summary>Where the loading mark turns in the unit's place while its pictures load.</summary>
    public static readonly Vector3 UNIT_LOAD_POS = new(135, 145, 0);

    const float TurnDistance = 100;
    const float SnapBackTime = 0.2f;

    public enum State
    {
        NONE,
        START,
        WAIT,
        END,
    }

    /// <summary>The unit and the weapon that wait for the pictures before the unit can stand.</summary>
    public sealed class LoadWaitData(UnitData unit, WeaponMasterData.Data mstWeaponData)
    {
        public readonly UnitData unit = unit;
        public readonly WeaponMasterData.Data mstWeaponData = mstWeaponData;
    }

    public WorkshopListFade listFade = null!;

    /// <summary>Set by the scene.</summary>
    public UserStatusWindow2? userStatusWindow2;
    public Node unitObjRoot = null!;
    public Node pageObject = null!;
    public Node pageButtonLeft = null!;
    public Node pageButtonRight = null!;
    public State state;
    public readonly WaitTimeObject waitTime = new();
    public List<CommonButton> buttonList = [];
    public List<HuntData> itemHuntDataList = [];
    public MonsterHuntNguiContainer? container;
    public int page;
    public int pageMax = 1;
    public bool firstLoadAssetBundleFlg;

    /// <summary>Set once every picture the view can show has loaded; it stays set for the scene.</summary>
    public bool loadAssetBundleFlg;
    public Loading? loadObj;
    public LoadWaitData? loadWaitData;
    public BattleUnitObject? animeUnit;
    public Action? onChangeList;
    public bool dragFlg;
    public bool skillViewFlg;

    LabelTable pageLabels = new();

    public Node touchArea => listFade.touchArea;

    public Widget nguiFade => listFade.nguiFade;

    public NGUILabel pageLabelTitle => pageLabels[WorkshopPagedList.PageText.Title];

    public NGUILabel pageLabelNum => pageLabels[WorkshopPagedList.PageText.Number];

    static Node UiRoot => GlobalData.Get().uiPanel!.Node;

    /// <summary>Called once by the scene. The list button calls <paramref name="onChangeList"/>.</summary>
    public void Init(Action? onChangeList)
    {
        this.onChangeList = onChangeList;
        listFade = Node.Child<WorkshopListFade>("ListFade");
        unitObjRoot = Node.Child(nameof(unitObjRoot));
        pageObject = Node.Child("Page");
        pageButtonLeft = pageObject.Child("LeftButton");
        pageButtonRight = pageObject.Child("RightButton");
        pageButtonLeft.OnTap(OnEventButtonPageLeft);
        pageButtonRight.OnTap(OnEventButtonPageRight);
        itemHuntDataList = BuildEntryList();
        page = 0;
        // An empty list still counts one page, so that the number reads "1/1".
        pageMax = Math.Max(1, itemHuntDataList.Count);
        pageLabels = WorkshopPagedList.CreatePageLabels(pageObject);
        pageObject.Active = false;
        state = State.NONE;
        Node.Active = false;
    }

    public void SetStart()
    {
        Node.Active = true;
        SetState(State.START);
    }

    public void SetEnd() => SetState(State.END);

    public bool CheckFinished() => state == State.NONE;

    /// <summary>Darkens the screen and blocks it; the view itself never does.</summary>
    public void FadeIn() => listFade.FadeIn();

    public void FadeOut() => listFade.FadeOut();

    /// <summary>Whether the unit's class can hold the weapon's kind.</summary>
    public static bool CheckUnitWeaponType(UnitData unit, WeaponMasterData.Data weapon)
    {
        var unitClass = unit.classMstData;
        return weapon.weaponType == unitClass.equipWeaponType_1
            || weapon.weaponType == unitClass.equipWeaponType_2
            || weapon.weaponType == unitClass.equipWeaponType_3;
    }

    /// <summary>
    /// The open entries of the forest's list that suit the company: for each kind of weapon the entry whose weapon asks
    /// the highest level, the earlier on a tie, in the order the kinds first appear; then the items. Materials are left out.
    /// </summary>
    public static List<HuntData> BuildEntryList()
    {
        List<HuntData> weapons = [];
        List<HuntData> items = [];
        foreach (var entry in ItemHuntMasterData.Get.GetUnlockUnitItemHuntDataList(ITEM_HUNT_LIST_ID))
        {
            if (entry.itemType == ITEM_TYPE_ITEM)
                items.Add(entry);
            if (entry.itemType != ITEM_TYPE_WEAPON)
                continue;
            var weapon = WeaponMasterData.Get(entry.itemId);
            var held = weapons.FindIndex(other => WeaponMasterData.Get(other.itemId).weaponType == weapon.weaponType);
            if (held < 0)
                weapons.Add(entry);
            else if (weapon.equipLv > WeaponMasterData.Get(weapons[held].itemId).equipLv)
                weapons[held] = entry;
        }
        return [.. weapons, .. items];
    }

    public void OnEventButtonPageLeft(Node go) => TurnPage(-1);

    public void OnEventButtonPageRight(Node go) => TurnPage(1);

    public void OnEventContainerDragStart() => dragFlg = true;

    public void OnEventContainerDrag(Vector2 delta)
    {
        if (pageMax == 1 || !dragFlg || !container.IsAlive())
            return;
        container.Node.X += delta.X;
        unitObjRoot.X += delta.X;
        loadObj.IfAlive()?.Node.Position = unitObjRoot.Position + UNIT_LOAD_POS;
    }

    /// <summary>A drag beyond 100 either way turns the page that way; a shorter one, or a tap, slides the card back.</summary>
    public void OnEventContainerRelease()
    {
        if (!dragFlg || !container.IsAlive())
            return;
        dragFlg = false;
        var card = container;
        card.SetColliderEnable(false);
        card.Node.Get<MyTween>()?.Clear();
        var x = card.Node.X;
        if (x > TurnDistance)
            TurnPage(-1);
        else if (x < -TurnDistance)
            TurnPage(1);
        else
        {
            MyTween
                .Add(card.Node, SnapBackTime)
                .Move(Vector3.Zero with { Z = card.Node.Z })
                .Then(() => card.IfAlive()?.SetColliderEnable(true));
            MyTween.Add(unitObjRoot, SnapBackTime).Move(Vector3.Zero);
            if (loadObj.IsAlive())
                MyTween.Add(loadObj.Node, SnapBackTime).Move(UNIT_LOAD_POS);
        }
    }

    public void OnEventContainerSkillOn()
    {
        skillViewFlg = true;
        SetUnitShown(false);
    }

    public void OnEventContainerSkillOff()
    {
        skillViewFlg = false;
        SetUnitShown(true);
    }

    public void OnEventButtonBack(Node go)
    {
        if (state != State.WAIT)
            return;
        Sfx.Cancel();
        SetState(State.END);
    }

    /// <summary>The scene opens the list within the call, and this view then ends.</summary>
    public void OnEventButtonList(Node go)
    {
        if (state != State.WAIT)
            return;
        Sfx.Decision();
        onChangeList?.Invoke();
        SetState(State.END);
    }

    /// <summary>Goes back or on by one card, wrapping; the new card comes in from the side the old one leaves by.</summary>
    void TurnPage(int step)
    {
        if (pageMax == 1 || itemHuntDataList.Count == 0)
            return;
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        page = (page + pageMax + step) % pageMax;
        SetPageData(step < 0 ? MoveType.LEFT_2_RIGHT : MoveType.RIGHT_2_LEFT);
    }

    void SetUnitShown(bool shown)
    {
        loadObj.IfAlive()?.Node.Active = shown;
        animeUnit.IfAlive()?.Node.Active = shown;
    }

    protected override void Destroyed() => pageLabels.Clear();
}
