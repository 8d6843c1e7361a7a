namespace Vestra.Server;

static class SaveHandlers
{
    /// <summary>
    /// With a delivery of a unit, the only reply with "unit": it replaces the records that the game's open windows hold.
    /// The gifts still owed come with it, to be granted again on top of the roster that they are not yet in.
    /// </summary>
    [Handler("/get_save")]
    internal static void Load(Call call)
    {
        SendRoster(call);
        Inbox.SendOwed(call);

        // A device that resumes a battle does not ask for its save, so this one has given the battle up.
        call.Player.Get<QuestProgress>().Run?.HasEnded = true;
        Ledger.EndAttempt(call);
    }

    /// <summary>The units, their hands and the storage, which replace the device's own; with "game", which goes with them.</summary>
    public static void SendRoster(Call call)
    {
        var save = call.Player.Get<SaveSet>();
        call.SendsGame = true;
        call.Reply.Put(Roster(save));
    }

    public static RosterSections Roster(SaveSet save) => new(save.Units, save.Equipment, save.Storage);

    /// <summary>
    /// The save set is stored by now, and with it the rewards of the last clear, what the shops sold and what the
    /// keeper was handed.
    /// </summary>
    [Handler("/exec_save")]
    internal static void Save(Call call)
    {
        if (call.SentSave == null)
            throw new FormatException("The request has no save set.");
        if (
            call.Options.RefusesUnitChanges
            && call.SaveBefore is { } before
            && BreaksDown(before, call.Player.Get<SaveSet>())
        )
            throw new Refusal("the server refuses the workshop's changes of weapons");
        HandOffs.Check(call);
        ShopPurchases.Take(call);
        call.Player.Get<QuestProgress>().Run?.Unclaimed = null;
    }

    /// <summary>A plain save is how the workshop's break-down reports a weapon that has lost its added skills.</summary>
    static bool BreaksDown(SaveSet before, SaveSet after) =>
        WeaponsWithAddedSkills(after) < WeaponsWithAddedSkills(before);

    static int WeaponsWithAddedSkills(SaveSet save) =>
        save
            .Storage.Concat(save.Equipment)
            .Count(item => item._type == (int)Goods.Weapon && item._addskill is { } text and not ("" or "0"));
}
