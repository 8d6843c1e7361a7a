namespace Vestra.Dev;

static class TavernPreviews
{
    const string Scene = DefineData.SCENE_BAR;

    [Preview(Scene, Settle = 2)]
    internal static void MainMenu(GameHost host) => TavernSample.Open(host);
}
