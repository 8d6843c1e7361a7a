namespace Vestra.Game;

// Who the unit is and whose side it is on.
public partial class UnitObject
{
    public string getParamName() => string.IsNullOrEmpty(setName) ? unitData.name : setName;

    public string getParamShortName() => string.IsNullOrEmpty(setName) ? unitData.shortName : setName;

    /// <param name="index">Where the name stands among the stage's strings.</param>
    public void setParamName(string? name, int index) => (setName, setNameStageDataIndex) = (name, index);

    public int getParamUnitId() => unitData.unitId;

    public int getParamClassId() => unitData.classId;

    public string getParamClassName() => ClassMasterData.Get(unitData.classId).name;

    public int getParamCharaId() => unitData.charaId;

    public int getBattleCharaId() => unitData.charaId;

    public int getActiveBattleIconId() => unitData.charaId;

    public int getInfoCharaId() => unitData.charaId;

    public int getMapUnitId() => mapUnitId;

    public void setMapUnitId(int mapUnitId) => this.mapUnitId = mapUnitId;

    /// <summary>Whether this is a thing that stands on the map like a unit, such as a house.</summary>
    public bool checkObject() => VestraUtil.checkClassObject(unitData.classId);

    public bool checkMonster() => unitData.checkMonster();

    public bool checkHealClass() => unitData.checkHealClass();

    /// <summary>Whether the unit has this id or is a monster that evolved from it.</summary>
    public bool checkUnitId(int unitId) => unitData.checkUnitId(unitId);

    /// <summary>Whether the two classes come from the same base class.</summary>
    public bool checkClassId(int classId) =>
        ClassChangeMasterData.Instance.GetLowClassId(classId)
        == ClassChangeMasterData.Instance.GetLowClassId(unitData.classId);

    public bool checkSex(int type)
    {
        var sex = dataType == DATA_TYPE_STAGE ? CharaData.Get.GetData(unitData.charaId).sex : unitMasterData.sex;
        return sex == DefineData.SEX_TYPE_BOTH || sex == type;
    }

    /// <summary>
    /// With a <paramref name="checkType"/> of 0, whether the unit is on that side, where only party members count as
    /// allies; otherwise whether it is on any other side.
    /// </summary>
    public bool checkAttribute(int target, int checkType) =>
        checkType != 0 ? attribute != target : attribute == target && (target != ATTRIBUTE_ALLY || fellowFlag);

    public bool getSortieFlag() => unitData.sortieFlag;

    public void setSortieFlag(bool flag) => unitData.sortieFlag = flag;

    public bool getAppearWaitFlag() => appearWaitFlag;

    public void setAppearWaitFlag(bool flag) => appearWaitFlag = flag;

    public bool checkActionOrderValue() => actionOrder != 0;

    public int getActionOrderValue() => actionOrder;

    public void setActionOrderValue(int actionOrder) => this.actionOrder = actionOrder;

    /// <summary>Joins the player. False when the player owns such a unit already, so that it stays for this stage only.</summary>
    public bool getFellow()
    {
        (autoFlag, fellowFlag, growFlag) = (false, true, true);
        deletePersuasionEvent();
        unitData.enemyAiId = -1;
        if (attribute == ATTRIBUTE_ENEMY || attributeColorId == ATTRIBUTE_FRIEND)
            TakeAllyColors();

        var player = UserVestraData.Get();
        if (!unitMasterData.changeItemFlg && player.checkUnitId(unitData.unitId))
            return false;
        player.addNewUnitData(unitData, true);
        nowStageFellowFlag = true;
        return true;
    }

    void TakeAllyColors()
    {
        InitAttribute(ATTRIBUTE_ALLY);
        resetCharaSprite();
        uiActiveBattleIcon.IfAlive()?.setBgIcon();
        hpGauge.IfAlive()?.setAttribute(attribute);
        setDirectionDefault();
        if (areaDrawFlag)
        {
            areaDrawFlag = false;
            setDefaultColor();
        }
        setSleep(false);
    }
}
