namespace Vestra.Game;

/// <summary>Class changes or evolutions, grouped by where they start and by where they lead. Ids may repeat.</summary>
public abstract partial class PromotionTable<TSelf, TData>(string fileName) : StoredTable<TSelf>(fileName)
    where TSelf : PromotionTable<TSelf, TData>, new()
{
    protected readonly Dictionary<int, List<TData>> highDic = [];
    protected readonly Dictionary<int, List<TData>> lowDic = [];

    protected override void Clear()
    {
        highDic.Clear();
        lowDic.Clear();
    }

    protected void Link(int from, int to, TData data)
    {
        highDic.AddTo(from, data);
        lowDic.AddTo(to, data);
    }
}
