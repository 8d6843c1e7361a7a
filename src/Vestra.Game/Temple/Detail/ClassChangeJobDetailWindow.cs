/*
 * Runs the panel through a small state machine. Init must come first, as it finds the frame,
 * records the resting place and adds the labels; SetClassChangeData or SetEvolutionData then fills
 * the panel, while Open and Close only change the state. Entering OPEN or CLOSE starts a tween and
 * a wait of equal length, and AfterWait, run from Step, moves on to WAIT or NONE once the wait is
 * over. unitData decides whether the labels show at rest.
 */
using static Vestra.Game.ClassChangeJobDetailWindow.TextIndex;
using static Vestra.Game.ClassMasterData;

namespace Vestra.Game;

/// <summary>
/// A larger panel for one class-change or evolution candidate: its name, the level and item it needs, its stats with
/// their growth ranks, its description and a figure of the unit in it. It slides in from its side when opened at a
/// height, and its labels hang under the widget root at its resting place. No window of the game holds it.
/// </summary>
public sealed partial class ClassChangeJobDetailWindow : Component
{
    /// <summary>
    /// Distance of the parked panel from x = 0; ParkedX gives it the sign of the side, so 800 parks
    /// a LEFT_IN panel at -800.
    /// </summary>
    public float INIT_POS_X = 800;

    const float OpenTime = 0.3f;
    const float CloseTime = 0.1f;
    static readonly Vector2 FigureAt = new(-150, 100);
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Only OPEN and CLOSE have actions; in NONE and WAIT the panel just stays as it was left.
    /// </summary>
    static readonly StateTable<ClassChangeJobDetailWindow, State> States = new(SlideStates());

    /// <summary>Rank letters from S to D and their colours; every rank past the table's end reads D.</summary>
    static readonly (string Text, Color Color)[] Ranks =
    [
        ("S", new(1, 0, 1)),
        ("A", new(1, 0, 0)),
        ("B", new(0, 1, 0)),
        ("C", new(1, 0.92f, 0.016f)),
        ("D", new(0, 1, 1)),
    ];

    public MoveVec moveVec;
    public SpriteView windowSp = null!;
    public State state;
    public WaitTimeObject? waitTime;
    public readonly LabelTable dicText = new();
    public UnitData? unitData;
    public UnitObject? unitObject;
    /// <summary>
    /// The resting place. Init takes it from the node, Open replaces only Y, and both the slide and
    /// the labels are reckoned from it.
    /// </summary>
    public Vector3 initPos;

    public enum MoveVec
    {
        LEFT_IN,
        RIGHT_IN,
    }

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    public enum TextIndex
    {
        NAME,
        NEED_LEVEL,
        NEED_LEVEL_VALUE,
        NEED_ITEM_VALUE,
        HP_VALUE,
        HP_CANGE_RANK,
        MOVE_VALUE,
        MOVE_CANGE_RANK,
        ATK_VALUE,
        ATK_CANGE_RANK,
        MAG_VALUE,
        MAG_CANGE_RANK,
        TEC_VALUE,
        TEC_CANGE_RANK,
        SPD_VALUE,
        SPD_CANGE_RANK,
        LUCK_VALUE,
        LUCK_CANGE_RANK,
        DEF_VALUE,
        DEF_CANGE_RANK,
        MIND_VALUE,
        MIND_CANGE_RANK,
        CHARM_VALUE,
        CHARM_CANGE_RANK,
        CLASS_INFO,
    }

    public void Init()
    {
        // The lookup is by name, so it must match the frame's name in Layout.
        windowSp = Node.Child("WindowSp").Require<SpriteView>();
        // Read before any slide moves the node; taken later, it could hold a parked or half-way
        // position as the resting place.
        initPos = Node.Position;
        dicText.AddRange(Slots);
        SetTextActive(false);
        state = State.NONE;
        Node.Active = false;
    }

