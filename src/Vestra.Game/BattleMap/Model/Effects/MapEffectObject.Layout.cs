/*
 * Builds the node tree behind each map effect template. Layouts pairs each name in TemplateNames
 * with a factory, and the name's position in that list is the id that Look switches on, so the
 * order of the names has to agree with the MAP_EFFECT_ID constants. Look hands over to small
 * helpers: some animate a still picture, others set up a particle emitter, and CirclingStars
 * computes its own keyframes. Emitters for a single event set a Duration, while those for a
 * lasting condition leave it out and prewarm instead.
 */
namespace Vestra.Game;

// A figure's feet are 18 below the centre of its cell and its face some 52 above. Each effect is laid out from the
// point at which its owner hangs it.
public sealed partial class MapEffectObject
{
    const string Art = "Map/Effects/";
    const float Feet = -18;

    /// <summary>Lifts words over the gauge of their unit.</summary>
    const int WordOrder = 40;

    /// <summary>
    /// Only the factories are made here. A look is built when its factory is called, so a name
    /// whose id has no case in Look throws at that point and not while the templates are listed.
    /// </summary>
    [TemplateFamily]
    internal static IEnumerable<(string, Func<Node>)> Layouts() =>
        TemplateNames.Select(
            (name, id) => (TemplateFolder + name, (Func<Node>)(() => new Node(name, Look(id)).With<MapEffectObject>()))
        );

    /// <summary>
    /// Poison and glass start hidden, so their nodes must be made active before they show.
    /// </summary>
    static Node Look(int id) =>
        id switch
        {
            MAP_EFFECT_ID_HEAL => Healing(),
            MAP_EFFECT_ID_POISON => PoisonBubbles().Hidden(),
            MAP_EFFECT_ID_EXCLAMATION => PoppingUp("alarm", rise: 6),
            MAP_EFFECT_ID_SLEEP => Snores(),
            MAP_EFFECT_ID_TEXT_MISS => PoppingUp("word_miss"),
            MAP_EFFECT_ID_TEXT_GAUDE => PoppingUp("word_guard"),
            MAP_EFFECT_ID_TEXT_CRITICAL => PoppingUp("word_critical"),
            MAP_EFFECT_ID_TEXT_POISON => PoppingUp("word_poison"),
            MAP_EFFECT_ID_TEXT_STAN => PoppingUp("word_stun"),
            MAP_EFFECT_ID_GLASS => Scattered("glass", "leaf", spin: 360).At(0, Feet).Hidden(),
            MAP_EFFECT_ID_BLIND => Mist(),
            MAP_EFFECT_ID_STAN => CirclingStars(),
            MAP_EFFECT_ID_SUN => Sweat(),
            MAP_EFFECT_ID_DESERT => Dust(Color.Hex(0xf0d49a)),
            MAP_EFFECT_ID_ON_SNOW => Dust(Color.White),
            MAP_EFFECT_ID_FUKIDASI => Image("balloon").At(-34, -84).Swaying(Channel.Y, 4),
            MAP_EFFECT_ID_SPLASH => new Node("splash", Ring("ripple"), Scattered("drops", "drop")).At(0, Feet - 20),
            _ => throw new ArgumentOutOfRangeException(nameof(id)),
        };

    /// <summary>
    /// The sprite's name serves both as the node's name and as the file name under Art.
    /// </summary>
    static Node Image(string sprite) => Kit.Sprites.Image(sprite, Art + sprite);

    /// <summary>
    /// The picture swells to 1.3 times its size by 0.12 s, settles at 1 by 0.24 s, finishes rising
    /// at 0.4 s, then holds until it fades between 0.95 and 1.2 s.
    /// </summary>
    static Node PoppingUp(string sprite, float rise = 18) =>
        Image(sprite)
            .Sorted(SortingLayer.MapUnit, WordOrder)
            .With(
                new Animator(
                    new Clip("pop", 1.2f)
                        .Animate("", Channel.Scale, (0, 0.2f), (0.12f, 1.3f), (0.24f, 1))
                        .Animate("", Channel.Y, (0, 0), (0.4f, rise, Ease.Out))
                        .Animate("", Channel.Alpha, (0.95f, 1), (1.2f, 0))
                )
            );

    /// <summary>
    /// The ring stays opaque for 0.4 s and then fades while still spreading, so it is gone just as
    /// it reaches full width.
    /// </summary>
    static Node Ring(string sprite) =>
        Image(sprite)
            .With(
                new Animator(
                    new Clip("spread", 0.9f)
                        .Animate("", Channel.Scale, (0, 0.3f), (0.9f, 1.2f, Ease.Out))
                        .Animate("", Channel.Alpha, (0.4f, 1), (0.9f, 0))
                )
            );

    /// <summary>
    /// Sparks are emitted for 0.45 s and live up to 0.55 s, so the last ones go out at about 1 s,
    /// shortly after the ring.
    /// </summary>
    static Node Healing() =>
        new Node("heal", Ring("heal_ring"), Rising("sparks", "heal_spark", seconds: 0.45f, speed: 150)).At(0, Feet);

    static Node PoisonBubbles() => Rising("poison", "poison_bubble", seconds: 0.7f, speed: 90).At(0, -36);

