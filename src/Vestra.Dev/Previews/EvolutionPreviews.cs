namespace Vestra.Dev;

static class EvolutionPreviews
{
    const int Rusty = 4;

    static Node Root => SampleData.Root;

    [Preview(ClassChangeCharacterWindow.TemplatePath)]
    internal static void Character(GameHost _)
    {
        SampleData.Load();
        var unit = SampleData.Unit(Rusty, 17);
        unit.exp = 40;
        Panel(-160, 190, panel => panel.SetData(unit, true));
        // A candidate out of reach, with the longest name of the tables.
        Panel(160, 190, panel => panel.SetData(3, -1, SampleData.Veteran().name, "Lv 30", "", false));
    }

    static void Panel(float x, float y, Action<ClassChangeCharacterWindow> fill)
    {
        var panel = Templates.Create<ClassChangeCharacterWindow>(
            ClassChangeCharacterWindow.TemplatePath,
            Root,
            new(x, y, 0)
        );
        panel.Init();
        fill(panel);
        panel.Open();
    }
}
