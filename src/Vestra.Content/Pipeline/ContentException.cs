namespace Vestra.Content;

/// <summary>Abandons one source or output; the build reports the problem and goes on with the others.</summary>
public sealed class ContentException(string file, int line, string message, string mend) : Exception(message)
{
    public Problem Problem { get; } = new(file, line, message, mend);
}
