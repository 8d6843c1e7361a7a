namespace Vestra.Engine;

/// <summary>
/// The key-value store. Changes reach the disk together at the end of the frame, or at <see cref="Save"/>, or behind the
/// frame at <see cref="SaveBehind"/>.
/// </summary>
public static class Prefs
{
    static KeyValueStore Store => Runtime.Current.Store;

    /// <summary>A number stored from outside, a fraction or one beyond 32 bits, reads toward zero and within range.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        Store.Get(key) switch
        {
            int number => number,
            StoredJson stored => stored.AsInt() ?? fallback,
            _ => fallback,
        };

    /// <summary>True for a whole number of 32 bits, and false for a fraction, a text or any other value.</summary>
    public static bool HoldsInt(string key) => Store.Get(key) is int;

    public static string GetString(string key, string fallback = "") =>
        Store.Get(key) switch
        {
            string text => text,
            StoredJson { IsNumber: false } stored => stored.Text,
            _ => fallback,
        };

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static bool HasKey(string key) => Store.Get(key) != null;

    public static void DeleteKey(string key) => Store.Remove(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>A failed write is told to the player once and tried again at the next save.</summary>
    public static void Save() => Store.Flush();

    /// <summary>
    /// Writes the changes on a worker, so that the frame need not wait for the disk; <see cref="Writing"/> ends once they
    /// are there. A later <see cref="Save"/> waits for them first.
    /// </summary>
    public static void SaveBehind() => Store.FlushBehind();

    /// <summary>Ends once every save asked for so far has reached the disk or failed.</summary>
    public static Task Writing => Store.Writing;

    /// <summary>Why the store could not be written the last time it was; null when it was.</summary>
    public static WriteFault? Fault => Store.Fault;

    /// <summary>Writes the store now, changed or not, and answers why it could not be.</summary>
    public static WriteFault? Rewrite() => Store.Rewrite();

    /// <summary>
    /// Keeps the whole store in a dated file beside it, named after <paramref name="kind"/>, and starts empty. Answers
    /// the copy's file name.
    /// </summary>
    /// <exception cref="IOException">The copy could not be written; the store is as it was.</exception>
    public static string MoveAside(string kind) => Store.MoveAside(kind);

    /// <summary>Keeps the whole store in a dated file beside it, named after <paramref name="kind"/>, and goes on with it.</summary>
    /// <exception cref="IOException">The copy could not be written.</exception>
    public static string CopyAside(string kind) => Store.CopyAside(kind);

    /// <summary>
    /// Keeps the whole store aside as <see cref="CopyAside"/> does, for a store found damaged where the game goes on
    /// either way. Null when the copy could not be written, with why in the log under <paramref name="what"/>.
    /// </summary>
    public static string? TryCopyAside(string kind, string what)
    {
        try
        {
            return Store.CopyAside(kind);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{what} could not be kept aside: {error.Message}");
            return null;
        }
    }
}
