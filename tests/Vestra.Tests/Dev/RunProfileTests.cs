namespace Vestra.Tests;

public sealed class RunProfileTests
{
    // A debug run on a release run's store stops at the title with a fatal message, by design, so that a real account
    // is never wiped; a profile must therefore keep each environment's store apart.
    [Fact]
    public void ReleaseAndDebugRunsTakeTurnsOnOneProfileAndEachKeepsItsAccount()
    {
        using var profile = new TempFolder();
        string releaseUser;
        using (var release = new GameHost(HostOptions.ForProfile(profile.Path, debug: false)))
        {
            release.SignIn();
            releaseUser = UserVestraData.Get().userId;
        }

        using (var debug = new GameHost(HostOptions.ForProfile(profile.Path, debug: true)))
        {
            debug.SignIn("デバッグ");
            Assert.Equal("デバッグ", UserVestraData.Get().userName);
        }

        using var again = new GameHost(HostOptions.ForProfile(profile.Path, debug: false));
        again.SignIn();
        Assert.Equal(
            (releaseUser, GameHost.DefaultPlayerName),
            (UserVestraData.Get().userId, UserVestraData.Get().userName)
        );
    }

    [Fact]
    public void AFolderHeldByOneRunIsRefusedToAnotherUntilItLetsGoAndOneThatCannotBeWrittenIsToldApart()
    {
        using var profile = new TempFolder();
        using (ProfileFolder.Open(profile.Path))
            Assert.Null(Assert.Throws<ProfileException>(() => ProfileFolder.Open(profile.Path)).Fault);
        ProfileFolder.Open(profile.Path).Dispose();

        var unwritable = Assert.Throws<ProfileException>(() => ProfileFolder.Open("/proc/vestra/release"));
        Assert.Equal(WriteFault.CannotWrite, unwritable.Fault);

        // A lock that this user may not open, though the folder takes new files, is no other copy either.
        using var locked = new TempFolder();
        Directory.CreateDirectory(Path.Combine(locked.Path, "lock"));
        Assert.Equal(
            WriteFault.CannotWrite,
            Assert.Throws<ProfileException>(() => ProfileFolder.Open(locked.Path)).Fault
        );
    }
}
