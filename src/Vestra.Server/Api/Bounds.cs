using System.Globalization;

namespace Vestra.Server;

static class Bounds
{
    /// <summary>The number that a request's text field holds in decimal, as a few of the game's fields send theirs.</summary>
    /// <param name="name">The field's key, by <c>nameof</c> of the request's field.</param>
    public static int AsNumber(this string? text, string name) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"The field \"{name}\" is not an integer.");

    /// <summary>A field that the request may leave out, which this use of it needs.</summary>
    public static int Required(this int? number, string name) =>
        number ?? throw new FormatException($"The field \"{name}\" is not an integer.");

    public static string Required(this string? text, string name) =>
        text ?? throw new FormatException($"The field \"{name}\" is not a text.");

    public static IReadOnlyDictionary<string, object?> Required(
        this IReadOnlyDictionary<string, object?>? map,
        string name
    ) => map ?? throw new FormatException($"The field \"{name}\" is not a map.");

    /// <summary>A request's number within its range; any other ends the request as malformed, as a missing field does.</summary>
    /// <param name="name">The field's key, by <c>nameof</c> of the request's field.</param>
    public static int Within(this int number, string name, int least, int most = int.MaxValue) =>
        number >= least && number <= most
            ? number
            : throw new FormatException($"The field \"{name}\" is not between {least} and {most}.");
}
