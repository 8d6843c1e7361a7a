/*
 * Builds the node tree of the weapon buy window by giving the shared BuyLayout this window's
 * heights, icon place and card frames, then attaching the component. The skill frames take their
 * places from SkillSlotPlace, as the skill name labels in CardSlots do, so moving a slot there
 * moves both.
 */
namespace Vestra.Game;

public sealed partial class ShopWeaponBuyWindow
{
    /// <summary>
    /// Has to stay a compile-time constant, because Layout passes it to its Template attribute.
    /// </summary>
    public const string TemplatePath = "Prefabs/SceneShop/ShopWeaponBuyWindow";

    /// <summary>The window as its owner's layout holds it: the card, the four skill slots and the description.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        BuyLayout(
                nameof(ShopWeaponBuyWindow),
                top: 370,
                bottom: -400,
                priceRow: -155,
                ITEM_ICON_POS,
                [
                    Kit.Frame("WeaponBgSp", 560, 120, "Ui/row_blue").At(0, 268),
                    Kit.Frame("NameBand", 210, 30, Skin.PlateDark).At(-90, 300),
                    new Node(
                        "SkillBgSp",
                        Enumerable
                            .Range(0, 4)
                            .Select(slot =>
                                Kit.Frame($"SkillBg{slot + 1}Sp", 272, 52, Skin.Plate)
                                    .At(SkillSlotPlace(slot).X, SkillSlotPlace(slot).Y)
                                    .Clickable(272, 52)
                                    .With<NGUIButtonHoverEffect>()
                            )
                    ),
                    Kit.Frame("DetailFrame", 560, 124, Skin.Inset).At(0, -27),
                    Kit.Rule("MoneyRule", 520).At(0, -190),
                ]
            )
            .With<ShopWeaponBuyWindow>();
}
