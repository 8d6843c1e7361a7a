/*
 * Drives the command buttons of the battle map through a blank game host, from opening to the tap
 * or cancel that ends them. Each test opens its buttons, advances the host's time and reads the
 * shown texts and IsAlive. xUnit builds the class anew for each case, so no case sees another's
 * host.
 */
namespace Vestra.Tests;

public sealed class CommandButtonTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void ADecidedButtonGoesUnlessItIsAskedToStay(bool autoDestroy, int expectedTaps)
    {
        var taps = 0;
        var button = UiUnitCommandButton.CreateObject(SampleData.Root, UiUnitCommandButton.BUTTON_ID_ATTACK, -267, 0);
        button.Node.OnTap(_ =>
        {
            taps++;
            button.decision(autoDestroy, true);
        });
        button.open(0.2f);
        host.Wait(1);
        Assert.Equal(["攻撃"], host.Texts);

        // Both taps land on the button if it stays. When decision(true, ...) takes it away, the
        // second finds nothing and the count stays 1.
        host.Tap(-60, 0);
        host.Tap(-260, 0);
        host.Wait(0.5f);

        Assert.Equal((expectedTaps, !autoDestroy), (taps, button.IsAlive()));
    }

    [Fact]
    public void CancelledButtonsOfEveryKindLeaveNothingBehind()
    {
        CommandButtonBase[] buttons =
        [
            UiUnitCommandButton.CreateObject(SampleData.Root, "一", 0, 0),
            UiUnitCommandButton_2.CreateObject(SampleData.Root),
            UiUnitCommandButton_3.CreateObject(SampleData.Root, "三", 0, 100),
        ];
        Array.ForEach(buttons, button => button.open(0));
        host.Wait(0.3f);
        // Even open(0) shows no text after 0.3 seconds; it is there by 0.6.
        Assert.Empty(host.Texts);
        host.Wait(0.3f);
        Assert.Equal(["一", "三"], host.Texts);

        Array.ForEach(buttons, button => button.cancel(0.2f));
        // Cancelling removes the tap targets at once, before any time passes.
        Assert.Empty(ScreenReader.Targets());
        host.Wait(1.5f);

        Assert.DoesNotContain(buttons, button => button.IsAlive());
        Assert.Empty(host.Texts);
    }
}
