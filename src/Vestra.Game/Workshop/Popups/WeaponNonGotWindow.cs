namespace Vestra.Game;

/// <summary>The weapon popup for one that the player has never had: it tells little but where to find it.</summary>
public sealed partial class WeaponNonGotWindow : WeaponPopup
{
    public const string TemplatePath = "Prefabs/Common/WeaponNonGotWindow";

    const string Unknown = "？？？";

    static readonly LabelEnum[] WithheldValues =
    [
        LabelEnum.USE_CNT_VALUE,
        LabelEnum.ATK_VALUE,
        LabelEnum.HIT_VALUE,
        LabelEnum.CRITICAL_VALUE,
        LabelEnum.RANGE_VALUE,
    ];

    public Dictionary<LabelEnum, Label> labels = [];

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
        SKILL_NAME_1,
        SKILL_NAME_2,
        SKILL_NAME_3,
        SKILL_NAME_4,

        /// <summary>A caption beside the icon, which the layout writes.</summary>
        ICON_NON,
    }

    public static WeaponNonGotWindow CreateObject(bool selfDestroy, bool drawFlag) =>
        Create<WeaponNonGotWindow>(TemplatePath, selfDestroy, drawFlag);

    public override void Init(bool selfDestroy, bool drawFlag)
    {
        base.Init(selfDestroy, drawFlag);
        labels = FindLabels<LabelEnum>("LabelIconNon");
    }

    /// <param name="useCnt">Not used: nothing of the weapon's wear is told.</param>
    protected override void Fill(int useCnt)
    {
        ShowIconBackground(mstData);
        labels[LabelEnum.NAME].Text = Unknown;
        labels[LabelEnum.DETAIL].Text = "ドロップ情報:" + mstData.collectionInfo;
        labels[LabelEnum.TYPE].Text = TypeText(mstData);
        labels[LabelEnum.RARE_VALUE].Text = ItemMasterData.getSkillString(mstData, null);
        labels[LabelEnum.LV_LIMIT_VALUE].Text = Captions.WeaponLevelUnknown;
        labels[LabelEnum.ATK].Text = AtkText(mstData);
        foreach (var label in WithheldValues)
            labels[label].Text = "？";
        // By the record's own places: a weapon may have a second skill and no first.
        int[] skills = [mstData.skillId_1, mstData.skillId_2, mstData.skillId_3, mstData.skillId_4];
        foreach (var (slot, id) in skills.Index())
        {
            buttonSkillFlg[slot] = id > 0;
            labels[LabelEnum.SKILL_NAME_1 + slot].Text = id > 0 ? Unknown : "";
        }
    }

    public override void AddExecButton(string buttonName, Action onExec, int onExecPlaySeId)
    {
        base.AddExecButton(buttonName, onExec, onExecPlaySeId);
        fadeCollider.Enabled = false;
    }

    /// <summary>There is no picture to enlarge.</summary>
    public override void OnTouchIcon(Node go) { }
}