    /// <summary>The unit as it would stand in the class: the class's base stats added to its own.</summary>
    public void SetClassChangeData(
        UnitData? unit,
        int classId,
        string needLevel,
        bool okLevelFlg,
        string itemName,
        bool okItemFlg
    )
    {
        // Without a unit nothing else is filled in: old texts stay in the labels, but Rested keeps
        // them hidden because unitData is null.
        if (!Store(unit))
            return;
        // This record serves only to draw the unit in the new class. The numbers shown come from
        // the unit passed in.
        var record = new UnitData { unitId = unit!.unitId, classId = classId };
        record.createUnitData();
        var classRecord = ClassMasterData.Get(classId);
        Show(record, classRecord.name, needLevel, okLevelFlg, itemName, okItemFlg);
        // Same order as Stats. With 50 HP on the unit and an initParamHpMax of 8, the HP row reads
        // 58.
        int[] added =
        [
            classRecord.initParamHpMax,
            classRecord.initParamPower,
            classRecord.initParamMagic,
            classRecord.initParamTechnique,
            classRecord.initParamSpeed,
            classRecord.initParamLuck,
            classRecord.initParamDefense,
            classRecord.initParamMagicDefense,
            classRecord.initParamCharm,
        ];
        ShowStats(unit, added, classRecord, classId);
    }

    /// <summary>The unit into which the given one evolves, with its own stats and its class's growth.</summary>
    public void SetEvolutionData(
        UnitData? unit,
        int unitId,
        string needLevel,
        bool okLevelFlg,
        string itemName,
        bool okItemFlg
    )
    {
        if (!Store(unit))
            return;
        // When the id is the unit's own, the unit itself is shown with its present stats;
        // otherwise a new record is made in the class that the master data gives for that id.
        var record = unit!;
        if (unitId != unit!.unitId)
        {
            record = new UnitData { unitId = unitId, classId = UnitMasterData.Get(unitId).classId };
            record.createUnitData();
        }
        var classRecord = record.classMstData;
        Show(record, UnitMasterData.Get(unitId).name, needLevel, okLevelFlg, itemName, okItemFlg);
        // Only HP has a class value added. The eight zeros keep the array as long as Stats, which
        // ShowStats indexes by row.
        ShowStats(record, [classRecord.initParamHpMax, 0, 0, 0, 0, 0, 0, 0, 0], classRecord, record.classId);
    }

    /// <summary>
    /// Fill the panel again before each opening that should show a figure: closing destroys it, and
    /// nothing here makes a new one.
    /// </summary>
    public void Open(float y)
    {
        initPos.Y = y;
        SetState(State.OPEN);
    }

    public void Close() => SetState(State.CLOSE);

    public Node GetWindowObj() => windowSp.Node;

    public void SetTextActive(bool active) => dicText.SetActive(active);

    /// <summary>Puts the labels at their rows' offsets from the resting place.</summary>
    public void setTextPos() => dicText.MoveTo(initPos.X, initPos.Y);

    public void SetChangeRankText(TextIndex label, int rank)
    {
        // Ranks 0 to 3 pick S, A, B and C; 4, 9 or -1 all pick D, so no rank can index outside the
        // table.
        var (text, color) = Ranks[rank is >= 0 and < 4 ? rank : 4];
        dicText.Set(label, text);
        dicText[label].setFontColor(color);
    }

    /// <summary>
    /// Writes a signed difference: 3 gives "+3" in green, -2 gives "-2" in red, and 0 empties the
    /// label. A label that is not in the table is passed over.
    /// </summary>
    public void SetChangeValueText(TextIndex label, int diff)
    {
        if (dicText.Find(label) is not { } text)
            return;
        text.setText(
            diff switch
            {
                0 => "",
                > 0 => $"+{diff}",
                _ => $"{diff}",
            }
        );
        text.setFontColor(GetDiffCol(diff));
    }

    public static Color GetDiffCol(int diff) => diff < 0 ? DefineData.FONT_RED : new(0, 1, 0);

    protected override void Step() => States.Step(this, state);

    protected override void Destroyed()
    {
        // The labels do not hang under this node, so they have to be cleared separately when it
        // goes.
        dicText.Clear();
        DropFigure();
    }

    /// <summary>False for no unit: the frame greys and the figure goes.</summary>
    bool Store(UnitData? unit)
    {
        // Stored even when null, since Rested reads it to decide whether the labels may appear.
        unitData = unit;
        if (unit != null)
            return true;
        DropFigure();
        windowSp.Color = Grey;
        return false;
    }

