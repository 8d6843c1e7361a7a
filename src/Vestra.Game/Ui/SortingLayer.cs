using static Vestra.Game.SortingLayer;

[assembly: SortingLayers(
    Default,
    Map,
    MapHighlight,
    MapUnit,
    MapWeather,
    MapInfo,
    Battle,
    BattleEffect,
    Other,
    Widgets,
    Front
)]

namespace Vestra.Game;

/// <summary>The sorting layers, from back to front.</summary>
public static class SortingLayer
{
    public const string Default = SortingLayersAttribute.Default;
    public const string Map = "MAP_01";
    public const string MapHighlight = "MAP_HIGHLIGHT";
    public const string MapUnit = "MAP_UNIT";
    public const string MapWeather = "MapLayer";
    public const string MapInfo = "MAP_INFO";
    public const string Battle = "Battle";
    public const string BattleEffect = "BattleEffect";
    public const string Other = "Other";
    public const string Widgets = SortingLayersAttribute.Widgets;

    /// <summary>For the few sprites that cover widgets.</summary>
    public const string Front = "Front";

    /// <summary>The sorting orders between a sprite window and one raised above it.</summary>
    public const int WindowStep = 100;
}
