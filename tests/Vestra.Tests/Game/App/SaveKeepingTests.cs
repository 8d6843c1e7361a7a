/*
 * Follows a player's save through lost servers, changed environments, damaged files and a full
 * disk, and checks that it is kept or set aside as a copy with a notice on the title. Most tests
 * prepare a profile folder, often by running a host and ending it, then start a new host on the
 * same folder and compare accounts, files and notices. The files may be touched only between runs,
 * since a running host writes them too. FitsItsPlate checks that the notices can be read in full.
 */
using System.Text.Json.Nodes;

namespace Vestra.Tests;

/// <summary>A save that the server no longer knows is set aside whole, and the title says where it went.</summary>
[RunsLong(14)]
public sealed class SaveKeepingTests
{
    /// <summary>
    /// The name ends in a day, so the tests that use it hold only while the host's clock stands on
    /// that day.
    /// </summary>
    const string MovedCopy = "prefs.json.moved-20260401";
    const string MovedNotice = "サーバーが端末を忘れ" + MovedCopy + "に移動";

    [Fact]
    public void AnotherServerKeepsASaveOfItsOwnAndTheFirstOneFindsItsAccountAgain()
    {
        using var profile = new TempFolder();
        var environment = ProfileFolder.Of(profile.Path, ServerEnvironment.Release);
        string userId;
        // Null stands for the usual server, while an address as given below leads to a folder of
        // its own, which keeps the two saves apart.
        using (var home = new GameHost(new() { Profile = ProfileFolder.ForServer(environment, null) }))
        {
            home.SignIn("ふるさと");
            userId = UserVestraData.Get().userId;
        }

        var other = ProfileFolder.ForServer(environment, new Uri("http://127.0.0.1:8080/"));
        using (var away = new GameHost(new() { Profile = other, Server = new(Path.Combine(profile.Path, "other")) }))
        {
            away.SignIn("よそもの");
            Assert.Equal("よそもの", UserVestraData.Get().userName);
            away.Server.Dispose();
        }

        using var back = new GameHost(new() { Profile = ProfileFolder.ForServer(environment, null) });
        back.SignIn();
        Assert.Equal((userId, "ふるさと"), (UserVestraData.Get().userId, UserVestraData.Get().userName));
        // The pattern needs a dash after the second dot, so it finds set-aside copies such as
        // those named moved but not the ordinary prefs.json.backup.
        Assert.Empty(Directory.GetFiles(environment, "prefs.json.*-*"));
    }

    /// <summary>A database that is gone, or that is garbage, which the server sets aside whole and begins anew.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AServerThatLostItsDatabaseCostsTheDeviceNothingAndTheTitleSaysWhereTheSaveWent(bool isGarbage)
    {
        using var profile = new TempFolder();
        string userId;
        using (var first = new GameHost(new() { Profile = profile.Path }))
        {
            first.SignIn("ふるさと");
            userId = UserVestraData.Get().userId;
        }
        var server = Path.Combine(profile.Path, "server");
        if (isGarbage)
        {
            // The side files of the database go first, so the server finds nothing but the garbage
            // to open.
            foreach (var journal in Directory.GetFiles(server, "server.db-*"))
                File.Delete(journal);
            // The size is checked again below on the damaged copy, which shows that the file was
            // kept uncut.
            File.WriteAllBytes(Path.Combine(server, "server.db"), [.. Enumerable.Repeat((byte)0x5a, 8192)]);
        }
        else
            Directory.Delete(server, recursive: true);

        using var host = new GameHost(new() { Profile = profile.Path });
        var title = host.OpenTitle();
        host.Tap(0, 0);
        host.WaitText("この端末のデータが");
        host.Tap("MessageWindow");
        host.WaitText(MovedNotice);
        FitsItsPlate(host.WaitFor<TitleNotices>());
        host.WaitUntil(() => host.CanTap("InitButton"), "the new game button");

        var copy = File.ReadAllText(Path.Combine(profile.Path, MovedCopy));
        Assert.Contains(userId, copy);
        Assert.Contains("VestraData", copy);
        // A backup left behind could bring the forgotten account back at a later start.
        Assert.False(File.Exists(Path.Combine(profile.Path, "prefs.json.backup")));
        if (isGarbage)
            Assert.Equal(8192, new FileInfo(Assert.Single(Directory.GetFiles(server, "server.db.damaged-*"))).Length);

        // The notice goes once the player moves on, and a new game begins on an empty store.
        host.Wait(2);
        host.PlayTitleUntil(() => title.state == SceneTitleManager.STATE_RES_DOWNLOAD_TOUCH_WAIT, "あらた");
        Assert.False(host.Shows(MovedNotice));
        Assert.Equal("あらた", UserVestraData.Get().userName);
    }

