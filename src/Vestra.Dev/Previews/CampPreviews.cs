namespace Vestra.Dev;

/// <summary>The camp, signed in with a company of seven, in each of its windows.</summary>
static class CampPreviews
{
    const string Camp = "Scenes/Camp";

    // The picker's tiles: three to a row, the storage and the chute first where they are listed.
    static readonly Vector2 FirstTile = new(-212, 224);
    static readonly Vector2 FirstBesidePlaces = new(212, 224);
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
        foreach (var unit in new[] { 3, 6, 5, 2, 4, 12 })
            host.Recruit(unit, 1);
        host.GoTo(DefineData.SCENE_CAMP);
        host.Wait(1.5f);
    }
}
