namespace Vestra.Game;

// The marks of weapons: cuts, claws, hits, shots and breath.
static partial class EffectLooks
{
    const float CutTime = 0.16f;
    const float GoneTime = 0.62f;

    /// <summary>
    /// A blow across the band, in the look of the attacker's kind (<see cref="BlowKind"/>): one child of "anime" for
    /// each, of which the manager shows one, and a spark where it lands. The clip on "anime" raises the end twice:
    /// when it has struck, which lets the film go on, and when it has gone.
    /// </summary>
    static Node Blows(EffectElement element, BlowKind usual, float clawSize = 1)
    {
        var clip = new Clip("blow", 0.7f)
            .Event(CutTime, nameof(AnimationEventListener.eventAnimeEnd))
            .Event(GoneTime, nameof(AnimationEventListener.eventAnimeEnd));
        (BlowKind Kind, Node Look)[] kinds =
        [
            (BlowKind.Cut, Cut(element, element.Slash, length: 1.1f)),
            (BlowKind.Claw, Cut(element, element.Claw, length: clawSize)),
            (BlowKind.Thrust, Thrust(element)),
            (BlowKind.Blunt, Smash(element)),
            (BlowKind.Bite, Bite(element)),
        ];
        return new Node(
            "anime",
            kinds.Select(each =>
            {
                var node = new Node(BlowKinds.NodeOf(each.Kind), each.Look, Spark(element, each.Kind));
                return each.Kind == usual ? node : node.Hidden();
            })
        ).With(new Animator(clip), new AnimationEventListener());
    }

    /// <summary>A blade's or claw's cut: a crescent that sweeps out and thins away.</summary>
    static Node Cut(EffectElement element, string sprite, float length) =>
        new Node(
            "cut",
            Glow("flash", element, 180, 600 * length),
            Picture("arc", sprite),
            Motes(element, 28, 320, life: 0.7f, area: new(60, 460 * length), direction: (120, 240), delay: 0.06f)
        ).Animated(
            new Clip("cut", GoneTime)
                .Animate(
                    "arc",
                    Channel.ScaleY,
                    (0, 0.15f),
                    (CutTime, length * 1.05f, Ease.Out),
                    (GoneTime, length * 1.15f)
                )
                .Animate(
                    "arc",
                    Channel.ScaleX,
                    (0, 0.4f),
                    (CutTime, 1, Ease.Out),
                    (0.3f, 1),
                    (GoneTime, 0.15f, Ease.In)
                )
                .Animate("arc", Channel.Alpha, (0, 0.5f), (0.05f, 1), (0.3f, 1), (GoneTime, 0))
                .Animate("flash", Channel.Alpha, (0, 0), (0.07f, 1), (0.4f, 0))
        );

    /// <summary>A point driven through: a narrow spindle that shoots out along the line of the blow and is pulled back.</summary>
    static Node Thrust(EffectElement element) =>
        new Node(
            "thrust",
            Glow("flash", element, 120, 560),
            Picture("spindle", element.Thrust).Scaled(1, 0.1f),
            Picture("ghost", element.Thrust, element.Shine).Scaled(1.6f, 0.1f),
            Motes(element, 20, 520, life: 0.45f, area: new(10, 80), direction: (80, 100), delay: CutTime * 0.6f)
        ).Animated(
            new Clip("thrust", GoneTime)
                .Animate("spindle", Channel.Y, (0, -240), (CutTime, 0, Ease.Out), (GoneTime, 60))
                .Animate("spindle", Channel.ScaleY, (0, 0.1f), (CutTime, 1.05f, Ease.Out), (GoneTime, 0.5f, Ease.In))
                .Animate("spindle", Channel.ScaleX, (0, 0.5f), (CutTime, 1.2f), (GoneTime, 0.2f, Ease.In))
                .Animate("spindle", Channel.Alpha, (0, 0.6f), (0.05f, 1), (0.35f, 1), (GoneTime, 0))
                .Animate("ghost", Channel.ScaleY, (0, 0.1f), (CutTime, 1.3f, Ease.Out), (GoneTime, 1.5f))
                .Animate("ghost", Channel.Alpha, (0, 0), (CutTime, 0.7f), (0.4f, 0))
                .Animate("flash", Channel.Alpha, (0, 0), (CutTime, 1), (0.4f, 0))
        );

