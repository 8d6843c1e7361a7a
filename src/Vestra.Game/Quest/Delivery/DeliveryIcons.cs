namespace Vestra.Game;

/// <summary>The pictures of what a delivery order wants and gives, by kind: a unit and an empty slot have none.</summary>
public static class DeliveryIcons
{
    public static (Sprite? Icon, Sprite? Background) Of(int itemType, int itemId) =>
        itemType switch
        {
            DefineData.ITEM_TYPE_MONEY => Coin("coin_icon"),
            DefineData.ITEM_TYPE_PAY => Coin("gold_icon"),
            DefineData.ITEM_TYPE_EXP => Coin("EXP_icon"),
            DefineData.ITEM_TYPE_WEAPON or DefineData.ITEM_TYPE_ITEM or DefineData.ITEM_TYPE_MATERIAL => ItemIcons.Of(
                itemType,
                itemId
            ),
            _ => default,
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

    static (Sprite?, Sprite?) Coin(string name) =>
        (Assets.Sprite($"Sprites/ItemIcon/{name}"), ItemMasterData.GetIconNormalBgSprite());
}
