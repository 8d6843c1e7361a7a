/*
 * Checks what may leave the game: from a mixed list Device.OpenUrl passes on just the https and
 * mailto addresses, and a Transfer to a host other than the configured server ends with an error.
 */
namespace Vestra.Tests;

public sealed class OutsideWorldTests
{
    [Fact]
    public void OnlyWebAndMailAddressesAreOpened()
    {
        using var host = new GameHost();
        foreach (
            var url in (string[])
                ["file:///etc/passwd", "/bin/sh", "market://x", "https://example.com/", "mailto:a@example.com"]
        )
            Device.OpenUrl(url);

        Assert.Equal(["https://example.com/", "mailto:a@example.com"], host.Platform.OpenedUrls);
    }

    [Fact]
    public void ATransferToAnotherHostIsRefused()
    {
        using var run = new TestRun();
        var transfer = Transfer.Get("http://example.com/");
        run.Runtime.Step();

        Assert.Contains("not the configured server", transfer.Error);
    }
}
