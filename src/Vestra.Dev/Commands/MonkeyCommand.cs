/*
 * Turns the command line into MonkeyOptions, lets Monkey play by them and reports how it went. The
 * play and its checks are Monkey's; the report it returns decides the exit code, 0 without a
 * failure and 1 with one. Summary and script path are printed either way, and the details of a
 * failure go to standard error.
 */
using System.CommandLine;

namespace Vestra.Dev;

static class MonkeyCommand
{
    public static Command Create()
    {
        // The default is a fixed number, so two runs without --seed play with the same one.
        var seed = new Option<int>("--seed") { Description = "The random seed", DefaultValueFactory = _ => 1 };
        // A fraction is accepted: 0.5 asks for thirty seconds of game time.
        var minutes = new Option<float>("--minutes")
        {
            Description = "Game time to play",
            DefaultValueFactory = _ => 30,
        };
        // There is no default factory, so leaving the option out gives 0, a run without kills.
        var kills = new Option<int>("--kills")
        {
            Description =
                "How many times to end the process without warning; with any, also once as the forest's hunt is sent and once as its result plays",
        };
        // The run command has --faults and --late too and describes them by these, with the same
        // seed, so a change in meaning here must be carried over there.
        var faults = new Option<bool>("--faults")
        {
            Description = "Drop, delay, repeat and cut short the server's replies",
        };
        var late = new Option<bool>("--late")
        {
            Description = "Hand the server copies of some requests with a save set again, after later ones",
        };
        // Damage is tied to a kill, so it has its moment when --kills is above 0; --kill-in
        // likewise says where a kill falls and does not ask for one.
        var damage = new Option<bool>("--damage")
        {
            Description = "Damage a file of the profile at each kill, before the restart",
        };
        var killIn = new Option<string?>("--kill-in")
        {
            Description =
                "Let each kill wait until this scene is on screen (e.g. SceneBar), and fall at a moment in it",
        };
        var from = new Option<string?>("--from")
        {
            Description = "Begin on a copy of this profile, a save made by play (the folder of prefs.json and server/)",
        };
        // Nullable, so that leaving it out is told apart from naming a chapter.
        var chapter = new Option<int?>("--chapter")
        {
            Description = "Begin on the save that the autoplayer's road leaves at the end of this chapter",
        };
        // The default is relative, so it lies under the folder that the command is started from.
        var output = new Option<string>("--out")
        {
            Description = "Where the replay script goes",
            DefaultValueFactory = _ => Path.Combine("artifacts", "monkey"),
        };
        var command = new Command(
            "monkey",
            "Plays from a fresh profile by random input and some purpose, and fails on an exception, a missing asset, "
                + "a screen that leads nowhere, holdings that the device and the server disagree on or that play cannot have "
                + "given, a lost save, or a damaged file that the game does not speak of"
        )
        {
            seed,
            minutes,
            kills,
            faults,
            late,
            damage,
            killIn,
            from,
            chapter,
            output,
        };
        command.SetAction(given =>
        {
            var options = new MonkeyOptions
            {
                Seed = given.GetValue(seed),
                Minutes = given.GetValue(minutes),
                Kills = given.GetValue(kills),
                Faults = given.GetValue(faults),
                Late = given.GetValue(late),
                Damage = given.GetValue(damage),
                KillIn = given.GetValue(killIn),
                From = given.GetValue(from),
                Chapter = given.GetValue(chapter),
                Out = given.GetRequiredValue(output),
            };
            var report = new Monkey(options).Run();
            // Printed before the outcome is looked at, so that a passed run leaves its seed and
            // script path on record as well.
            Console.WriteLine($"monkey: seed {options.Seed}: {report.Summary()}");
            Console.WriteLine($"script: {report.Script}");
            if (report.Failure == null)
            {
                Console.WriteLine("passed");
                return 0;
            }
            Console.Error.WriteLine($"FAILED at step {report.FailedAtStep}: {report.Failure}");
            Console.Error.WriteLine(report.Screen);
            // The command line comes from the options object, not from the words as typed.
            Console.Error.WriteLine($"replay: {options.CommandLine}");
            return 1;
        });
        return command;
    }
}
