namespace Vestra.Game;

// A row frame across the list, the icon on its slot at the left; the labels are made beside it by the row itself.
public sealed partial class WeaponClaftRepairListContainer2
{
    const float FrameWidth = 600;
    const float FrameHeight = 120;
    static readonly Vector2 IconPos = new(-260, 14);

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(WeaponClaftRepairListContainer2),
            Kit.Sprites.Frame("WindowSp", FrameWidth, FrameHeight, Skin.Row)
                .Touchable(COLLIDER_SIZE.X, COLLIDER_SIZE.Y)
                .With<MyEventListener>(),
            Kit.Sprites.Frame("IconSlot", 88, 88, Skin.Slot).At(IconPos.X, IconPos.Y),
            Kit.Sprites.Image("IconBgSp").At(IconPos.X, IconPos.Y),
            Kit.Sprites.Image("WeaponSp").At(IconPos.X, IconPos.Y)
        )
            .Sorted(SortingLayer.MapInfo, SortingLayer.WindowStep)
            .With<WeaponClaftRepairListContainer2>();
}
