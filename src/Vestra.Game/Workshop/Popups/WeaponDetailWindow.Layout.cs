/*
 * Adds to the shared weapon layout the effect type label and a hidden badge at the top left of
 * each skill slot. Their names must match those that WeaponDetailWindow.Init passes to FindLabels,
 * and setSkillNew shows a badge.
 */
namespace Vestra.Game;

public sealed partial class WeaponDetailWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        WeaponLayout(
                nameof(WeaponDetailWindow),
                null,
                [
                    Kit.Text("LabelEffectType", "", 22, 150, Pivot.Right).At(266, -86),
                    .. Enumerable.Range(0, SkillSlots).Select(NewMark),
                ]
            )
            .With<WeaponDetailWindow>();

    // A label without text, which carries the badge.
    static Node NewMark(int slot) =>
        Kit.Text(NewMarkName(slot), "", 16, 60)
            .Containing(Kit.Image("badge", Skin.New).Scaled(0.8f))
            .At(SkillPlace(slot).X - SkillWidth / 2 + 26, SkillPlace(slot).Y + SkillHeight / 2 - 4)
            .Hidden();
}
