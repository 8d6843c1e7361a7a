namespace Vestra.Tests;

/// <summary>The device id is the account's secret: it leaves the device only as the requests' "term_id".</summary>
public sealed class DeviceIdTests : IDisposable
{
    readonly GameHost host = new(new() { Debug = true });

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheSupportMailNamesTheAccountAndNoMailLogOrScreenHoldsTheDeviceId()
    {
        host.SignIn();
        var (device, user) = (GlobalData.Get().uuid, UserVestraData.Get().userId);
        Assert.NotEmpty(device);
        // Give both logs something to say: a refusal and an error report.
        Assert.False(host.Request(ConnectObject.CONNECT_ID_GET_PURCHASE, new GetPurchase(999)).Succeeded);
        host.Request(ConnectObject.CONNECT_ID_EXEC_ERROR_REPORT, ConnectObject.ErrorReport("a report", "a scene"));
        // Through the logo, which starts the bug reporter.
        host.Launch();
        var title = host.WaitFor<SceneTitleManager>();
        while (title.state != SceneTitleManager.STATE_WAIT)
            host.Tap(0, 0);
        host.Tap("SupportButton");
        Log.Error("for the bug reporter");
        host.Tap("送信");

        var mails = host.Platform.OpenedUrls.Select(Uri.UnescapeDataString).ToList();
        Assert.Equal(2, mails.Count);
        Assert.Contains($"ヴェストラID：{user}\n", mails[0]);
        Assert.NotEmpty(host.Server.Logged);
        Assert.All(mails, mail => Assert.DoesNotContain(device, mail));
        Assert.DoesNotContain(host.Logged, entry => (entry.Text + entry.Stack).Contains(device));
        Assert.DoesNotContain(host.Server.Logged, line => line.Contains(device));
        Assert.False(host.Shows(device));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void TheDeviceIdIsReadableByThePlayerAlone()
    {
        const UnixFileMode Own = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        host.SignIn();
        var folder = host.Read(() => Runtime.Current.Options.ProfileFolder);
        string[] secrets = [Path.Combine(folder, "device-id")];
        Assert.All(secrets, secret => Assert.Equal(Own, File.GetUnixFileMode(secret)));
        // The local server's database names the device too.
        Assert.Equal(Own | UnixFileMode.UserExecute, File.GetUnixFileMode(host.Server.Options.DataFolder));

        // Earlier versions let anyone read them: the next start takes that away.
        host.Kill();
        foreach (var secret in secrets)
            File.SetUnixFileMode(secret, Own | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        var title = host.OpenTitle();
        host.PlayTitleUntil(() => title.state == SceneTitleManager.STATE_GOTO_SELECT_QUEST);
        Assert.All(secrets, secret => Assert.Equal(Own, File.GetUnixFileMode(secret)));
    }
}
