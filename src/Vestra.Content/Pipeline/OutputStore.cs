/*
 * Keeps, for each output path, a hash of what it was made from and a hash of its bytes, so that a
 * build can skip files that are up to date. The constructor takes the lock, loads the record and
 * reopens it as a journal; each Write replaces a file and then appends a line. Dispose rewrites
 * the journal as one sorted line per path and lets go of the lock.
 */
using System.Collections.Concurrent;

namespace Vestra.Content;

/// <summary>The output folder and the record of what each file in it was made from. One build holds it at a time.</summary>
sealed class OutputStore : IDisposable
{
    const string RecordFile = ".fingerprints";
    const string LockFile = ".lock";
    static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(10);

    readonly string folder;
    readonly FileStream folderLock;
    readonly ConcurrentDictionary<string, Entry> entries = [];
    readonly StreamWriter journal;

    sealed record Entry(Fingerprint Inputs, Fingerprint Bytes);

    public OutputStore(string folder)
    {
        this.folder = folder;
        // Also creates the output folder itself, which must exist before the lock file can be
        // opened in it.
        Directory.CreateDirectory(FullPath("resources"));
        // Taken before the record is read, or another build could still be changing it.
        folderLock = WaitForLock(FullPath(LockFile));
        // A path may occur several times after an interrupted build; the last line wins. Lines
        // without exactly three fields are ignored.
        if (File.Exists(FullPath(RecordFile)))
            foreach (var line in File.ReadLines(FullPath(RecordFile)))
                if (line.Split('\t') is [var path, var inputs, var bytes])
                    entries[path] = new(new(inputs), new(bytes));
        // Appended to as files are written, so an interrupted build keeps the work it did.
        journal = new StreamWriter(FullPath(RecordFile), append: true) { AutoFlush = true };
    }

    public string FullPath(string path) => Path.Combine(folder, path);

    /// <summary>
    /// Throws for a path that has no entry.
    /// </summary>
    public Fingerprint HashOf(string path) => entries[path].Bytes;

    /// <summary>
    /// The file must also exist, so one deleted by hand is made again.
    /// </summary>
    public bool IsCurrent(Output output) =>
        entries.TryGetValue(output.Path, out var entry)
        && entry.Inputs == output.Fingerprint
        && File.Exists(FullPath(output.Path));

    public void Write(Output output, byte[] bytes)
    {
        var file = FullPath(output.Path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // A running game may be reading the old file.
        File.WriteAllBytes(file + ".tmp", bytes);
        // The rename swaps in a complete file, so a reader does not meet a half-written one. The
        // entry follows only afterwards: if the build stops in between, the output still counts as
        // stale.
        File.Move(file + ".tmp", file, overwrite: true);
        var entry = entries[output.Path] = new(output.Fingerprint, Fingerprint.Of([bytes]));
        // Producers write from several threads, and a StreamWriter does not allow that.
        lock (journal)
            journal.WriteLine(Line(output.Path, entry));
    }

    /// <summary>Deletes every file that is not wanted and returns how many there were.</summary>
    public int RemoveAllBut(IReadOnlySet<string> wanted)
    {
        // Listed in full before anything is deleted. A .tmp file left by an interrupted write is
        // not wanted either, so it goes too.
        var stale = Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => SourceFile.Relative(folder, file))
            .Where(path => path is not (RecordFile or LockFile) && !wanted.Contains(path))
            .ToList();
        foreach (var path in stale)
        {
            File.Delete(FullPath(path));
            entries.TryRemove(path, out _);
        }
        return stale.Count;
    }

    /// <summary>
    /// The order matters: the journal must be closed before its file is rewritten, and the lock is
    /// held until that is done.
    /// </summary>
    public void Dispose()
    {
        journal.Dispose();
        var lines = entries.Select(pair => Line(pair.Key, pair.Value)).Order(StringComparer.Ordinal);
        File.WriteAllLines(FullPath(RecordFile), lines);
        folderLock.Dispose();
    }

    static string Line(string path, Entry entry) => $"{path}\t{entry.Inputs.Value}\t{entry.Bytes.Value}";

    /// <summary>
    /// FileShare.None makes a second open fail while another build holds the file. That is retried
    /// every 200 ms until the deadline, after which the IOException passes to the caller.
    /// </summary>
    static FileStream WaitForLock(string path)
    {
        var deadline = DateTime.UtcNow + LockPatience;
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(200);
            }
        }
    }
}