    [Fact]
    public void TheTitleShowsEveryWaitingNoticeOnceItsPictureIsUp()
    {
        using var host = new GameHost();
        host.LoadScene(DefineData.SCENE_TITLE);
        Notices.Say("ひとつめのお知らせ");
        Notices.Say("ふたつめのお知らせ");
        // The title scene is loaded but not yet brought up by OpenTitle, so the notices must go on
        // waiting.
        host.Wait(1);
        Assert.False(host.Shows("ひとつめのお知らせ"));

        host.OpenTitle();
        host.Step();
        var board = host.WaitFor<TitleNotices>();
        // Notices appear in the order they were said, and showing them empties the waiting list.
        Assert.Equal(["ひとつめのお知らせ", "ふたつめのお知らせ"], board.Shown);
        Assert.Empty(Notices.Pending);
    }

    [Fact]
    public void AFullDiskIsToldWhereverThePlayerIsAndWhatWaitedIsStoredOnceThereIsRoom()
    {
        // On Linux each write to this device fails as if the disk were full; systems without it
        // skip the test.
        Assert.SkipUnless(File.Exists("/dev/full"), "It needs /dev/full.");
        using var host = new GameHost();
        host.SignIn();
        host.GoTo(DefineData.SCENE_QUEST_SELECT);
        var draft = Path.Combine(host.Runtime.Options.ProfileFolder, "prefs.json.new");
        // The store is written to this draft first, so linking the draft to the device makes the
        // save fail while prefs.json itself stays untouched.
        File.CreateSymbolicLink(draft, "/dev/full");

        Prefs.SetInt("waiting", 5);
        host.WaitText("端末の空き容量が足りないため");
        // Deletes the link and not the device, after which the draft can be an ordinary file
        // again.
        File.Delete(draft);
        // No new value is set here: the waiting one must be stored by a retry within this time.
        host.Wait(1.5f);
        Assert.Null(Prefs.Fault);

        host.Kill();
        Assert.Equal(5, Prefs.GetInt("waiting"));
    }

    [Fact]
    public void AStoreOfAnotherTestEnvironmentIsSetAsideWholeRatherThanWiped()
    {
        using var profile = new TempFolder();
        var store = Path.Combine(profile.Path, "prefs.json");
        // The flag marks a store of another environment than the Development one the host starts
        // in, and the account value is a text easy to find again in the copy.
        File.WriteAllText(store, """{"postUrlFlag": 11, "VestraData": "staging's"}""");

        using var host = new GameHost(
            new()
            {
                Profile = profile.Path,
                Debug = true,
                Environment = ServerEnvironment.Development,
            }
        );
        host.OpenTitle();
        host.WaitText($"別環境のデータのため{MovedCopy}に移動");
        FitsItsPlate(host.WaitFor<TitleNotices>());
        Assert.Contains("staging's", File.ReadAllText(Path.Combine(profile.Path, MovedCopy)));
        // The store in use begins empty, so the account of the other environment is found only in
        // the copy.
        Assert.False(Prefs.HasKey("VestraData"));
    }

    [Fact]
    public void AnUnreadableMarkOfTheEnvironmentKeepsTheSaveAndItsAccount()
    {
        using var profile = new TempFolder();
        // A fraction cannot be read as the whole number the flag should be. The doubt must count
        // in favour of the save, so it stays in place.
        var userId = SignInAndDamage(profile, "postUrlFlag", JsonValue.Create(1.5));

        using var host = new GameHost(new() { Profile = profile.Path });
        host.SignIn();
        Assert.Equal((userId, "ふるさと"), (UserVestraData.Get().userId, UserVestraData.Get().userName));
        Assert.Empty(Directory.GetFiles(profile.Path, "prefs.json.*-*"));
    }

    [Fact]
    public void AStoreWhoseAccountRecordIsLostIsSetAsideWholeBeforeANewGame()
    {
        using var profile = new TempFolder();
        var userId = SignInAndDamage(profile, "VestraData", null);

        using var host = new GameHost(new() { Profile = profile.Path });
        host.OpenTitle();
        host.WaitText($"アカウントの記録が読めないため{MovedCopy}に移動");
        var copy = File.ReadAllText(Path.Combine(profile.Path, MovedCopy));
        // The rest of the save is still in the copy, although only the account record was lost.
        Assert.Contains("unitData", copy);
        Assert.False(Prefs.HasKey("unitData"));
        Assert.NotEqual(userId, UserVestraData.Get().userId);
    }

