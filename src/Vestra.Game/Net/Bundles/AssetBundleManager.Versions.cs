namespace Vestra.Game;

// The stored record of which copy of each bundle is on the device.
public partial class AssetBundleManager
{
    public sealed class ResVersionData
    {
        public string fileName = "";

        /// <summary>The server's file time of the copy on the device.</summary>
        public long fileTime;

        /// <summary>How many times the bundle has been fetched.</summary>
        public int version;
    }

    public const string SAVE_LABEL_LOCAL_RES_VERSION = "LOCAL_RES_VERSION_DATA";
    public const string SAVE_VERSION_LOCAL_RES_VERSION = "1";

    /// <summary>The records read or written since the last check began.</summary>
    public readonly Dictionary<string, ResVersionData> dicResVersion = [];

    public void LocalLoadResVersion(string? fileName)
    {
        if (string.IsNullOrEmpty(fileName) || dicResVersion.ContainsKey(fileName))
            return;
        if (JsonRecord.Find(VersionKey(fileName)) is not { } json)
            return;
        dicResVersion[fileName] = new()
        {
            fileName = fileName,
            fileTime = long.TryParse(json.GetString("fileTime"), out var time) ? time : 0,
            version = json.GetInt("version"),
        };
    }

    public void LocalSaveResVersion(ResVersionData? record)
    {
        if (record == null)
            return;
        var json = new JsonRecord { { "fileTime", record.fileTime.ToString() }, { "version", record.version } };
        json.Store(VersionKey(record.fileName));
    }

    /// <summary>Writes every record again, so that the bundles still count as current after the store was wiped.</summary>
    public void LocalSaveResVersionAll()
    {
        foreach (var record in dicResVersion.Values)
            LocalSaveResVersion(record);
    }

    public void ResetLocalSaveResVersion()
    {
        foreach (var fileName in dicResVersion.Keys)
            Prefs.DeleteKey(VersionKey(fileName));
        dicResVersion.Clear();
    }

    public void ResetLocalSaveResVersion(Dictionary<string, object?> list)
    {
        foreach (var entry in list.Values.Select(BundleListEntry.Read))
            Prefs.DeleteKey(VersionKey(entry.fileName));
    }

    /// <summary>Bundles are opened straight from their files, so the records are all there is to forget.</summary>
    public void CacheFileClear() => ResetLocalSaveResVersion();

    /// <summary>Makes the next check fetch the stage and story files again.</summary>
    public void StageDataDownloadStart() => LocalSaveResVersion(new() { fileName = "Data", version = 1 });

    static string VersionKey(string fileName) =>
        $"{SAVE_LABEL_LOCAL_RES_VERSION}_{SAVE_VERSION_LOCAL_RES_VERSION}_{fileName}";

    void RecordFetch(BundleListEntry entry)
    {
        if (!dicResVersion.TryGetValue(entry.fileName, out var record))
            dicResVersion[entry.fileName] = record = new() { fileName = entry.fileName };
        record.fileTime = entry.fileTime;
        record.version++;
        LocalSaveResVersion(record);
    }
}
