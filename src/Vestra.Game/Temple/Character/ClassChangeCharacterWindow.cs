namespace Vestra.Game;

/// <summary>
/// One unit in the temple's windows: its portrait, name, level and experience. It slides in from the right when its
/// owner opens it; its labels hang under the widget root at its resting place, and show only while it rests.
/// </summary>
public sealed partial class ClassChangeCharacterWindow : Component
{
    public const float IN_POS_X = 800.0f;
    public static readonly Vector3 GUADE_SCALE = new(1.11f, 0.95f, 1);

    const float SlideTime = 0.3f;
    const float CloseTime = 0.1f;
    const float GaugeDelay = 0.15f;
    const float GaugeTime = 0.15f;
    static readonly Color Unreachable = new(0.1f, 0.1f, 0.1f, 1);

    static readonly StateTable<ClassChangeCharacterWindow, State> States = new(SlideStates());

    static StateActions<ClassChangeCharacterWindow, State>[] SlideStates() =>
        [
            new(State.OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterWait(State.WAIT), Leave: (w, _) => w.Rested()),
            new(State.CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterWait(State.NONE), Leave: (w, _) => w.Gone()),
        ];

    public SpriteView charSp = null!;
    public Node expGuageSp = null!;
    public State state;
    public WaitTimeObject? waitTime;
    public readonly LabelTable dicText = new();
    public Vector3 initPos;
    public UnitData? selectUnitData;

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
        LV,
        EXP,
    }

    /// <summary>Finds the portrait and the gauge, and makes the labels at the panel's resting place.</summary>
    public void Init()
    {
        charSp = Node.Child("CharSp").Require<SpriteView>();
        expGuageSp = Node.Child("ExpGaudeSp");
        initPos = Node.Position;
        dicText.Origin = new(Node.WorldPosition.X, Node.WorldPosition.Y);
        dicText.AddRange(Slots);
        SetTextActive(false);
        state = State.NONE;
        Node.Active = false;
    }

    /// <summary>Shows a unit of the player's.</summary>
    public void SetData(UnitData unit, bool active)
    {
        selectUnitData = unit;
        Show(unit.charaId, unit.classId, unit.name, $"Lv {unit.level}", unit.getExpText(0), active);
    }

    /// <summary>Shows a unit that does not exist yet, such as the form a candidate would give; its gauge stays empty.</summary>
    public void SetData(int charaId, int classId, string name, string? level, string exp, bool active)
    {
        selectUnitData = null;
        Show(charaId, classId, name, level, exp, active);
    }

    public void Open() => SetState(State.OPEN);

    public void Close() => SetState(State.CLOSE);

    public void SetTextActive(bool active) => dicText.SetActive(active);

    /// <summary>How full the experience gauge is; 0 for a unit that is not the player's.</summary>
    public static float getExpParcent(UnitData? unit)
    {
        if (unit == null || unit.unitId < 0)
            return 0;
        var needed = ExpTableMasterData.Instance.getExpTable(unit.unitMstData.expTable, unit.level);
        return needed > 0 ? unit.exp / (float)needed : 0;
    }

    protected override void Step() => States.Step(this, state);

    protected override void Destroyed() => dicText.Clear();

    void Show(int charaId, int classId, string name, string? level, string exp, bool active)
    {
        charSp.Sprite = CharaData.getCharaSprite(charaId, classId);
        charSp.Color = active ? Color.White : Unreachable;
        dicText.Set(TextIndex.NAME, name);
        dicText.Set(TextIndex.LV, level ?? "");
        dicText.Set(TextIndex.EXP, exp);
    }

    void SetState(State next) => States.Change(this, ref state, next);

    void EnterOpen()
    {
        Node.Active = true;
        SetTextActive(false);
        Node.Position = initPos with { X = IN_POS_X };
        MyTween.Add(Node, SlideTime).Move(initPos);
        expGuageSp.Scale = GUADE_SCALE with { X = 0 };
        MyTween
            .Add(expGuageSp, GaugeTime, GaugeDelay)
            .Scale(GUADE_SCALE with { X = GUADE_SCALE.X * getExpParcent(selectUnitData) });
        waitTime = WaitTimeObject.startTime(SlideTime);
    }

    void Rested() => SetTextActive(true);

    void EnterClose()
    {
        SetTextActive(false);
        MyTween.Add(Node, CloseTime).Move(initPos with { X = IN_POS_X });
        waitTime = WaitTimeObject.startTime(CloseTime);
    }

    void Gone()
    {
        SetTextActive(false);
        Node.Active = false;
    }

    void AfterWait(State next)
    {
        if (waitTime?.checkWaitTime() ?? true)
            SetState(next);
    }
}
