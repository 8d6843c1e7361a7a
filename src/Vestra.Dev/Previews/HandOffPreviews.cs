namespace Vestra.Dev;

/// <summary>The keeper's hand-off list and its rows, with choices, a full keeper and the confirmation.</summary>
public static class HandOffPreviews
{
    const string Window = nameof(HandOffItemListWindow);

    static HandOffItemListWindow Open(GameHost host, int level = 2, int points = 3)
    {
        HandOffSample.Load();
        HandOffSample.Keeper(level, points);
        return HandOffSample.Open(host);
    }

    /// <summary>The salve and the fang chosen; the bound sword and the medal refused.</summary>
    [Preview(HandOffItemListContainer.TemplatePath)]
    [Preview(Window)]
    internal static void Chosen(GameHost host)
    {
        var window = Open(host);
        host.Tap(window.containers[0].Node);
        host.Tap(window.containers[2].Node);
    }

    [Preview(DecisionPlanSp.TemplatePath)]
    internal static void Stamp(GameHost host)
    {
        var window = Open(host);
        host.Tap(window.containers[1].Node);
    }

    /// <summary>A keeper already at his most: the points are green and the hand-off button stands with nothing chosen.</summary>
    [Preview(Window + "#full")]
    internal static void Full(GameHost host) => Open(host, level: 2, points: 10);

    [Preview(Window + "#rare", Settle = 1.5f)]
    internal static void RareConfirm(GameHost host)
    {
        var window = Open(host, level: 30, points: 0);
        host.Tap(window.containers[3].Node);
        host.Wait(0.5f);
        host.Tap(window.handOffButton!.buttonSp.Node);
    }

    /// <summary>The heroine's hands: one page, without the page bar or the sort.</summary>
    [Preview(Window + "#unit")]
    internal static void Unit(GameHost host)
    {
        HandOffSample.Load();
        HandOffSample.Keeper(-1, -1);
        HandOffSample.Open(host, SampleData.Roster[0]);
    }

    [Preview(Window + "#empty", Settle = 1.5f)]
    internal static void Empty(GameHost _)
    {
        HandOffSample.Load(entries: 0);
        HandOffSample.Keeper(-1, -1);
        var window = HandOffSample.Stage();
        window.Init();
        window.SetOpen(null);
    }
}
