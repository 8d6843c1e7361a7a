namespace Vestra.Game;

/// <summary>
/// Lets a unit's skills be chosen again from all that its present and past classes teach. The notices open it in normal
/// play too. It changes the unit's record, and saves nothing.
/// </summary>
public sealed partial class DebugSkillLearningWindow : Component
{
    public const string TemplatePath = "Prefabs/Common/DebugSkillLearningWindow";

    const int AnyLevel = 99;

    static readonly Color SelectedTint = new(1, 0.5f, 0.5f);

    public State state;

    /// <summary>Runs once, when the window has closed by either button.</summary>
    public Action? onFinish;

    /// <summary>One row object for each skill that a class teaches, in row order.</summary>
    public readonly List<Node> skillWindowList = [];

    // The four lists run in parallel with the rows. A skill that two classes teach has two rows, which are chosen
    // together: the unit can hold a skill only once.
    public readonly List<int> learningSkillIdList = [];
    public readonly List<bool> learningSkillFlagList = [];
    public readonly List<int> learningSkillClassIdList = [];
    public readonly List<int> learningSkillLevelList = [];

    /// <summary>The skills chosen, each counted once however many rows it has.</summary>
    public int learningNumber;
    public int learningNumberMax;

    readonly WaitTimeObject waitTime = new();
    UnitObject unitObject = null!;

    public enum State
    {
        NONE,
        START,
        WAIT,
        END,
    }

    public Node viewObject => Node.Child("View");

    public Picture windowObject => viewObject.Child<Picture>("Window");

    public Node infoObject => viewObject.Child("Info");

    public Label numberObject => viewObject.Child<Label>("Number");

    public Node buttonsObject => viewObject.Child("Buttons");

    public Node buttonExec => buttonsObject.Child("ButtonExec");

    public Node buttonBack => buttonsObject.Child("ButtonBack");

    public Node buttonExecEffect => buttonExec.Child(HoverEffect);

    public Node buttonBackEffect => buttonBack.Child(HoverEffect);

    /// <summary>Holds the row of the template, which becomes the first row.</summary>
    public Node skillListParent => viewObject.Child("SkillList");

    public static DebugSkillLearningWindow CreateObject(UnitObject _unit)
    {
        var window = Templates.Create<DebugSkillLearningWindow>(TemplatePath, GlobalData.Get().uiPanel?.Node);
        window.Init(_unit);
        return window;
    }

    public void Init(UnitObject _unitObject)
    {
        (unitObject, onFinish) = (_unitObject, null);
        var record = unitObject.unitData;
        learningNumberMax = ClassMasterData.Get(record.classId).skillSlot;
        buttonExec.OnTap(OnButtonExec);
        buttonBack.OnTap(OnButtonBack);

        // Past classes in the order they were held, each once; the present class last.
        var pastClasses = (record.classChangeHistory ?? []).Select(change => change.beforClassId);
        foreach (var classId in pastClasses.Except([record.classId]).Append(record.classId))
        foreach (var skillId in SkillLearningMasterData.Instance.getSkillList(record.unitId, classId, AnyLevel))
            AddLesson(classId, skillId);

        CreateRows();
        Arrange();
        setLearningNumberText();
        SetState(State.START);
    }

    public void OnSelectSkill(Node go)
    {
        var row = skillWindowList.IndexOf(go);
        if (row < 0)
            return;
        var selected = learningSkillFlagList[row];
        if (!selected && learningNumber >= learningNumberMax)
        {
            Sfx.Play(SoundManager.SE_NG);
            return;
        }
        Sfx.Decision();
        learningNumber += selected ? -1 : 1;
        foreach (var (each, skillId) in learningSkillIdList.Index())
        {
            if (skillId != learningSkillIdList[row])
                continue;
            learningSkillFlagList[each] = !selected;
            selectSkill(skillWindowList[each], !selected);
        }
        setLearningNumberText();
    }

    public void OnButtonExec(Node go)
    {
        var record = unitObject.unitData;
        record.skillAllForget();
        foreach (var skillId in ChosenSkills())
            record.skillLearning(skillId);
        Leave(buttonExecEffect);
    }

    public void OnButtonBack(Node go) => Leave(buttonBackEffect);

    public static void selectSkill(Node row, bool selected)
    {
        row.Child("IconBg").Tinted(selected ? SelectedTint : Color.White);
        row.Child("Learning").Active = selected;
    }

    public void setLearningNumberText() => numberObject.Text = $"（{learningNumber}/{learningNumberMax}）";

    /// <summary>A new row like the given one, under the same parent and in the same place.</summary>
    public static Node CopyObject(Node row)
    {
        var copy = Row().Spawn(row.Parent);
        (copy.Position, copy.Rotation, copy.Scale) = (row.Position, row.Rotation, row.Scale);
        return copy;
    }

    static readonly StateTable<DebugSkillLearningWindow, State> States = new(WindowStates());

    static StateActions<DebugSkillLearningWindow, State>[] WindowStates() =>
        [
            new(State.START, Enter: w => w.EnterStart()),
            new(State.END, Enter: w => w.EnterEnd(), Step: w => w.StepEnd(), Leave: (w, _) => w.Gone()),
        ];

    public void SetState(State nextState) => States.Change(this, ref state, nextState);

    protected override void Step() => States.Step(this, state);

    void StepEnd()
    {
        if (waitTime.checkWaitTime())
            SetState(State.NONE);
    }

    void AddLesson(int classId, int skillId)
    {
        learningSkillIdList.Add(skillId);
        learningSkillClassIdList.Add(classId);
        learningSkillLevelList.Add(
            SkillLearningMasterData.Instance.getLearningLevel(unitObject.unitData.unitId, classId, skillId)
        );
        learningSkillFlagList.Add(unitObject.unitData.checkSkillLearningSame(skillId));
    }

    void CreateRows()
    {
        var template = skillListParent.Child("NGUIItemIcon");
        if (learningSkillIdList.Count == 0)
        {
            template.Active = false;
            return;
        }
        foreach (var (i, skillId) in learningSkillIdList.Index())
        {
            var row = i == 0 ? template : CopyObject(template);
            var skill = SkillMasterData.Get(skillId);
            var className = ClassMasterData.Get(learningSkillClassIdList[i]).name;
            row.Child<Label>("ItemName").Text = skill.name;
            row.Child<Label>("ItemInfo").Text = SkillMasterData
                .conbertSkillInfo(skill.info, skill.param)
                .ReplaceLineEndings("");
            row.Child<Label>("Timing").Text = $"{className} Lv{learningSkillLevelList[i]}で習得";
            selectSkill(row, learningSkillFlagList[i]);
            skillWindowList.Add(row.OnTap(OnSelectSkill));
        }
        learningNumber = ChosenSkills().Count();
    }

    IEnumerable<int> ChosenSkills() => learningSkillIdList.Where((_, row) => learningSkillFlagList[row]).Distinct();

    void Leave(Node effect)
    {
        Sfx.Decision();
        effect.Replay();
        viewObject.EnableBoxes(false);
        SetState(State.END);
    }

    void EnterStart()
    {
        waitTime.setTime(WindowMotion.Time);
        viewObject.ScaleIn();
    }

    void EnterEnd()
    {
        waitTime.setTime(WindowMotion.Time);
        viewObject.ScaleOut();
    }

    void Gone()
    {
        Callback.RunOnce(ref onFinish);
        Node.Destroy();
    }
}
