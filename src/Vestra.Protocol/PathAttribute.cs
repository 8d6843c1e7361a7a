namespace Vestra.Protocol;

/// <summary>The path of a request, and whether the save set goes with it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PathAttribute(string path) : Attribute
{
    public string Path => path;

    /// <summary>Whether the save set always goes with the request.</summary>
    public bool SaveSet { get; init; }

    /// <summary>The field before which the save set goes, when it goes; after the last one when null.</summary>
    public string? SaveSetBefore { get; init; }
}
