namespace Vestra.Game;

public sealed partial class MapEffectObject
{
    const string Art = "Map/Effects/";

    /// <summary>Drops thrown up from water.</summary>
    public static Node Spray() => Thrown("spray", "drop", count: 10, speed: 190).Set<ParticleEmitter>(spray => spray.Spin = default);

    [TemplateFamily]
    static IEnumerable<(string, Func<Node>)> Layouts() =>
        TemplateNames.Select((name, id) => (TemplateFolder + name, (Func<Node>)(() => new Node(name, Parts(id)).With<MapEffectObject>())));

    static Node[] Parts(int id) =>
        id switch
        {
            MAP_EFFECT_ID_HEAL => [Ripple(Palette.Good), Rising("sparkles", "sparkle", 0.5f).At(0, 15).Tinted(Color.Hex(0xc8ffb0))],
            MAP_EFFECT_ID_POISON => [Rising("poison", "bubble", 1.1f).Hidden()],
            MAP_EFFECT_ID_EXCLAMATION => [Word("alarm", rise: 0)],
            MAP_EFFECT_ID_SLEEP => [Snores()],
            MAP_EFFECT_ID_TEXT_MISS => [Word("miss")],
            MAP_EFFECT_ID_TEXT_GAUDE => [Word("guard")],
            MAP_EFFECT_ID_TEXT_CRITICAL => [Word("critical")],
            MAP_EFFECT_ID_TEXT_POISON => [Word("poison")],
            MAP_EFFECT_ID_TEXT_STAN => [Word("stun")],
            MAP_EFFECT_ID_GLASS => [Thrown("glass", "blade", count: 8, speed: 170).Hidden()],
            MAP_EFFECT_ID_BLIND => [Gloom()],
            MAP_EFFECT_ID_STAN => [CirclingStar(0), CirclingStar(1), CirclingStar(2)],
            MAP_EFFECT_ID_SUN => [Sweat()],
            MAP_EFFECT_ID_DESERT => [Dust(Color.Hex(0xd9b67e))],
            MAP_EFFECT_ID_ON_SNOW => [Dust(Color.White), Thrown("flakes", "flake", count: 12, speed: 180)],
            MAP_EFFECT_ID_FUKIDASI => [Image("balloon").At(-14, -50).Swaying(Channel.Y)],
            _ => [Ripple(Color.White).At(0, -24), Spray().At(0, -20)],
        };

    static Node Image(string picture) => Kit.Sprites.Image(picture, Art + picture);

    static Node Playing(Node node, Clip clip) => node.With(new Animator(clip));

    /// <summary>Pops up, hangs for a second and fades.</summary>
    static Node Word(string picture, float rise = 44) =>
        Playing(
            Image(picture).Sorted(SortingLayer.MapUnit, 20000),
            new Clip("pop", 1.2f)
                .Animate("", Channel.Scale, (0, 0.3f), (0.12f, 1.25f, Ease.Out), (0.24f, 1))
                .Animate("", Channel.Y, (0, 0), (0.3f, rise, Ease.Out))
                .Animate("", Channel.Alpha, (0.95f, 1), (1.2f, 0))
        );

    static Node Ripple(Color color) =>
        Playing(
            Image("ring").Tinted(color),
            new Clip("spread", 0.7f).Animate("", Channel.Scale, (0, 0.2f), (0.7f, 1.2f, Ease.Out)).Animate("", Channel.Alpha, (0.2f, 1), (0.7f, 0))
        );

    static Node CirclingStar(int third)
    {
        const float seconds = 1.2f;
        const int steps = 12;
        return Playing(
            Image("star"),
            new Clip("circle", seconds, loop: true)
                .Animate("", Channel.X, Orbit(turn => -14 + 26 * float.CosPi(2 * turn)))
                .Animate("", Channel.Y, Orbit(turn => 70 + 7 * float.SinPi(2 * turn)))
        );

        Key[] Orbit(Func<float, float> place) =>
            [.. Enumerable.Range(0, steps + 1).Select(i => new Key(seconds * i / steps, place((float)i / steps + third / 3f), Ease.Linear))];
    }

    static Node Thrown(string name, string picture, int count, float speed) =>
        new Node(name).With(
            new ParticleEmitter(Art + picture)
            {
                Burst = count,
                Area = new(30, 8),
                Lifetime = (0.45f, 0.7f),
                Speed = (speed / 2, speed),
                Direction = (55, 125),
                Size = (0.6f, 1),
                Spin = (-300, 300),
                Gravity = new(0, -480),
                EndColor = Color.White.WithAlpha(0.4f),
            }
        );

    static Node Rising(string name, string picture, float seconds) =>
        new Node(name).With(
            new ParticleEmitter(Art + picture)
            {
                Duration = seconds,
                Burst = 4,
                Rate = 16,
                Area = new(56, 40),
                Lifetime = (0.4f, 0.55f),
                Speed = (60, 130),
                Direction = (85, 95),
                Size = (0.5f, 1.1f),
                EndColor = Color.White.WithAlpha(0.4f),
            }
        );

    static Node Dust(Color color) =>
        new Node("dust").With(
            new ParticleEmitter(Art + "puff")
            {
                Color = color,
                Burst = 8,
                Lifetime = (0.5f, 0.8f),
                Speed = (30, 70),
                Direction = (0, 180),
                EndSize = 1.8f,
                Drag = 1.5f,
            }
        );

    static Node Snores() =>
        new Node("snores").With(
            new ParticleEmitter(Art + "snore")
            {
                Rate = 1.6f,
                Prewarm = 1.4f,
                Lifetime = (1.6f, 1.6f),
                Speed = (26, 26),
                Direction = (110, 120),
                Size = (0.6f, 0.6f),
                EndSize = 2,
                EndColor = Color.White.WithAlpha(0.3f),
            }
        );

    static Node Gloom() =>
        new Node("gloom")
            .At(-20, 4)
            .With(
                new ParticleEmitter(Art + "puff")
                {
                    Color = Color.Hex(0x27184f),
                    Rate = 12,
                    Prewarm = 1,
                    Area = new(44, 10),
                    Speed = (4, 12),
                    Size = (0.7f, 1.1f),
                    FadeIn = 0.3f,
                }
            );

    static Node Sweat() =>
        new Node("sweat")
            .At(12, 36)
            .With(
                new ParticleEmitter(Art + "drop")
                {
                    Rate = 3,
                    Prewarm = 0.5f,
                    Lifetime = (0.6f, 0.7f),
                    Speed = (60, 80),
                    Direction = (30, 70),
                    Gravity = new(0, -220),
                    EndColor = Color.White.WithAlpha(0.4f),
                }
            );
}
