/*
 * Checks the character panel's slide, labels and experience gauge on a panel made straight from
 * its template. Panel() creates and initialises it; each round then calls SetData before Open and
 * lets time pass, because the labels appear only when the slide is over.
 */
namespace Vestra.Tests;

public sealed class CharacterPanelTests : IDisposable
{
    const int Rusty = 4;

    readonly GameHost host = GameHost.Blank();

    public CharacterPanelTests() => SampleData.Load(units: 0);

    public void Dispose() => host.Dispose();

    static ClassChangeCharacterWindow Panel()
    {
        var panel = Templates.Create<ClassChangeCharacterWindow>(
            ClassChangeCharacterWindow.TemplatePath,
            SampleData.Root
        );
        panel.Init();
        return panel;
    }

    [Fact]
    public void TheLabelsWaitForTheSlideAndTheGaugeShowsTheExperience()
    {
        var panel = Panel();
        var unit = SampleData.Unit(Rusty, 5);
        // Half of what the level needs, so the gauge should stand at half of its full width.
        unit.exp = ExpTableMasterData.Instance.getExpTable(unit.unitMstData.expTable, unit.level) / 2;
        panel.SetData(unit, true);
        panel.Open();
        // One frame only: the panel is still sliding, so the name must not be on screen yet.
        host.Step();
        Assert.DoesNotContain(unit.name, host.Texts);

        host.Wait(0.5f);
        Assert.Contains(unit.name, host.Texts);
        Assert.Contains("Lv 5", host.Texts);
        Assert.Equal(ClassChangeCharacterWindow.GUADE_SCALE.X / 2, panel.expGuageSp.Scale.X, 0.02f);

        // A candidate has no experience of its own, whatever the panel showed before; opening again starts from the side.
        panel.SetData(3, -1, "ほか", null, "", false);
        panel.Open();
        // Read with no frame in between, so Open itself must put the panel at its starting place,
        // even though it was already open.
        Assert.Equal(ClassChangeCharacterWindow.IN_POS_X, panel.Node.Position.X);
        host.Wait(0.5f);
        Assert.Equal(0, panel.expGuageSp.Scale.X);
        Assert.Equal(panel.initPos.X, panel.Node.Position.X, 1f);
        Assert.Equal("", panel.dicText[ClassChangeCharacterWindow.TextIndex.LV].uiLabel.Text);

        panel.Close();
        host.Wait(0.3f);
        Assert.False(panel.Node.Active);
        Assert.DoesNotContain("ほか", host.Texts);
    }
}
