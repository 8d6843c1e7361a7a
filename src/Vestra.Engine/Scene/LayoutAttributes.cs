namespace Vestra.Engine;

/// <summary>Registers a static, parameterless layout function under a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Marks a static method that returns many templates, as <c>IEnumerable&lt;(string, Func&lt;Node&gt;)&gt;</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateFamilyAttribute : Attribute;

/// <summary>Registers a static, parameterless layout function as a scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Names a game's sorting layers from back to front, <see cref="Default"/> and <see cref="Widgets"/> among them.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class SortingLayersAttribute(params string[] names) : Attribute
{
    public const string Default = "Default";

    /// <summary>Where widgets draw.</summary>
    public const string Widgets = "Widgets";

    public string[] Names { get; } = names;
}
