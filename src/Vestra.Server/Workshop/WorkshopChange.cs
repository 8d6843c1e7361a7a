namespace Vestra.Server;

/// <summary>
/// What a workshop request says that the device took from its holdings and added to them, checked between the save
/// set stored before the request and the request's own, which is stored by now. Holdings are the storage and the
/// units' hands, so that moving a weapon between them changes nothing; each entry counts once, whatever its uses.
/// </summary>
sealed class WorkshopChange(Call call, SaveSet before, string refusedText)
{
    readonly SaveSet after = call.Player.Get<SaveSet>();
    readonly Dictionary<(int Type, int Id), (int Taken, int Added, int Kept)> changes = [];

    public void Takes(int type, int id, int count)
    {
        if (type == (int)Goods.None || count <= 0)
            return;
        var (taken, added, kept) = changes.GetValueOrDefault((type, id));
        changes[(type, id)] = (taken + count, added, kept);
    }

    public void Adds(int type, int id)
    {
        var (taken, added, kept) = changes.GetValueOrDefault((type, id));
        changes[(type, id)] = (taken, added + 1, kept);
    }

    /// <summary>One must have been held beside those taken, and stays.</summary>
    public void Keeps(int type, int id)
    {
        var (taken, added, kept) = changes.GetValueOrDefault((type, id));
        changes[(type, id)] = (taken, added, kept + 1);
    }

    /// <summary>The set before held all that was taken or kept, and the set now holds no more than it allows.</summary>
    public void Check()
    {
        foreach (var ((type, id), (taken, added, kept)) in changes)
        {
            var (had, has) = (Count(before, type, id), Count(after, type, id));
            if (had < taken + kept)
                throw Refused($"item {type}:{id} was held {had} times, not {taken + kept}");
            if (has > had - taken + added)
                throw Refused($"item {type}:{id} went from {had} to {has}, taking {taken} and adding {added}");
            Ledger.Allow(call, (Goods)type, id, added);
        }
    }

    /// <summary>The silver was there and has left the set.</summary>
    public void CheckPaid(int silver) => new UnitChange(call, before, refusedText).CheckPaid(silver, 0, 0);

    /// <summary>Gold is taken once, at the first attempt, which is the only one with a set before.</summary>
    public void ChargeGold(int price)
    {
        if (price > 0)
            call.Player.Get<Purse>().Pay(price);
    }

    public Refusal Refused(string reason) => UnitChange.Refused(reason, refusedText);

    static int Count(SaveSet save, int type, int id) =>
        save.Storage.Concat(save.Equipment).Count(item => Is(item, type, id));

    static bool Is(SavedItem item, int type, int id) => item._type == type && item._id == id;
}
