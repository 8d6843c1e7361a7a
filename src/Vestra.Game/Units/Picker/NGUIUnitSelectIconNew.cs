namespace Vestra.Game;

/// <summary>The NEW badge of a unit tile, which hangs among the tile's labels.</summary>
public static class NGUIUnitSelectIconNew
{
    public const string TemplatePath = "Prefabs/SceneCamp/NGUIUnitSelectIconNew";

    public static Node CreateObject(Node? parent, float x, float y) =>
        Templates.Create(TemplatePath, parent, new(x, y, -1));

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(nameof(NGUIUnitSelectIconNew), Kit.Image("badge", Skin.New).Scaled(0.85f).At(4, 4)).Raised(
            NGUILabel.DefaultDepth + 1
        );
}
