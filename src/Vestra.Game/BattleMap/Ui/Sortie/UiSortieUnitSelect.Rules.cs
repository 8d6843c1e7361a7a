namespace Vestra.Game;

// Who may, must and must not go out.
public sealed partial class UiSortieUnitSelect
{
    /// <summary>The sortie conditions; any other value is a class id.</summary>
    public const int ConditionPerson = 0;
    public const int ConditionMonster = 1;
    public const int ConditionMan = 2;
    public const int ConditionWoman = 3;

    public int sortieNumber;
    public int sortieNumberMax;

    readonly List<int> sortieForceUnitList = [];
    readonly List<int> sortieBanUnitList = [];

    /// <summary>Only these can be freed by a condition: not those barred by id, nor those who stand on another side.</summary>
    readonly HashSet<UnitData> barredByCondition = [];
    bool sortieConditionFlag;

    public int getSortieNumber() => sortieNumber;

    public void setSortieNumberMax(int max) => sortieNumberMax = max;

    public bool checkAddSortie() => sortieNumber < sortieNumberMax;

    /// <summary>Takes effect when the grid is next built.</summary>
    public void setSortieBanUnitId(int unitId) => sortieBanUnitList.Add(unitId);

    /// <summary>Takes effect when the grid is next built.</summary>
    public void setSortieForceUnitId(int unitId) => sortieForceUnitList.Add(unitId);

    /// <summary>Conditions add up: the first bars everyone, and each frees those who meet it.</summary>
    public void setSortieCondition(int type)
    {
        if (!sortieConditionFlag)
        {
            barredByCondition.UnionWith(User.unitList.Where(unit => unit.sortieType == UnitData.SortieFree));
            foreach (var unit in barredByCondition)
                unit.sortieType = UnitData.SortieBarred;
            sortieConditionFlag = true;
        }
        foreach (var unit in barredByCondition.Where(unit => Meets(unit, type)))
            unit.sortieType = UnitData.SortieFree;
    }

    public UnitData? checkSortieUnitHandItemNoEquip() =>
        unitList.Find(unit => unit.sortieFlag && unit.equipItemIndex < 0);

    /// <summary>The first chosen unit that holds a weapon with no uses left.</summary>
    public UnitData? checkSortieUnitHandItemNumber() =>
        unitList.Find(unit => unit.sortieFlag && unit.checkHandItemNumber());

    /// <summary>
    /// The first chosen unit whose level lies this far or more below the mean level of the foes on the map: at such a
    /// gap one blow of theirs can fell it.
    /// </summary>
    public const int LevelGapWarned = 6;

    /// <summary>The first chosen unit far below the foes' mean level, with that level; null when none is.</summary>
    public (UnitData Unit, int FoesLevel)? checkSortieUnitLevelGap(IEnumerable<UnitObject> foes)
    {
        var levels = foes.Select(foe => foe.getParamLevel()).ToList();
        if (levels.Count == 0)
            return null;
        var mean = (int)Math.Round(levels.Average());
        return unitList.Find(unit => unit.sortieFlag && unit.level <= mean - LevelGapWarned) is { } low
            ? (low, mean)
            : null;
    }

    static bool Meets(UnitData unit, int condition) =>
        condition switch
        {
            ConditionPerson => !unit.checkMonster(),
            ConditionMonster => unit.checkMonster(),
            ConditionMan => unit.checkSex(DefineData.SEX_TYPE_MAN),
            ConditionWoman => unit.checkSex(DefineData.SEX_TYPE_WOMAN),
            _ => unit.classId == condition,
        };

    void ForgetConditions()
    {
        sortieConditionFlag = false;
        barredByCondition.Clear();
    }

    /// <summary>Chooses the forced units, then those who went out most recently, up to the limit.</summary>
    void ChooseByRules()
    {
        var orders = new MySortUnitList();
        unitList.Sort(orders.beforSortieNumber);
        Mark(sortieForceUnitList, UnitData.SortieForced);
        Mark(sortieBanUnitList, UnitData.SortieBarred);

        var forced = unitList.FindAll(unit => unit.sortieType == UnitData.SortieForced);
        var free = unitList.FindAll(unit => unit is { sortieFlag: false, sortieType: UnitData.SortieFree });
        foreach (var unit in forced.Concat(free.Take(sortieNumberMax - forced.Count)))
            unit.sortieFlag = true;
        unitList.Sort(orders.canSortieNumber);
    }

    void Mark(List<int> unitIds, int sortieType)
    {
        foreach (var id in unitIds)
        {
            if (unitList.Find(unit => unit.checkUnitId(id)) is not { } named)
                continue;
            named.sortieType = sortieType;
            barredByCondition.Remove(named);
        }
    }

    void Toggle(UnitSelectIcon icon, UnitData unit)
    {
        if (unit is { sortieFlag: true, sortieType: not UnitData.SortieForced })
        {
            Sfx.Cancel();
            unit.sortieFlag = false;
        }
        else if (unit is { sortieFlag: false, sortieType: not UnitData.SortieBarred } && checkAddSortie())
        {
            Sfx.Play(SoundManager.SE_DECISION_SHORT);
            unit.sortieFlag = true;
            icon.dicision();
        }
        setSortieNumberText();
        setSortieUnit();
    }

    void setSortieNumberText()
    {
        sortieNumber = User.unitList.Count(unit => unit.sortieFlag);
        textSortieNumber.setText($"{sortieNumber}/{sortieNumberMax}");
    }
}
