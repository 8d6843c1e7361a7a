namespace Vestra.Game;

/// <summary>The pictures of what a delivery order wants and gives, by kind: a unit and an empty slot have none.</summary>
public static class DeliveryIcons
{
    public static (Sprite? Icon, Sprite? Background) Of(int itemType, int itemId) =>
        itemType switch
        {
            DefineData.ITEM_TYPE_EXP => (
                Assets.Sprite("Sprites/ItemIcon/EXP_icon"),
                ItemMasterData.GetIconNormalBgSprite()
            ),
            _ => ItemIcons.Of(itemType, itemId),
        };

    /// <summary>Whether a tap on the kind's icon opens a detail popup.</summary>
    public static bool HasDetail(int itemType) =>
        itemType is DefineData.ITEM_TYPE_WEAPON or DefineData.ITEM_TYPE_ITEM or DefineData.ITEM_TYPE_MATERIAL;

    /// <summary>"x" and the number, or nothing below 1.</summary>
    public static string Count(int number) => number >= 1 ? $"x{number}" : "";

    /// <summary>Whether the player holds what each of the order's three slots asks for; an empty slot asks for 0.</summary>
    public static bool[] Met(QuestDeliveryMasterData.Data order)
    {
        var held = QuestDeliveryMasterData.Get.GetHasDeliveryNum(order.id);
        return [.. order.Slots.Select((slot, i) => held[i] >= slot.Num)];
    }
}
