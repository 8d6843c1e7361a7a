namespace Vestra.Game;

// The row's plate with the icon on its slot at the left; the labels are made beside it by the row itself.
public sealed partial class WeaponClaftRepairListContainer2
{
    static readonly Vector2 IconPos = new(-260, 14);

    [Template(TemplatePath)]
    internal static Node Layout() =>
        RowLayout(
                nameof(WeaponClaftRepairListContainer2),
                Kit.Sprites.Frame("IconSlot", 88, 88, Skin.Slot).At(IconPos.X, IconPos.Y),
                Kit.Sprites.Image("IconBgSp").At(IconPos.X, IconPos.Y),
                Kit.Sprites.Image("WeaponSp").At(IconPos.X, IconPos.Y)
            )
            .With<WeaponClaftRepairListContainer2>();
}
