namespace Vestra.Game;

/// <summary>
/// The way into and out of a battle. It frees the bundles early, may play a video after a cleared stage, and then hands
/// over to <see cref="SceneTransition"/>.
/// </summary>
public sealed partial class SceneTransition_2 : Component
{
    public const string SceneName = "SceneTransition_2";

    const string MovieTutorial = "AdMovie";
    const int WithoutReward = 0;

    /// <summary>True while the video flow runs.</summary>
    public bool adMovieFlag;

    public static string? nextScene => State.nextScene;

    public static string prevScene
    {
        get => State.prevScene;
        set => State.prevScene = value;
    }

    static Shared State => PerRun.Get<Shared>();

    Panel uiPanel => Node.Child<Panel>("Camera/Panel");

    MyAdMovieManager myAdMovieManager => Node.Child<MyAdMovieManager>(nameof(MyAdMovieManager));

    public static void LoadLevel(string nextScene)
    {
        prevScene = string.IsNullOrEmpty(State.nextScene) ? DefineData.SCENE_LOGO : State.nextScene;
        State.nextScene = nextScene;
        Scenes.Load(SceneName);
    }

    // It begins as the scene is created: with no video to show, it hands over to the loading scene in the same frame.
    protected override void Created()
    {
        if (Enabled)
            StartTask(Init());
    }

    /// <summary>A clear earns one chance of a video, which this uses up whatever the answer.</summary>
    static bool TakeVideoChance()
    {
        var global = GlobalData.Get();
        var cleared = global.adMovieStageClearFlag;
        global.adMovieStageClearFlag = false;
        return cleared
            && DefineData.FLAG_USE_AD_MOVIE is 2 or 3
            && UserVestraData.Get().staminaFreeFlag == 0
            && DefineData.AD_MOVIE_INTERVAL < Clock.Time - global.adMovieBeforTime;
    }

    IEnumerator Init()
    {
        GlobalData.Get().uiPanel = uiPanel;
        AssetBundleManager.instance.UnloadTmpBundles(AssetBundleManager.LOADTYPE_TEMP, true);
        if (nextScene == DefineData.SCENE_BATTLE_FIELD)
            AssetBundleManager.instance.UnloadTmpBundles(AssetBundleManager.LOADTYPE_QUEST, true);
        if (TakeVideoChance())
        {
            GlobalData.Get().adMovieBeforTime = Clock.Time;
            yield return ExplainVideosOnce();
            yield return PlayVideo();
        }
        SceneTransition.LoadLevel(nextScene!);
    }

    IEnumerator ExplainVideosOnce()
    {
        if (Prefs.GetInt(DefineData.TUTORIAL_AD_MOVIE) != 1)
            yield break;
        Prefs.SetInt(DefineData.TUTORIAL_AD_MOVIE, 0);
        if (!TutorialWindow.checkTutorialData(MovieTutorial))
            yield break;
        var tutorialWindow = TutorialWindow.CreateObject(Node, MovieTutorial);
        yield return Wait.Until(tutorialWindow.checkFinish);
    }

    IEnumerator PlayVideo()
    {
        Loading.CreateObject(uiPanel.Node);
        myAdMovieManager.open(WithoutReward);
        adMovieFlag = true;
        while (!myAdMovieManager.checkFinish())
            yield return null;
        adMovieFlag = false;
    }

    sealed class Shared
    {
        public string? nextScene;
        public string prevScene = DefineData.SCENE_LOGO;
    }
}