    /// <summary>
    /// The speed varies by 30 percent either way, so 150 gives 105 to 195. After the first 3 bits,
    /// a rate of 26 adds about 12 more in 0.45 s.
    /// </summary>
    static Node Rising(string name, string sprite, float seconds, float speed) =>
        new Node(name).With(
            new ParticleEmitter(Art + sprite)
            {
                Duration = seconds,
                Burst = 3,
                Rate = 26,
                Area = new(60, 24),
                Direction = (88, 92),
                Speed = (speed * 0.7f, speed * 1.3f),
                Lifetime = (0.45f, 0.55f),
                Size = (0.6f, 1.2f),
                EndColor = Color.White.WithAlpha(0.3f),
            }
        );

    /// <summary>Bits that a step kicks up and that fall back.</summary>
    static Node Scattered(string name, string sprite, float spin = 0) =>
        new Node(name).With(
            new ParticleEmitter(Art + sprite)
            {
                Duration = 0.1f,
                Burst = 8,
                Area = new(36, 8),
                Direction = (50, 130),
                Speed = (100, 180),
                Gravity = new(0, -480),
                Lifetime = (0.5f, 0.7f),
                Size = (0.6f, 1),
                Spin = (-spin, spin),
            }
        );

    /// <summary>
    /// Unlike Scattered, this sets no gravity: drag slows the puffs as they spread over the upper
    /// half circle and swell towards 1.7.
    /// </summary>
    static Node Dust(Color color) =>
        new Node("dust")
            .At(0, Feet)
            .With(
                new ParticleEmitter(Art + "puff")
                {
                    Color = color,
                    Duration = 0.1f,
                    Burst = 7,
                    Area = new(30, 6),
                    Direction = (0, 180),
                    Speed = (40, 80),
                    Drag = 2,
                    Lifetime = (0.6f, 0.9f),
                    Size = (0.5f, 0.8f),
                    EndSize = 1.7f,
                }
            );

    /// <summary>
    /// Both ends of the direction, speed, lifetime and size ranges are equal, so the snores follow
    /// one another along the same path, 40 units up and to the left in 2 s. The prewarm matches the
    /// lifetime, so about three are already in the air when the effect appears.
    /// </summary>
    static Node Snores() =>
        new Node("snores").With(
            new ParticleEmitter(Art + "snore")
            {
                Prewarm = 2,
                Rate = 1.4f,
                Direction = (125, 125),
                Speed = (20, 20),
                Lifetime = (2, 2),
                Size = (0.6f, 0.6f),
                EndSize = 2.2f,
                EndColor = Color.White.WithAlpha(0.4f),
                FadeIn = 0.1f,
            }
        );

    /// <summary>
    /// The prewarm of 2 s outlasts the longest life of 1.6 s, so the mist is at full thickness from
    /// the start.
    /// </summary>
    static Node Mist() =>
        new Node("mist")
            .At(-22, 0)
            .With(
                new ParticleEmitter(Art + "puff")
                {
                    Color = Color.Hex(0x3a2670),
                    Prewarm = 2,
                    Rate = 7,
                    Area = new(34, 6),
                    Speed = (3, 9),
                    Lifetime = (1.2f, 1.6f),
                    Size = (0.6f, 0.9f),
                    FadeIn = 0.2f,
                }
            );

    /// <summary>
    /// Drops leave up and to the right, then gravity bends them down. One thrown at 50 and 60
    /// degrees peaks after about 0.4 s and is below its starting height when it vanishes at 0.9 s.
    /// </summary>
    static Node Sweat() =>
        new Node("sweat")
            .At(20, 34)
            .With(
                new ParticleEmitter(Art + "drop")
                {
                    Prewarm = 1,
                    Rate = 2.2f,
                    Direction = (20, 60),
                    Speed = (35, 50),
                    Gravity = new(0, -110),
                    Lifetime = (0.9f, 0.9f),
                    Size = (0.7f, 0.9f),
                    EndColor = Color.White.WithAlpha(0.4f),
                }
            );

    /// <summary>
    /// Moves the stars round a flat ellipse, 26 to each side and 7 up and down. The size runs
    /// against the height, from 0.65 at the top to 1.05 at the bottom, so the lower half seems
    /// nearer to the viewer.
    /// </summary>
    static Node CirclingStars()
    {
        const int Stars = 3;
        const int Steps = 12;
        const float Period = 1.2f;
        var ring = new Node("stars").At(-14, 72);
        var clip = new Clip("circle", Period, loop: true);
        for (var i = 0; i < Stars; i++)
        {
            // The phase is a share of a full turn, here 0, 1/3 and 2/3, which spaces the stars
            // evenly. Without the cast the integer division would give 0 for all three and stack
            // them.
            var (name, phase) = ($"star_{i}", (float)i / Stars);
            ring.Containing(Kit.Sprites.Image(name, Art + "stun_star"));
            // The tracks reach a star by its node's name, so both must use the same one.
            clip.Animate(name, Channel.X, Orbit(phase, angle => 26 * MathF.Cos(angle)))
                .Animate(name, Channel.Y, Orbit(phase, angle => 7 * MathF.Sin(angle)))
                .Animate(name, Channel.Scale, Orbit(phase, angle => 0.85f - 0.2f * MathF.Sin(angle)));
        }
        return ring.With(new Animator(clip));

        // The extra key at the full turn repeats the first value, so the loop closes without a
        // jump. The 13 keys lie 0.1 s and 30 degrees apart, and linear easing keeps the pace even
        // between them. For star_1 the first angle is 120 degrees, which gives X = -13 and Y of
        // about 6.
        static Key[] Orbit(float phase, Func<float, float> value) =>
            [
                .. Enumerable
                    .Range(0, Steps + 1)
                    .Select(step => (float)step / Steps)
                    .Select(turn => new Key(turn * Period, value((turn + phase) * MathF.Tau), Ease.Linear)),
            ];
    }
}
