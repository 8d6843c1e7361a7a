/*
 * Builds the snowstorm's template from three emitters that share area, speed and direction and
 * differ in sprite, rate and particle size.
 */
namespace Vestra.Game;

public sealed partial class MapEffectSnowstorm
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            "map_eff_snowstorm",
            Gust("haze", "haze", rate: 12, size: (7, 11)).Faded(0.3f),
            Gust("flakes", "flake", rate: 300, size: (0.5f, 1.3f)),
            Gust("streaks", "streak", rate: 110, size: (0.6f, 1.4f))
        ).With<MapEffectSnowstorm>();

    /// <summary>
    /// Taking Origin away cancels the offset that CreateObject gives the root: -600 + 300 and -300
    /// + 420 put each emitter at (-300, 120) from the parent.
    /// </summary>
    static Node Gust(string name, string sprite, float rate, (float, float) size) =>
        new Node(name)
            .At(-Origin.X - 300, -Origin.Y + 120)
            .With(
                new ParticleEmitter($"Map/Effects/{sprite}")
                {
                    Area = new(1100, 1500),
                    Rate = rate,
                    Lifetime = (1, 1.6f),
                    Speed = (450, 800),
                    Direction = (333, 345),
                    Size = size,
                    FaceMotion = true,
                    FadeIn = 0.25f,
                }
            );
}
