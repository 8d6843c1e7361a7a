namespace Vestra.Game;

/// <summary>The popup that describes a skill.</summary>
public sealed class SkillDetailWindow : DetailPopup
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

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
                nameof(SkillDetailWindow),
                Kit.Window("WindowSp", Width, 250),
                Kit.Frame("kindPlate", 96, 32, "Ui/plate_purple").At(-222, 72),
                Kit.Text("kind", Captions.Skill, 18, 80).At(-222, 72),
                Kit.Frame("sheet", 544, 134, Skin.Parchment).At(0, -29),
                new Node(
                    "Labels",
                    Kit.Text("LabelName", "", 30, 420, Pivot.Left).Tinted(Palette.Heading).At(-160, 72),
                    Kit.Paragraph("LabelDetail", "", 504, 104, 22, Pivot.Left).Inked().At(-252, -29)
                )
            )
            .With<SkillDetailWindow>();
}
