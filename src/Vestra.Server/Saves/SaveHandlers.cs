namespace Vestra.Server;

static class SaveHandlers
{
    /// <summary>The only reply with "unit": it replaces the records that the game's open windows hold.</summary>
    [Handler("/get_save")]
    internal static void Load(Call call)
    {
        var save = call.Player.Get<SaveSet>();
        call.SendsGame = true;
        call.Reply["unit"] = save.Units;
        call.Reply["unit_item"] = save.Equipment;
        call.Reply["box_item"] = save.Storage;

        // A device that resumes a battle does not ask for its save, so this one has given the battle up.
        call.Player.Get<QuestProgress>().Run?.HasEnded = true;
    }

    /// <summary>The save set is stored by now, and with it the rewards of the last clear and what the shops sold.</summary>
    [Handler("/exec_save")]
    internal static void Save(Call call)
    {
        if (!call.Request.Has("game"))
            throw new FormatException("The request has no save set.");
        ShopPurchases.Take(call);
        call.Player.Get<QuestProgress>().Run?.Unclaimed = null;
    }
}
