/*
 * Checks the texts that WeaponMasterData builds for a weapon's range, level, attack caption and
 * uses, by handing records or plain numbers straight to its static methods, without a host or
 * loaded sample data.
 */
namespace Vestra.Tests;

public sealed class WeaponTextsTests
{
    [Theory]
    [InlineData(1, 1, "1")]
    [InlineData(1, 3, "1～3")]
    public void ARangeIsItsMinimumAloneOrBothEnds(int min, int max, string text)
    {
        var weapon = new WeaponMasterData.Data { rangeMin = min, rangeMax = max };
        Assert.Equal(text, WeaponMasterData.getRangeText(weapon));
        // Spacing affects just the sign between two ends: 1～3 becomes 1 ～ 3, while a lone 1 stays
        // the same.
        Assert.Equal(text.Replace("～", " ～ "), WeaponMasterData.getRangeText(weapon, spaced: true));
    }

    /// <summary>
    /// Rarity 4 still gives two pluses, so the mark is capped and does not grow with the number.
    /// </summary>
    [Theory]
    [InlineData(12, 0, "武器Lv 12")]
    [InlineData(12, 1, "武器Lv 12+")]
    [InlineData(12, 4, "武器Lv 12++")]
    public void TheLevelMarksRarityWithUpToTwoPluses(int level, int rare, string text) =>
        Assert.Equal(text, WeaponMasterData.getWeaponLevel(level, rare));

    [Fact]
    public void HealingWeaponsHealAndUnlimitedOnesNeverWear()
    {
        var heal = new WeaponMasterData.Data { weaponEffectType = DefineData.WEAPON_EFFECT_TYPE_HEAL };
        Assert.Equal(
            ("回復", "攻撃"),
            (WeaponMasterData.getAttackCaption(heal), WeaponMasterData.getAttackCaption(new()))
        );
        Assert.Equal(
            ("∞", "32/35"),
            (WeaponMasterData.getUseCountText(-1, -1), WeaponMasterData.getUseCountText(32, 35))
        );
    }
}
