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
        call.Reply["version_info"] = DataVersions.Section(call);
        if (call.Account == null)
            return;
        if (call.SendsGame)
        {
            call.Reply["game"] = GameSection(call.Player);
            // The purse above lacks the silver and tickets still owed, which the device may have granted already.
            Inbox.SendOwed(call);
        }
        if (GeneralParams.AreAskedFor(call))
            call.Reply["general_param"] = GeneralParams.HandOver(call.Player);
    }

    /// <summary>Carries the true balances, which put right what the device had hoped for.</summary>
    public static Fields Refused(Call call, Refusal refusal)
    {
        var reply = new Fields();
        AddState(call, reply, refusal.Status, refusal.Text);
        if (refusal.QuestStatus is { } quest)
            reply["app_ctrl"] = Status(quest, refusal.QuestText);
        if (refusal.SendsGeneralParams && call.Account != null)
            reply["general_param"] = GeneralParams.HandOver(call.Player);
        if (refusal.SendsSave && call.Account != null)
        {
            var save = call.Player.Get<SaveSet>();
            reply["game"] = GameSection(call.Player);
            (reply["unit"], reply["unit_item"], reply["box_item"]) = (save.Units, save.Equipment, save.Storage);
            if (call.Player.Get<Inbox>().Owed.Count > 0)
            {
                Inbox.SendOwed(call);
                reply["box_gift"] = call.Reply["box_gift"];
            }
        }
        return reply;
    }

    public static Fields Failure(ErrorStatus status, string text) => new() { ["error"] = Status(status, text) };

    public static Fields UpdateDemand(Call call) => new() { ["system"] = SystemSection(call, mustUpdate: true) };

    static void AddState(Call call, Fields reply, int result, string text)
    {
        reply["system"] = SystemSection(call, mustUpdate: false);
        reply["error"] = Status(ErrorStatus.None, "");
        reply["result"] = Status(result, text);
        if (call.Account is not { } player)
            return;
        reply["define"] = DefineSection(player.Get<Purse>(), call.Options);
        reply["user"] = UserSection(player);
        reply["stamina"] = new ActionPoints(call).Section();
    }

    static Fields Status(object status, string text) => new() { ["status"] = status, ["text"] = text };

    static Fields SystemSection(Call call, bool mustUpdate) =>
        new()
        {
            ["date"] = call.Now,
            ["vup_app"] = mustUpdate,
            ["ver_mst"] = call.Content.TablesVersion,
            ["ver_res"] = call.Content.BundlesVersion,
        };

    static Fields DefineSection(Purse purse, ServerOptions options) =>
        new()
        {
            ["maxnum_box_item"] = Limits.MostStoragePlaces,
            ["maxnum_box_unit"] = Limits.MostRosterPlaces,
            ["basenum_box_item"] = Limits.StorageStep,
            ["basenum_box_unit"] = Limits.RosterStep,
            ["maxnum_coin"] = Limits.GoldWorthANotice,
            ["minnum_nickname"] = Limits.ShortestName,
            ["maxnum_nickname"] = Limits.LongestName,
            ["unit_level_max"] = Limits.HighestUnitLevel,
            ["maxnum_user_level"] = Rank.Highest,
            ["usenum_stamina_free_coin"] = Limits.FreePlayPrice,
            ["usenum_hunt_coin"] = Limits.HuntPrice,
            ["open_ad_movie"] = options.PlaysVideoAfterClear ? RewardAndClearVideos : RewardVideos,
            ["open_ad_banner"] = options.ShowsBanners && !purse.PlaysFree,
            ["purchase_flag"] = options.SellsGold,
            ["open_present_code"] = options.TakesPresentCodes ? 1 : 0,
        };

    /// <summary>
    /// With the last save order that binds the device, from which a device whose own count is damaged or behind counts
    /// on; a transfer unbinds it, and a new device starts its own.
    /// </summary>
    static Fields UserSection(Records player)
    {
        var purse = player.Get<Purse>();
        var save = player.Get<SaveSet>();
        return new()
        {
            ["user_id"] = player.Id,
            ["tutorial_flag"] = false,
            ["coin"] = purse.Gold,
            ["coin_charge"] = purse.BoughtGold,
            ["coin_free"] = purse.FreeGold,
            ["box_item_max"] = purse.StoragePlaces,
            ["box_unit_max"] = purse.RosterPlaces,
            ["save_order"] = save.OrderSince == player.Get<Identity>().Transfers ? save.Order : 0,
        };
    }

    static Fields GameSection(Records player)
    {
        var (save, rank) = (player.Get<SaveSet>(), player.Get<Rank>());
        return new()
        {
            ["nickname"] = player.Get<Identity>().Name,
            ["gold"] = save.Silver,
            ["level"] = rank.Level,
            ["experience"] = rank.Experience,
            ["experience_now"] = rank.Experience,
            ["experience_next"] = rank.ExperienceNeeded,
            ["box_item"] = save.Storage.Count,
            ["box_unit"] = save.Units.Count,
            ["ext_friend"] = 0,
            ["unit_index_counter"] = save.LastUnitId,
            ["ticket_hunt"] = save.Tickets,
            ["stamina_free"] = player.Get<Purse>().PlaysFree,
        };
    }
}
