namespace Vestra.Tests;

public sealed class ProfileDamageTests
{
    /// <summary>
    /// Every damage finds what it harms in the profile of a player with a suspended battle, and changes a file there: a
    /// damage that quietly does nothing would let the monkey pass a game that never met it.
    /// </summary>
    [Fact]
    public void EachDamageChangesTheFileItHarms()
    {
        using var host = new GameHost();
        host.Launch();
        host.SignIn();
        host.Read(() =>
        {
            Prefs.SetString("StageInterruptData", """{"state":40,"money":1000,"stageTokenId":"ab"}""");
            Prefs.SetString("StageInterruptDataId", "001-1");
            Prefs.Save();
            return 0;
        });
        host.Server.Stop();
        var profile = DamagedProfile.Of(host);

        var unchanged = new List<string>();
        foreach (var damage in ProfileDamage.All)
        {
            using var copy = new TempFolder();
            Copy(profile.Folder, copy.Path);
            var damaged = new DamagedProfile(copy.Path, Path.Combine(copy.Path, "server", "server.db"));
            var before = Contents(copy.Path);
            Assert.True(damage.Applies(damaged), damage.Name);
            damage.Apply(damaged);
            if (Contents(copy.Path).SequenceEqual(before))
                unchanged.Add(damage.Name);
        }
        Assert.Empty(unchanged);
    }

    /// <summary>
    /// A damage that adds a key adds one the file does not hold, as a second damage after a first would otherwise write
    /// it twice; a file that holds a key twice does not read as the game writes it, and choosing among the damages for
    /// it does not throw.
    /// </summary>
    [Fact]
    public void AddedKeysAreNewAndAKeyWrittenTwiceReadsAsDamage()
    {
        using var folder = new TempFolder();
        var profile = new DamagedProfile(folder.Path, Path.Combine(folder.Path, "server", "server.db"));
        File.WriteAllText(profile.Prefs, """{"n": 7, "x": 3000000000}""");
        var bigNumber = ProfileDamage.All.Single(damage => damage.Name == "prefs-big-number");
        bigNumber.Apply(profile);
        bigNumber.Apply(profile);
        Assert.True(profile.HasKey("n"));
        Assert.Equal(4, profile.Keys()!.Count);

        File.WriteAllText(profile.Prefs, """{"n": 7, "x": 1, "x": 2}""");
        Assert.Null(profile.Keys());
        Assert.All(ProfileDamage.All, damage => damage.Applies(profile));
    }

    /// <summary>
    /// A list of bundles stored without the version of a finished download, as a kill during the title's first download
    /// leaves it, is fetched afresh over any damage without being read: damaging it would ask the game to speak of
    /// something that it never met.
    /// </summary>
    [Fact]
    public void TheBundleListIsDamagedOnlyWhereTheGameWouldReadIt()
    {
        using var host = new GameHost();
        host.Launch();
        host.SignIn();
        host.Server.Stop();
        var profile = DamagedProfile.Of(host);
        var damage = ProfileDamage.Named("bundle-list");
        Assert.True(damage.Applies(profile));

        profile.Edit(keys => keys.Remove(GlobalData.RESOURCE_VERSION_FILE_NAME));

        Assert.True(profile.HasKey(GlobalData.ASSETBUNDLE_LIST_FILE_NAME));
        Assert.False(damage.Applies(profile));
    }

    /// <summary>
    /// A restart with a device id that the window would refuse to start on puts the old file back, as its line asks,
    /// and starts again on the same account, with every stored key read back.
    /// </summary>
    [Fact]
    public void ARefusedStartIsMetByPuttingTheDeviceIdBack()
    {
        using var host = new GameHost();
        host.Launch();
        host.SignIn();
        var id = host.Read(() => Device.Id);

        var start = ProfileDamage.Restart(host, TimeSpan.Zero, _ => ProfileDamage.Named("device-id-long"));

        Assert.Contains("300 characters long", start.Refusal);
        Assert.Equal(id, host.Read(() => Device.Id));
        Assert.Empty(start.Unread);
    }

    static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (new FileInfo(file).LinkTarget == null)
                File.Copy(file, target);
        }
    }

    static List<string> Contents(string folder) =>
        [
            .. Directory
                .GetFiles(folder, "*", SearchOption.AllDirectories)
                .Order()
                .Select(file =>
                    $"{file} {Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(file)))}"
                ),
        ];
}
