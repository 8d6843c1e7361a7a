using System.Net;
using System.Reflection;

namespace Vestra.Server;

/// <summary>Takes requests to their handlers, one at a time and each in a transaction of its own.</summary>
sealed class GameApi : IDisposable
{
    const string NoUserId = "0";
    const string MovedText = "この端末のデータは\n別の端末へ引き継がれました。";
    const string UnknownText = "この端末のデータが\n見つかりませんでした。";
    const string FullDiskText = "サーバーの保存先の空き容量が\n足りないため、保存できませんでした。";
    const string BusyText = "新しいデータの作成が混み合っています。\nしばらくしてから再度お試しください。";

    static readonly Dictionary<string, (HandlerAttribute Rules, Action<Call> Handle)> Handlers = (
        from type in typeof(GameApi).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from rules in method.GetCustomAttributes<HandlerAttribute>()
        select (rules, method.CreateDelegate<Action<Call>>())
    ).ToDictionary(handler => handler.rules.Path);

    readonly Lock turn = new();
    readonly ServerOptions options;
    readonly ServedContent content;
    readonly Database database;
    readonly Throttles throttles;

    public GameApi(ServerOptions options)
    {
        this.options = options;
        throttles = new(options);
        content = new(options.ContentFolder);
        database = new(options.DataFolder, options.SyncWrites, StageLimits.FewestTurnsOfEvery(content), options.Log);
    }

    /// <summary>A request to the path stores the save set that it carries, unless it is refused.</summary>
    public static bool KeepsSaveSet(string path) =>
        Handlers.TryGetValue(path, out var handler)
        && handler.Rules.Access != Access.Bare
        && !handler.Rules.IgnoresSaveSet;

    /// <summary>Never throws: whatever goes wrong becomes an error reply.</summary>
    /// <param name="sender">The address that the request came from.</param>
    /// <param name="held">Counts the request's decoded values beside those of the others in flight, until it is answered.</param>
    public byte[] Answer(string path, byte[] body, IPAddress? sender, DecodedValues.Hold? held = null)
    {
        try
        {
            var incoming = Incoming.Read(path, body, sender, held);
            lock (turn)
                return Dispatch(incoming);
        }
        catch (Crowded crowded)
        {
            options.Log?.Invoke($"{path} turned away: {crowded.Message}");
            return Crowded.Reply;
        }
        catch (Exception error)
        {
            options.Log?.Invoke($"{path} failed: {(error is FormatException ? error.Message : error)}");
            var text = IsFullDisk(error) ? FullDiskText : "サーバーでエラーが発生しました。";
            return Wire.Encode(CommonSections.Failure(ErrorStatus.Error, text));
        }
    }

    /// <summary>The database's SQLITE_FULL, or the system's own word for it.</summary>
    static bool IsFullDisk(Exception? error)
    {
        for (; error != null; error = error.InnerException)
            if (
                error is Microsoft.Data.Sqlite.SqliteException { SqliteErrorCode: 13 }
                || error is IOException { HResult: 28 or 122 or unchecked((int)0x80070070) }
            )
                return true;
        return false;
    }

    public void Dispose()
    {
        lock (turn)
            database.Dispose();
    }

    /// <summary>Finds the caller's account. False when the request names one that is not the device's.</summary>
    static bool SignIn(Call call, Access access)
    {
        call.Account = call.Database.AccountOfDevice(call.DeviceId);
        if (access == Access.Device)
            return true;
        var claimed = call.Request.Map("user").Text("user_id");
        if (claimed != NoUserId)
            return claimed == call.Account?.Id.ToString();
        if (access != Access.PlayerOrNewcomer)
            throw new FormatException("The request has no user id.");
        if (call.Account == null && !call.Throttles.NewAccounts.TryTake(call.Address, call.Now))
            throw new Refusal($"{call.Address} has opened too many accounts this hour") { Text = BusyText };
        call.Account ??= call.Database.CreateAccount(call.DeviceId);
        return true;
    }

    static Fields TurnAway(Call call, Access access)
    {
        var exists =
            long.TryParse(call.Request.Map("user").Text("user_id"), out var id) && call.Database.HasAccount(id);
        var reply = CommonSections.Failure(ErrorStatus.Moved, exists ? MovedText : UnknownText);

        // The title goes on to a new game after this, and must not send the lost id again.
        if (access == Access.PlayerOrNewcomer && GeneralParams.AreAskedFor(call))
            reply["user"] = new Fields { ["user_id"] = NoUserId, ["tutorial_flag"] = false };
        return reply;
    }

    static void Serve(Call call, HandlerAttribute rules, Action<Call> handle)
    {
        if (call.Account != null)
        {
            // The collections first, for the values that count what has been held.
            Collections.Take(call);
            GeneralParams.Take(call);
            if (!rules.IgnoresSaveSet)
                SaveSet.Take(call);
        }
        handle(call);
        if (call.Account != null)
            Ledger.Settle(call);
        call.Account?.Get<LastRequests>()[rules.Path] = call.Fingerprint;
        CommonSections.AddSuccess(call);
    }

    byte[] Dispatch(Incoming incoming)
    {
        var path = incoming.Path;
        if (!Handlers.TryGetValue(path, out var handler))
            throw new FormatException("There is no such path.");
        var call = new Call(incoming, options, content, database, throttles);
        try
        {
            // Encoding is part of the transaction, so that nothing is stored that the device is not told.
            return database.Transact(() => Wire.Encode(Run(call, handler.Rules, handler.Handle)));
        }
        catch (Refusal refusal)
        {
            options.Log?.Invoke($"{path} refused: {refusal.Message}");
            var isBare = handler.Rules.Access == Access.Bare;
            // The balances are brought up to date for the reply, but only a request that is done stores anything.
            return database.Look(() =>
            {
                call.Account = isBare ? null : database.AccountOfDevice(call.DeviceId);
                return Wire.Encode(CommonSections.Refused(call, refusal));
            });
        }
    }

    Fields Run(Call call, HandlerAttribute rules, Action<Call> handle)
    {
        if (rules.Access == Access.Bare)
            handle(call);
        else if (Version.Parse(call.Request.Map("user").Text("ver_app")) < options.OldestApp)
            return CommonSections.UpdateDemand(call);
        else if (options.Maintenance is { } notice)
            return CommonSections.Failure(ErrorStatus.Maintenance, notice);
        else if (!SignIn(call, rules.Access))
            return TurnAway(call, rules.Access);
        else
            Serve(call, rules, handle);
        return call.Reply;
    }
}
