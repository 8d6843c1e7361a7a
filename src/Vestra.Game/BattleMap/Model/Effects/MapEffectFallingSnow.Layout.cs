/*
 * Lays out three snowfalls of different reach, all hidden; Init picks one by its name to suit the
 * map's size and shows only that one.
 */
namespace Vestra.Game;

public sealed partial class MapEffectFallingSnow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            "map_eff_falling_snow",
            Fall(Small, 1200, 1200),
            Fall(Large, 1800, 1800),
            Fall(Wide, 2400, 1200)
        ).With<MapEffectFallingSnow>();

    /// <summary>Flakes as far as the given reach to each side of the middle.</summary>
    static Node Fall(string name, float reachX, float reachY)
    {
        // The rate grows with the area, so the snow is equally dense in each: reaches of 1200 by
        // 1200 give 120, 1800 by 1800 give 270 and 2400 by 1200 give 240.
        return new Node(name)
            .With(
                new ParticleEmitter("Map/Effects/flake")
                {
                    Area = new(reachX * 2, reachY * 2),
                    Rate = reachX * reachY / 12000,
                    Lifetime = (4, 6),
                    Speed = (45, 90),
                    Direction = (240, 275),
                    Size = (0.4f, 1.1f),
                    FadeIn = 0.15f,
                    EndColor = Color.White.WithAlpha(0.2f),
                }
            )
            .Hidden();
    }
}