    /// <summary>Signs in as ふるさと, then replaces one key of the stored save with the run stopped.</summary>
    static string SignInAndDamage(TempFolder profile, string key, JsonNode? value)
    {
        string userId;
        // The block ends the run before the file is edited; a host still running could write its
        // own state over the change.
        using (var first = new GameHost(new() { Profile = profile.Path }))
        {
            first.SignIn("ふるさと");
            userId = UserVestraData.Get().userId;
        }
        var store = Path.Combine(profile.Path, "prefs.json");
        var json = JsonNode.Parse(File.ReadAllText(store))!.AsObject();
        // Setting an absent key would only add it, and the test would then pass without having
        // damaged anything.
        Assert.True(json.ContainsKey(key));
        // A null value leaves the key in place with a JSON null, which is not the same as removing
        // it.
        json[key] = value;
        File.WriteAllText(store, json.ToJsonString());
        return userId;
    }

    /// <summary>
    /// Each line that says where a damaged file went takes one plate of the title at the plate's own size, with the
    /// longest names that a copy of a day has: the backup's, the second of the day, a store of the size that play gives;
    /// so do the lines that say where a refused save or a store with a damaged roster was kept and that a damaged or lagging count of saves was caught up.
    /// </summary>
    [Fact]
    public void EachLineAboutASetAsideFileFitsAPlateOfTheTitle()
    {
        var whole = Store(1400);
        // Without its last 40 characters the store lacks its closing brace and no longer parses.
        var cutShort = Store(1500)[..^40];
        var garbage = "\u0001\u0002PK\u0003";
        (string? Main, string? Backup)[] damages =
        [
            (garbage, whole),
            (cutShort, whole),
            (garbage, garbage),
            (cutShort, null),
            (null, cutShort),
            (null, garbage),
            (null, whole),
        ];
        // Collects one line for each start: seven pairs of files with two rounds each give
        // fourteen, before the fixed notices are added.
        var lines = new List<string>();
        foreach (var (main, backup) in damages)
        {
            using var profile = new TempFolder();
            var store = Path.Combine(profile.Path, "prefs.json");
            // The second round meets the copy made by the first on the same day, so its own copy
            // needs the longer name with -2, which is asserted below.
            for (var round = 0; round < 2; round++)
            {
                // Both files are laid down afresh, because the start of the first round has moved
                // or replaced them. Null means that the file is absent.
                Put(store, main);
                Put(store + ".backup", backup);
                using var runtime = new Runtime(new() { ProfileFolder = profile.Path });
                // Each start must leave exactly one notice, even when both the store and its
                // backup are damaged.
                lines.Add(Assert.Single(Notices.Pending));
            }
        }
        Assert.Contains(lines, line => line.Contains("prefs.json.backup.damaged-20260401-2"));
        lines.AddRange([
            ConnectObject.RefusedSaveNotice("prefs.json.refused-20260401-2"),
            ConnectObject.SaveOrderDamagedNotice,
            ConnectObject.SaveOrderBehindNotice,
            SceneTitleManager.DamagedListsNotice("prefs.json.damaged-20260401-2"),
            GlobalData.DamagedBundleListNotice("prefs.json.damaged-20260401-2"),
            GlobalData.DamagedBundleListNotice(null),
            NoticeCommandRecord.DamagedNotice("prefs.json.damaged-20260401-2"),
            NoticeCommandRecord.DamagedNotice(null),
        ]);

        using var host = new GameHost();
        host.OpenTitle();
        var board = host.WaitFor<TitleNotices>();
        foreach (var line in lines)
        {
            // Lines are said one at a time with a step after each, so the last one shown is the
            // one being measured.
            Notices.Say(line);
            host.Step();
            Assert.Equal(line, board.Shown.Last());
            FitsItsPlate(board);
        }
    }

    /// <summary>
    /// Store(2) gives {"key0": 0, "key1": 1}, so the number of keys sets the size of the file.
    /// </summary>
    static string Store(int keys) =>
        "{" + string.Join(", ", Enumerable.Range(0, keys).Select(key => $"\"key{key}\": {key}")) + "}";

    /// <summary>
    /// File.Delete does nothing when the file is not there, so null also works in the first round.
    /// </summary>
    static void Put(string file, string? content)
    {
        if (content == null)
            File.Delete(file);
        else
            File.WriteAllText(file, content);
    }

    /// <summary>Every line on the board is drawn whole at its plate's size, with no letter made smaller.</summary>
    static void FitsItsPlate(TitleNotices board)
    {
        foreach (var label in board.Node.Children.Select(plate => plate.Child<Label>("Label")))
        {
            // Measures at the label's present font size; a text exactly as wide as its plate still
            // fits.
            var needed = Label.Measure(label.Text, label.FontSize);
            Assert.True(needed <= label.Width, $"\"{label.Text}\" needs {needed:F0} of the plate's {label.Width:F0}.");
        }
    }
}
