/*
 * Supplies the cloud's template, whose picture stays hidden until Init finds it by name and shows
 * it.
 */
namespace Vestra.Game;

public sealed partial class MapCloudObject
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node("map_obj_cloud", Kit.Sprites.Image("big", "Map/Effects/cloud").Hidden())
            .Sorted(SortingLayer.MapWeather, -1)
            .With<MapCloudObject>();
}
