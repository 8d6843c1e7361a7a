/*
 * Stages the settings, name change, help, web page, news and account transfer windows for
 * pictures, each under its own preview key. A preview first puts what its window will show into
 * shared state, such as UserSystemData, UserVestraData or the host's sign-in, and then creates and
 * opens the window. The "#" variants run the plain preview and then act on the window it left
 * open. Create serves the transfer windows that are built straight from a template.
 */
namespace Vestra.Dev;

/// <summary>The settings, the help, the web pages and the transfer of an account.</summary>
static class ServicePreviews
{
    static string Terms => DefineData.GetPostUrlWeb() + DefineData.POST_URL_AGREEMENT_RULE;

    [Preview(OptionSettingWindow.TemplatePath)]
    static void Options(GameHost _)
    {
        // Load runs before the assignment, so that the stored settings don't replace the value
        // that the picture needs.
        UserSystemData.Get().Load();
        UserSystemData.Get().soundSeFlg = 3;
        OptionSettingWindow.CreateObject(null, true).Open();
    }

    [Preview(OptionSettingWindow.TemplatePath + "#title")]
    internal static void TitleOptions(GameHost host)
    {
        Options(host);
        // Options keeps no reference to its window, so the host has to find it before its buttons
        // can be switched.
        host.WaitFor<OptionSettingWindow>().SetTitleButton();
    }

    [Preview(SystemSettingWindow.TemplatePath)]
    internal static void Switches(GameHost _)
    {
        UserSystemData.Get().Load();
        (UserSystemData.Get().soundBgmFlg, UserSystemData.Get().vibrationFlag) = (1, 1);
        SystemSettingWindow.CreateObject().Open();
    }

    [Preview(NameChangeInputWindow.TemplatePath)]
    internal static void NameChange(GameHost _)
    {
        UserVestraData.Get().userName = "ミルベルの時計守";
        NameChangeInputWindow.CreateObject(true).Open();
    }

    [Preview(HelpWindow.TemplatePath)]
    internal static void Help(GameHost _) => HelpWindow.CreateObject(true).Open();

    [Preview(WebViewWindow.TemplatePath)]
    internal static void Page(GameHost _) =>
        WebViewWindow.CreateObject(Terms, WebWindow.PageHeight, WebWindow.PageWidth, true).Open();

    [Preview(WebViewConfirmWindow.TemplatePath)]
    internal static void PageToAnswer(GameHost _) =>
        WebViewConfirmWindow
            .CreateObject(
                DefineData.GetPostUrlWeb() + DefineData.POST_URL_HELP,
                WebWindow.PageHeight,
                WebWindow.PageWidth,
                true
            )
            .Open();

    [Preview(BigNewsWebViewWindow.TemplatePath)]
    internal static void News(GameHost _) =>
        BigNewsWebViewWindow
            .CreateObject(new(1, "News/forest.html", new(2030, 9, 8, 15, 0, 0), new(2030, 10, 26, 14, 59, 0), 0, 1))
            .Open();

    [Preview(InheritWindow.TemplatePath)]
    internal static void OwnCode(GameHost host)
    {
        // The sign-in comes before the window is created, so that there is an account by the time
        // the window is built.
        host.SignIn();
        InheritWindow.CreateObject(true).Open();
    }

    [Preview(InheritSelectWindow.TemplatePath)]
    internal static void TransferKind(GameHost _) =>
        Create<InheritSelectWindow>(InheritSelectWindow.TemplatePath).Open();

    [Preview(InheritInputWindow.TemplatePath)]
    internal static void Transfer(GameHost host)
    {
        var window = Create<InheritInputWindow>(InheritInputWindow.TemplatePath);
        window.Init();
        window.Open();
        (window.inputForm.Value, window.inputForm_2.Value) = ("ミルベルの時計守", "K7QW2MXA");
        host.Tap("ButtonExec");
    }

    [Preview(InheritOldAppInputWindow.TemplatePath)]
    static void OlderEdition(GameHost _)
    {
        var window = Create<InheritOldAppInputWindow>(InheritOldAppInputWindow.TemplatePath);
        window.Init();
        window.Open();
    }

    [Preview(InheritOldAppInputWindow.TemplatePath + "#confirm", Settle = 1.2f)]
    internal static void OlderEditionWarning(GameHost host)
    {
        OlderEdition(host);
        // Nothing is typed first, so the button acts on the fields as Init and Open left them. The
        // longer settling time lets the result of the tap appear.
        host.Tap("ButtonExec");
    }

    /// <summary>
    /// Only creates the component, under the sample root. The caller still has to call Open, and
    /// Init before it for the two input windows.
    /// </summary>
    static T Create<T>(string path)
        where T : Component => Templates.Create<T>(path, SampleData.Root);
}
