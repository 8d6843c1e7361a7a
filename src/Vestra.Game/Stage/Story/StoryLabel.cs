namespace Vestra.Game;

/// <summary>The story player's texts hang under the scene's battle panel, but are drawn with the player's windows.</summary>
static class StoryLabel
{
    public static NGUILabel Create(string text, float x, float y, int anchor)
    {
        var global = GlobalData.Get();
        var parent = global.uiPanelBattleLayer.IfAlive() ?? global.uiPanel?.Node;
        var label = NGUILabel.CreateObject(parent, text, x, y, anchor);
        label.Node.Layer = RenderLayer.StoryFront;
        return label;
    }
}
