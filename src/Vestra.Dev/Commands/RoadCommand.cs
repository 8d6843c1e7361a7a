/*
 * Lends the console to Road.WalkFor, which reads stops and writes saves until it returns; the
 * command adds the seed and the choice of build.
 */
using System.CommandLine;

namespace Vestra.Dev;

static class RoadCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The random seed", DefaultValueFactory = _ => 1 };
        var debug = new Option<bool>("--debug") { Description = "A debug build against the development environment" };
        var command = new Command(
            "road",
            "Walks the main story's road for another process, as far as it asks: each line of standard input is a stop "
                + "(\"after 1203\", \"end 3\"), and each save is written on standard output once it is kept"
        )
        {
            seed,
            debug,
        };
        command.SetAction(given =>
        {
            // The other process reads the saves from standard output, so nothing else should be
            // printed there.
            Road.WalkFor(Console.In, Console.Out, given.GetValue(seed), given.GetValue(debug));
            return 0;
        });
        return command;
    }
}
