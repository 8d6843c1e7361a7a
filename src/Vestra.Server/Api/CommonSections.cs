/*
 * Builds the sections that surround a handler's own, and the whole of a reply when the handler's
 * work does not count. AddSuccess adds to the call's reply once the handler has returned and the
 * ledger is settled, while Refused, Failure and UpdateDemand each start an empty one. AddState
 * serves both success and refusal, so that both carry the stored balances when there is an
 * account. Put replaces a section of the same key, so what is added here wins over a handler's
 * section.
 */
using System.Globalization;

namespace Vestra.Server;

/// <summary>The sections that replies share, whatever their path.</summary>
static class CommonSections
{
    const int Granted = 1;

    // The values of "open_ad_movie".
    const int RewardVideos = 1;
    const int RewardAndClearVideos = 3;

    public static void AddSuccess(Call call)
    {
        AddState(call, call.Reply, Granted, "");
        call.Reply.Put(DataVersions.Section(call));
        // A path open to any device can succeed without an account, and nothing below can be built
        // without one.
        if (call.Account == null)
            return;
        if (call.SendsGame)
        {
            call.Reply.Put(Game(call.Player));
            // The purse above lacks the silver and tickets still owed, which the device may have granted already.
            Inbox.SendOwed(call);
        }
        if (GeneralParams.AreAskedFor(call))
            call.Reply["general_param"] = GeneralParams.HandOver(call.Player);
    }

    /// <summary>Carries the true balances, which put right what the device had hoped for.</summary>
    public static Fields Refused(Call call, Refusal refusal)
    {
        // Starts afresh because the call's reply may hold sections from a handler that was undone
        // midway.
        var reply = new Fields();
        AddState(call, reply, refusal.Status, refusal.Text);
        if (refusal.QuestStatus is { } quest)
            reply.Put(new AppControlSection(quest, refusal.QuestText));
        // The account is tested here and below because a refusal can come before the caller has
        // one, as when too many accounts are opened.
        if (refusal.SendsGeneralParams && call.Account != null)
            reply["general_param"] = GeneralParams.HandOver(call.Player);
        if (refusal.SendsSave && call.Account != null)
        {
            var save = call.Player.Get<SaveSet>();
            reply.Put(Game(call.Player));
            reply.Put(SaveHandlers.Roster(save));
            if (Inbox.OwedGifts(call.Player) is { } owed)
                reply.Put(owed);
        }
        return reply;
    }

    /// <summary>
    /// Needs no call, so it can also answer a body that never decoded. Such a reply has no result
    /// and no balances.
    /// </summary>
    public static Fields Failure(ErrorStatus status, string text)
    {
        var reply = new Fields();
        reply.Put(new ErrorSection((int)status, text));
        return reply;
    }

    /// <summary>
    /// Sent before sign-in, so it holds the system section alone, with its update flag as the text
    /// "1".
    /// </summary>
    public static Fields UpdateDemand(Call call)
    {
        var reply = new Fields();
        reply.Put(SystemState(call, mustUpdate: true));
        return reply;
    }

    static void AddState(Call call, Fields reply, int result, string text)
    {
        reply.Put(SystemState(call, mustUpdate: false));
        // The error section says None even for a refusal, which shows only in the result: 1 when
        // granted, otherwise the refusal's status, such as 2.
        reply.Put(new ErrorSection((int)ErrorStatus.None, ""));
        reply.Put(new ResultSection(result, text));
        if (call.Account is not { } player)
            return;
        reply.Put(Define(player.Get<Purse>(), call.Options));
        reply.Put(User(player));
        reply.Put(new ActionPoints(call).Section());
    }

    static int Flag(bool set) => set ? 1 : 0;

    static SystemSection SystemState(Call call, bool mustUpdate) =>
        new(call.Now, $"{Flag(mustUpdate)}", call.Content.TablesVersion, call.Content.BundlesVersion);

    /// <summary>
    /// Depends on the purse as well as the options: with banners switched on, an account that plays
    /// free still gets open_ad_banner 0.
    /// </summary>
    static DefineSection Define(Purse purse, ServerOptions options) =>
        new(
            Limits.MostStoragePlaces,
            Limits.MostRosterPlaces,
            Limits.StorageStep,
            Limits.RosterStep,
            Limits.GoldWorthANotice,
            Limits.ShortestName,
            Limits.LongestName,
            Limits.HighestUnitLevel,
            maxnum_user_level: Rank.Highest,
            usenum_stamina_free_coin: Limits.FreePlayPrice,
            usenum_hunt_coin: Limits.HuntPrice,
            open_ad_movie: options.PlaysVideoAfterClear ? RewardAndClearVideos : RewardVideos,
            open_ad_banner: Flag(options.ShowsBanners && !purse.PlaysFree),
            purchase_flag: Flag(options.SellsGold),
            open_present_code: Flag(options.TakesPresentCodes)
        );

    /// <summary>
    /// With the last save order that binds the device, from which a device whose own count is damaged or behind counts
    /// on; a transfer unbinds it, and a new device starts its own.
    /// </summary>
    static UserSection User(Records player)
    {
        var purse = player.Get<Purse>();
        // The save order is passed on only while OrderSince equals the identity's Transfers: with
        // both at 2 the device gets OrderToPass, but with Transfers at 3 it gets 0.
        var save = player.Get<SaveSet>();
        return new(
            player.Id.ToString(CultureInfo.InvariantCulture),
            tutorial_flag: Flag(false),
            coin: purse.Gold,
            coin_charge: purse.BoughtGold,
            coin_free: purse.FreeGold,
            box_item_max: purse.StoragePlaces,
            box_unit_max: purse.RosterPlaces,
            save_order: save.OrderSince == player.Get<Identity>().Transfers ? save.OrderToPass : 0
        );
    }

    /// <summary>
    /// Silver and tickets come from the save set, whereas gold is read from the purse in the user
    /// section. The storage and unit counts are taken from the stored lists, so they follow the
    /// save.
    /// </summary>
    static GameSection Game(Records player)
    {
        var (save, rank) = (player.Get<SaveSet>(), player.Get<Rank>());
        return new(
            player.Get<Identity>().Name,
            save.Silver,
            rank.Level,
            rank.Experience,
            rank.Experience,
            rank.ExperienceNeeded,
            save.Storage.Count,
            save.Units.Count,
            ext_friend: 0,
            save.LastUnitId,
            ticket_hunt: save.Tickets,
            stamina_free: Flag(player.Get<Purse>().PlaysFree)
        );
    }
}
