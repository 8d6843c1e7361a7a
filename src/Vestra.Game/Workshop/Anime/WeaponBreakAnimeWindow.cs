namespace Vestra.Game;

/// <summary>The smith's scene after the skills added to a weapon were broken down again.</summary>
public sealed class WeaponBreakAnimeWindow : SkippableSmithAnimeWindow
{
    public const string Name = nameof(WeaponBreakAnimeWindow);

    /// <summary>Where the result's icon stands, as in the add-skill scene.</summary>
    public static readonly Vector3 ITEM_POS = WEAPON_POS;

    protected override bool ShowsParticle => true;

    protected override bool Succeeded => true;

    protected override bool ShowsRate => false;

    protected override float ThrowGrowth => 100;

    protected override float ResultScale => 0.5f;

    /// <summary>The result label, under the name that the break-down knows it by.</summary>
    public NGUILabel breakAnimeResultLabel => compositonAnimeResultLabel;

    public static Node Layout() => Layout<WeaponBreakAnimeWindow>(Name);

    public void SetStart(WeaponMasterData.Data mstWeaponData)
    {
        if (!Begin())
            return;
        var icon = WeaponMasterData.GetIconSprite(mstWeaponData.weaponType, mstWeaponData.imageId);
        matList = [];
        AddThrown(icon);
        // Only the second renderer shows in this scene.
        resultSpRenderer2.Sprite = icon;
        resultSpRenderer.Sprite = null;
        SetResultText($"{mstWeaponData.name}から付与したスキルを\n分解しました");
        successFlg = true;
        Run();
    }
}
