namespace Vestra.Game;

/// <summary>
/// The operator commands that the device owes: written to the store before a notice's receipt goes out, so that a game
/// ended before the commands ran, or before their result reached the server, does not lose them.
/// </summary>
/// <remarks>
/// An entry is due until its commands have run; it is then sent until a save set that holds their result has been
/// stored by the server. A due entry runs once the server lists its notice as received, on whatever save the device
/// holds then, which has no result of it yet: the result is written only in the same store write that marks the
/// entry sent. A sent entry is never run again; its save set goes to the server before anything can replace the
/// device's save with the server's copy.
/// </remarks>
public static class NoticeCommandRecord
{
    const string Key = "noticeCommands";

    public sealed record Entry(string MessageId, string Commands, bool Ran);

    public static List<Entry> Entries
    {
        get
        {
            var json = JsonRecord.Load(Key);
            var entries = new List<Entry>();
            for (var i = 0; i < json.GetCount("count"); i++)
            {
                if (
                    json.GetString($"id{i}", null) is not { } id
                    || json.GetString($"commands{i}", null) is not { } text
                )
                {
                    Log.Warning($"A damaged record of a notice's commands was dropped: {json}");
                    continue;
                }
                entries.Add(new(id, text, json.GetInt($"ran{i}") != 0));
            }
            return entries;
        }
    }

    /// <summary>True when commands have run whose result the server may not hold yet.</summary>
    public static bool HasUnsent => Entries.Exists(entry => entry.Ran);

    /// <summary>Makes the notice's commands due and writes the store at once, before its receipt can leave.</summary>
    public static void Mark(string messageId, string commands)
    {
        Write([.. Entries.Where(entry => entry.MessageId != messageId), new(messageId, commands, false)]);
        Prefs.Save();
    }

    /// <summary>
    /// The commands have run: the caller stores their result with this in one write, and sends it. The entry is dropped
    /// when nothing is to be sent.
    /// </summary>
    public static void Ran(string messageId, bool send) =>
        Write([
            .. Entries
                .Where(entry => entry.MessageId != messageId || send)
                .Select(entry => entry.MessageId == messageId ? entry with { Ran = true } : entry),
        ]);

    /// <summary>A save set stored by the server holds the result of every command that has run.</summary>
    public static void Sent()
    {
        if (!HasUnsent)
            return;
        Write([.. Entries.Where(entry => !entry.Ran)]);
        Prefs.Save();
    }

    public static void Drop(string messageId) => Write([.. Entries.Where(entry => entry.MessageId != messageId)]);

    /// <summary>
    /// Runs the due commands of each notice that the server's list shows received, and drops those of a notice that it
    /// shows unreceived or no longer lists. Answers whether the save must be stored and sent.
    /// </summary>
    public static bool Settle(IReadOnlyList<UserMessageData.Data> notices)
    {
        var send = false;
        foreach (var entry in Entries.Where(entry => !entry.Ran))
        {
            if (notices.FirstOrDefault(notice => notice.messageId == entry.MessageId) is not { receipt: not 0 })
            {
                Drop(entry.MessageId);
                continue;
            }
            var ran = SceneInformationManager.RunCommands(entry.Commands, out _);
            Ran(entry.MessageId, ran);
            send |= ran;
        }
        if (send)
            UserVestraData.Get().Save(true);
        else
            Prefs.Save();
        return send;
    }

    static void Write(List<Entry> entries)
    {
        if (entries.Count == 0)
        {
            Prefs.DeleteKey(Key);
            return;
        }
        var json = new JsonRecord { { "count", entries.Count } };
        foreach (var (i, entry) in entries.Index())
        {
            json.Add($"id{i}", entry.MessageId);
            json.Add($"commands{i}", entry.Commands);
            json.Add($"ran{i}", entry.Ran ? 1 : 0);
        }
        json.Store(Key);
    }
}
