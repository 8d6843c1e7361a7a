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

    // Off-screen runs begin on a fixed date; the window that takes their profile up runs on the machine's clock, and
    // without the restart at the machine's time it would find the points recovered over the months between.
    [Fact]
    public void PointsSpentAfterARestartAtTheMachinesTimeAreStillSpentForARunOnTheMachinesClock()
    {
        using var profile = new TempFolder();
        var options = HostOptions.ForProfile(profile.Path, debug: false);
        using (var script = new GameHost(options))
        {
            script.SignIn();
            script.Restart(script.UntilMachineTime());
            script.SignIn();
            script.SpendActionPoints(null);
        }

        using var window = new GameHost(
            options with
            {
                Configure = run => run with { WallClock = TimeProvider.System },
            }
        );
        window.SignIn();
        Assert.InRange(UserVestraData.Get().getActionPowerNow(), 0, 1);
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
