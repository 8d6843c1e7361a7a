namespace Tovanel.Ad;

/// <summary>A native class as the bridge sees it: it makes objects and answers static calls by method name.</summary>
public abstract class NativeClass
{
    /// <exception cref="MissingMemberException">The class makes no objects.</exception>
    public virtual NativeObject Create(object[] arguments) =>
        throw new MissingMemberException($"{GetType().Name} has no constructor.");

    /// <exception cref="MissingMemberException">The class has no such method.</exception>
    public virtual object? CallStatic(string method, object[] arguments) =>
        throw new MissingMemberException($"{GetType().Name} has no static method {method}.");
}
