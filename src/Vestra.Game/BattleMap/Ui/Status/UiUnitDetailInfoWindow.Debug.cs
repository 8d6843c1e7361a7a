namespace Vestra.Game;

// The level and skill buttons of a debug build that does not talk to the release server.
public sealed partial class UiUnitDetailInfoWindow
{
    const float DebugButtonY = -454;

    static readonly (string Name, string Mark, string Caption, float X)[] DebugButtons =
    [
        ("LevelUp", "LevelUpDecision", "↑アップ↑", 144),
        ("LevelDown", "LevelDownDecision", "↓ダウン↓", 28),
        ("SkillLearning", "SkillLearningDecision (1)", "スキル習得", 260),
    ];

    /// <summary>The units that a class change turns into another, each with the unit that it was before.</summary>
    static readonly Dictionary<int, int> FormerUnitIds = new()
    {
        [75] = 4,
        [76] = 4,
        [300128] = 128,
        [500128] = 128,
    };

    static bool HasDebugTools => Device.IsDebugBuild && DebugDefine.postUrlFlag != DebugDefine.POST_URL_FLAG_RELEASE;

    static IEnumerable<LabelSlot> DebugCaptions =>
        DebugButtons
            .Select(button => new LabelSlot(
                null,
                button.X,
                DebugButtonY,
                20,
                Anchor.CenterMid,
                button.Caption,
                Width: 96
            ))
            .Prepend(new(null, 144, -417, 22, Anchor.CenterMid, "レベル上下（デバック用）"));

    IEnumerable<Node> DebugMarks => DebugButtons.Select(button => rightObject.Child(button.Mark));

    public void onDebugLevelUp(Node go)
    {
        if (AcceptDebugTap(go) && !unit.unitData.CheckLevelMax())
            GrowAgainTo(unit.getParamLevel() + 1);
    }

    /// <summary>From level 1 it goes back to the lower class.</summary>
    public void onDebugLevelDown(Node go)
    {
        if (!AcceptDebugTap(go) || (unit.getParamLevel() == 1 && !TryDemote()))
            return;
        unit.unitData.startSkillLeading();
        GrowAgainTo(Math.Max(1, unit.getParamLevel() - 1));
    }

    public void onDebugSkillLearning(Node go)
    {
        if (!AcceptDebugTap(go))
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
        var group = rightObject.Child("DebugButton");
        group.Active = HasDebugTools;
        group.Child("LevelUp").OnTap(onDebugLevelUp);
        group.Child("LevelDown").OnTap(onDebugLevelDown);
        group.Child("SkillLearning").OnTap(onDebugSkillLearning);
    }

    bool AcceptDebugTap(Node button)
    {
        if (state != STATE_WAIT)
            return false;
        Sfx.Decision();
        rightObject.Child(DebugButtons.First(each => each.Name == button.Name).Mark).Replay();
        return true;
    }

    bool TryDemote()
    {
        var record = unit.unitData;
        var lowClassId = ClassChangeMasterData.Instance.GetLowClassId(record.classId);
        if (FormerUnitIds.TryGetValue(record.unitId, out var formerId))
        {
            record.resetUnitId(formerId);
            record.deleteAllHandItem();
            foreach (var (type, id) in record.unitMstData.equipItemType.Zip(record.unitMstData.equipItemId))
            {
                if (type != DefineData.ITEM_TYPE_NON)
                    record.addHandItem(type, id);
            }
        }
        if (lowClassId == record.classId || record.CheckChangeItemUnit())
            return false;
        record.SetClassData(lowClassId);
        unit.classMasterData = record.classMstData;
        record.clearClassChangeHistory();
        return true;
    }

    /// <summary>Starts from level 1, so that every skill on the way is learned.</summary>
    void GrowAgainTo(int level)
    {
        unit.unitData.initParam(1, false);
        for (var reached = 1; reached < level; reached++)
        {
            unit.unitLevelUp();
            unit.unitData.skillLearning();
        }
        unit.updataSkillIdList(false);
        unit.healing_2(100);
        Controller?.debugSameUnitIdHpHealing(unit.getParamUnitId());
        setUnitObject_2();
        createText();
    }
}
