namespace Vestra.Game;

/// <summary>The NEW badge of a unit tile, which hangs among the tile's labels.</summary>
public static partial class NGUIUnitSelectIconNew
{
    public const string TemplatePath = "Prefabs/SceneCamp/NGUIUnitSelectIconNew";

    public static Node CreateObject(Node? parent, float x, float y) =>
        Templates.Create(TemplatePath, parent, new(x, y, -1));
}
