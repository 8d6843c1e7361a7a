using System.CommandLine;

namespace Vestra.Dev;

static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The random seed", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes")
        {
            Description = "Game time to play",
            DefaultValueFactory = _ => 30,
        };
        var kills = new Option<int>("--kills") { Description = "How many times to end the process without warning" };
        var faults = new Option<bool>("--faults")
        {
            Description = "Drop, delay, repeat and cut short the server's replies",
        };
        var output = new Option<string>("--out")
        {
            Description = "Where the replay script goes",
            DefaultValueFactory = _ => Path.Combine("artifacts", "monkey"),
        };
        var command = new Command(
            "monkey",
            "Plays from a fresh profile by random input and some purpose, and fails on an exception, a missing asset, "
                + "a screen that leads nowhere, or holdings that the device and the server disagree on"
        )
        {
            seed,
            minutes,
            kills,
            faults,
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
                Out = given.GetRequiredValue(output),
            };
            var report = new Monkey(options).Run();
            Console.WriteLine($"monkey: seed {options.Seed}: {report.Summary()}");
            Console.WriteLine($"script: {report.Script}");
            if (report.Failure == null)
            {
                Console.WriteLine("passed");
                return 0;
            }
            Console.Error.WriteLine($"FAILED at step {report.FailedAtStep}: {report.Failure}");
            Console.Error.WriteLine(report.Screen);
            Console.Error.WriteLine($"replay: {options.CommandLine}");
            return 1;
        });
        return command;
    }
}
