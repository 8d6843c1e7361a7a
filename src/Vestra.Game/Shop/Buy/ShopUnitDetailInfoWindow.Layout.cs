namespace Vestra.Game;

public sealed partial class ShopUnitDetailInfoWindow
{
    const float PanelWidth = 312;

    /// <summary>The status window's panels stand this much lower, to leave the foot of the screen to the two buttons.</summary>
    const float Drop = -100;

    public const string TemplatePath = "Prefabs/SceneShop/ShopUnitDetailInfoWindow";

    /// <summary>The window as its owner's layout holds it; it shows nothing until it is opened.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() => new Node(
            nameof(ShopUnitDetailInfoWindow),
            new Node("collider").Touchable(1, 1).AtZ(-1),
            Kit.Sprites.Image("chara").Scaled(0.6f).At(168, 222 + Drop),
            new Node(
                nameof(leftObject),
                UiUnitDetailInfoWindow.Table(
                    "status",
                    "能力",
                    UiUnitDetailInfoWindow.Parameters,
                    UiUnitDetailInfoWindow.BaseValueY[..UiUnitDetailInfoWindow.Parameters.Length],
                    top: 416
                ),
                UiUnitDetailInfoWindow.Table(
                    "battleStatus",
                    "戦闘力",
                    UiUnitDetailInfoWindow.BattleValues,
                    UiUnitDetailInfoWindow.BaseValueY[UiUnitDetailInfoWindow.Parameters.Length..],
                    top: 12
                )
            ).At(0, Drop),
            new Node(
                nameof(rightObject),
                // Hides the foot of the portrait.
                Kit.Sprites.Fill("backing", PanelWidth - 8, 330, Palette.Ink).At(ItemX, -85),
                UiUnitDetailInfoWindow.UnitInfo(),
                HandItems()
            ).At(0, Drop)
        ).Sorted(SortingLayer.MapInfo, SortingLayer.WindowStep).With<ShopUnitDetailInfoWindow>().AtZ(-60);

    /// <summary>Five slots under a heading; a slot's backing is tinted while it holds a bought piece.</summary>
    static Node HandItems() =>
        new Node("handItem", UiUnitDetailInfoWindow.Heading(Captions.HeldItems).At(ItemX, 46)).Containing(
            Enumerable
                .Range(1, DefineData.ITEM_MAX_HAVE)
                .SelectMany(slot =>
                    (Node[])
                        [
                            new Node(
                                $"itemWindow_{slot}",
                                Kit.Sprites.Frame("Unit_info_8", PanelWidth, 52, Skin.RowDisabled)
                            ).At(ItemX, ItemY[slot - 1] - Drop),
                            Kit.Sprites.Flash($"itemSelect_{slot}", PanelWidth, 54).At(ItemX, ItemY[slot - 1] - Drop),
                        ]
                )
        );
}
