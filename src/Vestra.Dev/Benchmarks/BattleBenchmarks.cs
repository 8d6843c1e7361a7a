using System.Diagnostics;
using static Vestra.Game.BattleMapController;

namespace Vestra.Dev;

static class BattleBenchmarks
{
    /// <summary>Thirty by thirty cells and fifty units, of which the player commands one; no quest leads to it.</summary>
    const string Stage = "test_bench";

    const int Turns = 5;

    /// <summary>Game time after which the stage counts as stuck.</summary>
    const float MostSeconds = 60 * 60;

    /// <summary>
    /// Plays the benchmark's stage for some turns, the player's one unit waiting through the autoplay's taps, and times
    /// each frame of logic while an automatic unit acts. A unit's decision is the two frames in which it floods the map
    /// with its routes and then picks its goal and lays its way, whole. The slowest decision counts every turn, the
    /// first one too, in which the code is compiled on first use; how much of each decision went on compiling is
    /// reported beside it.
    /// </summary>
    [Benchmark("battle")]
    internal static IEnumerable<(string, double)> EnemyTurns()
    {
        using var host = new GameHost();
        host.SignIn();
        host.StartTrialStage(Stage);

        var game = host.Read(() => GlobalData.Get().gameManager!);
        var policy = new AutoplayPolicy(host);
        var (frames, decisions) = (new List<double>(), new List<Decision>());
        var (clock, deciding, units, turn) = (new Stopwatch(), default(Decision), game.unitList.Count, 0);
        var wall = Stopwatch.StartNew();
        while (game.turn <= Turns && host.Read(() => Scenes.Current) == DefineData.SCENE_BATTLE_FIELD)
        {
            if (game.turn != turn)
            {
                turn = game.turn;
                Console.Error.WriteLine(
                    $"turn {turn}: {frames.Count} frames, {decisions.Count} decisions, {wall.Elapsed.TotalSeconds:0} s"
                );
            }
            if (host.Read(() => Clock.Time) > MostSeconds)
                throw new HostFailure($"{Stage} is stuck in state {game.state} at turn {game.turn}.\n{host.Dump()}");
            // Deciding for the player takes a look over the whole screen, which an automatic unit's frames are spared.
            var (before, automatic) = (game.state, game.actionUnit?.autoFlag == true);
            if (!automatic && policy.Decide() is { } move)
            {
                move.Perform(host);
                continue;
            }
            var compiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
            clock.Restart();
            host.Step();
            var spent = clock.Elapsed.TotalMilliseconds;
            var compiled = (
                System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compiling
            ).TotalMilliseconds;
            if (!automatic)
                continue;
            frames.Add(spent);
            if (game.state == before)
                continue;
            if (game.state == STATE_ENEMY_AI_WAIT)
                deciding = new(game.turn, spent, compiled);
            else if (game.state == STATE_ENEMY_AI_MOVE)
                decisions.Add(
                    deciding with
                    {
                        Ms = deciding.Ms + spent,
                        CompilingMs = deciding.CompilingMs + compiled,
                    }
                );
        }
        if (decisions.Count == 0)
            throw new HostFailure($"No automatic unit acted on {Stage}.");

        frames.Sort();
        yield return ("battle_units", units);
        yield return ("battle_logic_frames", frames.Count);
        yield return ("logic_p50_ms", frames[frames.Count / 2]);
        yield return ("logic_p99_ms", frames[(int)(frames.Count * 0.99)]);
        yield return ("logic_max_ms", frames[^1]);
        var slowest = decisions.MaxBy(decision => decision.Ms);
        var later = decisions.Where(decision => decision.Turn > 1).DefaultIfEmpty().Max(decision => decision.Ms);
        yield return ("enemy_decisions", decisions.Count);
        yield return ("enemy_decision_mean_ms", decisions.Average(decision => decision.Ms));
        yield return ("enemy_decision_max_ms", slowest.Ms);
        yield return ("enemy_decision_max_turn", slowest.Turn);
        yield return ("enemy_decision_max_compiling_ms", slowest.CompilingMs);
        yield return (
            "enemy_decision_first_turn_compiling_ms",
            decisions.Where(d => d.Turn == 1).Sum(d => d.CompilingMs)
        );
        yield return ("enemy_decision_after_first_turn_max_ms", later);
    }

    /// <param name="CompilingMs">Of <paramref name="Ms"/>, the time that the runtime spent compiling code.</param>
    readonly record struct Decision(int Turn, double Ms, double CompilingMs);
}
