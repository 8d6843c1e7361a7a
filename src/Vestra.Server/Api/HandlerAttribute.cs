namespace Vestra.Server;

/// <summary>
/// Marks a static method that takes a <see cref="Call"/> as the handler of a path. Returning is success; throwing a
/// <see cref="Refusal"/>, or anything else, undoes the whole request.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
sealed class HandlerAttribute(string path, Access access = Access.Player) : Attribute
{
    public string Path => Base + path;

    public Access Access => access;

    public string Base { get; init; } = "/index.php";

    /// <summary>The request may come from a device that has not fetched its save yet, so its save set is dropped.</summary>
    public bool IgnoresSaveSet { get; init; }
}
