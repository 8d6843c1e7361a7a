/*
 * Tests the Prefs store on real files in temporary profile folders, and the folder names given to
 * servers. A Runtime reads prefs.json when it starts, Prefs calls change and save the values, and
 * a later Runtime or a direct look at the files shows what survived. Prefs is reached statically,
 * so the runtimes of a test run one after another, each disposed before the next starts. The
 * endings .new, .backup, .damaged- and .moved- are part of what the tests hold fixed.
 */
using System.Text;

namespace Vestra.Tests;

public sealed class StorageTests
{
    /// <summary>
    /// Characters in the filler value, enough to make a write take time, so that a kill or a second
    /// save can fall in the middle of it.
    /// </summary>
    const int Filler = 2_000_000;

    [Fact]
    public void AKillInMidWriteLeavesAWholeStore()
    {
        // Where the kill lands differs from round to round, so it is tried three times.
        for (var kill = 0; kill < 3; kill++)
        {
            using var profile = new TempFolder();
            var store = Path.Combine(profile.Path, "prefs.json");
            // Waits for both files: the store shows that one write was finished, the .new file
            // that another has begun. Leaving the using block ends the child.
            using (var writer = ChildProcess.OfTest<StorageTests>(nameof(WriteForEver), profile.Path))
                writer.WaitUntil(() => File.Exists(store) && File.Exists(store + ".new"), "it is rewriting the store");

            using var runtime = new Runtime(new() { ProfileFolder = profile.Path });
            // The writer sets "first" before the filler and "last" after it to the same round, so
            // equal numbers and a full-length filler mean the store comes from a single save. A
            // missing key would read as 0.
            Assert.True(Prefs.GetInt("first") > 0);
            Assert.Equal(Prefs.GetInt("first"), Prefs.GetInt("last"));
            Assert.Equal(Filler, Prefs.GetString("filler").Length);
        }
    }

    /// <summary>
    /// Runs in the child process that the kill test starts. It never returns, so it is marked
    /// explicit to keep it out of a normal run.
    /// </summary>
    [Fact(Explicit = true)]
    public void WriteForEver()
    {
        using var runtime = new Runtime(new() { ProfileFolder = ChildProcess.Profile, SyncWrites = true });
        for (var round = 1; ; round++)
        {
            Prefs.SetInt("first", round);
            Prefs.SetString("filler", new('x', Filler));
            Prefs.SetInt("last", round);
            runtime.Step();
        }
    }

    /// <summary>
    /// Each row holds a label, the bytes of the file and what must be read. A fraction is cut, so
    /// 7.9 reads as 7, and 30000000000 is held at the largest int.
    /// </summary>
    public static TheoryData<string, byte[], string> Readable =>
        new()
        {
            { "a byte-order mark", [0xEF, 0xBB, 0xBF, .. Utf8("""{"n": 7, "s": "名前"}""")], "n=7 s=名前" },
            {
                "UTF-16 with its mark",
                [0xFF, 0xFE, .. Encoding.Unicode.GetBytes("""{"n": 7, "s": "名前"}""")],
                "n=7 s=名前"
            },
            { "UTF-16 without one", Encoding.BigEndianUnicode.GetBytes("""{"n": 7, "s": "名前"}"""), "n=7 s=名前" },
            { "a fraction", Utf8("""{"n": 7.9, "s": "名前"}"""), "n=7 s=名前" },
            { "a number beyond 32 bits", Utf8("""{"n": 30000000000, "s": "名前"}"""), $"n={int.MaxValue} s=名前" },
            {
                "a value the game never writes",
                Utf8("""{"n": 7, "s": "名前", "x": [true, {"y": null}]}"""),
                "n=7 s=名前"
            },
        };

