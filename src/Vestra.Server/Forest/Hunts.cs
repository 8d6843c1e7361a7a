namespace Vestra.Server;

/// <summary>
/// A hunt of the forest. The device has drawn the find and put it, and any beast, into the save set that comes with the
/// request, which is stored by now together with its general parameters; the server takes only the payment. A ticket
/// has already left the set; gold bars are taken here; points were spent in the parameters.
/// </summary>
static class Hunts
{
    public const string RefusedText = "探索に出られませんでした。";
    public const string ShortText = "金塊が足りません。";
    public const string UsedText = "無料の探索はすでに済んでいます。";
    public const string NoTicketText = "探索チケットがありません。";

    const string CountName = "HUNT_EXEC_COUNT";
    const string BeastCountName = "HUNT_GET_MONSTER_CNT";

    // The payments, as "ticket_exec_flg" names them.
    const int ByGold = 0;
    const int ByTicket = 1;
    const int ByPoints = 2;

    [Handler("/exec_hunt")]
    internal static void Hunt(Call call)
    {
        var request = call.Read<ExecHunt>();
        if (call.Options.RefusesUnitChanges)
            throw Refused("the server refuses hunts", RefusedText);
        if (call.SentSave == null)
            throw new FormatException("The request has no save set.");
        var isFree = request.first_exec_flg.Within(nameof(request.first_exec_flg), 0, 1) == 1;
        var payment = request.ticket_exec_flg.Within(nameof(request.ticket_exec_flg), 0, 2);
        var huntsBefore = GeneralParams.Before(call, CountName);
        if (isFree && huntsBefore >= 1)
            throw Refused($"the free hunt was used with hunt {huntsBefore}", UsedText);
        CheckFind(call, request);
        HandOffs.CheckHunt(call, (request.get_item_type, request.get_item_id), !isFree && payment == ByPoints);
        if (!isFree && payment == ByTicket && call.SaveBefore is { } before && before.Tickets < 1)
            throw Refused("a ticket was spent that the stored set did not hold", NoTicketText);
        if (!isFree && payment == ByGold && !call.IsRetry)
        {
            var purse = call.Player.Get<Purse>();
            if (purse.Gold < Limits.HuntPrice)
                throw Refused($"{purse.Gold} gold does not pay for a hunt", ShortText);
            purse.Pay(Limits.HuntPrice);
        }
        AllowFinds(call, request);
        if (!call.IsRetry)
            CountHunt(call, request);
        call.Reply["general_param"] = GeneralParams.HandOver(call.Player);
    }

    /// <summary>
    /// The hunts, and the beasts that they bring, are the server's to count: the device sends its counts raised, but a
    /// count that it leaves where it stood would give the free hunt again.
    /// </summary>
    static void CountHunt(Call call, ExecHunt request)
    {
        GeneralParams.CountOne(call, CountName);
        if (IsBeast(call, request.get_unit_id))
            GeneralParams.CountOne(call, BeastCountName);
    }

    static bool IsBeast(Call call, int unitId) =>
        call.Content.Table<MasterHunt>().Values.Any(row => row.get_unit_id == unitId);

    /// <summary>The find and the beast that the hunt brought may join the set that comes with it.</summary>
    static void AllowFinds(Call call, ExecHunt request)
    {
        Ledger.Allow(call, (Goods)request.get_item_type, request.get_item_id, 1);
        if (IsBeast(call, request.get_unit_id))
            Ledger.Allow(call, Goods.Unit, request.get_unit_id, 1);
    }

    /// <summary>
    /// The find must be an entry of the hunt's table: of that hunt, for the hunter's class or for any, and a weapon only in
    /// its level band for the best unit of the set stored before that can wield it, hunting beasts not counted.
    /// </summary>
    static void CheckFind(Call call, ExecHunt request)
    {
        var entry =
            call.Content.OptionalRow<MasterItemHunt>(request.id)
            ?? throw Refused($"hunt entry {request.id} is not in the table", RefusedText);
        var find = (request.get_item_type, request.get_item_id);
        if (
            entry.hunt_id != request.hunt_id
            || (entry.item_type, entry.item_id) != find
            || entry.class_id != NoClass && entry.class_id != request.class_id
        )
            throw Refused($"the find {find} is not hunt entry {entry.id} of hunt {request.hunt_id}", RefusedText);
        if (!IsUnlocked(call, entry.unlock_id))
            throw Refused($"hunt entry {entry.id} is not unlocked for the account yet", RefusedText);
        if ((Goods)find.Item1 != Goods.Weapon || call.SaveBefore is not { } before)
            return;
        var weaponType = call.Content.Row<MasterWeapon>(find.Item2)._type;
        var best = before
            .Units.Where(unit => Wields(call, unit, weaponType))
            .Select(unit => unit._level)
            .DefaultIfEmpty(-1)
            .Max();
        var (least, most) = (entry.lots_lv_min, entry.lots_lv_max);
        if (best < 0 || (least != NoBound && best < least) || (most != NoBound && best > most))
            throw Refused($"weapon {find.Item2} is not found with a best wielder at level {best}", RefusedText);
    }

    /// <summary>
    /// An entry behind an unlock is found only once its stage is cleared or the account has reached its rank; an id
    /// without a row gates nothing.
    /// </summary>
    static bool IsUnlocked(Call call, int unlockId)
    {
        if (call.Content.OptionalRow<MasterItemHuntUnlock>(unlockId) is not { } unlock)
            return true;
        var (stage, progress) = (unlock.unlock_conditional, call.Player.Get<QuestProgress>());
        return unlock.unlock_type switch
        {
            MainStageCleared => progress.HasCleared(QuestKind.Main, stage),
            SubStageCleared => progress.HasCleared(QuestKind.Sub, stage),
            RankReached => call.Player.Get<Rank>().Level >= stage,
            _ => false,
        };
    }

    // The kinds of unlock of the forest's finds.
    const int MainStageCleared = 1;
    const int SubStageCleared = 2;
    const int RankReached = 3;

    const int NoClass = -1;
    const int NoBound = -1;

    static bool Wields(Call call, SavedUnit unit, int weaponType)
    {
        if (call.Content.OptionalRow<MasterUnit>(unit._unitId)?._canHunting == 1)
            return false;
        return call.Content.OptionalRow<MasterClass>(unit._classId)?.WeaponTypes.Contains(weaponType) == true;
    }

    /// <summary>The parameters go back with the refusal, so that the device learns the hunt counts that still stand.</summary>
    static Refusal Refused(string reason, string text) => new(reason) { Text = text, SendsGeneralParams = true };
}
