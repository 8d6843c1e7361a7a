namespace Vestra.Protocol;

/// <summary>The served table whose rows an entry is: its records by id.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TableAttribute(string name) : Attribute
{
    public string Name => name;
}
