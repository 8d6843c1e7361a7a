namespace Vestra.Game;

/// <summary>How a material of a recipe or a tier-up is shown: a weapon, an item or a strengthening material.</summary>
public readonly record struct CraftMaterialLook(string Name, Sprite? Icon, Sprite? Frame)
{
    /// <summary>Null for an empty slot or a kind that the workshop does not spend.</summary>
    public static CraftMaterialLook? Of(int type, int id)
    {
        switch (type)
        {
            case DefineData.ITEM_TYPE_WEAPON:
                var weapon = WeaponMasterData.Get(id);
                return new(
                    weapon.name,
                    WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId),
                    WeaponMasterData.GetIconFrameSprite(weapon.rare)
                );
            case DefineData.ITEM_TYPE_ITEM:
                var item = ItemMasterData.Get(id);
                return new(
                    item.name,
                    ItemMasterData.GetIconSprite(item.imageId),
                    ItemMasterData.GetIconFrameSprite(item.rare)
                );
            case DefineData.ITEM_TYPE_MATERIAL:
                var material = WeaponStrengthMaterialMasterData.Get(id);
                return new(
                    material.name,
                    WeaponStrengthMaterialMasterData.GetIconSprite(material.imageId),
                    WeaponStrengthMaterialMasterData.GetIconFrameSprite(material.rare)
                );
            default:
                return null;
        }
    }

    /// <summary>
    /// Opens the detail popup of a material over the screen that its window darkens: the window slides out first and
    /// comes back when the popup closes. A kind without a popup does nothing.
    /// </summary>
    public static IEnumerator ShowDetail(int type, int id, Action close, Action open)
    {
        if (type is not (DefineData.ITEM_TYPE_WEAPON or DefineData.ITEM_TYPE_ITEM or DefineData.ITEM_TYPE_MATERIAL))
            yield break;
        close();
        yield return Wait.Seconds(WindowMotion.Time);
        var popup = IconDetailPopup.For(type, id)!;
        popup.SetStart();
        popup.SetNoneFadeView();
        popup.onFinish += open;
    }
}
