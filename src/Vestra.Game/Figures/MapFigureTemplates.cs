namespace Vestra.Game;

/// <summary>
/// The figures of the battle map, facing left: a "shadow", then "wait", "walk", "back_walk" and "dead", of which only
/// the first is shown. Every frame is a node of its own, so that a character's sheet can replace its sprite by name.
/// </summary>
public static partial class MapFigureTemplates
{
    const string Folder = "Prefabs/MapUnit/";

    public static string PathOf(int templateClassId) => $"{Folder}mapUnit_{templateClassId:D4}";
}
