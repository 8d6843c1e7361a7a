namespace Vestra.Tests;

public sealed class BenchPlanTests
{
    // The campaign's play is most of the whole bench: the figures of chapters and pace come from one play of it, and the
    // quick trips, which that play also makes after the campaign, run only when named.
    [Fact]
    public void TheWholeBenchPlaysTheCampaignOnceAndTheQuickTripsOnlyWhenNamed()
    {
        var whole = BenchCommand.Plan([]).ConvertAll(method => method.Name);
        Assert.Single(whole, name => name == "Campaign");
        Assert.DoesNotContain("HubTownAndBattle", whole);
        Assert.Equal(whole.Distinct(), whole);
        Assert.Equal(["Campaign"], BenchCommand.Plan(["chapters", "pace"]).ConvertAll(method => method.Name));
        Assert.Equal(["HubTownAndBattle"], BenchCommand.Plan(["trips"]).ConvertAll(method => method.Name));
    }
}
