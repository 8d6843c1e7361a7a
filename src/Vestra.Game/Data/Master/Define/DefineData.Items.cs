/*
 * Gives fixed numbers, ids, icon paths and labels to the game's items, as constants in the shared
 * `DefineData` class. Item kinds, use results, gain reasons and loss reasons are separate
 * numberings that overlap, so a number means something only within its own group: 6 is
 * `ITEM_TYPE_UNIT` but also `ITEM_RESULT_USE_REPAIR`. The crafting code compares stored rows with
 * the item kinds, so a changed number must be changed in that data too. C# copies a const into the
 * code that uses it, so assemblies that use one need a rebuild after a change.
 */
namespace Vestra.Game;

public static partial class DefineData
{
    /// <summary>The number of items that a unit can carry.</summary>
    public const int ITEM_MAX_HAVE = 5;

    // The kind of every reward, storage entry and price. MONEY is silver, PAY the premium currency.
    public const int ITEM_TYPE_NON = 0;
    /// <summary>
    /// The weapon shop tests rows of this kind against the units' classes and levels, and offers a
    /// row of another kind at once. The repair list keeps items of this kind alone.
    /// </summary>
    public const int ITEM_TYPE_WEAPON = 1;
    public const int ITEM_TYPE_ITEM = 2;
    public const int ITEM_TYPE_MONEY = 3;
    public const int ITEM_TYPE_PAY = 4;
    public const int ITEM_TYPE_EXP = 5;
    public const int ITEM_TYPE_UNIT = 6;
    public const int ITEM_TYPE_AP = 7;
    public const int ITEM_TYPE_MATERIAL = 8;
    public const int ITEM_TYPE_TICKET = 9;

    public const string ITEM_ICON_MONEY_FILE_NAME = "Sprites/ItemIcon/coin_icon";
    /// <summary>
    /// Gold stands for the premium currency, so this icon belongs with `ITEM_TYPE_PAY` and the coin
    /// icon with `ITEM_TYPE_MONEY`.
    /// </summary>
    public const string ITEM_ICON_PAY_FILE_NAME = "Sprites/ItemIcon/gold_icon";
    public const string ITEM_ICON_EXP_FILE_NAME = "Sprites/ItemIcon/EXP_icon";

    public const string MONEY_NAME_GOLD = "金塊";
    public const string MONEY_NAME_SILVER = "銀貨";
    public const string MONSTER_POINT = "ポイント";

    // What an item does when it is used.
    public const int ITEM_RESULT_NON = 0;
    public const int ITEM_RESULT_EVENT = 1;
    /// <summary>
    /// Index 2 of `ITEM_TYPE_NAMES`, the one label there that differs from the rest.
    /// </summary>
    public const int ITEM_RESULT_MATERIAL = 2;
    public const int ITEM_RESULT_EXP_LEARNING = 3;
    public const int ITEM_RESULT_USE_HEAL_1 = 4;
    public const int ITEM_RESULT_USE_HEAL_2 = 5;
    public const int ITEM_RESULT_USE_REPAIR = 6;
    public const int ITEM_RESULT_FOREST_TICKET = 7;
    /// <summary>
    /// Despite the `ITEM_TYPE_` prefix, this and the next two continue the use results after 7. As
    /// an item kind, 8 is `ITEM_TYPE_MATERIAL` and 9 is `ITEM_TYPE_TICKET`. The labels run from
    /// index 0 to 10, so a result of 11 would need a twelfth label.
    /// </summary>
    public const int ITEM_TYPE_AP_RECOVERY = 8;
    public const int ITEM_TYPE_RANKING_POINT = 9;
    public const int ITEM_TYPE_CLASSCHANGE = 10;

    /// <summary>The label of each item result type.</summary>
    public static readonly string[] ITEM_TYPE_NAMES =
    [
        "アイテム",
        "アイテム",
        "素材",
        "アイテム",
        "アイテム",
        "アイテム",
        "アイテム",
        "アイテム",
        "アイテム",
        "アイテム",
        "アイテム",
    ];

    public const int ITEM_ID_BONE_CRYSTAL_1 = 100004;
    public const int ITEM_ID_BONE_CRYSTAL_2 = 100005;
    public const int ITEM_ID_BONE_CRYSTAL_3 = 100006;
    public const int ITEM_ID_BONE_CRYSTAL_4 = 100007;
    public const int ITEM_ID_TELL_STONE = 11;
    public const int ITEM_ID_CLASSCHANGE_LIGHT = 100;
    public const int ITEM_ID_CLASSCHANGE_DARK = 101;
    public const int ITEM_ID_EVOLUTION_LIGHT = 102;
    public const int ITEM_ID_EVOLUTION_DARK = 103;
    public const int TICKET_ITEM_ID = 13;
    /// <summary>
    /// Kept as text because a number would lose the leading zeros.
    /// </summary>
    public const string TICKET_IMAGE_ID = "0020";
    public const int ITEM_HUNT_LIST_ID = 1;

    // Why an item was gained, in the player's item log.
    public const int GET_ITEM_TYPE_STAGE_DROP = 1;
    public const int GET_ITEM_TYPE_STAGE_REWARD = 2;
    public const int GET_ITEM_TYPE_SHOP_BUY = 3;
    public const int GET_ITEM_TYPE_CLAFT_STRENGTH = 4;
    public const int GET_ITEM_TYPE_CHANGE_ITEM = 5;
    public const int GET_ITEM_TYPE_WEAPON_DECOMP = 6;
    public const int GET_ITEM_TYPE_DELIVERY = 7;
    public const int GET_ITEM_TYPE_HUNT = 8;
    public const int GET_ITEM_TYPE_GIFT = 9;
    public const int GET_ITEM_TYPE_FELLOW = 10;
    public const int GET_ITEM_TYPE_PERSUASION = 11;
    public const int GET_ITEM_TYPE_CHAPTER_REWARD = 12;
    /// <summary>
    /// Stands apart from the run of 1 to 12; 13 to 19 are unused here.
    /// </summary>
    public const int GET_ITEM_TYPE_OLD_APP = 20;

    // Why an item was lost.
    public const int DELETE_ITEM_TYPE_USE = 1;
    /// <summary>
    /// Loss reasons do not mirror gain reasons: delivery is 3 here but 7 as a gain.
    /// </summary>
    public const int DELETE_ITEM_TYPE_SELL = 2;
    public const int DELETE_ITEM_TYPE_DUMP = 3;
    public const int DELETE_ITEM_TYPE_DELIVERY = 4;
    public const int DELETE_ITEM_TYPE_COMBINE = 5;
    public const int DELETE_ITEM_TYPE_WEAPON_DECOMP = 6;
    public const int DELETE_ITEM_TYPE_CLASS_CHANGE = 7;
    public const int DELETE_ITEM_TYPE_EVLUTION = 8;
    public const int DELETE_ITEM_TYPE_HUNT = 9;
}
