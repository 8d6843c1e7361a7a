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

    // The payments, as "ticket_exec_flg" names them.
    const int ByGold = 0;
    const int ByTicket = 1;
    const int ByPoints = 2;

    [Handler("/exec_hunt")]
    internal static void Hunt(Call call)
    {
        var request = call.Request;
        if (call.Options.RefusesUnitChanges)
            throw Refused("the server refuses hunts", RefusedText);
        if (!request.Has("game"))
            throw new FormatException("The request has no save set.");
        var isFree = request.Int("first_exec_flg", 0, 1) == 1;
        var payment = request.Int("ticket_exec_flg", 0, 2);
        var huntsBefore = GeneralParams.Before(call, CountName);
        if (isFree && huntsBefore >= 1)
            throw Refused($"the free hunt was used with hunt {huntsBefore}", UsedText);
        HandOffs.CheckHunt(call, !isFree && payment == ByPoints);
        if (!isFree && payment == ByTicket && call.SaveBefore is { } before && before.Tickets < 1)
            throw Refused("a ticket was spent that the stored set did not hold", NoTicketText);
        if (!isFree && payment == ByGold && !call.IsRetry)
        {
            var purse = call.Player.Get<Purse>();
            if (purse.Gold < Limits.HuntPrice)
                throw Refused($"{purse.Gold} gold does not pay for a hunt", ShortText);
            purse.Pay(Limits.HuntPrice);
        }
        call.Reply["general_param"] = GeneralParams.HandOver(call.Player);
    }

    /// <summary>The parameters go back with the refusal, so that the device learns the hunt counts that still stand.</summary>
    static Refusal Refused(string reason, string text) => new(reason) { Text = text, SendsGeneralParams = true };
}
