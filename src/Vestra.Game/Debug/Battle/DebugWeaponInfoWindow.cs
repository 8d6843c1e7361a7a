/*
 * Shows one weapon's figures at once and adds the unit that holds it later, when the asset bundles
 * are in. CreateObject finds the nodes and starts the state table; SetData writes the labels and
 * starts the load, so it has to come after CreateObject. In WAIT, Step polls the load and builds
 * the unit once. Either button stores its answer in getFlg and goes through END to NONE, the state
 * that isFinish reports. Loading never changes the state, so the window can be answered before the
 * unit appears.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// A weapon of the table in full, held by the first kind of unit that can wield it, with a button that takes it. The
/// window grants nothing itself: its owner polls <see cref="isFinish"/> and then reads <see cref="getFlg"/>.
/// </summary>
public sealed partial class DebugWeaponInfoWindow : Component
{
    public const string TemplatePath = "Prefabs/SceneDebug/DebugWeaponInfoWindow";

    /// <summary>Where the unit stands under its parent, before its template's own lift.</summary>
    public static readonly Vector3 UNIT_ANIME_POS = new(135, 215, 0);

    const float StateWait = 0.1f;
    /// <summary>
    /// The four touch handlers and the four skill ids in FillLabels are matched to the plates by
    /// position. With fewer plates FillLabels would index past the lists; plates beyond the fourth
    /// would get no handler.
    /// </summary>
    const int SkillPlates = WeaponPopup.SkillSlots;

    /// <summary>
    /// Runs START, WAIT, END, NONE. NONE is also the field's default, so isFinish is true until
    /// Init has set START.
    /// </summary>
    public enum State
    {
        NONE = 0,
        START = 1,
        WAIT = 2,
        END = 3,
    }

    /// <summary>
    /// The numeric value is the index into WeaponPopup.SharedLabels, so the order here must match
    /// that table. The four SKILL_NAME entries must also stay consecutive, because FillLabels adds
    /// the slot to the first.
    /// </summary>
    public enum LabelEnum
    {
        TYPE,
        NAME,
        DETAIL,
        LV_LIMIT,
        LV_LIMIT_VALUE,
        RARE,
        RARE_VALUE,
        USE_CNT,
        USE_CNT_VALUE,
        ATK,
        ATK_VALUE,
        HIT,
        HIT_VALUE,
        CRITICAL,
        CRITICAL_VALUE,
        RANGE,
        RANGE_VALUE,
        SKILL_NAME_1,
        SKILL_NAME_2,
        SKILL_NAME_3,
        SKILL_NAME_4,
    }

    public Node view = null!;
    public Node upObject = null!;
    public Node labelsObj = null!;
    public SpriteView windowSp = null!;
    public SpriteView iconSp = null!;
    public SpriteView scaleUpBgSp = null!;
    public List<Picture> buttonSkillList = [];
    public List<Node> buttonSkillEffectList = [];
    public List<bool> buttonSkillFlg = [];
    public Node backButton = null!;
    public Node getButton = null!;
    public bool getFlg;
    public State state;
    public WaitTimeObject? waitTime;
    public Dictionary<LabelEnum, Label> labels = [];
    public WeaponMasterData.Data mstWeaponData;
    /// <summary>
    /// Doubles as the switch for the unit: once it is null or dead, SetData starts no load and
    /// StepLoading builds nothing.
    /// </summary>
    public Node? unitObjRoot;
    /// <summary>
    /// Latches when the load is seen to be finished, so that StandUnit runs once for each load and
    /// not on every Step.
    /// </summary>
    public bool loadAssetBundleFlg;
    public Loading? loadObj;
    public UnitMasterData.Data unitData;
    public BattleUnitObject? animeUnit;

    static AssetBundleManager Bundles => AssetBundleManager.instance;

    /// <param name="unitObjRoot">Where the unit that holds the weapon stands; without it no unit is shown.</param>
    public static DebugWeaponInfoWindow CreateObject(Node? unitObjRoot)
    {
        var window = Templates.Create<DebugWeaponInfoWindow>(TemplatePath, GlobalData.Get().uiPanel?.Node);
        window.Init(unitObjRoot);
        return window;
    }

    public void Init(Node? unitObjRoot)
    {
        this.unitObjRoot = unitObjRoot;
        getFlg = false;
        view = Node.Child("View");
        upObject = view.Child("UpObj");
        labelsObj = upObject.Child("Labels");
        windowSp = view.Child<SpriteView>("WindowSp");
        iconSp = view.Child<SpriteView>("IconSp");
        scaleUpBgSp = view.Child<SpriteView>("ScaleUpBgSp");
        buttonSkillList = [.. Enumerable.Range(1, SkillPlates).Select(i => upObject.Child<Picture>($"SkillBg{i}Sp"))];
        buttonSkillEffectList = [.. buttonSkillList.Select(plate => plate.Node.Child(Kit.ButtonEffect))];
        buttonSkillFlg = [.. buttonSkillList.Select(_ => false)];
        labels = Enum.GetValues<LabelEnum>()
            .ToDictionary(key => key, key => labelsObj.Child<Label>(WeaponPopup.SharedLabels[(int)key]));
        backButton = view.Child("ButtonBack").OnTap(OnButtonBack);
        getButton = view.Child("ButtonGet").OnTap(OnButtonGet);
        Action<Node>[] touches = [OnTouchSkill1, OnTouchSkill2, OnTouchSkill3, OnTouchSkill4];
        // Zip pairs the first plate with OnTouchSkill1 and so on, and stops at the shorter of the
        // two lists.
        foreach (var (plate, touch) in buttonSkillList.Zip(touches))
            plate.Node.OnTap(touch);
        SetState(State.START);
    }

    public void SetData(int weaponId) => SetData(WeaponMasterData.Get(weaponId));

    /// <summary>Shows the weapon of a hunt's entry; an entry of another kind changes nothing.</summary>
    public void SetData(ItemHuntMasterData.HuntData huntData)
    {
        if (huntData.itemType == ITEM_TYPE_WEAPON)
            SetData(huntData.itemId);
    }

    public void SetData(WeaponMasterData.Data weapon)
    {
        mstWeaponData = weapon;
        // The picture may not be loaded yet, so the previous weapon's icon is cleared here and
        // StandUnit assigns the new one.
        iconSp.Sprite = null;
        scaleUpBgSp.Sprite = WeaponMasterData.GetIconBgSprite(weapon, false);
        FillLabels(weapon);
        loadAssetBundleFlg = false;
        if (!unitObjRoot.IsAlive())
            return;
        // The first unit in table order wins; -1 means that no class in the unit table can equip
        // the weapon.
        var holder = UnitMasterData.GetDataList().FindIndex(unit => CheckUnitWeaponType(unit, weapon));
        // Dropping the root makes both SetData and StepLoading stop early from now on, so no unit
        // is built from an older unitData.
        if (holder < 0)
        {
            (loadObj, unitObjRoot) = (null, null);
            return;
        }
        unitData = UnitMasterData.GetDataList()[holder];
        loadObj = Loading.CreateObject(Node);
        // Nothing waits on this task here; StepLoading learns of its end from the manager's
        // loadEndFlg.
        StartTask(Bundles.AssetBundleLoadFileList(LoadFiles(unitData, weapon), AssetBundleManager.LOADTYPE_TEMP));
    }

    public bool isFinish() => state == State.NONE;

    /// <summary>Takes the window down with the unit in it. The owner calls this once it has read the answer.</summary>
    public void DestoryObject()
    {
        // The unit is created under unitObjRoot and not under this window's node, so it needs a
        // Destroy of its own.
        Node.Destroy();
        animeUnit.IfAlive()?.Node.Destroy();
        animeUnit = null;
    }

    /// <summary>
    /// Goes by the unit's class alone: a match with one of its three equip types is enough, and the
    /// weapon's level limit is not looked at.
    /// </summary>
    public static bool CheckUnitWeaponType(UnitMasterData.Data unit, WeaponMasterData.Data weapon)
    {
        var unitClass = ClassMasterData.Get(unit.classId);
        return weapon.weaponType == unitClass.equipWeaponType_1
            || weapon.weaponType == unitClass.equipWeaponType_2
            || weapon.weaponType == unitClass.equipWeaponType_3;
    }

    public void OpenSkillDetailWindow(int skillId) => SkillDetailWindow.OpenInPlaceOf(this, skillId);

    /// <summary>
    /// The state changes between the two calls, so FinishState sees the old one and StartState the
    /// new one. The new state's Enter action has run by the time this returns.
    /// </summary>
    public void SetState(State next)
    {
        FinishState();
        state = next;
        StartState();
    }

    public void FinishState() { }

    public void StartState() => States.Enter(this, state);

    /// <summary>
    /// Shared by all windows, which works because the rows hold no window and receive it as an
    /// argument.
    /// </summary>
    static readonly StateTable<DebugWeaponInfoWindow, State> States = new(Rows());

    /// <summary>
    /// START and END leave by their timer. WAIT has no exit of its own and lasts until a button
    /// calls SetState.
    /// </summary>
    static StateActions<DebugWeaponInfoWindow, State>[] Rows() =>
        [
            new(State.START, Enter: w => w.StartWait(), Step: w => w.AfterWait(State.WAIT)),
            new(State.WAIT, Step: w => w.StepLoading()),
            new(State.END, Enter: w => w.StartWait(), Step: w => w.AfterWait(State.NONE)),
        ];

    void StartWait() => waitTime = WaitTimeObject.startTime(StateWait);

    void AfterWait(State next)
    {
        // waitTime is set by then, because both states that step through here call StartWait on
        // entry.
        if (waitTime!.checkWaitTime())
            SetState(next);
    }

    public void OnButtonBack(Node go)
    {
        getFlg = false;
        SetState(State.END);
    }

    /// <summary>
    /// The answer is stored before the state changes, so it is settled well before isFinish turns
    /// true.
    /// </summary>
    public void OnButtonGet(Node go)
    {
        getFlg = true;
        SetState(State.END);
    }

    /// <summary>
    /// The id is read at the tap, so it follows the latest SetData. FillLabels turns off the boxes
    /// of plates whose slot holds no skill.
    /// </summary>
    public void OnTouchSkill1(Node go) => OpenSkillDetailWindow(mstWeaponData.skillId_1);

    public void OnTouchSkill2(Node go) => OpenSkillDetailWindow(mstWeaponData.skillId_2);

    public void OnTouchSkill3(Node go) => OpenSkillDetailWindow(mstWeaponData.skillId_3);

    public void OnTouchSkill4(Node go) => OpenSkillDetailWindow(mstWeaponData.skillId_4);

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// Called only in WAIT, so the unit never appears before START's delay is over, even when the
    /// files are ready at once.
    /// </summary>
    void StepLoading()
    {
        if (!unitObjRoot.IsAlive() || loadAssetBundleFlg)
            return;
        loadAssetBundleFlg = Bundles.loadEndFlg;
        if (loadAssetBundleFlg)
            StandUnit();
    }

    void StandUnit()
    {
        var weapon = mstWeaponData;
        iconSp.Sprite = WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId);
        // Element 1 is added to the Y position: a lift of 10 would put the unit at 215 + 10 = 225.
        var lift = BattleTokenData.getUnitPosition(unitData.classId, 0)[1];
        animeUnit = BattleUnitObject.CreateObjectAttack(
            unitObjRoot,
            BattleUnitObject.ATTRIBUTE_ALLY,
            unitData.classId,
            unitData.charaId,
            UNIT_ANIME_POS.X,
            UNIT_ANIME_POS.Y + lift,
            weapon.weaponType
        );
        animeUnit.setWeapon(weapon.weaponType, weapon.imageId);
        animeUnit.setState(BattleUnitObject.STATE_WAIT, true);
        // The loading display goes last, after the unit has been built and posed.
        loadObj.IfAlive()?.Node.Destroy();
        loadObj = null;
    }

    /// <summary>
    /// Writes the values, and of the captions only ATK, which depends on the weapon. LV_LIMIT,
    /// RARE, USE_CNT, HIT, CRITICAL and RANGE keep the template's text.
    /// </summary>
    void FillLabels(WeaponMasterData.Data weapon)
    {
        labels[LabelEnum.TYPE].Text = WEAPN_TYPE_NAMES[weapon.weaponType];
        labels[LabelEnum.NAME].Text = weapon.name;
        labels[LabelEnum.DETAIL].Text = weapon.info;
        labels[LabelEnum.RARE_VALUE].Text = ItemMasterData.getSkillString(weapon, null);
        labels[LabelEnum.LV_LIMIT_VALUE].Text = WeaponMasterData.getWeaponLevel(weapon.equipLv, weapon.rare);
        // -1 marks a weapon without a use limit. Others are shown unused: a maximum of 30 gives
        // "30/30".
        labels[LabelEnum.USE_CNT_VALUE].Text =
            weapon.maxUseCounter == -1 ? "∞" : $"{weapon.maxUseCounter}/{weapon.maxUseCounter}";
        labels[LabelEnum.ATK].Text = WeaponMasterData.getAttackCaption(weapon);
        labels[LabelEnum.ATK_VALUE].Text = $"{weapon.attack}";
        labels[LabelEnum.HIT_VALUE].Text = $"{weapon.hitAttack}";
        labels[LabelEnum.CRITICAL_VALUE].Text = $"{weapon.spHit}";
        // Equal ends collapse to one number: 1 and 1 give "1", while 1 and 2 give "1～2".
        labels[LabelEnum.RANGE_VALUE].Text =
            weapon.rangeMin == weapon.rangeMax ? $"{weapon.rangeMin}" : $"{weapon.rangeMin}～{weapon.rangeMax}";
        int[] skills = [weapon.skillId_1, weapon.skillId_2, weapon.skillId_3, weapon.skillId_4];
        foreach (var (slot, skillId) in skills.Index())
        {
            // An id of 0 or less is an empty slot: its boxes are disabled, its name is blank and
            // SkillMasterData is not asked. Slot 2 writes to SKILL_NAME_3.
            buttonSkillFlg[slot] = skillId > 0;
            buttonSkillList[slot].Node.EnableBoxes(buttonSkillFlg[slot]);
            labels[LabelEnum.SKILL_NAME_1 + slot].Text = skillId < 1 ? "" : SkillMasterData.Get(skillId).name;
        }
    }

    /// <summary>The unit's sheet, its template, and the weapon's icon and picture, each once.</summary>
    static List<string> LoadFiles(UnitMasterData.Data unit, WeaponMasterData.Data weapon)
    {
        List<string> files = [];
        void Add(string file)
        {
            // Empty names are dropped here, so the calls below need no test of their own.
            if (file != "" && !files.Contains(file))
                files.Add(file);
        }
        // A beast has no sheet in the allies' colours, only its own.
        Add(
            BundleName.BattleUnit(unit.classId, unit.charaId, BattleUnitObject.SheetSuffix(unit.classId, enemy: false))
        );
        // The healer test below is on the template's class and not the unit's, so it covers each
        // class that maps to that template. Such a unit loads the wizard's template as well.
        var template = ClassChangeMasterData.Instance.GetClassPrefab(unit.classId);
        Add(BattleTemplate(template));
        if (template == ClassMasterData.CLASS_ID_HEALER)
            Add(BattleTemplate(ClassMasterData.CLASS_ID_WIZARD));
        Add(AssetBundleManager.GetAssetBundleFileNameFromItemType(ITEM_TYPE_WEAPON, weapon.id));
        Add(WeaponData.getLoadAssetBundleFileName(weapon.weaponType, weapon.imageId));
        return files;
    }

    /// <summary>
    /// D4 pads the id to four digits: 40 becomes battleUnit_0040 and 1040 stays battleUnit_1040.
    /// </summary>
    static string BattleTemplate(int classId) => $"Prefabs/BattleUnit/battleUnit_{classId:D4}.prefab";
}
