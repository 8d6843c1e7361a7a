namespace Vestra.Game;

/// <summary>A blizzard. It hangs under the map's camera, so it need only fill the screen.</summary>
public sealed partial class MapEffectSnowstorm() : MapWeatherEffect(closeSeconds: 6)
{
    const string TemplatePath = MapEffectObject.TemplateFolder + "map_eff_snowstorm";

    static readonly Vector3 Origin = new(-600, -300, 600);

    /// <summary>The amount and the wind are not used.</summary>
    public static MapEffectSnowstorm CreateObject(Node? parent, int amount, int wind)
    {
        var storm = Templates.Create<MapEffectSnowstorm>(TemplatePath, parent, Origin);
        storm.Init(amount, wind);
        return storm;
    }

    public void Init(int amount, int wind) => setLayer();
}
