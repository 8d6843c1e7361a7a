namespace Vestra.Engine;

// Chainable setters, from which layout functions are written.
public sealed partial class Node
{
    public Node At(float x, float y) => At(x, y, Z);

    public Node At(float x, float y, float z)
    {
        Position = new(x, y, z);
        return this;
    }

    public Node AtZ(float z) => At(X, Y, z);

    public Node Scaled(float scale) => Scaled(scale, scale);

    public Node Scaled(float x, float y)
    {
        Scale = new(x, y, Scale.Z);
        return this;
    }

    public Node Turned(float degrees)
    {
        Rotation.Z = degrees;
        return this;
    }

    public Node Hidden()
    {
        Active = false;
        return this;
    }

    public Node OnLayer(int layer)
    {
        Layer = layer;
        return this;
    }

    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    public Node With<T>()
        where T : Component, new() => With(new T());

    /// <summary>Adjusts a component that the node already has.</summary>
    public Node Set<T>(Action<T> adjust)
        where T : class
    {
        adjust(Require<T>());
        return this;
    }

    /// <summary>Adds children; nulls are skipped, so a layout can hold optional parts.</summary>
    public Node Containing(params IEnumerable<Node?> added)
    {
        foreach (var child in added)
            child?.SetParent(this);
        return this;
    }
}
