namespace Vestra.Server;

/// <summary>What the server allows each address and each account in an hour, as <see cref="ServerOptions"/> sets it.</summary>
sealed class Throttles(ServerOptions options)
{
    readonly Throttle missesByAddress = new(options.MissedTransfersPerHour);
    readonly Throttle missesByAccount = new(options.MissedTransfersPerHourForAnAccount);

    /// <summary>New accounts, by address.</summary>
    public Throttle NewAccounts { get; } = new(options.NewAccountsPerHour);

    /// <summary>
    /// Whether the caller's address or device (its account, or the one that it would have) has run out of transfers that
    /// found no account. The name tried is not counted: many players share one, and others' misses would lock them out.
    /// </summary>
    public bool HaveTransfersMissed(Call call) =>
        missesByAddress.IsSpent(call.Address, call.Now) || missesByAccount.IsSpent(call.DeviceId, call.Now);

    public void CountMissedTransfer(Call call)
    {
        missesByAddress.TryTake(call.Address, call.Now);
        missesByAccount.TryTake(call.DeviceId, call.Now);
    }
}