    /// <summary>A heavy blow: a short thick arc that slams down, a shock ring and dust.</summary>
    static Node Smash(EffectElement element) =>
        new Node(
            "smash",
            Glow("flash", element, 420),
            Picture("arc", element.Smash),
            Picture("ring", element.Ring, element.Shine, order: 1).Scaled(0.2f),
            Smoke(6, 300, new(60, 30), (200, 340), size: 1.1f).At(0, -60)
        ).Animated(
            new Clip("smash", GoneTime)
                .Animate("arc", Channel.X, (0, 120), (CutTime, 0, Ease.In), (GoneTime, -20))
                .Animate("arc", Channel.Scale, (0, 0.7f), (CutTime, 1.15f, Ease.In), (0.26f, 1), (GoneTime, 1.1f))
                .Animate("arc", Channel.Alpha, (0, 0.4f), (0.06f, 1), (0.34f, 1), (GoneTime, 0))
                .Animate("ring", Channel.Scale, (0, 0.2f), (CutTime, 0.3f), (0.5f, 2.4f, Ease.Out))
                .Animate("ring", Channel.Alpha, (0, 0), (CutTime, 1), (0.5f, 0, Ease.In))
                .Animate("flash", Channel.Alpha, (0, 0), (CutTime, 1), (0.45f, 0))
        );

    /// <summary>A bite: two rows of fangs that snap shut on the target and spring apart.</summary>
    static Node Bite(EffectElement element)
    {
        const float Open = 110;
        const float Size = 0.75f;
        return new Node(
            "bite",
            Glow("flash", element, 300),
            Picture("upper", element.Bite).At(0, Open).Scaled(Size),
            Picture("lower", element.Bite).At(0, -Open).Turned(180).Scaled(Size)
        ).Animated(
            new Clip("bite", GoneTime)
                .Animate("upper", Channel.Y, (0, Open), (CutTime, 34, Ease.In), (0.3f, 40), (GoneTime, Open * 0.7f))
                .Animate("lower", Channel.Y, (0, -Open), (CutTime, -34, Ease.In), (0.3f, -40), (GoneTime, -Open * 0.7f))
                .Animate("upper", Channel.Alpha, (0, 0.5f), (0.06f, 1), (0.36f, 1), (GoneTime, 0))
                .Animate("lower", Channel.Alpha, (0, 0.5f), (0.06f, 1), (0.36f, 1), (GoneTime, 0))
                .Animate("flash", Channel.Alpha, (0, 0), (CutTime, 1), (0.4f, 0))
        );
    }

