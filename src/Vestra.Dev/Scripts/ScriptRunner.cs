/*
 * Turns script lines into method calls. Reflection gathers the marked methods once into a table by
 * command name; Run then takes the lines in order, and Execute splits off the first word, looks it
 * up and passes the rest on as one string. Each command reads its own argument, often with the
 * parsing helpers at the end. The first failure stops the script.
 */
using System.Reflection;

namespace Vestra.Dev;

/// <summary>Plays a script of one command a line; "#" starts a comment line. Commands are the methods marked as such.</summary>
public sealed partial class ScriptRunner(GameHost host, string outFolder, TextWriter output)
{
    /// <summary>
    /// The name is the first word of the usage text, so rewording that renames the command.
    /// Commands must be non-public instance methods, and two with the same name make ToDictionary
    /// throw.
    /// </summary>
    static readonly Dictionary<string, MethodInfo> Commands = typeof(ScriptRunner)
        .GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(CommandAttribute)))
        .ToDictionary(method => method.GetCustomAttribute<CommandAttribute>()!.Usage.Split(' ')[0]);

    string folder = ".";

    /// <summary>A line of help for each command.</summary>
    public static IEnumerable<string> Help =>
        Commands
            .Values.Select(method => method.GetCustomAttribute<CommandAttribute>()!)
            .Select(command => $"  {command.Usage, -28} {command.Meaning}");

    /// <summary>Throws <see cref="HostFailure"/> with the line and the reason, after taking a picture.</summary>
    public void RunFile(string path)
    {
        var outer = folder;
        folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Run(File.ReadLines(path), Path.GetFileName(path));
        folder = outer;
    }

    public void Run(IEnumerable<string> lines, string source = "script")
    {
        // Numbered before blank and comment lines are skipped, so that a failure names the line as
        // an editor shows it.
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            try
            {
                if (line != "" && line[0] != '#')
                    Execute(line);
            }
            catch (Exception error) when (error is HostFailure or FormatException or IOException)
            {
                var picture = Path.Combine(outFolder, "failure.png");
                host.Shot(picture);
                throw new HostFailure($"{source}:{index + 1}: {line} (see {picture})\n{error.Message}");
            }
        }
    }

    void Execute(string line)
    {
        var (name, argument) = SplitFirst(line);
        if (!Commands.TryGetValue(name, out var method))
            throw new HostFailure($"There is no command \"{name}\". The commands are:\n{string.Join('\n', Help)}");
        // A delegate lets a command's exception arrive as thrown; MethodInfo.Invoke would wrap it
        // by default, and the filter in Run would miss it. Each command must therefore take one
        // string and return nothing.
        method.CreateDelegate<Action<string>>(this)(argument);
    }

    /// <summary>
    /// Only the first space splits: "tap 10 20" gives "tap" and "10 20", and a lone "tap" gives an
    /// empty argument.
    /// </summary>
    static (string First, string Others) SplitFirst(string text) =>
        text.Split(' ', 2, StringSplitOptions.TrimEntries) is [var first, var others] ? (first, others) : (text, "");

    static float[] Numbers(string text, int count) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is var words && words.Length == count
            ? Array.ConvertAll(words, float.Parse)
            : throw new FormatException($"Expected {count} numbers, not \"{text}\".");

    /// <summary>"X Y" as it stands, or where the thing of that name is once it can be tapped.</summary>
    Vector2 Point(string target) => AsPoint(target) ?? host.Locate(target);

    /// <summary>
    /// Null means the text is a name: "10 20" is a point, while "Stage 2" fails on its first word
    /// and is left for Point to locate.
    /// </summary>
    static Vector2? AsPoint(string target) =>
        target.Split(' ') is [var first, var second]
        && float.TryParse(first, out var x)
        && float.TryParse(second, out var y)
            ? new(x, y)
            : null;

    [AttributeUsage(AttributeTargets.Method)]
    sealed class CommandAttribute(string usage, string meaning) : Attribute
    {
        public string Usage { get; } = usage;

        public string Meaning { get; } = meaning;
    }
}
