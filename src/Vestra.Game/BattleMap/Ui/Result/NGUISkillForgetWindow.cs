/*
 * Lists the new skill and the unit's learned ones as buttons and keeps the number of the one
 * tapped. CreateObject runs Init, which fills the buttons and opens the window, so it is already
 * in STATE_OPEN when the owner gets it. Step moves it on to STATE_WAIT, where a tap reaches
 * Select; that stores the choice, shows the flash and starts STATE_CLOSE. The owner polls
 * checkFinish, reads getSelectSkillIndex and then removes the window with destory.
 */
namespace Vestra.Game;

/// <summary>Asks which skill a unit with full slots gives up: a learned one, or the new one. It only reports the choice.</summary>
public sealed partial class NGUISkillForgetWindow : Component
{
    public const string TemplatePath = "Prefabs/MapUI/NGUISkillForgetWindow";

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    /// <summary>The choice of the new skill itself.</summary>
    public const int NewSkill = -1;

    const int LearnedMax = 6;

    public int state;
    /// <summary>
    /// Starts at 0, which is also the first learned skill, so it tells of a choice only once Select
    /// has run.
    /// </summary>
    public int selectSkillIndex;

    /// <summary>The flash of each button, the new skill's first; a chosen button's is shown.</summary>
    Node skillButtonDecision_0 = null!,
        skillButtonDecision_1 = null!,
        skillButtonDecision_2 = null!,
        skillButtonDecision_3 = null!,
        skillButtonDecision_4 = null!,
        skillButtonDecision_5 = null!,
        skillButtonDecision_6 = null!;

    /// <summary>The unit that learns.</summary>
    public UnitObject unit = null!;

    readonly WaitTimeObject waitTime = new();

    public static NGUISkillForgetWindow CreateObject(Node? parent, UnitObject _unit, int _newSkillId)
    {
        var window = Templates.Create<NGUISkillForgetWindow>(TemplatePath, parent, new(0, 0, -1));
        window.Init(_unit, _newSkillId);
        return window;
    }

    public void Init(UnitObject _unit, int _newSkillId)
    {
        unit = _unit;
        skillButtonDecision_0 = Decision(0);
        skillButtonDecision_1 = Decision(1);
        skillButtonDecision_2 = Decision(2);
        skillButtonDecision_3 = Decision(3);
        skillButtonDecision_4 = Decision(4);
        skillButtonDecision_5 = Decision(5);
        skillButtonDecision_6 = Decision(6);
        Fill(NewSkill, _newSkillId);
        MyTween.Add(ButtonOf(NewSkill).Child("new"), 0.8f, 0, MyTween.Loop.PING_PONG_LOOP).FadeOutUIWidget();

        // The reported index is a place in this list, so the owner has to apply it to the same
        // list in the same order.
        var learned = unit.getSkillIdList(false);
        var places = Places[Math.Clamp(learned.Count, 3, LearnedMax)];
        // Zip stops at the shorter side: two skills take the first two of three places, and no
        // index goes past the six learned buttons.
        foreach (var (i, (skillId, place)) in learned.Zip(places).Index())
            Fill(i, skillId).At(place.X, place.Y).Scaled(places.Length == LearnedMax ? 0.8f : 1, 1);
        open(0);
    }

    /// <summary>The number is not used.</summary>
    public void open(int unused)
    {
        Begin(STATE_OPEN, 0.2f);
        // Reads the time that Begin has just set, already adjusted to the game speed, so Begin has
        // to come first.
        Node.ScaleIn(waitTime.waitingTime);
    }

    /// <summary>
    /// Ends at once, without the flash or its wait, and leaves the node for destory.
    /// </summary>
    public void close() => state = STATE_NON;

    public bool checkFinish() => state == STATE_NON;

    /// <summary>The place of the chosen skill among the learned ones, or <see cref="NewSkill"/>.</summary>
    public int getSelectSkillIndex() => selectSkillIndex;

    public void destory() => Node.Destroy();

    public void onSelectSkillButton_new(Node go) => Select(NewSkill);

    public void onSelectSkillButton_1(Node go) => Select(0);

    public void onSelectSkillButton_2(Node go) => Select(1);

    public void onSelectSkillButton_3(Node go) => Select(2);

    public void onSelectSkillButton_4(Node go) => Select(3);

    public void onSelectSkillButton_5(Node go) => Select(4);

    public void onSelectSkillButton_6(Node go) => Select(5);

    protected override void Step()
    {
        // The "or" belongs to the pattern, so the wait applies to both states; STATE_WAIT is left
        // only by a tap or close().
        if (state is STATE_OPEN or STATE_CLOSE && waitTime.checkWaitTime())
            state = state == STATE_OPEN ? STATE_WAIT : STATE_NON;
    }

    Node ButtonOf(int index) => Node.Child($"skillButton_{index + 1}");

    /// <param name="button">0 for the new skill's button.</param>
    Node Decision(int button) => Node.Child($"skillButton_{button}/{Kit.ButtonEffect}");

    Node Fill(int index, int skillId)
    {
        // In button order, one ahead of the index: NewSkill, -1, takes entry 0 and learned skill 0
        // takes entry 1.
        Action<Node>[] handlers =
        [
            onSelectSkillButton_new,
            onSelectSkillButton_1,
            onSelectSkillButton_2,
            onSelectSkillButton_3,
            onSelectSkillButton_4,
            onSelectSkillButton_5,
            onSelectSkillButton_6,
        ];
        var button = ButtonOf(index).OnTap(handlers[index + 1]);
        button.Child<Label>("Label").Text = SkillMasterData.Get(skillId).name;
        button.Active = true;
        return button;
    }

    void Select(int index)
    {
        // Taps during the opening are dropped, and so is a second tap while the first choice is
        // flashing.
        if (state != STATE_WAIT)
            return;
        if (index == NewSkill)
            Sfx.Decision();
        selectSkillIndex = index;
        Node[] decisions =
        [
            skillButtonDecision_0,
            skillButtonDecision_1,
            skillButtonDecision_2,
            skillButtonDecision_3,
            skillButtonDecision_4,
            skillButtonDecision_5,
            skillButtonDecision_6,
        ];
        decisions[index + 1].Active = true;
        // Keeps the window up while the flash shows: 0.3 at normal speed, 0.15 at speed 2.
        Begin(STATE_CLOSE, 0.3f);
    }

    void Begin(int next, float seconds)
    {
        state = next;
        waitTime.setTime(seconds / GlobalData.Get().gameSpeed);
    }
}
