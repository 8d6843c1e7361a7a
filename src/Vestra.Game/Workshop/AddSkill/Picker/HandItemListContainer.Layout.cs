namespace Vestra.Game;

public sealed partial class HandItemListContainer
{
    const float PlateWidth = 624;
    const float PlateHeight = 104;
    const float IconX = -260;
    const float IconY = 12;
    const float TypeY = -42;

    /// <summary>A weapon's row and a material's differ in their plate; the icon, its frame and the type tag are shared.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            "AddSkillWeaponListContainer",
            Kit.Sprites.Frame("WeaponBgSp", PlateWidth, PlateHeight, Skin.Row),
            Kit.Sprites.Frame("ItemBgSp", PlateWidth, PlateHeight, Skin.Row).Tinted(MaterialTint).Hidden(),
            Kit.Sprites.Frame("PartsSp", PlateWidth - 200, 3, Skin.Rule).At(40, 8).Faded(0.5f),
            Kit.Sprites.Frame("IconFrameSp", ICON_BG_SIZE + 8, ICON_BG_SIZE + 8, Skin.Slot).At(IconX, IconY),
            Kit.Sprites.Image("IconBgSp").At(IconX, IconY),
            Kit.Sprites.Image("IconSp").At(IconX, IconY),
            Kit.Sprites.Frame("TypeBgSp", 84, 24, Skin.PlateDark).At(IconX, TypeY),
            Kit.Sprites.Flash("DecisionEffect", PlateWidth, PlateHeight)
        )
            .Touchable(COLLIDER_SIZE.X, COLLIDER_SIZE.Y)
            .Sorted(SortingLayer.MapInfo)
            .With<HandItemListContainer>();

    /// <summary>A material's plate is warmer, so that the two lists read apart at a glance.</summary>
    static readonly Color MaterialTint = new(1, 0.93f, 0.82f);
}
