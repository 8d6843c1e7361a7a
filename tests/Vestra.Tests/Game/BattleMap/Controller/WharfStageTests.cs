namespace Vestra.Tests;

/// <summary>The mud-flat wharf, begun from the save at the end of the third chapter, at its first command.</summary>
public sealed class WharfStageTests
{
    /// <summary>
    /// The company starts on a pier between two dockers. However it is placed, each unit that is to strike on the first
    /// turn needs a free cell of its own from which a foe is in its weapon's reach; so the count is a matching of units
    /// to such cells, not a count of units that could each take the best cell alone.
    /// </summary>
    [Fact]
    public void AtLeastFiveOfTheCompanyCanEachStrikeAFoeFromACellOfTheirOwnOnTheFirstTurn()
    {
        var save = Road.Through(3);
        using var host = new GameHost();
        using var pictures = new TempFolder();
        host.TakeUp(save.Folder, save.Time);
        host.Launch();
        new ScriptRunner(host, pictures.Path, TextWriter.Null).Run([
            "wait-scene SceneTitle",
            "tap-until 0 0 ヴェストラへようこそ",
            "tap NewsTextWindow/ButtonBack",
            "wait-gone ヴェストラへようこそ",
            "tap-until 0 -300 QuestSelectSectionContainer2",
            "tap-until 0 -30 干潟の波止場",
            "tap 出発",
            "tap-until 0 -300 SceneBattleField",
            "autoplay until STATE_INPUT_UNIT",
        ]);

        var (turn, cells) = host.Read(() =>
        {
            var game = GlobalData.Get().gameManager!;
            var tactics = new FieldTactics(game);
            var company = game.unitList.Where(unit =>
                unit.attribute == UnitObject.ATTRIBUTE_ALLY && unit.nowMapChip != null && !unit.checkDead()
            );
            var strikeCells = new Dictionary<string, List<(int, int)>>();
            foreach (var unit in company.ToList())
            {
                game.setMovePossibleAlly(unit, drawOnlyFlag: true, resetFlashArea: true);
                strikeCells[unit.getParamName()] =
                [
                    .. game
                        .map.SelectMany(column => column)
                        .Where(cell =>
                            cell == unit.nowMapChip || cell.getRouteObject().chechActive() && cell.unitObject == null
                        )
                        .Where(cell =>
                            tactics
                                .Foes(unit)
                                .Any(foe =>
                                    unit.checkAttackRange(
                                        Math.Abs(foe.nowMapChip!.posX - cell.posX)
                                            + Math.Abs(foe.nowMapChip.posY - cell.posY)
                                    )
                                )
                        )
                        .Select(cell => (cell.posX, cell.posY)),
                ];
            }
            game.areaDrawUnit();
            return (game.turn, strikeCells);
        });

        Assert.Equal(1, turn);
        var matched = Matching(cells);
        Assert.True(
            matched.Count >= 5,
            $"Only {matched.Count} can strike at once on turn 1: {string.Join(", ", matched.Select(pair => $"{pair.Key} from {pair.Value}"))}; "
                + $"each could strike from: {string.Join("; ", cells.Select(pair => $"{pair.Key} {string.Join(" ", pair.Value)}"))}."
        );
    }

    /// <summary>The largest set of units that each get a distinct cell of their own list, by augmenting paths.</summary>
    static Dictionary<string, (int, int)> Matching(Dictionary<string, List<(int, int)>> choices)
    {
        var holder = new Dictionary<(int, int), string>();
        foreach (var unit in choices.Keys)
            Augment(unit, []);
        return holder.ToDictionary(pair => pair.Value, pair => pair.Key);

        bool Augment(string unit, HashSet<(int, int)> seen)
        {
            foreach (var cell in choices[unit].Where(seen.Add))
            {
                if (holder.TryGetValue(cell, out var other) && !Augment(other, seen))
                    continue;
                holder[cell] = unit;
                return true;
            }
            return false;
        }
    }
}
