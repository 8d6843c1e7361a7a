/*
 * Builds the larger candidate panel from its template under the sample root, with no window around
 * it, and checks it filled and then emptied. The order is Init, then SetEvolutionData, then Open,
 * with a wait for the opening to finish before labels and figures are read.
 */
using static Vestra.Game.ClassChangeJobDetailWindow;

namespace Vestra.Tests;

/// <summary>The larger candidate panel, which no window holds.</summary>
public sealed class CandidateDetailPanelTests : IDisposable
{
    const int Rusty = 4;

    readonly GameHost host = GameHost.Blank();

    public CandidateDetailPanelTests() => SampleData.Load(units: 0);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFilledPanelShowsOneFigureAndItsLabelsFollowTheHeightItOpensAt()
    {
        var panel = Templates.Create<ClassChangeJobDetailWindow>(TemplatePath, SampleData.Root);
        panel.Init();
        var unit = SampleData.Unit(Rusty, 17);
        var evolution = EvolutionMasterData.Instance.GetEvolutionUnitList(Rusty)[0];
        panel.SetEvolutionData(unit, evolution.evolUnitId, "15", true, "実", false);
        // Filled a second time on purpose: the first figure has to be replaced, so that just one
        // UnitObject is found below.
        panel.SetEvolutionData(unit, evolution.evolUnitId, "15", true, "実", false);
        panel.Open(-100);
        host.Wait(0.5f);

        Assert.Single(panel.Node.Descendants(), node => node.Get<UnitObject>() != null);
        var name = panel.dicText[TextIndex.NAME];
        // Labels sit at a fixed offset from the opening height: -100 + 230 = 130.
        Assert.Equal((UnitMasterData.Get(evolution.evolUnitId).name, -100 + 230f), (name.uiLabel.Text, name.Node.Y));
        Assert.Contains("実", host.Texts);

        // With no unit the frame greys, the figure goes and the labels stay hidden after the next open.
        panel.SetEvolutionData(null, -1, "", false, "", false);
        panel.Open(0);
        host.Wait(0.5f);
        Assert.DoesNotContain(panel.Node.Descendants(), node => node.Get<UnitObject>() != null);
        Assert.True(panel.windowSp.Color.R < 1);
        Assert.DoesNotContain("実", host.Texts);
    }
}
