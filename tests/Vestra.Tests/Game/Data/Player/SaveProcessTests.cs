/*
 * Repeats the full save and load with a real process boundary, so nothing can survive in static
 * memory. The parent starts SaveAWholePlayer in a child process on a shared profile folder, waits
 * for the snapshot file, then loads the player from that folder and compares. The snapshot file
 * doubles as the signal that the save is complete.
 */
namespace Vestra.Tests;

/// <summary>The player's data as one process leaves it and another finds it.</summary>
public sealed class SaveProcessTests
{
    const string SnapshotFile = "snapshot.json";

    [Fact]
    public void AWholePlayerComesBackInAnotherProcess()
    {
        using var profile = new TempFolder();
        var snapshot = Path.Combine(profile.Path, SnapshotFile);
        // The block closes the child before this process opens the same profile.
        using (var writer = ChildProcess.OfTest<SaveProcessTests>(nameof(SaveAWholePlayer), profile.Path))
            writer.WaitUntil(() => File.Exists(snapshot), "it has saved a player");

        using var run = new TestRun(options => options with { ProfileFolder = profile.Path });
        SmallWorld.Load();
        UserVestraData.Get().Load(true);

        Assert.Equal(File.ReadAllText(snapshot), SaveDataTests.Snapshot());
        Assert.Empty(run.Logged);
    }

    /// <summary>
    /// Marked explicit so that an ordinary test run skips it; it needs the profile folder that the
    /// parent hands over.
    /// </summary>
    [Fact(Explicit = true)]
    public void SaveAWholePlayer()
    {
        using var run = new TestRun(options => options with { ProfileFolder = ChildProcess.Profile });
        SmallWorld.Load();
        SaveDataTests.FillAccount();
        SaveDataTests.FillDeviceRecords();
        UserVestraData.Get().Save(true);
        var snapshot = SaveDataTests.Snapshot();
        // Writes the preferences out before the snapshot appears, since the parent starts reading
        // as soon as it sees that file.
        Prefs.Save();
        // Written last, so that the other process finds a finished save.
        File.WriteAllText(Path.Combine(ChildProcess.Profile, SnapshotFile + ".new"), snapshot);
        // The text is written under another name and then renamed, so the parent cannot find a
        // half-written snapshot.
        File.Move(
            Path.Combine(ChildProcess.Profile, SnapshotFile + ".new"),
            Path.Combine(ChildProcess.Profile, SnapshotFile)
        );
    }
}
