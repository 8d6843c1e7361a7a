using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vestra.Engine;

/// <summary>
/// Integers and strings by key, kept as one JSON file that is replaced whole. Each write keeps the file it replaces as
/// the backup, a file that was read or written whole; a damaged file is set aside and the backup read instead.
/// </summary>
sealed class KeyValueStore
{
    public const string BackupSuffix = ".backup";
    const string DraftSuffix = ".new";
    static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(1);

    static readonly JsonWriterOptions Format = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly Dictionary<string, object> values = [];

    /// <summary>
    /// Each value's line of the file as it was last written: a store holds a few large texts that seldom change, and
    /// encoding them again at every write took longer than the write itself.
    /// </summary>
    readonly Dictionary<string, byte[]> lines = [];
    readonly string path;
    readonly bool sync;
    readonly Func<DateTime> now;
    bool changed;
    DateTime nextTry;

    /// <summary>The write on the worker, answering its error; null once its outcome is taken.</summary>
    Task<Exception?>? behind;

    /// <summary>Whether the file on the disk was read whole or written here, and so may become the backup.</summary>
    bool fileIsWhole;

    public KeyValueStore(string path, bool sync, Func<DateTime> now)
    {
        this.path = path;
        this.sync = sync;
        this.now = now;
        Open();
    }

    /// <summary>Why the last write failed; null once one succeeds.</summary>
    public WriteFault? Fault { get; private set; }

    string Backup => path + BackupSuffix;

