/*
 * Builds nodes that each carry one particle emitter with the shared glow picture, leaving the
 * caller to add them to a scene. Embers are small, quick and blended additively, so they brighten
 * what lies behind; smoke is large, slow and fades in.
 */
namespace Vestra.Game;

/// <summary>The embers and smoke that drift before the mural, on the title and in a stage.</summary>
static class Firelight
{
    static readonly Color Ember = Color.Hex(0xffa040);

    /// <summary>
    /// The given speed is the upper bound and half of it the lower: 80 gives 40 to 80. Unless
    /// atOnce is set, activation does not start the emitter.
    /// </summary>
    public static Node Embers(string name, float rate, float speed, bool atOnce = false) =>
        new Node(name)
            .At(0, -500)
            .With(
                new ParticleEmitter(Skin.Glow)
                {
                    PlayOnActivate = atOnce,
                    Rate = rate,
                    Area = new(700, 20),
                    Direction = (70, 115),
                    Speed = (speed / 2, speed),
                    Lifetime = (2, 4.5f),
                    Size = (0.06f, 0.16f),
                    EndSize = 0.4f,
                    Color = Ember,
                    Blend = Blend.Add,
                }
            );

    /// <summary>
    /// Activation does not start this emitter, so the caller has to play it.
    /// </summary>
    public static Node Smoke(string name, Color color) =>
        new Node(name).With(
            new ParticleEmitter(Skin.Glow)
            {
                PlayOnActivate = false,
                Rate = 1.2f,
                Area = new(700, 120),
                Direction = (150, 190),
                Speed = (10, 30),
                Lifetime = (4, 6),
                Size = (1.6f, 2.6f),
                FadeIn = 0.35f,
                Color = color,
            }
        );
}
