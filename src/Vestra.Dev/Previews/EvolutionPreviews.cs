namespace Vestra.Dev;

static class EvolutionPreviews
{
    const string Window = EvolutionWindow2.TemplatePath;
    const int Rusty = 4;
    const int Fruit = 102;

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

    /// <summary>A beast that meets the first form's needs and lacks the second's fruit.</summary>
    [Preview(Window)]
    internal static void Choosing(GameHost host) => _ = Open(host, level: 17, fruits: [Fruit]);

    [Preview(Window + "#none")]
    internal static void NoneReachable(GameHost host) => _ = Open(host, level: 3, fruits: []);

    [Preview(Window + "#short")]
    internal static void Short(GameHost host)
    {
        Open(host, level: 17, fruits: [Fruit]);
        host.Tap(160, -205);
    }

    [Preview(Window + "#confirm")]
    internal static void Confirm(GameHost host)
    {
        Open(host, level: 17, fruits: [Fruit]);
        host.Tap(-160, -205);
    }

    // The cut-scene as the debug button plays it, which sends nothing.
    [Preview(Window + "#light", Settle = 7)]
    internal static void Light(GameHost host)
    {
        Open(host, level: 17, fruits: [Fruit]).OnButtonEventDebugAnimetion();
    }

    [Preview(Window + "#result", Settle = 18)]
    internal static void Result(GameHost host) => Light(host);

    /// <summary>The window in the temple, under its header and over its backdrop.</summary>
    [Preview(DefineData.SCENE_CLASS_CHANGE + "#evolution", Settle = 1)]
    internal static void InTheTemple(GameHost host) =>
        TempleEvolutionSample.OpenWindow(host, TempleEvolutionSample.Open(host));

    static EvolutionWindow2 Open(GameHost host, int level, int[] fruits)
    {
        SampleData.Load(units: 0);
        var unit = SampleData.Unit(Rusty, level);
        unit.exp = 30;
        unit.dataId = 1;
        SampleData.Roster.Add(unit);
        foreach (var fruit in fruits)
            SampleData.Storage.Add(ItemData.CreateUnused(DefineData.ITEM_TYPE_ITEM, fruit));
        var window = Templates.Create<EvolutionWindow2>(Window, Root);
        window.Init();
        window.selectUnitData = unit;
        window.SetWeapon(0, "", 0, "", 0, "");
        window.Open();
        host.Wait(1);
        return window;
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
