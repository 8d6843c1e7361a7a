/*
 * Swipes the courtyard map to its four corners and inspects what the screen then offers. One test
 * asks which cells a press can reach, one captures the picture to look for bare black and counts
 * the running map chips, and the last walks Anne onto the bottom row by taps. The tests share only
 * the trial field, which is built anew for each and disposed after it.
 */
using SkiaSharp;
using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>Every cell of a map can be swiped out from under the bars and the unit card, and tapped there.</summary>
public sealed class MapReachTests : IDisposable
{
    readonly TrialField field = new("test_3");

    static GameManager_2 Battle => TrialField.Battle;

    public void Dispose() => field.Dispose();

    [Fact]
    public void SwipingToEachCornerUncoversEveryCell()
    {
        // Every cell answers a press, so that what covers it shows.
        Battle.map.ForEach(column => column.ForEach(cell => cell.setActiveCollider(true)));
        // Gathered over the four corners, so a cell has to be reachable from just one of them.
        var reached = new HashSet<MapChipObject>();
        foreach (var corner in new Vector2[] { new(-1, -1), new(1, -1), new(-1, 1), new(1, 1) })
        {
            // A swipe towards a corner drags the far corner into view.
            field.Swipe(corner * 100, -corner * 300);
            field.Swipe(corner * 100, -corner * 300);
            foreach (var cell in Battle.map.SelectMany(column => column))
                if (field.Host.Read(() => ScreenReader.Reach(cell.Node)) != null)
                    reached.Add(cell);
        }
        var missed = Battle.map.SelectMany(column => column).Where(cell => !reached.Contains(cell));
        Assert.Empty(missed.Select(cell => $"{cell.posX} {cell.posY}"));
    }

    [Fact]
    public void AtEachCornerTheGroundGoesOnPastTheMapsEdge()
    {
        // Only whole blocks of 16 by 16 pixels are looked at, so a narrower strip at the right or
        // bottom edge is not judged.
        const int Block = 16;
        // The ground past an edge is drawn only while the view reaches past it.
        var inside = ChipsDrawn();
        foreach (var corner in new Vector2[] { new(-1, -1), new(1, -1), new(-1, 1), new(1, 1) })
        {
            field.Swipe(corner * 100, -corner * 300);
            field.Swipe(corner * 100, -corner * 300);
            using var screen = field.Host.Read(() => SceneRenderer.Capture());
            var black = new List<string>();
            for (var top = 0; top + Block <= screen.Height; top += Block)
            for (var left = 0; left + Block <= screen.Width; left += Block)
                if (AllBlack(screen, left, top))
                    black.Add($"{left} {top}");
            Assert.True(black.Count == 0, $"swiped to {corner}: bare blocks at {string.Join(", ", black.Take(8))}");
            // The count taken before the first swipe is the baseline; more running chips mean that
            // ground beyond the edge is being drawn.
            Assert.True(ChipsDrawn() > inside, $"swiped to {corner}: no more chips than the {inside} within the map");
        }

        static int ChipsDrawn() => Scenes.FindAll<MapChipSprite>().Count(chip => chip.IsRunning);

        // One pixel with any red, green or blue in it clears the block, so dark ground and thin
        // black lines do not count as bare.
        static bool AllBlack(SKBitmap screen, int left, int top)
        {
            for (var y = top; y < top + Block; y++)
            for (var x = left; x < left + Block; x++)
                if (screen.GetPixel(x, y) is { Red: > 0 } or { Green: > 0 } or { Blue: > 0 })
                    return false;
            return true;
        }
    }

    [Fact]
    public void ACellOfTheBottomRowIsWalkedToByATap()
    {
        var anne = TrialField.Actor;
        // The start is pinned because the walk below is meant to be a single step down, from row
        // 11 to row 12.
        Assert.Equal((5, 11), (anne.Cell.posX, anne.Cell.posY));

        field.Walk(5, 12, "待機");

        field.ReadOnUntil(() => Battle.state is STATE_ENEMY_AI_WAIT or STATE_NEXT_UNIT || Battle.actionUnit != anne);
        Assert.Equal((5, 12), (anne.Cell.posX, anne.Cell.posY));
    }
}
