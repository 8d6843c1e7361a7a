namespace Vestra.Game;

/// <summary>
/// The side-view fighters, facing left: a "shadow", and a "body" with one hidden child for each motion. Each of those
/// has its own bones, whose sprites are named as in the battle sheets.
/// </summary>
public static partial class FighterTemplates
{
    public static string PathOf(int templateClassId) => $"Prefabs/BattleUnit/battleUnit_{templateClassId:D4}";
}
