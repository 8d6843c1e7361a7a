namespace Vestra.Game;

/// <summary>The smith's scene after a skill was added to a weapon, or the attempt failed.</summary>
public sealed class WeaponAddSkillAnimeWindow : SkippableSmithAnimeWindow
{
    public const string Name = nameof(WeaponAddSkillAnimeWindow);

    protected override bool ShowsParticle => successFlg;

    protected override bool Succeeded => successFlg;

    public static Node Layout() => Layout<WeaponAddSkillAnimeWindow>(Name);

    /// <param name="successRate">The rate in decimal digits, without a percent sign.</param>
    /// <param name="resultText">What the flow tells of the outcome.</param>
    /// <param name="useGoldFlg">The premium option, which made the rate 100.</param>
    public void SetStart(
        int weaponId,
        int materialId,
        string successRate,
        string resultText,
        bool successFlg,
        bool useGoldFlg
    )
    {
        if (!Begin())
            return;
        matList = [];
        var weaponIcon = WeaponIcon(weaponId);
        AddThrown(weaponIcon);
        var material = WeaponStrengthMaterialMasterData.Get(materialId);
        AddThrown(WeaponStrengthMaterialMasterData.GetIconSprite(material.imageId));
        SetResultIcon(weaponIcon);
        compositonAnimeRateLabel.setText($"成功確率 {(useGoldFlg ? "100" : successRate)}%");
        SetResultText(resultText);
        this.successFlg = successFlg;
        Run();
    }
}
