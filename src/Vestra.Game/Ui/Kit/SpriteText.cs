namespace Vestra.Game;

/// <summary>
/// Makes a label follow the colour, sorting layer and order of the empty sprite renderer on its node, so code that
/// fades or raises all of a window's renderers takes the text along.
/// </summary>
public sealed class SpriteText : Component
{
    protected override void Activated() => Follow();

    protected override void LateStep() => Follow();

    void Follow()
    {
        var (renderer, panel) = (Node.Require<SpriteView>(), Node.Require<Panel>());
        (panel.SortingLayer, panel.Depth) = (renderer.SortingLayer, renderer.SortingOrder);
        panel.Alpha = renderer.Enabled ? 1 : 0;
        Node.Require<Label>().Color = renderer.Color;
    }
}
