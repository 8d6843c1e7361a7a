using System.Collections;

namespace Vestra.Game;

// Compares the server's list with the device and fetches what is missing or out of date.
public partial class AssetBundleManager
{
    const long Megabyte = 1_000_000;
    const int QuestionHeight = 354;
    const int FarewellHeight = 206;

    /// <summary>A fetch whose reply has not come in this long fails, so that the download window can offer a retry.</summary>
    public const float FetchTimeOut = 30;

    /// <summary>The file parts of the current bundles on the device, by directory.</summary>
    public readonly Dictionary<string, List<string>> dicResPathFileName = [];

    /// <summary>The entries that failed in the last run of fetches.</summary>
    public readonly List<BundleListEntry> errorDownloadList = [];

    /// <summary>Fetches finished in this run, failed ones included.</summary>
    public int downloadNum;
    public int downloadMaxNum;
    public int assetBundleMaxNum;

    /// <summary>Starts a download of the server's list; poll <see cref="downloadEndFlg"/>.</summary>
    public void Download(Dictionary<string, object?>? list)
    {
        if (loadPathType == LoadPathType.LOCAL_RES_FILE || !downloadEndFlg)
            return;
        List<BundleListEntry> entries = [.. list?.Values.Select(BundleListEntry.Read) ?? []];
        BeginRun(entries.Count);
        UnloadBundles();
        UnloadTmpBundles(LOADTYPE_TEMP, true);
        UnloadTmpBundles(LOADTYPE_QUEST, true);
        UnloadTmpBundles(LOADTYPE_BGM, true);
        StartTask(CheckAndFetch(entries));
    }

    /// <summary>A task that fetches the failed entries again.</summary>
    public IEnumerator ReDownloadStart()
    {
        List<BundleListEntry> entries = [.. errorDownloadList];
        BeginRun(entries.Count);
        yield return null;
        downloadCheckEndFlg = true;
        errorDownloadList.Clear();
        yield return DownloadStart(entries);
        downloadEndFlg = true;
    }

    public bool CheckDownLoadError() => errorDownloadList.Count > 0;

    void BeginRun(int count)
    {
        downloadEndFlg = downloadCheckEndFlg = loadEndFlg = false;
        downloadNum = 0;
        downloadMaxNum = assetBundleMaxNum = count;
    }

    IEnumerator CheckAndFetch(List<BundleListEntry> entries)
    {
        // The caller sees the download running for at least a frame, even when there is nothing to do.
        yield return null;
        downloadCheckEndFlg = true;
        dicResVersion.Clear();
        errorDownloadList.Clear();
        var wanted = new List<BundleListEntry>();
        foreach (var entry in entries)
        {
            if (IsCurrent(entry))
                Register(entry.fileName);
            else
                wanted.Add(entry);
        }

        var total = wanted.Sum(entry => (decimal)entry.size);
        if (total > Megabyte)
        {
            var question = AskToDownload(decimal.Truncate(total / Megabyte));
            downloadQuestionFlg = true;
            yield return Wait.Until(question.checkFinish);
            // Declined, the flag stays up to the end: a progress window behind the farewell would say it still fetches.
            if (question.select != 0)
            {
                yield return Farewell();
                yield break;
            }
            downloadQuestionFlg = false;
        }
        yield return DownloadStart(wanted);
        downloadEndFlg = true;
    }

    bool IsCurrent(BundleListEntry entry)
    {
        if (entry.Fault != null)
            return false;
        LocalLoadResVersion(entry.fileName);
        return dicResVersion.GetValueOrDefault(entry.fileName)?.fileTime >= entry.fileTime
            && File.Exists(BundlePath(entry.fileName));
    }

    static SelectWindow AskToDownload(decimal megabytes)
    {
        var text = $"追加データをダウンロードします\n（約{megabytes}MB）\n\n※Wi-Fi環境でのダウンロードを推奨します";
        return SelectWindow.CreateObject(GlobalData.Get().uiPanel!.Node, text, QuestionHeight, false);
    }

    static IEnumerator Farewell()
    {
        var message = MessageWindow.CreateObject(
            GlobalData.Get().uiPanel!.Node,
            "アプリを終了します",
            FarewellHeight,
            false
        );
        yield return Wait.Until(message.checkFinish);
        Device.Quit();
    }

    IEnumerator DownloadStart(List<BundleListEntry> list)
    {
        downloadMaxNum = list.Count;
        // One after another, in the list's order: the progress counts finished fetches.
        foreach (var entry in list)
        {
            if (entry.Fault != null)
                FailTransfer(entry, entry.Fault);
            else if (loadPathType == LoadPathType.LOCAL_ASSET_FILE)
                CopyLocal(entry);
            else
                yield return Fetch(entry);
            downloadNum++;
        }
    }

    IEnumerator Fetch(BundleListEntry entry)
    {
        var path = string.Join('/', entry.fileName.Split('/').Select(Uri.EscapeDataString));
        using var transfer = Transfer.Get($"{ASSET_BUNDLE_URL}{path}{Bundle.Extension}?{entry.fileTime}");
        var start = Clock.Time;
        yield return Wait.Until(() => transfer.IsDone || Clock.Time - start > FetchTimeOut);
        if (!transfer.IsDone)
            FailTransfer(entry, "no reply");
        else if (transfer.Error != null)
            FailTransfer(entry, transfer.Error);
        else
            Save(entry, transfer.Bytes);
    }

    void CopyLocal(BundleListEntry entry)
    {
        try
        {
            Save(entry, File.ReadAllBytes(ASSET_BUNDLE_URL[FileScheme.Length..] + entry.fileName + Bundle.Extension));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            FailTransfer(entry, error.Message);
        }
    }

    void Save(BundleListEntry entry, byte[] bytes)
    {
        try
        {
            Files.WriteBytes(BundlePath(entry.fileName), bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Fail(entry, $"DownloadStart error not create save file fileName:{entry.fileName}");
            return;
        }
        // Music outlives a download in its slot, where it would go on describing the file that was just replaced.
        if (bgmBundles.ContainsKey(entry.fileName))
            Open(entry.fileName, bgmBundles, nameof(DownloadStart));
        Register(entry.fileName);
        RecordFetch(entry);
        Trace($"DownloadStart fetched fileName:{entry.fileName}");
    }

    void Register(string key)
    {
        var slash = key.LastIndexOf('/');
        var (directory, file) = (key[..Math.Max(slash, 0)], key[(slash + 1)..]);
        dicResPathFileName.TryAdd(directory, []);
        dicResPathFileName[directory].Add(file);
    }

    void FailTransfer(BundleListEntry entry, string reason) =>
        Fail(entry, $"DownloadStart error www fileName:{entry.fileName} message:{reason}");

    void Fail(BundleListEntry entry, string message)
    {
        Log.Warning(message);
        errorDownloadList.Add(entry);
    }
}
