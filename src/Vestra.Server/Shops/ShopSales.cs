namespace Vestra.Server;

/// <summary>
/// A sale to the item shop, which the device has made and been paid for in the save set that comes with it. Each piece
/// sold must have been held in the set stored before, by no more pieces than were held, and the shop must buy it; an
/// item or a weapon fetches its table price prorated by the uses left, out of the full uses that a weapon's added
/// skills may raise, a material its whole price, and a weapon that never wears out its whole price. The silver may rise by no more
/// than the pieces fetch together.
/// </summary>
static class ShopSales
{
    public const string RefusedText = "売却を受け付けられませんでした。";

    /// <summary>The kind of added skill that raises a weapon's uses.</summary>
    const int MoreUsesSkill = 174;

    [Handler("/exec_shop_sell")]
    internal static void Sell(Call call)
    {
        if (call.SentSave == null)
            throw new FormatException("The request has no save set.");
        // A retry's set was checked with its first attempt.
        if (call.SaveBefore is not { } before)
            return;
        var change = new WorkshopChange(call, before, RefusedText);
        var unmatched = before.Storage.Concat(before.Equipment).ToList();
        long fetched = 0;
        foreach (var entry in call.Read<ExecShopSell>().sell_item_list.Values)
        {
            var (type, id, price) = (entry.item_type, entry.item_id, entry.price);
            var held =
                unmatched.Find(item => Is(item, type, id) && Fetches(call, type, id, item, price))
                ?? throw change.Refused($"no held item {type}:{id} fetches {price}");
            unmatched.Remove(held);
            change.Takes(type, id, 1);
            fetched += price;
        }
        change.Check();
        var after = call.Player.Get<SaveSet>();
        if (after.Silver > Math.Min(before.Silver + fetched, Limits.MostSilver))
            throw change.Refused($"the silver rose from {before.Silver} to {after.Silver} for {fetched}");
        Ledger.Allow(call, Goods.Silver, 0, (int)Math.Min(fetched, Limits.MostSilver));
    }

    static bool Fetches(Call call, int type, int id, SavedItem item, int price)
    {
        IMasterGoods record = (Goods)type switch
        {
            Goods.Weapon => call.Content.Row<MasterWeapon>(id),
            Goods.Item => call.Content.Row<MasterItem>(id),
            Goods.Material => call.Content.Row<MasterMaterial>(id),
            _ => throw UnitChange.Refused($"the shop buys no goods of kind {type}", RefusedText),
        };
        var whole = record._price;
        if (whole < 0)
            return false;
        var max = record switch
        {
            MasterWeapon weapon => WeaponUses(call.Content, weapon, item),
            MasterItem each => each._maxUseCount,
            _ => 0,
        };
        var uses = item._number;
        return price == (max >= 1 ? (int)((long)uses * whole / max) : whole);
    }

    /// <summary>
    /// A weapon's full uses as the device counts them: its table's, raised by the last of its added skills that raises
    /// them; one that never wears out has none.
    /// </summary>
    internal static int WeaponUses(ServedContent content, MasterWeapon weapon, SavedItem item)
    {
        var uses = weapon._maxUseCount;
        if (uses < 0)
            return uses;
        var raise = SkillAdding
            .AddedSkills(item)
            .LastOrDefault(skill => content.OptionalRow<MasterSkill>(skill.SkillId)?._skillType == MoreUsesSkill);
        return uses + (raise.Param is [var more, ..] ? more : 0);
    }

    static bool Is(SavedItem item, int type, int id) => item._type == type && item._id == id;
}
