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

    readonly WaitTimeObject waitTime = new();
    readonly List<Node> skillWindowList = [];

    /// <summary>The skill of each row. One that two classes teach has two rows.</summary>
    readonly List<int> learningSkillIdList = [];
    readonly HashSet<int> chosenSkills = [];
    UnitObject unitObject = null!;
    int learningNumberMax;

    public enum State
    {
        NONE,
        START,
        WAIT,
        END,
    }

    Node viewObject => Node.Child("View");
    int learningNumber => chosenSkills.Count;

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
        Node.Child("ButtonExec").OnTap(OnButtonExec);
        Node.Child("ButtonBack").OnTap(OnButtonBack);

        var pastClasses = (record.classChangeHistory ?? []).Select(change => change.beforClassId);
        foreach (var classId in pastClasses.Except([record.classId]).Append(record.classId))
        foreach (var skillId in SkillLearningMasterData.Instance.getSkillList(record.unitId, classId, AnyLevel))
            AddRow(classId, skillId);
        chosenSkills.UnionWith(learningSkillIdList.Where(record.checkSkillLearningSame));

        Arrange();
        ShowChoice();
        SetState(State.START);
    }

    public void OnSelectSkill(Node go)
    {
        var row = skillWindowList.IndexOf(go);
        if (row < 0)
            return;
        var skillId = learningSkillIdList[row];
        var changed = chosenSkills.Remove(skillId) || (learningNumber < learningNumberMax && chosenSkills.Add(skillId));
        Sfx.Play(changed ? SoundManager.SE_DECISION : SoundManager.SE_NG);
        ShowChoice();
    }

    public void OnButtonExec(Node go)
    {
        unitObject.unitData.skillAllForget();
        foreach (var skillId in learningSkillIdList.Distinct().Where(chosenSkills.Contains))
            unitObject.unitData.skillLearning(skillId);
        Leave(go);
    }

    public void OnButtonBack(Node go) => Leave(go);

    public void SetState(State nextState)
    {
        FinishState();
        state = nextState;
        StartState();
    }

    protected override void Step()
    {
        if (state == State.END && waitTime.checkWaitTime())
            SetState(State.NONE);
    }

    static void selectSkill(Node row, bool selected)
    {
        row.Child("IconBg").Tinted(selected ? SelectedTint : Color.White);
        row.Child("Learning").Active = selected;
    }

    void AddRow(int classId, int skillId)
    {
        var skill = SkillMasterData.Get(skillId);
        var level = SkillLearningMasterData.Instance.getLearningLevel(unitObject.unitData.unitId, classId, skillId);
        var info = SkillMasterData.conbertSkillInfo(skill.info, skill.param);
        var row = Row(skill.name, info, $"{ClassMasterData.Get(classId).name} Lv{level}で習得");
        skillWindowList.Add(row.Spawn(Node.Child("SkillList")).OnTap(OnSelectSkill));
        learningSkillIdList.Add(skillId);
    }

    void ShowChoice()
    {
        foreach (var (row, skillId) in skillWindowList.Zip(learningSkillIdList))
            selectSkill(row, chosenSkills.Contains(skillId));
        setLearningNumberText();
    }

    void setLearningNumberText() => Node.Child<Label>("Number").Text = $"（{learningNumber}/{learningNumberMax}）";

    void Leave(Node button)
    {
        Sfx.Decision();
        button.Child(Kit.ButtonEffect).Replay();
        viewObject.EnableBoxes(false);
        SetState(State.END);
    }

    void StartState()
    {
        waitTime.setTime(WindowMotion.Time);
        if (state == State.START)
            viewObject.ScaleIn();
        else if (state == State.END)
            viewObject.ScaleOut();
    }

    void FinishState()
    {
        if (state != State.END)
            return;
        Callback.RunOnce(ref onFinish);
        Node.Destroy();
    }
}
