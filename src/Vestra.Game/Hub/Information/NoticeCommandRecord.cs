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

    /// <summary>
    /// <paramref name="Commands"/> is null for a due entry whose commands were lost from the store: they are taken
    /// again from the notice's own text, which the server still holds, when it settles.
    /// </summary>
    public sealed record Entry(string MessageId, string? Commands, bool Ran);

    public static List<Entry> Entries => Read(JsonRecord.Load(Key), out _);

    /// <summary>
    /// The entries that still read. An entry without its notice's id is lost; one whose flag no longer reads counts as
    /// run, so that its commands can never be given twice, and its save is sent again.
    /// </summary>
    static List<Entry> Read(JsonRecord json, out bool damaged)
    {
        var count = json.GetCount("count");
        damaged = !json.Has("count") || count != json.GetInt("count") || json.Count != 1 + 3 * count;
        var entries = new List<Entry>();
        for (var i = 0; i < count; i++)
        {
            if (json.GetString($"id{i}", null) is not { Length: > 0 } id)
            {
                damaged = true;
                continue;
            }
            // Commands taken from the notice are written as null, which is whole; anything else is damage.
            var text = json.GetValue($"commands{i}") as string;
            var flag = json.GetInt($"ran{i}", -1);
            damaged |=
                (text == null && (!json.Has($"commands{i}") || json.GetValue($"commands{i}") != null))
                || flag is not (0 or 1);
            entries.Add(new(id, text, flag != 0));
        }
        return entries;
    }

    /// <summary>
    /// Looks at the stored record as the title opens. A damaged one is kept with the whole store in a dated file
    /// beside it, written again with every entry that still reads, and the player is told in one line.
    /// </summary>
    public static void SetDamagedAside()
    {
        if (Prefs.GetString(Key) is not { Length: > 0 } text)
            return;
        var entries = Read(JsonRecord.Parse(text), out var damaged);
        if (!damaged)
            return;
        var aside = Prefs.TryCopyAside("damaged", "The damaged record of notice commands");
        Log.Warning($"The record of notice commands was damaged; {entries.Count} entries still read: {text}");
        Write(entries);
        Prefs.Save();
        Notices.Say(DamagedNotice(aside));
    }

    /// <summary>
    /// The title's line for a damaged record of notice commands: what the server still holds is given again, and the
    /// store was kept under that name, or could not be; it fits one plate with the longest name of a day.
    /// </summary>
    public static string DamagedNotice(string? aside) =>
        aside == null ? "お知らせ記録が壊れていたため直しました" : $"お知らせ記録を直し、元は{aside}";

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
            var commands = entry.Commands ?? CommandsOf(notices.First(notice => notice.messageId == entry.MessageId));
            var ran = commands != null && SceneInformationManager.RunCommands(commands, out _);
            Ran(entry.MessageId, ran);
            send |= ran;
        }
        if (send)
            UserVestraData.Get().Save(true);
        else
            Prefs.Save();
        return send;
    }

    static string? CommandsOf(UserMessageData.Data notice) =>
        notice.body.IndexOf(SceneInformationManager.COMMAND_MARKER, StringComparison.Ordinal) is var at and >= 0
            ? notice.body[at..]
            : null;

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