    /// <summary>
    /// The spark where a blow lands, of its kind: a blade strikes a crossed glint, a point a needle of light along its
    /// line, a heavy blow a broad starburst that dents the air, claws a spray of torn sparks, and fangs a ring of flecks;
    /// each in the element's motes, over a white flash.
    /// </summary>
    static Node Spark(EffectElement element, BlowKind kind)
    {
        const float Life = 0.3f;
        Node[] own = kind switch
        {
            BlowKind.Thrust =>
            [
                Picture("needle", "fx_streak", Blend.Add, order: 3).Scaled(1.3f, 2.4f).Strikes(0.24f, 0.2f),
                Picture("glint", "fx_flare", Blend.Add, order: 3).Strikes(Life, 0.3f, 1.2f),
                Motes(element, 14, 760, life: 0.4f, size: 0.8f, direction: (160, 200), delay: CutTime, order: 3),
            ],
            BlowKind.Blunt =>
            [
                Picture("star", element.Burst, element.Shine, order: 2).Scaled(1.25f, 0.85f).Strikes(0.34f, 0.2f),
                Picture("dent", element.Ring, element.Shine, order: 2).Scaled(0.7f, 0.45f).Strikes(0.3f, 0.2f, 1.6f),
                Motes(element, 22, 560, life: 0.5f, size: 1, delay: CutTime, order: 3),
            ],
            BlowKind.Claw =>
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(k =>
                        Picture($"tear{k}", "fx_streak", Blend.Add, order: 3)
                            .At(-10 * k, 34 * (1 - k))
                            .Turned(-58)
                            .Scaled(0.42f, 1.6f)
                            .Strikes(0.22f, 0.3f)
                    ),
                Sparks(16, 720, (130, 250)),
                Motes(element, 10, 480, life: 0.4f, size: 0.8f, delay: CutTime, order: 3),
            ],
            BlowKind.Bite =>
            [
                Picture("star", element.Burst, element.Shine, order: 2).Scaled(0.6f).Strikes(0.26f, 0.3f),
                Picture("ring", element.Ring, element.Shine, order: 2).Scaled(0.5f).Strikes(0.3f, 0.3f, 1.5f),
                Motes(element, 20, 520, life: 0.45f, size: 0.7f, delay: CutTime, order: 3),
            ],
            _ =>
            [
                Picture("cross", "fx_streak", Blend.Add, order: 3).Turned(34).Scaled(0.8f, 1.8f).Strikes(0.26f, 0.2f),
                Picture("crossing", "fx_streak", Blend.Add, order: 3)
                    .Turned(-50)
                    .Scaled(0.55f, 1.4f)
                    .Strikes(0.22f, 0.2f),
                Picture("glint", "fx_flare", Blend.Add, order: 3).Scaled(0.9f).Strikes(Life, 0.3f, 1.1f),
                Motes(element, 18, 620, life: 0.45f, size: 0.9f, direction: (110, 250), delay: CutTime, order: 3),
            ],
        };
        return new Node("spark", [Glow("light", Color.White, 260).Strikes(Life, 0.5f, 2.2f), .. own]);
    }

    /// <summary>Unseen until the blow cuts, then at once whole, growing to its size as it fades over its life.</summary>
    static Node Strikes(this Node node, float life, float from, float to = 1)
    {
        var (wide, high) = (node.Scale.X, node.Scale.Y);
        var clip = new Clip("strike", CutTime + life).Animate("", Channel.Alpha, Flash(CutTime, life));
        foreach (var (axis, own) in new[] { (Channel.ScaleX, wide), (Channel.ScaleY, high) })
            clip.Animate(
                "",
                axis,
                (0, from * own),
                (CutTime, from * own),
                (CutTime + life * 0.25f, to * own, Ease.Out),
                (CutTime + life, to * own * 1.1f)
            );
        return node.Animated(clip);
    }

    /// <summary>Hot sparks thrown in a cone, each drawn along its flight, that fall as they fly.</summary>
    static Node Sparks(int burst, float speed, (float, float) direction, float size = 0.7f, float delay = CutTime) =>
        new Node("sparks").With(
            new ParticleEmitter(Assets.Sprite(Art + "fx_spark"))
            {
                Burst = burst,
                Duration = 0.05f,
                Delay = delay,
                Direction = direction,
                Speed = (speed * 0.45f, speed),
                Drag = 2,
                Gravity = new(0, -900),
                FaceMotion = true,
                Lifetime = (0.18f, 0.38f),
                Size = (size * 0.5f, size),
                EndSize = 0.3f,
                SortingOrder = 3,
            }
        );

    /// <summary>Unseen until the moment, then at once whole, fading away over its life.</summary>
    static Key[] Flash(float at, float life) =>
        [new(0, 0), new(at, 0, Ease.Jump), new(at + 0.01f, 1, Ease.Jump), new(at + life, 0)];

    static Node Slash(EffectElement element) => Blows(element, BlowKind.Cut);

    static Node Claw(EffectElement element, float size = 1) => Blows(element, BlowKind.Claw, size);

    /// <summary>Where a blow lands: a starburst, a ring, a flash and the element's motes.</summary>
    static Node Mark(EffectElement element, float size = 1) =>
        new(
            "mark",
            Glow("flash", element, 300 * size).Pops(0.35f, from: 0.5f, holdShare: 0.2f),
            Picture("burst", element.Burst).Turned(18).Pops(0.5f, size * 0.9f),
            Picture("ring", element.Ring, element.Shine, order: 1).Spreads(0.45f, 0.3f * size, 1.7f * size),
            Motes(element, 16, 520 * size, life: 0.55f, size: 0.9f * Math.Min(size, 1.4f))
        );

    /// <summary>
    /// Where a shot lands: a hard white pop with a glint, a small ring, splinters thrown on along the shot's line and a
    /// puff of smoke that drifts back the way it came.
    /// </summary>
    static Node ShotMark(float size = 1) =>
        new(
            "shot_mark",
            Glow("flash", Color.White, 240 * size).Pops(0.25f, from: 0.6f, holdShare: 0.1f),
            Picture("pop", EffectElement.Normal.Burst, Blend.Add, order: 2)
                .Scaled(0.5f * size)
                .Turned(8)
                .Pops(0.22f, from: 0.3f, holdShare: 0.2f),
            Picture("glint", "fx_flare", Blend.Add, order: 3)
                .Scaled(0.9f * size)
                .Pops(0.3f, from: 0.2f, holdShare: 0.3f),
            Picture("ring", EffectElement.Normal.Ring, Blend.Add, order: 1).Spreads(0.3f, 0.15f * size, 0.8f * size),
            Sparks(12 + (int)(8 * size), 760 * size, (150, 215), size: 0.7f * Math.Min(size, 1.3f), delay: 0),
            Smoke(5, 150 * size, new(16, 16), (-40, 60), size: 0.7f * size, life: 0.8f)
        );

    /// <summary>
    /// Where a heavy fist or an iron arm lands: a broad, squat starburst, a flattened ring that dents the air and the dust
    /// that the blow knocks out of the target.
    /// </summary>
    static Node BluntMark(float size) =>
        new(
            "blunt_mark",
            Glow("flash", EffectElement.Normal, 320 * size).Pops(0.35f, from: 0.5f, holdShare: 0.2f),
            Picture("burst", EffectElement.Normal.Burst).Scaled(1.15f, 0.8f).Turned(8).Pops(0.45f, size * 0.85f),
            Picture("dent", EffectElement.Normal.Ring, EffectElement.Normal.Shine, order: 1)
                .Scaled(1, 0.55f)
                .Spreads(0.4f, 0.25f * size, 1.6f * size),
            Smoke(7, 240 * size, new(30 * size, 30 * size), (-60, 60), size: 0.9f * size, life: 0.8f),
            Motes(EffectElement.Normal, 12, 480 * size, life: 0.45f, size: 0.8f)
        );

    /// <summary>Light's mark, which is set at the ground and rises to where the blow lands, out of a short ray.</summary>
    static Node RisingMark(float size)
    {
        const float Rise = 110;
        var light = EffectElement.Light;
        return new(
            "rising",
            new Node("column", Picture("ray", "fx_ray", Blend.Add).Spreads(0.6f, 1, 1.3f))
                .At(0, -30)
                .Scaled(0.6f * size, 0.3f * size),
            Mark(light, size)
                .Animated(new Clip("rise", 0.6f).Animate("", Channel.Y, (0, 0), (0.3f, Rise * size, Ease.Out)))
        );
    }

    /// <summary>A shot, head first, leaving a trail of motes as it flies.</summary>
    static Node Shot(EffectElement element, float size = 1) =>
        new Node(
            "shot",
            Stream(element, 80, 60, life: 0.35f, size: 0.6f * size, area: new(20, 16 * size), trail: true)
                .At(-60 * size, 0),
            Glow("head", element, 120 * size, order: 1).At(-109 * size, 0).Throbs(0.12f),
            Picture("beam", element.Beam).Scaled(size)
        );

    /// <summary>A ball of breath or fire, which throbs and trails its element.</summary>
    static Node Ball(EffectElement element, float size = 1) =>
        new Node(
            "ball",
            Stream(element, 90, 140, life: 0.6f, size: 1.2f * size, area: new(60 * size, 60 * size), trail: true),
            Glow("heat", element, 360 * size).Throbs(0.4f, 0.9f, 1.1f),
            Picture("orb", element.Orb, order: 1).Scaled(size).Throbs(0.2f, 0.92f, 1.05f),
            Picture("ring", element.Ring, element.Shine, order: 1).Scaled(size * 0.8f).Throbs(0.25f, 0.8f, 1.3f)
        );

    /// <summary>
    /// A breath, head first, with the long tongue of it that streams out behind: it crosses the whole band as it flies,
    /// so that it is seen from the mouth to where it lands.
    /// </summary>
    static Node Breath(EffectElement element)
    {
        const float Reach = 1500;
        const float Drawn = 720;
        var (wide, high) = (Reach / Drawn, 1.5f);
        return new(
            "breath",
            Glow("plume", element, Reach, 300).At(Reach / 2, 0),
            Picture("tongue", element.Plume)
                .Scaled(wide, high)
                .Animated(
                    new Clip("lick", 0.24f, loop: true).Animate(
                        "",
                        Channel.ScaleY,
                        (0, high * 0.92f),
                        (0.12f, high * 1.08f),
                        (0.24f, high * 0.92f)
                    )
                ),
            Picture("core", element.Plume, element.Shine, order: 1)
                .At(20, 6)
                .Scaled(wide * 0.6f, 0.7f)
                .Animated(
                    new Clip("flicker", 0.18f, loop: true).Animate(
                        "",
                        Channel.ScaleY,
                        (0, 0.8f),
                        (0.09f, 0.6f),
                        (0.18f, 0.8f)
                    )
                ),
            Stream(element, 120, 120, life: 0.7f, size: 1.3f, area: new(Reach * 0.8f, 90)).At(Reach * 0.45f, 0),
            Stream(element, 90, 220, life: 0.6f, size: 1.4f, area: new(40, 60), trail: true),
            Ball(element, 1.1f)
        );
    }

    /// <summary>A ball of fire spat into the sky, its tail streaming down behind it towards the mouth.</summary>
    static Node Comet(EffectElement element)
    {
        // The film flies it up and away at this slope.
        const float Climb = -23;
        return new(
            "comet",
            new Node(
                "tail",
                Picture("tongue", element.Plume).Scaled(0.9f, 1.1f),
                Stream(element, 90, 160, life: 0.7f, size: 1.2f, area: new(40, 50), trail: true)
            ).Turned(Climb),
            Ball(element, 1.1f)
        );
    }

    /// <summary>Motes that gather on a point, with a growing light: a charge before a shot or a bolt.</summary>
    static Node Charge(EffectElement element, float size) =>
        new(
            "charge",
            Glow("light", element, 260 * size).Spreads(0.8f, 0.2f, 1.6f),
            Picture("core", element.Orb, order: 1).Pops(0.8f, 0.5f * size, from: 0, holdShare: 0.85f),
            Gathering(element, 60, 170 * size)
        );

    /// <summary>A fist's blow: a small starburst and streaks that fly off it.</summary>
    static Node Punch() =>
        new(
            "punch",
            Mark(EffectElement.Normal, 0.8f),
            Picture("streak", "fx_streak", Blend.Add).At(40, 18).Turned(12).Spreads(0.25f, 0.5f, 1.4f),
            Picture("streak2", "fx_streak", Blend.Add).At(46, -20).Turned(-15).Spreads(0.25f, 0.4f, 1.2f)
        );

    /// <summary>A weapon driven into the ground: a crack, dust and a starburst.</summary>
    static Node Quake(float size) =>
        new(
            "quake",
            Picture("crack", "fx_crack", order: -1).At(0, -40 * size).Spreads(1, size, size * 1.1f),
            Smoke(10, 260 * size, new(160 * size, 10), (0, 180), size: 1.3f * size).At(0, -40 * size),
            Mark(EffectElement.Normal, size)
        );

    /// <summary>The glint of a blade before a blow.</summary>
    static Node Flare() =>
        new(
            "flare",
            Glow("halo", Color.Hex(0xfff2b8), 220).Pops(0.6f, from: 0.3f, holdShare: 0.3f),
            Picture("star", "fx_flare", Blend.Add, order: 1).Pops(0.6f, 0.9f, from: 0.05f, holdShare: 0.4f)
        );

    /// <summary>Dust that a dash kicks up behind the runner.</summary>
    static Node DashSmoke() => Smoke(8, 220, new(40, 10), (-20, 30), size: 1.2f).At(30, -50);

    /// <summary>A guarded blow: the shield flashes up.</summary>
    static Node GuardMark() =>
        new(
            "guard",
            Glow("flash", Color.Hex(0x8fdcf7), 260).Pops(0.4f, from: 0.5f, holdShare: 0.2f),
            Picture("shield", "fx_shield", order: 1).Pops(0.8f, 0.9f, from: 0.4f, holdShare: 0.6f),
            Picture("ring", EffectElement.Ice.Ring, Blend.Add, order: 1).Spreads(0.4f, 0.4f, 1.3f),
            Motes(EffectElement.Normal, 10, 380, life: 0.4f, size: 0.7f)
        );
}
