namespace Tovanel.Ad;

/// <summary>A handle to a native object. Calls go by method name, with text, integer and boolean arguments.</summary>
public abstract class NativeObject : IDisposable
{
    /// <exception cref="MissingMemberException">The object has no such method.</exception>
    public abstract object? Call(string method, params object[] arguments);

    /// <summary>Releases the handle; the object is gone for the bridge.</summary>
    public virtual void Dispose() => GC.SuppressFinalize(this);
}