    string Draft => path + DraftSuffix;

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        if (value.Equals(Get(key)))
            return;
        changed = true;
        values[key] = value;
        lines.Remove(key);
    }

    public void Remove(string key)
    {
        lines.Remove(key);
        changed |= values.Remove(key);
    }

    public void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
        lines.Clear();
    }

    /// <summary>
    /// Writes what changed. A failed write keeps the values, which go to the disk at a later flush; until a second has
    /// passed, only a forced one tries again. A write still running on the worker ends first, so that the disk takes the
    /// writes in the order they were asked for; an unforced flush leaves what changed for a later one instead of waiting.
    /// </summary>
    public void Flush(bool force = true)
    {
        if (!force && behind is { IsCompleted: false })
            return;
        Settle();
        if (!changed || (!force && Fault != null && now() < nextTry))
            return;
        nextTry = now() + RetryPause;
        var error = Try(Serialise());
        if (error == null)
            changed = false;
        Written(error);
    }

    /// <summary>
    /// Writes what changed on a worker and returns at once: the values are taken now, and <see cref="Writing"/> ends once
    /// they are on the disk. A failure is told and kept as by <see cref="Flush"/>, in the frame that finds it.
    /// </summary>
    public void FlushBehind()
    {
        Settle();
        if (!changed)
            return;
        nextTry = now() + RetryPause;
        var bytes = Serialise();
        changed = false;
        behind = Task.Run(() => Try(bytes));
    }

    /// <summary>Ends once every write asked for so far has reached the disk or failed; it never faults.</summary>
    public Task Writing => behind ?? Task.CompletedTask;

    /// <summary>Takes the outcome of the write on the worker, waiting for it if it still runs.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "A write to the disk must end before the next one starts or the store is read again."
    )]
    public void Settle()
    {
        if (behind is not { } running)
            return;
        behind = null;
        var failed = running.GetAwaiter().GetResult();
        if (failed != null)
            changed = true;
        Written(failed);
    }

    /// <summary>Answers the error that kept the bytes from the disk, or null once they are there.</summary>
    Exception? Try(List<byte[]> bytes)
    {
        try
        {
            Write(bytes);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }

    void Written(Exception? error)
    {
        if (error == null)
        {
            // The data is stored after all: a title that has not shown the fault yet need not.
            if (Fault is { } gone)
                Notices.Withdraw(WriteFaults.Notice(gone));
            Fault = null;
            return;
        }
        var fault = WriteFaults.Of(error);
        if (fault != Fault)
        {
            Log.Warning($"The store {path} cannot be written: {error.Message}");
            Notices.Say(WriteFaults.Notice(fault));
        }
        Fault = fault;
    }

    /// <summary>Writes the store even if nothing changed, to learn at once whether it can be.</summary>
    public WriteFault? Rewrite()
    {
        changed = true;
        Flush();
        return Fault;
    }

    /// <summary>
    /// Writes the whole store, with what has not reached the disk yet, to a file of its own beside it, and keeps it as it
    /// is. Answers the copy's file name.
    /// </summary>
    public string CopyAside(string kind)
    {
        Settle();
        var aside = FreeName(path, kind);
        Files.Replace(aside, Joined(Serialise()), sync);
        Log.Warning($"The store {path} was copied to {aside}.");
        return Path.GetFileName(aside);
    }

    /// <summary>
    /// Moves the whole store, with what has not reached the disk yet, to a file of its own beside it and starts empty.
    /// The backup goes too, so that the next start cannot bring the store back. Answers the copy's file name.
    /// </summary>
    public string MoveAside(string kind)
    {
        Settle();
        var aside = FreeName(path, kind);
        Files.Replace(aside, Joined(Serialise()), sync);
        File.Delete(Backup);
        File.Delete(path);
        fileIsWhole = false;
        Log.Warning($"The store {path} was moved to {aside}.");
        values.Clear();
        lines.Clear();
        changed = true;
        return Path.GetFileName(aside);
    }

    void Open()
    {
        if (File.Exists(path))
        {
            var read = StoreFile.Read(File.ReadAllBytes(path), out var whole);
            if (whole)
            {
                fileIsWhole = true;
                Keep(read);
                return;
            }
            var damaged = SetAside(path);
            Recover(read, damaged);
        }
        else if (TryRead(Draft) is { } draft)
            // A write that was cut off between its two steps.
            Keep(draft);
        else if (File.Exists(Backup))
            Recover([], null);
    }

    /// <summary>
    /// Falls back to the backup when the file was damaged or missing, or else keeps what could be read; a damaged file
    /// that still holds every key of the backup is newer and kept. A damaged backup goes aside too, so that no later
    /// write replaces it, and the copy that reads further is kept. The notice names the copy set aside that the player
    /// would want back, and stays short enough for one line on the title.
    /// </summary>
    /// <param name="damaged">Where the damaged file went; null when there was none.</param>
    void Recover(Dictionary<string, object> read, string? damaged)
    {
        if (File.Exists(Backup))
        {
            var backup = StoreFile.Read(File.ReadAllBytes(Backup), out var whole);
            if (whole && damaged != null && read.Count > 0 && backup.Keys.All(read.ContainsKey))
            {
                // Only values that the game never writes were lost, and the backup is a write older: keep the newer.
                Keep(read);
                Notices.Say($"壊れた値を除き読込、元は{Path.GetFileName(damaged)}");
                return;
            }
            if (whole)
            {
                Keep(backup);
                Notices.Say(
                    damaged != null
                        ? $"予備から復元、壊れた元は{Path.GetFileName(damaged)}"
                        : $"保存データが見つからず、{Path.GetFileName(Backup)}から復元"
                );
                return;
            }
            var backupAside = SetAside(Backup);
            if (backup.Count > read.Count)
                (read, damaged) = (backup, backupAside);
            damaged ??= backupAside;
        }
        Keep(read);
        var copy = Path.GetFileName(damaged);
        Notices.Say(read.Count > 0 ? $"{copy}の{read.Count}件を読込" : $"読めず{copy}に移動");
    }

    /// <summary>Moves a damaged file to a dated name beside it, whole, and answers that name.</summary>
    string SetAside(string file)
    {
        var damaged = FreeName(file, "damaged");
        File.Move(file, damaged);
        Log.Warning($"The store {file} was damaged and is kept as {damaged}.");
        return damaged;
    }

    void Keep(Dictionary<string, object> read)
    {
        foreach (var (key, value) in read)
        {
            values[key] = value;
            lines.Remove(key);
        }
        changed = !fileIsWhole && values.Count > 0;
    }

    static Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        var read = StoreFile.Read(File.ReadAllBytes(file), out var whole);
        return whole ? read : null;
    }

    string FreeName(string file, string kind) => Files.FreeName(file, kind, now());

    void Write(List<byte[]> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var stream = new FileStream(Draft, FileMode.Create, FileAccess.Write))
        {
            foreach (var piece in bytes)
                stream.Write(piece);
            stream.Flush(sync);
        }
        if (fileIsWhole && File.Exists(path))
            File.Replace(Draft, path, Backup, ignoreMetadataErrors: true);
        else
            File.Move(Draft, path, overwrite: true);
        fileIsWhole = true;
    }

    /// <summary>
    /// The whole store as the writer of <see cref="Format"/> puts it, one value a line, in pieces that are written one
    /// after the other: the lines are kept as they are, and none is copied.
    /// </summary>
    List<byte[]> Serialise()
    {
        if (values.Count == 0)
            return [Empty];
        var pieces = new List<byte[]>(2 * values.Count + 1);
        foreach (var (key, value) in values)
        {
            pieces.Add(pieces.Count == 0 ? Opening : Between);
            if (!lines.TryGetValue(key, out var line))
                lines[key] = line = Line(key, value);
            pieces.Add(line);
        }
        pieces.Add(Closing);
        return pieces;
    }

    static readonly byte[] Empty = "{}"u8.ToArray();

    static readonly string Indent = new(Format.IndentCharacter, Format.IndentSize);

    static readonly byte[] Opening = Encoding.UTF8.GetBytes("{" + Format.NewLine + Indent);

    static readonly byte[] Between = Encoding.UTF8.GetBytes("," + Format.NewLine + Indent);

    static readonly byte[] Closing = Encoding.UTF8.GetBytes(Format.NewLine + "}");

    static byte[] Joined(List<byte[]> pieces)
    {
        var whole = new byte[pieces.Sum(piece => piece.Length)];
        var at = 0;
        foreach (var piece in pieces)
        {
            piece.CopyTo(whole, at);
            at += piece.Length;
        }
        return whole;
    }

    /// <summary>One value as it stands in the file, without the indent before it or the comma after it.</summary>
    static byte[] Line(string key, object value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Format))
        {
            json.WriteStartObject();
            json.WritePropertyName(key);
            switch (value)
            {
                case int number:
                    json.WriteNumberValue(number);
                    break;
                case StoredJson stored:
                    json.WriteRawValue(stored.Text, skipInputValidation: true);
                    break;
                default:
                    json.WriteStringValue((string)value);
                    break;
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan[Opening.Length..^Closing.Length].ToArray();
    }
}