    [Theory]
    [MemberData(nameof(Readable))]
    public void WhatCanBeReadIsNoDamageAndIsWrittenBackUnchanged(string _, byte[] file, string expected)
    {
        using var profile = new TempFolder();
        var store = Path.Combine(profile.Path, "prefs.json");
        File.WriteAllBytes(store, file);

        using (var runtime = new Runtime(new() { ProfileFolder = profile.Path }))
        {
            Assert.Equal(expected, $"n={Prefs.GetInt("n")} s={Prefs.GetString("s")}");
            Assert.Empty(Notices.Pending);
            // A changed value makes the save rewrite the file, which the checks below need.
            Prefs.SetInt("m", 1);
            Prefs.Save();
        }

        // Exactly these two files: no draft left over and nothing set aside as damaged.
        Assert.Equal([store, store + ".backup"], Directory.GetFiles(profile.Path).Order());
        var written = System.Text.Json.JsonDocument.Parse(File.ReadAllText(store)).RootElement;
        // Layout may change in the rewrite, so the original is split into bare pieces such as n,
        // 7.9, s and 名前, and each must occur in the new text. The 7.9 has to survive although the
        // game reads it as 7.
        var original = StoreText(file).Split('"', ':', ' ', ',', '{', '}').Where(part => part.Length > 0);
        Assert.All(original, part => Assert.Contains(part, written.GetRawText()));
    }

    /// <summary>A damaged file, what a start reads of it beside the backup, and what it reads alone.</summary>
    public static TheoryData<string, string, string, string> Damaged =>
        new()
        {
            { "cut short", """{"n": 7, "s": "名前", "t": "ab""", "n=7 s=名前", "n=7 s=名前" },
            { "cut short before a key of the backup's", """{"n": 7, "s": "名""", Restored, "n=7 s=" },
            { "garbage", "\u0001\u0002PK\u0003 not a store", Restored, "n=0 s=" },
            { "a list in place of the object", """[{"n": 7}]""", Restored, "n=0 s=" },
            { "empty", "", Restored, "n=0 s=" },
            {
                "nested past all reason",
                $$"""{"n": 7, "deep": {{new string('[', 5000)}}{{new string(']', 5000)}}, "s": "名前"}""",
                "n=7 s=名前",
                "n=7 s=名前"
            },
            { "a key written twice", """{"n": 7, "s": "名前", "n": 8}""", "n=8 s=名前", "n=8 s=名前" },
            { "a second object after the first", """{"n": 7, "s": "名前"} {"n": 8}""", "n=7 s=名前", "n=7 s=名前" },
        };

    /// <summary>
    /// What the backup holds in the damage test. A row that expects this text also expects the
    /// notice about a restored backup.
    /// </summary>
    const string Restored = "n=3 s=前の名前";

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedStoreIsSetAsideWholeAndTheBackupRestoredWithAWord(
        string _,
        string damage,
        string kept,
        string salvaged
    )
    {
        using var profile = new TempFolder();
        var store = Path.Combine(profile.Path, "prefs.json");
        using (var first = new Runtime(new() { ProfileFolder = profile.Path }))
        {
            // Saved twice: the second save leaves n=3 in the backup and n=4 in the store, so a
            // restored value is 3 and cannot be mistaken for the store's.
            Prefs.SetInt("n", 3);
            Prefs.SetString("s", "前の名前");
            Prefs.Save();
            Prefs.SetInt("n", 4);
            Prefs.Save();
        }
        File.WriteAllText(store, damage);

        // A damaged file that still holds every key of the backup is the newer of the two.
        using (var second = new Runtime(new() { ProfileFolder = profile.Path }))
        {
            // Cut inside "t", the file still has n and s whole and wins with 7. Cut inside "s", it
            // lacks a key that the backup has, so the backup's 3 is used.
            Assert.Equal(kept, $"n={Prefs.GetInt("n")} s={Prefs.GetString("s")}");
            Assert.Equal(
                kept == Restored
                    ? "予備から復元、壊れた元はprefs.json.damaged-20260401"
                    : "壊れた値を除き読込、元はprefs.json.damaged-20260401",
                Assert.Single(Notices.Pending)
            );
            Assert.Equal(damage, File.ReadAllText(store + ".damaged-20260401"));
        }

        // Without a backup, what could be read before the damage is kept.
        File.Delete(store + ".backup");
        // The same damage on the same day: the name of the first copy is taken, so this one gets
        // "-2" and the first is not overwritten.
        File.WriteAllText(store, damage);
        using var third = new Runtime(new() { ProfileFolder = profile.Path });
        Assert.Equal(salvaged, $"n={Prefs.GetInt("n")} s={Prefs.GetString("s")}");
        // When nothing could be read the notice says only where the file went; otherwise it must
        // give a count of at least one value.
        Assert.Matches(
            salvaged == "n=0 s="
                ? "^読めずprefs.json.damaged-20260401-2に移動$"
                : "^prefs.json.damaged-20260401-2の[1-9][0-9]*件を読込$",
            Assert.Single(Notices.Pending)
        );
        Assert.Equal(damage, File.ReadAllText(store + ".damaged-20260401-2"));
    }

