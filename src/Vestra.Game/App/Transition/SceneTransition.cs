using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// The one way from a scene to the next. <see cref="LoadLevel"/> opens the loading scene, whose manager lets go of the
/// old scene's bundles and preloads the new one's.
/// </summary>
public sealed partial class SceneTransition : Component
{
    public const string SceneName = "SceneTransition";

    const float TitleFadeTime = 0.2f;

    /// <summary>False while a preloader runs.</summary>
    public bool assetbundleLoadFlg;

    float prevTime;

    /// <summary>The scene being loaded and, once it is there, the current one.</summary>
    public static string? nextScene => State.nextScene;

    public static string prevScene
    {
        get => State.prevScene;
        set => State.prevScene = value;
    }

    static Shared State => PerRun.Get<Shared>();

    static AssetBundleManager Bundles => AssetBundleManager.instance;

    static MyAdManager? Banner => GlobalData.Get().myAdManager.IfAlive();

    static bool IsTitleToHub => prevScene == SCENE_TITLE && nextScene == SCENE_QUEST_SELECT;

    static bool IsHubToTitle => prevScene == SCENE_QUEST_SELECT && nextScene == SCENE_TITLE;

    static bool ShowsDebugLog => Device.IsDebugBuild && DebugDefine.postUrlFlag != DebugDefine.POST_URL_FLAG_RELEASE;

    public static void LoadLevel(string nextScene)
    {
        prevScene = string.IsNullOrEmpty(State.nextScene) ? SCENE_LOGO : State.nextScene;
        State.nextScene = nextScene;
        Scenes.Load(SceneName);
    }

    /// <summary>Stores a one-time flag, which lasts until the next battle.</summary>
    public static void SetFieldMapMoveClearState(string key, int value) => State.fieldMapMoveClearMap[key] = value;

    public static int GetFieldMapMoveClearState(string key, int defaultValue) =>
        State.fieldMapMoveClearMap.GetValueOrDefault(key, defaultValue);

    // The loading begins as the scene is created, so that its first frame already waits for the old bundles to go.
    protected override void Created()
    {
        if (Enabled)
            StartTask(Load());
    }

    IEnumerator Load()
    {
        // The next scene's code compiles on workers while this scene waits out its frames, not in its first one.
        CodeAhead.Begin(nextScene!);
        if (nextScene == SCENE_BATTLE_FIELD)
            AiCode.Prepare();
        if (prevScene != SCENE_LOGO && nextScene != SCENE_ENDING)
        {
            MyTween.Add(titleImage, TitleFadeTime).FadeInUIWidget();
            Loading.CreateObject(uiPanel);
        }
        if (IsTitleToHub)
            StartProgress();

        RestoreBanner();
        if (!IsHubToTitle && nextScene is not (SCENE_BATTLE_FIELD or SCENE_ENDING))
            while (Banner is { loadEndFlag: false })
                yield return null;

        StartDebugLog();
        AdvanceTowardsHub(10);
        yield return Unload();
        if (DrawnFirst() is { } picture)
            Bundles.DecodeAheadOfLoad(BundleName.SceneBackground(picture));
        AdvanceTowardsHub(20);

        if (nextScene != SCENE_TITLE)
        {
            yield return Run(LoadAssetBundleUserActiveIcon());
            yield return Run(LoadAssetBundleUserItem());
            yield return Run(LoadAssetBundleSe());
        }
        if (Device.IsDebugBuild && prevScene is SCENE_LOGO or SCENE_TITLE && nextScene == SCENE_QUEST_SELECT)
            UserVestraData.Get().checkAuthenticityItem();
        AdvanceTowardsHub(30);
        yield return Run(ScenePreloader());

        if (!IsHubToTitle && !IsTitleToHub && nextScene != SCENE_BATTLE_FIELD)
            Banner?.SetVisible(false);
        Scenes.Load(nextScene!);
    }

    /// <summary>Brings back the banner that a memory-hungry stage did without.</summary>
    static void RestoreBanner()
    {
        var global = GlobalData.Get();
        if (prevScene != SCENE_BATTLE_FIELD || global.memoryLittleFlag != 1)
            return;
        global.memoryLittleFlag = 0;
        if (FLAG_USE_AD_BANNER == 1)
            Banner?.InitStart();
    }

    IEnumerator Unload()
    {
        Bundles.UnloadTmpBundles(AssetBundleManager.LOADTYPE_TEMP, true);
        if (nextScene == SCENE_BATTLE_FIELD)
        {
            State.fieldMapMoveClearMap.Clear();
            Bundles.UnloadTmpBundles(AssetBundleManager.LOADTYPE_QUEST, true);
        }
        Bundles.UnloadTmpBundles(AssetBundleManager.LOADTYPE_BGM, true);
        yield return null;

        if (prevScene == SCENE_BATTLE_FIELD)
        {
            BattleUnitPrefabDataManager.instance.IfAlive()?.Node.Destroy();
            BattleUnitPrefabDataManager.instance = null;
        }
        DebugLine("\nAssetBundle tmp Unload time:");
        // Decoded pictures live outside the managed heap, so the collector would not feel their weight by itself.
        if (Runtime.Current.Options.OwnsProcess)
            GC.Collect();
        DebugLine("\nGC time:");
    }

    IEnumerator Run(IEnumerator preloader)
    {
        assetbundleLoadFlg = false;
        yield return preloader;
        assetbundleLoadFlg = true;
    }

    void StartProgress()
    {
        progressBar.init();
        progressBar.setTargetParcent(0);
    }

    void AdvanceTowardsHub(int percent)
    {
        if (IsTitleToHub)
            progressBar.setTargetParcent(percent);
    }

    /// <summary>
    /// Lets the bar creep to its end. Every bundle of the next scene is in by then, so its layout is built in the
    /// first of those idle frames rather than in the scene's own first frame.
    /// </summary>
    IEnumerator FinishProgress()
    {
        const int Last = 99;
        progressBar.setTargetParcent(Last);
        Scenes.Prepare(nextScene!);
        while (progressBar.getParcent() < Last)
            yield return null;
    }

    void StartDebugLog()
    {
        if (!ShowsDebugLog)
            return;
        if (nextScene == SCENE_ENDING)
        {
            debugLogTextLabel.Node.Active = false;
            return;
        }
        prevTime = Clock.Time;
        (debugLogTextLabel.Text, debugLogTextLabel.FontSize) = ("[Debug Log]", 16);
        debugLogTextLabel.Node.Y -= 60;
    }

    void DebugLine(string caption)
    {
        if (!ShowsDebugLog)
            return;
        debugLogTextLabel.Text += caption + (Clock.Time - prevTime);
        prevTime = Clock.Time;
    }

    sealed class Shared
    {
        public readonly Dictionary<string, int> fieldMapMoveClearMap = [];
        public string? nextScene;
        public string prevScene = SCENE_LOGO;
    }
}
