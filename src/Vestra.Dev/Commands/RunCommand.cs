/*
 * Plays a script against the game on a given or temporary profile. Create gathers the options and
 * hands a ready road save to Road; Run then takes hold of the profile, opens the host, launches
 * the game and feeds the script to a ScriptRunner. A HostFailure or an IOException ends in its
 * message and exit code 1, while other exceptions pass through. Road is closed whatever happens.
 */
using System.CommandLine;

namespace Vestra.Dev;

static class RunCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("file") { Description = "The script, or - for standard input" };
        var profile = new Option<string?>("--profile")
        {
            Description =
                "The profile folder, with one folder in it for each server environment (default: a temporary one)",
        };
        var seed = new Option<int>("--seed") { Description = "The random seed", DefaultValueFactory = _ => 1 };
        var debug = new Option<bool>("--debug") { Description = "A debug build against the development environment" };
        var faults = new Option<bool>("--faults")
        {
            Description = "The line to the server meets the faults of ./dev monkey --faults with the same seed",
        };
        var late = new Option<bool>("--late")
        {
            Description = "The line hands the server late copies as ./dev monkey --late does with the same seed",
        };
        var taken = new Option<string?>("--road-save")
        {
            Description =
                "A file with a save of the road as \"./dev road\" tells it, which the script's road command takes up "
                + "rather than walking the road to it (as the tests hand their journeys the saves of their road)",
        };
        var pictures = SharedOptions.Out();
        var command = new Command("run", $"Plays a script, one command a line:\n{string.Join('\n', ScriptRunner.Help)}")
        {
            file,
            profile,
            seed,
            debug,
            faults,
            late,
            taken,
            pictures,
        };
        command.SetAction(given =>
        {
            // The seed serves twice: with --seed 7 --faults, both Seed and Faults are 7. Without
            // --faults, Faults is null and not 0, since 0 is a seed too.
            var options = HostOptions.ForProfile(given.GetValue(profile), given.GetValue(debug)) with
            {
                Seed = given.GetValue(seed),
                Faults = given.GetValue(faults) ? given.GetValue(seed) : null,
                Redelivers = given.GetValue(late),
            };
            // Must come before the script starts, as its road command is what takes the save up.
            // Seed and build go along with it.
            if (given.GetValue(taken) is { } save)
                Road.Given(save, options.Seed, options.Debug);
            return Run(given.GetRequiredValue(file), options, given.GetRequiredValue(pictures));
        });
        return command;
    }

    static int Run(string file, HostOptions options, string pictures)
    {
        try
        {
            // Taken before the host and, as using declarations are disposed of in reverse order,
            // let go after it, so the profile stays held for as long as the host is open.
            using var profile = Hold(options.Profile);
            using var host = new GameHost(options);
            var runner = new ScriptRunner(host, pictures, Console.Out);
            host.Launch();
            if (file == "-")
                runner.Run(StandardInput());
            else
                runner.RunFile(file);
            return 0;
        }
        catch (Exception error) when (error is HostFailure or IOException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
        finally
        {
            // Runs after the host and the profile have been disposed of, as both belong to the try
            // block.
            Road.Close();
        }
    }

    /// <summary>Keeps the window, or another run, off the profile while the script plays on it.</summary>
    static IDisposable? Hold(string? folder)
    {
        // Without a folder there is nothing to hold, and using accepts null.
        if (folder == null)
            return null;
        // Both refusals become a HostFailure, which Run turns into a message and exit code 1. A
        // ProfileException with a Fault means that the folder can't be used; one without means
        // that another copy has it.
        try
        {
            return ProfileFolder.Open(folder);
        }
        catch (ProfileException error) when (error.Fault is { } fault)
        {
            throw new HostFailure($"The profile folder {folder} cannot be used: {WriteFaults.Describe(fault)}.");
        }
        catch (ProfileException)
        {
            throw new HostFailure($"Another copy of the game is using the profile folder {folder}.");
        }
    }

    /// <summary>
    /// Reads a line when the runner asks for the next one. An empty line is passed on as it is; the
    /// end of the input, where ReadLine gives null, ends the script.
    /// </summary>
    static IEnumerable<string> StandardInput()
    {
        while (Console.ReadLine() is { } line)
            yield return line;
    }
}
