// Tables that the server keeps to as it serves them: each row a record, which the content build writes, the server
// reads and the game takes in from the reply that carries the table.
namespace Vestra.Protocol;

/// <summary>A delivery order of the tavern: what it wants, in three slots, and what it gives.</summary>
/// <param name="set_index">The set of orders that the tavern lists it in.</param>
/// <param name="user_delivery_count">How often the account has handed it in; 0 in the tables.</param>
/// <param name="max_delivery_count">How often it may be handed in; -1 without end.</param>
/// <param name="delivery_item_1_type">The kind that the first slot wants, 0 for none; the slots' kinds come first, then
/// their ids, then their counts.</param>
[Table("delivery_target")]
public sealed record DeliveryTarget(
    int id,
    int set_index,
    string title,
    string detail,
    int user_delivery_count,
    int max_delivery_count,
    int reward_item_type,
    int reward_item_id,
    int reward_item_num,
    int delivery_item_1_type,
    int delivery_item_2_type,
    int delivery_item_3_type,
    int delivery_item_1_id,
    int delivery_item_2_id,
    int delivery_item_3_id,
    int delivery_item_1_num,
    int delivery_item_2_num,
    int delivery_item_3_num
) : ApiEntry
{
    /// <summary>The three slots in their order, the empty ones among them.</summary>
    public IReadOnlyList<(int Type, int Id, int Num)> Wanted =>
        [
            (delivery_item_1_type, delivery_item_1_id, delivery_item_1_num),
            (delivery_item_2_type, delivery_item_2_id, delivery_item_2_num),
            (delivery_item_3_type, delivery_item_3_id, delivery_item_3_num),
        ];
}

/// <summary>The orders open to the account, with its counts.</summary>
public sealed record DeliverySections(IReadOnlyList<DeliveryTarget> delivery_target) : ApiSections;

/// <summary>A piece on sale in the item shop.</summary>
/// <param name="price_type">1 silver, any other gold bars.</param>
/// <param name="unlock_id">The main stage whose clear puts it on sale; 0 on sale from the start.</param>
[Table("mst_shop")]
public sealed record ShopStock(int id, int item_type, int item_id, int price_type, int price, int unlock_id) : ApiEntry;

/// <summary>The item shop's pieces on sale to the account, by their ids.</summary>
public sealed record ShopStockSections(IReadOnlyDictionary<string, ShopStock> mst_shop) : ApiSections;

/// <summary>A weapon or piece on sale in the workshop's weapon shop.</summary>
/// <param name="price_type">1 silver, any other gold bars.</param>
/// <param name="app_level">The level from which a unit whose class family takes the weapon is offered it.</param>
[Table("mst_shop_weapon")]
public sealed record WeaponShopStock(int id, int item_type, int item_id, int price_type, int price, int app_level)
    : ApiEntry;

/// <summary>The weapon shop's whole stock, by the records' ids; the device works out what it offers.</summary>
public sealed record WeaponShopSections(IReadOnlyDictionary<string, WeaponShopStock> mst_shop_weapon) : ApiSections;
