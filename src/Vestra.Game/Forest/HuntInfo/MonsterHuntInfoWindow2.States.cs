using static Vestra.Game.DefineData;
using HuntData = Vestra.Game.ItemHuntMasterData.HuntData;
using MoveType = Vestra.Game.MonsterHuntNguiContainer.MoveType;

namespace Vestra.Game;

// Opening waits only for the icon of the card on show; the rest of the pictures load once, behind it, and until they
// are in the unit's place shows the loading mark.
public sealed partial class MonsterHuntInfoWindow2
{
    const float StartTime = 0.1f;
    const float EndTime = 0.2f;

    static readonly StateTable<MonsterHuntInfoWindow2, State> States = new(Rows());

    static StateActions<MonsterHuntInfoWindow2, State>[] Rows() =>
        [
            new(
                State.START,
                Enter: w => w.EnterStart(),
                Step: w => w.AfterWait(State.WAIT),
                Leave: (w, _) => w.DestroyLoading()
            ),
            new(State.WAIT, Enter: w => w.EnterWait(), Step: w => w.StepWait(), Leave: (w, _) => w.ShowPageBar(false)),
            new(State.END, Enter: w => w.EnterEnd(), Step: w => w.AfterWait(State.NONE), Leave: (w, _) => w.LeaveEnd()),
        ];

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    static AssetBundleManager Bundles => AssetBundleManager.instance;

    HuntData? Shown => itemHuntDataList.Count == 0 ? null : itemHuntDataList[page];

