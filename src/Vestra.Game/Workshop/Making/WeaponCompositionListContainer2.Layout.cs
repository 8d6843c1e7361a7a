namespace Vestra.Game;

public sealed partial class WeaponCompositionListContainer2
{
    const float Width = 624;
    const float Height = 134;
    const float IconX = -255;
    const float IconY = 8;

    /// <summary>A plate that takes the touch, with the weapon's icon in its rarity frame on the left.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(WeaponCompositionListContainer2),
            Kit.Frame("WindowSp", Width, Height, Skin.Row).Clickable(Width, Height),
            new Node(
                "WeaponSpParent",
                Kit.Frame("Slot", ICON_SIZE + 12, ICON_SIZE + 12, Skin.Slot),
                Kit.Image("WeaponSp"),
                Kit.Image("FrameSp")
            ).At(IconX, IconY)
        ).With<WeaponCompositionListContainer2>();
}
