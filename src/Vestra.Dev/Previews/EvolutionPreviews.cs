/*
 * Shows the evolution and class change windows, in their first and second designs, and the panels
 * they use. The Open helpers load sample data without other units, put one unit and its items into
 * the shared roster and storage, and only then create the window, select the unit and open it. The
 * unit's level and the fruit in storage decide which forms are within reach. Previews of later
 * steps reuse an opened window and either tap it or start its cut-scene.
 */
namespace Vestra.Dev;

static class EvolutionPreviews
{
    const string Window = EvolutionWindow2.TemplatePath;
    const int Rusty = 4;
    /// <summary>
    /// The item that the first form asks for; the second form needs another, which the storage is
    /// never given here.
    /// </summary>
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

    /// <summary>
    /// At level 3 and without fruit, the beast falls short of both forms.
    /// </summary>
    [Preview(Window + "#none")]
    internal static void NoneReachable(GameHost host) => _ = Open(host, level: 3, fruits: []);

    /// <summary>
    /// Taps the right-hand form, for which the fruit is missing, so the window has to answer a
    /// choice that cannot be carried out.
    /// </summary>
    [Preview(Window + "#short")]
    internal static void Short(GameHost host)
    {
        Open(host, level: 17, fruits: [Fruit]);
        host.Tap(160, -205);
    }

    /// <summary>
    /// Taps at x = -160, the mirror of Short's tap, and so picks the form whose needs are met.
    /// </summary>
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

    /// <summary>
    /// The same run as Light, caught after 18 seconds instead of 7, when the cut-scene has given
    /// way to its result.
    /// </summary>
    [Preview(Window + "#result", Settle = 18)]
    internal static void Result(GameHost host) => Light(host);

    const string Detail = ClassChangeJobDetailWindow.TemplatePath;
    const int Fencer = 3;

    [Preview(Detail)]
    internal static void DetailOfClass(GameHost _)
    {
        SampleData.Load(units: 0);
        var unit = SampleData.Unit(Fencer, 11);
        var change = ClassChangeMasterData.Instance.GetHighClassList(unit.classId)[0];
        var item = ItemMasterData.Get(change.itemId).name;
        // The two flags, one after the level and one after the item, are given by hand and not
        // worked out from the unit. DetailOfForm passes them the other way round, so the two
        // previews show opposite cases.
        DetailPanel(panel =>
            panel.SetClassChangeData(unit, change.highClassId, $"{change.needLevel}", false, item, true)
        );
    }

    [Preview(Detail + "#evolution")]
    internal static void DetailOfForm(GameHost _)
    {
        SampleData.Load(units: 0);
        var unit = SampleData.Unit(Rusty, 17);
        // Index 1 is the second form, so the table must list at least two for this beast.
        var evolution = EvolutionMasterData.Instance.GetEvolutionUnitList(Rusty)[1];
        var item = ItemMasterData.Get(evolution.itemId).name;
        DetailPanel(panel =>
            panel.SetEvolutionData(unit, evolution.evolUnitId, $"{evolution.needLevel}", true, item, false)
        );
    }

    /// <summary>
    /// Init comes before the fill and Open after it, so the caller's action works on an initialised
    /// panel that is not yet open.
    /// </summary>
    static void DetailPanel(Action<ClassChangeJobDetailWindow> fill)
    {
        var panel = Templates.Create<ClassChangeJobDetailWindow>(Detail, Root);
        panel.Init();
        fill(panel);
        panel.Open(20);
    }

    const string First = EvolutionWindow.TemplatePath;
    const int Orc = 500031;

    /// <summary>An orc that meets the first form's needs and lacks the second's fruit.</summary>
    [Preview(First)]
    internal static void FirstChoosing(GameHost host) => _ = OpenFirst(host);

    /// <summary>
    /// The tap falls on the first form, the one whose needs the orc meets.
    /// </summary>
    [Preview(First + "#confirm")]
    internal static void FirstConfirm(GameHost host)
    {
        OpenFirst(host);
        host.Tap(-225, -18);
    }

    [Preview(First + "#light", Settle = 6)]
    internal static void FirstLight(GameHost host) => OpenFirst(host).OnButtonEventDebugAnimetion(Root);

    /// <summary>
    /// Opens the first design with an orc of level 16 and one fruit. Roster and storage are filled
    /// after Load and before the window exists, so the window finds them complete.
    /// </summary>
    static EvolutionWindow OpenFirst(GameHost host)
    {
        SampleData.Load(units: 0);
        var unit = SampleData.Unit(Orc, 16);
        unit.exp = 45;
        SampleData.Roster.Add(unit);
        SampleData.Storage.Add(ItemData.CreateUnused(DefineData.ITEM_TYPE_ITEM, Fruit));
        var window = Templates.Create<EvolutionWindow>(First, Root);
        window.Init();
        window.SetSelectUnitData(unit);
        window.Open();
        // A second for the opening to run, so that a caller may tap or start the cut-scene at
        // once.
        host.Wait(1);
        return window;
    }

    const string FirstChange = ClassChangeWindow.TemplatePath;

    /// <summary>The heroine at the level and with the crest of her first higher class, not her second's.</summary>
    [Preview(FirstChange)]
    internal static void FirstChangeChoosing(GameHost _) => OpenFirstChange();

    [Preview(FirstChange + "#light", Settle = 6)]
    internal static void FirstChangeLight(GameHost _) => OpenFirstChange().OnButtonEventDebugAnimetion(Root);

    /// <summary>
    /// Load returns the user's data, to which the crest is added directly. The heroine is then
    /// brought to the needed level before the window is given her. There is no wait here, since
    /// neither caller taps the window.
    /// </summary>
    static ClassChangeWindow OpenFirstChange()
    {
        SampleData.Load(units: 8).addStorageItem(DefineData.ITEM_TYPE_ITEM, TempleSample.LightMedal);
        TempleSample.Heroine.initParam(TempleSample.NeedLevel, true);
        var window = Templates.Create<ClassChangeWindow>(FirstChange, Root);
        window.Init();
        window.SetSelectUnitData(TempleSample.Heroine);
        window.Open();
        return window;
    }

    /// <summary>The window in the temple, under its header and over its backdrop.</summary>
    [Preview(DefineData.SCENE_CLASS_CHANGE + "#evolution", Settle = 1)]
    internal static void InTheTemple(GameHost host) =>
        TempleEvolutionSample.OpenWindow(host, TempleEvolutionSample.Open(host));

    /// <summary>
    /// Opens the second design with a beast of the given level and one item for each id in fruits;
    /// an empty array leaves the storage without any fruit from here.
    /// </summary>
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
        // Unlike the first design, this window gets its unit through a plain assignment and its
        // weapons through a separate call; both come before Open.
        window.selectUnitData = unit;
        window.SetWeapon(0, "", 0, "", 0, "");
        window.Open();
        host.Wait(1);
        return window;
    }

    /// <summary>
    /// Places one character panel at the given point. The action picks which form of SetData fills
    /// it, so both panels in Character share the same steps.
    /// </summary>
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
