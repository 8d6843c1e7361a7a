/*
 * Turns an item kind and id into a pair of sprites. The public Of picks the master data by kind
 * and hands the record to the private overload for its type, which asks that master data for both
 * pictures. Silver and gold ignore the id and use fixed icons on the normal item background. Any
 * other kind gives two nulls, so callers must cope with missing sprites.
 */
namespace Vestra.Game;

/// <summary>The pictures of things by item kind and id.</summary>
public static class ItemIcons
{
    /// <summary>The icon and its background for a weapon, an item, a material, silver or gold; nothing for other kinds.</summary>
    public static (Sprite? Icon, Sprite? Background) Of(int itemType, int itemId) =>
        itemType switch
        {
            DefineData.ITEM_TYPE_WEAPON => Of(WeaponMasterData.Get(itemId)),
            DefineData.ITEM_TYPE_ITEM => Of(ItemMasterData.Get(itemId)),
            DefineData.ITEM_TYPE_MATERIAL => Of(WeaponStrengthMaterialMasterData.Get(itemId)),
            DefineData.ITEM_TYPE_MONEY => (
                Assets.Sprite("Sprites/ItemIcon/coin_icon"),
                ItemMasterData.GetIconNormalBgSprite()
            ),
            DefineData.ITEM_TYPE_PAY => (
                Assets.Sprite("Sprites/ItemIcon/gold_icon"),
                ItemMasterData.GetIconNormalBgSprite()
            ),
            _ => default,
        };

    /// <summary>
    /// A weapon's icon is looked up by weapon type and image id together.
    /// </summary>
    static (Sprite?, Sprite?) Of(WeaponMasterData.Data weapon) =>
        (
            WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId),
            WeaponMasterData.GetIconBgSprite(weapon, false)
        );

    static (Sprite?, Sprite?) Of(ItemMasterData.Data item) =>
        (ItemMasterData.GetIconSprite(item.imageId), ItemMasterData.GetIconBgSprite(item));

    static (Sprite?, Sprite?) Of(WeaponStrengthMaterialMasterData.Data material) =>
        (
            WeaponStrengthMaterialMasterData.GetIconSprite(material.imageId),
            WeaponStrengthMaterialMasterData.GetIconBgSprite(material)
        );
}
