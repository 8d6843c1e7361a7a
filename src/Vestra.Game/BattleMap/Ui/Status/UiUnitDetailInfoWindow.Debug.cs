/*
 * Lets a tester raise or lower the unit's level and teach it skills from within the window.
 * BindDebugTools shows and wires the buttons, which the layout makes hidden, and AcceptDebugTap
 * lets a tap through only in STATE_WAIT. Level changes end in GrowAgainTo, which regrows the unit
 * and redraws it with setUnitObject_2 and then createText. The skill window instead holds this one
 * in a waiting state until its onFinish handler redraws and resumes.
 */
namespace Vestra.Game;

// The level and skill buttons of a debug build that does not talk to the release server.
public sealed partial class UiUnitDetailInfoWindow
{
    /// <summary>The middle of the buttons, whose captions' tops are at -436.</summary>
    const float DebugButtonY = -446;

    /// <summary>
    /// The names must match those that BindDebugTools looks up, and the order and X those of the
    /// last three rows of textPosition, which hold the captions.
    /// </summary>
    static readonly (string Name, string Mark, float X)[] DebugButtons =
    [
        ("LevelUp", "LevelUpDecision", 144),
        ("LevelDown", "LevelDownDecision", 24),
        ("SkillLearning", "SkillLearningDecision (1)", 260),
    ];

    // The buttons' press marks, which a build without the debug tools leaves unset.
    Node? debugLevelUpDecision;
    Node? debugLevelDownDecision;
    Node? debugSkillLearningDecision;

    /// <summary>The units that a class change turns into another, each with the unit that it was before.</summary>
    static readonly Dictionary<int, int> FormerUnitIds = new()
    {
        [75] = 4,
        [76] = 4,
        [300128] = 128,
        [500128] = 128,
    };

    static bool HasDebugTools => Device.IsDebugBuild && DebugDefine.postUrlFlag != DebugDefine.POST_URL_FLAG_RELEASE;

    /// <summary>
    /// OfType drops the nulls, so without the debug tools the sequence is empty.
    /// </summary>
    IEnumerable<Node> DebugMarks =>
        new[] { debugLevelUpDecision, debugLevelDownDecision, debugSkillLearningDecision }.OfType<Node>();

    public void onDebugLevelUp(Node go)
    {
        // The tap is accepted first, so the button sounds and flashes even at the highest level.
        if (AcceptDebugTap(debugLevelUpDecision) && !unit.unitData.CheckLevelMax())
            GrowAgainTo(unit.getParamLevel() + 1);
    }

    /// <summary>From level 1 it goes back to the lower class.</summary>
    public void onDebugLevelDown(Node go)
    {
        // TryDemote is tried only at level 1, and the tap goes on only if it succeeds.
        if (!AcceptDebugTap(debugLevelDownDecision) || (unit.getParamLevel() == 1 && !TryDemote()))
            return;
        unit.unitData.startSkillLeading();
        // Level 5 regrows to 4; at level 1 the bound turns 0 back into 1.
        GrowAgainTo(Math.Max(1, unit.getParamLevel() - 1));
    }

    public void onDebugSkillLearning(Node go)
    {
        if (!AcceptDebugTap(debugSkillLearningDecision))
            return;
        DebugSkillLearningWindow.CreateObject(unit).onFinish += () =>
        {
            setUnitObject_2();
            createText();
            Resume();
        };
        setState(STATE_DEBUG_SKILL_LEARNING_WAIT);
    }

    static Node DebugButtonsLayout() =>
        new Node(
            "DebugButton",
            DebugButtons.SelectMany(button =>
                (Node[])
                    [
                        Kit.Sprites.ButtonBody(button.Name, 112, 46, Enamel.Purple).At(button.X, 0),
                        Kit.Sprites.Flash(button.Mark, 112, 46).At(button.X, 0),
                    ]
            )
        )
            .At(0, DebugButtonY, TouchZ)
            .Hidden();

    void BindDebugTools()
    {
        if (!HasDebugTools)
            return;
        var group = rightObject.Child("DebugButton");
        group.Active = true;
        group.Child("LevelUp").OnTap(onDebugLevelUp);
        group.Child("LevelDown").OnTap(onDebugLevelDown);
        group.Child("SkillLearning").OnTap(onDebugSkillLearning);
        debugLevelUpDecision = group.Child("LevelUpDecision");
        debugLevelDownDecision = group.Child("LevelDownDecision");
        debugSkillLearningDecision = group.Child("SkillLearningDecision (1)");
    }

    bool AcceptDebugTap(Node? mark)
    {
        if (state != STATE_WAIT)
            return false;
        Sfx.Decision();
        mark?.Replay();
        return true;
    }

    bool TryDemote()
    {
        var record = unit.unitData;
        // Read before the unit id may be reset, so it goes by the class held on entry.
        var lowClassId = ClassChangeMasterData.Instance.GetLowClassId(record.classId);
        if (FormerUnitIds.TryGetValue(record.unitId, out var formerId))
        {
            record.resetUnitId(formerId);
            record.deleteAllHandItem();
            // Pairs type with id by position and skips the entries that hold no item.
            foreach (var (type, id) in record.unitMstData.equipItemType.Zip(record.unitMstData.equipItemId))
            {
                if (type != DefineData.ITEM_TYPE_NON)
                    record.addHandItem(type, id);
            }
        }
        if (lowClassId == record.classId || record.CheckChangeItemUnit())
            return false;
        record.SetClassData(lowClassId);
        // The unit keeps its own reference to the class data, which would otherwise still be that
        // of the higher class.
        unit.classMasterData = record.classMstData;
        record.clearClassChangeHistory();
        return true;
    }

    /// <summary>Starts from level 1, so that every skill on the way is learned.</summary>
    void GrowAgainTo(int level)
    {
        unit.unitData.initParam(1, false);
        // Makes level - 1 steps: three for level 4, none for level 1.
        for (var reached = 1; reached < level; reached++)
        {
            unit.unitLevelUp();
            unit.unitData.skillLearning();
        }
        unit.updataSkillIdList(false);
        // Healed after the growth, which can change the maximum, and before the redraw that shows
        // the HP.
        unit.healing_2(100);
        Controller?.debugSameUnitIdHpHealing(unit.getParamUnitId());
        setUnitObject_2();
        createText();
    }
}
