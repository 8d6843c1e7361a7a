namespace Vestra.Game;

// The unit's master records, and what follows from them.
public sealed partial class UnitData
{
    public UnitMasterData.Data unitMstData = new();
    public ClassMasterData.Data classMstData = new();

    public UnitMasterData.Data GetUnitMasterData() => unitMstData;

    public ClassMasterData.Data GetClassMasterData() => classMstData;

    /// <summary>Makes this a new unit of that id, with its starting level, skills and equipment.</summary>
    public void createUnitData(int unitId)
    {
        this.unitId = unitId;
        unitMstData = UnitMasterData.Get(unitId);
        SetClassData(unitMstData.classId);
        setUnitMasterData();
        exp = 0;
        equipItemIndex = EquipNotChosen;
        foreach (var (i, item) in equipItem.Index())
        {
            (item.type, item.id) = (unitMstData.equipItemType[i], unitMstData.equipItemId[i]);
            item.number = getHandItemNumberMax(i);
        }
        startSkillLeading();
        initParam(unitMstData.initParamLevel, true);
        (logSortieCount, logSortieWaitCount, logWin, logLose) = (0, SortieWaitMax, 0, 0);
    }

    /// <summary>Refreshes the master records, names and lines from the unit and class ids.</summary>
    public void createUnitData()
    {
        setMstData();
        setUnitMasterData();
    }

    public void setMstData()
    {
        unitMstData = UnitMasterData.Get(unitId);
        SetClassData(classId);
    }

    /// <summary>Takes names, character and lines from the unit's master record.</summary>
    public void setUnitMasterData()
    {
        name = unitMstData.name;
        shortName = unitMstData.shortName;
        if (unitId >= 0)
            charaId = unitMstData.charaId;
        levelupMessage = UnitLinesLevelUpData.Instance.getLines(
            unitMstData.levelupMessageId,
            UnitLinesLevelUpData.MESSAGE_LEVEL_UP
        );
        deadMessage = UnitLinesLevelUpData.Instance.getLines(
            unitMstData.levelupMessageId,
            UnitLinesLevelUpData.MESSAGE_DEFEATED
        );
    }

    public void resetUnitId(int unitId)
    {
        this.unitId = unitId;
        setMstData();
    }

    public void SetClassData(int classId)
    {
        this.classId = classId;
        classMstData = ClassMasterData.Get(classId);
    }

    public bool checkSex(int type) => unitMstData.sex == DefineData.SEX_TYPE_BOTH || unitMstData.sex == type;

    /// <summary>Whether the unit has this id or is a monster that evolved from it.</summary>
    public bool checkUnitId(int unitId) =>
        unitId == this.unitId
        || (
            checkMonster()
            && EvolutionMasterData.Instance.GetEvolutionUnitListLow(this.unitId).Any(low => low.unitId == unitId)
        );

    public bool CheckChangeItemUnit() => unitMstData.changeItemFlg;

    public bool CheckHuntingUnit() => unitMstData.huntingFlg;
}
