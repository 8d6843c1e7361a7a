namespace Vestra.Game;

/// <summary>
/// A keyed table whose records are structs, so that every lookup hands out a copy. The lists inside a record are
/// shared and must not be changed.
/// </summary>
public abstract class ValueTable<TSelf, TData>(string fileName) : KeyedTable<TSelf, TData>(fileName)
    where TSelf : ValueTable<TSelf, TData>, new()
    where TData : struct
{
    TData beforData = new();

    /// <summary>The record of an id. An unknown id is logged and gives the record of the last successful lookup.</summary>
    public static TData Get(int id)
    {
        var table = Instance;
        if (table.dic.TryGetValue(id, out var data))
            table.beforData = data;
        else
            Log.Error($"{typeof(TSelf).Name} Error:id={id}がみつかりませんでした");
        return table.beforData;
    }
}
