namespace Vestra.Dev;

/// <summary>
/// Marks a <c>static void (GameHost)</c> that opens a template on the blank screen, filled with sample data. Further views
/// of one template are named "path#variant".
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class PreviewAttribute(string path) : Attribute
{
    public string Path { get; } = path;

    /// <summary>Seconds to let pass before the picture is taken.</summary>
    public float Settle { get; init; } = 1;

    /// <summary>Whether the template is one that only a debug build against a development server shows.</summary>
    public bool Debug { get; init; }
}
