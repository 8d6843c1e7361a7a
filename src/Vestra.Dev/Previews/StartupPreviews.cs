/*
 * Shows the logo, the title, the loading scene and the windows of a first start. Prologue just
 * loads the title scene and lets it run for nine seconds, while Title, Notices and FirstChoice go
 * through the host's OpenTitle. The window previews need no scene and open their window directly.
 */
namespace Vestra.Dev;

static class StartupPreviews
{
    [Preview("Scenes/Logo", Settle = 1.5f)]
    internal static void Logo(GameHost host) => host.LoadScene(DefineData.SCENE_LOGO);

    [Preview("Scenes/Title#prologue", Settle = 9)]
    internal static void Prologue(GameHost host) => host.LoadScene(DefineData.SCENE_TITLE);

    [Preview("Scenes/Title", Settle = 7.2f)]
    internal static void Title(GameHost host) => host.OpenTitle();

    [Preview("Scenes/Title#notices", Settle = 1)]
    internal static void Notices(GameHost host)
    {
        // The notices are queued before the title opens, so they are already waiting when the tap
        // arrives.
        Engine.Notices.Say("予備から復元、壊れた元はprefs.json.damaged-20260401");
        Engine.Notices.Say("サーバーが端末を忘れprefs.json.moved-20260401に移動");
        host.OpenTitle();
        host.Tap(0, 0);
    }

    [Preview("Scenes/Title#choice")]
    internal static void FirstChoice(GameHost host)
    {
        host.OpenTitle();
        host.Tap(0, 0);
    }

    [Preview("Scenes/Loading", Settle = 0)]
    internal static void LoadingScene(GameHost host)
    {
        SampleData.Load();
        GlobalData.Get().SetChapterSectionId();
        SceneTransition.LoadLevel(DefineData.SCENE_TITLE);
        SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT);
        var bar = host.WaitFor<ProgressBar>();
        // Holds until the bar reads at least 60. With no settling time after that, the picture
        // catches the load under way.
        host.WaitUntil(() => bar.getParcent() >= 60);
    }

    [Preview(AgreeUseConfirmWindow.TemplatePath)]
    internal static void Terms(GameHost _) => AgreeUseConfirmWindow.CreateObject(true, true).Open();

    [Preview(InputNameWindow.TemplatePath)]
    internal static void Name(GameHost host)
    {
        Templates.Create<InputNameWindow>(InputNameWindow.TemplatePath, SampleData.Root).open();
        // Typing starts only once the window's text is on screen, so that the name goes into its
        // field.
        host.WaitText("名前入力");
        host.Type("ミルベルの時計守");
    }

    [Preview(AssetBundleDownloadWindow.TemplatePath)]
    internal static void Download(GameHost _)
    {
        var bundles = AssetBundleManager.instance;
        (bundles.downloadEndFlg, bundles.downloadNum, bundles.downloadMaxNum) = (false, 640, 1024);
        var window = AssetBundleDownloadWindow.CreateObject();
        window.Node.At(0, -320);
        window.Open(false);
    }
}