    /// <summary>
    /// A null store means there is no prefs.json at all, only a backup. Where both copies are
    /// garbage, the values read as 0 and empty and the single notice names the store's copy.
    /// </summary>
    [Theory]
    [InlineData("garbage", "cut short", "n=3 s=前の名前", "prefs.json.backup.damaged-20260401の2件を読込")]
    [InlineData("cut short", "garbage", "n=4 s=名前", "prefs.json.damaged-20260401の2件を読込")]
    [InlineData("garbage", "garbage", "n=0 s=", "読めずprefs.json.damaged-20260401に移動")]
    [InlineData(null, "cut short", "n=3 s=前の名前", "prefs.json.backup.damaged-20260401の2件を読込")]
    [InlineData(null, "garbage", "n=0 s=", "読めずprefs.json.backup.damaged-20260401に移動")]
    public void ADamagedBackupIsSetAsideTooAndTheCopyThatReadsFurtherIsKept(
        string? main,
        string backup,
        string salvaged,
        string told
    )
    {
        // Garbage ignores the number and the name. The other kind breaks off inside a third value,
        // which leaves two whole ones, the 2 that the notices count. Store and backup get
        // different values, so the result shows which copy was used.
        string Damage(string kind, int n, string name) =>
            kind == "garbage" ? "\u0001\u0002PK\u0003" : $$"""{"n": {{n}}, "s": "{{name}}", "t": "ab""";
        using var profile = new TempFolder();
        var store = Path.Combine(profile.Path, "prefs.json");
        if (main != null)
            File.WriteAllText(store, Damage(main, 4, "名前"));
        File.WriteAllText(store + ".backup", Damage(backup, 3, "前の名前"));

        using (var runtime = new Runtime(new() { ProfileFolder = profile.Path }))
        {
            Assert.Equal(salvaged, $"n={Prefs.GetInt("n")} s={Prefs.GetString("s")}");
            Assert.Equal(told, Assert.Single(Notices.Pending));
            // Two writes: the second replaces whatever backup the first left.
            Prefs.SetInt("m", 1);
            Prefs.Save();
            Prefs.SetInt("m", 2);
            Prefs.Save();
        }

        // Still whole after two saves, so neither of them wrote over the damaged backup.
        Assert.Equal(Damage(backup, 3, "前の名前"), File.ReadAllText(store + ".backup.damaged-20260401"));
        if (main != null)
            Assert.Equal(Damage(main, 4, "名前"), File.ReadAllText(store + ".damaged-20260401"));
    }

