namespace Vestra.Game;

/// <summary>What both designs of the making list's row write alike: the weapon a recipe gives, and its price.</summary>
static class RecipeRowText
{
    /// <summary>
    /// Fills the weapon's labels and the price, red while the player's funds fall short of it; gives the weapon and
    /// whether the funds cover the price.
    /// </summary>
    public static (WeaponMasterData.Data Weapon, bool Affordable) Fill(
        LabelTable labels,
        WeaponStatLabels stats,
        Enum priceLabel,
        WeaponCompMasterData.Data recipe
    )
    {
        var weapon = WeaponMasterData.Get(recipe.weaponId);
        var player = UserVestraData.Get();
        var silver = recipe.priceType == ShopData.PriceTypeSilver;
        var funds = silver ? player.getMoneyHand() : player.chargeMoneyHand;
        stats.Fill(labels, weapon, null, WeaponMasterData.getUseCountText(weapon.maxUseCounter, weapon.maxUseCounter));
        var affordable = funds >= recipe.price;
        labels.Set(
            priceLabel,
            silver ? PremiumToggle.SilverText(recipe.price) : $"金塊 {recipe.price}個",
            affordable ? NGUILabel.COLOR_WHITE : NGUILabel.COLOR_RED
        );
        return (weapon, affordable);
    }
}
