/*
 * Adds the autoplay command, which plays the stage on screen with a fresh Autoplayer, reports the
 * fight in one line and compares its outcome with the one asked for. A lost main stage that was to
 * be won is started again from the hub, up to Road.MostTries. With "until", play can stop at a
 * battle map state instead, whose name StateNumber turns into its number.
 */
using System.Reflection;

namespace Vestra.Dev;

public sealed partial class ScriptRunner
{
    [Command(
        "autoplay [win | lose] [moves] [heedless | passive] [until STATE]",
        "plays the stage on screen by taps: to its end, failing on the other outcome if one is named (a main stage to be won is played again, three times in all), or until the "
            + "battle map is ready for the player in a state such as STATE_COMMAND_ATTACK; \"moves\" lists them, and "
            + "\"heedless\" weighs no danger, so that a stage can be lost, and \"passive\" only ends each turn and strikes back"
    )]
    internal void Autoplay(string argument)
    {
        // Words may come in any order, and if win and lose are both given, the later one counts.
        // An empty argument plays to the end and accepts either outcome.
        var words = argument.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        StageOutcome? wanted = null;
        int? stopAt = null;
        for (var i = 0; i < words.Length; i++)
            switch (words[i])
            {
                case "win":
                    wanted = StageOutcome.Won;
                    break;
                case "lose":
                    wanted = StageOutcome.Lost;
                    break;
                // Only let through here, so that they do not count as unknown; the Autoplayer's
                // arguments look them up below.
                case "moves" or "heedless" or "passive":
                    break;
                // Takes the next word as the state and steps past it. An "until" at the very end
                // fails the guard and falls to the default, which throws.
                case "until" when i + 1 < words.Length:
                    stopAt = StateNumber(words[++i]);
                    break;
                default:
                    throw new FormatException(
                        $"Expected win, lose, moves, heedless, passive or until STATE, not \"{words[i]}\"."
                    );
            }
        for (var tries = 1; ; tries++)
        {
            // A new player for each try keeps the turns, moves and hit chances in the report to
            // that try alone.
            var player = new Autoplayer(
                host,
                words.Contains("moves") ? output : null,
                words.Contains("heedless"),
                words.Contains("passive")
            );
            // Two clocks run side by side: the game's simulated time, read through the host, and
            // the real time that the play took.
            var (start, began) = (host.Read(() => Clock.Time), System.Diagnostics.Stopwatch.StartNew());
            // No outcome means that play stopped at the state asked for, so there is nothing to
            // report or to compare with win or lose.
            if (player.Play(stopAt) is not { } outcome)
                return;
            // Read at the end, since a resumed battle learns its stage from the record that it resumes.
            var (stage, main) = host.Read(() =>
                (GlobalData.Get().selectStageId, GlobalData.Get().selectQuestTypeId == GlobalData.QUEST_TYPE_MAIN)
            );
            var hits = player.Policy.HitChances;
            var told = outcome == StageOutcome.Won ? "won" : "lost";
            var seconds = host.Read(() => Clock.Time) - start;
            output.WriteLine(
                $"autoplay: {told} stage {stage} in {player.Turns} turns and {player.Moves.Count} moves, "
                    + $"{seconds:0} s of game time in {began.Elapsed.TotalSeconds:0.0} s; "
                    + (
                        hits.Count == 0
                            ? ""
                            : $"{hits.Count} blows offered at {hits.Average():0.0} % to hit on the mean; "
                    )
                    + player.FallenReport
            );
            // Without a wanted outcome the first result ends the command, whether won or lost.
            if (wanted == null || outcome == wanted)
                return;
            // A player who loses a stage of the main story that they mean to win plays it again from the hub.
            if (wanted != StageOutcome.Won || !main || stage == 0 || tries == Road.MostTries)
                throw new HostFailure($"Stage {stage} was {told}" + (tries > 1 ? $", {tries} times." : "."));
            // The finished battle has to give way to the hub before the same stage can start
            // again.
            host.ComeBackToHub();
            host.StartStage(stage);
        }
    }

    /// <summary>
    /// Looks the name up among the battle map's public constants, so new states need no list here.
    /// Only a const whose name begins with STATE_ is accepted; a static field that is not const, or
    /// an unknown name, throws FormatException.
    /// </summary>
    static int StateNumber(string name) =>
        typeof(BattleMapController).GetField(name, BindingFlags.Public | BindingFlags.Static)
            is { IsLiteral: true } field
        && name.StartsWith("STATE_")
            ? (int)field.GetRawConstantValue()!
            : throw new FormatException($"The battle map has no state \"{name}\".");
}
