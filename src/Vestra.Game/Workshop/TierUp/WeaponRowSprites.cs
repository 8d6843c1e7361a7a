/*
 * Gives a row's two views their sprites and then scales each node to a fixed target, 64 for the
 * icon and 84 for the background; the scale is worked out from the sprite just set.
 */
namespace Vestra.Game;

/// <summary>A tier-up row's weapon icon and its background, each fitted to its size.</summary>
public static class WeaponRowSprites
{
    public static void Fill(SpriteView icon, SpriteView background, WeaponMasterData.Data weapon)
    {
        icon.Sprite = WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId);
        Fit(icon, WeaponStrengthContainer.ICON_SIZE);
        background.Sprite = WeaponMasterData.GetIconBgSprite(weapon, false);
        Fit(background, WeaponStrengthContainer.ICON_BG_SIZE);
    }

    static void Fit(SpriteView view, float size)
    {
        // One factor serves both axes, so the picture keeps its proportions.
        var scale = Util.getTargetSizeSpriteScale(view.Sprite, size);
        view.Node.Scale = new(scale, scale, 1);
    }
}
