namespace Vestra.Protocol;

/// <summary>The key under which a section goes in a reply.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SectionAttribute(string key) : Attribute
{
    public string Key => key;
}
