using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>A trial stage of content/stages/trials, played by taps and swipes from its first command on.</summary>
public sealed class TrialField : IDisposable
{
    /// <summary>Where a cell is clear of the bars, the buttons and the unit card.</summary>
    static readonly Rect Clear = new(-290, -260, 490, 560);

    /// <summary>The sortie window's own button; each unit's card shows the same word when it goes out.</summary>
    const string SortieButton = "UiSortiePrepareWindow/buttonParent/button_3";

    /// <summary>Where swipes end up, in the middle of the open map.</summary>
    static readonly Vector2 Middle = new(-40, 40);

    public TrialField(string stage, Action<GameHost>? prepare = null)
    {
        Host.SignIn();
        prepare?.Invoke(Host);
        Host.StartTrialStage(stage);
        ReadOnUntil(() => Battle.state == STATE_INPUT_UNIT && Host.CanTap("unitInfoButton"));
    }

    public GameHost Host { get; } = new();

    public static GameManager_2 Battle => GlobalData.Get().gameManager!;

    public static UnitObject Actor => Battle.actionUnit!;

    public static MapChipObject Cell(int x, int y) => Battle.map[x][y];

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Drags the map as a finger does: it starts on a cell and creeps before it slides, so that the cell lets the map go.
    /// </summary>
    public void Swipe(Vector2 from, Vector2 to)
    {
        var start = Battle
            .map.SelectMany(column => column)
            .Select(cell => Host.PointOf(cell.Node))
            .MinBy(point => Vector2.Distance(point, from));
        var way = Vector2.Normalize(to - from);
        Host.Press(start);
        Host.Move(start + way);
        Host.Move(start + way * 7);
        for (var step = 1; step <= 12; step++)
            Host.Move(Vector2.Lerp(start + way * 7, start + (to - from), step / 12f));
        Host.Release(start + (to - from));
        Host.Wait(1);
    }

    /// <summary>Swipes until the cell lies clear of the panels, and says where it is.</summary>
    public Vector2 Bring(int x, int y)
    {
        for (var swipes = 0; swipes < 6; swipes++)
        {
            var point = Host.PointOf(Cell(x, y).Node);
            if (Clear.Contains(point))
                return point;
            var by = Middle - point;
            if (by.Length() > 400)
                by = Vector2.Normalize(by) * 400;
            Swipe(Middle - by / 2, Middle + by / 2);
        }
        throw new HostFailure(
            $"Cell {x} {y} never came clear of the panels; it is at {Host.PointOf(Cell(x, y).Node)}."
        );
    }

    public void TapCell(int x, int y) => Host.Tap(Bring(x, y));

    /// <summary>Walks the acting unit to a cell by a tap and chooses a command there.</summary>
    public void Walk(int x, int y, string command)
    {
        TapCell(x, y);
        ReadOnUntil(() => Host.CanTap(command));
        Host.Tap(command);
    }

    /// <summary>Reads stories and answers yes until the condition holds, without touching a map that waits for orders.</summary>
    public void ReadOnUntil(Func<bool> done, int taps = 60)
    {
        for (var tap = 0; tap < taps && !done(); tap++)
        {
            if (Host.CanTap(SortieButton))
                Host.Tap(SortieButton);
            else if (Host.CanTap("はい"))
                Host.Tap("はい");
            else if (Battle.state is not (STATE_INPUT_UNIT or STATE_UNIT_INFO or STATE_COMMAND_ATTACK))
                Host.Tap(0, -200);
            Host.Wait(1);
        }
        Assert.True(done(), $"Still waiting in state {Battle.state}: {string.Join("|", Host.Texts.Take(20))}");
    }
}
