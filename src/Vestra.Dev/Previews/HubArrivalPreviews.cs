namespace Vestra.Dev;

/// <summary>What the hub shows as the player arrives: an unlock notice, and a paged one on its second page.</summary>
static class HubArrivalPreviews
{
    [Preview(UnlockViewWindow.TemplatePath, Settle = 1.5f)]
    internal static void Notice(GameHost _) =>
        Start("森の探索", "森へ行けるようになりました！\n新しいベスティアを探しましょう。");

    [Preview(UnlockViewWindow.TemplatePath + "#pages", Settle = 1.5f)]
    internal static void Pages(GameHost host)
    {
        Start("", "ストーリー ステージ1-2\nが開放されました。\n\n↓\nミルベル村で\n鐘が鳴っています。\n");
        host.Wait(1);
        host.Tap(0, 0);
    }

    static void Start(string title, string message)
    {
        var window = UnlockViewWindow.CreateObject();
        window.SetViewData([new(title, message, null, 0, null, 0)]);
        window.StartView(() => { });
    }
}
