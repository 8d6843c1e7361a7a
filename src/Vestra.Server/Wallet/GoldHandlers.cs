/*
 * Takes gold from the player's purse for services and for persuasion. UseGold splits on where a
 * payment belongs: one made within a stage is recognised by its count in the run's GoldPayments,
 * any other goes through ChargeOnce, which relies on the call's retry flag and a restamped token.
 * Both ways end in Buy, which pays from the Purse before it applies the service.
 */
namespace Vestra.Server;

/// <summary>What the premium currency buys.</summary>
static class GoldHandlers
{
    enum Service
    {
        Refill = 1,
        Revival = 2,
        StoragePlaces = 3,
        RosterPlaces = 4,
        FreePlay = 7,
    }

    [Handler("/exec_item_use")]
    internal static void UseGold(Call call)
    {
        var request = call.Read<ExecItemUse>();
        // A number outside the enum still casts; Buy's default case refuses it.
        var service = (Service)request.item;
        // A refill counts as a stage payment only while the token finds a run that has not ended.
        var isInStage =
            service == Service.Revival
            || (service == Service.Refill && StageRun.Find(call, request.token_id) is { HasEnded: false });
        if (!isInStage)
        {
            ChargeOnce(call, request.token_id, () => Buy(call, service));
            // Set outside the charge, so a retry gets it too.
            call.SendsGame = service == Service.FreePlay;
        }
        // "used_coin" counts the stage's payments. A resumed battle sends its last one again.
        else if (StageRun.Of(call, request.token_id).GoldPayments.Add(request.used_coin))
        {
            Buy(call, service);
        }
    }

    [Handler("/exec_persuade")]
    internal static void Persuade(Call call)
    {
        var request = call.Read<ExecPersuade>();
        _ = StageRun.Of(call, request.token_id);
        // Purse.Pay does not check the sign: a price of -5 would add 5 to FreeGold, hence the
        // least of 1.
        var price = request.price_id.Within(nameof(request.price_id), 1);
        ChargeOnce(call, request.token_id, () => call.Player.Get<Purse>().Pay(price));
    }

    /// <summary>
    /// Buying the same thing twice would send the same bytes as a retry does. So the reply changes the token, which the
    /// next request carries, and only a true retry is left looking like one.
    /// </summary>
    static void ChargeOnce(Call call, string? token, Action charge)
    {
        if (!call.IsRetry)
            charge();
        // Comes after the charge, so a refused payment leaves the token as it was.
        call.Reply.Put(new QuestInfoSection(StageRun.Restamp(call, token)));
    }

    static void Buy(Call call, Service service)
    {
        var purse = call.Player.Get<Purse>();
        if (service == Service.FreePlay && purse.PlaysFree)
            throw new Refusal("free play is already bought") { Text = "その商品はすでに購入しています。" };
        purse.Pay(service == Service.FreePlay ? Limits.FreePlayPrice : Limits.ServicePrice);
        switch (service)
        {
            case Service.Revival:
                break;
            case Service.Refill:
                new ActionPoints(call).Refill();
                break;
            case Service.StoragePlaces:
                purse.StoragePlaces = Expanded(purse.StoragePlaces, Limits.StorageStep, Limits.MostStoragePlaces);
                break;
            case Service.RosterPlaces:
                purse.RosterPlaces = Expanded(purse.RosterPlaces, Limits.RosterStep, Limits.MostRosterPlaces);
                break;
            case Service.FreePlay:
                purse.PlaysFree = true;
                break;
            default:
                throw new Refusal($"service {service} is not on sale");
        }
    }

    /// <summary>
    /// The last step may be short: 95 places with a step of 10 and a cap of 100 become 100, and the
    /// next purchase is refused.
    /// </summary>
    static int Expanded(int places, int step, int most) =>
        places < most
            ? Math.Min(places + step, most)
            : throw new Refusal("the places are at their cap") { Text = "これ以上は拡張できません。" };
}