    void Show(UnitData figure, string name, string needLevel, bool okLevelFlg, string itemName, bool okItemFlg)
    {
        windowSp.Color = Color.White;
        // The former figure goes first, or filling the panel twice would leave two units standing
        // in it.
        DropFigure();
        unitObject = UnitObject.CreateObject(Node, figure, UnitObject.ATTRIBUTE_ALLY, 0);
        unitObject.setLayer_2(RenderLayer.UiLayer);
        unitObject.setSortingLayer(SortingLayer.MapInfo);
        unitObject.setSortingOrder(1);
        unitObject.setHpGaugeDraw(false);
        // The figure is a child of the panel, so it slides along with it; FigureAt is relative to
        // the panel's centre.
        unitObject.Node.Position = new(FigureAt.X, FigureAt.Y, -1);
        dicText.Set(NAME, name);
        dicText.Set(NEED_LEVEL_VALUE, needLevel);
        dicText[NEED_LEVEL_VALUE].setFontColor(okLevelFlg ? Color.White : DefineData.FONT_RED);
        dicText.Set(NEED_ITEM_VALUE, itemName);
        dicText[NEED_ITEM_VALUE].setFontColor(okItemFlg ? Color.White : DefineData.FONT_RED);
    }

    /// <summary>
    /// Fills the nine rows from two parallel arrays. The ranks come from rankClassId, while move
    /// and description come from classRecord, so both must mean the same class.
    /// </summary>
    void ShowStats(UnitData unit, int[] added, ClassMasterData.Data classRecord, int rankClassId)
    {
        // This order must match Stats and the added array, entry for entry.
        int[] own =
        [
            unit.getParamHpMax(),
            unit.getParamPower(),
            unit.getParamMagic(),
            unit.getParamTechnique(),
            unit.getParamSpeed(),
            unit.getParamLuck(),
            unit.getParamDefense(),
            unit.getParamMagicDefense(),
            unit.getParamCharm(),
        ];
        foreach (var (i, stat) in Stats.Index())
        {
            dicText.Set(stat.Value, own[i] + added[i]);
            SetChangeRankText(stat.Rank, ClassMasterData.Instance.getClassGrowRank(rankClassId, stat.Grow));
        }
        dicText.Set(MOVE_VALUE, classRecord.movePower);
        // The master text marks its line breaks with '@'.
        dicText.Set(CLASS_INFO, classRecord.info.Replace('@', '\n'));
    }

    /// <summary>
    /// May be called repeatedly: a figure already destroyed or never made is skipped, and the
    /// reference is cleared so that it is not used again.
    /// </summary>
    void DropFigure()
    {
        unitObject.IfAlive()?.Node.Destroy();
        unitObject = null;
    }

    void SetState(State next) => States.Change(this, ref state, next);

    float ParkedX => moveVec == MoveVec.RIGHT_IN ? INIT_POS_X : -INIT_POS_X;

    static StateActions<ClassChangeJobDetailWindow, State>[] SlideStates() =>
        [
            new(State.OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterWait(State.WAIT), Leave: (w, _) => w.Rested()),
            new(State.CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterWait(State.NONE), Leave: (w, _) => w.Gone()),
        ];

    void EnterOpen()
    {
        // The labels would not follow the sliding panel, so they stay hidden until Rested and are
        // placed at once where the panel will stop.
        SetTextActive(false);
        setTextPos();
        Node.Active = true;
        // The panel jumps to its parked side at the resting height, so the tween moves along x
        // only.
        Node.Position = initPos with { X = ParkedX };
        MyTween.Add(Node, OpenTime).Move(initPos);
        waitTime = WaitTimeObject.startTime(OpenTime);
    }

    /// <summary>
    /// Runs on leaving OPEN. A panel opened without a unit comes to rest grey and without labels.
    /// </summary>
    void Rested() => SetTextActive(unitData != null);

    void EnterClose()
    {
        SetTextActive(false);
        MyTween.Add(Node, CloseTime).Move(initPos with { X = ParkedX });
        waitTime = WaitTimeObject.startTime(CloseTime);
    }

    void Gone()
    {
        DropFigure();
        Node.Active = false;
    }

    void AfterWait(State next)
    {
        // A missing wait counts as over, so the state cannot hang for lack of a timer.
        if (waitTime?.checkWaitTime() ?? true)
            SetState(next);
    }
}
