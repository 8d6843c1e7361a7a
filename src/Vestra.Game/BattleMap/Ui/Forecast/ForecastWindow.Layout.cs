/*
 * Builds the node trees of the two panels, which Created later searches by name for plates,
 * arrows, buttons and state icons, so a name changed here must change there too. The right panel
 * holds both weapon plates from the start, and ShowWeaponChoice switches between them without
 * rebuilding anything.
 */
using static Vestra.Game.Kit.Sprites;

namespace Vestra.Game;

public abstract partial class ForecastWindow
{
    /// <summary>A forecast has nothing between its weapons and its buttons, so it leaves more of the map in view.</summary>
    protected const float Drop = 88;

    /// <summary>
    /// ShowWeaponChoice keeps one of these two plates active: this one for a weaponNumber of 0 or
    /// 1, the other from 2 up.
    /// </summary>
    const string PlainPlate = "battle status_B_2";
    const string ChoicePlate = "battle status_B_3";

    /// <summary>The right panel, with the arrows that change the weapon.</summary>
    protected static Node AllyPanel(string powerCaption, string hitCaption, params Node[] extras) =>
        FaceOffPanel.PanelLayout(
            right: true,
            Drop,
            powerCaption,
            hitCaption,
            extras:
            [
                WeaponPlate(PlainPlate, right: true, 296),
                WeaponPlate(ChoicePlate, right: true, 236).Hidden(),
                WeaponButton(right: true),
                Arrow("weaponChangeButtonLeft", Sign.Left, 24),
                Arrow("weaponChangeButtonRight", Sign.Right, 296),
                FaceOffPanel.StatesLayout(right: true),
                .. extras,
            ]
        );

    /// <summary>
    /// Has no weapon plate or button of its own; a window that wants them passes them as extras and
    /// wires the tap itself, since Created wires only the right panel's.
    /// </summary>
    protected static Node EnemyPanel(string powerCaption, string hitCaption, params Node[] extras) =>
        FaceOffPanel.PanelLayout(
            right: false,
            Drop,
            powerCaption,
            hitCaption,
            [FaceOffPanel.StatesLayout(right: false), .. extras]
        );

    /// <summary>
    /// The uses plate's offset is positive on both sides, so it is not mirrored with the panel.
    /// </summary>
    protected static Node WeaponPlate(string name, bool right, float width) =>
        FaceOffPanel.Strip(
            name,
            right,
            Frame("well", width, 48, Skin.Inset),
            Frame("usesPlate", 34, 24, Skin.Rounded).Tinted(Palette.Night).At(right ? 98 : 104, 0)
        );

    /// <summary>
    /// Both sides share this name, so look it up from the panel, not from the window.
    /// </summary>
    protected static Node WeaponButton(bool right) =>
        CombatKit
            .Hotspot("weaponIconButton", 220, 48)
            .At(FaceOffPanel.CentreX(right), FaceOffPanel.WeaponY, FaceOffPanel.ButtonZ);

    /// <summary>
    /// The touch box, 52 by 60, is larger than the 42 of the drawn button. Smaller z is nearer, so
    /// an arrow lies in front of the weapon button.
    /// </summary>
    static Node Arrow(string name, Sign sign, float x) =>
        CombatKit
            .Button(RoundButton(name, sign, 42))
            .Set<TouchBox>(box => box.Size = new(52, 60))
            .At(x, FaceOffPanel.WeaponY, FaceOffPanel.ButtonZ - 1);
}
