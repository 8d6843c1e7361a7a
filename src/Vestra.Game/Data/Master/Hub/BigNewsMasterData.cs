namespace Vestra.Game;

/// <summary>The forest's announcement pages, and which of them the player has read.</summary>
public sealed class BigNewsMasterData : MasterTable<BigNewsMasterData>
{
    const string SaveKey = "BIG_NEWS_MASTER_SAVE_DATA_1";

    /// <summary>A page; its address is a path under "WebView/".</summary>
    public sealed record Data(
        int id,
        string viewUrl,
        DateTime opneDate,
        DateTime closeDate,
        int sortOrder,
        int gachaIndex
    );

    readonly Dictionary<int, Data> dic = [];
    List<int> saveIdList = [];

    public static BigNewsMasterData Get => Instance;

    public override void Load() => LoadSaveData();

    public void LoadServerData(Dictionary<string, object?> section)
    {
        dic.Clear();
        foreach (var record in MasterRecord.All(section))
        {
            var data = new Data(
                record.Int("id"),
                record.Text("view_url"),
                record.Date("open_date"),
                record.Date("close_date"),
                record.Int("sort_order"),
                record.Int("gacha_index")
            );
            dic.Add(data.id, data);
        }
    }

    public void resetData() => dic.Clear();

    /// <summary>The pages that are open now; both dates are inclusive.</summary>
    public List<Data> GetOpenBigNewsList()
    {
        var now = Clock.Now;
        return [.. dic.Values.Where(page => page.opneDate <= now && now <= page.closeDate)];
    }

    /// <summary>The distinct draw indexes of all pages, open or not.</summary>
    public List<int> getGachaIndexList() => [.. dic.Values.Select(page => page.gachaIndex).Distinct()];

    public bool CheckReadFlg(int id) => saveIdList.Contains(id);

    public void SaveReadFlg(int id)
    {
        if (CheckReadFlg(id))
            return;
        saveIdList.Add(id);
        SaveSaveData();
    }

    /// <summary>Marks every page as unread.</summary>
    public void DebugInit()
    {
        saveIdList.Clear();
        SaveSaveData();
    }

    public void LoadSaveData()
    {
        var json = JsonRecord.Load(SaveKey);
        saveIdList = [.. Enumerable.Range(0, json.GetCount("num")).Select(i => json.GetInt("id_" + i)).Distinct()];
    }

    public void SaveSaveData()
    {
        var json = new JsonRecord { { "num", saveIdList.Count } };
        foreach (var (i, id) in saveIdList.Index())
            json.Add("id_" + i, id);
        json.Store(SaveKey);
    }
}
