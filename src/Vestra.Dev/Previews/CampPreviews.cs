/*
 * Drives two sets of windows to the states to be pictured. The camp previews sign in to the local
 * server and build on one another: Arrive opens the scene, Units and Exchange tap a menu button,
 * and Status, OnePick and TwoUnits go on from there. The treatment previews need no server
 * sign-in; they lay their window over sample data, which must be loaded first.
 */
namespace Vestra.Dev;

/// <summary>The camp, signed in with a company of seven, in each of its windows.</summary>
static class CampPreviews
{
    const string Camp = "Scenes/Camp";

    // The picker's tiles: three to a row, the storage and the chute first where they are listed.
    static readonly Vector2 FirstTile = new(-212, 224);
    /// <summary>
    /// Slot 2, the end of the first row, since the storage and the chute take slots 0 and 1.
    /// </summary>
    static readonly Vector2 FirstBesidePlaces = new(212, 224);
    /// <summary>
    /// Slot 3 wraps to the start of the second row, 122 lower: 224 - 122 = 102.
    /// </summary>
    static readonly Vector2 SecondBesidePlaces = new(-212, 102);

    [Preview(Camp, Settle = 1.5f)]
    internal static void Menu(GameHost host) => Arrive(host);

    [Preview(Camp + "#units")]
    internal static void Units(GameHost host)
    {
        Arrive(host);
        host.Tap(Buttons(host)[0]);
        host.Wait(1);
    }

    [Preview(Camp + "#status", Settle = 1.5f)]
    internal static void Status(GameHost host)
    {
        Units(host);
        host.Tap(FirstTile);
    }

    [Preview(Camp + "#one-pick")]
    internal static void OnePick(GameHost host)
    {
        Exchange(host);
        host.Tap(FirstBesidePlaces);
    }

    [Preview(Camp + "#two-units", Settle = 1.5f)]
    internal static void TwoUnits(GameHost host)
    {
        OnePick(host);
        host.Tap(SecondBesidePlaces);
    }

    [Preview(Camp + "#storage", Settle = 1.5f)]
    internal static void Storage(GameHost host)
    {
        Arrive(host);
        host.Tap(Buttons(host)[2]);
    }

    static void Exchange(GameHost host)
    {
        Arrive(host);
        host.Tap(Buttons(host)[1]);
        host.Wait(1);
    }

    /// <summary>
    /// Sorted by height, topmost first, so callers pick by place in the menu: 0 for the units, 1
    /// for the exchange, 2 for the storage. A button added above these shifts the indices.
    /// </summary>
    static List<Node> Buttons(GameHost host) =>
        host.Read(() =>
            Scenes
                .FindAll<CommonButton>()
                .Where(button => button.IsAlive())
                .OrderByDescending(button => button.Node.Y)
                .Select(button => button.buttonSp.Node)
                .ToList()
        );

    static void Arrive(GameHost host)
    {
        host.SignIn();
        // Six recruits make seven with the unit the account already has; they join before the
        // scene opens.
        foreach (var unit in new[] { 3, 6, 5, 2, 4, 12 })
            host.Recruit(unit, 1);
        host.GoTo(DefineData.SCENE_CAMP);
        host.Wait(1.5f);
    }
}

/// <summary>The treatment window, which no scene opens: its injured units, its question and its messages.</summary>
static class MedicalPreviews
{
    const string Medical = UnitMedicalWindow.TemplatePath;

    [Preview(Medical)]
    internal static void Injured(GameHost host) => Open(host);

    [Preview(Medical + "#confirm")]
    internal static void Confirm(GameHost host)
    {
        Open(host);
        host.Tap(-212, 224);
    }

    [Preview(Medical + "#nobody")]
    internal static void Nobody(GameHost _)
    {
        SampleData.Load(units: 4);
        Templates.Create<UnitMedicalWindow>(Medical, SampleData.Root).open();
    }

    static void Open(GameHost host)
    {
        var player = SampleData.Load(units: 8);
        player.setMoneyHand(1200);
        // Injures every second unit, at indices 1, 3, 5 and so on, before the window opens.
        foreach (var unit in SampleData.Roster.Where((_, i) => i % 2 == 1))
            unit.state = 1;
        Templates.Create<UnitMedicalWindow>(Medical, SampleData.Root).open();
        host.Wait(1);
    }
}
