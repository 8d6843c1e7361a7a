/*
 * Maps one command word to its exit code; anything else returns 2.
 */
using Vestra.Content;

switch (args)
{
    case ["build"]:
        return ContentTool.Build(Console.Out);
    case ["lint"]:
        return ContentTool.Lint(Console.Out);
    default:
        Console.Error.WriteLine("Usage: Vestra.Content build|lint");
        return 2;
}
