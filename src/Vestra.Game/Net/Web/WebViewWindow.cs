/*
 * Shows a server page that is left by the back button; the binding, sizing and states all come
 * from WebWindow.
 */
namespace Vestra.Game;

/// <summary>A page of the server with a back button.</summary>
public sealed partial class WebViewWindow : WebWindow
{
    public const string TemplatePath = "Prefabs/Common/WebViewWindow";

    public static WebViewWindow CreateObject(string url, int webviewHeight, int webviewWidth, bool selfDestroy)
    {
        var window = Templates.Create<WebViewWindow>(TemplatePath, UiRoot);
        // Fresh appends "?now=", so the address must come without a query of its own. The time is
        // taken once, here, and reopening the window loads the same address.
        window.Init(Fresh(url), webviewHeight, webviewWidth, selfDestroy);
        return window;
    }
}
