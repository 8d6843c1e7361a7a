namespace Vestra.Server;

/// <summary>Stands in for the server of the app's older edition, on which there is one sample account.</summary>
sealed class OlderEdition
{
    const string SampleName = "むかしの旅人";
    const int SampleLevel = 3;
    const int OldTicketId = 13;
    const int OldTickets = 3;

    static readonly int[] SampleUnitIds = [0, 3, 128];

    /// <summary>The account that the sample has become, once its code was used.</summary>
    public long? AccountId { get; set; }

    [Handler("/exec_inherit_next", Access.Device, Base = "/old/index.php")]
    internal static void Transfer(Call call)
    {
        var sample = call.Database.World.Get<OlderEdition>();
        var isKnown = call.Read<ExecInheritNext>()
            .inherit_code.Trim()
            .Equals(call.Options.OlderEditionCode, StringComparison.OrdinalIgnoreCase);
        if (isKnown && sample.AccountId == null)
        {
            call.Account = CreateSample(call);
            sample.AccountId = call.Player.Id;
        }

        // The device that used the code may use it again, because a conversion that fails starts over.
        call.Reply.Put(
            isKnown && sample.AccountId == call.Account?.Id
                ? new InheritInfoSection(TransferHandlers.Found, inherit_user_id: TransferHandlers.Text(call.Player.Id))
                : new InheritInfoSection(TransferHandlers.NotFound)
        );
    }

    static Records CreateSample(Call call)
    {
        var account = call.Database.CreateAccount(call.DeviceId);
        account.Get<Identity>().Name = SampleName;
        account.Get<GeneralParams>().Values[GeneralParams.NeedsConversion] = 1;
        var save = account.Get<SaveSet>();
        foreach (var unitId in SampleUnitIds)
            save.AddUnit(unitId, call.Content.Row<MasterUnit>(unitId)._class, SampleLevel);
        for (var i = 0; i < OldTickets; i++)
            save.AddToStorage(Goods.Item, OldTicketId);
        return account;
    }
}
