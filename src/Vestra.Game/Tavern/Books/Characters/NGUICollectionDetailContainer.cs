/*
 * Fills and drives the detail panel of one collected unit. CreateObject builds the panel and runs
 * Init, which binds the nodes that SetData then writes, so a caller goes through it before handing
 * over a unit. SetData also leaves behind the skill ids and per-slot flags that later taps and
 * SetColliderEnable rely on. MoveIn, MoveOut, Open and Close only pick a state; the state table
 * acts on it as Step runs.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// One collected unit at full length: portrait, battle pose with its weapon, name, description, class, level and limit,
/// base figures and up to four skills, each of which opens its popup. It slides in once its pictures have loaded, and
/// its owner closes it.
/// </summary>
public sealed partial class NGUICollectionDetailContainer : Component
{
    public const string TemplatePath = "Prefabs/SceneBar/NGUICollectionDetailContainer";

    const float SlideTime = 0.5f;
    const int SkillFontSize = 24;
    const float EmptySkillAlpha = 0.3f;
    const float FigureX = 160;
    const float FigureBaseY = 210;

    public enum State
    {
        NONE,
        LOAD,
        START,
        WAIT,
        MOVE_IN,
        MOVE_OUT,
        END,
    }

    public enum MoveType
    {
        NONE,
        LEFT_2_RIGHT,
        RIGHT_2_LEFT,
    }

    public enum LabelEnum
    {
        TYPE,
        NAME,
        DETAIL,
        LV_LIMIT,
        LV_LIMIT_VALUE,
        RARE,
        RARE_VALUE,
        USE_CNT,
        USE_CNT_VALUE,
        ATK,
        ATK_VALUE,
        HIT,
        HIT_VALUE,
        CRITICAL,
        CRITICAL_VALUE,
        RANGE,
        RANGE_VALUE,
        /// <summary>
        /// These four must stay consecutive and in slot order, because SetData reaches them as
        /// SKILL_NAME_1 plus the slot number.
        /// </summary>
        SKILL_NAME_1,
        SKILL_NAME_2,
        SKILL_NAME_3,
        SKILL_NAME_4,
        EFFECT_ID,
    }

    /// <summary>Declared for rows that report drags and skill presses; nothing implements it yet.</summary>
    public interface EventListner
    {
        void OnEventContainerDragStart();

        void OnEventContainerDrag(Vector2 delta);

        void OnEventContainerRelease();

        void OnEventContainerSkillOn();

        void OnEventContainerSkillOff();
    }

    public static readonly Vector3 RIGHT_POS = new(800, 0, 0);
    public static readonly Vector3 LEFT_POS = new(-800, 0, 0);

    /// <summary>
    /// One table serves all panels; what differs per panel is its own state field, passed in by
    /// SetState and Step.
    /// </summary>
    static readonly StateTable<NGUICollectionDetailContainer, State> States = new(Rows());

    public Node view = null!;
    public Node upObject = null!;
    public Node labelsObj = null!;
    public SpriteView windowSp = null!;
    public SpriteView iconSp = null!;
    public SpriteView scaleUpBgSp = null!;
    public List<SpriteView> buttonSkillList = [];
    public List<Node> buttonSkillEffectList = [];
    /// <summary>
    /// Whether each slot holds a skill, kept apart from the touch boxes so that SetColliderEnable
    /// can switch them off and later restore only the filled ones.
    /// </summary>
    public List<bool> buttonSkillFlg = [];
    public State state;
    public WaitTimeObject? waitTime;
    public Dictionary<LabelEnum, Label> labels = [];
    public UnitObject? unitObject;
    public BattleUnitObject? battleUnitObject;
    public List<int> skillList = [];
    public MoveType move;
    public Action? onMoveInFinish;
    public SpriteView charaSprite = null!;
    public Loading? iconLoadObj;

    public static NGUICollectionDetailContainer CreateObject(Node parent)
    {
        var panel = Templates.Create<NGUICollectionDetailContainer>(TemplatePath, parent, new(0, 0, -1));
        panel.Init();
        return panel;
    }

    public void Init()
    {
        view = Node.Child("View");
        upObject = view.Child("UpObj");
        labelsObj = upObject.Child("Labels");
        windowSp = view.Child<SpriteView>("WindowSp");
        iconSp = view.Child<SpriteView>("IconSp");
        scaleUpBgSp = view.Child<SpriteView>("ScaleUpBgSp");
        charaSprite = view.Child<SpriteView>("chara");
        Action<Node>[] touches = [OnTouchSkill1, OnTouchSkill2, OnTouchSkill3, OnTouchSkill4];
        // Position ties button to handler: index 0 binds SkillBg1Sp to OnTouchSkill1, which opens
        // slot 0, and so on up to SkillBg4Sp.
        buttonSkillList = [.. touches.Select((touch, i) => SkillButton(i, touch))];
        buttonSkillEffectList = [.. buttonSkillList.Select(button => button.Node.Child(Kit.ButtonEffect))];
        // With no unit set yet, enabling the colliders leaves the skill buttons untouchable.
        buttonSkillFlg = [false, false, false, false];
        // Rekeys the labels from node name to enum value; two names sharing one value would make
        // ToDictionary throw.
        labels = LabelNames.ToDictionary(pair => pair.Value, pair => labelsObj.Child<Label>(pair.Key));
    }

    SpriteView SkillButton(int index, Action<Node> touch)
    {
        var button = upObject.Child<SpriteView>($"SkillBg{index + 1}Sp");
        button.Node.OnTap(touch);
        return button;
    }

    public void SetData(UnitObject unitObject)
    {
        this.unitObject = unitObject;
        var unit = unitObject.unitData;
        // Kept for OpenSkill, which looks up the tapped slot in it.
        skillList = unit.skillLearningList;
        var record = UnitMasterData.Get(unit.unitId);
        labels[LabelEnum.NAME].Text = record.name;
        labels[LabelEnum.DETAIL].Text = record.info;
        // Despite its key, this label carries the class name.
        labels[LabelEnum.RARE_VALUE].Text = ClassMasterData.Get(unit.classId).name;

        var (text, capped) = LevelLimitText(unit.level, unit.GetLevleMax(), UserVestraData.Get().getUnitLevelCap());
        labels[LabelEnum.LV_LIMIT_VALUE].Text = text;
        // White is written back explicitly, so the red of a previous unit does not stay on the
        // label.
        labels[LabelEnum.LV_LIMIT_VALUE].Color = capped ? FONT_RED : Color.White;

        labels[LabelEnum.ATK].Text = unitObject.checkHealClass() ? Captions.HealPower : Captions.Attack;
        labels[LabelEnum.ATK_VALUE].Text = unitObject.getParamStringAttackPowerBaseBoth() ?? "";
        labels[LabelEnum.HIT_VALUE].Text = unitObject.getParamStringHitPowerBase();
        labels[LabelEnum.CRITICAL_VALUE].Text = unitObject.getParamStringCriticalHitBase();
        // The label keyed as range holds the avoid figure here.
        labels[LabelEnum.RANGE_VALUE].Text = unitObject.getParamStringAvoidPowerBase();

        for (var slot = 0; slot < buttonSkillList.Count; slot++)
        {
            // Slots past the end of the list count as id 0, which means empty. With the list [12,
            // 15], slots 0 and 1 are filled and 2 and 3 are dimmed, nameless and untouchable; a
            // fifth skill would have no slot.
            var skillId = slot < skillList.Count ? skillList[slot] : 0;
            buttonSkillFlg[slot] = skillId != 0;
            var name = labels[LabelEnum.SKILL_NAME_1 + slot];
            name.Text = skillId != 0 ? SkillMasterData.Get(skillId).name : "";
            name.FontSize = SkillFontSize;
            buttonSkillList[slot].Alpha = skillId != 0 ? 1 : EmptySkillAlpha;
            buttonSkillList[slot].Node.Get<TouchBox>()!.Enabled = skillId != 0;
        }
    }

    /// <summary>
    /// The level against the lower of the unit's own limit and the player's cap; red once the level has reached the
    /// one that holds it back.
    /// </summary>
    public static (string Text, bool Capped) LevelLimitText(int level, int limit, int cap)
    {
        // The unit's own limit is tested first, so it wins a tie: level 50 with limit 50 and cap
        // 50 gives "50 (MAX50)" in red.
        if (level >= limit)
            return ($"{level} (MAX{level})", true);
        // Reached only while the unit could still grow: level 40 with limit 50 and cap 40 gives
        // "40 (CAP40)" in red.
        if (level >= cap)
            return ($"{level} (CAP{level})", true);
        // Nothing holds the level back yet, so the lower bound is shown: level 30 with limit 50
        // and cap 40 gives "30 (CAP40)", and with limit 40 and cap 40 "30 (MAX40)".
        return limit <= cap ? ($"{level} (MAX{limit})", false) : ($"{level} (CAP{cap})", false);
    }

    public void MoveIn(MoveType move)
    {
        // Stored before the state changes, so whatever the change triggers already sees the new
        // direction.
        this.move = move;
        SetState(State.LOAD);
    }

    public void MoveOut(MoveType move)
    {
        this.move = move;
        // Without a direction there is nothing to slide, so the panel ends at once.
        SetState(move == MoveType.NONE ? State.END : State.MOVE_OUT);
    }

    /// <summary>
    /// Enters at START, passing over the LOAD state that MoveIn begins with.
    /// </summary>
    public void Open() => SetState(State.START);

    public void Close() => SetState(State.END);

    public void OnTouchSkill1(Node go) => OpenSkill(0);

    public void OnTouchSkill2(Node go) => OpenSkill(1);

    public void OnTouchSkill3(Node go) => OpenSkill(2);

    public void OnTouchSkill4(Node go) => OpenSkill(3);

    void OpenSkill(int slot)
    {
        // Repeats the empty-slot test of SetData, so a tap on a slot without a skill opens nothing
        // even if its touch box is on.
        if (slot < skillList.Count && skillList[slot] != 0)
            OpenSkillDetailWindow(skillList[slot]);
    }

    /// <summary>Hides the panel, its figure with it, while the skill's popup shows.</summary>
    public void OpenSkillDetailWindow(int skillId) => SkillDetailWindow.OpenInPlaceOf(this, skillId);

    /// <summary>
    /// Call this after SetData when the panel should stay untouchable, since SetData switches on
    /// the boxes of filled slots whatever was set here before.
    /// </summary>
    public void SetColliderEnable(bool enable)
    {
        windowSp.Node.Get<TouchBox>()!.Enabled = enable;
        for (var slot = 0; slot < buttonSkillList.Count; slot++)
            buttonSkillList[slot].Node.Get<TouchBox>()!.Enabled = enable && buttonSkillFlg[slot];
    }

    void SetState(State next)
    {
        States.Change(this, ref state, next);
    }

    protected override void Step() => States.Step(this, state);
}
