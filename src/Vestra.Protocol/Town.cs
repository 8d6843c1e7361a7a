// The requests of the town's places, each sent with the save set that already holds its change. A list is a map of its
// entries keyed "0", "1" and so on.
namespace Vestra.Protocol;

[Path("/exec_hunt", SaveSet = true)]
public sealed record ExecHunt(
    int id,
    int hunt_id,
    int class_id,
    int get_item_type,
    int get_item_id,
    int charm,
    int get_unit_id,
    int first_exec_flg,
    int ticket_exec_flg
) : ApiRequest;

[Path("/exec_change_item", SaveSet = true)]
public sealed record ExecChangeItem(
    int data_id,
    int change_id,
    int unit_id,
    int rare,
    int level,
    int get_item_type,
    int get_item_id
) : ApiRequest;

/// <summary>A making, with the recipe's five materials; a slot that the recipe leaves empty is all zeros.</summary>
[Path("/exec_mix", SaveSet = true)]
public sealed record ExecMix(
    int mix_id,
    int get_weapon_id,
    int price_type,
    int price,
    int mat_1_type,
    int mat_1_id,
    int mat_1_num,
    int mat_2_type,
    int mat_2_id,
    int mat_2_num,
    int mat_3_type,
    int mat_3_id,
    int mat_3_num,
    int mat_4_type,
    int mat_4_id,
    int mat_4_num,
    int mat_5_type,
    int mat_5_id,
    int mat_5_num,
    int used_gold_flg
) : ApiRequest
{
    /// <summary>The five materials in their order.</summary>
    public IReadOnlyList<(int Type, int Id, int Num)> Materials =>
        [
            (mat_1_type, mat_1_id, mat_1_num),
            (mat_2_type, mat_2_id, mat_2_num),
            (mat_3_type, mat_3_id, mat_3_num),
            (mat_4_type, mat_4_id, mat_4_num),
            (mat_5_type, mat_5_id, mat_5_num),
        ];
}

/// <param name="weapon_repair_list">Keyed 0, 1, 2 ... as numbers.</param>
[Path("/exec_weapon_repair", SaveSet = true)]
public sealed record ExecWeaponRepair(IReadOnlyDictionary<int, WeaponRepair> weapon_repair_list) : ApiRequest;

/// <summary>One weapon refilled: the unit whose hand held it (-1 the storage), its slot, and what the refill cost.</summary>
public sealed record WeaponRepair(
    int data_id,
    int slot,
    int weapon_id,
    int repair_cnt,
    int repair_pay,
    int used_gold_flg
) : ApiEntry;

/// <summary>An added skill, or with <paramref name="strength_id"/> a tier-up, which names its record.</summary>
[Path("/exec_weapon_strength", SaveSet = true)]
public sealed record ExecWeaponStrength(
    int result,
    int price,
    int used_gold_flg,
    int weapon_id,
    int material_id,
    string add_skill,
    [Omitted] int? strength_id = null
) : ApiRequest;

[Path("/exec_shop_buy", SaveSet = true)]
public sealed record ExecShopBuy(IReadOnlyDictionary<string, ShopBuy> buy_item_list) : ApiRequest;

/// <summary>One piece bought, with the shop's record that sold it.</summary>
public sealed record ShopBuy(int shop_id, int item_type, int item_id, int price_type, int price) : ApiEntry;

/// <param name="sell_item_list">Keyed by the places in the list of the pieces sold.</param>
[Path("/exec_shop_sell", SaveSet = true)]
public sealed record ExecShopSell(IReadOnlyDictionary<string, ShopSale> sell_item_list) : ApiRequest;

/// <summary>One piece sold, for the silver that it fetched.</summary>
public sealed record ShopSale(int item_type, int item_id, int price) : ApiEntry;

[Path("/exec_change_class", SaveSet = true)]
public sealed record ExecChangeClass(
    int data_id,
    int unit_id,
    int before_class_id,
    int after_class_id,
    int used_item_type,
    int used_item_id,
    int price,
    int need_level
) : ApiRequest;

[Path("/exec_evolution", SaveSet = true)]
public sealed record ExecEvolution(
    int data_id,
    int before_unit_id,
    int after_unit_id,
    int used_item_type,
    int used_item_id,
    int price,
    int need_level
) : ApiRequest;

[Path("/exec_delivery", SaveSet = true)]
public sealed record ExecDelivery(int delivery_id) : ApiRequest
{
    /// <summary>The hand-in of an order as the server listed it; what the request tells of the order is chosen here.</summary>
    public static ExecDelivery Of(DeliveryTarget order) => new(order.id);
}

/// <param name="type">1 weapons, 6 beasts, 8 materials; 0 or none all three.</param>
[Path("/get_collection", SaveSet = true)]
public sealed record GetCollection([Omitted] int? type) : ApiRequest;

/// <summary>The ids of every weapon, beast and material that the account ever obtained, in order; only the lists asked for.</summary>
[Section("collection")]
public sealed record CollectionSection(
    IReadOnlyList<int>? weapon = null,
    IReadOnlyList<int>? unit = null,
    IReadOnlyList<int>? material = null
) : ApiReply;
