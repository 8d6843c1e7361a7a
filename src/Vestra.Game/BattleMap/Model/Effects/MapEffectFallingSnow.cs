namespace Vestra.Game;

/// <summary>Snow that falls gently on the map.</summary>
public sealed partial class MapEffectFallingSnow() : MapWeatherEffect(closeSeconds: 12)
{
    const string TemplatePath = MapEffectObject.TemplateFolder + "map_eff_falling_snow";
    const string Small = "Snow_1200x1200";
    const string Large = "Snow_1800x1800";
    const string Wide = "Snow_2400x1200";

    /// <summary>The parent stands at the centre of a map of this many cells each way.</summary>
    const int BaseCells = 24;

    public Node? snowObject;

    /// <summary>The map's size is in cells. The amount and the wind are not used.</summary>
    public static MapEffectFallingSnow CreateObject(Node? parent, int mapWidth, int mapHeight, int amount, int wind)
    {
        var snow = Templates.Create<MapEffectFallingSnow>(TemplatePath, parent, new(0, 0, -1));
        snow.Init(mapWidth, mapHeight, amount, wind);
        return snow;
    }

    public void Init(int mapWidth, int mapHeight, int amount, int wind)
    {
        snowObject = Node.Child(
            mapWidth >= 40 && mapHeight < 20 ? Wide
            : mapWidth <= 26 ? Small
            : Large
        );
        Util.move(Node, Excess(mapWidth), -Excess(mapHeight));
        snowObject.Active = true;
        setLayer();

        static float Excess(int cells) => Math.Max(cells - BaseCells, 0) * DefineData.MAP_CHIP_IMAGE_SIZE / 2;
    }
}
