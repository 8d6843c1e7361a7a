using static Vestra.Game.BattleMapController;
using static Vestra.Game.MapChipFlashSprite;

namespace Vestra.Tests;

/// <summary>A tap where a square or a figure is drawn picks its cell, wherever the view has been swiped to.</summary>
public sealed class DrawnTapTests : IDisposable
{
    readonly TrialField trial = new("test_3");

    static GameManager_2 Battle => TrialField.Battle;

    GameHost Host => trial.Host;

    public void Dispose() => trial.Dispose();

    [Fact]
    public void ATapAnywhereOnADrawnSquarePicksItAtEachCornerOfTheMap()
    {
        var (right, bottom) = (Battle.map.Count - 1, Battle.map[0].Count - 1);
        var tapped = new List<string>();
        var corners = new (int X, int Y, Vector2 Towards)[]
        {
            (0, 0, new(-1, 1)),
            (right, 0, new(1, 1)),
            (0, bottom, new(-1, -1)),
            (right, bottom, new(1, -1)),
        };
        foreach (var (x, y, towards) in corners)
        {
            // A swipe away from a corner drags it into view, as far as the view goes.
            trial.Swipe(towards * 100, -towards * 300);
            trial.Swipe(towards * 100, -towards * 300);
            var cell = Battle.map[x][y];
            Host.Read(() =>
            {
                Battle.offFlashMapChipAll();
                cell.setActiveFlash(FLASH_TYPE_MOVE, 0);
                cell.setActiveCollider(true);
                cell.mapChipTouch = (posX, posY) => tapped.Add($"{posX} {posY}");
                return 0;
            });
            Host.Wait(1);

            // Near each corner of the square, and in its middle, wherever no bar or panel lies over it.
            var square = DrawnRect(cell.mapChipFlashSprite!.spriteRenderer);
            var points = Shares
                .Select(share => new Vector2(square.X + share.X * square.Width, square.Y + share.Y * square.Height))
                .Where(OnTheField)
                .ToList();
            Assert.NotEmpty(points);
            points.ForEach(Host.Tap);
            Assert.Equal(points.Select(_ => $"{x} {y}"), tapped);
            tapped.Clear();
        }
    }

    [Fact]
    public void ATapWhileTheViewPansPicksTheSquareDrawnUnderThePointer()
    {
        var tapped = new List<string>();
        Host.Read(() =>
        {
            Battle.offFlashMapChipAll();
            foreach (var cell in Battle.map.SelectMany(column => column))
            {
                cell.setActiveFlash(FLASH_TYPE_MOVE, 0);
                cell.setActiveCollider(true);
                cell.mapChipTouch = (posX, posY) => tapped.Add($"{posX} {posY}");
            }
            Battle.setMapXY(0, 0);
            Battle.setMapMove(Battle.map.Count - 1, Battle.map[0].Count - 1, 1, 0);
            return 0;
        });
        Host.Wait(0.1f);

        var drawn = Battle
            .map.SelectMany(column => column)
            .Select(cell => (cell, square: DrawnRect(cell.mapChipFlashSprite!.spriteRenderer)))
            .First(each => IsClear(each.square.Center) && OnTheField(each.square.Center));
        // A click of the mouse holds the button down for a moment, while the view goes on panning under it.
        Host.Press(drawn.square.Center);
        Host.Wait(0.15f);
        Host.Release(drawn.square.Center);
        var moved = DrawnRect(drawn.cell.mapChipFlashSprite!.spriteRenderer).Center - drawn.square.Center;
        Assert.True(moved.Length() > 60, $"The view moved only {moved} under the pointer.");

        Assert.Equal([$"{drawn.cell.posX} {drawn.cell.posY}"], tapped);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapOnTheHeadOfAFigureChoosesItAsTheTarget(bool squareAboveTakesTaps)
    {
        // Every enemy is within reach, so that only the tap decides.
        TrialField.Actor.attackRangeMax = 40;
        Battle.setBackState(STATE_INPUT_UNIT);
        Battle.setState(STATE_UNIT_ATTACK_SELECT);
        Host.Wait(1.5f);
        var foe = Battle.attackTargetList.First(unit =>
            Battle.map[unit.Cell.posX][unit.Cell.posY - 1].unitObject == null && IsClear(Head(unit))
        );
        var head = Head(foe);
        Assert.False(DrawnRect(foe.Cell.mapChipFlashSprite!.spriteRenderer).Contains(head));
        // The head stands over a square that the unit could walk to, which is lit and takes taps of its own.
        if (squareAboveTakesTaps)
        {
            var above = Battle.map[foe.Cell.posX][foe.Cell.posY - 1];
            var tappedAbove = 0;
            Host.Read(() =>
            {
                above.setActiveFlash(FLASH_TYPE_MOVE, 0);
                above.setActiveCollider(true);
                above.mapChipTouch = (_, _) => tappedAbove++;
                return 0;
            });
            Host.Wait(0.1f);
            // The middle of that square stays its own, and so do its sides beside the head.
            var square = DrawnRect(above.mapChipFlashSprite!.spriteRenderer);
            Host.Tap(square.Center);
            Host.Tap(new Vector2(square.X + square.Width * 0.1f, head.Y));
            Assert.Equal(2, tappedAbove);
        }

        Host.Tap(head);

        Assert.Same(foe, Battle.attackTargetUnit);
        Assert.Equal(STATE_UNIT_WEAPON_SELECT, Battle.state);
    }

    /// <summary>Halfway between the top of the figure's cell and the top of the figure, as drawn.</summary>
    Vector2 Head(UnitObject unit)
    {
        var figure = unit
            .charaSpriteRendererList.Where(sprite => sprite.IsRunning && sprite.Sprite != null)
            .Select(DrawnRect)
            .ToList();
        var top = figure.Max(rect => rect.Y + rect.Height);
        var cellTop = DrawnRect(unit.Cell.mapChipFlashSprite!.spriteRenderer) is var square
            ? square.Y + square.Height
            : 0;
        var middle = figure.Average(rect => rect.Center.X);
        return new(middle, (top + cellTop) / 2);
    }

    static readonly Vector2[] Shares =
    [
        new(0.5f, 0.5f),
        new(0.08f, 0.08f),
        new(0.92f, 0.08f),
        new(0.08f, 0.92f),
        new(0.92f, 0.92f),
    ];

    /// <summary>Whether a press there reaches the map rather than a window over it.</summary>
    bool OnTheField(Vector2 point) =>
        Host.Read(() => ScreenReader.DescribePoint(point)).Split('\n')[0].Contains("/field/");

    static bool IsClear(Vector2 point) => Math.Abs(point.X) < 250 && point.Y is > -300 and < 300;

    /// <summary>Where a sprite lies on the screen, from the centre, y up.</summary>
    Rect DrawnRect(SpriteView sprite) =>
        Host.Read(() =>
        {
            var bounds = sprite.Bounds;
            var corners = new[]
            {
                new Vector2(bounds.X, bounds.Y),
                new(bounds.X + bounds.Width, bounds.Y + bounds.Height),
            }
                .Select(corner => ScreenReader.ToScreen(sprite.Node, corner)!.Value)
                .ToList();
            var (low, high) = (Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
            return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
        });
}
