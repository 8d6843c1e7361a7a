namespace Vestra.Engine;

/// <summary>Something loaded by name from the built-in resources or from a bundle.</summary>
public abstract class Asset(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