    [Fact]
    public void AStoreMovedAsideIsKeptWholeAndNeverComesBack()
    {
        using var profile = new TempFolder();
        using (var first = new Runtime(new() { ProfileFolder = profile.Path }))
        {
            Prefs.SetInt("n", 3);
            Prefs.Save();
            // Set but not saved before the move. The copy must contain it all the same, so the
            // move has to take the values in memory and not just the old file.
            Prefs.SetString("s", "まだ書いていない");
            Assert.Equal("prefs.json.moved-20260401", Prefs.MoveAside("moved"));
            Assert.False(Prefs.HasKey("n"));
            Prefs.SetInt("fresh", 1);
            Prefs.Save();
        }

        var copy = File.ReadAllText(Path.Combine(profile.Path, "prefs.json.moved-20260401"));
        Assert.Contains("まだ書いていない", copy);
        using var second = new Runtime(new() { ProfileFolder = profile.Path });
        // The old n reads as 0 in a new run, so it was not brought back from a backup either.
        Assert.Equal((0, 1), (Prefs.GetInt("n"), Prefs.GetInt("fresh")));
    }

    [Fact]
    public void AWriteBehindKeepsTheOrderOfTheSavesAndLosesNothingSetMeanwhile()
    {
        using var profile = new TempFolder();
        var store = Path.Combine(profile.Path, "prefs.json");
        using (var runtime = new Runtime(new() { ProfileFolder = profile.Path, SyncWrites = true }))
        {
            Prefs.SetInt("n", 1);
            Prefs.SetString("filler", new('x', Filler));
            Prefs.SaveBehind();
            // Holds on to the first write, because Prefs.Writing stands for the later one after
            // the next SaveBehind.
            var first = Prefs.Writing;
            // Set while the first write may still run: the next write carries it, and the first cannot land after it.
            Prefs.SetInt("n", 2);
            Prefs.SetInt("m", 3);
            runtime.Step();
            Prefs.SaveBehind();
            // The second SaveBehind returns only when the first write is over, which is what keeps
            // the two in order.
            Assert.True(first.IsCompleted);
            // The 30 seconds are only an upper limit, so that a stuck write fails the test and
            // does not hang it.
            Assert.True(SpinWait.SpinUntil(() => Prefs.Writing.IsCompleted, TimeSpan.FromSeconds(30)));
            Assert.Contains("\"n\": 2", File.ReadAllText(store));
            Prefs.SetInt("n", 4);
        }

        // The last change was never saved: a run ended as a kill keeps what the writes had taken.
        using var again = new Runtime(new() { ProfileFolder = profile.Path });
        Assert.Equal((2, 3), (Prefs.GetInt("n"), Prefs.GetInt("m")));
    }

    [Theory]
    [InlineData(WriteFault.DiskFull, "空き容量", false)]
    [InlineData(WriteFault.CannotWrite, "書き込めない", false)]
    [InlineData(WriteFault.DiskFull, "空き容量", true)]
    [InlineData(WriteFault.CannotWrite, "書き込めない", true)]
    public void AFailedWriteIsToldOnceAndTheValuesReachTheDiskOnceItCanBeWritten(
        WriteFault fault,
        string told,
        bool behind
    )
    {
        // Writes to /dev/full fail as if the disk had no room, and not every system has that
        // device.
        Assert.SkipUnless(File.Exists("/dev/full"), "It needs /dev/full.");
        using var profile = new TempFolder();
        var draft = Path.Combine(profile.Path, "prefs.json.new");
        using (var runtime = new Runtime(new() { ProfileFolder = profile.Path }))
        {
            // Both obstacles stand where a save puts its draft: the link makes writing fail for
            // lack of space, and a folder of that name cannot be opened as a file.
            if (fault == WriteFault.DiskFull)
                File.CreateSymbolicLink(draft, "/dev/full");
            else
                Directory.CreateDirectory(draft);
            Prefs.SetInt("n", 1);
            runtime.Step();
            // A second change makes a second write fail. The one pending notice below shows that
            // the player is not told again.
            Prefs.SetInt("n", 2);
            if (behind)
            {
                Prefs.SaveBehind();
                Assert.True(SpinWait.SpinUntil(() => Prefs.Writing.IsCompleted, TimeSpan.FromSeconds(30)));
            }
            runtime.Step();
            Assert.Equal(fault, Prefs.Fault);
            Assert.Contains(told, Assert.Single(Notices.Pending));

            if (fault == WriteFault.DiskFull)
                File.Delete(draft);
            else
                Directory.Delete(draft);
            // With the obstacle gone, the value kept in memory is written, the fault is cleared
            // and its notice withdrawn.
            Prefs.Save();
            Assert.Null(Prefs.Fault);
            Assert.Empty(Notices.Pending);
        }

        using var again = new Runtime(new() { ProfileFolder = profile.Path });
        Assert.Equal(2, Prefs.GetInt("n"));
    }

