namespace Vestra.Game;

public partial class UnitObject
{
    const string TemplatePrefix = "Prefabs/MapUnit/mapUnit_";

    /// <summary>The next <see cref="createIndex"/>.</summary>
    public static int createIndexCounter
    {
        get => Statics.createIndexCounter;
        set => Statics.createIndexCounter = value;
    }

    /// <summary>Shadows show at this share of their unit's opacity. A harsh light over the map raises it.</summary>
    public static float shadowAlpha
    {
        get => Statics.shadowAlpha;
        set => Statics.shadowAlpha = value;
    }

    static Shared Statics => PerRun.Get<Shared>();

    /// <summary>Null away from the battle map.</summary>
    static GameManager_2? Controller => GlobalData.Get().gameManager.IfAlive();

    /// <summary>A unit that stands on a cell.</summary>
    public static UnitObject CreateObject(
        Node parent,
        UnitData unitData,
        int attribute,
        MapChipObject startMapChip,
        List<List<MapChipObject>> map,
        int dataType
    )
    {
        var unit = CreateObject(parent, unitData, attribute, dataType);
        unit.initMapChip(map, startMapChip);
        return unit;
    }

    /// <summary>A whole unit that is not on a map yet.</summary>
    public static UnitObject CreateObject(Node parent, UnitData unitData, int attribute, int dataType)
    {
        var unit = Spawn(ClassTemplate(unitData.classId), parent, attribute);
        unit.InitSet(unitData, dataType);
        unit.InitObject();
        unit.InitData();
        return unit;
    }

    /// <summary>A unit without a figure, through which menus read and change a record.</summary>
    public static UnitObject CreateObjectSimple(Node parent, UnitData unitData)
    {
        var unit = Spawn(TemplatePrefix + "Simple", parent, ATTRIBUTE_ALLY);
        unit.InitSet(unitData, DATA_TYPE_ROSTER);
        unit.InitData();
        return unit;
    }

    /// <summary>A bare figure, which has no record.</summary>
    public static UnitObject CreateObjectSprite(Node parent, int charaId, int classId, int attribute)
    {
        var unit = Spawn(ClassTemplate(classId), parent, attribute);
        unit.InitSprite(charaId, classId);
        return unit;
    }

    public void InitAttribute(int attribute)
    {
        attributeColorId = attribute;
        this.attribute = attribute == ATTRIBUTE_FRIEND ? ATTRIBUTE_ALLY : attribute;
    }

    /// <summary>Takes a record and resets what holds for one stage.</summary>
    public void InitSet(UnitData unitData, int dataType)
    {
        (this.unitData, this.dataType) = (unitData, dataType);
        chestGetItemIndex = chestGetItemDropPercent = spMovePowerLimit = healSearchRange = -1;
        setParamName(null, 0);
        useHealFlag = poisonFlag = stanFlag = darkFlag = sleepFlag = deadAfterFlag = false;
        (aiMoveState, aiNearAttack, aiCounterAttack) = (AI_MOVE_STATE_MOVE, AI_NEAR_ATTACK_ON, AI_COUNTER_ATTACK_ON);
        state = STATE_NON;
        rightFlag = true;
        defaultColor = Color.White;
        setAnimeSpeed(GlobalData.Get().gameSpeed);
        TakeClass(unitData.classId);
        if (unitData.unitId >= 0)
            unitMasterData = UnitMasterData.Get(unitData.unitId);
    }

    /// <summary>Builds the figure and the skill list, and leaves the unit waiting.</summary>
    public void InitObject()
    {
        myTweenList.Clear();
        useItemIdList.Clear();
        if (unitData.unitId >= 0)
            unitData.exp = Math.Min(unitData.exp, ExpForNextLevel - 1);
        InitSprite(unitData.charaId, unitData.classId);
        updataSkillIdList(true);
        battleEndInit();
        setState(STATE_WAIT);
    }

    /// <summary>Equips a weapon, reads the stage's orders for the unit and fills its HP.</summary>
    public void InitData()
    {
        if (unitData.equipItemIndex >= 0)
            reloadEquipWeaponIndex();
        if (unitData.equipItemIndex < 0)
            nextWeapon(AnyRange, false);
        if (unitData.equipItemIndex < 0)
            nextHealWeapon(AnyRange, false);
        if (unitData.enemyAiId >= 0)
            readStageDataAi(unitData.enemyAiId);
        hpNow = getParamHpMax();
    }

    /// <summary>Puts the unit on a cell of a map.</summary>
    public void initMapChip(List<List<MapChipObject>> map, MapChipObject cell)
    {
        this.map = map;
        updataSkillIdList(true);
        setOnSnowOk();
        nowMapChip = cell;
        setUnitObject(true);
        setXY(cell.x, cell.y);
    }

    public UnitData getUnitData() => unitData;

    public void turnInit() => doFlag = repairFlag = winConditionStepFlag = actionFlag = turnOnceEffectFlag = false;

    /// <summary>The move can no longer be undone, so the snow that it trampled goes for good.</summary>
    public void actionEndInit() => Controller?.deleteMapObjectList(onSnowList);

    public void battleEndInit()
    {
        battleSkillTriggerATList_1.Clear();
        battleSkillTriggerATList_2.Clear();
        battleSkillTriggerDTList_1.Clear();
        battleSkillTriggerDTList_2.Clear();
    }

    public void destroy()
    {
        deleteUnitObject();
        Node.Destroy();
    }

    /// <summary>Also takes the unit out of the sortie and the turn order.</summary>
    public void destroyAll()
    {
        unitData.sortieType = UnitData.SortieFree;
        setStateUiActiveBattleIcon(UiActiveBattleIcon.STATE_DELETE);
        destroy();
    }

    static string ClassTemplate(int classId)
    {
        var path = MapFigureTemplates.PathOf(ClassChangeMasterData.Instance.GetClassPrefab(classId));
        return Templates.Exists(path) ? path : TemplatePrefix + "Dummy";
    }

    static UnitObject Spawn(string template, Node parent, int attribute)
    {
        var unit = Templates.Create(template, parent).GetOrAdd<UnitObject>();
        unit.defaultScale = unit.Node.Scale.X;
        unit.InitAttribute(attribute);
        unit.createIndex = createIndexCounter;
        createIndexCounter += GlobalData.Get().gameModeType == DefineData.GAME_MODE_VS ? 2 : 1;
        return unit;
    }

    void TakeClass(int classId)
    {
        classMasterData = ClassMasterData.Get(classId);
        sizeWidth = sizeHeight = classMasterData.unitSize;
    }

    sealed class Shared
    {
        public int createIndexCounter;
        public float shadowAlpha = shadowAlphaDefault;
    }
}
