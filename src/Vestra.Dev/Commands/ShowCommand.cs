/*
 * Draws the chosen templates to PNG files, several at once. Create picks the paths from Previews
 * and counts failures, while Draw opens one template in its own host, takes the shot and returns
 * whether it worked, so one broken template doesn't stop the others.
 */
using System.CommandLine;

namespace Vestra.Dev;

static class ShowCommand
{
    public static Command Create()
    {
        var paths = new Argument<string[]>("path") { Description = "A template's path, or any part of it" };
        var all = new Option<bool>("--all") { Description = "Every template" };
        var pictures = SharedOptions.Out();
        var command = new Command("show", "Draws templates, filled with sample data") { paths, all, pictures };
        command.SetAction(given =>
        {
            var wanted = given.GetValue(paths) ?? [];
            // An argument matches as a case-sensitive substring of the path.
            var chosen = Previews.Paths().FindAll(path => given.GetValue(all) || wanted.Any(path.Contains));
            if (chosen.Count == 0)
                Console.Error.WriteLine("No template matches. Give part of a path, or --all.");
            var failures = chosen.AsParallel().Count(path => !Draw(path, given.GetRequiredValue(pictures)));
            return chosen.Count == 0 || failures > 0 ? 1 : 0;
        });
        return command;
    }

    static bool Draw(string path, string folder)
    {
        // Gives one flat file name per path: a/b#c becomes a_b-c.png.
        var picture = Path.Combine(folder, path.Replace('/', '_').Replace('#', '-') + ".png");
        try
        {
            using var host = Previews.Open(path);
            host.Shot(picture);
            Console.WriteLine(picture);
            return true;
        }
        catch (Exception error)
        {
            // A HostFailure is told by its message alone; any other error is printed in full, with
            // its stack trace.
            Console.Error.WriteLine($"{path}: {(error is HostFailure ? error.Message : error)}");
            return false;
        }
    }
}
