namespace Vestra.Content;

/// <summary>A fault in the content. An error fails the build; a warning fails only the lint.</summary>
public sealed record Problem(string File, int Line, string Message, string Mend, bool IsWarning = false)
{
    /// <summary>The form that MSBuild and editors recognise.</summary>
    public override string ToString() =>
        $"{File}({Math.Max(Line, 1)}): {(IsWarning ? "warning" : "error")} CONTENT: {Message.TrimEnd('.')}. Mend: {Mend}";
}