    void AfterWait(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    void EnterStart()
    {
        firstLoadAssetBundleFlg = true;
        List<string> icon = Shown is { } entry ? [IconFile(entry)] : [];
        Bundles.StartTask(Bundles.AssetBundleLoadFileList(icon, AssetBundleManager.LOADTYPE_TEMP));
        waitTime.setTime(StartTime);
    }

    void EnterWait()
    {
        userStatusWindow2.IfAlive()?.SetTitle(TITLE_MAIN_MENU);
        SetPageData(MoveType.RIGHT_2_LEFT);
        ShowPageBar(true);
        buttonList = HuntInfoButtons.Open(
            Node,
            MenuButtonBase.ButtonTextType.ITEM_HUNT_LIST,
            OnEventButtonList,
            OnEventButtonBack
        );
    }

    /// <summary>Refills the card once its icon is in, and stands the waiting unit once everything else is.</summary>
    void StepWait()
    {
        if (skillViewFlg)
            return;
        if (firstLoadAssetBundleFlg)
        {
            if (!Bundles.loadEndFlg)
                return;
            firstLoadAssetBundleFlg = false;
            Refill();
            loadAssetBundle();
            return;
        }
        if (loadAssetBundleFlg)
            return;
        loadAssetBundleFlg = Bundles.loadEndFlg;
        if (!loadAssetBundleFlg || loadWaitData is not { } waiting)
            return;
        CreateUnit(waiting.unit, waiting.mstWeaponData);
        DestroyLoading();
        Refill();
    }

    void EnterEnd()
    {
        DestroyUnit();
        container.IfAlive()?.SetState(MonsterHuntNguiContainer.State.END);
        container = null;
        HuntInfoButtons.Cancel(buttonList);
        waitTime.setTime(EndTime);
    }

    // Ending a card that was still moving in may have stood a unit meanwhile.
    void LeaveEnd()
    {
        DestroyUnit();
        Node.Active = false;
    }

    void ShowPageBar(bool shown)
    {
        pageObject.Active = shown;
        pageLabels.SetActive(shown);
    }

    /// <summary>Shows the entry of <see cref="page"/>: the card on show leaves and a new one comes in.</summary>
    void SetPageData(MoveType moveType)
    {
        pageLabelNum.setText($"{page + 1}/{pageMax}");
        if (Shown is not { } entry)
            return;
        // A card still moving in stands its unit at once, which the next step takes away again.
        container.IfAlive()?.MoveOut(moveType);
        container = null;
        DestroyUnit();
        loadWaitData = null;
        unitObjRoot.Position = Vector3.Zero;

        MonsterHuntNguiContainer card =
            entry.itemType == ITEM_TYPE_WEAPON
                ? MonsterHuntWeaponNguiContainer.CreateObject(UiRoot, this, touchArea)
                : MonsterHuntItemNguiContainer.CreateObject(UiRoot, this, touchArea);
        card.SetData(entry);
        card.MoveIn(moveType);
        card.onMoveInFinish += () => StandUnit(entry);
        container = card;
    }

    void Refill()
    {
        if (Shown is { } entry)
            container.IfAlive()?.SetData(entry);
    }

    /// <summary>
    /// The first unit of the company that is not a hunter and whose class holds the weapon's kind stands with it; its
    /// pictures may still be loading, and then the loading mark stands in its place.
    /// </summary>
    void StandUnit(HuntData entry)
    {
        if (entry.itemType != ITEM_TYPE_WEAPON)
            return;
        var weapon = WeaponMasterData.Get(entry.itemId);
        var unit = UserVestraData
            .Get()
            .unitList.Find(unit => !unit.unitMstData.huntingFlg && CheckUnitWeaponType(unit, weapon));
        if (unit == null)
            return;
        if (loadAssetBundleFlg)
        {
            CreateUnit(unit, weapon);
            return;
        }
        loadWaitData = new(unit, weapon);
        if (!loadObj.IsAlive())
        {
            loadObj = Loading.CreateObject(UiRoot);
            loadObj.Node.Position = UNIT_LOAD_POS;
        }
    }

    void CreateUnit(UnitData unit, WeaponMasterData.Data weapon)
    {
        var lift = BattleTokenData.getUnitPosition(unit.classId, 0)[1];
        animeUnit = BattleUnitObject.CreateObjectAttack(
            unitObjRoot,
            BattleUnitObject.ATTRIBUTE_ALLY,
            unit.classId,
            unit.charaId,
            UNIT_ANIME_POS.X,
            UNIT_ANIME_POS.Y + lift,
            weapon.weaponType
        );
        animeUnit.setWeapon(weapon.weaponType, weapon.imageId);
        animeUnit.setState(BattleUnitObject.STATE_WAIT, true);
    }

    void DestroyUnit()
    {
        animeUnit.IfAlive()?.Node.Destroy();
        animeUnit = null;
        DestroyLoading();
    }

    void DestroyLoading()
    {
        loadObj.IfAlive()?.Node.Destroy();
        loadObj = null;
    }

    /// <summary>
    /// Loads, once for the scene, the battle templates and pictures of every unit of the company that is not a beast,
    /// and the icons and battle pictures of every entry.
    /// </summary>
    void loadAssetBundle()
    {
        if (loadAssetBundleFlg)
            return;
        Bundles.StartTask(Bundles.AssetBundleLoadFileList(AssetFiles(), AssetBundleManager.LOADTYPE_TEMP));
    }

    List<string> AssetFiles()
    {
        List<string> files = [];
        void Add(string file)
        {
            if (file != "" && !files.Contains(file))
                files.Add(file);
        }
        foreach (var unit in UserVestraData.Get().unitList.Where(unit => !unit.checkMonster()))
        {
            var template = ClassChangeMasterData.Instance.GetClassPrefab(unit.classId);
            Add(BattleTemplate(template));
            // A healer may stand as a wizard, by the weapon it holds.
            if (template == ClassMasterData.CLASS_ID_HEALER)
                Add(BattleTemplate(ClassMasterData.CLASS_ID_WIZARD));
            Add($"Sprites/BattleUnit/battleUnitSprite_{unit.classId:D4}_{unit.charaId:D4}_b.png");
        }
        foreach (var entry in itemHuntDataList)
        {
            Add(IconFile(entry));
            if (entry.itemType != ITEM_TYPE_WEAPON)
                continue;
            var weapon = WeaponMasterData.Get(entry.itemId);
            Add(WeaponData.getLoadAssetBundleFileName(weapon.weaponType, weapon.imageId));
        }
        return files;
    }

    static string BattleTemplate(int classId) => $"Prefabs/BattleUnit/battleUnit_{classId:D4}.prefab";

    static string IconFile(HuntData entry) =>
        AssetBundleManager.GetAssetBundleFileNameFromItemType(entry.itemType, entry.itemId);
}
