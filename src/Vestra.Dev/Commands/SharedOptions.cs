/*
 * Builds a fresh --out option per call, by default artifacts/shots under the working directory.
 */
using System.CommandLine;

namespace Vestra.Dev;

static class SharedOptions
{
    public static Option<string> Out() =>
        new("--out")
        {
            Description = "Where pictures go",
            DefaultValueFactory = _ => Path.Combine("artifacts", "shots"),
        };
}
