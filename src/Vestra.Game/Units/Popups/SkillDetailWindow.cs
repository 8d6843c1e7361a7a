namespace Vestra.Game;

/// <summary>The popup that describes a skill.</summary>
public sealed partial class SkillDetailWindow : DetailPopup
{
    public const string TemplatePath = "Prefabs/Common/SkillDetailWindow";

    public Dictionary<LabelEnum, Label> labels = [];

    bool touchFlag = true;

    /// <summary>The window has labels for the name and the description only.</summary>
    public enum LabelEnum
    {
        NAME,
        RARE,
        RARE_VALUE,
        USE_CNT,
        USE_CNT_VALUE,
        DETAIL,
    }

    public static SkillDetailWindow CreateObject(bool selfDestroy)
    {
        var popup = Templates.Create<SkillDetailWindow>(TemplatePath, GlobalData.Get().uiPanel?.Node);
        popup.Init(selfDestroy);
        return popup;
    }

    /// <summary>
    /// Opens the popup in place of the window that shows the skill: the window goes inactive, and comes back when the
    /// popup closes, unless it has gone meanwhile.
    /// </summary>
    /// <param name="param">The numbers filled into the skill's text, such as an added skill's; null for its own.</param>
    public static SkillDetailWindow OpenInPlaceOf(Component window, int skillId, IReadOnlyList<int>? param = null)
    {
        var skill = SkillMasterData.Get(skillId);
        var popup = CreateObject(true);
        popup.SetData(skill.name, SkillMasterData.conbertSkillInfo(skill.info, param ?? skill.param));
        popup.SetStart();
        popup.onFinish += () => window.IfAlive()?.Node.Active = true;
        window.Node.Active = false;
        return popup;
    }

    public void Init(bool selfDestroy)
    {
        Prepare(selfDestroy, false);
        labels = FindLabels((LabelEnum.NAME, "LabelName"), (LabelEnum.DETAIL, "LabelDetail"));
    }

    public override void SetData(int id, int useCnt) => SetData(SkillMasterData.Get(id), useCnt);

    /// <param name="mstData">The skill, whose numbers are filled into its text.</param>
    /// <param name="useCnt">Not used.</param>
    public void SetData(SkillMasterData.Data mstData, int useCnt) =>
        SetData(mstData.name, SkillMasterData.conbertSkillInfo(mstData.info, mstData.param));

    public void SetData(string name, string info)
    {
        labels[LabelEnum.NAME].Text = name;
        labels[LabelEnum.DETAIL].Text = info;
    }

    /// <summary>While false, only the owner can close the popup.</summary>
    public void SetTouchScreen(bool active) => touchFlag = active;

    public override void OnTouchScreen(Node go)
    {
        if (touchFlag)
            base.OnTouchScreen(go);
    }
}
