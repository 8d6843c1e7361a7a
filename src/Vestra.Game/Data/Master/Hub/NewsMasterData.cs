using System.Globalization;

namespace Vestra.Game;

/// <summary>The notices that the hub shows when it opens, each at most once a day.</summary>
public sealed class NewsMasterData : MasterTable<NewsMasterData>
{
    const string SAVE_LABEL = "NEWS_MASTER_SAVE_DATA";
    const string SAVE_VERSION = "1";
    const string SaveKey = SAVE_LABEL + "_" + SAVE_VERSION;

    public enum ViewType
    {
        /// <summary>The view string is the text to show.</summary>
        TEXT = 1,

        /// <summary>The view string is a page's path under "WebView/".</summary>
        URL,
    }

    public sealed record Data(int id, ViewType viewType, string viewString, int sortOrder);

    /// <summary>The day on which a notice was last shown.</summary>
    sealed record SaveData(int id, DateTime dateTime);

    readonly Dictionary<int, Data> dic = [];
    Dictionary<int, SaveData> dicSaveData = [];

    public static NewsMasterData Get => Instance;

    public override void Load() => LoadSaveData();

    /// <summary>Takes the notices not yet shown today. Nothing is stored until <see cref="ViewEnd"/>.</summary>
    public void LoadServerData(Dictionary<string, object?> section)
    {
        dic.Clear();
        var today = Clock.Now.Date;
        var shown = new Dictionary<int, SaveData>();
        foreach (var record in MasterRecord.All(section))
        {
            var data = new Data(
                record.Int("id"),
                (ViewType)record.Int("view_type"),
                record.Text("view_string"),
                record.Int("sort_order")
            );
            if (!dicSaveData.TryGetValue(data.id, out var last) || last.dateTime < today)
            {
                dic.Add(data.id, data);
                last = new SaveData(data.id, today);
            }
            shown.Add(data.id, last);
        }
        dicSaveData = shown;
    }

    public List<Data> GetViewList() => [.. dic.Values];

    /// <summary>Call when the list has been shown.</summary>
    public void ViewEnd()
    {
        dic.Clear();
        SaveSaveData();
    }

    public void LoadSaveData()
    {
        dicSaveData.Clear();
        var json = JsonRecord.Load(SaveKey);
        for (var i = 0; i < json.GetCount("num"); i++)
        {
            // A damaged date only makes its notice show once more.
            var id = json.GetInt("id_" + i);
            if (DateTime.TryParse(json.GetString("dateTime_" + i), CultureInfo.InvariantCulture, out var day))
                dicSaveData[id] = new SaveData(id, day);
        }
    }

    public void SaveSaveData()
    {
        var json = new JsonRecord { { "num", dicSaveData.Count } };
        foreach (var (i, entry) in dicSaveData.Values.Index())
        {
            json.Add("id_" + i, entry.id);
            json.Add("dateTime_" + i, entry.dateTime.ToString(CultureInfo.InvariantCulture));
        }
        json.Store(SaveKey);
    }
}
