namespace Vestra.Engine;

/// <summary>The key-value store. Changes reach the disk together at the end of the frame, or at <see cref="Save"/>.</summary>
public static class Prefs
{
    static KeyValueStore Store => Runtime.Current.Store;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static bool HasKey(string key) => Store.Get(key) != null;

    public static void DeleteKey(string key) => Store.Remove(key);

    public static void DeleteAll() => Store.Clear();

    public static void Save() => Store.Flush();
}
