/*
 * Tests how asset bundles are downloaded, stored, loaded and released, using an in-memory HTTP
 * handler in place of the network. Begin hands the manager a list of entries and StepUntil
 * advances frames until a flag is set; Download combines the two and returns the requests made,
 * while Load does the same for loading tasks. The handler writes the requested name, version
 * included, into each bundle's note, so Note tells which copy is held. The manager keeps its state
 * between calls within a test, so the order of downloads, loads and unloads matters.
 */
using System.Collections;
using System.IO.Compression;
using System.Net;
using static Vestra.Game.AssetBundleManager;

namespace Vestra.Tests;

public sealed class AssetBundleManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the server exists when the run's
    /// options take it.
    /// </summary>
    readonly ResourceServer server = new();
    readonly TestRun run;

    public AssetBundleManagerTests() => run = new(options => options with { Http = server });

    /// <summary>
    /// Read anew at each use, so that after run.Restart the tests talk to the current instance and
    /// not to one kept from before.
    /// </summary>
    static AssetBundleManager Manager => instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void OnlyMissingOrOutdatedBundlesAreFetched()
    {
        // Exactly a megabyte in all, which is still fetched without asking.
        Assert.Equal(
            ["Data.vbundle?5", "Sounds/a.wav.vbundle?7"],
            Download(Entry("Data", "005", size: "999900"), Entry("Sounds/a.wav", "7"))
        );
        run.Restart();
        // Versions are compared as numbers and survive the restart: "5" equals the stored "005",
        // and 6 is older than the stored 7, so neither is fetched.
        Assert.Empty(Download(Entry("Data", "5"), Entry("Sounds/a.wav", "6")));
        // The file list is built from the entries even when nothing is fetched, and its names lack
        // the bundle extension.
        Assert.Equal(["a.wav"], Manager.dicResPathFileName["Sounds"]);

        Assert.Equal(["Data.vbundle?6"], Download(Entry("Data", "6"), Entry("Sounds/a.wav", "7")));
        Assert.Equal("""{"fileTime":"6","version":2}""", Prefs.GetString("LOCAL_RES_VERSION_DATA_1_Data"));

        // Wipes the version records but leaves the bundle files. LocalSaveResVersionAll writes the
        // records again, or both bundles would count as missing.
        Prefs.DeleteAll();
        Manager.LocalSaveResVersionAll();
        Assert.Empty(Download(Entry("Data", "6"), Entry("Sounds/a.wav", "7")));

        Manager.StageDataDownloadStart();
        // Only the sound's file is deleted here, so the new fetch of Data comes from
        // StageDataDownloadStart.
        File.Delete(GetAssetResourceSavePath() + "Sounds/a.wav.vbundle");
        Assert.Equal(2, Download(Entry("Data", "6"), Entry("Sounds/a.wav", "7")).Count);
    }

    [Fact]
    public void TheProgressWindowStandsAsideWhileALargeDownloadIsOffered()
    {
        GlobalData.Get().uiPanel = new Node("ui").Spawn().Add(new Panel());
        var window = AssetBundleDownloadWindow.CreateObject();
        window.Open(false);
        // Twice the megabyte that is fetched without asking, so the question must appear.
        Begin(Entry("Data", "5", size: "2000000"));
        StepUntil(() => Scenes.FindAll<SelectWindow>().Count > 0);
        // StepUntil stops as soon as the question exists; one more frame lets the progress window
        // react to it.
        run.Runtime.Step();
        Assert.True(Manager.downloadQuestionFlg);
        Assert.All(window.Node.Children, part => Assert.False(part.ActiveInHierarchy, part.Name));

        var question = Scenes.FindAll<SelectWindow>()[0];
        // The question has to finish opening before it is answered.
        StepUntil(() => question.state == ModalDialog.STATE_WAIT);
        question.OnButtonYes(question.buttonYesObject);
        StepUntil(() => Manager.downloadEndFlg);
        run.Runtime.Step();
        Assert.False(Manager.downloadQuestionFlg);
        Assert.True(window.Node.Child("Frame").ActiveInHierarchy);
    }

    [Fact]
    public void DecliningALargeDownloadSaysTheGameWillQuitWithNoProgressBehindIt()
    {
        GlobalData.Get().uiPanel = new Node("ui").Spawn().Add(new Panel());
        var window = AssetBundleDownloadWindow.CreateObject();
        window.Open(false);
        Begin(Entry("Data", "5", size: "2000000"));
        StepUntil(() => Scenes.FindAll<SelectWindow>().Count > 0);
        var question = Scenes.FindAll<SelectWindow>()[0];
        StepUntil(() => question.state == ModalDialog.STATE_WAIT);
        question.OnButtonNo(question.buttonNoObject);
        StepUntil(() => Scenes.FindAll<MessageWindow>().Count > 0);
        // Runs on for thirty frames, so that a progress part or spinner coming back late would be
        // caught as well.
        for (var frame = 0; frame < 30; frame++)
            run.Runtime.Step();

        Assert.Equal("アプリを終了します", Scenes.FindAll<MessageWindow>()[0].textObject.uiLabel.Text);
        Assert.All(window.Node.Children, part => Assert.False(part.ActiveInHierarchy, part.Name));
        Assert.DoesNotContain(Scenes.FindAll<Loading>(), spinner => spinner.Node.ActiveInHierarchy);
        // The question comes before the first request, so declining costs no traffic.
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void AFetchWhoseReplyNeverComesFailsAfterItsTimeOutAndCanBeRetried()
    {
        server.IsSilent = true;
        Begin(Entry("Data", "1"));
        // Steps through exactly the time-out. The download must still be open at its end and then
        // fail within the 100 frames that StepUntil allows.
        for (var frame = 0; frame < FetchTimeOut * Clock.FramesPerSecond; frame++)
            run.Runtime.Step();
        Assert.False(Manager.downloadEndFlg);
        StepUntil(() => Manager.downloadEndFlg);
        Assert.True(Manager.CheckDownLoadError());

        server.IsSilent = false;
        Manager.StartTask(Manager.ReDownloadStart());
        StepUntil(() => Manager.downloadEndFlg);
        Assert.False(Manager.CheckDownLoadError());
    }

    [Fact]
    public void AFailedFetchKeepsTheOldCopyUntilARetrySucceeds()
    {
        Download(Entry("Data", "1"));
        server.IsDown = true;
        // The failing server still sends a well-formed bundle naming version 2, so storing it in
        // spite of its status would show in the note.
        Download(Entry("Data", "2"));
        Assert.True(Manager.CheckDownLoadError());
        Load(Manager.AssetBundleLoadFile("Data", LOADTYPE_TEMP));
        Assert.Equal("Data.vbundle?1", Note("Data"));

        server.IsDown = false;
        Manager.StartTask(Manager.ReDownloadStart());
        StepUntil(() => Manager.downloadEndFlg);
        // The counters cover the retry alone: one entry done out of one.
        Assert.Equal((false, 1, 1), (Manager.CheckDownLoadError(), Manager.downloadNum, Manager.downloadMaxNum));
        // The version 1 bundle loaded above is dropped first, or the note could still be read from
        // it.
        Manager.DeleteResource("Data");
        Load(Manager.AssetBundleLoadFile("Data", LOADTYPE_TEMP));
        Assert.Equal("Data.vbundle?2", Note("Data"));
    }

    [Fact]
    public void HostileAndMalformedEntriesFailWithoutBeingFetched()
    {
        // Ten entries: four paths that leave the folder, an empty name, a time that is a number, a
        // time that is no number, a map without its other fields, a text and a null.
        object?[] bad =
        [
            Entry("../../escape", "1"),
            Entry("Sounds/../../escape", "1"),
            Entry("/tmp/escape", "1"),
            Entry(@"..\escape", "1"),
            Entry("", "1"),
            Entry("Data", 1),
            Entry("Data", "soon"),
            new Dictionary<string, object?> { ["name"] = "x" },
            "not a map",
            null,
        ];

        // The good entry comes last, so a bad one that stopped the run would keep it from being
        // fetched.
        Assert.Equal(["Good.vbundle?1"], Download([.. bad, Entry("Good", "1")]));
        // Failed entries count as handled too: 10 errors, and 11 of 11 done.
        Assert.Equal((bad.Length, bad.Length + 1), (Manager.errorDownloadList.Count, Manager.downloadNum));

        Manager.StartTask(Manager.ReDownloadStart());
        StepUntil(() => Manager.downloadEndFlg);
        // The request list is not cleared by a retry, so the count of one shows that the bad
        // entries were refused again without a request.
        Assert.Equal((bad.Length, 1), (Manager.errorDownloadList.Count, server.Requests.Count));
        Assert.Single(Directory.GetFiles(run.Runtime.Options.ProfileFolder, "*.vbundle", SearchOption.AllDirectories));
    }

    [Fact]
    public void SlotsEmptySeparatelyAndLookupsFallBackToTheBuiltInResources()
    {
        string[] keys = ["Main", "Dir/temp", "Quest", "Music"];
        Download([.. keys.Select(key => Entry(key, "1"))]);
        // The absent bundle stands first: it logs one error and must not keep Main from loading.
        Load(Manager.AssetBundleLoadFileList(["Absent", "Main"], LOADTYPE_NORMAL));
        Load(Manager.AssetBundleLoadDirectory("Dir", LOADTYPE_TEMP));
        Load(Manager.AssetBundleLoadFileList(["Quest", "Main"], LOADTYPE_QUEST));
        Load(Manager.AssetBundleLoadFile("Music", LOADTYPE_BGM));
        Assert.StartsWith("AssetBundleLoadFileList error path:file://", Assert.Single(run.Logged).Text);
        Assert.Equal(keys, Held());
        // Main is already held by the normal slot, so the quest load does not take it a second
        // time.
        Assert.Equal(["Quest"], Manager.questBundles.Keys);
        // With true as the last argument nothing is found, although Main is held and Note reads
        // its text with false.
        Assert.Null(Manager.LoadResource<TextAsset>("Main", "note", ".txt", true));

        // Music is already held, so the task ends at once, without a frame. It also stays in its
        // first slot, since emptying the temporary slot below does not remove it.
        Manager.StartTask(Manager.AssetBundleLoadFile("Music", LOADTYPE_TEMP));
        Assert.True(Manager.loadEndFlg);

        Manager.UnloadTmpBundles(LOADTYPE_TEMP, true);
        // The music slot does not empty this way; only UnLoadBundlesBgm below lets Music go.
        Manager.UnloadTmpBundles(LOADTYPE_BGM, true);
        Assert.Equal(["Main", "Quest", "Music"], Held());
        // A download without entries still runs Init, which releases the normal and quest slots
        // but leaves the music.
        Download();
        Assert.Equal(["Music"], Held());
        Manager.UnLoadBundlesBgm();
        Assert.Empty(Held());
        // No bundle is held any more, so this sound comes from the built-in resources.
        Assert.NotNull(Manager.LoadSoundResource("se_24"));

        IEnumerable<string> Held() => keys.Where(key => Note(key) != null);
    }

    // A scene's loader waits on each group while its screen stands still: a group that took a frame for every few of
    // its bundles held the loading scene and the hub's stories for frames that nothing else needed.
    [Fact]
    public void AGroupOpensEveryBundleInTheFrameItsLoadStarts()
    {
        string[] keys = [.. Enumerable.Range(1, 20).Select(number => $"Group/{number}")];
        Download([.. keys.Select(key => Entry(key, "1"))]);

        // Started without Load, because Load might step frames and so hide a group that needs more
        // than one.
        Manager.StartTask(Manager.AssetBundleLoadFileList(keys, LOADTYPE_TEMP));
        Assert.Equal((true, 20), (Manager.loadEndFlg, Manager.tmpBundles.Count));
    }

    /// <summary>
    /// The time is an object so that a test can pass something other than text; the size is a text
    /// of bytes, small enough by default to be fetched without asking.
    /// </summary>
    static Dictionary<string, object?> Entry(string key, object time, string size = "100") =>
        new()
        {
            ["name"] = key + Bundle.Extension,
            ["time"] = time,
            ["size"] = size,
        };

    /// <summary>
    /// The note lies at the top of the bundle, so finding it under an invented folder shows that
    /// only the file name counts. Null means that the bundle is not held.
    /// </summary>
    static string? Note(string key) => Manager.LoadResource<TextAsset>(key, "any/folder/note", ".txt", false)?.Text;

    void Begin(params object?[] entries)
    {
        // Cleared so that the requests seen later belong to this download alone.
        server.Requests.Clear();
        Manager.Init();
        Manager.Download(entries.Index().ToDictionary(entry => $"_{entry.Index}", entry => entry.Item));
    }

    /// <summary>Runs a download to its end and returns what it asked the server for.</summary>
    List<string> Download(params object?[] entries)
    {
        Begin(entries);
        StepUntil(() => Manager.downloadEndFlg);
        // Sorted because the bag keeps no order, which lets tests compare against a fixed list.
        return [.. server.Requests.Order(StringComparer.Ordinal)];
    }

    void Load(IEnumerator task)
    {
        Manager.StartTask(task);
        StepUntil(() => Manager.loadEndFlg);
    }

    /// <summary>
    /// Gives up after 100 frames and fails, so a flag that is never set cannot hang the run.
    /// </summary>
    void StepUntil(Func<bool> done)
    {
        for (var frame = 0; frame < 100 && !done(); frame++)
            run.Runtime.Step();
        Assert.True(done());
    }

    /// <summary>Answers every request with a bundle whose "note" is the name that was asked for.</summary>
    sealed class ResourceServer : HttpMessageHandler
    {
        public System.Collections.Concurrent.ConcurrentBag<string> Requests { get; } = [];

        public bool IsDown { get; set; }

        /// <summary>Requests are taken, and never answered.</summary>
        public bool IsSilent { get; set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            // Keeps all that follows the folder, query included, as in "Data.vbundle?5".
            var name = request.RequestUri!.PathAndQuery.Split("AssetBundles2/Android/")[^1];
            // Recorded before the silent and down cases, so that failed attempts are counted too.
            Requests.Add(name);
            if (IsSilent)
                return Task.FromException<HttpResponseMessage>(new NoAnswerException());
            var bytes = new MemoryStream();
            // The archive writes its directory when it is disposed, so the block must end before
            // the bytes are taken. ToArray still works on the stream that this closes.
            using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
            using (var note = new StreamWriter(archive.CreateEntry("note.txt").Open()))
                note.Write(name);
            var status = IsDown ? HttpStatusCode.ServiceUnavailable : HttpStatusCode.OK;
            return Task.FromResult(new HttpResponseMessage(status) { Content = new ByteArrayContent(bytes.ToArray()) });
        }
    }
}
