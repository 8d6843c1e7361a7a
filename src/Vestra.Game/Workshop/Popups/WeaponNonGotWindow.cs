namespace Vestra.Game;

/// <summary>The weapon popup for one that the player has never had: it tells little but where to find it.</summary>
public sealed class WeaponNonGotWindow : WeaponPopup
{
    public const string TemplatePath = "Prefabs/Common/WeaponNonGotWindow";

    const string Unknown = "？？？";

    static readonly string[] WithheldValues =
    [
        "LabelUseCntValue",
        "LabelAtkValue",
        "LabelHitValue",
        "LabelCriticalValue",
        "LabelRangeValue",
    ];

    public static WeaponNonGotWindow CreateObject(bool selfDestroy, bool drawFlag) =>
        Create<WeaponNonGotWindow>(TemplatePath, selfDestroy, drawFlag);

    public override void SetData(WeaponMasterData.Data mstData, int useCnt)
    {
        base.SetData(mstData, useCnt);
        Write("LabelName", Unknown);
        Write("LabelDetail", "ドロップ情報:" + mstData.collectionInfo);
        Write("LabelRareValue", ItemMasterData.getSkillString(mstData, null));
        Write("LabelLvLimitValue", "武器Lv？");
        foreach (var label in WithheldValues)
            Write(label, "？");
        int[] skills = [mstData.skillId_1, mstData.skillId_2, mstData.skillId_3, mstData.skillId_4];
        foreach (var (slot, id) in skills.Index())
        {
            buttonSkillFlg[slot] = id > 0;
            SkillName(slot).Text = id > 0 ? Unknown : "";
        }
    }

    public override void AddExecButton(string buttonName, Action onExec, int onExecPlaySeId)
    {
        base.AddExecButton(buttonName, onExec, onExecPlaySeId);
        fadeCollider.Enabled = false;
    }

    /// <summary>There is no picture to enlarge.</summary>
    public override void OnTouchIcon(Node go) { }

    [Template(TemplatePath)]
    static Node Layout() =>
        WeaponLayout(
                nameof(WeaponNonGotWindow),
                "Ui/sign_help",
                Kit.Text("LabelIconNon", "未入手", 16, 80)
                    .Tinted(Palette.Warning)
                    .At(IconX, IconY - 38)
                    .Raised(IconZoom.FrontDepth + 2)
            )
            .With<WeaponNonGotWindow>();
}
