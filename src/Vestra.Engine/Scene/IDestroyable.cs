using System.Diagnostics.CodeAnalysis;

namespace Vestra.Engine;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyable
{
    /// <summary>False for null and for destroyed. A plain null test on an engine object is a bug.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? subject) => subject is { IsDestroyed: false };

    /// <summary>The object if it is alive, else null: <c>window.IfAlive()?.Close()</c>.</summary>
    public static T? IfAlive<T>(this T? subject)
        where T : class, IDestroyable => subject.IsAlive() ? subject : null;
}
