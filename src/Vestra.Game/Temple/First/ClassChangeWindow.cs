namespace Vestra.Game;

/// <summary>
/// The first class-change window: a unit's class and its two higher classes as a two-branch tree. It keeps and saves a
/// change before the server answers, checks no weapon against the new class, and after the cut-scene waits again,
/// with the panels of the unit's new class.
/// </summary>
public sealed partial class ClassChangeWindow : FirstTempleWindow<ClassChangeWindow.State>
{
    public List<NGUILabel> nowClassTextList = [];
    public List<NGUILabel> newLeftClassTextList = [];
    public List<NGUILabel> newRightClassTextList = [];
    public List<ClassChangeMasterData.Data> highClassList = [];
    public int classChangeIndex = -1;
    public ClassChangeAnimeWindow animeWindow = null!;

    ClassChangeMasterData.Data? kept;

    public enum State
    {
        NON,
        OPEN,
        WAIT,
        CLASS_CHANGE_CONFIRM,
        CLASS_CHANGE_CONNECT,
        CLASS_CHANGE_CONNECT_ERROR,
        CLASS_CHANGE_ANIMETION,
        CLASS_CHANGE_MESSAGE,
        CLOSE,
    }

    protected override int Chosen
    {
        get => classChangeIndex;
        set => classChangeIndex = value;
    }

    protected override int CandidateCount => highClassList.Count;

    protected override string NoCandidateText => "転職できません";

    protected override IEnumerable<List<NGUILabel>> PanelTexts =>
        [nowClassTextList, newLeftClassTextList, newRightClassTextList];

    protected override int[] CandidateTargets => [.. highClassList.Select(record => record.highClassId)];

    protected override bool AnimationFinished => animeWindow.isFinish();

    public void OnButtonClassChangeA(Node _) => Press(0);

    public void OnButtonClassChangeB(Node _) => Press(1);

    public bool IsAvailableClassChange(ClassChangeMasterData.Data record) =>
        Meets(record.needLevel, record.price, record.itemType, record.itemId);

    protected override bool IsAvailable(int candidate) =>
        candidate < highClassList.Count && IsAvailableClassChange(highClassList[candidate]);

    protected override void ReadCandidates() =>
        highClassList = [.. ClassChangeMasterData.Instance.GetHighClassList(selectUnitData!.classId).Take(2)];

    protected override string Question(int candidate) =>
        $"{ClassMasterData.Get(highClassList[candidate].highClassId).name}に転職しますか？";

    protected override void InitAnimation()
    {
        animeWindow = Node.Child<ClassChangeAnimeWindow>(nameof(ClassChangeAnimeWindow));
        animeWindow.Init();
    }

    /// <summary>The unit in its class, and in each higher class as its own record would stand there.</summary>
    public override void CreateUnitObject(int first, int second)
    {
        var unit = selectUnitData!;
        Figure(unit, FigurePlaces[0]);
        foreach (var (i, classId) in ((int[])[first, second]).Index())
        {
            if (classId < 0)
                continue;
            var record = new UnitData { unitId = unit.unitId, classId = classId };
            record.createUnitData();
            Figure(record, FigurePlaces[i + 1]);
        }
    }

    /// <summary>
    /// A step's class name shows once the level and item are there; a step that takes no item, and the present class,
    /// show it once the level is there, so that a class is hidden only by what the unit still lacks.
    /// </summary>
    public override void CreateText()
    {
        var unit = selectUnitData!;
        var present = unit.classMstData;
        nowClassTextList.AddRange(_CreateText(PanelBases[0], unit, present, present, present.name, -1, "", false));
        foreach (var (i, list) in ((List<NGUILabel>[])[newLeftClassTextList, newRightClassTextList]).Index())
        {
            if (i >= highClassList.Count)
            {
                list.AddRange(_CreateEmptyText(PanelBases[i + 1]));
                continue;
            }
            var record = highClassList[i];
            var higher = ClassMasterData.Get(record.highClassId);
            var held = record.itemType == DefineData.ITEM_TYPE_NON || StorageHolds(record.itemType, record.itemId);
            var name = held && record.needLevel <= unit.level ? higher.name : Hidden;
            var item = ItemName(record.itemType, record.itemId);
            list.AddRange(_CreateText(PanelBases[i + 1], unit, present, higher, name, record.needLevel, item, held));
        }
        otherTextList = UnitText(unit);
    }

    protected override void Keep(int candidate) => kept = highClassList[candidate];

    /// <summary>Takes the item and the silver, moves the unit to level 10 of the higher class, saves all and sends it.</summary>
    protected override void Change()
    {
        var (unit, record, user) = (selectUnitData!, kept!.Value, UserVestraData.Get());
        if (record.itemType != DefineData.ITEM_TYPE_NON)
            TakeItem(record.itemType, record.itemId, DefineData.DELETE_ITEM_TYPE_CLASS_CHANGE);
        user.payMoneyHand(record.price);
        unit.addClassChangeHistory(unit.level, unit.classId);
        unit.SetClassData(record.highClassId);
        unit.initParam(DefineData.CLASS_CHANGE_AFTER_LEVEL, false);
        unit.exp = 0;
        user.Save(false);
        Send(
            ConnectObject.CONNECT_ID_EXEC_CHANGE_CLASS,
            new ExecChangeClass(
                unit.dataId,
                unit.unitId,
                record.classId,
                record.highClassId,
                record.itemType,
                record.itemId,
                record.price,
                record.needLevel
            )
        );
    }

    /// <summary>No weapon looks are given, so the figures of the cut-scene carry none.</summary>
    protected override void StartAnimation()
    {
        var record = kept!.Value;
        animeWindow.SetStart(record.classId, record.highClassId, selectUnitData!.charaId, selectUnitData.name);
        kept = null;
    }

    static List<NGUILabel> _CreateText(
        Vector2 at,
        UnitData unit,
        ClassMasterData.Data present,
        ClassMasterData.Data shown,
        string name,
        int needLevel,
        string item,
        bool held
    )
    {
        (int Own, int Present, int Shown)[] stats =
        [
            (unit.getParamPower(), present.initParamPower, shown.initParamPower),
            (unit.getParamMagic(), present.initParamMagic, shown.initParamMagic),
            (unit.getParamTechnique(), present.initParamTechnique, shown.initParamTechnique),
            (unit.getParamSpeed(), present.initParamSpeed, shown.initParamSpeed),
            (unit.getParamLuck(), present.initParamLuck, shown.initParamLuck),
            (unit.getParamDefense(), present.initParamDefense, shown.initParamDefense),
            (unit.getParamMagicDefense(), present.initParamMagicDefense, shown.initParamMagicDefense),
            (unit.getParamHpMax(), present.initParamHpMax, shown.initParamHpMax),
        ];
        var rows = stats
            .Select(stat => new StatRow(stat.Own + stat.Shown, stat.Shown - stat.Present))
            .Append(new StatRow(shown.movePower, shown.movePower - present.movePower))
            .ToList();
        return PanelText(at, name, unit.level, needLevel, item, held, rows);
    }
}