    /// <summary>
    /// A name is host, port and path joined by hyphens: https without a port gives 443, and
    /// localhost becomes 127.0.0.1. User, query and fragment are dropped, dot segments are
    /// resolved, and a character such as "/" or ":" turns into "_", so /../../../etc/x gives etc_x.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5080/", "127.0.0.1-5080")]
    [InlineData("http://localhost:5080/", "127.0.0.1-5080")]
    [InlineData("http://LocalHost:5080/game/", "127.0.0.1-5080-game")]
    [InlineData("https://Example.COM/", "example.com-443")]
    [InlineData("http://h:1/../../../etc/x", "h-1-etc_x")]
    [InlineData("http://h:1/%2e%2e/%2E%2E/x", "h-1-x")]
    [InlineData("http://h:1/a\\..\\..\\b?c=/../d#e", "h-1-b")]
    [InlineData("http://[::1]:1/", "___1_-1")]
    [InlineData("http://user:secret@h:1/", "h-1")]
    public void AServersFolderIsOneFolderUnderServersWhateverItsAddressHolds(string address, string name)
    {
        var environment = Path.GetFullPath("/profile/release");
        // GetFullPath resolves any ".." left in the result, so a name that climbed out would show
        // a different parent below.
        var folder = Path.GetFullPath(ProfileFolder.ForServer(environment, new Uri(address)));
        Assert.Equal(
            (Path.Combine(environment, "servers"), name),
            (Path.GetDirectoryName(folder), Path.GetFileName(folder))
        );
    }

    /// <summary>
    /// A save kept under "localhost" before it shared 127.0.0.1's folder is found under both names; two saves, one
    /// under each, stay two.
    /// </summary>
    [Fact]
    public void TheLoopbackNamesFindTheSaveThatEitherKept()
    {
        using var profile = new TempFolder();
        var servers = Path.Combine(profile.Path, "servers");
        string Folder(string address) => Path.GetFileName(ProfileFolder.ForServer(profile.Path, new Uri(address)));

        Directory.CreateDirectory(Path.Combine(servers, "localhost-5080"));
        Assert.Equal(
            ["localhost-5080", "localhost-5080", "127.0.0.1-6000"],
            [Folder("http://127.0.0.1:5080/"), Folder("http://localhost:5080/"), Folder("http://localhost:6000/")]
        );
        // With both folders present, each name keeps to its own.
        Directory.CreateDirectory(Path.Combine(servers, "127.0.0.1-5080"));
        Assert.Equal(
            ["127.0.0.1-5080", "localhost-5080"],
            [Folder("http://127.0.0.1:5080/"), Folder("http://localhost:5080/")]
        );
    }

    static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Decodes a test file by its mark. Without one, a leading zero byte means big-endian UTF-16,
    /// because "{" is stored there as 00 7B, and anything else is taken as UTF-8.
    /// </summary>
    static string StoreText(byte[] file) =>
        file switch
        {
            [0xEF, 0xBB, 0xBF, .. var rest] => Encoding.UTF8.GetString(rest),
            [0xFF, 0xFE, .. var rest] => Encoding.Unicode.GetString(rest),
            [0, ..] => Encoding.BigEndianUnicode.GetString(file),
            _ => Encoding.UTF8.GetString(file),
        };
}
