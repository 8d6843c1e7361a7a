namespace Vestra.Engine;

/// <summary>What would otherwise be static state: one object of each type, kept for the current run.</summary>
public static class PerRun
{
    public static T Get<T>()
        where T : class, new() => Find<T>() ?? Set(new T());

    public static T Get<T>(Func<T> create)
        where T : class => Find<T>() ?? Set(create());

    public static T? Find<T>()
        where T : class => Runtime.Current.Find<T>();

    public static T Set<T>(T value)
        where T : class => Runtime.Current.Keep(value);
}
