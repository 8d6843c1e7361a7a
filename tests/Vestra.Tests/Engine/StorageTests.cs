namespace Vestra.Tests;

public sealed class StorageTests
{
    const int Filler = 2_000_000;

    [Fact]
    public void AKillInMidWriteLeavesAWholeStore()
    {
        for (var kill = 0; kill < 3; kill++)
        {
            using var profile = new TempFolder();
            var store = Path.Combine(profile.Path, "prefs.json");
            using (var writer = ChildProcess.OfTest<StorageTests>(nameof(WriteForEver), profile.Path))
                writer.WaitUntil(() => File.Exists(store) && File.Exists(store + ".new"), "it is rewriting the store");

            using var runtime = new Runtime(new() { ProfileFolder = profile.Path });
            Assert.True(Prefs.GetInt("first") > 0);
            Assert.Equal(Prefs.GetInt("first"), Prefs.GetInt("last"));
            Assert.Equal(Filler, Prefs.GetString("filler").Length);
        }
    }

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

    [Fact]
    public void ADamagedStoreIsSetAsideAndTheGameStarts()
    {
        using var profile = new TempFolder();
        File.WriteAllText(Path.Combine(profile.Path, "prefs.json"), "{\"a\": 1, \"b");

        using var runtime = new Runtime(new() { ProfileFolder = profile.Path });

        Assert.False(Prefs.HasKey("a"));
        Assert.True(File.Exists(Path.Combine(profile.Path, "prefs.json.damaged")));
    }
}
