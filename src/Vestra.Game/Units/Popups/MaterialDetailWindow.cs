/*
 * Fills a detail popup with one material's picture, name, rarity, description and added skill.
 * CreateObject builds it from the template, and Init maps each LabelEnum value to a named label
 * node. SetData then writes through that map, so it must come after Init; the popup is started
 * separately by its user.
 */
namespace Vestra.Game;

/// <summary>The popup that describes a material, and the skill that it adds to a weapon.</summary>
public sealed partial class MaterialDetailWindow : IconDetailPopup
{
    public const string TemplatePath = "Prefabs/Common/MaterialDetailWindow";

    /// <summary>
    /// Empty until Init has run; a lookup before that throws.
    /// </summary>
    public Dictionary<LabelEnum, Label> labels = [];

    public enum LabelEnum
    {
        NAME,
        TYPE,

        /// <summary>A caption, which the layout writes.</summary>
        RARE,
        RARE_VALUE,

        /// <summary>A caption, which the layout writes.</summary>
        USE_CNT,
        USE_CNT_VALUE,
        ADD_SKILL_NAME,
        DETAIL,
        ADD_SKILL_INFO,
    }

    public static MaterialDetailWindow CreateObject(bool selfDestroy, bool drawFlag) =>
        Create<MaterialDetailWindow>(TemplatePath, selfDestroy, drawFlag);

    public override void Init(bool selfDestroy, bool drawFlag)
    {
        base.Init(selfDestroy, drawFlag);
        // The strings must equal the node names in the layout, which come partly from ItemLayout
        // and partly from this window's own Layout.
        labels = FindLabels(
            (LabelEnum.NAME, "LabelName"),
            (LabelEnum.TYPE, "LabelType"),
            (LabelEnum.RARE, "LabelRare"),
            (LabelEnum.RARE_VALUE, "LabelRareValue"),
            (LabelEnum.USE_CNT, "LabelUseCnt"),
            (LabelEnum.USE_CNT_VALUE, "LabelUseCntValue"),
            (LabelEnum.ADD_SKILL_NAME, "LabelAddSkillName"),
            (LabelEnum.DETAIL, "LabelDetail"),
            (LabelEnum.ADD_SKILL_INFO, "LabelAddSkillInfo")
        );
    }

    /// <summary>
    /// Looks the material up by id, then shares the overload below.
    /// </summary>
    public override void SetData(int id, int useCnt) => SetData(WeaponStrengthMaterialMasterData.Get(id), useCnt);

    /// <param name="mstData">The material.</param>
    /// <param name="useCnt">Not used: a material serves once.</param>
    public void SetData(WeaponStrengthMaterialMasterData.Data mstData, int useCnt)
    {
        // Fetched first because both skill labels are built from it.
        var skill = SkillMasterData.Get(mstData.addSkillId);
        ShowPicture(
            (
                WeaponStrengthMaterialMasterData.GetIconSprite(mstData.imageId),
                WeaponStrengthMaterialMasterData.GetIconBgSprite(mstData)
            )
        );
        labels[LabelEnum.NAME].Text = mstData.name;
        labels[LabelEnum.DETAIL].Text = mstData.info;
        labels[LabelEnum.TYPE].Text = Captions.Material;
        labels[LabelEnum.RARE_VALUE].Text = ItemMasterData.getReaeString(mstData.rare);
        labels[LabelEnum.USE_CNT_VALUE].Text = "1/1";
        labels[LabelEnum.ADD_SKILL_NAME].Text = "付与スキル：" + skill.name;
        // Puts the material's numbers into the skill's text. The last argument is where
        // WeaponAddSkillConfirmWindow passes its gold toggle, so false gives the text as it reads
        // without gold.
        labels[LabelEnum.ADD_SKILL_INFO].Text = WeaponStrengthMaterialMasterData.conbertSkillInfo(
            skill.info,
            mstData,
            false
        );
    }
}
