using System.CommandLine;
using System.CommandLine.Help;
using System.Globalization;

namespace Vestra.Desktop;

/// <param name="Server">Null starts the local server.</param>
/// <param name="BenchFile">Where the measured mode of frames writes its times; null to play.</param>
/// <param name="SceneBenchFile">Where the measured mode of scene changes writes its times; null to play.</param>
/// <param name="StartBenchFile">Where the measured mode of the start writes its times; null to play.</param>
/// <param name="TownBench">The measured mode of scene changes goes to each place of the town and back instead.</param>
/// <param name="CodeFolder">Where the lists of code to compile ahead are kept; null for the profile's own.</param>
sealed record PlayOptions(
    string Profile,
    Uri? Server,
    ServerEnvironment Environment,
    bool Debug,
    int Seed,
    string? BenchFile = null,
    string? SceneBenchFile = null,
    string? StartBenchFile = null,
    bool TownBench = false,
    string? CodeFolder = null
)
{
    static readonly string[] Environments = ["development", "staging", "release"];

    static string DefaultProfile => ProfileFolder.Default;

    /// <summary>Reads the command line and plays, or explains what is wrong with it; returns the exit code.</summary>
    public static int Parse(string[] args, Func<PlayOptions, int> play)
    {
        var profile = new Option<string>("--profile")
        {
            HelpName = "DIR",
            Description = "Where saves live",
            DefaultValueFactory = _ => DefaultProfile,
        };
        var server = new Option<Uri?>("--server")
        {
            HelpName = "URL",
            Description = "Use this server instead of the built-in one",
            CustomParser = ParseServer,
        };
        var environment = new Option<string>("--env")
        {
            HelpName = string.Join('|', Environments),
            Description = "The server environment; each has its own saves",
            DefaultValueFactory = _ => "release",
        };
        environment.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<string>() is { } name && !Environments.Contains(name))
                given.AddError($"--env takes {string.Join(", ", Environments)}, not \"{name}\".");
        });
        var debug = new Option<bool>("--debug") { Description = "Run as a debug build, and print the log" };
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N",
            Description = "The random seed",
            CustomParser = ParseSeed,
        };

        // Development options, for ./dev bench; players never see them.
        var bench = new Option<string?>("--bench-frames") { HelpName = "FILE", Hidden = true };
        var sceneBench = new Option<string?>("--bench-scenes") { HelpName = "FILE", Hidden = true };
        var startBench = new Option<string?>("--bench-start") { HelpName = "FILE", Hidden = true };
        var townBench = new Option<bool>("--bench-town") { Hidden = true };
        var codeFolder = new Option<string?>("--code-folder") { HelpName = "DIR", Hidden = true };

        var command = new Command("play", "Plays Vestra")
        {
            profile,
            server,
            environment,
            debug,
            seed,
            bench,
            sceneBench,
            startBench,
            townBench,
            codeFolder,
            new HelpOption(),
        };
        command.SetAction(given =>
            play(
                new(
                    given.GetRequiredValue(profile),
                    given.GetValue(server),
                    Enum.Parse<ServerEnvironment>(given.GetRequiredValue(environment), ignoreCase: true),
                    given.GetValue(debug),
                    given.GetValue(seed) ?? Random.Shared.Next(),
                    given.GetValue(bench),
                    given.GetValue(sceneBench),
                    given.GetValue(startBench),
                    given.GetValue(townBench),
                    given.GetValue(codeFolder)
                )
            )
        );

        var parsed = command.Parse(args);
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();
        Console.Error.WriteLine($"{error.Message.ReplaceLineEndings(" ")} See --help.");
        return 2;
    }

    static int? ParseSeed(System.CommandLine.Parsing.ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
            return seed;
        given.AddError($"--seed takes a whole number, not \"{text}\".");
        return null;
    }

    static Uri? ParseServer(System.CommandLine.Parsing.ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        if (
            Uri.TryCreate(text.TrimEnd('/') + "/", UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https"
        )
            return address;
        given.AddError($"--server takes an http or https address, not \"{text}\".");
        return null;
    }
}
