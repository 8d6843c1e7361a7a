namespace Vestra.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,

    /// <summary>A template, sprite, clip or sound that was asked for does not exist.</summary>
    MissingAsset,
}

public sealed record LogEntry(LogKind Kind, string Text, string Stack = "");
