namespace Vestra.Game;

/// <summary>
/// The first evolution window: a beast and its two evolved forms as a two-branch tree. It keeps and saves an evolution
/// before the server answers, the evolved beast starts again at its table's level, and its equipment goes to storage as
/// fresh entries; after the cut-scene it waits again, with the panels of the beast's new form.
/// </summary>
public sealed partial class EvolutionWindow : FirstTempleWindow<EvolutionWindow.State>
{
    /// <summary>What a step's needed item is called on its panel.</summary>
    const string ItemCaption = "転生石";

    public List<NGUILabel> nowEvolutionTextList = [];
    public List<NGUILabel> newLeftEvolutionTextList = [];
    public List<NGUILabel> newRightEvolutionTextList = [];
    public List<EvolutionMasterData.Data> evolUnitList = [];
    public int evolutionIndex = -1;
    public EvolutionAnimeWindow animeWindow = null!;

    EvolutionMasterData.Data? kept;

    /// <summary>The beast's name before it evolved, which the cut-scene's result tells.</summary>
    string nameBefore = "";

    public enum State
    {
        NON,
        OPEN,
        WAIT,
        EVOLUTION_CONFIRM,
        EVOLUTION_CONNECT,
        EVOLUTION_CONNECT_ERROR,
        EVOLUTION_ANIMETION,
        EVOLUTION_MESSAGE,
        CLOSE,
    }

    protected override int Chosen
    {
        get => evolutionIndex;
        set => evolutionIndex = value;
    }

    protected override int CandidateCount => evolUnitList.Count;

    protected override string NoCandidateText => "進化できません";

    protected override IEnumerable<List<NGUILabel>> PanelTexts =>
        [nowEvolutionTextList, newLeftEvolutionTextList, newRightEvolutionTextList];

    protected override int[] CandidateTargets => [.. evolUnitList.Select(record => record.evolUnitId)];

    protected override bool FiguresBeforeOpen => false;

    protected override bool AnimationFinished => animeWindow.isFinish();

    public void OnButtonEvolutionA(Node _) => Press(0);

    public void OnButtonEvolutionB(Node _) => Press(1);

    public bool IsAvailableClassChange(EvolutionMasterData.Data record) =>
        Meets(record.needLevel, record.price, record.itemType, record.itemId);

    protected override bool IsAvailable(int candidate) =>
        candidate < evolUnitList.Count && IsAvailableClassChange(evolUnitList[candidate]);

    protected override void ReadCandidates() =>
        evolUnitList = [.. EvolutionMasterData.Instance.GetEvolutionUnitList(selectUnitData!.unitId).Take(2)];

    protected override string Question(int candidate) =>
        $"{UnitMasterData.Get(evolUnitList[candidate].evolUnitId).name}に進化しますか？";

    protected override void InitAnimation()
    {
        animeWindow = Node.Child(nameof(EvolutionAnimeWindow)).Require<EvolutionAnimeWindow>();
        animeWindow.Init();
    }

    /// <summary>The beast, and each evolved form as it would stand at the beast's level.</summary>
    public override void CreateUnitObject(int first, int second)
    {
        var unit = selectUnitData!;
        Figure(unit, FigurePlaces[0]);
        foreach (var (i, unitId) in ((int[])[first, second]).Index())
        {
            if (unitId < 0)
                continue;
            var record = new UnitData();
            record.createUnitData(unitId);
            var figure = Figure(record, FigurePlaces[i + 1]);
            for (var level = 1; level < unit.level; level++)
                figure.unitLevelUp();
        }
    }

    public override void CreateText()
    {
        var unit = selectUnitData!;
        nowEvolutionTextList.AddRange(_CreateText(PanelBases[0], unit, unit, -1, "", false));
        foreach (var (i, list) in ((List<NGUILabel>[])[newLeftEvolutionTextList, newRightEvolutionTextList]).Index())
        {
            if (i >= evolUnitList.Count || FigureOf(evolUnitList[i].evolUnitId) is not { } next)
            {
                list.AddRange(_CreateEmptyText(PanelBases[i + 1]));
                continue;
            }
            var record = evolUnitList[i];
            var item = ItemName(record.itemType, record.itemId);
            list.AddRange(
                _CreateText(
                    PanelBases[i + 1],
                    unit,
                    next,
                    record.needLevel,
                    item,
                    StorageHolds(record.itemType, record.itemId)
                )
            );
        }
        otherTextList = UnitText(unit);
    }

    /// <summary>Keeps the record and the beast's name as it stands, which the cut-scene tells after the change.</summary>
    protected override void Keep(int candidate)
    {
        kept = evolUnitList[candidate];
        nameBefore = selectUnitData!.name;
    }

    /// <summary>
    /// Takes the item and the silver, sends the beast's equipment to storage but for the weapons bound to it, makes it
    /// anew as the evolved unit, saves all and sends the evolution.
    /// </summary>
    protected override void Change()
    {
        var (unit, record, user) = (selectUnitData!, kept!, UserVestraData.Get());
        if (record.itemType != DefineData.ITEM_TYPE_NON)
            TakeItem(record.itemType, record.itemId, DefineData.DELETE_ITEM_TYPE_EVLUTION);
        user.payMoneyHand(record.price);
        foreach (var item in unit.equipItem.Where(item => item.type != DefineData.ITEM_TYPE_NON && !item.IsBoundWeapon))
            user.addStorageItem(item.type, item.id);
        unit.createUnitData(record.evolUnitId);
        user.Save(false);
        Send(ConnectObject.CONNECT_ID_EXEC_EVOLUTION, UnitEvolution.Fields(unit, record));
    }

    protected override void StartAnimation()
    {
        var record = kept!;
        animeWindow.SetStart(record, nameBefore);
        kept = null;
    }

    UnitData? FigureOf(int unitId) =>
        unitObjects.Skip(1).FirstOrDefault(figure => figure.unitData.unitId == unitId)?.unitData;

    static List<NGUILabel> _CreateText(Vector2 at, UnitData unit, UnitData next, int needLevel, string item, bool held)
    {
        var (was, now) = (unit.classMstData, next.classMstData);
        int[] baseStats = Stats(unit);
        var rows = Stats(next)
            .Select((value, k) => new StatRow(value, value - baseStats[k], PlainValue: true))
            .Append(new StatRow(now.movePower, now.movePower - was.movePower))
            .ToList();
        var caption = item == "" ? "" : ItemCaption;
        return PanelText(at, now.name, unit.level, needLevel, item, held, rows, caption);
    }

    static int[] Stats(UnitData unit) =>
        [
            unit.getParamPower(),
            unit.getParamMagic(),
            unit.getParamTechnique(),
            unit.getParamSpeed(),
            unit.getParamLuck(),
            unit.getParamDefense(),
            unit.getParamMagicDefense(),
            unit.getParamHpMax(),
        ];
}
