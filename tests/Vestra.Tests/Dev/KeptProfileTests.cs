namespace Vestra.Tests;

public sealed class KeptProfileTests
{
    // A stage's end gives up its suspended battle with a write behind the frame; a save kept before that write had landed
    // offered the battle again at the title of every script that took it up, on a busy machine only.
    [Fact]
    public void AProfileKeptRightAfterAStagesEndHoldsNoSuspendedBattle()
    {
        using var host = new GameHost(new() { Configure = options => options with { SyncWrites = true } });
        using var kept = new TempFolder();
        host.Read(() =>
        {
            Prefs.SetString(UserSystemData.InterruptFlagKey, "TRUE");
            Prefs.Save();
            // Enough that the write behind is still on its way when the copy begins.
            Prefs.SetString("filler", new string('x', 16 << 20));
            UserSystemData.Get().deleteInterruptStageData();
            return 0;
        });

        host.KeepProfile(kept.Path);

        var store = File.ReadAllText(Path.Combine(kept.Path, "prefs.json"));
        Assert.Contains("filler", store);
        Assert.DoesNotContain(UserSystemData.InterruptFlagKey, store);
    }
}
