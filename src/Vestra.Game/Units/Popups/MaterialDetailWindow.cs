namespace Vestra.Game;

/// <summary>The popup that describes a material, and the skill that it adds to a weapon.</summary>
public sealed class MaterialDetailWindow : IconDetailPopup
{
    public const string TemplatePath = "Prefabs/Common/MaterialDetailWindow";

    public static MaterialDetailWindow CreateObject(bool selfDestroy, bool drawFlag) =>
        Create<MaterialDetailWindow>(TemplatePath, selfDestroy, drawFlag);

    public override void SetData(int id, int useCnt) => SetData(WeaponStrengthMaterialMasterData.Get(id), useCnt);

    /// <param name="mstData">The material.</param>
    /// <param name="useCnt">Not used: a material serves once.</param>
    public void SetData(WeaponStrengthMaterialMasterData.Data mstData, int useCnt)
    {
        var skill = SkillMasterData.Get(mstData.addSkillId);
        var icon = WeaponStrengthMaterialMasterData.GetIconSprite(mstData.imageId);
        WriteHeading(
            (icon, WeaponStrengthMaterialMasterData.GetIconBgSprite(mstData)),
            mstData.name,
            "素材",
            mstData.rare,
            "1/1"
        );
        Write("LabelDetail", mstData.info);
        Write("LabelAddSkillName", "付与スキル：" + skill.name);
        Write("LabelAddSkillInfo", WeaponStrengthMaterialMasterData.conbertSkillInfo(skill.info, mstData, false));
    }

    [Template(TemplatePath)]
    static Node Layout() =>
        ItemLayout(
                nameof(MaterialDetailWindow),
                290,
                [
                    Kit.Frame("sheet", 544, 50, Skin.Parchment).At(0, -1),
                    Kit.Frame("skill", 544, 92, Skin.Inset).At(0, -74),
                ],
                Kit.Paragraph("LabelDetail", "", 504, 40, 20, Pivot.Left).Inked().At(-252, -1),
                Kit.Text("LabelAddSkillName", "", 20, 504, Pivot.Left).Tinted(Palette.Teal).At(-252, -47),
                Kit.Paragraph("LabelAddSkillInfo", "", 504, 46, 19).At(-252, -65)
            )
            .With<MaterialDetailWindow>();
}
