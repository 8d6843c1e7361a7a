namespace Vestra.Game;

/// <summary>For tables that keep their records in lists under a key.</summary>
public static class GroupedLists
{
    /// <summary>Appends to the key's list, creating it at the key's first value.</summary>
    public static void AddTo<TKey, TValue>(this Dictionary<TKey, List<TValue>> groups, TKey key, TValue value)
        where TKey : notnull
    {
        if (!groups.TryGetValue(key, out var list))
            groups.Add(key, list = []);
        list.Add(value);
    }

    /// <summary>The key's own list, or a new empty one.</summary>
    public static List<TValue> ListOf<TKey, TValue>(this Dictionary<TKey, List<TValue>> groups, TKey key)
        where TKey : notnull => groups.GetValueOrDefault(key) ?? [];
}
