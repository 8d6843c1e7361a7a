namespace Vestra.Content;

/// <summary>A command with its parameters resolved to the numbers of the built file.</summary>
public sealed record ScriptToken(ScriptCommand Command, IReadOnlyList<int> Values, ScriptLine Line)
{
    public string Name => Command.Name;

    /// <summary>The value of a parameter, for commands whose parameters take one number each.</summary>
    public int this[string parameter] => Values[Command.Parameters.TakeWhile(p => p.Name != parameter).Count()];

    public int[] Encoded => [Command.Code, .. Values];
}
